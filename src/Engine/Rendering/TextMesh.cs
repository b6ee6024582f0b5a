namespace Engine;

public enum TextAlignment
{
    Left,
    Center,
    Right,
}

/// <summary>
/// Text placed in the world and sorted among the sprites by its sorting layer and order: drawn at its object's
/// position, anchored by <see cref="anchor"/>, lines aligned by <see cref="alignment"/>. The height of one em in world
/// units is characterSize * fontSize / 10 (a font size of 0 means 10), times the object's scale.
/// </summary>
public sealed class TextMesh : Renderer
{
    private readonly TextLayout _layout = new();

    public string text = "";
    public float characterSize = 1f;
    public int fontSize;
    public TextAnchor anchor = TextAnchor.MiddleCenter;
    public TextAlignment alignment = TextAlignment.Center;
    public Color color = Color.White;
    public float lineSpacing = 1f;
    public bool bold;

    internal TextLayout Layout => _layout;

    public override Bounds bounds => new(transform.position, Vector3.Zero);

    protected internal override void Draw(DrawList list, in RenderView view)
    {
        if (string.IsNullOrEmpty(text) || color.a <= 0f) return;
        var font = bold ? Font.Bold : Font.Default;
        var scale = transform.lossyScale;
        float em = characterSize * (fontSize > 0 ? fontSize : 10) / 10f * MathF.Abs(scale.Y) * view.PixelsPerUnit;
        if (em <= 0.01f) return;
        var layout = _layout.Layout(font, text, em, float.MaxValue, wrap: false, lineSpacing);
        float w = layout.Width, h = layout.Height;
        var p = view.ToDraw(transform.position);
        int col = (int)anchor % 3, row = (int)anchor / 3;
        var box = new Rect(p.X - w * col * 0.5f, p.Y - h * row * 0.5f, w, h);
        var lineAnchor = alignment switch
        {
            TextAlignment.Left => TextAnchor.UpperLeft,
            TextAlignment.Right => TextAnchor.UpperRight,
            _ => TextAnchor.UpperCenter,
        };
        layout.Draw(list, box, lineAnchor, color);
        list.Note(text, box, this, true);
    }
}
