namespace BilliardBarEscape.Engine;

/// <summary>One loaded screen: its root objects and every component in them.</summary>
public sealed class Screen
{
    private readonly List<GameObject> _roots = [];
    private readonly List<Component> _components = [];

    internal Screen(string name, EngineRuntime runtime)
    {
        Name = name;
        Runtime = runtime;
    }

    public string Name { get; }

    public EngineRuntime Runtime { get; }

    public IReadOnlyList<GameObject> Roots => _roots;

    internal IReadOnlyList<Component> Components => _components;

    // The components a frame looks at (not started yet, or with a per-frame step), kept until a
    // component comes or goes or one of them starts.
    private List<Component>? _stepped;

    // The components of each type asked for, in screen order, kept until a component comes or goes:
    // the renderer and the hit test ask for theirs every frame, and most of a screen's components
    // (the 76 places' objects) are of other types.
    private readonly Dictionary<Type, System.Collections.IList> _byType = [];

    /// <summary>The screen's components of type <typeparamref name="T"/>, in screen order.</summary>
    internal List<T> OfType<T>() where T : class
    {
        if (!_byType.TryGetValue(typeof(T), out var found))
        {
            var list = new List<T>();
            foreach (var c in _components)
            {
                if (c is T t)
                {
                    list.Add(t);
                }
            }
            _byType[typeof(T)] = found = list;
        }
        return (List<T>)found;
    }

    /// <summary>A component came or went: what was worked out from the list is worked out again.</summary>
    private void ComponentsChanged()
    {
        _stepped = null;
        _byType.Clear();
    }

    internal List<Component> Stepped()
    {
        if (_stepped is null)
        {
            _stepped = [];
            foreach (var c in _components)
            {
                if (!c.Started || c is IPerFrame)
                {
                    _stepped.Add(c);
                }
            }
        }
        return _stepped;
    }

    /// <summary>A component has started: the frame no longer looks at it unless it has a per-frame step.</summary>
    internal void OnStarted(Component c)
    {
        if (c is not IPerFrame)
        {
            _stepped = null;
        }
    }

    /// <summary>True while the screen's builder runs; components wake up once it is complete.</summary>
    internal bool Building { get; set; }

    /// <summary>Adds a root object (and its subtree) to this screen.</summary>
    public GameObject Add(GameObject root)
    {
        if (root.Parent is not null)
        {
            throw new InvalidOperationException($"{root.Name} has a parent; add its root instead");
        }
        if (!_roots.Contains(root))
        {
            _roots.Add(root);
        }
        Adopt(root);
        return root;
    }

    internal void Adopt(GameObject subtree)
    {
        foreach (var o in subtree.SelfAndDescendants())
        {
            if (o.Screen == this)
            {
                continue;
            }
            o.Screen?.Forget(o);
            o.Screen = this;
            foreach (var c in o.Components)
            {
                OnComponentAdded(c);
            }
        }
    }

    internal void RemoveRoot(GameObject o) => _roots.Remove(o);

    private void Forget(GameObject o)
    {
        _roots.Remove(o);
        foreach (var c in o.Components)
        {
            _components.Remove(c);
        }
        ComponentsChanged();
    }

    internal void OnComponentAdded(Component c)
    {
        if (_components.Contains(c))
        {
            return;
        }
        _components.Add(c);
        ComponentsChanged();
        if (!Building && Runtime.Scenes.IsLoaded(this) && !c.Awoken)
        {
            c.Awoken = true;
            Guard.Run(c.GetType().Name + ".Awake", c.Awake, Runtime);
        }
    }

    /// <summary>Destroys an object and its subtree: components get OnDestroy, their delayed steps die.</summary>
    public void Destroy(GameObject o)
    {
        var dying = o.SelfAndDescendants().SelectMany(x => x.Components).ToHashSet();
        o.MarkDestroyed();
        o.DetachFromParentForDestroy();
        _roots.Remove(o);
        foreach (var c in dying)
        {
            c.IsDestroyed = true;
            _components.Remove(c);
            ComponentsChanged();
            Guard.Run(c.GetType().Name + ".OnDestroy", c.OnDestroy, Runtime);
        }
        Runtime.Coroutines.DropOwnedBy(dying.Contains);
    }

    internal IEnumerable<GameObject> AllObjects() => _roots.ToArray().SelectMany(r => r.SelfAndDescendants());
}

/// <summary>Switches screens by name; objects marked to survive a switch move with it.</summary>
public sealed class SceneManager
{
    private readonly EngineRuntime _runtime;
    private readonly Dictionary<string, Action<Screen>> _builders = [];
    private readonly List<Screen> _loaded = [];
    private readonly HashSet<GameObject> _survivors = [];
    private string? _pending;

    internal SceneManager(EngineRuntime runtime)
    {
        _runtime = runtime;
        Persistent = new Screen("(survivors)", runtime);
    }

