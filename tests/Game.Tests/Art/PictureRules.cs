using System.Globalization;
using BilliardBarEscape.Art;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Tests.Art;

/// <summary>The checks every place picture passes, shared by the tests of each range of places.</summary>
public static class PictureRules
{
    /// <summary>The picture at <paramref name="path"/> is painted at <paramref name="size"/> and is not one flat colour.</summary>
    public static void PaintsAtSizeAndShowsSomething(PictureCatalog catalog, string path, (int W, int H) size)
    {
        using var bitmap = catalog.RenderBitmap(path);
        Assert.NotNull(bitmap);
        Assert.True(size == (bitmap.Width, bitmap.Height), $"{path} is {bitmap.Width} x {bitmap.Height}, not {size.W} x {size.H}");
        Assert.True(ShowsSomething(bitmap), $"{path} is one flat colour");
    }

    /// <summary>Whether any pixel of the picture differs from its first.</summary>
    public static bool ShowsSomething(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        var first = BitConverter.ToUInt32(pixels[..4]);
        for (var i = 4; i < pixels.Length; i += 4)
        {
            if (BitConverter.ToUInt32(pixels.Slice(i, 4)) != first)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The size a place picture is shown at: a background ("roomBG/placeN/placeN", a variant) fills the
    /// frame; overlay sprite K ("placeNdiffK") the box of the overlay object <paramref name="overlayOf"/>
    /// (place, sprite) names in the place's layout.
    /// </summary>
    public static (int W, int H) ExpectedSize(string path, Func<int, int, int> overlayOf)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        var diff = name.IndexOf("diff", StringComparison.Ordinal);
        if (diff < 0)
        {
            return (PicRect.PictureWidth, PicRect.PictureHeight);
        }
        var place = int.Parse(name[5..diff], CultureInfo.InvariantCulture);
        var sprite = int.Parse(name[(diff + 4)..], CultureInfo.InvariantCulture);
        var r = PlaceLayouts.For(place)!.Overlays[overlayOf(place, sprite)];
        return (r.W, r.H);
    }
}
