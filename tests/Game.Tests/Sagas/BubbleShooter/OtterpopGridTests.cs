/*
 * Checks the bubble field as built from level text: where cells and bubbles stand, which cells
 * touch, how the field scrolls and grows, and which bubbles fall once nothing holds them up. A
 * test gets its field in one of two ways: Scene loads the whole play scene through a GameDriver,
 * while Field assembles just the objects the builder needs on a bare host. In both, the level text
 * and the open-level key must be stored before the builder runs, and one frame must pass before
 * the cells are read. Engine objects are reached inside Run, and plain values are carried out of
 * it for the asserts. The level data is static, so the constructor resets it before a test.
 */
using System.Text;
using Game.Sagas.BubbleShooter;

namespace Game.Tests.Sagas.BubbleShooter;

/// <summary>
/// The level data, score and Instance fields are static and shared with the other test classes of
/// this collection. xUnit does not run tests of one collection in parallel, so one test cannot
/// overwrite another's level halfway through.
/// </summary>
[Collection("Game")]
public class OtterpopGridTests
{
    public OtterpopGridTests() => OtterpopLevelFileTests.FreshRun();

    private static readonly Vector3 s_origin = new(-3.35f, 3f, 0f);

    /// <summary>
    /// A field as the game scene holds it: "Creator" with the cell and bubble templates, the cells' "-Meshes" with
    /// the bubbles' "-Ball" inside it (so bubbles scroll with the field) and the "TopBorder", at one frame in.
    /// </summary>
    private static OtterpopcreatorBall Field(TestHost t, int level, Vector3 origin, float topBorderY = 8f, string? text = null)
    {
        var b = t.Run(() =>
        {
            LayerMask.SetLayerName(11, "Ball");
            LayerMask.SetLayerName(12, "NewBall");
            // Registers the text under the path the shipped file of that number would have. The
            // tests that pass their own text use numbers from 900 up, above the 500 shipped
            // levels, so no shipped file is hidden.
            if (text is not null) t.Host.resources.Register(OtterpopLevelData.LevelsFolder + "/" + level, new TextAsset("level", Encoding.UTF8.GetBytes(text)));
            PlayerPrefs.SetInt(OtterpopLevelData.OpenLevelKey, level);
            GameObject cell, bubble;
            // Only the cell and the bubble are made inside this scope; it closes before the scene
            // objects below, which must be live objects and not templates.
            using (t.Host.scenes.BuildTemplates())
            {
                cell = new GameObject("Mesh");
                cell.AddComponent<BoxCollider2D>();
                cell.AddComponent<OtterpopSquare>();
                bubble = new GameObject("Ball") { tag = "Ball" };
                bubble.AddComponent<CircleCollider2D>().radius = 0.3f;
                bubble.AddComponent<OtterpopBall>();
            }
            var meshes = new GameObject(OtterpopcreatorBall.MeshesName);
            new GameObject(OtterpopcreatorBall.BallsName).transform.SetParent(meshes.transform, false);
            new GameObject(OtterpopcreatorBall.TopBorderName).transform.position = new Vector3(0f, topBorderY, 0f);
            var creator = new GameObject("Creator");
            creator.transform.position = origin;
            // The "-Meshes" parent starts at the same point as the creator, so its later y
            // position minus the origin's is exactly the distance scrolled.
            meshes.transform.position = origin;
            var c = creator.AddComponent<OtterpopcreatorBall>();
            // The templates are set after AddComponent has returned, so the builder can use them
            // only from a later moment, such as the frame stepped below.
            c.cellTemplate = cell;
            c.ball_hd = bubble;
            return c;
        });
        t.Step(1);
        return b;
    }

    private static (int row, int col) At(OtterpopSquare s) => (s.row, s.col);

