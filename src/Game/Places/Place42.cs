using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>Into the cabinet's open compartment: the Exit key hangs on its hook until taken.</summary>
public sealed class Place42 : ItemSpotPlace
{
    public Place42(GameContext game) : base(game, 42, Flag.ExitKeyTaken, Item.ExitKey)
    {
    }
}
