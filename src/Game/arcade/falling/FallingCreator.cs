using System.Collections;
using Game.Arcade.Frame;

namespace Game.Arcade.Falling;

/// <summary>
/// Drops enemies, stars and gifts from the spawn points for as long as the scene lives, each kind on its own random
/// delay (game time); every object is taken back 6 s after it appeared. Dropped objects come from the scene's pool,
/// so a drop after the first few allocates nothing.
/// </summary>
public sealed class FallingCreator : Behaviour
{
    public Transform[] createPoints = [];
    public GameObject[] enemyPrefab = [];
    public GameObject? fallingStar;
    public GameObject? fallingCoin;
    public GameObject? fallinDiamond;
    public float minDelay = 0.1f;
    public float maxDelay = 1f;
    public float minStarDelay = 2f;
    public float maxStarDelay = 5f;
    public float minGiftDelay = 5f;
    public float maxGiftDelay = 10f;

    protected override void Start()
    {
        StartCoroutine(Enemies());
        StartCoroutine(Stars());
        StartCoroutine(Gifts());
    }

    // Each routine waits frame by frame against game time, rather than on a new wait object each pass.
    private IEnumerator Enemies()
    {
        while (true)
        {
            float until = Time.time + Rng.Range(minDelay, maxDelay);
            while (Time.time < until) yield return null;
            var point = RandomPoint();
            if (enemyPrefab.Length == 0) continue;
            Drop(enemyPrefab[Rng.Range(0, enemyPrefab.Length)], point);
        }
    }

    private IEnumerator Stars()
    {
        while (true)
        {
            float until = Time.time + Rng.Range(minStarDelay, maxStarDelay);
            while (Time.time < until) yield return null;
            Drop(fallingStar, RandomPoint());
        }
    }

    private IEnumerator Gifts()
    {
        while (true)
        {
            float until = Time.time + Rng.Range(minGiftDelay, maxGiftDelay);
            while (Time.time < until) yield return null;
            var template = Rng.Range(0, 20) == 1 ? fallinDiamond : fallingCoin;
            Drop(template, RandomPoint());
        }
    }

    private Transform? RandomPoint() => createPoints.Length == 0 ? null : createPoints[Rng.Range(0, createPoints.Length)];

    private static void Drop(GameObject? template, Transform? point)
    {
        if (template is null || point is null) return;
        ArcadePool.Get().Spawn(template, point.position, point.rotation, 6f);
    }
}
