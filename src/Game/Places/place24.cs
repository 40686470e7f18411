using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>Inside the half-open drawer at the counter's end: the card case lies there until taken.</summary>
public sealed class place24 : Place
{
    public int cardCaseFlag;

    public place24() : base(24, OverlayForm.Single)
    {
        leftMovePlaceNo = -1;
        centerMovePlaceNo = 18;
        rightMovePlaceNo = -1;
    }

    public override void StartPlace()
    {
        cardCaseFlag = Flag(Flags.CardCaseTaken);
        LoadBackground();
        if (cardCaseFlag == 0)
        {
            LoadSingleOverlay(BgPath + "diff0");
        }
        ShowPlaceObjects();
        SetMoveButtons();
        HideOverlay(0);
        HideTapArea(0);
        if (cardCaseFlag == 0)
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

    /// <summary>Takes the card case; the field keeps its value until the next visit.</summary>
    private void gimmick1()
    {
        if (cardCaseFlag != 0)
        {
            return;
        }
        SaveFlag(Flags.CardCaseTaken, 1);
        Items.itemGet(ItemNo.CardCase);
        HideOverlay(0);
        HideTapArea(0);
    }
}
