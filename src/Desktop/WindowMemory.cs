using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Desktop;

/// <summary>
/// Where the window was and how big, and whether it was full screen. The place is the top-left
/// corner of the window's frame (its title bar included; without a window manager the window's own
/// corner), the size that of the window's own area, both in desktop pixels.
/// </summary>
public readonly record struct WindowPlacement(int Left, int Top, int Width, int Height, bool FullScreen);

/// <summary>
/// The window as the player left it: kept in the store when the window closes, put back when the
/// game starts. The corner kept is the frame's, and the frame's corner is what a window manager
/// places, so the window comes back to the pixel however thick its title bar. A saved place that no
/// monitor shows any more (a monitor unplugged, a smaller desktop) is not used, and a window that
/// does not fit its monitor's usable area (without the panels) with its frame is made to fit.
/// </summary>
public static class WindowMemory
{
    /// <summary>A saved size this small or this large is taken as a damaged save.</summary>
    private const int DamagedBelow = 64;
    private const int DamagedAbove = 16384;

    /// <summary>The smallest window: the menu's texts and the turn buttons stay readable and apart.</summary>
    public const int MinWidth = 270;
    public const int MinHeight = 480;

    /// <summary>How much of the window's top edge a monitor must show for the saved place to count (where it is grabbed to move it).</summary>
    private const int GrabWidth = 96;
    private const int GrabHeight = 32;

    /// <summary>The saved placement, or none when nothing (or nothing usable) was saved; a size below the smallest window grows to it.</summary>
    public static WindowPlacement? Load(IPreferenceStore prefs)
    {
        string[] keys = [OptionKeys.WindowLeft, OptionKeys.WindowTop, OptionKeys.WindowWidth, OptionKeys.WindowHeight];
        if (!keys.All(prefs.HasKey))
        {
            return null;
        }
        var p = new WindowPlacement(
            prefs.GetInt(OptionKeys.WindowLeft), prefs.GetInt(OptionKeys.WindowTop),
            prefs.GetInt(OptionKeys.WindowWidth), prefs.GetInt(OptionKeys.WindowHeight),
            prefs.GetInt(OptionKeys.WindowFullScreen) == 1);
        if (p.Width is < DamagedBelow or > DamagedAbove || p.Height is < DamagedBelow or > DamagedAbove)
        {
            Log.Warn($"saved window size {p.Width}x{p.Height} is not a window's; using the default");
            return null;
        }
        return p with { Width = Math.Max(MinWidth, p.Width), Height = Math.Max(MinHeight, p.Height) };
    }

    /// <summary>Keeps the placement; with <paramref name="keepSize"/> false the size saved before stays (a size given for one run).</summary>
    public static void Save(IPreferenceStore prefs, WindowPlacement p, bool keepSize = true)
    {
        prefs.SetInt(OptionKeys.WindowLeft, p.Left);
        prefs.SetInt(OptionKeys.WindowTop, p.Top);
        if (keepSize || !prefs.HasKey(OptionKeys.WindowWidth) || !prefs.HasKey(OptionKeys.WindowHeight))
        {
            prefs.SetInt(OptionKeys.WindowWidth, p.Width);
            prefs.SetInt(OptionKeys.WindowHeight, p.Height);
        }
        prefs.SetInt(OptionKeys.WindowFullScreen, p.FullScreen ? 1 : 0);
    }

    /// <summary>Whether some monitor shows enough of the window's top edge to grab it; with no monitors known, it is taken on trust.</summary>
    public static bool OnSomeMonitor(WindowPlacement p, IReadOnlyList<DesktopRect> monitors) =>
        monitors.Count == 0 || MonitorOf(p, monitors) is not null;

    /// <summary>
    /// Where the window goes once its frame is known: at <paramref name="wanted"/> (the saved
    /// corner) exactly when it fits there, else made to fit the usable area of its monitor, frame
    /// included, its shape kept, and moved inside it; with no place wanted, centred in that area.
    /// </summary>
    /// <param name="current">The window now: its frame's corner and its own size.</param>
    public static WindowPlacement Settle(WindowPlacement current, (int Left, int Top)? wanted, FrameBorders frame,
        IReadOnlyList<(DesktopRect Whole, DesktopRect Usable)> monitors)
    {
        var (left, top) = wanted ?? (current.Left, current.Top);
        var at = current with { Left = left, Top = top };
        if (monitors.Count == 0)
        {
            return at;
        }
        var index = monitors.Select(m => m.Whole).ToList() is var wholes && MonitorOf(at, wholes) is { } m ? wholes.IndexOf(m) : 0;
        var area = monitors[index].Usable;
        var (width, height) = (Math.Max(MinWidth, current.Width), Math.Max(MinHeight, current.Height));
        var (extraWidth, extraHeight) = (frame.Left + frame.Right, frame.Top + frame.Bottom);
        var fits = width + extraWidth <= area.Width && height + extraHeight <= area.Height;
        if (!fits)
        {
            var scale = Math.Min((area.Width - extraWidth) / (double)width, (area.Height - extraHeight) / (double)height);
            (width, height) = (Math.Max(MinWidth, (int)(width * scale)), Math.Max(MinHeight, (int)(height * scale)));
        }
        var (frameWidth, frameHeight) = (width + extraWidth, height + extraHeight);
        if (wanted is null)
        {
            (left, top) = (area.X + ((area.Width - frameWidth) / 2), area.Y + ((area.Height - frameHeight) / 2));
        }
        else if (!fits)
        {
            left = Math.Clamp(left, area.X, Math.Max(area.X, area.X + area.Width - frameWidth));
            top = Math.Clamp(top, area.Y, Math.Max(area.Y, area.Y + area.Height - frameHeight));
        }
        return new WindowPlacement(left, top, width, height, current.FullScreen);
    }

    private static DesktopRect? MonitorOf(WindowPlacement p, IReadOnlyList<DesktopRect> monitors)
    {
        foreach (var m in monitors)
        {
            var left = Math.Max(p.Left, m.X);
            var right = Math.Min(p.Left + p.Width, m.X + m.Width);
            var top = Math.Max(p.Top, m.Y);
            var bottom = Math.Min(p.Top + GrabHeight, m.Y + m.Height);
            if (right - left >= Math.Min(GrabWidth, p.Width) && bottom - top >= GrabHeight / 2)
            {
                return m;
            }
        }
        return null;
    }
}
