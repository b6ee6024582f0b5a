/*
 * Plays real throws, swaps and pauses on a stage reached through the menu and map, and checks what
 * the board, the score and the saved prefs hold afterwards. BubbleShooterPlay drives the pointer:
 * HoldColour fixes the colour to throw, ThrowAt presses and releases, and Settle steps until the
 * next bubble is ready, so counts taken before Settle could catch a burst half done. Expected
 * positions come from BubbleShooterStages.Generate, called with the same stage number as the one
 * played. Game state is static (Live, the controller instance), and the shared xUnit collection
 * keeps these classes from running in parallel over it.
 */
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
        // Taken before the throw, since the burst is measured as a difference in the live count
        // and not as an absolute number.
        int before = d.T.Run(() => BubbleShooterBubble.Live.Count);

        // The colour comes from one hold-up and the aim from the other, so the burst depends on
        // both having the same type.
        BubbleShooterPlay.HoldColour(d, hold[0].bubbleType);
        BubbleShooterPlay.ThrowAt(d, new Vector2(hold[1].position.X, hold[1].position.Y));
        var c = BubbleShooterPlay.Controller(d);
        Assert.Equal(1, d.T.Run(() => c.numberOfBubbleThrown));
        BubbleShooterPlay.Settle(d);

        // The throw and the two it met burst (the board lost two, the throw is gone too), ten points each.
        int burst = before - d.T.Run(() => BubbleShooterBubble.Live.Count) + 1;
        // The thrown bubble adds one to the bubbles lost: if the live count falls from N to N - 2,
        // then 2 + 1 = 3 burst, and 3 x 10 gives the score of 30.
        Assert.Equal(3, burst);
        Assert.Equal(30, d.T.Run(() => c.score));
        Assert.Equal("30", d.T.Run(() => c.scoreText!.text));

        // The hero still has to sink after the burst, so the saved count is waited for, up to 900,
        // and not read at once.
        d.Until(() => d.T.Run(() => c.numberTargetsSaved) == 1, "the hero to reach the rescue line", 900);
        d.Until(() => d.Shown("Complete Level Pannel"), "the win");
        Assert.Equal(2, d.Pref(BubbleShooterKeys.UnlockNextStage));
        d.StepSeconds(0.5f);
        Assert.True(d.Pref("BubbleShooterStage1") >= 1);
        // With a score worth all three stars, once they have shown the panel writes nothing more.
        d.T.Run(() => c.score = c.star3Score);
        d.StepSeconds(1.5f);
        Assert.Equal(3, d.Pref("BubbleShooterStage1"));
        // The count is sampled after the stars have been stored, so a panel that wrote prefs on
        // every frame would raise it during the next second.
        int writes = d.Host.prefs.WriteCount;
        d.StepSeconds(1f);
        Assert.Equal(writes, d.Host.prefs.WriteCount);
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void A_throw_that_meets_fewer_than_three_of_its_colour_bursts_nothing_and_every_mark_goes_back()
    {
        // A bubble of the last row with no neighbour of its colour: a throw of that colour marks two at most.
        var (stage, lone) = Enumerable.Range(1, 60).SelectMany(n =>
        {
            // Stages are generated lazily until one has such a bubble, and First throws if none of
            // the 60 does. Lone means that no other bubble of its type has its centre within 1.7
            // units.
            var data = BubbleShooterStages.Generate(n);
            float bottom = data.bubblesInfo.Min(b => b.position.Y);
            return data.bubblesInfo.Where(b => MathF.Abs(b.position.Y - bottom) < 0.01f && MathF.Abs(b.position.X) < 5f &&
                    !data.bubblesInfo.Any(o => o != b && o.bubbleType == b.bubbleType && Vector3.Distance(o.position, b.position) < 1.7f))
                .Select(b => (n, b));
        }).First();
        using var d = BubbleShooterPlay.ToStage(stage);
        var c = BubbleShooterPlay.Controller(d);
        int before = d.T.Run(() => BubbleShooterBubble.Live.Count);

        BubbleShooterPlay.HoldColour(d, lone.bubbleType);
        BubbleShooterPlay.ThrowAt(d, new Vector2(lone.position.X, lone.position.Y));
        BubbleShooterPlay.Settle(d);

        Assert.Equal(0, d.T.Run(() => c.score));
        // Nothing left the board: it holds the thrown bubble too now, under its plain colour name.
        Assert.Equal(before + 1, d.T.Run(() => BubbleShooterBubble.Live.Count));
        // A mark shows either as "target" in the name or as isBubbleChecked. One left behind could
        // be counted with a later throw, so both must be gone.
        Assert.Empty(d.T.Run(() => BubbleShooterBubble.Live.Where(b => b.name.Contains("target") || b.isBubbleChecked).Select(b => b.name).ToList()));
        Assert.Equal(1, d.T.Run(() => c.numberOfBubbleThrown));
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void The_swap_button_trades_the_bubble_in_the_cats_paws_with_the_waiting_one()
    {
        using var d = BubbleShooterPlay.ToStage(1);
        var c = BubbleShooterPlay.Controller(d);
        // Names and objects are captured before the swap, so the later checks can tell a real
        // trade of the two objects from a mere change of labels.
        var (current, next, held, waiting) = d.T.Run(() => (c.currentBubble, c.nextBubble, c.cBubble!, c.nBubble!));

        d.Press(BubbleShooterPlayUi.SwapButton);
        d.StepSeconds(1f);
        Assert.Equal((next, current), d.T.Run(() => (c.currentBubble, c.nextBubble)));
        Assert.Same(waiting, d.T.Run(() => c.cBubble));
        // The helpers find the throw bubble by name, so the _throw and _nextbubble suffixes have
        // to change hands along with the objects.
        Assert.Equal(next + "_throw", d.T.Run(() => waiting.name));
        Assert.Equal(current + "_nextbubble", d.T.Run(() => held.name));
        // Each slid to the other's place.
        Assert.Equal(-9f, d.T.Run(() => waiting.transform.position.Y), 0.05f);
        Assert.Equal(-4.5f, d.T.Run(() => held.transform.position.X), 0.05f);
        Assert.Equal(0, d.T.Run(() => c.numberOfBubbleThrown));
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void After_the_pause_card_closes_a_press_within_half_a_second_throws_nothing_and_one_after_it_throws()
    {
        using var d = BubbleShooterPlay.ToStage(1);
        var c = BubbleShooterPlay.Controller(d);
        d.Press("Pause Button").Step(2);
        Assert.True(d.T.Run(() => c.pause));
        // The same throw is tried three times: while paused, right after resuming, and once the
        // delay is over. Only the last may raise the count.
        BubbleShooterPlay.ThrowAt(d, new Vector2(0f, 4f));
        Assert.Equal(0, d.T.Run(() => c.numberOfBubbleThrown));

        d.Press("Resume Button");
        Assert.False(d.T.Run(() => c.pause));
        BubbleShooterPlay.ThrowAt(d, new Vector2(0f, 4f));
        Assert.Equal(0, d.T.Run(() => c.numberOfBubbleThrown));

        // ThrowAt takes just two steps, so the attempt before this fell inside the half second;
        // 0.6 seconds more puts the next one past it.
        d.StepSeconds(0.6f);
        BubbleShooterPlay.ThrowAt(d, new Vector2(0f, 4f));
        Assert.Equal(1, d.T.Run(() => c.numberOfBubbleThrown));
        Assert.Empty(d.Errors);
    }
}
