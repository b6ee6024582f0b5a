namespace Engine;

/// <summary>What a ray or segment struck; true in a condition when it struck something.</summary>
public struct RaycastHit2D
{
    public Collider2D? collider;
    public Vector2 point;
    public Vector2 normal;
    public float distance;
    public float fraction;

    public readonly Vector2 centroid => point;

    public readonly Transform? transform => collider is null ? null : collider.transform;

    public readonly Rigidbody2D? rigidbody => collider?.attachedRigidbody;

    public static implicit operator bool(RaycastHit2D hit) => hit.collider is not null;
}
