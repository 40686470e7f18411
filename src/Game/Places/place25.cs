using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The counter top at its east end, from above: the card lies there until taken.</summary>
public sealed class place25 : Place
{
    public int cardGetFlag;

    public place25() : base(25, OverlayForm.Single)
    {
        leftMovePlaceNo = -1;
        centerMovePlaceNo = 18;
        rightMovePlaceNo = -1;
    }

    public override void StartPlace()
    {
        cardGetFlag = Flag(Flags.CardTaken);
        LoadBackground();
        if (cardGetFlag == 0)
        {
            LoadSingleOverlay(BgPath + "diff0");
        }
        ShowPlaceObjects();
        SetMoveButtons();
        HideOverlay(0);
        HideTapArea(0);
        if (cardGetFlag == 0)
        {
            ShowOverlay(0);
            ShowTapArea(0);
        }
    }

    protected override void OnTap(int tapArea)
    {
        if (tapArea == 0)
        {
            gimmick1();
        }
    }

    /// <summary>Takes the card; the field keeps its value until the next visit.</summary>
    private void gimmick1()
    {
        if (cardGetFlag != 0)
        {
            return;
        }
        SaveFlag(Flags.CardTaken, 1);
        Items.itemGet(ItemNo.Card);
        HideOverlay(0);
        HideTapArea(0);
    }
}
