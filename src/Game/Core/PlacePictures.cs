using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Places.Layout;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Game.Core;

/// <summary>
/// The pictures a place shows while the player stands there. It loads them by what the layout
/// declares, puts them on the place's objects, and when the place ends takes them off exactly the
/// objects it put them on and lets go of every picture it loaded, so only the current place's
/// pictures are held.
/// </summary>
public sealed class PlacePictures(int place, PlaceLayout layout, PlaceObjects objects)
{
    private readonly Dictionary<int, Sprite?> _slots = [];
    private readonly HashSet<Sprite> _loaded = [];
    private readonly HashSet<GameObject> _shown = [];

    /// <summary>The background shown now, or none.</summary>
    public Sprite? Background { get; private set; }

    /// <summary>The overlay sprite loaded into <paramref name="slot"/>, or none.</summary>
    public Sprite? Slot(int slot) => _slots.GetValueOrDefault(slot);

    /// <summary>Loads the background, or one of its declared variants ("a" for "placeNa"), and shows it.</summary>
    public void LoadBackground(ResourceSystem res, string variant)
    {
        if (!layout.DeclaresVariant(variant))
        {
            Undeclared(PlacePaths.Background(place, variant));
        }
        Background = Keep(res.Load(PlacePaths.Background(place, variant)));
        Show(objects.Background, Background);
    }

    /// <summary>Shows another background, letting go of the one it replaces (unless it is the same picture).</summary>
    public void SwapBackground(ResourceSystem res, string variant)
    {
        var old = Background;
        LoadBackground(res, variant);
        if (old is not null && old != Background)
        {
            _loaded.Remove(old);
            res.Release(old);
        }
    }

    /// <summary>Loads overlay sprite <paramref name="sprite"/> into slot <paramref name="slot"/> and returns it.</summary>
    public Sprite? LoadOverlaySprite(ResourceSystem res, int slot, int sprite)
    {
        if (sprite < 0 || sprite >= layout.SpriteCount)
        {
            Undeclared(PlacePaths.Overlay(place, sprite));
        }
        return _slots[slot] = Keep(res.Load(PlacePaths.Overlay(place, sprite)));
    }

    /// <summary>Asks for overlay sprites <paramref name="from"/> to <paramref name="to"/> at once, painted side by side.</summary>
    public void Preload(ResourceSystem res, int from, int to) =>
        res.Preload([.. Enumerable.Range(from, to - from + 1).Select(k => PlacePaths.Overlay(place, k))]);

    /// <summary>Puts a sprite (or none) on overlay object <paramref name="objectIndex"/>.</summary>
    public void SetOverlay(int objectIndex, Sprite? sprite) => Show(objects.Overlays[objectIndex], sprite);

    /// <summary>The place ends: every object it put a picture on is cleared, and every picture it loaded is let go.</summary>
    public void ReleaseAll(ResourceSystem res)
    {
        foreach (var o in _shown)
        {
            Show(o, null);
        }
        _shown.Clear();
        foreach (var sprite in _loaded)
        {
            res.Release(sprite);
        }
        _loaded.Clear();
        _slots.Clear();
        Background = null;
        res.UnloadUnusedAssets();
    }

    private Sprite? Keep(Sprite? sprite)
    {
        if (sprite is not null)
        {
            _loaded.Add(sprite);
        }
        return sprite;
    }

    private void Show(GameObject o, Sprite? sprite)
    {
        if (o.GetComponent<SpriteRenderer>() is { } r)
        {
            r.sprite = sprite;
            _shown.Add(o);
        }
    }

    // The tests load every place in many states and fail on a picture its layout leaves out; in play
    // the picture is still looked up, and a missing one shows nothing.
    private void Undeclared(string path) => Log.Error($"place {place} asks for {path}, which its layout does not declare");
}
