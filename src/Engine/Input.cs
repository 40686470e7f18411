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
    private Vec2 _pointedAt = new(float.NaN, float.NaN);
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

    /// <summary>
    /// Where the real pointer rests, as its moves tell (a key's press somewhere else does not move
    /// it); off the window (NaN) before the first move and after it left the window.
    /// </summary>
    public Vec2 PointedAt { get; private set; } = new(float.NaN, float.NaN);

    /// <summary>The pointer moved to another pixel during the last frame (or left the window).</summary>
    public bool MovedThisFrame { get; private set; }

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

    public void Move(Vec2 to)
    {
        _latest = to;
        _pointedAt = to;
    }

    /// <summary>The pointer left the window: it rests on nothing.</summary>
    public void Leave() => _pointedAt = new Vec2(float.NaN, float.NaN);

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
        MovedThisFrame = !_pointedAt.Equals(PointedAt);
        PointedAt = _pointedAt;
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

/// <summary>
/// What the pointer rests on that a press would reach now, as the game works it out when the pointer
/// moves: the window shows a hand over it, and draws a hovered control lit. Neither touches the scene.
/// </summary>
public sealed class PointerHover
{
    /// <summary>The control under the pointer that a press would press (drawn lit), or none.</summary>
    public GameObject? Control { get; private set; }

    /// <summary>A press here would do something: on a control, an item box or a tap area. The window shows a hand.</summary>
    public bool Pressable { get; private set; }

    public void Set(GameObject? control, bool pressable)
    {
        Control = control;
        Pressable = pressable;
    }
}
