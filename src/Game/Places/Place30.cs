using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>Into the shooting booth's open prize hatch: the Battery lies on the velvet until taken.</summary>
public sealed class Place30 : ItemSpotPlace
{
    public Place30(GameContext game) : base(game, 30, Flag.BatteryTaken, Item.Battery)
    {
    }
}
