using System.Buffers;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Key-value preferences kept in one JSON file. Each key keeps the type it was written with; reading it as another
/// type gives the default. Writes only mark the store dirty: the host writes the file, atomically, at the end of a frame
/// in which something changed, and on quit. A file that is not valid JSON is set aside and play starts from empty.
/// </summary>
public sealed class PreferenceStore
{
    private enum Kind : byte { Int, Float, String }

    private readonly record struct Entry(Kind Kind, int Int, float Float, string? String);

    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    private readonly ArrayBufferWriter<byte> _buffer = new(4096);
    private readonly string? _path;
    private readonly List<string> _sortedKeys = new();
    private bool _keysChanged = true;
    private Utf8JsonWriter? _writer;

    public PreferenceStore(string? path)
    {
        _path = path;
        if (path is not null) Load(path);
    }

    public bool Dirty { get; private set; }

    public string? FilePath => _path;

    public int WriteCount { get; private set; }

    public int GetInt(string key, int defaultValue = 0) =>
        _entries.TryGetValue(key, out var e) && e.Kind == Kind.Int ? e.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _entries.TryGetValue(key, out var e) && e.Kind == Kind.Float ? e.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _entries.TryGetValue(key, out var e) && e.Kind == Kind.String ? e.String! : defaultValue;

    public void SetInt(string key, int value) => Put(key, new Entry(Kind.Int, value, 0f, null));

    public void SetFloat(string key, float value) => Put(key, new Entry(Kind.Float, 0, value, null));

    public void SetString(string key, string value) => Put(key, new Entry(Kind.String, 0, 0f, value ?? ""));

    private void Put(string key, Entry entry)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_entries.TryGetValue(key, out var old) && old.Kind == entry.Kind && old.Int == entry.Int &&
            old.Float.Equals(entry.Float) && string.Equals(old.String, entry.String, StringComparison.Ordinal))
            return;
        if (!_entries.ContainsKey(key)) _keysChanged = true;
        _entries[key] = entry;
        Dirty = true;
    }

    public bool HasKey(string key) => _entries.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (_entries.Remove(key)) Dirty = _keysChanged = true;
    }

    public void DeleteAll()
    {
        if (_entries.Count == 0) return;
        _entries.Clear();
        Dirty = _keysChanged = true;
    }

    public IEnumerable<string> Keys => _entries.Keys;

    /// <summary>Writes the file if anything changed since the last write.</summary>
    public void Flush()
    {
        if (!Dirty) return;
        Dirty = false;
        if (_path is null) return;
        try
        {
            AtomicFile.WriteAllBytes(_path, Serialize());
            WriteCount++;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Dirty = true; // try again at the next frame's end
            Debug.LogError($"Preferences could not be written to {_path}: {e.Message}");
        }
    }

    /// <summary>The file's JSON: {"ints": {...}, "floats": {...}, "strings": {...}}, keys in ordinal order.</summary>
    internal ReadOnlySpan<byte> Serialize()
    {
        _buffer.ResetWrittenCount();
        var w = _writer ??= new Utf8JsonWriter(_buffer, new JsonWriterOptions { Indented = true });
        w.Reset(_buffer);
        if (_keysChanged)
        {
            _sortedKeys.Clear();
            _sortedKeys.AddRange(_entries.Keys);
            _sortedKeys.Sort(StringComparer.Ordinal);
            _keysChanged = false;
        }
        var keys = _sortedKeys;
        w.WriteStartObject();
        WriteGroup(w, "ints", Kind.Int, keys);
        WriteGroup(w, "floats", Kind.Float, keys);
        WriteGroup(w, "strings", Kind.String, keys);
        w.WriteEndObject();
        w.Flush();
        return _buffer.WrittenSpan;
    }

    private void WriteGroup(Utf8JsonWriter w, string group, Kind kind, List<string> keys)
    {
        w.WriteStartObject(group);
        foreach (var k in keys)
        {
            var e = _entries[k];
            if (e.Kind != kind) continue;
            switch (kind)
            {
                case Kind.Int: w.WriteNumber(k, e.Int); break;
                case Kind.Float:
                    if (float.IsFinite(e.Float)) w.WriteNumber(k, e.Float);
                    else w.WriteString(k, e.Float.ToString(System.Globalization.CultureInfo.InvariantCulture));
                    break;
                default: w.WriteString(k, e.String); break;
            }
        }
        w.WriteEndObject();
    }

    private void Load(string path)
    {
        if (!File.Exists(path)) return;
        try
        {
            var bytes = File.ReadAllBytes(path);
            using var doc = JsonDocument.Parse(bytes);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new JsonException("the top level is not an object");
            foreach (var group in root.EnumerateObject())
            {
                if (group.Value.ValueKind != JsonValueKind.Object) continue;
                foreach (var p in group.Value.EnumerateObject())
                {
                    switch (group.Name)
                    {
                        case "ints" when p.Value.TryGetInt32(out var i):
                            _entries[p.Name] = new Entry(Kind.Int, i, 0f, null);
                            break;
                        case "floats" when p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetSingle(out var f):
                            _entries[p.Name] = new Entry(Kind.Float, 0, f, null);
                            break;
                        case "floats" when p.Value.ValueKind == JsonValueKind.String &&
                            float.TryParse(p.Value.GetString(), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var nf):
                            _entries[p.Name] = new Entry(Kind.Float, 0, nf, null);
                            break;
                        case "strings" when p.Value.ValueKind == JsonValueKind.String:
                            _entries[p.Name] = new Entry(Kind.String, 0, 0f, p.Value.GetString());
                            break;
                    }
                }
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            _entries.Clear();
            try
            {
                AtomicFile.SetAside(path, e.Message);
            }
            catch (IOException moveError)
            {
                Debug.LogError($"Damaged preferences at {path} could not be set aside: {moveError.Message}. They will not be overwritten.");
                throw;
            }
        }
    }
}

/// <summary>The running host's preferences.</summary>
public static class PlayerPrefs
{
    private static PreferenceStore S => EngineHost.Current.prefs;

    public static int GetInt(string key, int defaultValue = 0) => S.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => S.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => S.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => S.SetInt(key, value);
    public static void SetFloat(string key, float value) => S.SetFloat(key, value);
    public static void SetString(string key, string value) => S.SetString(key, value);
    public static bool HasKey(string key) => S.HasKey(key);
    public static void DeleteKey(string key) => S.DeleteKey(key);
    public static void DeleteAll() => S.DeleteAll();

    /// <summary>Marks the preferences for writing; the file is written at the end of this frame.</summary>
    public static void Save() { }
}
