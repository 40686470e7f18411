using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>The lounge's furniture: the leather sofa, the harbour painting, the standing lamp, the piano under its sheet, the palm.</summary>
public static class Lounge
{
    private static readonly SKColor HarbourSky = new(0x12, 0x1C, 0x34);
    private static readonly SKColor HarbourSea = new(0x0E, 0x2A, 0x3A);
    private static readonly SKColor Umbrella = new(0x22, 0x2A, 0x44);

    /// <summary>
    /// The neighbouring wall seen at a slant between <paramref name="x0"/> and <paramref name="x1"/>
    /// (the corner at the inner edge): darker, its ceiling and floor lines running to the corner.
    /// </summary>
    public static void SideWall(SKCanvas c, float x0, float x1, float floorLine)
    {
        var cornerAtLeft = x0 > 0;
        var inner = cornerAtLeft ? x0 : x1;
        var outer = cornerAtLeft ? x1 : x0;
        using (var wall = Shapes.Polygon((inner, 110), (outer, 40), (outer, 1024), (inner, floorLine)))
        {
            Bands.VerticalIn(c, wall, Palette.Wallpaper.Shade(-0.55f), Palette.WoodDeep, 8f);
        }
        using (var wainscot = Shapes.Polygon((inner, floorLine - 230), (outer, floorLine - 330), (outer, 1024), (inner, floorLine)))
        using (var wood = Paints.Fill(Palette.WoodDeep.Shade(0.1f)))
        {
            c.DrawPath(wainscot, wood);
        }
        using var corner = Paints.Fill(Palette.Shadow.A(0.5f));
        c.DrawRect(inner - 3, 110, 6, floorLine - 110, corner);
    }

    /// <summary>An oil painting of a harbour at night in a gilt frame: dark sky, a moonless sea, a lighthouse and moored boats; no lettering.</summary>
    public static void HarbourPainting(SKCanvas c, SKRect r)
    {
        Light.DropShadow(c, new SKRect(r.Left - 12, r.Top - 12, r.Right + 12, r.Bottom + 12), 12, 10, 0.5f);
        Brass.Frame(c, r, 12);
        var horizon = r.Top + r.Height * 0.58f;
        Bands.Vertical(c, new SKRect(r.Left, r.Top, r.Right, horizon), HarbourSky.Shade(-0.4f), HarbourSky.Shade(0.15f), 4f);
        Bands.Vertical(c, new SKRect(r.Left, horizon, r.Right, r.Bottom), HarbourSea, HarbourSea.Shade(-0.5f), 4f);
        // The far quay with its lit windows, the lighthouse and two boats at their moorings.
        using (var quay = Paints.Fill(Palette.Night))
        {
            c.DrawRect(r.Left, horizon - 16, r.Width * 0.55f, 16, quay);
            c.DrawRect(r.Right - r.Width * 0.18f, horizon - 70, 16, 70, quay);
        }
        using (var window = Paints.Fill(Palette.Lamp.A(0.85f)))
        {
            for (var i = 0; i < 6; i++)
            {
                c.DrawRect(r.Left + 10 + i * 18, horizon - 11, 4, 4, window);
            }
            c.DrawCircle(r.Right - r.Width * 0.18f + 8, horizon - 74, 5, window);
        }
        Light.Glow(c, new SKPoint(r.Right - r.Width * 0.18f + 8, horizon - 74), 30, Palette.Lamp, 0.4f);
        using (var reflection = Paints.Stroke(Palette.Lamp.A(0.4f), 2))
        {
            for (var i = 0; i < 5; i++)
            {
                var y = horizon + 10 + i * 12;
                c.DrawLine(r.Right - r.Width * 0.18f + 2 - i * 2, y, r.Right - r.Width * 0.18f + 14 + i * 2, y, reflection);
            }
        }
        using var hull = Paints.Fill(Palette.WoodDeep);
        foreach (var (x, s) in new[] { (r.Left + r.Width * 0.25f, 1f), (r.Left + r.Width * 0.5f, 0.7f) })
        {
            using var boat = Shapes.Polygon((x - 30 * s, horizon + 20 * s), (x + 30 * s, horizon + 20 * s), (x + 20 * s, horizon + 32 * s), (x - 20 * s, horizon + 32 * s));
            c.DrawPath(boat, hull);
            c.DrawRect(x - 1.5f, horizon - 30 * s, 3, 50 * s, hull);
        }
    }

