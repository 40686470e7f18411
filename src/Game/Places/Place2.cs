using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The wall with the board, a poster and the drink poster.</summary>
public sealed class Place2 : Place
{
    protected override Move[] TapMoves { get; } =
    [
        new(21, Flags.BoardView, 1), new(22, Flags.PosterView, 6), new(16), new(23, Flags.DrinkPosterView, 6),
    ];

    public Place2() : base(2)
    {
        centerMovePlaceNo = -1;
        rightMovePlaceNo = 11;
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
