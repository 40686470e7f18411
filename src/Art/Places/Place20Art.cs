using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The readout above the keypad: a black glass panel in a steel frame with five digit windows, dark
/// in the background; each overlay lights one amber seven-segment digit in a window. The lamp in
/// the frame's corner says whether the code shown was accepted: green ("place20a") or red.
/// </summary>
public sealed class Place20Art : IPictureSet
{
    // The whole panel inside the band a narrow window shows, with a margin at both sides.
    private static readonly SKRect Frame = new(116, 360, 652, 664);
    private static readonly SKRect Glass = new(132, 402, 636, 618);

    /// <summary>The verdict lamps' centres: the green one with its tick lights for an accepted code, the red one with its cross for any other.</summary>
    public static readonly SKPoint AcceptedLamp = new(Frame.Right - 58, Frame.Top + 26);

    public static readonly SKPoint RefusedLamp = new(Frame.Right - 100, Frame.Top + 26);

    // Overlay sprite D: the digit D, for any window.
    public void Register(PictureCatalog catalog) => PlaceArt.Register(catalog, 20,
        variant => c => Background(c, PlaceLayouts.For(20)!, accepted: variant == "a"),
        (digit, box) => c => SevenSegment.LitInWindow(c, box.ToSKRect(), digit));

    private static void Background(SKCanvas c, PlaceLayout layout, bool accepted)
    {
        Room.Wallpaper(c, new SKRect(0, 0, 768, 1024), 0.05f);

        // The keypad's steel plate rises from the bottom edge, its top keys just in frame.
        var plate = new SKRect(170, 880, 598, 1060);
        Light.DropShadow(c, plate, 10f, 8f, 0.55f);
        using (var p = Paints.Fill(Palette.Steel))
        {
            c.DrawRoundRect(plate, 10, 10, p);
        }
        using (var key = Paints.Fill(Palette.SteelLight))
        using (var lit = Paints.Fill(Palette.SteelLight.Shade(0.3f)))
        {
            foreach (var x in new[] { 200f, 324f, 448f })
            {
                c.DrawRoundRect(new SKRect(x, 930, x + 120, 1040), 8, 8, key);
                c.DrawRect(new SKRect(x + 8, 932, x + 112, 938), lit);
            }
        }

        // The readout: a steel frame with screws, the black glass, the five windows.
        Light.DropShadow(c, Frame, 14f, 10f, 0.6f);
        using (var frame = new SKPath())
        {
            frame.AddRoundRect(Frame, 14, 14);
            Bands.VerticalIn(c, frame, Palette.SteelLight.Shade(0.2f), Palette.Steel.Shade(-0.3f));
        }
        using (var edge = Paints.Stroke(Palette.Steel.Shade(-0.55f), 2f))
        {
            c.DrawRoundRect(Frame, 14, 14, edge);
        }
        foreach (var (x, y) in new[] { (Frame.Left + 20, Frame.Top + 20), (Frame.Right - 20, Frame.Top + 20), (Frame.Left + 20, Frame.Bottom - 20), (Frame.Right - 20, Frame.Bottom - 20) })
        {
            Screw(c, new SKPoint(x, y));
        }
        Boards.Text(c, "SECURITY  セキュリティ", Frame.MidX, Frame.Top + 30, 22, Palette.Steel.Shade(-0.6f));
        Boards.Text(c, "CODE", Frame.MidX, Frame.Bottom - 12, 22, Palette.Steel.Shade(-0.6f));

        using (var glass = new SKPath())
        {
            glass.AddRoundRect(Glass, 6, 6);
            Bands.VerticalIn(c, glass, Palette.ReadoutGlassTop, Palette.ReadoutGlassBottom);
        }
        using (var inset = Paints.Stroke(Palette.Shadow, 3f))
        {
            c.DrawRoundRect(Glass, 6, 6, inset);
        }
        foreach (var w in layout.Overlays)
        {
            SevenSegment.Window(c, w.ToSKRect());
        }
        // A diagonal glare across the glass.
        c.Save();
        c.ClipRect(Glass);
        using (var glare = Paints.Fill(SKColors.White.A(0.05f)))
        {
            using var band = new SKPath();
            band.MoveTo(Glass.Left + 120, Glass.Top);
            band.LineTo(Glass.Left + 260, Glass.Top);
            band.LineTo(Glass.Left + 120, Glass.Bottom);
            band.LineTo(Glass.Left - 20, Glass.Bottom);
            band.Close();
            c.DrawPath(band, glare);
        }
        c.Restore();
        // The verdict lamp in the frame's top right corner, lit green for an accepted code and red
        // for any other, with a dark twin beside it so the unlit colour reads as "off". Each lens
        // carries its sign, a tick and a cross, so the verdict does not rest on its colour alone.
        var green = Palette.LedGreen;
        var red = Palette.BallRed.Mix(Palette.NeonPink, 0.3f);
        Lamp(c, AcceptedLamp, green, lit: accepted, tick: true);
        Lamp(c, RefusedLamp, red, lit: !accepted, tick: false);
        Light.Vignette(c, 768, 1024, 0.55f);
    }

    private static void Lamp(SKCanvas c, SKPoint at, SKColor color, bool lit, bool tick)
    {
        using (var bezel = Paints.Fill(Palette.Steel.Shade(-0.55f)))
        {
            c.DrawCircle(at, 17, bezel);
        }
        if (lit)
        {
            Light.Glow(c, at, 34, color, 0.45f);
        }
        using (var lens = Paints.Radial(new SKPoint(at.X - 4, at.Y - 4), 15, lit ? color.Mix(SKColors.White, 0.45f) : color.Shade(-0.7f), lit ? color : color.Shade(-0.85f)))
        {
            c.DrawCircle(at, 14, lens);
        }
        // The sign moulded in the lens, dark on the lit one, faintly lighter on the dark one.
        using var sign = Paints.Stroke(lit ? Palette.Night.A(0.8f) : color.Shade(-0.4f), 3.2f);
        sign.StrokeCap = SKStrokeCap.Round;
        if (tick)
        {
            c.DrawLine(at.X - 7, at.Y, at.X - 2, at.Y + 6, sign);
            c.DrawLine(at.X - 2, at.Y + 6, at.X + 8, at.Y - 6, sign);
        }
        else
        {
            c.DrawLine(at.X - 6, at.Y - 6, at.X + 6, at.Y + 6, sign);
            c.DrawLine(at.X - 6, at.Y + 6, at.X + 6, at.Y - 6, sign);
        }
    }

    private static void Screw(SKCanvas c, SKPoint at)
    {
        using (var head = Paints.Radial(new SKPoint(at.X - 2, at.Y - 2), 8, Palette.SteelLight.Shade(0.3f), Palette.Steel.Shade(-0.3f)))
        {
            c.DrawCircle(at, 6, head);
        }
        using var slot = Paints.Stroke(Palette.Steel.Shade(-0.6f), 1.5f);
        c.DrawLine(at.X - 4, at.Y - 2, at.X + 4, at.Y + 2, slot);
    }

}
