using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Sound;

namespace BilliardBarEscape.Game.Items;

/// <summary>
/// The inventory bar: the items the player carries, shown four to a page as boxes in a row under
/// the top of the screen, and the player's selection. Places give items with <see cref="itemGet"/>,
/// take the selected one with <see cref="itemUse"/> and ask for it with <see cref="retItemSelectNo"/>.
/// With the item dialog it combines two items and takes the cracked ball apart. Every change of the
/// carried list is saved at once.
/// </summary>
public sealed class ItemController : Component
{
    public const string ITEMBOX_PREFAB_FILE = "Prefabs/Button-itemBox";
    public const int MAX_ITEMBOXES = 4;

    /// <summary>The carried items in the order they were received.</summary>
    public List<int> m_items = [];

    /// <summary>The boxes of the page shown, in list order; empty while the bar is closed.</summary>
    public List<GameObject> m_itemBoxes = [];

    public GameObject parentCanvas = null!;
    public List<Sprite?> m_itemImgSprite = [];
    public bool isItemBoxesOpened;
    public UIButton visibleSwitchItemBoxes = null!;
    public UIButton prevItemPage = null!;
    public UIButton nextItemPage = null!;
    public GameObject textNoitems = null!;
    public GameObject itemBoxesArea = null!;
    public int currentItemBoxPage;

    /// <summary>The selected item (the first choice); -1 when none.</summary>
    public int selectItem1 = -1;

    /// <summary>The second item chosen while the dialog is open; -1 when none.</summary>
    public int selectItem2 = -1;

    /// <summary>The dialog shows the selected item's second view.</summary>
    public bool isExImg;

    public Sprite? itemboxDefFrame;
    public Sprite? itemboxSelected;
    public ItemDialogController itemDialog = null!;

    /// <summary>The second view of an item that comes apart is showing: the next action takes it apart.</summary>
    public bool dismantleMode;

    public EscapeItem escapeItem = null!;

    public void initialSetup()
    {
        escapeItem.initialSetUp();
        dismantleMode = false;
        loadItemList();
        textNoitems.SetActive(false);
        hideItemBoxesArea();
    }

    /// <summary>Reads the carried list; a number that is no item (a damaged save) is left out.</summary>
    public void loadItemList()
    {
        Log.Info("loadItemList");
        m_items = FlagController.Instance?.loadItemFlag() ?? [];
        var unknown = m_items.RemoveAll(n => !ItemNo.IsItem(n));
        if (unknown > 0)
        {
            Log.Warn($"the saved items held {unknown} number(s) that are no item; they are left out");
        }
        Log.Info("itemCount: " + m_items.Count);
        if (m_items.Count == 0)
        {
            Log.Info("no items");
        }
    }

    // ---- what places call ----

    /// <summary>The player receives an item: it joins the end of the list, is selected, shown framed and zoomed.</summary>
    public bool itemGet(int _itemNo)
    {
        if (!ItemNo.IsItem(_itemNo))
        {
            Log.Error($"itemGet: {_itemNo} is no item");
            return false;
        }
        Log.Info("item get");
        m_items.Add(_itemNo);
        saveItemList();
        selectItem1 = _itemNo;
        Log.Info("selectItem1: " + selectItem1);
        if (isItemBoxesOpened)
        {
            hideItemBoxesArea();
        }
        showItemBoxesArea();
        if (!dismantleMode)
        {
            itemDialog.openItemDialog(_itemNo, 0);
        }
        PlaySE();
        return true;
    }

    /// <summary>A place has taken the item: it leaves the list, and nothing is selected any more.</summary>
    public bool itemUse(int _itemNo)
    {
        Log.Info("item use");
        m_items.Remove(_itemNo);
        saveItemList();
        if (isItemBoxesOpened)
        {
            hideItemBoxesArea();
            if (m_items.Count > 0)
            {
                showItemBoxesArea();
            }
        }
        else
        {
            showItemBoxesArea();
        }
        selectItem1 = -1;
        Log.Info("selectItem1: " + selectItem1);
        return false;
    }

