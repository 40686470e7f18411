using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>The gents' washroom, its far wall: the sink under the mirror.</summary>
public sealed class Place34 : ViewPlace
{
    public Place34(GameContext game) : base(game, 34)
    {
    }
}
