namespace Engine;

public enum DrawKind : byte
{
    /// <summary>A textured quad: corners P0..P3 (top left, top right, bottom right, bottom left) with UV0..UV3.</summary>
    Quad,
    /// <summary>A textured triangle P0..P2 with UV0..UV2 (radial fills, particles, lines).</summary>
    Triangle,
    /// <summary>Start clipping to <see cref="DrawCommand.Clip"/> (nested clips intersect).</summary>
    ClipPush,
    ClipPop,
}

/// <summary>
/// One thing to draw, in logical screen pixels with the origin at the top left and y pointing down. Texture 0 is
/// plain white, so a solid shape is a quad on texture 0 tinted with its colour.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public int Texture;
    public Vector2 P0, P1, P2, P3;
    public Vector2 Uv0, Uv1, Uv2, Uv3;
    public Color Color;
    public Rect Clip;
}

/// <summary>What a frame showed, for tests: a text or a named sprite, where, and which object drew it.</summary>
public readonly record struct DrawnItem(string Text, Rect Bounds, EngineObject? Owner, bool IsText);

/// <summary>
/// What a frame draws, in order. The engine fills it every frame; the window backend draws it and the headless backend
/// keeps it, so tests can ask what is on screen. Its storage is reused from frame to frame.
/// </summary>
public sealed class DrawList
{
    private DrawCommand[] _items = new DrawCommand[1024];
    private DrawnItem[] _drawn = new DrawnItem[256];

    public int Count { get; private set; }

    public int DrawnCount { get; private set; }

    public Color Background = new(0.1f, 0.1f, 0.12f, 1f);

    public ReadOnlySpan<DrawCommand> Items => _items.AsSpan(0, Count);

    /// <summary>The texts and named sprites drawn this frame, in draw order.</summary>
    public ReadOnlySpan<DrawnItem> Drawn => _drawn.AsSpan(0, DrawnCount);

    public void Clear()
    {
        Count = 0;
        DrawnCount = 0;
    }

    public ref DrawCommand Add()
    {
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        ref var c = ref _items[Count++];
        c = default;
        return ref c;
    }

    /// <summary>Records that a text or a named sprite was drawn (no pixels; for tests and the gallery).</summary>
    public void Note(string text, Rect bounds, EngineObject? owner, bool isText)
    {
        if (DrawnCount == _drawn.Length) Array.Resize(ref _drawn, _drawn.Length * 2);
        _drawn[DrawnCount++] = new DrawnItem(text, bounds, owner, isText);
    }

    /// <summary>An axis-aligned quad showing a region of a texture (UVs from 0 to 1).</summary>
    public void AddQuad(Rect screen, Color color, int texture = 0, Rect? uv = null)
    {
        var u = uv ?? new Rect(0, 0, 1, 1);
        AddQuad(new Vector2(screen.xMin, screen.yMin), new Vector2(screen.xMax, screen.yMin),
            new Vector2(screen.xMax, screen.yMax), new Vector2(screen.xMin, screen.yMax), color, texture, u);
    }

    /// <summary>A quad with any four corners (rotated, skewed or mirrored), corners clockwise from the top left.</summary>
    public void AddQuad(Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Color color, int texture, Rect uv)
    {
        ref var c = ref Add();
        c.Kind = DrawKind.Quad;
        c.Texture = texture;
        c.P0 = topLeft; c.P1 = topRight; c.P2 = bottomRight; c.P3 = bottomLeft;
        c.Uv0 = new Vector2(uv.xMin, uv.yMin);
        c.Uv1 = new Vector2(uv.xMax, uv.yMin);
        c.Uv2 = new Vector2(uv.xMax, uv.yMax);
        c.Uv3 = new Vector2(uv.xMin, uv.yMax);
        c.Color = color;
    }

    public void AddTriangle(Vector2 a, Vector2 b, Vector2 c, Color color, int texture = 0, Vector2 uvA = default, Vector2 uvB = default, Vector2 uvC = default)
    {
        ref var t = ref Add();
        t.Kind = DrawKind.Triangle;
        t.Texture = texture;
        t.P0 = a; t.P1 = b; t.P2 = c;
        t.Uv0 = uvA; t.Uv1 = uvB; t.Uv2 = uvC;
        t.Color = color;
    }

    public void AddRect(Rect screen, Color color) => AddQuad(screen, color);

    public void PushClip(Rect screen)
    {
        ref var c = ref Add();
        c.Kind = DrawKind.ClipPush;
        c.Clip = screen;
    }

    public void PopClip()
    {
        ref var c = ref Add();
        c.Kind = DrawKind.ClipPop;
    }

    /// <summary>Whether a text containing this string was drawn this frame.</summary>
    public bool ContainsText(string text)
    {
        foreach (ref readonly var d in Drawn)
            if (d.IsText && d.Text.Contains(text, StringComparison.Ordinal)) return true;
        return false;
    }
}
