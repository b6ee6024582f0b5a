using System.Diagnostics;
using System.Globalization;
using Engine;
using Game.Arcade.BrickBreaker;

namespace Bench;

/// <summary>
/// A brick-breaker turn of 150 balls in flight, headless: frame time and bytes per frame, the bytes allocated inside
/// the physics library's own steps counted apart from ours.
/// Run: dotnet run -c Release --project bench -- tilesmash
/// </summary>
public static class TilesmashBench
{
    public static int Run()
    {
        using var t = new TestHost(new Game.PetGame(), TilesmashKeys.GameScene,
            new TestHostSettings { ResetStaticsOf = [typeof(Game.PetGame).Assembly] });
        t.Step(60);
        var world = t.Run(() => t.Host.GetSystem<Physics2DSystem>()!.Worlds[^1]);
        // 150 balls in the air at once over the level's bricks; the floor bounces them back instead of
        // collecting them, so all 150 stay in flight for the whole measurement.
        var balls = t.Run(() =>
        {
            EngineObject.DestroyImmediate(EngineObject.FindObjectOfType<TilesmashBallStopController>());
            var pool = EngineObject.FindObjectOfType<TilesmashObjectPool>()!;
            var list = new List<Rigidbody2D>();
            for (int i = 0; i < 150; i++)
            {
                var b = pool.GetPooledObject(TilesmashKeys.ExtraBall)!;
                b.transform.position = new Vector3(-3.5f + 7f * (i % 30) / 29f, -5.3f + 0.02f * (i / 30), 0f);
                b.SetActive(true);
                var body = b.GetComponent<Rigidbody2D>()!;
                float a = 0.35f + 2.4f * i / 150f;
                body.velocity = new Vector2(MathF.Cos(a), MathF.Sin(a)) * TilesmashBallMovement.constantSpeed;
                list.Add(body);
            }
            Time.timeScale = 1.8f;
            return list;
        });
        t.Step(120);

        const int frames = 600;
        var times = new List<double>();
        long ours = 0, library = 0;
        for (int i = 0; i < frames; i++)
        {
            long simBefore = world.SimulationBytes;
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            t.Step();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            long all = GC.GetAllocatedBytesForCurrentThread() - before;
            long sim = world.SimulationBytes - simBefore;
            library += sim;
            ours += all - sim;
        }
        int flying = t.Run(() => balls.Count(b => b.gameObject.activeInHierarchy));
        times.Sort();
        Console.WriteLine(FormattableString.Invariant(
            $"tilesmash, {flying} balls in flight at 1.8x over {frames} frames: median {times[frames / 2]:0.000} ms, p99 {times[(int)(frames * 0.99)]:0.000} ms; ours {ours / (double)frames:0.0} bytes/frame, the physics library's own {library / (double)frames:0.0} bytes/frame"));
        return 0;
    }
}
