using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Desktop;

/// <summary>
/// The pointer's events in the order they came, handed to the game a frame at a time. A frame can
/// take a press, a release, or a press and its release (the game sees that as one tap); anything
/// after that waits for the next frame, so two quick clicks are two taps and a release never
/// arrives in the same frame as a later press. Moves go along, each at its place in the order.
/// </summary>
public sealed class PointerQueue
{
    public enum Kind
    {
        Move,
        Press,
        Release,

        /// <summary>The pointer left the window.</summary>
        Leave,
    }

    private readonly List<(Kind Kind, Vec2 At, long Ticks)> _events = [];

    /// <summary>A press or release is waiting: the next frame should not wait for its time.</summary>
    public bool HasButton { get; private set; }

    /// <summary>When the last release handed to the game came in (a stopwatch timestamp); 0 before the first.</summary>
    public long HandedReleaseTicks { get; private set; }

    /// <summary>Adds an event that came in at <paramref name="ticks"/> (a stopwatch timestamp; now when left out).</summary>
    public void Add(Kind kind, Vec2 at, long ticks = 0)
    {
        if (ticks == 0)
        {
            ticks = System.Diagnostics.Stopwatch.GetTimestamp();
        }
        // A flood of moves between two frames only needs the last one.
        if (kind == Kind.Move && _events.Count > 0 && _events[^1].Kind == Kind.Move)
        {
            _events[^1] = (kind, at, ticks);
            return;
        }
        _events.Add((kind, at, ticks));
        HasButton |= kind is Kind.Press or Kind.Release;
    }

    /// <summary>Hands the coming frame's share of the events to the game's pointer.</summary>
    public void HandFrame(PointerInput input)
    {
        var pressed = false;
        var released = false;
        var taken = 0;
        for (; taken < _events.Count; taken++)
        {
            var (kind, at, ticks) = _events[taken];
            if (kind == Kind.Press && (pressed || released) || kind == Kind.Release && released)
            {
                break;
            }
            switch (kind)
            {
                case Kind.Press:
                    input.Press(at);
                    pressed = true;
                    break;
                case Kind.Release:
                    input.Release(at);
                    released = true;
                    HandedReleaseTicks = ticks;
                    break;
                case Kind.Leave:
                    input.Leave();
                    break;
                default:
                    input.Move(at);
                    break;
            }
        }
        _events.RemoveRange(0, taken);
        HasButton = _events.Exists(e => e.Kind is Kind.Press or Kind.Release);
    }

    /// <summary>Forgets what has not been handed yet.</summary>
    public void Clear()
    {
        _events.Clear();
        HasButton = false;
    }
}
