namespace Game.Pet;

/// <summary>One foam blob: it sticks to the body part it was laid on and bursts when the shower's spray hits it.</summary>
public sealed class RelativeKopuk : Behaviour
{
    /// <summary>The body part the blob sticks to.</summary>
    public GameObject? parent;

    /// <summary>Where on the part, in the part's local space.</summary>
    public Vector3 relativePosition;

    /// <summary>How many blobs are alive; with none the tools skip the lookup by name.</summary>
    public static int liveCount;

    /// <summary>
    /// A live foam blob, looked up by the name every blob carries: the one found last while it lives, a fresh lookup
    /// when it has gone, and none without a lookup when no blob is alive.
    /// </summary>
    public static GameObject? FindLive(GameObject? last)
    {
        if (liveCount <= 0) return null;
        if (last != null && last.activeInHierarchy) return last;
        return GameObject.Find(Sabunla.FoamName);
    }

    protected override void OnEnable() => liveCount++;

    protected override void OnDisable() => liveCount--;

    protected override void Start()
    {
        var own = GetComponent<SpriteRenderer>();
        var under = parent is null ? null : parent.GetComponent<SpriteRenderer>();
        if (own is not null && under is not null) own.sortingOrder = under.sortingOrder + 3;
        Follow();
    }

    protected override void Update() => Follow();

    private void Follow()
    {
        if (parent is null) return;
        var at = parent.transform.TransformPoint(relativePosition);
        // Only a real move touches the transform, so a blob on a still body keeps its collider as it is.
        if (at != transform.position) transform.position = at;
    }

    /// <summary>A drop of the spray hit this blob.</summary>
    public void OnParticleCollision(GameObject other) => Destroy(gameObject);
}
