using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>The lounge's west wall: the gents' door and the ladies' door.</summary>
public sealed class Place33 : ViewPlace
{
    public Place33(GameContext game) : base(game, 33)
    {
    }
}
