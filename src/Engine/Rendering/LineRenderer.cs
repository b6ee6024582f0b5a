/*
 * Keeps a growable list of points and turns them into a flat triangle strip on each draw. Draw
 * projects the live points into draw space, turns the running distance along them into a 0 to 1
 * fraction, works out an offset direction per point, and then emits two triangles per piece.
 * SegmentNormal reads the projected points, so they must be filled before the offsets are
 * computed. The scratch arrays hold nothing that outlasts a draw and are kept only to avoid
 * allocating again.
 */
namespace Engine;

/// <summary>
/// A strip through a list of points, as wide as the widths say (world units), shaded from the start colour to the end
/// colour along its length. Points are in world space, or in the object's space when <see cref="useWorldSpace"/> is off.
/// </summary>
public sealed class LineRenderer : Renderer
{
    // A gradient is drawn as this many flat-coloured pieces over the whole line at least.
    private const int GradientPieces = 16;

    /// <summary>
    /// Only the first _count entries are live; the array can be longer after growing or shrinking.
    /// </summary>
    private Vector3[] _positions = new Vector3[2];
    private int _count = 2;
    private Vector2[] _points = new Vector2[2];
    private Vector2[] _normals = new Vector2[2];
    /// <summary>
    /// Holds the distance from the first point while Draw measures, then that distance divided by
    /// the total length.
    /// </summary>
    private float[] _along = new float[2];

    public bool useWorldSpace = true;
    public float startWidth = 0.1f;
    public float endWidth = 0.1f;
    public float widthMultiplier = 1f;
    public Color startColor = Color.White;
    public Color endColor = Color.White;

