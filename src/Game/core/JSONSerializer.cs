using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Core;

/// <summary>Reads and writes one persistent asset's own JSON file in the persistent data folder.</summary>
public static class JSONSerializer
{
    private static readonly JsonSerializerOptions s_pretty = new()
    {
        WriteIndented = true,
        // Names and texts stay readable in the file; JSON itself only needs quotes, backslashes and controls escaped.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions s_compact = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string GetAssetPath(string filePath) => Path.Combine(Application.persistentDataPath, filePath + ".json");

    /// <summary>
    /// Reads the asset's file when there is one. A file that cannot be parsed or taken is moved aside (and logged) and
    /// the asset keeps what it had, so one damaged file never stops the rest of an activation.
    /// </summary>
    public static bool LoadFromJSONFile(IJSONSerializable input, string? filePath)
    {
        if (string.IsNullOrEmpty(filePath)) return false;
        var path = GetAssetPath(filePath);
        if (!File.Exists(path)) return false;
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"{Path.GetFileName(path)} could not be read: {e.Message}");
            return false;
        }
        JsonNode? node;
        try
        {
            node = Parse(text);
        }
        catch (JsonException e)
        {
            AtomicFile.SetAside(path, e.Message);
            return false;
        }
        int skippedBefore = PersistentAsset.SkippedEntries;
        bool applied = input is PersistentAsset asset
            ? PersistentAsset.TryApply(asset, node, Path.GetFileName(path))
            : TryDeserialize(input, node, path);
        if (!applied)
        {
            AtomicFile.SetAside(path, "its content does not fit the asset");
            return false;
        }
        // What could be applied was; the file itself is kept as it was, so the next write does not lose what was skipped.
        if (PersistentAsset.SkippedEntries != skippedBefore) AtomicFile.SetAside(path, "some of its entries were skipped");
        return true;
    }

    public static bool SaveJSONFile(IJSONSerializable input, string? filePath)
    {
        if (string.IsNullOrEmpty(filePath)) return false;
        AtomicFile.WriteAllText(GetAssetPath(filePath), GetJSON(input));
        return true;
    }

    /// <summary>The pretty-printed JSON text of the input's state.</summary>
    public static string GetJSON(IJSONSerializable input) => ToText(input.Serialize());

    public static IJSONSerializable LoadFromJSON(IJSONSerializable input, string json)
    {
        input.Deserialize(Parse(json));
        return input;
    }

    /// <summary>
    /// Applies a JSON text and tells how many entries were skipped (unknown keys, surplus list entries, values an entry
    /// could not take), so a caller can keep the text aside. A text that does not parse, or whose top level the asset
    /// cannot take, still throws.
    /// </summary>
    public static int ApplyJSON(IJSONSerializable input, string json)
    {
        int before = PersistentAsset.SkippedEntries;
        input.Deserialize(Parse(json));
        return PersistentAsset.SkippedEntries - before;
    }

    /// <summary>
    /// Pretty-printed text of a JSON value (null as "null"). A value JSON cannot hold is logged and left out, so the
    /// rest is always written.
    /// </summary>
    public static string ToText(JsonNode? node) => Write(node, s_pretty, log: true);

    /// <summary>Compact text of a JSON value, for comparing states; values JSON cannot hold are left out.</summary>
    public static string ToCompactText(JsonNode? node) => Write(node, s_compact, log: false);

    private static string Write(JsonNode? node, JsonSerializerOptions options, bool log)
    {
        if (node is null) return "null";
        try
        {
            return node.ToJsonString(options);
        }
        catch (ArgumentException)
        {
            // A number that is not finite, or half of a surrogate pair in a text, somewhere in the tree.
            var left = new List<string>();
            var clean = IsNonFinite(node) ? null : Writable(node, "", left);
            if (log) Debug.LogError($"Values that cannot be written as JSON were left out or mended: {string.Join(", ", left)}.");
            return clean is null ? "null" : clean.ToJsonString(options);
        }
    }

    /// <summary>A copy of the tree without non-finite numbers, and with broken surrogate pairs replaced.</summary>
    private static JsonNode? Writable(JsonNode? node, string path, List<string> left)
    {
        switch (node)
        {
            case JsonObject o:
                var obj = new JsonObject();
                foreach (var (key, value) in o)
                {
                    var at = path.Length == 0 ? key : path + "." + key;
                    if (IsNonFinite(value))
                    {
                        left.Add(at);
                        continue;
                    }
                    obj[key] = Writable(value, at, left);
                }
                return obj;
            case JsonArray a:
                var list = new JsonArray();
                for (int i = 0; i < a.Count; i++)
                {
                    var at = $"{path}[{i}]";
                    if (IsNonFinite(a[i]))
                    {
                        left.Add(at);
                        list.Add(null);
                        continue;
                    }
                    list.Add(Writable(a[i], at, left));
                }
                return list;
            case JsonValue v when v.TryGetValue(out string? text) && !WellFormedText.IsWellFormed(text):
                left.Add(path);
                return JsonValue.Create(WellFormedText.Mend(text));
            default:
                return node?.DeepClone();
        }
    }

    private static bool IsNonFinite(JsonNode? node) => node is JsonValue v &&
        ((v.TryGetValue(out double d) && !double.IsFinite(d)) || (v.TryGetValue(out float f) && !float.IsFinite(f)));

    /// <summary>Parses a JSON text; a malformed text (duplicate member names included) throws a JsonException.</summary>
    public static JsonNode? Parse(string json)
    {
        try
        {
            var node = JsonNode.Parse(json);
            // Materialise objects now so a duplicate member name fails here, not halfway through applying.
            Touch(node);
            return node;
        }
        catch (ArgumentException e)
        {
            throw new JsonException(e.Message, e);
        }
    }

    private static void Touch(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject o:
                foreach (var member in o) Touch(member.Value);
                break;
            case JsonArray a:
                foreach (var item in a) Touch(item);
                break;
        }
    }

    private static bool TryDeserialize(IJSONSerializable input, JsonNode? node, string path)
    {
        try
        {
            input.Deserialize(node);
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogWarning($"{Path.GetFileName(path)}: {e.Message}");
            return false;
        }
    }
}
