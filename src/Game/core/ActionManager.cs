using System.Buffers;
using System.Runtime.ExceptionServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Game.Shell;

namespace Game.Core;

/// <summary>
/// The save manager: features call <see cref="SaveAction"/> after every change that must persist. Each action joins an
/// in-memory log with the game-data keys it changed, and the whole game data is written under "GameSaveData". The save
/// is applied when the manager comes alive, when it is activated and whenever the app regains focus, so changes not
/// saved by an action are dropped. A new game starts from the defaults file shipped with the app.
/// </summary>
public sealed class ActionManager : PersistentAsset
{
    public const string SaveKey = "GameSaveData";

    /// <summary>1 once the game has been entered before (the cross-promotion panel's scene has started).</summary>
    public const string FirstRunKey = "IsEnterPurrkinCat";

    /// <summary>The read-only file a returning player without a save starts from.</summary>
    public const string SavedGameFile = "SaveGameData.json";

    /// <summary>How many records the in-memory action log keeps.</summary>
    public const int MaxActions = 1000;

    /// <summary>The game-data asset; its keys are the top-level keys of the save.</summary>
    public DictionaryVariable? dataAsset;

    /// <summary>The action log, kept in memory only. Null when a read of the manager's own file held no list.</summary>
    public List<ActionRecord>? actions = new();

    /// <summary>Each game-data entry as it was after the last save action; keys are added, never removed.</summary>
    public Dictionary<string, JsonNode?> previousState = new(StringComparer.Ordinal);

    /// <summary>The name, without extension, of the new-game file in the read-only app data folder.</summary>
    public string defaultsFileName = "defaults";

    public LocalizationManager? localizationManager;

    private Action? _onFocus;
    private Action? _snapshot;

    private string? _keptAside;
    private bool _storeChecked;

    // The save's text is written into one reused buffer, as the saved file shows it (indented, texts readable), and
    // each entry's bytes are kept to tell at once which entries a save changed.
    private readonly ArrayBufferWriter<byte> _saveBuffer = new(16 * 1024);
    private Utf8JsonWriter? _saveWriter;
    private readonly List<(string Key, int Start, int End)> _spans = new();
    private readonly Dictionary<string, byte[]> _previousBytes = new(StringComparer.Ordinal);

    public override void Awake() => LoadData(null);

    public override void Activate()
    {
        base.Activate();
        _onFocus ??= OnAppFocus;
        SOHelper.OnAppFocus += _onFocus;
        LoadData(null);
    }

    /// <summary>Stops listening to focus regain. The log is never written to a file.</summary>
    public override void Deactivate() => SOHelper.OnAppFocus -= _onFocus;

    public override JsonNode? Serialize()
    {
        if (actions is null) return null;
        var list = new JsonArray();
        foreach (var record in actions) list.Add(record.ToJson());
        return list;
    }

    /// <summary>Takes a list as the log; anything else leaves the log absent.</summary>
    public override void Deserialize(JsonNode? input)
    {
        if (input is not JsonArray list)
        {
            actions = null;
            return;
        }
        actions = new List<ActionRecord>(list.Count);
        foreach (var item in list)
            if (item is JsonObject obj) actions.Add(ActionRecord.FromJson(obj));
    }

    /// <summary>Logs the action with the keys it changed, writes the whole game data and snapshots it.</summary>
    public void SaveAction(string name, object? args = null)
    {
        if (dataAsset is null)
        {
            Debug.LogError($"Save action {name} has no game data to write.");
            return;
        }
        // A save action never throws into the feature that called it: what cannot be saved is logged.
        try
        {
            // The game data is serialised once: the record's difference, the saved text and the new snapshot all come
            // from the same state.
            JsonObject data;
            if (TryWriteInDefaultLanguage())
            {
                data = ChangedEntries();
                EngineHost.Current.prefs.SetStringUtf8(SaveKey, _saveBuffer.WrittenSpan);
                EngineHost.Current.prefs.Flush();
            }
            else
            {
                // A value JSON cannot hold: the tree's way, which leaves it out and says so.
                var state = SerializeInDefaultLanguage();
                data = Difference(state);
                Write(state);
                Snapshot(state);
            }
            var record = new ActionRecord(Timestamp.Now, args, data, name);
            // An absent log (a file that held no list) loses the record, never the save.
            if (actions is not null) AddToLog(record);
            else Debug.Log("The action log is absent; " + name + " was not recorded.\n" + Environment.StackTrace);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogError($"Save action {name} failed: {e}");
        }
    }

    /// <summary>Nothing reads the log back, so only the newest records are kept and memory stays flat in long play.</summary>
    private void AddToLog(ActionRecord record)
    {
        if (actions!.Count >= MaxActions) actions.RemoveRange(0, actions.Count - MaxActions + 1);
        actions.Add(record);
    }

