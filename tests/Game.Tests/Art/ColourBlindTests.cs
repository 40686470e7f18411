using BilliardBarEscape.Art;
using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Art.Places;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Tests.Art;

/// <summary>
/// Where a picture tells the player something by a thing's state or kind (a verdict lamp, a lamp lit,
/// a round won or lost, which door, which lock), the two things still differ in shape or light to a
/// player who cannot see the colours: under each colour blindness, the crops' patterns of light and
/// dark (each cut at its own middle brightness) differ. Two things of one shape in two colours have the
/// same pattern and fail.
/// </summary>
public class ColourBlindTests
{
    private static readonly PictureCatalog Catalog = new();

    /// <summary>The share of a crop whose light or dark must differ for the two to be told apart.</summary>
    private const double TellApart = 0.03;

    /// <summary>One side of a pair: a background, overlay sprites on their layout boxes, and the part to look at.</summary>
    public sealed record Look(int Place, string Variant, int[] Sprites, SKRectI Crop)
    {
        public override string ToString() => $"{PlacePaths.Background(Place, Variant)} {string.Join(",", Sprites)} {Crop}";
    }

    public static TheoryData<string, Look, Look> Pairs()
    {
        static SKRectI Around(SKPoint p, int r) => SKRectI.Create((int)p.X - r, (int)p.Y - r, 2 * r, 2 * r);
        static SKRectI Box(PicRect r) => SKRectI.Create(r.X, r.Y, r.W, r.H);
        // A washroom door's round pictogram plate: a fifth of the way down its leaf, inside the frame.
        static SKRectI Plate(PicRect door) => Around(new SKPoint(door.X + door.W / 2f, door.Y + 12 + (door.H - 12) * 0.2f), 36);
        var layout29 = PlaceLayouts.For(29)!;
        var lampI = PlaceLayouts.For(71)!.Overlays[2];
        return new()
        {
            { "the readout's verdict: accepted or refused", new Look(20, "a", [], Around(Place20Art.AcceptedLamp, 20)), new Look(20, "", [], Around(Place20Art.RefusedLamp, 20)) },
            { "the meter box's lamp I: lit or dark", new Look(71, "", [4], Box(lampI)), new Look(71, "", [], Box(lampI)) },
            { "the booth's lamps: all rounds cleared or none", new Look(66, "a", [], SKRectI.Round(Place66Art.Panel)), new Look(66, "", [], SKRectI.Round(Place66Art.Panel)) },
            { "a round of the shooting game: lost or won", new Look(29, "", [13], Box(layout29.SpriteBox(13))), new Look(29, "", [14], Box(layout29.SpriteBox(14))) },
            { "the washroom doors: gents' or ladies'", new Look(33, "", [], Plate(PlaceLayouts.GentsDoor)), new Look(33, "", [], Plate(PlaceLayouts.LadiesDoor)) },
            { "the cabinet's locks: the lion's or the heart's", new Look(43, "", [], Box(PlaceLayouts.LionLock)), new Look(43, "", [], Box(PlaceLayouts.HeartLock)) },
        };
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Stay_apart_without_their_colours(string what, Look a, Look b)
    {
        using var seenA = Render(a);
        using var seenB = Render(b);
        foreach (var d in Enum.GetValues<Deficiency>())
        {
            using var simA = ColourVision.Simulate(seenA, d);
            using var simB = ColourVision.Simulate(seenB, d);
            var apart = PatternDistance(simA, simB);
            Assert.True(apart >= TellApart, $"{what}: with {d} their patterns differ in {apart:P1} of the crop, less than {TellApart:P0}: add a shape or a sign, not only a colour");
        }
    }

    /// <summary>The crop of a background with its overlays drawn on their boxes.</summary>
    private static SKBitmap Render(Look look)
    {
        using var whole = Catalog.RenderBitmap(PlacePaths.Background(look.Place, look.Variant))!;
        var layout = PlaceLayouts.For(look.Place)!;
        using var canvas = new SKCanvas(whole);
        foreach (var k in look.Sprites)
        {
            using var sprite = Catalog.RenderBitmap(PlacePaths.Overlay(look.Place, k))!;
            var box = layout.SpriteBox(k);
            canvas.DrawBitmap(sprite, box.X, box.Y);
        }
        var crop = new SKBitmap(look.Crop.Width, look.Crop.Height);
        using var into = new SKCanvas(crop);
        into.DrawBitmap(whole, look.Crop, SKRect.Create(0, 0, look.Crop.Width, look.Crop.Height));
        return crop;
    }

    /// <summary>The share of pixels that are light in one crop and dark in the other, each cut at its own median brightness.</summary>
    private static double PatternDistance(SKBitmap a, SKBitmap b)
    {
        var w = Math.Min(a.Width, b.Width);
        var h = Math.Min(a.Height, b.Height);
        var la = Luminance(a, w, h);
        var lb = Luminance(b, w, h);
        var (ma, mb) = (Median(la), Median(lb));
        return la.Zip(lb, (x, y) => x > ma != y > mb).Count(differ => differ) / (double)la.Length;
    }

    private static double Median(double[] values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    private static double[] Luminance(SKBitmap bitmap, int w, int h)
    {
        var values = new double[w * h];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var c = bitmap.GetPixel(x, y);
                values[y * w + x] = 0.2126 * c.Red + 0.7152 * c.Green + 0.0722 * c.Blue;
            }
        }
        return values;
    }
}
