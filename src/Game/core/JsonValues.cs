using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Core;

/// <summary>Turns JSON values into plain values and back, the way the value assets store them.</summary>
internal static class JsonValues
{
    /// <summary>
    /// A JSON value as a plain value: text, bool, a 64-bit integer for a number written without a fraction or exponent,
    /// a double for any other number, null for null. Objects and lists are not plain values.
    /// </summary>
    public static object? ToPlain(JsonNode? node)
    {
        switch (node)
        {
            case null:
                return null;
            case JsonValue v:
                if (v.TryGetValue(out JsonElement el)) return FromElement(el);
                if (v.TryGetValue(out string? s)) return s;
                if (v.TryGetValue(out bool b)) return b;
                if (v.TryGetValue(out int i)) return (long)i;
                if (v.TryGetValue(out long l)) return l;
                if (v.TryGetValue(out float f)) return f;
                if (v.TryGetValue(out double d)) return d;
                if (v.TryGetValue(out decimal m)) return (double)m;
                throw new FormatException($"a JSON value of kind {v.GetValueKind()} is not a plain value");
            default:
                throw new FormatException($"expected a plain value, found a JSON {KindOf(node)}");
        }
    }

    private static object? FromElement(JsonElement el) => el.ValueKind switch
    {
        JsonValueKind.String => el.GetString(),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        JsonValueKind.Null or JsonValueKind.Undefined => null,
        JsonValueKind.Number => el.TryGetInt64(out var l) ? l : el.GetDouble(),
        _ => throw new FormatException($"expected a plain value, found a JSON {el.ValueKind}"),
    };

    public static string KindOf(JsonNode? node) => node switch
    {
        null => "null",
        JsonObject => "object",
        JsonArray => "list",
        JsonValue v => v.GetValueKind().ToString().ToLowerInvariant(),
        _ => "value",
    };

    public static JsonNode? FromPlain(object? value) => value switch
    {
        null => null,
        int i => JsonValue.Create(i),
        long l => JsonValue.Create(l),
        float f => JsonValue.Create(f),
        double d => JsonValue.Create(d),
        bool b => JsonValue.Create(b),
        string s => JsonValue.Create(s),
        JsonNode n => n.DeepClone(),
        IFormattable x => JsonValue.Create(x.ToString(null, CultureInfo.InvariantCulture)),
        _ => JsonValue.Create(value.ToString()),
    };

    /// <summary>A number member of an object, as a double; a missing or non-number member throws.</summary>
    public static double NumberMember(JsonObject obj, string name)
    {
        if (!obj.TryGetPropertyValue(name, out var node)) throw new FormatException($"the member \"{name}\" is missing");
        var plain = ToPlain(node) ?? throw new FormatException($"the member \"{name}\" is null");
        var value = ValueConversion.To<double>(plain);
        return double.IsFinite(value) ? value : throw new FormatException($"the member \"{name}\" is not a finite number");
    }
}
