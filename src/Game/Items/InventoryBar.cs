using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Sound;

namespace BilliardBarEscape.Game.Items;

/// <summary>
/// The inventory bar: the items the player carries, shown four to a page as boxes in a row under
/// the top of the screen, and the player's selection. Places give items with <see cref="Give"/>,
/// take the selected one with <see cref="Use"/> and ask for it with <see cref="Selected"/>.
/// With the item dialog it combines two items and takes the cracked ball apart. Every change of the
/// carried list is saved at once.
/// </summary>
public sealed class InventoryBar(ProgressStore progress, SoundPlayer sound, DialogMode dialogMode, ItemDialog dialog, InventoryBar.Parts parts) : Component
{
    public const string BoxTemplatePath = "Prefabs/Button-itemBox";
    public const int BoxesPerPage = 4;

    /// <summary>The bar's controls: its toggle, the row of boxes with its page buttons, the "no items" line, and the box frames.</summary>
    public sealed record Parts(UIButton Toggle, GameObject Area, GameObject Row, UIButton PreviousPage, UIButton NextPage, GameObject NoItemsText, Sprite? Frame, Sprite? SelectedFrame);

    public override void Awake() => Dialog.Closed += DialogClosed;

    /// <summary>The carried items in the order they were received.</summary>
    public List<Item> Carried { get; private set; } = [];

    /// <summary>The boxes of the page shown, in list order; empty while the bar is closed.</summary>
    public List<GameObject> Boxes { get; } = [];

    /// <summary>The row the boxes of a page stand in.</summary>
    public GameObject Row => parts.Row;

    public GameObject NoItemsText => parts.NoItemsText;

    public GameObject Area => parts.Area;

    public Sprite? SelectedFrame => parts.SelectedFrame;

    private Sprite? Frame => parts.Frame;

    private UIButton Toggle => parts.Toggle;

    public ItemDialog Dialog => dialog;

    public bool IsOpen { get; private set; }

    public int Page { get; private set; }

    /// <summary>The selected item (the first choice), or none.</summary>
    public Item? Selected
    {
        get
        {
            // The dead-end search learns from this which taps depend on the item in hand.
            progress.Observer?.AskedSelectedItem();
            return _selected;
        }
        set => _selected = value;
    }

    private Item? _selected;

    /// <summary>The second item chosen while the dialog is open, or none.</summary>
    public Item? SecondChoice { get; private set; }

    /// <summary>The dialog shows the selected item's second view.</summary>
    public bool ShowsSecondView { get; private set; }

    /// <summary>The second view of an item that comes apart is showing: the next action takes it apart.</summary>
    public bool ReadyToTakeApart { get; private set; }

    public void StartUp()
    {
        ReadyToTakeApart = false;
        LoadCarried();
        NoItemsText.SetActive(false);
        Close();
    }

    /// <summary>Reads the carried list; a number that is no item (a damaged save) is left out.</summary>
    private void LoadCarried()
    {
        Log.Info("loadItemList");
        Carried = progress.LoadCarried();
        Log.Info("itemCount: " + Carried.Count);
        if (Carried.Count == 0)
        {
            Log.Info("no items");
        }
    }

    // ---- what places call ----

    /// <summary>The player receives an item: it joins the end of the list, is selected, shown framed and zoomed.</summary>
    public void Give(Item item)
    {
        Log.Info("item get");
        Carried.Add(item);
        SaveCarried();
        Select(item);
        if (IsOpen)
        {
            Close();
        }
        Open();
        if (!ReadyToTakeApart)
        {
            Dialog.Open(item);
        }
        PlaySound();
    }

    /// <summary>
    /// A place has taken the item: it leaves the list, and nothing is selected any more. The bar is
    /// built again while the used item is still the choice; as it is no longer carried, the bar
    /// opens on its first page.
    /// </summary>
    public void Use(Item item)
    {
        Log.Info("item use");
        Carried.Remove(item);
        SaveCarried();
        if (IsOpen)
        {
            Close();
            if (Carried.Count > 0)
            {
                Open();
            }
        }
        else
        {
            Open();
        }
        Select(null);
    }

    /// <summary>The last page of the carried list (0 when it fits on one).</summary>
    private int LastPage => Math.Max(0, (Carried.Count - 1) / BoxesPerPage);

    /// <summary>
    /// The item dialog closed: both choices and the dialog's state are cleared. A ball leaves the
    /// cue in the player's hand, ready for the table.
    /// </summary>
    private void DialogClosed()
    {
        SetFrame(_selected, Frame);
        SetFrame(SecondChoice, Frame);
        var wasSelected = _selected;
        ShowsSecondView = false;
        _selected = null;
        SecondChoice = null;
        ReadyToTakeApart = false;
        if (ItemCatalogue.IsBall(wasSelected))
        {
            _selected = Item.Cue;
            RebuildBoxes();
        }
    }

