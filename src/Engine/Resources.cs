namespace BilliardBarEscape.Engine;

/// <summary>
/// How pictures are painted for the window: <see cref="PixelsPerUnit"/> pixels per picture unit,
/// and the columns of a place picture the window shows (x from <see cref="ShownLeft"/> to
/// <see cref="ShownRight"/>, in picture units): a place's background or overlay keeps only its
/// pixels there, which is all the camera sees. Pictures that are not part of a place ignore the columns.
/// </summary>
public readonly record struct PictureScale(float PixelsPerUnit, int ShownLeft = int.MinValue, int ShownRight = int.MaxValue)
{
    /// <summary>Pictures at their own size, whole: what a headless run paints.</summary>
    public static readonly PictureScale One = new(1f);

    public bool IsOne => this == One;

    /// <summary>This scale with another number of pixels per unit, the same columns.</summary>
    public PictureScale Times(float ratio) => this with { PixelsPerUnit = PixelsPerUnit * ratio };

    /// <summary>Whether a painting made for <paramref name="made"/> serves a wish for this: as many pixels, and every column wished for.</summary>
    public bool ServedBy(PictureScale made) =>
        Math.Abs(made.PixelsPerUnit - PixelsPerUnit) <= 0.001f * Math.Max(1f, PixelsPerUnit)
        && made.ShownLeft <= ShownLeft && made.ShownRight >= ShownRight;
}

/// <summary>
/// Pixels of one picture: RGBA, 8 bits a channel, premultiplied alpha, rows top to bottom. A
/// picture painted at a scale has <see cref="Scale"/> pixels per picture unit; its edges are then
/// rounded out to whole pixels, so the pixels may start a little left of and above the picture
/// (<see cref="Offset"/>) and reach a little beyond it.
/// </summary>
public sealed record SpritePixels(int Width, int Height, byte[] Rgba)
{
    private readonly int? _pictureWidth;
    private readonly int? _pictureHeight;

    /// <summary>Pixels per picture unit: 1 for a picture at its own size.</summary>
    public float Scale { get; init; } = 1f;

    /// <summary>Where the first pixel lies, in picture units from the picture's top left (0, 0 at scale 1).</summary>
    public Vec2 Offset { get; init; }

    /// <summary>The columns of its place picture it was cut to (the whole picture when it was not cut).</summary>
    public int ShownLeft { get; init; } = int.MinValue;

    public int ShownRight { get; init; } = int.MaxValue;

    /// <summary>What these pixels were painted for.</summary>
    public PictureScale PaintedFor => new(Scale, ShownLeft, ShownRight);

    /// <summary>The picture's own width in picture units (world units).</summary>
    public int PictureWidth { get => _pictureWidth ?? Width; init => _pictureWidth = value; }

    /// <summary>The picture's own height in picture units.</summary>
    public int PictureHeight { get => _pictureHeight ?? Height; init => _pictureHeight = value; }
}

/// <summary>
/// Where pictures come from: painted, read from a file, or none for an unknown path. Asked from
/// several threads at once (a place's overlays are painted side by side, pictures ahead on workers).
/// </summary>
public interface ISpriteSource
{
    SpritePixels? Load(string path);

    /// <summary>
    /// The picture painted at <paramref name="scale"/>. A source that has each picture at one size
    /// only gives that; the host then stretches it. Called from worker threads too, so a source
    /// must be safe to ask from several threads at once.
    /// </summary>
    SpritePixels? Load(string path, PictureScale scale) => Load(path);

    /// <summary>The picture's size in picture units without painting it, when the source knows it.</summary>
    (int Width, int Height)? SizeOf(string path) => null;
}

/// <summary>
/// A picture loaded by resource path, its size in picture units (one per world unit), whatever
/// scale it is painted at. Its painting (pixels, then the host's texture) is held only while it
/// is loaded; a sprite released while a field still holds it is painted again if it is ever shown.
/// </summary>
public sealed class Sprite
{
    private readonly ResourceSystem _owner;

    internal Sprite(ResourceSystem owner, string path, Painting painting, int width, int height)
    {
        _owner = owner;
        Path = path;
        Width = width;
        Height = height;
        Painting = painting;
    }

    public string Path { get; }

    /// <summary>Width in picture units.</summary>
    public int Width { get; }

    /// <summary>Height in picture units.</summary>
    public int Height { get; }

    /// <summary>The painting shown now; none once the sprite is released.</summary>
    public Painting? Painting { get; internal set; }

    /// <summary>The host's texture for this sprite, made on first draw.</summary>
    public object? Native
    {
        get => Painting?.Native;
        set
        {
            if (Painting is { } p)
            {
                p.Native = value;
            }
        }
    }

    public bool IsLoaded => Painting is not null;

    internal long ByteSize => Painting?.ByteSize ?? 0;

