using System.Buffers;
using System.Text.Json;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Key-value preferences kept in one JSON file. Each key keeps the type it was written with; reading it as another
/// type gives the default. Writes only mark the store dirty: the host writes the file, atomically, at the end of a frame
/// in which something changed, and on quit. A flush takes a snapshot of the entries on the calling thread and makes the
/// text and writes the file on a worker; the host waits for that write before the frame ends, so a frame that flushed
/// has its file on disk when it is over. A file that is not valid JSON is set aside and play starts from empty; an
/// entry that cannot be read (a value of the wrong kind, invalid text, a repeated key) is skipped with a warning, the
/// rest applies, and the file as it was is copied aside before the next write leaves that entry out.
/// </summary>
public sealed class PreferenceStore
{
    private enum Kind : byte { Int, Float, String }

    // A text set from UTF-8 keeps its bytes (Utf8, of which the first Utf8Length count) and is made a string only
    // when something reads it.
    private readonly record struct Entry(Kind Kind, int Int, float Float, string? String, byte[]? Utf8 = null, int Utf8Length = 0);

    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    private readonly ArrayBufferWriter<byte> _buffer = new(4096);
    private readonly string? _path;
    private readonly List<SkippedPreference> _skipped = new();
    private bool _readOnly;
    private readonly HashSet<string> _unwritable = new(StringComparer.Ordinal);
    private readonly List<string> _sortedKeys = new();
    private bool _keysChanged = true;
    private Utf8JsonWriter? _writer;
    private readonly ManualResetEventSlim _idle = new(true);
    private bool _writing;
    private Exception? _writeFailure;
    // What the write under way writes: the writable entries, ints then floats then strings, each group in key order.
    private readonly List<(string Key, Entry Entry)> _snapshot = new();

    public PreferenceStore(string? path)
    {
        _path = path;
        if (path is not null) Load(path);
    }

    public bool Dirty { get; private set; }

    public string? FilePath => _path;

    public int WriteCount { get; private set; }

    /// <summary>The entries of the file that could not be read at start-up (the file itself is kept aside).</summary>
    public IReadOnlyList<SkippedPreference> Skipped => _skipped;

    /// <summary>The kind of value a key holds: "int", "float", "string", or null when there is none.</summary>
    public string? KindOf(string key) =>
        _entries.TryGetValue(key, out var e) ? e.Kind switch { Kind.Int => "int", Kind.Float => "float", _ => "string" } : null;

    public int GetInt(string key, int defaultValue = 0) =>
        _entries.TryGetValue(key, out var e) && e.Kind == Kind.Int ? e.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _entries.TryGetValue(key, out var e) && e.Kind == Kind.Float ? e.Float : defaultValue;

    public string GetString(string key, string defaultValue = "")
    {
        if (!_entries.TryGetValue(key, out var e) || e.Kind != Kind.String) return defaultValue;
        if (e.String is null)
        {
            e = e with { String = System.Text.Encoding.UTF8.GetString(e.Utf8!, 0, e.Utf8Length) };
            _entries[key] = e;
        }
        return e.String!;
    }

    public void SetInt(string key, int value) => Put(key, new Entry(Kind.Int, value, 0f, null));

    public void SetFloat(string key, float value) => Put(key, new Entry(Kind.Float, 0, value, null));

    public void SetString(string key, string value) => Put(key, new Entry(Kind.String, 0, 0f, value ?? ""));

    /// <summary>
    /// Sets a text from its UTF-8 bytes (valid UTF-8, as a JSON writer makes them), kept as bytes: the file takes
    /// them as they are, and the text is made only if something reads it. A large text saved often costs no string.
    /// </summary>
    public void SetStringUtf8(string key, ReadOnlySpan<byte> utf8)
    {
        ArgumentNullException.ThrowIfNull(key);
        // The bytes are kept in place: a write under way may be reading them.
        WaitForWrite();
        byte[]? buffer = null;
        if (_entries.TryGetValue(key, out var old))
        {
            if (old.Kind == Kind.String && old.Utf8 is { } bytes)
            {
                if (bytes.AsSpan(0, old.Utf8Length).SequenceEqual(utf8)) return;
                buffer = bytes;
            }
        }
        else
        {
            _keysChanged = true;
        }
        if (buffer is null || buffer.Length < utf8.Length) buffer = new byte[utf8.Length + utf8.Length / 4];
        utf8.CopyTo(buffer);
        _entries[key] = new Entry(Kind.String, 0, 0f, null, buffer, utf8.Length);
        Dirty = true;
    }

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

