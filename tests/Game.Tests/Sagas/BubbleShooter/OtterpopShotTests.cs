/*
 * Plays single shots on small hand-written levels and checks what they do to the field: groups
 * popping, cubs freed, wall bounces, snapping to a cell, power-ups and the volley after a win. A
 * typical test opens a level, picks bubbles with Cell, turns the launcher's bubble into a chosen
 * kind with Load, shoots at a position from At, and waits for the turn to settle or for a named
 * effect to come and go. Bubbles are fetched before the shot, because afterwards their cells may
 * be empty. Score and moves are static, so tests compare them with a value read beforehand or with
 * the level's known start.
 */
using Game.Sagas.BubbleShooter;

namespace Game.Tests.Sagas.BubbleShooter;

[Collection("Game")]
public class OtterpopShotTests
{
    // Row 0 of blue bubbles holds the field up (with a blue cub at its end); a red pair hangs in row 1 and a green
    // bubble below them hangs from the pair alone.
    private const string Pair =
        "1 1 1 1 1 1 1 1 1 1 9\n" +
        "0 0 0 0 3 3 0 0 0 0 0\n" +
        "0 0 0 0 0 2 0 0 0 0 0\n";

    /// <summary>
    /// Row comes first and both count from zero: in Pair, (1, 4) is the left red bubble. Throwing
    /// on an empty cell keeps a mistyped level from passing later "is gone" checks.
    /// </summary>
    private static OtterpopBall Cell(GameDriver d, int row, int col) =>
        d.T.Run(() => OtterpopcreatorBall.Instance!.GetSquare(row, col).Busy) ?? throw new InvalidOperationException($"no bubble at ({row}, {col})");

    /// <summary>The launcher's bubble takes this kind of the item table.</summary>
    private static OtterpopBall Load(GameDriver d, int kind)
    {
        // The kind is an index into the item table, and for plain bubbles it equals the number in
        // the level text. Colour and kind are both set so that they agree. Call it while a bubble
        // waits in the launcher.
        var b = OtterpopPlay.Launcher(d)!;
        d.T.Run(() =>
        {
            var k = OtterpopLevelEditorBase.Items[kind];
            b.color = k.color;
            b.SetKind(k);
        });
        return b;
    }

    private static Vector2 At(GameDriver d, OtterpopBall b) => d.T.Run(() => new Vector2(b.transform.position.X, b.transform.position.Y));

    [Fact]
    public void A_shot_into_two_of_its_colour_pops_all_three_and_drops_what_hung_from_them()
    {
        using var d = OtterpopPlay.Open(OtterpopPlay.Level(Pair));
        var red = Cell(d, 1, 4);
        var green = Cell(d, 2, 5);
        var shot = Load(d, 3);
        int before = d.T.Run(() => Otterpopmainscript.score);
        OtterpopPlay.Shoot(d, At(d, red));
        // Read before Settle, which shows that the move is spent when the shot is fired and not
        // when the turn ends.
        Assert.Equal(29f, d.T.Run(() => OtterpopLevelData.LimitAmount));
        OtterpopPlay.Settle(d);
        // Both variables still hold references; comparing with null is true here because the
        // engine's objects count as null once destroyed.
        Assert.True(d.T.Run(() => shot == null && red == null));
        // Either outcome is fine: the loose bubble may already be gone or still be on its way down
        // when the turn settles.
        Assert.True(d.T.Run(() => green == null || green.falling));
        Assert.All(OtterpopPlay.Field(d), b => Assert.True(d.T.Run(() => b.square!.row == 0)));
        // Popped one a step with multipliers 2, 3, 4: 10 × (2 + 3 + 4), and the fallen green bubble scores in the river.
        Assert.True(d.T.Run(() => Otterpopmainscript.score) - before >= 90);
        Assert.Equal(OtterpopGameState.Playing, d.T.Run(() => OtterpopGameEvent.GameStatus));
        Assert.Empty(d.T.Errors);
    }

