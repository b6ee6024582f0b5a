namespace Engine;

/// <summary>
/// Runs the UI for one host: sends the pointer to the topmost UI element (canvas order, then hierarchy order with later
/// siblings on top), or else to a world object found by <see cref="WorldRaycast"/>, before the behaviours' Update;
/// settles layout after LateUpdate; draws every canvas in order (through <see cref="UIRenderSystem"/>).
/// </summary>
[AutoSystem(20)]
public sealed class UISystem : EngineSystem
{
    /// <summary>
    /// Finds the 2D world object under a screen point (bottom-left origin) when no UI element is hit; the physics module
    /// sets it. The same pointer handlers then serve world objects.
    /// </summary>
    public static Func<Vector2, GameObject?>? WorldRaycast { get; set; }

    private readonly List<Canvas> _canvases = new();
    private readonly List<Canvas> _sorted = new();
    private readonly List<EventSystem> _eventSystems = new();
    private readonly PointerEventData _pointer = new();
    private int _serial;
    private bool _pressing;
    private GameObject? _clickTarget;
    private float _lastClickTime = -10f;
    private Graphic? _hitGraphic;

    // A canvas that came alive since the last layout pass (a scene just built) has no screen rect yet.
    private bool _layoutDue;

    public GameObject? Selected { get; private set; }

    /// <summary>Whether the pointer was over a UI element that catches it, as of this frame's pointer pass.</summary>
    public bool PointerOverUI { get; private set; }

    public EventSystem? CurrentEventSystem
    {
        get
        {
            for (int i = _eventSystems.Count - 1; i >= 0; i--)
                if (_eventSystems[i].isActiveAndEnabled) return _eventSystems[i];
            return null;
        }
    }

    /// <summary>The pointer's state (for widgets and tests).</summary>
    public PointerEventData Pointer => _pointer;

    internal void Register(Canvas c)
    {
        c._registrationSerial = ++_serial;
        if (!_canvases.Contains(c)) _canvases.Add(c);
        _layoutDue = true;
    }

    internal void Unregister(Canvas c) => _canvases.Remove(c);

    internal void AddEventSystem(EventSystem e)
    {
        if (!_eventSystems.Contains(e)) _eventSystems.Add(e);
    }

    internal void RemoveEventSystem(EventSystem e) => _eventSystems.Remove(e);

    private int DragThreshold => CurrentEventSystem?.pixelDragThreshold ?? 10;

    public void SetSelected(GameObject? go)
    {
        if (go is not null && go._destroyed) go = null;
        if (ReferenceEquals(Selected, go)) return;
        var old = Selected;
        Selected = go;
        if (old is not null && !old._destroyed)
            foreach (var c in old._components)
                if (c is IDeselectHandler d && c is Behaviour { isActiveAndEnabled: true }) Safe(d, static h => h.OnDeselect());
        if (go is not null)
            foreach (var c in go._components)
                if (c is ISelectHandler s && c is Behaviour { isActiveAndEnabled: true }) Safe(s, static h => h.OnSelect());
    }

    // ---- frame hooks ----

    protected internal override void PreUpdate()
    {
        if (Selected is not null && (Selected._destroyed || !Selected.activeInHierarchy)) SetSelected(null);
        SortCanvases();
        if (AdOverlay.IsShowing) return; // a full-screen ad takes the pointer
        // A scene that has just been built is laid out before its first pointer pass, so a tap in its first frame
        // lands where its buttons are drawn.
        if (_layoutDue) LayOut();
        ProcessPointer();
    }

    protected internal override void PostLateUpdate() => LayOut();

    /// <summary>Fits every root canvas to the screen and runs the layout pass now.</summary>
    internal void LayOut()
    {
        _layoutDue = false;
        SortCanvases();
        var screen = Host.screen;
        for (int i = 0; i < _sorted.Count; i++)
        {
            var c = _sorted[i];
            if (!c.isRootCanvas) continue;
            PlaceAmongSprites(c);
            c.FitToScreen(screen.Width, screen.Height);
        }
        for (int i = 0; i < _sorted.Count; i++)
        {
            var rt = _sorted[i].transform as RectTransform;
            if (rt is null) continue;
            LayoutPass.Run(rt);
        }
    }

