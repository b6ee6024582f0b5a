/*
 * Collects outline segments in a Skia path builder that drawings later fill, stroke or clip with.
 * Instance methods append to that one builder and return the same object, so calls chain and their
 * order is the order of the contours. The static shapes build a fresh path through the same calls,
 * and VectorDrawing takes the result through Snapshot.
 */
using SkiaSharp;

namespace Engine;

/// <summary>An outline built from code: move, line, quadratic and cubic curves, close. Pixels, y down.</summary>
public sealed class VectorPath
{
    private readonly SKPathBuilder _builder = new();

    /// <summary>
    /// VectorDrawing calls this when a shape or clip is added, not when it is rasterised, so
    /// segments appended afterwards do not change what was already recorded.
    /// </summary>
    internal SKPath Snapshot() => _builder.Snapshot();

    public VectorPath MoveTo(float x, float y) { _builder.MoveTo(x, y); return this; }

    public VectorPath LineTo(float x, float y) { _builder.LineTo(x, y); return this; }

    public VectorPath QuadTo(float cx, float cy, float x, float y) { _builder.QuadTo(cx, cy, x, y); return this; }

    public VectorPath CubicTo(float c1x, float c1y, float c2x, float c2y, float x, float y)
    {
        _builder.CubicTo(c1x, c1y, c2x, c2y, x, y);
        return this;
    }

    public VectorPath Close() { _builder.Close(); return this; }

    public VectorPath MoveTo(Vector2 p) => MoveTo(p.X, p.Y);

    public VectorPath LineTo(Vector2 p) => LineTo(p.X, p.Y);

    public VectorPath QuadTo(Vector2 c, Vector2 p) => QuadTo(c.X, c.Y, p.X, p.Y);

    public VectorPath CubicTo(Vector2 c1, Vector2 c2, Vector2 p) => CubicTo(c1.X, c1.Y, c2.X, c2.Y, p.X, p.Y);

    /// <summary>
    /// The added shapes all wind clockwise, so under the default winding fill overlapping ones
    /// merge rather than cut holes in each other.
    /// </summary>
    public VectorPath AddCircle(Vector2 c, float r) { _builder.AddCircle(c.X, c.Y, r, SKPathDirection.Clockwise); return this; }

    public VectorPath AddEllipse(Vector2 c, float rx, float ry)
    {
        _builder.AddOval(new SKRect(c.X - rx, c.Y - ry, c.X + rx, c.Y + ry), SKPathDirection.Clockwise);
        return this;
    }

    public VectorPath AddRoundRect(Rect r, float radius)
    {
        _builder.AddRoundRect(new SKRect(r.xMin, r.yMin, r.xMax, r.yMax), radius, radius, SKPathDirection.Clockwise);
        return this;
    }

    /// <summary>A closed polygon through the points.</summary>
    public static VectorPath Polygon(ReadOnlySpan<Vector2> points)
    {
        var p = new VectorPath();
        // Returns an empty path for no points, since points[0] below would throw.
        if (points.Length == 0) return p;
        p.MoveTo(points[0]);
        for (int i = 1; i < points.Length; i++) p.LineTo(points[i]);
        return p.Close();
    }

    /// <summary>A star of the given number of points, the first pointing straight up.</summary>
    public static VectorPath Star(Vector2 center, float outer, float inner, int points = 5)
    {
        var pts = new Vector2[points * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            // Vertices alternate outer and inner, pi / points apart. With 5 points that is 10
            // vertices at 36 degree steps: i = 0 lies at -90 degrees, which is up because y grows
            // downwards, and i = 1 at -54 on the inner radius.
            float a = -MathF.PI / 2f + i * MathF.PI / points;
            float r = i % 2 == 0 ? outer : inner;
            pts[i] = center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return Polygon(pts);
    }

    /// <summary>A heart filling a box, its point at the bottom.</summary>
    public static VectorPath Heart(Rect box)
    {
        float x = box.x, y = box.y, w = box.width, h = box.height;
        var p = new VectorPath();
        // Runs from the bottom tip up the left side to the notch at 0.18 h, then down the right.
        // Each right-hand x fraction is 1 minus its left twin (0.38 and 0.62), so change both to
        // keep the heart symmetrical.
        p.MoveTo(x + w * 0.5f, y + h * 0.98f);
        p.CubicTo(x + w * 0.38f, y + h * 0.86f, x, y + h * 0.62f, x, y + h * 0.32f);
        p.CubicTo(x, y + h * 0.12f, x + w * 0.16f, y, x + w * 0.28f, y);
        p.CubicTo(x + w * 0.4f, y, x + w * 0.47f, y + h * 0.08f, x + w * 0.5f, y + h * 0.18f);
        p.CubicTo(x + w * 0.53f, y + h * 0.08f, x + w * 0.6f, y, x + w * 0.72f, y);
        p.CubicTo(x + w * 0.84f, y, x + w, y + h * 0.12f, x + w, y + h * 0.32f);
        p.CubicTo(x + w, y + h * 0.62f, x + w * 0.62f, y + h * 0.86f, x + w * 0.5f, y + h * 0.98f);
        return p.Close();
    }
}
