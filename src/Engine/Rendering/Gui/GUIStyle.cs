namespace Engine;

public enum FontStyle
{
    Normal,
    Bold,
}

public enum ScaleMode
{
    StretchToFill,
    ScaleAndCrop,
    ScaleToFit,
}

/// <summary>The look of one state of a GUI control.</summary>
public sealed class GUIStyleState
{
    public Color textColor = Color.White;

    /// <summary>Drawn stretched behind the control; null draws the control's plain background colour.</summary>
    public Sprite? background;
}

/// <summary>How a GUI control draws its text: size (0 uses the skin's default), placement, colour, wrapping.</summary>
public sealed class GUIStyle
{
    public GUIStyleState normal = new();
    public int fontSize;
    public FontStyle fontStyle;
    public TextAnchor alignment = TextAnchor.UpperLeft;
    public bool wordWrap;

    /// <summary>Behind the text when no background sprite is set; clear draws nothing.</summary>
    public Color backgroundColor = Color.Clear;

    public GUIStyle() { }

    public GUIStyle(GUIStyle other)
    {
        normal = new GUIStyleState { textColor = other.normal.textColor, background = other.normal.background };
        fontSize = other.fontSize;
        fontStyle = other.fontStyle;
        alignment = other.alignment;
        wordWrap = other.wordWrap;
        backgroundColor = other.backgroundColor;
    }

    public Font font => fontStyle == FontStyle.Bold ? Font.Bold : Font.Default;
}

/// <summary>The default styles of the GUI controls.</summary>
public sealed class GUISkin
{
    public const int DefaultFontSize = 32;

    public GUIStyle label = new() { wordWrap = true };
    public GUIStyle box = new() { alignment = TextAnchor.UpperCenter, backgroundColor = new Color(0f, 0f, 0f, 0.55f) };
    public GUIStyle button = new() { alignment = TextAnchor.MiddleCenter, backgroundColor = new Color(0.22f, 0.24f, 0.3f, 0.92f) };
}
