/*
 * Plays the saga through its on-screen buttons and checks what the popups do to gems, lives,
 * moves, preferences and saves. Each test opens its own session with WobbletonPlay.OpenSaga,
 * presses a button by object name, steps a few frames so the popup can react, and then reads the
 * result. Game objects are read and changed inside d.T.Run, while rewards and resumed play are
 * awaited with d.Until because they arrive some frames after the video ends. Where a lost or timed
 * level is needed, the test sets the level manager's fields directly instead of playing moves.
 */
using System.Globalization;
using Game.Content;
using Game.Core;
using Game.Sagas.SwapMatch;

namespace Game.Tests.Sagas.Wobbleton;

/// <summary>The map's popups: the gem shop's videos and their limits, the rate card, the settings, and the last chance.</summary>
[Collection("Game")]
public class WobbletonShopTests
{
    /// <summary>
    /// Starts and ends on the map, so it can be called several times in a row. Opening the shop is
    /// itself what uses up the limit: no video is watched here, yet the fourth call in an hour
    /// finds the button hidden.
    /// </summary>
    private static bool OfferShown(GameDriver d)
    {
        d.Press("Diamonds").Step(2);
        Assert.True(d.Shown("GemsShop"));
        // Reads the button's own active flag while the popup is still open, before Escape closes
        // it.
        bool shown = d.T.Run(() => d.L().Popup("GemsShop")!.transform.Find("Card/Video")!.gameObject.activeSelf);
        d.T.PressKey(KeyCode.Escape);
        d.Step(2);
        Assert.False(d.Shown("GemsShop"));
        return shown;
    }

    [Fact]
    public void Three_offers_an_hour_then_the_watch_buttons_hide_until_a_whole_hour_has_passed_counted_over_days_too()
    {
        var clock = new TestClock();
        using var d = WobbletonPlay.OpenSaga(clock: clock);
        d.T.Run(() =>
        {
            WobbletonInitScript.Instance!.dailyRewardedFrequency = 3;
            WobbletonInitScript.Instance!.dailyRewardedFrequencyTime = WobbletonRewardedAdsTime.Hour;
        });
        // Array elements are evaluated left to right, so these are four openings in sequence and
        // the last one is the first beyond the limit of 3.
        Assert.Equal([true, true, true, false], new[] { OfferShown(d), OfferShown(d), OfferShown(d), OfferShown(d) });
        // The back key closed each popup without leaving the map.
        Assert.Equal(Game.Shell.SceneNames.WobbletonGame, d.Scene);
        clock.Advance(TimeSpan.FromMinutes(59));
        Assert.False(OfferShown(d));
        // 59 + 2 = 61 minutes have now passed since the offers, and the refused look at 59 minutes
        // did not start the hour again.
        clock.Advance(TimeSpan.FromMinutes(2));
        // Uses up the new allowance as well, so the next step starts from a hidden button.
        Assert.Equal([true, true, true, false], new[] { OfferShown(d), OfferShown(d), OfferShown(d), OfferShown(d) });
        // A day and twenty minutes is more than an hour, although its hours part is 0.
        clock.Advance(new TimeSpan(1, 0, 20, 0));
        Assert.True(OfferShown(d));
    }

    [Fact]
    public void A_watched_video_in_the_gem_shop_pays_its_diamonds_and_saves_them()
    {
        // Begins at 3 diamonds so the payout can be measured as a difference; the test does not
        // fix its size, only that it is above zero.
        using var d = WobbletonPlay.OpenSaga(a => a.Get(AssetKeys.Diamond).Value = 3);
        d.UntilVideoReady();
        d.Press("Diamonds").Step(2).Press("Watch Diamonds Button").Step(2);
        d.FinishVideo();
        d.Until(() => d.Value(AssetKeys.Diamond) > 3, "the reward");
        int paid = d.Value(AssetKeys.Diamond) - 3;
        Assert.True(paid > 0);
        Assert.Equal(1, d.Saved(SaveActions.EarnDiamondByAds));
        // The saved amount must equal the live one, so the reward has to be added before the save
        // is made.
        Assert.Equal(3 + paid, d.SavedInt(AssetKeys.Diamond));
    }

