using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>Across the table to the south wall: the balls still on the felt, the exit door, the posters and the cabinet.</summary>
public sealed class Place10 : Place
{
    /// <summary>Poster p2 and drink posters d4 and d3 tell their close-ups which copy was tapped; the cabinet opens by progress.</summary>
    protected override Move[] TapMoves =>
    [
        new(62), new(46), new(22, Flags.PosterView, 2), new(CabinetByProgress.Target()),
        new(23, Flags.DrinkPosterView, 4), new(23, Flags.DrinkPosterView, 3), new(0), new(72),
    ];

    /// <summary>Overlay 9, the cabinet's middle, before the ball case is set and before the rack is solved.</summary>
    private const int CabinetOverlay = 9;

    private int shotCnt;

    public Place10() : base(10, OverlayForm.Array, 10)
    {
        leftMovePlaceNo = 11;
        centerMovePlaceNo = 3;
        rightMovePlaceNo = 12;
    }

    public override void StartPlace()
    {
        shotCnt = Flag(Flags.ShotsMade);
        LoadBackground();
        LoadOverlays(0, 8);
        if (Flag(Flags.BallCaseSet) == 0)
        {
            LoadOverlay(CabinetOverlay, CabinetOverlay, 9);
        }
        else if (Flag(Flags.BallsSetRight) == 0)
        {
            LoadOverlay(CabinetOverlay, CabinetOverlay, 10);
        }
        ShowPlaceObjects();
        SetMoveButtons();
        // The lamp (tap area 7) is left as the scene shows it.
        ShowTapAreas(0, 6);
        HideAllOverlays();
        // Shot k pockets ball k: ball K+1 (overlay K) stays while fewer than K+1 shots are made.
        for (var k = shotCnt; k < ItemNo.BallCount; k++)
        {
            ShowOverlay(k);
        }
        if (Flag(Flags.BallsSetRight) == 0)
        {
            ShowOverlay(CabinetOverlay);
        }
    }
}
