/*
 * Turns a list of points into collision shapes for the Aether physics library. Assigning points
 * stores a private copy and calls Rebuild, with null taken as an empty list. BuildShapes moves
 * each point into body space and adds at most one shape, or none when fewer than two points
 * remain.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Engine;

/// <summary>An open line of segments through its points.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    private Vector2[] _points = [new(-0.5f, 0f), new(0.5f, 0f)];

    /// <summary>A copy of the points; assign a new array to change them.</summary>
    public Vector2[] points
    {
        get => (Vector2[])_points.Clone();
        set { _points = value is null ? [] : (Vector2[])value.Clone(); Rebuild(); }
    }

    public int pointCount => _points.Length;

    public int edgeCount => Math.Max(0, _points.Length - 1);

    public bool SetPoints(List<Vector2> list)
    {
        points = list.ToArray();
        return true;
    }

    internal override void BuildShapes(in Matrix3x2 toBody, List<Shape> into)
    {
        if (_points.Length < 2) return;
        var o = offset;
        var verts = new Vertices(_points.Length);
        for (int i = 0; i < _points.Length; i++)
        {
            var p = PhysicsUnits.ToAether(Vector2.Transform(_points[i] + o, toBody));
            // The simulation rejects zero-length segments.
            if (verts.Count > 0 && (verts[^1] - p).LengthSquared() < 1e-10f) continue;
            verts.Add(p);
        }
        // Two kept points make a single edge, three or more an open chain (false leaves the ends
        // unjoined); a single one adds nothing.
        if (verts.Count == 2) into.Add(new EdgeShape(verts[0], verts[1]));
        else if (verts.Count > 2) into.Add(new ChainShape(verts, false));
    }
}
