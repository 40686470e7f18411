using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>Light and shade from stacked translucent shapes (no full-picture blur or big shader, so a picture paints in a few milliseconds).</summary>
public static class Light
{
    /// <summary>Concentric ovals filling <paramref name="oval"/> in <paramref name="color"/>, adding up to <paramref name="strength"/> at the centre and fading to nothing at the rim.</summary>
    public static void Rings(SKCanvas c, SKRect oval, SKColor color, float strength, int rings = 10)
    {
        if (oval.Width < 1 || oval.Height < 1 || strength <= 0)
        {
            return;
        }
        var each = 1f - MathF.Pow(1f - Math.Clamp(strength, 0f, 0.98f), 1f / rings);
        // Big soft rings need no antialiasing: each step is a few levels of light, too faint for a jagged edge to show.
        using var p = new SKPaint { Color = color.A(each), IsAntialias = oval.Width < 100 };
        for (var i = 0; i < rings; i++)
        {
            var k = 1f - (float)i / rings;
            var hw = oval.Width / 2f * k;
            var hh = oval.Height / 2f * k;
            c.DrawOval(new SKRect(oval.MidX - hw, oval.MidY - hh, oval.MidX + hw, oval.MidY + hh), p);
        }
    }

    /// <summary>A soft elliptical shadow filling <paramref name="oval"/>, darkest at its centre.</summary>
    public static void SoftShadow(SKCanvas c, SKRect oval, float strength = 0.55f) =>
        Rings(c, oval, Palette.Shadow, strength, oval.Width > 200 ? 7 : oval.Width > 40 ? 5 : 3);

    /// <summary>A soft shadow under a rectangle (a frame or a box on a wall), dropped by <paramref name="drop"/>.</summary>
    public static void DropShadow(SKCanvas c, SKRect r, float spread = 8f, float drop = 6f, float strength = 0.5f)
    {
        using var p = Paints.Fill(Palette.Shadow.A(strength));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, spread * 0.5f);
        p.MaskFilter = blur;
        c.DrawRect(new SKRect(r.Left - spread * 0.25f, r.Top + drop, r.Right + spread * 0.25f, r.Bottom + drop + spread * 0.3f), p);
    }

    /// <summary>Darkens the edges of a picture of the given size (the corners most), leaving its middle as it is.</summary>
    public static void Vignette(SKCanvas c, float width, float height, float strength = 0.6f, float depth = 0.16f)
    {
        // Strips of solid translucent colour, darker towards each edge; in the corners the side and top or bottom strips add up.
        const int strips = 14;
        var dx = width * depth;
        var dy = height * depth;
        using var p = new SKPaint { IsAntialias = false };
        for (var i = 0; i < strips; i++)
        {
            var t = 1f - (i + 0.5f) / strips;
            p.Color = Palette.Shadow.A(strength * t * t);
            var x0 = MathF.Round(dx * i / strips);
            var x1 = MathF.Round(dx * (i + 1) / strips);
            var y0 = MathF.Round(dy * i / strips);
            var y1 = MathF.Round(dy * (i + 1) / strips);
            c.DrawRect(new SKRect(x0, 0, x1, height), p);
            c.DrawRect(new SKRect(width - x1, 0, width - x0, height), p);
            c.DrawRect(new SKRect(0, y0, width, y1), p);
            c.DrawRect(new SKRect(0, height - y1, width, height - y0), p);
        }
    }

    /// <summary>A round glow of light over what is there (a lamp, a neon halo).</summary>
    public static void Glow(SKCanvas c, SKPoint center, float radius, SKColor color, float strength = 0.5f) =>
        Rings(c, new SKRect(center.X - radius, center.Y - radius, center.X + radius, center.Y + radius), color, strength, radius > 60 ? 8 : 6);

    /// <summary>An oval glow (a pool of lamp light on a table or the floor).</summary>
    public static void Pool(SKCanvas c, SKRect oval, SKColor color, float strength = 0.35f) =>
        Rings(c, oval, color, strength, oval.Width > 400 ? 10 : 7);

    /// <summary>A cone of lamp light from a lamp at <paramref name="apex"/> down to <paramref name="bottom"/>, <paramref name="halfWidth"/> wide there.</summary>
    public static void Cone(SKCanvas c, SKPoint apex, float topHalfWidth, float bottom, float halfWidth, SKColor color, float strength = 0.18f)
    {
        // Nested cones, each a little narrower, so the beam is brightest along its axis.
        const int layers = 4;
        var each = strength / layers;
        using var p = Paints.Fill(color.A(each));
        for (var i = 0; i < layers; i++)
        {
            var k = 1f - 0.2f * i;
            using var path = new SKPath();
            path.MoveTo(apex.X - topHalfWidth * k, apex.Y);
            path.LineTo(apex.X + topHalfWidth * k, apex.Y);
            path.LineTo(apex.X + halfWidth * k, bottom);
            path.LineTo(apex.X - halfWidth * k, bottom);
            path.Close();
            c.DrawPath(path, p);
        }
    }

    /// <summary>Lays a dark veil over a region (a room with its lights off).</summary>
    public static void Dim(SKCanvas c, SKRect r, float strength)
    {
        using var p = Paints.Fill(Palette.Night.A(strength));
        c.DrawRect(r, p);
    }
}
