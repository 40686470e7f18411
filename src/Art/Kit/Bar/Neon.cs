using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>Neon tubes and neon writing, lit (a glowing core in a halo) or unlit (dull glass).</summary>
public static class Neon
{
    /// <summary>A neon tube along <paramref name="path"/>: a soft halo, the coloured tube and a white-hot core when lit; grey glass when not.</summary>
    public static void Tube(SKCanvas c, SKPath path, SKColor color, bool lit, float width = 6f)
    {
        foreach (var (paint, offset) in Layers(color, lit, width))
        {
            using (paint)
            {
                c.Save();
                c.Translate(offset, offset);
                c.DrawPath(path, paint);
                c.Restore();
            }
        }
    }

    /// <summary>A line of neon writing centred on x with its baseline at y, traced round the letters of the shipped font.</summary>
    public static void Text(SKCanvas c, string text, float x, float y, float size, SKColor color, bool lit, float width = 3f)
    {
        // Drawn as stroked text rather than as a path, so the letters come from the glyph cache.
        using var font = Fonts.Font(size);
        foreach (var (paint, offset) in Layers(color, lit, width))
        {
            using (paint)
            {
                c.DrawText(text, x + offset, y + offset, SKTextAlign.Center, font, paint);
            }
        }
    }

    // The strokes of a tube from the outside in, each with its offset (the unlit highlight sits up and to the left).
    private static IEnumerable<(SKPaint Paint, float Offset)> Layers(SKColor color, bool lit, float width)
    {
        if (!lit)
        {
            yield return (Paints.Stroke(Palette.NeonGlass, width), 0f);
            yield return (Paints.Stroke(Palette.NeonGlassLight, width * 0.3f), -width * 0.15f);
            yield break;
        }
        yield return (Paints.Stroke(color.A(0.12f), width * 4.5f), 0f);
        yield return (Paints.Stroke(color.A(0.35f), width * 2.2f), 0f);
        yield return (Paints.Stroke(color.Shade(0.25f), width), 0f);
        yield return (Paints.Stroke(color.Shade(0.8f), width * 0.38f), 0f);
    }

    /// <summary>An electrode cap where a tube ends or passes through its backboard.</summary>
    public static void Cap(SKCanvas c, SKPoint at, float width = 6f)
    {
        using var p = Paints.Fill(Palette.NeonCap);
        c.DrawRoundRect(new SKRect(at.X - width * 0.75f, at.Y - width * 1.1f, at.X + width * 0.75f, at.Y + width * 1.1f), width * 0.3f, width * 0.3f, p);
    }
}
