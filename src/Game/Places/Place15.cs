using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// A coaster seen from above, the one the player tapped in the room (<see cref="Flag.CoasterShown"/>).
/// The mug stands on one of the six coasters or is carried (<see cref="Flag.MugPosition"/>); here it
/// is taken up, or put down while it is selected.
/// </summary>
public sealed class Place15 : Place
{
    /// <summary>The picture of coaster k without the mug and with it.</summary>
    private static readonly string[] WithoutMug = ["", "a", "b", "c", "d", "e"];
    private static readonly string[] WithMug = ["f", "g", "h", "i", "j", "k"];

    private const int Carried = -1;

    private int coasterNo;
    private int magcupPos;

    public Place15(GameContext game) : base(game, 15)
    {
        coasterNo = -1;
        magcupPos = -1;
    }

    public override void StartPlace()
    {
        coasterNo = Progress.Get(Flag.CoasterShown);
        magcupPos = Progress.Get(Flag.MugPosition);
        ShowCoaster();
        ShowPlaceObjects();
        // Back to the view the coaster was tapped in.
        SetComeBackMoveButtons(Game.PreviousPlace);
    }

    private void ShowCoaster()
    {
        var variant = magcupPos == coasterNo ? WithMug[coasterNo] : WithoutMug[coasterNo];
        LoadBackground(variant);
    }

    protected override void OnTap(int tapArea)
    {
        if (tapArea == 0)
        {
            MugTapped();
        }
    }

    private void MugTapped()
    {
        if (magcupPos == Carried)
        {
            if (Inventory.Selected != Item.Mug)
            {
                return;
            }
            magcupPos = coasterNo;
            Progress.Set(Flag.MugPosition, magcupPos);
            Inventory.Use(Item.Mug);
        }
        else if (magcupPos == coasterNo)
        {
            magcupPos = Carried;
            Progress.Set(Flag.MugPosition, Carried);
            Inventory.Give(Item.Mug);
        }
        else
        {
            // The mug stands on another coaster.
            return;
        }
        ShowCoaster();
    }
}
