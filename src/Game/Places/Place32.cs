using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>The lounge's east wall: the jukebox at the left, the piano under its dust sheet.</summary>
public sealed class Place32 : ViewPlace
{
    public Place32(GameContext game) : base(game, 32)
    {
    }
}
