using Game.Arcade.ColorCircle;
using Game.Arcade.ColorCircle.Content;
using Game.Content;
using Game.Core;
using Game.Shell;

namespace Game.Tests.Arcade.ColorCircle;

/// <summary>The colour circle played from the hub: the climb, the colour rule, the continue for diamonds and the payout.</summary>
[Collection("Game")]
public class ColorCircleTests
{
    /// <summary>In from the hub's games panel with the needs in mid-range, 100 coins, 3 diamonds and 10 experience.</summary>
    private static GameDriver AtCircle() => ArcadePlay.Enter(SceneNames.ColorCircle, ArcadePlay.Wallet);

    private static CircleGameController Game(GameDriver d) => d.T.Run(() => CircleGameController.instance!);

    private static ColorCirclePlayer Ball(GameDriver d) => d.T.Run(() => ColorCirclePlayer.instance!);

    private static void Near(float expected, float actual) => Assert.InRange(actual, expected - 0.03f, expected + 0.03f);

    /// <summary>Taps every 0.3 s, as a player climbs, until the condition holds.</summary>
    private static void Climb(GameDriver d, Func<bool> until, string what)
    {
        for (int i = 0; i < 60 && !until(); i++)
        {
            d.T.Tap(new Vector2(540, 700));
            for (int f = 0; f < 18 && !until(); f++) d.Step();
        }
        Assert.True(until(), "never happened: " + what);
    }

    /// <summary>Stops the first ring with the ball's colour at its bottom, so its top shows the opposite colour.</summary>
    private static void HoldRingWithBallColourBelow(GameDriver d) => d.T.Run(() =>
    {
        int k = Array.IndexOf(CircleGameController.ColorNames, Ball(d).currentColor);
        var ring = EngineObject.FindObjectOfType<CircleCheckPoint>()!.transform.parent!;
        ring.GetComponent<ColorCircleRotator>()!.rotateSpeed = 0f;
        ring.rotation = MathUtil.FromEuler(0f, 0f, 225f - 90f * k);
    });

    /// <summary>Climbs through the changer and the first ring's bottom and centre, into its top of the wrong colour.</summary>
    private static void PlayIntoTheRingsTop(GameDriver d)
    {
        Climb(d, () => Game(d).CircleJump == 1, "the changer");
        HoldRingWithBallColourBelow(d);
        Climb(d, () => Game(d).CircleJump == 2, "the ring's centre");
        Assert.False(d.Shown("Continue Panel"));
        Climb(d, () => d.Shown("Continue Panel") || d.Shown("Finish Panel"), "the ring's top");
    }

    [Fact]
    public void The_ball_waits_for_the_first_tap_passes_its_own_colour_and_loses_once_on_another()
    {
        using var d = AtCircle();
        var start = d.T.Run(() => Ball(d).transform.position);
        d.StepSeconds(1f);
        Assert.Equal(start, d.T.Run(() => Ball(d).transform.position));
        Assert.Equal(0, Game(d).CircleJump);

        // The first trigger the ball meets, the changer, counts one; the ring's centre counts the second.
        PlayIntoTheRingsTop(d);
        Assert.Equal(2, Game(d).CircleJump);
        Assert.True(d.Shown("Continue Panel"));
        Assert.False(d.T.Run(() => Ball(d).playerCollider!.enabled));

        // The ball falls away through everything; the offer ends in the finish panel and never comes back.
        d.Until(() => d.Shown("Finish Panel"), "the finish panel", 60 * 6);
        d.StepSeconds(2f);
        Assert.False(d.Shown("Continue Panel"));
        Assert.Equal(2, Game(d).CircleJump);
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void Coins_and_diamonds_are_taken_without_losing()
    {
        using var d = AtCircle();
        d.T.Tap(new Vector2(540, 700));
        d.Step();
        foreach (var template in new[] { ColorCircleScene.CoinTemplate, ColorCircleScene.DiamondTemplate })
        {
            d.T.Run(() => EngineObject.Instantiate(d.Host.resources.Load<GameObject>(template)!, Ball(d).transform.position, Quaternion.Identity));
            d.Step(3);
        }
        Assert.Equal(5, Game(d).CircleCoin);
        Assert.Equal(1, Game(d).CircleDiamond);
        Assert.False(d.Shown("Continue Panel"));
        Assert.True(d.T.Run(() => Ball(d).playerCollider!.enabled));
    }

    [Fact]
    public void A_diamond_continue_keeps_the_jumps_and_home_pays_them()
    {
        using var d = AtCircle();
        PlayIntoTheRingsTop(d);
        int coins = Game(d).CircleCoin;
        d.Press("Diamond Button").Until(() => d.T.Run(() => CircleGameController.instance) is { isRewarded: true }, "the continued game").Step(2);

        Assert.Equal(1, d.Value(AssetKeys.Diamond));
        Assert.Equal(1, d.Saved(SaveActions.BuyWithDiamond));
        Assert.Equal(1, d.Pref("CircleIsRewarded"));
        Assert.Equal(2, Game(d).CircleJump);
        Assert.Equal(coins, Game(d).CircleCoin);
        // A fresh ball, white and floating at the bottom.
        Assert.False(Ball(d).isGameStart);

        // Lost again after the continue: the finish panel at once.
        Climb(d, () => Game(d).CircleJump == 3, "the changer");
        HoldRingWithBallColourBelow(d);
        Climb(d, () => Game(d).CircleJump == 4, "the ring's centre");
        Climb(d, () => d.Shown("Continue Panel") || d.Shown("Finish Panel"), "the ring's top");
        Assert.True(d.Shown("Finish Panel"));
        Assert.False(d.Shown("Continue Panel"));

        int n = Game(d).CircleJump;
        coins = Game(d).CircleCoin;
        int diamonds = Game(d).CircleDiamond;
        d.Press("Home Button").UntilScene(SceneNames.RoomGame);
        Assert.Equal(100 + coins, d.SavedInt(AssetKeys.Coin));
        Assert.Equal(1 + diamonds, d.SavedInt(AssetKeys.Diamond));
        Near(10f + n / 10f, d.Value(AssetKeys.Experience));
        Near(50f + n, d.Value(AssetKeys.Happy));
        Near(50f - n / 10f, d.Value(AssetKeys.Sleep));
        Near(20f - n / 10f, d.Value(AssetKeys.FoodTreat));
        Near(12.5f - n / 40f, d.SavedFloat(AssetKeys.CleanWash));
        Assert.Equal(1, d.Saved(SaveActions.CircleGameRewards));
        Assert.Equal(0, d.Pref("CircleIsRewarded"));
        Assert.Equal(0, d.Pref("LastGameCircleJumpCount"));
        Assert.Empty(d.Errors);
    }
}
