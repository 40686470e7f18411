using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>Inside the opened toolbox: the hammer lies on the tray until taken.</summary>
public sealed class Place51 : ItemSpotPlace
{
    public Place51(GameContext game) : base(game, 51, Flag.HammerTaken, Item.Hammer)
    {
    }
}
