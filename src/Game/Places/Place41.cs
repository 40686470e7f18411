using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The jukebox up close, opened from the doorway and from the east wall: back leads to whichever of
/// the two the player came from.
/// </summary>
public sealed class Place41 : Place
{
    public Place41(GameContext game) : base(game, 41)
    {
    }

    public override void StartPlace()
    {
        LoadBackground();
        ShowPlaceObjects();
        // The game screen already counts the place being left as the previous one; reopened at the
        // jukebox, that is the jukebox itself, and back leads to the doorway.
        SetComeBackMoveButtons(Game.PreviousPlace);
    }
}
