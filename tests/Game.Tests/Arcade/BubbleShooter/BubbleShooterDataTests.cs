/*
 * Checks the data the bubble shooter is built from, without playing it: the 200 stage assets, the
 * map's button heights, the colour read from a bubble's name and the map layout per screen shape.
 * The stage test needs a driver with the module's scenes registered, so that Resources.Load can
 * find stages by name; the others call static members directly. The stage loop carries the
 * previous stage's figures along, which makes its order part of the test.
 */
using Game.Arcade.BubbleShooter;
using Game.Arcade.BubbleShooter.Content;

namespace Game.Tests.Arcade.BubbleShooter;

/// <summary>The stages, the map's table and the small rules the board and map read.</summary>
[Collection("Game")]
public class BubbleShooterDataTests
{
    [Fact]
    public void Every_one_of_the_200_stages_loads_by_name_is_winnable_and_they_grow_harder()
    {
        using var d = GameDriver.AssetsOnly(h => new BubbleShooterModule().RegisterScenes(h));
        // Zeros let stage 1 pass the comparison with a stage before it, as there is none.
        int lastHeroes = 0, lastColours = 0, lastBubbles = 0;
        for (int n = 1; n <= 200; n++)
        {
            var stage = d.T.Run(() => Resources.Load<BubbleShooterLevelData>("BubbleShooter/Stages/Stage" + n));
            Assert.NotNull(stage);
            Assert.Equal("Stage" + n, stage!.stageName);
            Assert.Equal(n, stage.stageNumber);
            Assert.True(stage.Star1 > 0 && stage.Star2 > stage.Star1 && stage.Star3 > stage.Star2, "stars of stage " + n);

            // Every hero to rescue sits on two bubbles of the last row and nothing else lies under it, so bursting
            // those two lets it sink; the throws cover one burst per hero and more.
            Assert.InRange(stage.targetsNumber, 1, stage.heroesInfo.Length);
            float lowest = stage.bubblesInfo.Min(b => b.position.Y);
            foreach (var hero in stage.heroesInfo)
            {
                // Under means more than 0.1 lower and less than 1.6 to either side. Exactly two
                // may match, and both must lie in the lowest row, where a throw can reach them.
                var under = stage.bubblesInfo.Where(b => b.position.Y < hero.position.Y - 0.1f && MathF.Abs(b.position.X - hero.position.X) < 1.6f).ToArray();
                Assert.Equal(2, under.Length);
                Assert.All(under, b => Assert.Equal(lowest, b.position.Y, 0.01f));
            }
            // Two throws per hero to rescue is the floor: a stage with 4 targets must allow at
            // least 8.
            Assert.True(stage.limitMoves >= 2 * stage.targetsNumber, "throws of stage " + n);
            // Nothing starts low enough to push the board up on the first landing.
            Assert.True(lowest > -4.79f, "lowest of stage " + n);

            int colours = stage.bubblesInfo.Select(b => b.bubbleType).Distinct().Count();
            // Heroes may never drop from one stage to the next, but colours may fall by one and
            // bubbles by two: 5 colours may be followed by 4, not by 3.
            Assert.True(stage.heroesInfo.Length >= lastHeroes && colours >= lastColours - 1 && stage.bubblesInfo.Length >= lastBubbles - 2,
                "stage " + n + " is easier than the one before");
            (lastHeroes, lastColours, lastBubbles) = (stage.heroesInfo.Length, colours, stage.bubblesInfo.Length);
        }
        Assert.True(lastColours >= 5 && lastHeroes == 4, "the last stages use most colours and four heroes");
    }

    [Fact]
    public void The_maps_button_table_keeps_its_given_heights_and_rises_everywhere_but_at_its_three_turns()
    {
        var y = BubbleShooterMapLayout.ButtonPositionYValues;
        Assert.Equal(200, y.Length);
        (int Stage, int Y)[] given =
        [
            (1, -1673), (2, -1608), (3, -1427), (10, 107), (50, 10097), (82, 17760), (83, 17689), (98, 21610),
            (99, 21610), (100, 21896), (150, 34782), (190, 44785), (191, 44753), (199, 46680), (200, 47000),
        ];
        // Stages count from 1 and the table from 0, so stage 50 is read at index 49.
        foreach (var (stage, height) in given) Assert.Equal(height, y[stage - 1]);
        for (int s = 2; s <= 200; s++)
        {
            // At these three the path does not climb: 83 drops from 17760 to 17689, 99 stays level
            // at 21610, and 191 drops from 44785 to 44753.
            if (s is 83 or 99 or 191) continue;
            Assert.True(y[s - 1] > y[s - 2], $"stage {s} does not lie above stage {s - 1}");
        }
    }

    /// <summary>
    /// Names can hold two colour words: "green_red" must give green and "pinkrose" pink, while
    /// "rose" alone stays rose. "orange" counts as yellow.
    /// </summary>
    [Theory]
    [InlineData("bubble_red(Clone)", BubbleShooterLevelData.typeBubble.red)]
    [InlineData("redblue", BubbleShooterLevelData.typeBubble.red)]
    [InlineData("green_red", BubbleShooterLevelData.typeBubble.green)]
    [InlineData("pinkrose", BubbleShooterLevelData.typeBubble.pink)]
    [InlineData("rose", BubbleShooterLevelData.typeBubble.rose)]
    [InlineData("orange", BubbleShooterLevelData.typeBubble.yellow)]
    public void A_bubble_is_typed_by_the_first_colour_word_its_name_holds(string name, BubbleShooterLevelData.typeBubble type) =>
        Assert.Equal(type, BubbleShooterLevelData.DetectBubbleType(name));

    [Theory]
    [InlineData(1080, 1440, 0.082f, 24300)] // r = 1.33
    [InlineData(1080, 1920, 0.071f, 24040)] // 9:16, r = 1.78
    [InlineData(1080, 2160, 0.064f, 23920)] // r = 2.0
    [InlineData(1080, 2340, 0.059f, 23820)] // 9:19.5, r = 2.17
    [InlineData(1080, 2400, 0.056f, 23760)] // r = 2.22
    public void The_map_picks_its_marker_height_and_scroll_by_the_screens_shape(int width, int height, float marker, int first)
    {
        // Band takes the height first, while the rows above list the width first; swapping them
        // would turn 1.78 into 0.56 and pick by the wrong ratio.
        var band = BubbleShooterMapLayout.Band(height, width);
        Assert.Equal(marker, band.Marker);
        Assert.Equal(first, band.First);
        // The two scroll values keep a fixed distance whatever the shape: a first of 24300 goes
        // with a second of 1200, and 23760 with 660.
        Assert.Equal(23100, band.First - band.Second);
    }
}
