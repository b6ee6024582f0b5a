/*
 * Tests special pieces, goal entries, stars, hints and cascades on small levels built in the code.
 * Level writes the text, Open registers it as a resource and starts the scene on it, and Paint
 * then recolours the settled board so that the matching pieces are known. After that a test drags
 * a chain or calls a piece's own methods, waits, and looks at which pieces survive. References to
 * pieces are taken before the blast, since cells are refilled afterwards and would give other
 * pieces.
 */
using Game.Sagas.ChainMatch;

namespace Game.Tests.Sagas.ChainMatch;

[Collection("Game")]
public class FizzbloomSpecialsTests
{
    /// <summary>
    /// The board is rows of plain 11 cells. extra goes in just before them, so it must end with a
    /// line break or it would run into the first row.
    /// </summary>
    private static string Level(string mode = "0", string extra = "", int cols = 7, int rows = 8)
    {
        var row = string.Join(" ", Enumerable.Repeat("11", cols)) + "\n";
        return $"MODE {mode}\nSIZE {cols}/{rows}\nLIMIT 0/20\nCOLOR LIMIT 4\nSTARS 100/200/300\n{extra}" + string.Concat(Enumerable.Repeat(row, rows));
    }

    private static GameDriver Open(string level, int number = 902)
    {
        var d = GameDriver.InScene("FizzbloomGame", _ =>
        {
            // Registered in the setup callback so that the text is there when the level loads. The
            // default number 902 lies beyond the 400 shipped levels.
            EngineHost.Current.resources.Register("Fizzbloom/Levels/" + number, new TextAsset(number.ToString(), level));
            PlayerPrefs.SetInt("FizzbloomOpenLevel", number);
            PlayerPrefs.SetInt("FizzbloomOpenLevelTest", 1);
        });
        d.Until(() => FizzbloomLevelManager.THIS is { GameStatus: FizzbloomGameState.Playing }, "play starts", 900);
        FizzbloomBoard.Settle(d.T);
        return d;
    }

    /// <summary>Four colours in 2 x 2 tiles (no piece touches its own colour), then the given cells in colour 0.</summary>
    private static void Paint(GameDriver d, params (int col, int row)[] red) => d.T.Run(() =>
    {
        var l = FizzbloomLevelManager.THIS!;
        // Gives colours 1 to 4 by the parity of column and row: column 1, row 0 gets 2, and column
        // 0, row 1 gets 3. Colour 0 stays free, so the cells in red are the only ones that can
        // form a chain.
        foreach (var p in l.GetItems()) p.SetColor(1 + p.square!.col % 2 + 2 * (p.square.row % 2));
        foreach (var (c, r) in red) l.GetSquare(c, r, false)!.item!.SetColor(0);
    });

    private static FizzbloomItem At(GameDriver d, int c, int r) => FizzbloomBoard.Piece(d.T, c, r)!;

    [Fact]
    public void A_flower_makes_a_plain_piece_striped_and_a_chain_through_it_fires_the_stripe_from_its_last_piece()
    {
        using var d = Open(Level());
        Paint(d, (0, 4), (1, 4), (2, 4));
        var striped = At(d, 1, 4);
        d.T.Run(() =>
        {
            var flower = FizzbloomLevelManager.THIS!.GetFlowerFromPool()!.GetComponent<FizzbloomFlower>()!;
            // The flower picks its own target; hand it this piece by leaving no other candidate.
            foreach (var p in FizzbloomLevelManager.THIS!.GetItems()) if (p != striped) p.NextType = FizzbloomItemsTypes.PACKAGE;
            flower.StartFly(new Vector3(0f, 8f, 0f), true);
        });
        d.Until(() => striped.currentType is FizzbloomItemsTypes.VERTICAL_STRIPPED or FizzbloomItemsTypes.HORIZONTAL_STRIPPED, "the flower lands", 600);
        // The mark that kept the flower away is taken off before the drag; otherwise the other
        // pieces would go into the cascade with a package type pending.
        d.T.Run(() => { foreach (var p in FizzbloomLevelManager.THIS!.GetItems()) if (p.nextType == FizzbloomItemsTypes.PACKAGE) p.NextType = FizzbloomItemsTypes.NONE; });
        bool horizontal = d.T.Run(() => striped.currentType == FizzbloomItemsTypes.HORIZONTAL_STRIPPED);
        // A far piece on the last piece's line is swept away; the line is row 4 or column 2.
        var far = horizontal ? At(d, 6, 4) : At(d, 2, 0);
        // The order of the chain matters. The striped piece is in column 1 but the chain ends in
        // column 2, so a vertical stripe that clears (2, 0) must have fired from the last piece.
        FizzbloomBoard.Drag(d.T, [At(d, 0, 4), striped, At(d, 2, 4)]);
        FizzbloomBoard.Settle(d.T);
        // The variable still refers to the piece; its conversion to bool is false once the engine
        // object is destroyed.
        Assert.False(d.T.Run(() => (bool)far));
    }

