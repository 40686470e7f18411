using BilliardBarEscape.Art;
using BilliardBarEscape.Game.Places.Layout;

namespace BilliardBarEscape.Tests.Art;

/// <summary>The layouts and pictures of the bar's wide views, places 0 to 9, and the move buttons.</summary>
public class Places0To9ArtTests
{
    // Overlay objects and tap areas of each place, in the order the place classes index them.
    public static TheoryData<int, int, int> Counts => new()
    {
        { 0, 13, 6 },
        { 1, 2, 6 },
        { 2, 0, 4 },
        { 3, 3, 7 },
        { 4, 6, 7 },
        { 5, 2, 3 },
        { 6, 0, 3 },
        { 7, 3, 5 },
        { 8, 0, 2 },
        { 9, 1, 2 },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void Each_layout_has_its_objects_and_keeps_its_tap_areas_tappable(int place, int overlays, int taps)
    {
        var layout = PlaceLayouts.For(place);
        Assert.NotNull(layout);
        Assert.Equal(overlays, layout.Overlays.Length);
        Assert.Equal(taps, layout.TapAreas.Length);
        foreach (var o in layout.Overlays)
        {
            Assert.True(o.X >= 0 && o.Y >= 0 && o.Right <= PicRect.PictureWidth && o.Bottom <= PicRect.PictureHeight && o.W > 0 && o.H > 0, $"overlay {o}");
        }
        for (var i = 0; i < taps; i++)
        {
            var r = layout.TapAreas[i].Rect;
            // Inside the band a narrow window shows, clear of the menu row at the top and the back button and banner at the bottom.
            Assert.True(r.X >= 96 && r.Right <= 672, $"place {place} tap area {i} {r} leaves the central band");
            Assert.True(r.Y >= 110 && r.Bottom <= PicRect.PictureHeight - 150, $"place {place} tap area {i} {r} lies under the top or bottom buttons");
            // In a narrow window the turn buttons cover the band's first and last 90 px between y 380 and 640.
            var besideTurnButtons = r.Y < 640 && r.Bottom > 380;
            Assert.False(besideTurnButtons && (r.X < 186 || r.Right > 582), $"place {place} tap area {i} {r} lies under a turn button");
            Assert.True(r.W >= 70 && r.H >= 70, $"place {place} tap area {i} {r} is too small to tap");
            for (var j = 0; j < i; j++)
            {
                var o = layout.TapAreas[j].Rect;
                var overlap = r.X < o.Right && o.X < r.Right && r.Y < o.Bottom && o.Y < r.Bottom;
                Assert.False(overlap, $"place {place} tap areas {j} and {i} overlap");
            }
        }
    }

    public static TheoryData<string> Paths()
    {
        var data = new TheoryData<string> { "ui/moveLeft", "ui/moveRight", "ui/moveBack", "roomBG/place0/place0a" };
        int[] overlaySprites = [15, 2, 0, 6, 6, 4, 0, 3, 0, 1];
        for (var n = 0; n <= 9; n++)
        {
            data.Add($"roomBG/place{n}/place{n}");
            for (var k = 0; k < overlaySprites[n]; k++)
            {
                data.Add($"roomBG/place{n}/place{n}diff{k}");
            }
        }
        return data;
    }

    private static readonly PictureCatalog Catalog = new();

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_picture_paints_at_its_size_and_shows_something(string path)
    {
        var (w, h) = ExpectedSize(path);
        using var bitmap = Catalog.RenderBitmap(path);
        Assert.NotNull(bitmap);
        Assert.Equal((w, h), (bitmap.Width, bitmap.Height));
        var pixels = bitmap.GetPixelSpan();
        var first = BitConverter.ToUInt32(pixels[..4]);
        var differs = false;
        for (var i = 4; i < pixels.Length && !differs; i += 4)
        {
            differs = BitConverter.ToUInt32(pixels.Slice(i, 4)) != first;
        }
        Assert.True(differs, $"{path} is one flat colour");
    }

    private static (int W, int H) ExpectedSize(string path)
    {
        switch (path)
        {
            case "ui/moveLeft" or "ui/moveRight":
                return (76, 112);
            case "ui/moveBack":
                return (132, 72);
        }
        var name = path[(path.LastIndexOf('/') + 1)..];
        var diff = name.IndexOf("diff", StringComparison.Ordinal);
        if (diff < 0)
        {
            return (PicRect.PictureWidth, PicRect.PictureHeight);
        }
        var place = int.Parse(name[5..diff], System.Globalization.CultureInfo.InvariantCulture);
        var sprite = int.Parse(name[(diff + 4)..], System.Globalization.CultureInfo.InvariantCulture);
        var r = PlaceLayouts.For(place)!.Overlays[OverlayOf(place, sprite)];
        return (r.W, r.H);
    }

    /// <summary>The overlay object an overlay sprite is shown on (several sprites share one object in some places).</summary>
    private static int OverlayOf(int place, int sprite) => place switch
    {
        0 => sprite <= 11 ? sprite : 12,
        3 => sprite switch { 0 => 0, 5 => 2, _ => 1 },
        4 => sprite,
        5 => sprite == 0 ? 0 : 1,
        _ => sprite,
    };
}
