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

    /// <summary>
    /// Turns every ring so the segment of the ball's colour faces it (the bottom until the ball is past the centre,
    /// then the top), as a player's well-timed taps would find them.
    /// </summary>
    private static void SteerRings(GameDriver d) => d.T.Run(() =>
    {
        var ball = Ball(d);
        int k = Array.IndexOf(CircleGameController.ColorNames, ball.currentColor);
        float y = ball.transform.position.Y;
        foreach (var check in EngineObject.FindObjectsOfType<CircleCheckPoint>())
        {
            var ring = check.transform.parent!;
            ring.GetComponent<ColorCircleRotator>()!.rotateSpeed = 0f;
            float facing = y < ring.position.Y ? 270f : 90f;
            ring.rotation = MathUtil.FromEuler(0f, 0f, facing - 45f - 90f * k);
        }
    });

    /// <summary>Climbs, with the rings steered, until the ball has counted <paramref name="jumps"/>; returns the bytes those frames allocated.</summary>
    private static long SteeredClimb(GameDriver d, int jumps)
    {
        long bytes = 0;
        for (int i = 0; i < 150 * jumps && Game(d).CircleJump < jumps; i++)
        {
            if (i % 18 == 0)
            {
                d.T.PointerMove(new Vector2(540, 700));
                d.T.PointerDown(new Vector2(540, 700));
            }
            else if (i % 18 == 1)
            {
                d.T.PointerUp(new Vector2(540, 700));
            }
            SteerRings(d);
            bytes += FrameAllocations.Step(d.T, 1);
            Assert.False(d.Shown("Continue Panel"), "lost at jump " + Game(d).CircleJump);
        }
        Assert.Equal(jumps, Game(d).CircleJump);
        return bytes;
    }

    [Fact]
    public void Climbing_ring_after_ring_reuses_the_rings_changers_and_gifts_and_allocates_nothing()
    {
        using var d = AtCircle();
        // The first rings and changers fill the pool; from then on each one the ball climbs to is one it left below.
        SteeredClimb(d, 12);
        var seen = new HashSet<GameObject>(d.T.Run(() => EngineObject.FindObjectsOfType<CircleCheckPoint>(true).Select(c => c.gameObject)));
        int coins = Game(d).CircleCoin, diamonds = Game(d).CircleDiamond;
        Assert.Equal(0, SteeredClimb(d, 40));

        // Twenty-eight more rings were passed, every one of them a reused one, each made where the ball would meet it
        // and passed like a new one: its centre counted, its next ring built above it.
        var now = d.T.Run(() => EngineObject.FindObjectsOfType<CircleCheckPoint>(true).Select(c => c.gameObject).ToList());
        Assert.All(now, go => Assert.Contains(go, seen));
        float ballY = d.T.Run(() => Ball(d).transform.position.Y);
        var live = d.T.Run(() => EngineObject.FindObjectsOfType<CircleCheckPoint>().Select(c => (c.transform.position.Y, c.createdNewCircle,
            gifts: c.giftPoint!.GetComponentsInChildren<CircleGameGift>().Length)).OrderBy(r => r.Y).ToList());
        Assert.InRange(live.Count, 2, 4);
        for (int i = 1; i < live.Count; i++) Assert.Equal(ColorCircleScene.Spacing, live[i].Y - live[i - 1].Y, 3);
        Assert.True(live[^1].Y > ballY, "a ring waits above the ball");
        Assert.False(live[^1].createdNewCircle);
        // A ring carries one gift at most: one it had before it was reused is gone.
        Assert.All(live, r => Assert.InRange(r.gifts, 0, 1));
        // Gifts still turn up on reused rings, and are still paid for.
        Assert.True(Game(d).CircleCoin + Game(d).CircleDiamond > coins + diamonds, "no gift taken in 28 rings");
        Assert.Empty(d.Errors);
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
