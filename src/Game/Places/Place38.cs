using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>The ladies' washroom, its right-hand wall: the stall door with a small framed cartoon on it.</summary>
public sealed class Place38 : ViewPlace
{
    public Place38(GameContext game) : base(game, 38)
    {
    }
}
