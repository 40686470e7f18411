using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>Across the table to the south wall: the balls still on the felt, the exit door, the posters and the cabinet.</summary>
public sealed class Place10 : Place
{
    private const int CabinetTap = 3;

    /// <summary>Overlay 9, the cabinet's middle, before the ball case is set and before the rack is solved.</summary>
    private const int CabinetOverlay = 9;

    private int shotCnt;

    public Place10(GameContext game) : base(game, 10)
    {
    }

    public override void StartPlace()
    {
        shotCnt = Progress.Get(Flag.ShotsMade);
        LoadBackground();
        LoadOverlays(0, 8);
        if (Progress.Get(Flag.BallCaseSet) == 0)
        {
            LoadOverlay(CabinetOverlay, CabinetOverlay, 9);
        }
        else if (Progress.Get(Flag.BallsSetRight) == 0)
        {
            LoadOverlay(CabinetOverlay, CabinetOverlay, 10);
        }
        ShowPlaceObjects();
        SetMoveButtons();
        // The lamp (tap area 7) is left as the scene shows it.
        ShowTapAreas(0, 6);
        HideAllOverlays();
        // Shot k pockets ball k: ball K+1 (overlay K) stays while fewer than K+1 shots are made.
        for (var k = shotCnt; k < ItemCatalogue.BallCount; k++)
        {
            ShowOverlay(k);
        }
        if (Progress.Get(Flag.BallsSetRight) == 0)
        {
            ShowOverlay(CabinetOverlay);
        }
    }

    /// <summary>The cabinet's lock cover says it is locked while a tap on the cabinet leads into the rack.</summary>
    protected override bool CaptionAnswers(int k) => CabinetByProgress.LeadsIntoTheRack(Progress);

    /// <summary>The cabinet opens the close-up of the first of its puzzles still open.</summary>
    protected override void OnTap(int tapArea)
    {
        if (tapArea == CabinetTap)
        {
            MoveTo(CabinetByProgress.Target(Progress));
            return;
        }
        base.OnTap(tapArea);
    }
}
