/*
 * Plays the chain-match board from end to end: levels written as text are opened in the game
 * scene, pieces are dragged or destroyed, and the counters that result are checked. Level composes
 * the text, Open registers it and steps the game until it reports Playing and has settled, and
 * Paint then recolours the pieces so that a test knows which chains exist. The order matters,
 * since Paint and the piece look-ups need a dealt, resting board. Piece references are taken
 * before a move and checked after it, because a refill puts other objects in the same cells.
 */
using Game.Sagas.ChainMatch;

namespace Game.Tests.Sagas.ChainMatch;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which matters because
/// the tests go through statics such as FizzbloomLevelManager.THIS and EngineHost.Current.
/// </summary>
[Collection("Game")]
public class FizzbloomBoardTests
{
    /// <summary>
    /// Seven columns by eight rows, 56 pieces in all, to match the default size of 7/8.
    /// </summary>
    private const string Plain7x8 = "11 11 11 11 11 11 11\n11 11 11 11 11 11 11\n11 11 11 11 11 11 11\n11 11 11 11 11 11 11\n11 11 11 11 11 11 11\n11 11 11 11 11 11 11\n11 11 11 11 11 11 11\n11 11 11 11 11 11 11\n";

    /// <summary>
    /// Extra lines go in front of the grid and must bring their own line break, or the first grid
    /// row would join them. A limit of 0/20 gives 20 moves, while 1/60 makes a time level.
    /// </summary>
    private static string Level(string mode = "0", string limit = "0/20", string stars = "100/200/300", string extra = "", string grid = Plain7x8, string size = "7/8", int colours = 4) =>
        $"MODE {mode}\nSIZE {size}\nLIMIT {limit}\nCOLOR LIMIT {colours}\nSTARS {stars}\n{extra}" + grid;

    /// <summary>The saga's scene with a level of our own opened at once, as the developer test key does, played to its first frame of play.</summary>
    private static GameDriver Open(string level, int number = 901)
    {
        // The level text and both preferences are set in the set-up callback, so that they are in
        // place when the scene looks for a level to open. The number ties them together: it names
        // the resource, is the preference's value and later appears in the key of the saved star
        // count.
        var d = GameDriver.InScene("FizzbloomGame", _ =>
        {
            var h = EngineHost.Current;
            h.resources.Register("Fizzbloom/Levels/" + number, new TextAsset(number.ToString(), level));
            PlayerPrefs.SetInt("FizzbloomOpenLevel", number);
            PlayerPrefs.SetInt("FizzbloomOpenLevelTest", 1);
        });
        // The pattern does not match while THIS is still null, so the wait covers the loading of
        // the scene as well as the level's own preparation.
        d.Until(() => FizzbloomLevelManager.THIS is { GameStatus: FizzbloomGameState.Playing }, "play starts", 900);
        FizzbloomBoard.Settle(d.T);
        return d;
    }

    private static FizzbloomLevelManager L(GameDriver d) => FizzbloomBoard.L(d.T);

    /// <summary>Recolours the pieces so that the board holds no chain except the cells given (colour 0).</summary>
    private static void Paint(GameDriver d, params (int col, int row)[] red)
    {
        d.T.Run(() =>
        {
            var l = FizzbloomLevelManager.THIS!;
            foreach (var p in l.GetItems())
            {
                // The colour follows from the parity of column and row: (0,0) gets 1, (1,0) 2,
                // (0,1) 3 and (1,1) 4, so (3,2) gets 1 + 1 + 0 = 2. Colour 0 never comes out,
                // which keeps it free for the chosen cells.
                var s = p.square!;
                // Four colours in 2 x 2 tiles: no piece touches another of its colour, even across a corner.
                p.SetColor(1 + s.col % 2 + 2 * (s.row % 2));
            }
            // This runs after the loop, which would otherwise paint over the chosen cells. Each of
            // them must hold a piece, as a null here throws.
            foreach (var (c, r) in red) l.GetSquare(c, r, false)!.item!.SetColor(0);
        });
    }

