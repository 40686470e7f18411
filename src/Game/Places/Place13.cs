using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>The back-bar shelves over the counter, with the ship in a bottle.</summary>
public sealed class Place13 : Place
{
    public Place13(GameContext game) : base(game, 13)
    {
    }

    public override void StartPlace()
    {
        LoadBackground();
        ShowPlaceObjects();
        SetMoveButtons();
        ShowTapArea(0);
    }
}
