using System.Diagnostics;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Comforts;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Places;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Desktop;

/// <summary>
/// The benchmark's walk in the real window: from the title into the bar, then random clicks, each
/// a real one (<see cref="XTestPointer"/>), on a move button or a tap area the player could press,
/// with a pause between them as a player standing still takes. A click that moves the player at
/// once is timed from its event coming in to the new place's frame being drawn (handed to the
/// window system, whose time to show it is noted apart); a dialog that
/// opens is closed with its own close button. It notes the process's memory as it goes.
/// </summary>
public sealed class WindowWalk(int clicks, double pauseSeconds, int seed = 7)
{
    private readonly Random _random = new(seed);
    private readonly XTestPointer? _pointer = XTestPointer.Open();
    private State _state = State.Starting;
    private long _nextClickAt;
    private long _clickSentAt;
    private long _moveStartedAt;
    private long _presenting;
    private PlaceId _placeBefore;
    private int _loadsBefore;

    private enum State
    {
        Starting,
        Clicked,
        Moved,
        Presenting,
        Ready,
        Done,
    }

    /// <summary>Milliseconds from each moving click's event to the new place's frame.</summary>
    public List<double> MoveTimes { get; } = [];

    /// <summary>Milliseconds of each timed move spent drawing its frame (the rest is the game's step).</summary>
    public List<double> DrawTimes { get; } = [];

    /// <summary>Milliseconds the window system took to show each timed move's frame once drawn (a software renderer does its drawing here).</summary>
    public List<double> PresentTimes { get; } = [];

    /// <summary>Timed moves whose frame made a texture while drawing: a picture whose texture was not made ahead.</summary>
    public int MadeTexturesWhileDrawing { get; private set; }

    /// <summary>Timed moves that painted a picture on the spot: it was not ready ahead.</summary>
    public int PaintedOnTheSpot { get; private set; }

    /// <summary>Clicks made in the bar so far.</summary>
    public int Clicks { get; private set; }

    /// <summary>Clicks that never reached the game (the window was not where it was thought to be).</summary>
    public int LostClicks { get; private set; }

    /// <summary>The process's resident memory when the walk began in the bar, and every 1,000 clicks after.</summary>
    public List<(int Clicks, long Bytes, string Detail)> Memory { get; } = [];

    /// <summary>False when there is no X server with the test extension to click with.</summary>
    public bool CanClick => _pointer is not null;

    public bool Finished => _state == State.Done;

    /// <summary>The walk starts as a player who has agreed and seen the tutorial: straight to the bar.</summary>
    public static void PrepareSave(IPreferenceStore prefs)
    {
        prefs.SetInt(SaveKeys.PrivacyPolicy, 1);
        prefs.SetInt(SaveKeys.FirstBoot, 1);
    }

    /// <summary>The longest the collector held the game thread within one step: a click coming in meanwhile waited that long.</summary>
    public TimeSpan LongestCollectorPause { get; private set; }

    private TimeSpan _pausedBefore = GC.GetTotalPauseDuration();

    /// <summary>After every step of the game: clicks when it is time and sees what the last click did.</summary>
    public void Stepped(EngineRuntime rt, PointerQueue pointer, (int X, int Y) windowAt)
    {
        var now = Stopwatch.GetTimestamp();
        var paused = GC.GetTotalPauseDuration();
        if (paused - _pausedBefore > LongestCollectorPause)
        {
            LongestCollectorPause = paused - _pausedBefore;
        }
        _pausedBefore = paused;
        var game = rt.Scenes.FindObjectOfType<GameScreenController>();
        switch (_state)
        {
            case State.Starting:
                if (rt.Scenes.ActiveName == ScreenNames.Title && rt.Clock.Time > 1 && now >= _nextClickAt)
                {
                    Click(rt, windowAt, "BtnStart");
                    _nextClickAt = now + Ticks(3);
                }
                else if (game is not null && game.Places[(int)game.CurrentPlace] is { Objects.activeSelf: true })
                {
                    Note(rt, 0);
                    _state = State.Ready;
                    _nextClickAt = now + Ticks(pauseSeconds * 2);
                }
                break;
            case State.Clicked:
                if (pointer.HandedReleaseTicks >= _clickSentAt)
                {
                    if (game is null || game.CurrentPlace != _placeBefore)
                    {
                        _moveStartedAt = pointer.HandedReleaseTicks;
                        _state = State.Moved;
                        if (rt.Resources.LoadsFromSource != _loadsBefore)
                        {
                            PaintedOnTheSpot++;
                        }
                    }
                    else
                    {
                        Rest(now);
                    }
                }
                else if (now - _clickSentAt > Stopwatch.Frequency)
                {
                    LostClicks++;
                    Rest(now);
                }
                break;
            case State.Ready when now >= _nextClickAt && game is not null:
                if (Clicks >= clicks)
                {
                    Note(rt, Clicks);
                    _state = State.Done;
                    break;
                }
                _placeBefore = game.CurrentPlace;
                _loadsBefore = rt.Resources.LoadsFromSource;
                if (ClickSomething(rt, game, windowAt))
                {
                    Clicks++;
                    _state = State.Clicked;
                    if (Clicks % 1000 == 0)
                    {
                        Note(rt, Clicks);
                    }
                }
                break;
        }
    }