    /// <summary>
    /// Starts writing the file if anything changed since the last write: the entries are taken here, the text made
    /// and the file written on a worker; <see cref="WaitForWrite"/> waits until it is on disk.
    /// </summary>
    public void Flush()
    {
        if (!Dirty) return;
        // One write at a time: the snapshot and the buffer are the ones being written.
        WaitForWrite();
        Dirty = false;
        if (_path is null || _readOnly) return;
        TakeSnapshot();
        _writing = true;
        _idle.Reset();
        // One work item, made once: queuing it allocates nothing, so a frame that saves costs no garbage.
        ThreadPool.UnsafeQueueUserWorkItem(_writeJob ??= new WriteJob(this), preferLocal: false);
    }

    /// <summary>Waits for a write under way to reach the disk; a failed write is logged and tried again at the next flush.</summary>
    public void WaitForWrite()
    {
        if (!_writing) return;
        _idle.Wait();
        _writing = false;
        if (_writeFailure is { } e)
        {
            _writeFailure = null;
            Dirty = true; // try again at the next frame's end
            Debug.LogError($"Preferences could not be written to {_path}: {e.Message}");
        }
        else
        {
            WriteCount++;
        }
    }

    private WriteJob? _writeJob;

    private sealed class WriteJob(PreferenceStore store) : IThreadPoolWorkItem
    {
        public void Execute() => store.WriteBuffer();
    }

    private void WriteBuffer()
    {
        try
        {
            AtomicFile.WriteAllBytes(_path!, WriteSnapshot());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _writeFailure = e;
        }
        finally
        {
            _idle.Set();
        }
    }

    /// <summary>
    /// Takes the entries the file will hold, in its order. What JSON cannot hold is left out (and said once), so one
    /// bad value never stops the rest being written.
    /// </summary>
    private void TakeSnapshot()
    {
        if (_keysChanged)
        {
            _sortedKeys.Clear();
            _sortedKeys.AddRange(_entries.Keys);
            _sortedKeys.Sort(StringComparer.Ordinal);
            _keysChanged = false;
        }
        _snapshot.Clear();
        foreach (var kind in s_groups)
        {
            foreach (var k in _sortedKeys)
            {
                var e = _entries[k];
                if (e.Kind != kind) continue;
                if (!WellFormedText.IsWellFormed(k) || (kind == Kind.Float && !float.IsFinite(e.Float)) ||
                    (kind == Kind.String && e.Utf8 is null && !WellFormedText.IsWellFormed(e.String!)))
                {
                    if (_unwritable.Add(k)) Debug.LogError($"Preferences: \"{Printable(k)}\" holds a value that cannot be written; it is left out of the file.");
                    continue;
                }
                _snapshot.Add((k, e));
            }
        }
    }

    private static readonly Kind[] s_groups = [Kind.Int, Kind.Float, Kind.String];

    /// <summary>The snapshot as the file's JSON: {"ints": {...}, "floats": {...}, "strings": {...}}, keys in ordinal order.</summary>
    private ReadOnlySpan<byte> WriteSnapshot()
    {
        _buffer.ResetWrittenCount();
        var w = _writer ??= new Utf8JsonWriter(_buffer, new JsonWriterOptions { Indented = true });
        w.Reset(_buffer);
        w.WriteStartObject();
        int i = 0;
        foreach (var kind in s_groups)
        {
            w.WriteStartObject(kind switch { Kind.Int => "ints", Kind.Float => "floats", _ => "strings" });
            for (; i < _snapshot.Count && _snapshot[i].Entry.Kind == kind; i++)
            {
                var (k, e) = _snapshot[i];
                switch (kind)
                {
                    case Kind.Int: w.WriteNumber(k, e.Int); break;
                    case Kind.Float: w.WriteNumber(k, e.Float); break;
                    default:
                        if (e.Utf8 is { } utf8) w.WriteString(k, utf8.AsSpan(0, e.Utf8Length));
                        else w.WriteString(k, e.String);
                        break;
                }
            }
            w.WriteEndObject();
        }
        w.WriteEndObject();
        w.Flush();
        return _buffer.WrittenSpan;
    }

