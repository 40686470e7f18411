/*
 * Draws the counter from the mug's position and the plug's state. StartPlace loads just the
 * overlays those need, then hides 0 to 2 before showing the same ones.
 */
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The counter with coasters 1 and 2, the board and the telephone corner.</summary>
public sealed class Place3 : Place
{
    public Place3(GameContext game) : base(game, 3)
    {
    }

    public override void StartPlace()
    {
        LoadBackground();
        var m = Progress.Get(Flag.MugPosition);
        if (m == 1)
        {
            LoadOverlay(0, 0, 0);
        }
        else if (m is >= 2 and <= 5)
        {
            // Overlay 1 serves four mug positions, told apart by the last argument: position 4
            // passes 3.
            LoadOverlay(0, 1, m - 1);
        }
        var plugOut = Progress.Get(Flag.PlugInSocket) == 0;
        if (plugOut)
        {
            LoadOverlay(1, 2, 5);
        }
        ShowPlaceObjects();
        SetMoveButtons();
        HideOverlays(0, 2);
        ShowTapAreas(0, 6);
        ShowOverlay(0, m == 1);
        ShowOverlay(1, m is >= 2 and <= 5);
        ShowOverlay(2, plugOut);
    }
}
