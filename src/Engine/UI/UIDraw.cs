namespace Engine;

/// <summary>
/// The walks over a canvas's tree: drawing in hierarchy order (parents under children, later siblings on top) with
/// canvas-group alpha and mask clipping, and the matching hit test that keeps the last hit in that order.
/// </summary>
internal static class UIDraw
{
    public static void DrawCanvas(DrawList list, Canvas canvas)
    {
        var go = canvas.gameObject;
        if (!go._activeInHierarchy) return;
        DrawNode(list, canvas.transform, canvas, GroupAlphaAbove(canvas.transform), true);
    }

    /// <summary>A nested canvas drawn on its own still fades with the groups above it.</summary>
    private static float GroupAlphaAbove(Transform t)
    {
        float a = 1f;
        for (var p = t._parent; p is not null; p = p._parent)
        {
            var g = p.gameObject.GetComponent<CanvasGroup>();
            if (g is null || !g.enabled) continue;
            a *= g.alpha;
            if (g.ignoreParentGroups) break;
        }
        return a;
    }

    private static void DrawNode(DrawList list, Transform t, Canvas canvas, float alpha, bool isRoot)
    {
        var go = t.gameObject;
        if (!go._activeInHierarchy) return;
        var comps = go._components;
        bool clip = false;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c._destroyed) continue;
            if (!isRoot && c is Canvas { enabled: true } nested && nested.DrawsAsRoot) return;
            if (c is CanvasGroup { enabled: true } g) alpha = (g.ignoreParentGroups ? 1f : alpha) * g.alpha;
        }
        if (alpha <= 0f) return;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c._destroyed) continue;
            if (c is Graphic gr && gr.isActiveAndEnabled && t is RectTransform)
            {
                if (go.GetComponent<Mask>() is { enabled: true, showMaskGraphic: false }) continue;
                gr.Draw(list, canvas, alpha);
            }
            else if (!clip && (c is Mask { isActiveAndEnabled: true } || c is RectMask2D { isActiveAndEnabled: true }) && t is RectTransform)
            {
                clip = true;
            }
        }
        if (clip) list.PushClip(Graphic.ScreenBounds((RectTransform)t, canvas));
        var children = t._children;
        for (int i = 0; i < children.Count; i++) DrawNode(list, children[i], canvas, alpha, false);
        if (clip) list.PopClip();
        var field = go.GetComponent<InputField>();
        if (field is not null && field.isFocused) field.DrawCaret(list, canvas, alpha);
    }

    public static Graphic? Raycast(Canvas canvas, Vector2 screen)
    {
        var go = canvas.gameObject;
        if (!go._activeInHierarchy) return null;
        var world = canvas.ScreenToWorld(screen);
        Graphic? best = null;
        if (!BlocksAbove(canvas.transform)) return null;
        RaycastNode(canvas.transform, canvas, world, true, ref best);
        return best;
    }

    private static bool BlocksAbove(Transform t)
    {
        for (var p = t._parent; p is not null; p = p._parent)
        {
            var g = p.gameObject.GetComponent<CanvasGroup>();
            if (g is null || !g.enabled) continue;
            if (!g.blocksRaycasts) return false;
            if (g.ignoreParentGroups) break;
        }
        return true;
    }

    private static void RaycastNode(Transform t, Canvas canvas, Vector3 world, bool isRoot, ref Graphic? best)
    {
        var go = t.gameObject;
        if (!go._activeInHierarchy) return;
        var comps = go._components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c._destroyed) continue;
            if (!isRoot && c is Canvas { enabled: true } nested && nested.DrawsAsRoot) return;
            if (c is CanvasGroup { enabled: true, blocksRaycasts: false }) return;
        }
        if (t is not RectTransform rt) return;
        bool inside = false;
        bool computed = false;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c._destroyed) continue;
            if (c is Graphic { raycastTarget: true } gr && gr.isActiveAndEnabled)
            {
                if (!computed)
                {
                    inside = Contains(rt, world, out _);
                    computed = true;
                }
                if (inside && gr.IsRaycastLocationValid(LocalPoint(rt, world))) best = gr;
            }
            else if (c is Mask { isActiveAndEnabled: true } || c is RectMask2D { isActiveAndEnabled: true })
            {
                if (!computed)
                {
                    inside = Contains(rt, world, out _);
                    computed = true;
                }
                if (!inside) return;
            }
        }
        var children = t._children;
        for (int i = 0; i < children.Count; i++) RaycastNode(children[i], canvas, world, false, ref best);
    }

    private static Vector2 LocalPoint(RectTransform rt, Vector3 world)
    {
        var l = Vector3.Transform(world, rt.worldToLocalMatrix);
        return new Vector2(l.X, l.Y);
    }

    internal static bool Contains(RectTransform rt, Vector3 world, out Vector2 local)
    {
        var r = rt.rect; // places a rect not yet placed, before its matrix is read
        local = LocalPoint(rt, world);
        return local.X >= r.xMin && local.X <= r.xMax && local.Y >= r.yMin && local.Y <= r.yMax;
    }
}

/// <summary>Screen points and rects, with the screen's origin at the bottom left as <see cref="Input"/> gives them.</summary>
public static class RectTransformUtility
{
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector2 localPoint)
    {
        var canvas = rect.gameObject.GetComponentInParent<Canvas>();
        var world = canvas?.ScreenToWorld(screenPoint) ?? new Vector3(screenPoint, 0f);
        var l = Vector3.Transform(world, rect.worldToLocalMatrix);
        localPoint = new Vector2(l.X, l.Y);
        return true;
    }

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint)
    {
        ScreenPointToLocalPointInRectangle(rect, screenPoint, out var l);
        var r = rect.rect;
        return l.X >= r.xMin && l.X <= r.xMax && l.Y >= r.yMin && l.Y <= r.yMax;
    }

    /// <summary>The rect's screen rectangle (bottom-left origin) as its world corners map to the screen.</summary>
    public static Rect ScreenRect(RectTransform rect)
    {
        var canvas = rect.gameObject.GetComponentInParent<Canvas>();
        var top = canvas is null ? Rect.MinMax(0, 0, 0, 0) : Graphic.ScreenBounds(rect, canvas);
        int h = EngineHost.Current.screen.Height;
        return new Rect(top.x, h - top.yMax, top.width, top.height);
    }
}

/// <summary>Clips the drawing and the pointer of its children to its rect (the graphic is shown unless told not to).</summary>
public sealed class Mask : UIBehaviour
{
    public bool showMaskGraphic = true;
}

/// <summary>Clips the drawing and the pointer of its children to its rect, with no graphic of its own.</summary>
public sealed class RectMask2D : UIBehaviour
{
}
