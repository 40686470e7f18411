using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>The lounge's south wall: the door back to the bar.</summary>
public sealed class Place61 : ViewPlace
{
    protected override Move[] TapMoves { get; } = [new(PlaceId.LoungeDoor)];

    public Place61() : base(61, left: PlaceId.LoungeEastWall, center: PlaceId.None, right: PlaceId.LoungeWestWall)
    {
    }
}
