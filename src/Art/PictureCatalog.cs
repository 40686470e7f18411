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
/// Every picture of the game by resource path. A picture is painted on demand by its painter, at
/// any scale the window needs (the painter draws in picture units, the canvas is scaled to the
/// pixels); a file at assets/&lt;path&gt;.png replaces the painted one. A path nobody paints is no
/// picture. Safe to ask from several threads at once: painters keep no state.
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

    public (int Width, int Height)? SizeOf(string path) => _painters.TryGetValue(path, out var p) ? (p.Width, p.Height) : null;

    /// <summary>Registers the painter of one picture of the given size, painted in its own units from its top left.</summary>
    public void Add(string path, int width, int height, Action<SKCanvas> paint) => Add(path, width, height, paint, null);

    /// <summary>
    /// Registers the painter of one piece of a larger picture (a place's overlay): <paramref name="at"/> is
    /// where its top left lies on that picture, so that painted at any scale its pixels fall on the
    /// larger picture's own pixel grid and its edges meet that picture's pixels exactly.
    /// </summary>
    public void Add(string path, int width, int height, Action<SKCanvas> paint, SKPointI? at)
    {
        if (!_painters.TryAdd(path, new Painter(width, height, paint, at ?? SKPointI.Empty, at is not null)))
        {
            throw new InvalidOperationException($"two painters for {path}");
        }
    }

    public SpritePixels? Load(string path) => Load(path, PictureScale.One);

    /// <summary>
    /// The picture painted at <paramref name="scale"/>: the painter draws in picture units as always,
    /// on a canvas scaled to the pixels; a piece of a place picture is cut to the columns the window
    /// shows. A picture file replacing it has one size only.
    /// </summary>
    public SpritePixels? Load(string path, PictureScale scale)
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
        return Paint(painter, float.IsFinite(scale.PixelsPerUnit) && scale.PixelsPerUnit > 0 ? scale : PictureScale.One);
    }

    /// <summary>
    /// Where a picture's pixels lie at a scale, in pixels of its larger picture's grid: its box there,
    /// scaled and rounded out to whole pixels, and cut to <paramref name="columns"/> (picture units)
    /// when given. At scale 1 and uncut they are the picture's own box. A picture not
    /// <paramref name="onPlace"/> has a grid of its own: its box scaled and rounded to whole pixels.
    /// </summary>
    public static SKRectI PixelBox(int width, int height, SKPointI at, float scale, (int Left, int Right)? columns = null, bool onPlace = true)
    {
        var box = scale == 1f
            ? SKRectI.Create(at.X, at.Y, width, height)
            : new SKRectI(Down(at.X * scale), Down(at.Y * scale), Up((at.X + width) * scale), Up((at.Y + height) * scale));
        if (!onPlace && scale != 1f)
        {
            // A picture of its own fills whole pixels exactly, so it covers its own box and not a
            // pixel more (a button at the picture's edge stays off the bars beside it).
            box = SKRectI.Create(0, 0, Math.Max(1, (int)MathF.Round(width * scale)), Math.Max(1, (int)MathF.Round(height * scale)));
        }
        if (columns is var (left, right))
        {
            // Cut on a whole block of 16 pixels: Skia dithers gradients by the pixel's place on
            // the canvas, so a cut elsewhere would shift the pattern against the whole picture.
            box.Left = Math.Max(box.Left, Down(left * scale) / 16 * 16);
            box.Right = Math.Min(box.Right, Up(right * scale));
            // A piece the window does not show at all still has a pixel, so it is a picture.
            box.Right = Math.Max(box.Right, box.Left + 1);
        }
        return box;
    }

    // A hair of slack, so a box edge that lands on a pixel edge is not rounded out by a float's error.
    private static int Down(float v) => (int)MathF.Floor(v + 1e-3f);

    private static int Up(float v) => (int)MathF.Ceiling(v - 1e-3f);

    /// <summary>The columns a picture is cut to: a piece of a place picture, when the window shows less than its width.</summary>
    private static (int Left, int Right)? Columns(Painter painter, PictureScale scale) =>
        painter.OnPlace && (scale.ShownLeft > 0 || scale.ShownRight < PlacePictureWidth) && scale.ShownLeft < scale.ShownRight
            ? (Math.Max(0, scale.ShownLeft), Math.Min(PlacePictureWidth, scale.ShownRight))
            : null;

    /// <summary>The width of a place picture in picture units.</summary>
    private const int PlacePictureWidth = 768;

    /// <summary>Paints straight into the sprite's own pixel array: no second copy of the picture is made.</summary>
    private static SpritePixels Paint(Painter painter, PictureScale wanted)
    {
        var scale = wanted.PixelsPerUnit;
        var columns = Columns(painter, wanted);
        var box = PixelBox(painter.Width, painter.Height, painter.At, scale, columns, painter.OnPlace);
        var info = new SKImageInfo(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bytes = PixelBuffers.Rent(info.BytesSize, out var used);
        using (var bitmap = new SKBitmap())
        {
            unsafe
            {
                fixed (byte* address = bytes)
                {
                    bitmap.InstallPixels(info, (IntPtr)address, info.RowBytes);
                    using var canvas = new SKCanvas(bitmap);
                    if (used)
                    {
                        // An array handed back by an earlier picture.
                        canvas.Clear(SKColors.Transparent);
                    }
                    Place(canvas, painter, box, scale);
                    painter.Paint(canvas);
                    canvas.Flush();
                }
            }
        }
        return new SpritePixels(box.Width, box.Height, bytes)
        {
            Scale = scale,
            Offset = new Vec2(box.Left / scale - painter.At.X, box.Top / scale - painter.At.Y),
            PictureWidth = painter.Width,
            PictureHeight = painter.Height,
            ShownLeft = columns?.Left ?? int.MinValue,
            ShownRight = columns?.Right ?? int.MaxValue,
        };
    }

    /// <summary>Sets the canvas so that the painter's picture units land on the pixel box at the scale (nothing at scale 1, uncut).</summary>
    private static void Place(SKCanvas canvas, Painter painter, SKRectI box, float scale)
    {
        if (scale == 1f && box.Left == painter.At.X)
        {
            return;
        }
        if (!painter.OnPlace)
        {
            canvas.Scale(box.Width / (float)painter.Width, box.Height / (float)painter.Height);
            return;
        }
        canvas.Translate(painter.At.X * scale - box.Left, painter.At.Y * scale - box.Top);
        canvas.Scale(scale);
    }

    /// <summary>Paints a picture into a new bitmap (for screenshots of single pictures and the tests).</summary>
    public SKBitmap? RenderBitmap(string path) => RenderBitmap(path, PictureScale.One);

    /// <summary>Paints a picture at a scale into a new bitmap, its pixels as <see cref="Load(string, PictureScale)"/> gives them.</summary>
    public SKBitmap? RenderBitmap(string path, PictureScale scale) => _painters.TryGetValue(path, out var p) ? Render(p, scale) : null;

    private static SKBitmap Render(Painter painter, PictureScale wanted)
    {
        var scale = wanted.PixelsPerUnit;
        var box = PixelBox(painter.Width, painter.Height, painter.At, scale, Columns(painter, wanted), painter.OnPlace);
        var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        Place(canvas, painter, box, scale);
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

    /// <param name="OnPlace">Part of a place picture (its background or an overlay): kept only in the columns the window shows.</param>
    private sealed record Painter(int Width, int Height, Action<SKCanvas> Paint, SKPointI At, bool OnPlace);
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
