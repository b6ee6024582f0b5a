using System.Globalization;
using Engine;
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

        IWallClock clock = new SystemClock();
        if (o.ClockOffsetHours != 0) clock = new OffsetClock(clock, TimeSpan.FromHours(o.ClockOffsetHours));
        using var host = new EngineHost(new HostOptions { DataDir = o.DataDir, Clock = clock, Seed = o.Seed });
        var game = new PetGame();
        game.Register(host);
        if (o.ListScenes)
        {
            foreach (var name in host.scenes.Names) Console.WriteLine(name);
            return 0;
        }
        string scene = o.Scene ?? game.FirstScene;
        if (!host.scenes.Exists(scene))
        {
            Console.Error.WriteLine($"No scene named '{scene}'. Use --list-scenes to see them.");
            return 2;
        }

        using IBackend backend = o.Headless ? new HeadlessBackend() : Backends.CreateWindow(o);
        try
        {
            backend.Initialize(host);
        }
        catch (WindowUnavailableException e)
        {
            // Nothing has been played, so nothing is saved on the way out.
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        if (scriptText is not null)
        {
            // Each bad line is logged once, by the parser, through the host's log.
            var parsed = InputScript.Parse(scriptText, Path.GetFileName(o.InputScript!));
            Backends.SetScript(backend, new InputScriptPlayer(parsed));
        }
        host.LoadSceneNow(scene);
        HostRunner.Run(host, backend, o.Frames);
        int status = 0;
        if (o.Screenshot is not null && !Backends.Screenshot(backend, o.Screenshot))
        {
            Console.Error.WriteLine($"The screenshot could not be written to {o.Screenshot}.");
            status = 1;
        }
        host.Shutdown();
        if (o.FailOnError && host.log.Count(LogLevel.Error) > 0) status = 1;
        return status;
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
