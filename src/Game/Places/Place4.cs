/*
 * Draws this end of the counter from the mug, plug and glue flags. Each condition is tested twice,
 * to load an overlay and later to show it, so the two tests must stay in step.
 */
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The end of the counter: coasters 2 to 5, the board, the shooting gallery and the side room.</summary>
public sealed class Place4 : Place
{
    public Place4(GameContext game) : base(game, 4)
    {
    }

    public override void StartPlace()
    {
        LoadBackground();
        var m = Progress.Get(Flag.MugPosition);
        if (m >= 2)
        {
            // Mug positions 2 to 5 become overlays 0 to 3; 4 and 5 are taken by the glue and plug
            // states.
            LoadOverlay(0, m - 2, m - 2);
        }
        var plugOut = Progress.Get(Flag.PlugInSocket) == 0;
        var glueNotApplied = Progress.Get(Flag.GlueApplied) == 0;
        if (plugOut)
        {
            LoadOverlay(1, 5, 5);
        }
        if (glueNotApplied)
        {
            LoadOverlay(2, 4, 4);
        }
        ShowPlaceObjects();
        SetMoveButtons();
        HideOverlays(0, 5);
        ShowTapAreas(0, 6);
        if (m >= 2)
        {
            ShowOverlay(m - 2);
        }
        ShowOverlay(5, plugOut);
        ShowOverlay(4, glueNotApplied);
    }
}
