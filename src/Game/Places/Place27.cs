/*
 * Shows the office key when the telephone has been dialled and the key is not yet taken.
 * StartPlace copies both flags into fields, then loads and shows the key by them; a tap on area 0
 * saves the taking, gives the item and clears the tray.
 */
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>The telephone's coin return: the office key drops into the tray once the number is dialled.</summary>
public sealed class Place27 : Place
{
    private int getOfficeKeyFlag;
    private int telGimmickFlag;

    public Place27(GameContext game) : base(game, 27)
    {
    }

    private bool KeyInTray => getOfficeKeyFlag == 0 && telGimmickFlag == 1;

    public override void StartPlace()
    {
        // Both flags are read once per visit; TakeOfficeKey saves the flag but leaves this copy at
        // 0 until StartPlace runs again.
        getOfficeKeyFlag = Progress.Get(Flag.OfficeKeyTaken);
        telGimmickFlag = Progress.Get(Flag.TelephoneDialled);
        LoadBackground();
        if (KeyInTray)
        {
            LoadSingleOverlay(0);
        }
        ShowPlaceObjects();
        SetMoveButtons();
        HideTapArea(0);
        HideOverlay(0);
        if (KeyInTray)
        {
            ShowTapArea(0);
            ShowOverlay(0);
        }
    }

    protected override void OnTap(int tapArea)
    {
        if (tapArea == 0)
        {
            TakeOfficeKey();
        }
    }

    /// <summary>The office key is taken from the tray.</summary>
    private void TakeOfficeKey()
    {
        Progress.Set(Flag.OfficeKeyTaken, 1);
        Inventory.Give(Item.OfficeKey);
        HideTapArea(0);
        HideOverlay(0);
    }
}
