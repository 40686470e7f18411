using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>The shipped font for text painted into pictures (posters, boards, labels).</summary>
public static class Fonts
{
    private static readonly Lazy<SKTypeface> Shipped = new(() =>
    {
        var path = AssetLocator.FontPath;
        var face = path is null ? null : SKTypeface.FromFile(path);
        if (face is null)
        {
            Engine.Log.Warn("the shipped font was not found; pictures use the system's default font");
        }
        return face ?? SKTypeface.Default;
    });

    public static SKTypeface Typeface => Shipped.Value;

    public static SKFont Font(float size) => new(Typeface, size) { Subpixel = true, Edging = SKFontEdging.Antialias };

    /// <summary>The font at <paramref name="size"/>, made smaller where <paramref name="text"/> would be wider than <paramref name="maxWidth"/> (none when 0).</summary>
    public static SKFont Fitted(string text, float size, float maxWidth)
    {
        var font = Font(size);
        if (maxWidth > 0)
        {
            var w = font.MeasureText(text);
            if (w > maxWidth)
            {
                font.Size = size * maxWidth / w;
            }
        }
        return font;
    }
}
