using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Sound;

namespace BilliardBarEscape.Game.Core;

/// <summary>
/// What a place works with, handed to it when the game screen builds it: the flags, the inventory
/// bar, the moves between places (and the buttons and the caption line that go with them), the sound
/// and the clock.
/// </summary>
public sealed record GameContext(ProgressStore Progress, InventoryBar Inventory, GameScreenController Moves, SoundPlayer Sound, GameClock Clock);
