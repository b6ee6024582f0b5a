using BenchmarkDotNet.Running;

namespace Bench;

/// <summary>
/// "frames" runs a scene headless and prints frame times and allocations per frame; anything else goes to
/// BenchmarkDotNet (for example: --filter *FrameLoop*); "tilesmash" measures a brick-breaker turn of 150 balls;
/// "fuzz --cases N --seed S" plays the game on damaged preferences; "soak --minutes N" plays random taps and back
/// presses and reports the memory still in use.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0)
        {
            switch (args[0])
            {
                case "frames": return FrameHarness.Run(args[1..]);
                case "window": return WindowBench.Window(args[1..]);
                case "startup": return WindowBench.Startup(args[1..]);
                case "bare-start": return WindowBench.BareStart(args[1..]);
                case "load": return WindowBench.Load(args[1..]);
                case "hub": return WindowBench.HubAfterSplash(args[1..]);
                case "save": return SavePhases.Run();
            }
        }
        if (args.Length > 0 && args[0] == "shooter") return SpaceShooterBusy.Run(args[1..]);
        if (args.Length > 0 && args[0] == "bubbles") return BubbleShooterBusy.Run(args[1..]);
        if (args.Length > 0 && args[0] == "tilesmash") return TilesmashBench.Run();
        if (args.Length > 0 && args[0] == "fuzz") return SaveFuzzRun.Run(args[1..]);
        if (args.Length > 0 && args[0] == "soak") return Soak.Run(args[1..]);
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