    // ---- the bar's controls ----

    public void ToggleOpen()
    {
        if (IsOpen)
        {
            Close();
        }
        else
        {
            Open();
        }
    }

    public void PreviousPage()
    {
        Log.Info("showPrevItemBoxes");
        Log.Info("m_items.Count: " + Carried.Count);
        if (Page > 0)
        {
            Page--;
            RemoveBoxes();
            BuildBoxes();
        }
        else
        {
            Log.Info("first or last Page");
        }
    }

    public void NextPage()
    {
        Log.Info("showNextItemBoxes");
        Log.Info("m_items.Count: " + Carried.Count);
        if (Page < LastPage)
        {
            Page++;
            RemoveBoxes();
            BuildBoxes();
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
    public void BoxTapped(Item item)
    {
        Log.Info("itemNo: " + (int)item);
        if (!dialogMode.IsOn)
        {
            if (item == _selected)
            {
                Log.Info("show DLG");
                Dialog.Open(item);
                return;
            }
            SetFrame(_selected, Frame);
            Select(item);
            SetFrame(_selected, SelectedFrame);
            return;
        }
        Log.Info("dlgmode");
        if (item == _selected)
        {
            return;
        }
        if (item == SecondChoice)
        {
            SecondChoice = null;
            SetFrame(item, Frame);
            return;
        }
        SetFrame(SecondChoice, Frame);
        SecondChoice = item;
        SetFrame(SecondChoice, SelectedFrame);
        Log.Info("selectItem: " + (int)item);
    }

    /// <summary>
    /// The dialog's action button. Alone it turns the item between its two views (and takes apart an
    /// item that comes apart, once its second view shows); with a second item chosen it combines
    /// the two when the item shown lists the other as its partner.
    /// </summary>
    public void ActionPressed()
    {
        Log.Info("itemCombine");
        if (_selected is not { } a)
        {
            return;
        }
        var item = ItemCatalogue.Of(a);
        if (SecondChoice is not { } b)
        {
            TurnOrTakeApart(item);
            return;
        }
        if (item.CombinesWith != b || item.CombinesInto is not { } result)
        {
            return;
        }
        Dialog.Close();
        // The glue is never used up: it mends the ball and stays in the bar.
        if (b == Item.Glue)
        {
            Carried.Remove(a);
        }
        else if (a == Item.Glue)
        {
            Carried.Remove(b);
            Carried.AddRange(WhatFallsOutOf(b));
        }
        else
        {
            Carried.Remove(a);
            Carried.Remove(b);
        }
        Carried.Add(result);
        SaveCarried();
        PlaySound();
        Dialog.Open(result);
        Select(result);
        ShowNewItems();
    }

    private void TurnOrTakeApart(ItemRecord item)
    {
        if (ReadyToTakeApart && ShowsSecondView)
        {
            Log.Info("toDismantle");
            TakeApart();
            return;
        }
        if (item.SecondView is null || ShowsSecondView)
        {
            Log.Info("switch img back");
            Dialog.ShowPicture(item.DialogPicture);
            ShowsSecondView = false;
            ReadyToTakeApart = false;
            Dialog.ShowInside(false);
        }
        else
        {
            Log.Info("switch img");
            Dialog.ShowPicture(item.SecondView);
            ShowsSecondView = true;
            if (item.ComesApartInto is not null)
            {
                Log.Info("ready to dismantle");
                ReadyToTakeApart = true;
                Dialog.ShowInside(true);
            }
        }
    }

    /// <summary>Takes the selected item apart: its parts join the list in order and the last one is zoomed.</summary>
    public void TakeApart()
    {
        Log.Info("baseItem: " + Number(_selected));
        if (_selected is not { } a || ItemCatalogue.Of(a).ComesApartInto is not { Length: > 0 } parts)
        {
            return;
        }
        Carried.Remove(a);
        Dialog.Close();
        Carried.AddRange(parts);
        PlaySound();
        SaveCarried();
        var last = parts[^1];
        Dialog.Open(last);
        Select(last);
        ShowNewItems();
        ReadyToTakeApart = false;
    }

    /// <summary>
    /// What comes out of an item before the glue shuts it: the cracked ball glued whole with the key
    /// of lion still inside would lock the key away for good (the hammer is spent by then), so the
    /// key falls into the bar first, as taking the ball apart gives it. The last part an item comes
    /// apart into is the item itself, emptied (the halves), which the glue is mending.
    /// </summary>
    private static Item[] WhatFallsOutOf(Item glued)
    {
        if (ItemCatalogue.Of(glued).ComesApartInto is not { Length: > 1 } parts)
        {
            return [];
        }
        Log.Info("the key of lion falls out of the cracked ball before it is glued");
        return parts[..^1];
    }

    // ---- the box area ----

    public void Open()
    {
        Log.Info("showItemBoxes");
        Toggle.enabled = false;
        if (Carried.Count > 0)
        {
            NoItemsText.SetActive(false);
            Log.Info("generate itemBoxes");
            TurnToSelectedPage();
            BuildBoxes();
        }
        else
        {
            NoItemsText.SetActive(true);
        }
        parts.PreviousPage.enabled = true;
        parts.NextPage.enabled = true;
        Area.SetActive(true);
        IsOpen = true;
        Toggle.enabled = true;
    }

    public void Close()
    {
        Log.Info("hideItemBoxes");
        Toggle.enabled = false;
        parts.PreviousPage.enabled = false;
        parts.NextPage.enabled = false;
        Area.SetActive(false);
        NoItemsText.SetActive(false);
        RemoveBoxes();
        IsOpen = false;
        Toggle.enabled = true;
    }

    /// <summary>Turns to the page of the selected item, or the first page when none is selected.</summary>
    private void TurnToSelectedPage()
    {
        Log.Info("initItemBoxesArea");
        var position = _selected is { } s ? Carried.IndexOf(s) : -1;
        Page = position < 0 ? 0 : position / BoxesPerPage;
        Log.Info("currentPage" + Page);
    }

    private void BuildBoxes()
    {
        Log.Info("buidItemBoxes");
        var startNo = Page * BoxesPerPage;
        var endNo = Math.Min(startNo + BoxesPerPage, Carried.Count) - 1;
        Log.Info("mcnt: " + Carried.Count);
        Log.Info("startNo: " + startNo);
        Log.Info("endNo: " + endNo);
        for (var io = startNo; io <= endNo; io++)
        {
            Log.Info("io: " + io);
            BuildBox(Carried[io]);
        }
    }

    /// <summary>Builds one box from the template: the item's picture inside its frame, framed as selected when it is.</summary>
    private void BuildBox(Item item)
    {
        Log.Info("generateItemBox");
        var box = Runtime.Resources.Instantiate(BoxTemplatePath);
        if (box is null)
        {
            return;
        }
        box.Name = "itemBox" + (int)item;
        var sprite = Runtime.Resources.Load(ItemCatalogue.Of(item).BoxPicture);
        box.SetParent(Row);
        if (box.Children.Count > 0 && box.Children[0].GetComponent<UIImage>() is { } picture)
        {
            picture.sprite = sprite;
        }
        if (item == _selected && box.GetComponent<UIImage>() is { } frame)
        {
            frame.sprite = SelectedFrame;
        }
        box.GetComponent<UIButton>()?.AddListener(() => BoxTapped(item));
        Boxes.Add(box);
    }

    private void RemoveBoxes()
    {
        foreach (var box in Boxes)
        {
            box.Screen?.Destroy(box);
        }
        Boxes.Clear();
        Runtime.Resources.UnloadUnusedAssets();
    }

    private void SaveCarried()
    {
        Log.Info("saveItemList");
        progress.SaveCarried(Carried);
    }

    // ---- helpers ----

    private void PlaySound() => sound.Play("decision4");

    /// <summary>Selects an item, or nothing, with the log line the selection always had.</summary>
    private void Select(Item? item)
    {
        _selected = item;
        Log.Info("selectItem1: " + Number(item));
    }

    /// <summary>The item's number as the log writes it, -1 for none.</summary>
    private static int Number(Item? item) => item is { } i ? (int)i : -1;

    /// <summary>The box of a carried item on the page shown, or none.</summary>
    private GameObject? BoxOf(Item? item)
    {
        var position = item is { } i ? Carried.IndexOf(i) : -1;
        if (position < 0 || position / BoxesPerPage != Page)
        {
            return null;
        }
        var index = position % BoxesPerPage;
        return index < Boxes.Count ? Boxes[index] : null;
    }

    private void SetFrame(Item? item, Sprite? frame)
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
        if (IsOpen)
        {
            RebuildBoxes();
        }
        else
        {
            Open();
        }
    }

    /// <summary>
    /// Builds the boxes again on the page of the selected item. A bar the player closed while the
    /// dialog was open stays closed: it holds no boxes.
    /// </summary>
    private void RebuildBoxes()
    {
        RemoveBoxes();
        if (IsOpen)
        {
            TurnToSelectedPage();
            BuildBoxes();
        }
    }
}
