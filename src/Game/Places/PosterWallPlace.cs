using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// A stretch of wall hung with posters: each tap area opens the close-up of its poster, which learns
/// which copy it shows from the flag written just before the move.
/// </summary>
public abstract class PosterWallPlace : Place
{
    protected PosterWallPlace(GameContext game, int number) : base(game, number)
    {
    }

    public override void StartPlace()
    {
        LoadBackground();
        ShowPlaceObjects();
        SetMoveButtons();
        ShowAllTapAreas();
    }
}
