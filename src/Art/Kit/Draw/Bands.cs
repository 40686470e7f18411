using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>
/// Gradients over large areas drawn as thin strips of solid colour: a shader gradient costs a few
/// milliseconds per picture here, the strips a tenth of that. Strips a few pixels apart keep each
/// step to about one level of colour, too small to see; a much wider step shows as bands.
/// </summary>
public static class Bands
{
    /// <summary>Fills <paramref name="r"/> from <paramref name="top"/> at its top to <paramref name="bottom"/> at its bottom.</summary>
    public static void Vertical(SKCanvas c, SKRect r, SKColor top, SKColor bottom, float step = 3f) =>
        Vertical(c, r, [top, bottom], null, step);

    /// <summary>Fills <paramref name="r"/> top to bottom through several colours (positions 0..1, or evenly spaced when null).</summary>
    public static void Vertical(SKCanvas c, SKRect r, SKColor[] colors, float[]? positions, float step = 3f)
    {
        var n = Math.Max(1, (int)MathF.Ceiling(r.Height / step));
        using var p = new SKPaint { IsAntialias = false, Style = SKPaintStyle.Fill };
        for (var i = 0; i < n; i++)
        {
            var y0 = r.Top + r.Height * i / n;
            var y1 = r.Top + r.Height * (i + 1) / n;
            p.Color = At(colors, positions, (i + 0.5f) / n);
            c.DrawRect(new SKRect(r.Left, MathF.Floor(y0), r.Right, MathF.Ceiling(y1)), p);
        }
    }

    /// <summary>Fills the inside of <paramref name="shape"/> from <paramref name="top"/> at its top to <paramref name="bottom"/> at its bottom.</summary>
    public static void VerticalIn(SKCanvas c, SKPath shape, SKColor top, SKColor bottom, float step = 3f)
    {
        c.Save();
        c.ClipPath(shape, antialias: true);
        Vertical(c, shape.Bounds, top, bottom, step);
        c.Restore();
    }

    /// <summary>Fills a surface seen in perspective from <paramref name="far"/> at its far edge to <paramref name="near"/> at its near edge, one slanted strip per step.</summary>
    public static void VerticalIn(SKCanvas c, Quad q, SKColor far, SKColor near, float step = 4f)
    {
        var top = Math.Min(q.FarLeft.Y, q.FarRight.Y);
        var bottom = Math.Max(q.NearLeft.Y, q.NearRight.Y);
        var n = Math.Max(1, (int)MathF.Ceiling((bottom - top) / step));
        using var p = new SKPaint { IsAntialias = true };
        using var path = new SKPath();
        for (var i = 0; i < n; i++)
        {
            // Whole-pixel strip edges, so neighbouring strips meet without a seam.
            var y0 = MathF.Round(top + (bottom - top) * i / n);
            var y1 = MathF.Round(top + (bottom - top) * (i + 1) / n);
            var a = Edge(q.FarLeft, q.NearLeft, y0);
            var b = Edge(q.FarRight, q.NearRight, y0);
            var d = Edge(q.FarLeft, q.NearLeft, y1);
            var e = Edge(q.FarRight, q.NearRight, y1);
            path.Rewind();
            path.MoveTo(a, y0);
            path.LineTo(b, y0);
            path.LineTo(e, y1);
            path.LineTo(d, y1);
            path.Close();
            p.Color = far.Mix(near, (i + 0.5f) / n);
            c.DrawPath(path, p);
        }
    }

    private static float Edge(SKPoint from, SKPoint to, float y) =>
        Math.Abs(to.Y - from.Y) < 0.01f ? from.X : from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);

    /// <summary>Fills <paramref name="r"/> from <paramref name="left"/> at its left to <paramref name="right"/> at its right.</summary>
    public static void Horizontal(SKCanvas c, SKRect r, SKColor left, SKColor right, float step = 3f) =>
        Horizontal(c, r, [left, right], null, step);

    /// <summary>Fills <paramref name="r"/> left to right through several colours.</summary>
    public static void Horizontal(SKCanvas c, SKRect r, SKColor[] colors, float[]? positions, float step = 3f)
    {
        var n = Math.Max(1, (int)MathF.Ceiling(r.Width / step));
        using var p = new SKPaint { IsAntialias = false, Style = SKPaintStyle.Fill };
        for (var i = 0; i < n; i++)
        {
            var x0 = r.Left + r.Width * i / n;
            var x1 = r.Left + r.Width * (i + 1) / n;
            p.Color = At(colors, positions, (i + 0.5f) / n);
            c.DrawRect(new SKRect(MathF.Floor(x0), r.Top, MathF.Ceiling(x1), r.Bottom), p);
        }
    }

    /// <summary>The colour at t (0..1) along a list of colour stops.</summary>
    public static SKColor At(SKColor[] colors, float[]? positions, float t)
    {
        if (colors.Length == 1)
        {
            return colors[0];
        }
        for (var i = 0; i < colors.Length - 1; i++)
        {
            var p0 = positions?[i] ?? (float)i / (colors.Length - 1);
            var p1 = positions?[i + 1] ?? (float)(i + 1) / (colors.Length - 1);
            if (t <= p1 || i == colors.Length - 2)
            {
                var u = p1 > p0 ? Math.Clamp((t - p0) / (p1 - p0), 0f, 1f) : 1f;
                return colors[i].Mix(colors[i + 1], u);
            }
        }
        return colors[^1];
    }
}
