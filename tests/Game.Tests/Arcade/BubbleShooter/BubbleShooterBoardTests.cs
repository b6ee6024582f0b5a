using Game.Arcade.BubbleShooter;
using Game.Arcade.BubbleShooter.Content;
using Game.Content;

namespace Game.Tests.Arcade.BubbleShooter;

/// <summary>The board in play: what a throw bursts or leaves, the rescue of heroes and the throw itself.</summary>
[Collection("Game")]
public class BubbleShooterBoardTests
{
    [Fact]
    public void A_throw_at_two_bubbles_of_its_colour_bursts_all_three_scores_them_and_the_hero_they_held_sinks_to_safety()
    {
        using var d = BubbleShooterPlay.ToStage(1);
        var data = BubbleShooterStages.Generate(1);
        var hero = data.heroesInfo[0];
        var hold = BubbleShooterPlay.HoldUps(data, hero);
        Assert.Equal(2, hold.Length);
        int before = d.T.Run(() => BubbleShooterBubble.Live.Count);

        BubbleShooterPlay.HoldColour(d, hold[0].bubbleType);
        BubbleShooterPlay.ThrowAt(d, new Vector2(hold[1].position.X, hold[1].position.Y));
        var c = BubbleShooterPlay.Controller(d);
        Assert.Equal(1, d.T.Run(() => c.numberOfBubbleThrown));
        BubbleShooterPlay.Settle(d);

        // The throw and the two it met burst (the board lost two, the throw is gone too), ten points each.
        int burst = before - d.T.Run(() => BubbleShooterBubble.Live.Count) + 1;
        Assert.Equal(3, burst);
        Assert.Equal(30, d.T.Run(() => c.score));
        Assert.Equal("30", d.T.Run(() => c.scoreText!.text));

        d.Until(() => d.T.Run(() => c.numberTargetsSaved) == 1, "the hero to reach the rescue line", 900);
        d.Until(() => d.Shown("Complete Level Pannel"), "the win");
        Assert.Equal(2, d.Pref(BubbleShooterKeys.UnlockNextStage));
        d.StepSeconds(0.5f);
        Assert.True(d.Pref("BubbleShooterStage1") >= 1);
        Assert.Empty(d.Errors);
    }
}
