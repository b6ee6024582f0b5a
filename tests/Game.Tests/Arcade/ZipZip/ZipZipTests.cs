using Game.Arcade.ZipZip;
using Game.Arcade.ZipZip.Content;
using Game.Content;
using Game.Core;
using Game.Shell;

namespace Game.Tests.Arcade.ZipZip;

/// <summary>The zip-zip jumper played from the hub: jumps from rock to rock, the fall that loses, the continue and the payout.</summary>
[Collection("Game")]
public class ZipZipTests
{
    /// <summary>In from the hub's games panel with the needs in mid-range, 100 coins, 3 diamonds and 10 experience.</summary>
    private static GameDriver AtZipZip() => ArcadePlay.Enter(SceneNames.ZipZipGame, ArcadePlay.Wallet);

    private static ZipZipGameController Game(GameDriver d) => d.T.Run(() => ZipZipGameController.instance!);

    private static ZipZipCat Cat(GameDriver d) => d.T.Run(() => ZipZipCat.instance!);

    private static Vector3 CatAt(GameDriver d) => d.T.Run(() => Cat(d).transform.position);

    private static void Near(float expected, float actual) => Assert.InRange(actual, expected - 0.03f, expected + 0.03f);

    private static void Tap(GameDriver d)
    {
        d.T.Tap(new Vector2(540, 900));
        d.Step();
    }

    /// <summary>Whether the next rock up will be over the cat by the time a jump from here comes down on it.</summary>
    private static bool RockAbove(GameDriver d, float within) => d.T.Run(() =>
    {
        var cat = Cat(d).transform.position;
        foreach (var rock in EngineObject.FindObjectsOfType<MoveGround>())
        {
            var p = rock.transform.position;
            float x = p.X + (rock.right ? 1f : -1f) * rock.smoothSpeed * 0.6f;
            if (p.Y > cat.Y + 1f && p.Y < cat.Y + ZipZipScene.Spacing + 1f && MathF.Abs(x - cat.X) < within && MathF.Abs(x) < 4f) return true;
        }
        return false;
    });

    /// <summary>Steps until the condition holds, as <see cref="GameDriver.Until"/> does; adds what those frames allocated.</summary>
    private static void Until(GameDriver d, Func<bool> condition, string what, int maxFrames, ref long bytes)
    {
        for (int i = 0; i < maxFrames && !condition(); i++) bytes += FrameAllocations.Step(d.T, 1);
        Assert.True(condition(), "never happened: " + what);
    }

    /// <summary>Waits until the rock above comes over the cat, jumps, and waits for the landing; returns what those frames allocated.</summary>
    private static long JumpToTheNextRock(GameDriver d)
    {
        long bytes = 0;
        Until(d, () => Cat(d).isGrounded && MathF.Abs(d.T.Run(() => Cat(d).rb!.velocity.Y)) < 0.01f, "the cat standing", 240, ref bytes);
        Until(d, () => RockAbove(d, 0.3f), "a rock over the cat", 60 * 8, ref bytes);
        int before = Game(d).ZipJump;
        float y = CatAt(d).Y;
        d.T.PointerMove(new Vector2(540, 900));
        d.T.PointerDown(new Vector2(540, 900));
        bytes += FrameAllocations.Step(d.T, 1);
        d.T.PointerUp(new Vector2(540, 900));
        bytes += FrameAllocations.Step(d.T, 1);
        Until(d, () => Game(d).ZipJump == before + 1, "the head passing the rock", 120, ref bytes);
        Until(d, () => Cat(d).isGrounded && CatAt(d).Y > y + 1f && MathF.Abs(d.T.Run(() => Cat(d).rb!.velocity.Y)) < 0.01f, "the landing", 180, ref bytes);
        return bytes;
    }

