using System.Runtime.InteropServices;
using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Desktop;

/// <summary>
/// The window's events as the window system delivers them, one at a time and in order. MonoGame
/// only offers the mouse as a state read once a frame, and a quick click (a touchpad tap, a fast
/// mouse, a tool such as xdotool) is pressed and released between two frames, so it never shows
/// in a state. SDL, under MonoGame, calls us for every event it takes in; we keep the pointer's
/// and note what means the window must be drawn again. Keys can join the same way: one more case
/// in <see cref="OnEvent"/> with a queue of their own.
/// </summary>
public sealed class WindowEvents : IDisposable
{
    // SDL2's event numbers and the offsets of the fields we read (SDL_events.h).
    private const uint WindowEvent = 0x200;
    private const uint MouseMotion = 0x400;
    private const uint MouseButtonDown = 0x401;
    private const uint MouseButtonUp = 0x402;
    private const byte LeftButton = 1;
    private const byte Shown = 1;
    private const byte Exposed = 3;
    private const byte Resized = 5;
    private const byte SizeChanged = 6;
    private const byte Restored = 9;
    private const byte Leave = 11;
    private const byte FocusGained = 12;
    private const uint WindowMinimized = 0x40;
    private const uint WindowHidden = 0x8;

    private readonly SdlCalls? _sdl;
    private readonly IntPtr _window;
    private readonly uint _windowId;
    private readonly IntPtr _watchPointer;

    /// <summary>SDL holds only a pointer to the watch; this keeps its delegate alive until it is taken back.</summary>
    private static EventWatch? s_watch;

    private WindowEvents(SdlCalls? sdl, IntPtr window)
    {
        _sdl = sdl;
        _window = window;
        if (sdl is null)
        {
            return;
        }
        _windowId = sdl.GetWindowId(window);
        s_watch = OnEvent;
        _watchPointer = Marshal.GetFunctionPointerForDelegate(s_watch);
        sdl.AddEventWatch(_watchPointer, IntPtr.Zero);
    }

    /// <summary>Starts taking the events of this SDL window; without SDL (another MonoGame backend) there are none to take.</summary>
    public static WindowEvents Open(IntPtr window)
    {
        var sdl = SdlCalls.TryLoad();
        if (sdl is null)
        {
            Log.Warn("the window's events cannot be read; quick clicks may be lost");
        }
        return new WindowEvents(sdl, window);
    }

    /// <summary>False when SDL could not be reached; the window then reads the mouse as a state.</summary>
    public bool Available => _sdl is not null;

    /// <summary>The pointer's presses, releases and moves, in order, not yet handed to the game.</summary>
    public PointerQueue Pointer { get; } = new();

    /// <summary>Set when the window was shown, uncovered, resized, restored or focused: its picture must be drawn again.</summary>
    public bool RedrawWanted { get; set; }

    /// <summary>Minimised or hidden: nothing is drawn.</summary>
    public bool Hidden => _sdl is not null && (_sdl.GetWindowFlags(_window) & (WindowMinimized | WindowHidden)) != 0;

    /// <summary>Sleeps until an event comes in or <paramref name="milliseconds"/> have passed.</summary>
    public void WaitForEvent(int milliseconds)
    {
        if (milliseconds <= 0)
        {
            return;
        }
        if (_sdl is null)
        {
            Thread.Sleep(milliseconds);
            return;
        }
        // With no event to fill in, SDL leaves the event in its queue for MonoGame to take.
        _sdl.WaitEventTimeout(IntPtr.Zero, milliseconds);
    }

    private int OnEvent(IntPtr userdata, IntPtr ev)
    {
        // Called from inside SDL on the window's own thread; an exception must not cross into it.
        try
        {
            var type = (uint)Marshal.ReadInt32(ev, 0);
            if ((type == WindowEvent || type is >= MouseMotion and <= MouseButtonUp) && (uint)Marshal.ReadInt32(ev, 8) != _windowId)
            {
                return 1;
            }
            switch (type)
            {
                case MouseMotion:
                    Pointer.Add(PointerQueue.Kind.Move, At(ev));
                    break;
                case MouseButtonDown or MouseButtonUp when Marshal.ReadByte(ev, 16) == LeftButton:
                    Pointer.Add(type == MouseButtonDown ? PointerQueue.Kind.Press : PointerQueue.Kind.Release, At(ev));
                    break;
                case WindowEvent:
                    var what = Marshal.ReadByte(ev, 12);
                    RedrawWanted |= what is Shown or Exposed or Resized or SizeChanged or Restored or FocusGained;
                    if (what == Leave)
                    {
                        Pointer.Add(PointerQueue.Kind.Leave, default);
                    }
                    break;
            }
        }
        catch (Exception e)
        {
            Log.Error("a window event could not be read: " + e.Message);
        }
        return 1;
    }

    /// <summary>The x and y of a mouse motion or button event, in window pixels.</summary>
    private static Vec2 At(IntPtr ev) => new(Marshal.ReadInt32(ev, 20), Marshal.ReadInt32(ev, 24));

    public void Dispose()
    {
        if (_sdl is not null && _watchPointer != IntPtr.Zero)
        {
            _sdl.DelEventWatch(_watchPointer, IntPtr.Zero);
            s_watch = null;
        }
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int EventWatch(IntPtr userdata, IntPtr ev);

    /// <summary>The few SDL2 calls we make, from the very library MonoGame loaded.</summary>
    private sealed class SdlCalls
    {
        [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
        public delegate void WatchCall(IntPtr filter, IntPtr userdata);

        [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
        public delegate int WaitCall(IntPtr ev, int timeout);

        [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
        public delegate uint WindowCall(IntPtr window);

        public required WatchCall AddEventWatch { get; init; }

        public required WatchCall DelEventWatch { get; init; }

        public required WaitCall WaitEventTimeout { get; init; }

        public required WindowCall GetWindowId { get; init; }

        public required WindowCall GetWindowFlags { get; init; }

        public static SdlCalls? TryLoad()
        {
            foreach (var path in LibraryPaths())
            {
                if (NativeLibrary.TryLoad(path, out var lib))
                {
                    try
                    {
                        return new SdlCalls
                        {
                            AddEventWatch = Get<WatchCall>(lib, "SDL_AddEventWatch"),
                            DelEventWatch = Get<WatchCall>(lib, "SDL_DelEventWatch"),
                            WaitEventTimeout = Get<WaitCall>(lib, "SDL_WaitEventTimeout"),
                            GetWindowId = Get<WindowCall>(lib, "SDL_GetWindowID"),
                            GetWindowFlags = Get<WindowCall>(lib, "SDL_GetWindowFlags"),
                        };
                    }
                    catch (EntryPointNotFoundException)
                    {
                        return null;
                    }
                }
            }
            return null;
        }

        private static T Get<T>(IntPtr lib, string name) where T : Delegate =>
            Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(lib, name));

        /// <summary>Where MonoGame looks for SDL, in its order, so the same library (already loaded) is found.</summary>
        private static IEnumerable<string> LibraryPaths()
        {
            var name = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
            var rid = OperatingSystem.IsWindows() ? "win-" : OperatingSystem.IsMacOS() ? "osx" : "linux-";
            if (!OperatingSystem.IsMacOS())
            {
                rid += RuntimeInformation.ProcessArchitecture.ToString().ToLowerInvariant();
            }
            var here = AppContext.BaseDirectory;
            yield return Path.Combine(here, "runtimes", rid, "native", name);
            yield return Path.Combine(here, name);
            yield return name;
        }
    }
}
