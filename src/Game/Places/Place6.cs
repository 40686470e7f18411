using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The view towards the telephone, the side room and the board.</summary>
public sealed class Place6 : Place
{
    protected override Move[] TapMoves { get; } = [new(PlaceId.Telephone), new(PlaceId.LoungeNorthWall), new(PlaceId.Board, Flag.BoardView, 1)];

    public Place6() : base(6)
    {
        leftMovePlaceNo = PlaceId.ShootingBooth;
        rightMovePlaceNo = PlaceId.CounterWestHalf;
    }

    public override void StartPlace()
    {
        LoadBackground();
        ShowPlaceObjects();
        SetMoveButtons();
        ShowTapAreas(0, 2);
    }
}
