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

/// <summary>
/// The keyboard, by key name ("Left", "Tab", "Enter", "Space", "Escape", "A", "1", "PageUp",
/// "Shift" ...). The host reports each key going down and up as it happens; each frame sees what
/// happened since the previous one, as with the pointer.
/// </summary>
public sealed class KeyboardInput
{
    private readonly HashSet<string> _down = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<string> _pendingDown = [];
    private readonly List<string> _pendingUp = [];
    private readonly List<string> _wentDown = [];
    private readonly List<string> _wentUp = [];

    /// <summary>Keys that went down during the last frame, in the order they did.</summary>
    public IReadOnlyList<string> WentDown => _wentDown;

    /// <summary>Keys that went up during the last frame.</summary>
    public IReadOnlyList<string> WentUp => _wentUp;

    public bool IsDown(string key) => _down.Contains(key);

    /// <summary>A key went down; a key that is already down (the system's key repeat) counts again.</summary>
    public void Down(string key)
    {
        _pendingDown.Add(key);
        _down.Add(key);
    }

    public void Up(string key)
    {
        if (_down.Remove(key))
        {
            _pendingUp.Add(key);
        }
    }

    /// <summary>Every key counts as released (the window lost the focus while keys were held).</summary>
    public void ReleaseAll()
    {
        _pendingUp.AddRange(_down);
        _down.Clear();
    }

    internal void BeginFrame()
    {
        _wentDown.Clear();
        _wentUp.Clear();
        _wentDown.AddRange(_pendingDown);
        _wentUp.AddRange(_pendingUp);
        _pendingDown.Clear();
        _pendingUp.Clear();
    }
}
