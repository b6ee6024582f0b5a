/*
 * Opens each registered scene as the first one in a fresh host and checks that it has an audio
 * manager and an event system, so that no scene relies on another having been visited before it.
 * The scene names come from the registry itself, so a newly registered scene is tested without a
 * change here.
 */
using Game.Content;
using Game.Shell;

namespace Game.Tests.Shell;

[Collection("Game")]
public class SceneSetupTests
{
    /// <summary>Every scene the game registers, in the order it lists them.</summary>
    public static TheoryData<string> Scenes()
    {
        using var t = GameTestHost.Create(GameContent.RegisterScenes);
        var names = new TheoryData<string>();
        foreach (var name in t.Host.scenes.Names) names.Add(name);
        return names;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_opened_first_has_the_audio_manager_and_takes_presses(string scene)
    {
        using var t = GameTestHost.Create(GameContent.RegisterScenes);
        t.Host.LoadSceneNow(scene);
        t.Step();
        Assert.Equal(scene, t.ActiveScene);
        Assert.True(t.Run(() => EngineObject.FindObjectOfType<AudioManager>() is not null), scene + " has no audio manager");
        Assert.True(t.Run(() => EngineObject.FindObjectOfType<EventSystem>() is not null), scene + " has no event system");
    }
}
