using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The wall with the board, a poster and the drink poster.</summary>
public sealed class Place2 : Place
{
    public Place2(GameContext game) : base(game, 2)
    {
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
