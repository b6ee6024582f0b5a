/*
 * Drives the saga's life economy through its real buttons and checks the saved keys beside the
 * live values. Tests that need a past seed PlayerPrefs in the callback given to OpenSaga, because
 * the saga reads those keys as it opens. From there they press through the cards, or set fields on
 * the level manager to reach a rare state quickly. Static fields such as Lifes and RestLifeTimer
 * are read and written inside T.Run.
 */
using System.Globalization;
using Game.Content;
using Game.Core;
using Game.Sagas.SwapMatch;

namespace Game.Tests.Sagas.Wobbleton;

/// <summary>Lives and their refill, the life shop, the continue offer and the way on from a won level.</summary>
[Collection("Game")]
public class WobbletonLivesTests
{
    /// <summary>
    /// Gives a round-trip timestamp in the invariant culture, whatever the machine's locale.
    /// Negative seconds give a moment in the future: Ago(-5000) plays a clock that was set back.
    /// </summary>
    private static string Ago(double seconds) => Clock.UtcNow.AddSeconds(-seconds).ToString("o", CultureInfo.InvariantCulture);

    private static string Timer(GameDriver d) => d.T.Run(() => EngineObject.FindObjectOfType<WobbletonLIFESAddCounter>()!.text!.text);

    [Fact]
    public void The_first_start_gives_five_lives_and_twenty_gems_and_a_level_costs_one_that_a_restart_keeps()
    {
        using var d = WobbletonPlay.OpenSaga();
        Assert.Equal(5, d.Host.prefs.GetInt(WobbletonInitScript.LifesKey));
        Assert.Equal(20, d.Host.prefs.GetInt(WobbletonInitScript.GemsKey));
        d.StartLevel(1);
        // Starting level 1 spends one of the five lives. The rest of the test leaves for the hub
        // and reopens the saga, to show that the first-start gifts are not given again.
        Assert.Equal(4, d.T.Run(() => WobbletonInitScript.Lifes));
        d.T.Run(() => d.L().BackToMainGame());
        d.UntilScene("RoomGame").Step(2);
        d.Press("Games Button").Step(2);
        d.Press(Game.Shell.MiniGames.ButtonName(Game.Shell.MiniGames.ByScene("WobbletonGame")!)).UntilScene("WobbletonGame").Step(3);
        Assert.Equal(4, d.T.Run(() => WobbletonInitScript.Lifes));
        Assert.Equal(20, d.Host.prefs.GetInt(WobbletonInitScript.GemsKey));
    }

    [Fact]
    public void A_fresh_life_timer_shows_sixteen_minutes_and_the_life_comes_at_one_second()
    {
        using var d = WobbletonPlay.OpenSaga(_ =>
        {
            // Marks the saga as launched before, so that the first-start gift does not replace the
            // 4 lives seeded next.
            PlayerPrefs.SetInt(WobbletonInitScript.LaunchedKey, 1);
            PlayerPrefs.SetInt(WobbletonInitScript.LifesKey, 4);
            PlayerPrefs.SetFloat(WobbletonInitScript.RestLifeTimerKey, 0f);
            PlayerPrefs.SetString(WobbletonInitScript.DateOfExitKey, Ago(0));
        });
        Assert.StartsWith("1", Timer(d));
        Assert.Matches("^(16:00|15:59)$", Timer(d));
        // After 0.2 seconds the timer stands near 1.2 and no life has come. After 0.3 more it is
        // near 0.9, past the one-second mark, and the fifth life arrives.
        d.T.Run(() => WobbletonInitScript.RestLifeTimer = 1.4f);
        d.StepSeconds(0.2f);
        Assert.Equal(4, d.T.Run(() => WobbletonInitScript.Lifes));
        d.StepSeconds(0.3f);
        Assert.Equal(5, d.T.Run(() => WobbletonInitScript.Lifes));
        Assert.Equal("   Full", Timer(d));
    }

    /// <summary>
    /// The rows agree with 960 seconds a life and five lives as full. From 3 lives the whole refill
    /// takes 1920 seconds, so 2000 away fills up while 1500 brings one. From 2 lives it takes 2880,
    /// so 2000 brings one. An exit time in the future brings none.
    /// </summary>
    [Theory]
    [InlineData(2, 2000, 3)]
    [InlineData(3, 1500, 4)]
    [InlineData(3, 2000, 5)]
    [InlineData(3, -5000, 3)]
    public void Time_away_brings_lives_back(int lives, int awaySeconds, int expected)
    {
        using var d = WobbletonPlay.OpenSaga(_ =>
        {
            PlayerPrefs.SetInt(WobbletonInitScript.LaunchedKey, 1);
            PlayerPrefs.SetInt(WobbletonInitScript.LifesKey, lives);
            PlayerPrefs.SetFloat(WobbletonInitScript.RestLifeTimerKey, 400f);
            PlayerPrefs.SetString(WobbletonInitScript.DateOfExitKey, Ago(awaySeconds));
        });
        Assert.Equal(expected, d.T.Run(() => WobbletonInitScript.Lifes));
    }

