using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Game.Frontend;

/// <summary>A component that needs a one-time initialisation when it is first used.</summary>
public abstract class ComponentWithInit : Component
{
    protected bool _isInitialized;

    public bool IsInitialized => _isInitialized;

    /// <summary>The one-time initialisation.</summary>
    protected virtual void Init()
    {
    }

    /// <summary>Runs when the component's screen loads.</summary>
    protected virtual void OnLoad()
    {
    }

    public sealed override void Awake() => OnLoad();

    public void InitIfNeeded()
    {
        if (!_isInitialized)
        {
            Init();
            _isInitialized = true;
        }
    }
}

/// <summary>
/// A component of which one instance is expected in the loaded screens, found on first use and
/// initialised then. A second one logs that it is duplicated and is left where it is.
/// </summary>
public abstract class SingletonComponent<T> : ComponentWithInit where T : SingletonComponent<T>
{
    // Weak, so that the instance found last never keeps a finished game (its screens, pictures and
    // sounds) alive after another has started in the same process.
    [ThreadStatic]
    private static WeakReference<T>? _instance;

    public static T? Instance
    {
        get
        {
            var current = EngineRuntime.Current;
            T? found = null;
            if (_instance?.TryGetTarget(out found) != true || found!.IsDestroyed || current is null || found.gameObject.Runtime != current)
            {
                found = current?.Scenes.FindObjectOfType<T>();
                if (found is null)
                {
                    _instance = null;
                    Log.Error(typeof(T).Name + " is nothing");
                    return null;
                }
                _instance = new WeakReference<T>(found);
                found.InitIfNeeded();
            }
            return found;
        }
    }

    protected override void OnLoad()
    {
        if (Instance != this)
        {
            Log.Error(typeof(T).Name + " is duplicated");
        }
    }
}
