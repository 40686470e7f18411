namespace BilliardBarEscape.Engine;

/// <summary>Draws a sprite centred on its object's world position, one pixel per world unit.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? sprite { get; set; }

    /// <summary>Higher orders draw on top; equal orders draw in object order.</summary>
    public int sortingOrder { get; set; }

    public Rgba color { get; set; } = Rgba.White;
}

/// <summary>The main orthographic camera: it shows 2 x orthographicSize world units of height.</summary>
public sealed class Camera : Component
{
    public float orthographicSize { get; set; } = 512f;

    /// <summary>Where the camera stands; x and y centre the view, z is kept for the framing rule.</summary>
    public float X { get; set; }

    public float Y { get; set; }

    public float Z { get; set; } = -10f;

    public Rgba backgroundColor { get; set; } = Rgba.FromHex(0x0E0A08);
}

/// <summary>The scene's directional light; its intensity brightens the place pictures.</summary>
public sealed class DirectionalLight : Component
{
    public float intensity { get; set; } = 1f;

    /// <summary>The intensity at which pictures show as painted.</summary>
    public const float NeutralIntensity = 2.3f;

    /// <summary>
    /// How much brighter than painted the world is drawn at this intensity: 1 at the neutral
    /// 2.3, rising by 0.3 for each unit above it (1.6 at the brightest menu setting, 4.3).
    /// </summary>
    public static float BrightnessFactor(float intensity) => Math.Clamp(1f + (intensity - NeutralIntensity) * 0.3f, 0.2f, 2f);
}

/// <summary>A box that the point hit-test can find; centred on its object, in world units.</summary>
public sealed class BoxCollider2D : Component
{
    public Vec2 size { get; set; } = new(100, 100);

    public Vec2 offset { get; set; }

    public RectF WorldBounds => RectF.FromCenter(gameObject.WorldPosition + offset, size);
}

/// <summary>The point hit-test over the 2D colliders of shown objects.</summary>
public static class Physics2D
{
    /// <summary>The collider at a world point; the one drawn last (later in object order) wins.</summary>
    public static BoxCollider2D? OverlapPoint(EngineRuntime runtime, Vec2 point)
    {
        BoxCollider2D? hit = null;
        foreach (var c in runtime.Scenes.FindObjectsOfType<BoxCollider2D>())
        {
            if (c.enabled && c.gameObject.activeInHierarchy && c.WorldBounds.Contains(point))
            {
                hit = c;
            }
        }
        return hit;
    }

    /// <summary>The collider a press at a window pixel lands on; none on the bars beside the picture, which show nothing.</summary>
    public static BoxCollider2D? ColliderAtPixel(EngineRuntime runtime, Vec2 pixel)
    {
        var mapping = runtime.Mapping;
        return mapping.OnPicture(pixel) ? OverlapPoint(runtime, mapping.ScreenToWorld(pixel)) : null;
    }
}

/// <summary>What a highlight marks: a tap area or control that can be pressed, or the one the keyboard points at.</summary>
public enum HighlightKind
{
    Outline,
    Focus,
}

/// <summary>One highlighted rectangle of an object, in window pixels (X and Y are its left and top).</summary>
public readonly record struct Highlight(GameObject Of, RectF Rect, HighlightKind Kind);

/// <summary>
/// Rectangles drawn over the whole frame, UI included: the game fills the list, the host draws it.
/// Drawing it changes nothing in the scene.
/// </summary>
public sealed class HighlightLayer
{
    private readonly List<Highlight> _items = [];

    public IReadOnlyList<Highlight> Items => _items;

    public void Clear() => _items.Clear();

    public void Add(GameObject of, RectF rect, HighlightKind kind) => _items.Add(new Highlight(of, rect, kind));
}
