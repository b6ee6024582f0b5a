namespace Engine.Tests.UI;

/// <summary>Small builders for UI trees in a headless host. Screen points are bottom-left origin, 1080x1920.</summary>
internal static class UiFixture
{
    public static TestHost Start(Action build)
    {
        var t = new TestHost();
        t.Host.scenes.Register("S", build);
        t.Host.LoadSceneNow("S");
        t.Step();
        return t;
    }

    public static RectTransform Canvas(int order = 0, string name = "Canvas")
    {
        var go = new GameObject(name);
        var rt = go.AddComponent<RectTransform>();
        go.AddComponent<Canvas>().sortingOrder = order;
        go.AddComponent<CanvasScaler>();
        go.AddComponent<GraphicRaycaster>();
        return rt;
    }

    /// <summary>A rect anchored at one point of its parent, with its pivot at its centre.</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name);
        var rt = go.AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        rt.Set(anchor, anchor, new Vector2(0.5f, 0.5f), position, size);
        return rt;
    }

    public static Button Button(string name, Transform parent, Vector2 centre, Vector2 size, Action? onClick = null)
    {
        var rt = Rect(name, parent, Vector2.Zero, centre, size);
        rt.gameObject.AddComponent<Image>();
        var b = rt.gameObject.AddComponent<Button>();
        if (onClick is not null) b.onClick.AddListener(onClick);
        return b;
    }

    /// <summary>Total area of the triangles and quads a frame drew with one texture and colour.</summary>
    public static float DrawnArea(DrawList list, Color color)
    {
        float area = 0f;
        foreach (ref readonly var c in list.Items)
        {
            if (c.Color != color) continue;
            if (c.Kind == DrawKind.Triangle) area += Tri(c.P0, c.P1, c.P2);
            else if (c.Kind == DrawKind.Quad) area += Tri(c.P0, c.P1, c.P2) + Tri(c.P0, c.P2, c.P3);
        }
        return area;
    }

    private static float Tri(Vector2 a, Vector2 b, Vector2 c) => MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) * 0.5f;
}
