namespace Engine;

/// <summary>
/// Editor-made data that lives for the whole run. The asset registry makes it, wires its fields, then, when a scene
/// first reaches it, calls <see cref="Awake"/> and <see cref="Activate"/>; <see cref="Deactivate"/> runs when the app ends.
/// </summary>
public abstract class DataAsset : EngineObject
{
    internal AssetState _state;

    public bool IsActive => _state == AssetState.Active;

    /// <summary>The asset comes alive (once).</summary>
    public virtual void Awake() { }

    /// <summary>The asset is loaded or enabled.</summary>
    public virtual void Activate() { }

    /// <summary>The asset is disabled or unloaded, at the latest when the app ends.</summary>
    public virtual void Deactivate() { }

    /// <summary>Makes a loose asset, as code that builds one at run time would.</summary>
    public static T CreateInstance<T>() where T : DataAsset, new() => new();
}

internal enum AssetState : byte
{
    Made,
    Activating,
    Active,
    Deactivated,
}
