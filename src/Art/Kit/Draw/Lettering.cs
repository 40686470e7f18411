using BilliardBarEscape.Engine;
using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>Lines of text laid out on boards and posters: wrapped to a width, and written in chalk.</summary>
public static class Lettering
{
    /// <summary>
    /// Paragraphs laid out in <paramref name="area"/> from its top: each wrapped to the area's width (a
    /// "\n" in a paragraph breaks it there instead), a little space between paragraphs, and the whole
    /// shrunk from <paramref name="size"/> until it fits the area's height. Left-aligned text starts at
    /// the area's left edge, centred text on its middle.
    /// </summary>
    public static void Paragraphs(SKCanvas c, IReadOnlyList<string> paragraphs, SKRect area, float size, SKColor color, SKTextAlign align = SKTextAlign.Left, string hangingIndent = "")
    {
        for (; ; size *= 0.95f)
        {
            var laid = paragraphs.Select(p => p.Contains('\n') ? p.Split('\n').ToList() : Wrap(p, size, area.Width, hangingIndent)).ToList();
            var line = size * 1.25f;
            var gap = size * 0.6f;
            var height = laid.Sum(l => l.Count) * line + (laid.Count - 1) * gap;
            if (height > area.Height && size > 12f)
            {
                continue;
            }
            var y = area.Top + size;
            var x = align == SKTextAlign.Center ? area.MidX : area.Left;
            foreach (var lines in laid)
            {
                foreach (var l in lines)
                {
                    Boards.Text(c, l, x, y, size, color, area.Width, align);
                    y += line;
                }
                y += gap;
            }
            return;
        }
    }

    /// <summary>
    /// Breaks <paramref name="text"/> into lines no wider than <paramref name="maxWidth"/> at <paramref name="size"/>:
    /// between words (Japanese between its phrases, as <see cref="WordBreaks"/> finds them). A line that
    /// starts with a bullet indents its continuation lines by <paramref name="hangingIndent"/>.
    /// </summary>
    public static List<string> Wrap(string text, float size, float maxWidth, string hangingIndent = "")
    {
        using var font = Fonts.Font(size);
        return WordBreaks.Wrap(text, maxWidth, s => font.MeasureText(s), hangingIndent);
    }

    /// <summary>
    /// A line of chalk writing: the letters in chalk with a slightly rough, dusty edge. <paramref name="align"/>
    /// places x at the line's left, centre or right; the baseline is at y.
    /// </summary>
    public static void Chalk(SKCanvas c, string text, float x, float y, float size, SKColor chalk, SKColor board, SKTextAlign align = SKTextAlign.Left, int seed = 1)
    {
        using var font = Fonts.Font(size);
        var w = font.MeasureText(text);
        var left = align switch
        {
            SKTextAlign.Center => x - w / 2f,
            SKTextAlign.Right => x - w,
            _ => x,
        };
        using var path = font.GetTextPath(text, new SKPoint(left, y));
        using (var fill = Paints.Fill(chalk.A(0.92f)))
        {
            c.DrawPath(path, fill);
        }
        // Where the chalk skipped: small flecks of board colour over the letters (on the bare board they do not show).
        var b = path.Bounds;
        var rng = new Random(seed);
        using var fleck = Paints.Fill(board.A(0.55f));
        var n = (int)(b.Width * b.Height / (size * 1.2f));
        for (var i = 0; i < n; i++)
        {
            var fx = b.Left + (float)rng.NextDouble() * b.Width;
            var fy = b.Top + (float)rng.NextDouble() * b.Height;
            c.DrawRect(fx, fy, 1f + (float)rng.NextDouble() * size * 0.05f, 1f, fleck);
        }
    }

    /// <summary>A chalk outline (a drawing on a chalkboard): the stroke, a dust halo and skipped flecks (board colour, so they show only on the chalk).</summary>
    public static void ChalkStroke(SKCanvas c, SKPath path, SKColor chalk, SKColor board, float width, int seed = 1)
    {
        using (var dust = Paints.Stroke(chalk.A(0.14f), width * 2.2f))
        {
            c.DrawPath(path, dust);
        }
        using (var line = Paints.Stroke(chalk.A(0.9f), width))
        {
            c.DrawPath(path, line);
        }
        var b = path.Bounds;
        var rng = new Random(seed);
        using var fleck = Paints.Fill(board.A(0.5f));
        var n = (int)(b.Width * b.Height / (width * 9f));
        for (var i = 0; i < n; i++)
        {
            c.DrawRect(b.Left + (float)rng.NextDouble() * b.Width, b.Top + (float)rng.NextDouble() * b.Height, 1.2f, 1f, fleck);
        }
    }
}
