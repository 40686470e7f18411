using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The south-west corner: the cabinet at an angle, the west-wall posters, the cue rack and the table's west end.</summary>
public sealed class Place12 : Place
{
    /// <summary>Drink poster d3 and poster p2 tell their close-ups which copy was tapped; the cabinet opens by progress.</summary>
    protected override Move[] TapMoves =>
    [
        new(23, Flags.DrinkPosterView, 3), new(73), new(63), new(22, Flags.PosterView, 2),
        new(CabinetByProgress.Target()), new(62),
    ];

    public Place12() : base(12, OverlayForm.Array, 5)
    {
        leftMovePlaceNo = 10;
        centerMovePlaceNo = -1;
        rightMovePlaceNo = 1;
    }

    public override void StartPlace()
    {
        LoadBackground();
        LoadOverlays(0, 4);
        ShowPlaceObjects();
        SetMoveButtons();
        ShowTapAreas(0, 5);
        HideOverlays(0, 4);
        ShowOverlay(0, Flag(Flags.CueTaken) == 0);
        ShowOverlay(1, Flag(Flags.BridgeCueTaken) == 0);
        ShowOverlay(2, Flag(Flags.BallsSetRight) == 0);
        // Ball 4 goes with the fourth shot, ball 8 with the eighth.
        ShowOverlay(3, Flag(Flags.ShotsMade) <= 3);
        ShowOverlay(4, Flag(Flags.ShotsMade) <= 7);
    }

    /// <summary>The cabinet's lock cover says it is locked while a tap on the cabinet leads into the rack.</summary>
    protected override bool CaptionAnswers(int k) => CabinetByProgress.Target() == 45;
}