    /// <summary>The selected item, as places ask for it before they take one.</summary>
    public int retItemSelectNo()
    {
        FlagController.Observer?.AskedSelectedItem();
        return selectItem1;
    }

    /// <summary>
    /// The item dialog closed: both choices and the dialog's state are cleared. A ball leaves the
    /// cue in the player's hand, ready for the table.
    /// </summary>
    public void dialogClose()
    {
        SetFrame(selectItem1, itemboxDefFrame);
        SetFrame(selectItem2, itemboxDefFrame);
        var wasSelected = selectItem1;
        isExImg = false;
        selectItem1 = -1;
        selectItem2 = -1;
        dismantleMode = false;
        if (ItemNo.IsBall(wasSelected))
        {
            selectItem1 = ItemNo.Cue;
            RebuildBoxes();
        }
        Game?.dlgModeOff();
    }

    // ---- the bar's controls ----

    public void visibleSwitchItemBoxesArea()
    {
        if (isItemBoxesOpened)
        {
            hideItemBoxesArea();
        }
        else
        {
            showItemBoxesArea();
        }
    }

    public void showPrevItemBoxes()
    {
        Log.Info("showPrevItemBoxes");
        Log.Info("m_items.Count: " + m_items.Count);
        if (currentItemBoxPage > 0)
        {
            currentItemBoxPage--;
            removeItemBoxes();
            buildItemBoxes();
        }
        else
        {
            Log.Info("first or last Page");
        }
    }

    public void showNextItemBoxes()
    {
        Log.Info("showNextItemBoxes");
        Log.Info("m_items.Count: " + m_items.Count);
        if (currentItemBoxPage < (m_items.Count - 1) / MAX_ITEMBOXES)
        {
            currentItemBoxPage++;
            removeItemBoxes();
            buildItemBoxes();
        }
        else
        {
            Log.Info("first or last Page");
        }
    }

    /// <summary>
    /// A box was tapped. Outside the dialog it selects the item, and a second tap zooms it. While
    /// the dialog is open it chooses (or un-chooses) the item to combine with the one shown.
    /// </summary>
    public void setItemVal(int _val)
    {
        Log.Info("itemNo: " + _val);
        if (Game?.retDlgMode() != true)
        {
            if (_val == selectItem1)
            {
                Log.Info("show DLG");
                itemDialog.openItemDialog(selectItem1, 0);
                return;
            }
            SetFrame(selectItem1, itemboxDefFrame);
            selectItem1 = _val;
            SetFrame(selectItem1, itemboxSelected);
            Log.Info("selectItem1: " + selectItem1);
            return;
        }
        Log.Info("dlgmode");
        if (_val == selectItem1)
        {
            return;
        }
        if (_val == selectItem2)
        {
            selectItem2 = -1;
            SetFrame(_val, itemboxDefFrame);
            return;
        }
        SetFrame(selectItem2, itemboxDefFrame);
        selectItem2 = _val;
        SetFrame(selectItem2, itemboxSelected);
        Log.Info("selectItem: " + selectItem2);
    }

    /// <summary>
    /// The dialog's action button. Alone it turns the item between its two views (and takes apart an
    /// item that comes apart, once its second view shows); with a second item chosen it combines
    /// the two when the item shown lists the other as its partner.
    /// </summary>
    public void itemCombine()
    {
        Log.Info("itemCombine");
        var a = selectItem1;
        var b = selectItem2;
        if (!ItemNo.IsItem(a))
        {
            return;
        }
        var item = escapeItem.itemInfo[a];
        if (b == -1)
        {
            if (dismantleMode && isExImg)
            {
                Log.Info("toDismantle");
                dismantleItem();
                return;
            }
            if (item.exImg is null || isExImg)
            {
                Log.Info("switch img back");
                itemDialog.switchItemImg(item.itemImgDlg);
                isExImg = false;
                dismantleMode = false;
                itemDialog.ShowInside(false);
            }
            else
            {
                Log.Info("switch img");
                itemDialog.switchItemImg(item.exImg);
                isExImg = true;
                if (item.isAbleToDismantle)
                {
                    Log.Info("ready to dismantle");
                    dismantleMode = true;
                    itemDialog.ShowInside(true);
                }
            }
            return;
        }
        if (!item.isAbleToCombine || item.combineData is null || item.combineResult is null)
        {
            return;
        }
        var i = Array.IndexOf(item.combineData, b);
        if (i < 0)
        {
            return;
        }
        itemDialog.closeItemDialog();
        // The glue is never used up: it mends the ball and stays in the bar.
        if (b == ItemNo.Glue)
        {
            m_items.Remove(a);
        }
        else if (a == ItemNo.Glue)
        {
            m_items.Remove(b);
            m_items.AddRange(WhatFallsOutOf(b));
        }
        else
        {
            m_items.Remove(a);
            m_items.Remove(b);
        }
        var result = item.combineResult[i];
        m_items.Add(result);
        saveItemList();
        PlaySE();
        itemDialog.openItemDialog(result, 0);
        selectItem1 = result;
        Log.Info("selectItem1: " + selectItem1);
        ShowNewItems();
    }

