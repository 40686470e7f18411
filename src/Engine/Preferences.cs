using System.Text.Json;
using System.Text.Json.Nodes;

namespace BilliardBarEscape.Engine;

/// <summary>The persistent store of ints, floats and strings that holds the saved game.</summary>
public interface IPreferenceStore
{
    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0f);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>
    /// Writes everything to storage now, without holding up the frame: the write follows at once on
    /// another thread (so code that reads the file straight after, a test, calls <see cref="Flush"/>).
    /// </summary>
    void Save();

    /// <summary>Writes everything to storage and returns when it is there (the window closing or losing the focus).</summary>
    void Flush();

    /// <summary>
    /// From here to <see cref="ReleaseWrites"/> the changes are one whole (the runtime holds the
    /// store through each frame): nothing of them reaches storage before all of them can. A taken
    /// flag and the item it gave are written together, or neither is.
    /// </summary>
    void HoldWrites();

    /// <summary>The changes since <see cref="HoldWrites"/> are whole; a write that came due meanwhile follows now.</summary>
    void ReleaseWrites();

    /// <summary>True while the last write to storage failed: the player's progress is not being kept right now.</summary>
    bool SaveFailing { get; }

    /// <summary>What the store holds, for scripts that read it as the game does: int, float or string.</summary>
    object? Peek(string key);

    /// <summary>Puts back a value <see cref="Peek"/> gave, of whichever of the three kinds it is; anything else is left out.</summary>
    void Put(string key, object? value)
    {
        switch (value)
        {
            case int i:
                SetInt(key, i);
                break;
            case float f:
                SetFloat(key, f);
                break;
            case string text:
                SetString(key, text);
                break;
        }
    }
}

/// <summary>
/// The store in one JSON file. A key holds one type at a time; reading it as another type gives the
/// default, as on the phone.
/// <para>Every change reaches the disk within half a second, flushed or not: a writer thread gathers
/// the changes of a short while and writes them together, so a crash or a kill loses at most that
/// while and the frame never waits for the disk. A flush asks for the write at once; <see cref="Flush"/>
/// waits for it. Each write goes to a temp file that is synced and renamed over the old one, so a
/// crash never leaves half a save.</para>
/// <para>While the store is held (through every frame) the writer writes nothing newer than the
/// state at the last release: the changes one player action makes within a frame reach the disk
/// together. A flush writes what the store holds at once; it is called between frames.</para>
/// <para>A write that fails (a full disk, a folder taken away) keeps the last good file, removes its
/// temp file and is tried again at the next change; <see cref="SaveFailing"/> tells the game.
/// A file that cannot be read (damaged, far too large, a folder, a device or a pipe) is kept aside
/// under a name of its own and the game starts from defaults.</para>
/// </summary>
public sealed class FilePreferenceStore : IPreferenceStore
{
    /// <summary>How long a change waits for others before it is written; a flush waits for none.</summary>
    public static readonly TimeSpan GatherTime = TimeSpan.FromMilliseconds(100);

    /// <summary>No real save comes near this; a larger file is not read.</summary>
    public const long MaxFileBytes = 16 * 1024 * 1024;

    /// <summary>The form of the save this game writes ("version" in the file).</summary>
    public const int FormatVersion = 1;

    /// <summary>An idle writer thread ends after this long; the next change starts another.</summary>
    private static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(2);

    private readonly IStoreFiles _files;
    private readonly object _gate = new(); // the values and the writer's schedule
    private readonly object _diskGate = new(); // one write at a time
    private readonly Dictionary<string, object> _values = [];
    private long _version; // counts the changes
    private long _written = -1; // the version the file holds; -1 while there is no file
    private long? _due; // when the writer writes next, in stopwatch ticks
    private Thread? _writer;
    private volatile bool _failing;
    private int _holds; // frames under way; the writer then writes only what the last release left whole
    private (long Version, KeyValuePair<string, object>[] Values)? _whole; // taken at a release for the writer
    private bool _wholeWanted; // the writer waits for the next release to take one

    public FilePreferenceStore(string path, IStoreFiles? files = null)
    {
        FilePath = path;
        _files = files ?? DiskStoreFiles.Instance;
        Load();
    }

    public string FilePath { get; }

    /// <summary>Where a damaged file was moved, if one was found at start.</summary>
    public string? SetAsidePath { get; private set; }

    /// <summary>A damaged file was found at start: the store began empty (a new game), whether or not the file could be kept aside.</summary>
    public bool FoundDamaged { get; private set; }

    public bool SaveFailing => _failing;

    public int GetInt(string key, int defaultValue = 0) => Peek(key) is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => Peek(key) is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") => Peek(key) is string s ? s : defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public void SetString(string key, string value) => Set(key, value ?? "");

    public bool HasKey(string key)
    {
        lock (_gate)
        {
            return _values.ContainsKey(key);
        }
    }

    public object? Peek(string key)
    {
        lock (_gate)
        {
            return _values.GetValueOrDefault(key);
        }
    }

