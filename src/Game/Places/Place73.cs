using BilliardBarEscape.Game.Core;
namespace BilliardBarEscape.Game.Places;

/// <summary>The south end of the west wall: drink poster d2 and shooting poster p5.</summary>
public sealed class Place73 : ViewPlace
{
    public Place73(GameContext game) : base(game, 73)
    {
    }
}
