/*
 * Drives the end of a level by assigning OtterpopGameEvent.GameStatus and checks what the change
 * sets off in lives, coins, diamonds, stars and pet values. Level builds the playing objects and
 * hands over to Scored, which steps one frame before it sets the score and starts play; Win then
 * asks for the win and waits for its menu. Stored lives, stars and thresholds must be set before
 * Level where a test depends on them. Payments are checked twice over, by the values themselves
 * and by the number of saves made under a SaveActions name, which reveals a second payment.
 */
using Game.Content;
using Game.Core;
using Game.Sagas.BubbleShooter;
using Game.Sagas.BubbleShooter.Content;

namespace Game.Tests.Sagas.BubbleShooter;

/// <summary>The end of a level: the win and its rewards, the loss, and the pet's payback, on a small level fixture.</summary>
[Collection("Game")]
public class OtterpopResultsTests
{
    public OtterpopResultsTests() => OtterpopLevelFileTests.FreshRun();

    private static GameDriver Saga() => GameDriver.AssetsOnly(h => new OtterpopModule().RegisterScenes(h));

    // A level being played: the state holder, the lives keeper and the controller, with a score and stars.
    private static OtterpopGameEvent Level(GameDriver d, int level, int score, int stars) => d.T.Run(() =>
    {
        // The level number has to be stored before the components are added, so that they find it
        // when they start.
        PlayerPrefs.SetInt("OtterpopOpenLevel", level);
        var go = new GameObject("Main Camera");
        var events = go.AddComponent<OtterpopGameEvent>();
        events.pet = AssetKeys.PetValues(d.Host.assets);
        go.AddComponent<OtterpopInitScript>();
        go.AddComponent<OtterpopMenuManager>();
        var c = go.AddComponent<Otterpopmainscript>();
        c.stars = stars;
        // The pattern after this block only takes the tuple apart. It always matches, so Scored
        // always runs, and the null branch exists to satisfy the conditional expression.
        return (events, c);
    }) is var (events, c) ? Scored(d, events, score) : null!;

    // The controller clears the score and waits for the field on its first frame; play and the score come after.
    private static OtterpopGameEvent Scored(GameDriver d, OtterpopGameEvent events, int score)
    {
        d.Step(1);
        d.T.Run(() =>
        {
            Otterpopmainscript.score = score;
            OtterpopGameEvent.GameStatus = OtterpopGameState.Playing;
        });
        return events;
    }

    private static void Win(GameDriver d)
    {
        // Assigning the status starts the win, but the menu state comes only after further frames,
        // hence the wait of up to 600 and two more steps for the menu's own start.
        d.T.Run(() => OtterpopGameEvent.GameStatus = OtterpopGameState.WinProccess);
        d.Until(() => d.T.Run(() => OtterpopGameEvent.GameStatus) == OtterpopGameState.WinMenu, "the win menu", 600).Step(2);
    }

    /// <summary>
    /// The order matters: the expected changes in the payback test are listed in this same order.
    /// </summary>
    private static float[] Needs(GameDriver d) =>
    [
        d.Value(AssetKeys.Experience), d.Value(AssetKeys.Happy), d.Value(AssetKeys.Sleep), d.Value(AssetKeys.FoodTreat),
        d.Value(AssetKeys.CleanBubble), d.Value(AssetKeys.CleanComb), d.Value(AssetKeys.CleanDry), d.Value(AssetKeys.CleanWash),
    ];

    private static void MidNeeds(GameDriver d)
    {
        // Starting at 50 leaves room both ways, so a gain or a loss is not hidden by a limit.
        foreach (var k in new[] { AssetKeys.Happy, AssetKeys.Sleep, AssetKeys.FoodTreat, AssetKeys.CleanBubble, AssetKeys.CleanComb, AssetKeys.CleanDry, AssetKeys.CleanWash })
            d.Set(k, 50f);
    }