    /// <summary>A worn leather three-seat sofa filling <paramref name="r"/>, seen from the front: a tall back, two rolled arms, three cushions.</summary>
    public static void Sofa(SKCanvas c, SKRect r)
    {
        Light.SoftShadow(c, new SKRect(r.Left - 10, r.Bottom - 40, r.Right + 40, r.Bottom + 30), 0.6f);
        var arm = r.Width * 0.1f;
        var back = new SKRect(r.Left + arm * 0.4f, r.Top, r.Right - arm * 0.4f, r.Top + r.Height * 0.55f);
        using (var leather = Paints.Vertical(back, Palette.Leather.Shade(0.1f), Palette.LeatherDark))
        {
            c.DrawRoundRect(back, 24, 24, leather);
        }
        // Buttoned back: a grid of small dimples.
        using (var dimple = Paints.Fill(Palette.LeatherDark.Shade(-0.4f)))
        {
            for (var row = 0; row < 2; row++)
            {
                for (var i = 0; i < 7; i++)
                {
                    c.DrawCircle(back.Left + back.Width * (i + 0.5f) / 7f, back.Top + back.Height * (0.3f + row * 0.32f), 3, dimple);
                }
            }
        }
        var seat = new SKRect(r.Left + arm, r.Top + r.Height * 0.48f, r.Right - arm, r.Top + r.Height * 0.72f);
        for (var i = 0; i < 3; i++)
        {
            var cushion = new SKRect(seat.Left + seat.Width * i / 3f + 2, seat.Top, seat.Left + seat.Width * (i + 1) / 3f - 2, seat.Bottom);
            using var p = Paints.Vertical(cushion, Palette.Leather.Shade(0.22f), Palette.Leather.Shade(-0.25f));
            c.DrawRoundRect(cushion, 14, 14, p);
            using var crease = Paints.Stroke(Palette.Leather.Shade(0.4f).A(0.5f), 2);
            c.DrawArc(new SKRect(cushion.Left + 12, cushion.Top + 6, cushion.Right - 12, cushion.Top + 26), 200, 140, false, crease);
        }
        var front = new SKRect(r.Left + arm, seat.Bottom - 6, r.Right - arm, r.Bottom - 24);
        Bands.Vertical(c, front, Palette.LeatherDark, Palette.LeatherDark.Shade(-0.5f), 4f);
        foreach (var x in new[] { r.Left, r.Right - arm * 1.2f })
        {
            var a = new SKRect(x, r.Top + r.Height * 0.36f, x + arm * 1.2f, r.Bottom - 24);
            using var p = Paints.Horizontal(a, Palette.Leather.Shade(0.15f), Palette.LeatherDark.Shade(-0.3f));
            c.DrawRoundRect(a, arm * 0.5f, arm * 0.5f, p);
        }
        // Short wooden feet.
        using var foot = Paints.Fill(Palette.WoodDeep);
        foreach (var x in new[] { r.Left + arm * 0.4f, r.Right - arm * 0.8f })
        {
            c.DrawRect(x, r.Bottom - 24, arm * 0.4f, 24, foot);
        }
    }