    [Fact]
    public void The_developer_test_level_starts_at_once_and_the_board_is_built_from_the_file()
    {
        // Each two-digit entry is one cell, read along the row, so the third text row gives (2,2)
        // to (6,2) as 60, 14, 15, 17 and 18. Five plain rows make up the eight.
        string grid = "00 11 11 11 11 11 11\n11 23 11 11 11 11 11\n11 11 60 14 15 17 18\n" + string.Concat(Enumerable.Repeat("11 11 11 11 11 11 11\n", 5));
        using var d = Open(Level(extra: "CAGE 4\n", grid: grid));
        var l = L(d);
        // Open set this flag to 1, so a 0 shows that starting the level used it up.
        Assert.Equal(0, d.Pref("FizzbloomOpenLevelTest"));
        FizzbloomSquareTypes Type(int c, int r) => d.T.Run(() => l.GetSquare(c, r, false)!.type);
        Assert.Equal(FizzbloomSquareTypes.NONE, Type(0, 0));
        Assert.Equal(FizzbloomSquareTypes.WIREBLOCK, Type(1, 1));
        // The CAGE 4 line supplies the hit points; the grid entry 23 carries no such number.
        Assert.Equal(4, d.T.Run(() => l.GetSquare(1, 1, false)!.cageHP));
        Assert.Equal(FizzbloomSquareTypes.BLOCK, Type(2, 2));
        Assert.Equal(2, d.T.Run(() => l.GetSquare(2, 2, false)!.block.Count));
        Assert.Equal(FizzbloomSquareTypes.SOLIDBLOCK, Type(3, 2));
        Assert.Equal(2, d.T.Run(() => l.GetSquare(4, 2, false)!.block.Count));
        Assert.Equal(FizzbloomSquareTypes.UNDESTROYABLE, Type(5, 2));
        Assert.Equal(FizzbloomSquareTypes.THRIVING, Type(6, 2));
        // NONE and SOLIDBLOCK squares hold no piece, whereas a caged square does.
        Assert.Null(FizzbloomBoard.Piece(d.T, 0, 0));
        Assert.Null(FizzbloomBoard.Piece(d.T, 3, 2));
        Assert.NotNull(FizzbloomBoard.Piece(d.T, 1, 1));
        Assert.Equal(3, d.T.Run(() => l.targetBlocks));
    }

    [Fact]
    public void Three_linked_pieces_clear_for_one_move_two_cost_nothing_and_a_gap_does_not_link()
    {
        using var d = Open(Level());
        var l = L(d);
        // (1,7) and (2,6) touch only at a corner, so the chain a, b, c also proves that diagonal
        // steps link. (4,7) has the same colour but lies two columns from c, which makes it the
        // piece that must stay unlinked.
        Paint(d, (0, 7), (1, 7), (2, 6), (4, 7));
        var a = FizzbloomBoard.Piece(d.T, 0, 7)!;
        var b = FizzbloomBoard.Piece(d.T, 1, 7)!;
        var c = FizzbloomBoard.Piece(d.T, 2, 6)!;
        var far = FizzbloomBoard.Piece(d.T, 4, 7)!;

        // Two is below the shortest chain that counts, so letting go must leave both the 20 moves
        // and the pieces as they were.
        FizzbloomBoard.Drag(d.T, [a, b]);
        FizzbloomBoard.Settle(d.T);
        Assert.Equal(20, d.T.Run(() => l.Limit));
        Assert.True(d.T.Run(() => (bool)a && (bool)b));

        // Back and forth: a, b, c, back to b shortens the chain; c was never linked to the far piece.
        d.T.PointerMove(FizzbloomBoard.Screen(d.T, a));
        d.Step();
        d.T.PointerDown(FizzbloomBoard.Screen(d.T, a));
        d.Step();
        // The pointer visits the cells one by one with frames between, so the board sees each
        // piece entered in turn.
        foreach (var p in new[] { b, c })
        {
            d.T.PointerMove(FizzbloomBoard.Screen(d.T, p));
            d.Step(2);
        }
        Assert.Equal(3, d.T.Run(() => l.destroyAnyway.Count));
        // Going back to the piece before the last drops the last one, so the count falls from 3 to
        // 2, and entering c again restores it.
        d.T.PointerMove(FizzbloomBoard.Screen(d.T, b));
        d.Step(2);
        Assert.Equal(2, d.T.Run(() => l.destroyAnyway.Count));
        d.T.PointerMove(FizzbloomBoard.Screen(d.T, c));
        d.Step(2);
        d.T.PointerMove(FizzbloomBoard.Screen(d.T, far));
        d.Step(2);
        Assert.Equal(3, d.T.Run(() => l.destroyAnyway.Count));
        // The button is released over the far piece, outside the chain, and the three linked
        // pieces still clear.
        d.T.PointerUp(FizzbloomBoard.Screen(d.T, far));
        d.Step();
        FizzbloomBoard.Settle(d.T);
        // The detour costs nothing extra: 20 - 1 = 19 moves, and three pieces at 10 points each
        // make 30.
        Assert.Equal(19, d.T.Run(() => l.Limit));
        Assert.Equal(30, FizzbloomLevelManager.Score);
        Assert.True(d.T.Run(() => !a && !b && !c && (bool)far));
        Assert.Equal(56, d.T.Run(() => l.GetItems().Count)); // refilled
    }

