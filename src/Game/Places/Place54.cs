using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// Inside the office locker opened last (flag 14). Only the first locker holds something: the
/// mechanical bridge parts on its shelf, until taken; the other two show their own things.
/// </summary>
public sealed class Place54 : ItemSpotPlace
{
    /// <summary>The background of each locker, by its number.</summary>
    private static readonly string[] LockerViews = ["", "a", "b"];

    private const int LockerWithTheParts = 0;

    private int _locker;

    public Place54(GameContext game) : base(game, 54, Flag.BridgePartsTaken, Item.BridgeParts)
    {
    }

    protected override void ReadFlags() => _locker = Progress.Get(Flag.LockerOpened);

    protected override string BackgroundVariant => LockerViews[_locker];

    protected override bool ItemLiesHere => base.ItemLiesHere && _locker == LockerWithTheParts;
}
