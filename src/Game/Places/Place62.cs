using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The pool table from above: the balls not yet pocketed and a mark round the next one. The Cue plays
/// the next shot (at place 59, which comes back here); the third shot needs the Mechanical Bridge.
/// </summary>
public sealed class Place62 : Place
{
    private const int BallCount = 9;

    // Overlays 0 to 8 are balls 1 to 9; overlay 9 + count is the mark for that shot count, all with sprite 9.
    private const int FirstMark = 9;
    private const int MarkSprite = 9;

    /// <summary>The shot count at which the ball is out of reach without the bridge.</summary>
    private const int BridgeShot = 2;

    /// <summary>The shots made, as read when the place started.</summary>
    private int shotCnt;

    // The back button keeps its unset target, place 0.
    public Place62(GameContext game) : base(game, 62)
    {
    }

    public override void StartPlace()
    {
        shotCnt = Progress.Get(Flag.ShotsMade);
        LoadBackground();
        LoadOverlaySprites(0, MarkSprite);
        for (var k = 0; k < BallCount; k++)
        {
            SetOverlaySprite(k, OverlaySprite(k));
            SetOverlaySprite(FirstMark + k, OverlaySprite(MarkSprite));
        }
        ShowPlaceObjects();
        SetMoveButtons();
        HideTapArea(0);
        HideAllOverlays();
        if (shotCnt < BallCount)
        {
            ShowTapArea(0);
            ShowOverlay(FirstMark + shotCnt);
        }
        for (var k = shotCnt; k < BallCount; k++)
        {
            ShowOverlay(k);
        }
    }

    protected override void OnTap(int tapArea)
    {
        if (tapArea == 0)
        {
            PlayShot();
        }
    }

    /// <summary>A shot: with the bridge set on the table at the third, otherwise with the cue alone.</summary>
    private void PlayShot()
    {
        var selected = Inventory.Selected;
        if (shotCnt == BridgeShot && selected == Item.MechanicalBridge)
        {
            Progress.Set(Flag.BridgeOnTable, 1);
            MoveTo(PlaceId.Shot);
        }
        else if (selected == Item.Cue)
        {
            MoveTo(PlaceId.Shot);
        }
    }
}
