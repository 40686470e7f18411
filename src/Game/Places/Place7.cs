using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The counter seen from the side room's door: coasters 3, 4 and 5 and the board.</summary>
public sealed class Place7 : Place
{
    /// <summary>Coasters 5, 4 and 3 and the board tell their close-ups which view to show.</summary>
    protected override Move[] TapMoves { get; } =
    [
        new(PlaceId.Board, Flag.BoardView, 0), new(PlaceId.Coaster, Flag.CoasterShown, 5), new(PlaceId.Coaster, Flag.CoasterShown, 4),
        new(PlaceId.Coaster, Flag.CoasterShown, 3), new(PlaceId.BackBar),
    ];

    public Place7() : base(7, OverlayForm.Single)
    {
        leftMovePlaceNo = PlaceId.LoungeDoor;
        centerMovePlaceNo = PlaceId.None;
        rightMovePlaceNo = PlaceId.Counter;
    }

    public override void StartPlace()
    {
        var m = Progress.Get(Flag.MugPosition);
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
