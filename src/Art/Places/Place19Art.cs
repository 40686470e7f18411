using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The security keypad close up: the readout's black glass with its five dark windows at the top,
/// below the open item bar, and under it the steel plate with ten square keys, engraved 1 to 9 in
/// rows and 0 alone below. Overlay K is key K lit amber, pressed; sprites 10 to 19 the digits 0 to 9
/// lit in a window, as the readout close-up (place 20) lights them.
/// </summary>
public sealed class Place19Art : IPictureSet
{
    private static readonly SKRect ReadoutFrame = new(176, 234, 592, 350);
    private static readonly SKRect ReadoutGlass = new(194, 244, 574, 340);
    private static readonly SKRect Plate = new(160, 362, 608, 890);

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 19,
        _ => canvas => Scene(canvas, PlaceLayouts.For(19)!),
        (k, box) => canvas =>
        {
            if (k < 10)
            {
                Key(canvas, box.ToSKRect(), k, lit: true);
            }
            else
            {
                SevenSegment.LitInWindow(canvas, box.ToSKRect(), k - 10);
            }
        });

    private static void Scene(SKCanvas c, PlaceLayout layout)
    {
        Room.Wallpaper(c, new SKRect(0, 0, 768, 1024), 0.1f);
        // The readout: a steel frame with its black glass and the five windows, just above the plate.
        Light.DropShadow(c, ReadoutFrame, 14, 10, 0.6f);
        using (var frame = new SKPath())
        {
            frame.AddRoundRect(ReadoutFrame, 12, 12);
            Bands.VerticalIn(c, frame, Palette.SteelLight.Shade(0.2f), Palette.Steel.Shade(-0.3f));
        }
        using (var glass = new SKPath())
        {
            glass.AddRoundRect(ReadoutGlass, 6, 6);
            Bands.VerticalIn(c, glass, Palette.ReadoutGlassTop, Palette.ReadoutGlassBottom);
        }
        for (var w = 0; w < PlaceLayouts.KeypadWindows; w++)
        {
            SevenSegment.Window(c, layout.Overlays[10 + w].ToSKRect());
        }
        using (var glare = Paints.Fill(SKColors.White.A(0.05f)))
        {
            c.DrawRect(ReadoutGlass.Left, ReadoutGlass.Top + 6, ReadoutGlass.Width, 10, glare);
        }
        Light.DropShadow(c, Plate, 16, 12, 0.6f);
        using (var steel = Paints.Vertical(Plate, Palette.SteelLight.Shade(-0.05f), Palette.Steel.Shade(-0.2f)))
        {
            c.DrawRoundRect(Plate, 12, 12, steel);
        }
        using (var bevel = Paints.Stroke(SKColors.White.A(0.25f), 3f))
        {
            c.DrawRoundRect(new SKRect(Plate.Left + 4, Plate.Top + 4, Plate.Right - 4, Plate.Bottom - 4), 10, 10, bevel);
        }
        foreach (var (x, y) in new[] { (182f, 384f), (586f, 384f), (182f, 868f), (586f, 868f) })
        {
            Screw(c, new SKPoint(x, y));
        }
        for (var k = 0; k <= 9; k++)
        {
            Key(c, layout.TapAreas[k].Rect.ToSKRect(), k, lit: false);
        }
        Light.Rings(c, new SKRect(100, 260, 560, 780), Palette.Lamp, 0.1f, 6);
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
        var baseline = key.MidY + 28;
        Boards.Text(c, text, key.MidX + 1.5f, baseline + 2, 80, SKColors.White.A(lit ? 0.35f : 0.45f));
        Boards.Text(c, text, key.MidX, baseline, 80, lit ? Palette.WoodDeep : Palette.Steel.Shade(-0.6f));
    }
}
