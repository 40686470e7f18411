using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The end of the counter: coasters 2 to 5, the board, the shooting gallery and the side room.</summary>
public sealed class Place4 : Place
{
    /// <summary>The board is seen from here as view 2, or straight on as view 0; the coaster is coaster 2.</summary>
    protected override Move[] TapMoves { get; } =
    [
        new(70), new(31), new(21, Flags.BoardView, 2), new(7), new(15, Flags.CoasterShown, 2),
        new(21, Flags.BoardView, 0), new(28),
    ];

    public Place4() : base(4, OverlayForm.Array, 3)
    {
        leftMovePlaceNo = 66;
        centerMovePlaceNo = -1;
        rightMovePlaceNo = 3;
    }

    public override void StartPlace()
    {
        LoadBackground();
        var m = Flag(Flags.MugPosition);
        if (m >= 2)
        {
            LoadOverlay(0, m - 2, m - 2);
        }
        var plugOut = Flag(Flags.PlugInSocket) == 0;
        var glueNotApplied = Flag(Flags.GlueApplied) == 0;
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
