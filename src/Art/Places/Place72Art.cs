using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// Looking up at the lamp over the pool table: the long brass bar with its three green glass shades
/// on their chains, the bulbs glowing under them, a moth by the middle shade, the dark ceiling above
/// and the felt's green glow at the bottom. A picture only.
/// </summary>
public sealed class Place72Art : IPictureSet
{
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 72, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        Room.Ceiling(c, new SKRect(0, 0, 768, 1024), beams: 4);
        Light.Pool(c, new SKRect(60, 200, 708, 760), Palette.Lamp, 0.16f);
        // The felt far below, glowing green in the lamps' light.
        Bands.Vertical(c, new SKRect(0, 880, 768, 1024), Palette.FeltDark.A(0f), Palette.FeltLit.A(0.55f), 6f);
        Bar.TableLamp(c, new SKRect(110, 300, 660, 620));
        Light.Cone(c, new SKPoint(384, 620), 220, 1024, 380, Palette.Lamp, 0.14f);
        Moth(c, new SKPoint(430, 470));
        Light.Vignette(c, 768, 1024, 0.7f, 0.16f);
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
