/*
 * Checks how Wobbleton turns level text into a board. Some tests play a level through the map and
 * look at the finished squares; others call the level manager's reader directly and look at
 * levelSquaresFile, the cells as read, before any board is built. The last one feeds in a broken
 * file, which has to be stopped at the map, and compares that with what the format checker reports
 * for similar text.
 */
using Game.Sagas.SwapMatch;

namespace Game.Tests.Sagas.Wobbleton;

[Collection("Game")]
public class WobbletonBoardTests
{
    [Fact]
    public void Level_one_is_reached_from_the_hub_and_its_board_is_dealt_without_a_run()
    {
        using var d = WobbletonPlay.OpenSaga();
        d.StartLevel(1);
        var l = d.L();
        Assert.Equal(1, d.T.Run(() => l.currentLevel));
        Assert.Equal((7, 7), d.T.Run(() => (l.maxCols, l.maxRows)));
        // Asks for runs of at least three on the fresh board. The deal must leave none, or items
        // would clear before the player's first move.
        Assert.Empty(d.T.Run(() => l.GetMatches(WobbletonFindSeparating.NONE, 3)));
        Assert.Equal("30", d.T.Run(() => GameObject.Find("Limit")!.GetComponent<Text>()!.text));
        Assert.Empty(d.Errors);
    }
}

[Collection("Game")]
public class WobbletonLevelFileReadTests
{
    /// <summary>
    /// SIZE gives columns, then rows: six by three. In each token the first digit sets the block
    /// and the second the obstacle on it, so 13 is a plain cell under wire.
    /// </summary>
    private const string BlocksExample = "MODE 3\nSIZE 6/3\nLIMIT 0/20\nCOLOR LIMIT 5\nSTARS 1500/3000/4500\n11 21 21 21 21 11\n13 51 51 51 51 13\n00 11 17 17 11 00\n";

    [Fact]
    public void The_blocks_example_builds_its_holes_blocks_and_obstacles_and_counts_twelve_blocks()
    {
        using var d = WobbletonPlay.OpenSaga(files: h => h.LevelFile(1, BlocksExample));
        d.StartLevel(1);
        var l = d.L();
        // The four 21 cells count one block each and the four 51 cells count two each: 4 + 8 = 12.
        Assert.Equal(12, d.T.Run(() => l.TargetBlocks));
        WobbletonSquareTypes Type(int c, int r) => d.T.Run(() => l.GetSquare(c, r)!.type);
        Assert.Equal(WobbletonSquareTypes.BLOCK, Type(1, 0));
        Assert.Equal(WobbletonSquareTypes.WIREBLOCK, Type(0, 1));
        Assert.Equal(WobbletonSquareTypes.BLOCK, Type(2, 1));
        // A double block has the same type as a single one on the board, so only the length of its
        // block list tells them apart.
        Assert.Equal(2, d.T.Run(() => l.GetSquare(2, 1)!.block.Count));
        Assert.Equal(WobbletonSquareTypes.NONE, Type(0, 2));
        Assert.Equal(WobbletonSquareTypes.THRIVING, Type(2, 2));
        // A thriving cell and a hole hold no item, while a wired cell keeps the item under its
        // wire.
        Assert.Null(d.T.Run(() => l.GetSquare(2, 2)!.item));
        Assert.Null(d.T.Run(() => l.GetSquare(0, 2)!.item));
        Assert.NotNull(d.T.Run(() => l.GetSquare(0, 1)!.item));
        Assert.Empty(d.Errors);
    }

