using BilliardBarEscape.Game.Core;
namespace BilliardBarEscape.Game.Places;

/// <summary>The east wall beside the coat nook: drink poster d6 and shooting poster p6.</summary>
public sealed class Place68 : ViewPlace
{
    public Place68(GameContext game) : base(game, 68)
    {
    }
}
