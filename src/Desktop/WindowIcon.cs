using System.Runtime.InteropServices;
using BilliardBarEscape.Art;
using BilliardBarEscape.Art.Frontend;
using BilliardBarEscape.Engine;
using SkiaSharp;

namespace BilliardBarEscape.Desktop;

/// <summary>
/// The game's painted icon: on the window (through the SDL library MonoGame already loaded) and as
/// a PNG file for the desktop's menu entry (<c>--write-icon FILE</c>, used by the install script).
/// </summary>
public static class WindowIcon
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr CreateSurfaceFrom(IntPtr pixels, int width, int height, int depth, int pitch, uint r, uint g, uint b, uint a);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void SetIcon(IntPtr window, IntPtr surface);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FreeSurface(IntPtr surface);

    /// <summary>Sets the icon on an SDL window; without SDL (or on any failure) the window keeps the default one.</summary>
    public static void Apply(IntPtr sdlWindow)
    {
        var create = SdlLibrary.Function<CreateSurfaceFrom>("SDL_CreateRGBSurfaceFrom");
        var set = SdlLibrary.Function<SetIcon>("SDL_SetWindowIcon");
        var free = SdlLibrary.Function<FreeSurface>("SDL_FreeSurface");
        if (sdlWindow == IntPtr.Zero || create is null || set is null || free is null)
        {
            return;
        }
        try
        {
            var pixels = StraightRgba();
            var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
            try
            {
                // Bytes R, G, B, A in memory: the masks of a little-endian 32-bit pixel.
                var surface = create(pinned.AddrOfPinnedObject(), IconArt.Size, IconArt.Size, 32, IconArt.Size * 4, 0x000000FF, 0x0000FF00, 0x00FF0000, 0xFF000000);
                if (surface != IntPtr.Zero)
                {
                    set(sdlWindow, surface);
                    free(surface);
                }
            }
            finally
            {
                pinned.Free();
            }
        }
        catch (Exception e) when (e is MarshalDirectiveException or ArgumentException)
        {
            Log.Info("the window keeps its default icon: " + e.Message);
        }
    }

    /// <summary>The icon's pixels with straight alpha, as a window icon expects.</summary>
    private static byte[] StraightRgba()
    {
        using var bitmap = new PictureCatalog().RenderBitmap(IconArt.IconPath)!;
        using var straight = new SKBitmap(new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.CopyTo(straight, SKColorType.Rgba8888);
        return straight.Bytes;
    }

    /// <summary>Writes the icon as a PNG (the install script puts it where the desktop finds icons).</summary>
    public static string? WritePng(string file)
    {
        try
        {
            using var bitmap = new PictureCatalog().RenderBitmap(IconArt.IconPath)!;
            PngFile.Write(bitmap, file);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"the icon could not be written to {file}: {e.Message}";
        }
    }

    /// <summary>The name of the icon in an icon theme and of the Windows icon file.</summary>
    public const string FileName = "billiard-bar-escape";

    /// <summary>Every size a desktop asks for: the Windows icon holds them all, the icon theme gets each as a PNG.</summary>
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>
    /// Writes <c>DIR/billiard-bar-escape.ico</c> (built into the Windows program; the copy in
    /// packaging/icons must be what this writes) and <c>DIR/hicolor/NxN/apps/billiard-bar-escape.png</c>
    /// at every size (what the install script and the .deb put in the icon theme).
    /// Returns why it could not, or null.
    /// </summary>
    public static string? WriteSet(string dir)
    {
        try
        {
            using var full = new PictureCatalog().RenderBitmap(IconArt.IconPath)!;
            using var image = SKImage.FromBitmap(full);
            var icons = Sizes.Select(size => (size, Png: EncodePng(image, size))).ToList();
            Directory.CreateDirectory(dir);
            File.WriteAllBytes(Path.Combine(dir, FileName + ".ico"), IcoFile.Encode(icons.Select(i => (i.size, i.Png)).ToList()));
            foreach (var (size, png) in icons)
            {
                var themeDir = Path.Combine(dir, "hicolor", $"{size}x{size}", "apps");
                Directory.CreateDirectory(themeDir);
                File.WriteAllBytes(Path.Combine(themeDir, FileName + ".png"), png);
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"the icons could not be written to {dir}: {e.Message}";
        }
    }

    /// <summary>The icon at one size, drawn down from the painted 256 px one so that the small ones stay smooth.</summary>
    private static byte[] EncodePng(SKImage image, int size)
    {
        using var scaled = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(scaled))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawImage(image, new SKRect(0, 0, size, size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        using var scaledImage = SKImage.FromBitmap(scaled);
        using var png = scaledImage.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