    public int positionCount
    {
        get => _count;
        set
        {
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value), "A line cannot have fewer than no points.");
            // Growth at least doubles the array, so adding points one by one seldom reallocates:
            // going from 2 to 3 points makes room for 4.
            if (value > _positions.Length) Array.Resize(ref _positions, Math.Max(value, _positions.Length * 2));
            // Shrinking leaves old values behind, so slots that come back into use are zeroed.
            for (int i = _count; i < value; i++) _positions[i] = Vector3.Zero;
            _count = value;
        }
    }

    public void SetPosition(int index, Vector3 position)
    {
        // The unsigned cast turns a negative index into a huge one, so one comparison rejects both
        // ends.
        if ((uint)index >= (uint)_count) throw new ArgumentOutOfRangeException(nameof(index), $"The line has {_count} points.");
        _positions[index] = position;
    }

    public Vector3 GetPosition(int index)
    {
        if ((uint)index >= (uint)_count) throw new ArgumentOutOfRangeException(nameof(index), $"The line has {_count} points.");
        return _positions[index];
    }

    /// <summary>Replaces the points; the count becomes the array's length.</summary>
    public void SetPositions(Vector3[] positions)
    {
        ArgumentNullException.ThrowIfNull(positions);
        // Set before the copy, because the setter makes the room the copy needs.
        positionCount = positions.Length;
        Array.Copy(positions, _positions, positions.Length);
    }

    public int GetPositions(Vector3[] into)
    {
        int n = Math.Min(into.Length, _count);
        Array.Copy(_positions, into, n);
        return n;
    }

    public override Bounds bounds
    {
        get
        {
            if (_count == 0) return new Bounds(transform.position, Vector3.Zero);
            var m = transform.localToWorldMatrix;
            var first = useWorldSpace ? _positions[0] : Vector3.Transform(_positions[0], m);
            // Starts from the first point, not the origin, which would otherwise be enclosed too.
            var b = new Bounds(first, Vector3.Zero);
            for (int i = 1; i < _count; i++) b.Encapsulate(useWorldSpace ? _positions[i] : Vector3.Transform(_positions[i], m));
            return b;
        }
    }

    protected internal override void OnCloned(Component template)
    {
        base.OnCloned(template);
        // Fresh scratch arrays keep the copy from drawing through its template's buffers.
        _points = new Vector2[_positions.Length];
        _normals = new Vector2[_positions.Length];
        _along = new float[_positions.Length];
    }

    protected internal override void Draw(DrawList list, in RenderView view)
    {
        int n = _count;
        if (n < 2) return;
        if (_points.Length < n)
        {
            // Sized to the point capacity rather than n, so later growth within it allocates
            // nothing.
            _points = new Vector2[_positions.Length];
            _normals = new Vector2[_positions.Length];
            _along = new float[_positions.Length];
        }
        var m = useWorldSpace ? view.WorldToDraw : transform.localToWorldMatrix * view.WorldToDraw;
        float length = 0f;
        for (int i = 0; i < n; i++)
        {
            var p = Vector3.Transform(_positions[i], m);
            _points[i] = new Vector2(p.X, p.Y);
            if (i > 0) length += Vector2.Distance(_points[i - 1], _points[i]);
            _along[i] = length;
        }
        // All points coincide in draw space; this also guards the division below.
        if (length <= 0f) return;
        for (int i = 0; i < n; i++) _along[i] /= length;

        // Each point is pushed out along the mean of its segments' normals, lengthened at bends so the strip keeps its width.
        for (int i = 0; i < n; i++)
        {
            var a = SegmentNormal(i - 1);
            var b = SegmentNormal(i);
            // An end point has one segment, whose normal stands in for the missing one.
            if (i == 0) a = b;
            if (i == n - 1) b = a;
            var mid = a + b;
            float len = mid.Length();
            // The normals cancel where the line doubles back, leaving no mean direction to
            // normalise.
            if (len < 1e-4f) { _normals[i] = a; continue; }
            mid /= len;
            float cos = Vector2.Dot(mid, a);
            // At a right-angle bend cos is about 0.707, so the offset grows to 1.41; the 0.35
            // floor caps it near 2.86 on sharp bends.
            _normals[i] = mid / MathF.Max(cos, 0.35f);
        }

        float halfScale = 0.5f * widthMultiplier * view.PixelsPerUnit;
        bool gradient = startColor != endColor;
        // Rounds 16 / (n - 1) up: 4 points give 6 pieces per segment, 18 in all.
        int pieces = gradient ? Math.Max(1, (GradientPieces + n - 2) / (n - 1)) : 1;
        for (int i = 0; i < n - 1; i++)
        {
            for (int k = 0; k < pieces; k++)
            {
                float t0 = k / (float)pieces, t1 = (k + 1) / (float)pieces;
                float f0 = _along[i] + (_along[i + 1] - _along[i]) * t0;
                float f1 = _along[i] + (_along[i + 1] - _along[i]) * t1;
                var p0 = Vector2.Lerp(_points[i], _points[i + 1], t0);
                var p1 = Vector2.Lerp(_points[i], _points[i + 1], t1);
                var n0 = Vector2.Lerp(_normals[i], _normals[i + 1], t0) * (Mathf.Lerp(startWidth, endWidth, f0) * halfScale);
                var n1 = Vector2.Lerp(_normals[i], _normals[i + 1], t1) * (Mathf.Lerp(startWidth, endWidth, f1) * halfScale);
                // Each piece takes the colour at its middle.
                var color = Color.Lerp(startColor, endColor, (f0 + f1) * 0.5f);
                if (color.a <= 0f) continue;
                list.AddTriangle(p0 + n0, p1 + n1, p1 - n1, color);
                list.AddTriangle(p0 + n0, p1 - n1, p0 - n0, color);
            }
        }
    }

    private Vector2 SegmentNormal(int i)
    {
        if (i < 0 || i >= _count - 1) return Vector2.Zero;
        var d = _points[i + 1] - _points[i];
        float len = d.Length();
        // A quarter turn of the unit direction, so (1, 0) gives (0, 1); a segment too short to
        // have a direction gives zero.
        return len < 1e-6f ? Vector2.Zero : new Vector2(-d.Y / len, d.X / len);
    }
}
