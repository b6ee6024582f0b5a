using Game.Content;
using Game.Sagas.Common.Content;

namespace Game.Sagas.SwapMatch.Content;

/// <summary>The swap-match saga's editor data: its map, art, sounds, level files and scene.</summary>
public sealed class WobbletonModule : IContentModule
{
    public void DefineArt(SpriteKit kit)
    {
        SagaMapArt.Install(WobbletonScenes.MapStyle);
        WobbletonArt.Define(kit);
        WobbletonBoostArt.Define(kit);
    }

    public void DefineSounds() => WobbletonSounds.Define();

    public void RegisterScenes(EngineHost host) => host.scenes.Register(WobbletonScenes.Game, WobbletonScenes.BuildGame);
}