    /// <summary>The pixels, painted again if the sprite was released meanwhile.</summary>
    public SpritePixels? Pixels
    {
        get
        {
            if (Painting is null)
            {
                _owner.Rematerialize(this);
            }
            return Painting?.Pixels;
        }
    }

    /// <summary>The host keeps only its texture once it has one.</summary>
    public void DropPixels() => Painting?.DropPixels();

    /// <summary>
    /// The host shows this sprite at <paramref name="pixelsPerUnit"/> window pixels per picture
    /// unit: when it is painted at another scale, a sharper (or lighter) painting is made ahead.
    /// </summary>
    public void ShownAt(float pixelsPerUnit) => _owner.ShownAt(this, pixelsPerUnit);

    public override string ToString() => Path;
}

/// <summary>
/// Loads pictures by resource path, frees them, and builds template objects by path. Pictures are
/// painted at <see cref="PixelScale"/> (the window's pixels per picture unit; 1 headless). With a
/// budget, paintings the game lets go are kept for the next time (<see cref="Store"/>); with
/// painting ahead switched on, worker threads paint what a plan says will be wanted next.
/// </summary>
public sealed class ResourceSystem : IDisposable
{
    private readonly ISpriteSource _source;
    private readonly Func<IEnumerable<Sprite>> _referenced;
    private readonly Dictionary<string, Sprite> _byPath = [];
    private readonly HashSet<Sprite> _materialized = [];
    private readonly HashSet<string> _reportedMissing = [];
    private readonly Dictionary<string, Func<GameObject>> _templates = [];

    /// <summary>How much sharper than the world a picture is shown, by path (the UI's pictures).</summary>
    private readonly Dictionary<string, float> _shownRatio = new(StringComparer.Ordinal);

    /// <summary>Pictures the source has at one size only: asking again at another scale gains nothing.</summary>
    private readonly HashSet<string> _oneSize = new(StringComparer.Ordinal);

    /// <summary>Paintings made ahead whose textures the host has not made yet, oldest first.</summary>
    private readonly Queue<Painting> _toUpload = new();

    /// <summary>Pictures being painted ahead or on their way back, by path and scale.</summary>
    private readonly HashSet<(string Path, PictureScale Scale)> _ahead = [];

    /// <summary>Those of them queued by the last plan (the others are sprites on screen painted again).</summary>
    private HashSet<(string Path, PictureScale Scale)> _planned = [];
    private AheadPainter? _painter;

    internal ResourceSystem(ISpriteSource source, Func<IEnumerable<Sprite>> referenced)
    {
        _source = source;
        _referenced = referenced;
    }

    /// <summary>Sprites held now (pixels or texture).</summary>
    public int LoadedCount => _materialized.Count;

    public long LoadedBytes => _materialized.Sum(s => s.ByteSize);

    public IEnumerable<string> LoadedPaths => _materialized.Select(s => s.Path);

    /// <summary>Counts every paint or file read on the game thread, for the benchmark and the tests.</summary>
    public int LoadsFromSource { get; private set; }

    /// <summary>Every painting, shown or kept, within its budget (0, headless: nothing is kept).</summary>
    public PictureStore Store { get; } = new();

    /// <summary>How new pictures are painted: the window's pixels per picture unit and the columns it shows.</summary>
    public PictureScale Scale { get; set; } = PictureScale.One;

    /// <summary>Window pixels per picture unit that new pictures are painted at.</summary>
    public float PixelScale => Scale.PixelsPerUnit;

    /// <summary>Whether worker threads paint ahead (<see cref="StartPaintingAhead"/>).</summary>
    public bool PaintsAhead => _painter is not null;

    /// <summary>Whether the calling thread is a worker painting ahead: a painter then keeps to its own core.</summary>
    public static bool OnPaintAheadThread => AheadPainter.OnWorker;

    /// <summary>Nothing is being planned or painted ahead, and nothing painted is waiting for <see cref="TakePaintedAhead"/>.</summary>
    public bool AheadIdle => _painter is null || (_painter.Idle && _ahead.Count == 0);

    /// <summary>The scale a picture is painted at now: the window's, times how much sharper it is shown than the world.</summary>
    public PictureScale ScaleFor(string path) =>
        _oneSize.Contains(path) ? PictureScale.One : Scale.Times(_shownRatio.GetValueOrDefault(path, 1f));

