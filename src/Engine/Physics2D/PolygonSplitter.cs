/*
 * Turns one outline into counter-clockwise convex corner arrays and appends them to the caller's
 * list, which is never cleared here, so several outlines can share it. Split drops degenerate
 * outlines, fixes the winding and partitions only concave ones; AddConvex then keeps each array
 * within MaxVertices.
 */
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vector2 = System.Numerics.Vector2;

namespace Engine;

/// <summary>Splits an outline into convex pieces the simulation accepts (at most 8 corners each).</summary>
internal static class PolygonSplitter
{
    /// <summary>
    /// PolygonCollider2D sizes its stack buffer with this, so a longer piece would not fit there.
    /// </summary>
    public const int MaxVertices = 8;

    public static void Split(ReadOnlySpan<Vector2> outline, List<Vector2[]> into)
    {
        if (outline.Length < 3) return;
        var verts = new Vertices(outline.Length);
        foreach (var p in outline) verts.Add(new nkast.Aether.Physics2D.Common.Vector2(p.X, p.Y));
        // Corners on one line enclose no area, which also leaves the winding test below no
        // reliable sign.
        if (MathF.Abs(verts.GetSignedArea()) < 1e-8f) return;
        if (!verts.IsCounterClockWise()) verts.Reverse();

        if (verts.IsConvex())
        {
            AddConvex(verts, into);
            return;
        }
        List<Vertices> pieces;
        try
        {
            pieces = Triangulate.ConvexPartition(verts, TriangulationAlgorithm.Bayazit, true, 0.001f, false);
        }
        catch (Exception)
        {
            // A self-touching outline can defeat the convex split; triangles always work.
            pieces = Triangulate.ConvexPartition(verts, TriangulationAlgorithm.Earclip, true, 0.001f, true);
        }
        foreach (var piece in pieces)
        {
            if (piece.Count < 3 || MathF.Abs(piece.GetSignedArea()) < 1e-8f) continue;
            if (!piece.IsCounterClockWise()) piece.Reverse();
            AddConvex(piece, into);
        }
    }

    /// <summary>A convex piece with too many corners becomes a fan of pieces sharing its first corner.</summary>
    private static void AddConvex(Vertices v, List<Vector2[]> into)
    {
        int n = v.Count;
        if (n <= MaxVertices)
        {
            into.Add(ToArray(v, 0, 0, n - 1));
            return;
        }
        int start = 1;
        while (start < n - 1)
        {
            // The first corner takes one of the eight places, leaving seven for the range. Ten
            // corners give 0,1..7 and then 0,7,8,9; repeating corner 7 leaves no gap between the
            // pieces.
            int end = Math.Min(start + MaxVertices - 2, n - 1);
            into.Add(ToArray(v, 0, start, end));
            start = end;
        }
    }

    private static Vector2[] ToArray(Vertices v, int first, int from, int to)
    {
        // A range that starts at the first corner already holds it; adding it again would
        // duplicate a vertex.
        bool includeFirst = from != first;
        var arr = new Vector2[(to - from + 1) + (includeFirst ? 1 : 0)];
        int k = 0;
        if (includeFirst) arr[k++] = new Vector2(v[first].X, v[first].Y);
        for (int i = from; i <= to; i++) arr[k++] = new Vector2(v[i].X, v[i].Y);
        return arr;
    }
}
