using System.Collections;
using System.Text.Json.Nodes;

namespace Game.Core;

/// <summary>One entry of the save manager's action log.</summary>
public sealed class ActionRecord(double timestamp, object? args, JsonObject data, string name)
{
    /// <summary>When the action was saved, in milliseconds (<see cref="Timestamp.Now"/>).</summary>
    public double timestamp = timestamp;

    /// <summary>The caller's argument as given: nothing, an amount, a name, a text asset or the changed value assets.</summary>
    public object? args = args;

    /// <summary>Each game-data key whose state changed since the previous save action, with its new state.</summary>
    public JsonObject data = data;

    public string name = name;

    /// <summary>The record as JSON, members in the order timestamp, args, data, name; assets appear by their names.</summary>
    public JsonObject ToJson() => new()
    {
        ["timestamp"] = timestamp,
        ["args"] = ArgsToJson(args),
        ["data"] = data.DeepClone(),
        ["name"] = name,
    };

    public static ActionRecord FromJson(JsonObject obj) => new(
        obj["timestamp"] is JsonValue t && t.TryGetValue(out double ms) ? ms : 0,
        obj["args"]?.DeepClone(),
        obj["data"] is JsonObject d ? (JsonObject)d.DeepClone() : new JsonObject(),
        obj["name"] is JsonValue n && n.TryGetValue(out string? s) ? s : "");

    private static JsonNode? ArgsToJson(object? value) => value switch
    {
        null => null,
        JsonNode node => node.DeepClone(),
        EngineObject asset => JsonValue.Create(asset.name),
        string s => JsonValue.Create(s),
        IEnumerable list => ListToJson(list),
        _ => JsonValues.FromPlain(value),
    };

    private static JsonArray ListToJson(IEnumerable list)
    {
        var array = new JsonArray();
        foreach (var item in list) array.Add(ArgsToJson(item));
        return array;
    }
}
