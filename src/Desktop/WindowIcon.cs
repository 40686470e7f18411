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
}
