using Game.Content;
using Game.Sagas.Common.Content;

namespace Game.Sagas.BubbleShooter.Content;

/// <summary>The bubble-shooter saga's editor data: its art, clips, settings holder with the bubble kinds, and scenes.</summary>
public sealed class OtterpopModule : IContentModule
{
    public void DefineArt(SpriteKit kit)
    {
        SagaMapArt.Install(OtterpopScenes.MapStyle);
        OtterpopArt.Define(kit);
        OtterpopUiArt.Install(kit);
    }

    public void DefineSounds() => OtterpopSounds.Define();

    public void RegisterScenes(EngineHost host)
    {
        OtterpopTemplates.Register(host);
        host.scenes.Register(OtterpopScenes.Map, OtterpopScreens.BuildMap);
        host.scenes.Register(OtterpopScenes.Game, OtterpopScreens.BuildGame);
    }
}
