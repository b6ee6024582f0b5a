namespace Game.Core;

/// <summary>
/// The save manager: features call <see cref="SaveAction"/> after every change that must persist, and the whole game
/// data is written under "GameSaveData". A first form; the start-up and reload behaviour comes with the splash.
/// </summary>
public sealed class ActionManager : PersistentAsset
{
    public const string SaveKey = "GameSaveData";

    public DictionaryVariable? gameData;
    public string defaultsFileName = "defaults";

    public void SaveAction(string name, object? args = null)
    {
        if (gameData is null)
        {
            Debug.LogError($"Save action {name} has no game data to write.");
            return;
        }
        PlayerPrefs.SetString(SaveKey, JSONSerializer.ToCompactText(gameData.Serialize()));
        PlayerPrefs.Save();
    }

    public override System.Text.Json.Nodes.JsonNode? Serialize() => null;

    public override void Deserialize(System.Text.Json.Nodes.JsonNode? input) { }
}
