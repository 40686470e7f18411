using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The exit door's lock up close: the Exit key goes in and turns, and the player steps back to the door.</summary>
public sealed class Place47 : KeyLockPlace
{
    /// <summary>The key stays turned in the lock a second, and half a second more, before the player is back at the door (place 46).</summary>
    private const float KeyTurnedSeconds = 1.0f + 0.5f;

    public Place47(GameContext game) : base(game, 47, Item.ExitKey, Flag.ExitKeyTurned, "key-in1", KeyTurnedSeconds)
    {
    }
}
