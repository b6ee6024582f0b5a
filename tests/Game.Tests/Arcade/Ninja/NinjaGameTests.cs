/*
 * Plays whole rounds of the slicing game through a driver, from entry to continue, replay or the
 * way home, and checks score, panels, saved keys and pet values. A test enters the scene, hangs
 * its own foods, coins or bombs, swipes across them and then reads the live controller. Continue
 * and replay load the scene again, so a test must keep the old controller before pressing the
 * button and wait for a different one. The tests share one xUnit collection, which keeps them from
 * running in parallel with each other over the static controller instance.
 */
using Game.Arcade.Ninja;
using Game.Arcade.Ninja.Content;
using Game.Content;
using Game.Core;
using Game.Shell;

namespace Game.Tests.Arcade.Ninja;

/// <summary>The food-slicing game played from the hub with scripted swipes through the game's own foods and bombs.</summary>
[Collection("Game")]
public class NinjaGameTests
{
    /// <summary>
    /// The optional action sets up the assets before the scene is entered, for example the diamonds
    /// a continue will cost. The spawner is quieted after entry because the exact scores asserted
    /// here count only what a test hangs itself.
    /// </summary>
    private static GameDriver Enter(Action<AssetRegistry>? before = null)
    {
        var d = ArcadePlay.Enter(SceneNames.NinjaGame, before);
        ArcadePlay.Quiet<NinjaSpawner>(d);
        return d;
    }

    /// <summary>
    /// Reads the static instance anew on each call, so after a reload it gives the new controller,
    /// while a variable filled earlier still holds the old one.
    /// </summary>
    private static NinjaGameController Game(GameDriver d) => d.T.Run(() => NinjaGameController.instance!);

    // The same scene loaded again: a new controller has come alive and run its first frame.
    private static NinjaGameController Reloaded(GameDriver d, NinjaGameController before)
    {
        d.Until(() => d.T.Run(() => NinjaGameController.instance) != before, "the game's scene to load again").Step(2);
        // The reloaded scene brings its own spawner, so the quieting done on entry has to be
        // repeated.
        ArcadePlay.Quiet<NinjaSpawner>(d);
        return Game(d);
    }

    // A bomb hung in the middle and sliced with one swipe across it.
    private static void HitBomb(GameDriver d, float y = 0f)
    {
        ArcadePlay.Hang(d, NinjaScene.BombTemplate, new Vector2(0f, y));
        ArcadePlay.Swipe(d, new Vector2(-3f, y), new Vector2(3f, y));
    }

    /// <summary>
    /// Spreads the foods evenly from x = -2 to 2 and cuts them in one swipe that starts and ends
    /// beyond them: two foods hang at -2 and 2, three at -2, 0 and 2. Math.Max keeps a single food
    /// from dividing by zero, and the remainder cycles through five templates.
    /// </summary>
    private static void SliceFoods(GameDriver d, int foods, float y = 2f)
    {
        for (int i = 0; i < foods; i++) ArcadePlay.Hang(d, NinjaScene.FoodTemplate + (i % 5), new Vector2(-2f + i * (4f / Math.Max(1, foods - 1)), y));
        ArcadePlay.Swipe(d, new Vector2(-4f, y), new Vector2(4f, y), 16);
    }

