using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>The gents' washroom, its left-hand wall: the hand dryer and the wet-floor sign.</summary>
public sealed class Place36 : ViewPlace
{
    public Place36(GameContext game) : base(game, 36)
    {
    }
}
