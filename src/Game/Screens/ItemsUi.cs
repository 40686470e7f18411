using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Comforts;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Sound;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Screens;

/// <summary>
/// The inventory on the game screen: the bar's toggle at the top right, the row of four boxes with
/// its page buttons just under the top band, and the item dialog over the picture. The row draws
/// above the dialog's scrim, so a second item can be chosen while an item is zoomed.
/// </summary>
public static class ItemsUi
{
    /// <summary>Under the other dialogs (menu, hints, tutorial), which cover the bar as well.</summary>
    public const int DialogCanvasOrder = 12;
    public const int BarCanvasOrder = 13;

    /// <summary>The top band of the screen (menu, hint and bar buttons).</summary>
    private const float TopBand = 110;
    private const float RowHeight = 120;
    private const float BoxSize = 96;
    private const float BoxSpacing = 8;

    /// <summary>
    /// The open bar's lower edge, in UI units from the top of the screen. In a 9:16 window or a wider
    /// one the UI and the camera both show 1024 units of height, so this is also the picture row the
    /// bar covers down to; a taller window shows the bar over less of the picture.
    /// </summary>
    public const float BarBottom = TopBand + RowHeight;

    public const string BoxFramePath = "ui/itemBoxFrame";
    public const string BoxSelectedPath = "ui/itemBoxSelected";
    public const string BarBackgroundPath = "ui/itemBar";
    public const string BarTogglePath = "ui/btnItemBoxes";
    public const string PrevPagePath = "ui/btnPrevItemPage";
    public const string NextPagePath = "ui/btnNextItemPage";
    public const string ActionButtonPath = "dialogImg/itemDlg/BtnAction";

    /// <summary>
    /// Where the key of lion lies in the cracked ball's second view, in the dialog picture's units
    /// from its top left corner (the 480 px picture shown at 430: the key is painted at x 52 to 215,
    /// y 240 to 313 of it).
    /// </summary>
    private static readonly Vec2 KeyInsideCentre = new(120, -248);
    private static readonly Vec2 KeyInsideSize = new(170, 100);

    public static InventoryBar Build(Screen screen, ProgressStore progress, SoundPlayer sound, DialogMode dialogMode)
    {
        var res = screen.Runtime.Resources;
        res.RegisterTemplate(InventoryBar.BoxTemplatePath, () => ItemBoxTemplate(res));
        var (dialog, action, takeApart) = BuildDialog(screen, res, dialogMode);
        var bar = BuildBar(screen, res, progress, sound, dialogMode, dialog);
        action.AddListener(bar.ActionPressed);
        takeApart.AddListener(bar.TakeApart);
        return bar;
    }

    /// <summary>A box: a button whose own image is the frame, with the item's picture in its first child.</summary>
    private static GameObject ItemBoxTemplate(ResourceSystem res)
    {
        var box = new GameObject("Button-itemBox");
        box.AddComponent(new UiRect { size = new Vec2(BoxSize, BoxSize) });
        box.AddComponent(new UIImage { sprite = res.Load(BoxFramePath) });
        box.AddComponent(new UIButton());
        var picture = box.AddChild(new GameObject("itemImg"));
        picture.AddComponent(new UiRect { stretch = true, margins = (9, 9, 9, 9) });
        picture.AddComponent(new UIImage { raycastTarget = false, preserveAspect = true });
        return box;
    }

