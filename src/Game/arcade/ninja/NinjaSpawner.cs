using System.Collections;
using Game.Arcade.Frame;

namespace Game.Arcade.Ninja;

/// <summary>
/// Throws objects from its spawn points for as long as the scene lives: each pass waits a random time between the
/// delays (game time), then throws one object at a random point, turned as the point is, and takes it back 6 s later.
/// Thrown objects come from the scene's pool, so a throw after the first few allocates nothing.
/// </summary>
public abstract class NinjaSpawner : Behaviour
{
    public Transform[] createPoints = [];
    public float minDelay;
    public float maxDelay;

    protected override void Start() => StartCoroutine(Throw());

    private IEnumerator Throw()
    {
        while (true)
        {
            // Waiting frame by frame against game time, rather than on a new wait object each pass.
            float next = Time.time + Rng.Range(minDelay, maxDelay);
            while (Time.time < next) yield return null;
            var template = Choose(out var point);
            if (template is null || point is null) continue;
            ArcadePool.Get().Spawn(template, point.position, point.rotation, 6f);
        }
    }

    /// <summary>A random spawn point, or null when there is none.</summary>
    protected Transform? RandomPoint() => createPoints.Length == 0 ? null : createPoints[Rng.Range(0, createPoints.Length)];

    /// <summary>The template of this pass and the point it is thrown from.</summary>
    protected abstract GameObject? Choose(out Transform? point);
}

/// <summary>Throws foods: a random point, then one of the first five food templates.</summary>
public sealed class NinjaFoodCreator : NinjaSpawner
{
    public GameObject[] foodPrefab = [];

    public NinjaFoodCreator()
    {
        minDelay = 0.1f;
        maxDelay = 1f;
    }

    protected override GameObject? Choose(out Transform? point)
    {
        point = RandomPoint();
        int kinds = Math.Min(5, foodPrefab.Length);
        return kinds == 0 ? null : foodPrefab[Rng.Range(0, kinds)];
    }
}

/// <summary>Throws bombs from a random point.</summary>
public sealed class NinjaBombCreator : NinjaSpawner
{
    public GameObject? bombPrefab;

    public NinjaBombCreator()
    {
        minDelay = 1.2f;
        maxDelay = 2f;
    }

    protected override GameObject? Choose(out Transform? point)
    {
        point = RandomPoint();
        return bombPrefab;
    }
}

/// <summary>Throws gifts: a diamond one time in twenty, a coin otherwise, from a random point.</summary>
public sealed class NinjaCoinCreator : NinjaSpawner
{
    public GameObject? coinPrefab;
    public GameObject? diamondPrefab;

    public NinjaCoinCreator()
    {
        minDelay = 1.2f;
        maxDelay = 2f;
    }

    protected override GameObject? Choose(out Transform? point)
    {
        var template = Rng.Range(0, 20) == 1 ? diamondPrefab : coinPrefab;
        point = RandomPoint();
        return template;
    }
}
