using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>A drink poster up close: seven different posters hang in the bar, which one by drink-poster view.</summary>
public sealed class Place23 : Place
{
    /// <summary>The picture of each drink poster, by drink-poster view (0 to 6).</summary>
    private static readonly string[] PosterByView = ["", "a", "b", "c", "d", "e", "f"];

    public Place23(GameContext game) : base(game, 23)
    {
    }

    public override void StartPlace()
    {
        LoadBackground(PosterByView[Progress.Get(Flag.DrinkPosterView)]);
        ShowPlaceObjects();
        SetMoveButtonsBackToPlaceLeft();
    }
}
