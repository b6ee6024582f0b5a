namespace Engine;

public enum RenderMode
{
    ScreenSpaceOverlay,
    ScreenSpaceCamera,
    WorldSpace,
}

/// <summary>
/// The root of a UI tree. Screen-space canvases cover the logical screen, scaled by a <see cref="CanvasScaler"/>;
/// canvases draw in ascending <see cref="sortingOrder"/> (ties in the order they were enabled). A nested canvas with
/// <see cref="overrideSorting"/> is drawn and hit-tested as a canvas of its own (dropdown lists, popups over everything).
/// </summary>
public sealed class Canvas : UIBehaviour
{
    /// <summary>World units from the screen's centre to its top edge when a world-space canvas has no camera to use.</summary>
    public const float WorldHalfHeight = 9.6f;

    /// <summary>Lays every canvas out now instead of at the end of the frame, so positions read after a change hold.</summary>
    public static void ForceUpdateCanvases() => EngineHost.Current.GetSystem<UISystem>()?.LayOut();

    public RenderMode renderMode = RenderMode.ScreenSpaceOverlay;

    public int sortingOrder;

    /// <summary>For camera-space canvases: the sorting layer they sit on among the sprites (with <see cref="sortingOrder"/>).</summary>
    public string sortingLayerName = "Default";

    internal CanvasLayer? _layer;

    /// <summary>Whether the sprite pass draws this canvas (camera space) rather than the UI pass over the scene.</summary>
    public bool drawnWithSprites => _layer is { enabled: true };

    public bool overrideSorting;

    internal int _registrationSerial;

    /// <summary>Whether this canvas is drawn as a root (it has no canvas above, or it sorts on its own).</summary>
    public bool isRootCanvas => transform.parent?.GetComponentInParent<Canvas>() is null;

    internal bool DrawsAsRoot => overrideSorting || isRootCanvas;

    /// <summary>The canvas that owns the screen mapping (the top one of the tree).</summary>
    public Canvas rootCanvas
    {
        get
        {
            var c = this;
            for (var t = transform.parent; t is not null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() is { } up) c = up;
            return c;
        }
    }

    public float scaleFactor { get; internal set; } = 1f;

    protected override void Awake()
    {
        if (transform is not RectTransform) gameObject.AddComponent<RectTransform>();
    }

    protected override void OnEnable() => UIRuntime.Register(this);

    protected override void OnDisable() => UIRuntime.Unregister(this);

    /// <summary>World point of this canvas's tree to a screen point (bottom-left origin).</summary>
    public Vector2 WorldToScreen(Vector3 world)
    {
        if (rootCanvas.renderMode != RenderMode.WorldSpace) return new Vector2(world.X, world.Y);
        if (Camera.main is { } cam)
        {
            var p = cam.WorldToScreenPoint(world);
            return new Vector2(p.X, p.Y);
        }
        float ppu = Screen.height / (2f * WorldHalfHeight);
        return new Vector2(Screen.width * 0.5f + world.X * ppu, Screen.height * 0.5f + world.Y * ppu);
    }

    /// <summary>Screen point (bottom-left origin) to this canvas's world space.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        if (rootCanvas.renderMode != RenderMode.WorldSpace) return new Vector3(screen, 0f);
        if (Camera.main is { } cam)
        {
            var w = cam.ScreenToWorldPoint(new Vector3(screen, 0f));
            return new Vector3(w.X, w.Y, 0f);
        }
        float ppu = Screen.height / (2f * WorldHalfHeight);
        return new Vector3((screen.X - Screen.width * 0.5f) / ppu, (screen.Y - Screen.height * 0.5f) / ppu, 0f);
    }

    /// <summary>Fits a screen-space root canvas to the logical screen (called before layout each frame).</summary>
    internal void FitToScreen(int width, int height)
    {
        if (!isRootCanvas || renderMode == RenderMode.WorldSpace) return;
        var scaler = GetComponent<CanvasScaler>();
        float s = scaler is { enabled: true } ? scaler.ComputeScale(width, height) : 1f;
        scaleFactor = s;
        var rt = rectTransform;
        if (rt.localScale.X != s || rt.localScale.Y != s) rt.localScale = new Vector3(s, s, 1f);
        var size = new Vector2(width / s, height / s);
        var centre = new Vector2(width * 0.5f, height * 0.5f);
        if (rt.sizeDelta == size && rt.anchoredPosition == centre && rt.pivot == new Vector2(0.5f, 0.5f)) return;
        rt.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(width * 0.5f, height * 0.5f), new Vector2(width / s, height / s));
    }
}

public enum CanvasScaleMode
{
    ConstantPixelSize,
    ScaleWithScreenSize,
}

/// <summary>Scales a screen-space canvas from a reference resolution, matching width, height or a mix of both.</summary>
public sealed class CanvasScaler : UIBehaviour
{
    public CanvasScaleMode uiScaleMode = CanvasScaleMode.ScaleWithScreenSize;
    public Vector2 referenceResolution = new(1080f, 1920f);

    /// <summary>0 matches the width, 1 the height, between them a logarithmic mix.</summary>
    public float matchWidthOrHeight;

    public float scaleFactor = 1f;

    public float ComputeScale(int width, int height)
    {
        if (uiScaleMode == CanvasScaleMode.ConstantPixelSize) return scaleFactor;
        float w = MathF.Log2(width / referenceResolution.X);
        float h = MathF.Log2(height / referenceResolution.Y);
        return MathF.Pow(2f, w + (h - w) * Mathf.Clamp01(matchWidthOrHeight));
    }
}

/// <summary>Lets the pointer hit the graphics of its canvas; switch it off to make a canvas ignore the pointer.</summary>
public sealed class GraphicRaycaster : UIBehaviour
{
}

/// <summary>Fades a subtree and gates its input; nested groups multiply their alpha.</summary>
public sealed class CanvasGroup : UIBehaviour
{
    public float alpha = 1f;
    public bool interactable = true;
    public bool blocksRaycasts = true;

    /// <summary>When set, groups above this one do not affect its subtree.</summary>
    public bool ignoreParentGroups;
}
