namespace Engine;

/// <summary>
/// Immediate-mode drawing from a behaviour's OnGUI, in logical screen pixels with the origin at the top left.
/// </summary>
public static class GUI
{
    private static GuiSystem S => GuiSystem.Active;

    public static GUISkin skin => S.skin;

    /// <summary>Tint (including alpha) of everything drawn after it is set, until the behaviour's OnGUI ends.</summary>
    public static Color color
    {
        get => S.color;
        set => S.color = value;
    }

    /// <summary>Draw order between behaviours: lower depth draws on top.</summary>
    public static int depth
    {
        get => S.depth;
        set
        {
            var s = S;
            if (s.depth == value) return;
            s.CloseSegment();
            s.depth = value;
        }
    }

    /// <summary>Transform of the GUI coordinates onto the screen (scale and rotation about a pivot).</summary>
    public static Matrix3x2 matrix
    {
        get => S.matrix;
        set
        {
            var s = S;
            if (s.matrix == value) return;
            s.CloseSegment();
            s.matrix = value;
        }
    }

    public static void Label(Rect position, string text) => Label(position, text, S.skin.label);

    public static void Label(Rect position, string text, GUIStyle style)
    {
        var s = S;
        Background(s, position, style, style.backgroundColor);
        Text(s, position, text, style);
    }

    public static void Box(Rect position, string text) => Box(position, text, S.skin.box);

    public static void Box(Rect position, string text, GUIStyle style) => Label(position, text, style);

    public static bool Button(Rect position, string text) => Button(position, text, S.skin.button);

    /// <summary>Draws a button; true on the frame the pointer is released over it after being pressed on it.</summary>
    public static bool Button(Rect position, string text, GUIStyle style)
    {
        var s = S;
        var back = style.backgroundColor;
        if (s.IsPressedOn(position)) back = Color.Lerp(back, Color.Black, 0.3f);
        else if (position.Contains(s.PointerInGui())) back = Color.Lerp(back, Color.White, 0.15f);
        Background(s, position, style, back);
        Text(s, position, text, style);
        return s.WasClicked(position);
    }

    public static void DrawTexture(Rect position, Sprite? image, ScaleMode scaleMode = ScaleMode.StretchToFill, bool alphaBlend = true, float imageAspect = 0f)
    {
        if (image is null) return;
        var s = S;
        var uv = image.uv;
        float aspect = imageAspect > 0f ? imageAspect : image.rect.width / image.rect.height;
        Draw(s, position, image.texture, uv, aspect, scaleMode);
        s.Buffer.Note(image.name, position, s.owner, false);
    }

    /// <summary>Draws a texture of the texture store (id 0 is plain white: a solid rectangle in <see cref="color"/>).</summary>
    public static void DrawTexture(Rect position, int texture, ScaleMode scaleMode = ScaleMode.StretchToFill, bool alphaBlend = true, float imageAspect = 0f)
    {
        var s = S;
        var img = TextureStore.Get(texture);
        float aspect = imageAspect > 0f ? imageAspect : (float)img.Width / img.Height;
        Draw(s, position, texture, new Rect(0, 0, 1, 1), aspect, scaleMode);
    }

    private static void Draw(GuiSystem s, Rect position, int texture, Rect uv, float aspect, ScaleMode mode)
    {
        float boxAspect = position.width / Math.Max(position.height, 0.0001f);
        if (mode == ScaleMode.ScaleToFit)
        {
            if (aspect > boxAspect)
            {
                float h = position.width / aspect;
                position = new Rect(position.x, position.y + (position.height - h) * 0.5f, position.width, h);
            }
            else
            {
                float w = position.height * aspect;
                position = new Rect(position.x + (position.width - w) * 0.5f, position.y, w, position.height);
            }
        }
        else if (mode == ScaleMode.ScaleAndCrop)
        {
            if (aspect > boxAspect)
            {
                float keep = boxAspect / aspect;
                uv = new Rect(uv.x + uv.width * (1f - keep) * 0.5f, uv.y, uv.width * keep, uv.height);
            }
            else
            {
                float keep = aspect / boxAspect;
                uv = new Rect(uv.x, uv.y + uv.height * (1f - keep) * 0.5f, uv.width, uv.height * keep);
            }
        }
        s.Buffer.AddQuad(position, s.color, texture, uv);
    }

    private static void Background(GuiSystem s, Rect position, GUIStyle style, Color back)
    {
        if (style.normal.background is { } sprite)
            s.Buffer.AddQuad(position, s.color, sprite.texture, sprite.uv);
        else if (back.a > 0f)
            s.Buffer.AddQuad(position, back * s.color);
    }

    private static void Text(GuiSystem s, Rect position, string? text, GUIStyle style)
    {
        if (string.IsNullOrEmpty(text)) return;
        var layout = s.NextLayout();
        float size = style.fontSize > 0 ? style.fontSize : GUISkin.DefaultFontSize;
        // As immediate-mode labels do, wrapping breaks only between words: a word wider than the box runs past it
        // rather than being cut into a column of letters.
        layout.Layout(style.font, text, size, position.width, style.wordWrap, breakWords: false);
        layout.Draw(s.Buffer, position, style.alignment, style.normal.textColor * s.color);
        s.Buffer.Note(text, position, s.owner, true);
    }

    /// <summary>Height a text takes in a style at a width (wrapping when the style wraps).</summary>
    internal static float TextHeight(string text, GUIStyle style, float width)
    {
        var layout = S.NextLayout();
        float size = style.fontSize > 0 ? style.fontSize : GUISkin.DefaultFontSize;
        layout.Layout(style.font, text, size, width, style.wordWrap, breakWords: false);
        return Math.Max(layout.Height, style.font.LineHeight(size));
    }
}

/// <summary>Helpers that change <see cref="GUI.matrix"/>.</summary>
public static class GUIUtility
{
    public static void ScaleAroundPivot(Vector2 scale, Vector2 pivot) =>
        GUI.matrix = GUI.matrix * Matrix3x2.CreateScale(scale, pivot);

    public static void RotateAroundPivot(float angleDegrees, Vector2 pivot) =>
        GUI.matrix = GUI.matrix * Matrix3x2.CreateRotation(angleDegrees * MathF.PI / 180f, pivot);
}
