using SkiaSharp;

namespace BilliardBarEscape.Desktop;

/// <summary>Writes a bitmap as a PNG file, making its folder first (screenshots, the icon).</summary>
public static class PngFile
{
    public static void Write(SKBitmap bitmap, string file)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        var dir = Path.GetDirectoryName(Path.GetFullPath(file));
        if (dir is not null)
        {
            Directory.CreateDirectory(dir);
        }
        using var stream = File.Create(file);
        png.SaveTo(stream);
    }
}
