using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The broken cork gun close up. The Glue mends it, which opens the shooting game; the tube is not
/// used up. A moment later the player is at the game.
/// </summary>
public sealed class Place60 : Place
{
    private const float ToTheGameSeconds = 1.5f;

    public Place60(GameContext game) : base(game, 60)
    {
    }

    public override void StartPlace()
    {
        // Closed in the moment after the glue went on, the game comes back here: the gun is shown mended.
        StartWithOneTapArea(Progress.Get(Flag.GlueApplied) == 1 ? "a" : "");
    }

    protected override void OnTap(int tapArea)
    {
        if (tapArea == 0)
        {
            GlueGun();
        }
    }

    /// <summary>The gun glued, silently; the tube is not used up.</summary>
    private void GlueGun()
    {
        if (Inventory.Selected != Item.Glue)
        {
            return;
        }
        Progress.Set(Flag.GlueApplied, 1);
        SwapBackground("a");
        MoveAfter(ToTheGameSeconds, PlaceId.ShootingGame);
    }
}
