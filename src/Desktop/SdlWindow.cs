using System.Runtime.InteropServices;

namespace BilliardBarEscape.Desktop;

/// <summary>A rectangle of the desktop in pixels: left, top, width, height.</summary>
public readonly record struct DesktopRect(int X, int Y, int Width, int Height)
{
    public bool Contains(int x, int y) => x >= X && y >= Y && x < X + Width && y < Y + Height;
}

/// <summary>The frame a window manager puts round the window: its title bar and borders, in pixels.</summary>
public readonly record struct FrameBorders(int Top, int Left, int Bottom, int Right)
{
    public bool Known => Top != 0 || Left != 0 || Bottom != 0 || Right != 0;
}

/// <summary>
/// What the SDL library under MonoGame knows of the game's window and the monitors that MonoGame
/// does not pass on: where the window really is and how big, the frame round it, each monitor's
/// usable area (without the panels), and the smallest size the window may take. Every call is a
/// read of what SDL already holds (no round trip to the window system), so a frame may ask.
/// Without SDL the answers are empty and the window keeps MonoGame's own behaviour.
/// </summary>
public sealed class SdlWindow(IntPtr window)
{
    [StructLayout(LayoutKind.Sequential)]
    private struct Rect
    {
        public int X;
        public int Y;
        public int W;
        public int H;
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void TwoInts(IntPtr window, out int a, out int b);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void SetTwoInts(IntPtr window, int a, int b);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int FourInts(IntPtr window, out int top, out int left, out int bottom, out int right);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int WindowInt(IntPtr window);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int Count();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int Bounds(int display, out Rect rect);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr GetCursor();

    private static readonly Lazy<GetCursor?> s_cursor = new(() => SdlLibrary.Function<GetCursor>("SDL_GetCursor"));
    private static readonly Lazy<TwoInts?> s_position = new(() => SdlLibrary.Function<TwoInts>("SDL_GetWindowPosition"));
    private static readonly Lazy<TwoInts?> s_size = new(() => SdlLibrary.Function<TwoInts>("SDL_GetWindowSize"));
    private static readonly Lazy<SetTwoInts?> s_setPosition = new(() => SdlLibrary.Function<SetTwoInts>("SDL_SetWindowPosition"));
    private static readonly Lazy<SetTwoInts?> s_setMinimum = new(() => SdlLibrary.Function<SetTwoInts>("SDL_SetWindowMinimumSize"));
    private static readonly Lazy<FourInts?> s_borders = new(() => SdlLibrary.Function<FourInts>("SDL_GetWindowBordersSize"));
    private static readonly Lazy<WindowInt?> s_displayIndex = new(() => SdlLibrary.Function<WindowInt>("SDL_GetWindowDisplayIndex"));
    private static readonly Lazy<Count?> s_displays = new(() => SdlLibrary.Function<Count>("SDL_GetNumVideoDisplays"));
    private static readonly Lazy<Bounds?> s_bounds = new(() => SdlLibrary.Function<Bounds>("SDL_GetDisplayBounds"));
    private static readonly Lazy<Bounds?> s_usable = new(() => SdlLibrary.Function<Bounds>("SDL_GetDisplayUsableBounds"));

    /// <summary>The SDL window behind MonoGame's window.</summary>
    public IntPtr Handle => window;

    /// <summary>The top-left corner of the window's own area (inside the frame), or none.</summary>
    public (int X, int Y)? ClientPosition
    {
        get
        {
            if (s_position.Value is not { } get || window == IntPtr.Zero)
            {
                return null;
            }
            get(window, out var x, out var y);
            return (x, y);
        }
    }

    /// <summary>The size the window really has (which full screen without a window manager may not change), or none.</summary>
    public (int Width, int Height)? ClientSize
    {
        get
        {
            if (s_size.Value is not { } get || window == IntPtr.Zero)
            {
                return null;
            }
            get(window, out var w, out var h);
            return w > 0 && h > 0 ? (w, h) : null;
        }
    }

    /// <summary>The frame round the window as far as SDL has heard of it; all zero without a window manager, or before it framed the window.</summary>
    public FrameBorders Borders
    {
        get
        {
            if (s_borders.Value is not { } get || window == IntPtr.Zero || get(window, out var top, out var left, out var bottom, out var right) != 0)
            {
                return default;
            }
            return new FrameBorders(Math.Max(0, top), Math.Max(0, left), Math.Max(0, bottom), Math.Max(0, right));
        }
    }

    /// <summary>Moves the window's own area to that corner; SDL takes off the frame it knows of.</summary>
    public void MoveClientTo(int x, int y) => s_setPosition.Value?.Invoke(window, x, y);

    /// <summary>The cursor SDL shows over its windows now.</summary>
    public IntPtr CursorShown => s_cursor.Value?.Invoke() ?? IntPtr.Zero;

    public void SetMinimumSize(int width, int height) => s_setMinimum.Value?.Invoke(window, width, height);

    /// <summary>The monitor the window stands on (its index for <see cref="Monitors"/>), or none.</summary>
    public int? MonitorIndex => s_displayIndex.Value is { } get && window != IntPtr.Zero && get(window) is var i and >= 0 ? i : null;

    /// <summary>Every monitor, each with its whole area and the part that panels and docks leave free; none when SDL cannot tell.</summary>
    public static List<(DesktopRect Whole, DesktopRect Usable)> Monitors()
    {
        var monitors = new List<(DesktopRect, DesktopRect)>();
        if (s_displays.Value is not { } count || s_bounds.Value is not { } bounds)
        {
            return monitors;
        }
        for (var i = 0; i < count(); i++)
        {
            if (bounds(i, out var r) != 0)
            {
                continue;
            }
            var whole = new DesktopRect(r.X, r.Y, r.W, r.H);
            var usable = s_usable.Value is { } u && u(i, out var ur) == 0 && ur.W > 0 && ur.H > 0 ? new DesktopRect(ur.X, ur.Y, ur.W, ur.H) : whole;
            monitors.Add((whole, usable));
        }
        return monitors;
    }
}
