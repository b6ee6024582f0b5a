using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Services;

/// <summary>One promoted app: its screenshot and its store pages.</summary>
public sealed class QuorvelTechInterstitialObject
{
    public string appScreenShotUrl = "";
    public string appPlayStoreURL = "";
    public string appAppStoreURL = "";
}

/// <summary>The promotion list as the makers' server sends it: {"QuorvelAdInfo": [entries]}.</summary>
public sealed class QuorvelTechInterstitialObjects
{
    /// <summary>More entries than anyone would promote; the rest of a longer list is ignored.</summary>
    public const int MaxEntries = 64;

    public List<QuorvelTechInterstitialObject> QuorvelAdInfo = new();

    /// <summary>
    /// Maps a list text onto a new list; null when it is not a JSON object. Keys other than the three are ignored and
    /// a missing or non-text value counts as an empty text.
    /// </summary>
    public static QuorvelTechInterstitialObjects? Parse(string text)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
        if (root is not JsonObject obj) return null;
        var list = new QuorvelTechInterstitialObjects();
        if (obj["QuorvelAdInfo"] is not JsonArray entries) return list;
        foreach (var node in entries)
        {
            if (list.QuorvelAdInfo.Count == MaxEntries) break;
            if (node is not JsonObject e) continue;
            list.QuorvelAdInfo.Add(new QuorvelTechInterstitialObject
            {
                appScreenShotUrl = TextOf(e["appScreenShotUrl"]),
                appPlayStoreURL = TextOf(e["appPlayStoreURL"]),
                appAppStoreURL = TextOf(e["appAppStoreURL"]),
            });
        }
        return list;
    }

    private static string TextOf(JsonNode? node) =>
        node is JsonValue v && v.TryGetValue<string>(out var s) ? s : "";
}
