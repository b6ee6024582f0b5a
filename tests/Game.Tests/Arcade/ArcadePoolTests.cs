/*
 * Checks that pooled objects behave like new ones when the pool hands them out again. Both tests
 * enter the game through the hub, stop its spawners, spawn a copy with a set lifetime, let it
 * move, and get it back into the pool by an explicit release or by running out its time. They then
 * spawn from the same template, confirm that the very same object came back, and compare its state
 * with the first throw or with the template.
 */
using Game.Arcade.Frame;
using Game.Arcade.Ninja;
using Game.Arcade.Ninja.Content;
using Game.Shell;

namespace Game.Tests.Arcade;

/// <summary>Reused copies of the food-slicing game's throws play exactly as fresh ones, and go back when their time is up.</summary>
[Collection("Game")]
public class ArcadePoolTests
{
    /// <summary>
    /// Both throws in the first test share this point and turn, so any difference in motion comes
    /// from leftover state.
    /// </summary>
    private static readonly Vector3 s_point = new(1f, -11.2f, 0f);
    private static readonly Quaternion s_turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.1f);

    /// <summary>
    /// The spawners are stopped so that no throw of the game's own can take the released copy
    /// before the test asks for it again.
    /// </summary>
    private static GameDriver Enter()
    {
        var d = ArcadePlay.Enter(SceneNames.NinjaGame);
        ArcadePlay.Quiet<NinjaSpawner>(d);
        return d;
    }

    private static (Vector2 Position, Vector2 Velocity) Motion(GameDriver d, GameObject go) =>
        d.T.Run(() => (go.GetComponent<Rigidbody2D>()!.position, go.GetComponent<Rigidbody2D>()!.velocity));

    [Fact]
    public void A_thrown_food_used_again_starts_from_its_new_point_with_a_fresh_throw_and_goes_back_after_its_time()
    {
        using var d = Enter();
        var template = d.Host.resources.Load<GameObject>(NinjaScene.FoodTemplate + 0)!;
        var first = d.T.Run(() => ArcadePool.Get().Spawn(template, s_point, s_turn, 6f));
        d.Step();
        // Read one frame after the spawn, as the reused copy is below, so gravity has acted
        // equally long on both.
        var fresh = Motion(d, first);
        Assert.True(fresh.Velocity.Y > 1f, "a throw rises");

        // Flown, spun and fallen for a while, then taken back and thrown again from the same point.
        d.StepSeconds(1.5f);
        d.T.Run(() => ArcadePool.Release(first));
        Assert.False(d.T.Run(() => first.activeSelf));
        var again = d.T.Run(() => ArcadePool.Get().Spawn(template, s_point, s_turn, 6f));
        // Without the same object coming back, the comparisons below would say nothing about
        // reuse.
        Assert.Same(first, again);
        d.Step();
        var reused = Motion(d, again);
        Assert.Equal(fresh.Position.X, reused.Position.X, 3);
        Assert.Equal(fresh.Position.Y, reused.Position.Y, 3);
        Assert.Equal(fresh.Velocity.X, reused.Velocity.X, 3);
        Assert.Equal(fresh.Velocity.Y, reused.Velocity.Y, 3);
        Assert.Equal(template.transform.localScale, d.T.Run(() => again.transform.localScale));

        // The lifetime counts from the new throw, not the first one.
        d.StepSeconds(5.8f);
        Assert.True(d.T.Run(() => again.activeSelf));
        d.StepSeconds(0.4f);
        Assert.False(d.T.Run(() => again.activeSelf));
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void Reused_halves_start_together_at_the_new_point_and_fly_apart_again()
    {
        using var d = Enter();
        var food = d.Host.resources.Load<GameObject>(NinjaScene.FoodTemplate + 1)!;
        var template = d.T.Run(() => food.GetComponent<NinjaFood>()!.foodSlicedPrefab!);
        var halves = d.T.Run(() => ArcadePool.Get().Spawn(template, s_point, s_turn, 3f));
        d.StepSeconds(1f);
        // Gone after their time; the next slice takes the same copy.
        d.StepSeconds(2.2f);
        Assert.False(d.T.Run(() => halves.activeSelf));
        // Far from the first point, about 13 units away, so halves left at their old place would
        // fail the distance check.
        var at = new Vector3(-1f, 2f, 0f);
        var again = d.T.Run(() => ArcadePool.Get().Spawn(template, at, Quaternion.Identity, 3f));
        Assert.Same(halves, again);
        // Compared before any frame is stepped, because physics would already have moved the
        // halves off the template's layout.
        d.T.Run(() =>
        {
            for (int i = 0; i < template.transform.childCount; i++)
            {
                var half = again.transform.GetChild(i);
                Assert.Equal(template.transform.GetChild(i).localPosition, half.localPosition);
                Assert.Equal(template.transform.GetChild(i).localRotation, half.localRotation);
            }
        });
        // Two frames are enough to fling the halves but too few to carry them a unit away from the
        // slice.
        d.Step(2);
        d.T.Run(() =>
        {
            for (int i = 0; i < again.transform.childCount; i++)
            {
                var half = again.transform.GetChild(i);
                Assert.True(Vector2.Distance(new Vector2(half.position.X, half.position.Y), new Vector2(at.X, at.Y)) < 1f, "starts at the slice");
                Assert.True(half.GetComponent<Rigidbody2D>()!.velocity.Length() > 0.5f, "flung again");
            }
        });
        Assert.Empty(d.Errors);
    }
}
