using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Core;

/// <summary>
/// A data asset that holds game state and can turn it into JSON. With a file name it reads its own file from the
/// persistent data folder when activated and writes it when deactivated.
/// </summary>
public abstract class PersistentAsset : DataAsset, IJSONSerializable
{
    /// <summary>Write the asset's file when it is deactivated.</summary>
    public bool autoSave = true;

    /// <summary>Read the asset's file when it is activated.</summary>
    public bool autoLoad = true;

    /// <summary>The file name without extension, relative to the persistent data folder; empty means no file.</summary>
    public string filePath = "";

    /// <summary>The state as JSON. A kind that overrides this and is part of the saved game overrides <see cref="WriteJson"/> too.</summary>
    public virtual JsonNode? Serialize() => throw new NotImplementedException($"{GetType().Name} cannot be written as JSON.");

    /// <summary>
    /// Writes the same state as <see cref="Serialize"/> straight to a writer, so the save makes no tree of it. A value
    /// JSON cannot hold throws an <see cref="ArgumentException"/>, as writing the tree would.
    /// </summary>
    public virtual void WriteJson(Utf8JsonWriter writer) => JsonValues.Write(writer, Serialize());

    public virtual void Deserialize(JsonNode? input) => throw new NotImplementedException($"{GetType().Name} cannot be read from JSON.");

    /// <summary>
    /// True when a failed <see cref="Deserialize"/> leaves the asset as it was (it checks its input before storing),
    /// so a lenient load needs no snapshot to undo it.
    /// </summary>
    protected internal virtual bool AppliesAtomically => false;

    public override void Activate()
    {
        base.Activate();
        if (autoLoad) JSONSerializer.LoadFromJSONFile(this, filePath);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        if (autoSave) JSONSerializer.SaveJSONFile(this, filePath);
    }

    public bool Save() => JSONSerializer.SaveJSONFile(this, filePath);

    public bool Load() => JSONSerializer.LoadFromJSONFile(this, filePath);

    public string GetJSON() => JSONSerializer.GetJSON(this);

    public PersistentAsset LoadFromJSON(string text) => (PersistentAsset)JSONSerializer.LoadFromJSON(this, text);

    [ThreadStatic] private static int s_skipped;

    /// <summary>How many entries lenient loads on this thread have skipped so far; compare before and after a load.</summary>
    internal static int SkippedEntries => s_skipped;

    /// <summary>Counts an entry a load could not apply (a key the asset lacks, a surplus list entry).</summary>
    protected static void CountSkipped() => s_skipped++;

    /// <summary>
    /// Applies one piece of a larger load. On failure the asset is put back as it was, a warning names
    /// <paramref name="where"/>, and false is returned, so the rest of the load goes on.
    /// </summary>
    internal static bool TryApply(PersistentAsset target, JsonNode? value, string where)
    {
        JsonNode? before = null;
        if (!target.AppliesAtomically)
        {
            try
            {
                before = target.Serialize();
            }
            catch (NotImplementedException)
            {
            }
        }
        try
        {
            target.Deserialize(value);
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            if (before is not null)
            {
                try
                {
                    target.Deserialize(before);
                }
                catch (Exception undo) when (undo is not OutOfMemoryException)
                {
                    Debug.LogError($"{where}: could not restore the state before a failed load: {undo.Message}");
                }
            }
            Debug.LogWarning($"{where}: skipped, {e.Message}");
            s_skipped++;
            return false;
        }
    }
}
