using System.Text.Json.Nodes;
using Game.Core;

namespace Game.Pet;

/// <summary>
/// Something the player can own: an accessory, a treat or a room piece. The owned <see cref="count"/> is the only state
/// that changes in play, and the only state saved. The class of an item is its kind.
/// </summary>
public class Item : PersistentAsset
{
    /// <summary>The shown name (the asset's own registry name stays on the base).</summary>
    public new StringVariable? name;

    public StringVariable? description;

    /// <summary>The picture in shops, stores and on the cat.</summary>
    public Sprite? image;

    /// <summary>How many the player owns: above 0 owns an accessory or piece; the stock of a treat.</summary>
    public int count;

    public int defaultCount;

    /// <summary>The item can be had for a watched rewarded video instead of its price.</summary>
    public bool rewardedAd;

    public int price;

    public PriceUnit priceUnit;

    /// <summary>What using the item does (treats raise needs), applied in list order.</summary>
    public List<IncrementVariable> effects = new();

    /// <summary>The name in every shipped language; <see cref="name"/> shows the English one.</summary>
    public ItemText nameText = ItemText.Empty;

    public ItemText descriptionText = ItemText.Empty;

    /// <summary>
    /// The name in the default language (English): what the save writes and restores by, so a player who switches
    /// language keeps their items.
    /// </summary>
    public string DefaultName => nameText.english.Length > 0 ? nameText.english : name?.Value ?? "";

    public void Apply()
    {
        foreach (var effect in effects) effect.Apply();
    }

    public override JsonNode? Serialize() => new JsonObject
    {
        ["name"] = DefaultName,
        ["count"] = count,
    };

    public override void WriteJson(System.Text.Json.Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        writer.WriteString("name", DefaultName);
        writer.WriteNumber("count", count);
        writer.WriteEndObject();
    }

    /// <summary>Reads only "count"; the name is for the catalogue to match saved states to items.</summary>
    public override void Deserialize(JsonNode? input) => count = ReadCount(input);

    /// <summary>The saved count of an item state; a state without a whole 32-bit "count" cannot be read.</summary>
    public static int ReadCount(JsonNode? state)
    {
        if (state is not JsonObject obj) throw new FormatException($"an item state must be a JSON object, not a {JsonValues.KindOf(state)}");
        var value = JsonValues.NumberMember(obj, "count");
        if (double.IsNaN(value) || value < int.MinValue || value > int.MaxValue || value != Math.Floor(value))
            throw new FormatException($"the count {value} is not a whole 32-bit number");
        return (int)value;
    }

    /// <summary>The saved name of an item state, or null when it has none.</summary>
    public static string? ReadName(JsonNode? state) =>
        state is JsonObject obj && obj.TryGetPropertyValue("name", out var n) && n is JsonValue v && v.TryGetValue(out string? text) ? text : null;

    protected internal override bool AppliesAtomically => true;

    public override void Activate() => base.Activate();
}