    /// <summary>A standing lamp with a fringed amber shade, lit: its pole from the floor at <paramref name="floorY"/> up to the shade at <paramref name="shadeTop"/>.</summary>
    public static void StandingLamp(SKCanvas c, float x, float shadeTop, float floorY)
    {
        Brass.Rail(c, new SKPoint(x, floorY - 10), new SKPoint(x, shadeTop + 60), 8);
        using (var foot = Paints.Fill(Palette.BrassDark))
        {
            c.DrawOval(new SKRect(x - 34, floorY - 18, x + 34, floorY), foot);
        }
        Light.Glow(c, new SKPoint(x, shadeTop + 70), 110, Palette.Lamp, 0.45f);
        using var shade = Shapes.Polygon((x - 34, shadeTop), (x + 34, shadeTop), (x + 58, shadeTop + 76), (x - 58, shadeTop + 76));
        using (var glow = Paints.Vertical(new SKRect(x - 58, shadeTop, x + 58, shadeTop + 76), Palette.Lamp.Shade(0.2f), Palette.NeonAmber.Shade(-0.2f)))
        {
            c.DrawPath(shade, glow);
        }
        using var fringe = Paints.Stroke(Palette.BrassDark, 2);
        for (var fx = x - 56; fx <= x + 56; fx += 6)
        {
            c.DrawLine(fx, shadeTop + 76, fx, shadeTop + 86, fringe);
        }
    }

    /// <summary>A low wooden table seen from a little above, with a glass ashtray on it.</summary>
    public static void LowTable(SKCanvas c, SKRect r)
    {
        Light.SoftShadow(c, new SKRect(r.Left, r.Bottom - 10, r.Right + 30, r.Bottom + 30), 0.55f);
        var top = new SKRect(r.Left, r.Top, r.Right, r.Top + r.Height * 0.3f);
        using (var wood = Paints.Vertical(top, Palette.WoodLight, Palette.Wood))
        {
            c.DrawRoundRect(top, 6, 6, wood);
        }
        using (var legs = Paints.Fill(Palette.WoodDeep))
        {
            c.DrawRect(r.Left + 10, top.Bottom, 10, r.Bottom - top.Bottom, legs);
            c.DrawRect(r.Right - 20, top.Bottom, 10, r.Bottom - top.Bottom, legs);
        }
        var tray = new SKRect(r.MidX - 30, top.Top - 6, r.MidX + 30, top.Top + 12);
        using (var glass = Paints.Fill(Palette.PewterLight.A(0.5f)))
        {
            c.DrawOval(tray, glass);
        }
        using var rim = Paints.Stroke(SKColors.White.A(0.5f), 1.5f);
        c.DrawOval(tray, rim);
    }

    /// <summary>A framed "JAZZ NIGHT" poster: a saxophone player's silhouette on amber, no digits.</summary>
    public static void JazzPoster(SKCanvas c, SKRect r)
    {
        Boards.Frame(c, r, 8);
        Bands.Vertical(c, r, Palette.NeonAmber.Shade(-0.15f), Palette.PosterRed.Shade(-0.3f), 4f);
        Boards.Title(c, "JAZZ", r.MidX, r.Top + r.Height * 0.2f, r.Height * 0.16f, Palette.Ink, r.Width * 0.85f);
        Boards.Title(c, "NIGHT", r.MidX, r.Top + r.Height * 0.36f, r.Height * 0.12f, Palette.Ink, r.Width * 0.85f);
        // The player: a head, a bent body and the saxophone's curve.
        using var ink = Paints.Fill(Palette.Ink);
        var x = r.MidX;
        var y = r.Top + r.Height * 0.5f;
        c.DrawCircle(x - 10, y + 8, 11, ink);
        using (var body = Shapes.Polygon((x - 26, y + 20), (x + 6, y + 20), (x + 14, r.Bottom - 8), (x - 34, r.Bottom - 8)))
        {
            c.DrawPath(body, ink);
        }
        using var sax = Paints.Stroke(Palette.BrassLight, 5);
        using var curve = new SKPath();
        curve.MoveTo(x - 2, y + 12);
        curve.CubicTo(x + 20, y + 30, x + 20, y + 60, x + 30, y + 70);
        curve.LineTo(x + 40, y + 56);
        c.DrawPath(curve, sax);
    }

