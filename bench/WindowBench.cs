using System.Diagnostics;
using System.Globalization;
using Engine;
using Engine.RaylibBackend;

namespace Bench;

/// <summary>
/// Window measurements, each against the bare window of <see cref="BareWindow"/> in the same run (they need a
/// display: run them under xvfb-run on a machine without one):
/// "window": the uncapped frame time of scenes in the real window; "startup": launching the app to its first frame
/// (or <c>--frames N</c>) and out, as a child process, against launching the bare window to as many; "load": each
/// scene's first load in a fresh process (the art it draws included), with the art cache empty and then warm;
/// "hub": a returning player's start in the window, from the end of the splash's two-second wait to the hub's
/// first frame, in a fresh process set up as the app sets itself up.
/// </summary>
public static class WindowBench
{
    public static int Window(string[] args)
    {
        var scenes = new List<string>();
        int frames = 300;
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--scene") scenes.Add(args[++i]);
            else if (args[i] == "--frames") frames = int.Parse(args[++i], CultureInfo.InvariantCulture);
        }
        if (scenes.Count == 0) scenes.AddRange(["RoomGame", "NinjaGame"]);

        double bare = Median(BareWindow.Run(frames));
        Console.WriteLine(Invariant($"bare window (clear and blit 1080x1920): median {bare:0.000} ms"));
        foreach (var scene in scenes)
        {
            double ms = Median(GameFrames(scene, frames));
            Console.WriteLine(Invariant($"{scene} in the window, uncapped: median {ms:0.000} ms, {ms / bare:0.00}x the bare window"));
        }
        return 0;
    }

    private static double[] GameFrames(string scene, int frames)
    {
        using var host = new EngineHost(new HostOptions { DataDir = Directory.CreateTempSubdirectory("petgame-bench-").FullName });
        new Game.PetGame().Register(host);
        using var backend = new RaylibBackend("bench");
        backend.Initialize(host);
        host.LoadSceneNow(scene);
        var times = new double[frames];
        for (int i = -60; i < frames; i++)
        {
            host.time.TargetFrameRate = 0; // uncapped, whatever the scene asks
            long start = Stopwatch.GetTimestamp();
            double dt = backend.BeginFrame();
            backend.PollEvents(host);
            host.Step(dt);
            backend.Present(host.drawList);
            if (i >= 0) times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        host.Shutdown();
        return times;
    }

    public static int HubAfterSplash(string[] args)
    {
        if (args.Length > 0 && args[0] == "--child") return HubAfterSplashChild();
        int runs = args.Length >= 2 && args[0] == "--runs" ? int.Parse(args[1], CultureInfo.InvariantCulture) : 5;
        string self = typeof(WindowBench).Assembly.Location;
        var times = new double[runs];
        for (int r = 0; r < runs; r++)
        {
            var p = Process.Start(new ProcessStartInfo("dotnet", [self, "hub", "--child"]) { RedirectStandardOutput = true, RedirectStandardError = true })!;
            var err = p.StandardError.ReadToEndAsync();
            string ms = p.StandardOutput.ReadToEnd().Trim();
            p.WaitForExit();
            _ = err.GetAwaiter().GetResult();
            var line = ms.Split('\n').Last(l => l.StartsWith("hub ", StringComparison.Ordinal));
            times[r] = double.Parse(line[4..], CultureInfo.InvariantCulture);
        }
        Console.WriteLine(Invariant($"the hub's first frame after the splash's wait ends, median of {runs}: {Median(times):0} ms"));
        return 0;
    }

    private static int HubAfterSplashChild()
    {
        // A returning player: the splash goes on to the hub.
        var data = Directory.CreateTempSubdirectory("petgame-bench-").FullName;
        File.WriteAllText(Path.Combine(data, "prefs.json"), "{\"ints\": {\"IsEnterPurrkinCat\": 1}}");
        SpriteKit.Shared.Cache = PixelCache.ForUser("petgame", typeof(Game.PetGame).Assembly);
        using var host = new EngineHost(new HostOptions { DataDir = data });
        new Game.PetGame().Register(host);
        using var backend = new RaylibBackend("bench");
        backend.Initialize(host);
        host.LoadSceneNow("Splash");
        double splashStarted = -1;
        long waitEnded = 0;
        for (int frame = 0; frame < 3000; frame++)
        {
            long begin = Stopwatch.GetTimestamp();
            double dt = backend.BeginFrame();
            backend.PollEvents(host);
            host.Step(dt);
            backend.Present(host.drawList);
            if (splashStarted < 0) splashStarted = host.time.ScaledTime;
            // The frame in which two seconds of game time have passed since the splash began is the one its wait ends in.
            if (waitEnded == 0 && host.time.ScaledTime - splashStarted >= 2.0) waitEnded = begin;
            if (host.scenes.Active.name == "RoomGame")
            {
                Console.WriteLine(Invariant($"hub {Stopwatch.GetElapsedTime(waitEnded).TotalMilliseconds:0.0}"));
                host.Shutdown();
                return 0;
            }
        }
        Console.Error.WriteLine("The hub never opened.");
        return 1;
    }

    public static int Startup(string[] args)
    {
        int runs = 5, frames = 1;
        string scene = "Splash";
        string? app = null;
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--runs") runs = int.Parse(args[++i], CultureInfo.InvariantCulture);
            else if (args[i] == "--scene") scene = args[++i];
            else if (args[i] == "--frames") frames = int.Parse(args[++i], CultureInfo.InvariantCulture);
            else if (args[i] == "--app") app = Path.GetFullPath(args[++i]);
        }
        app ??= Path.Combine(AppContext.BaseDirectory, "PetGame.dll");
        if (!File.Exists(app)) app = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../src/App/bin/Release/net10.0/PetGame.dll"));
        string self = typeof(WindowBench).Assembly.Location;
        var bareFirst = new double[runs];
        var bareExit = new double[runs];
        var gameFirst = new double[runs];
        var gameExit = new double[runs];
        for (int r = 0; r < runs; r++)
        {
            string n = frames.ToString(CultureInfo.InvariantCulture);
            (bareFirst[r], bareExit[r]) = Launch(self, "bare-start", n);
            (gameFirst[r], gameExit[r]) = Launch(app, "--scene", scene, "--frames", n, "--data-dir", Directory.CreateTempSubdirectory("petgame-bench-").FullName);
        }
        double bf = Median(bareFirst), gf = Median(gameFirst), be = Median(bareExit), ge = Median(gameExit);
        Console.WriteLine(Invariant($"{Path.GetFileName(Path.GetDirectoryName(app))}/{Path.GetFileName(app)}, median of {runs}:"));
        Console.WriteLine(Invariant($"  launch to the first frame on screen: bare window {bf:0} ms, the game in {scene} {gf:0} ms, {gf / bf:0.00}x"));
        Console.WriteLine(Invariant($"  launch to {frames} frame(s) and out:   bare window {be:0} ms, the game in {scene} {ge:0} ms, {ge / be:0.00}x"));
        return 0;
    }

    /// <summary>The bare window's own launch: a number of frames (one unless given) and out.</summary>
    public static int BareStart(string[] args)
    {
        BareWindow.Run(args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 1, afterFirstFrame: () =>
        {
            Console.Out.WriteLine(BareWindow.FirstFrameMarkLine);
            Console.Out.Flush();
        });
        return 0;
    }

    public static int Load(string[] args)
    {
        if (args.Length >= 2 && args[0] == "--scene")
        {
            // In the child: one scene's first load, with the art cache the app uses, in a folder of the bench's.
            if (args.Length >= 4 && args[2] == "--art-cache") SpriteKit.Shared.Cache = new PixelCache(args[3], "bench");
            using var t = new TestHost(new Game.PetGame(), null, new TestHostSettings());
            long start = Stopwatch.GetTimestamp();
            t.Host.LoadSceneNow(args[1]);
            t.Step();
            Console.WriteLine(Invariant($"{Stopwatch.GetElapsedTime(start).TotalMilliseconds:0.0}"));
            SpriteKit.Shared.Cache?.WaitForWrites(TimeSpan.FromSeconds(30));
            return 0;
        }
        string self = typeof(WindowBench).Assembly.Location;
        using var list = new TestHost(new Game.PetGame(), null, new TestHostSettings());
        var only = args.Length >= 2 && args[0] == "--only" ? args[1] : null;
        foreach (var scene in list.Host.scenes.Names)
        {
            if (only is not null && scene != only) continue;
            var cache = Directory.CreateTempSubdirectory("petgame-art-").FullName;
            string empty = LoadChild(self, scene, cache), warm = LoadChild(self, scene, cache);
            Directory.Delete(cache, recursive: true);
            Console.WriteLine($"{scene}: cold load {empty} ms with the art cache empty, {warm} ms with it warm");
        }
        return 0;
    }

    private static string LoadChild(string self, string scene, string cache)
    {
        var p = Process.Start(new ProcessStartInfo("dotnet", [self, "load", "--scene", scene, "--art-cache", cache]) { RedirectStandardOutput = true })!;
        string ms = p.StandardOutput.ReadToEnd().Trim();
        p.WaitForExit();
        return ms;
    }

    /// <summary>Launches one process; gives the milliseconds to its first-frame line (or -1) and to its exit.</summary>
    private static (double FirstFrame, double Exit) Launch(string dll, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet", [dll, .. args]) { RedirectStandardOutput = true, RedirectStandardError = true };
        info.Environment[BareWindow.FirstFrameMarkVariable] = "1";
        var sw = Stopwatch.StartNew();
        var p = Process.Start(info)!;
        p.ErrorDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        double first = -1;
        for (string? line; (line = p.StandardOutput.ReadLine()) is not null;)
            if (first < 0 && line == BareWindow.FirstFrameMarkLine) first = sw.Elapsed.TotalMilliseconds;
        p.WaitForExit();
        return (first, sw.Elapsed.TotalMilliseconds);
    }

    private static double Median(double[] times)
    {
        var sorted = (double[])times.Clone();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }

    private static string Invariant(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
