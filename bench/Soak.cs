using System.Diagnostics;
using System.Globalization;
using Engine;
using Game;
using Game.Core;

namespace Bench;

/// <summary>
/// "soak --minutes N [--seed S]": the whole game from the splash, headless, then N minutes of game time of random taps
/// and back presses; prints the memory still in use after a full collection at the start and after every minute, so
/// growth in long play shows as a rising column.
/// </summary>
public static class Soak
{
    private const int FramesPerMinute = 60 * 60;

    public static int Run(string[] args)
    {
        double minutes = 10;
        int seed = 1;
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--minutes": minutes = double.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--seed": seed = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                default: Console.Error.WriteLine($"Unknown option {args[i]}; use --minutes N and --seed S."); return 2;
            }
        }
        var dir = Directory.CreateTempSubdirectory("petgame-soak-").FullName;
        try
        {
            using var t = new TestHost(new PetGame(), "Splash", new TestHostSettings
            {
                ResetStaticsOf = [typeof(SOHelper).Assembly],
                AppDataDir = Path.Combine(AppContext.BaseDirectory, "Data"),
                DataDir = dir,
                Seed = seed,
            });
            if (!t.RunUntil(() => t.ActiveScene == "RoomGame", 600))
            {
                Console.Error.WriteLine("The splash never reached the hub.");
                return 1;
            }
            var rng = new System.Random(seed);
            var manager = t.Host.assets.Get<ActionManager>("ActionManager");
            var clock = Stopwatch.StartNew();
            var visited = new HashSet<string>();
            Console.WriteLine($"minute 0: {Retained()} MB retained, scene {t.ActiveScene}");
            long total = (long)(minutes * FramesPerMinute);
            for (long frame = 1; frame <= total; frame++)
            {
                // A tap every third of a second somewhere on the screen, and now and then the back key.
                if (frame % 20 == 0)
                    t.Tap(new Vector2(rng.Next(0, t.Host.screen.Width), rng.Next(0, t.Host.screen.Height)));
                else if (frame % 97 == 0)
                    t.PressKey(KeyCode.Escape);
                else
                    t.Step();
                visited.Add(t.ActiveScene);
                if (frame % FramesPerMinute == 0)
                {
                    Console.WriteLine($"minute {frame / FramesPerMinute}: {Retained()} MB retained, scene {t.ActiveScene}, " +
                        $"{manager.actions?.Count ?? 0} logged actions, {clock.Elapsed.TotalSeconds:F0} s");
                }
            }
            Console.WriteLine($"scenes visited: {string.Join(", ", visited.Order())}; errors logged: {t.Errors.Count()}");
            return 0;
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    private static string Retained()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return (GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0)).ToString("F1", CultureInfo.InvariantCulture);
    }
}
