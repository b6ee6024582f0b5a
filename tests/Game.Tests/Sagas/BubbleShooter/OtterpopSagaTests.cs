/*
 * Walks through the real scenes by pressing buttons by their paths, from the hub to the map and
 * into level 1, and checks what the player sees and what gets stored. IntoLevel1 does the shared
 * way in and returns as soon as the game scene is active, which is before the banner and lesson
 * have appeared. Tests that play on therefore wait for the lesson and close it before touching
 * anything else. The last test takes its own way in, because without lives the play button must
 * not leave the map.
 */
using Game.Content;
using Game.Core;
using Game.Sagas.BubbleShooter;
using Game.Sagas.Common;
using Game.Shell;

namespace Game.Tests.Sagas.BubbleShooter;

/// <summary>The saga as a player meets it: from the hub's games panel to the map, into level 1 and back home.</summary>
[Collection("Game")]
public class OtterpopSagaTests
{
    public OtterpopSagaTests() => OtterpopLevelFileTests.FreshRun();

    private const string Win = "CanvasGlobal/MenuComplete";

    /// <summary>The hub, the games panel and the Otterpop button, then level 1 from the map through its play menu.</summary>
    private static GameDriver IntoLevel1(Action? prefs = null)
    {
        // The optional callback is handed to AtHub, so preferences it writes are there for the
        // start at the hub. The half second before the check gives the play menu time to open.
        var d = GameDriver.AtHub(_ => prefs?.Invoke());
        d.Press("Games Button").Step();
        d.Press(MiniGames.ButtonName(MiniGames.ByScene(SceneNames.OtterpopMap)!)).UntilScene(OtterpopPlay.Map).Step(2);
        d.Press("LevelsMap/Levels/Level1").StepSeconds(0.5f);
        Assert.True(d.Shown("CanvasGlobal/MenuPlay"));
        d.Press(OtterpopPlay.PlayButton).UntilScene(OtterpopPlay.Game);
        return d;
    }

    private static int Lives(GameDriver d) => d.T.Run(() => OtterpopInitScript.Lifes);

    [Fact]
    public void Level_1_opens_with_its_banner_and_lesson_pays_once_when_won_and_opens_level_2()
    {
        using var d = IntoLevel1();
        Assert.Equal(10, Lives(d)); // a first start gives ten, and starting a level is free
        d.Until(() => d.Shown("CanvasGlobal/PrePlayBanner"), "the level's banner");
        d.Until(() => d.Shown(OtterpopPlay.Lesson), "level 1's lesson").StepSeconds(0.5f);
        Assert.Equal(OtterpopGameState.Playing, d.T.Run(() => OtterpopGameEvent.GameStatus));
        d.Press(OtterpopPlay.LessonButton).Step(2);
        Assert.False(d.Shown(OtterpopPlay.Lesson));

        // Until the shots land, the developer key wins the level at its three-star score.
        d.T.Run(() =>
        {
            OtterpopGameEvent.DeveloperKeys = true;
            Otterpopmainscript.score = OtterpopLevelData.star3;
        });
        // Read before the key press, because winning pays experience and the check after the map
        // needs the earlier value.
        float experience = d.Value(AssetKeys.Experience);
        d.T.PressKey(KeyCode.W);
        d.Until(() => d.Shown(Win), "the win menu", 1200).StepSeconds(2.5f);
        Assert.Equal(3, d.T.Run(() => GameObject.Find(Win)!.GetComponent<OtterpopMenuComplete>()!.stars.Count(s => s!.activeSelf)));
        // Read while the win menu is up, after the volley has added its points: the final score,
        // not the star3 value set above, is what the pet is paid for.
        int score = d.T.Run(() => Otterpopmainscript.score); // the leftover volley scores too
        Assert.True(score >= d.T.Run(() => OtterpopLevelData.star3));
        d.Press(Win + "/Image/Next Button").UntilScene(OtterpopPlay.Map).Step(2);

        Assert.Equal(1, d.Saved(SaveActions.OtterpopCatEffects));
        // The score is a whole number, so the division drops the remainder: 5049 points pay 100
        // experience, the same as 5000.
        Assert.Equal(experience + score / 50, d.Value(AssetKeys.Experience), 1);
        Assert.Equal(3, d.Pref("OtterpopLevel.001.StarsCount"));
        Assert.False(d.T.Run(() => LevelsMap.IsLevelLocked(MiniGameType.Otterpop, 2)));
        Assert.Equal(0, d.Pref("OtterpopWon")); // the map has taken the won flag
        Assert.Equal(10, Lives(d)); // a win adds a life, but never above ten

        d.Press("Back Button").UntilScene(SceneNames.RoomGame);
    }

