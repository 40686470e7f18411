using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>
/// Paints made for one draw and disposed by the caller (`using var p = Paints.Fill(...)`); nothing
/// is kept between pictures. A gradient's shader is handed to the paint, which keeps its own reference.
/// Gradient shaders cost several nanoseconds a pixel here: keep them to small shapes and fill large
/// areas with <see cref="Bands"/>.
/// </summary>
public static class Paints
{
    /// <summary>A plain antialiased fill.</summary>
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    /// <summary>An antialiased stroke with round ends.</summary>
    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A fill running from <paramref name="a"/> at point p0 to <paramref name="b"/> at p1.</summary>
    public static SKPaint Linear(SKPoint p0, SKPoint p1, SKColor a, SKColor b) => Linear(p0, p1, [a, b], null);

    /// <summary>A fill through several colours between two points (positions 0..1, or even spacing when null).</summary>
    public static SKPaint Linear(SKPoint p0, SKPoint p1, SKColor[] colors, float[]? positions)
    {
        var paint = Fill(SKColors.White);
        using var shader = SKShader.CreateLinearGradient(p0, p1, colors, positions, SKShaderTileMode.Clamp);
        paint.Shader = shader;
        return paint;
    }

    /// <summary>A fill from top to bottom of a rectangle.</summary>
    public static SKPaint Vertical(SKRect r, SKColor top, SKColor bottom) =>
        Linear(new SKPoint(r.Left, r.Top), new SKPoint(r.Left, r.Bottom), top, bottom);

    /// <summary>A fill from left to right of a rectangle.</summary>
    public static SKPaint Horizontal(SKRect r, SKColor left, SKColor right) =>
        Linear(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Top), left, right);

    /// <summary>A round fill from <paramref name="inner"/> at the centre to <paramref name="outer"/> at the radius.</summary>
    public static SKPaint Radial(SKPoint center, float radius, SKColor inner, SKColor outer) =>
        Radial(center, radius, [inner, outer], null);

    /// <summary>A round fill through several colours from the centre out.</summary>
    public static SKPaint Radial(SKPoint center, float radius, SKColor[] colors, float[]? positions)
    {
        var paint = Fill(SKColors.White);
        using var shader = SKShader.CreateRadialGradient(center, Math.Max(radius, 0.5f), colors, positions, SKShaderTileMode.Clamp);
        paint.Shader = shader;
        return paint;
    }

    /// <summary>A colour with its alpha replaced (0..1).</summary>
    public static SKColor A(this SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(alpha * 255f, 0f, 255f));

    /// <summary>A colour mixed towards another by t (0 keeps it, 1 gives the other).</summary>
    public static SKColor Mix(this SKColor c, SKColor other, float t) => new(
        (byte)(c.Red + (other.Red - c.Red) * t),
        (byte)(c.Green + (other.Green - c.Green) * t),
        (byte)(c.Blue + (other.Blue - c.Blue) * t),
        (byte)(c.Alpha + (other.Alpha - c.Alpha) * t));

    /// <summary>A lighter (t &gt; 0, towards white) or darker (t &lt; 0, towards black) shade.</summary>
    public static SKColor Shade(this SKColor c, float t) =>
        t >= 0 ? c.Mix(new SKColor(255, 255, 255, c.Alpha), t) : c.Mix(new SKColor(0, 0, 0, c.Alpha), -t);
}
