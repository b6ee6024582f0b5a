namespace Engine;

/// <summary>
/// A headless host for tests: a fresh temporary data folder, a test clock that moves with each frame's time, a fixed
/// 1/60 s step, and input in game terms. Synchronous: nothing runs between calls.
/// </summary>
public sealed class TestHost : IDisposable
{
    private readonly bool _ownsDataDir;
    private readonly Func<IGame>? _makeGame;

    public TestHost(IGame? game = null, string? scene = null, TestHostSettings? settings = null)
    {
        settings ??= new TestHostSettings();
        Settings = settings;
        DataDir = settings.DataDir ?? Path.Combine(Path.GetTempPath(), "petgame-test-" + Guid.NewGuid().ToString("N"));
        _ownsDataDir = settings.DataDir is null && !settings.KeepDataDir;
        Clock = settings.Clock ?? new TestClock();
        foreach (var a in settings.ResetStaticsOf) GameStatics.Reset(a);
        Host = new EngineHost(new HostOptions
        {
            DataDir = DataDir,
            AppDataDir = settings.AppDataDir,
            Clock = Clock,
            Seed = settings.Seed,
            EchoLog = settings.EchoLog,
            ScreenWidth = settings.ScreenWidth,
            ScreenHeight = settings.ScreenHeight,
            BareCore = settings.BareCore,
            Culture = settings.Culture,
            Version = settings.Version,
        });
        Host.http = null; // tests never go online; a test that needs answers sets a fixture transport
        Backend = new HeadlessBackend();
        Backend.Initialize(Host);
        settings.Configure?.Invoke(Host);
        if (game is not null)
        {
            _makeGame = () => game;
            Host.Start(game, scene);
        }
    }

    public TestHostSettings Settings { get; }

    public EngineHost Host { get; }

    public HeadlessBackend Backend { get; }

    public TestClock Clock { get; }

    public string DataDir { get; }

    public const float FrameSeconds = 1f / 60f;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.AdvanceMilliseconds(FrameSeconds * 1000.0);
            Host.Step(FrameSeconds);
            Backend.Present(Host.drawList);
        }
    }

    public void StepSeconds(float seconds) => Step(Math.Max(1, (int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f)));

    /// <summary>Steps until the condition holds; false when it did not within the frame budget.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            using (Host.Enter())
                if (condition()) return true;
            Step();
        }
        using (Host.Enter()) return condition();
    }

    /// <summary>Moves the wall clock without running frames (hours pass while the app is closed or asleep).</summary>
    public void AdvanceClock(TimeSpan by) => Clock.Advance(by);

    public void PointerDown(Vector2 screen) => Host.input.Enqueue(new InputEvent(InputEventKind.PointerDown, screen));

    public void PointerMove(Vector2 screen) => Host.input.Enqueue(new InputEvent(InputEventKind.PointerMove, screen));

    public void PointerUp(Vector2 screen) => Host.input.Enqueue(new InputEvent(InputEventKind.PointerUp, screen));

    /// <summary>Presses and releases at a screen point (origin bottom left), one frame each.</summary>
    public void Tap(Vector2 screen)
    {
        PointerMove(screen);
        PointerDown(screen);
        Step();
        PointerUp(screen);
        Step();
    }

    /// <summary>Presses at one point, moves in even steps to another, one frame each, and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10, bool release = true)
    {
        PointerMove(from);
        PointerDown(from);
        Step();
        for (int i = 1; i <= steps; i++)
        {
            PointerMove(Vector2.Lerp(from, to, i / (float)steps));
            Step();
        }
        if (!release) return;
        PointerUp(to);
        Step();
    }

    public void KeyDown(KeyCode key) => Host.input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key: key));

    public void KeyUp(KeyCode key) => Host.input.Enqueue(new InputEvent(InputEventKind.KeyUp, Key: key));

    public void PressKey(KeyCode key)
    {
        KeyDown(key);
        Step();
        KeyUp(key);
        Step();
    }

    public void Type(string text)
    {
        foreach (var ch in text) Host.input.Enqueue(new InputEvent(InputEventKind.Char, Char: ch));
        Step();
    }

    public IReadOnlyList<LogEntry> Log => Host.log.Entries;

    public IEnumerable<LogEntry> Errors => Host.log.Entries.Where(e => e.Level == LogLevel.Error);

    /// <summary>
    /// Runs code with this host current (for facades such as PlayerPrefs or SceneManager). Like a frame, it ends once
    /// a preferences write it started is on disk.
    /// </summary>
    public T Run<T>(Func<T> f)
    {
        using (Host.Enter())
        {
            try
            {
                return f();
            }
            finally
            {
                Host.prefs.WaitForWrite();
            }
        }
    }

    public void Run(Action f) => Run(() =>
    {
        f();
        return 0;
    });

    public string ActiveScene => Host.scenes.Active.name;

    /// <summary>Ends this run as quitting the app would, and starts the same game again on the same data folder.</summary>
    public TestHost Restart(string? scene = null)
    {
        var game = _makeGame?.Invoke();
        Host.Dispose();
        var next = new TestHost(game, scene, Settings with { DataDir = DataDir, Clock = Clock });
        return next;
    }

    public void Dispose()
    {
        Host.Dispose();
        if (_ownsDataDir)
        {
            try { Directory.Delete(DataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }
}

public sealed record TestHostSettings
{
    public string? DataDir { get; init; }
    public bool KeepDataDir { get; init; }
    public string? AppDataDir { get; init; }
    public TestClock? Clock { get; init; }
    public int Seed { get; init; } = 12345;
    public bool EchoLog { get; init; }
    public int ScreenWidth { get; init; } = 1080;
    public int ScreenHeight { get; init; } = 1920;
    public bool BareCore { get; init; }
    public System.Globalization.CultureInfo? Culture { get; init; }
    public string? Version { get; init; }
    public System.Reflection.Assembly[] ResetStaticsOf { get; init; } = [];
    public Action<EngineHost>? Configure { get; init; }
}
