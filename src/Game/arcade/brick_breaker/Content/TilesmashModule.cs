/*
 * Plugs the brick breaker into the shell: art, sounds, then resources, templates and scenes.
 * Scenes are registered as Build methods under their names, so a scene's name and its builder are
 * tied together only here.
 */
using Game.Content;
using Game.Shell;

namespace Game.Arcade.BrickBreaker.Content;

/// <summary>The brick breaker: its art, sounds, templates and three scenes.</summary>
public sealed class TilesmashModule : IContentModule
{
    public void DefineArt(SpriteKit kit) => TilesmashArt.Define(kit);

    public void DefineSounds() => TilesmashSounds.Define();

    public void RegisterScenes(EngineHost host)
    {
        TilesmashArt.RegisterResources(host.resources);
        TilesmashTemplates.Register(host);
        host.scenes.Register(SceneNames.TilesmashLevels, TilesmashLevelsScene.Build);
        host.scenes.Register(TilesmashKeys.GameScene, TilesmashGameScene.Build);
        host.scenes.Register(TilesmashKeys.InfiniteScene, TilesmashInfiniteScene.Build);
    }
}
