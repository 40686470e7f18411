using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>Looking up at the lamp above the pool table: a picture only. Back leads to where the player looked up from.</summary>
public sealed class Place72 : Place
{
    // The right button keeps its unset target, place 0, and so does the back button when there is no place to go back to.
    public Place72(GameContext game) : base(game, 72)
    {
    }

    public override void StartPlace()
    {
        LoadBackground();
        ShowPlaceObjects();
        SetComeBackMoveButtons(Game.PreviousPlace);
    }
}
