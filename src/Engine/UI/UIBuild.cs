namespace Engine;

/// <summary>Builds the common UI objects in code, as scene builders make them.</summary>
public static class UIBuild
{
    /// <summary>A screen-space canvas scaled from the 1080x1920 reference, half by width and half by height.</summary>
    public static RectTransform Canvas(string name, int sortingOrder = 0, bool raycaster = true)
    {
        var go = new GameObject(name);
        var rt = go.AddComponent<RectTransform>();
        go.AddComponent<Canvas>().sortingOrder = sortingOrder;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.referenceResolution = new Vector2(1080f, 1920f);
        scaler.matchWidthOrHeight = 0.5f;
        if (raycaster) go.AddComponent<GraphicRaycaster>();
        return rt;
    }

    /// <summary>An empty rect under a parent, keeping its own anchors.</summary>
    public static RectTransform Rect(string name, Transform parent)
    {
        var go = new GameObject(name);
        var rt = go.AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        return rt;
    }

    /// <summary>A text that lets presses through to what is behind it.</summary>
    public static Text Label(string name, Transform parent, string text, int size, Color color, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var t = Rect(name, parent).gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.alignment = align;
        t.raycastTarget = false;
        return t;
    }
}
