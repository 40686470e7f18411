namespace BilliardBarEscape.Engine;

/// <summary>Pixels of one picture: RGBA, 8 bits a channel, premultiplied alpha, rows top to bottom.</summary>
public sealed record SpritePixels(int Width, int Height, byte[] Rgba);

/// <summary>Where pictures come from: painted, read from a file, or none for an unknown path.</summary>
public interface ISpriteSource
{
    SpritePixels? Load(string path);
}

/// <summary>
/// A picture loaded by resource path, one pixel per world unit. Its pixels (and the host's texture)
/// are held only while it is loaded; a sprite released while a field still holds it is painted
/// again if it is ever shown.
/// </summary>
public sealed class Sprite
{
    private readonly ResourceSystem _owner;
    private SpritePixels? _pixels;

    internal Sprite(ResourceSystem owner, string path, SpritePixels pixels)
    {
        _owner = owner;
        Path = path;
        Width = pixels.Width;
        Height = pixels.Height;
        _pixels = pixels;
    }

    public string Path { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The host's texture for this sprite, made on first draw.</summary>
    public object? Native { get; set; }

    public bool IsLoaded => _pixels is not null || Native is not null;

    internal long ByteSize => (long)Width * Height * 4;

    /// <summary>The pixels, painted again if the sprite was released meanwhile.</summary>
    public SpritePixels? Pixels
    {
        get
        {
            if (_pixels is null && Native is null)
            {
                _pixels = _owner.Rematerialize(this);
            }
            return _pixels;
        }
    }

    /// <summary>The host keeps only its texture once it has one.</summary>
    public void DropPixels() => _pixels = null;

    internal void Free()
    {
        _pixels = null;
        if (Native is IDisposable d)
        {
            d.Dispose();
        }
        Native = null;
    }

    public override string ToString() => Path;
}

/// <summary>Loads pictures by resource path, frees them, and builds template objects by path.</summary>
public sealed class ResourceSystem
{
    private readonly ISpriteSource _source;
    private readonly Func<IEnumerable<Sprite>> _referenced;
    private readonly Dictionary<string, Sprite> _byPath = [];
    private readonly HashSet<Sprite> _materialized = [];
    private readonly HashSet<string> _reportedMissing = [];
    private readonly Dictionary<string, Func<GameObject>> _templates = [];

    internal ResourceSystem(ISpriteSource source, Func<IEnumerable<Sprite>> referenced)
    {
        _source = source;
        _referenced = referenced;
    }

    /// <summary>Sprites held now (pixels or texture).</summary>
    public int LoadedCount => _materialized.Count;

    public long LoadedBytes => _materialized.Sum(s => s.ByteSize);

    public IEnumerable<string> LoadedPaths => _materialized.Select(s => s.Path);

    /// <summary>Counts every paint or file read, for the benchmark and the tests.</summary>
    public int LoadsFromSource { get; private set; }

    /// <summary>The sprite at a path, or none when nothing is there. Loading a path twice gives the same sprite.</summary>
    public Sprite? Load(string path)
    {
        if (_byPath.TryGetValue(path, out var cached))
        {
            return cached;
        }
        var pixels = FromSource(path);
        if (pixels is null)
        {
            return null;
        }
        var sprite = new Sprite(this, path, pixels);
        _byPath[path] = sprite;
        _materialized.Add(sprite);
        return sprite;
    }

    /// <summary>
    /// Makes the pictures at these paths ready, painting those not yet loaded side by side on
    /// several cores; the next <see cref="Load"/> of each is then immediate. A place that shows many
    /// overlays at once asks for them this way, so entering it stays within a frame.
    /// </summary>
    public void Preload(IReadOnlyList<string> paths)
    {
        var missing = paths.Where(p => !_byPath.ContainsKey(p)).Distinct().ToArray();
        if (missing.Length < 2)
        {
            return;
        }
        var painted = new SpritePixels?[missing.Length];
        Parallel.For(0, missing.Length, i => painted[i] = FromSourceQuietly(missing[i]));
        for (var i = 0; i < missing.Length; i++)
        {
            LoadsFromSource++;
            if (painted[i] is { } pixels)
            {
                var sprite = new Sprite(this, missing[i], pixels);
                _byPath[missing[i]] = sprite;
                _materialized.Add(sprite);
            }
            else if (_reportedMissing.Add(missing[i]))
            {
                Log.Warn("missing picture: " + missing[i]);
            }
        }
    }

    /// <summary>Frees one sprite at once, even if something still shows it.</summary>
    public void Release(Sprite? sprite)
    {
        if (sprite is null)
        {
            return;
        }
        if (_byPath.TryGetValue(sprite.Path, out var cached) && cached == sprite)
        {
            _byPath.Remove(sprite.Path);
        }
        _materialized.Remove(sprite);
        sprite.Free();
    }

    /// <summary>Frees every sprite that no renderer or image shows.</summary>
    public void UnloadUnusedAssets()
    {
        var inUse = _referenced().ToHashSet();
        foreach (var s in _materialized.ToArray())
        {
            if (!inUse.Contains(s))
            {
                Release(s);
            }
        }
    }

    internal SpritePixels? Rematerialize(Sprite sprite)
    {
        var pixels = FromSource(sprite.Path);
        if (pixels is not null)
        {
            _materialized.Add(sprite);
        }
        return pixels;
    }

    /// <summary>Asks the source for a picture; a painter that fails gives no picture and a log line. Safe on any thread.</summary>
    private SpritePixels? FromSourceQuietly(string path)
    {
        try
        {
            return _source.Load(path);
        }
        catch (Exception e)
        {
            Log.Error($"picture {path} could not be made: {e.Message}");
            return null;
        }
    }

    private SpritePixels? FromSource(string path)
    {
        LoadsFromSource++;
        var pixels = FromSourceQuietly(path);
        if (pixels is null && _reportedMissing.Add(path))
        {
            Log.Warn("missing picture: " + path);
        }
        return pixels;
    }

    /// <summary>Registers a template object that <see cref="Instantiate"/> builds by path.</summary>
    public void RegisterTemplate(string path, Func<GameObject> build) => _templates[path] = build;

    /// <summary>A new object built from the template at that path, or none.</summary>
    public GameObject? Instantiate(string path)
    {
        if (_templates.TryGetValue(path, out var build))
        {
            return build();
        }
        Log.Error("no template at " + path);
        return null;
    }
}
