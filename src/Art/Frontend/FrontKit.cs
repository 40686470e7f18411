using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Frontend;

/// <summary>
/// The small painting steps of the front end's pictures (title, dialogs, menu, tutorial, clear
/// screen, the house ads) beyond the kit's palette, paints and text: brass-rimmed plates with a
/// sheen, blurred glows and shadows, neon writing with a blurred halo, arrows, wrapped paragraphs.
/// </summary>
internal static class FrontKit
{
    /// <summary>Warm white for text on the dark plates and pages.</summary>
    public static readonly SKColor WarmWhite = new(0xF6, 0xE7, 0xC8);

    /// <summary>A fill from top to bottom of a rectangle through several colours, evenly spaced.</summary>
    public static SKPaint Vertical(SKRect r, params SKColor[] colors) =>
        Paints.Linear(new SKPoint(r.Left, r.Top), new SKPoint(r.Left, r.Bottom), colors, null);

    /// <summary>A soft glow of light: a blurred disc.</summary>
    public static void Glow(SKCanvas c, SKPoint center, float radius, SKColor color, float strength)
    {
        using var p = Paints.Fill(color.A(strength));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius * 0.45f);
        p.MaskFilter = blur;
        c.DrawCircle(center, radius * 0.6f, p);
    }

    /// <summary>A blurred shadow under a rounded rectangle, falling down and to the right.</summary>
    public static void DropShadow(SKCanvas c, SKRect r, float radius, float drop = 6f, float strength = 0.5f)
    {
        using var p = Paints.Fill(Palette.Shadow.A(strength));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6f);
        p.MaskFilter = blur;
        var s = r;
        s.Offset(drop * 0.6f, drop);
        c.DrawRoundRect(s, radius, radius, p);
    }

    /// <summary>A lit bulb, the hint's sign: amber glass with a glow over a brass cap.</summary>
    public static void Bulb(SKCanvas c, SKPoint o, float scale)
    {
        Glow(c, o, 30 * scale, Palette.NeonAmber, 0.45f);
        using var glass = Paints.Radial(new SKPoint(o.X - 4 * scale, o.Y - 5 * scale), 18 * scale, new SKColor(0xFF, 0xF4, 0xC0), Palette.NeonAmber);
        c.DrawCircle(o.X, o.Y - 3 * scale, 14 * scale, glass);
        using var cap = Paints.Fill(Palette.Brass);
        c.DrawRect(new SKRect(o.X - 7 * scale, o.Y + 9 * scale, o.X + 7 * scale, o.Y + 18 * scale), cap);
    }

    /// <summary>A plate with a brass rim: the bar's button and panel shape.</summary>
    public static void Plate(SKCanvas c, SKRect r, float radius, SKColor top, SKColor bottom, float rim = 3.5f, bool shadow = true)
    {
        if (shadow)
        {
            DropShadow(c, r, radius, 3f, 0.45f);
        }
        using (var body = Paints.Vertical(r, top, bottom))
        {
            c.DrawRoundRect(r, radius, radius, body);
        }
        // A faint sheen on the upper half, as light comes from above.
        using (var sheen = Paints.Vertical(new SKRect(r.Left, r.Top, r.Right, r.MidY), SKColors.White.A(0.10f), SKColors.White.A(0f)))
        {
            c.DrawRoundRect(new SKRect(r.Left + rim, r.Top + rim, r.Right - rim, r.MidY), Math.Max(0, radius - rim), Math.Max(0, radius - rim), sheen);
        }
        using var edge = Paints.Linear(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom), [Palette.BrassLight, Palette.Brass, Palette.BrassDark], [0f, 0.5f, 1f]);
        edge.Style = SKPaintStyle.Stroke;
        edge.StrokeWidth = rim;
        var inset = r;
        inset.Inflate(-rim / 2, -rim / 2);
        c.DrawRoundRect(inset, radius, radius, edge);
    }

    /// <summary>Neon writing: the letters traced as a glowing tube, centred on x with the baseline at y.</summary>
    public static void NeonText(SKCanvas c, string text, float x, float y, float size, SKColor color, float tube = 3f, float maxWidth = 0f)
    {
        using var font = Fonts.Fitted(text, size, maxWidth);
        var w = font.MeasureText(text);
        using var path = font.GetTextPath(text, new SKPoint(x - w / 2f, y));
        NeonPath(c, path, color, tube);
    }

    public static void NeonPath(SKCanvas c, SKPath path, SKColor color, float tube)
    {
        using (var halo = Paints.Stroke(color.A(0.35f), tube * 5f))
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, tube * 3.5f))
        {
            halo.MaskFilter = blur;
            c.DrawPath(path, halo);
        }
        using (var body = Paints.Stroke(color, tube))
        {
            c.DrawPath(path, body);
        }
        using var core = Paints.Stroke(color.Mix(SKColors.White, 0.7f), tube * 0.4f);
        c.DrawPath(path, core);
    }

    /// <summary>A fat arrow from a to b (for the tutorial's pointers).</summary>
    public static void Arrow(SKCanvas c, SKPoint a, SKPoint b, SKColor color, float width = 7f)
    {
        var dx = b.X - a.X;
        var dy = b.Y - a.Y;
        var len = MathF.Sqrt(dx * dx + dy * dy);
        if (len < 1)
        {
            return;
        }
        var ux = dx / len;
        var uy = dy / len;
        var head = width * 3f;
        var baseX = b.X - ux * head;
        var baseY = b.Y - uy * head;
        using (var outline = Paints.Stroke(Palette.Shadow.A(0.75f), width + 4))
        {
            c.DrawLine(a, new SKPoint(baseX, baseY), outline);
        }
        using (var line = Paints.Stroke(color, width))
        {
            c.DrawLine(a, new SKPoint(baseX, baseY), line);
        }
        using var tip = new SKPath();
        tip.MoveTo(b);
        tip.LineTo(baseX - uy * head * 0.7f, baseY + ux * head * 0.7f);
        tip.LineTo(baseX + uy * head * 0.7f, baseY - ux * head * 0.7f);
        tip.Close();
        using (var outline = Paints.Stroke(Palette.Shadow.A(0.75f), 4))
        {
            c.DrawPath(tip, outline);
        }
        using var fill = Paints.Fill(color);
        c.DrawPath(tip, fill);
    }

    /// <summary>A neon chevron (the move buttons' arrow) pointing left, right or down, centred on (cx, cy).</summary>
    public static void Chevron(SKCanvas c, float cx, float cy, float size, int direction, SKColor color, float tube = 6f)
    {
        using var path = new SKPath();
        switch (direction)
        {
            case < 0:
                path.MoveTo(cx + size * 0.4f, cy - size);
                path.LineTo(cx - size * 0.5f, cy);
                path.LineTo(cx + size * 0.4f, cy + size);
                break;
            case > 0:
                path.MoveTo(cx - size * 0.4f, cy - size);
                path.LineTo(cx + size * 0.5f, cy);
                path.LineTo(cx - size * 0.4f, cy + size);
                break;
            default:
                path.MoveTo(cx - size, cy - size * 0.4f);
                path.LineTo(cx, cy + size * 0.5f);
                path.LineTo(cx + size, cy - size * 0.4f);
                break;
        }
        NeonPath(c, path, color, tube);
    }

    /// <summary>Another picture of the game, scaled into a rectangle (the tutorial shows the game's own buttons and places).</summary>
    public static bool DrawPicture(SKCanvas c, PictureCatalog catalog, string path, SKRect into, SKRect? from = null)
    {
        if (!catalog.Has(path))
        {
            return false;
        }
        using var bitmap = catalog.RenderBitmap(path);
        if (bitmap is null)
        {
            return false;
        }
        using var image = SKImage.FromBitmap(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        c.DrawImage(image, from ?? new SKRect(0, 0, bitmap.Width, bitmap.Height), into, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        return true;
    }

    /// <summary>
    /// Writes a paragraph into a width, breaking between words (Japanese between its phrases) and at
    /// each "\n"; returns the baseline below the last line.
    /// </summary>
    public static float Paragraph(SKCanvas c, string text, float x, float y, float width, float size, SKColor color, SKTextAlign align = SKTextAlign.Left, float leading = 1.3f)
    {
        using var font = Fonts.Font(size);
        using var p = Paints.Fill(color);
        foreach (var line in text.Split('\n').SelectMany(part => Lettering.Wrap(part, size, width)))
        {
            c.DrawText(line, x, y, align, font, p);
            y += size * leading;
        }
        return y;
    }
}
