/*
 * A circle collider whose centre and radius are worked out in the body's coordinates; changing the
 * radius rebuilds the shape.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine;

/// <summary>A circle; a non-uniform scale takes the larger axis for the radius.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    public float radius
    {
        get => _radius;
        set { _radius = value; Rebuild(); }
    }

    internal override void BuildShapes(in Matrix3x2 toBody, List<Shape> into)
    {
        var center = Vector2.Transform(offset, toBody);
        // Row lengths give each axis's scale without its sign: scale 2, -3 with radius 0.5 makes
        // 1.5 before unit conversion.
        float sx = new Vector2(toBody.M11, toBody.M12).Length();
        float sy = new Vector2(toBody.M21, toBody.M22).Length();
        float r = PhysicsUnits.LengthToAether(_radius * MathF.Max(sx, sy));
        if (r <= 1e-6f) return;
        into.Add(new CircleShape(r, 1f) { Position = PhysicsUnits.ToAether(center) });
    }
}
