using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The socket in the cabinet's niche, where the Ball case is set: from the cabinet (place 74) or from
/// the niche close up (place 75), to the same effect. A second later the player is at the rack.
/// </summary>
internal static class BallCaseSlot
{
    private const float ToTheRackSeconds = 1.0f;

    /// <summary>Sets the Ball case in when it is the selected item, and says whether it went in.</summary>
    public static bool TrySet(Place place, InventoryBar items, ProgressStore progress)
    {
        if (items.Selected != Item.BallCase)
        {
            return false;
        }
        progress.Set(Flag.BallCaseSet, 1);
        items.Use(Item.BallCase);
        place.PlaySE("electricity-switch1");
        place.MoveAfter(ToTheRackSeconds, PlaceId.BallRack);
        return true;
    }
}
