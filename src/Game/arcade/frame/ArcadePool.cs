namespace Game.Arcade.Frame;

/// <summary>A part of a pooled copy that must start over when the copy is reused, as a fresh copy starts.</summary>
public interface IPoolReuse
{
    /// <summary>Called after a reused copy is active again at its new place; does what Start does for a fresh one.</summary>
    void OnReuse();
}

/// <summary>
/// Copies of the arcade games' spawned things (thrown foods, falling items, effects, trails) kept for reuse: a copy
/// that is done goes inactive and the next spawn of its template takes it back, reset to the template's pose, colours
/// and motion, so spawning after the first few allocates nothing. One pool lives in the scene and goes with it.
/// </summary>
public sealed class ArcadePool : Behaviour
{
    public static ArcadePool? instance;

    private readonly Dictionary<GameObject, Stack<PooledCopy>> _free = new();

    /// <summary>The scene's pool, made on first use.</summary>
    public static ArcadePool Get()
    {
        if (instance is null) new GameObject("Object Pool").AddComponent<ArcadePool>();
        return instance!;
    }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    /// <summary>A copy of the template at a world pose; with a lifetime above zero it goes back after that many seconds.</summary>
    public GameObject Spawn(GameObject template, Vector3 position, Quaternion rotation, float lifetime = 0f)
    {
        if (Take(template) is { } copy)
        {
            var t = copy.transform;
            t.SetParent(null, false);
            t.localPosition = position;
            t.localRotation = rotation;
            t.localScale = template.transform.localScale;
            return Revive(copy, template, lifetime);
        }
        return Fresh(Instantiate(template, position, rotation), template, lifetime);
    }

    /// <summary>A copy of the template under a parent, at the template's own local pose.</summary>
    public GameObject Spawn(GameObject template, Transform parent, float lifetime = 0f)
    {
        if (Take(template) is { } copy)
        {
            copy.transform.SetParent(parent, false);
            ResetPose(copy.transform, template.transform);
            return Revive(copy, template, lifetime);
        }
        return Fresh(Instantiate(template, parent), template, lifetime);
    }

    /// <summary>
    /// Makes copies of the template and puts them away until the pool holds this many of it, so a round's first
    /// spawns take them instead of copying the template mid-round. Meant for a scene's load.
    /// </summary>
    public void Prewarm(GameObject template, int count)
    {
        if (!_free.TryGetValue(template, out var stack)) _free[template] = stack = new Stack<PooledCopy>(count);
        while (stack.Count < count)
        {
            var go = Fresh(Instantiate(template), template, 0f);
            Return(go.GetComponent<PooledCopy>()!);
        }
    }

    /// <summary>Puts a copy back for reuse; an object that did not come from a pool is destroyed.</summary>
    public static void Release(GameObject? go)
    {
        if (go is null) return;
        var copy = go.GetComponent<PooledCopy>();
        if (copy?.pool is null) { Destroy(go); return; }
        copy.pool.Return(copy);
    }

    /// <summary>Puts a copy back after some seconds of game time (destroys one that did not come from a pool).</summary>
    public static void ReleaseAfter(GameObject? go, float seconds)
    {
        if (go is null) return;
        var copy = go.GetComponent<PooledCopy>();
        if (copy?.pool is null) { Destroy(go, seconds); return; }
        copy.releaseAt = Time.time + seconds;
    }

    private PooledCopy? Take(GameObject template)
    {
        if (!_free.TryGetValue(template, out var stack)) return null;
        while (stack.Count > 0)
        {
            var copy = stack.Pop();
            if (copy) return copy;
        }
        return null;
    }

    private GameObject Fresh(GameObject go, GameObject template, float lifetime)
    {
        var copy = go.AddComponent<PooledCopy>();
        copy.pool = this;
        copy.template = template;
        copy.reuse = go.GetComponentsInChildren<IPoolReuse>(true);
        copy.releaseAt = lifetime > 0f ? Time.time + lifetime : -1f;
        return go;
    }

    private static GameObject Revive(PooledCopy copy, GameObject template, float lifetime)
    {
        ResetParts(copy.transform, template.transform, true);
        copy.releaseAt = lifetime > 0f ? Time.time + lifetime : -1f;
        copy.released = false;
        copy.gameObject.SetActive(true);
        var reuse = copy.reuse;
        for (int i = 0; i < reuse.Length; i++) reuse[i].OnReuse();
        return copy.gameObject;
    }

    private void Return(PooledCopy copy)
    {
        if (copy.released) return;
        copy.released = true;
        copy.releaseAt = -1f;
        copy.gameObject.SetActive(false);
        if (!_free.TryGetValue(copy.template!, out var stack)) _free[copy.template!] = stack = new Stack<PooledCopy>();
        stack.Push(copy);
    }

    private static void ResetPose(Transform copy, Transform template)
    {
        copy.localPosition = template.localPosition;
        copy.localRotation = template.localRotation;
        copy.localScale = template.localScale;
    }

    // The copy's parts back to the template's: children's poses (flung halves), colours (faded flashes), bodies at
    // rest (a disabled body keeps the motion it had), particle systems emptied and, as on a first start, playing.
    private static void ResetParts(Transform copy, Transform template, bool root)
    {
        if (!root) ResetPose(copy, template);
        var go = copy.gameObject;
        var tgo = template.gameObject;
        if (go.activeSelf != tgo.activeSelf && !root) go.SetActive(tgo.activeSelf);
        if (go.GetComponent<SpriteRenderer>() is { } r && tgo.GetComponent<SpriteRenderer>() is { } tr)
        {
            r.color = tr.color;
            r.enabled = tr.enabled;
        }
        if (go.GetComponent<Rigidbody2D>() is { } rb)
        {
            rb.velocity = Vector2.Zero;
            rb.angularVelocity = 0f;
        }
        if (go.GetComponent<ParticleSystem>() is { } ps)
        {
            ps.Clear();
            ps.Stop();
            if (ps.playOnAwake) ps.Play();
        }
        int n = Math.Min(copy.childCount, template.childCount);
        for (int i = 0; i < n; i++) ResetParts(copy.GetChild(i), template.GetChild(i), false);
    }
}

/// <summary>Marks a pooled copy: its template, its pool and when it goes back by itself.</summary>
public sealed class PooledCopy : Behaviour
{
    public ArcadePool? pool;
    public GameObject? template;
    public IPoolReuse[] reuse = [];
    /// <summary>Game time at which the copy goes back; below zero, never by itself.</summary>
    public float releaseAt = -1f;
    internal bool released;

    protected override void Update()
    {
        if (releaseAt >= 0f && Time.time >= releaseAt) ArcadePool.Release(gameObject);
    }
}

/// <summary>Fills the scene's pool as the scene loads: each template's copies are made before the first frame.</summary>
public sealed class ArcadePoolWarmUp : Behaviour
{
    public readonly List<(GameObject Template, int Count)> copies = new();

    protected override void Awake()
    {
        var pool = ArcadePool.Get();
        foreach (var (template, count) in copies) pool.Prewarm(template, count);
    }
}
