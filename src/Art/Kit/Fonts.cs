/*
 * Loads one typeface on first use and shares it between all the fonts made here.
 */
using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>The shipped font for text painted into pictures (posters, boards, labels).</summary>
public static class Fonts
{
    private static readonly Lazy<SKTypeface> Shipped = new(() =>
    {
        var path = AssetLocator.FontPath;
        var face = path is null ? null : SKTypeface.FromFile(path);
        // Null when there is no path or the file can't be read as a font.
        if (face is null)
        {
            Engine.Log.Warn("the shipped font was not found; pictures use the system's default font");
        }
        return face ?? SKTypeface.Default;
    });

    public static SKTypeface Typeface => Shipped.Value;

    /// <summary>
    /// The caller disposes each new font, but not the shared typeface.
    /// </summary>
    public static SKFont Font(float size) => new(Typeface, size) { Subpixel = true, Edging = SKFontEdging.Antialias };
}
