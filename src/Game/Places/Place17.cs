using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The office door's lock: the office key opens it, and the player walks on through the door.</summary>
public sealed class Place17 : KeyLockPlace
{
    /// <summary>The door standing open is seen for a moment before the player is back at the door (place 8).</summary>
    private const float OpenDoorSeconds = 1.0f;

    public Place17(GameContext game) : base(game, 17, Item.OfficeKey, Flag.OfficeDoorOpen, "go-piece1", OpenDoorSeconds)
    {
    }
}
