namespace Game.Content;

/// <summary>
/// One feature's editor data: a room, a screen group or a mini-game. <see cref="GameContent"/> lists every module
/// once and calls each step for all of them in turn, so a module may use in a later step what any module defined
/// in an earlier one (a scene builder uses sprites, sounds and assets). Every step may run again for each new host
/// in one process (tests make many), so definitions must be repeatable.
/// </summary>
public interface IContentModule
{
    /// <summary>The module's data assets (values, tables, the game's settings).</summary>
    void DefineAssets(AssetRegistry assets) { }

    /// <summary>The module's sprites, drawn as vector art in the shared kit, rasterised on first use.</summary>
    void DefineArt(SpriteKit kit) { }

    /// <summary>The module's sounds, through <see cref="SoundKit.Define"/>.</summary>
    void DefineSounds() { }

    /// <summary>The module's scenes and the resources (templates, level files) its scenes load.</summary>
    void RegisterScenes(EngineHost host) { }
}
