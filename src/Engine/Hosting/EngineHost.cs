using System.Reflection;

namespace Engine;

/// <summary>
/// One running game: its clock, input, preferences, scenes, assets, log and engine systems. The static facades
/// (Time, Input, PlayerPrefs, SceneManager...) reach the host that is stepping on this thread, else the host of this
/// execution flow, else the host made last; so several headless hosts can run side by side in one test process.
/// </summary>
public sealed partial class EngineHost : IDisposable
{
    [ThreadStatic] private static EngineHost? s_threadCurrent;
    private static readonly AsyncLocal<EngineHost?> s_flow = new();
    private static volatile EngineHost? s_last;

    public static EngineHost Current => CurrentOrNull ?? throw new InvalidOperationException("No engine host is running.");

    public static EngineHost? CurrentOrNull
    {
        get
        {
            var h = s_threadCurrent ?? s_flow.Value ?? s_last;
            return h is { _disposed: false } ? h : null;
        }
    }

    public readonly HostOptions options;
    public readonly TimeState time = new();
    public readonly InputState input = new();
    public readonly ScreenState screen = new();
    public readonly PreferenceStore prefs;
    public readonly SceneState scenes;
    public readonly AssetRegistry assets = new();
    public readonly ResourceRegistry resources;
    public readonly Logger log;
    public readonly HostPaths paths;
    public readonly IWallClock clock;
    public readonly DrawList drawList = new();
    public System.Random random;
    public IHttpTransport? http;

    internal readonly RoutineRunner routines = new();
    internal readonly InvokeQueue invokes;
    private readonly List<EngineSystem> _systems = new();
    private readonly List<UrlRequest> _requests = new();
    private bool _disposed;
    private bool _shutDown;

    public EngineHost(HostOptions? options = null)
    {
        this.options = options ??= new HostOptions();
        log = new Logger(this, options.EchoLog);
        clock = options.Clock ?? new SystemClock();
        random = new System.Random(options.Seed ?? Environment.TickCount);
        invokes = new InvokeQueue(time);
        screen.SetSize(options.ScreenWidth, options.ScreenHeight);
        paths = new HostPaths(
            options.DataDir ?? HostPaths.DefaultDataDir(options.ProductName),
            options.AppDataDir ?? Path.Combine(AppContext.BaseDirectory, "Data"));
        SystemLinks.EnsureLinked();
        s_last = this;
        s_flow.Value = this;
        using (Enter())
        {
            prefs = new PreferenceStore(paths.PreferencesFile);
            scenes = new SceneState(this);
            resources = new ResourceRegistry(this);
            if (!options.BareCore) AddAutoSystems();
        }
    }

    public bool IsFocused { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; private set; }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Makes this host the one the facades reach on this thread until the scope ends.</summary>
    public HostScope Enter()
    {
        var previous = s_threadCurrent;
        s_threadCurrent = this;
        return new HostScope(previous);
    }

    public readonly struct HostScope(EngineHost? previous) : IDisposable
    {
        public void Dispose() => s_threadCurrent = previous;
    }

    // ---- systems ----

    private void AddAutoSystems()
    {
        var found = new List<(int order, Type type)>();
        foreach (var t in typeof(EngineHost).Assembly.GetTypes())
        {
            var attr = t.GetCustomAttribute<AutoSystemAttribute>();
            if (attr is not null && typeof(EngineSystem).IsAssignableFrom(t) && !t.IsAbstract) found.Add((attr.Order, t));
        }
        found.Sort((a, b) => a.order != b.order ? a.order.CompareTo(b.order) : string.CompareOrdinal(a.type.FullName, b.type.FullName));
        foreach (var (_, t) in found) AddSystem((EngineSystem)Activator.CreateInstance(t, true)!);
    }

    public T AddSystem<T>(T system) where T : EngineSystem
    {
        system.Host = this;
        _systems.Add(system);
        using (Enter()) system.Initialize();
        return system;
    }

    public T? GetSystem<T>() where T : EngineSystem
    {
        foreach (var s in _systems)
            if (s is T t) return t;
        return null;
    }

    // ---- game start ----

    /// <summary>Registers the game and loads its first scene (or another one), ready for the first frame.</summary>
    public void Start(IGame game, string? scene = null)
    {
        using (Enter())
        {
            game.Register(this);
            LoadSceneNow(scene ?? game.FirstScene);
        }
    }

    /// <summary>Loads a scene at once, outside a frame (start-up and tests).</summary>
    public void LoadSceneNow(string name)
    {
        using (Enter())
        {
            scenes.LoadScene(name);
            scenes.ApplyPendingSwitch();
        }
    }

    internal void OnSceneLoaded(Scene s)
    {
        foreach (var sys in _systems) sys.SceneLoaded(s);
    }

    internal void OnSceneUnloaded(Scene s)
    {
        foreach (var sys in _systems) sys.SceneUnloaded(s);
        routines.Compact();
    }

    internal void TrackRequest(UrlRequest r) => _requests.Add(r);

    public void Dispose()
    {
        if (_disposed) return;
        Shutdown();
        foreach (var s in _systems)
            if (s is IDisposable d) d.Dispose();
        _disposed = true;
        if (s_last == this) s_last = null;
    }
}
