/*
 * Follows the brick breaker through its turns: opening the level grid, launching, bricks losing
 * health, and the field stepping down when the last ball lands. Most tests enter through
 * TilesmashPlay, shoot, and wait for the ball state to return to aim, which marks the end of a
 * turn. Others bypass play to test one part, such as pooled balls against the walls or level files
 * registered in place of the shipped ones. HitCounter gives an independent count of hits to
 * compare with the bricks' health.
 */
using Game.Arcade.BrickBreaker;
using Game.Arcade.BrickBreaker.Content;
using Game.Content;
using Game.Shell;

namespace Game.Tests.Arcade.BrickBreaker;

/// <summary>
/// The shared collection keeps these tests from running beside others that use the game's statics,
/// such as the time scale and the current level.
/// </summary>
[Collection("Game")]
public class TilesmashTurnTests
{
    [Fact]
    public void The_level_page_opens_from_the_hub_with_the_first_level_open_and_its_home_button_leads_back_to_the_room()
    {
        using var d = TilesmashPlay.ToLevels();
        Assert.Equal(1, d.Pref(TilesmashKeys.MaxLevel));
        Assert.True(d.Component<Button>("Level 1").interactable);
        Assert.False(d.Component<Button>("Level 2").interactable);
        var locked = d.Component<TilesmashLevelButton>("Level 2");
        // A locked level shows its icon in place of its number, so both halves are checked
        // together.
        Assert.True(d.T.Run(() => locked.myIcon!.gameObject.activeInHierarchy && !locked.myText!.enabled));
        // Every level the grid offers ships with both files, and there is none past the last.
        int offered = d.T.Run(() => EngineObject.FindObjectOfType<TilesmashLevelsPageController>()!.gameLevelsNumber);
        Assert.True(offered >= 10);
        // The level just after the last one offered must be missing, otherwise the grid would hide
        // a level that exists.
        Assert.False(d.T.Run(() => TilesmashLevelsPageController.LevelExists(offered + 1)));

        d.Press("Home Button").UntilScene(SceneNames.RoomGame);
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void A_launched_ball_and_its_followers_come_back_and_end_the_turn_and_every_brick_steps_down_one_row()
    {
        using var d = TilesmashPlay.ToLevel(1);
        Assert.Equal(BallState.aim, d.State());
        // Heights are kept per brick, so each can be compared with its own start even after others
        // have broken.
        var before = d.T.Run(() => d.Bricks().ToDictionary(b => b, b => b.transform.position.Y));
        int lines = d.T.Run(() => d.Ball().lineCount);
        Assert.Equal(5, lines);

        d.Shoot(new Vector2(1.2f, 2f));
        Assert.Equal(BallState.fire, d.State());
        // More than ten balls in the scene proves that followers were released; without this wait
        // the turn's end alone would not show it.
        d.Until(() => d.T.Run(() => d.Manager().ballsInScene.Count > 10), "the followers leave one by one");
        d.Until(() => d.State() == BallState.aim, "the last ball lands and the turn ends", 3000);
        d.Step();

        d.T.Run(() =>
        {
            // Bricks broken during the turn are left out, as they no longer take part in the step
            // down.
            foreach (var (brick, y) in before)
                if (brick.gameObject.activeInHierarchy) Assert.Equal(y - 1f, brick.transform.position.Y, 3);
            // One new row has come in, from 5 to 6, in the same turn that moved the others down by
            // 1.
            Assert.Equal(6, d.Ball().lineCount);
            Assert.Single(d.Manager().ballsInScene);
            // The first turn runs at 1.1; its end brings game time back to normal speed.
            Assert.Equal(1f, Time.timeScale);
        });
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void A_brick_loses_one_point_for_every_ball_that_leaves_it_and_breaks_at_nought()
    {
        using var d = TilesmashPlay.ToLevel(1);
        // Each brick gets its counter before the shot, together with its starting health, so no
        // hit is missed.
        var counters = d.T.Run(() => d.Bricks().Select(b => (b, b.brickHealth, b.gameObject.AddComponent<HitCounter>())).ToList());

        d.Shoot(new Vector2(-0.6f, 2f));
        d.Until(() => d.State() == BallState.aim, "the turn ends", 3000);

        d.T.Run(() =>
        {
            int hit = 0;
            foreach (var (brick, health, count) in counters)
            {
                if (count.Hits > 0) hit++;
                // A brick of 12 hit 5 times must hold 7. One of 3 hit 3 times or more has nothing
                // left and must be gone.
                if (health - count.Hits > 0) Assert.Equal(health - count.Hits, brick.brickHealth);
                else Assert.False(brick.gameObject.activeInHierarchy);
            }
            // Without a single hit the loop above would pass on untouched bricks and prove
            // nothing.
            Assert.True(hit > 0, "the balls reached some bricks");
        });

        // A brick of health 1 breaks on the next frame after one hit, and leaves the field list.
        var target = d.T.Run(() => d.Bricks().OrderBy(b => b.transform.position.Y).First());
        d.T.Run(() => target.brickHealth = 1);
        var above = d.T.Run(() => target.transform.position);
        d.Shoot(new Vector2(above.X, above.Y));
        d.Until(() => d.T.Run(() => !target.gameObject.activeInHierarchy), "the brick breaks", 600);
        // Being inactive is not enough: a broken brick left in this list could still count as part
        // of the field.
        Assert.DoesNotContain(target.gameObject, d.T.Run(() => d.Manager().bricksInScene));
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void A_broken_bricks_puff_fades_back_into_the_pool_and_a_later_break_reuses_it()
    {
        using var d = TilesmashPlay.ToLevel(1);
        int broken = 0;
        // Two turns are needed, because a puff can be reused only after an earlier one has faded.
        for (int turn = 0; turn < 2; turn++)
        {
            var bricks = d.Bricks();
            var target = d.T.Run(() => bricks.OrderBy(b => b.transform.position.Y).First());
            d.T.Run(() => target.brickHealth = 1);
            var above = d.T.Run(() => target.transform.position);
            d.Shoot(new Vector2(above.X, above.Y));
            d.Until(() => d.T.Run(() => !target.gameObject.activeInHierarchy), "the brick breaks", 600);
            Assert.NotEmpty(d.T.Run(() => EngineObject.FindObjectsOfType<TilesmashParticleLifeManager>()));
            d.Until(() => d.State() == BallState.aim, "the turn ends", 3000);
            d.StepSeconds(1f);
            // The search skips inactive objects by default, so an empty result means the puffs are
            // switched off, not that they were destroyed.
            Assert.Empty(d.T.Run(() => EngineObject.FindObjectsOfType<TilesmashParticleLifeManager>()));
            // The list was taken at the start of this turn from active bricks only, so no brick is
            // counted in both turns.
            broken += d.T.Run(() => bricks.Count(b => !b.gameObject.activeInHierarchy));
        }
        // Breaks a turn apart share the puffs that have faded, rather than leaving one behind for every brick.
        int puffs = d.T.Run(() => EngineObject.FindObjectsOfType<TilesmashParticleLifeManager>(includeInactive: true).Length);
        // At most one puff fewer than the breaks proves at least one reuse. If 5 bricks broke, a
        // pool without reuse would hold 5, and the limit is 4.
        Assert.InRange(puffs, 1, broken - 1);
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void None_of_150_balls_leaves_the_walls_in_ten_thousand_steps()
    {
        using var d = TilesmashPlay.ToLevel(1);
        var balls = d.T.Run(() =>
        {
            // The floor becomes a plain wall, so the balls keep bouncing instead of landing.
            EngineObject.DestroyImmediate(EngineObject.FindObjectOfType<TilesmashBallStopController>());
            var pool = EngineObject.FindObjectOfType<TilesmashObjectPool>()!;
            var list = new List<Rigidbody2D>();
            for (int i = 0; i < 150; i++)
            {
                var b = pool.GetPooledObject(TilesmashKeys.ExtraBall)!;
                // The balls start in five rows of thirty: i % 30 spreads x from -3.5 to 3.5, and
                // the whole-number i / 30 lifts y from -5.3 to -5.22. Ball 31 is thus second in
                // the second row.
                b.transform.position = new Vector3(-3.5f + 7f * (i % 30) / 29f, -5.3f + 0.02f * (i / 30), 0f);
                b.SetActive(true);
                var body = b.GetComponent<Rigidbody2D>()!;
                // The angles run from 0.35 to about 2.73 radians, all between 0 and pi, so every
                // ball starts upwards at speed 15 in a direction of its own.
                float a = 0.35f + 2.4f * i / 150f;
                body.velocity = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 15f;
                list.Add(body);
            }
            Time.timeScale = 1.8f;
            return list;
        });

        // At 1.8 times a 60th of a second a frame holds 1.5 fixed steps of a 50th: 6,700 frames are 10,050 steps.
        for (int frame = 0; frame < 6_700; frame++)
        {
            d.T.Step();
            // The check runs after every frame, so a ball that slips out and comes back is still
            // caught.
            d.T.Run(() =>
            {
                foreach (var b in balls)
                {
                    var p = b.position;
                    Assert.InRange(p.X, -TilesmashField.HalfWidth, TilesmashField.HalfWidth);
                    // The floor allows 0.05 of overlap; the sides and the ceiling allow none.
                    Assert.InRange(p.Y, TilesmashField.FloorTop - 0.05f, TilesmashField.Ceiling);
                }
            });
        }
    }

    [Fact]
    public void A_brick_map_with_too_few_tokens_for_its_healths_is_refused_with_an_error_and_the_grid_opens_again()
    {
        using var d = TilesmashPlay.ToLevels();
        d.T.Run(() =>
        {
            // The files are registered while the grid is open, before level 1 loads them. The map
            // has a line of 8 tokens and a line of only 3.
            d.Host.resources.Register(TilesmashKeys.HealthPrefix + "1", new TextAsset("health1", "5,5,5,5,5,5"));
            d.Host.resources.Register(TilesmashKeys.BrickMapPrefix + "1", new TextAsset("level1", "1,1,1,1,1,1,1,1\n1,1,1"));
        });
        d.Press("Level 1").UntilScene(TilesmashKeys.GameScene);
        // The play scene does open first; the refusal then leads back to the grid instead of
        // leaving a half-built field.
        d.UntilScene(TilesmashKeys.LevelsScene);
        Assert.Contains(d.Errors, e => e.Message.Contains("fewer than 8", StringComparison.Ordinal));
    }

    [Fact]
    public void A_health_file_is_cut_at_commas_only_so_a_line_feed_stays_inside_an_entry()
    {
        // Only the assets are needed, since the manager is created by hand and its file reading
        // called directly.
        using var d = GameDriver.AssetsOnly();
        var healths = new List<string>();
        d.T.Run(() =>
        {
            d.Host.resources.Register(TilesmashKeys.HealthPrefix + "7", new TextAsset("health7", "12,\n14"));
            var manager = new GameObject("m").AddComponent<TilesmashGameManager>();
            manager.getHealthData(7);
            healths.AddRange(manager.healthArray);
        });
        Assert.Equal(2, healths.Count);
        // The entries are "12" and a line feed followed by "14". Cutting at line feeds too would
        // give a third, empty entry; the number is still read as 14.
        Assert.Equal(12, TilesmashLevelFiles.Health(healths, 0));
        Assert.Equal(14, TilesmashLevelFiles.Health(healths, 1));
    }

    /// <summary>
    /// Levels 50 and 51 stand on either side of a step, which pins the change to the level after
    /// the fiftieth.
    /// </summary>
    [Theory]
    [InlineData(1, 49)]
    [InlineData(50, 49)]
    [InlineData(51, 59)]
    [InlineData(100, 59)]
    [InlineData(300, 149)]
    public void A_turn_fires_more_balls_in_steps_of_fifty_levels(int level, int extra) =>
        Assert.Equal(extra, TilesmashExtraBallManager.ExtraBallsForLevel(level));

    /// <summary>Counts the balls that leave the brick it sits on.</summary>
    private sealed class HitCounter : Behaviour
    {
        public int Hits;

        /// <summary>
        /// Hits are counted when a ball leaves, the same moment the brick loses its point. While
        /// the move booster's power is on, contacts do not count; with no drag controller present
        /// they do.
        /// </summary>
        protected internal override void OnCollisionExit2D(Collision2D collision)
        {
            if (TilesmashKeys.IsBall(collision.gameObject.tag) && TilesmashDragAndDropContoller.Current is not { dragAndDropPower: true }) Hits++;
        }
    }
}