    [Fact]
    public void The_multiplier_rises_through_a_group_2_3_4_5()
    {
        // A red trio in row 1 under a blue top row; the red shot makes four: 10 × (2 + 3 + 4 + 5) = 140.
        using var d = OtterpopPlay.Open(OtterpopPlay.Level("1 1 1 1 1 1 1 1 1 1 9\n0 0 0 3 3 3 0 0 0 0 0\n"));
        var red = Cell(d, 1, 4);
        Load(d, 3);
        int before = d.T.Run(() => Otterpopmainscript.score);
        OtterpopPlay.Settle(OtterpopPlay.Shoot(d, At(d, red)));
        // The sum can be exact because nothing hangs below the trio, so no falling bubble adds
        // points.
        Assert.Equal(140, d.T.Run(() => Otterpopmainscript.score) - before);
    }

    [Fact]
    public void With_the_colour_boost_two_bubbles_pop()
    {
        using var d = OtterpopPlay.Open(OtterpopPlay.Level("1 1 1 1 1 1 1 1 1 1 9\n0 0 0 0 3 0 0 0 0 0 0\n"));
        var red = Cell(d, 1, 4);
        // Kind 2 is green, so this shot would not match the red bubble by colour; the boost has to
        // make the pair pop.
        var shot = Load(d, 2);
        d.T.Run(() => shot.SetBoost(OtterpopBoostType.ColorBallBoost));
        OtterpopPlay.Settle(OtterpopPlay.Shoot(d, At(d, red)));
        Assert.True(d.T.Run(() => red == null && shot == null));
    }

    [Fact]
    public void Without_the_boost_two_of_a_colour_stay()
    {
        using var d = OtterpopPlay.Open(OtterpopPlay.Level("1 1 1 1 1 1 1 1 1 1 9\n0 0 0 0 3 0 0 0 0 0 0\n"));
        var red = Cell(d, 1, 4);
        var shot = Load(d, 3);
        OtterpopPlay.Settle(OtterpopPlay.Shoot(d, At(d, red)));
        // A shot that stays is a normal field bubble: its component is switched off and it owns a
        // square, here in row 2 just under the red one.
        Assert.True(d.T.Run(() => red != null && shot != null && !shot.enabled && shot.square is { row: 2 }));
        Assert.Equal(0, d.T.Run(() => Otterpopmainscript.inst!.ComboCount));
    }

    [Fact]
    public void A_freed_cub_flies_to_the_counter_counts_and_parachutes_onto_the_bank()
    {
        // A red cub in a red pair under the top row: one red shot frees it.
        using var d = OtterpopPlay.Open(OtterpopPlay.Level("1 1 1 1 1 1 1 1 1 1 1\n0 0 0 0 3 11 0 0 0 0 0\n"));
        // Number 11 is a red cub, which matches a red shot like a plain bubble; with the 3 beside
        // it and the shot it makes a group of three.
        var cub = Cell(d, 1, 5);
        Assert.Equal(1, d.T.Run(() => OtterpopLevelData.GetTotalTargetCount()));
        Load(d, 3);
        OtterpopPlay.Shoot(d, At(d, Cell(d, 1, 4)));
        d.Until(() => d.T.Run(() => OtterpopLevelData.GetTargetCount()) == 1, "the cub counted");
        // Single throws unless exactly one cub is about, which is why the level has only one.
        var flyer = d.T.Run(() => EngineObject.FindObjectsOfType<OtterpopCub>().Single());
        d.StepSeconds(0.7f);
        Assert.True(d.T.Run(() => cub == null)); // its bubble reached the counter
        // Landing is checked 2.3 seconds after the count, 0.7 + 1.6, when the parachute must be
        // put away as well.
        d.StepSeconds(1.6f);
        var (landed, at, chute) = d.T.Run(() => (flyer.landed, flyer.transform.position, flyer.parachute!.activeSelf));
        Assert.True(landed);
        Assert.False(chute);
        Assert.InRange(at.X, 0.9f, 3.08f);
        Assert.InRange(at.Y, -3.5f, -2.7f);
    }

