/*
 * Checks that concave outlines are cut into convex pieces, first on the splitter itself and then
 * through a polygon collider. The theory feeds outlines in both windings and judges the pieces by
 * corner count, convexity and total area, using the helpers below.
 */
namespace Engine.Tests.Physics;

public class PolygonSplitTests
{
    /// <summary>
    /// Shoelace sum, signed: counter-clockwise outlines give a positive area, clockwise ones a
    /// negative. The L gives 5, a 3 by 1 foot plus a 1 by 2 upright.
    /// </summary>
    private static float Area(IReadOnlyList<Vector2> p)
    {
        float a = 0f;
        for (int i = 0; i < p.Count; i++)
        {
            var u = p[i];
            var v = p[(i + 1) % p.Count];
            a += u.X * v.Y - v.X * u.Y;
        }
        return a * 0.5f;
    }

    /// <summary>
    /// Takes the cross product of each pair of successive edges; a right turn makes it negative.
    /// The small tolerance lets collinear corners and rounding pass.
    /// </summary>
    private static bool IsConvexCcw(Vector2[] p)
    {
        for (int i = 0; i < p.Length; i++)
        {
            var a = p[i];
            var b = p[(i + 1) % p.Length];
            var c = p[(i + 2) % p.Length];
            var ab = b - a;
            var bc = c - b;
            if (ab.X * bc.Y - ab.Y * bc.X < -1e-5f) return false;
        }
        return true;
    }

    private static Vector2[] Circle(int n, bool clockwise)
    {
        var p = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            float t = (clockwise ? -1f : 1f) * i * MathF.Tau / n;
            p[i] = new Vector2(MathF.Cos(t), MathF.Sin(t));
        }
        return p;
    }

    public static TheoryData<string, Vector2[]> Outlines => new()
    {
        { "L", [new(0, 0), new(3, 0), new(3, 1), new(1, 1), new(1, 3), new(0, 3)] },
        { "L clockwise", [new(0, 3), new(1, 3), new(1, 1), new(3, 1), new(3, 0), new(0, 0)] },
        { "star", [new(0, 3), new(0.7f, 1), new(3, 1), new(1.2f, -0.4f), new(2, -3), new(0, -1.2f), new(-2, -3), new(-1.2f, -0.4f), new(-3, 1), new(-0.7f, 1)] },
        { "20-gon", Circle(20, false) },
        { "20-gon clockwise", Circle(20, true) },
    };

    [Theory]
    [MemberData(nameof(Outlines))]
    public void OutlinesSplitIntoConvexPiecesOfAtMostEightCornersCoveringTheSameArea(string name, Vector2[] outline)
    {
        var pieces = new List<Vector2[]>();
        PolygonSplitter.Split(outline, pieces);

        Assert.NotEmpty(pieces);
        Assert.All(pieces, p =>
        {
            Assert.InRange(p.Length, 3, 8);
            Assert.True(IsConvexCcw(p), $"{name}: a piece is not convex and counter-clockwise");
        });
        // The outline may be clockwise, hence Abs. The pieces are summed with their signs, so one
        // wound the wrong way would lower the total and fail.
        Assert.Equal(MathF.Abs(Area(outline)), pieces.Sum(p => Area(p)), 0.01f);
    }

    [Fact]
    public void ConcavePolygonColliderCollidesOnlyWhereItsOutlineIs()
    {
        PolygonCollider2D shape = null!;
        using var f = new PhysicsFixture(() =>
        {
            shape = new GameObject("L").AddComponent<PolygonCollider2D>();
            shape.points = [new(0, 0), new(3, 0), new(3, 1), new(1, 1), new(1, 3), new(0, 3)];
        });
        f.Test.Run(() =>
        {
            Assert.True(shape.OverlapPoint(new Vector2(2.5f, 0.5f)));
            Assert.True(shape.OverlapPoint(new Vector2(0.5f, 2.5f)));
            Assert.False(shape.OverlapPoint(new Vector2(2f, 2f))); // the notch
            Assert.False(Physics2D.Raycast(new Vector2(2f, 2f), Vector2.UnitY, 5f));

            // Replaces the L with a unit square and queries again with no step between, so the new
            // outline must count at once.
            shape.SetPath(0, new Vector2[] { new(0, 0), new(1, 0), new(1, 1), new(0, 1) });
            Assert.False(shape.OverlapPoint(new Vector2(2.5f, 0.5f)));
            Assert.True(shape.OverlapPoint(new Vector2(0.5f, 0.5f)));
        });
    }
}
