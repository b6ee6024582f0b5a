using Game.Shell;

namespace Game.Content;

/// <summary>
/// The hub and every scene its buttons reach. A scene no one has built yet gets a coming-soon screen with the way
/// back, so no hub button is dead; registering the real scene later replaces it.
/// </summary>
public static class HubScenes
{
    public static void Register(EngineHost host)
    {
        HubArt.Define(SpriteKit.Shared);
        AlertTemplate.Register(host);
        host.scenes.Register(SceneNames.RoomGame, RoomGameScene.Build);
        host.scenes.Register(SceneNames.Setup, SetupScene.Build);
        foreach (var name in SceneNames.Hub)
            if (!host.scenes.Exists(name)) host.scenes.Register(name, ComingSoonScene.Build(name));
        // The space shooter's own screens spell its play scene with a lower-case p; both reach the same scene.
        host.scenes.RegisterAlias(SceneNames.DurarOdiGameplay, SceneNames.DurarOdiGamePlay);
    }
}
