namespace Engine;

/// <summary>
/// Draws the scene through the main camera: every enabled renderer, sorted by layer, order, depth and creation, as
/// quads and triangles in the frame's draw list. Renderers join and leave its list as they are enabled and disabled;
/// the sort reuses one array, so a steady frame allocates nothing.
/// </summary>
[AutoSystem(100)]
public sealed class RenderSystem : EngineSystem
{
    // A cached delegate: sorting a span with it allocates nothing (an IComparer would be wrapped in a new delegate).
    private static readonly Comparison<Renderer> s_order = DrawOrder.Compare;
    private readonly List<Renderer> _renderers = new(256);
    private readonly List<Camera> _cameras = new(4);
    private Renderer[] _sorted = new Renderer[256];

    public int RendererCount => _renderers.Count;

    /// <summary>The first enabled camera tagged "MainCamera", else the first enabled camera, else none.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? first = null;
            for (int i = 0; i < _cameras.Count; i++)
            {
                var c = _cameras[i];
                if (c.CompareTag("MainCamera")) return c;
                first ??= c;
            }
            return first;
        }
    }

    internal void Add(Renderer r)
    {
        if (r._slot >= 0) return;
        r._slot = _renderers.Count;
        _renderers.Add(r);
    }

    internal void Remove(Renderer r)
    {
        int i = r._slot;
        if (i < 0 || i >= _renderers.Count || !ReferenceEquals(_renderers[i], r)) return;
        int last = _renderers.Count - 1;
        if (i != last)
        {
            _renderers[i] = _renderers[last];
            _renderers[i]._slot = i;
        }
        _renderers.RemoveAt(last);
        r._slot = -1;
    }

    internal void AddCamera(Camera c)
    {
        if (!_cameras.Contains(c)) _cameras.Add(c);
    }

    internal void RemoveCamera(Camera c) => _cameras.Remove(c);

    protected internal override void Render(DrawList list)
    {
        var cam = MainCamera;
        if (cam is null) return;
        list.Background = cam.backgroundColor;

        int w = Host.screen.Width, h = Host.screen.Height;
        var screen = new Rect(0, 0, w, h);
        var view = new RenderView(cam.WorldToDrawMatrix(w, h), cam.pixelsPerUnit, screen);
        bool clip = cam.rect != new Rect(0f, 0f, 1f, 1f);
        if (clip)
        {
            var r = cam.rect;
            list.PushClip(new Rect(r.x * w, (1f - r.y - r.height) * h, r.width * w, r.height * h));
        }

        int n = _renderers.Count;
        if (_sorted.Length < n) Array.Resize(ref _sorted, Math.Max(n, _sorted.Length * 2));
        for (int i = 0; i < n; i++)
        {
            var r = _renderers[i];
            r.PrepareSort();
            _sorted[i] = r;
        }
        _sorted.AsSpan(0, n).Sort(s_order);
        for (int i = 0; i < n; i++)
        {
            var r = _sorted[i];
            try
            {
                r.Draw(list, view);
            }
            catch (Exception e)
            {
                Debug.LogException(e, r);
            }
        }
        Array.Clear(_sorted, 0, n);
        if (clip) list.PopClip();
    }

    private static class DrawOrder
    {
        public static int Compare(Renderer a, Renderer b)
        {
            if (ReferenceEquals(a, b)) return 0;
            int c = a._sortLayer.CompareTo(b._sortLayer);
            if (c != 0) return c;
            c = a.sortingOrder.CompareTo(b.sortingOrder);
            if (c != 0) return c;
            c = b._sortZ.CompareTo(a._sortZ); // larger z is farther from the camera: drawn first
            if (c != 0) return c;
            return a._instanceId.CompareTo(b._instanceId);
        }
    }
}
