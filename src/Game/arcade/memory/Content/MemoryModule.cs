using Game.Arcade.Frame.Content;
using Game.Content;

namespace Game.Arcade.Memory.Content;

/// <summary>Memory cards: its pictures, its card template, its face folder and its scene.</summary>
public sealed class MemoryModule : IContentModule
{
    public void DefineAssets(AssetRegistry assets) => ArcadeAssets.Define(assets);
    public void DefineArt(SpriteKit kit) => MemoryArt.Define(kit);
    public void RegisterScenes(EngineHost host) => MemoryScene.Register(host);
}