    private static InventoryBar BuildBar(Screen screen, ResourceSystem res, ProgressStore progress, SoundPlayer sound, DialogMode dialogMode, ItemDialog dialog)
    {
        var canvas = UiKit.Canvas(screen, "Canvas-Items", order: BarCanvasOrder);
        var root = UiKit.Fill(canvas, "ItemBoxes");

        var toggleNode = UiKit.Node(root, "BtnItemBoxes", UiKit.TopRight, new Vec2(1, 1), new Vec2(-10, -10), new Vec2(120, 90));
        var toggle = UiKit.Button(toggleNode, res.Load(BarTogglePath));

        var area = UiKit.Node(root, "ItemBoxesArea", UiKit.Top, new Vec2(0.5f, 1), new Vec2(0, -TopBand), new Vec2(576, RowHeight));
        UiKit.Image(area, res.Load(BarBackgroundPath));
        var prev = UiKit.Button(UiKit.Node(area, "BtnPrevItemPage", UiKit.Left, new Vec2(0, 0.5f), new Vec2(8, 0), new Vec2(56, BoxSize)), res.Load(PrevPagePath));
        var rowWidth = InventoryBar.BoxesPerPage * BoxSize + (InventoryBar.BoxesPerPage - 1) * BoxSpacing;
        var row = UiKit.Node(area, "ItemBoxRow", UiKit.Center, UiKit.Center, Vec2.Zero, new Vec2(rowWidth, BoxSize));
        row.AddComponent(new RowLayout { spacing = BoxSpacing });
        var next = UiKit.Button(UiKit.Node(area, "BtnNextItemPage", UiKit.Right, new Vec2(1, 0.5f), new Vec2(-8, 0), new Vec2(56, BoxSize)), res.Load(NextPagePath));
        var empty = UiKit.Node(area, "TextNoItems", UiKit.Center, UiKit.Center, Vec2.Zero, new Vec2(rowWidth, 60));
        UiKit.LocalText(empty, "アイテムがありません", "No items yet", TextSizes.Reading, Rgba.FromHex(0xE9D9B8));

        var bar = root.AddComponent(new InventoryBar(progress, sound, dialogMode, dialog,
            new InventoryBar.Parts(toggle, area, row, prev, next, empty, res.Load(BoxFramePath), res.Load(BoxSelectedPath))));
        toggle.AddListener(bar.ToggleOpen);
        prev.AddListener(bar.PreviousPage);
        next.AddListener(bar.NextPage);
        return bar;
    }

    /// <summary>The item dialog, with its action button and the key's spot, which the bar answers.</summary>
    private static (ItemDialog Dialog, UIButton Action, UIButton TakeApart) BuildDialog(Screen screen, ResourceSystem res, DialogMode dialogMode)
    {
        var canvas = UiKit.Canvas(screen, "Canvas-ItemDialog", order: DialogCanvasOrder);
        var root = UiKit.Fill(canvas, "ItemDialog");
        // The scrim takes every press that misses the panel, so nothing under the dialog reacts.
        UiKit.Scrim(root, new Rgba(0, 0, 0, 0.6f));
        var panel = UiKit.Node(root, "ItemDlgPanel", UiKit.Center, UiKit.Center, new Vec2(0, -50), new Vec2(536, 660));
        var background = UiKit.Image(panel, null);
        var name = UiKit.Node(panel, "ItemDlgName", UiKit.Top, new Vec2(0.5f, 1), new Vec2(0, -22), new Vec2(380, 56));
        var nameText = UiKit.Text(name, "", 36, Rgba.FromHex(0xF3E6C8));
        var picture = UiKit.Node(panel, "ItemDlgImage", UiKit.Top, new Vec2(0.5f, 1), new Vec2(0, -92), new Vec2(430, 430));
        var pictureImage = picture.AddComponent(new UIImage { raycastTarget = false, preserveAspect = true });
        // The key of lion lying in the cracked ball's second view: a tap on it takes the ball apart.
        var key = UiKit.Node(picture, "BtnItemDlgKey", UiKit.TopLeft, UiKit.Center, KeyInsideCentre, KeyInsideSize);
        var takeApart = UiKit.Button(key, null);
        key.SetActive(false);
        var close = UiKit.Button(UiKit.Node(panel, "BtnItemDlgClose", UiKit.TopRight, new Vec2(1, 1), new Vec2(-14, -14), new Vec2(64, 64)), null);
        var action = UiKit.Button(UiKit.Node(panel, "BtnItemAction", UiKit.Bottom, new Vec2(0.5f, 0), new Vec2(0, 26), new Vec2(220, 84)), res.Load(ActionButtonPath));

        var dialog = root.AddComponent(new ItemDialog(dialogMode, background, nameText, pictureImage, close, key));
        close.AddListener(dialog.Close);
        root.AddComponent(new ClosableDialog { closeButton = "BtnItemDlgClose" });
        root.SetActive(false);
        return (dialog, action, takeApart);
    }
}
