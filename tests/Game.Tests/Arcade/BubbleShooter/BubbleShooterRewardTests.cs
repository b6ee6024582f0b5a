/*
 * Checks what moves from the bubble shooter into the rest of the game: coins and diamonds for
 * clearing stages, the score paid out to the pet on leaving, and diamonds spent on more throws.
 * Balances are read after the stage has been reached and compared as differences, both in memory
 * and in the save. The number of saves made under a given action shows whether a payment was made
 * once or repeated. ClearStage plays the stage through real throws, while the other tests write
 * the score or throw count directly to reach the end of a game quickly.
 */
using Game.Arcade.BubbleShooter;
using Game.Arcade.BubbleShooter.Content;
using Game.Content;
using Game.Core;

namespace Game.Tests.Arcade.BubbleShooter;

/// <summary>What clearing stages pays, the payout to the pet when leaving, and going on after a loss.</summary>
[Collection("Game")]
public class BubbleShooterRewardTests
{
    [Fact]
    public void The_first_clear_of_stage_2_pays_3_diamonds_and_100_coins_and_a_second_clear_pays_nothing_more()
    {
        using var d = BubbleShooterPlay.ToStage(2);
        int coins = d.Value(AssetKeys.Coin), diamonds = d.Value(AssetKeys.Diamond);

        BubbleShooterPlay.ClearStage(d, 2);
        Assert.Equal(coins + 100, d.Value(AssetKeys.Coin));
        Assert.Equal(diamonds + 3, d.Value(AssetKeys.Diamond));
        // The saved balance is compared as well, since a reward held in memory alone would be lost
        // on the next load.
        Assert.Equal(coins + 100, d.SavedInt(AssetKeys.Coin));
        Assert.Equal(3, d.Pref(BubbleShooterKeys.UnlockNextStage));
        AssertCardShows(d, "100", "3");

        d.Press("Replay Button").UntilScene(BubbleShooterKeys.MainScene);
        // Replay loads the scene again, so the new board must have a bubble ready before clearing
        // starts.
        BubbleShooterPlay.WaitReady(d);
        BubbleShooterPlay.ClearStage(d, 2);
        Assert.Equal(coins + 100, d.Value(AssetKeys.Coin));
        Assert.Equal(diamonds + 3, d.Value(AssetKeys.Diamond));
        // The card shows what this clear paid, not what the stage is worth, so a repeat reads
        // zero.
        AssertCardShows(d, "0", "0");
        // Still one save after two clears: the second must not even write a reward.
        Assert.Equal(1, d.Saved(SaveActions.BubbleShooterSuccessCoin));
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void The_first_clear_of_stage_11_pays_125_coins_and_3_diamonds_and_every_later_clear_25_coins()
    {
        using var d = BubbleShooterPlay.ToStage(11);
        int coins = d.Value(AssetKeys.Coin), diamonds = d.Value(AssetKeys.Diamond);

        BubbleShooterPlay.ClearStage(d, 11);
        // 125 is the 100 for a first clear plus the 25 that every clear of this stage pays.
        Assert.Equal(coins + 125, d.Value(AssetKeys.Coin));
        Assert.Equal(diamonds + 3, d.Value(AssetKeys.Diamond));
        AssertCardShows(d, "125", "3");

        d.Press(BubbleShooterPlayUi.NextButton).UntilScene(BubbleShooterKeys.MapScene).Step(2);
        BubbleShooterPlay.PlayFromMap(d, 11);
        BubbleShooterPlay.ClearStage(d, 11);
        // The repeat adds only the 25, so the total over both clears is 125 + 25 = 150, and the
        // diamonds stay at 3.
        Assert.Equal(coins + 150, d.Value(AssetKeys.Coin));
        Assert.Equal(diamonds + 3, d.Value(AssetKeys.Diamond));
        AssertCardShows(d, "25", "0");
        Assert.Equal(coins + 150, d.SavedInt(AssetKeys.Coin));
        // One save for each of the two clears, because both paid coins.
        Assert.Equal(2, d.Saved(SaveActions.EarnCoinByCompleteLevelPlimsy));
        Assert.Empty(d.Errors);
    }

    /// <summary>The stage-cleared card is up and shows what this clear paid.</summary>
    private static void AssertCardShows(GameDriver d, string coins, string diamonds)
    {
        Assert.True(d.Shown("Complete Level Pannel/Card"));
        Assert.Equal(coins, d.Component<Text>("Complete Level Pannel/Card/Coins Won/Amount").text);
        Assert.Equal(diamonds, d.Component<Text>("Complete Level Pannel/Card/Diamonds Won/Amount").text);
    }

    /// <summary>
    /// For 1234 the pet gets 123 experience, joy capped at 100, and loses 12.34 sleep and food and
    /// about 3.09 cleanliness. For 234 it gets 23 of each and loses 2.34 and about 0.59.
    /// </summary>
    [Theory]
    [InlineData(1234, true)]
    [InlineData(234, false)]
    public void Leaving_by_the_menu_or_by_replay_pays_the_score_to_the_pet_a_tenth_as_experience_and_joy(int score, bool toMenu)
    {
        using var d = BubbleShooterPlay.ToStage(1, d =>
        {
            // The starting values leave room for the changes: joy at 0 shows both the gain and its
            // cap, and the needs are high enough not to reach zero.
            d.Set(AssetKeys.Experience, 10f).Set(AssetKeys.Happy, 0f).Set(AssetKeys.Sleep, 80f).Set(AssetKeys.FoodTreat, 40f);
            d.Set(AssetKeys.CleanBubble, 20f).Set(AssetKeys.CleanComb, 20f).Set(AssetKeys.CleanDry, 20f).Set(AssetKeys.CleanWash, 20f);
        });
        var c = BubbleShooterPlay.Controller(d);
        d.T.Run(() => c.score = score);
        if (toMenu)
        {
            d.Press("Pause Button").Step(2).Press("Home Button").UntilScene(BubbleShooterKeys.MenuScene);
        }
        else
        {
            // Out of throws, no to more of them, and replay from the card that follows.
            d.T.Run(() => c.numberOfBubbleThrown = c.numberOfBubbleForThrowing);
            d.Until(() => d.Shown("No Thanks Button"), "the offer of more throws", 600);
            d.Press("No Thanks Button").Step(2).Press("Replay Button").UntilScene(BubbleShooterKeys.MainScene).Step(2);
        }

        // Integer division drops the remainder, so 1234 gives 123. The losses below divide by a
        // float and keep their fractions.
        int tenth = score / 10;
        Assert.Equal(10f + tenth, d.Value(AssetKeys.Experience), 0.01f);
        Assert.Equal(Math.Min(100f, tenth), d.Value(AssetKeys.Happy), 0.01f);
        Assert.Equal(80f - score / 100f, d.Value(AssetKeys.Sleep), 0.02f);
        Assert.Equal(40f - score / 100f, d.Value(AssetKeys.FoodTreat), 0.02f);
        Assert.Equal(20f - score / 400f, d.Value(AssetKeys.CleanWash), 0.02f);
        // Exactly one payout, although leaving passes through several panels and a scene change.
        Assert.Equal(1, d.Saved(SaveActions.BubbleShooterGameRewards));
        Assert.Equal(80f - score / 100f, d.SavedFloat(AssetKeys.Sleep), 0.02f);
        Assert.Equal(10f + tenth, d.SavedFloat(AssetKeys.Experience), 0.01f);
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void More_throws_bought_with_diamonds_keep_the_lower_balance_when_focus_comes_back_and_reloads_the_save()
    {
        using var d = BubbleShooterPlay.ToStage(1, d => d.Set(AssetKeys.Diamond, 10));
        var c = BubbleShooterPlay.Controller(d);
        // Setting the throws used equal to the throws allowed ends the game without playing them.
        d.T.Run(() => c.numberOfBubbleThrown = c.numberOfBubbleForThrowing);
        d.Until(() => d.Shown("Diamond Button"), "the offer of more throws", 600);
        // Read before buying, so the 100 extra throws are measured against the stage's own limit.
        int allowed = d.T.Run(() => c.numberOfBubbleForThrowing);

        d.Press("Diamond Button").Step(2);
        Assert.Equal(10 - BubbleShooterPlayScene.ContinuePrice, d.Value(AssetKeys.Diamond));
        Assert.Equal(allowed + 100, d.T.Run(() => c.numberOfBubbleForThrowing));
        Assert.False(d.Shown("Diamond Button"));

        // Regaining focus reloads the save. If the purchase had not been saved, the balance would
        // jump back to 10 and the throws would have been free.
        d.Host.SetFocus(false);
        d.Step();
        d.Host.SetFocus(true);
        d.Step(2);
        Assert.Equal(10 - BubbleShooterPlayScene.ContinuePrice, d.Value(AssetKeys.Diamond));
        Assert.Equal(1, d.Saved(SaveActions.BuyWithDiamond));

        // With too few diamonds the button does nothing.
        d.Set(AssetKeys.Diamond, 1);
        // The limit is now 100 higher, so it is read again here to use up the bought throws too.
        d.T.Run(() => c.numberOfBubbleThrown = c.numberOfBubbleForThrowing);
        d.Until(() => d.Shown("Diamond Button"), "the offer again", 600);
        d.Press("Diamond Button").Step(2);
        Assert.Equal(1, d.Value(AssetKeys.Diamond));
        // A refused purchase leaves the offer open and the single diamond untouched.
        Assert.True(d.Shown("Diamond Button"));
        Assert.Empty(d.Errors);
    }
}
