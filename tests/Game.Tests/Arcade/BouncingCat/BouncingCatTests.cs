using Game.Arcade.BouncingCat;
using Game.Arcade.BouncingCat.Content;
using Game.Content;
using Game.Core;
using Game.Shell;

namespace Game.Tests.Arcade.BouncingCat;

/// <summary>The bouncing cat played from the hub: bounces, turns, the bomb that ends the round, the continue and the payout.</summary>
[Collection("Game")]
public class BouncingCatTests
{
    /// <summary>In from the hub's games panel with the needs in mid-range, 100 coins, 3 diamonds and 10 experience.</summary>
    private static GameDriver AtBouncing(Action<AssetRegistry>? before = null) => ArcadePlay.Enter(SceneNames.BouncingCat, a =>
        {
            ArcadePlay.Wallet(a);
            before?.Invoke(a);
        });

    private static BouncingGameController Game(GameDriver d) => d.T.Run(() => BouncingGameController.instance!);

    private static global::Game.Arcade.BouncingCat.BouncingCat Cat(GameDriver d) =>
        d.T.Run(() => global::Game.Arcade.BouncingCat.BouncingCat.instance!);

    // The bombs are the game's only danger; tests of bouncing take the launcher away.
    private static void NoBombs(GameDriver d) => d.T.Run(() => d.Find("BouncingBombCreator").SetActive(false));

    private static void BombAtCat(GameDriver d) => d.T.Run(() =>
    {
        var template = d.Host.resources.Load<GameObject>(BouncingScene.BombTemplate)!;
        EngineObject.Instantiate(template, Cat(d).transform.position, Quaternion.Identity);
    });

    private static void Near(float expected, float actual) => Assert.InRange(actual, expected - 0.03f, expected + 0.03f);

    [Fact]
    public void Every_ground_reached_counts_one_bounce_a_tap_turns_the_cat_and_home_pays_the_bounces()
    {
        using var d = AtBouncing(a => PlayerPrefs.SetInt("BouncingCatIsRewarded", 2));
        NoBombs(d);
        Assert.Equal(0, Game(d).bouncingCount);

        // Left alone, the cat runs from cushion to cushion: four crossings, four bounces.
        d.Until(() => Game(d).bouncingCount == 4, "four bounces", 60 * 8);
        Assert.Equal(4, Game(d).bouncingCount);
        d.StepSeconds(0.3f);
        Assert.Equal(4, Game(d).bouncingCount);

        // A tap mid-air turns the cat and mirrors it.
        d.Until(() => Cat(d).transform.position.Y > -2f && Cat(d).transform.position.Y < 1f, "the cat mid-air", 240);
        var before = Cat(d).direction.Y;
        float scale = d.T.Run(() => Cat(d).transform.localScale.Y);
        d.T.Tap(new Vector2(540, 400));
        d.Step();
        Assert.Equal(-before, Cat(d).direction.Y);
        Assert.Equal(-scale, d.T.Run(() => Cat(d).transform.localScale.Y));

        d.Until(() => Game(d).bouncingCount == 5, "the fifth bounce", 240);
        int coins = Game(d).bouncingCoin, diamonds = Game(d).bouncingDiamond;
        d.Press("Pause Button").Step().Press("Home Button").UntilScene(SceneNames.RoomGame);

        Assert.Equal(100 + coins, d.SavedInt(AssetKeys.Coin));
        Assert.Equal(3 + diamonds, d.SavedInt(AssetKeys.Diamond));
        Near(15f, d.Value(AssetKeys.Experience));
        Near(51f, d.Value(AssetKeys.Happy));
        Near(49.5f, d.Value(AssetKeys.Sleep));
        Near(19.5f, d.Value(AssetKeys.FoodTreat));
        Near(12.375f, d.Value(AssetKeys.CleanBubble));
        Near(12.375f, d.SavedFloat(AssetKeys.CleanDry));
        Assert.Equal(1, d.Saved(SaveActions.BouncingGameReward));
        foreach (var key in new[] { "LastBouncingCount", "LastBouncingCoin", "LastBouncingDiamond", "BouncingCatIsRewarded" })
            Assert.Equal(0, d.Pref(key));
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void A_bomb_ends_the_round_once_and_a_diamond_continue_keeps_the_tallies_and_the_lowered_balance()
    {
        using var d = AtBouncing();
        d.Ads.Fill = FillMode.NeverFill;
        NoBombs(d);
        d.Until(() => Game(d).bouncingCount == 2, "two bounces", 60 * 5);

        BombAtCat(d);
        d.Step(3);
        Assert.True(Cat(d).isDead);
        Assert.True(d.Shown("Continue Panel"));
        var y = Cat(d).transform.position.Y;
        d.StepSeconds(0.5f);
        Assert.Equal(y, Cat(d).transform.position.Y);

        // The offer runs out; a later bomb on the fallen cat does not bring it back.
        d.Until(() => d.Shown("Finish Panel"), "the finish panel", 60 * 6);
        Assert.False(d.Shown("Continue Panel"));
        BombAtCat(d);
        d.Step(5);
        Assert.False(d.Shown("Continue Panel"));

        // Replay, lose again, and buy the continue with 2 of the 3 diamonds.
        d.Press("Replay Button").Until(() => d.T.Run(() => BouncingGameController.instance) is { bouncingCount: 0 } && !d.Shown("Finish Panel"), "the replay").Step(2);
        Assert.Equal(1, d.Saved(SaveActions.BouncingGameReward));
        NoBombs(d);
        d.Until(() => Game(d).bouncingCount == 3, "three bounces", 60 * 6);
        BombAtCat(d);
        d.Step(3);
        d.Press("Buy Button").Until(() => d.T.Run(() => BouncingGameController.instance) is { isRewarded: true }, "the continued game").Step(2);

        Assert.Equal(1, d.Value(AssetKeys.Diamond));
        Assert.Equal(3, Game(d).bouncingCount);
        Assert.False(Cat(d).isDead);
        d.T.Host.SetFocus(false);
        d.Step();
        d.T.Host.SetFocus(true);
        d.Step(2);
        Assert.Equal(1, d.Value(AssetKeys.Diamond));
        Assert.Equal(1, d.SavedInt(AssetKeys.Diamond));

        // Lost again after the continue: the finish panel at once.
        NoBombs(d);
        BombAtCat(d);
        d.Step(3);
        Assert.True(d.Shown("Finish Panel"));
        Assert.False(d.Shown("Continue Panel"));
        Assert.Empty(d.Errors);
    }
}