    [Theory]
    [InlineData("MODE 0\nSIZE 4/2\nCOLLECT ITEMS 2/5\n215 11\n", WobbletonTarget.SCORE)]
    [InlineData("MODE 3\nSIZE 4/2\nCOLLECT ITEMS 2/5\n215   11\n\n", WobbletonTarget.BLOCKS)]
    public void A_token_uses_its_first_two_digits_and_collect_items_change_nothing_on_other_goals(string text, WobbletonTarget target)
    {
        using var d = WobbletonPlay.OpenSaga();
        var l = d.L();
        d.T.Run(() => l.ProcessGameDataFromString(text));
        Assert.Equal(target, d.T.Run(() => l.target));
        // 215 is read as 21, a block with no obstacle, and its third digit is dropped. Runs of
        // spaces make no extra cells, so 11 is still cell 1, and cell 2, which the text doesn't
        // give, stays EMPTY.
        Assert.Equal((WobbletonSquareTypes.BLOCK, WobbletonSquareTypes.EMPTY), d.T.Run(() => (l.levelSquaresFile[0].block, l.levelSquaresFile[0].obstacle)));
        Assert.Equal((WobbletonSquareTypes.EMPTY, WobbletonSquareTypes.EMPTY), d.T.Run(() => (l.levelSquaresFile[1].block, l.levelSquaresFile[1].obstacle)));
        Assert.Equal(WobbletonSquareTypes.EMPTY, d.T.Run(() => l.levelSquaresFile[2].block));
        Assert.Equal(new[] { WobbletonCollectItems.None, WobbletonCollectItems.None }, d.T.Run(() => l.collectItems.ToArray()));
        Assert.Equal(new[] { WobbletonIngredients.None, WobbletonIngredients.None }, d.T.Run(() => l.ingrTarget.ToArray()));
    }

    [Theory]
    [InlineData(WobbletonTarget.SCORE, 0)]
    [InlineData(WobbletonTarget.COLLECT, 4)]
    [InlineData(WobbletonTarget.BLOCKS, 6)]
    [InlineData(WobbletonTarget.INGREDIENT, 9)]
    public void Each_goal_has_a_shipped_level_that_reads_to_its_goal(WobbletonTarget target, int level)
    {
        using var d = WobbletonPlay.OpenSaga();
        var l = d.L();
        // Level 0 stands for no saved choice: the key is left unset and LoadLevel falls back to
        // level 1, which is why the expected number is Math.Max(level, 1).
        if (level > 0) d.T.Run(() => PlayerPrefs.SetInt(WobbletonLevelManager.OpenLevelKey, level));
        Assert.True(d.T.Run(() => l.LoadLevel()));
        Assert.Equal(Math.Max(level, 1), d.T.Run(() => l.currentLevel));
        Assert.Equal(target, d.T.Run(() => l.target));
        var goals = d.T.Run(() => (l.ingrCountTarget[0], l.collectItems[0], l.ingrTarget[0], l.levelSquaresFile.Count(c => c.block is WobbletonSquareTypes.BLOCK or WobbletonSquareTypes.DOUBLEBLOCK)));
        // Each goal has to bring the data it is won by: a count with an item or an ingredient, or
        // at least one block. A score level must leave the collect count at zero.
        switch (target)
        {
            case WobbletonTarget.COLLECT: Assert.True(goals.Item1 > 0 && goals.Item2 != WobbletonCollectItems.None); break;
            case WobbletonTarget.INGREDIENT: Assert.True(goals.Item1 > 0 && goals.Item3 == WobbletonIngredients.Ingredient1); break;
            case WobbletonTarget.BLOCKS: Assert.True(goals.Item4 > 0); break;
            default: Assert.Equal(0, goals.Item1); break;
        }
    }

    [Fact]
    public void A_broken_level_file_is_logged_and_the_map_stays()
    {
        using var d = WobbletonPlay.OpenSaga(files: h => h.LevelFile(1, "MODE 7\nSIZE 4/2\nLIMIT 0/20\nCOLOR LIMIT 1\nSTARS 0/10/20\n1x 11\n"));
        d.T.Run(() => Game.Sagas.Common.LevelsMap.GoToLevel(1));
        d.Step(2).Press("Level1").Step(5);
        Assert.Equal(WobbletonGameState.Map, d.T.Run(() => d.L().GameStatus));
        Assert.False(d.Shown("MenuPlay"));
        // The file has several bad lines, yet the refusal is logged as one error that names the
        // level.
        Assert.Single(d.Errors);
        Assert.Contains("level 1", d.Errors.First().Message.ToString());
        var problems = WobbletonLevelFormat.Check("bad", "MODE 7\nSIZE 4/2\nLIMIT 0/20\nCOLOR LIMIT 1\nSTARS 0/10/20\n1x 11\nCOLLECT COUNT 3/0\n");
        // Mode, colour limit, stars and the cell 1x are reported, each on its own line. The single
        // row under SIZE 4/2 adds no problem for the missing second row, and a COLLECT COUNT line
        // after the rows is accepted.
        Assert.Equal([1, 4, 5, 6], problems.Select(p => p.Line).ToArray());
    }
}
