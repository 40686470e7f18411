using System.Reflection;
using System.Runtime.InteropServices;

namespace BilliardBarEscape.Desktop;

/// <summary>
/// When the display it was given cannot be opened (DISPLAY naming an X server that is not there),
/// SDL quietly settles on its offscreen video driver: no window appears and the game draws to
/// nothing as fast as it can, for good. The driver SDL chose tells; this asks it once the game
/// object (and with it SDL's video) is made, before any frame runs.
/// </summary>
public static class DisplayCheck
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr GetCurrentVideoDriver();

    /// <summary>The video driver SDL runs on ("x11", "wayland", "offscreen" ...), or null when that cannot be asked.</summary>
    public static string? VideoDriver()
    {
        string[] names = OperatingSystem.IsWindows() ? ["SDL2.dll"]
            : OperatingSystem.IsMacOS() ? ["libSDL2-2.0.0.dylib", "libSDL2.dylib"]
            : ["libSDL2-2.0.so.0", "libSDL2.so"];
        foreach (var name in names)
        {
            // The library MonoGame already loaded: loading it again hands back the same one.
            if (NativeLibrary.TryLoad(name, Assembly.GetExecutingAssembly(), DllImportSearchPath.SafeDirectories | DllImportSearchPath.AssemblyDirectory, out var lib)
                && NativeLibrary.TryGetExport(lib, "SDL_GetCurrentVideoDriver", out var export))
            {
                var driver = Marshal.GetDelegateForFunctionPointer<GetCurrentVideoDriver>(export)();
                return driver == IntPtr.Zero ? null : Marshal.PtrToStringUTF8(driver);
            }
        }
        return null;
    }

    /// <summary>
    /// Why no window can be seen, or null when it can: SDL fell back to a driver without a screen,
    /// and nobody asked for that one on purpose (SDL_VIDEODRIVER).
    /// </summary>
    public static string? NoVisibleWindow()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SDL_VIDEODRIVER")))
        {
            return null;
        }
        var driver = VideoDriver();
        if (driver is not ("offscreen" or "dummy"))
        {
            return null;
        }
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        return string.IsNullOrEmpty(display)
            ? $"no display could be opened (the video driver is \"{driver}\")"
            : $"the display \"{display}\" could not be opened";
    }
}
