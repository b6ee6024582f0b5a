namespace Game.Shell;

/// <summary>
/// Fits a screen's content into the device's safe area, away from notches and rounded corners. On first use it moves
/// all its children into an inner rectangle "MyGO" and from then on sets that rectangle's offsets to the safe area.
/// </summary>
public class CanvasHelper : Behaviour
{
    public bool _ignoreTop, _ignoreBottom, _ignoreLeft, _ignoreRight;
    public RectTransform? _innerRect;
    public Vector2 _lastMin, _lastMax;
    public bool done;
    /// <summary>Uses a made-up safe area (the screen less 25 pixels at the top) in place of the device's.</summary>
    public bool mock;

    private Vector2 _lastSize;
    private bool _awake;

    private RectTransform Rect => (RectTransform)transform;

    protected override void Awake()
    {
        if (!done)
        {
            var go = new GameObject("MyGO");
            var inner = go.AddComponent<RectTransform>();
            inner.SetParent(Rect, false);
            inner.anchorMin = Vector2.Zero;
            inner.anchorMax = Vector2.One;
            inner.anchoredPosition = Vector2.Zero;
            inner.sizeDelta = Vector2.One;
            inner.localScale = Vector3.One;
            while (transform.childCount > 1) transform.GetChild(0).SetParent(inner, false);
            _innerRect = inner;
            done = true;
        }
        _awake = true;
        _lastSize = Rect.rect.size;
        UpdateSafeArea(false);
    }

    protected override void OnEnable()
    {
        if (_awake) UpdateSafeArea(false);
    }

    protected override void LateUpdate()
    {
        var size = Rect.rect.size;
        if (size == _lastSize) return;
        _lastSize = size;
        StartCoroutine(UpdateAtEndOfFrame());
    }

    private System.Collections.IEnumerator UpdateAtEndOfFrame()
    {
        yield return new WaitForEndOfFrame();
        UpdateSafeArea(false);
    }

    public void UpdateSafeArea(bool force)
    {
        if (_innerRect is null || !gameObject.activeInHierarchy) return;
        if (GetComponentInParent<Canvas>() is null || _innerRect.parent is not RectTransform parent) return;

        var view = CameraPixelRect();
        var area = mock ? new Rect(view.x, view.y, view.width, view.height - 25f) : Screen.safeArea;

        RectTransformUtility.ScreenPointToLocalPointInRectangle(parent, new Vector2(area.xMin, area.yMin), out var a);
        RectTransformUtility.ScreenPointToLocalPointInRectangle(parent, new Vector2(area.xMax, area.yMax), out var b);
        RectTransformUtility.ScreenPointToLocalPointInRectangle(parent, new Vector2(view.xMin, view.yMin), out var c);
        RectTransformUtility.ScreenPointToLocalPointInRectangle(parent, new Vector2(view.xMax, view.yMax), out var d);
        var newMin = a - c;
        var newMax = b - d;

        if (!force && (newMin - _lastMin).LengthSquared() < 1e-10f && (newMax - _lastMax).LengthSquared() < 1e-10f) return;
        _lastMin = newMin;
        _lastMax = newMax;
        var min = _innerRect.offsetMin;
        var max = _innerRect.offsetMax;
        _innerRect.offsetMin = new Vector2(_ignoreLeft ? min.X : newMin.X, _ignoreBottom ? min.Y : newMin.Y);
        _innerRect.offsetMax = new Vector2(_ignoreRight ? max.X : newMax.X, _ignoreTop ? max.Y : newMax.Y);
    }

    // The screen rectangle the canvas is seen through: the main camera's, or the whole screen without one.
    private static Rect CameraPixelRect()
    {
        var camera = Camera.main;
        if (camera is null) return new Rect(0, 0, Screen.width, Screen.height);
        return new Rect(camera.rect.x * Screen.width, camera.rect.y * Screen.height, camera.pixelWidth, camera.pixelHeight);
    }
}
