using System.Runtime.InteropServices;
using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Desktop;

/// <summary>
/// The game's window as the X server has it, for the one case SDL gets wrong: full screen with no
/// window manager. SDL then takes the window for the monitor's size while nobody resized it, so the
/// picture would be laid out for a screen the window does not cover. This asks the server for the
/// window's real size and, where no manager will, makes the window cover the monitor itself.
/// Only under X11; elsewhere (Wayland, Windows, macOS) there is none and the window manager's word holds.
/// </summary>
public sealed class X11Window
{
    private const int SysWmX11 = 2;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int GetWmInfo(IntPtr window, IntPtr info);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int GetAttributes(IntPtr display, UIntPtr window, IntPtr attributes);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int MoveResize(IntPtr display, UIntPtr window, int x, int y, uint width, uint height);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int Flush(IntPtr display);

    private readonly IntPtr _display;
    private readonly UIntPtr _window;
    private readonly GetAttributes _attributes;
    private readonly MoveResize _moveResize;
    private readonly Flush _flush;

    private X11Window(IntPtr display, UIntPtr window, GetAttributes attributes, MoveResize moveResize, Flush flush)
    {
        (_display, _window, _attributes, _moveResize, _flush) = (display, window, attributes, moveResize, flush);
    }

    /// <summary>The X window behind an SDL window, or none when the window is not an X11 one.</summary>
    public static X11Window? Of(IntPtr sdlWindow)
    {
        if (!OperatingSystem.IsLinux() || sdlWindow == IntPtr.Zero || SdlLibrary.Function<GetWmInfo>("SDL_GetWindowWMInfo") is not { } wmInfo
            || !NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            return null;
        }
        // SDL_SysWMinfo: the version asked for (3 bytes), the kind of window system (an int at 4),
        // then for X11 the display and the window (at 8 and 16), in a union of 64 bytes.
        var info = Marshal.AllocHGlobal(128);
        try
        {
            for (var i = 0; i < 128; i++)
            {
                Marshal.WriteByte(info, i, 0);
            }
            Marshal.WriteByte(info, 0, 2);
            Marshal.WriteByte(info, 1, 0);
            Marshal.WriteByte(info, 2, 18);
            if (wmInfo(sdlWindow, info) == 0 || Marshal.ReadInt32(info, 4) != SysWmX11)
            {
                return null;
            }
            var display = Marshal.ReadIntPtr(info, 8);
            var window = (UIntPtr)(ulong)Marshal.ReadInt64(info, 16);
            if (display == IntPtr.Zero || window == UIntPtr.Zero
                || !NativeLibrary.TryGetExport(x11, "XGetWindowAttributes", out var get)
                || !NativeLibrary.TryGetExport(x11, "XMoveResizeWindow", out var move)
                || !NativeLibrary.TryGetExport(x11, "XFlush", out var flush))
            {
                return null;
            }
            return new X11Window(display, window, Marshal.GetDelegateForFunctionPointer<GetAttributes>(get),
                Marshal.GetDelegateForFunctionPointer<MoveResize>(move), Marshal.GetDelegateForFunctionPointer<Flush>(flush));
        }
        finally
        {
            Marshal.FreeHGlobal(info);
        }
    }

    /// <summary>The window's size as the X server has it (a round trip: ask only now and then).</summary>
    public (int Width, int Height)? RealSize()
    {
        // XWindowAttributes begins with x, y, width, height as ints; the whole struct is under 256 bytes.
        var attributes = Marshal.AllocHGlobal(256);
        try
        {
            return _attributes(_display, _window, attributes) != 0 ? (Marshal.ReadInt32(attributes, 8), Marshal.ReadInt32(attributes, 12)) : null;
        }
        finally
        {
            Marshal.FreeHGlobal(attributes);
        }
    }

    /// <summary>Puts the window over that area of the desktop (only a window nobody manages goes where it is told).</summary>
    public void Cover(DesktopRect area)
    {
        Log.Info($"no window manager made the window full screen; it covers the monitor {area.Width}x{area.Height} itself");
        _moveResize(_display, _window, area.X, area.Y, (uint)area.Width, (uint)area.Height);
        _flush(_display);
    }
}
