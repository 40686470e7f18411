using System.Diagnostics;
using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Desktop;

/// <summary>
/// What the window's frames cost: when each screen was first drawn, each drawn frame's update and
/// draw time, the time between steps, and the processor time the whole process used over
/// stretches of game time asked for beforehand (a still screen should use next to none).
/// </summary>
public sealed class FrameStats
{
    private readonly Stopwatch _sinceStart = Stopwatch.StartNew();
    private readonly List<Stretch> _stretches = [];
    private TimeSpan _lastUpdate;
    private TimeSpan? _lastStepAt;

    public Dictionary<string, TimeSpan> FirstDrawn { get; } = [];

    /// <summary>Update plus draw time of each drawn frame, with the screen drawn.</summary>
    public List<(string Screen, double Milliseconds)> Frames { get; } = [];

    /// <summary>Milliseconds from one step of the game to the next.</summary>
    public List<double> StepIntervals { get; } = [];

    /// <summary>Measures the process's processor time from game time <paramref name="from"/> to <paramref name="to"/> (seconds).</summary>
    public Stretch Measure(string label, double from, double to)
    {
        var s = new Stretch(label, from, to);
        _stretches.Add(s);
        return s;
    }

    public void Stepped(EngineRuntime rt, TimeSpan took)
    {
        _lastUpdate = took;
        var at = _sinceStart.Elapsed;
        if (_lastStepAt is { } last)
        {
            StepIntervals.Add((at - last).TotalMilliseconds);
        }
        _lastStepAt = at;
        foreach (var s in _stretches)
        {
            s.Stepped(rt, at, took);
        }
    }

    public void Drawn(string screen, TimeSpan took)
    {
        FirstDrawn.TryAdd(screen, _sinceStart.Elapsed);
        Frames.Add((screen, (_lastUpdate + took).TotalMilliseconds));
        foreach (var s in _stretches)
        {
            s.Drawn();
        }
    }

    /// <summary>One stretch of game time and what the process spent in it.</summary>
    public sealed class Stretch(string label, double from, double to)
    {
        private TimeSpan _cpuAtStart;
        private TimeSpan _wallAtStart;

        public string Label { get; } = label;

        /// <summary>The screen shown when the stretch began.</summary>
        public string? Screen { get; private set; }

        public TimeSpan ProcessorTime { get; private set; }

        public TimeSpan WallTime { get; private set; }

        public int Steps { get; private set; }

        public int Draws { get; private set; }

        public bool Done { get; private set; }

        private bool Running => Screen is not null && !Done;

        /// <summary>Processor time over wall time, in percent of one core.</summary>
        public double PercentOfOneCore => WallTime > TimeSpan.Zero ? 100 * ProcessorTime / WallTime : 0;

        /// <summary>The window's own work in the steps (game step and working out the frame), drawing not included.</summary>
        public TimeSpan StepWork { get; private set; }

        internal void Stepped(EngineRuntime rt, TimeSpan at, TimeSpan took)
        {
            var time = rt.Clock.Time;
            if (Screen is null && time >= from)
            {
                Screen = rt.Scenes.ActiveName;
                _cpuAtStart = ProcessTime();
                _wallAtStart = at;
            }
            else if (Running && time >= to)
            {
                ProcessorTime = ProcessTime() - _cpuAtStart;
                WallTime = at - _wallAtStart;
                Done = true;
            }
            else if (Running)
            {
                Steps++;
                StepWork += took;
            }
        }

        internal void Drawn()
        {
            if (Running)
            {
                Draws++;
            }
        }

        private static TimeSpan ProcessTime()
        {
            using var p = Process.GetCurrentProcess();
            return p.TotalProcessorTime;
        }
    }
}
