using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The readout above the keypad: a black glass panel in a steel frame with five digit windows, dark
/// in the background; each overlay lights one amber seven-segment digit in a window.
/// </summary>
public sealed class Place20Art : IPictureSet
{
    private static readonly SKRect Frame = new(72, 360, 696, 664);
    private static readonly SKRect Glass = new(92, 402, 676, 618);

    // Overlay sprite D: the digit D, for any window.
    public void Register(PictureCatalog catalog) => PlaceArt.Register(catalog, 20,
        _ => c => Background(c, PlaceLayouts.For(20)!),
        (digit, box) => c => Digit(c, box.ToSKRect(), digit));

    private static void Background(SKCanvas c, PlaceLayout layout)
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
            var r = w.ToSKRect();
            using var win = Paints.Fill(Palette.ReadoutWindow);
            c.DrawRoundRect(r, 4, 4, win);
            using var rim = Paints.Stroke(Palette.ReadoutRim, 2f);
            c.DrawRoundRect(r, 4, 4, rim);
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
        // A small green lamp: the readout is on.
        var led = new SKPoint(Glass.Right - 18, Glass.Top + 16);
        Light.Glow(c, led, 14, Palette.LedGreen, 0.4f);
        using (var l = Paints.Fill(Palette.LedGreenCore))
        {
            c.DrawCircle(led, 4, l);
        }
        Light.Vignette(c, 768, 1024, 0.55f);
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

    /// <summary>An amber digit lit in its window (the window's own dark glass shows round it).</summary>
    private static void Digit(SKCanvas c, SKRect window, int digit)
    {
        var r = window;
        r.Inflate(-10, -14);
        Light.Glow(c, new SKPoint(window.MidX, window.MidY), window.Width * 0.55f, Palette.NeonAmber, 0.12f);
        SevenSegment.Digit(c, r, digit, Palette.NeonAmber);
    }
}
