using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>
/// Light and shade from translucent shapes: halos, pools and shadows as bands one level of light
/// apart, so no ring or rim shows (no full-picture blur or big shader: a gradient shader over a big
/// halo costs several times a plain fill, so a picture still paints in a few milliseconds).
/// </summary>
public static class Light
{
    /// <summary>
    /// A soft oval of <paramref name="color"/> filling <paramref name="oval"/>: <paramref name="strength"/>
    /// at the centre, fading smoothly to nothing at the rim, with neither rings nor a rim to see
    /// however smooth the wall or mirror behind it. It is drawn in at least <paramref name="rings"/>
    /// bands, and in as many more as it takes for each step to stay about one level of light.
    /// </summary>
    public static void Rings(SKCanvas c, SKRect oval, SKColor color, float strength, int rings = 10)
    {
        if (oval.Width < 1 || oval.Height < 1 || strength <= 0)
        {
            return;
        }
        var s = Math.Clamp(strength, 0f, 1f);
        var radius = Math.Max(oval.Width, oval.Height) / 2f;
        if (radius < 24f)
        {
            // Small (a ball's or a foot's shadow): a few stacked ovals, too small for their steps to show.
            var each = 1f - MathF.Pow(1f - Math.Min(s, 0.98f), 1f / 4);
            using var small = new SKPaint { Color = color.A(each), IsAntialias = true };
            for (var i = 0; i < 4; i++)
            {
                c.DrawOval(Scaled(oval, 1f - i / 4f), small);
            }
            return;
        }
        // Concentric bands that do not overlap, each filled once with the falloff's level at its
        // middle: the whole oval costs about one plain fill, and with a band every few pixels each
        // step is about one level of 1/255, too small to see as a ring. The falloff is a bell,
        // (1 - r^2)^2: full at the centre and flat at the rim, so the halo has no edge.
        var bands = Math.Max(rings, (int)Math.Clamp(MathF.Min(radius / 4f, s * 300f), 3f, 48f));
        using var p = new SKPaint { IsAntialias = false, Style = SKPaintStyle.Fill };
        using var band = new SKPath();
        for (var i = 0; i < bands; i++)
        {
            var outer = 1f - (float)i / bands;
            var inner = 1f - (float)(i + 1) / bands;
            var mid = (outer + inner) / 2f;
            var k = 1f - mid * mid;
            p.Color = color.A(s * k * k);
            band.Rewind();
            // Rewind also resets the fill rule: set it again, or the hole fills too.
            band.FillType = SKPathFillType.EvenOdd;
            band.AddOval(Scaled(oval, outer));
            if (inner > 0)
            {
                band.AddOval(Scaled(oval, inner));
            }
            c.DrawPath(band, p);
        }
    }

    private static SKRect Scaled(SKRect oval, float k)
    {
        var hw = oval.Width / 2f * k;
        var hh = oval.Height / 2f * k;
        return new SKRect(oval.MidX - hw, oval.MidY - hh, oval.MidX + hw, oval.MidY + hh);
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
        const int strips = 32;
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

    /// <summary>
    /// A cone of lamp light from a lamp at <paramref name="apex"/> down to <paramref name="bottom"/>,
    /// <paramref name="halfWidth"/> wide there, as <paramref name="layers"/> nested cones: a few for a
    /// beam seen small, more for one that fills the view (each edge then only a level or two of light,
    /// too faint to need smoothing).
    /// </summary>
    public static void Cone(SKCanvas c, SKPoint apex, float topHalfWidth, float bottom, float halfWidth, SKColor color, float strength = 0.18f, int layers = 4)
    {
        // Nested cones, each a little narrower, so the beam is brightest along its axis.
        var each = strength / layers;
        var narrowing = 0.8f / layers;
        using var p = Paints.Fill(color.A(each));
        p.IsAntialias = layers <= 4;
        for (var i = 0; i < layers; i++)
        {
            var k = 1f - narrowing * i;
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
