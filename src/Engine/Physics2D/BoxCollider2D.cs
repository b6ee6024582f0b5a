/*
 * A rectangle collider centred on its offset, handed to the base class as four corners; changing
 * the size rebuilds the shapes.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine;

public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;

    public Vector2 size
    {
        get => _size;
        set { _size = value; Rebuild(); }
    }

    internal override void BuildShapes(in Matrix3x2 toBody, List<Shape> into)
    {
        var h = _size * 0.5f;
        var o = offset;
        ReadOnlySpan<Vector2> corners =
        [
            o + new Vector2(-h.X, -h.Y),
            o + new Vector2(h.X, -h.Y),
            o + new Vector2(h.X, h.Y),
            o + new Vector2(-h.X, h.Y),
        ];
        // Corrects the winding under a mirrored scale and adds nothing when the area is almost
        // zero.
        AddPolygon(corners, toBody, into);
    }
}