    /// <summary>An upright piano under a pale dust sheet that hangs in folds to the floor; a glimpse of its dark legs and a pedal.</summary>
    public static void PianoUnderSheet(SKCanvas c, SKRect r)
    {
        Light.SoftShadow(c, new SKRect(r.Left, r.Bottom - 40, r.Right + 50, r.Bottom + 20), 0.6f);
        using (var legs = Paints.Fill(Palette.Night))
        {
            c.DrawRect(r.Left + 20, r.Bottom - 50, 16, 50, legs);
            c.DrawRect(r.Right - 36, r.Bottom - 50, 16, 50, legs);
        }
        using (var sheet = new SKPath())
        {
            sheet.MoveTo(r.Left + 10, r.Top + 20);
            sheet.QuadTo(r.MidX, r.Top - 14, r.Right - 10, r.Top + 20);
            sheet.LineTo(r.Right + 6, r.Top + r.Height * 0.4f);
            sheet.LineTo(r.Right - 4, r.Bottom - 40);
            for (var i = 6; i >= 0; i--)
            {
                var x = r.Left + r.Width * i / 6f;
                sheet.LineTo(x + r.Width / 12f, r.Bottom - 30 - (i % 2) * 14);
                sheet.LineTo(x, r.Bottom - 44);
            }
            sheet.LineTo(r.Left - 6, r.Top + r.Height * 0.4f);
            sheet.Close();
            Bands.VerticalIn(c, sheet, Palette.PaperAged.Shade(-0.25f), Palette.PaperAged.Shade(-0.62f), 6f);
        }
        // The folds: shadowed lines falling from the keyboard's edge, and the edge itself.
        using var fold = Paints.Stroke(Palette.Shadow.A(0.35f), 5);
        for (var i = 1; i < 6; i++)
        {
            var x = r.Left + r.Width * i / 6f;
            c.DrawLine(x, r.Top + r.Height * 0.42f, x + 8, r.Bottom - 48, fold);
        }
        using var edge = Paints.Stroke(Palette.Paper.Shade(-0.2f).A(0.6f), 3);
        c.DrawLine(r.Left - 4, r.Top + r.Height * 0.4f, r.Right + 4, r.Top + r.Height * 0.4f, edge);
    }

    /// <summary>A microphone on a chrome stand, its round foot on the floor at <paramref name="floorY"/>.</summary>
    public static void MicStand(SKCanvas c, float x, float top, float floorY)
    {
        using var chrome = Paints.Stroke(BackRooms.Chrome.Shade(-0.2f), 5);
        c.DrawLine(x, floorY - 6, x, top + 30, chrome);
        using (var foot = Paints.Fill(BackRooms.Chrome.Shade(-0.4f)))
        {
            c.DrawOval(new SKRect(x - 30, floorY - 12, x + 30, floorY), foot);
        }
        using var head = Paints.Radial(new SKPoint(x - 4, top + 6), 20, BackRooms.Chrome.Shade(0.3f), Palette.PewterDark);
        c.DrawRoundRect(new SKRect(x - 12, top, x + 12, top + 34), 12, 12, head);
    }

    /// <summary>A brass coat hook on the wall at <paramref name="at"/> with a folded umbrella hanging from it by its crook.</summary>
    public static void CoatHookWithUmbrella(SKCanvas c, SKPoint at)
    {
        Brass.Fitting(c, at, 12);
        using (var crook = Paints.Stroke(Palette.WoodLight, 8))
        {
            c.DrawArc(new SKRect(at.X - 18, at.Y - 4, at.X + 2, at.Y + 24), 180, -180, false, crook);
            c.DrawLine(at.X + 2, at.Y + 12, at.X + 2, at.Y + 60, crook);
        }
        using var furled = Shapes.Polygon((at.X - 12, at.Y + 60), (at.X + 16, at.Y + 60), (at.X + 6, at.Y + 360), (at.X - 2, at.Y + 360));
        Bands.VerticalIn(c, furled, Umbrella.Shade(0.15f), Umbrella.Shade(-0.4f), 6f);
        using var tip = Paints.Stroke(BackRooms.Chrome, 3);
        c.DrawLine(at.X + 2, at.Y + 360, at.X + 2, at.Y + 384, tip);
    }
}
