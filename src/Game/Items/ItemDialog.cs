using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Items;

/// <summary>
/// The zoomed view of one item: its large picture and its name over the game screen. While it is
/// open the picture and the move buttons rest, but the inventory bar keeps working, so a second
/// item can be chosen to combine with.
/// </summary>
/// <param name="dialogMode">The game's dialog mode, on while the dialog is open.</param>
/// <param name="background">The dialog's panel.</param>
/// <param name="name">The item's name.</param>
/// <param name="picture">The item's large picture.</param>
/// <param name="closeButton">The close button, whose picture is loaded with the dialog's.</param>
/// <param name="keyInside">The spot over what an item that comes apart shows inside its second view (the key of lion).</param>
public sealed class ItemDialog(DialogMode dialogMode, UIImage background, UIText name, UIImage picture, UIButton closeButton, GameObject keyInside) : Component
{
    public const string BackgroundPath = "dialogImg/itemDlg/itemDlgBG";
    public const string CloseButtonPath = "dialogImg/itemDlg/BtnClose";

    private Sprite? _backgroundSprite;
    private Sprite? _closeSprite;
    private Sprite? _pictureSprite;

    /// <summary>The dialog has closed: the inventory bar clears its choices.</summary>
    public event Action? Closed;

    public UIImage Picture => picture;

    public UIText Name => name;

    /// <summary>Opens on an item, its first view.</summary>
    public void Open(Item item)
    {
        var res = Runtime.Resources;
        _backgroundSprite = res.Load(BackgroundPath);
        background.sprite = _backgroundSprite;
        _closeSprite = res.Load(CloseButtonPath);
        if (closeButton.image is { } closeImage)
        {
            closeImage.sprite = _closeSprite;
        }
        var record = ItemCatalogue.Of(item);
        name.text = Localization.Pick(Runtime, record.Japanese, record.English);
        gameObject.SetActive(true);
        ShowInside(false);
        dialogMode.Open(this);
        _pictureSprite = res.Load(record.DialogPicture);
        picture.sprite = _pictureSprite;
    }

    /// <summary>Shows another picture of the item (its other view); the name stays.</summary>
    public void ShowPicture(string path)
    {
        Log.Info(path);
        _pictureSprite = Runtime.Resources.Load(path);
        picture.sprite = _pictureSprite;
    }

    /// <summary>Shows or hides the spot over what lies inside: shown only while the second view of an item that comes apart is up.</summary>
    public void ShowInside(bool shown) => keyInside.SetActive(shown);

    public void Close()
    {
        gameObject.SetActive(false);
        ShowInside(false);
        background.sprite = null;
        if (closeButton.image is { } closeImage)
        {
            closeImage.sprite = null;
        }
        picture.sprite = null;
        var res = Runtime.Resources;
        res.Release(_backgroundSprite);
        res.Release(_closeSprite);
        res.Release(_pictureSprite);
        _backgroundSprite = null;
        _closeSprite = null;
        _pictureSprite = null;
        res.UnloadUnusedAssets();
        Closed?.Invoke();
        dialogMode.Close(this);
    }
}
