using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Places;

/// <summary>The cork board in the office, close up: photos and a postcard to look at, nothing to tap.</summary>
public sealed class Place52 : ViewPlace
{
    public Place52(GameContext game) : base(game, 52)
    {
    }
}
