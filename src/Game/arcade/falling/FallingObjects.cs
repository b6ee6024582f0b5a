using Game.Shell;

namespace Game.Arcade.Falling;

/// <summary>Something that falls: it spins on its first frame and answers the cat when the cat enters it.</summary>
public abstract class FallingObject : Behaviour
{
    public Rigidbody2D? rb;
    public float angularForce = 150f;

    protected override void Start()
    {
        rb ??= GetComponent<Rigidbody2D>();
        if (rb is not null) rb.angularVelocity = Rng.value * angularForce;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(FallingGameController.PlayerTag)) Caught();
    }

    protected abstract void Caught();
}

/// <summary>A star: caught, it counts one and bursts into sparkles just above where it was.</summary>
public sealed class FallingStar : FallingObject
{
    public GameObject? enemyParticle;

    protected override void Caught()
    {
        var game = FallingGameController.instance;
        if (game is not null) game.fallingCount++;
        AudioManager.Find()?.Play("WinningCoins");
        if (enemyParticle is not null) Instantiate(enemyParticle, transform.position + new Vector3(0f, 1f, 0f), transform.rotation);
        Destroy(gameObject);
    }
}

/// <summary>A coin or diamond: caught, it adds its value to the game's tally.</summary>
public sealed class FallingGift : FallingObject
{
    public GameObject? gitfParticlePrefab;
    public int giftValue;
    public bool isCoin;
    public bool isDiamond;

    public FallingGift() => angularForce = 100f;

    protected override void Caught()
    {
        if (gitfParticlePrefab is not null) Destroy(Instantiate(gitfParticlePrefab, transform.position, transform.rotation), 3f);
        AudioManager.Find()?.Play("WinningCoins");
        var game = FallingGameController.instance;
        if (game is not null)
        {
            if (isCoin) game.fallingCoin += giftValue;
            else if (isDiamond) game.fallingDiamond += giftValue;
        }
        Destroy(gameObject);
    }
}

/// <summary>An enemy: touching it ends the round.</summary>
public sealed class FallingEnemy : FallingObject
{
    public GameObject? enemyParticle;

    protected override void Caught()
    {
        FallingGameController.instance?.GameOver();
        if (enemyParticle is not null) Instantiate(enemyParticle, transform.position, transform.rotation);
        Destroy(gameObject);
    }
}
