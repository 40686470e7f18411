using BilliardBarEscape.Art;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Tests.Art;

/// <summary>Pictures painted at the window's own scale: the same picture, only sharper, on the same pixel grid.</summary>
public class ScaledPictureTests
{
    private static readonly PictureCatalog Catalog = new();

    /// <summary>
    /// Painted at twice the size and brought back down (each 2 x 2 block averaged), a picture is the
    /// one painted at its own size, pixel for pixel give or take a little anti-aliasing: painted at
    /// the wrong place, the wrong size or cut into misplaced strips, its edges would be far off.
    /// </summary>
    [Theory]
    [InlineData("roomBG/place0/place0")] // a background, painted in strips
    [InlineData("roomBG/place0/place0diff0")] // an overlay, cut from the scene at its box
    [InlineData("roomBG/place22/place22a")] // the view through the glasses, painted whole
    [InlineData("items/forItembox/item3")] // an item's box picture, painted small first
    [InlineData("ui/btnMenu")] // a button painted straight onto its canvas
    public void A_picture_at_twice_the_scale_is_the_same_picture(string path)
    {
        using var one = Catalog.RenderBitmap(path)!;
        using var two = Catalog.RenderBitmap(path, new PictureScale(2f))!;
        Assert.Equal((one.Width * 2, one.Height * 2), (two.Width, two.Height));
        var (mean, far) = Difference(one, two);
        Assert.True(mean < 2.0 && far < 0.01, $"{path}: mean difference {mean:0.00} of 255, {far:P1} of pixels more than 48 off");
    }

    /// <summary>
    /// At any scale an overlay's pixels are pixels of the background's own grid, and cover its box
    /// with at most one pixel to spare on a side, so its edges meet the background exactly.
    /// </summary>
    [Theory]
    [InlineData(1.875f)]
    [InlineData(0.9375f)]
    [InlineData(3.75f)]
    public void An_overlay_at_a_scale_lies_on_the_background_pixel_grid(float scale)
    {
        var box = PlaceLayouts.For(0)!.SpriteBox(0);
        var overlay = Catalog.Load(PlacePaths.Overlay(0, 0), new PictureScale(scale))!;
        Assert.Equal(Vec2.Zero, Catalog.Load(PlacePaths.Background(0), new PictureScale(scale))!.Offset);
        var left = (box.X + overlay.Offset.X) * scale;
        var top = (box.Y + overlay.Offset.Y) * scale;
        Assert.Equal(MathF.Round(left), left, 0.01f);
        Assert.Equal(MathF.Round(top), top, 0.01f);
        foreach (var (start, size, from, length) in new[] { (left, overlay.Width, box.X, box.W), (top, overlay.Height, box.Y, box.H) })
        {
            Assert.InRange(from * scale - start, -0.01f, 1f);
            Assert.InRange(start + size - ((from + length) * scale), -0.01f, 1f);
        }
    }

    /// <summary>
    /// Cut to the columns the window shows, a place picture is exactly those columns of the whole one:
    /// same pixels, same grid (so a narrow window pays for what it shows only).
    /// </summary>
    [Theory]
    [InlineData("background")]
    [InlineData("overlay")]
    public void A_place_picture_cut_to_the_shown_columns_keeps_their_pixels(string which)
    {
        // Place 0's background, or the first overlay of the bar that crosses the left edge of the columns shown.
        var path = which == "background" ? PlacePaths.Background(0) : PlaceLayouts.All
            .SelectMany(l => l.Value.Pictures(l.Key)).First(p => p.Box.X < 96 && p.Box.Right > 120 && p.Box.W < 768).Path;
        const float scale = 1.875f;
        using var whole = Catalog.RenderBitmap(path, new PictureScale(scale))!;
        var whole0 = Catalog.Load(path, new PictureScale(scale))!;
        var cut = Catalog.Load(path, new PictureScale(scale, 96, 672))!;
        Assert.Equal(96, cut.ShownLeft);
        Assert.Equal(whole.Height, cut.Height);
        // Where the cut picture starts within the whole one, in pixels.
        var from = (int)MathF.Round((cut.Offset.X - whole0.Offset.X) * scale);
        Assert.True(cut.Width < whole.Width, "nothing was cut");
        // Skia clips the shapes that cross the cut before it rasterises them, which moves a few
        // anti-aliased edge pixels by a shade; a picture out of place would differ everywhere.
        var pixels = whole.GetPixelSpan();
        var (differ, most) = (0, 0);
        for (var y = 0; y < cut.Height; y++)
        {
            var a = pixels.Slice((y * whole.RowBytes) + (from * 4), cut.Width * 4);
            var b = cut.Rgba.AsSpan(y * cut.Width * 4, cut.Width * 4);
            for (var i = 0; i < a.Length; i++)
            {
                if (a[i] != b[i])
                {
                    differ++;
                    most = Math.Max(most, Math.Abs(a[i] - b[i]));
                }
            }
        }
        Assert.True(differ < cut.Rgba.Length / 1000 && most <= 32, $"{path}: {differ} bytes differ, by {most} at most");
    }

    /// <summary>Mean absolute channel difference (0..255) and the share of pixels far off, after averaging 2 x 2 blocks of <paramref name="two"/>.</summary>
    private static (double Mean, double Far) Difference(SKBitmap one, SKBitmap two)
    {
        var a = one.GetPixelSpan();
        var b = two.GetPixelSpan();
        double total = 0;
        var far = 0;
        for (var y = 0; y < one.Height; y++)
        {
            for (var x = 0; x < one.Width; x++)
            {
                var worst = 0;
                for (var ch = 0; ch < 4; ch++)
                {
                    var i = (y * one.RowBytes) + (x * 4) + ch;
                    var j = (2 * y * two.RowBytes) + (2 * x * 4) + ch;
                    var down = (b[j] + b[j + 4] + b[j + two.RowBytes] + b[j + two.RowBytes + 4]) / 4.0;
                    var d = Math.Abs(a[i] - down);
                    total += d;
                    worst = Math.Max(worst, (int)d);
                }
                if (worst > 48)
                {
                    far++;
                }
            }
        }
        return (total / (one.Width * one.Height * 4.0), far / (double)(one.Width * one.Height));
    }
}