    /// <summary>Takes the selected item apart: its parts join the list in order and the last one is zoomed.</summary>
    public void dismantleItem()
    {
        var a = selectItem1;
        Log.Info("baseItem: " + a);
        if (!ItemNo.IsItem(a))
        {
            return;
        }
        var parts = escapeItem.itemInfo[a].dismantleResult;
        if (parts is null || parts.Length == 0)
        {
            return;
        }
        m_items.Remove(a);
        itemDialog.closeItemDialog();
        m_items.AddRange(parts);
        PlaySE();
        saveItemList();
        var last = parts[^1];
        itemDialog.openItemDialog(last, 0);
        selectItem1 = last;
        Log.Info("selectItem1: " + selectItem1);
        ShowNewItems();
        dismantleMode = false;
    }

    /// <summary>
    /// What comes out of an item before the glue shuts it: the cracked ball glued whole with the key
    /// of lion still inside would lock the key away for good (the hammer is spent by then), so the
    /// key falls into the bar first, as taking the ball apart gives it. The last part an item comes
    /// apart into is the item itself, emptied (the halves), which the glue is mending.
    /// </summary>
    private int[] WhatFallsOutOf(int glued)
    {
        var parts = escapeItem.itemInfo[glued].dismantleResult;
        if (parts is not { Length: > 1 })
        {
            return [];
        }
        Log.Info("the key of lion falls out of the cracked ball before it is glued");
        return parts[..^1];
    }

    // ---- the box area ----

    public void showItemBoxesArea()
    {
        Log.Info("showItemBoxes");
        disableVisibleSwitchItemBoxesBtn();
        if (m_items.Count > 0)
        {
            textNoitems.SetActive(false);
            Log.Info("generate itemBoxes");
            initItemBoxesArea();
            buildItemBoxes();
        }
        else
        {
            textNoitems.SetActive(true);
        }
        prevItemPage.enabled = true;
        nextItemPage.enabled = true;
        itemBoxesArea.SetActive(true);
        isItemBoxesOpened = true;
        enableVisibleSwitchItemBoxesBtn();
    }

    public void hideItemBoxesArea()
    {
        Log.Info("hideItemBoxes");
        disableVisibleSwitchItemBoxesBtn();
        prevItemPage.enabled = false;
        nextItemPage.enabled = false;
        itemBoxesArea.SetActive(false);
        textNoitems.SetActive(false);
        removeItemBoxes();
        isItemBoxesOpened = false;
        enableVisibleSwitchItemBoxesBtn();
    }

    /// <summary>Turns to the page of the selected item, or the first page when none is selected.</summary>
    public void initItemBoxesArea()
    {
        Log.Info("initItemBoxesArea");
        var position = selectItem1 == -1 ? -1 : m_items.IndexOf(selectItem1);
        currentItemBoxPage = position < 0 ? 0 : position / MAX_ITEMBOXES;
        Log.Info("currentPage" + currentItemBoxPage);
    }

