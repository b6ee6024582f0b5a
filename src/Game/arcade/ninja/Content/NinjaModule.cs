using Game.Arcade.Frame.Content;
using Game.Content;

namespace Game.Arcade.Ninja.Content;

/// <summary>The food-slicing game: its pictures, its templates and its scene.</summary>
public sealed class NinjaModule : IContentModule
{
    public void DefineAssets(AssetRegistry assets) => ArcadeAssets.Define(assets);
    public void DefineArt(SpriteKit kit) => NinjaArt.Define(kit);
    public void RegisterScenes(EngineHost host) => NinjaScene.Register(host);
}
