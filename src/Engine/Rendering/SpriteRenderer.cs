namespace Engine;

/// <summary>
/// Draws a sprite through its transform's full matrix, so position, rotation, negative scale and a turn about y
/// (which squashes it sideways) all show. The colour tints the sprite, alpha included.
/// </summary>
public class SpriteRenderer : Renderer
{
    public Sprite? sprite;

    public Color color = Color.White;

    /// <summary>Mirrors the sprite about its pivot, left to right.</summary>
    public bool flipX;

    /// <summary>Mirrors the sprite about its pivot, top to bottom.</summary>
    public bool flipY;

    public override Bounds bounds
    {
        get
        {
            var s = sprite;
            if (s is null) return new Bounds(transform.position, Vector3.Zero);
            LocalCorners(s, out float x0, out float y0, out float x1, out float y1);
            var m = transform.localToWorldMatrix;
            var a = Vector3.Transform(new Vector3(x0, y0, 0f), m);
            var b = Vector3.Transform(new Vector3(x1, y0, 0f), m);
            var c = Vector3.Transform(new Vector3(x1, y1, 0f), m);
            var d = Vector3.Transform(new Vector3(x0, y1, 0f), m);
            return Bounds.MinMax(Vector3.Min(Vector3.Min(a, b), Vector3.Min(c, d)), Vector3.Max(Vector3.Max(a, b), Vector3.Max(c, d)));
        }
    }

    /// <summary>The sprite's rectangle about the pivot in local units: (x0, y0) is the corner showing the texture's bottom left.</summary>
    private void LocalCorners(Sprite s, out float x0, out float y0, out float x1, out float y1)
    {
        var size = s.size;
        x0 = -s.pivot.X * size.X;
        x1 = x0 + size.X;
        y0 = -s.pivot.Y * size.Y;
        y1 = y0 + size.Y;
        if (flipX) { x0 = -x0; x1 = -x1; }
        if (flipY) { y0 = -y0; y1 = -y1; }
    }

    protected internal override void Draw(DrawList list, in RenderView view)
    {
        var s = sprite;
        if (s is null || color.a <= 0f) return;
        LocalCorners(s, out float x0, out float y0, out float x1, out float y1);
        var m = transform.localToWorldMatrix * view.WorldToDraw;
        var tl = Vector2.Transform(new Vector2(x0, y1), m);
        var tr = Vector2.Transform(new Vector2(x1, y1), m);
        var br = Vector2.Transform(new Vector2(x1, y0), m);
        var bl = Vector2.Transform(new Vector2(x0, y0), m);
        float xMin = MathF.Min(MathF.Min(tl.X, tr.X), MathF.Min(br.X, bl.X));
        float xMax = MathF.Max(MathF.Max(tl.X, tr.X), MathF.Max(br.X, bl.X));
        float yMin = MathF.Min(MathF.Min(tl.Y, tr.Y), MathF.Min(br.Y, bl.Y));
        float yMax = MathF.Max(MathF.Max(tl.Y, tr.Y), MathF.Max(br.Y, bl.Y));
        if (!Overlaps(view.Screen, xMin, yMin, xMax, yMax)) return;
        list.AddQuad(tl, tr, br, bl, color, s.texture, s.uv);
        list.Note(s.name, Rect.MinMax(xMin, yMin, xMax, yMax), this, false);
    }
}
