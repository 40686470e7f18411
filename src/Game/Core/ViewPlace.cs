namespace BilliardBarEscape.Game.Core;

/// <summary>
/// A view whose picture never changes: it shows its background, its move buttons and one tap area
/// for each of its <see cref="Place.TapMoves"/>, which lead elsewhere. The lounge, the washrooms and
/// the walls hung with posters are made of these.
/// </summary>
public abstract class ViewPlace : Place
{
    protected ViewPlace(GameContext game, int number) : base(game, number)
    {
    }

    public override void StartPlace()
    {
        LoadBackground();
        ShowPlaceObjects();
        SetMoveButtons();
        ShowTapAreas(0, TapMoves.Length - 1);
    }
}
