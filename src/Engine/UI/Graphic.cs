namespace Engine;

/// <summary>One corner of a UI triangle: position in the graphic's local rect space (y up), colour, texture UV (v down).</summary>
public struct UIVertex
{
    public Vector3 position;
    public Color color;
    public Vector2 uv0;

    public UIVertex(Vector3 position, Color color, Vector2 uv0)
    {
        this.position = position;
        this.color = color;
        this.uv0 = uv0;
    }
}

/// <summary>A component that may rewrite the triangles (every three vertices) of a graphic on its object before drawing.</summary>
public interface IMeshModifier
{
    void ModifyMesh(List<UIVertex> vertices);
}

/// <summary>
/// Something the UI draws: a coloured mesh made in the rect's local space, mapped to the screen by the canvas.
/// <see cref="raycastTarget"/> makes its rect catch the pointer.
/// </summary>
public abstract class Graphic : UIBehaviour
{
    private readonly List<UIVertex> _vertices = new(8);
    private readonly List<IMeshModifier> _modifiers = new(2);

    public Color color = Color.White;

    public bool raycastTarget = true;

    /// <summary>The canvas this graphic is drawn by.</summary>
    public Canvas? canvas => GetComponentInParent<Canvas>();

    /// <summary>Texture id in <see cref="TextureStore"/> (0 is the white pixel).</summary>
    public virtual int mainTexture => 0;

    /// <summary>Whether the pointer at a local point (already known to lie in the rect) hits this graphic.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 localPoint) => true;

    /// <summary>Fills the triangle list (three vertices each) in local rect space.</summary>
    protected abstract void OnPopulateMesh(List<UIVertex> vertices);

    /// <summary>The tint blended over <see cref="color"/> by a selectable (press, disabled).</summary>
    internal Color _tint = Color.White;

    public void CrossFadeColor(Color target) => _tint = target;

    internal virtual void Draw(DrawList list, Canvas canvas, float alpha)
    {
        var verts = _vertices;
        verts.Clear();
        OnPopulateMesh(verts);
        _modifiers.Clear();
        gameObject.GetComponents(_modifiers);
        for (int i = 0; i < _modifiers.Count; i++)
            if (_modifiers[i] is not Behaviour { enabled: false }) _modifiers[i].ModifyMesh(verts);
        if (verts.Count < 3) return;
        var m = transform.localToWorldMatrix;
        int h = Screen.height;
        int tex = mainTexture;
        for (int i = 0; i + 2 < verts.Count; i += 3)
        {
            var a = verts[i];
            var b = verts[i + 1];
            var c = verts[i + 2];
            var col = a.color;
            col.a *= alpha;
            if (col.a <= 0f) continue;
            list.AddTriangle(ToDraw(canvas, a.position, m, h), ToDraw(canvas, b.position, m, h), ToDraw(canvas, c.position, m, h), col, tex, a.uv0, b.uv0, c.uv0);
        }
    }

    internal static Vector2 ToDraw(Canvas canvas, Vector3 local, Matrix4x4 m, int screenHeight)
    {
        var s = canvas.WorldToScreen(Vector3.Transform(local, m));
        return new Vector2(s.X, screenHeight - s.Y);
    }

    /// <summary>The colour vertices get: the graphic's colour times the selectable's tint.</summary>
    protected Color VertexColor => color * _tint;

    /// <summary>Adds an axis-aligned quad as two triangles.</summary>
    protected static void AddQuad(List<UIVertex> v, Rect r, Color c, Rect uv)
    {
        var bl = new UIVertex(new Vector3(r.xMin, r.yMin, 0f), c, new Vector2(uv.xMin, uv.yMax));
        var tl = new UIVertex(new Vector3(r.xMin, r.yMax, 0f), c, new Vector2(uv.xMin, uv.yMin));
        var tr = new UIVertex(new Vector3(r.xMax, r.yMax, 0f), c, new Vector2(uv.xMax, uv.yMin));
        var br = new UIVertex(new Vector3(r.xMax, r.yMin, 0f), c, new Vector2(uv.xMax, uv.yMax));
        v.Add(bl); v.Add(tl); v.Add(tr);
        v.Add(bl); v.Add(tr); v.Add(br);
    }

    /// <summary>The screen rect (top-left origin) covered by this graphic's rect, for notes and clipping.</summary>
    internal static Rect ScreenBounds(RectTransform rt, Canvas canvas)
    {
        var r = rt.rect;
        var m = rt.localToWorldMatrix;
        int h = Screen.height;
        var a = ToDraw(canvas, new Vector3(r.xMin, r.yMin, 0f), m, h);
        var b = ToDraw(canvas, new Vector3(r.xMax, r.yMax, 0f), m, h);
        var c = ToDraw(canvas, new Vector3(r.xMin, r.yMax, 0f), m, h);
        var d = ToDraw(canvas, new Vector3(r.xMax, r.yMin, 0f), m, h);
        float x0 = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), x1 = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float y0 = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), y1 = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return Rect.MinMax(x0, y0, x1, y1);
    }
}

/// <summary>Base of components that rewrite a graphic's triangles on the same object.</summary>
public abstract class BaseMeshEffect : UIBehaviour, IMeshModifier
{
    public abstract void ModifyMesh(List<UIVertex> vertices);
}

/// <summary>Draws a copy of the graphic behind it, offset and tinted (texts draw a shadowed copy of each line).</summary>
public class Shadow : BaseMeshEffect
{
    public Color effectColor = new(0f, 0f, 0f, 0.5f);
    public Vector2 effectDistance = new(1f, -1f);
    public bool useGraphicAlpha = true;

    public override void ModifyMesh(List<UIVertex> vertices)
    {
        int n = vertices.Count;
        AppendCopy(vertices, n, effectDistance);
        MoveCopiesBehind(vertices, n);
    }

    /// <summary>The offsets at which copies are drawn (one for a shadow, four for an outline).</summary>
    internal virtual int CopyCount => 1;

    internal virtual Vector2 CopyOffset(int i) => effectDistance;

    protected void AppendCopy(List<UIVertex> vertices, int n, Vector2 offset)
    {
        for (int i = 0; i < n; i++)
        {
            var v = vertices[i];
            v.position += new Vector3(offset, 0f);
            var c = effectColor;
            if (useGraphicAlpha) c.a *= v.color.a;
            v.color = c;
            vertices.Add(v);
        }
    }

    /// <summary>Rotates the list so the appended copies come first and are drawn under the original.</summary>
    protected static void MoveCopiesBehind(List<UIVertex> vertices, int originalCount)
    {
        for (int i = 0; i < originalCount; i++)
        {
            var v = vertices[0];
            vertices.RemoveAt(0);
            vertices.Add(v);
        }
    }
}

/// <summary>Four shadow copies around the graphic: an outline.</summary>
public sealed class Outline : Shadow
{
    public override void ModifyMesh(List<UIVertex> vertices)
    {
        int n = vertices.Count;
        for (int i = 0; i < 4; i++) AppendCopy(vertices, n, CopyOffset(i));
        MoveCopiesBehind(vertices, n);
    }

    internal override int CopyCount => 4;

    internal override Vector2 CopyOffset(int i) => i switch
    {
        0 => effectDistance,
        1 => new Vector2(effectDistance.X, -effectDistance.Y),
        2 => new Vector2(-effectDistance.X, effectDistance.Y),
        _ => -effectDistance,
    };
}
