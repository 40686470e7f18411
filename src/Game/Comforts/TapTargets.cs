using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;

namespace BilliardBarEscape.Game.Comforts;

/// <summary>
/// Something the pointer can press right now: a shown control that reacts, or a shown tap area of
/// the picture, with the window pixel where a press reaches it and its rectangle in window pixels.
/// </summary>
public readonly record struct TapTarget(GameObject Object, Vec2 PressAt, RectF Rect, UISlider? Slider);

/// <summary>
/// Finds what a press can reach, in reading order (top to bottom, then left to right). A thing
/// counts only where a pointer press at its point would land on it: a control under a dialog's
/// scrim, a switched-off button or a tap area while a dialog is open is left out, and a hidden tap
/// area is never looked at, so the keyboard and the outlines reveal nothing the rules hide.
/// </summary>
public static class TapTargets
{
    /// <summary>Rows of reading order are this many pixels high.</summary>
    private const float RowPixels = 24;

    public static List<TapTarget> Find(EngineRuntime rt)
    {
        var mapping = rt.Mapping;
        var order = rt.EventSystem.DrawOrder();
        var takers = EventSystem.PressTakers(order);
        var found = new List<TapTarget>();
        foreach (var node in order)
        {
            var o = node.Object;
            var button = o.GetComponent<UIButton>();
            var slider = o.GetComponent<UISlider>();
            var reacts = button is { Reacts: true } || slider is { interactable: true, enabled: true };
            if (!reacts)
            {
                continue;
            }
            var (left, top, width, height) = mapping.UiRectToScreen(node.Rect);
            var centre = mapping.UiToScreen(node.Rect.Center);
            if (Owns(o, rt.EventSystem.HitTestAmong(centre, takers)))
            {
                found.Add(new TapTarget(o, centre, new RectF(left, top, width, height), slider));
            }
        }
        var game = rt.Scenes.FindObjectOfType<GameScreenController>();
        if (game is { IsDialogMode: false })
        {
            // The shown colliders once, in the hit-test's own order (the later one wins where two overlap).
            var shown = rt.Scenes.FindObjectsOfType<BoxCollider2D>().Where(c => c.enabled && c.gameObject.activeInHierarchy).ToList();
            foreach (var collider in shown)
            {
                // A caption area answers a press, but only with a line: the ring and the outlines
                // show what the rules act on, so they pass it by (it still covers what lies under it).
                if (collider.gameObject.GetComponent<CaptionArea>() is not null)
                {
                    continue;
                }
                if (PressPoint(rt, collider, shown, takers) is { } at)
                {
                    var (left, top, width, height) = mapping.WorldRectToScreen(collider.WorldBounds);
                    found.Add(new TapTarget(collider.gameObject, at, new RectF(left, top, width, height), null));
                }
            }
        }
        return [.. found.OrderBy(t => MathF.Floor((t.Rect.Y + (t.Rect.Height / 2)) / RowPixels)).ThenBy(t => t.Rect.X)];
    }

    /// <summary>
    /// What a press at a window pixel would reach now, by the same rules as a press: the control
    /// that would take it when it reacts (a button, an item box, a slider), else, with no dialog
    /// open, a shown tap area. A panel or a dialog's scrim takes the press and reaches nothing.
    /// </summary>
    public static (GameObject? Control, bool Pressable) PressableAt(EngineRuntime rt, Vec2 pixel)
    {
        if (float.IsNaN(pixel.X))
        {
            return (null, false);
        }
        var hit = rt.EventSystem.HitTest(pixel);
        if (hit is not null)
        {
            for (var x = hit; x is not null; x = x.Parent)
            {
                if (x.GetComponent<UIButton>() is { } button)
                {
                    return button.Reacts ? (x, true) : (null, false);
                }
                if (x.GetComponent<UISlider>() is { } slider)
                {
                    return slider is { interactable: true, enabled: true } ? (x, true) : (null, false);
                }
            }
            return (null, false);
        }
        var game = rt.Scenes.FindObjectOfType<GameScreenController>();
        return (null, game is { IsDialogMode: false } && Physics2D.ColliderAtPixel(rt, pixel) is not null);
    }

    /// <summary>The reachable target of that name, or none.</summary>
    public static TapTarget? Named(List<TapTarget> targets, string name)
    {
        foreach (var t in targets)
        {
            if (t.Object.Name == name)
            {
                return t;
            }
        }
        return null;
    }

    private static bool Owns(GameObject control, GameObject? hit)
    {
        for (var x = hit; x is not null; x = x.Parent)
        {
            if (x == control)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// A pixel of the tap area where a press reaches it: not under a UI control and not under a
    /// later collider. The centre first, then a grid over the area; none when it is fully covered.
    /// </summary>
    private static Vec2? PressPoint(EngineRuntime rt, BoxCollider2D collider, List<BoxCollider2D> shown, List<UiNode> takers)
    {
        var bounds = collider.WorldBounds;
        var mapping = rt.Mapping;
        if (Reaches(bounds.Center))
        {
            return mapping.WorldToScreen(bounds.Center);
        }
        for (var iy = 1; iy < 5; iy++)
        {
            for (var ix = 1; ix < 5; ix++)
            {
                var p = new Vec2(bounds.X + (bounds.Width * ix / 5), bounds.Y + (bounds.Height * iy / 5));
                if (Reaches(p))
                {
                    return mapping.WorldToScreen(p);
                }
            }
        }
        return null;

        bool Reaches(Vec2 world)
        {
            var pixel = mapping.WorldToScreen(world);
            return mapping.OnPicture(pixel)
                && rt.EventSystem.HitTestAmong(pixel, takers) is null
                && TopAt(world) == collider;
        }

        BoxCollider2D? TopAt(Vec2 world)
        {
            for (var i = shown.Count - 1; i >= 0; i--)
            {
                if (shown[i].WorldBounds.Contains(world))
                {
                    return shown[i];
                }
            }
            return null;
        }
    }
}
