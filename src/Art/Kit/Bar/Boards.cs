using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>Text in the shipped font, posters, framed boards and chalkboards.</summary>
public static class Boards
{
    /// <summary>One line of text centred on x with its baseline at y, shrunk to fit <paramref name="maxWidth"/> when given.</summary>
    public static void Text(SKCanvas c, string text, float x, float y, float size, SKColor color, float maxWidth = 0f, SKTextAlign align = SKTextAlign.Center)
    {
        using var font = Fonts.Fitted(text, size, maxWidth);
        using var p = Paints.Fill(color);
        c.DrawText(text, x, y, align, font, p);
    }

    /// <summary>A bold line of text (drawn with a thin outline in its own colour), centred on x.</summary>
    public static void Title(SKCanvas c, string text, float x, float y, float size, SKColor color, float maxWidth = 0f)
    {
        using var font = Fonts.Fitted(text, size, maxWidth);
        using var p = Paints.Fill(color);
        p.Style = SKPaintStyle.StrokeAndFill;
        p.StrokeWidth = Math.Max(0.6f, font.Size * 0.045f);
        c.DrawText(text, x, y, SKTextAlign.Center, font, p);
    }

    /// <summary>A wooden frame of width <paramref name="t"/> around <paramref name="inner"/>, with a soft shadow on the wall.</summary>
    public static void Frame(SKCanvas c, SKRect inner, float t, SKColor? wood = null)
    {
        var w = wood ?? Palette.WoodDark;
        var outer = new SKRect(inner.Left - t, inner.Top - t, inner.Right + t, inner.Bottom + t);
        Light.DropShadow(c, outer, t, t * 0.6f, 0.55f);
        using var path = new SKPath { FillType = SKPathFillType.EvenOdd };
        path.AddRect(outer);
        path.AddRect(inner);
        using var p = Paints.Linear(new SKPoint(outer.Left, outer.Top), new SKPoint(outer.Right, outer.Bottom), w.Shade(0.3f), w.Shade(-0.4f));
        c.DrawPath(path, p);
        using var lip = Paints.Stroke(Palette.WoodDeep, Math.Max(1f, t * 0.15f));
        c.DrawRect(inner, lip);
    }

    /// <summary>
    /// A paper poster pinned to the wall: the paper, a coloured band with the title and the lines
    /// below it; <paramref name="accent"/> colours the band.
    /// </summary>
    public static void Poster(SKCanvas c, SKRect r, string title, string[] lines, SKColor accent, SKColor? paper = null)
    {
        var paperColor = paper ?? Palette.Paper;
        Light.DropShadow(c, r, 8f, 5f, 0.5f);
        using (var p = Paints.Linear(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom), paperColor, paperColor.Mix(Palette.PaperAged, 0.6f)))
        {
            c.DrawRect(r, p);
        }
        var band = new SKRect(r.Left + r.Width * 0.06f, r.Top + r.Width * 0.06f, r.Right - r.Width * 0.06f, r.Top + r.Height * 0.3f);
        using (var bp = Paints.Vertical(band, accent.Shade(0.1f), accent.Shade(-0.25f)))
        {
            c.DrawRect(band, bp);
        }
        Title(c, title, band.MidX, band.MidY + band.Height * 0.17f, band.Height * 0.42f, paperColor, band.Width * 0.92f);
        if (lines.Length > 0)
        {
            var top = band.Bottom + r.Height * 0.04f;
            var step = (r.Bottom - r.Height * 0.06f - top) / lines.Length;
            var size = Math.Min(step * 0.62f, r.Width * 0.12f);
            for (var i = 0; i < lines.Length; i++)
            {
                Text(c, lines[i], r.MidX, top + step * (i + 0.72f), size, Palette.Ink, r.Width * 0.86f);
            }
        }
        Pin(c, new SKPoint(r.Left + r.Width * 0.08f, r.Top + r.Width * 0.03f));
        Pin(c, new SKPoint(r.Right - r.Width * 0.08f, r.Top + r.Width * 0.03f));
    }

    /// <summary>A brass drawing pin.</summary>
    public static void Pin(SKCanvas c, SKPoint at) => Brass.Fitting(c, at, 3.5f);

    /// <summary>A framed chalkboard with a chalk title and lines of chalk writing.</summary>
    public static void Chalkboard(SKCanvas c, SKRect r, string title, string[] lines)
    {
        var frame = Math.Max(6f, r.Width * 0.05f);
        Frame(c, r, frame);
        using (var board = Paints.Radial(new SKPoint(r.MidX, r.MidY), Math.Max(r.Width, r.Height) * 0.7f, Palette.Chalkboard.Shade(0.12f), Palette.Chalkboard.Shade(-0.3f)))
        {
            c.DrawRect(r, board);
        }
        using (var smudge = Paints.Fill(Palette.Chalk.A(0.05f)))
        {
            c.DrawOval(new SKRect(r.Left + r.Width * 0.1f, r.Top + r.Height * 0.5f, r.Left + r.Width * 0.7f, r.Top + r.Height * 0.8f), smudge);
        }
        var titleSize = Math.Min(r.Width * 0.14f, r.Height * 0.13f);
        Title(c, title, r.MidX, r.Top + titleSize * 1.3f, titleSize, Palette.Chalk, r.Width * 0.88f);
        if (lines.Length > 0)
        {
            var top = r.Top + titleSize * 1.8f;
            var step = (r.Bottom - r.Height * 0.05f - top) / lines.Length;
            var size = Math.Min(step * 0.62f, titleSize * 0.8f);
            for (var i = 0; i < lines.Length; i++)
            {
                Text(c, lines[i], r.MidX, top + step * (i + 0.72f), size, Palette.Chalk.A(0.9f), r.Width * 0.86f);
            }
        }
    }
}
