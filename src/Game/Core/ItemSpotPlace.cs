using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Core;

/// <summary>
/// A close-up where one item lies until it is taken: overlay 0 shows the item and tap area 0 takes
/// it, and a flag remembers that it was taken so the item is not shown again. A spot that also
/// leads elsewhere takes the item with another tap area and shows the tap areas of its
/// <see cref="Place.TapMoves"/> before it.
/// </summary>
public abstract class ItemSpotPlace : Place
{
    private readonly Flag _takenFlag;
    private readonly Item _item;
    private readonly int _itemTap;

    /// <summary>The taken flag as read when the place started; it keeps its value until the next visit.</summary>
    protected int Taken { get; private set; }

    protected ItemSpotPlace(GameContext game, int number, Flag takenFlag, Item item, int itemTapArea = 0) : base(game, number)
    {
        _takenFlag = takenFlag;
        _item = item;
        _itemTap = itemTapArea;
    }

    /// <summary>Reads what else the place shows by, before anything is loaded (the locker opened last).</summary>
    protected virtual void ReadFlags()
    {
    }

    /// <summary>The background this visit shows: the plain one, unless the spot has several views.</summary>
    protected virtual string BackgroundVariant => "";

    /// <summary>Whether the item lies in this view: until taken, and only where it was put.</summary>
    protected virtual bool ItemLiesHere => Taken == 0;

    public override void StartPlace()
    {
        Taken = Progress.Get(_takenFlag);
        ReadFlags();
        LoadBackground(BackgroundVariant);
        if (ItemLiesHere)
        {
            LoadSingleOverlay(0);
        }
        ShowPlaceObjects();
        SetMoveButtons();
        ShowTapAreas(0, TapMoves.Length - 1);
        HideOverlay(0);
        HideTapArea(_itemTap);
        if (ItemLiesHere)
        {
            ShowOverlay(0);
            ShowTapArea(_itemTap);
        }
    }

    protected override void OnTap(int tapArea)
    {
        if (tapArea == _itemTap)
        {
            TakeItem();
        }
        else
        {
            base.OnTap(tapArea);
        }
    }

    /// <summary>Takes the item, once.</summary>
    private void TakeItem()
    {
        if (!ItemLiesHere)
        {
            return;
        }
        Progress.Set(_takenFlag, 1);
        Inventory.Give(_item);
        HideOverlay(0);
        HideTapArea(_itemTap);
    }
}
