namespace Engine;

/// <summary>
/// Draws the enabled <see cref="TextMesh"/> components, by sorting order, after the world's sprites.
/// Text is placed through the main camera; with no camera, through an orthographic view of half-height 9.6 units
/// centred on the origin, 100 logical pixels a unit.
/// </summary>
[AutoSystem(110)]
public sealed class TextMeshSystem : EngineSystem
{
    public const float PixelsPerUnit = 100f;

    private readonly List<TextMesh> _meshes = new();

    internal void Add(TextMesh mesh)
    {
        if (!_meshes.Contains(mesh)) _meshes.Add(mesh);
    }

    internal void Remove(TextMesh mesh) => _meshes.Remove(mesh);

    /// <summary>A world point to logical screen pixels (top-left origin, y down).</summary>
    public Vector2 WorldToScreen(Vector3 world)
    {
        if (Camera.main is { } cam)
        {
            var p = cam.WorldToScreenPoint(world);
            return new Vector2(p.X, Host.screen.Height - p.Y);
        }
        return new(Host.screen.Width * 0.5f + world.X * PixelsPerUnit, Host.screen.Height * 0.5f - world.Y * PixelsPerUnit);
    }

    protected internal override void Render(DrawList list)
    {
        // Stable insertion sort: few meshes, already in order after the first frame, and no allocation.
        for (int i = 1; i < _meshes.Count; i++)
        {
            var m = _meshes[i];
            int j = i - 1;
            while (j >= 0 && _meshes[j].sortingOrder > m.sortingOrder)
            {
                _meshes[j + 1] = _meshes[j];
                j--;
            }
            _meshes[j + 1] = m;
        }
        foreach (var m in _meshes) Draw(list, m);
    }

    private void Draw(DrawList list, TextMesh m)
    {
        if (string.IsNullOrEmpty(m.text) || m.color.a <= 0f) return;
        var font = m.bold ? Font.Bold : Font.Default;
        var scale = m.transform.lossyScale;
        float em = m.characterSize * (m.fontSize > 0 ? m.fontSize : 10) / 10f * MathF.Abs(scale.Y) * PixelsPerUnit;
        if (em <= 0.01f) return;
        var layout = m.Layout.Layout(font, m.text, em, float.MaxValue, wrap: false, m.lineSpacing);
        float w = layout.Width, h = layout.Height;
        var p = WorldToScreen(m.transform.position);
        int col = (int)m.anchor % 3, row = (int)m.anchor / 3;
        var box = new Rect(p.X - w * col * 0.5f, p.Y - h * row * 0.5f, w, h);
        var lineAnchor = m.alignment switch
        {
            TextAlignment.Left => TextAnchor.UpperLeft,
            TextAlignment.Right => TextAnchor.UpperRight,
            _ => TextAnchor.UpperCenter,
        };
        layout.Draw(list, box, lineAnchor, m.color);
        list.Note(m.text, box, m, true);
    }
}
