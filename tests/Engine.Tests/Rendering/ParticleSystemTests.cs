/*
 * Exercises a particle system's emission, cap, lifetime, restart and drawing by counting particles
 * after a known number of steps. `Make` creates a scene holding one system, configured by the
 * caller's delegate, and hands back the host for the caller to dispose. Sixty steps make one
 * second, and the expected counts are worked out from that. One test also measures allocated
 * bytes, and the class belongs to the allocation test collection.
 */
namespace Engine.Tests.Rendering;

[Collection(AllocationCollection.Name)]
public class ParticleSystemTests
{
    private static (TestHost t, ParticleSystem ps) Make(Action<ParticleSystem> setup)
    {
        ParticleSystem? ps = null;
        var t = RenderFixture.HostWith(() =>
        {
            ps = new GameObject("ps").AddComponent<ParticleSystem>();
            // The settings are applied while the scene is built, before the first step starts the
            // system, so `playOnAwake` and the bursts count from the first cycle.
            setup(ps);
        });
        return (t, ps!);
    }

    [Fact]
    public void Rate_bursts_lifetime_and_the_particle_cap()
    {
        var (t, ps) = Make(p =>
        {
            p.rateOverTime = 30f;
            p.startLifetime = 0.5f;
            p.duration = 1f;
            p.bursts = [new ParticleBurst(0f, 10)];
            p.maxParticles = 100;
        });
        using (t)
        {
            t.Step(); // Start: play on awake
            Assert.True(ps.isPlaying);
            t.Step(6); // the burst at 0 plus about 3 from the rate
            // Six steps are 0.1 s, so 30 per second gives about 3, plus the burst of 10.
            Assert.InRange(ps.particleCount, 12, 14);
            t.Step(60); // old ones die after half a second; the loop fires the burst again each second
            // At about 1.1 s the rate keeps 30 * 0.5 = 15 alive and the second cycle's burst adds
            // 10, so about 25 are expected.
            Assert.InRange(ps.particleCount, 14, 26);
            t.Run(() => ps.Emit(500));
            Assert.Equal(100, ps.particleCount);
            ps.Stop();
            // `Stop` ends emission but leaves living particles to age; 40 steps are 0.67 s, longer
            // than their 0.5 s.
            t.Step(40);
            Assert.Equal(0, ps.particleCount);
            Assert.True(ps.isStopped);
        }
    }

    [Fact]
    public void A_burst_after_the_start_allocates_nothing()
    {
        var (t, ps) = Make(p =>
        {
            p.loop = false;
            p.duration = 1f;
            p.startLifetime = 0.5f;
            p.rateOverTime = 0f;
            p.bursts = [new ParticleBurst(0.5f, new MinMax(20f, 30f))];
        });
        using (t)
        {
            // These steps get start-up allocations out of the way before the measurement. The
            // burst at 0.5 s then falls inside the 40 measured steps, and its particles are still
            // alive at the end.
            t.Step(2);
            Assert.Equal(0, ps.particleCount);
            long before = GC.GetAllocatedBytesForCurrentThread();
            t.Step(40);
            // Read before the assertions, whose own allocations would otherwise be counted.
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.InRange(ps.particleCount, 20, 30);
            Assert.Equal(0, bytes);
        }
    }

    [Fact]
    public void A_one_shot_system_stops_after_its_duration_and_its_particles_are_gone()
    {
        var (t, ps) = Make(p =>
        {
            p.loop = false;
            p.duration = 0.25f;
            p.startLifetime = 0.25f;
            p.rateOverTime = 0f;
            p.bursts = [new ParticleBurst(0f, 4)];
        });
        using (t)
        {
            t.Step(3);
            Assert.Equal(4, ps.particleCount);
            // The 0.67 s covers the 0.25 s cycle and the 0.25 s that its particles live.
            t.Step(40);
            Assert.False(ps.isPlaying);
            Assert.Equal(0, ps.particleCount);

            ps.Play();
            t.Step(2);
            Assert.Equal(4, ps.particleCount);

            // Played again after the cycle ended but while its particles still fly: a new cycle, a new burst.
            ps.startLifetime = 2f;
            // Emptying and stopping first makes `Play` begin a fresh cycle from zero particles, so
            // the later count is exact.
            ps.Clear();
            ps.Stop();
            ps.Play();
            // After half a second the 0.25 s cycle is over but the 2 s particles still fly:
            // playing, yet no longer emitting.
            t.Step(30);
            Assert.True(ps.isPlaying);
            Assert.False(ps.isEmitting);
            ps.Play();
            t.Step(2);
            // Four from the earlier cycle are still alive and four come from the new burst.
            Assert.Equal(8, ps.particleCount);
        }
    }

    [Fact]
    public void Particles_are_drawn_as_quads_with_the_colour_over_lifetime()
    {
        var (t, ps) = Make(p =>
        {
            p.playOnAwake = false;
            p.startSpeed = 0f;
            p.startLifetime = 1f;
            p.startSize = 0.5f;
            p.startColor = Color.White;
            p.colorOverLifetimeEnabled = true;
            p.colorOverLifetimeStart = new Color(1, 1, 1, 1);
            p.colorOverLifetimeEnd = new Color(1, 1, 1, 0);
        });
        using (t)
        {
            t.Run(() => ps.Emit(1));
            t.Step(30);
            var q = Assert.Single(t.Host.drawList.Items.ToArray());
            // A 1920 pixel high screen has 100 pixels per unit, so size 0.5 is 50 pixels wide.
            // Half of the 1 s lifetime has passed, so alpha is halfway from 1 to 0.
            Assert.Equal(50f, q.P1.X - q.P0.X, 2);
            Assert.Equal(0.5f, q.Color.a, 1);
        }
    }
}
