using System.Diagnostics;
using System.Globalization;
using Engine;
using Game.Arcade.BubbleShooter;
using Game.Arcade.BubbleShooter.Content;

namespace Bench;

/// <summary>
/// The bubble shooter at its busiest: the last stage's full board (nine rows, four heroes), each hero's two
/// hold-ups burst by a matching throw, so bubbles pop and float up and the heroes sink to the rescue line. Prints
/// frame time and bytes per frame over those frames, and the physics library's own bytes per step on the same board,
/// so what the engine and the game allocate shows apart from it.
/// </summary>
public static class BubbleShooterBusy
{
    public static int Run(string[] args)
    {
        int stage = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 200;
        using var t = Host(stage);
        var data = BubbleShooterStages.Generate(stage);

        // Warm-up round: the same throws once, so first-use costs (sprites, clips, pools, JIT) are paid.
        Play(t, data, measure: null);
        using var m = Host(stage);
        var times = new List<double>();
        long bytes = 0;
        Play(m, data, (ms, b) =>
        {
            times.Add(ms);
            bytes += b;
        });
        times.Sort();
        int frames = times.Count;

        // The simulation alone on the same world, stepped directly while the board is still floating.
        var world = m.Host.GetSystem<Physics2DSystem>()!.Worlds[0];
        long simBytes = 0;
        const int simSteps = 200;
        for (int i = 0; i < simSteps; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            world.Aether.Step(0.02f);
            simBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        double perFrame = bytes / (double)frames;
        double simPerStep = simBytes / (double)simSteps;
        double stepsPerFrame = (1f / 60f) / 0.02f;
        int bubbles = m.Run(() => BubbleShooterBubble.Live.Count);
        Console.WriteLine(FormattableString.Invariant(
            $"bubble shooter, stage {stage} ({bubbles} bubbles, {data.heroesInfo.Length} heroes), the frames from each bursting landing while the heroes sink: median {times[frames / 2]:0.000} ms, p99 {times[(int)(frames * 0.99)]:0.000} ms, {perFrame:0.0} bytes/frame over {frames} frames; the physics library alone {simPerStep:0.0} bytes/step ({stepsPerFrame:0.00} steps a frame), so ours about {Math.Max(0, perFrame - simPerStep * stepsPerFrame):0.0} bytes/frame"));
        Endless();
        return 0;
    }

    /// <summary>The endless board creeping down with nothing thrown: every step moves the whole board.</summary>
    private static void Endless()
    {
        using var t = new TestHost(new Game.PetGame(), BubbleShooterKeys.EndlessScene, new TestHostSettings { ResetStaticsOf = [typeof(Game.PetGame).Assembly] });
        t.Step(180);
        if (Environment.GetEnvironmentVariable("ALLOC_PROBE") == "1")
        {
            using var probe = new AllocProbe();
            probe.On = true;
            t.Step(4000);
            probe.On = false;
            foreach (var kv in probe.Types.OrderByDescending(k => k.Value)) Console.WriteLine("  alloc " + kv.Key + " x" + kv.Value);
        }
        long bytes = 0;
        const int frames = 300;
        var times = new double[frames];
        for (int i = 0; i < frames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            t.Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Array.Sort(times);
        var world = t.Host.GetSystem<Physics2DSystem>()!.Worlds[0];
        var stage = t.Run(() => GameObject.Find(BubbleShooterKeys.Stage)!.transform);
        long simBytes = 0;
        const int simSteps = 200;
        for (int i = 0; i < simSteps; i++)
        {
            // The board's creep, as the game moves it, then the simulation alone.
            t.Run(() => stage.localPosition += new Vector3(0f, -0.0025f, 0f));
            long before = GC.GetAllocatedBytesForCurrentThread();
            world.Aether.Step(0.02f);
            simBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The engine's own share of the creep: teleporting every body the board carries (the library's SetTransform).
        long teleportBytes = 0;
        var bodies = t.Run(() => EngineObject.FindObjectsOfType<Rigidbody2D>());
        for (int i = 0; i < simSteps; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var rb in bodies)
            {
                var b = rb._body!;
                var p = b.Position;
                b.SetTransform(ref p, b.Rotation);
            }
            teleportBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Console.WriteLine(FormattableString.Invariant($"  (teleporting the {bodies.Length} bodies once: {teleportBytes / (double)simSteps:0.0} bytes in the library)"));
        double perFrame = bytes / (double)frames, sim = simBytes / (double)simSteps * (1f / 60f) / 0.02f;
        Console.WriteLine(FormattableString.Invariant(
            $"bubble shooter, endless board creeping: median {times[frames / 2]:0.000} ms, p99 {times[(int)(frames * 0.99)]:0.000} ms, {perFrame:0.0} bytes/frame; the physics library alone {sim:0.0} bytes a frame's steps, so ours about {Math.Max(0, perFrame - sim):0.0} bytes/frame"));
    }

    private static TestHost Host(int stage)
    {
        var t = new TestHost(new Game.PetGame(), BubbleShooterKeys.MainScene, new TestHostSettings
        {
            ResetStaticsOf = [typeof(Game.PetGame).Assembly],
            Configure = h => h.prefs.SetInt(BubbleShooterKeys.CurrentStage, stage),
        });
        t.Step(5);
        return t;
    }

    /// <summary>Throws at each hero's hold-ups with their colour and steps 150 frames after each landing.</summary>
    private static void Play(TestHost t, BubbleShooterLevelData data, Action<double, long>? measure)
    {
        foreach (var hero in data.heroesInfo)
        {
            WaitReady(t);
            var hold = data.bubblesInfo.Where(b => MathF.Abs(b.position.Y - (hero.position.Y - RowTemplate.RowHeight)) < 0.05f &&
                                                   MathF.Abs(MathF.Abs(b.position.X - hero.position.X) - RowTemplate.Diameter / 2f) < 0.05f).ToArray();
            t.Run(() =>
            {
                var c = BubbleShooterBubblesController.instance!;
                var template = BubbleShooterBubbleControllerBase.instance!.bubbles[BubbleShooterLevelData.BubbleTemplateIndex(hold[0].bubbleType)];
                c.currentBubble = template.name + "(Clone)";
                c.cBubble!.name = c.CurrentThrowName;
            });
            var p = t.Run(() =>
            {
                var s = Camera.main!.WorldToScreenPoint(hold[0].position);
                return new Vector2(s.X, s.Y);
            });
            t.PointerMove(p);
            t.PointerDown(p);
            t.Step();
            t.PointerUp(p);
            t.Step();
            // Until it lands, then the busy frames: the burst, the pops, the hero sinking.
            t.RunUntil(() => t.Run(() => BubbleShooterBubblesController.instance!.generateNewBubble), 300);
            for (int i = 0; i < 150; i++)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                long start = Stopwatch.GetTimestamp();
                t.Step();
                double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                measure?.Invoke(ms, GC.GetAllocatedBytesForCurrentThread() - before);
            }
        }
    }

    private static void WaitReady(TestHost t) =>
        t.RunUntil(() => t.Run(() =>
        {
            var c = BubbleShooterBubblesController.instance;
            return c is not null && c.throwNewBubble && !c.generateNewBubble && !c.pause && GameObject.Find(c.CurrentThrowName) is { } b &&
                   Vector3.Distance(b.transform.position, new Vector3(0f, -9f, 0f)) < 0.05f;
        }), 900);
}
