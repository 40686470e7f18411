using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>The ladies' washroom, its far wall: the sink under the oval mirror.</summary>
public sealed class Place37 : ViewPlace
{
    public Place37(GameContext game) : base(game, 37)
    {
    }
}
