using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The wall with the board, a poster and the drink poster.</summary>
public sealed class Place2 : Place
{
    protected override Move[] TapMoves { get; } =
    [
        new(PlaceId.Board, Flag.BoardView, 1), new(PlaceId.ShootingPoster, Flag.PosterView, 6), new(PlaceId.CoatNook), new(PlaceId.DrinkPoster, Flag.DrinkPosterView, 6),
    ];

    public Place2() : base(2)
    {
        centerMovePlaceNo = PlaceId.None;
        rightMovePlaceNo = PlaceId.SouthEastCorner;
    }

    public override void StartPlace()
    {
        LoadBackground();
        ShowPlaceObjects();
        SetMoveButtons();
        // Tap area 3 (the drink poster) keeps the state the scene gave it.
        ShowTapAreas(0, 2);
    }
}
