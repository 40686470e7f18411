using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The strongbox's inner compartment: the Key of heart lies on the felt until taken.</summary>
public sealed class Place56 : ItemSpotPlace
{
    public Place56(GameContext game) : base(game, 56, Flag.HeartKeyTaken, Item.HeartKey)
    {
    }
}
