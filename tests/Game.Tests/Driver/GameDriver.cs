using System.Globalization;
using System.Text.Json.Nodes;
using Game.Content;
using Game.Core;
using Game.Tests.Save;

namespace Game.Tests;

/// <summary>
/// Plays the game headless in a player's terms: press a button or object by name, drag one object onto another,
/// read and set the shared values by their typed keys, read the saved game, and watch a rewarded video to its end.
/// Start it where a player starts (<see cref="AtHub"/>, <see cref="FromSplash"/>); <see cref="InScene"/> and
/// <see cref="AssetsOnly"/> are for tests of one screen or of the data alone.
/// </summary>
public sealed class GameDriver : IDisposable
{
    private GameDriver(TestHost t) => T = t;

    /// <summary>The host underneath, for what the driver does not cover.</summary>
    public TestHost T { get; }

    public EngineHost Host => T.Host;

    public string Scene => T.ActiveScene;

    // ---- starting ----

    /// <summary>
    /// The whole game in the hub ("RoomGame"), its daily gift, rate-us and update notices kept closed. <paramref name="before"/>
    /// sets values before the hub's first frame, as an earlier session would have left them.
    /// </summary>
    public static GameDriver AtHub(Action<AssetRegistry>? before = null, string? dataDir = null, TestClock? clock = null)
    {
        var d = InScene(Game.Shell.SceneNames.RoomGame, a =>
        {
            HubPanels.KeepClosed(EngineHost.Current);
            before?.Invoke(a);
        }, dataDir, clock);
        return d;
    }

    /// <summary>
    /// The whole game started at its splash on the shipped data, stepped until the hub is up (a first launch keeps
    /// the name the naming screen offers); with <paramref name="untilHub"/> false, until the splash has gone. The phone's
    /// language is <paramref name="culture"/>.
    /// </summary>
    public static GameDriver FromSplash(string? dataDir = null, string? appData = null, bool untilHub = true, string culture = "en-US")
    {
        var d = new GameDriver(SplashHost.Start(appData, culture, dataDir));
        if (untilHub) d.T.RunToHub();
        else d.UntilScene("SelectCharacter", 400).Step(3);
        return d;
    }

    /// <summary>
    /// The whole game started in one scene; <paramref name="before"/> runs after the first frame and the scene is
    /// loaded again, so the values it sets are what the scene arrives to.
    /// </summary>
    public static GameDriver InScene(string scene, Action<AssetRegistry>? before = null, string? dataDir = null, TestClock? clock = null)
    {
        var t = StartGame(scene, dataDir: dataDir, clock: clock, configure: HubPanels.SeenUpdateNotice);
        t.Step();
        if (before is not null)
        {
            t.Run(() => before(t.Host.assets));
            t.Host.LoadSceneNow(scene);
        }
        t.Step();
        return new GameDriver(t);
    }

    /// <summary>
    /// The one way the tests start the whole game headless: in <paramref name="scene"/>, on the shipped app data (or
    /// a copy the test changed), in a culture, on a data folder, clock and seed of the test's choosing.
    /// </summary>
    public static TestHost StartGame(string scene, string? appData = null, System.Globalization.CultureInfo? culture = null,
        string? dataDir = null, TestClock? clock = null, int? seed = null, Action<EngineHost>? configure = null) =>
        new(new PetGame(), scene, new TestHostSettings
        {
            ResetStaticsOf = [typeof(SOHelper).Assembly],
            AppDataDir = appData ?? SplashHost.ShippedData,
            Culture = culture ?? CultureInfo.GetCultureInfo("en-US"),
            DataDir = dataDir,
            Clock = clock,
            Seed = seed ?? new TestHostSettings().Seed,
            Configure = configure,
        });

    /// <summary>The game's data assets, sprites and sounds with no scene, for tests of values and saves.</summary>
    public static GameDriver AssetsOnly(Action<EngineHost>? configure = null, TestClock? clock = null, string? dataDir = null) =>
        new(GameTestHost.Create(configure, clock, dataDir));

    // ---- what is on screen ----

    /// <summary>The active object of this name, or a failure that names it.</summary>
    public GameObject Find(string name) =>
        T.Run(() => GameObject.Find(name)) ?? throw new InvalidOperationException($"'{name}' is not in scene {Scene} (or is hidden).");

    /// <summary>Whether an object of this name is in the scene and shown.</summary>
    public bool Shown(string name) => T.Run(() => GameObject.Find(name)?.activeInHierarchy ?? false);

    public TComponent Component<TComponent>(string name) where TComponent : Component =>
        T.Run(() => Find(name).GetComponent<TComponent>()) ?? throw new InvalidOperationException($"'{name}' has no {typeof(TComponent).Name}.");

    /// <summary>Where a finger presses an object: the middle of a UI rect, or of a world object's collider or position.</summary>
    public Vector2 ScreenPoint(string name) => ScreenPoint(Find(name));

    public Vector2 ScreenPoint(GameObject go) => T.Run(() =>
    {
        if (go.transform is RectTransform rt) return RectTransformUtility.ScreenRect(rt).center;
        var world = go.GetComponent<Collider2D>() is { } c ? c.bounds.center : go.transform.position;
        var cam = Camera.main ?? throw new InvalidOperationException("No main camera to see " + go.name);
        var p = cam.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    });

    /// <summary>The screen point over a world point, through the main camera.</summary>
    public Vector2 ScreenPoint(Vector3 world) => T.Run(() =>
    {
        var p = Camera.main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    });

    // ---- input ----