    /// <summary>The sprite at a path, or none when nothing is there. Loading a path twice gives the same sprite.</summary>
    public Sprite? Load(string path)
    {
        if (_byPath.TryGetValue(path, out var cached))
        {
            return cached;
        }
        var painting = PaintingFor(path);
        if (painting is null)
        {
            return null;
        }
        var (width, height) = _sizes.GetValueOrDefault(path);
        var sprite = new Sprite(this, path, painting, width, height);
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
        var missing = paths.Where(p => !_byPath.ContainsKey(p) && !Store.Has(p, ScaleFor(p))).Distinct().ToArray();
        if (missing.Length < 2)
        {
            return;
        }
        var scales = missing.Select(ScaleFor).ToArray();
        var painted = new SpritePixels?[missing.Length];
        Parallel.For(0, missing.Length, i => painted[i] = FromSourceQuietly(missing[i], scales[i]));
        for (var i = 0; i < missing.Length; i++)
        {
            LoadsFromSource++;
            if (painted[i] is { } pixels)
            {
                NoteSize(missing[i], pixels);
                var sprite = new Sprite(this, missing[i], NewPainting(missing[i], pixels, scales[i]), pixels.PictureWidth, pixels.PictureHeight);
                Store.Shown(sprite.Painting!);
                _byPath[missing[i]] = sprite;
                _materialized.Add(sprite);
            }
            else if (_reportedMissing.Add(missing[i]))
            {
                Log.Warn("missing picture: " + missing[i]);
            }
        }
    }

