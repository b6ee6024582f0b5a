namespace Engine;

/// <summary>
/// Controls placed one under another inside an area (the whole screen when no area is open), each as wide as the
/// area and as tall as its content.
/// </summary>
public static class GUILayout
{
    private const float Gap = 6f;

    public static void BeginArea(Rect screenRect)
    {
        var s = GuiSystem.Active;
        s.layoutAreas.Add(screenRect);
        s.layoutCursors.Add(0f);
    }

    public static void EndArea()
    {
        var s = GuiSystem.Active;
        if (s.layoutAreas.Count == 0) return;
        s.layoutAreas.RemoveAt(s.layoutAreas.Count - 1);
        s.layoutCursors.RemoveAt(s.layoutCursors.Count - 1);
    }

    /// <summary>Starts a vertical group; controls already stack vertically, so this only pairs with EndVertical.</summary>
    public static void BeginVertical() { }

    public static void EndVertical() { }

    public static void Space(float pixels)
    {
        var s = GuiSystem.Active;
        EnsureArea(s);
        s.layoutCursors[^1] += pixels;
    }

    public static void Label(string text) => Label(text, GUI.skin.label);

    public static void Label(string text, GUIStyle style)
    {
        var r = Next(style, text, 0f);
        GUI.Label(r, text, style);
    }

    public static void Box(string text) => Box(text, GUI.skin.box);

    public static void Box(string text, GUIStyle style)
    {
        var r = Next(style, text, 16f);
        GUI.Box(r, text, style);
    }

    public static bool Button(string text) => Button(text, GUI.skin.button);

    public static bool Button(string text, GUIStyle style)
    {
        var r = Next(style, text, 28f);
        return GUI.Button(r, text, style);
    }

    private static Rect Next(GUIStyle style, string text, float padding)
    {
        var s = GuiSystem.Active;
        EnsureArea(s);
        var area = s.layoutAreas[^1];
        float h = GUI.TextHeight(text, style, area.width) + padding;
        var r = new Rect(area.x, area.y + s.layoutCursors[^1], area.width, h);
        s.layoutCursors[^1] += h + Gap;
        return r;
    }

    private static void EnsureArea(GuiSystem s)
    {
        if (s.layoutAreas.Count > 0) return;
        s.layoutAreas.Add(new Rect(0, 0, s.Host.screen.Width, s.Host.screen.Height));
        s.layoutCursors.Add(0f);
    }
}
