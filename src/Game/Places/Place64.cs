using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// Looking up at the big neon from the counter's west end: lit once the plug is in, and below it
/// coasters 5 and 4, with the mug when it stands on one of them. A picture only.
/// </summary>
public sealed class Place64 : Place
{
    private const int MugOnCoaster4 = 0;
    private const int MugOnCoaster5 = 1;

    // The back button falls back to its unset target, place 0, when there is no place to go back to.
    public Place64(GameContext game) : base(game, 64)
    {
    }

    public override void StartPlace()
    {
        var mug = Progress.Get(Flag.MugPosition);
        LoadBackground(Progress.Get(Flag.PlugInSocket) != 0 ? "" : "a");
        if (mug == 5)
        {
            LoadSingleOverlay(MugOnCoaster5, MugOnCoaster5);
        }
        if (mug == 4)
        {
            LoadSingleOverlay(MugOnCoaster4, MugOnCoaster4);
        }
        ShowPlaceObjects();
        SetComeBackMoveButtons(Game.PreviousPlace);
        HideAllOverlays();
        ShowOverlay(MugOnCoaster5, mug == 5);
        ShowOverlay(MugOnCoaster4, mug == 4);
    }
}
