using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The counter top at its east end, seen from above, with the brass edge strip along the front; the
/// bar's card lies there face up, as the item shows it, until it is taken.
/// </summary>
public sealed class Place25Art : IPictureSet
{
    public void Register(PictureCatalog catalog) =>
        PlaceArt.ItemLying(catalog, 25, CounterTop, (c, box) => CardCase.Card(c, box, back: false));

    private static void CounterTop(SKCanvas c)
    {
        // Polished planks running along the counter, darker towards the wall at the top.
        Bands.Vertical(c, new SKRect(0, 0, 768, 760), Palette.WoodDeep, Palette.Wood);
        var rng = new Random(25);
        using (var joint = Paints.Fill(Palette.WoodDeep.A(0.8f)))
        using (var grain = Paints.Stroke(Palette.WoodDeep.A(0.28f), 1.4f))
        using (var sheen = Paints.Stroke(Palette.WoodLight.A(0.18f), 1.2f))
        {
            for (var y = 40f; y < 760; y += 120)
            {
                c.DrawRect(0, y, 768, 3, joint);
                for (var g = 0; g < 6; g++)
                {
                    var gy = y + 12 + (float)rng.NextDouble() * 100;
                    using var line = new SKPath();
                    line.MoveTo(0, gy);
                    line.CubicTo(250, gy + (float)(rng.NextDouble() - 0.5) * 14, 500, gy + (float)(rng.NextDouble() - 0.5) * 14, 768, gy + (float)(rng.NextDouble() - 0.5) * 8);
                    c.DrawPath(line, g % 2 == 0 ? grain : sheen);
                }
            }
        }
        // The lamp's reflection on the varnish.
        Light.Rings(c, new SKRect(120, 240, 700, 700), Palette.Lamp, 0.14f, 20);
        // The brass edge strip, then the counter's front falling away into shadow.
        Brass.Rail(c, new SKPoint(-10, 790), new SKPoint(778, 790), 60);
        Bands.Vertical(c, new SKRect(0, 820, 768, 1024), Palette.WoodDark.Shade(-0.3f), Palette.Night);
        // At the right the counter ends: the swing gate's hinge post.
        using (var post = Paints.Fill(Palette.WoodDeep))
        {
            c.DrawRect(new SKRect(700, 0, 768, 760), post);
        }
        Brass.Fitting(c, new SKPoint(734, 200), 10);
        Brass.Fitting(c, new SKPoint(734, 600), 10);
        Light.Vignette(c, 768, 1024, 0.55f);
    }
}
