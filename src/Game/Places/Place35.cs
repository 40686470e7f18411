using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>The gents' washroom, its right-hand wall: the stall door, vacant.</summary>
public sealed class Place35 : ViewPlace
{
    public Place35(GameContext game) : base(game, 35)
    {
    }
}
