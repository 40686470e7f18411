using System.Runtime.InteropServices;
using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Desktop;

/// <summary>
/// The SDL2 library that MonoGame's desktop backend loaded, for the few things MonoGame does not
/// offer: the window's icon, the monitors and the window's frame (see <see cref="SdlWindow"/>).
/// Loading it again by the same path gives the library already in memory.
/// </summary>
public static class SdlLibrary
{
    private static IntPtr? _handle;

    /// <summary>The library, or none when it cannot be found (another MonoGame backend).</summary>
    public static IntPtr? Handle => (_handle ??= Load()) is var h && h != IntPtr.Zero ? h : null;

    /// <summary>One of its functions as a delegate, or none when the library or the function is missing.</summary>
    public static T? Function<T>(string name) where T : Delegate =>
        Handle is { } lib && NativeLibrary.TryGetExport(lib, name, out var f) ? Marshal.GetDelegateForFunctionPointer<T>(f) : null;

    private static IntPtr? Load()
    {
        var name = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        var here = AppContext.BaseDirectory;
        foreach (var path in new[] { Path.Combine(here, "runtimes", RuntimeInformation.RuntimeIdentifier, "native", name), Path.Combine(here, name), name })
        {
            if (NativeLibrary.TryLoad(path, out var lib))
            {
                return lib;
            }
        }
        Log.Info("the SDL library was not found: the window keeps its default icon and any saved position");
        return IntPtr.Zero;
    }
}
