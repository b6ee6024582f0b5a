using System.Collections;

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
            yield return new WaitForSeconds(Rng.Range(minDelay, maxDelay));
            if (bombPrefab is not null)
                Instantiate(bombPrefab, new Vector3(positionPoint, Rng.Range(minY, maxY), 0f), Quaternion.Identity);
        }
    }
}
