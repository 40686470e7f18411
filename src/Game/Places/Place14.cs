using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>The ship in a bottle, close up: a picture to look at, nothing to tap.</summary>
public sealed class Place14 : Place
{
    public Place14(GameContext game) : base(game, 14)
    {
    }

    public override void StartPlace()
    {
        LoadBackground();
        ShowPlaceObjects();
        SetMoveButtons();
    }
}
