namespace BilliardBarEscape.Engine;

/// <summary>
/// The primary pointer (left mouse button or touch). The host reports presses, releases and moves
/// as they happen; each frame sees what happened since the previous one.
/// </summary>
public sealed class PointerInput
{
    private bool _pendingPress;
    private bool _pendingRelease;
    private Vec2 _pendingPressAt;
    private Vec2 _pendingReleaseAt;
    private Vec2 _latest;
    private bool _down;

    /// <summary>Pressed during the last frame.</summary>
    public bool PressedThisFrame { get; private set; }

    /// <summary>Released during the last frame.</summary>
    public bool ReleasedThisFrame { get; private set; }

    public Vec2 PressPosition { get; private set; }

    public Vec2 ReleasePosition { get; private set; }

    /// <summary>Where the pointer is now, in window pixels.</summary>
    public Vec2 Position { get; private set; }

    public bool IsDown { get; private set; }

    public void Press(Vec2 at)
    {
        _pendingPress = true;
        _pendingPressAt = at;
        _latest = at;
        _down = true;
    }

    public void Release(Vec2 at)
    {
        if (!_down && !_pendingPress)
        {
            return;
        }
        _pendingRelease = true;
        _pendingReleaseAt = at;
        _latest = at;
        _down = false;
    }

    public void Move(Vec2 to) => _latest = to;

    /// <summary>Takes what happened since the last frame.</summary>
    internal void BeginFrame()
    {
        PressedThisFrame = _pendingPress;
        ReleasedThisFrame = _pendingRelease;
        if (_pendingPress)
        {
            PressPosition = _pendingPressAt;
        }
        if (_pendingRelease)
        {
            ReleasePosition = _pendingReleaseAt;
        }
        Position = _latest;
        IsDown = _down;
        _pendingPress = false;
        _pendingRelease = false;
    }
}
