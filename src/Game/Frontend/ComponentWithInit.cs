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
    [ThreadStatic]
    private static T? _instance;

    public static T? Instance
    {
        get
        {
            var current = EngineRuntime.Current;
            if (_instance is null || _instance.IsDestroyed || current is null || _instance.gameObject.Runtime != current)
            {
                _instance = current?.Scenes.FindObjectOfType<T>();
                if (_instance is null)
                {
                    Log.Error(typeof(T).Name + " is nothing");
                    return null;
                }
                _instance.InitIfNeeded();
            }
            return _instance;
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
