using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>The lounge's south wall: the door back to the bar.</summary>
public sealed class Place61 : ViewPlace
{
    protected override Move[] TapMoves { get; } = [new(6)];

    public Place61() : base(61, left: 32, center: -1, right: 33)
    {
    }
}
