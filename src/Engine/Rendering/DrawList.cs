namespace Engine;

public enum DrawKind : byte
{
    Rect,
    Text,
}

/// <summary>One thing to draw, in logical screen pixels with the origin at the top left.</summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Rect Bounds;
    public Color Color;
    public string? Text;
    public float FontSize;
}

/// <summary>
/// What a frame draws, in order. The engine fills it every frame; the window backend draws it and the headless backend
/// keeps it, so tests can ask what is on screen. Its storage is reused from frame to frame.
/// </summary>
public sealed class DrawList
{
    private DrawCommand[] _items = new DrawCommand[256];

    public int Count { get; private set; }

    public Color Background = new(0.1f, 0.1f, 0.12f, 1f);

    public ReadOnlySpan<DrawCommand> Items => _items.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public ref DrawCommand Add()
    {
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        ref var c = ref _items[Count++];
        c = default;
        return ref c;
    }

    public void AddRect(Rect bounds, Color color)
    {
        ref var c = ref Add();
        c.Kind = DrawKind.Rect;
        c.Bounds = bounds;
        c.Color = color;
    }

    public void AddText(string text, Vector2 topLeft, float fontSize, Color color)
    {
        ref var c = ref Add();
        c.Kind = DrawKind.Text;
        c.Bounds = new Rect(topLeft.X, topLeft.Y, 0, fontSize);
        c.Text = text;
        c.FontSize = fontSize;
        c.Color = color;
    }

    /// <summary>Whether a text containing this string is drawn this frame.</summary>
    public bool ContainsText(string text)
    {
        foreach (ref readonly var c in Items)
            if (c.Kind == DrawKind.Text && c.Text is not null && c.Text.Contains(text, StringComparison.Ordinal)) return true;
        return false;
    }
}
