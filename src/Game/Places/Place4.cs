using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The end of the counter: coasters 2 to 5, the board, the shooting gallery and the side room.</summary>
public sealed class Place4 : Place
{
    /// <summary>The board is seen from here as view 2, or straight on as view 0; the coaster is coaster 2.</summary>
    protected override Move[] TapMoves { get; } =
    [
        new(PlaceId.Telephone), new(PlaceId.LoungeNorthWall), new(PlaceId.Board, Flag.BoardView, 2), new(PlaceId.CounterWestHalf), new(PlaceId.Coaster, Flag.CoasterShown, 2),
        new(PlaceId.Board, Flag.BoardView, 0), new(PlaceId.BoothStand),
    ];

    public Place4() : base(4, OverlayForm.Array, 3)
    {
        leftMovePlaceNo = PlaceId.ShootingBooth;
        centerMovePlaceNo = PlaceId.None;
        rightMovePlaceNo = PlaceId.Counter;
    }

    public override void StartPlace()
    {
        LoadBackground();
        var m = Progress.Get(Flag.MugPosition);
        if (m >= 2)
        {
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
