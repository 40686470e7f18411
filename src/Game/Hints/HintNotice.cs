using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Frontend;

namespace BilliardBarEscape.Game.Hints;

/// <summary>
/// A line of the hint host's own on the offer's panel, with a close button that goes back to the
/// game: said when no video could be played, or when every puzzle is solved and no hint is left.
/// Its pictures are loaded only while it shows.
/// </summary>
public sealed class HintNotice
{
    public required GameObject Root { get; init; }

    public required UIImage Background { get; init; }

    public required UIImage Button { get; init; }

    public bool Shown => Root.activeSelf;

    public void Show(bool on, ResourceSystem res)
    {
        if (Root.activeSelf == on)
        {
            return;
        }
        Background.sprite = on ? res.Load(DialogPictures.PanelPath) : null;
        Button.sprite = on ? res.Load(DialogPictures.PlatePath) : null;
        Root.SetActive(on);
        if (!on)
        {
            res.UnloadUnusedAssets();
        }
    }
}
