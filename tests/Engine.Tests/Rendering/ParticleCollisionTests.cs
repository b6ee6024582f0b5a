/*
 * Tests what happens when particles meet something, using the static
 * `ParticleSystem.CollisionQuery` hook in place of real colliders. `Setup` builds a wall object, a
 * particle system and a hit counter on the same object, then installs a hook that answers with the
 * wall for points above y = 1. The tests emit by hand, step the host and compare reported hits
 * with surviving particles. Since the hook outlives the host, they clear it in a finally block.
 */
namespace Engine.Tests.Rendering;

/// <summary>The collision hook is process-wide; tests that set it run in this collection, one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ParticleHookCollection
{
    public const string Name = "Particle collision hook";
}

[Collection(ParticleHookCollection.Name)]
public class ParticleCollisionTests
{
    private sealed class HitCounter : Behaviour
    {
        public readonly List<GameObject> hits = new();

        /// <summary>
        /// `other` is the object that the hook returned, here the wall, and not the particle
        /// system's own object.
        /// </summary>
        private void OnParticleCollision(GameObject other) => hits.Add(other);
    }

    private static (TestHost t, ParticleSystem ps, HitCounter counter, GameObject wall) Setup(int wallLayer, int mask)
    {
        // Emission is by hand and straight up at one speed, so the particles arrive predictably.
        // The 3 second lifetime outlasts the half second that 30 steps take, so a particle missing
        // by then was killed by a hit and not by age.
        ParticleSystem? ps = null;
        HitCounter? counter = null;
        GameObject? wall = null;
        var t = RenderFixture.HostWith(() =>
        {
            wall = new GameObject("wall") { layer = wallLayer };
            var go = new GameObject("sparks");
            ps = go.AddComponent<ParticleSystem>();
            ps.playOnAwake = false;
            ps.startSpeed = 6f;
            ps.shapeAngle = 0f;
            ps.startLifetime = 3f;
            ps.collisionEnabled = true;
            ps.collidesWith = mask;
            counter = go.AddComponent<HitCounter>();
        });
        // Everything above y = 1 on the wall's layer is the wall.
        ParticleSystem.CollisionQuery = (p, layers) => p.Y > 1f && (layers & (1 << wall!.layer)) != 0 ? wall : null;
        return (t, ps!, counter!, wall!);
    }

    [Fact]
    public void A_particle_that_reaches_something_dies_and_reports_it_once()
    {
        var (t, ps, counter, wall) = Setup(wallLayer: 3, mask: 1 << 3);
        try
        {
            t.Run(() => ps.Emit(7));
            Assert.Equal(7, ps.particleCount);
            t.Step(30); // 6 units/s up: past y = 1 within a quarter second
            Assert.Equal(7, counter.hits.Count);
            Assert.All(counter.hits, h => Assert.Same(wall, h));
            Assert.Equal(0, ps.particleCount);
            // Another half second with no new hits shows that dead particles are not queried or
            // reported again.
            t.Step(30);
            Assert.Equal(7, counter.hits.Count);
        }
        finally
        {
            ParticleSystem.CollisionQuery = null;
            t.Dispose();
        }
    }

    [Theory]
    [InlineData(false, 1 << 3)]
    [InlineData(true, 1 << 4)]
    public void No_report_when_collisions_are_off_or_the_layer_is_not_in_the_mask(bool enabled, int mask)
    {
        // With mask 1 << 4 the hook computes 16 & 8 = 0 and returns null. In the other case the
        // mask does match, so the switch alone has to prevent the hit.
        var (t, ps, counter, _) = Setup(wallLayer: 3, mask: mask);
        try
        {
            ps.collisionEnabled = enabled;
            t.Run(() => ps.Emit(5));
            t.Step(30);
            Assert.Empty(counter.hits);
            Assert.Equal(5, ps.particleCount);
        }
        finally
        {
            // The hook holds on to this test's wall, so it must go even when an assertion fails,
            // or a later test would query it.
            ParticleSystem.CollisionQuery = null;
            t.Dispose();
        }
    }
}
