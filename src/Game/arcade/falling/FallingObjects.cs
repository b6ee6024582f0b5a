using Game.Arcade.Frame;
using Game.Shell;

namespace Game.Arcade.Falling;

/// <summary>Something that falls: it spins on its first frame and answers the cat when the cat enters it.</summary>
public abstract class FallingObject : Behaviour, IPoolReuse
{
    public Rigidbody2D? rb;
    public float angularForce = 150f;

    protected override void Start() => Spin();

    /// <summary>A reused copy spins again from where the creator put it.</summary>
    public void OnReuse() => Spin();

    private void Spin()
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
        if (enemyParticle is not null) ArcadePool.Get().Spawn(enemyParticle, transform.position + new Vector3(0f, 1f, 0f), transform.rotation);
        ArcadePool.Release(gameObject);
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
        if (gitfParticlePrefab is not null) ArcadePool.Get().Spawn(gitfParticlePrefab, transform.position, transform.rotation, 3f);
        AudioManager.Find()?.Play("WinningCoins");
        var game = FallingGameController.instance;
        if (game is not null)
        {
            if (isCoin) game.fallingCoin += giftValue;
            else if (isDiamond) game.fallingDiamond += giftValue;
        }
        ArcadePool.Release(gameObject);
    }
}

/// <summary>An enemy: touching it ends the round.</summary>
public sealed class FallingEnemy : FallingObject
{
    public GameObject? enemyParticle;

    protected override void Caught()
    {
        FallingGameController.instance?.GameOver();
        if (enemyParticle is not null) ArcadePool.Get().Spawn(enemyParticle, transform.position, transform.rotation);
        ArcadePool.Release(gameObject);
    }
}
