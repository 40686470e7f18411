using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>The coat nook on the east wall: a picture to look at, nothing to tap.</summary>
public sealed class Place16 : Place
{
    public Place16(GameContext game) : base(game, 16)
    {
    }

    public override void StartPlace()
    {
        LoadBackground();
        ShowPlaceObjects();
        SetMoveButtons();
    }
}
