using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>The ladies' washroom, its right-hand wall: the stall door with a small framed cartoon on it.</summary>
public sealed class Place38 : ViewPlace
{
    protected override Move[] TapMoves { get; } = [new(PlaceId.FramedCartoon)];

    public Place38() : base(38, left: PlaceId.LadiesFarWall, center: PlaceId.LoungeWestWall, right: PlaceId.None)
    {
    }
}
