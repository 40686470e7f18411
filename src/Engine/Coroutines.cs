using System.Collections;

namespace BilliardBarEscape.Engine;

/// <summary>Runs the delayed steps of all components against the game clock.</summary>
public sealed class CoroutineScheduler(GameClock clock)
{
    private readonly List<Routine> _running = [];

    public int Count => _running.Count;

    internal void Start(Component owner, IEnumerator routine)
    {
        var r = new Routine(owner, routine);
        if (Advance(r))
        {
            _running.Add(r);
        }
    }

    /// <summary>Runs every step whose wait is over by now; a step that waits again stays queued.</summary>
    internal void RunDue()
    {
        if (_running.Count == 0)
        {
            return;
        }
        foreach (var r in _running.ToArray())
        {
            if (r.Owner.IsDestroyed)
            {
                _running.Remove(r);
                continue;
            }
            if (clock.Time + 1e-6 < r.WakeAt)
            {
                continue;
            }
            if (!Advance(r))
            {
                _running.Remove(r);
            }
        }
    }

    internal void DropOwnedBy(Func<Component, bool> dies) => _running.RemoveAll(r => dies(r.Owner));

    private bool Advance(Routine r)
    {
        bool more;
        try
        {
            more = r.Body.MoveNext();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Guard.Report(r.Owner.GetType().Name + " delayed step", e, r.Owner.gameObject.Runtime);
            return false;
        }
        if (!more)
        {
            return false;
        }
        r.WakeAt = r.Body.Current switch
        {
            WaitForSeconds w => clock.Time + Math.Max(0, w.Seconds),
            _ => clock.Time + 1e-5, // a bare yield waits for the next frame
        };
        return true;
    }

    private sealed class Routine(Component owner, IEnumerator body)
    {
        public Component Owner { get; } = owner;

        public IEnumerator Body { get; } = body;

        public double WakeAt { get; set; }
    }
}

/// <summary>The game clock: advanced by the host once per frame.</summary>
public sealed class GameClock
{
    /// <summary>Seconds of game time since start.</summary>
    public double Time { get; private set; }

    /// <summary>Length of the current frame in seconds.</summary>
    public float DeltaTime { get; private set; }

    public long FrameCount { get; private set; }

    private bool _hostShowsFrames;
    private long _shownFrame;

    /// <summary>
    /// The last frame the player can have seen. A host that draws (the window) says when a frame is
    /// on screen with <see cref="FrameShown"/>, so a frame that takes long to paint, or one not
    /// drawn at all (a window without the focus looks for a change only now and then), counts from
    /// when it shows; a host that never draws (headless) has each frame seen as it is stepped.
    /// </summary>
    public long SeenFrame => _hostShowsFrames ? _shownFrame : FrameCount;

    /// <summary>The host has put the frame last stepped on screen.</summary>
    public void FrameShown()
    {
        _hostShowsFrames = true;
        _shownFrame = FrameCount;
    }

    internal void Advance(float dt)
    {
        DeltaTime = dt;
        Time += dt;
        FrameCount++;
    }
}
