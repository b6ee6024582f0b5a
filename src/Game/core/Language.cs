using System.Text.Json.Nodes;
using Game.Shell;

namespace Game.Core;

/// <summary>
/// One language of the game. Its state is its translation file: one member per localised text known to the manager,
/// keyed by the text's id. The translations shipped with the game are read first (from "Localization/" followed by
/// the file name in the app data folder); the player's own copy in the persistent data folder then goes over them, so
/// translations can be replaced without rebuilding.
/// </summary>
public class Language : PersistentAsset
{
    public const string ShippedFolder = "Localization";

    public LocalizationManager? localizationManager;

    /// <summary>The device language this language answers to.</summary>
    public SystemLanguage systemLanguage = SystemLanguage.English;

    /// <summary>The name shown in the language list and stored in the manager's file.</summary>
    public string visibleName = "";

    // Entries read from translation files, kept so a write never drops a text that is not registered right now (at
    // the end of the run the texts leave the manager before their languages write their files).
    private readonly JsonObject _read = new();

    public override void Activate()
    {
        ApplyShippedTranslations();
        base.Activate();
    }

    public override JsonNode? Serialize()
    {
        var manager = localizationManager;
        if (manager is null) return null;
        var file = new JsonObject();
        foreach (var text in manager.strings)
        {
            if (text == null) continue;
            var entry = new JsonObject
            {
                ["original"] = manager.defaultLanguage is { } d ? text.GetTranslation(d) : text.DefaultValue,
                ["translation"] = text.GetTranslation(this),
            };
            if (!string.IsNullOrEmpty(text.description)) entry["description"] = text.description;
            file[text.id] = entry;
        }
        foreach (var (id, entry) in _read)
            if (!file.ContainsKey(id)) file[id] = entry?.DeepClone();
        return file;
    }

    public override void Deserialize(JsonNode? input)
    {
        var manager = localizationManager;
        if (manager is null) return;
        if (input is not JsonObject file) throw new FormatException($"a translation file must be a JSON object, not a {JsonValues.KindOf(input)}");
        foreach (var (id, entry) in file) _read[id] = entry?.DeepClone();
        foreach (var text in manager.strings)
        {
            if (text == null) continue;
            if (file.TryGetPropertyValue(text.id, out var entry))
            {
                var translation = entry is JsonObject obj && obj["translation"] is JsonValue v && v.TryGetValue(out string? s) ? s : "";
                text.SetTranslation(this, translation);
            }
            else
            {
                var original = manager.defaultLanguage is { } d ? text.GetTranslation(d) : text.DefaultValue;
                Debug.Log("No translation for this string found:" + original);
            }
        }
    }

    private void ApplyShippedTranslations()
    {
        if (string.IsNullOrEmpty(filePath) || localizationManager is null) return;
        var relative = ShippedFolder + "/" + filePath + ".json";
        var text = Application.ReadAppDataText(relative);
        if (text is null) return;
        try
        {
            Deserialize(JSONSerializer.Parse(text));
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or FormatException)
        {
            Debug.LogError($"{relative} could not be read: {e.Message}");
        }
    }
}
