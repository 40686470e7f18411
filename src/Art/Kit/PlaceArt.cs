using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>Registers a place's pictures: backgrounds at the full picture size and overlays at their layout boxes.</summary>
public static class PlaceArt
{
    /// <summary>
    /// Registers every picture place <paramref name="place"/> declares in its layout, and nothing else:
    /// each background from <paramref name="background"/> (given the variant's letters, "" for the
    /// plain one) and each overlay sprite K from <paramref name="overlay"/> (given K and its declared
    /// box). A declared picture its painter has no answer for stops the catalogue at once.
    /// </summary>
    public static void Register(PictureCatalog catalog, int place, Func<string, Action<SKCanvas>?> background,
        Func<int, PicRect, Action<SKCanvas>?>? overlay = null)
    {
        var layout = PlaceLayouts.For(place) ?? throw new InvalidOperationException($"place {place} has no layout to paint");
        Background(catalog, PlacePaths.Background(place), background("") ?? throw NoPainter(PlacePaths.Background(place)));
        foreach (var v in layout.Variants)
        {
            var path = PlacePaths.Background(place, v);
            Background(catalog, path, background(v) ?? throw NoPainter(path));
        }
        for (var k = 0; k < layout.SpriteCount; k++)
        {
            var path = PlacePaths.Overlay(place, k);
            var box = layout.SpriteBox(k);
            Overlay(catalog, path, box, overlay?.Invoke(k, box) ?? throw NoPainter(path));
        }
    }

    // Painters that paint their whole picture themselves, at its size, and must not be cut into strips.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Action<SKCanvas>, object> Whole = new();

    /// <summary>
    /// Marks a painter that paints the whole picture itself, on pixels of its own (the view through the
    /// glasses): it is registered as it is instead of being painted in strips on fast canvases.
    /// </summary>
    public static Action<SKCanvas> PaintedWhole(Action<SKCanvas> paint)
    {
        Whole.AddOrUpdate(paint, paint);
        return paint;
    }

    private static InvalidOperationException NoPainter(string path) => new($"{path} is declared but nothing paints it");

    /// <summary>A background or variant: 768 x 1024, painted in picture coordinates.</summary>
    private static void Background(PictureCatalog catalog, string path, Action<SKCanvas> paint) =>
        catalog.Add(path, PicRect.PictureWidth, PicRect.PictureHeight,
            Whole.TryGetValue(paint, out _) ? paint : FastCanvas.Wrap(PicRect.PictureWidth, PicRect.PictureHeight, paint), SKPointI.Empty);

    /// <summary>
    /// An overlay sprite at the size of <paramref name="box"/>: <paramref name="paint"/> draws in picture coordinates
    /// on a transparent canvas and only what falls inside the box is kept, so the sprite lands exactly where it was drawn.
    /// Painted at a scale, it keeps to the background's pixel grid (its pixels are the background's pixels whose
    /// centres lie in the box), so its edges still meet the background exactly.
    /// </summary>
    private static void Overlay(PictureCatalog catalog, string path, PicRect box, Action<SKCanvas> paint) =>
        catalog.Add(path, box.W, box.H, FastCanvas.Wrap(box.W, box.H, c =>
        {
            c.Translate(-box.X, -box.Y);
            c.ClipRect(box.ToSKRect());
            paint(c);
        }), new SKPointI(box.X, box.Y));

    /// <summary>
    /// A close-up where an item lies until it is taken: the background without the item, and the item
    /// alone on overlay 0, painted by <paramref name="item"/> into that overlay's layout box.
    /// </summary>
    public static void ItemLying(PictureCatalog catalog, int place, Action<SKCanvas> background, Action<SKCanvas, SKRect> item) =>
        Register(catalog, place, _ => background, (_, box) => c => item(c, box.ToSKRect()));

    /// <summary>A layout box as a rectangle in picture coordinates.</summary>
    public static SKRect ToSKRect(this PicRect box) => SKRect.Create(box.X, box.Y, box.W, box.H);
}
