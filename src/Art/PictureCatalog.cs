using System.Reflection;
using BilliardBarEscape.Engine;
using SkiaSharp;

namespace BilliardBarEscape.Art;

/// <summary>A group of pictures that registers its painters with the catalogue (one per place, item group ...).</summary>
public interface IPictureSet
{
    void Register(PictureCatalog catalog);
}

/// <summary>
/// Every picture of the game by resource path. A picture is painted on demand by its painter; a
/// file at assets/&lt;path&gt;.png replaces the painted one. A path nobody paints is no picture.
/// </summary>
public sealed class PictureCatalog : ISpriteSource
{
    private readonly Dictionary<string, Painter> _painters = new(StringComparer.Ordinal);
    private readonly string? _overrideDir;

    /// <summary>The catalogue with every picture set of this library.</summary>
    public PictureCatalog(string? assetsDir = null)
    {
        _overrideDir = assetsDir;
        foreach (var type in typeof(PictureCatalog).Assembly.GetTypes())
        {
            if (type is { IsAbstract: false, IsInterface: false } && typeof(IPictureSet).IsAssignableFrom(type)
                && type.GetConstructor(Type.EmptyTypes) is not null)
            {
                ((IPictureSet)Activator.CreateInstance(type)!).Register(this);
            }
        }
    }

    public IEnumerable<string> Paths => _painters.Keys;

    public bool Has(string path) => _painters.ContainsKey(path);

    /// <summary>Registers the painter of one picture of the given size.</summary>
    public void Add(string path, int width, int height, Action<SKCanvas> paint)
    {
        if (!_painters.TryAdd(path, new Painter(width, height, paint)))
        {
            throw new InvalidOperationException($"two painters for {path}");
        }
    }

    public SpritePixels? Load(string path)
    {
        var fromFile = LoadOverride(path);
        if (fromFile is not null)
        {
            return fromFile;
        }
        if (!_painters.TryGetValue(path, out var painter))
        {
            return null;
        }
        return Paint(painter);
    }

    /// <summary>Paints straight into the sprite's own pixel array: no second copy of the picture is made.</summary>
    private static SpritePixels Paint(Painter painter)
    {
        var info = new SKImageInfo(painter.Width, painter.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bytes = GC.AllocateArray<byte>(info.BytesSize, pinned: true);
        using (var bitmap = new SKBitmap())
        {
            unsafe
            {
                fixed (byte* address = bytes)
                {
                    bitmap.InstallPixels(info, (IntPtr)address, info.RowBytes);
                    using var canvas = new SKCanvas(bitmap);
                    painter.Paint(canvas);
                    canvas.Flush();
                }
            }
        }
        return new SpritePixels(painter.Width, painter.Height, bytes);
    }

    /// <summary>Paints a picture into a new bitmap (for screenshots of single pictures and the tests).</summary>
    public SKBitmap? RenderBitmap(string path) => _painters.TryGetValue(path, out var p) ? Render(p) : null;

    private static SKBitmap Render(Painter painter)
    {
        var bitmap = new SKBitmap(new SKImageInfo(painter.Width, painter.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        painter.Paint(canvas);
        canvas.Flush();
        return bitmap;
    }

    private SpritePixels? LoadOverride(string path)
    {
        if (_overrideDir is null)
        {
            return null;
        }
        var file = Path.Combine(_overrideDir, path.Replace('/', Path.DirectorySeparatorChar) + ".png");
        if (!File.Exists(file))
        {
            return null;
        }
        try
        {
            using var decoded = SKBitmap.Decode(file);
            if (decoded is null)
            {
                Log.Warn($"picture file {file} could not be read; painting {path} instead");
                return null;
            }
            using var converted = new SKBitmap(new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            using (var canvas = new SKCanvas(converted))
            {
                canvas.Clear(SKColors.Transparent);
                canvas.DrawBitmap(decoded, 0, 0);
            }
            return ToPixels(converted);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warn($"picture file {file} could not be read ({e.Message}); painting {path} instead");
            return null;
        }
    }

    private static SpritePixels ToPixels(SKBitmap bitmap) =>
        new(bitmap.Width, bitmap.Height, bitmap.GetPixelSpan().ToArray());

    private sealed record Painter(int Width, int Height, Action<SKCanvas> Paint);
}

/// <summary>Finds the folder of shipped assets (the font, optional picture and sound files).</summary>
public static class AssetLocator
{
    private static readonly Lazy<string?> Found = new(Search);

    /// <summary>The assets folder, or none when the game was started without one.</summary>
    public static string? AssetsDir => Found.Value;

    public static string? FontPath
    {
        get
        {
            var dir = AssetsDir;
            var file = dir is null ? null : Path.Combine(dir, "fonts", "VL-PGothic-Regular.ttf");
            return file is not null && File.Exists(file) ? file : null;
        }
    }

    private static string? Search()
    {
        var fromEnv = Environment.GetEnvironmentVariable("BBE_ASSETS");
        if (!string.IsNullOrEmpty(fromEnv) && Directory.Exists(fromEnv))
        {
            return fromEnv;
        }
        foreach (var start in new[] { AppContext.BaseDirectory, Path.GetDirectoryName(Assembly.GetEntryAssembly()?.Location) })
        {
            for (var dir = start is null ? null : new DirectoryInfo(start); dir is not null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "assets");
                if (File.Exists(Path.Combine(candidate, "fonts", "VL-PGothic-Regular.ttf")))
                {
                    return candidate;
                }
            }
        }
        return null;
    }
}