    /// <summary>
    /// After a frame was drawn (its drawing began at <paramref name="drawStarted"/>): a move waiting
    /// for its frame is timed up to here, when every picture of the new place is in the frame the
    /// window hands to the window system.
    /// </summary>
    public void Drawn(long drawStarted, bool madeTextures)
    {
        if (_state == State.Moved)
        {
            if (madeTextures)
            {
                MadeTexturesWhileDrawing++;
            }
            var now = Stopwatch.GetTimestamp();
            MoveTimes.Add(Milliseconds(now - _moveStartedAt));
            DrawTimes.Add(Milliseconds(now - drawStarted));
            _presenting = now;
            _state = State.Presenting;
        }
    }

    /// <summary>After the frame was shown: how long the window system took to show it is noted apart.</summary>
    public void Presented()
    {
        if (_state == State.Presenting)
        {
            var now = Stopwatch.GetTimestamp();
            PresentTimes.Add(Milliseconds(now - _presenting));
            Rest(now);
        }
    }

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    private void Rest(long now)
    {
        _state = State.Ready;
        _nextClickAt = now + Ticks(pauseSeconds);
    }

    /// <summary>In a dialog its close button; else one of the move buttons and tap areas a press reaches now.</summary>
    private bool ClickSomething(EngineRuntime rt, GameScreenController game, (int X, int Y) windowAt)
    {
        var targets = TapTargets.Find(rt);
        var wanted = game.IsDialogMode
            ? targets.Where(t => t.Object.Name.Contains("Close", StringComparison.Ordinal) || t.Object.Name == "BtnHintNoThanks").ToList()
            : targets.Where(t => t.Object.Name.StartsWith("MoveBtn", StringComparison.Ordinal) || t.Object.Name.StartsWith("tapArea", StringComparison.Ordinal)).ToList();
        if (wanted.Count == 0)
        {
            _nextClickAt = Stopwatch.GetTimestamp() + Ticks(pauseSeconds);
            return false;
        }
        Send(windowAt, wanted[_random.Next(wanted.Count)].PressAt);
        return true;
    }

    private void Click(EngineRuntime rt, (int X, int Y) windowAt, string name)
    {
        if (TapTargets.Find(rt).FirstOrDefault(t => t.Object.Name == name) is { Object: not null } target)
        {
            Send(windowAt, target.PressAt);
        }
    }

    private void Send((int X, int Y) windowAt, Vec2 at)
    {
        _clickSentAt = Stopwatch.GetTimestamp();
        _pointer?.Click(windowAt.X + (int)MathF.Round(at.X), windowAt.Y + (int)MathF.Round(at.Y));
    }

    private void Note(EngineRuntime rt, int atClicks)
    {
        var heap = NativeHeap.Figures();
        var store = rt.Resources.Store;
        var detail = $"managed {GC.GetTotalMemory(false) / 1e6:0} MB ({GC.GetGCMemoryInfo().TotalCommittedBytes / 1e6:0} MB committed), {rt.Resources.LoadedCount} sprites shown ({rt.Resources.LoadedBytes / 1e6:0.0} MB), "
                   + $"textures {SceneRenderer.TextureBytes / 1e6:0} MB, {store.KeptCount} pictures kept ({store.KeptBytes / 1e6:0.0} MB of a {store.Budget / 1e6:0} MB budget)"
                   + (heap is { } h ? $", native heap {h.InUse / 1e6:0} MB in use and {h.FreeKept / 1e6:0} MB freed but kept" : "")
                   + $", collector pauses {GC.GetTotalPauseDuration().TotalMilliseconds:0} ms in all ({GC.CollectionCount(2)} full collections), the longest in one step {LongestCollectorPause.TotalMilliseconds:0.0} ms";
        Memory.Add((atClicks, Environment.WorkingSet, detail));
    }

    private static long Ticks(double seconds) => (long)(seconds * Stopwatch.Frequency);
}
