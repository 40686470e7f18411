using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Game.Frontend;

/// <summary>
/// The shared pictures of a two-button dialog (its panel and its buttons' plate), loaded when it
/// opens and let go when it closes.
/// </summary>
/// <param name="panel">The dialog's panel image.</param>
/// <param name="plates">The images of its buttons.</param>
public sealed class DialogPictures(UIImage panel, params UIImage[] plates)
{
    public const string PanelPath = "dialogImg/hintDlg/dlgBG";
    public const string PlatePath = "dialogImg/hintDlg/btnBGempty";

    private Sprite? _panel;
    private Sprite? _plate;

    public void Load(ResourceSystem res)
    {
        _panel = res.Load(PanelPath);
        _plate = res.Load(PlatePath);
        panel.sprite = _panel;
        foreach (var p in plates)
        {
            p.sprite = _plate;
        }
    }

    public void Release(ResourceSystem res)
    {
        panel.sprite = null;
        foreach (var p in plates)
        {
            p.sprite = null;
        }
        res.Release(_panel);
        res.Release(_plate);
        _panel = null;
        _plate = null;
        res.UnloadUnusedAssets();
    }
}