    [Fact]
    public void Giving_up_from_the_pause_menu_pays_once_costs_a_life_and_returns_to_the_map()
    {
        using var d = IntoLevel1();
        d.Until(() => d.Shown(OtterpopPlay.Lesson), "level 1's lesson").StepSeconds(0.5f);
        d.Press(OtterpopPlay.LessonButton).Step(2);
        d.Press("Pause Button").StepSeconds(0.5f);
        Assert.True(d.Shown("CanvasGlobal/MenuPause"));
        Assert.Equal(OtterpopGameState.Pause, d.T.Run(() => OtterpopGameEvent.GameStatus));
        d.Press("CanvasGlobal/MenuPause/Image/Map Button").UntilScene(OtterpopPlay.Map).Step(2);
        // From the ten of a first start, giving up takes one. The stored preference is checked as
        // well, so the loss is not just in memory.
        Assert.Equal(9, Lives(d));
        Assert.Equal(9, d.Pref("OtterpopLifes"));
        Assert.Equal(1, d.Saved(SaveActions.OtterpopCatEffects));
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void A_big_pop_shows_a_word_of_praise_for_two_seconds()
    {
        using var d = IntoLevel1();
        var perfect = d.T.Run(() => Otterpopmainscript.inst!.perfect!);
        d.T.Run(() => perfect.SetActive(true));
        d.Step(2);
        Assert.True(d.Shown("Canvas/SafeArea/Perfect"));
        // Only the start of the sprite's name is checked, so the test does not depend on which
        // word of praise is shown.
        Assert.StartsWith("OtterpopPraise", d.T.Run(() => perfect.GetComponent<Image>()!.sprite!.name));
        // Slightly more than the two seconds the word stays, after which the object turns itself
        // off.
        d.StepSeconds(2.1f);
        Assert.False(d.T.Run(() => perfect.activeSelf));
    }

    [Fact]
    public void Resuming_from_the_pause_menu_plays_on_a_second_later()
    {
        using var d = IntoLevel1();
        d.Until(() => d.Shown(OtterpopPlay.Lesson), "level 1's lesson").StepSeconds(0.5f);
        d.Press(OtterpopPlay.LessonButton).Step(2);
        d.Press("Pause Button").StepSeconds(0.5f);
        d.Press("CanvasGlobal/MenuPause/Image/Resume Button").Step(2);
        // Closing the menu does not resume play at once: the status waits in WaitAfterClose for
        // about a second, and the 1.1 seconds below step past that.
        Assert.Equal(OtterpopGameState.WaitAfterClose, d.T.Run(() => OtterpopGameEvent.GameStatus));
        d.StepSeconds(1.1f);
        Assert.Equal(OtterpopGameState.Playing, d.T.Run(() => OtterpopGameEvent.GameStatus));
    }

    [Fact]
    public void With_no_lives_the_play_menu_opens_the_life_shop_and_a_life_bought_for_coins_stays_paid()
    {
        var d = GameDriver.AtHub(_ =>
        {
            // The launch flag stops the first-start grant of ten lives, and a time of leaving
            // equal to now keeps the time away from refilling any. Without both, the map could
            // open with lives and the shop would not appear.
            PlayerPrefs.SetInt("OtterpopLauched", 1);
            PlayerPrefs.SetInt("OtterpopLifes", 0);
            PlayerPrefs.SetString("OtterpopDateOfExit", Clock.UtcNow.ToString("o", System.Globalization.CultureInfo.InvariantCulture));
        });
        using (d)
        {
            d.Set(AssetKeys.Coin, 500);
            d.Press("Games Button").Step();
            d.Press(MiniGames.ButtonName(MiniGames.ByScene(SceneNames.OtterpopMap)!)).UntilScene(OtterpopPlay.Map).Step(2);
            d.Press("LevelsMap/Levels/Level1").StepSeconds(0.5f);
            d.Press(OtterpopPlay.PlayButton).StepSeconds(0.5f);
            Assert.Equal(OtterpopPlay.Map, d.Scene);
            Assert.True(d.Shown("CanvasGlobal/MenuLifeShop"));
            Assert.Equal("100", d.T.Run(() => GameObject.Find("CanvasGlobal/MenuLifeShop/Image/BuyLifeCoin/PriceRefill")!.GetComponent<Text>()!.text));
            d.Press("CanvasGlobal/MenuLifeShop/Image/BuyLifeCoin").Step(2);
            Assert.Equal(1, Lives(d));
            Assert.Equal(1, d.Saved(SaveActions.OtterpopPurchase));
            // The focus change makes the game load its saved values again. 500 - 100 = 400 must
            // hold both in the live value and in the save, or the life would have been free.
            d.Host.SetFocus(false);
            d.Step();
            d.Host.SetFocus(true);
            d.Step(2);
            Assert.Equal(400, d.Value(AssetKeys.Coin));
            Assert.Equal(400, d.SavedInt(AssetKeys.Coin));
        }
    }
}
