using System.Diagnostics;

namespace BilliardBarEscape.Desktop;

/// <summary>What the window's frames cost: when each screen was first drawn, and each frame's update and draw time.</summary>
public sealed class FrameStats
{
    private readonly Stopwatch _sinceStart = Stopwatch.StartNew();
    private TimeSpan _lastUpdate;

    public Dictionary<string, TimeSpan> FirstDrawn { get; } = [];

    /// <summary>Update plus draw time of each frame, with the screen drawn.</summary>
    public List<(string Screen, double Milliseconds)> Frames { get; } = [];

    public void Updated(TimeSpan took) => _lastUpdate = took;

    public void Drawn(string screen, TimeSpan took)
    {
        FirstDrawn.TryAdd(screen, _sinceStart.Elapsed);
        Frames.Add((screen, (_lastUpdate + took).TotalMilliseconds));
    }
}
