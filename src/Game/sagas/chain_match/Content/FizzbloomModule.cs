/*
 * Hooks the chain-match saga into the host: DefineArt installs the map's pictures and the saga's
 * own, and RegisterScenes registers the templates, then ties each scene name to the method that
 * builds it.
 */
using Game.Content;
using Game.Sagas.Common.Content;

namespace Game.Sagas.ChainMatch.Content;

/// <summary>The chain-match saga's editor data: its map, art, templates and scenes.</summary>
public sealed class FizzbloomModule : IContentModule
{
    public void DefineArt(SpriteKit kit)
    {
        SagaMapArt.Install(FizzbloomScenes.MapStyle);
        FizzbloomArt.Install(kit);
    }

    public void RegisterScenes(EngineHost host)
    {
        FizzbloomTemplates.Register(host);
        host.scenes.Register(FizzbloomScenes.Main, FizzbloomScenes.BuildMain);
        host.scenes.Register(FizzbloomScenes.Game, FizzbloomScenes.BuildGame);
    }
}