    /// <summary>Holds the objects that survive screen switches.</summary>
    internal Screen Persistent { get; }

    /// <summary>The screen shown now; none before the first load.</summary>
    public Screen? Active { get; private set; }

    public string ActiveName => Active?.Name ?? "";

    public IReadOnlyList<Screen> Loaded => _loaded;

    public event Action<string>? ScreenLoaded;

    /// <summary>Registers how a screen is built (what a scene editor would hold).</summary>
    public void Register(string name, Action<Screen> build) => _builders[name] = build;

    /// <summary>Asks for a switch; it happens at the end of the current frame.</summary>
    public void LoadScene(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            Log.Error("no screen named " + name);
            return;
        }
        _pending = name;
    }

    /// <summary>Marks a root object to survive screen switches.</summary>
    public void DontDestroyOnLoad(GameObject o)
    {
        var root = o;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }
        if (_survivors.Add(root))
        {
            root.Screen?.RemoveRoot(root);
            Persistent.Add(root);
        }
    }

    internal bool IsLoaded(Screen s) => s == Persistent || _loaded.Contains(s);

    /// <summary>Loads a screen now (used for the first screen and by pending switches).</summary>
    internal void LoadNow(string name)
    {
        if (Active is not null)
        {
            foreach (var root in Active.Roots.ToArray())
            {
                Active.Destroy(root);
            }
            _loaded.Remove(Active);
        }
        var screen = new Screen(name, _runtime);
        _loaded.Add(screen);
        Active = screen;
        screen.Building = true;
        try
        {
            _builders[name](screen);
        }
        finally
        {
            screen.Building = false;
        }
        foreach (var c in screen.Components.ToArray())
        {
            if (!c.Awoken)
            {
                c.Awoken = true;
                Guard.Run(c.GetType().Name + ".Awake", c.Awake, _runtime);
            }
        }
        Log.Info("screen loaded: " + name);
        ScreenLoaded?.Invoke(name);
    }

    internal void ApplyPending()
    {
        if (_pending is null)
        {
            return;
        }
        var name = _pending;
        _pending = null;
        LoadNow(name);
    }

    /// <summary>Every screen whose objects are live: the survivors first, then the active screen.</summary>
    internal IEnumerable<Screen> LiveScreens()
    {
        yield return Persistent;
        foreach (var s in _loaded)
        {
            yield return s;
        }
    }

    /// <summary>Finds a shown object by name (hidden objects are not found).</summary>
    public GameObject? Find(string name)
    {
        foreach (var screen in LiveScreens())
        {
            foreach (var root in screen.Roots)
            {
                var hit = FindShown(root, name);
                if (hit is not null)
                {
                    return hit;
                }
            }
        }
        return null;
    }

    private static GameObject? FindShown(GameObject o, string name)
    {
        if (!o.activeSelf || o.IsDestroyed)
        {
            return null;
        }
        if (o.Name == name)
        {
            return o;
        }
        foreach (var child in o.Children)
        {
            var hit = FindShown(child, name);
            if (hit is not null)
            {
                return hit;
            }
        }
        return null;
    }

    /// <summary>Finds any object by name, shown or hidden (the tests and scripts use it).</summary>
    public GameObject? FindAny(string name) =>
        LiveScreens().SelectMany(s => s.AllObjects()).FirstOrDefault(o => o.Name == name);

    /// <summary>The one component of that type in the loaded screens, or none.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var screen in LiveScreens())
        {
            foreach (var t in screen.OfType<T>())
            {
                if (t is not Component { IsDestroyed: true })
                {
                    return t;
                }
            }
        }
        return null;
    }

    public IEnumerable<T> FindObjectsOfType<T>() where T : class =>
        LiveScreens().SelectMany(s => s.OfType<T>()).Where(t => t is not Component { IsDestroyed: true });

    /// <summary>Every live component, in screen order (for the per-frame steps).</summary>
    internal IEnumerable<Component> AllComponents() => LiveScreens().SelectMany(s => s.Components.ToArray());

    /// <summary>
    /// The live components a frame must look at, in screen order, copied into <paramref name="into"/>:
    /// those not started yet, or those whose type has a per-frame step. The frame's steps walk the
    /// copy (a step may add or destroy components) and reuse one list. The rest (the many renderers,
    /// colliders and texts of the places) are left untouched: a still window sleeps between steps,
    /// and every component a step touches comes back from memory, not from the processor's cache.
    /// </summary>
    internal void CopySteppedComponentsTo(List<Component> into)
    {
        into.Clear();
        foreach (var s in LiveScreens())
        {
            into.AddRange(s.Stepped());
        }
    }

    internal IEnumerable<GameObject> AllObjects() => LiveScreens().SelectMany(s => s.AllObjects());
}
