using Game.Arcade.Falling;
using Game.Arcade.Falling.Content;
using Game.Content;
using Game.Core;
using Game.Shell;

namespace Game.Tests.Arcade.Falling;

/// <summary>Falling stars played from the hub: the cat dragged under the game's own stars, gifts and enemies.</summary>
[Collection("Game")]
public class FallingGameTests
{
    private static GameDriver Enter(Action<AssetRegistry>? before = null)
    {
        var d = ArcadePlay.Enter(SceneNames.FallingGame, before);
        ArcadePlay.Quiet<FallingCreator>(d);
        return d;
    }

    private static FallingGameController Game(GameDriver d) => d.T.Run(() => FallingGameController.instance!);

    private static float CatX(GameDriver d) => d.T.Run(() => GameObject.Find("Cat Player")!.transform.position.X);

    private static float HandleX(GameDriver d) => d.T.Run(() => GameObject.Find("Cat Handle")!.transform.position.X);

    // Something of the scene's dropped straight onto the cat where it stands.
    private static GameObject DropOnCat(GameDriver d, string template)
    {
        var at = d.T.Run(() => GameObject.Find("Cat Player")!.transform.position);
        var go = ArcadePlay.Hang(d, template, new Vector2(at.X, at.Y + 4f));
        d.T.Run(() => go.GetComponent<Rigidbody2D>()!.velocity = new Vector2(0f, -8f));
        d.StepSeconds(1f);
        return go;
    }

    [Fact]
    public void A_press_beside_the_handle_does_not_drag_and_a_press_over_it_at_any_height_does_within_the_bounds()
    {
        using var d = Enter();
        // Beside the handle, nothing moves.
        ArcadePlay.Swipe(d, new Vector2(3f, -10f), new Vector2(-3f, -10f));
        Assert.Equal(0f, HandleX(d), 3);

        // High above it, the press still takes the handle, which stops at the right edge of its line.
        d.Swipe(d.ScreenPoint(new Vector3(0f, 2f, 0f)), d.ScreenPoint(new Vector3(5.2f, 2f, 0f)), 12);
        Assert.Equal(4f, HandleX(d), 3);
        // Each physics step the cat closes part of the gap, so it glides after the handle and arrives.
        float before = CatX(d);
        d.Step(3);
        Assert.InRange(CatX(d), before + 0.01f, 3.9f);
        d.StepSeconds(2f);
        Assert.Equal(4f, CatX(d), 1);
        Assert.Equal(-10f, d.T.Run(() => GameObject.Find("Cat Handle")!.transform.position.Y), 3);
    }

    [Fact]
    public void Stars_and_gifts_caught_count_and_an_enemy_ends_the_round_after_which_nothing_is_caught()
    {
        using var d = Enter();
        for (int i = 0; i < 3; i++) DropOnCat(d, FallingScene.StarTemplate);
        DropOnCat(d, FallingScene.CoinTemplate);
        DropOnCat(d, FallingScene.DiamondTemplate);
        var game = Game(d);
        Assert.Equal((3, 5, 1), (game.fallingCount, game.fallingCoin, game.fallingDiamond));
        Assert.Equal(3, d.Pref("LastFallingCount"));

        DropOnCat(d, FallingScene.EnemyTemplate + "0");
        Assert.True(game.isGameOver);
        Assert.True(d.Shown("Continue Panel"));
        DropOnCat(d, FallingScene.StarTemplate);
        Assert.Equal(3, game.fallingCount);
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void Ten_stars_pay_a_tenth_as_experience_and_ten_as_happiness_under_the_games_action_and_a_continue_keeps_them()
    {
        using var d = Enter();
        for (int i = 0; i < 10; i++) DropOnCat(d, FallingScene.StarTemplate);
        DropOnCat(d, FallingScene.EnemyTemplate + "1");
        var xp = d.Value(AssetKeys.Experience);

        d.UntilVideoReady();
        var lost = Game(d);
        d.Press("Watch Button").FinishVideo();
        d.Until(() => d.T.Run(() => FallingGameController.instance) != lost, "the scene to load again").Step(2);
        ArcadePlay.Quiet<FallingCreator>(d);
        var game = Game(d);
        Assert.True(game.isRewarded);
        Assert.False(game.isGameOver);
        Assert.Equal(10, game.fallingCount);

        DropOnCat(d, FallingScene.EnemyTemplate + "2");
        Assert.True(d.Shown("Finish Panel"));
        // The needs fall with the wall clock while the round runs: the payout is measured from where they stand.
        var needs = new[] { AssetKeys.Happy, AssetKeys.Sleep, AssetKeys.FoodTreat, AssetKeys.CleanBubble, AssetKeys.CleanComb, AssetKeys.CleanDry, AssetKeys.CleanWash };
        var before = needs.Select(k => d.Value(k)).ToArray();
        d.Press("Home Button").UntilScene(SceneNames.RoomGame).Step(2);

        const float near = 0.005f;
        Assert.Equal(1, d.Saved(SaveActions.FallingGameRewards));
        Assert.Equal(xp + 1f, d.Value(AssetKeys.Experience), near);
        Assert.Equal(xp + 1f, d.SavedFloat(AssetKeys.Experience), near);
        float[] change = [10f, -1f, -1f, -0.25f, -0.25f, -0.25f, -0.25f];
        for (int i = 0; i < needs.Length; i++) Assert.Equal(before[i] + change[i], d.Value(needs[i]), near);
        foreach (var key in new[] { "LastFallingCount", "LastFallingCoinCount", "LastFallingDiamondCount", "FallingIsRewarded" })
            Assert.Equal(0, d.Pref(key, -1));
        Assert.Equal(10, d.Pref("FallingRecord"));
        Assert.Empty(d.Errors);
    }
    [Fact]
    public void The_continue_offer_waits_for_the_video_it_is_watched_for_and_the_reward_continues_the_round()
    {
        using var d = Enter();
        DropOnCat(d, FallingScene.EnemyTemplate + "0");
        d.UntilVideoReady();
        var lost = Game(d);
        // Longer than the whole five-second offer: it stays open under the video rather than giving way to the finish.
        d.Press("Watch Button").StepSeconds(6f);
        Assert.True(d.Shown("Continue Panel"));
        Assert.False(d.Shown("Finish Panel"));
        d.FinishVideo();
        d.Until(() => d.T.Run(() => FallingGameController.instance) != lost, "the scene to load again").Step(2);
        Assert.True(Game(d).isRewarded);
        Assert.Empty(d.Errors);
    }
}
