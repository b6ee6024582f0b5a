using Game.Content;

namespace Game.Sagas.BubbleShooter.Content;

/// <summary>The bubble-shooter saga's editor data: its settings holder with the bubble kinds.</summary>
public sealed class OtterpopModule : IContentModule
{
    public void RegisterScenes(EngineHost host) => OtterpopTemplates.Register(host);
}