    [Theory]
    [InlineData(-3f, 0.731f, 0.682f)] // left wall: 10° clockwise of the mirror (0.6, 0.8)
    [InlineData(3f, -0.6f, 0.8f)] // right wall: the mirror
    public void The_drawn_bounce_off_a_wall(float wallX, float x, float y)
    {
        // The line runs from (0, -4) to a wall 3 away, so it arrives along (∓0.6, 0.8). The mirror
        // (0.6, 0.8) turned 10° clockwise gives x = 0.6 cos 10° + 0.8 sin 10° ≈ 0.73 and y ≈ 0.68.
        // On the right wall an argument of 180 yields the plain mirror.
        var r = Vector2.Normalize(OtterpopDrawLine.BounceDirection(new Vector2(0f, -4f), new Vector2(wallX, 0f), wallX < 0 ? 10f : 180f));
        Assert.Equal(x, r.X, 2);
        Assert.Equal(y, r.Y, 2);
    }

    [Fact]
    public void Off_the_left_wall_the_line_runs_10_degrees_past_the_mirror_while_the_shot_mirrors()
    {
        // Only the top row: nothing in the way after the bounce.
        using var d = OtterpopPlay.Open(OtterpopPlay.Level("1 1 1 1 1 1 1 1 1 1 9\n"));
        var aim = new Vector2(-3.4f, -1.5f);
        var p = d.ScreenPoint(new Vector3(aim.X, aim.Y, 0f));
        d.T.PointerDown(p);
        d.Step();
        d.T.PointerMove(p + new Vector2(2f, 0f));
        d.Step(2);
        // Read with the pointer still held: waypoint 0 is the start of the line, 1 the point on
        // the wall and 2 the end after the bounce.
        var (hit, second, onLine) = d.T.Run(() => (OtterpopDrawLine.waypoints[1], OtterpopDrawLine.waypoints[2], Otterpopmainscript.inst!.BallOnLine[0]));
        Assert.Equal(-3.515f, hit.X, 2);
        var start = d.T.Run(() => OtterpopDrawLine.waypoints[0]);
        var incoming = Vector2.Normalize(hit - start);
        // The wall is vertical, so a mirror flips only the X part.
        var mirror = new Vector2(-incoming.X, incoming.Y);
        var drawn = Vector2.Normalize(second - hit);
        // Rounding can push the dot product of two unit vectors slightly past 1, where Acos gives
        // NaN, hence the clamp. The angle is compared to the whole degree.
        Assert.Equal(10f, MathF.Acos(Math.Clamp(Vector2.Dot(mirror, drawn), -1f, 1f)) * 180f / MathF.PI, 0);
        // Acos gives no side, so the sign of the cross product decides it: a positive value, here
        // sin 10° ≈ 0.17, puts the drawn line clockwise of the mirror.
        Assert.True(drawn.X * mirror.Y - drawn.Y * mirror.X > 0f); // turned clockwise
        d.T.PointerUp(p + new Vector2(2f, 0f));
        var shot = OtterpopPlay.Launcher(d)!;
        // The shot flies left until it meets the wall, so the first positive X speed marks the
        // bounce.
        d.Until(() => d.T.Run(() => shot.velocity.X > 0f), "the bounce");
        var after = Vector2.Normalize(d.T.Run(() => shot.velocity));
        Assert.Equal(mirror.X, after.X, 2);
        Assert.Equal(mirror.Y, after.Y, 2);
    }

