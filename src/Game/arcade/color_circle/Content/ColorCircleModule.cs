using Game.Arcade.Frame.Content;
using Game.Content;

namespace Game.Arcade.ColorCircle.Content;

/// <summary>The colour circle: its pictures, its ring, changer and gift templates and its scene.</summary>
public sealed class ColorCircleModule : IContentModule
{
    public void DefineAssets(AssetRegistry assets) => ArcadeAssets.Define(assets);
    public void DefineArt(SpriteKit kit) => ColorCircleArt.Define(kit);
    public void RegisterScenes(EngineHost host) => ColorCircleScene.Register(host);
}