    [Fact]
    public void A_won_level_pays_the_pet_once_for_its_score_however_often_it_is_asked()
    {
        using var d = Saga();
        MidNeeds(d);
        var before = Needs(d);
        (OtterpopLevelData.star1, OtterpopLevelData.star2, OtterpopLevelData.star3) = (1000, 3000, 6000);
        // A score of 5000 lies between the second threshold, 3000, and the third, 6000, which
        // gives the two stars read back below, even though the controller was started with 0.
        var events = Level(d, 4, 5000, 0);
        Win(d);
        // The win menu's Next and the pause menu's way out ask again; the result is paid already.
        d.T.Run(events.AddSuccesses);
        d.T.Run(() => new GameObject("MenuPause").AddComponent<OtterpopAnimationManager>().Next());
        var after = Needs(d);
        // Experience rises by 5000 / 50 = 100 and happiness by 20, while sleep and food fall by 10
        // and the four cleaning values by 2.5. A second payment would double these figures.
        float[] expected = [100f, 20f, -10f, -10f, -2.5f, -2.5f, -2.5f, -2.5f];
        Assert.Equal(string.Join(" ", expected), string.Join(" ", after.Zip(before, (a, b) => MathF.Round(a - b, 1))));
        Assert.Equal(1, d.Saved(SaveActions.OtterpopCatEffects));
        Assert.Equal(5000, d.Pref("OtterpopScore4"));
        Assert.Equal(2, d.Pref("OtterpopLevel.004.StarsCount"));
        Assert.Equal(1, d.Pref("OtterpopWon"));
    }

    [Fact]
    public void A_lost_level_pays_once_and_costs_one_life()
    {
        using var d = Saga();
        MidNeeds(d);
        Level(d, 2, 1000, 0);
        d.Step(2);
        Assert.Equal(10, d.T.Run(() => OtterpopInitScript.Lifes));
        d.T.Run(() => OtterpopGameEvent.GameStatus = OtterpopGameState.GameOver);
        d.T.Run(() => OtterpopGameEvent.GameStatus = OtterpopGameState.GameOver); // asked again: nothing more
        d.T.Run(() => new GameObject("MenuPause").AddComponent<OtterpopAnimationManager>().Next());
        Assert.Equal(1, d.Saved(SaveActions.OtterpopCatEffects));
        Assert.Equal(9, d.T.Run(() => OtterpopInitScript.Lifes));
        Assert.Equal(9, d.Pref("OtterpopLifes"));
    }

    /// <summary>
    /// The rewards add up. A multiple of 3 pays 3 diamonds and 100 coins, so level 150 gives 3 + 15
    /// = 18 diamonds and 100 coins in two saves. Levels 50 and 200 are not multiples of 3 and pay
    /// their stage reward alone, in one save.
    /// </summary>
    [Theory]
    [InlineData(3, false, 3, 100, 1)]
    [InlineData(50, false, 5, 0, 1)] // 50 is not a multiple of 3: the stage reward alone
    [InlineData(150, false, 18, 100, 2)] // the interval reward and 15 diamonds
    [InlineData(200, false, 0, 1000, 1)]
    [InlineData(3, true, 0, 0, 0)] // a repeat: the next level is open already
    public void A_first_clear_pays_its_rewards_and_a_repeat_pays_none(int level, bool nextOpen, int diamonds, int coins, int saves)
    {
        using var d = Saga();
        d.Set(AssetKeys.Coin, 0).Set(AssetKeys.Diamond, 0);
        // Stars stored for a level are what opens the one after it, so a star on level 3 makes
        // this win a repeat. The number is padded to three digits, as in
        // OtterpopLevel.003.StarsCount.
        if (nextOpen) d.T.Run(() => PlayerPrefs.SetInt("OtterpopLevel." + level.ToString("000", System.Globalization.CultureInfo.InvariantCulture) + ".StarsCount", 1));
        Level(d, level, 0, 1);
        Win(d);
        Assert.Equal(diamonds, d.Value(AssetKeys.Diamond));
        Assert.Equal(coins, d.Value(AssetKeys.Coin));
        Assert.Equal(saves, d.Saved(SaveActions.OtterpopSuccessCoin));
    }