    /// <summary>Jumps while no rock is over the cat, so it falls back past its rock and loses.</summary>
    private static void MissAJump(GameDriver d)
    {
        bool Lost() => d.Shown("Continue Panel") || d.Shown("Finish Panel");
        // A rock sliding in from the side may still catch the cat; then it tries again from there.
        for (int attempt = 0; attempt < 5 && !Lost(); attempt++)
        {
            d.Until(() => Cat(d).isGrounded && MathF.Abs(d.T.Run(() => Cat(d).rb!.velocity.Y)) < 0.01f && !RockAbove(d, 2.5f), "no rock over the cat", 60 * 8);
            Tap(d);
            d.StepSeconds(0.3f);
            d.Until(() => Lost() || Cat(d).isGrounded, "the loss or a landing", 60 * 3);
        }
        Assert.True(Lost(), "never lost");
    }

    [Fact]
    public void The_cat_jumps_from_rock_to_rock_and_a_missed_jump_loses_once()
    {
        using var d = AtZipZip();
        Assert.True(d.T.Run(() => d.Find("Start Ground").activeSelf));
        JumpToTheNextRock(d);

        // A tap in the air does nothing.
        d.Until(() => RockAbove(d, 0.3f), "a rock over the cat", 60 * 8);
        Tap(d);
        d.Step(6);
        float rising = d.T.Run(() => Cat(d).rb!.velocity.Y);
        Tap(d);
        d.Step();
        Assert.True(d.T.Run(() => Cat(d).rb!.velocity.Y) < rising);
        d.Until(() => Game(d).ZipJump == 2, "the second jump", 120);
        JumpToTheNextRock(d);
        Assert.Equal(3, Game(d).ZipJump);
        Assert.False(d.Shown("Continue Panel"));

        MissAJump(d);
        Assert.True(d.Shown("Continue Panel"));
        // The cat falls on; the offer ends in the finish panel and the fall never raises it again.
        d.Until(() => d.Shown("Finish Panel"), "the finish panel", 60 * 6);
        d.StepSeconds(2f);
        Assert.False(d.Shown("Continue Panel"));
        Assert.Equal(3, d.Pref("ZipRecord"));
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void Riding_a_sliding_rock_and_falling_back_onto_it_allocate_nothing()
    {
        using var d = AtZipZip();
        JumpToTheNextRock(d);
        // Carried on the rock as it slides to a post and back: once the landing's saves and the first turns are over,
        // a frame costs nothing.
        d.StepSeconds(12f);
        Assert.False(d.Shown("Continue Panel"));
        Assert.Equal(0, FrameAllocations.Step(d.T, 300));

        // The next jump: the head passes the rock above, which makes the rock after it and lets the one below go;
        // then the squashed and tilted cat comes down onto it.
        d.Until(() => RockAbove(d, 0.3f), "a rock over the cat", 60 * 8);
        int before = Game(d).ZipJump;
        float y = CatAt(d).Y;
        Tap(d);
        d.Until(() => Game(d).ZipJump == before + 1, "the head passing the rock", 120);
        d.StepSeconds(0.45f);
        long falling = 0;
        int frames = 0;
        for (; frames < 120 && !(Cat(d).isGrounded && MathF.Abs(d.T.Run(() => Cat(d).rb!.velocity.Y)) < 0.01f); frames++)
            falling += FrameAllocations.Step(d.T, 1);
        Assert.True(frames > 5, $"landed after {frames} frames");
        Assert.True(CatAt(d).Y > y + 1f);
        Assert.Equal(0, falling);
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void Climbing_rock_after_rock_reuses_the_rocks_and_gifts_and_allocates_nothing()
    {
        using var d = AtZipZip();
        // The first climbs fill the pool; from then on each rock made up ahead is one the cat left below.
        for (int i = 0; i < 11; i++) JumpToTheNextRock(d);
        var seen = new HashSet<GameObject>(d.T.Run(() => EngineObject.FindObjectsOfType<MoveGround>(true).Select(m => m.gameObject)));
        long bytes = 0;
        for (int i = 0; i < 8; i++) bytes += JumpToTheNextRock(d);
        Assert.Equal(19, Game(d).ZipJump);
        Assert.Equal(0, bytes);

        // Every rock now is one seen before, and the reused ones play as new ones: four slide one above the other at
        // the rocks' spacing, the ones above not yet stood on, each with one gift at most.
        var now = d.T.Run(() => EngineObject.FindObjectsOfType<MoveGround>(true).Select(m => m.gameObject).ToList());
        Assert.All(now, go => Assert.Contains(go, seen));
        float catY = CatAt(d).Y;
        var live = d.T.Run(() => EngineObject.FindObjectsOfType<MoveGround>().Select(m => (m.transform.position.Y, m.isCatEnter, m.createdNewGround,
            counted: m.GetComponentInChildren<ZipJumpCounter>()!.isEnter, gifts: m.giftPoint!.GetComponentsInChildren<Behaviour>().Count(b => b is ZipZipCoin or ZipZipDiamond))).OrderBy(r => r.Y).ToList());
        Assert.Equal(ZipZipScene.Rocks, live.Count(r => r.Y > catY - 1f));
        for (int i = 1; i < live.Count; i++) Assert.Equal(ZipZipScene.Spacing, live[i].Y - live[i - 1].Y, 2);
        Assert.All(live.Where(r => r.Y > catY + 1f), r => Assert.False(r.isCatEnter || r.createdNewGround || r.counted));
        Assert.All(live, r => Assert.InRange(r.gifts, 0, 1));
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void A_diamond_continue_starts_one_jump_lower_at_the_continue_position_and_home_pays_the_jumps()
    {
        using var d = AtZipZip();
        JumpToTheNextRock(d);
        JumpToTheNextRock(d);
        JumpToTheNextRock(d);
        MissAJump(d);
        d.Press("Diamond Button").Until(() => d.T.Run(() => ZipZipGameController.instance) is { isRewarded: true }, "the continued game").Step(2);

        Assert.Equal(1, d.Value(AssetKeys.Diamond));
        Assert.Equal(1, d.SavedInt(AssetKeys.Diamond));
        Assert.Equal(2, Game(d).ZipJump);
        Assert.False(d.Shown("Start Ground"));
        var resume = d.T.Run(() => d.Find("Continue Position").transform.position);
        Assert.InRange(CatAt(d).X, resume.X - 0.3f, resume.X + 0.3f);
        Assert.InRange(CatAt(d).Y, resume.Y - 1f, resume.Y + 0.1f);

        // It lands on the first rock and plays on; lost again, the finish panel shows at once.
        JumpToTheNextRock(d);
        Assert.Equal(3, Game(d).ZipJump);
        MissAJump(d);
        Assert.True(d.Shown("Finish Panel"));
        Assert.False(d.Shown("Continue Panel"));

        int n = Game(d).ZipJump, coins = Game(d).ZipCoin, diamonds = Game(d).ZipDiamond;
        Assert.True(n >= 3);
        d.Press("Home Button").UntilScene(SceneNames.RoomGame);
        Assert.Equal(100 + coins, d.SavedInt(AssetKeys.Coin));
        Assert.Equal(1 + diamonds, d.SavedInt(AssetKeys.Diamond));
        Near(10f + n / 10f, d.Value(AssetKeys.Experience));
        Near(50f + n, d.Value(AssetKeys.Happy));
        Near(50f - n / 10f, d.Value(AssetKeys.Sleep));
        Near(20f - n / 10f, d.Value(AssetKeys.FoodTreat));
        Near(12.5f - n / 40f, d.SavedFloat(AssetKeys.CleanBubble));
        Assert.Equal(1, d.Saved(SaveActions.ZipZipGameRewards));
        Assert.Equal(0, d.Pref("ZipZipIsRewarded"));
        Assert.Equal(0, d.Pref("LastGameJumpCount"));
        Assert.Empty(d.Errors);
    }
}