    /// <summary>The play scene on level <paramref name="level"/> (its file replaced by <paramref name="text"/>), one frame in.</summary>
    private static GameDriver Scene(int level, string? text = null)
    {
        var d = GameDriver.InScene(OtterpopPlay.Map);
        d.T.Run(() =>
        {
            if (text is not null) d.Host.resources.Register(OtterpopLevelData.LevelsFolder + "/" + level, new TextAsset("level", Encoding.UTF8.GetBytes(text)));
            // The key has to be stored before LoadSceneNow, as it names the level that the scene
            // opens.
            PlayerPrefs.SetInt(OtterpopLevelData.OpenLevelKey, level);
        });
        d.Host.LoadSceneNow(OtterpopPlay.Game);
        d.Step(1);
        return d;
    }

    private static OtterpopcreatorBall Creator(GameDriver d) => d.T.Run(() => OtterpopcreatorBall.Instance!);

    [Fact]
    public void A_shipped_level_is_built_cell_for_cell_with_odd_rows_shifted()
    {
        // Uses the real level 1. The cell count is 11 × 71 whatever the level's own height,
        // because empty rows are built below the bubbles for shots to settle in.
        using var d = Scene(1);
        var t = d.T;
        var f = Creator(d);
        var (count, firstName) = t.Run(() => (f.squares.Count, f.squares[0].gameObject.name));
        var origin = t.Run(() => f.GetSquare(0, 0).transform.position);
        Assert.Equal(11 * 71, count);
        Assert.Equal("Mesh1", firstName);
        // A copy is taken because map is one static array that the next level load writes over.
        var map = t.Run(() => (int[])OtterpopLevelData.map.Clone());
        int rows = t.Run(() => f.maxRows);
        var bubbles = t.Run(() => GameObject.Find(OtterpopcreatorBall.BallsName)!.GetComponentsInChildren<OtterpopBall>(true)
            .Select(b => (b.transform.position.X, b.transform.position.Y, b.itemKind)).ToArray());
        // With equal counts here and a bubble found at each filled place below, there can be no
        // stray or doubled bubble. As an example, row 1, column 2 must hold one at x = origin +
        // 1.34 + 0.33 and y = origin − 0.58.
        Assert.Equal(map.Count(n => n != 0), bubbles.Length);
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < 11; c++)
            {
                if (map[c + 11 * r] == 0) continue;
                // 0.67 across, 0.58 down, odd rows 0.33 to the right.
                float x = origin.X + 0.67f * c + (r % 2 == 1 ? 0.33f : 0f), y = origin.Y - 0.58f * r;
                Assert.Contains(bubbles, b => MathF.Abs(b.X - x) < 1e-3f && MathF.Abs(b.Y - y) < 1e-3f);
            }
        var cell = t.Run(() => (f.GetSquare(1, 0).transform.position.X - f.GetSquare(0, 0).transform.position.X, f.GetSquare(1, 0).offset));
        // The distance comes from subtracting two float positions and is compared to three
        // decimals, while offset is the stored constant and must match exactly.
        Assert.Equal(0.33f, cell.Item1, 3);
        Assert.Equal(0.33f, cell.Item2);
    }

    [Fact]
    public void Only_the_top_row_keeps_its_colliders_after_building()
    {
        using var d = Scene(1);
        var t = d.T;
        var f = Creator(d);
        // Collects the distinct rows that still have an enabled collider. Row 0 alone may remain,
        // although 71 rows were built.
        var on = t.Run(() => f.squares.Where(s => s.boxCollider!.enabled).Select(s => s.row).Distinct().ToArray());
        Assert.Equal([0], on);
    }

    [Theory]
    [InlineData(-1, 5, 0, 5)]
    [InlineData(3, 20, 3, 10)]
    [InlineData(-4, -4, 0, 0)]
    [InlineData(50, 3, 50, 3)] // below the level's six rows: shots settle there
    [InlineData(90, 3, 70, 3)] // clamped to the last row built
    public void GetSquare_answers_the_nearest_edge_cell(int row, int col, int expectedRow, int expectedCol)
    {
        using var d = Scene(1);
        var t = d.T;
        var f = Creator(d);
        // Pins the level's height, so that the row 50 case is known to lie below the bubbles yet
        // inside the built rows 0 to 70. Row 50 is therefore answered as it is, and only row 90 is
        // pulled back to 70.
        Assert.Equal(6, t.Run(() => f.maxRows));
        Assert.Equal((expectedRow, expectedCol), t.Run(() => At(f.GetSquare(row, col))));
    }

    /// <summary>
    /// Expected cells are listed row by row, left to right, with the cell itself in the middle. An
    /// even row touches columns c − 1 and c in the rows above and below, an odd row c and c + 1,
    /// since it stands 0.33 further right. So 4,5 has 3,4 and 3,5 above it, while 5,5 has 4,5 and
    /// 4,6. Neighbours outside the field are left out and not replaced by an edge cell.
    /// </summary>
    public static IEnumerable<object[]> Neighbourhoods() =>
    [
        [4, 5, "3,4 3,5 4,4 4,5 4,6 5,4 5,5"],  // an unshifted row
        [5, 5, "4,5 4,6 5,4 5,5 5,6 6,5 6,6"],  // a shifted row
        [0, 3, "0,2 0,3 0,4 1,2 1,3"],          // nothing above the top row
        [6, 0, "5,0 6,0 6,1 7,0"],              // nothing left of column 0
        [7, 10, "6,10 7,9 7,10 8,10"],          // a shifted row's last cell
    ];

    [Theory]
    [MemberData(nameof(Neighbourhoods))]
    public void A_cell_lists_itself_and_its_six_touching_cells(int row, int col, string expected)
    {
        using var d = Scene(500);
        var t = d.T;
        var f = Creator(d);
        var around = t.Run(() => f.GetSquaresAround(f.GetSquare(row, col), 1).Select(s => $"{s.row},{s.col}"));
        Assert.Equal(expected, string.Join(" ", around));
    }

    [Fact]
    public void Touching_cells_are_one_bubble_apart_and_the_second_ring_adds_the_next_twelve()
    {
        using var d = Scene(500);
        var t = d.T;
        var f = Creator(d);
        var (dist, ring2) = t.Run(() =>
        {
            var centre = f.GetSquare(6, 5);
            var d = f.GetSquaresAround(centre, 1).Where(s => s != centre)
                .Select(s => Vector3.Distance(s.transform.position, centre.transform.position)).ToArray();
            // Distinct makes the count independent of cells listed twice. The sum is 1 centre + 6
            // touching + 12 in the second ring = 19, which holds because row 6, column 5 is far
            // enough from the edges.
            return (d, f.GetSquaresAround(centre, 2).Distinct().Count());
        });
        // Neighbours in a row are 0.67 apart. Diagonal ones are √(0.33² + 0.58²) ≈ 0.667 or
        // √(0.34² + 0.58²) ≈ 0.672, so the range leaves room on both sides.
        Assert.All(dist, d => Assert.InRange(d, 0.6f, 1f));
        Assert.Equal(19, ring2);
    }

    [Fact]
    public void A_range_walk_past_the_edge_answers_the_edge_cell_for_each_step()
    {
        using var d = Scene(500);
        var t = d.T;
        var f = Creator(d);
        // The walk runs from the second column given to the first, here from 15 towards −5, and
        // ends at 0. Columns 15 to 10 each answer the edge cell 10, which gives six of them, then
        // 9 down to 0 add ten, 16 in all.
        var cols = t.Run(() => f.GetSquares(5 - 10, 4, 5 + 10, 4, true).Select(s => (s.row, s.col)).ToArray());
        Assert.Equal(16, cols.Length); // columns 15 down to 0
        Assert.All(cols, c => Assert.Equal(4, c.row));
        Assert.Equal(6, cols.Count(c => c.col == 10));
        Assert.Equal(Enumerable.Range(0, 10).Reverse(), cols.Skip(6).Select(c => c.col));
    }

    [Fact]
    public void A_range_walk_without_empty_cells_takes_the_filled_cell_on_the_left()
    {
        using var d = Scene(901, "MODE 2\nSIZE 11/2\nLIMIT 0/20\nCOLOR LIMIT 3\nSTARS 10/20/30\nPOWERUPS 0/0/0/0\n1 1 0 0 0 0 0 0 0 0 9\n");
        var t = d.T;
        var f = Creator(d);
        t.StepSeconds(1f); // the cells bind to their bubbles
        var cells = t.Run(() => f.GetSquares(3, 0, 0, 0, false).Select(s => s.col).ToArray());
        // The walk goes from column 0 to 3, with bubbles only in 0, 1 and 10. Column 2 is empty,
        // so the filled cell 1 on its left is given again; column 3 is empty too, but so is its
        // left neighbour, so it answers itself.
        Assert.Equal([0, 1, 1, 3], cells);
    }

    [Fact]
    public void The_shot_scroll_of_a_tall_phone_lifts_the_field_by_2_76_and_adds_a_row()
    {
        // Lowest bubble at −2.0 on a 16:9 portrait screen: 1.5 + (−1.3 + 2.0) + 0.56.
        Assert.Equal(2.76f, OtterpopcreatorBall.ScrollDistance(-2.0f, true, 1920f / 1080f), 4);
        using var t = GameTestHost.Create();
        // The screen size must be set before the field is made, because the scroll distance
        // depends on the aspect, here 1920 / 1080 ≈ 1.78.
        t.Run(() => t.Host.screen.SetSize(1080, 1920));
        var origin = new Vector3(-3.35f, -2.0f, 0f);
        var f = Field(t, 900, origin, topBorderY: 4f,
            text: "MODE 2\nSIZE 11/1\nLIMIT 0/20\nCOLOR LIMIT 3\nSTARS 10/20/30\nPOWERUPS 0/0/0/0\n1 1 1 9\n");
        // Four seconds let the scroll run to its end, which the cleared levelMoving flag confirms
        // below.
        t.StepSeconds(4f);
        var (y, cells) = t.Run(() => (GameObject.Find(OtterpopcreatorBall.MeshesName)!.transform.position.Y, f.squares.Count));
        Assert.Equal(-2.0f + 2.76f, y, 3);
        // 71 rows from building plus the one added by the scroll.
        Assert.Equal(11 * 72, cells);
        Assert.False(t.Run(() => f.levelMoving));
    }

    /// <summary>
    /// The first two terms are the same in all cases: 1.5, and 0.7 for a lowest bubble at −2.0,
    /// which is 0.7 below −1.3. Only the last term changes with the aspect: −0.56 at 1.2 and 1.34,
    /// +0.56 at 1.8 and +1.64 at 2.1.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 1.5f + 0.7f - 0.56f)]   // a wide screen
    [InlineData(1.34f, 1.5f + 0.7f - 0.56f)]
    [InlineData(1.8f, 1.5f + 0.7f + 0.56f)]
    [InlineData(2.1f, 1.5f + 0.7f + 1.64f)]   // a very tall phone
    public void The_scroll_step_follows_the_screen_shape(float aspect, float expected) =>
        Assert.Equal(expected, OtterpopcreatorBall.ScrollDistance(-2.0f, true, aspect), 4);

    [Fact]
    public void Added_rows_alternate_their_shift_below_the_last_row()
    {
        using var d = Scene(1);
        var t = d.T;
        var f = Creator(d);
        var rows = t.Run(() =>
        {
            f.AddMesh();
            f.AddMesh();
            // Skips the cells of the first build, rows 0 to 70, so only the added ones are left.
            // Row 71 is odd and must be shifted, row 72 is even and must not be.
            return f.squares.Skip(11 * 71).Select(s => (s.row, s.offset, s.transform.position.X - Game.Sagas.BubbleShooter.Content.OtterpopScenes.FieldOrigin.X)).ToArray();
        });
        Assert.Equal(22, rows.Length);
        Assert.All(rows.Take(11), r => Assert.Equal((71, 0.33f), (r.row, r.offset)));
        Assert.All(rows.Skip(11), r => Assert.Equal((72, 0f), (r.row, r.offset)));
        Assert.Equal(0.33f, rows[0].Item3, 3);
        Assert.Equal(0f, rows[11].Item3, 3);
    }

    [Fact]
    public void A_second_builder_removes_itself()
    {
        using var d = Scene(1);
        var t = d.T;
        var f = Creator(d);
        var second = t.Run(() => new GameObject("Creator").AddComponent<OtterpopcreatorBall>());
        t.Step(2);
        Assert.True(t.Run(() => OtterpopcreatorBall.Instance == f));
        // A destroyed engine object compares equal to null although the C# reference is still set,
        // hence == and not a reference check.
        Assert.True(t.Run(() => second == null));
    }

    [Fact]
    public void Bubbles_that_no_longer_hang_from_the_top_are_found_and_fall()
    {
        // Row 0 holds the field up; the pair in row 1 hangs from it, so does the chain down the left edge; the three
        // bubbles in rows 3 and 4 in the middle touch nothing that leads up.
        const string grid =
            "1 1 0 0 0 0 0 0 0 0 9\n" +
            "3 0 0 0 0 0 0 0 0 2 2\n" +
            "3 0 0 0 0 0 0 0 0 0 0\n" +
            "3 0 0 0 0 4 4 0 0 0 0\n" +
            "0 0 0 0 0 4 0 0 0 0 0\n";
        using var d = Scene(902, "MODE 2\nSIZE 11/5\nLIMIT 0/20\nCOLOR LIMIT 4\nSTARS 10/20/30\nPOWERUPS 0/0/0/0\n" + grid);
        var t = d.T;
        var c = t.Run(() => Otterpopmainscript.inst!);
        // Gives the cells time to bind to their bubbles before the search reads the field.
        t.StepSeconds(0.5f);
        t.Run(() => { c.StartCoroutine(c.SeekAndDestroyAloneBall()); });
        t.StepSeconds(1f);
        var fell = t.Run(() => c.destroyingBalls.Select(b => (b.row, b.color)).OrderBy(p => p.row).ToArray());
        Assert.Equal([(3, OtterpopItemColor.VIOLET), (3, OtterpopItemColor.VIOLET), (4, OtterpopItemColor.VIOLET)], fell);
        Assert.All(t.Run(() => c.destroyingBalls.Select(b => b.falling).ToArray()), Assert.True);
        t.StepSeconds(2.5f);
        // The grid holds 11 bubbles, 3 + 3 + 1 + 3 + 1 by row. Three have fallen, so 8 stay.
        Assert.Equal(8, OtterpopPlay.Field(d).Length);
    }

    /// <summary>
    /// Three popped bubbles hold the search back for about 0.6 s, a hundred for about 2 s. The wait
    /// does not grow in proportion, which would give 20 s for a hundred.
    /// </summary>
    [Theory]
    [InlineData(3, 0.6f)]
    [InlineData(100, 2f)]
    public void The_search_waits_for_the_pop_before_it_looks(int popped, float seconds)
    {
        // The bubble in row 1, column 5 touches nothing in row 0, where only columns 0 and 1 are
        // filled, so it is the single one the search can find.
        using var d = Scene(903, "MODE 2\nSIZE 11/2\nLIMIT 0/20\nCOLOR LIMIT 4\nSTARS 10/20/30\nPOWERUPS 0/0/0/0\n1 9\n0 0 0 0 0 3\n");
        var t = d.T;
        var c = t.Run(() => Otterpopmainscript.inst!);
        t.StepSeconds(0.5f);
        t.Run(() => { c.countOfPreparedToDestroy = popped; c.StartCoroutine(c.SeekAndDestroyAloneBall()); });
        // Looks 0.05 s before the expected moment and again 0.05 s after it, which pins the wait
        // to a window of 0.1 s.
        t.StepSeconds(seconds - 0.05f);
        Assert.Empty(t.Run(() => c.destroyingBalls.ToArray()));
        t.StepSeconds(0.1f);
        Assert.Single(t.Run(() => c.destroyingBalls.ToArray()));
    }
}
