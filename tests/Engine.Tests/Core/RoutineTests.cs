/*
 * Exercises routines started with StartCoroutine, methods invoked by name, and fixed updates under
 * a changed time scale. Runner holds the routines and records its progress in Log and Calls, which
 * the tests read back. Setup builds a one-scene host, loads the scene and finds the Runner in it.
 * Calls such as StartCoroutine and Invoke go through t.Run, and time moves on when a test steps
 * the host.
 */
using System.Collections;

namespace Engine.Tests.Core;

public class RoutineTests
{
    private sealed class Runner : Behaviour
    {
        public readonly List<string> Log = new();
        public int Calls;

        /// <summary>
        /// Logs after both waits, so the last log entry tells which wait the routine has got past.
        /// </summary>
        public IEnumerator Waits(float scaled, float real)
        {
            Log.Add("start");
            yield return new WaitForSeconds(scaled);
            Log.Add($"scaled {Time.time:0.00}");
            yield return new WaitForSecondsRealtime(real);
            Log.Add("real");
        }

        public IEnumerator Outer()
        {
            Log.Add("outer");
            yield return Inner();
            Log.Add("outer done");
        }

        private IEnumerator Inner()
        {
            Log.Add("inner");
            yield return null;
            Log.Add("inner done");
        }

        public void Ping() => Calls++;
    }

    /// <summary>
    /// The caller owns the returned host and must dispose it, which the tests do with a using
    /// variable.
    /// </summary>
    private static (TestHost t, Runner r) Setup()
    {
        var t = Hosts.Bare(("S", () => new GameObject("r").AddComponent<Runner>()));
        t.Host.LoadSceneNow("S");
        var r = t.Run(() => EngineObject.FindObjectOfType<Runner>()!);
        return (t, r);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    [InlineData(2f, true)]
    public void Scaled_waits_follow_the_time_scale_and_real_waits_do_not(float scale, bool scaledWaitEnds)
    {
        var (t, r) = Setup();
        using var _ = t;
        t.Run(() => { Time.timeScale = scale; r.StartCoroutine(r.Waits(1f, 0.5f)); });
        t.StepSeconds(0.75f);
        // At time scale 2 one real second of frames is two game seconds.
        bool endedEarly = r.Log.Exists(l => l.StartsWith("scaled", StringComparison.Ordinal));
        Assert.Equal(scale >= 2f, endedEarly);
        // This brings the run to 1.75 real seconds. At scale 1 the one-second wait is over, while
        // at scale 0 game time stands still and it cannot end.
        t.StepSeconds(1.0f);
        Assert.Equal(scaledWaitEnds, r.Log.Exists(l => l.StartsWith("scaled", StringComparison.Ordinal)));
        if (scaledWaitEnds)
        {
            t.StepSeconds(0.6f);
            Assert.Equal("real", r.Log[^1]);
        }
    }

    [Fact]
    public void Routine_runs_to_its_first_wait_at_once_and_nested_routines_run_inline()
    {
        var (t, r) = Setup();
        using var _ = t;
        t.Run(() => r.StartCoroutine(r.Outer()));
        // No frame has been stepped yet, so both entries come from StartCoroutine itself. The null
        // yield in Inner then holds both routines until the next frame.
        Assert.Equal(["outer", "inner"], r.Log);
        t.Step();
        Assert.Equal(["outer", "inner", "inner done", "outer done"], r.Log);
    }

    [Fact]
    public void Deactivating_the_object_stops_its_routines()
    {
        var (t, r) = Setup();
        using var _ = t;
        t.Run(() => r.StartCoroutine(r.Waits(0.1f, 0.1f)));
        t.Run(() => r.gameObject.SetActive(false));
        t.Run(() => r.gameObject.SetActive(true));
        // Reactivation does not resume the routine: a second is ample for both 0.1 s waits, yet
        // nothing follows the first entry.
        t.StepSeconds(1f);
        Assert.Equal(["start"], r.Log);
    }

    [Fact]
    public void Invoke_by_name_runs_once_and_repeating_until_cancelled()
    {
        var (t, r) = Setup();
        using var _ = t;
        t.Run(() => r.Invoke(nameof(Runner.Ping), 0.5f));
        t.StepSeconds(0.4f);
        Assert.Equal(0, r.Calls);
        t.StepSeconds(0.2f);
        Assert.Equal(1, r.Calls);
        Assert.False(t.Run(() => r.IsInvoking()));

        t.Run(() => r.InvokeRepeating(nameof(Runner.Ping), 0f, 0.25f));
        t.StepSeconds(1.01f);
        // Calls still holds 1 from the Invoke above. Repeats fall due at 0, 0.25, 0.5, 0.75 and
        // 1.0 s, making 6; the range lets the last one slip past the stepped time.
        Assert.InRange(r.Calls, 5, 6);
        t.Run(() => r.CancelInvoke(nameof(Runner.Ping)));
        int calls = r.Calls;
        t.StepSeconds(1f);
        Assert.Equal(calls, r.Calls);

        t.Run(() => r.Invoke("NoSuchMethod", 0f));
        Assert.Contains(t.Log, e => e.Level == LogLevel.Error && e.Message.Contains("NoSuchMethod", StringComparison.Ordinal));
    }

    [Fact]
    public void Fixed_steps_per_frame_are_capped_so_a_large_time_scale_cannot_spiral()
    {
        int fixedCalls = 0;
        using var t = Hosts.Bare(("S", () => new GameObject("f").AddComponent<FixedCounter>().OnStep = () => fixedCalls++));
        t.Host.LoadSceneNow("S");
        t.Step();
        // Drops the fixed steps counted so far, so the total below covers just the ten frames at
        // scale 100.
        fixedCalls = 0;
        t.Run(() => Time.timeScale = 100f);
        t.Step(10);
        Assert.Equal(10 * t.Host.time.MaxFixedStepsPerFrame, fixedCalls);
        t.Run(() => Time.timeScale = 0f);
        fixedCalls = 0;
        t.Step(10);
        Assert.Equal(0, fixedCalls);
    }

    private sealed class FixedCounter : Behaviour
    {
        public Action? OnStep;
        protected override void FixedUpdate() => OnStep?.Invoke();
    }
}