    public void buildItemBoxes()
    {
        Log.Info("buidItemBoxes");
        var startNo = currentItemBoxPage * MAX_ITEMBOXES;
        var endNo = Math.Min(startNo + MAX_ITEMBOXES, m_items.Count) - 1;
        Log.Info("mcnt: " + m_items.Count);
        Log.Info("startNo: " + startNo);
        Log.Info("endNo: " + endNo);
        for (var io = startNo; io <= endNo; io++)
        {
            Log.Info("io: " + io);
            var item = m_items[io];
            generateItemBox(escapeItem.itemInfo[item].itemImgBox, item);
        }
    }

    /// <summary>Builds one box from the template: the item's picture inside its frame, framed as selected when it is.</summary>
    public void generateItemBox(string _imgFile, int _val)
    {
        Log.Info("generateItemBox");
        var box = Runtime.Resources.Instantiate(ITEMBOX_PREFAB_FILE);
        if (box is null)
        {
            return;
        }
        box.Name = "itemBox" + _val;
        var sprite = Runtime.Resources.Load(_imgFile);
        m_itemImgSprite.Add(sprite);
        box.SetParent(parentCanvas);
        if (box.Children.Count > 0 && box.Children[0].GetComponent<UIImage>() is { } picture)
        {
            picture.sprite = sprite;
        }
        if (_val == selectItem1 && box.GetComponent<UIImage>() is { } frame)
        {
            frame.sprite = itemboxSelected;
        }
        box.GetComponent<UIButton>()?.AddListener(() => setItemVal(_val));
        m_itemBoxes.Add(box);
    }

    public void removeItemBoxes()
    {
        m_itemImgSprite.Clear();
        foreach (var box in m_itemBoxes)
        {
            box.Screen?.Destroy(box);
        }
        m_itemBoxes.Clear();
        Runtime.Resources.UnloadUnusedAssets();
    }

    public void removeItemBox(int _rmNo)
    {
        Log.Info("removeItemBox");
        if (_rmNo < 0 || _rmNo >= m_itemBoxes.Count)
        {
            return;
        }
        var box = m_itemBoxes[_rmNo];
        box.Screen?.Destroy(box);
        m_itemBoxes.RemoveAt(_rmNo);
        Runtime.Resources.UnloadUnusedAssets();
    }

    public void saveItemList()
    {
        Log.Info("saveItemList");
        FlagController.Instance?.saveItemFlag(m_items);
    }

    public void disableVisibleSwitchItemBoxesBtn() => visibleSwitchItemBoxes.enabled = false;

    public void enableVisibleSwitchItemBoxesBtn() => visibleSwitchItemBoxes.enabled = true;

    // ---- helpers ----

    private GamesceneController? Game => Find("GamesceneController")?.GetComponent<GamesceneController>();

    private static void PlaySE() => SoundController.Instance?.PlaySE("decision4");

    /// <summary>The box of a carried item on the page shown, or none.</summary>
    private GameObject? BoxOf(int item)
    {
        var position = item == -1 ? -1 : m_items.IndexOf(item);
        if (position < 0 || position / MAX_ITEMBOXES != currentItemBoxPage)
        {
            return null;
        }
        var index = position % MAX_ITEMBOXES;
        return index < m_itemBoxes.Count ? m_itemBoxes[index] : null;
    }

    private void SetFrame(int item, Sprite? frame)
    {
        if (BoxOf(item)?.GetComponent<UIImage>() is { } image)
        {
            image.sprite = frame;
        }
    }

    /// <summary>
    /// Items made in the dialog are news, as a received item is: the bar shows them on the page of
    /// the one zoomed, also when the player had shut it. Taking the cracked ball apart zooms the
    /// empty halves, which keep the ball's name and look nearly the same, so the bar is where the
    /// key of lion is seen to come out; with the bar shut the player saw no change at all.
    /// </summary>
    private void ShowNewItems()
    {
        if (isItemBoxesOpened)
        {
            RebuildBoxes();
        }
        else
        {
            showItemBoxesArea();
        }
    }

    /// <summary>
    /// Builds the boxes again on the page of the selected item. A bar the player closed while the
    /// dialog was open stays closed: it holds no boxes.
    /// </summary>
    private void RebuildBoxes()
    {
        removeItemBoxes();
        if (isItemBoxesOpened)
        {
            initItemBoxesArea();
            buildItemBoxes();
        }
    }
}
