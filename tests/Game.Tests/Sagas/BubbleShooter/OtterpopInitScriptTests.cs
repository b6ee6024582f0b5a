/*
 * Checks the start-up component of the bubble game: it creates one settings holder however many
 * start-up objects exist, and it turns a click on the level map into a stored level number and an
 * open play menu. The tests build the objects by hand on a host and step a frame before they use
 * them, so that the components have started. Clicks are raised through the static LevelsMap call,
 * and the results are read from PlayerPrefs and the static game status.
 */
using Game.Sagas.BubbleShooter;
using Game.Sagas.BubbleShooter.Content;
using Game.Sagas.Common;

namespace Game.Tests.Sagas.BubbleShooter;

[Collection("Game")]
public class OtterpopInitScriptTests
{
    public OtterpopInitScriptTests() => OtterpopLevelFileTests.FreshRun();

    private static TestHost Host() => GameTestHost.Create(h =>
    {
        new OtterpopModule().RegisterScenes(h);
        // The game scene is registered here as one bare object, so loading it shows what survives
        // a scene change without building a field.
        h.scenes.Register("OtterpopGame", () => new GameObject("Field"));
    });

    [Fact]
    public void The_start_up_makes_one_settings_holder_that_outlives_the_scene()
    {
        using var t = Host();
        t.Run(() => new GameObject("Init").AddComponent<OtterpopInitScript>());
        t.Run(() => new GameObject("Init2").AddComponent<OtterpopInitScript>());
        t.Step(1);
        Assert.Equal(1, t.Run(() => EngineObject.FindObjectsOfType<OtterpopLevelEditorBase>().Length));
        Assert.Equal(("LevelEditorBase", 22), t.Run(() => (OtterpopLevelEditorBase.THIS!.gameObject.name, OtterpopLevelEditorBase.THIS.items.Count)));
        t.Run(() => t.Host.LoadSceneNow("OtterpopGame"));
        t.Step(1);
        Assert.NotNull(t.Run(() => OtterpopLevelEditorBase.THIS));
    }

    [Fact]
    public void A_level_clicked_on_the_map_is_stored_and_opens_its_play_menu_unless_a_menu_is_open()
    {
        using var t = Host();
        var menu = t.Run(() =>
        {
            var go = new GameObject("Init");
            go.AddComponent<OtterpopGameEvent>();
            go.AddComponent<OtterpopInitScript>();
            var menus = go.AddComponent<OtterpopMenuManager>();
            // The menu starts inactive, so finding it active later can only come from the click.
            menus.MenuPlay = new GameObject("MenuPlay");
            menus.MenuPlay.SetActive(false);
            return menus.MenuPlay;
        });
        // The frame lets the components start before the click is raised.
        t.Step(1);
        t.Run(() => LevelsMap.OnLevelSelected(MiniGameType.Otterpop, 1));
        t.Step(2);
        Assert.Equal(1, t.Run(() => PlayerPrefs.GetInt("OtterpopOpenLevel")));
        Assert.Equal(OtterpopGameState.PlayMenu, t.Run(() => OtterpopGameEvent.GameStatus));
        Assert.True(t.Run(() => menu.activeSelf));
        // Level 1 gets a star first, so that level 2 is not held back by an unplayed level before
        // it and the open menu is what stops the click.
        PlayerPrefsSet(t, "OtterpopLevel.001.StarsCount", 1);
        t.Run(() => LevelsMap.OnLevelSelected(MiniGameType.Otterpop, 2)); // the play menu is open: ignored
        Assert.Equal(1, t.Run(() => PlayerPrefs.GetInt("OtterpopOpenLevel")));
    }

    private static void PlayerPrefsSet(TestHost t, string key, int value) => t.Run(() => PlayerPrefs.SetInt(key, value));
}
