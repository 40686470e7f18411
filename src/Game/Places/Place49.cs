using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>The office's west wall: the toolbox, the cork board, the chest of drawers and the lockers' side.</summary>
public sealed class Place49 : ViewPlace
{
    public Place49(GameContext game) : base(game, 49)
    {
    }
}
