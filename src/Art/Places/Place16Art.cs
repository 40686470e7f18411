using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The coat nook on the east wall: a brass coat stand with a brown jacket and a felt hat, an umbrella
/// stand, a framed photo of the bar's opening night and a brass wall lamp. A picture to look at.
/// </summary>
public sealed class Place16Art : IPictureSet
{
    private const float FloorLine = 900f;

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 16, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        Room.Ceiling(c, new SKRect(0, 0, 768, 96), beams: 1);
        Room.Wallpaper(c, new SKRect(0, 96, 768, FloorLine));
        Room.Moulding(c, 0, 768, 90, 10, Palette.WoodDark);
        Room.Wainscot(c, 0, 768, 700, FloorLine, 6);
        Room.FloorBoards(c, new SKRect(0, FloorLine, 768, 1024), 384, 600, 16);
        OfficeDoorEdge(c);
        Bar.DrinkPoster(c, new SKRect(690, 250, 810, 490), 6);
        WallLamp(c, new SKPoint(640, 520));
        Photo(c, new SKRect(450, 240, 620, 420));
        UmbrellaStand(c);
        CoatStand(c);
        Light.Vignette(c, 768, 1024, 0.75f, 0.2f);
    }

    // The office door's frame and the edge of its leaf in the left strip.
    private static void OfficeDoorEdge(SKCanvas c)
    {
        Room.WoodPanels(c, new SKRect(0, 150, 70, FloorLine), 1, Palette.Wood, 16, insets: false);
        using var frame = Paints.Fill(Palette.WoodDeep);
        c.DrawRect(70, 140, 16, FloorLine - 140, frame);
        Light.SoftShadow(c, new SKRect(80, 150, 130, FloorLine), 0.45f);
    }

    private static void WallLamp(SKCanvas c, SKPoint at)
    {
        Light.Glow(c, at, 120, Palette.Lamp, 0.3f);
        Brass.Fitting(c, new SKPoint(at.X, at.Y + 40), 10);
        Brass.Rail(c, new SKPoint(at.X, at.Y + 40), new SKPoint(at.X, at.Y + 8), 6);
        using var shade = new SKPath();
        shade.MoveTo(at.X - 14, at.Y - 28);
        shade.LineTo(at.X + 14, at.Y - 28);
        shade.LineTo(at.X + 26, at.Y + 8);
        shade.LineTo(at.X - 26, at.Y + 8);
        shade.Close();
        using var glass = Paints.Vertical(new SKRect(0, at.Y - 28, 1, at.Y + 8), Palette.Lamp, Palette.Lamp.Shade(-0.3f));
        c.DrawPath(shade, glass);
    }

    // The opening night: dark figures raising glasses against a warm-lit bar, in a gilt frame; no writing.
    private static void Photo(SKCanvas c, SKRect r)
    {
        Boards.Frame(c, r, 10, Palette.BrassDark);
        Bands.Vertical(c, r, Palette.PhotoSepiaLight, Palette.PhotoSepiaDark, 6f);
        using var figure = Paints.Fill(Palette.PhotoFigure);
        using var arm = Paints.Stroke(Palette.PhotoFigure, 6f);
        using var glass = Paints.Fill(Palette.PhotoLamp);
        for (var i = 0; i < 5; i++)
        {
            var x = r.Left + r.Width * (0.12f + i * 0.19f);
            var head = r.Top + r.Height * (0.42f + (i % 2) * 0.06f);
            c.DrawCircle(x, head, 11, figure);
            c.DrawRoundRect(new SKRect(x - 15, head + 10, x + 15, r.Bottom), 10, 10, figure);
            var up = i % 2 == 0 ? -1f : 1f;
            c.DrawLine(x + 10 * up, head + 18, x + 16 * up, head - 16, arm);
            c.DrawRect(x + 16 * up - 4, head - 30, 8, 12, glass);
        }
        using var sheen = Paints.Fill(SKColors.White.A(0.08f));
        c.DrawRect(r.Left, r.Top, r.Width * 0.45f, r.Height, sheen);
    }

    private static void UmbrellaStand(SKCanvas c)
    {
        var pot = new SKRect(462, 720, 540, 900);
        Light.SoftShadow(c, new SKRect(450, 884, 566, 912), 0.6f);
        // The black umbrella, furled, its crook handle up.
        using (var canopy = new SKPath())
        {
            canopy.MoveTo(494, 640);
            canopy.LineTo(506, 640);
            canopy.LineTo(522, 760);
            canopy.LineTo(478, 760);
            canopy.Close();
            using var black = Paints.Fill(Palette.UmbrellaBlack);
            c.DrawPath(canopy, black);
        }
        using (var crook = Paints.Stroke(Palette.WoodLight, 6f))
        {
            c.DrawLine(500, 642, 500, 620, crook);
            c.DrawArc(new SKRect(478, 600, 502, 628), 0, -180, false, crook);
        }
        Room.WoodPanels(c, pot, 1, Palette.Wood, 161, insets: false);
        Brass.Rail(c, new SKPoint(pot.Left, pot.Top + 4), new SKPoint(pot.Right, pot.Top + 4), 8);
        Brass.Rail(c, new SKPoint(pot.Left, pot.Bottom - 10), new SKPoint(pot.Right, pot.Bottom - 10), 6);
    }

    // The coat stand: a brass pole on three feet, hooks at the top, a brown jacket and a felt hat.
    private static void CoatStand(SKCanvas c)
    {
        const float x = 310f;
        Light.SoftShadow(c, new SKRect(200, 880, 430, 912), 0.65f);
        using (var foot = Paints.Stroke(Palette.BrassDark, 8f))
        {
            c.DrawLine(x, 860, 220, 898, foot);
            c.DrawLine(x, 860, 400, 898, foot);
            c.DrawLine(x, 860, x + 6, 904, foot);
        }
        Brass.Rail(c, new SKPoint(x, 870), new SKPoint(x, 190), 12);
        using (var hook = Paints.Stroke(Palette.Brass, 5f))
        {
            c.DrawArc(new SKRect(x - 52, 196, x, 236), 200, 160, false, hook);
            c.DrawArc(new SKRect(x, 196, x + 52, 236), 180, 160, false, hook);
        }
        Brass.Fitting(c, new SKPoint(x, 186), 9);
        // The jacket on the left hook.
        var jacket = Palette.JacketBrown;
        using (var coat = new SKPath())
        {
            coat.MoveTo(x - 40, 226);
            coat.CubicTo(x - 70, 240, x - 90, 280, x - 88, 330);
            coat.LineTo(x - 80, 610);
            coat.LineTo(x + 20, 618);
            coat.LineTo(x + 16, 330);
            coat.CubicTo(x + 10, 270, x - 10, 236, x - 40, 226);
            coat.Close();
            using var p = Paints.Horizontal(new SKRect(x - 90, 0, x + 20, 1), jacket.Shade(0.15f), jacket.Shade(-0.45f));
            c.DrawPath(coat, p);
        }
        using (var lapel = Paints.Stroke(jacket.Shade(0.35f), 4f))
        {
            c.DrawLine(x - 40, 236, x - 30, 380, lapel);
            c.DrawLine(x - 40, 236, x - 60, 360, lapel);
        }
        using (var sleeve = Paints.Stroke(jacket.Shade(-0.3f), 3f))
        {
            c.DrawLine(x - 82, 340, x - 76, 590, sleeve);
        }
        // The felt hat on the right hook.
        var felt = Palette.HatFelt;
        using (var brim = Paints.Fill(felt.Shade(-0.2f)))
        {
            c.DrawOval(new SKRect(x + 4, 226, x + 104, 248), brim);
        }
        using (var crown = Paints.Vertical(new SKRect(x + 22, 180, x + 86, 238), felt.Shade(0.2f), felt))
        {
            c.DrawRoundRect(new SKRect(x + 22, 180, x + 86, 238), 18, 18, crown);
        }
        using var band = Paints.Fill(Palette.LeatherDark);
        c.DrawRect(x + 22, 222, 64, 9, band);
    }
}