    [Fact]
    public void After_a_wall_bounce_the_shot_homes_on_the_lines_bubble_and_lands_beside_it()
    {
        // A lone violet bubble hangs at the right; aimed off the left wall, the line ends on it after the bounce.
        using var d = OtterpopPlay.Open(OtterpopPlay.Level("1 1 1 1 1 1 1 1 1 1 9\n0 0 0 0 0 0 0 0 0 4 4\n0 0 0 0 0 0 0 0 0 0 4\n0 0 0 0 0 0 0 0 0 0 4\n"));
        var far = Cell(d, 3, 10);
        // Green among violet pops nothing, so the shot stays on the grid and its resting place can
        // be measured.
        Load(d, 2);
        var p = d.ScreenPoint(new Vector3(-3.4f, 0.2f, 0f));
        d.T.PointerDown(p);
        d.Step();
        d.T.PointerMove(p + new Vector2(1f, 0f));
        d.Step(2);
        Assert.True(d.T.Run(() => Otterpopmainscript.inst!.touchTheBorder[0]));
        var target = d.T.Run(() => Otterpopmainscript.inst!.BallOnLine[0]);
        Assert.NotNull(target);
        var shot = OtterpopPlay.Launcher(d)!;
        d.T.PointerUp(p + new Vector2(1f, 0f));
        OtterpopPlay.Settle(d.Step());
        var landed = At(d, shot);
        // Touching cells are 0.67 apart in a row and √(0.33² + 0.58²) ≈ 0.67 across rows, so this
        // range admits direct neighbours only.
        Assert.InRange(Vector2.Distance(landed, At(d, target!)), 0.6f, 0.7f);
    }

    // Cells within n steps of (row, col) through touching cells, counted by the offset-row rule.
    private static Dictionary<(int, int), int> Steps(int row, int col, int rows)
    {
        // A breadth-first search: cells leave the queue in order of distance, so the first count a
        // cell gets is its smallest and is never revised. The result holds each cell reached, at
        // whatever distance.
        var steps = new Dictionary<(int, int), int> { [(row, col)] = 0 };
        var queue = new Queue<(int, int)>();
        queue.Enqueue((row, col));
        var around = new List<(int row, int col)>();
        while (queue.Count > 0)
        {
            var cell = queue.Dequeue();
            around.Clear();
            OtterpopGrid.Around(cell.Item1, cell.Item2, rows, 11, around);
            foreach (var n in around)
                if (!steps.ContainsKey(n)) { steps[n] = steps[cell] + 1; queue.Enqueue(n); }
        }
        return steps;
    }

    // The flames come up over the cells and go out once everything they burnt has popped.
    private static void FireOut(GameDriver d)
    {
        // The fire must be seen first; otherwise the second wait would end at once, before
        // anything had burnt.
        d.Until(() => d.T.Run(() => GameObject.Find("Fire(Clone)") != null), "the fire");
        d.Until(() => d.T.Run(() => GameObject.Find("Fire(Clone)") == null), "the fire to go out");
    }

    // Four full rows of blue, green, violet and yellow under the top row.
    private const string Full =
        "1 1 1 1 1 1 1 1 1 1 9\n" +
        "2 2 2 2 2 2 2 2 2 2 2\n" +
        "4 4 4 4 4 4 4 4 4 4 4\n" +
        "5 5 5 5 5 5 5 5 5 5 5\n";

    [Fact]
    public void A_fire_shot_burns_every_bubble_within_two_cells_and_no_further()
    {
        using var d = OtterpopPlay.Open(OtterpopPlay.Level(Full, stars1: 100000));
        var shot = Load(d, OtterpopItemTable.Extra(OtterpopPowerups.FIRE));
        OtterpopPlay.Shoot(d, At(d, Cell(d, 3, 5)));
        d.Until(() => d.T.Run(() => shot.square is not null), "the shot to land");
        // Distances are counted from the cell where the shot came to rest, not from the bubble it
        // was aimed at.
        var (row, col) = d.T.Run(() => (shot.square!.row, shot.square.col));
        // Taken between landing and burning. Rows 0 to 3 are the level's own, all full, so the
        // shot's own cell is left out.
        var before = d.T.Run(() => OtterpopcreatorBall.Instance!.squares.Where(q => q.row <= 3 && q.Busy != null).Select(q => (q.row, q.col)).ToList());
        // Right after the fire, before loose bubbles are looked for.
        FireOut(d);
        // Eight rows leave room below the level for the shot's cell and its surroundings.
        var steps = Steps(row, col, 8);
        var left = d.T.Run(() => OtterpopcreatorBall.Instance!.squares.Where(q => q.Busy != null).Select(q => (q.row, q.col)).ToHashSet());
        foreach (var cell in before)
        {
            // A step changes the row by one at most, so a shot resting in row 4 can burn parts of
            // rows 3 and 2 but never reaches row 1. Cells at three steps or more must still be
            // filled.
            int n = steps[cell];
            Assert.True(n <= 2 ? !left.Contains(cell) : left.Contains(cell), $"{cell} at {n} steps");
        }
    }

