/*
 * Plays level one by dragging items on a board painted to order, then checks what was cleared,
 * born or left alone. Paint gives cells that are not named a colour of their own, so the runs
 * under test are the ones drawn in the strings. Items are collected before a swap, since the
 * squares hold others once the board refills; afterwards a cleared item is either null or marked
 * as destroying. Coordinates are column first, then row, with row 0 at the top.
 */
using Game.Content;
using Game.Core;
using Game.Sagas.SwapMatch;

namespace Game.Tests.Sagas.Wobbleton;

/// <summary>Level one played with the mouse: swaps, specials, their effects and the cascade.</summary>
[Collection("Game")]
public class WobbletonPlayTests
{
    private static GameDriver Level1()
    {
        var d = WobbletonPlay.OpenSaga();
        return d.StartLevel(1);
    }

    private static T Run<T>(GameDriver d, Func<WobbletonLevelManager, T> f) => d.T.Run(() => f(WobbletonLevelManager.THIS!));

    /// <summary>
    /// Leaves out items already being destroyed, so a special that has gone off does not count as
    /// born.
    /// </summary>
    private static bool AnyOfType(GameDriver d, WobbletonItemsTypes type) =>
        Run(d, l => l.liveItems.Any(i => i != null && !i.destroying && i.currentType == type));

    [Fact]
    public void A_swap_that_makes_three_clears_them_and_uses_a_move_and_one_that_makes_none_slides_back_for_free()
    {
        using var d = Level1();
        // Columns 0, 1 and 3 of the top row share colour 0. Dragging column 3 to column 2 closes
        // the gap and makes three.
        d.Paint("00.0");
        var run = new[] { d.Item(0, 0), d.Item(1, 0), d.Item(3, 0) };
        d.Swap(3, 0, 2, 0).UntilResting();
        Assert.Equal(29, Run(d, l => l.Limit));
        // A lower bound, because items that fall in may match by chance and add to the score.
        Assert.True(WobbletonLevelManager.Score >= 30);
        Assert.All(run, i => Assert.True(i == null || i.destroying));

        // With no rows given every item gets a different colour, so the next swap cannot make a
        // run, even with items that have just fallen in.
        d.Paint();
        var a = d.Item(3, 3);
        var b = d.Item(4, 3);
        int sounds = Run(d, l => l.sounds!.played);
        d.Swap(3, 3, 4, 3).Step(30).UntilResting();
        Assert.Equal(29, Run(d, l => l.Limit));
        Assert.Same(a, d.Item(3, 3));
        Assert.Same(b, d.Item(4, 3));
        // Limit and items would look the same had the drag been ignored; the extra sound shows
        // that the swap was tried.
        Assert.True(Run(d, l => l.sounds!.played) > sounds);

        // A drag exactly along a diagonal picks no neighbour.
        var from = d.ScreenPoint(d.Square(3, 3).gameObject);
        d.T.Drag(from, from + new Vector2(60f, 60f), 6);
        d.Step(20);
        Assert.Same(a, d.Item(3, 3));
        Assert.False(Run(d, l => l.DragBlocked));
        Assert.Empty(d.Errors);
    }

