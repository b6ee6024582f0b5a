namespace Engine;

/// <summary>Which colliders a contact or overlap query keeps: by layer and by trigger.</summary>
public struct ContactFilter2D
{
    public bool useTriggers;
    public bool useLayerMask;
    public LayerMask layerMask;

    public static ContactFilter2D NoFilter() => new() { useTriggers = true };

    public ContactFilter2D SetLayerMask(LayerMask mask)
    {
        layerMask = mask;
        useLayerMask = true;
        return this;
    }

    public void ClearLayerMask() => useLayerMask = false;

    internal readonly bool Accepts(Collider2D c)
    {
        if (!useTriggers && c.isTrigger) return false;
        return !useLayerMask || layerMask.Contains(c.gameObject.layer);
    }
}
