namespace Game.Sagas.BubbleShooter;

/// <summary>
/// Keeps a canvas's "SafeArea" child inside the screen's safe area, and, from the first canvas of the run, reports
/// when the screen changes its size (desktop) or its orientation and safe area (phones).
/// </summary>
public class OtterpopCanvasHelper : Behaviour
{
    public static event Action? onOrientationChange;
    public static event Action? onResolutionChange;
    public static bool isLandscape { get; private set; }
    public static readonly List<OtterpopCanvasHelper> helpers = new();
    public static bool screenChangeVarsInitialized;
    public static ScreenOrientation lastOrientation = ScreenOrientation.Portrait;
    public static Vector2 lastResolution = Vector2.Zero;
    public static Rect lastSafeArea;

    public Canvas? canvas;
    public RectTransform? rectTransform;
    public RectTransform? safeAreaTransform;

    protected override void Awake()
    {
        if (!helpers.Contains(this)) helpers.Add(this);
        canvas = GetComponent<Canvas>();
        rectTransform = transform as RectTransform;
        safeAreaTransform = transform.Find("SafeArea") as RectTransform;
        if (screenChangeVarsInitialized) return;
        lastOrientation = Screen.orientation;
        lastResolution = new Vector2(Screen.width, Screen.height);
        lastSafeArea = Screen.safeArea;
        screenChangeVarsInitialized = true;
    }

    protected override void Start() => ApplySafeArea();

    protected override void Update()
    {
        if (helpers.Count == 0 || helpers[0] != this) return;
        if (!Application.isMobilePlatform)
        {
            if (Screen.width != lastResolution.X || Screen.height != lastResolution.Y)
            {
                lastResolution = new Vector2(Screen.width, Screen.height);
                isLandscape = Screen.height < Screen.width;
                onResolutionChange?.Invoke();
            }
            return;
        }
        if (Screen.orientation != lastOrientation)
        {
            lastOrientation = Screen.orientation;
            lastResolution = new Vector2(Screen.width, Screen.height);
            isLandscape = lastOrientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;
            onOrientationChange?.Invoke();
        }
        if (Screen.safeArea != lastSafeArea)
        {
            lastSafeArea = Screen.safeArea;
            foreach (var h in helpers) h.ApplySafeArea();
        }
    }

    protected override void OnDestroy()
    {
        helpers.Remove(this);
        // A new run of the saga's scenes records the screen afresh.
        if (helpers.Count == 0) screenChangeVarsInitialized = false;
    }

    /// <summary>The "SafeArea" child's anchors become the safe area's share of the canvas.</summary>
    public void ApplySafeArea()
    {
        if (safeAreaTransform is null || rectTransform is null) return;
        var safe = Screen.safeArea;
        float cw = Screen.width, ch = Screen.height;
        if (cw <= 0f || ch <= 0f) return;
        safeAreaTransform.anchorMin = new Vector2(safe.x / cw, safe.y / ch);
        safeAreaTransform.anchorMax = new Vector2((safe.x + safe.width) / cw, (safe.y + safe.height) / ch);
    }

    public static Vector2 GetCanvasSize() =>
        helpers.Count > 0 && helpers[0].rectTransform is { } rt ? new Vector2(rt.rect.width, rt.rect.height) : Vector2.Zero;

    public static Vector2 GetSafeAreaSize()
    {
        foreach (var h in helpers)
            if (h.safeAreaTransform is { } sa) return new Vector2(sa.rect.width, sa.rect.height);
        return GetCanvasSize();
    }
}

/// <summary>One stored position of an object for one camera size.</summary>
public sealed class RatioPosElement
{
    public float cameraSize;
    public Vector3 pos;
}

/// <summary>The stored positions of one scene object.</summary>
public sealed class RatioPos
{
    public GameObject? sceneObject;
    public string name = "";
    public List<RatioPosElement> ratioList = new();
}

/// <summary>Positions recorded per camera size while laying out the scenes.</summary>
public class OtterpopRatioPosStore : DataAsset
{
    public List<RatioPos> ratioList = new();

    /// <summary>Stores the entry's positions under its object or name, adding the entry when it is new.</summary>
    public void Save(RatioPos ratioPos)
    {
        var found = ratioList.Find(r => r.sceneObject == ratioPos.sceneObject || r.name == ratioPos.name);
        if (found is null)
        {
            ratioList.Add(ratioPos);
            found = ratioPos;
        }
        found.ratioList = Game.Core.CollectionExtensions.Clone(ratioPos.ratioList);
    }

    public RatioPos? Load(GameObject sceneObject) => ratioList.Find(r => r.sceneObject == sceneObject);
}

/// <summary>Moves its object to the position stored for the camera size in use; otherwise it stays.</summary>
public class OtterpopResolutionAdjuster : Behaviour
{
    public List<RatioPosElement> ratioList = new();
    public OtterpopRatioPosStore? storage;

    protected override void Start()
    {
        if (Camera.main is not { } cam) return;
        foreach (var e in ratioList)
            if (e.cameraSize == cam.orthographicSize)
            {
                transform.position = e.pos;
                return;
            }
    }
}
