using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The security keypad close up: a steel plate with ten square keys, engraved 1 to 9 in rows and 0
/// alone below, the lower edge of the dark readout above. Each overlay is one key lit amber, pressed.
/// </summary>
public sealed class Place19Art : IPictureSet
{
    // Overlay K: key K lit.
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 19,
        _ => canvas => Scene(canvas, PlaceLayouts.For(19)!),
        (k, key) => canvas => Key(canvas, key.ToSKRect(), k, lit: true));

    private static void Scene(SKCanvas c, PlaceLayout layout)
    {
        Room.Wallpaper(c, new SKRect(0, 0, 768, 1024), 0.1f);
        // The readout's steel frame and its dark glass, cut by the top of the picture.
        var readout = new SKRect(150, 0, 618, 200);
        Light.DropShadow(c, readout, 14, 10, 0.6f);
        Bands.Vertical(c, readout, Palette.Steel.Shade(0.1f), Palette.Steel.Shade(-0.25f), 8f);
        using (var glass = Paints.Fill(Palette.Night))
        {
            c.DrawRect(180, 0, 408, 170, glass);
        }
        using (var glare = Paints.Fill(SKColors.White.A(0.05f)))
        {
            c.DrawRect(180, 120, 408, 24, glare);
        }
        var plate = new SKRect(160, 250, 608, 880);
        Light.DropShadow(c, plate, 16, 12, 0.6f);
        using (var steel = Paints.Vertical(plate, Palette.SteelLight.Shade(-0.05f), Palette.Steel.Shade(-0.2f)))
        {
            c.DrawRoundRect(plate, 12, 12, steel);
        }
        using (var bevel = Paints.Stroke(SKColors.White.A(0.25f), 3f))
        {
            c.DrawRoundRect(new SKRect(plate.Left + 4, plate.Top + 4, plate.Right - 4, plate.Bottom - 4), 10, 10, bevel);
        }
        foreach (var (x, y) in new[] { (182f, 272f), (586f, 272f), (182f, 858f), (586f, 858f) })
        {
            Screw(c, new SKPoint(x, y));
        }
        for (var k = 0; k <= 9; k++)
        {
            Key(c, layout.TapAreas[k].Rect.ToSKRect(), k, lit: false);
        }
        Light.Rings(c, new SKRect(100, 180, 560, 700), Palette.Lamp, 0.1f, 6);
        Light.Vignette(c, 768, 1024, 0.7f, 0.2f);
    }


    private static void Screw(SKCanvas c, SKPoint p)
    {
        using var head = Paints.Fill(Palette.Steel.Shade(-0.3f));
        c.DrawCircle(p, 8, head);
        using var slot = Paints.Stroke(Palette.Night, 2f);
        c.DrawLine(p.X - 5, p.Y + 3, p.X + 5, p.Y - 3, slot);
    }

    // A square key with its digit engraved: raised steel, or pressed in and lit amber.
    private static void Key(SKCanvas c, SKRect box, int digit, bool lit)
    {
        var key = new SKRect(box.Left + 8, box.Top + 8, box.Right - 8, box.Bottom - 8);
        if (lit)
        {
            Light.Glow(c, new SKPoint(key.MidX, key.MidY), key.Width * 0.62f, Palette.NeonAmber, 0.5f);
            using var face = Paints.Fill(Palette.NeonAmber.Shade(-0.05f));
            c.DrawRoundRect(key, 8, 8, face);
            using var rim = Paints.Stroke(Palette.NeonAmber.Shade(0.6f), 3f);
            c.DrawRoundRect(key, 8, 8, rim);
        }
        else
        {
            using (var well = Paints.Fill(Palette.Steel.Shade(-0.55f)))
            {
                c.DrawRoundRect(new SKRect(key.Left - 3, key.Top - 2, key.Right + 4, key.Bottom + 6), 9, 9, well);
            }
            using var face = Paints.Fill(Palette.SteelLight.Shade(0.12f));
            c.DrawRoundRect(key, 8, 8, face);
            using var top = Paints.Fill(SKColors.White.A(0.25f));
            c.DrawRoundRect(new SKRect(key.Left + 4, key.Top + 4, key.Right - 4, key.Top + 16), 5, 5, top);
        }
        // The engraved digit: a dark cut with a light lower edge.
        var text = digit.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var baseline = key.MidY + 30;
        Boards.Text(c, text, key.MidX + 1.5f, baseline + 2, 84, SKColors.White.A(lit ? 0.35f : 0.45f));
        Boards.Text(c, text, key.MidX, baseline, 84, lit ? Palette.WoodDeep : Palette.Steel.Shade(-0.6f));
    }
}