    /// <summary>Draws every canvas; called by <see cref="UIRenderSystem"/> so the UI lands over the world's sprites.</summary>
    internal void DrawCanvases(DrawList list)
    {
        for (int i = 0; i < _sorted.Count; i++)
        {
            var c = _sorted[i];
            if (c._destroyed || !c.isActiveAndEnabled || c.drawnWithSprites) continue;
            UIDraw.DrawCanvas(list, c);
        }
    }

    /// <summary>Camera-space root canvases draw in the sprite pass, on their sorting layer and order.</summary>
    private static void PlaceAmongSprites(Canvas c)
    {
        bool amongSprites = c.renderMode == RenderMode.ScreenSpaceCamera && c.isRootCanvas;
        if (amongSprites && c._layer is null)
        {
            c._layer = c.gameObject.AddComponent<CanvasLayer>();
            c._layer._canvas = c;
        }
        if (c._layer is not { } layer) return;
        layer.enabled = amongSprites;
        if (!amongSprites) return;
        if (layer.sortingOrder != c.sortingOrder) layer.sortingOrder = c.sortingOrder;
        if (!string.Equals(layer.sortingLayerName, c.sortingLayerName, StringComparison.Ordinal)) layer.sortingLayerName = c.sortingLayerName;
    }

    protected internal override void SceneUnloaded(Scene scene)
    {
        if (Selected is not null && (Selected._destroyed || Selected._scene == scene)) Selected = null;
        if (_pointer.pointerPress?._scene == scene || _pointer.pointerDrag?._scene == scene || _pointer.pointerEnter?._scene == scene)
        {
            _pointer.pointerPress = _pointer.pointerDrag = _pointer.pointerEnter = _pointer.pointerPressRaycast = null;
            _clickTarget = null;
            _pressing = false;
        }
    }

    /// <summary>Canvases drawn as roots, in ascending sorting order; ties keep the order they were enabled.</summary>
    private void SortCanvases()
    {
        _sorted.Clear();
        for (int i = 0; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            if (c._destroyed || !c.isActiveAndEnabled || !c.DrawsAsRoot) continue;
            int j = _sorted.Count;
            _sorted.Add(c);
            while (j > 0 && Before(c, _sorted[j - 1]))
            {
                _sorted[j] = _sorted[j - 1];
                j--;
            }
            _sorted[j] = c;
        }
    }

    private static bool Before(Canvas a, Canvas b) =>
        a.sortingOrder != b.sortingOrder ? a.sortingOrder < b.sortingOrder : a._registrationSerial < b._registrationSerial;

    // ---- raycasting ----

    /// <summary>The topmost raycast-target graphic under a screen point (bottom-left origin), or null.</summary>
    public Graphic? RaycastUI(Vector2 screen)
    {
        for (int i = _sorted.Count - 1; i >= 0; i--)
        {
            var c = _sorted[i];
            if (c.GetComponent<GraphicRaycaster>() is { enabled: false }) continue;
            var hit = UIDraw.Raycast(c, screen);
            if (hit is not null) return hit;
        }
        return null;
    }

    /// <summary>What a press at a screen point would reach: a UI element first, then a world object.</summary>
    public GameObject? Raycast(Vector2 screen)
    {
        _hitGraphic = RaycastUI(screen);
        return _hitGraphic?.gameObject ?? WorldRaycast?.Invoke(screen);
    }

    // ---- pointer ----

