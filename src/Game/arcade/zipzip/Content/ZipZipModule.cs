using Game.Arcade.Frame.Content;
using Game.Content;

namespace Game.Arcade.ZipZip.Content;

/// <summary>The zip-zip jumper: its pictures, its platform and gift templates and its scene.</summary>
public sealed class ZipZipModule : IContentModule
{
    public void DefineAssets(AssetRegistry assets) => ArcadeAssets.Define(assets);
    public void DefineArt(SpriteKit kit) => ZipZipArt.Define(kit);
    public void RegisterScenes(EngineHost host) => ZipZipScene.Register(host);
}
