using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The counter's east end: the keypad and its readout, the drawer, the card, the coat nook and the stool.</summary>
public sealed class Place18 : Place
{
    protected override Move[] TapMoves { get; } = [new(19), new(20), new(24), new(25), new(16), new(5)];

    public Place18() : base(18, OverlayForm.Single)
    {
        leftMovePlaceNo = 13;
        centerMovePlaceNo = -1;
        rightMovePlaceNo = 10;
    }

    /// <summary>The card lies on the counter until it is taken at place 25.</summary>
    private static bool CardThere => Flag(Flags.CardTaken) == 0;

    public override void StartPlace()
    {
        // Coaster 0 shows beside the card; the mug stands on it until moved.
        LoadBackground(Flag(Flags.MugPosition) == 0 ? "a" : "");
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