    /// <summary>Taps the middle of the named button or object and runs the frame that handles it.</summary>
    public GameDriver Press(string name)
    {
        T.Tap(ScreenPoint(name));
        return this;
    }

    /// <summary>Presses the named object, carries it onto the middle of <paramref name="target"/> and lets go there.</summary>
    public GameDriver DragOnto(string name, string target, int steps = 12)
    {
        T.Drag(ScreenPoint(name), ScreenPoint(target), steps);
        T.Step(2);
        return this;
    }

    /// <summary>Presses the named object, carries it over <paramref name="target"/> and holds it there (not let go).</summary>
    public GameDriver Hold(string name, string target, float seconds)
    {
        var from = ScreenPoint(name);
        T.PointerDown(from);
        T.Step();
        T.PointerMove(Vector2.Lerp(from, ScreenPoint(target), 0.5f));
        T.Step();
        T.PointerMove(ScreenPoint(target));
        T.StepSeconds(seconds);
        return this;
    }

    /// <summary>Lets go of whatever is held, over the named object.</summary>
    public GameDriver Release(string over)
    {
        T.PointerUp(ScreenPoint(over));
        T.Step(2);
        return this;
    }

    /// <summary>A swipe between two screen points (origin bottom left), released at the end.</summary>
    public GameDriver Swipe(Vector2 from, Vector2 to, int steps = 10)
    {
        T.Drag(from, to, steps);
        T.Step();
        return this;
    }

    public GameDriver Step(int frames = 1)
    {
        T.Step(frames);
        return this;
    }

    public GameDriver StepSeconds(float seconds)
    {
        T.StepSeconds(seconds);
        return this;
    }

    /// <summary>Steps until the condition holds, failing the test (with <paramref name="what"/>) if it never does.</summary>
    public GameDriver Until(Func<bool> condition, string what, int maxFrames = 600)
    {
        Assert.True(T.RunUntil(condition, maxFrames), "never happened: " + what);
        return this;
    }

    /// <summary>Steps until the named scene is the active one.</summary>
    public GameDriver UntilScene(string scene, int maxFrames = 600) =>
        Until(() => T.ActiveScene == scene, "scene " + scene + " (still in " + T.ActiveScene + ")", maxFrames);

    // ---- values and the save ----

    public int Value(AssetKey<IntVariable> key) => T.Run(() => Host.assets.Get(key).Value);

    public float Value(AssetKey<FloatVariable> key) => T.Run(() => Host.assets.Get(key).Value);

    public bool Value(AssetKey<BoolVariable> key) => T.Run(() => Host.assets.Get(key).Value);

    public string Value(AssetKey<StringVariable> key) => T.Run(() => Host.assets.Get(key).Value);

    public GameDriver Set(AssetKey<IntVariable> key, int value)
    {
        T.Run(() => Host.assets.Get(key).Value = value);
        return this;
    }

    public GameDriver Set(AssetKey<FloatVariable> key, float value)
    {
        T.Run(() => Host.assets.Get(key).Value = value);
        return this;
    }

    public TAsset Asset<TAsset>(AssetKey<TAsset> key) where TAsset : DataAsset => Host.assets.Get(key);

    public int Pref(string key, int fallback = 0) => T.Run(() => PlayerPrefs.GetInt(key, fallback));

    public string PrefText(string key, string fallback = "") => T.Run(() => PlayerPrefs.GetString(key, fallback));

    /// <summary>The saved game as written to the preferences (not the values in memory).</summary>
    public JsonObject SavedGame() =>
        (JsonObject)JsonNode.Parse(T.Run(() => PlayerPrefs.GetString(ActionManager.SaveKey)))!;

    /// <summary>An int the saved game holds for a key ("coin"), read from the save itself.</summary>
    public int SavedInt(AssetKey<IntVariable> key) =>
        int.Parse(SavedGame()[key.Name]!.ToJsonString(), NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>A need or float the saved game holds for a key, undoing the save's thousandfold integers for needs.</summary>
    public float SavedFloat(AssetKey<FloatVariable> key)
    {
        var node = SavedGame()[key.Name]!;
        return node is JsonObject o
            ? (float)(o["value"]!.GetValue<double>() / 1000.0)
            : (float)node.GetValue<double>();
    }

    /// <summary>The names of the save actions recorded since the game started, oldest first.</summary>
    public List<string> SaveActions() =>
        T.Run(() => Host.assets.Get(AssetKeys.ActionManager).actions!.Select(a => a.name).ToList());

    /// <summary>How many times an action was saved since the game started.</summary>
    public int Saved(string action) => SaveActions().Count(a => a == action);

    // ---- rewarded videos ----

    public SimulatedAdNetwork Ads => T.Ads();

    /// <summary>Steps until the ad layer has a rewarded video loaded, with the network filling every request.</summary>
    public GameDriver UntilVideoReady()
    {
        T.UntilVideoReady();
        return this;
    }

    /// <summary>
    /// Watches the showing video to its end (or skips it), waits for the network's notices, which arrive on its
    /// worker thread, and runs the frames that hand them to the game.
    /// </summary>
    public GameDriver FinishVideo(bool watched = true)
    {
        Assert.True(T.FinishVideo(watched), "no video is showing");
        return this;
    }

    /// <summary>Quits the game as a player would and starts it again on the same data folder, in <paramref name="scene"/>.</summary>
    public GameDriver Restart(string? scene = null)
    {
        var next = new GameDriver(T.Restart(scene ?? Game.Shell.SceneNames.RoomGame));
        next.Step(2);
        return next;
    }

    public IEnumerable<LogEntry> Errors => T.Errors;

    public void Dispose() => T.Dispose();
}
