using System.Globalization;
using System.Runtime;
using System.Runtime.ExceptionServices;
using Engine;
using Engine.RaylibBackend;
using Game;

namespace App;

/// <summary>Starts the game in a window, or headless for a number of frames.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        AppOptions o;
        try
        {
            o = AppOptions.Parse(args);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine($"{e.Message} See --help.");
            return 2;
        }
        if (o.Help)
        {
            Console.WriteLine(AppOptions.Usage);
            return 0;
        }

        string? scriptText = null;
        if (o.InputScript is not null)
        {
            try
            {
                scriptText = File.ReadAllText(o.InputScript);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                Console.Error.WriteLine($"The input script {o.InputScript} could not be read: {e.Message}");
                return 2;
            }
        }

        StartJitProfile();
        IWallClock clock = new SystemClock();
        if (o.ClockOffsetHours != 0) clock = new OffsetClock(clock, TimeSpan.FromHours(o.ClockOffsetHours));
        var options = new HostOptions { DataDir = o.DataDir, Clock = clock, Seed = o.Seed };
        // Art drawn in an earlier run is read back from the cache folder instead of drawn again.
        SpriteKit.Shared.Cache = PixelCache.ForUser(options.ProductName, typeof(PetGame).Assembly);
        var game = new PetGame();
        if (o.ListScenes)
        {
            // Needs no window, so no display either.
            using var listing = new ContentLoad(options, game, null);
            foreach (var name in listing.Finish().scenes.Names) Console.WriteLine(name);
            return 0;
        }

        using IBackend backend = o.Headless ? new HeadlessBackend() : Backends.CreateWindow(o);
        try
        {
            Backends.CheckDisplay(backend);
        }
        catch (WindowUnavailableException e)
        {
            // Nothing has been played, so nothing is saved on the way out.
            Console.Error.WriteLine(e.Message);
            return 1;
        }

        // The content and the first scene are made on a worker while the window opens here (a window belongs to the
        // thread that made it): the two take about as long, and the first frame waits for both.
        using var content = new ContentLoad(options, game, o.Scene ?? game.FirstScene);
        try
        {
            Backends.Open(backend);
        }
        catch (WindowUnavailableException e)
        {
            content.Finish();
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        var host = content.Finish();
        if (!content.SceneFound)
        {
            Console.Error.WriteLine($"No scene named '{content.Scene}'. Use --list-scenes to see them.");
            return 2;
        }
        backend.Initialize(host);
        if (scriptText is not null)
        {
            // Each bad line is logged once, by the parser, through the host's log.
            var parsed = InputScript.Parse(scriptText, Path.GetFileName(o.InputScript!));
            Backends.SetScript(backend, new InputScriptPlayer(parsed));
        }
        HostRunner.Run(host, backend, o.Frames, FirstFrameMark());
        int status = 0;
        if (o.Screenshot is not null && !Backends.Screenshot(backend, o.Screenshot))
        {
            Console.Error.WriteLine($"The screenshot could not be written to {o.Screenshot}.");
            status = 1;
        }
        host.Shutdown();
        // Art drawn this run is still being kept for the next; a moment's wait lets it finish.
        SpriteKit.Shared.Cache?.WaitForWrites(TimeSpan.FromSeconds(2));
        if (o.FailOnError && host.log.Count(LogLevel.Error) > 0) status = 1;
        return status;
    }

    /// <summary>
    /// With PETGAME_FIRST_FRAME_MARK set, one line on standard output once the first frame is on screen: the
    /// start-up benchmark times the launch to it.
    /// </summary>
    private static Action<int>? FirstFrameMark()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(BareWindow.FirstFrameMarkVariable))) return null;
        return frame =>
        {
            if (frame != 1) return;
            Console.Out.WriteLine(BareWindow.FirstFrameMarkLine);
            Console.Out.Flush();
        };
    }

    /// <summary>
    /// Records which methods the start compiles, in the cache folder, so the next start compiles them on other cores
    /// ahead of need. A missing or stale record only means no head start.
    /// </summary>
    private static void StartJitProfile()
    {
        try
        {
            var dir = HostPaths.DefaultCacheDir(new HostOptions().ProductName);
            Directory.CreateDirectory(dir);
            ProfileOptimization.SetProfileRoot(dir);
            ProfileOptimization.StartProfile("startup.jitprofile");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A read-only home: start without it.
        }
    }
}

