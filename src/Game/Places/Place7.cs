using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The counter seen from the side room's door: coasters 3, 4 and 5 and the board.</summary>
public sealed class Place7 : Place
{
    /// <summary>Coasters 5, 4 and 3 and the board tell their close-ups which view to show.</summary>
    protected override Move[] TapMoves { get; } =
    [
        new(21, Flags.BoardView, 0), new(15, Flags.CoasterShown, 5), new(15, Flags.CoasterShown, 4),
        new(15, Flags.CoasterShown, 3), new(13),
    ];

    public Place7() : base(7, OverlayForm.Single)
    {
        leftMovePlaceNo = 6;
        centerMovePlaceNo = -1;
        rightMovePlaceNo = 3;
    }

    public override void StartPlace()
    {
        var m = Flag(Flags.MugPosition);
        LoadBackground();
        if (m >= 3)
        {
            LoadSingleOverlay(m - 3, m - 3);
        }
        ShowPlaceObjects();
        SetMoveButtons();
        HideOverlays(0, 2);
        ShowTapAreas(0, 4);
        if (m >= 3)
        {
            ShowOverlay(m - 3);
        }
    }
}
