using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The south-west corner: the cabinet at an angle, the west-wall posters, the cue rack and the table's west end.</summary>
public sealed class Place12 : Place
{
    /// <summary>Drink poster d3 and poster p2 tell their close-ups which copy was tapped; the cabinet opens by progress.</summary>
    protected override Move[] TapMoves =>
    [
        new(PlaceId.DrinkPoster, Flag.DrinkPosterView, 3), new(PlaceId.WestPosterPair), new(PlaceId.CueRack), new(PlaceId.ShootingPoster, Flag.PosterView, 2),
        new(CabinetByProgress.Target()), new(PlaceId.TableFromAbove),
    ];

    public Place12() : base(12, OverlayForm.Array, 5)
    {
        leftMovePlaceNo = PlaceId.SouthWall;
        centerMovePlaceNo = PlaceId.None;
        rightMovePlaceNo = PlaceId.WestWall;
    }

    public override void StartPlace()
    {
        LoadBackground();
        LoadOverlays(0, 4);
        ShowPlaceObjects();
        SetMoveButtons();
        ShowTapAreas(0, 5);
        HideOverlays(0, 4);
        ShowOverlay(0, Progress.Get(Flag.CueTaken) == 0);
        ShowOverlay(1, Progress.Get(Flag.BridgeCueTaken) == 0);
        ShowOverlay(2, Progress.Get(Flag.BallsSetRight) == 0);
        // Ball 4 goes with the fourth shot, ball 8 with the eighth.
        ShowOverlay(3, Progress.Get(Flag.ShotsMade) <= 3);
        ShowOverlay(4, Progress.Get(Flag.ShotsMade) <= 7);
    }

    /// <summary>The cabinet's lock cover says it is locked while a tap on the cabinet leads into the rack.</summary>
    protected override bool CaptionAnswers(int k) => CabinetByProgress.Target() == PlaceId.BallRack;
}
