using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The counter top at its east end, from above: the card lies there until taken.</summary>
public sealed class Place25 : ItemSpotPlace
{
    public Place25(GameContext game) : base(game, 25, Flag.CardTaken, Item.Card)
    {
    }
}
