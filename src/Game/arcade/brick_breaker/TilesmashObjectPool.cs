namespace Game.Arcade.BrickBreaker;

/// <summary>One kind of pooled object: a template and how many copies to make.</summary>
[Serializable]
public sealed class ObjectPoolItem
{
    public int amountPool;
    public GameObject? objectToPool;
}

/// <summary>
/// Copies of the later rows' bricks and power-ups and of the extra balls, made once when the scene starts and reused:
/// a copy is free while it is inactive.
/// </summary>
[ExecutionOrder(-50)]
public sealed class TilesmashObjectPool : Behaviour
{
    public List<GameObject> pooledObjects = new();
    public List<ObjectPoolItem> itemsToPool = new();

    // The in-flight flag of each pooled copy (null for bricks), so the floor's "any ball still flying" test is a walk
    // over a list, not a component search.
    internal readonly List<TilesmashData?> flags = new();

    protected override void Start()
    {
        pooledObjects = new List<GameObject>();
        flags.Clear();
        foreach (var item in itemsToPool)
        {
            if (item.objectToPool is null) continue;
            var templateData = item.objectToPool.GetComponent<TilesmashData>();
            for (int i = 0; i < item.amountPool; i++)
            {
                var copy = Instantiate(item.objectToPool);
                copy.SetActive(false);
                pooledObjects.Add(copy);
                flags.Add(copy.GetComponent<TilesmashData>());
                if (templateData is not null) templateData.CurrentState = false;
            }
        }
    }

    /// <summary>The first free copy with this tag, or null.</summary>
    public GameObject? GetPooledObject(string tag)
    {
        for (int i = 0; i < pooledObjects.Count; i++)
        {
            var o = pooledObjects[i];
            if (!o.activeInHierarchy && o.CompareTag(tag)) return o;
        }
        return null;
    }

    /// <summary>True while any pooled ball carries its in-flight flag.</summary>
    public bool AnyInFlight()
    {
        for (int i = 0; i < flags.Count; i++)
            if (flags[i] is { CurrentState: true }) return true;
        return false;
    }
}
