using BilliardBarEscape.Game.Core;
namespace BilliardBarEscape.Game.Places;

/// <summary>The poster wall beside the booth: drink posters d1 and d0, then shooting poster p1.</summary>
public sealed class Place67 : ViewPlace
{
    public Place67(GameContext game) : base(game, 67)
    {
    }
}
