using BilliardBarEscape.Art;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Places.Layout;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Tests.Art;

/// <summary>The layouts and pictures of the telephone's close-ups and the shooting booth, places 26 to 29.</summary>
public class Places26To29ArtTests
{
    private static readonly PictureCatalog Catalog = new();

    // Overlay objects and tap areas of each place, in the order the place classes index them.
    public static TheoryData<int, int, int> Counts => new()
    {
        { 26, 12, 12 },
        { 27, 1, 1 },
        { 28, 12, 3 },
        { 29, 12, 11 },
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
            Assert.True(r.X >= 96 && r.Right <= 672, $"place {place} tap area {i} {r} leaves the central band");
            Assert.True(r.Y >= 110 && r.Bottom <= PicRect.PictureHeight - 150, $"place {place} tap area {i} {r} lies under the top or bottom buttons");
            Assert.True(r.W >= 70 && r.H >= 70, $"place {place} tap area {i} {r} is too small to tap");
            for (var j = 0; j < i; j++)
            {
                // At the stand the broken gun (1) and the mended gun (2) are one spot, never offered together.
                if (place == 28 && (j, i) == (1, 2))
                {
                    continue;
                }
                var o = layout.TapAreas[j].Rect;
                var overlap = r.X < o.Right && o.X < r.Right && r.Y < o.Bottom && o.Y < r.Bottom;
                Assert.False(overlap, $"place {place} tap areas {j} and {i} overlap");
            }
        }
    }

    /// <summary>Asks the catalogue and remembers every path the game asked for.</summary>
    private sealed class Recording(ISpriteSource inner) : ISpriteSource
    {
        public HashSet<string> Asked { get; } = [];

        public SpritePixels? Load(string path)
        {
            Asked.Add(path);
            return inner.Load(path);
        }
    }

    // Saved states that between them make places 26 to 29 load every picture they have.
    private static readonly (int Place, (int Flag, int Value)[] Flags)[] States =
    [
        (26, [(Flags.CoinInTelephone, 1)]),
        (27, [(Flags.TelephoneDialled, 1)]),
        (28, [.. Enumerable.Range(Flags.Target0Hit, 10).Select(f => (f, 1))]),
        (29, []),
        (29, [(Flags.ShootingStages, 4)]),
    ];

    [Fact]
    public void Every_picture_the_places_load_is_painted_at_the_size_of_its_object_and_none_is_left_over()
    {
        var source = new Recording(Catalog);
        foreach (var (place, flags) in States)
        {
            var values = new int[FlagController.FlagCount];
            foreach (var (flag, value) in flags)
            {
                values[flag] = value;
            }
            var prefs = new MemoryPreferenceStore();
            prefs.SetString(SaveKeys.GimmickFlags, string.Concat(values.Select(v => v + ",")));
            prefs.SetInt(SaveKeys.CurrentPlace, place);
            prefs.SetInt(SaveKeys.FirstBoot, 1);
            var rt = TestRuntime.With(GameScreen.Build, prefs, source);
            rt.Frames(1);
        }
        var asked = source.Asked.Where(p => Enumerable.Range(26, 4).Any(n => p.StartsWith($"roomBG/place{n}/", StringComparison.Ordinal))).Order().ToList();
        var painted = Catalog.Paths.Where(p => Enumerable.Range(26, 4).Any(n => p.StartsWith($"roomBG/place{n}/", StringComparison.Ordinal))).Order().ToList();
        Assert.Equal(painted, asked);
        // Backgrounds and overlays: 1 + 12, 1 + 1, 1 + 12, 2 + 16.
        Assert.Equal(46, asked.Count);
        foreach (var path in asked)
        {
            var (w, h) = ExpectedSize(path);
            using var bitmap = Catalog.RenderBitmap(path);
            Assert.NotNull(bitmap);
            Assert.True((w, h) == (bitmap.Width, bitmap.Height), $"{path} is {bitmap.Width} x {bitmap.Height}, not {w} x {h}");
            Assert.True(ShowsSomething(bitmap), $"{path} is one flat colour");
        }
    }

    private static bool ShowsSomething(SkiaSharp.SKBitmap bitmap)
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

    private static (int W, int H) ExpectedSize(string path)
    {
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

    /// <summary>
    /// The overlay object a sprite is shown on. In the shooting game the lamp panel (object 0) shows the
    /// three round lamps and the two marks, target k's hit (sprite k + 3) shows on object k + 1 and the
    /// prize (sprite 15) on object 11.
    /// </summary>
    private static int OverlayOf(int place, int sprite) => (place, sprite) switch
    {
        (29, <= 2 or 13 or 14) => 0,
        (29, 15) => 11,
        (29, _) => sprite - 2,
        _ => sprite,
    };
}
