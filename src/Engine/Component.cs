using System.Collections;

namespace BilliardBarEscape.Engine;

/// <summary>
/// Behaviour attached to a scene object. The engine calls <see cref="Awake"/> when its screen
/// loads (or when it is added to a loaded screen) and <see cref="Start"/> before its first frame;
/// a component that is also an <see cref="IPerFrame"/> gets its step every frame while its object
/// is shown.
/// </summary>
public abstract class Component
{
    private GameObject? _gameObject;

    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException("component is not attached");

    /// <summary>Switched-off components get no per-frame step (and a switched-off button ignores presses).</summary>
    public bool enabled { get; set; } = true;

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>The engine this component runs in: the one of the screen its object is on.</summary>
    public EngineRuntime Runtime => _gameObject?.Runtime
        ?? throw new InvalidOperationException(GetType().Name + " is on no screen");

    internal void Attach(GameObject owner) => _gameObject = owner;

    public virtual void Awake()
    {
    }

    public virtual void Start()
    {
    }

    public virtual void OnDestroy()
    {
    }

    /// <summary>The window lost (true) or regained (false) the focus: the phone's pause and resume.</summary>
    public virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>The app is closing.</summary>
    public virtual void OnApplicationQuit()
    {
    }

    /// <summary>
    /// Starts a delayed step. It runs at once up to its first wait, then on the frame its wait
    /// ends. It is never cancelled while this component lives, and dies with its screen.
    /// </summary>
    public void StartCoroutine(IEnumerator routine) => Runtime.Coroutines.Start(this, routine);
}

/// <summary>
/// A component with a per-frame step. Only these are looked at every frame: the many renderers,
/// colliders and texts of a still screen cost nothing.
/// </summary>
public interface IPerFrame
{
    /// <summary>Runs once a frame, after the input and before the delayed steps, while the object is shown and the component enabled.</summary>
    void Update();
}

/// <summary>Yielded by a delayed step to wait that many seconds of game time.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
