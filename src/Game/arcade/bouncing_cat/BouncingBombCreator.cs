using System.Collections;
using Game.Arcade.Frame;

namespace Game.Arcade.BouncingCat;

/// <summary>Sends a bomb across the playfield at a random height every second or two, for as long as the scene lives.</summary>
public sealed class BouncingBombCreator : Behaviour
{
    public GameObject? bombPrefab;
    public float minY;
    public float maxY = 10f;
    public float positionPoint;
    public float minDelay = 1.2f;
    public float maxDelay = 2f;

    protected override void Start() => StartCoroutine(CreateBomb());

    public IEnumerator CreateBomb()
    {
        while (true)
        {
            // Waiting frame by frame against game time, rather than on a new wait object each pass; bombs come from
            // the scene's pool, so a bomb after the first few allocates nothing.
            float until = Time.time + Rng.Range(minDelay, maxDelay);
            while (Time.time < until) yield return null;
            if (bombPrefab is not null)
                ArcadePool.Get().Spawn(bombPrefab, new Vector3(positionPoint, Rng.Range(minY, maxY), 0f), Quaternion.Identity);
        }
    }
}