    /// <summary>
    /// Writes the game data's state, in the default language, into the save buffer; false (the buffer to be ignored)
    /// when a value cannot be written as JSON.
    /// </summary>
    private bool TryWriteInDefaultLanguage()
    {
        _saveBuffer.ResetWrittenCount();
        var w = _saveWriter ??= new Utf8JsonWriter(_saveBuffer, new JsonWriterOptions
        {
            Indented = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        });
        w.Reset(_saveBuffer);
        var loc = localizationManager;
        var other = loc?.defaultLanguage is { } d && !ReferenceEquals(d, loc.currentLanguage) ? d : null;
        var current = other is not null ? loc!.UseQuietly(other) : null;
        try
        {
            dataAsset!.WriteJson(w, _spans);
            w.Flush();
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
        finally
        {
            if (other is not null) loc!.UseQuietly(current);
        }
    }

    /// <summary>
    /// The entries of the state just written whose bytes differ from the last save's, with their states, and the
    /// snapshot brought up to date. An entry known only as a snapshot node (before the first such save) is compared
    /// as JSON.
    /// </summary>
    private JsonObject ChangedEntries()
    {
        var data = new JsonObject();
        var written = _saveBuffer.WrittenSpan;
        foreach (var (key, start, end) in _spans)
        {
            var bytes = written[start..end];
            if (_previousBytes.TryGetValue(key, out var before))
            {
                if (bytes.SequenceEqual(before)) continue;
            }
            else if (previousState.TryGetValue(key, out var node) && JsonNode.DeepEquals(node, JsonNode.Parse(bytes)))
            {
                _previousBytes[key] = bytes.ToArray();
                continue;
            }
            _previousBytes[key] = bytes.ToArray();
            previousState[key] = JsonNode.Parse(bytes);
            data[key] = JsonNode.Parse(bytes);
        }
        return data;
    }

    /// <summary>Every game-data key whose state differs from its snapshot, or that has none, with its state.</summary>
    private JsonObject Difference(JsonObject? state)
    {
        var data = new JsonObject();
        if (state is null) return data;
        foreach (var (key, node) in state)
        {
            if (previousState.TryGetValue(key, out var before) && JsonNode.DeepEquals(before, node)) continue;
            data[key] = node?.DeepClone();
        }
        return data;
    }

    /// <summary>Snapshots every game-data entry into <see cref="previousState"/>.</summary>
    public void SavePreviousState()
    {
        if (dataAsset is null) return;
        Snapshot(SerializeInDefaultLanguage());
    }

    private void Snapshot(JsonObject? state)
    {
        // The bytes of the last save no longer stand for the snapshot.
        _previousBytes.Clear();
        if (state is null) return;
        // The snapshot keeps the nodes of a document no one changes after this; nothing else holds them.
        foreach (var (key, node) in state) previousState[key] = node;
    }

    /// <summary>
    /// Writes the game data under "GameSaveData", with every localised text in the default language, and starts
    /// writing the preferences at once; the frame ends only when they are on disk, so a kill after it loses nothing.
    /// </summary>
    public void SaveJSONFileGameData()
    {
        if (dataAsset is null) return;
        Write(SerializeInDefaultLanguage());
    }

    /// <summary>
    /// The game data's state with every localised text in the default language. The player's language is put back in
    /// every case; the switch tells no text and writes no file, since nothing is drawn in between.
    /// </summary>
    private JsonObject? SerializeInDefaultLanguage()
    {
        var loc = localizationManager;
        var other = loc?.defaultLanguage is { } d && !ReferenceEquals(d, loc.currentLanguage) ? d : null;
        var current = other is not null ? loc!.UseQuietly(other) : null;
        try
        {
            return dataAsset!.Serialize() as JsonObject;
        }
        finally
        {
            if (other is not null) loc!.UseQuietly(current);
        }
    }

    private static void Write(JsonObject? state)
    {
        PlayerPrefs.SetString(SaveKey, JSONSerializer.ToText(state));
        EngineHost.Current.prefs.Flush();
    }

    /// <summary>The normal load, then the callback.</summary>
    public void LoadData(Action? callback)
    {
        LoadFromJSONFileGameData();
        callback?.Invoke();
    }

    /// <summary>
    /// A new game: applies the defaults file and saves it, then runs the normal load and the callback in every case.
    /// A failure of the first step is passed on after that.
    /// </summary>
    /// <summary>Whether a saved game exists, so a screen that would start a new game leaves it alone.</summary>
    public bool HasSavedGame => PlayerPrefs.GetString(SaveKey, "").Length > 0;

    public void LoadInitialData(Action? callback)
    {
        KeepAsideUnreadableSave();
        ExceptionDispatchInfo? failure = null;
        try
        {
            ApplyAppDataFile(defaultsFileName + ".json");
            SaveJSONFileGameData();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            failure = ExceptionDispatchInfo.Capture(e);
        }
        LoadData(callback);
        failure?.Throw();
    }

    /// <summary>
    /// The normal load. A returning player without a save starts from "SaveGameData.json" (or the defaults file when
    /// that is missing), saved at once. A save that cannot be read is kept aside in a file and the game goes on from
    /// the defaults; a save of which only some members could be applied is kept aside too, since the next save
    /// rewrites it without them.
    /// </summary>
    public void LoadFromJSONFileGameData()
    {
        if (dataAsset is null) return;
        KeepAsideUnreadableSave();
        var saved = PlayerPrefs.GetString(SaveKey);
        if (string.IsNullOrEmpty(saved))
        {
            if (PlayerPrefs.GetInt(FirstRunKey) != 1) return;
            if (!ApplyAppDataFile(SavedGameFile, logMissing: false)) ApplyAppDataFile(defaultsFileName + ".json");
            SaveJSONFileGameData();
            return;
        }
        int skipped;
        try
        {
            skipped = JSONSerializer.ApplyJSON(dataAsset, saved);
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            var aside = KeepAside(saved);
            Debug.LogError($"The saved game could not be read ({e.Message}); it was kept as {aside} and a new game starts.");
            ApplyAppDataFile(defaultsFileName + ".json");
            SaveJSONFileGameData();
            return;
        }
        // The same save is applied several times at start-up; one copy of it is enough.
        if (skipped > 0 && !string.Equals(saved, _keptAside, StringComparison.Ordinal))
        {
            _keptAside = saved;
            var aside = KeepAside(saved);
            Debug.LogWarning($"{skipped} entries of the saved game could not be applied; the save as it was is kept as {aside}.");
        }
    }

    /// <summary>
    /// Reads a file of the read-only app data folder by its path relative to that folder; empty when it cannot be
    /// read. The read is a plain file read, so it cannot hang the main thread.
    /// </summary>
    public string ReadDefaultDataJSON(string path) => Application.ReadAppDataText(path) ?? "";

    /// <summary>Applies a read-only app data file to the game data; false (logged) when it is missing.</summary>
    private bool ApplyAppDataFile(string fileName, bool logMissing = true)
    {
        var text = ReadDefaultDataJSON(fileName);
        if (text.Length == 0)
        {
            if (logMissing) Debug.LogError($"{fileName} is missing from the app data; the game data keeps its values.");
            return false;
        }
        JSONSerializer.ApplyJSON(dataAsset!, text);
        return true;
    }

    /// <summary>
    /// The first load of a run keeps aside a save entry the preferences hold as something other than a text (a
    /// number, an object, null, or a second entry of the same key), before a new game is written over it.
    /// </summary>
    private void KeepAsideUnreadableSave()
    {
        if (_storeChecked) return;
        _storeChecked = true;
        var prefs = EngineHost.Current.prefs;
        foreach (var skipped in prefs.Skipped)
        {
            if (skipped.Key != SaveKey) continue;
            var aside = KeepAside(skipped.RawValue);
            Debug.LogError($"The saved game in the preferences could not be read ({skipped.Reason}); it was kept as {aside}.");
        }
        var kind = prefs.KindOf(SaveKey);
        if (kind is "int" or "float")
        {
            var value = kind == "int"
                ? ValueConversion.TextOf(prefs.GetInt(SaveKey))
                : prefs.GetFloat(SaveKey).ToString("R", System.Globalization.CultureInfo.InvariantCulture);
            var aside = KeepAside(System.Text.Encoding.UTF8.GetBytes(value));
            Debug.LogError($"The saved game in the preferences is a number, not a text; it was kept as {aside}.");
        }
    }

    private static string KeepAside(string text) => KeepAside(System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a save beside the asset files, byte for byte, under a name of its own, and returns that name.</summary>
    private static string KeepAside(byte[] bytes)
    {
        var stamp = DateTime.UnixEpoch.AddMilliseconds(Clock.UtcNowMilliseconds).ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var name = $"{SaveKey}.damaged-{stamp}.json";
        var path = Path.Combine(Application.persistentDataPath, name);
        for (int n = 1; File.Exists(path); n++)
        {
            name = $"{SaveKey}.damaged-{stamp}-{n}.json";
            path = Path.Combine(Application.persistentDataPath, name);
        }
        AtomicFile.WriteAllBytes(path, bytes);
        return name;
    }

    private void OnAppFocus()
    {
        _snapshot ??= SavePreviousState;
        try
        {
            LoadData(_snapshot);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogError($"The saved game could not be reloaded on focus: {e.Message}");
        }
    }
}
