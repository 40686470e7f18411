namespace BilliardBarEscape.Engine;

/// <summary>
/// A scene object: a name, a shown/hidden state, a parent, children and components. World objects
/// are placed by <see cref="Position"/> (world units, relative to the parent); UI objects carry a
/// <see cref="UiRect"/> instead.
/// </summary>
public sealed class GameObject
{
    private readonly List<GameObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    public GameObject(string name)
    {
        Name = name;
    }

    public string Name { get; set; }

    public GameObject? Parent { get; private set; }

    public IReadOnlyList<GameObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The screen this object lives in; set when it joins a screen's tree.</summary>
    public Screen? Screen { get; internal set; }

    public EngineRuntime? Runtime => Screen?.Runtime;

    /// <summary>Position relative to the parent, in world units (y up).</summary>
    public Vec2 Position { get; set; }

    /// <summary>Position in the world: the parents' positions added up.</summary>
    public Vec2 WorldPosition => Parent is null ? Position : Parent.WorldPosition + Position;

    public bool IsDestroyed { get; private set; }

    public bool activeSelf => _activeSelf;

    /// <summary>Shown: this object and every parent are active.</summary>
    public bool activeInHierarchy
    {
        get
        {
            for (var o = this; o is not null; o = o.Parent)
            {
                if (!o._activeSelf || o.IsDestroyed)
                {
                    return false;
                }
            }
            return true;
        }
    }

    public void SetActive(bool value) => _activeSelf = value;

    public T AddComponent<T>(T component) where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        Screen?.OnComponentAdded(component);
        return component;
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t)
            {
                return t;
            }
        }
        return null;
    }

    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }
        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>();
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Adds a child; the child keeps its local position, so it moves with its new parent.</summary>
    public GameObject AddChild(GameObject child)
    {
        child.SetParent(this);
        return child;
    }

    public void SetParent(GameObject? parent)
    {
        if (Parent == parent)
        {
            return;
        }
        Parent?._children.Remove(this);
        Screen?.RemoveRoot(this);
        Parent = parent;
        if (parent is not null)
        {
            parent._children.Add(this);
            if (parent.Screen is not null && Screen != parent.Screen)
            {
                parent.Screen.Adopt(this);
            }
        }
    }

    public GameObject? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }
        return null;
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children)
        {
            child.MarkDestroyed();
        }
    }

    internal void DetachFromParentForDestroy()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    /// <summary>Every object of this subtree, this one first, in creation order.</summary>
    public IEnumerable<GameObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in _children.ToArray())
        {
            foreach (var d in child.SelfAndDescendants())
            {
                yield return d;
            }
        }
    }

    public override string ToString() => Name;
}
