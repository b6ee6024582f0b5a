namespace Engine;

public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>
/// The game's text face. Measuring and drawing use the same advance widths headless and in the window, so that
/// wrapping and best fit come out the same in tests and on screen. Sizes are in logical screen pixels.
/// </summary>
public sealed partial class Font
{
    private static Font? s_default;

    /// <summary>The default face (DejaVu Sans where present).</summary>
    public static Font Default => s_default ??= new Font("Default");

    private Font(string name) => Name = name;

    public string Name { get; }

    /// <summary>Width of one line of text at a size, in pixels.</summary>
    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        float w = 0f;
        foreach (var ch in text) w += Advance(ch) * fontSize;
        return w;
    }

    /// <summary>Distance from one baseline to the next at a size, in pixels.</summary>
    public float LineHeight(float fontSize) => fontSize * 1.17f;

    /// <summary>Height above the baseline of capital letters' tops, for placing a line in a box.</summary>
    public float Ascent(float fontSize) => fontSize * 0.93f;

    /// <summary>Draws one line with its top-left corner at a screen point (top-left origin, y down).</summary>
    public void DrawLine(DrawList list, ReadOnlySpan<char> text, Vector2 topLeft, float fontSize, Color color)
    {
        // Stand-in until the glyph atlas exists: one bar per word, so layout can be seen and tested.
        float x = topLeft.X;
        foreach (var ch in text)
        {
            float adv = Advance(ch) * fontSize;
            if (!char.IsWhiteSpace(ch))
                list.AddQuad(new Rect(x, topLeft.Y + fontSize * 0.25f, adv * 0.9f, fontSize * 0.7f), color);
            x += adv;
        }
    }

    private static float Advance(char ch) => ch == ' ' ? 0.32f : char.IsUpper(ch) ? 0.68f : 0.56f;
}
