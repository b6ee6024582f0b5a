using Game.Arcade.Frame.Content;
using Game.Content;

namespace Game.Arcade.BouncingCat.Content;

/// <summary>The bouncing cat: its pictures, its bomb and gift templates and its scene.</summary>
public sealed class BouncingModule : IContentModule
{
    public void DefineAssets(AssetRegistry assets) => ArcadeAssets.Define(assets);
    public void DefineArt(SpriteKit kit) => BouncingArt.Define(kit);
    public void RegisterScenes(EngineHost host) => BouncingScene.Register(host);
}
