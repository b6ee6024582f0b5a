using System.Text.Json.Nodes;

namespace Game.Core;

/// <summary>A list of persistent assets, saved as a JSON list of their states in list order.</summary>
public class GenericListVariable<T> : PersistentAsset where T : PersistentAsset
{
    public List<T> list = new();

    public override void WriteJson(System.Text.Json.Utf8JsonWriter writer)
    {
        writer.WriteStartArray();
        foreach (var element in list) element.WriteJson(writer);
        writer.WriteEndArray();
    }

    public override JsonNode? Serialize()
    {
        var array = new JsonArray();
        foreach (var element in list) array.Add(element.Serialize());
        return array;
    }

    /// <summary>
    /// Element i takes entry i. An entry an element cannot take, and entries beyond the end of the list, are skipped
    /// with a warning; the rest still apply.
    /// </summary>
    public override void Deserialize(JsonNode? input)
    {
        if (input is not JsonArray array) throw new FormatException($"{name} must be a JSON list, not a {JsonValues.KindOf(input)}");
        int n = Math.Min(array.Count, list.Count);
        for (int i = 0; i < n; i++) TryApply(list[i], array[i], $"{name}[{i}]");
        if (array.Count > list.Count)
        {
            Debug.LogWarning($"{name}: {array.Count - list.Count} entries beyond the {list.Count} elements of the list were skipped.");
            CountSkipped();
        }
    }

    protected internal override bool AppliesAtomically => true;
}
