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

    /// <summary>Writes a JSON value (null as null).</summary>
    public static void Write(Utf8JsonWriter w, JsonNode? node)
    {
        if (node is null) w.WriteNullValue();
        else node.WriteTo(w);
    }

    /// <summary>Writes a plain value as <see cref="FromPlain"/> turns it into JSON, without making the node.</summary>
    public static void WritePlain<T>(Utf8JsonWriter w, T value)
    {
        // Each type test of a value type is settled when the method is compiled for it, so nothing is boxed.
        if (typeof(T) == typeof(int)) w.WriteNumberValue((int)(object)value!);
        else if (typeof(T) == typeof(float)) w.WriteNumberValue((float)(object)value!);
        else if (typeof(T) == typeof(double)) w.WriteNumberValue((double)(object)value!);
        else if (typeof(T) == typeof(long)) w.WriteNumberValue((long)(object)value!);
        else if (typeof(T) == typeof(bool)) w.WriteBooleanValue((bool)(object)value!);
        else WriteObject(w, value);
    }

    private static void WriteObject(Utf8JsonWriter w, object? value)
    {
        switch (value)
        {
            case null: w.WriteNullValue(); break;
            case int i: w.WriteNumberValue(i); break;
            case long l: w.WriteNumberValue(l); break;
            case float f: w.WriteNumberValue(f); break;
            case double d: w.WriteNumberValue(d); break;
            case bool b: w.WriteBooleanValue(b); break;
            case string s: w.WriteStringValue(s); break;
            case JsonNode n: n.WriteTo(w); break;
            case IFormattable x: w.WriteStringValue(x.ToString(null, CultureInfo.InvariantCulture)); break;
            default:
                if (value.ToString() is { } text) w.WriteStringValue(text);
                else w.WriteNullValue();
                break;
        }
    }

    /// <summary>A number member of an object, as a double; a missing or non-number member throws.</summary>
    public static double NumberMember(JsonObject obj, string name)
    {
        if (!obj.TryGetPropertyValue(name, out var node)) throw new FormatException($"the member \"{name}\" is missing");
        var plain = ToPlain(node) ?? throw new FormatException($"the member \"{name}\" is null");
        var value = ValueConversion.To<double>(plain);
        return double.IsFinite(value) ? value : throw new FormatException($"the member \"{name}\" is not a finite number");
    }
}
