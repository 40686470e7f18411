using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>Registers a place's pictures: backgrounds at the full picture size and overlays at their layout boxes.</summary>
public static class PlaceArt
{
    /// <summary>A background or variant: 768 x 1024, painted in picture coordinates.</summary>
    public static void Background(PictureCatalog catalog, string path, Action<SKCanvas> paint) =>
        catalog.Add(path, PicRect.PictureWidth, PicRect.PictureHeight, FastCanvas.Wrap(PicRect.PictureWidth, PicRect.PictureHeight, paint));

    /// <summary>
    /// An overlay sprite at the size of <paramref name="box"/>: <paramref name="paint"/> draws in picture coordinates
    /// on a transparent canvas and only what falls inside the box is kept, so the sprite lands exactly where it was drawn.
    /// </summary>
    public static void Overlay(PictureCatalog catalog, string path, PicRect box, Action<SKCanvas> paint) =>
        catalog.Add(path, box.W, box.H, FastCanvas.Wrap(box.W, box.H, c =>
        {
            c.Translate(-box.X, -box.Y);
            c.ClipRect(box.ToSKRect());
            paint(c);
        }));

    /// <summary>
    /// A close-up where an item lies until it is taken: the background without the item, and the item
    /// alone on overlay 0, painted by <paramref name="item"/> into that overlay's layout box.
    /// </summary>
    public static void ItemLying(PictureCatalog catalog, int place, Action<SKCanvas> background, Action<SKCanvas, SKRect> item)
    {
        var path = $"roomBG/place{place}/place{place}";
        var box = PlaceLayouts.For(place)!.Overlays[0];
        Background(catalog, path, background);
        Overlay(catalog, path + "diff0", box, c => item(c, box.ToSKRect()));
    }

    /// <summary>A layout box as a rectangle in picture coordinates.</summary>
    public static SKRect ToSKRect(this PicRect box) => SKRect.Create(box.X, box.Y, box.W, box.H);
}