    private void ProcessPointer()
    {
        var input = Host.input;
        var p = _pointer;
        var pos = input.MousePosition;
        p.delta = pos - p.position;
        p.position = pos;
        var target = Raycast(pos);
        PointerOverUI = _hitGraphic is not null;
        UpdateHover(target);

        if (input.GetMouseButtonDown(0))
        {
            p.pressPosition = pos;
            p.delta = Vector2.Zero;
            p.button = PointerButton.Left;
            p.pointerPressRaycast = target;
            p.eligibleForClick = true;
            p.dragging = false;
            var down = FindHandler<IPointerDownHandler>(target);
            var click = FindHandler<IPointerClickHandler>(target);
            p.pointerPress = (down as Component)?.gameObject ?? (click as Component)?.gameObject;
            _clickTarget = (click as Component)?.gameObject;
            p.pointerDrag = (FindHandler<IDragHandler>(target) as Component)?.gameObject;
            var selectable = FindHandler<Selectable>(target);
            SetSelected(selectable?.gameObject);
            if (down is not null) Safe(down, p, static (h, e) => h.OnPointerDown(e));
            _pressing = true;
        }
        else if (_pressing && input.GetMouseButton(0))
        {
            if (!p.dragging && p.pointerDrag is not null && (pos - p.pressPosition).Length() >= DragThreshold)
            {
                p.dragging = true;
                p.eligibleForClick = false;
                // A press that turns into a drag of something else (a list scrolled by a finger on a button) lets go.
                if (p.pointerPress is { _destroyed: false } pressedGo && !ReferenceEquals(pressedGo, p.pointerDrag))
                {
                    foreach (var c in pressedGo._components)
                        if (c is IPointerUpHandler u && c is Behaviour { isActiveAndEnabled: true }) Safe(u, p, static (h, e) => h.OnPointerUp(e));
                    p.pointerPress = null;
                }
                foreach (var c in p.pointerDrag._components)
                    if (c is IBeginDragHandler b && c is Behaviour { isActiveAndEnabled: true }) Safe(b, p, static (h, e) => h.OnBeginDrag(e));
            }
            if (p.dragging && p.delta != Vector2.Zero && p.pointerDrag is { _destroyed: false } dragGo)
                foreach (var c in dragGo._components)
                    if (c is IDragHandler d && c is Behaviour { isActiveAndEnabled: true }) Safe(d, p, static (h, e) => h.OnDrag(e));
        }

        if (_pressing && input.GetMouseButtonUp(0))
        {
            _pressing = false;
            if (p.pointerPress is { _destroyed: false } pressed)
                foreach (var c in pressed._components)
                    if (c is IPointerUpHandler u && c is Behaviour { isActiveAndEnabled: true }) Safe(u, p, static (h, e) => h.OnPointerUp(e));
            var clickNow = (FindHandler<IPointerClickHandler>(target) as Component)?.gameObject;
            if (p.eligibleForClick && _clickTarget is { _destroyed: false } && ReferenceEquals(clickNow, _clickTarget))
            {
                float now = (float)Host.time.UnscaledTime;
                p.clickCount = now - _lastClickTime < 0.3f ? p.clickCount + 1 : 1;
                _lastClickTime = now;
                p.clickTime = now;
                foreach (var c in _clickTarget._components)
                    if (c is IPointerClickHandler h && c is Behaviour { isActiveAndEnabled: true }) Safe(h, p, static (h, e) => h.OnPointerClick(e));
            }
            if (p.dragging && p.pointerDrag is { _destroyed: false } dragGo)
                foreach (var c in dragGo._components)
                    if (c is IEndDragHandler e && c is Behaviour { isActiveAndEnabled: true }) Safe(e, p, static (h, e) => h.OnEndDrag(e));
            p.dragging = false;
            p.pointerPress = null;
            p.pointerDrag = null;
            _clickTarget = null;
        }
    }

    private void UpdateHover(GameObject? target)
    {
        var p = _pointer;
        var oldHandler = FindHandler<IPointerExitHandler>(p.pointerEnter);
        var newEnter = FindHandler<IPointerEnterHandler>(target);
        p.pointerEnter = target;
        if (ReferenceEquals(oldHandler as Component, newEnter as Component)) return;
        if (oldHandler is not null) Safe(oldHandler, p, static (h, e) => h.OnPointerExit(e));
        if (newEnter is not null) Safe(newEnter, p, static (h, e) => h.OnPointerEnter(e));
    }

    /// <summary>The nearest enabled component of a kind on the object or above it: events bubble up the hierarchy.</summary>
    internal static T? FindHandler<T>(GameObject? go) where T : class
    {
        for (var t = go?._transform; t is not null; t = t._parent)
        {
            var comps = t.gameObject._components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is T found && comps[i] is Behaviour { isActiveAndEnabled: true }) return found;
        }
        return null;
    }

    private static void Safe<T>(T handler, PointerEventData data, Action<T, PointerEventData> call)
    {
        try
        {
            call(handler, data);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    private static void Safe<T>(T handler, Action<T> call)
    {
        try
        {
            call(handler);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }
}
