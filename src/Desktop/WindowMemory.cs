using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Desktop;

/// <summary>Where the window was and how big, in desktop pixels, and whether it was full screen.</summary>
public readonly record struct WindowPlacement(int Left, int Top, int Width, int Height, bool FullScreen);

/// <summary>
/// The window as the player left it: kept in the store when the window closes, put back when the
/// game starts. A saved place that no monitor shows any more (a monitor unplugged, a smaller
/// desktop) is not used: the window then opens where it would have without a save.
/// </summary>
public static class WindowMemory
{
    /// <summary>A window at least this small or this large is taken as a damaged save.</summary>
    private const int MinSize = 64;
    private const int MaxSize = 16384;

    /// <summary>How much of the window's top edge a monitor must show for the saved place to count (where it is grabbed to move it).</summary>
    private const int GrabWidth = 96;
    private const int GrabHeight = 32;

    /// <summary>The saved placement, or none when nothing (or nothing usable) was saved.</summary>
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
        if (p.Width is < MinSize or > MaxSize || p.Height is < MinSize or > MaxSize)
        {
            Log.Warn($"saved window size {p.Width}x{p.Height} is not a window's; using the default");
            return null;
        }
        return p;
    }

    public static void Save(IPreferenceStore prefs, WindowPlacement p)
    {
        prefs.SetInt(OptionKeys.WindowLeft, p.Left);
        prefs.SetInt(OptionKeys.WindowTop, p.Top);
        prefs.SetInt(OptionKeys.WindowWidth, p.Width);
        prefs.SetInt(OptionKeys.WindowHeight, p.Height);
        prefs.SetInt(OptionKeys.WindowFullScreen, p.FullScreen ? 1 : 0);
    }

    /// <summary>Whether some monitor shows enough of the window's top edge to grab it; with no monitors known, it is taken on trust.</summary>
    public static bool OnSomeMonitor(WindowPlacement p, IReadOnlyList<(int X, int Y, int Width, int Height)> monitors) =>
        monitors.Count == 0 || MonitorOf(p, monitors) is not null;

    /// <summary>
    /// The saved window, no bigger than the monitor that shows its top edge (a window saved on a
    /// larger monitor than it now stands on would reach past its bottom), its shape kept.
    /// </summary>
    public static WindowPlacement FitToMonitor(WindowPlacement p, IReadOnlyList<(int X, int Y, int Width, int Height)> monitors)
    {
        if (MonitorOf(p, monitors) is not { } m || (p.Width <= m.Width && p.Height <= m.Height))
        {
            return p;
        }
        var scale = Math.Min(m.Width / (double)p.Width, m.Height / (double)p.Height);
        return p with { Width = Math.Max(MinSize, (int)(p.Width * scale)), Height = Math.Max(MinSize, (int)(p.Height * scale)) };
    }

    private static (int X, int Y, int Width, int Height)? MonitorOf(WindowPlacement p, IReadOnlyList<(int X, int Y, int Width, int Height)> monitors)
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
