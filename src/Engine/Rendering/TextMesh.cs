namespace Engine;

public enum TextAlignment
{
    Left,
    Center,
    Right,
}

/// <summary>
/// Text placed in the world: drawn at its object's position, anchored by <see cref="anchor"/>, lines aligned by
/// <see cref="alignment"/>. The height of one em in world units is characterSize * fontSize / 10 (a font size of 0
/// means 10), times the object's scale.
/// </summary>
public sealed class TextMesh : Behaviour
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
    public string sortingLayerName = "Default";
    public int sortingOrder;

    internal TextLayout Layout => _layout;

    protected override void OnEnable() => EngineHost.Current.GetSystem<TextMeshSystem>()?.Add(this);

    protected override void OnDisable() => EngineHost.Current.GetSystem<TextMeshSystem>()?.Remove(this);
}
