using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>Inside the opened drawer: the glue tube lies among the odds and ends until taken.</summary>
public sealed class Place53 : ItemSpotPlace
{
    public Place53(GameContext game) : base(game, 53, Flag.GlueTaken, Item.Glue)
    {
    }
}