    [Fact]
    public void Fire_leaves_a_stone_in_place_and_cracks_an_iced_bubble_to_its_next_stage()
    {
        // The last row becomes a stone (8) at column 3 and an iced bubble (19) at column 5. The
        // shot aims at the yellow bubble between them so that the fire reaches both.
        using var d = OtterpopPlay.Open(OtterpopPlay.Level(Full.Replace("5 5 5 5 5 5 5 5 5 5 5", "5 5 5 8 5 19 5 5 5 5 5"), stars1: 100000));
        var stone = Cell(d, 3, 3);
        var ice = Cell(d, 3, 5);
        var shot = Load(d, OtterpopItemTable.Extra(OtterpopPowerups.FIRE));
        OtterpopPlay.Shoot(d, At(d, Cell(d, 3, 4)));
        FireOut(d);
        Assert.True(d.T.Run(() => stone != null && !stone.destroyed && stone.square == OtterpopcreatorBall.Instance!.GetSquare(3, 3)));
        // The bubble object survives and only its kind moves on, to one past the first breakable
        // entry: one fire costs the ice one stage.
        Assert.Equal(OtterpopItemTable.FirstBreakable + 1, d.T.Run(() => OtterpopLevelEditorBase.Items.IndexOf(ice.itemKind!)));
    }

    [Fact]
    public void Of_the_free_cells_in_the_snap_circle_the_highest_wins()
    {
        // A shot stopped by hand between rows 1 and 2 under the top row: the free cells of row 1 lie higher than
        // those of row 2 and closer than row 0's are full.
        using var d = OtterpopPlay.Open(OtterpopPlay.Level("1 1 1 1 1 1 1 1 1 1 9\n"));
        var shot = OtterpopPlay.Launcher(d)!;
        var (high, low) = d.T.Run(() => (OtterpopcreatorBall.Instance!.GetSquare(1, 4), OtterpopcreatorBall.Instance.GetSquare(2, 4)));
        d.T.Run(() =>
        {
            OtterpopcreatorBall.Instance!.EnableGridColliders();
            // The two cells are about 0.67 apart, so a point 0.55 of the way down is about 0.37
            // from the higher cell and 0.30 from the lower. Choosing by distance would pick the
            // lower one and fail the test.
            var a = high.transform.position;
            var b = low.transform.position;
            // Nearer the lower cell, but the higher one is inside the circle as well.
            shot.transform.position = Vector3.Lerp(a, b, 0.55f);
            shot.NotSorting = false;
            shot.StopBall(true, null);
        });
        d.StepSeconds(0.3f);
        Assert.Same(high, d.T.Run(() => shot.square));
    }

