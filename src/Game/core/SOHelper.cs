namespace Game.Core;

/// <summary>
/// The data layer's per-frame, focus and pause hub. Data assets get no frame calls of their own, so this component,
/// made on first use and kept across scene changes, raises <see cref="OnUpdate"/> every frame and turns focus loss or
/// pause into <see cref="OnAppPause"/> and focus regain or resume into <see cref="OnAppFocus"/>.
/// </summary>
[ExecutionOrder(-1000)]
public class SOHelper : Behaviour
{
    private static SOHelper? s_instance;
    private static Action? s_onUpdate;
    private static Action? s_onAppFocus;
    private static Action? s_onAppPause;
    private static bool s_isPaused;

    // The pause notice in the player's language, looked up when the game pauses rather than every frame.
    private static string s_pausedText = "Game paused";

    /// <summary>The hub, made when there is none yet.</summary>
    public static SOHelper instance
    {
        get
        {
            EnsureHub();
            return s_instance!;
        }
    }

    public static event Action? OnUpdate
    {
        add
        {
            EnsureHub();
            s_onUpdate += value;
        }
        // Removing needs no hub; making one here would build an object while the app is ending.
        remove => s_onUpdate -= value;
    }

    public static event Action? OnAppFocus
    {
        add
        {
            EnsureHub();
            s_onAppFocus += value;
        }
        remove => s_onAppFocus -= value;
    }

    public static event Action? OnAppPause
    {
        add
        {
            EnsureHub();
            s_onAppPause += value;
        }
        remove => s_onAppPause -= value;
    }

    /// <summary>Whether the app is paused or without focus, as the last focus or pause call said.</summary>
    public static bool isPaused => s_isPaused;

    private static void EnsureHub()
    {
        if (s_instance != null || EngineHost.CurrentOrNull is null) return;
        var found = FindObjectOfType<SOHelper>();
        if (found != null)
        {
            Adopt(found);
            return;
        }
        var go = new GameObject("SOHelper");
        Adopt(go.AddComponent<SOHelper>());
        DontDestroyOnLoad(go);
    }

    // The hub lives for the whole run, so a new hub means a new run: it starts unpaused.
    private static void Adopt(SOHelper hub)
    {
        s_instance = hub;
        s_isPaused = false;
    }

    protected override void Awake()
    {
        if (s_instance == null) Adopt(this);
    }

    protected override void Update() => s_onUpdate?.Invoke();

    protected override void OnApplicationFocus(bool focused) => SetPaused(!focused);

    protected override void OnApplicationPause(bool paused) => SetPaused(paused);

    protected override void OnGUI()
    {
        if (s_isPaused) GUI.Label(new Rect(100, 100, 50, 30), s_pausedText);
    }

    private void SetPaused(bool paused)
    {
        if (this != s_instance) return;
        s_isPaused = paused;
        if (paused) s_pausedText = Shell.Captions.Of("Game paused");
        if (paused) s_onAppPause?.Invoke();
        else s_onAppFocus?.Invoke();
    }
}
