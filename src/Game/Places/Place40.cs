using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>The ladies' washroom, its left-hand wall: the towel shelf.</summary>
public sealed class Place40 : ViewPlace
{
    public Place40(GameContext game) : base(game, 40)
    {
    }
}
