using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// Looking up at the lamp over the pool table, from close under it: the dark ceiling with its beams,
/// the long brass bar on its two chains and its three green glass shades, their open mouths turned
/// down with the bulbs glowing in the white enamel, a moth by the middle one; the light falling out
/// of them in three soft cones onto the felt's green glow far below. The outer shades hang clear of
/// the turn buttons. A picture only.
/// </summary>
public sealed class Place72Art : IPictureSet
{
    private static readonly float[] Shades = [244, 384, 524];

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 72, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        Ceiling(c);
        // The felt far below, bright where the lamp's light lands, and the warm air between.
        Bands.Vertical(c, new SKRect(0, 520, 768, 1024), [Palette.Ceiling, Palette.FeltDark.Mix(Palette.WoodDeep, 0.5f), Palette.FeltDark, Palette.Felt], [0f, 0.3f, 0.65f, 1f]);
        foreach (var x in Shades)
        {
            Light.Pool(c, new SKRect(x - 200, 820, x + 200, 1140), Palette.FeltLit, 0.4f);
        }
        var mouths = Bar.TableLampFromBelow(c, 150, 618, 250, Shades, 118, 150);
        foreach (var m in mouths)
        {
            Light.Cone(c, new SKPoint(m.X, m.Y + 10), 50, 1024, 190, Palette.Lamp, 0.18f, layers: 8);
        }
        Motes(c);
        Moth(c, new SKPoint(432, 330));
        Light.Vignette(c, 768, 1024, 0.7f, 0.16f);
    }

    // The ceiling seen from below: planks running away, beams across, darker away from the lamp.
    private static void Ceiling(SKCanvas c)
    {
        Room.Ceiling(c, new SKRect(0, 0, 768, 520), beams: 3);
        using (var joint = Paints.Fill(Palette.Night.A(0.5f)))
        {
            for (var x = -200f; x < 980f; x += 96f)
            {
                using var plank = Shapes.Polygon((x, 0), (x + 2, 0), (384 + (x - 384) * 1.5f + 2, 520), (384 + (x - 384) * 1.5f, 520));
                c.DrawPath(plank, joint);
            }
        }
        Light.Pool(c, new SKRect(80, 60, 688, 520), Palette.Lamp, 0.14f);
    }

    // Dust hanging in the lamp light.
    private static void Motes(SKCanvas c)
    {
        var rng = new Random(72);
        using var mote = Paints.Fill(Palette.Lamp.A(0.35f));
        for (var i = 0; i < 60; i++)
        {
            var x = Shades[i % 3] + ((float)rng.NextDouble() - 0.5f) * (120f + i * 2f);
            var y = 460f + (float)rng.NextDouble() * 400f;
            c.DrawCircle(x, y, 1f + (float)rng.NextDouble() * 1.4f, mote);
        }
    }

    // A small brown moth, wings spread, drawn to the light.
    private static void Moth(SKCanvas c, SKPoint at)
    {
        using var wing = Paints.Fill(Palette.WoodLight.Shade(0.15f));
        using var dark = Paints.Fill(Palette.WoodDark);
        foreach (var s in new[] { -1f, 1f })
        {
            c.DrawOval(new SKRect(at.X + (s < 0 ? -22 : 2), at.Y - 12, at.X + (s < 0 ? -2 : 22), at.Y + 4), wing);
            c.DrawOval(new SKRect(at.X + (s < 0 ? -16 : 2), at.Y, at.X + (s < 0 ? -2 : 16), at.Y + 12), wing);
        }
        c.DrawOval(new SKRect(at.X - 3, at.Y - 12, at.X + 3, at.Y + 12), dark);
        using var feeler = Paints.Stroke(Palette.WoodDark, 1.2f);
        c.DrawLine(at.X - 1, at.Y - 12, at.X - 8, at.Y - 22, feeler);
        c.DrawLine(at.X + 1, at.Y - 12, at.X + 8, at.Y - 22, feeler);
    }
}
