using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// A stretch of wall hung with posters: each tap area opens the close-up of its poster, which learns
/// which copy it shows from the flag written just before the move.
/// </summary>
public abstract class PosterWallPlace : Place
{
    protected PosterWallPlace(int number) : base(number)
    {
    }

    /// <summary>Drink poster d<paramref name="_pNo"/>: its close-up is place 23, told by flag 5.</summary>
    protected static Move DrinkPoster(int _pNo) => new(23, Flags.DrinkPosterView, _pNo);

    /// <summary>A copy of the shooting poster: its close-up is place 22, told by flag 4.</summary>
    protected static Move ShootingPoster(int _pNo) => new(22, Flags.PosterView, _pNo);

    public override void StartPlace()
    {
        LoadBackground();
        ShowPlaceObjects();
        SetMoveButtons();
        ShowAllTapAreas();
    }
}
