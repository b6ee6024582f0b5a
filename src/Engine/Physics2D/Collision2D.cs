namespace Engine;

/// <summary>One contact point of a collision, seen from the collider that receives the call.</summary>
public struct ContactPoint2D
{
    public Vector2 point;

    /// <summary>Points away from the other collider, towards the one receiving the call.</summary>
    public Vector2 normal;

    public Collider2D collider;
    public Collider2D otherCollider;
    public Vector2 relativeVelocity;
    public float separation;

    public readonly Rigidbody2D? rigidbody => collider.attachedRigidbody;

    public readonly Rigidbody2D? otherRigidbody => otherCollider.attachedRigidbody;
}

/// <summary>
/// A collision passed to OnCollision calls. <c>collider</c> is the other object's collider and <c>otherCollider</c>
/// the receiver's own. The engine reuses one instance per touching pair and side, so keep values, not the object.
/// </summary>
public sealed class Collision2D
{
    private readonly ContactPoint2D[] _one = new ContactPoint2D[1];
    private readonly ContactPoint2D[] _two = new ContactPoint2D[2];
    private int _count;

    internal Collision2D(Collider2D self, Collider2D other)
    {
        otherCollider = self;
        collider = other;
    }

    public Collider2D collider { get; internal set; }

    public Collider2D otherCollider { get; internal set; }

    public Rigidbody2D? rigidbody => collider.attachedRigidbody;

    public Rigidbody2D? otherRigidbody => otherCollider.attachedRigidbody;

    /// <summary>The other collider's own object (not its body's), so its tag is the collider's.</summary>
    public GameObject gameObject => collider.gameObject;

    public Transform transform => gameObject.transform;

    public Vector2 relativeVelocity { get; internal set; }

    public bool enabled => true;

    public int contactCount => _count;

    public ContactPoint2D[] contacts => _count switch
    {
        0 => [],
        1 => _one,
        _ => _two,
    };

    public ContactPoint2D GetContact(int index)
    {
        if ((uint)index >= (uint)_count) throw new ArgumentOutOfRangeException(nameof(index));
        return _count == 1 ? _one[0] : _two[index];
    }

    public int GetContacts(ContactPoint2D[] into)
    {
        int n = Math.Min(into.Length, _count);
        for (int i = 0; i < n; i++) into[i] = GetContact(i);
        return n;
    }

    internal void Set(Collider2D self, Collider2D other, ReadOnlySpan<Vector2> points, Vector2 normalTowardsSelf, Vector2 relVel, float separation)
    {
        otherCollider = self;
        collider = other;
        relativeVelocity = relVel;
        _count = Math.Min(points.Length, 2);
        var target = _count == 1 ? _one : _two;
        for (int i = 0; i < _count; i++)
        {
            target[i] = new ContactPoint2D
            {
                point = points[i],
                normal = normalTowardsSelf,
                collider = other,
                otherCollider = self,
                relativeVelocity = relVel,
                separation = separation,
            };
        }
    }
}