/// <summary>
/// Makes the host, registers the game and loads its first scene on a worker thread; <see cref="Finish"/> waits for
/// it and hands the host over (a failure on the worker is thrown again there).
/// </summary>
internal sealed class ContentLoad : IDisposable
{
    private readonly Thread _thread;
    private EngineHost? _host;
    private ExceptionDispatchInfo? _failure;

    /// <param name="scene">The scene to load, or null to load none.</param>
    public ContentLoad(HostOptions options, IGame game, string? scene)
    {
        Scene = scene;
        _thread = new Thread(() =>
        {
            try
            {
                var host = new EngineHost(options);
                _host = host;
                game.Register(host);
                SceneFound = scene is not null && host.scenes.Exists(scene);
                if (SceneFound) host.LoadSceneNow(scene!);
            }
            catch (Exception e)
            {
                _failure = ExceptionDispatchInfo.Capture(e);
            }
        }) { Name = "Content load", IsBackground = true };
        _thread.Start();
    }

    public string? Scene { get; }

    public bool SceneFound { get; private set; }

    public EngineHost Finish()
    {
        _thread.Join();
        _failure?.Throw();
        return _host!;
    }

    public void Dispose()
    {
        _thread.Join();
        _host?.Dispose();
    }
}

/// <summary>The command line.</summary>
public sealed class AppOptions
{
    public bool Headless { get; private set; }
    public int? Frames { get; private set; }
    public string? Scene { get; private set; }
    public string? DataDir { get; private set; }
    public double ClockOffsetHours { get; private set; }
    public string? Screenshot { get; private set; }
    public string? InputScript { get; private set; }
    public bool ListScenes { get; private set; }
    public bool FailOnError { get; private set; }
    public int? Seed { get; private set; }
    public bool Help { get; private set; }

    /// <summary>A hundred years: far enough for any timer, near enough for every date the game shows.</summary>
    public const double MaxClockOffsetHours = 876_000;

    public const string Usage = """
        Usage: PetGame [options]
          --headless            run without a window
          --frames N            stop after N frames
          --scene NAME          start in this scene instead of the start-up scene
          --list-scenes         print every scene name and exit
          --data-dir DIR        keep preferences and saves in DIR
          --clock-offset HOURS  run the wall clock this many hours ahead (at most 876000 either way)
          --screenshot PATH     after the frames, write the screen to a PNG
          --input FILE          replay scripted input from FILE
          --seed N              seed the random numbers
          --fail-on-error       exit with 1 if the run logged an error
        """;

    public static AppOptions Parse(string[] args)
    {
        var o = new AppOptions();
        for (int i = 0; i < args.Length; i++)
        {
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value.");
            switch (args[i])
            {
                case "--headless": o.Headless = true; break;
                case "--frames": o.Frames = ParseInt(Next(), "--frames", min: 1); break;
                case "--scene": o.Scene = Next(); break;
                case "--list-scenes": o.ListScenes = true; break;
                case "--data-dir": o.DataDir = Next(); break;
                case "--clock-offset":
                    o.ClockOffsetHours = double.TryParse(Next(), NumberStyles.Float, CultureInfo.InvariantCulture, out var h) &&
                        double.IsFinite(h) && Math.Abs(h) <= MaxClockOffsetHours
                        ? h : throw new ArgumentException($"--clock-offset needs a number of hours between -{MaxClockOffsetHours} and {MaxClockOffsetHours}.");
                    break;
                case "--screenshot": o.Screenshot = Next(); break;
                case "--input": o.InputScript = Next(); break;
                case "--seed": o.Seed = ParseInt(Next(), "--seed", min: int.MinValue); break;
                case "--fail-on-error": o.FailOnError = true; break;
                case "-h" or "--help": o.Help = true; break;
                default: throw new ArgumentException($"Unknown option {args[i]}.");
            }
        }
        if (o.Screenshot is not null && o.Headless) throw new ArgumentException("--screenshot needs the window; leave out --headless.");
        return o;
    }

    private static int ParseInt(string s, string option, int min) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) && v >= min
            ? v : throw new ArgumentException($"{option} needs a whole number.");
}
