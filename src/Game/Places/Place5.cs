using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The other end of the counter with coaster 0, where the mug and the card start.</summary>
public sealed class Place5 : Place
{
    public Place5(GameContext game) : base(game, 5)
    {
    }

    public override void StartPlace()
    {
        LoadBackground();
        var plugOut = Progress.Get(Flag.PlugInSocket) == 0;
        if (plugOut)
        {
            LoadOverlay(0);
        }
        var m = Progress.Get(Flag.MugPosition);
        var cardThere = Progress.Get(Flag.CardTaken) == 0;
        // Coaster 0 with what still lies there: the card alone, mug and card, or the mug alone.
        // The card shows alone also while the mug stands on another coaster.
        var mugHere = m == 0;
        var coasterPicture = (mugHere, cardThere) switch
        {
            (false, true) => 1,
            (true, true) => 3,
            (true, false) => 2,
            _ => -1,
        };
        if (coasterPicture >= 0)
        {
            LoadOverlay(1, 1, coasterPicture);
        }
        ShowPlaceObjects();
        SetMoveButtons();
        HideOverlay(0);
        ShowOverlay(1);
        ShowTapAreas(0, 2);
        ShowOverlay(0, plugOut);
        if (coasterPicture < 0)
        {
            HideOverlay(1);
        }
    }
}
