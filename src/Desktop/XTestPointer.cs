using System.Runtime.InteropServices;

namespace BilliardBarEscape.Desktop;

/// <summary>
/// Real clicks for the benchmark's walk: the X server's test extension moves the pointer and
/// presses its button as a mouse would, so each click comes to the window through the window
/// system, SDL and the window's events like a player's. Only where X11 and its test extension are
/// (Linux, under Xvfb for the benchmark); elsewhere there is none.
/// </summary>
public sealed class XTestPointer : IDisposable
{
    private const int ButtonLeft = 1;

    private readonly IntPtr _display;

    private XTestPointer(IntPtr display) => _display = display;

    /// <summary>The pointer of the display in DISPLAY, or none when X11 or its test extension cannot be had.</summary>
    public static XTestPointer? Open()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero || !XTestQueryExtension(display, out _, out _, out _, out _))
            {
                return null;
            }
            return new XTestPointer(display);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Moves to the screen pixel (x, y), presses and releases the left button, and sends it at once.</summary>
    public void Click(int x, int y)
    {
        XTestFakeMotionEvent(_display, -1, x, y, 0);
        XTestFakeButtonEvent(_display, ButtonLeft, true, 0);
        XTestFakeButtonEvent(_display, ButtonLeft, false, 0);
        XFlush(_display);
    }

    public void Dispose() => XCloseDisplay(_display);

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(IntPtr display);

    [DllImport("libXtst.so.6")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool XTestQueryExtension(IntPtr display, out int eventBase, out int errorBase, out int major, out int minor);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, ulong delay);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeButtonEvent(IntPtr display, uint button, [MarshalAs(UnmanagedType.Bool)] bool press, ulong delay);
}