    [Fact]
    public void A_goal_met_below_the_first_star_is_lost_and_a_score_level_wins_at_its_target_star()
    {
        // The chain of three runs through the only cage and breaks its 1 hit point, so the goal is
        // met with the only move. The score stays far below the first star at 5000, and the level
        // is lost all the same.
        using (var d = Open(Level(mode: "4", limit: "0/1", stars: "5000/6000/7000", extra: "CAGE 1\n",
            grid: "11 13 11 11 11 11 11\n" + string.Concat(Enumerable.Repeat("11 11 11 11 11 11 11\n", 7)))))
        {
            Paint(d, (0, 0), (1, 0), (2, 0));
            FizzbloomBoard.Drag(d.T, [FizzbloomBoard.Piece(d.T, 0, 0)!, FizzbloomBoard.Piece(d.T, 1, 0)!, FizzbloomBoard.Piece(d.T, 2, 0)!]);
            d.Until(() => FizzbloomLevelManager.THIS!.GameStatus == FizzbloomGameState.GameOver, "lost", 600);
            Assert.Equal(0, d.T.Run(() => L(d).TargetCages));
            Assert.True(d.Shown("CanvasGlobal/MenuFailed"));
        }
        // GETSTARS 2 makes the second star the target. The chain's 30 points reach it, while the
        // third star at 900 stays out of reach, so 2 stars are saved under the level's number.
        using (var d = Open(Level(limit: "0/9", stars: "20/30/900", extra: "GETSTARS 2\n")))
        {
            Paint(d, (0, 7), (1, 7), (2, 7));
            FizzbloomBoard.Drag(d.T, [FizzbloomBoard.Piece(d.T, 0, 7)!, FizzbloomBoard.Piece(d.T, 1, 7)!, FizzbloomBoard.Piece(d.T, 2, 7)!]);
            d.Until(() => FizzbloomLevelManager.THIS!.GameStatus == FizzbloomGameState.Win, "won", 3000);
            Assert.Equal(2, d.Pref("FizzbloomLevel.901.StarsCount"));
        }
    }

    [Fact]
    public void Extra_moves_on_a_time_level_add_thirty_seconds()
    {
        using var d = Open(Level(limit: "1/60"));
        var icon = d.T.Run(() => new GameObject("Boost").AddComponent<FizzbloomBoostIcon>());
        d.T.Run(() => icon.type = FizzbloomBoostType.ExtraMoves);
        int before = d.T.Run(() => L(d).Limit);
        // Assigning ActivatedBoost is what applies the boost, so the icon needs its type first.
        // The test steps no time between the two readings of the limit, as a tick of the clock
        // would spoil the exact 30.
        d.T.Run(() => L(d).ActivatedBoost = icon);
        Assert.Equal(before + 30, d.T.Run(() => L(d).Limit));
    }

    [Fact]
    public void A_plain_piece_finishes_its_destruction_with_no_free_burst()
    {
        using var d = Open(Level());
        var l = L(d);
        // Taking bursts until the pool answers null leaves none for the piece destroyed next, so
        // its destruction has to finish without one.
        d.T.Run(() => { while (l.GetExplFromPool() is not null) { } });
        var p = FizzbloomBoard.Piece(d.T, 3, 3)!;
        d.T.Run(() => p.DestroyItem(true));
        d.StepSeconds(1f);
        Assert.False(d.T.Run(() => (bool)p));
        Assert.True(d.T.Run(() => l.IsAllDestoyFinished()));
    }

    [Fact]
    public void Two_stripes_in_one_frame_play_their_sound_once()
    {
        using var d = Open(Level());
        var sound = d.T.Run(() => FizzbloomSoundBase.Instance!);
        int before = d.T.Run(() => sound.PlayedCount);
        // Both calls sit in one Run with no step between them, so the second must be swallowed and
        // the count rise by 1.
        d.T.Run(() =>
        {
            sound.PlayLimitSound(sound.strippedExplosion);
            sound.PlayLimitSound(sound.strippedExplosion);
        });
        Assert.Equal(before + 1, d.T.Run(() => sound.PlayedCount));
        // After 0.3 seconds the same sound may play again, which brings the count to 2 above the
        // start.
        d.StepSeconds(0.3f);
        d.T.Run(() => sound.PlayLimitSound(sound.strippedExplosion));
        Assert.Equal(before + 2, d.T.Run(() => sound.PlayedCount));
    }

