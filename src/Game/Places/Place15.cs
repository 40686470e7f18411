using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// A coaster seen from above, the one the player tapped in the room (<see cref="Flags.CoasterShown"/>).
/// The mug stands on one of the six coasters or is carried (<see cref="Flags.MugPosition"/>); here it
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

    public Place15() : base(15)
    {
        leftMovePlaceNo = -1;
        rightMovePlaceNo = -1;
        coasterNo = -1;
        magcupPos = -1;
    }

    public override void StartPlace()
    {
        coasterNo = Flag(Flags.CoasterShown);
        magcupPos = Flag(Flags.MugPosition);
        setRoomBG();
        ShowPlaceObjects();
        // Back to the view the coaster was tapped in.
        SetComeBackMoveButtons(Game.prevPlace);
    }

    private void setRoomBG()
    {
        var variant = magcupPos == coasterNo ? WithMug[coasterNo] : WithoutMug[coasterNo];
        LoadBackground(variant);
    }

    protected override void OnTap(int tapArea)
    {
        if (tapArea == 0)
        {
            gimmick1();
        }
    }

    private void gimmick1()
    {
        if (magcupPos == Carried)
        {
            if (Items.retItemSelectNo() != ItemNo.Mug)
            {
                return;
            }
            magcupPos = coasterNo;
            SaveFlag(Flags.MugPosition, magcupPos);
            Items.itemUse(ItemNo.Mug);
        }
        else if (magcupPos == coasterNo)
        {
            magcupPos = Carried;
            SaveFlag(Flags.MugPosition, Carried);
            Items.itemGet(ItemNo.Mug);
        }
        else
        {
            // The mug stands on another coaster.
            return;
        }
        setRoomBG();
    }
}
