using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

// The neon's wiring: the wall socket, the plug and its cord.
public static partial class Bar
{
    /// <summary>The socket for the neon's plug: an ivory double wall socket, its two round outlets sunk into the face (the plug goes into the left one, at 0.3 of its width).</summary>
    public static void Socket(SKCanvas c, SKRect r)
    {
        var corner = r.Width * 0.1f;
        var depth = Math.Max(2f, r.Height * 0.06f);
        Light.DropShadow(c, r, r.Width * 0.12f, r.Height * 0.1f, 0.6f);
        // The plate's thickness shows along its lower edge.
        using (var side = Paints.Fill(Palette.PaperAged.Shade(-0.45f)))
        {
            c.DrawRoundRect(new SKRect(r.Left, r.Top + depth, r.Right, r.Bottom + depth), corner, corner, side);
        }
        using (var face = Paints.Linear(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom), Palette.Paper, Palette.PaperAged.Shade(-0.15f)))
        {
            c.DrawRoundRect(r, corner, corner, face);
        }
        foreach (var cx in new[] { r.Left + r.Width * 0.3f, r.Right - r.Width * 0.3f })
        {
            var well = new SKPoint(cx, r.MidY);
            var wr = r.Width * 0.17f;
            using (var rim = Paints.Radial(new SKPoint(well.X + 1, well.Y + 2), wr * 1.15f, Palette.PaperAged.Shade(-0.3f), Palette.Paper))
            {
                c.DrawCircle(well, wr * 1.15f, rim);
            }
            using var deep = Paints.Fill(Palette.PaperAged.Shade(-0.2f));
            c.DrawCircle(well, wr, deep);
            using var hole = Paints.Fill(Palette.Night);
            c.DrawCircle(well.X - wr * 0.4f, well.Y, wr * 0.2f, hole);
            c.DrawCircle(well.X + wr * 0.4f, well.Y, wr * 0.2f, hole);
        }
        var screw = Math.Max(1.5f, r.Width * 0.03f);
        Brass.Fitting(c, new SKPoint(r.MidX, r.Top + r.Height * 0.09f), screw);
        Brass.Fitting(c, new SKPoint(r.MidX, r.Bottom - r.Height * 0.09f), screw);
    }

    /// <summary>The neon's plug, a cream moulded body <paramref name="size"/> long at <paramref name="at"/> with a dark grip band, turned by <paramref name="degrees"/>, its cord leaving towards -x; its two round brass pins fit the socket's round holes, and pushed in they are hidden. Light enough to show on the dark floor.</summary>
    public static void Plug(SKCanvas c, SKPoint at, float size, float degrees, bool pushedIn = false)
    {
        c.Save();
        c.Translate(at.X, at.Y);
        c.RotateDegrees(degrees);
        if (!pushedIn)
        {
            // Two round pins, for the socket's round holes: brass rods with rounded tips, lit along their top.
            var r = size * 0.055f;
            foreach (var y in new[] { -size * 0.2f, size * 0.2f })
            {
                var pin = new SKRect(size * 0.45f, y - r, size * 0.86f, y + r);
                using var rod = Paints.Linear(new SKPoint(0, pin.Top), new SKPoint(0, pin.Bottom), [Palette.BrassLight, Palette.Brass, Palette.BrassDark], [0f, 0.35f, 1f]);
                c.DrawRoundRect(pin, r, r, rod);
            }
        }
        var body = new SKRect(-size * 0.5f, -size * 0.38f, size * 0.5f, size * 0.38f);
        using (var fill = Paints.Linear(new SKPoint(0, body.Top), new SKPoint(0, body.Bottom), Palette.Paper, Palette.PaperAged.Shade(-0.35f)))
        {
            c.DrawRoundRect(body, size * 0.14f, size * 0.14f, fill);
        }
        using (var grip = Paints.Fill(Palette.Ink.A(0.55f)))
        {
            c.DrawRect(body.Left + size * 0.12f, body.Top, size * 0.1f, body.Height, grip);
        }
        using var edge = Paints.Stroke(Palette.Ink.A(0.5f), Math.Max(1f, size * 0.035f));
        c.DrawRoundRect(body, size * 0.14f, size * 0.14f, edge);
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
