using System.Text.Json.Nodes;

namespace Game.Core;

/// <summary>
/// A keyed container of persistent assets, saved as a JSON object with one member per key in table order. The
/// game-data asset is one: its keys are the top-level keys of the saved game.
/// </summary>
public class DictionaryVariable : PersistentAsset
{
    /// <summary>The table; keys keep the order in which they were first added.</summary>
    public OrderedDictionary<string, PersistentAsset> dict = new(StringComparer.Ordinal);

    /// <summary>The rows the table is built from (editor data).</summary>
    public List<KeyAssetPair> vars = new();

    /// <summary>While set, the table is rebuilt from <see cref="vars"/> before every write and read.</summary>
    public bool dirty = true;

    public IEnumerable<string> Keys
    {
        get
        {
            RebuildIfDirty();
            return dict.Keys;
        }
    }

    public int Count
    {
        get
        {
            RebuildIfDirty();
            return dict.Count;
        }
    }

    public bool IsFixedSize => true;

    public bool IsReadOnly => false;

    /// <summary>Reading yields the entry's state; writing applies a state to the entry. An absent key is an error.</summary>
    public JsonNode? this[string key]
    {
        get => Entry(key).Serialize();
        set => Entry(key).Deserialize(value);
    }

    /// <summary>Applies a state to an existing entry (entries are never added this way).</summary>
    public void Add(string key, JsonNode? value) => Entry(key).Deserialize(value);

    public bool TryGetAsset(string key, out PersistentAsset asset)
    {
        RebuildIfDirty();
        return dict.TryGetValue(key, out asset!);
    }

    public override void WriteJson(System.Text.Json.Utf8JsonWriter writer) => WriteJson(writer, null);

    /// <summary>
    /// Writes the table as an object; with <paramref name="spans"/>, notes where each entry's value lies in the
    /// writer's output (offsets from the writer's start), so a save can tell which entries changed from their bytes.
    /// </summary>
    public void WriteJson(System.Text.Json.Utf8JsonWriter writer, List<(string Key, int Start, int End)>? spans)
    {
        RebuildIfDirty();
        spans?.Clear();
        writer.WriteStartObject();
        foreach (var (key, asset) in dict)
        {
            writer.WritePropertyName(key);
            int start = (int)(writer.BytesCommitted + writer.BytesPending);
            asset.WriteJson(writer);
            spans?.Add((key, start, (int)(writer.BytesCommitted + writer.BytesPending)));
        }
        writer.WriteEndObject();
    }

    public override JsonNode? Serialize()
    {
        RebuildIfDirty();
        var obj = new JsonObject();
        foreach (var (key, asset) in dict) obj[key] = asset.Serialize();
        return obj;
    }

    /// <summary>
    /// Applies each member to the entry of its key, in the input's order. A key the table lacks, or a state its entry
    /// cannot take, is skipped with a warning and leaves that entry as it was; every other member still applies.
    /// </summary>
    public override void Deserialize(JsonNode? input)
    {
        RebuildIfDirty();
        if (input is not JsonObject obj) throw new FormatException($"{name} must be a JSON object, not a {JsonValues.KindOf(input)}");
        foreach (var (key, value) in obj)
        {
            if (!dict.TryGetValue(key, out var entry))
            {
                Debug.LogWarning($"{name}: the key \"{key}\" is not part of this data and was skipped.");
                CountSkipped();
                continue;
            }
            TryApply(entry, value, $"{name}.{key}");
        }
        RebuildVars();
    }

    protected internal override bool AppliesAtomically => true;

    private PersistentAsset Entry(string key)
    {
        RebuildIfDirty();
        return dict.TryGetValue(key, out var entry) ? entry : throw new KeyNotFoundException($"{name} has no key \"{key}\".");
    }

    private void RebuildIfDirty()
    {
        if (!dirty) return;
        foreach (var row in vars)
        {
            if (row.value is null) continue;
            var key = string.IsNullOrEmpty(row.key) ? row.value.name : row.key;
            dict[key] = row.value;
        }
    }

    private void RebuildVars()
    {
        var rows = new List<KeyAssetPair>(dict.Count);
        foreach (var (key, asset) in dict) rows.Add(new KeyAssetPair(key, asset));
        vars = rows;
    }
}
