/*
 * Checks what the bomb, the energy and the shovel destroy, spare and cost, and what the colourful
 * bomb does before play. Open starts a level from text and, when given beforeBoosts, changes the
 * level manager before the game prepares its starting boosts. Fire arms a boost by assigning an
 * icon to ActivatedBoost, taps a cell and waits out the animation. The tests pick up pieces by
 * cell before firing and ask Alive about them afterwards, since refills put new pieces in those
 * cells.
 */
using Game.Sagas.ChainMatch;

namespace Game.Tests.Sagas.ChainMatch;

/// <summary>The board boosts fired with a tap on the level's board, and the colourful bomb at a level's start.</summary>
[Collection("Game")]
public class FizzbloomBoostEffectsTests
{
    private const string Plain = "11 11 11 11 11 11 11\n";

    /// <summary>
    /// The extra lines need their own line break at the end, since the grid follows directly.
    /// </summary>
    private static string Level(string extra = "", string? grid = null, int colours = 4) =>
        $"MODE 0\nSIZE 7/8\nLIMIT 0/20\nCOLOR LIMIT {colours}\nSTARS 100/200/300\n" + extra + (grid ?? string.Concat(Enumerable.Repeat(Plain, 8)));

    private static GameDriver Open(string level, Action<FizzbloomLevelManager>? beforeBoosts = null, int number = 904)
    {
        var d = GameDriver.InScene("FizzbloomGame", _ =>
        {
            EngineHost.Current.resources.Register("Fizzbloom/Levels/" + number, new TextAsset(number.ToString(), level));
            PlayerPrefs.SetInt("FizzbloomOpenLevel", number);
            PlayerPrefs.SetInt("FizzbloomOpenLevelTest", 1);
        });
        if (beforeBoosts is not null)
        {
            // A starting boost has to be set after the manager appears and before the game
            // prepares it, so the wait is for THIS alone, and the assertion stops the test if the
            // wait came out in PrepareBoosts.
            d.Until(() => FizzbloomLevelManager.THIS is not null, "the level's controller", 300);
            Assert.NotEqual(FizzbloomGameState.PrepareBoosts, FizzbloomBoard.State(d.T));
            d.T.Run(() => beforeBoosts(FizzbloomLevelManager.THIS!));
        }
        d.Until(() => FizzbloomLevelManager.THIS is { GameStatus: FizzbloomGameState.Playing }, "play starts", 900);
        FizzbloomBoard.Settle(d.T);
        return d;
    }

    private static FizzbloomLevelManager L(GameDriver d) => FizzbloomBoard.L(d.T);

    private static FizzbloomItem At(GameDriver d, int c, int r) => FizzbloomBoard.Piece(d.T, c, r)!;

    /// <summary>
    /// A piece already in its destruction counts as dead, so the answer does not hang on how far
    /// its animation has run.
    /// </summary>
    private static bool Alive(GameDriver d, FizzbloomItem p) => d.T.Run(() => (bool)p && !p.destroying);

    /// <summary>Arms a boost as its button would and taps the piece at a cell with the pointer.</summary>
    private static void Fire(GameDriver d, FizzbloomBoostType type, int col, int row)
    {
        // The icon is a bare object made for this one shot, so no stock or menu button is
        // involved. Its type must be set before the assignment that arms it.
        var icon = d.T.Run(() => new GameObject("Boost").AddComponent<FizzbloomBoostIcon>());
        d.T.Run(() => { icon.type = type; L(d).ActivatedBoost = icon; });
        // The position is taken once, so that move, press and release all hit the same spot even
        // if the piece has gone by then.
        var at = FizzbloomBoard.Screen(d.T, At(d, col, row));
        d.T.PointerMove(at);
        d.T.Step();
        d.T.PointerDown(at);
        d.T.Step(2);
        d.T.PointerUp(at);
        d.T.Step();
        // The effect's animation runs before the boost acts.
        d.StepSeconds(1.5f);
    }

    /// <summary>
    /// The nine cells are not clamped to the board, so the centre must lie at least one cell from
    /// the edge if each is to hold a piece. Around(3, 3) gives (2, 2) to (4, 4).
    /// </summary>
    private static (int col, int row)[] Around(int col, int row) =>
        [.. from dc in new[] { -1, 0, 1 } from dr in new[] { -1, 0, 1 } select (col + dc, row + dr)];

    [Fact]
    public void The_bomb_clears_the_three_by_three_around_the_tapped_cell_but_not_a_colour_bomb_and_costs_no_move()
    {
        using var d = Open(Level());
        // Eight of the nine cells must clear; (2, 2) is left out because it becomes the colour
        // bomb below. The outside pieces lie two cells from the centre, straight or diagonally, so
        // a blast one ring too wide would hit them.
        var inside = Around(3, 3).Where(c => c != (2, 2)).Select(c => At(d, c.col, c.row)).ToArray();
        var outside = new[] { At(d, 3, 5), At(d, 5, 3), At(d, 1, 1), At(d, 5, 5) };
        var colourBomb = At(d, 2, 2);
        // ChangeType takes no argument and goes by NextType, so the order of the two matters. The
        // half second after it lets the change finish.
        d.T.Run(() => { colourBomb.NextType = FizzbloomItemsTypes.CHOCOBOMB; colourBomb.ChangeType(); });
        d.StepSeconds(0.5f);
        int moves = d.T.Run(() => L(d).Limit);
        Fire(d, FizzbloomBoostType.Bomb, 3, 3);
        Assert.All(inside, p => Assert.False(Alive(d, p)));
        Assert.All(outside, p => Assert.True(Alive(d, p)));
        Assert.True(Alive(d, colourBomb));
        FizzbloomBoard.Settle(d.T);
        Assert.Equal(moves, d.T.Run(() => L(d).Limit));
        Assert.Null(d.T.Run(() => L(d).waitingBoost));
        // The board refills and takes input again; the effect object is gone.
        Assert.All(Around(3, 3), c => Assert.NotNull(FizzbloomBoard.Piece(d.T, c.col, c.row)));
        Assert.False(d.T.Run(() => L(d).dragBlocked));
        // The effect could carry the (Clone) suffix of an instantiated object or the bare name, so
        // both are looked up.
        Assert.Null(d.T.Run(() => GameObject.Find("bomb(Clone)") ?? GameObject.Find("bomb")));
    }

