using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>The office's west wall: the toolbox, the cork board, the chest of drawers and the lockers' side.</summary>
public sealed class Place49 : ViewPlace
{
    protected override Move[] TapMoves { get; } = [new(51), new(52), new(53), new(50)];

    public Place49() : base(49, left: 50, center: -1, right: 48)
    {
    }
}
