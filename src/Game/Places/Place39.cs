using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>The cartoon on the stall door, close up: a picture to look at.</summary>
public sealed class Place39 : ViewPlace
{
    public Place39(GameContext game) : base(game, 39)
    {
    }
}