    /// <summary>
    /// The numbers are the dragged square and its target, column first. In the first row the item
    /// at column 4 moves left into column 3 and completes four, giving a horizontal stripe; the
    /// second does the same upwards. The third fills the middle of five from below. In the fourth
    /// the item lands on the corner shared by a row of three and a column of three.
    /// </summary>
    [Theory]
    [InlineData(new[] { "000.0" }, 4, 0, 3, 0, WobbletonItemsTypes.HORIZONTAL_STRIPPED)]
    [InlineData(new[] { "0", "0", "0", ".", "0" }, 0, 4, 0, 3, WobbletonItemsTypes.VERTICAL_STRIPPED)]
    [InlineData(new[] { "00.00", "..0" }, 2, 1, 2, 0, WobbletonItemsTypes.BOMB)]
    [InlineData(new[] { "00.0", "..0", "..0" }, 3, 0, 2, 0, WobbletonItemsTypes.PACKAGE)]
    public void Four_in_a_row_makes_a_stripe_along_the_move_a_cross_a_package_and_five_a_colour_bomb(string[] board, int c, int r, int tc, int tr, WobbletonItemsTypes born)
    {
        using var d = Level1();
        d.Paint(board);
        d.Swap(c, r, tc, tr).UntilResting();
        Assert.True(AnyOfType(d, born), born + " was not born");
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void A_cross_of_two_runs_joins_into_one_combine_whose_counts_are_the_sums_minus_one()
    {
        using var d = Level1();
        d.Paint("000", "..0", "..0");
        d.Step(2);
        var combines = Run(d, l =>
        {
            // Calls the combine search directly, without a swap, so the result can be read before
            // anything is cleared.
            l.combineManager.GetCombine();
            return l.combineManager.combines.Select(c => (c.hCount, c.vCount, c.items.Count, c.nextType)).ToArray();
        });
        // Five cells are painted but six entries are expected, as the corner at column 2, row 0
        // belongs to both the row run and the column run.
        Assert.Equal([(3, 3, 6, WobbletonItemsTypes.PACKAGE)], combines);
    }

    /// <summary>
    /// Turns an item into a special in place. The bomb's colour has to be set last, since SetColor
    /// has just written the colour passed in; for a bomb that argument therefore does not last.
    /// </summary>
    private static void Make(GameDriver d, int col, int row, WobbletonItemsTypes type, int colour) => d.T.Run(() =>
    {
        var i = WobbletonLevelManager.THIS!.GetSquare(col, row)!.item!;
        i.SetColor(colour);
        i.currentType = i.debugType = type;
        if (type == WobbletonItemsTypes.BOMB) i.COLOR = WobbletonItem.BombColor;
    });

    [Fact]
    public void Two_packages_clear_the_five_by_five_around_the_dragged_ones_start()
    {
        using var d = Level1();
        d.Paint();
        Make(d, 3, 3, WobbletonItemsTypes.PACKAGE, 0);
        Make(d, 4, 3, WobbletonItemsTypes.PACKAGE, 1);
        // Columns and rows 1 to 5 are the block centred on (3,3), where the drag starts. A block
        // centred on the target (4,3) would miss column 1 and fail.
        var inside = Run(d, l => Enumerable.Range(1, 5).SelectMany(r => Enumerable.Range(1, 5).Select(c => l.GetSquare(c, r)!.item!)).ToList());
        var outside = d.Item(6, 6);
        d.Swap(3, 3, 4, 3).Step(15);
        Assert.All(inside, i => Assert.True(i == null || i.destroying));
        Assert.False(outside.destroying);
        d.UntilResting();
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void A_colour_bomb_swapped_with_a_plain_item_clears_that_colour_and_itself()
    {
        using var d = Level1();
        // Colour 2 is painted on four cells, three in row 2 and one in row 4. The bomb made at
        // (3,3) is then dragged up onto the one at (3,2), so the swapped item is among the four
        // that must go.
        d.Paint(".......", ".......", ".2.2.2.", ".......", ".2.....");
        Make(d, 3, 3, WobbletonItemsTypes.BOMB, 0);
        var reds = Run(d, l => l.liveItems.Where(i => i.COLOR == 2).ToList());
        var bomb = d.Item(3, 3);
        var bystander = d.Item(0, 0);
        d.Swap(3, 3, 3, 2).Step(10);
        Assert.Equal(4, reds.Count);
        Assert.All(reds, i => Assert.True(i == null || i.destroying));
        Assert.True(bomb == null || bomb.destroying);
        Assert.False(bystander.destroying);
        d.UntilResting();
    }

    [Fact]
    public void A_stripe_swapped_with_a_package_fires_the_rows_and_columns_through_the_package()
    {
        using var d = Level1();
        d.Paint();
        Make(d, 3, 3, WobbletonItemsTypes.HORIZONTAL_STRIPPED, 0);
        Make(d, 4, 3, WobbletonItemsTypes.PACKAGE, 1);
        // The package ends at (3,3), and the rows and columns on either side of it, 2 and 4, are
        // collected. That makes 28 entries for 24 cells, as the four crossings are listed twice.
        var lines = Run(d, l => Enumerable.Range(0, 7).SelectMany(k => new[] { l.GetSquare(k, 2)!.item!, l.GetSquare(k, 4)!.item!, l.GetSquare(2, k)!.item!, l.GetSquare(4, k)!.item! }).ToList());
        var corner = d.Item(0, 0);
        d.Swap(4, 3, 3, 3).Step(60);
        Assert.All(lines, i => Assert.True(i == null || i.destroying));
        Assert.False(corner == null || corner.destroying);
        d.UntilResting();
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void A_plain_items_destruction_ends_even_with_every_explosion_busy()
    {
        using var d = Level1();
        d.T.Run(() =>
        {
            // An enabled renderer makes a pooled explosion count as busy, so the three matched
            // items must finish without getting one.
            foreach (var e in WobbletonLevelManager.THIS!.itemExplPool) e!.GetComponent<SpriteRenderer>()!.enabled = true;
        });
        d.Paint("00.0");
        d.Swap(3, 0, 2, 0).UntilResting(600);
        Assert.True(WobbletonLevelManager.Score >= 30);
    }

    [Fact]
    public void The_cascade_always_comes_to_rest_over_many_hinted_moves()
    {
        using var d = Level1();
        for (int move = 0; move < 12; move++)
        {
            // Seeding afresh before each move gives the same refills on every run, so a failure
            // can be repeated.
            d.T.Run(() => Rng.InitState(1000 + move));
            var (col, row, dir) = Run(d, l =>
            {
                Assert.True(l.ai!.FindMove(l));
                var s = l.ai.tipItem!.square!;
                return (s.col, s.row, l.ai.vDirection);
            });
            // The hint's Y points up while rows count downwards, so Y is subtracted: a hint of (0,
            // 1) on row 5 drags to row 4.
            d.Swap(col, row, col + (int)dir.X, row - (int)dir.Y).UntilResting(900);
            Assert.Empty(Run(d, l => l.GetMatches(WobbletonFindSeparating.NONE, 3)));
        }
        // Twelve moves off a limit of 30 leave 18. A hint that made no match would have slid back
        // for free and left more.
        Assert.Equal(18, Run(d, l => l.Limit));
        Assert.Empty(d.Errors);
    }

    /// <summary>
    /// In the first row the item at (2,5) goes up to join columns 3 and 4 of row 4. In the second,
    /// (4,6) goes up beneath rows 3 and 4. In the third, (2,1) drops between columns 1 and 3, so
    /// its direction is -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { "", "", "", "", "...00", "..0" }, 2, 5, 0, 1)]
    [InlineData(new[] { "", "", "", "....0", "....0", "", "....0" }, 4, 6, 0, 1)]
    [InlineData(new[] { "", "..0", ".0.0" }, 2, 1, 0, -1)]
    public void The_hint_finds_the_item_to_move_and_its_direction(string[] board, int col, int row, int dx, int dy)
    {
        using var d = Level1();
        d.Paint(board);
        // Without a hint the result is a tuple of zeros, which matches none of the expected rows.
        var tip = Run(d, l => l.ai!.FindMove(l) ? (l.ai.tipItem!.square!.col, l.ai.tipItem.square.row, (int)l.ai.vDirection.X, (int)l.ai.vDirection.Y, l.ai.nextMoveItems.Count) : default);
        Assert.Equal((col, row, dx, dy, 3), tip);
    }

    [Fact]
    public void A_board_whose_only_swap_is_a_caged_item_or_a_colour_bomb_shows_no_hint_and_is_dealt_again()
    {
        // The cell that differs, 13, is at column 2 of row 5. Paint puts there the very item that
        // the first hint case moves, so the same colours must now yield no hint.
        using var d = WobbletonPlay.OpenSaga(files: h => h.LevelFile(1,
            "MODE 0\nSIZE 7/7\nLIMIT 0/30\nCOLOR LIMIT 4\nSTARS 500/1000/1500\nCOLLECT COUNT 0/0\nCOLLECT ITEMS 0/0\n10 10 10 10 10 10 10\n10 10 10 10 10 10 10\n10 10 10 10 10 10 10\n10 10 10 10 10 10 10\n10 10 10 10 10 10 10\n10 10 13 10 10 10 10\n"));
        d.StartLevel(1);
        d.Paint("", "", "", "", "...00", "..0");
        Make(d, 0, 0, WobbletonItemsTypes.BOMB, 0);
        var before = d.Item(5, 5);
        Assert.False(Run(d, l => l.ai!.FindMove(l)));
        // The new deal is a passing state, so it is waited for by itself before the wait for rest.
        d.Until(() => WobbletonLevelManager.THIS!.GameStatus == WobbletonGameState.RegenLevel, "a new deal", 400);
        d.UntilResting();
        Assert.True(before == null || before != d.Item(5, 5));
        Assert.Empty(Run(d, l => l.GetMatches(WobbletonFindSeparating.NONE, 3)));
    }

    [Fact]
    public void A_vine_swallows_one_neighbour_after_a_move_bottom_first()
    {
        // The vine starts from the 17 at column 5 of row 4. The match made later lies in the top
        // row, well away from it.
        using var d = WobbletonPlay.OpenSaga(files: h => h.LevelFile(1,
            "MODE 0\nSIZE 7/7\nLIMIT 0/30\nCOLOR LIMIT 4\nSTARS 500/1000/1500\nCOLLECT COUNT 0/0\nCOLLECT ITEMS 0/0\n10 10 10 10 10 10 10\n10 10 10 10 10 10 10\n10 10 10 10 10 10 10\n10 10 10 10 10 10 10\n10 10 10 10 10 17 10\n"));
        d.StartLevel(1);
        d.Paint("00.0");
        d.Swap(3, 0, 2, 0).UntilResting();
        var thriving = Run(d, l => Enumerable.Range(0, 7).SelectMany(r => Enumerable.Range(0, 7).Select(c => (c, r)))
            .Where(p => l.GetSquare(p.c, p.r)!.type == WobbletonSquareTypes.THRIVING).ToArray());
        // Rows are scanned before columns, so the vine's own square comes first and then the one
        // below it. A second growth in the same move would add an entry.
        Assert.Equal([(5, 4), (5, 5)], thriving);
    }
}
