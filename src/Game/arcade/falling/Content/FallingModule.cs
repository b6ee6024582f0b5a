using Game.Arcade.Frame.Content;
using Game.Content;

namespace Game.Arcade.Falling.Content;

/// <summary>Falling stars: its pictures, its templates and its scene.</summary>
public sealed class FallingModule : IContentModule
{
    public void DefineAssets(AssetRegistry assets) => ArcadeAssets.Define(assets);
    public void DefineArt(SpriteKit kit) => FallingArt.Define(kit);
    public void RegisterScenes(EngineHost host) => FallingScene.Register(host);
}