    [Fact]
    public void Asking_for_the_win_twice_runs_it_once_and_a_win_gives_a_life_up_to_the_cap()
    {
        using var d = Saga();
        d.T.Run(() =>
        {
            PlayerPrefs.SetInt("OtterpopLauched", 1);
            PlayerPrefs.SetInt("OtterpopLifes", 8);
        });
        Level(d, 3, 100, 1);
        d.T.Run(() => OtterpopGameEvent.GameStatus = OtterpopGameState.WinProccess);
        d.Step(5);
        // This second request arrives five frames into the running win, and Win below makes a
        // third. One life, 8 to 9, and one save of each kind show that a single win ran.
        d.T.Run(() => OtterpopGameEvent.GameStatus = OtterpopGameState.WinProccess);
        Win(d);
        Assert.Equal(9, d.T.Run(() => OtterpopInitScript.Lifes));
        Assert.Equal(1, d.Saved(SaveActions.OtterpopSuccessCoin));
        Assert.Equal(1, d.Saved(SaveActions.OtterpopCatEffects));
        // 9 + 5 would be 14, so the cap cuts it to 10.
        d.T.Run(() => OtterpopInitScript.Instance!.AddLife(5));
        Assert.Equal(10, d.T.Run(() => OtterpopInitScript.Lifes));
    }

    [Fact]
    public void Out_of_moves_shows_the_continue_offer_after_its_banner_unless_moves_came_meanwhile()
    {
        using var d = Saga();
        Level(d, 2, 0, 0);
        d.T.Run(() => OtterpopLevelData.LimitAmount = 0);
        d.Step(2);
        Assert.Equal(OtterpopGameState.OutOfMoves, d.T.Run(() => OtterpopGameEvent.GameStatus));
        // Long enough for the banner to pass and the status to move on by itself from OutOfMoves
        // to PreFailed.
        d.StepSeconds(1.7f);
        Assert.Equal(OtterpopGameState.PreFailed, d.T.Run(() => OtterpopGameEvent.GameStatus));

        // A free continue: five moves, and play again a second later.
        d.T.Run(() => new GameObject("PreFailedBanner").AddComponent<OtterpopAnimationManager>().GoOnFailed());
        Assert.Equal(5f, d.T.Run(() => OtterpopLevelData.LimitAmount));
        d.StepSeconds(1.1f);
        Assert.Equal(OtterpopGameState.Playing, d.T.Run(() => OtterpopGameEvent.GameStatus));
    }

    [Fact]
    public void The_tutorial_state_becomes_playing_and_opens_the_lesson_on_level_1_only()
    {
        foreach (var (level, lesson) in new[] { (1, true), (2, false) })
        {
            OtterpopLevelFileTests.FreshRun();
            using var d = Saga();
            Level(d, level, 0, 0);
            var tutorial = d.T.Run(() =>
            {
                var t = new GameObject("MenuTutorial");
                t.SetActive(false);
                OtterpopMenuManager.Instance!.MenuTutorial = t;
                // The status passes through WaitForPopup first, so that Tutorial arrives as a
                // change from the waiting state. It turns into Playing within the assignment, as
                // no frame is stepped before the check.
                OtterpopGameEvent.GameStatus = OtterpopGameState.WaitForPopup;
                OtterpopGameEvent.GameStatus = OtterpopGameState.Tutorial;
                return t;
            });
            Assert.Equal(OtterpopGameState.Playing, d.T.Run(() => OtterpopGameEvent.GameStatus));
            Assert.Equal(lesson, d.T.Run(() => tutorial.activeSelf));
        }
    }

    [Fact]
    public void Playing_after_a_shot_announces_the_next_turn_once()
    {
        using var d = Saga();
        Level(d, 2, 0, 0);
        int turns = 0;
        void Count() => turns++;
        d.T.Run(() =>
        {
            // Only the change from BlockedGame to Playing counts as a new turn; coming back from
            // Pause does not, so the count stays at 1. The event is static, so the handler is
            // removed again to keep it out of later tests.
            OtterpopGameEvent.OnNextTurn += Count;
            OtterpopGameEvent.GameStatus = OtterpopGameState.BlockedGame;
            OtterpopGameEvent.GameStatus = OtterpopGameState.Playing;
            OtterpopGameEvent.GameStatus = OtterpopGameState.Pause;
            OtterpopGameEvent.GameStatus = OtterpopGameState.Playing;
            OtterpopGameEvent.OnNextTurn -= Count;
        });
        Assert.Equal(1, turns);
    }
}
