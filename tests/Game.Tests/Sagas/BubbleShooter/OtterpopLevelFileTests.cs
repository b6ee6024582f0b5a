/*
 * Checks the level text format from end to end: the generator's output against the shipped files,
 * the checker that refuses bad files, and the parser that fills the static level data with grid,
 * limits, colours and target. Most tests create a host, feed text through Parse and read the
 * static fields back inside Run. The checker and the parser are separate: the checker returns a
 * list of problems, while the parser can also take text the checker would refuse. FreshRun puts
 * the static state back to its starting values and is shared with the other test classes of this
 * game.
 */
using Game.Sagas.BubbleShooter;
using Game.Sagas.BubbleShooter.Content;
using Game.Sagas.Common;

namespace Game.Tests.Sagas.BubbleShooter;

[Collection("Game")]
public class OtterpopLevelFileTests
{
    // The level state lives for the whole run, as in the game; each test starts from a fresh run's values.
    public OtterpopLevelFileTests() => FreshRun();

    /// <summary>
    /// Called from the constructors of the test classes, and xUnit makes a new instance for each
    /// test case, so the reset runs before every one. A new static field that a level or a shot
    /// changes needs a line here, or its value leaks into whichever test runs next.
    /// </summary>
    internal static void FreshRun()
    {
        Array.Clear(OtterpopLevelData.map);
        OtterpopLevelData.LimitAmount = 40;
        OtterpopLevelData.targetManager = null;
        OtterpopLevelData.colorsDict.Clear();
        OtterpopLevelData.colors = OtterpopLevelData.star1 = OtterpopLevelData.star2 = OtterpopLevelData.star3 = 0;
        OtterpopLevelData.maxCols = OtterpopLevelData.maxRows = 0;
        Array.Clear(OtterpopLevelData.powerups);
        OtterpopBoostVariables.ResetBoosts();
        Otterpopmainscript.score = 0;
        Otterpopmainscript.StopControl = false;
        OtterpopSquare.waitForAnim = false;
        OtterpopWaitForDestroyComponent.Clear();
        // Objects of an earlier test's host are gone with it.
        OtterpopcreatorBall.Instance = null;
        Otterpopmainscript.inst = null;
        OtterpopSoundBase.Instance = null;
    }

