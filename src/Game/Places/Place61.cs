using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>The lounge's south wall: the door back to the bar.</summary>
public sealed class Place61 : ViewPlace
{
    public Place61(GameContext game) : base(game, 61)
    {
    }
}
