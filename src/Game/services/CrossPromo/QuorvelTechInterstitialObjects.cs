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
    /// Maps a list text onto a new list; null when it is not a JSON object (or repeats a member name). Keys other than
    /// the three are ignored and a missing or non-text value counts as an empty text; an entry holding text that is
    /// not valid (half of a surrogate pair) is skipped with a warning.
    /// </summary>
    public static QuorvelTechInterstitialObjects? Parse(string text)
    {
        JsonArray? entries;
        try
        {
            if (JsonNode.Parse(text) is not JsonObject obj) return null;
            entries = obj["QuorvelAdInfo"] as JsonArray;
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            return null;
        }
        var list = new QuorvelTechInterstitialObjects();
        if (entries is null) return list;
        for (int i = 0; i < entries.Count; i++)
        {
            if (list.QuorvelAdInfo.Count == MaxEntries) break;
            try
            {
                if (entries[i] is not JsonObject e) continue;
                list.QuorvelAdInfo.Add(new QuorvelTechInterstitialObject
                {
                    appScreenShotUrl = TextOf(e["appScreenShotUrl"]),
                    appPlayStoreURL = TextOf(e["appPlayStoreURL"]),
                    appAppStoreURL = TextOf(e["appAppStoreURL"]),
                });
            }
            catch (Exception e) when (e is InvalidOperationException or ArgumentException)
            {
                Debug.LogWarning($"Entry {i} of the promotion list could not be read ({e.GetType().Name}); it is skipped.");
            }
        }
        return list;
    }

    private static string TextOf(JsonNode? node) =>
        node is JsonValue v && v.TryGetValue<string>(out var s) ? s : "";
}