    /// <summary>
    /// The compiler fills in the path of this source file, and four steps up from its folder is the
    /// root that holds src and tests. Moving this file to another depth breaks the path.
    /// </summary>
    private static string SourceLevels([System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../../../src/Game/Data/Resources/Otterpop/Levels"));

    // A level head in the file's own words; tests add the grid rows.
    private const string Head = "MODE 2\nSIZE 11/3\nLIMIT 0/30\nCOLOR LIMIT 4\nSTARS 100/200/300\nPOWERUPS 1/1/1/1\n";

    /// <summary>
    /// The shipped files are exactly what the generator makes. Run with OTTERPOP_WRITE_LEVELS=1 to write them anew
    /// into the source tree after changing the generator.
    /// </summary>
    [Fact]
    public void The_shipped_level_files_are_the_generators()
    {
        using var t = GameTestHost.Create();
        string dir = SourceLevels();
        bool write = Environment.GetEnvironmentVariable("OTTERPOP_WRITE_LEVELS") == "1";
        if (write) Directory.CreateDirectory(dir);
        var different = new List<int>();
        for (int n = 1; n <= 500; n++)
        {
            string made = t.Run(() => OtterpopLevelGenerator.Generate(n));
            string file = Path.Combine(dir, n + ".txt");
            if (write) File.WriteAllText(file, made);
            else if (!File.Exists(file) || File.ReadAllText(file) != made) different.Add(n);
        }
        Assert.Empty(different);
    }

    [Fact]
    public void All_500_files_pass_the_checker_and_load_as_cub_rescues_that_hang_from_the_top()
    {
        using var t = GameTestHost.Create();
        Assert.Empty(t.Run(() => LevelFileCheck.CheckResources(OtterpopLevelFormat.Shipped, OtterpopLevelData.LevelsFolder, 500)));
        // Sized for the tallest level allowed, 70 rows of 11, and reused for all levels. Only the
        // first rows × 11 entries are read after each FindHanging.
        var hanging = new bool[11 * 70];
        int firstRows = 0, lastRows = 0;
        for (int n = 1; n <= 500; n++)
        {
            int level = n;
            var (rows, cubs, colours, moves, map) = t.Run(() =>
            {
                // The load fills the static fields read in the next lines, so both must stay in
                // the same order.
                Assert.True(OtterpopLevelData.LoadDataFromLocal(level));
                return (OtterpopLevelData.maxRows, OtterpopLevelData.GetTotalTargetCount(), OtterpopLevelData.colorsDict.Count,
                    OtterpopLevelData.LimitAmount, (int[])OtterpopLevelData.map.Clone());
            });
            Assert.Equal(OtterpopTargetType.RescuePets, t.Run(OtterpopLevelData.GetTarget));
            Assert.True(cubs >= 1, $"level {n} has no cub");
            Assert.InRange(colours, 2, 5);
            Assert.True(moves > 0);
            OtterpopGrid.FindHanging(map, rows, hanging);
            // Each filled cell must be connected to the top row; otherwise its bubble would count
            // as loose and fall in the first search. Index i is row × 11 + column, so 25 is row 2,
            // column 3.
            for (int i = 0; i < rows * 11; i++)
                Assert.True(map[i] == 0 || hanging[i], $"level {n}: the bubble at row {i / 11}, column {i % 11} hangs from nothing");
            // Sums the heights of the first twenty and the last twenty levels, which are compared
            // after the loop.
            if (n <= 20) firstRows += rows;
            if (n > 480) lastRows += rows;
        }
        Assert.True(lastRows > firstRows * 2, "later levels are taller");
    }

    private static void Parse(TestHost t, string text) => t.Run(() => OtterpopLevelData.ProcessGameDataFromString(text));

    [Fact]
    public void A_file_parses_to_its_grid_row_by_row()
    {
        using var t = GameTestHost.Create();
        Parse(t, Head + "3 3 1 0 0 0 0 0 0 0 5\n0 9 0 0 0 0 0 0 0 0 0\n0 0 15 0 0 0 0 0 0 0 20\n");
        var map = t.Run(() => OtterpopLevelData.map);
        // The cell index is row × 11 + column: 12 is row 1, column 1; 24 is row 2, column 2; 32 is
        // row 2, column 10. The count of seven on the next line shows that nothing was written
        // elsewhere.
        Assert.Equal([3, 3, 1, 5, 9, 15, 20], new[] { map[0], map[1], map[2], map[10], map[12], map[24], map[32] });
        Assert.Equal(7, map.Count(n => n != 0));
        // The move limit is the second number of LIMIT 0/30.
        Assert.Equal((11, 3, 30f, 4), t.Run(() => (OtterpopLevelData.maxCols, OtterpopLevelData.maxRows, OtterpopLevelData.LimitAmount, OtterpopLevelData.colors)));
        Assert.Equal((100, 200, 300), t.Run(() => (OtterpopLevelData.star1, OtterpopLevelData.star2, OtterpopLevelData.star3)));
        Assert.Equal([1, 1, 1, 1], t.Run(() => OtterpopLevelData.powerups));
    }

    [Fact]
    public void A_short_level_after_a_long_one_holds_only_its_own_bubbles()
    {
        using var t = GameTestHost.Create();
        var longGrid = string.Concat(Enumerable.Repeat("1 2 3 4 5 1 2 3 4 5 9\n", 20));
        Parse(t, Head.Replace("SIZE 11/3", "SIZE 11/20") + longGrid);
        // 20 full rows of 11 give 220 filled cells, which the next parse must clear since both
        // write to the same static array.
        Assert.Equal(220, t.Run(() => OtterpopLevelData.map.Count(n => n != 0)));
        Parse(t, Head.Replace("SIZE 11/3", "SIZE 11/1") + "0 0 0 0 0 9 0 0 0 0 0\n");
        var map = t.Run(() => OtterpopLevelData.map);
        Assert.Equal(1, map.Count(n => n != 0));
        Assert.Equal(9, map[5]);
    }

    [Theory]
    // First fixed colours RED, BLUE, RED again: RED, BLUE (the blue cub at the end adds nothing new).
    [InlineData("3 1 3", new[] { OtterpopItemColor.RED, OtterpopItemColor.BLUE })]
    // A cub brings its bubble's colour (a green cub), an Extra, a Breakable and an Unbreakable bubble bring none.
    [InlineData("15 19 8 10 5", new[] { OtterpopItemColor.GREEN, OtterpopItemColor.YELLOW, OtterpopItemColor.BLUE })]
    // Random bubbles count for no colour.
    [InlineData("7 4 7 6", new[] { OtterpopItemColor.VIOLET, OtterpopItemColor.ORANGE, OtterpopItemColor.BLUE })]
    public void The_colour_set_follows_the_first_fixed_colours_in_the_grid(string row, OtterpopItemColor[] expected)
    {
        using var t = GameTestHost.Create();
        // The appended 9 is a blue cub, so BLUE comes last in each set unless the row has already
        // brought it. A cub's number is its colour's plus 8: 10 is 2 + 8, a green cub.
        Parse(t, Head + row + " 9\n");
        var set = t.Run(() => OtterpopLevelData.colorsDict.ToDictionary());
        Assert.Equal(expected.Select((c, i) => (i, c)), set.OrderBy(p => p.Key).Select(p => (p.Key, p.Value)));
    }

    [Fact]
    public void Only_random_bubbles_with_a_colour_limit_of_4_play_yellow_red_and_two_of_blue_green_violet()
    {
        using var t = GameTestHost.Create();
        var seen = new HashSet<OtterpopItemColor>();
        for (int seed = 0; seed < 30; seed++)
        {
            int s = seed;
            // The parser draws the two open colours from Rng, so the seed must be set before
            // Parse. Thirty seeds make the draws repeatable and varied enough to see all three
            // candidates.
            t.Run(() => Rng.InitState(s));
            // The 8 and the 15 are fixed kinds without a colour of their own, so the grid still
            // counts as one of random bubbles only.
            Parse(t, Head + "7 7 7 7 8 7 7 7 7 7 7\n7 7 15 7 7 7 7 7 7 7 7\n");
            var set = t.Run(() => OtterpopLevelData.colorsDict.ToDictionary());
            Assert.Equal([0, 1, 2, 3], set.Keys.Order());
            Assert.Equal((OtterpopItemColor.YELLOW, OtterpopItemColor.RED), (set[0], set[1]));
            Assert.NotEqual(set[2], set[3]);
            Assert.All(new[] { set[2], set[3] }, c => Assert.Contains(c, new[] { OtterpopItemColor.BLUE, OtterpopItemColor.GREEN, OtterpopItemColor.VIOLET }));
            seen.Add(set[2]);
            seen.Add(set[3]);
        }
        // Over all seeds, BLUE, GREEN and VIOLET must each have been drawn at least once.
        Assert.Equal(3, seen.Count);
    }

    [Theory]
    [InlineData("COLOR LIMIT 2\n")]
    [InlineData("")]
    public void A_limit_of_2_or_none_with_only_random_bubbles_plays_yellow_and_red(string limit)
    {
        using var t = GameTestHost.Create();
        // With the COLOR LIMIT line left out, colors stays at the 0 set by FreshRun, and the field
        // still gets two colours.
        Parse(t, "MODE 2\nSIZE 11/1\n" + limit + "7 7 7 7 7 7 7 7 7 7 7\n");
        Assert.Equal([OtterpopItemColor.YELLOW, OtterpopItemColor.RED], t.Run(() => OtterpopLevelData.colorsDict.OrderBy(p => p.Key).Select(p => p.Value).ToArray()));
    }

    [Fact]
    public void Three_cubs_are_the_target_and_rescuing_them_wins_only_with_a_star()
    {
        using var t = GameTestHost.Create();
        // UpdateStars is an instance method, so the test needs this component although no scene is
        // loaded.
        var c = t.Run(() => new GameObject("Main Camera").AddComponent<Otterpopmainscript>());
        // The cubs are 9, 10 and 14, one of them in the last row's last cell; the other numbers
        // are plain bubbles.
        Parse(t, Head + "9 1 1 10 2 2 0 0 0 0 0\n0 0 0 0 0 0 0 0 0 0 0\n0 0 0 0 0 0 0 0 0 0 14\n");
        Assert.Equal(3, t.Run(OtterpopLevelData.GetTotalTargetCount));
        t.Run(() => OtterpopLevelData.AddTargetCount(2));
        Assert.False(t.Run(OtterpopLevelData.CheckTargetComplete));
        // 99 is one below the first threshold of STARS 100/200/300. Setting score alone is not
        // enough: UpdateStars has to run after it for the star to count.
        t.Run(() => { Otterpopmainscript.score = 99; c.UpdateStars(); OtterpopLevelData.AddTargetCount(1); });
        Assert.Equal(3, t.Run(OtterpopLevelData.GetTargetCount));
        Assert.False(t.Run(OtterpopLevelData.CheckTargetComplete)); // all three rescued, score below the first star
        t.Run(() => { Otterpopmainscript.score = 100; c.UpdateStars(); });
        Assert.True(t.Run(OtterpopLevelData.CheckTargetComplete));
    }

    [Theory]
    [InlineData(false, 30f)]
    [InlineData(true, 35f)]
    public void The_extra_moves_boost_adds_five_moves_to_the_limit(bool boost, float expected)
    {
        using var t = GameTestHost.Create();
        // The boost is read while the text is parsed, so it must be set before Parse: 30 + 5 = 35.
        t.Run(() => OtterpopBoostVariables.ExtraSwitchBallsBoost = boost);
        Parse(t, Head + "9\n");
        Assert.Equal(expected, t.Run(() => OtterpopLevelData.LimitAmount));
    }

    [Fact]
    public void Moves_never_go_below_zero_and_a_level_without_stars_keeps_the_last_thresholds()
    {
        using var t = GameTestHost.Create();
        t.Run(() => OtterpopLevelData.LimitAmount = -2);
        Assert.Equal(0f, t.Run(() => OtterpopLevelData.LimitAmount));
        Parse(t, Head + "9\n");
        // This text has no STARS line, so the thresholds from the parse above must stay in place.
        Parse(t, "MODE 2\nSIZE 11/1\n9\n");
        Assert.Equal((100, 200, 300), t.Run(() => (OtterpopLevelData.star1, OtterpopLevelData.star2, OtterpopLevelData.star3)));
    }

    [Fact]
    public void A_line_ending_in_a_carriage_return_reads_but_one_of_nothing_else_is_refused()
    {
        using var t = GameTestHost.Create();
        string crlf = (Head + "3 9\n").Replace("\n", "\r\n");
        Assert.Empty(t.Run(() => LevelFileCheck.CheckText(OtterpopLevelFormat.Readable, "crlf", crlf)));
        Parse(t, crlf);
        Assert.Equal((3, 9, 30f), t.Run(() => (OtterpopLevelData.map[0], OtterpopLevelData.map[1], OtterpopLevelData.LimitAmount)));

        // The six head lines and "3 9" make seven, so the line holding only a carriage return is
        // the eighth.
        var problems = t.Run(() => LevelFileCheck.CheckText(OtterpopLevelFormat.Readable, "cr", Head + "3 9\n\r\n1 1\n"));
        Assert.Equal([8], problems.Select(p => p.Line));
    }

    /// <summary>
    /// Each case swaps one part of a valid file, good, for a broken one, bad. The good text must
    /// occur in the file word for word; otherwise Replace changes nothing and the bad file equals
    /// the valid one.
    /// </summary>
    [Theory]
    [InlineData("MODE 0", "MODE 2")]                        // a Top level can't be played
    [InlineData("MODE 1", "MODE 2")]                        // nor a Round one
    [InlineData("SIZE 10/3", "SIZE 11/3")]                  // the field has 11 columns
    [InlineData("SIZE 11/71", "SIZE 11/3")]                 // and at most 70 rows
    [InlineData("COLOR LIMIT 6", "COLOR LIMIT 4")]          // more colours than a random field can be given
    [InlineData("LIMIT 0", "LIMIT 0/30")]                   // a line with fewer numbers than its form
    [InlineData("STARS 100/200", "STARS 100/200/300")]
    [InlineData("POWERUPS 1/1/1", "POWERUPS 1/1/1/1")]
    [InlineData("LIMIT 0/x", "LIMIT 0/30")]                 // not a whole number
    [InlineData("3 9 22", "3 9")]                           // 22 names no bubble kind
    [InlineData("3 9 -1", "3 9")]
    [InlineData("3 9 a", "3 9")]
    [InlineData("3 9 1 1 1 1 1 1 1 1 1 1", "3 9")]          // twelve numbers in a row
    [InlineData("3 1", "3 9")]                              // no cub left
    public void A_file_that_breaks_a_rule_is_refused(string bad, string good)
    {
        using var t = GameTestHost.Create();
        string file = Head + "3 9\n";
        // Replacing good by itself changes nothing, so this shows that the unbroken file passes
        // and that the refusal below comes from the swapped part alone.
        Assert.Empty(t.Run(() => LevelFileCheck.CheckText(OtterpopLevelFormat.Readable, "good", file.Replace(good, good))));
        Assert.NotEmpty(t.Run(() => LevelFileCheck.CheckText(OtterpopLevelFormat.Readable, "bad", file.Replace(good, bad))));
    }

    [Fact]
    public void More_than_70_rows_or_rows_before_the_size_are_refused()
    {
        using var t = GameTestHost.Create();
        // One row more than the 70 a field may have.
        string rows = string.Concat(Enumerable.Repeat("1 9\n", 71));
        Assert.NotEmpty(t.Run(() => LevelFileCheck.CheckText(OtterpopLevelFormat.Readable, "tall", Head + rows)));
        Assert.NotEmpty(t.Run(() => LevelFileCheck.CheckText(OtterpopLevelFormat.Readable, "early", "MODE 2\n9\nSIZE 11/1\n")));
    }

    [Fact]
    public void A_missing_or_broken_level_is_logged_and_leaves_the_last_field()
    {
        using var t = GameTestHost.Create();
        Parse(t, Head + "3 9\n");
        Assert.False(t.Run(() => OtterpopLevelData.LoadDataFromLocal(9999)));
        Assert.Equal(1, t.CountLog(LogLevel.Error, "Level 9999"));
        // The failed load must not touch the map, so the values of the earlier parse are still
        // there.
        Assert.Equal((3, 9), t.Run(() => (OtterpopLevelData.map[0], OtterpopLevelData.map[1])));
    }

    [Fact]
    public void A_top_level_has_no_target_and_says_so()
    {
        using var t = GameTestHost.Create();
        // The checker refuses MODE 0, but the parser takes it, logs the error and leaves the level
        // without a target. Asking for completion must then answer false and not throw.
        Parse(t, "MODE 0\nSIZE 11/1\n1 1\n");
        Assert.Equal(1, t.CountLog(LogLevel.Error, "Please add some cubs to the level!"));
        Assert.False(t.Run(OtterpopLevelData.IsTargetCubs));
        Assert.False(t.Run(OtterpopLevelData.CheckTargetComplete));
    }

    [Fact]
    public void The_map_click_reads_only_the_target_of_a_shipped_level()
    {
        using var t = GameTestHost.Create();
        Assert.Equal(OtterpopTargetType.RescuePets, t.Run(() => OtterpopLevelData.GetTargetOnLevel(1)));
        // FreshRun emptied the map, so a count of 0 shows that reading the target did not load the
        // grid.
        Assert.Equal(0, t.Run(() => OtterpopLevelData.map.Count(n => n != 0)));
    }

    /// <summary>
    /// A kind's place in this table is the number a level file uses for it, so reordering the
    /// entries would change the meaning of every level: 1 to 6 are plain colours, 7 random, 8
    /// unbreakable, 9 to 14 cubs, 15 to 18 powerups and 19 to 21 breakable.
    /// </summary>
    [Fact]
    public void The_settings_holder_resource_carries_the_kinds_table()
    {
        using var t = GameTestHost.Create(h => new OtterpopModule().RegisterScenes(h));
        var kinds = t.Run(() =>
        {
            EngineObject.Instantiate(Resources.Load<GameObject>(OtterpopLevelEditorBase.ResourcePath)!);
            return OtterpopLevelEditorBase.THIS!.items.Select(k => (k.color, k.itemType, k.powerUp)).ToArray();
        });
        Assert.Equal(22, kinds.Length);
        // One Simple kind per colour 1-6, numbered by the colour.
        for (int c = 1; c <= 6; c++) Assert.Equal(((OtterpopItemColor)c, OtterpopItemTypes.Simple), (kinds[c].color, kinds[c].itemType));
        Assert.Equal((OtterpopItemColor.random, OtterpopItemTypes.Simple), (kinds[7].color, kinds[7].itemType));
        Assert.Equal(OtterpopItemColor.Unbreakable, kinds[8].color);
        for (int c = 1; c <= 6; c++) Assert.Equal(((OtterpopItemColor)c, OtterpopItemTypes.Cub), (kinds[8 + c].color, kinds[8 + c].itemType));
        // The end of a range is left out, so 15..19 is the four kinds 15 to 18, and 19..22 below
        // is the three kinds 19 to 21.
        Assert.Equal([OtterpopPowerups.FIRE, OtterpopPowerups.GROW, OtterpopPowerups.WATER, OtterpopPowerups.TRIPLE],
            kinds[15..19].Select(k => k.powerUp));
        Assert.All(kinds[19..22], k => Assert.Equal(OtterpopItemTypes.Breakable, k.itemType));
    }

    [Fact]
    public void A_breakable_bubble_breaks_down_its_chain_into_a_plain_bubble()
    {
        using var t = GameTestHost.Create();
        var steps = t.Run(() =>
        {
            // Items is read here without a settings holder having been created by the test.
            var items = OtterpopLevelEditorBase.Items;
            var chain = new List<OtterpopItemTypes>();
            var k = items[19];
            // Follows the kinds from 19 on until one is no longer Breakable: three breakable
            // steps, then a plain bubble of random colour, which is not added to the chain.
            while (k.itemType == OtterpopItemTypes.Breakable) { chain.Add(k.itemType); k = k.GetNextBallAfterDestroy(); }
            return (chain.Count, k.itemType, k.color);
        });
        Assert.Equal((3, OtterpopItemTypes.Simple, OtterpopItemColor.random), steps);
    }
}