    [Fact]
    public void A_thousand_random_shots_never_leave_the_game_blocked()
    {
        // Walls, the top, the bottom border and shots over the raft: every turn ends and play goes on.
        using var d = OtterpopPlay.Open(seed: 35);
        // A fixed seed gives the same run of random numbers each time. They are drawn only when a
        // shot is really fired, so replaying the level does not use any up.
        var rng = new System.Random(35);
        int shots = 0;
        while (shots < 1000)
        {
            var state = d.T.Run(() => OtterpopGameEvent.GameStatus);
            // The level is reloaded with one move still left, before it can be lost. The reload
            // skips the rest of the loop and does not count as a shot.
            if (state != OtterpopGameState.Playing || d.T.Run(() => OtterpopLevelData.LimitAmount) <= 1)
            {
                // A level won or run out of moves: play it again.
                d.Host.LoadSceneNow(OtterpopPlay.Game);
                OtterpopPlay.Ready(d);
                if (d.Shown(OtterpopPlay.Lesson)) d.Press(OtterpopPlay.LessonButton).Step(2);
                continue;
            }
            // Aims cover X from -4 to 4 and Y from -2.6 to 6.4. Shots 24, 49, 74 and so on replace
            // that with a steep one, X within 0.8 of the middle and Y at -2.45.
            var aim = new Vector2((float)(rng.NextDouble() * 8.0 - 4.0), (float)(rng.NextDouble() * 9.0 - 2.6));
            // Now and then straight down at the bottom border.
            if (shots % 25 == 24) aim = new Vector2(aim.X * 0.2f, -2.45f);
            OtterpopPlay.Shoot(d, aim);
            shots++;
            if (d.T.Run(() => OtterpopGameEvent.GameStatus) == OtterpopGameState.BlockedGame)
            {
                // A turn is over when the block is lifted, no shot is in flight and the launcher
                // holds a ready bubble, or when the level has left play. If that takes more than
                // 1200 frames, the message records the state the game is stuck in.
                if (!d.T.RunUntil(() => d.T.Run(() => OtterpopGameEvent.GameStatus != OtterpopGameState.BlockedGame && Otterpopmainscript.inst?.newBall == null
                    && (OtterpopPlay.Launcher(d) is { newBall: true } || OtterpopGameEvent.GameStatus != OtterpopGameState.Playing)), 1200))
                    Assert.Fail(d.T.Run(() => $"shot {shots} at {aim}: {OtterpopGameEvent.GameStatus}, newBall {Otterpopmainscript.inst?.newBall?.name}, marks {OtterpopWaitForDestroyComponent.Count}, launcher {OtterpopPlay.Launcher(d)?.name} {OtterpopPlay.Launcher(d)?.newBall}, flying {(Otterpopmainscript.inst?.newBall?.GetComponent<OtterpopBall>() is { } f ? f.transform.position + " " + f.setTarget + " " + f.findMesh + " " + f.destroyed : "-")}, moves {OtterpopLevelData.LimitAmount}, waitForAnim {OtterpopSquare.waitForAnim}"));
            }
            Assert.NotEqual(OtterpopGameState.BlockedGame, d.T.Run(() => OtterpopGameEvent.GameStatus));
        }
        Assert.Empty(d.T.Errors);
    }

    [Fact]
    public void A_won_level_fires_its_left_over_shots_up_as_fireworks_that_pop_and_score()
    {
        using var d = OtterpopPlay.Open(OtterpopPlay.Level("1 1 1 1 1 1 1 1 1 1 1\n0 0 0 0 3 11 0 0 0 0 0\n", moves: 6));
        Load(d, 3);
        OtterpopPlay.Shoot(d, At(d, Cell(d, 1, 4)));
        d.Until(() => d.T.Run(() => OtterpopGameEvent.GameStatus) == OtterpopGameState.WinProccess, "the win");
        int before = d.T.Run(() => Otterpopmainscript.score);
        var pushed = new List<OtterpopBall>();
        d.Until(() =>
        {
            // Fireworks destroy themselves, so each poll adds the new ones before they are lost to
            // the search. The kept references are what later show them as gone.
            pushed.AddRange(d.T.Run(() => EngineObject.FindObjectsOfType<OtterpopBall>().Where(b => b.pushedAfterWin && !pushed.Contains(b)).ToArray()));
            // All is true for an empty list, so the count is needed to keep the wait from ending
            // before the first firework.
            return d.T.Run(() => OtterpopLevelData.LimitAmount) == 0 && pushed.Count > 0 && d.T.Run(() => pushed.All(b => b == null));
        }, "the volley", 1200);
        // Five moves were left: each went up as a firework and popped for its points.
        Assert.True(pushed.Count >= 5);
        // Five fireworks at 10 points or more each make at least 50.
        Assert.True(d.T.Run(() => Otterpopmainscript.score) - before >= 50);
    }