    [Fact]
    public void The_rate_card_comes_back_to_the_map_after_a_level_and_pays_five_diamonds_once_which_a_reload_keeps()
    {
        using var d = WobbletonPlay.OpenSaga(a => a.Get(AssetKeys.Diamond).Value = 1);
        // Makes the card due after a single level.
        d.T.Run(() => WobbletonInitScript.Instance!.ShowRateEvery = 1);
        d.StartLevel(1);
        d.Press("Pause Button").Step(2);
        // Going home from the pause card passes through the result card first; the rate card must
        // wait until the map is back.
        d.Until(() => d.Shown("MenuPause"), "the pause card").Press("Home Button").Step(3);
        Assert.False(d.Shown("Rate"));
        d.Until(() => d.Shown("MenuFailed"), "the result").Press("Map Button").Step(3);
        Assert.True(d.Shown("Rate"));
        d.Press("Rate Button").Step(2);
        // 1 diamond at the start plus 5 for rating.
        Assert.Equal(6, d.Value(AssetKeys.Diamond));
        Assert.Equal(1, d.Pref(WobbletonLevelManager.RatedKey));
        Assert.Equal(1, d.Saved(SaveActions.WobbletonRateReward));
        // Opens the card again from code, since the second press must pay nothing.
        d.T.Run(() => WobbletonInitScript.Instance!.ShowRate());
        d.Step(2).Press("Rate Button").Step(2);
        Assert.Equal(6, d.Value(AssetKeys.Diamond));
        // Regaining focus reloads the last save, so a payout that was never saved would be lost
        // here.
        d.Host.SetFocus(false);
        d.Step();
        d.Host.SetFocus(true);
        d.Step(2);
        Assert.Equal(6, d.Value(AssetKeys.Diamond));
    }

    [Fact]
    public void The_settings_switches_turn_sound_and_music_off_and_on_and_keep_them()
    {
        using var d = WobbletonPlay.OpenSaga();
        d.Press("Settings Button").Step(2);
        Assert.False(d.Shown("SoundOff"));
        Assert.False(d.Shown("MusicOff"));
        d.Press("Sound").Step().Press("Music").Step();
        // The fallback passed to Pref is the opposite of the expected value, so a preference that
        // was never written fails the check.
        Assert.Equal((0, 0), (d.Pref("SoundEnabled", 1), d.Pref("MusicEnabled", 1)));
        Assert.True(d.Shown("SoundOff"));
        d.Press("Sound").Step();
        Assert.Equal(1, d.Pref("SoundEnabled", 0));
    }

    [Fact]
    public void Declining_the_continue_offers_five_moves_for_twelve_gems_once_then_the_level_is_lost()
    {
        using var d = WobbletonPlay.OpenSaga().StartLevel(1);
        // Forces the end of the level: no moves left, then the same win-or-lose check the game
        // uses.
        void RunOut() => d.T.Run(() =>
        {
            var l = d.L();
            l.Limit = 0;
            l.CheckWinLose();
        });
        RunOut();
        d.Step(2).Press("No Thanks Button").Step(2);
        Assert.True(d.Shown("MenuPreGameOver"));
        d.Press("Play Button").Step(2);
        Assert.Equal((5, WobbletonGameState.Playing), d.T.Run(() => (d.L().Limit, d.L().GameStatus)));
        // With a price of twelve, 8 left means the player began with 20 gems.
        Assert.Equal(8, d.Pref(WobbletonInitScript.GemsKey));
        // The second time in the same level, declining leads straight to the failed card with no
        // further offer.
        RunOut();
        d.Step(2).Press("No Thanks Button").Step(2);
        Assert.Equal(WobbletonGameState.GameOver, d.T.Run(() => d.L().GameStatus));
        Assert.True(d.Shown("MenuFailed"));
    }

