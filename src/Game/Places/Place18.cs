using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The counter's east end: the keypad and its readout, the drawer, the card, the coat nook and the stool.</summary>
public sealed class Place18 : Place
{
    public Place18(GameContext game) : base(game, 18)
    {
    }

    /// <summary>The card lies on the counter until it is taken at place 25.</summary>
    private bool CardThere => Progress.Get(Flag.CardTaken) == 0;

    public override void StartPlace()
    {
        // Coaster 0 shows beside the card; the mug stands on it until moved.
        LoadBackground(Progress.Get(Flag.MugPosition) == 0 ? "a" : "");
        if (CardThere)
        {
            LoadSingleOverlay(0);
        }
        ShowPlaceObjects();
        SetMoveButtons();
        ShowTapAreas(0, 5);
        HideOverlay(0);
        if (CardThere)
        {
            ShowOverlay(0);
        }
    }
}
