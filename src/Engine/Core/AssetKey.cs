namespace Engine;

/// <summary>
/// The name of a data asset together with the type it is used as, so a lookup by key cannot ask for the wrong type
/// and a misspelt key fails the build instead of the game.
/// </summary>
public readonly record struct AssetKey<T>(string Name) where T : DataAsset
{
    public override string ToString() => Name;
}
