using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The shooting poster up close. It hangs six times in the bar; through the Shooting Glasses each
/// copy shows its own hidden writing, so what the glasses reveal depends on where it was seen from.
/// </summary>
public sealed class Place22 : Place
{
    /// <summary>What the glasses reveal, by poster view (1 to 6); any other view shows the plain poster.</summary>
    private static readonly Dictionary<int, string> RevealedByView = new()
    {
        [1] = "f",
        [2] = "e",
        [3] = "d",
        [4] = "c",
        [5] = "b",
        [6] = "a",
    };

    public Place22(GameContext game) : base(game, 22)
    {
    }

    public override void StartPlace()
    {
        LoadBackground();
        ShowPlaceObjects();
        SetMoveButtonsBackToPlaceLeft();
        ShowTapArea(0);
    }

    protected override void OnTap(int tapArea)
    {
        if (tapArea == 0)
        {
            LookThroughGlasses();
        }
    }

    /// <summary>The poster seen through the glasses; they stay in the inventory and nothing is saved.</summary>
    private void LookThroughGlasses()
    {
        if (Inventory.Selected != Item.ShootingGlasses)
        {
            return;
        }
        LoadBackground(RevealedByView.GetValueOrDefault(Progress.Get(Flag.PosterView), ""));
    }
}
