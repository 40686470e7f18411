namespace BilliardBarEscape.Engine;

/// <summary>One shown UI object with its rectangle in canvas units, in drawing order.</summary>
public readonly record struct UiNode(GameObject Object, RectF Rect);

/// <summary>
/// Routes pointer presses to the UI. A press that lands on a UI control belongs to it alone: the
/// game's own tap rule asks <see cref="PressWasOnUi"/> and leaves such presses be.
/// </summary>
public sealed class EventSystem
{
    private readonly EngineRuntime _runtime;
    private UIButton? _pressedButton;
    private UISlider? _draggedSlider;
    private RectF _draggedRect;

    internal EventSystem(EngineRuntime runtime)
    {
        _runtime = runtime;
    }

    /// <summary>The press of this frame landed on a UI object.</summary>
    public bool PressWasOnUi { get; private set; }

    /// <summary>The release of this frame landed on a UI object.</summary>
    public bool ReleaseWasOnUi { get; private set; }

    /// <summary>Shown UI objects in drawing order: canvases by order, then each tree depth first.</summary>
    public List<UiNode> DrawOrder()
    {
        var canvasSize = _runtime.Mapping.UiCanvasSize;
        var nodes = new List<UiNode>();
        var canvases = _runtime.Scenes.FindObjectsOfType<Canvas>()
            .Where(c => c.gameObject.activeInHierarchy)
            .Select((c, i) => (c, i))
            .OrderBy(t => t.c.sortingOrder).ThenBy(t => t.i)
            .Select(t => t.c);
        foreach (var canvas in canvases)
        {
            Collect(canvas.gameObject, canvasSize, nodes);
        }
        return nodes;
    }

    private static void Collect(GameObject o, Vec2 canvasSize, List<UiNode> into)
    {
        if (!o.activeSelf || o.IsDestroyed)
        {
            return;
        }
        var rect = o.GetComponent<UiRect>();
        if (rect is not null)
        {
            into.Add(new UiNode(o, rect.Resolve(canvasSize)));
        }
        foreach (var child in o.Children)
        {
            Collect(child, canvasSize, into);
        }
    }

    /// <summary>The topmost UI object that takes presses at a window pixel, or none.</summary>
    public GameObject? HitTest(Vec2 pixel) => HitTestAmong(pixel, PressTakers(DrawOrder()));

    /// <summary>Those of a drawing order that take presses (taken once for many hit-tests).</summary>
    public static List<UiNode> PressTakers(List<UiNode> order) => order.Where(n => TakesPresses(n.Object)).ToList();

    /// <summary>The topmost of <paramref name="takers"/> (from <see cref="PressTakers"/>) at a window pixel, or none.</summary>
    public GameObject? HitTestAmong(Vec2 pixel, List<UiNode> takers)
    {
        var mapping = _runtime.Mapping;
        if (!mapping.OnPicture(pixel))
        {
            return null;
        }
        var ui = mapping.ScreenToUi(pixel);
        for (var i = takers.Count - 1; i >= 0; i--)
        {
            if (takers[i].Rect.Contains(ui))
            {
                return takers[i].Object;
            }
        }
        return null;
    }

    private static bool TakesPresses(GameObject o) =>
        o.GetComponent<UIImage>() is { raycastTarget: true }
        || o.GetComponent<UIText>() is { raycastTarget: true }
        || o.GetComponent<UIButton>() is not null
        || o.GetComponent<UISlider>() is not null;

    private static T? OwnerOf<T>(GameObject? o) where T : Component
    {
        for (var x = o; x is not null; x = x.Parent)
        {
            var c = x.GetComponent<T>();
            if (c is not null)
            {
                return c;
            }
        }
        return null;
    }

    internal void Process(PointerInput input)
    {
        PressWasOnUi = false;
        ReleaseWasOnUi = false;
        if (input.PressedThisFrame)
        {
            var hit = HitTest(input.PressPosition);
            PressWasOnUi = hit is not null;
            _pressedButton = OwnerOf<UIButton>(hit);
            var slider = OwnerOf<UISlider>(hit);
            if (slider is { interactable: true, enabled: true })
            {
                _draggedSlider = slider;
                _draggedRect = slider.gameObject.GetComponent<UiRect>()?.Resolve(_runtime.Mapping.UiCanvasSize) ?? default;
                Drag(input.PressPosition);
            }
        }
        if (_draggedSlider is not null && input.IsDown)
        {
            Drag(input.Position);
        }
        if (input.ReleasedThisFrame)
        {
            var hit = HitTest(input.ReleasePosition);
            ReleaseWasOnUi = hit is not null;
            if (_draggedSlider is not null)
            {
                Drag(input.ReleasePosition);
            }
            var button = _pressedButton;
            _pressedButton = null;
            _draggedSlider = null;
            if (button is not null && button.Reacts && OwnerOf<UIButton>(hit) == button)
            {
                button.Click();
            }
        }
    }

    private void Drag(Vec2 pixel)
    {
        if (_draggedSlider is null || _draggedRect.Width <= 0)
        {
            return;
        }
        var ui = _runtime.Mapping.ScreenToUi(pixel);
        var t = Math.Clamp((ui.X - _draggedRect.X) / _draggedRect.Width, 0f, 1f);
        var s = _draggedSlider;
        s.SetByDrag(s.minValue + t * (s.maxValue - s.minValue));
    }
}
