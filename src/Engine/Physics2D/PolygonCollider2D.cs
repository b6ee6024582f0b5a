using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine;

/// <summary>One or more closed outlines; concave outlines are split into convex pieces once per change.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[][] _paths = [[new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)]];
    private List<Vector2[]>? _pieces;

    public int pathCount
    {
        get => _paths.Length;
        set
        {
            int n = Math.Max(0, value);
            var next = new Vector2[n][];
            for (int i = 0; i < n; i++) next[i] = i < _paths.Length ? _paths[i] : [];
            _paths = next;
            Changed();
        }
    }

    /// <summary>A copy of the first outline; assign to replace it.</summary>
    public Vector2[] points
    {
        get => _paths.Length > 0 ? (Vector2[])_paths[0].Clone() : [];
        set => SetPath(0, value);
    }

    public int GetTotalPointCount()
    {
        int n = 0;
        foreach (var p in _paths) n += p.Length;
        return n;
    }

    public Vector2[] GetPath(int index) => (Vector2[])_paths[index].Clone();

    public void SetPath(int index, Vector2[] path)
    {
        if (index < 0) throw new ArgumentOutOfRangeException(nameof(index));
        // A fresh outer array, since a copy made by Instantiate may share the old one.
        var next = new Vector2[Math.Max(index + 1, _paths.Length)][];
        for (int i = 0; i < next.Length; i++) next[i] = i < _paths.Length ? _paths[i] : [];
        next[index] = path is null ? [] : (Vector2[])path.Clone();
        _paths = next;
        Changed();
    }

    public void SetPath(int index, List<Vector2> path) => SetPath(index, path.ToArray());

    /// <summary>The convex pieces the outlines were split into, in the collider's own coordinates.</summary>
    internal IReadOnlyList<Vector2[]> Pieces
    {
        get
        {
            if (_pieces is null)
            {
                _pieces = new List<Vector2[]>();
                foreach (var path in _paths) PolygonSplitter.Split(path, _pieces);
            }
            return _pieces;
        }
    }

    private void Changed()
    {
        _pieces = null;
        Rebuild();
    }

    internal override void BuildShapes(in Matrix3x2 toBody, List<Shape> into)
    {
        var pieces = Pieces;
        var o = offset;
        Span<Vector2> buf = stackalloc Vector2[PolygonSplitter.MaxVertices];
        for (int i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            for (int k = 0; k < piece.Length; k++) buf[k] = piece[k] + o;
            AddPolygon(buf[..piece.Length], toBody, into);
        }
    }

    protected internal override void OnCloned(Component template)
    {
        base.OnCloned(template);
        _pieces = null;
    }
}