    [Fact]
    public void With_no_life_the_level_card_opens_the_life_shop_whose_life_is_saved_at_once()
    {
        using var d = WobbletonPlay.OpenSaga(a =>
        {
            a.Get(AssetKeys.Coin).Value = 150;
            PlayerPrefs.SetInt(WobbletonInitScript.LaunchedKey, 1);
            PlayerPrefs.SetInt(WobbletonInitScript.LifesKey, 0);
            PlayerPrefs.SetString(WobbletonInitScript.DateOfExitKey, Ago(0));
        });
        // These steps stand in for StartLevel, which waits for a board in play; with no life that
        // board never comes.
        d.T.Run(() => Game.Sagas.Common.LevelsMap.GoToLevel(1));
        d.Step(2).Press("Level1").Until(() => d.Shown("MenuPlay"), "the level card").Step(2);
        d.Press("Play Button").Step(2);
        Assert.True(d.Shown("LiveShop"));
        Assert.Equal(WobbletonGameState.Map, d.T.Run(() => d.L().GameStatus));
        d.Press("BuyLifeCoin").Step(2);
        Assert.Equal(1, d.T.Run(() => WobbletonInitScript.Lifes));
        // One life cost 100 of the 150 coins. The live value and the saved one are both checked,
        // so a purchase kept only in memory would fail.
        Assert.Equal(50, d.Value(AssetKeys.Coin));
        Assert.Equal(50, d.SavedInt(AssetKeys.Coin));
        Assert.Equal(1, d.Saved(SaveActions.WobbletonPurchase));
        d.Press("Play Button").UntilResting();
        Assert.Equal(0, d.T.Run(() => WobbletonInitScript.Lifes));
    }

    [Fact]
    public void A_continue_on_a_timed_level_adds_thirty_seconds_is_saved_and_a_second_one_is_refused()
    {
        using var d = WobbletonPlay.OpenSaga(a => a.Get(AssetKeys.Diamond).Value = 10).StartLevel(1);
        d.T.Run(() =>
        {
            // Turns the running level into a timed one with no time left, so that CheckWinLose
            // fails it and brings up the continue offer.
            var l = WobbletonLevelManager.THIS!;
            l.limitType = WobbletonLIMIT.TIME;
            l.Limit = 0;
            l.CheckWinLose();
        });
        Assert.True(d.Step(2).Shown("PreFailed"));
        d.Press("Continue Button").Step(2);
        Assert.Equal((30, WobbletonGameState.Playing), d.T.Run(() => (d.L().Limit, d.L().GameStatus)));
        Assert.Equal(8, d.SavedInt(AssetKeys.Diamond));
        // The first continue cost 2 of the 10 diamonds, so the 8 left would pay for another; the
        // refusal is therefore not for lack of money.
        Assert.False(d.T.Run(() => d.L().BuyContinue()));
        Assert.Equal(8, d.Value(AssetKeys.Diamond));
    }

    [Fact]
    public void Next_on_a_won_level_opens_the_next_levels_card_but_not_past_level_four_hundred()
    {
        using var d = WobbletonPlay.OpenSaga().StartLevel(1);
        // Puts the level straight into Win with its goal met, one star and a matching score, so
        // the win card can be tested for any level number without playing it.
        void Win(int level) => d.T.Run(() =>
        {
            var l = WobbletonLevelManager.THIS!;
            l.target = WobbletonTarget.BLOCKS;
            l.targetBlocks = 0;
            l.currentLevel = level;
            l.stars = 1;
            l.Limit = 5;
            WobbletonLevelManager.Score = l.star1;
            l.gameStatus = WobbletonGameState.Win;
        });
        Win(1);
        d.Step(2).Press("Next Button").Step(2);
        Assert.True(d.Shown("MenuPlay"));
        Assert.Equal(2, d.Host.prefs.GetInt(WobbletonLevelManager.OpenLevelKey));
        d.Press("Play Button").UntilResting();
        // Level 400 is made the open one before it is won, so a Next that went further would leave
        // 401 in the key.
        d.T.Run(() => PlayerPrefs.SetInt(WobbletonLevelManager.OpenLevelKey, 400));
        Win(400);
        d.Step(2).Press("Next Button").Step(2);
        Assert.Equal(400, d.Host.prefs.GetInt(WobbletonLevelManager.OpenLevelKey));
    }
}

