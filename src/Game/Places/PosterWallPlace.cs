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

    /// <summary>Drink poster d<paramref name="_pNo"/>: its close-up tells which by the drink-poster view.</summary>
    protected static Move DrinkPoster(int _pNo) => new(PlaceId.DrinkPoster, Flag.DrinkPosterView, _pNo);

    /// <summary>A copy of the shooting poster: its close-up tells which by the poster view.</summary>
    protected static Move ShootingPoster(int _pNo) => new(PlaceId.ShootingPoster, Flag.PosterView, _pNo);

    public override void StartPlace()
    {
        LoadBackground();
        ShowPlaceObjects();
        SetMoveButtons();
        ShowAllTapAreas();
    }
}
