using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>The lounge's west wall: the gents' door and the ladies' door.</summary>
public sealed class Place33 : ViewPlace
{
    protected override Move[] TapMoves { get; } = [new(PlaceId.GentsFarWall), new(PlaceId.LadiesFarWall)];

    public Place33() : base(33, left: PlaceId.LoungeSouthWall, center: PlaceId.None, right: PlaceId.LoungeNorthWall)
    {
    }
}