    [Fact]
    public void Each_bomb_takes_a_heart_and_the_third_offers_the_continue_and_after_a_continue_the_finish_panel()
    {
        using var d = Enter();
        Assert.False(d.Shown("Continue Panel"));

        HitBomb(d);
        Assert.False(d.Shown("Heart 3"));
        Assert.True(d.Shown("Heart 2") && d.Shown("Heart 1"));
        HitBomb(d, 2f);
        Assert.False(d.Shown("Heart 2"));
        Assert.True(d.Shown("Heart 1"));
        Assert.False(d.Shown("Continue Panel"));
        HitBomb(d, -2f);
        Assert.True(d.Shown("Continue Panel"));
        Assert.False(d.Shown("Finish Panel"));
        // The count stands at 2, not 3, after the third bomb: that one opens the offer instead.
        Assert.Equal(2, Game(d).failedFood);

        // Left alone, the offer gives way to the finish panel with half a second to go.
        d.StepSeconds(4.3f);
        Assert.True(d.Shown("Continue Panel"));
        d.StepSeconds(0.4f);
        Assert.False(d.Shown("Continue Panel"));
        Assert.True(d.Shown("Finish Panel"));
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void A_diamond_continue_keeps_the_tallies_takes_two_diamonds_for_good_and_the_next_loss_finishes()
    {
        using var d = Enter(a => a.Get(AssetKeys.Diamond).Value = 2);
        SliceFoods(d, 2);
        var coin = ArcadePlay.Hang(d, NinjaScene.CoinTemplate, new Vector2(0f, -2f));
        ArcadePlay.Swipe(d, new Vector2(-3f, -2f), new Vector2(3f, -2f));
        Assert.False(ArcadePlay.Alive(d, coin));
        // Two foods and the coin make three slices, since a cut coin counts as a slice as well as
        // paying 5 coins. Two foods in a swipe earn no combo bonus.
        Assert.Equal((3, 5), (Game(d).slicedFood, Game(d).ninjaCoin));
        for (int i = 0; i < 3; i++) HitBomb(d, i - 1f);
        Assert.True(d.Shown("Continue Panel"));

        // Taken before the press, because the wait for the reload ends when the instance differs
        // from this one.
        var lost = Game(d);
        d.Press("Diamond Button");
        var game = Reloaded(d, lost);
        Assert.True(game.isRewarded);
        // Slices and coins carry over, but the bomb count restarts at zero, so it takes three more
        // bombs to lose again.
        Assert.Equal((3, 5, 0), (game.slicedFood, game.ninjaCoin, game.failedFood));
        Assert.Equal(1, d.Pref("NinjaIsRewarded"));
        Assert.True(d.Shown("Heart 3"));
        Assert.Equal(0, d.Value(AssetKeys.Diamond));
        Assert.Equal(1, d.Saved(SaveActions.BuyWithDiamond));

        // Regaining focus reloads the saved game: the spend was saved, so nothing comes back.
        d.Host.SetFocus(false);
        d.Step();
        d.Host.SetFocus(true);
        d.Step();
        Assert.Equal(0, d.Value(AssetKeys.Diamond));
        Assert.Equal(0, d.SavedInt(AssetKeys.Diamond));

        for (int i = 0; i < 3; i++) HitBomb(d, i - 1f);
        Assert.True(d.Shown("Finish Panel"));
        Assert.False(d.Shown("Continue Panel"));
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void With_one_diamond_the_diamond_continue_does_nothing()
    {
        // One short of the price of two, so the press must leave the offer, the diamond, the flag
        // and the save count as they were.
        using var d = Enter(a => a.Get(AssetKeys.Diamond).Value = 1);
        for (int i = 0; i < 3; i++) HitBomb(d, i - 1f);
        d.Press("Diamond Button").Step(2);
        Assert.True(d.Shown("Continue Panel"));
        Assert.Equal(1, d.Value(AssetKeys.Diamond));
        Assert.Equal(0, d.Pref("NinjaIsRewarded"));
        Assert.Equal(0, d.Saved(SaveActions.BuyWithDiamond));
    }

    [Fact]
    public void A_video_continue_restores_the_tallies_in_the_reloaded_scene()
    {
        using var d = Enter();
        SliceFoods(d, 2);
        for (int i = 0; i < 3; i++) HitBomb(d, i - 1f);
        d.UntilVideoReady();
        var lost = Game(d);
        d.Press("Watch Button").FinishVideo();
        var game = Reloaded(d, lost);
        Assert.True(game.isRewarded);
        Assert.Equal(2, game.slicedFood);
        Assert.Equal(1, d.Saved(SaveActions.RewardedAd));
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void Three_foods_in_one_swipe_score_three_and_the_combo_bonus_of_ten()
    {
        using var d = Enter();
        SliceFoods(d, 3);
        // Three slices plus the bonus of 10 make 13.
        Assert.Equal(13, Game(d).slicedFood);
        Assert.True(d.Shown("Combo Three"));
        // The badge hides after 3 s; a swipe that just rests makes no cut.
        d.StepSeconds(3.1f);
        Assert.False(d.Shown("Combo Three"));
        var food = ArcadePlay.Hang(d, NinjaScene.FoodTemplate + "0", new Vector2(0f, 0f));
        // The pointer is put on the food before it goes down, so the ten held frames contain no
        // travel.
        d.T.PointerMove(d.ScreenPoint(new Vector3(0f, 0f, 0f)));
        d.T.PointerDown(d.ScreenPoint(new Vector3(0f, 0f, 0f)));
        d.Step(10);
        d.T.PointerUp(d.ScreenPoint(new Vector3(0f, 0f, 0f)));
        d.Step();
        Assert.True(ArcadePlay.Alive(d, food));
        Assert.Equal(13, Game(d).slicedFood);
    }

    [Fact]
    public void Replay_pays_the_round_into_the_pet_once_even_when_pressed_twice_and_starts_at_zero()
    {
        using var d = Enter(a => a.Get(AssetKeys.Coin).Value = 100);
        SliceFoods(d, 2);
        // Read after the slicing and before the payout, so the check below measures only what the
        // payout adds.
        var xp = d.Value(AssetKeys.Experience);
        for (int i = 0; i < 3; i++) HitBomb(d, i - 1f);
        d.Press("No Thanks Button");
        Assert.True(d.Shown("Finish Panel"));

        var lost = Game(d);
        d.Press("Replay Button").Press("Replay Button");
        var game = Reloaded(d, lost);
        const int n = 2;
        // The needs fall a little with the wall clock while the round runs; the payout's steps are far larger.
        const float near = 0.01f;
        // One save for two presses shows that the second press paid nothing.
        Assert.Equal(1, d.Saved(SaveActions.NinjaGameReward));
        Assert.Equal(xp + n, d.Value(AssetKeys.Experience), near);
        // With n = 2 happiness goes from 50 to 52, sleep from 50 to 49.8 and food from 20 to 19.8.
        // Each of the four cleanliness parts loses a quarter of that tenth, 0.05, and goes from
        // 12.5 to 12.45.
        Assert.Equal(50f + n, d.Value(AssetKeys.Happy), near);
        Assert.Equal(50f - n / 10f, d.Value(AssetKeys.Sleep), near);
        Assert.Equal(20f - n / 10f, d.Value(AssetKeys.FoodTreat), near);
        foreach (var part in new[] { AssetKeys.CleanBubble, AssetKeys.CleanComb, AssetKeys.CleanDry, AssetKeys.CleanWash })
        {
            Assert.Equal(12.5f - n / 40f, d.Value(part), near);
            Assert.Equal(12.5f - n / 40f, d.SavedFloat(part), near);
        }
        Assert.Equal(xp + n, d.SavedFloat(AssetKeys.Experience), near);
        Assert.False(game.isRewarded);
        Assert.Equal(0, game.slicedFood);
        Assert.Equal(0, d.Pref("LastSlicedFood"));
        // The record outlives the replay, though the carried slice count is back at zero.
        Assert.Equal(2, d.Pref("NinjaRecord"));
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void Home_pays_once_clears_the_carried_tallies_and_the_flag_and_the_hub_plays_its_music()
    {
        using var d = Enter(a => a.Get(AssetKeys.Coin).Value = 100);
        var coin = ArcadePlay.Hang(d, NinjaScene.CoinTemplate, new Vector2(0f, 0f));
        ArcadePlay.Swipe(d, new Vector2(-3f, 0f), new Vector2(3f, 0f));
        Assert.False(ArcadePlay.Alive(d, coin));
        // The tallies are already stored while the round is still running, which is what lets a
        // reloaded scene pick them up.
        Assert.Equal(1, d.Pref("LastSlicedFood"));
        Assert.Equal(5, d.Pref("LastNinjaCoin"));

        d.Press("Pause Button");
        Assert.True(d.Shown("Pause Panel"));
        // The pause card stays up during the short wait; a second press there pays nothing more.
        d.Press("Home Button").Press("Home Button");
        d.UntilScene(SceneNames.RoomGame).Step(2);

        Assert.Equal(1, d.Saved(SaveActions.NinjaGameReward));
        Assert.Equal(105, d.Value(AssetKeys.Coin));
        Assert.Equal(105, d.SavedInt(AssetKeys.Coin));
        foreach (var key in new[] { "LastSlicedFood", "LastNinjaCoin", "LastNinjaDiamond", "NinjaIsRewarded" })
            Assert.Equal(0, d.Pref(key, -1));
        // The round was left from the pause panel, so this checks that the hub runs at normal
        // speed.
        Assert.Equal(1f, d.T.Run(() => Time.timeScale));
        var music = d.T.Run(() => AudioManager.Find()!.Entry(AudioManager.RoomMusic)!.source!.isPlaying);
        Assert.True(music);
        Assert.False(d.T.Run(() => AudioManager.Find()!.Entry("BombStick")!.source!.isPlaying));
        Assert.Empty(d.Errors);
    }
}
