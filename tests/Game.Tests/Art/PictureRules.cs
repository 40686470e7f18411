using SkiaSharp;

namespace BilliardBarEscape.Tests.Art;

/// <summary>Checks on painted pictures.</summary>
public static class PictureRules
{
    /// <summary>Whether any pixel of the picture differs from its first.</summary>
    public static bool ShowsSomething(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        var first = BitConverter.ToUInt32(pixels[..4]);
        for (var i = 4; i < pixels.Length; i += 4)
        {
            if (BitConverter.ToUInt32(pixels.Slice(i, 4)) != first)
            {
                return true;
            }
        }
        return false;
    }
}