    [Fact]
    public void The_slides_page_back_and_on_within_the_first_and_the_last()
    {
        using var d = WobbletonPlay.OpenSaga();
        d.Press("How To Play Button").Step(2);
        var viewer = d.Component<WobbletonTutorial>("Tutorial");
        string first = d.T.Run(() => viewer.caption!.text);
        // Going back from the first slide must leave it in place.
        d.Press("Back Slide Button").Step();
        Assert.Equal(first, d.T.Run(() => viewer.caption!.text));
        // Ten presses reach the last slide as long as there are at most eleven, and further
        // presses must not move the index past Length - 1.
        for (int k = 0; k < 10; k++) d.Press("Next Slide Button").Step();
        Assert.Equal(d.T.Run(() => viewer.sprites.Length - 1), d.T.Run(() => viewer.i));
        d.Press("Back Slide Button").Step();
        Assert.NotEqual(first, d.T.Run(() => viewer.caption!.text));
        Assert.Equal(d.T.Run(() => viewer.sprites.Length - 2), d.T.Run(() => viewer.i));
    }

    [Fact]
    public void A_watched_video_buys_the_continue_on_the_out_of_moves_offer_and_a_life_in_the_life_shop()
    {
        using var d = WobbletonPlay.OpenSaga().StartLevel(1);
        d.T.Run(() =>
        {
            d.L().Limit = 0;
            d.L().CheckWinLose();
        });
        d.Step(2).UntilVideoReady();
        d.Press("Video").Step(2);
        d.FinishVideo();
        d.Until(() => d.T.Run(() => d.L().GameStatus) == WobbletonGameState.Playing, "play to go on");
        Assert.Equal(5, d.T.Run(() => d.L().Limit));
        Assert.False(d.Shown("PreFailed"));

        // Leaves the level from code to get back to the map. Lives are counted only afterwards, so
        // whatever leaving costs is not mixed into the one life the video adds.
        d.T.Run(() => d.L().LeaveResult(0));
        d.Step(2);
        int lives = d.T.Run(() => WobbletonInitScript.Lifes);
        d.Press("Lives").Step(2);
        Assert.True(d.Shown("LiveShop"));
        d.UntilVideoReady();
        d.Press("Video").Step(2);
        d.FinishVideo();
        d.Until(() => d.T.Run(() => WobbletonInitScript.Lifes) == lives + 1, "the life");
        Assert.Equal(lives + 1, d.Pref(WobbletonInitScript.LifesKey));
    }

    [Fact]
    public void The_pause_card_stops_a_timed_levels_clock_until_play_goes_on_and_its_switch_mutes_the_sound()
    {
        using var d = WobbletonPlay.OpenSaga().StartLevel(1);
        // The level has already started, so switching it to a time limit also means starting its
        // timer coroutine by hand.
        d.T.Run(() =>
        {
            var l = d.L();
            l.limitType = WobbletonLIMIT.TIME;
            l.Limit = 60;
            l.StartCoroutine(l.TimeTick());
        });
        d.Press("Pause Button").Step(2);
        Assert.Equal(WobbletonGameState.Pause, d.T.Run(() => d.L().GameStatus));
        // Taken once the game is paused, so ticks before the pause do not matter. Three paused
        // seconds must leave it unchanged, and 2.5 seconds after resuming must lower it, which
        // shows the timer outlived the pause.
        int limit = d.T.Run(() => d.L().Limit);
        d.StepSeconds(3f);
        Assert.Equal(limit, d.T.Run(() => d.L().Limit));
        d.Press("Sound").Step();
        Assert.Equal(0, d.Pref("SoundEnabled", 1));
        d.Press("Resume Button").Step(2);
        Assert.Equal(WobbletonGameState.Playing, d.T.Run(() => d.L().GameStatus));
        d.StepSeconds(2.5f);
        Assert.True(d.T.Run(() => d.L().Limit) < limit);
    }
}
