using Game.Arcade.Frame;

namespace Game.Arcade.BouncingCat;

/// <summary>A bomb flying across, spinning; the cat running into it ends the round.</summary>
public sealed class BouncingBomb : Behaviour, IPoolReuse
{
    public Rigidbody2D? rb;
    public float angularForce = 100f;
    public float hiz = 10f;

    protected override void Start() => Launch();

    /// <summary>A reused bomb flies off again from where the creator put it.</summary>
    public void OnReuse() => Launch();

    private void Launch()
    {
        rb ??= GetComponent<Rigidbody2D>();
        if (rb is not null)
        {
            rb.velocity = new Vector2(hiz, 0f);
            rb.angularVelocity = angularForce * Rng.Range(-5, 5);
        }
        ArcadePool.ReleaseAfter(gameObject, 5f);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(BouncingGameController.PlayerTag)) BouncingGameController.instance?.BouncingGameOver();
    }
}