    // In a corner the clamped 3 x 3 holds the corner cell four times: its cage takes 4 x 5 hit points.
    [Theory]
    [InlineData(20, 0, false)]
    [InlineData(25, 5, true)]
    public void The_bomb_in_a_corner_hits_the_corner_cage_four_times(int cage, int left, bool pieceStays)
    {
        // Column offsets -1 and 0 both land on column 0, and row offsets likewise, hence 2 x 2 = 4
        // hits on (0, 0). A cage of 20 ends at 20 - 20 = 0 and its piece goes; one of 25 keeps 5
        // and its piece.
        using var d = Open(Level("CAGE " + cage + "\n", "13 11 11 11 11 11 11\n" + string.Concat(Enumerable.Repeat(Plain, 7))));
        var caged = At(d, 0, 0);
        // (1, 1) lies in the blast and has no cage, so it goes whichever way the corner ends.
        var neighbour = At(d, 1, 1);
        Fire(d, FizzbloomBoostType.Bomb, 0, 0);
        Assert.Equal(left, d.T.Run(() => L(d).GetSquare(0, 0, false)!.cageHP));
        Assert.Equal(pieceStays, Alive(d, caged));
        Assert.False(Alive(d, neighbour));
    }

    [Fact]
    public void Energy_sweeps_the_tapped_cells_row_and_column()
    {
        using var d = Open(Level());
        // Row 3 gives 7 pieces and column 3 gives 8; the crossing (3, 3) is in both, so Distinct
        // leaves 14.
        var line = Enumerable.Range(0, 7).Select(c => At(d, c, 3)).Concat(Enumerable.Range(0, 8).Select(r => At(d, 3, r))).Distinct().ToArray();
        // (2, 2) and (4, 4) touch the crossing diagonally, so they tell a cross from a square
        // blast.
        var off = new[] { At(d, 2, 2), At(d, 4, 4), At(d, 0, 0), At(d, 6, 7) };
        Fire(d, FizzbloomBoostType.Energy, 3, 3);
        Assert.All(line, p => Assert.False(Alive(d, p)));
        Assert.All(off, p => Assert.True(Alive(d, p)));
        FizzbloomBoard.Settle(d.T);
        Assert.NotNull(FizzbloomBoard.Piece(d.T, 3, 3));
    }

    [Fact]
    public void The_shovel_digs_out_only_the_tapped_piece()
    {
        using var d = Open(Level());
        var dug = At(d, 3, 3);
        // The four direct neighbours and one diagonal one must stay, which limits the shovel's
        // reach to a single cell.
        var next = new[] { At(d, 2, 3), At(d, 4, 3), At(d, 3, 2), At(d, 3, 4), At(d, 2, 2) };
        Fire(d, FizzbloomBoostType.Shovel, 3, 3);
        Assert.False(Alive(d, dug));
        Assert.All(next, p => Assert.True(Alive(d, p)));
    }

    [Fact]
    public void The_shovel_on_a_strong_cage_only_takes_five_hit_points()
    {
        using var d = Open(Level("CAGE 8\n", "11 11 11 11 11 11 11\n11 11 11 13 11 11 11\n" + string.Concat(Enumerable.Repeat(Plain, 6))));
        var caged = At(d, 3, 1);
        Fire(d, FizzbloomBoostType.Shovel, 3, 1);
        // 8 - 5 = 3, so the cage holds and keeps its piece from harm.
        Assert.Equal(3, d.T.Run(() => L(d).GetSquare(3, 1, false)!.cageHP));
        Assert.True(Alive(d, caged));
    }

    [Fact]
    public void The_colourful_bomb_gives_a_third_of_the_pieces_one_colour_and_then_play_begins()
    {
        // With six colours a random board has far fewer than a third of its pieces in any one colour.
        using var d = Open(Level(colours: 6), l => l.BoostColorfullBomb = 1);
        var pieces = d.T.Run(() => L(d).GetItems().ToArray());
        // A 7 by 8 board has 56 pieces and 56 / 3 rounds down to 18, while six colours dealt
        // evenly would give about 9 each.
        int most = d.T.Run(() => pieces.GroupBy(p => p.COLOR).Max(g => g.Count()));
        Assert.True(most >= pieces.Length / 3, $"{most} of {pieces.Length} pieces share a colour");
        // The 1 set before play has gone down to 0, so the boost was spent on this level.
        Assert.Equal(0, d.T.Run(() => L(d).BoostColorfullBomb));
        Assert.Null(d.T.Run(() => GameObject.Find("colorful_mix(Clone)") ?? GameObject.Find("colorful_mix")));
    }
}
