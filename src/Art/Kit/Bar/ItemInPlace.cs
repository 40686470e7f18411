using BilliardBarEscape.Art.Items;
using BilliardBarEscape.Game.Items;
using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>An item lying in a place, painted as its own picture shows it, so it looks the same in the bar and in the inventory.</summary>
public static class ItemInPlace
{
    /// <summary>
    /// Item <paramref name="item"/>'s dialog picture (a 480-unit square) fitted to <paramref name="box"/>,
    /// scaled by <paramref name="zoom"/> beyond the fit and turned by <paramref name="degrees"/> round the box's centre.
    /// </summary>
    public static void Paint(SKCanvas c, Item item, SKRect box, float zoom = 1f, float degrees = 0f)
    {
        var scale = Math.Min(box.Width, box.Height) / ItemPictures.DialogSize * zoom;
        c.Save();
        c.Translate(box.MidX, box.MidY);
        c.RotateDegrees(degrees);
        c.Scale(scale);
        c.Translate(-ItemPictures.DialogSize / 2f, -ItemPictures.DialogSize / 2f);
        ItemPictures.Paint(c, item, ItemView.Dialog);
        c.Restore();
    }
}
