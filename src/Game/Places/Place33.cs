using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>The lounge's west wall: the gents' door and the ladies' door.</summary>
public sealed class Place33 : ViewPlace
{
    protected override Move[] TapMoves { get; } = [new(34), new(37)];

    public Place33() : base(33, left: 61, center: -1, right: 31)
    {
    }
}
