using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The start place: the billiard table with the nine balls and the mug on one of six coasters.</summary>
public sealed class Place0 : Place
{
    private int shotCnt;

    public Place0(GameContext game) : base(game, 0)
    {
    }

    public override void StartPlace()
    {
        shotCnt = Progress.Get(Flag.ShotsMade);
        LoadBackground(Progress.Get(Flag.PlugInSocket) == 0 ? "a" : "");
        LoadOverlays(0, 8);
        var m = Progress.Get(Flag.MugPosition);
        var mugOverlay = m <= 2 ? m + 9 : 12;
        if (m != -1)
        {
            LoadOverlay(m + 9, mugOverlay, m + 9);
        }
        ShowPlaceObjects();
        SetMoveButtons();
        ShowTapAreas(0, 5);
        HideAllOverlays();
        // Shot k pockets ball k: ball K+1 (overlay K) stays while fewer than K+1 shots are made.
        for (var k = shotCnt; k < ItemCatalogue.BallCount; k++)
        {
            ShowOverlay(k);
        }
        if (m != -1)
        {
            ShowOverlay(mugOverlay);
        }
    }
}
