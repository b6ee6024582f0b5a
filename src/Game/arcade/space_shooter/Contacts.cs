namespace Game.Arcade.SpaceShooter;

/// <summary>
/// The board's contact test: what a moving trigger overlaps now, into one shared buffer, so a step of a hundred
/// bullets allocates nothing. Bullets, projectiles and pickups ask each step rather than wait for trigger calls,
/// which pooled triggers on the board stop receiving after a while.
/// </summary>
internal static class Contacts
{
    public static readonly Collider2D[] Found = new Collider2D[16];

    private static readonly ContactFilter2D s_all = ContactFilter2D.NoFilter();

    /// <summary>How many colliders of the board's "Overlap" layer (the balls and coins) lie within a circle.</summary>
    public static int Around(Vector2 centre, float radius)
    {
        int layer = LayerMask.NameToLayer(DurarOdiGameManager.OverlapLayerName);
        return layer < 0 ? 0 : Physics2D.OverlapCircleNonAlloc(centre, radius, Found, 1 << layer);
    }

    /// <summary>How many colliders the collider overlaps; they are in <see cref="Found"/>.</summary>
    public static int Overlapping(Collider2D collider) =>
        collider.enabled && collider.gameObject.activeInHierarchy ? Physics2D.OverlapCollider(collider, s_all, Found) : 0;
}
