using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>The lounge from its doorway, facing north: the sofa, and the jukebox in the corner.</summary>
public sealed class Place31 : ViewPlace
{
    protected override Move[] TapMoves { get; } = [new(PlaceId.Jukebox)];

    public Place31() : base(31, left: PlaceId.LoungeWestWall, center: PlaceId.LoungeDoor, right: PlaceId.LoungeEastWall)
    {
    }
}
