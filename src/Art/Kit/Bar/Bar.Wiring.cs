using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

// The neon's wiring: the wall socket, the plug and its cord.
public static partial class Bar
{
    /// <summary>The socket for the neon's plug: a brass double socket on the wall (two round-pin holes).</summary>
    public static void Socket(SKCanvas c, SKRect r)
    {
        Light.DropShadow(c, r, Math.Max(2f, r.Width * 0.08f), Math.Max(2f, r.Width * 0.05f));
        Bands.Vertical(c, r, Palette.BrassLight, Palette.BrassDark, 2f);
        using var edge = Paints.Stroke(Palette.BrassDark.Shade(-0.4f), Math.Max(1f, r.Width * 0.02f));
        c.DrawRoundRect(r, r.Width * 0.08f, r.Width * 0.08f, edge);
        using var hole = Paints.Fill(Palette.Night);
        var hr = r.Width * 0.06f;
        foreach (var cx in new[] { r.Left + r.Width * 0.3f, r.Right - r.Width * 0.3f })
        {
            c.DrawCircle(cx - hr * 1.6f, r.MidY, hr, hole);
            c.DrawCircle(cx + hr * 1.6f, r.MidY, hr, hole);
        }
        Brass.Fitting(c, new SKPoint(r.MidX, r.MidY), Math.Max(1.5f, r.Width * 0.04f));
    }

    /// <summary>The neon's plug, a black moulded body <paramref name="size"/> long at <paramref name="at"/>, turned by <paramref name="degrees"/>, its cord leaving towards -x; pushed in, its pins are hidden.</summary>
    public static void Plug(SKCanvas c, SKPoint at, float size, float degrees, bool pushedIn = false)
    {
        c.Save();
        c.Translate(at.X, at.Y);
        c.RotateDegrees(degrees);
        if (!pushedIn)
        {
            using var pins = Paints.Fill(Palette.BrassLight);
            c.DrawRect(size * 0.5f, -size * 0.28f, size * 0.35f, size * 0.1f, pins);
            c.DrawRect(size * 0.5f, size * 0.18f, size * 0.35f, size * 0.1f, pins);
        }
        using (var body = Paints.Linear(new SKPoint(0, -size * 0.4f), new SKPoint(0, size * 0.4f), new SKColor(0x44, 0x40, 0x40), new SKColor(0x10, 0x0E, 0x0E)))
        {
            c.DrawRoundRect(new SKRect(-size * 0.5f, -size * 0.4f, size * 0.5f, size * 0.4f), size * 0.12f, size * 0.12f, body);
        }
        c.Restore();
    }

    /// <summary>A cord as a soft curve through the given points (the neon's cable).</summary>
    public static void Cord(SKCanvas c, float width, params SKPoint[] points)
    {
        using var path = new SKPath();
        path.MoveTo(points[0]);
        for (var i = 1; i < points.Length - 1; i++)
        {
            var mid = new SKPoint((points[i].X + points[i + 1].X) / 2f, (points[i].Y + points[i + 1].Y) / 2f);
            path.QuadTo(points[i], i == points.Length - 2 ? points[i + 1] : mid);
        }
        if (points.Length == 2)
        {
            path.LineTo(points[1]);
        }
        using var p = Paints.Stroke(new SKColor(0x14, 0x12, 0x12), width);
        c.DrawPath(path, p);
        using var sheen = Paints.Stroke(SKColors.White.A(0.12f), width * 0.3f);
        c.Save();
        c.Translate(-width * 0.2f, -width * 0.2f);
        c.DrawPath(path, sheen);
        c.Restore();
    }
}
