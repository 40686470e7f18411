using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>Inside the half-open drawer at the counter's end: the card case lies there until taken.</summary>
public sealed class Place24 : ItemSpotPlace
{
    public Place24(GameContext game) : base(game, 24, Flag.CardCaseTaken, Item.CardCase)
    {
    }
}
