using System.Diagnostics;
using System.Globalization;
using Engine;

namespace Bench;

/// <summary>
/// Runs a scene (or a synthetic one) for N frames and reports median and p99 frame time and bytes per frame.
/// <c>--input FILE</c> replays a scripted-input file (the app's format) from the first warm-up frame, so a round can be
/// started and played while it is measured. <c>--spikes</c> also lists every measured frame that allocated, with its
/// frame number (the script's numbering) and bytes, to find what a round allocates now and then.
/// </summary>
public static class FrameHarness
{
    public static int Run(string[] args)
    {
        string scene = "RoomGame";
        int frames = 600, warmup = 120, behaviours = 0;
        string? input = null;
        bool spikes = false;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--scene": scene = args[++i]; break;
                case "--frames": frames = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--warmup": warmup = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--behaviours": behaviours = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--input": input = args[++i]; break;
                case "--spikes": spikes = true; break;
            }
        }

        using var t = behaviours > 0
            ? SyntheticHost(behaviours)
            : new TestHost(new Game.PetGame(), scene, new TestHostSettings { ResetStaticsOf = [typeof(Game.PetGame).Assembly] });
        var script = input is null ? null : new InputScriptPlayer(InputScript.Load(input));
        if (script is not null)
            foreach (var error in script.Script.Errors) Console.Error.WriteLine(error);
        void Frame()
        {
            script?.Pump(t.Host);
            t.Step();
        }
        for (int i = 0; i < warmup; i++) Frame();
        // ALLOC_PROBE=1 samples the types allocated over the measured frames (about one sample per 100 KB).
        using var probe = Environment.GetEnvironmentVariable("ALLOC_PROBE") == "1" ? new AllocProbe() : null;
        if (probe is not null) probe.On = true;
        var times = new double[frames];
        long bytes = 0;
        int allocating = 0;
        long simBefore = SimulationBytes(t);
        var spikeList = new List<(int frame, long bytes)>();
        for (int i = 0; i < frames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            Frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            long made = GC.GetAllocatedBytesForCurrentThread() - before;
            bytes += made;
            if (made > 0) allocating++;
            if (spikes && made > 0) spikeList.Add((warmup + i + 1, made));
        }
        foreach (var (frame, made) in spikeList)
            Console.WriteLine(FormattableString.Invariant($"  frame {frame}: {made} bytes"));
        if (probe is not null)
        {
            probe.On = false;
            foreach (var kv in probe.Types.OrderByDescending(k => k.Value)) Console.WriteLine("  alloc " + kv.Key + " x" + kv.Value);
        }
        long sim = SimulationBytes(t) - simBefore;
        Array.Sort(times);
        string name = behaviours > 0 ? $"{behaviours} behaviours" : scene;
        Console.WriteLine(FormattableString.Invariant(
            $"{name}: median {times[frames / 2]:0.000} ms, p99 {times[(int)(frames * 0.99)]:0.000} ms, {bytes / (double)frames:0.0} bytes/frame ({sim / (double)frames:0.0} in the physics library's step) over {frames} frames, {allocating} of which allocated"));
        return 0;
    }

    /// <summary>What the physics library allocated inside its steps so far, over the host's worlds.</summary>
    private static long SimulationBytes(TestHost t)
    {
        var system = t.Host.GetSystem<Physics2DSystem>();
        if (system is null) return 0;
        long n = 0;
        var worlds = system.Worlds;
        for (int i = 0; i < worlds.Count; i++) n += worlds[i].SimulationBytes;
        return n;
    }

    /// <summary>An empty scene of N objects, each with a behaviour that has an Update.</summary>
    public static TestHost SyntheticHost(int count)
    {
        var t = new TestHost(settings: new TestHostSettings { BareCore = true });
        t.Host.scenes.Register("Synthetic", () =>
        {
            for (int i = 0; i < count; i++) new GameObject("b").AddComponent<Spinner>();
        });
        t.Host.LoadSceneNow("Synthetic");
        return t;
    }

    /// <summary>A behaviour with light per-frame work.</summary>
    public sealed class Spinner : Behaviour
    {
        private float _angle;

        protected override void Update() => _angle += Time.deltaTime;
    }
}
