namespace Game.Core;

/// <summary>One row of a <see cref="DictionaryVariable"/>: a key (empty means the asset's own name) and its asset.</summary>
public class KeyAssetPair
{
    public string key = "";

    public PersistentAsset? value;

    public KeyAssetPair()
    {
    }

    public KeyAssetPair(string key, PersistentAsset? value)
    {
        this.key = key;
        this.value = value;
    }
}