    /// <summary>Frees one sprite at once, even if something still shows it; its painting may be kept for next time.</summary>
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
        if (sprite.Painting is { } painting)
        {
            sprite.Painting = null;
            if (Store.Budget > 0)
            {
                Store.Keep(painting);
            }
            else
            {
                Store.Forget(painting);
            }
        }
    }

    /// <summary>Frees every sprite that no renderer or image shows; kept paintings beyond the budget go too.</summary>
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
        Store.Trim(ScaleFor);
    }

    internal void Rematerialize(Sprite sprite)
    {
        var painting = PaintingFor(sprite.Path);
        if (painting is not null)
        {
            sprite.Painting = painting;
            _materialized.Add(sprite);
        }
    }

    /// <summary>A kept painting at the scale wanted now, or a new one painted on the spot.</summary>
    private Painting? PaintingFor(string path)
    {
        var scale = ScaleFor(path);
        if (Store.Take(path, scale) is { } kept)
        {
            return kept;
        }
        var pixels = FromSource(path, scale);
        if (pixels is null)
        {
            return null;
        }
        NoteSize(path, pixels);
        var painting = NewPainting(path, pixels, scale);
        Store.Shown(painting);
        return painting;
    }

    // The size of every picture painted, in picture units: a kept painting may have given its pixels to the host.
    private readonly Dictionary<string, (int Width, int Height)> _sizes = new(StringComparer.Ordinal);

    private void NoteSize(string path, SpritePixels pixels) => _sizes[path] = (pixels.PictureWidth, pixels.PictureHeight);

    /// <summary>A painting of the pixels; a source that answered at another scale has that picture at one size only.</summary>
    private Painting NewPainting(string path, SpritePixels pixels, PictureScale asked)
    {
        if (!asked.IsOne && Math.Abs(pixels.Scale - asked.PixelsPerUnit) > 0.001f * asked.PixelsPerUnit)
        {
            _oneSize.Add(path);
        }
        return new Painting(path, pixels);
    }

    /// <summary>Asks the source for a picture; a painter that fails gives no picture and a log line. Safe on any thread.</summary>
    private SpritePixels? FromSourceQuietly(string path, PictureScale scale)
    {
        try
        {
            return scale.IsOne ? _source.Load(path) : _source.Load(path, scale);
        }
        catch (Exception e)
        {
            Log.Error($"picture {path} could not be made: {e.Message}");
            return null;
        }
    }

    private SpritePixels? FromSource(string path, PictureScale scale)
    {
        LoadsFromSource++;
        var pixels = FromSourceQuietly(path, scale);
        if (pixels is null && _reportedMissing.Add(path))
        {
            Log.Warn("missing picture: " + path);
        }
        return pixels;
    }

    // ---- painting ahead ----

    /// <summary>Starts the worker threads that paint ahead (the window does; headless runs paint on the spot only).</summary>
    public void StartPaintingAhead(int workers)
    {
        _painter ??= new AheadPainter(FromSourceQuietly, workers);
    }

    /// <summary>
    /// From now on the workers paint what <paramref name="plan"/> names (worked out on a worker, most
    /// wanted first) instead of what an earlier plan named. Pictures loaded or kept already are not
    /// painted again; what does not fit the budget is left.
    /// </summary>
    public void PlanAhead(Func<IReadOnlyList<string>> plan) => _painter?.Plan(plan);

    /// <summary>
    /// On the game thread, once a frame: takes in what the workers finished. A plan's pictures are
    /// queued for painting; a painting done is kept, or shown at once when it is a sprite's sharper
    /// painting. True when a sprite on screen got a new painting (the frame must be drawn again).
    /// </summary>
    public bool TakePaintedAhead()
    {
        if (_painter is null)
        {
            return false;
        }
        var swapped = false;
        while (_painter.TryTake(out var finished))
        {
            switch (finished)
            {
                case AheadPainter.Planned planned:
                    QueueAhead(planned.Paths);
                    break;
                case AheadPainter.Painted painted:
                    _ahead.Remove((painted.Path, painted.Scale));
                    _planned.Remove((painted.Path, painted.Scale));
                    swapped |= TakePainted(painted.Path, painted.Scale, painted.Pixels);
                    break;
            }
        }
        return swapped;
    }

    private bool TakePainted(string path, PictureScale scale, SpritePixels? pixels)
    {
        if (pixels is null)
        {
            return false;
        }
        NoteSize(path, pixels);
        var painting = NewPainting(path, pixels, scale);
        if (!ScaleFor(path).ServedBy(painting.PaintedFor))
        {
            // Painted for a window size that has changed since.
            return false;
        }
        if (_byPath.TryGetValue(path, out var sprite) && sprite.Painting is { } old)
        {
            if (ScaleFor(path).ServedBy(old.PaintedFor))
            {
                return false;
            }
            // The sprite on screen at the old scale: the new painting replaces it.
            sprite.Painting = painting;
            Store.Forget(old);
            Store.Shown(painting);
            Store.Trim(ScaleFor);
            return true;
        }
        if (Store.Has(path, ScaleFor(path)))
        {
            return false;
        }
        Store.Keep(painting);
        _toUpload.Enqueue(painting);
        Store.Trim(ScaleFor);
        return false;
    }

    /// <summary>
    /// A painting made ahead and still kept whose texture the host has not made: the host makes it
    /// while the player stands still, so a move only shows a texture that is there. None when none waits.
    /// </summary>
    public Painting? NextToUpload()
    {
        while (_toUpload.TryDequeue(out var p))
        {
            if (p.Pixels is not null && p.Native is null && !p.InUse && Store.Holds(p))
            {
                return p;
            }
        }
        return null;
    }

    private void QueueAhead(IReadOnlyList<string> paths)
    {
        var wished = new HashSet<string>(StringComparer.Ordinal);
        var queue = new List<(string, PictureScale)>();
        // What the game shows now counts first; then each wished picture while the budget has room.
        var room = Store.Budget - _materialized.Sum(s => s.ByteSize);
        foreach (var path in paths)
        {
            if (wished.Contains(path) || _byPath.ContainsKey(path))
            {
                continue;
            }
            var scale = ScaleFor(path);
            var size = _sizes.TryGetValue(path, out var seen) ? seen : _source.SizeOf(path) ?? (0, 0);
            var bytes = (long)(size.Width * scale.PixelsPerUnit + 2) * (long)(size.Height * scale.PixelsPerUnit + 2) * 4;
            room -= bytes;
            if (room < 0)
            {
                break;
            }
            wished.Add(path);
            if (!Store.Has(path, scale))
            {
                queue.Add((path, scale));
                _ahead.Add((path, scale));
            }
        }
        Store.Wished = wished;
        var planned = queue.ToHashSet();
        // What the last plan queued and this one drops is never painted: forget it, so it can be asked for again.
        // (A picture of the last plan being painted now may come back twice; the second is let go.)
        foreach (var dropped in _planned.Where(p => !planned.Contains(p)))
        {
            _ahead.Remove(dropped);
        }
        _planned = planned;
        _painter!.Paint(queue);
    }

    /// <summary>The host shows <paramref name="sprite"/> at this scale; a painting at another scale is replaced ahead.</summary>
    internal void ShownAt(Sprite sprite, float pixelsPerUnit)
    {
        if (_painter is null || sprite.Painting is not { } painting || _oneSize.Contains(sprite.Path) || !float.IsFinite(pixelsPerUnit) || pixelsPerUnit <= 0)
        {
            return;
        }
        // A UI picture's ratio to the world is kept in 64ths, so a pixel of rounding in its box never
        // asks for a new painting; one shown at several sizes (a button plate) is painted at the
        // largest, and never again for a smaller one.
        var ratio = MathF.Round(pixelsPerUnit / PixelScale * 64f) / 64f;
        if (ratio > _shownRatio.GetValueOrDefault(sprite.Path, 1f))
        {
            _shownRatio[sprite.Path] = ratio;
        }
        var wanted = ScaleFor(sprite.Path);
        if (!wanted.ServedBy(painting.PaintedFor) && _ahead.Add((sprite.Path, wanted)))
        {
            _painter.PaintFirst(sprite.Path, wanted);
        }
    }

    /// <summary>Stops the workers and frees every kept painting (the game is closing).</summary>
    public void Dispose()
    {
        _painter?.Dispose();
        _painter = null;
        Store.Clear();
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