    /// <summary>
    /// A bubble marked destroyed may still occupy its square for a while, so it is counted as gone
    /// here.
    /// </summary>
    private static HashSet<(int, int)> Filled(GameDriver d) =>
        d.T.Run(() => OtterpopcreatorBall.Instance!.squares.Where(q => q.Busy != null && !q.Busy.destroyed).Select(q => (q.row, q.col)).ToHashSet());

    [Fact]
    public void A_water_shot_sends_a_wave_along_the_row_above_it_and_everything_on_that_row_pops()
    {
        using var d = OtterpopPlay.Open(OtterpopPlay.Level(Full, stars1: 100000));
        var shot = Load(d, OtterpopItemTable.Extra(OtterpopPowerups.WATER));
        OtterpopPlay.Shoot(d, At(d, Cell(d, 3, 5)));
        d.Until(() => d.T.Run(() => GameObject.Find("Water(Clone)") != null), "the wave");
        d.Until(() => d.T.Run(() => GameObject.Find("Water(Clone)") == null), "the wave to pass");
        var left = Filled(d);
        // The shot rests below row 3, so the wave takes that row from end to end. Row 2 must stay
        // whole, which shows the wave is one row high.
        for (int c = 0; c < 11; c++)
        {
            Assert.DoesNotContain((3, c), left);
            Assert.Contains((2, c), left);
        }
        Assert.True(d.T.Run(() => shot == null));
    }

    [Fact]
    public void A_grow_shot_sends_leaves_up_the_column_of_the_bubble_it_was_aimed_at()
    {
        using var d = OtterpopPlay.Open(OtterpopPlay.Level(Full, stars1: 100000));
        Load(d, OtterpopItemTable.Extra(OtterpopPowerups.GROW));
        OtterpopPlay.Shoot(d, At(d, Cell(d, 3, 5)));
        d.Until(() => d.T.Run(() => GameObject.Find("Leaf(Clone)") != null), "the leaves");
        d.Until(() => d.T.Run(() => GameObject.Find("Leaf(Clone)") == null), "the leaves to go");
        var left = Filled(d);
        // The leaves follow the column number, not a straight vertical line: odd rows sit 0.33 to
        // the right, so the cleared path zigzags. It includes the top row, while columns 4 and 6
        // stay.
        for (int r = 0; r <= 3; r++)
        {
            Assert.DoesNotContain((r, 5), left);
            Assert.Contains((r, 4), left);
            Assert.Contains((r, 6), left);
        }
    }

    [Fact]
    public void A_triple_shot_sends_two_more_shots_along_its_side_lines_for_one_move()
    {
        using var d = OtterpopPlay.Open(OtterpopPlay.Level(Full, stars1: 100000));
        Load(d, OtterpopItemTable.Extra(OtterpopPowerups.TRIPLE));
        float moves = d.T.Run(() => OtterpopLevelData.LimitAmount);
        var p = d.ScreenPoint(new Vector3(0f, 1f, 0f));
        d.T.PointerDown(p);
        d.Step();
        d.T.PointerMove(p + new Vector2(1f, 0f));
        d.Step(2);
        d.T.PointerUp(p + new Vector2(1f, 0f));
        d.Step(2);
        // Only two steps have passed since the release, so the shots are still in the air. Sorting
        // by sideways speed puts the leftmost first and the rightmost last.
        var flying = d.T.Run(() => EngineObject.FindObjectsOfType<OtterpopBall>().Where(b => b.setTarget).Select(b => b.velocity.X).OrderBy(x => x).ToArray());
        Assert.Equal(3, flying.Length);
        Assert.True(flying[0] < 0f && flying[2] > 0f); // one to each side of the middle
        // Three shots are flying, yet the count drops by one only.
        Assert.Equal(moves - 1, d.T.Run(() => OtterpopLevelData.LimitAmount));
        OtterpopPlay.Settle(d);
    }
}
