namespace BilliardBarEscape.Engine;

/// <summary>
/// Places a UI object inside its parent's rectangle: the anchor picks a point of the parent
/// (0..1 on each axis), the offset moves from there in UI units, and the pivot says which point of
/// this object sits there. Stretch fills the parent instead, less the margins.
/// </summary>
public sealed class UiRect : Component
{
    public Vec2 anchor { get; set; } = new(0.5f, 0.5f);

    public Vec2 pivot { get; set; } = new(0.5f, 0.5f);

    public Vec2 offset { get; set; }

    public Vec2 size { get; set; } = new(100, 100);

    public bool stretch { get; set; }

    /// <summary>Insets from the parent's edges when stretched: left, bottom, right, top.</summary>
    public (float Left, float Bottom, float Right, float Top) margins { get; set; }

    /// <summary>This object's rectangle in UI canvas units.</summary>
    public RectF Resolve(Vec2 canvasSize)
    {
        var parentRect = gameObject.Parent?.GetComponent<UiRect>()?.Resolve(canvasSize)
            ?? new RectF(0, 0, canvasSize.X, canvasSize.Y);
        if (stretch)
        {
            var m = margins;
            return new RectF(parentRect.X + m.Left, parentRect.Y + m.Bottom,
                parentRect.Width - m.Left - m.Right, parentRect.Height - m.Bottom - m.Top);
        }
        var layout = gameObject.Parent?.GetComponent<RowLayout>();
        if (layout is not null)
        {
            return RectF.FromCenter(layout.CenterOf(this, parentRect), size);
        }
        var anchorPoint = new Vec2(parentRect.X + parentRect.Width * anchor.X, parentRect.Y + parentRect.Height * anchor.Y);
        var origin = anchorPoint + offset;
        return new RectF(origin.X - size.X * pivot.X, origin.Y - size.Y * pivot.Y, size.X, size.Y);
    }
}

/// <summary>Lays the shown children out in a row, left to right in the order they were added.</summary>
public sealed class RowLayout : Component
{
    public float spacing { get; set; } = 8f;

    public float paddingLeft { get; set; }

    internal Vec2 CenterOf(UiRect child, RectF parentRect)
    {
        var x = parentRect.X + paddingLeft;
        foreach (var o in gameObject.Children)
        {
            var r = o.GetComponent<UiRect>();
            if (r is null || !o.activeSelf || o.IsDestroyed)
            {
                continue;
            }
            if (r == child)
            {
                return new Vec2(x + r.size.X / 2, parentRect.Y + parentRect.Height / 2);
            }
            x += r.size.X + spacing;
        }
        return parentRect.Center;
    }
}

/// <summary>The root of a UI tree; canvases with higher orders draw (and take presses) on top.</summary>
public sealed class Canvas : Component
{
    public int sortingOrder { get; set; }
}

/// <summary>A picture stretched over its UI rectangle.</summary>
public sealed class UIImage : Component
{
    public Sprite? sprite { get; set; }

    public Rgba color { get; set; } = Rgba.White;

    /// <summary>Presses on the image stop here instead of reaching what lies below.</summary>
    public bool raycastTarget { get; set; } = true;

    public bool preserveAspect { get; set; }

    /// <summary>Draws a plain rectangle of <see cref="color"/> while no sprite is set (a panel or a scrim).</summary>
    public bool fillWhenEmpty { get; set; }
}

public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>A text drawn in the shipped font; "\n" breaks lines, long lines wrap at the rectangle's width.</summary>
public sealed class UIText : Component
{
    public string text { get; set; } = "";

    /// <summary>Height of a line in UI units.</summary>
    public float fontSize { get; set; } = 28f;

    public Rgba color { get; set; } = Rgba.White;

    public TextAnchor alignment { get; set; } = TextAnchor.MiddleCenter;

    public bool raycastTarget { get; set; }
}

/// <summary>A button: a press and a release on it, while it is interactable and switched on, is a click.</summary>
public sealed class UIButton : Component
{
    private readonly List<Action> _onClick = [];

    public bool interactable { get; set; } = true;

    /// <summary>The image that shows the button (its own image, usually).</summary>
    public UIImage? image => gameObject.GetComponent<UIImage>();

    public void AddListener(Action onClick) => _onClick.Add(onClick);

    public bool Reacts => interactable && enabled && gameObject.activeInHierarchy;

    /// <summary>Runs the click handlers (the event system calls it; scripts go through real presses).</summary>
    internal void Click()
    {
        foreach (var handler in _onClick.ToArray())
        {
            handler();
        }
    }
}

/// <summary>A horizontal slider; dragging sets the value between its minimum and maximum.</summary>
public sealed class UISlider : Component
{
    private readonly List<Action<float>> _onValueChanged = [];
    private float _value;

    public float minValue { get; set; }

    public float maxValue { get; set; } = 1f;

    public bool interactable { get; set; } = true;

    public Sprite? trackSprite { get; set; }

    public Sprite? handleSprite { get; set; }

    public Rgba fillColor { get; set; } = Rgba.FromHex(0xE8B04A);

    public float value
    {
        get => Math.Clamp(_value, minValue, maxValue);
        set => _value = Math.Clamp(value, minValue, Math.Max(minValue, maxValue));
    }

    /// <summary>Where the value sits between minimum and maximum, 0..1.</summary>
    public float NormalizedValue => maxValue > minValue ? (value - minValue) / (maxValue - minValue) : 0f;

    public void AddListener(Action<float> onChanged) => _onValueChanged.Add(onChanged);

    /// <summary>Sets the value as a drag would: handlers run when it changes.</summary>
    public void SetByDrag(float newValue)
    {
        var before = value;
        value = newValue;
        if (Math.Abs(before - value) > 1e-6f)
        {
            foreach (var h in _onValueChanged.ToArray())
            {
                h(value);
            }
        }
    }
}
