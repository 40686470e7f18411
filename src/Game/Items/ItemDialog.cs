using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Items;

/// <summary>
/// The zoomed view of one item: its large picture and its name over the game screen. While it is
/// open the picture and the move buttons rest, but the inventory bar keeps working, so a second
/// item can be chosen to combine with.
/// </summary>
public sealed class ItemDialog : Component
{
    public const string BackgroundPath = "dialogImg/itemDlg/itemDlgBG";
    public const string CloseButtonPath = "dialogImg/itemDlg/BtnClose";

    public UIImage Picture = null!;
    public UIText Name = null!;
    public UIImage Background = null!;
    public UIButton CloseButton = null!;
    private Sprite? _backgroundSprite;
    private Sprite? _closeSprite;
    private Sprite? _pictureSprite;

    /// <summary>The spot over what an item that comes apart shows inside its second view (the key of lion).</summary>
    public GameObject? KeyInside;

    /// <summary>Opens on an item, its first view.</summary>
    public void Open(Item item)
    {
        var res = Runtime.Resources;
        _backgroundSprite = res.Load(BackgroundPath);
        Background.sprite = _backgroundSprite;
        _closeSprite = res.Load(CloseButtonPath);
        if (CloseButton.image is { } closeImage)
        {
            closeImage.sprite = _closeSprite;
        }
        var record = ItemCatalogue.Of(item);
        Name.text = Localization.Pick(record.Japanese, record.English);
        gameObject.SetActive(true);
        ShowInside(false);
        Find("GamesceneController")?.GetComponent<GamesceneController>()?.dlgModeOn();
        _pictureSprite = res.Load(record.DialogPicture);
        Picture.sprite = _pictureSprite;
    }

    /// <summary>Shows another picture of the item (its other view); the name stays.</summary>
    public void ShowPicture(string path)
    {
        Log.Info(path);
        _pictureSprite = Runtime.Resources.Load(path);
        Picture.sprite = _pictureSprite;
    }

    /// <summary>Shows or hides the spot over what lies inside: shown only while the second view of an item that comes apart is up.</summary>
    public void ShowInside(bool shown) => KeyInside?.SetActive(shown);

    public void Close()
    {
        gameObject.SetActive(false);
        ShowInside(false);
        Background.sprite = null;
        if (CloseButton.image is { } closeImage)
        {
            closeImage.sprite = null;
        }
        Picture.sprite = null;
        var res = Runtime.Resources;
        res.Release(_backgroundSprite);
        res.Release(_closeSprite);
        res.Release(_pictureSprite);
        _backgroundSprite = null;
        _closeSprite = null;
        _pictureSprite = null;
        res.UnloadUnusedAssets();
        Find("ItemBoxes")?.GetComponent<InventoryBar>()?.DialogClosed();
    }
}
