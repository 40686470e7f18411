namespace BilliardBarEscape.Engine;

/// <summary>
/// One painting of a picture at one scale: its pixels until the host has made its texture, then
/// the texture. A sprite shows one painting; a painting no sprite shows may be kept in the
/// <see cref="PictureStore"/> for the next time the picture is asked for.
/// </summary>
public sealed class Painting
{
    internal Painting(string path, SpritePixels pixels)
    {
        Path = path;
        Pixels = pixels;
        Scale = pixels.Scale;
        PaintedFor = pixels.PaintedFor;
        Offset = pixels.Offset;
        PixelWidth = pixels.Width;
        PixelHeight = pixels.Height;
    }

    public string Path { get; }

    /// <summary>Pixels per picture unit.</summary>
    public float Scale { get; }

    /// <summary>The scale and columns it was painted for.</summary>
    public PictureScale PaintedFor { get; }

    /// <summary>Where the first pixel lies, in picture units from the picture's top left.</summary>
    public Vec2 Offset { get; }

    public int PixelWidth { get; }

    public int PixelHeight { get; }

    /// <summary>The pixels, until the host has its texture and lets them go.</summary>
    public SpritePixels? Pixels { get; internal set; }

    /// <summary>The host's texture of these pixels.</summary>
    public object? Native { get; set; }

    /// <summary>The host keeps only its texture once it has one.</summary>
    public void DropPixels()
    {
        if (Native is not null && Pixels is { } pixels)
        {
            Pixels = null;
            PixelBuffers.Return(pixels.Rgba);
        }
    }

    /// <summary>What the painting holds: its pixels or its texture (one of them, the size of the pixels).</summary>
    public long ByteSize => (long)PixelWidth * PixelHeight * 4;

    /// <summary>Whether a sprite shows it now; a painting in use is never given up by the store.</summary>
    internal bool InUse { get; set; }

    /// <summary>When it was last shown or kept, in the store's own count of uses.</summary>
    internal long LastUsed { get; set; }

    /// <summary>Whether this painting serves a wish for <paramref name="scale"/>.</summary>
    internal bool IsAt(PictureScale scale) => scale.ServedBy(PaintedFor);

    internal void Free()
    {
        if (Pixels is { } pixels)
        {
            PixelBuffers.Return(pixels.Rgba);
        }
        Pixels = null;
        if (Native is IDisposable d)
        {
            d.Dispose();
        }
        Native = null;
    }
}

/// <summary>
/// The paintings kept beyond what the game holds, within a budget of bytes: a move back to a
/// place just left, or to one painted ahead, then needs no painting. What is given up first is
/// what is least likely to be asked for: a painting at a scale no longer wanted, then one that
/// is not among the pictures painted ahead, then the one used longest ago. Paintings the game
/// shows count against the budget but are never given up. A budget of 0 keeps nothing.
/// </summary>
public sealed class PictureStore
{
    private readonly Dictionary<string, List<Painting>> _byPath = new(StringComparer.Ordinal);
    private long _uses;

    /// <summary>Bytes the paintings may hold together.</summary>
    public long Budget { get; set; }

    /// <summary>Bytes of every painting known to the store, shown or kept.</summary>
    public long Bytes { get; private set; }

    /// <summary>Paintings kept that no sprite shows.</summary>
    public int KeptCount => _byPath.Values.Sum(l => l.Count(p => !p.InUse));

    /// <summary>Bytes of the paintings kept that no sprite shows.</summary>
    public long KeptBytes => _byPath.Values.Sum(l => l.Where(p => !p.InUse).Sum(p => p.ByteSize));

    /// <summary>The pictures painted ahead now: kept before others when the budget is short.</summary>
    internal HashSet<string> Wished { get; set; } = [];

    /// <summary>Whether the store still has this very painting.</summary>
    internal bool Holds(Painting painting) => _byPath.TryGetValue(painting.Path, out var list) && list.Contains(painting);

    /// <summary>Whether a painting of the path at the scale is there (shown or kept).</summary>
    public bool Has(string path, PictureScale scale) => _byPath.TryGetValue(path, out var list) && list.Exists(p => p.IsAt(scale));

    /// <summary>A kept painting of the path at the scale, now shown; none when there is none.</summary>
    internal Painting? Take(string path, PictureScale scale)
    {
        if (!_byPath.TryGetValue(path, out var list))
        {
            return null;
        }
        var found = list.Find(p => !p.InUse && p.IsAt(scale));
        if (found is not null)
        {
            found.InUse = true;
            found.LastUsed = ++_uses;
        }
        return found;
    }

    /// <summary>A new painting that a sprite shows from now on.</summary>
    internal void Shown(Painting painting)
    {
        painting.InUse = true;
        Add(painting);
    }

    /// <summary>A painting no sprite shows any more, or one painted ahead: kept while the budget allows.</summary>
    internal void Keep(Painting painting)
    {
        painting.InUse = false;
        Add(painting);
    }

    private void Add(Painting painting)
    {
        painting.LastUsed = ++_uses;
        if (!_byPath.TryGetValue(painting.Path, out var list))
        {
            _byPath[painting.Path] = list = [];
        }
        if (!list.Contains(painting))
        {
            list.Add(painting);
            Bytes += painting.ByteSize;
        }
    }

    /// <summary>Gives up a painting at once: its pixels and texture are freed.</summary>
    internal void Forget(Painting painting)
    {
        if (_byPath.TryGetValue(painting.Path, out var list) && list.Remove(painting))
        {
            Bytes -= painting.ByteSize;
            if (list.Count == 0)
            {
                _byPath.Remove(painting.Path);
            }
        }
        painting.Free();
    }

    /// <summary>
    /// Gives up kept paintings until the store is within its budget: those at a scale other than
    /// <paramref name="scaleOf"/> gives for their path first, then those not wished, oldest first.
    /// </summary>
    internal void Trim(Func<string, PictureScale> scaleOf)
    {
        if (Bytes <= Budget)
        {
            return;
        }
        var order = _byPath.Values.SelectMany(l => l).Where(p => !p.InUse)
            .OrderBy(p => p.IsAt(scaleOf(p.Path)))
            .ThenBy(p => Wished.Contains(p.Path))
            .ThenBy(p => p.LastUsed)
            .ToList();
        foreach (var p in order)
        {
            if (Bytes <= Budget)
            {
                break;
            }
            Forget(p);
        }
    }

    /// <summary>Frees every kept painting (the game is closing).</summary>
    internal void Clear()
    {
        foreach (var p in _byPath.Values.SelectMany(l => l).Where(p => !p.InUse).ToList())
        {
            Forget(p);
        }
    }
}
