using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>The lounge from its doorway, facing north: the sofa, and the jukebox in the corner.</summary>
public sealed class Place31 : ViewPlace
{
    public Place31(GameContext game) : base(game, 31)
    {
    }
}