    [Fact]
    public void A_package_clears_its_three_by_three_and_a_sweep_leaves_colour_bombs_and_ingredients()
    {
        using var d = Open(Level());
        var package = At(d, 3, 3);
        var around = new[] { At(d, 2, 2), At(d, 4, 4), At(d, 3, 2) };
        // The blast around (3, 3) covers columns 2 to 4 and rows 2 to 4, so row 5 is the first row
        // below it.
        var outside = At(d, 3, 5);
        d.T.Run(() => { package.NextType = FizzbloomItemsTypes.PACKAGE; package.ChangeType(); });
        d.StepSeconds(0.5f);
        d.T.Run(() => package.DestroyItem(true));
        d.StepSeconds(1f);
        Assert.All(around, p => Assert.False(d.T.Run(() => (bool)p)));
        Assert.True(d.T.Run(() => (bool)outside));

        var bomb = At(d, 0, 6);
        var ingredient = At(d, 5, 6);
        d.T.Run(() =>
        {
            bomb.NextType = FizzbloomItemsTypes.CHOCOBOMB;
            bomb.ChangeType();
            ingredient.currentType = FizzbloomItemsTypes.INGREDIENT;
            ingredient.debugType = FizzbloomItemsTypes.INGREDIENT;
        });
        d.StepSeconds(0.5f);
        // Sweeps row 6, where both the bomb at column 0 and the ingredient at column 5 lie.
        d.T.Run(() => At(d, 3, 6).DestroyHorizontal(false));
        d.StepSeconds(1f);
        Assert.True(d.T.Run(() => (bool)bomb && (bool)ingredient));
    }

    [Fact]
    public void Goal_entries_follow_the_file_colours_and_skip_counts_of_zero()
    {
        using (var d = Open(Level(mode: "2", extra: "COLLECT COUNT 5/7\nCOLLECT ITEMS 2/0\n")))
        {
            var pictures = d.T.Run(() => FizzbloomLevelManager.THIS!.listIngredientsGUIObjects
                .Select(g => g.transform.Find("Image")!.GetComponent<Image>()!.sprite!.name).ToArray());
            // Pictures follow the order of COLLECT ITEMS, 2 and then 0, not the order of the
            // colours.
            Assert.Equal(["FizzbloomPiece2", "FizzbloomPiece0"], pictures);
        }
        using (var d = Open(Level(mode: "1", extra: "COLLECT COUNT 0/3\nCOLLECT ITEMS 0/1\n"), 903))
        {
            var names = d.T.Run(() => FizzbloomLevelManager.THIS!.listIngredientsGUIObjects.Select(g => g.name).ToArray());
            // The first entry has a count of 0 and is left out, so the one that remains is item 1
            // with its count of 3.
            Assert.Equal(["Ingr1"], names);
        }
    }

    [Fact]
    public void The_third_star_shows_once_and_stars_never_fall()
    {
        using var d = Open(Level());
        var l = FizzbloomBoard.L(d.T);
        // The level's stars stand at 100, 200 and 300, so this single score reaches all three at
        // once.
        d.T.Run(() => l.PopupScore(300, Vector3.Zero, 0));
        Assert.Equal(3, d.T.Run(() => l.stars));
        Assert.True(d.T.Run(() => l.star3Anim!.activeSelf));
        int played = d.T.Run(() => FizzbloomSoundBase.Instance!.PlayedCount);
        d.T.Run(() => l.PopupScore(300, Vector3.Zero, 0));
        // The second 300 raises the score past the last star again, but an unchanged sound count
        // shows that the star is not announced twice.
        Assert.Equal(played, d.T.Run(() => FizzbloomSoundBase.Instance!.PlayedCount));
        Assert.Equal(3, d.T.Run(() => l.stars));
    }

    [Fact]
    public void The_hint_finds_a_vertical_three_at_the_bottom_of_the_last_column_from_its_top_cell()
    {
        using var d = Open(Level());
        // The board has columns 0 to 6 and rows 0 to 7, so these cells end in the bottom corner. A
        // search that stops short of the last column or row would miss them.
        Paint(d, (6, 5), (6, 6), (6, 7));
        d.Until(() => FizzbloomTipsManager.THIS!.nextMoveItems is { Count: 3 }, "a hint", 600);
        var found = d.T.Run(() => FizzbloomTipsManager.THIS!.nextMoveItems!.Select(p => (p.square!.col, p.square.row)).ToArray());
        Assert.Equal([(6, 5), (6, 6), (6, 7)], found);
    }

    [Fact]
    public void A_cascade_always_ends()
    {
        for (int seed = 1; seed <= 6; seed++)
        {
            using var d = Open(Level(extra: "CAGE 3\n", cols: 8, rows: 9), 910 + seed);
            // Seeded after the board has settled, so the refills during the moves follow the seed.
            // Six seeds give six different runs.
            d.T.Run(() => Rng.InitState(seed));
            for (int move = 0; move < 5 && FizzbloomBoard.State(d.T) == FizzbloomGameState.Playing; move++)
            {
                var chain = FizzbloomBoard.LongestChain(d.T);
                // Three pieces are the shortest chain, so with fewer there is no move left to
                // test.
                if (chain.Count < 3) break;
                FizzbloomBoard.Drag(d.T, chain);
                Assert.True(d.T.RunUntil(() => FizzbloomLevelManager.THIS!.CascadesRunning == 0 && !FizzbloomLevelManager.THIS.dragBlocked, 1800), "the cascade ended");
            }
            // Every piece on the board sits in the cell that holds it.
            d.StepSeconds(1f);
            // Counts pieces without a cell and pieces whose cell holds another one. Those already
            // being destroyed are left out, as they may have given up their cell.
            Assert.Equal(0, d.T.Run(() => GameObject.FindGameObjectsWithTag("Item").Count(go =>
                go.GetComponent<FizzbloomItem>() is { destroying: false } p && (p.square is null || p.square.item != p))));
        }
    }
}