    private void Load(string path)
    {
        if (!File.Exists(path)) return;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SetAsideWhole(path, e.Message);
            return;
        }
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new JsonException("the top level is not an object");
            foreach (var group in root.EnumerateObject())
                ReadGroup(group);
        }
        catch (JsonException e)
        {
            _entries.Clear();
            _skipped.Clear();
            SetAsideWhole(path, e.Message);
            return;
        }
        if (_skipped.Count == 0) return;
        // The next write leaves out what was skipped, so the file as it was is kept beside it first.
        try
        {
            AtomicFile.KeepCopy(path, $"{_skipped.Count} of its entries could not be read");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _readOnly = true;
            Debug.LogError($"A copy of {path} could not be kept ({e.Message}); the preferences will not be written this run.");
        }
    }

    private void ReadGroup(JsonProperty group)
    {
        var kind = group.NameEquals("ints") ? Kind.Int : group.NameEquals("floats") ? Kind.Float :
            group.NameEquals("strings") ? Kind.String : (Kind?)null;
        if (kind is null || group.Value.ValueKind != JsonValueKind.Object)
        {
            Skip(group, null, kind is null ? "an unknown group" : "a group that is not an object");
            return;
        }
        foreach (var p in group.Value.EnumerateObject())
        {
            string name;
            try
            {
                name = p.Name;
            }
            catch (InvalidOperationException)
            {
                Skip(p, null, "a key that is not valid text");
                continue;
            }
            if (_entries.ContainsKey(name))
            {
                Skip(p, name, "a key that appears more than once; the first one is kept");
                continue;
            }
            var v = p.Value;
            switch (kind)
            {
                case Kind.Int when v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i):
                    _entries[name] = new Entry(Kind.Int, i, 0f, null);
                    break;
                case Kind.Float when v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out var f) && float.IsFinite(f):
                    _entries[name] = new Entry(Kind.Float, 0, f, null);
                    break;
                case Kind.String when v.ValueKind == JsonValueKind.String && TryGetText(v, out var text):
                    _entries[name] = new Entry(Kind.String, 0, 0f, text);
                    break;
                default:
                    Skip(p, name, kind switch
                    {
                        Kind.Int => "not a whole number in range",
                        Kind.Float => "not a finite number in range",
                        _ => "not valid text",
                    });
                    break;
            }
        }
    }

    private static bool TryGetText(JsonElement v, out string text)
    {
        try
        {
            text = v.GetString()!;
            return true;
        }
        catch (InvalidOperationException)
        {
            // Invalid UTF-8, or an escaped half of a surrogate pair.
            text = "";
            return false;
        }
    }

    private void Skip(JsonProperty p, string? key, string reason)
    {
        var raw = JsonMarshal.GetRawUtf8Value(p.Value).ToArray();
        _skipped.Add(new SkippedPreference(key, raw, reason));
        Debug.LogWarning($"Preferences: skipped {(key is null ? "an entry" : $"\"{Printable(key)}\"")}: {reason}.");
    }

    private void SetAsideWhole(string path, string reason)
    {
        try
        {
            AtomicFile.SetAside(path, reason);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Play goes on from empty preferences, but the damaged file is never written over.
            _readOnly = true;
            Debug.LogError($"Damaged preferences at {path} could not be set aside: {e.Message}. They will not be overwritten this run.");
        }
    }

    /// <summary>A key as it may be shown in the log: control characters escaped.</summary>
    private static string Printable(string key)
    {
        foreach (var c in key)
            if (char.IsControl(c)) return JsonEncodedText.Encode(key).ToString();
        return key;
    }
}

/// <summary>An entry of the preferences file that could not be read: its key when that could be, its raw JSON value.</summary>
public sealed record SkippedPreference(string? Key, byte[] RawValue, string Reason);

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