    public void DeleteKey(string key)
    {
        lock (_gate)
        {
            if (_values.Remove(key))
            {
                Changed();
            }
        }
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            _values.Clear();
            Changed();
        }
    }

    private void Set(string key, object value)
    {
        lock (_gate)
        {
            if (_values.TryGetValue(key, out var old) && old.Equals(value))
            {
                return;
            }
            _values[key] = value;
            Changed();
        }
    }

    public void HoldWrites()
    {
        lock (_gate)
        {
            _holds++;
        }
    }

    public void ReleaseWrites()
    {
        lock (_gate)
        {
            if (_holds == 0)
            {
                return;
            }
            _holds--;
            if (_holds == 0 && _wholeWanted)
            {
                // Copied here, at a whole point, so the writer can write it while the next frame changes the store.
                _whole = (_version, [.. _values]);
                _wholeWanted = false;
                Monitor.Pulse(_gate);
            }
        }
    }

    public void Save()
    {
        lock (_gate)
        {
            WriteWithin(TimeSpan.Zero);
        }
    }

    public void Flush()
    {
        lock (_gate)
        {
            _due = null;
        }
        Write();
    }

    private void Changed()
    {
        _version++;
        WriteWithin(GatherTime);
    }

    /// <summary>Has the writer write no later than <paramref name="delay"/> from now (called holding the gate).</summary>
    private void WriteWithin(TimeSpan delay)
    {
        var due = System.Diagnostics.Stopwatch.GetTimestamp() + (long)(delay.TotalSeconds * System.Diagnostics.Stopwatch.Frequency);
        _due = _due is { } earlier ? Math.Min(earlier, due) : due;
        if (_writer is null)
        {
            _writer = new Thread(WriterLoop) { IsBackground = true, Name = "save writer" };
            _writer.Start();
        }
        else
        {
            Monitor.Pulse(_gate);
        }
    }

    private void WriterLoop()
    {
        while (true)
        {
            (long Version, KeyValuePair<string, object>[] Values) copy;
            lock (_gate)
            {
                while (true)
                {
                    if (_due is not { } due)
                    {
                        if (!Monitor.Wait(_gate, IdleTime) && _due is null)
                        {
                            _writer = null;
                            return;
                        }
                        continue;
                    }
                    var wait = System.Diagnostics.Stopwatch.GetElapsedTime(System.Diagnostics.Stopwatch.GetTimestamp(), due);
                    if (wait > TimeSpan.Zero)
                    {
                        Monitor.Wait(_gate, wait);
                        continue;
                    }
                    if (_holds > 0 && _whole is null)
                    {
                        // Mid-frame: half an action may be in the store. The release hands over a whole copy.
                        _wholeWanted = true;
                        Monitor.Wait(_gate);
                        continue;
                    }
                    break;
                }
                _due = null;
                // Taken under the same lock that saw the store whole: a frame cannot begin in between.
                copy = _holds > 0 ? _whole!.Value : (_version, [.. _values]);
                _whole = null;
            }
            // A fault here must not end the game from a thread nobody watches.
            Guard.Run("the save writer", () => Write(copy.Version, copy.Values));
        }
    }

    /// <summary>Writes what the store holds now, unless the file already has it (a flush, between frames).</summary>
    private void Write()
    {
        long version;
        KeyValuePair<string, object>[] values;
        lock (_gate)
        {
            version = _version;
            values = [.. _values];
        }
        Write(version, values);
    }

    /// <summary>Writes one whole state of the store, unless the file already has it or a later one.</summary>
    private void Write(long version, KeyValuePair<string, object>[] values)
    {
        lock (_diskGate)
        {
            lock (_gate)
            {
                if (_written >= version)
                {
                    return;
                }
            }
            var error = WriteFile(Serialize(values));
            if (error is null)
            {
                lock (_gate)
                {
                    _written = version;
                    if (_version > _written && _due is null)
                    {
                        // Changes made after the copy was taken: they follow within the gather time.
                        WriteWithin(GatherTime);
                    }
                }
                if (_failing)
                {
                    _failing = false;
                    Log.Info($"the save is written to {FilePath} again");
                }
            }
            else if (!_failing)
            {
                // Said once, not at every change that fails the same way.
                _failing = true;
                Log.Error($"the save could not be written to {FilePath} ({error}); the last good save is kept and the next change tries again");
            }
        }
    }

    /// <summary>The temp file, synced, then renamed over the save; returns why it failed, or null.</summary>
    private string? WriteFile(byte[] bytes)
    {
        var tmp = FilePath + ".tmp";
        try
        {
            _files.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(FilePath))!);
            // One left behind by a crash; making a new one never opens whatever lies there (a pipe would block).
            _files.Delete(tmp);
            _files.WriteNew(tmp, bytes);
            _files.Replace(tmp, FilePath);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try
            {
                _files.Delete(tmp);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                Log.Warn($"the unfinished save {tmp} could not be removed: {again.Message}");
            }
            return e.Message;
        }
    }

    private static byte[] Serialize(IEnumerable<KeyValuePair<string, object>> values)
    {
        var ints = new JsonObject();
        var floats = new JsonObject();
        var strings = new JsonObject();
        foreach (var (key, value) in values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
        {
            switch (value)
            {
                case int i:
                    ints[key] = i;
                    break;
                case float f:
                    floats[key] = f;
                    break;
                case string s:
                    strings[key] = s;
                    break;
            }
        }
        var root = new JsonObject { ["version"] = FormatVersion, ["ints"] = ints, ["floats"] = floats, ["strings"] = strings };
        return JsonSerializer.SerializeToUtf8Bytes(root, new JsonSerializerOptions { WriteIndented = true });
    }

    private void Load()
    {
        var (kind, length) = _files.Probe(FilePath);
        if (kind == StoreEntryKind.None)
        {
            return;
        }
        // Only a regular file of a sane size is read: a device reports no length and would never end,
        // and opening a pipe would wait for a writer for good.
        var problem = kind == StoreEntryKind.Folder ? "it is a folder"
            : length == 0 ? "it is empty or not a regular file"
            : length > MaxFileBytes ? $"it is larger than {MaxFileBytes / (1024 * 1024)} MB"
            : null;
        if (problem is null)
        {
            try
            {
                Parse(ReadAtMost(MaxFileBytes));
                _written = _version;
                return;
            }
            // A key written twice in one section (a hand-edited file) makes the JSON reader throw an ArgumentException.
            // A file the game may not read is kept aside too, so the next save cannot overwrite it.
            catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or ArgumentException or IOException or UnauthorizedAccessException)
            {
                problem = e.Message;
            }
        }
        _values.Clear();
        SetAside(problem);
    }

    private byte[] ReadAtMost(long limit)
    {
        using var stream = _files.OpenRead(FilePath);
        var bytes = BoundedRead.ReadAtMost(stream, limit);
        return bytes.Length <= limit ? bytes : throw new FormatException($"it is larger than {limit / (1024 * 1024)} MB");
    }

    private void Parse(byte[] bytes)
    {
        // A file saved by hand in an editor may start with a byte-order mark; it is still the save.
        ReadOnlySpan<byte> text = bytes.AsSpan().StartsWith((byte[])[0xEF, 0xBB, 0xBF]) ? bytes.AsSpan(3) : bytes;
        var node = JsonNode.Parse(text) as JsonObject
            ?? throw new FormatException("not a JSON object");
        // A save from a later game keeps its values under the same sections: what this game knows is read,
        // and the next save writes this game's form.
        if (node["version"] is JsonValue version && version.GetValueKind() == JsonValueKind.Number && version.GetValue<double>() > FormatVersion)
        {
            Log.Warn($"the save is of version {version}, newer than this game's {FormatVersion}; reading what this game knows");
        }
        ReadSection(node, "ints", v => v.GetValueKind() == JsonValueKind.Number && v.GetValue<double>() is var d
            && d == Math.Floor(d) && d >= int.MinValue && d <= int.MaxValue ? (int)d : null);
        ReadSection(node, "floats", v => v.GetValueKind() == JsonValueKind.Number && v.GetValue<double>() is var d
            && double.IsFinite(d) ? (float)d : null);
        ReadSection(node, "strings", v => v.GetValueKind() == JsonValueKind.String ? v.GetValue<string>() : null);
    }

    private void ReadSection(JsonObject root, string name, Func<JsonValue, object?> read)
    {
        if (root[name] is null)
        {
            return;
        }
        if (root[name] is not JsonObject section)
        {
            throw new FormatException($"\"{name}\" is not an object");
        }
        foreach (var (key, node) in section)
        {
            var value = node is JsonValue v ? read(v) : null;
            if (value is null)
            {
                Log.Warn($"saved value {key} is not readable and was left out");
                continue;
            }
            _values[key] = value;
        }
    }

    /// <summary>Moves the unreadable save to a name of its own: one kept aside earlier, even in the same second, stays.</summary>
    private void SetAside(string reason)
    {
        FoundDamaged = true;
        var stamp = $"{FilePath}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss}";
        try
        {
            for (var n = 1; n <= 1000; n++)
            {
                var aside = n == 1 ? stamp : $"{stamp}-{n}";
                if (_files.MoveToFreeName(FilePath, aside))
                {
                    SetAsidePath = aside;
                    Log.Error($"the save file was damaged ({reason}); kept it as {aside} and started from a new game");
                    return;
                }
            }
            Log.Error($"the save file was damaged ({reason}) and no free name was found to keep it under; starting from a new game");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"the save file was damaged ({reason}) and could not be moved aside: {e.Message}; starting from a new game");
        }
    }
}

/// <summary>A store that lives in memory only (tests and the benchmark).</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, object> _values = [];

    public int SaveCount { get; private set; }

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => _values[key] = value;

    public void SetFloat(string key, float value) => _values[key] = value;

    public void SetString(string key, string value) => _values[key] = value;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public object? Peek(string key) => _values.GetValueOrDefault(key);

    public void DeleteKey(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();

    /// <summary>Set by a test to play a store whose writes fail.</summary>
    public bool SaveFailing { get; set; }

    public void Save() => SaveCount++;

    public void Flush() => SaveCount++;

    public void HoldWrites()
    {
    }

    public void ReleaseWrites()
    {
    }
}
