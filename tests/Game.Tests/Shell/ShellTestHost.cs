using Game.Content;
using Game.Core;

namespace Game.Tests.Shell;

/// <summary>A game host with the hub's scenes and the art and sound kits, and small scene fixtures.</summary>
internal static class ShellTestHost
{
    public static TestHost Create(Action<EngineHost>? configure = null) =>
        GameTestHost.Create(h =>
        {
            ArtKit.Install(h);
            HubScenes.Register(h);
            HubPanels.KeepClosed(h);
            h.scenes.Register(Game.Content.Scenes.TalkingCatScene.Name, Game.Content.Scenes.TalkingCatScene.Build);
            h.prefs.SetInt("Is" + Game.Content.Scenes.TalkingCatScene.Name + "TutorialShown", 1);
            configure?.Invoke(h);
        });

    /// <summary>Registers and loads a scene made by the builder.</summary>
    public static void Load(this TestHost t, string name, Action build)
    {
        t.Host.scenes.Register(name, build);
        t.Host.LoadSceneNow(name);
    }

    public static int Warnings(this TestHost t, string exact) =>
        t.Log.Count(e => e.Level == LogLevel.Warning && e.Message == exact);
}
