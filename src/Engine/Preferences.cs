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

    /// <summary>Writes everything to storage now.</summary>
    void Save();

    /// <summary>What the store holds, for scripts that read it as the game does: int, float or string.</summary>
    object? Peek(string key);
}

/// <summary>
/// The store in one JSON file. A key holds one type at a time; reading it as another type gives the
/// default, as on the phone. Saving writes a temp file, syncs it and renames it over the old one, so
/// a crash never leaves half a save. A file that cannot be read is kept aside under a new name and
/// the game starts from defaults.
/// </summary>
public sealed class FilePreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, object> _values = [];
    private bool _dirty;

    public FilePreferenceStore(string path)
    {
        FilePath = path;
        Load();
    }

    public string FilePath { get; }

    /// <summary>Where a damaged file was moved, if one was found at start.</summary>
    public string? SetAsidePath { get; private set; }

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public void SetString(string key, string value) => Set(key, value ?? "");

    public bool HasKey(string key) => _values.ContainsKey(key);

    public object? Peek(string key) => _values.GetValueOrDefault(key);

    public void DeleteKey(string key) => _dirty |= _values.Remove(key);

    public void DeleteAll()
    {
        _values.Clear();
        _dirty = true;
    }

    private void Set(string key, object value)
    {
        _values[key] = value;
        _dirty = true;
    }

    public void Save()
    {
        if (!_dirty && File.Exists(FilePath))
        {
            return;
        }
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(FilePath))!;
            Directory.CreateDirectory(dir);
            var tmp = FilePath + ".tmp";
            using (var stream = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                var bytes = Serialize();
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(tmp, FilePath, overwrite: true);
            _dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"the save could not be written to {FilePath}: {e.Message}");
        }
    }

    private byte[] Serialize()
    {
        var ints = new JsonObject();
        var floats = new JsonObject();
        var strings = new JsonObject();
        foreach (var (key, value) in _values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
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
        var root = new JsonObject { ["version"] = 1, ["ints"] = ints, ["floats"] = floats, ["strings"] = strings };
        return JsonSerializer.SerializeToUtf8Bytes(root, new JsonSerializerOptions { WriteIndented = true });
    }

    private void Load()
    {
        if (!File.Exists(FilePath))
        {
            return;
        }
        try
        {
            var bytes = File.ReadAllBytes(FilePath);
            // A file saved by hand in an editor may start with a byte-order mark; it is still the save.
            ReadOnlySpan<byte> text = bytes.AsSpan().StartsWith((byte[])[0xEF, 0xBB, 0xBF]) ? bytes.AsSpan(3) : bytes;
            var node = JsonNode.Parse(text) as JsonObject
                ?? throw new FormatException("not a JSON object");
            ReadSection(node, "ints", v => v.GetValueKind() == JsonValueKind.Number && v.GetValue<double>() is var d
                && d == Math.Floor(d) && d >= int.MinValue && d <= int.MaxValue ? (int)d : null);
            ReadSection(node, "floats", v => v.GetValueKind() == JsonValueKind.Number && v.GetValue<double>() is var d
                && double.IsFinite(d) ? (float)d : null);
            ReadSection(node, "strings", v => v.GetValueKind() == JsonValueKind.String ? v.GetValue<string>() : null);
        }
        // A key written twice in one section (a hand-edited file) makes the JSON reader throw an ArgumentException.
        // A file the game may not read is kept aside too, so the next save cannot overwrite it.
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            _values.Clear();
            SetAside(e.Message);
        }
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

    private void SetAside(string reason)
    {
        var aside = $"{FilePath}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss}";
        try
        {
            File.Move(FilePath, aside, overwrite: true);
            SetAsidePath = aside;
            Log.Error($"the save file was damaged ({reason}); kept it as {aside} and started from a new game");
        }
        catch (IOException e)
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

    public void Save() => SaveCount++;
}
