using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Items;

/// <summary>
/// The zoomed view of one item: its large picture and its name over the game screen. While it is
/// open the picture and the move buttons rest, but the inventory bar keeps working, so a second
/// item can be chosen to combine with.
/// </summary>
public sealed class ItemDialogController : Component
{
    public const string BackgroundPath = "dialogImg/itemDlg/itemDlgBG";
    public const string CloseButtonPath = "dialogImg/itemDlg/BtnClose";

    public UIImage dialogItemImg = null!;
    public UIText itemText = null!;
    public EscapeItem escapeItem = null!;
    public UIImage itemDlgBg = null!;
    public UIButton itemDlgCloseBtn = null!;
    public Sprite? itemDlgBgImg;
    public Sprite? itemDlgCloseBtnImg;
    public Sprite? itemImg;

    /// <summary>The spot over what an item that comes apart shows inside its second view (the key of lion).</summary>
    public GameObject? keyInside;

    /// <summary>Opens on an item: its normal view (0) or its second view (1).</summary>
    public void openItemDialog(int _itemNo, int _imgVal)
    {
        var res = Runtime.Resources;
        itemDlgBgImg = res.Load(BackgroundPath);
        itemDlgBg.sprite = itemDlgBgImg;
        itemDlgCloseBtnImg = res.Load(CloseButtonPath);
        if (itemDlgCloseBtn.image is { } closeImage)
        {
            closeImage.sprite = itemDlgCloseBtnImg;
        }
        if (ItemNo.IsItem(_itemNo))
        {
            var item = escapeItem.itemInfo[_itemNo];
            itemText.text = Localization.Pick(item.textJa, item.textEn);
        }
        gameObject.SetActive(true);
        ShowInside(false);
        Find("GamesceneController")?.GetComponent<GamesceneController>()?.dlgModeOn();
        itemImg = res.Load((_imgVal == 1 ? EscapeItem.SecondViewPath : EscapeItem.DialogPicturePath) + _itemNo);
        dialogItemImg.sprite = itemImg;
    }

    /// <summary>Shows another picture of the item (its other view); the name stays.</summary>
    public void switchItemImg(string _itemStr)
    {
        Log.Info(_itemStr);
        itemImg = Runtime.Resources.Load(_itemStr);
        dialogItemImg.sprite = itemImg;
    }

    /// <summary>Shows or hides the spot over what lies inside: shown only while the second view of an item that comes apart is up.</summary>
    public void ShowInside(bool shown) => keyInside?.SetActive(shown);

    public void closeItemDialog()
    {
        gameObject.SetActive(false);
        ShowInside(false);
        itemDlgBg.sprite = null;
        if (itemDlgCloseBtn.image is { } closeImage)
        {
            closeImage.sprite = null;
        }
        dialogItemImg.sprite = null;
        var res = Runtime.Resources;
        res.Release(itemDlgBgImg);
        res.Release(itemDlgCloseBtnImg);
        res.Release(itemImg);
        itemDlgBgImg = null;
        itemDlgCloseBtnImg = null;
        itemImg = null;
        res.UnloadUnusedAssets();
        Find("ItemBoxes")?.GetComponent<ItemController>()?.dialogClose();
    }
}