    [Fact]
    public void A_sweep_over_a_caged_piece_takes_five_hit_points_and_frees_it_only_when_the_cage_breaks()
    {
        using var d = Open(Level(extra: "CAGE 8\n", grid: "13 11 11 11 11 11 11\n" + string.Concat(Enumerable.Repeat("11 11 11 11 11 11 11\n", 7))));
        // Held by reference, so that a new piece falling into the cell cannot be mistaken for the
        // caged one.
        var caged = FizzbloomBoard.Piece(d.T, 0, 0)!;
        var sweeper = FizzbloomBoard.Piece(d.T, 4, 0)!;
        // The sweep along row 0 crosses the cage and takes 5 of its 8 points, leaving 3. The
        // second sweep takes those, and the count ends at 0 rather than at 3 - 5 = -2.
        d.T.Run(() => sweeper.DestroyHorizontal(true));
        FizzbloomBoard.Settle(d.T);
        Assert.Equal(3, d.T.Run(() => L(d).GetSquare(0, 0, false)!.cageHP));
        Assert.True(d.T.Run(() => (bool)caged && !caged.destroying));
        d.T.Run(() => sweeper.DestroyHorizontal(true));
        d.StepSeconds(1f);
        Assert.Equal(0, d.T.Run(() => L(d).GetSquare(0, 0, false)!.cageHP));
        Assert.False(d.T.Run(() => (bool)caged));
    }

    [Fact]
    public void A_board_with_no_chain_is_regenerated()
    {
        using var d = Open(Level());
        Paint(d);
        // This wait has to come first: the state is still Playing from before, so the next wait
        // would otherwise end at once, before the board is dealt again.
        d.Until(() => FizzbloomTipsManager.THIS!.EmptySearches > 0, "the hint finder gives up", 600);
        d.Until(() => FizzbloomLevelManager.THIS!.GameStatus == FizzbloomGameState.Playing, "the board is dealt again", 600);
        FizzbloomBoard.Settle(d.T);
        // The new deal can itself lack a chain; a second empty search is then accepted as the sign
        // that play went on.
        Assert.True(FizzbloomBoard.LongestChain(d.T).Count >= 3 || d.T.Run(() => FizzbloomTipsManager.THIS!.EmptySearches) > 1);
    }

    [Fact]
    public void The_first_twenty_levels_are_won_by_dragging_the_longest_chain()
    {
        // Lost levels are gathered and reported together, so one failing run names them all with
        // their scores and remaining goals.
        var lost = new List<string>();
        for (int level = 1; level <= 20; level++)
        {
            using var d = GameDriver.InScene("FizzbloomGame", _ =>
            {
                // No text is registered here, so the numbers 1 to 20 open the levels that the game
                // brings along.
                PlayerPrefs.SetInt("FizzbloomOpenLevel", level);
                PlayerPrefs.SetInt("FizzbloomOpenLevelTest", 1);
            });
            // Seeding with the level's number makes the random draws from here on repeat from run
            // to run, so a loss can be reproduced.
            d.T.Run(() => Rng.InitState(level));
            d.Until(() => FizzbloomLevelManager.THIS is { GameStatus: FizzbloomGameState.Playing }, "play starts", 900);
            FizzbloomBoard.Settle(d.T);
            FizzbloomBoard.PlayOut(d.T, 80);
            // Waits for a final state, since a level in any state but Win is counted as lost
            // below.
            d.T.RunUntil(() => FizzbloomLevelManager.THIS!.GameStatus is FizzbloomGameState.Win or FizzbloomGameState.GameOver, 4000);
            if (FizzbloomBoard.State(d.T) != FizzbloomGameState.Win)
                lost.Add(level + ": " + d.T.Run(() => { var l = FizzbloomLevelManager.THIS!; return $"{l.target} score {FizzbloomLevelManager.Score}/{l.star1} left {l.GetRestIngredients()} blocks {l.targetBlocks} cages {l.TargetCages} bombs {l.TargetBombs}/{l.bombsCollect} limit {l.Limit} {l.GameStatus}"; }));
        }
        Assert.Empty(lost);
    }
}
