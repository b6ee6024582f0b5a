using Game.Arcade.Frame;

namespace Game.Arcade.Ninja;

/// <summary>One half of a sliced food: flung off in a random diagonal with a fast spin.</summary>
public sealed class NinjaSlicedFood : Behaviour, IPoolReuse
{
    public Rigidbody2D? rb;
    /// <summary>Kept for the templates; the fling uses <see cref="randomVel"/>.</summary>
    public float startForce = 5f;
    public float angularForce = 250f;
    public float randomVel = 16f;

    protected override void Start() => Fling();

    public void OnReuse() => Fling();

    private void Fling()
    {
        rb ??= GetComponent<Rigidbody2D>();
        if (rb is null) return;
        float s = Rng.Range(0, 2) == 0 ? -1f : 1f;
        rb.AddForce(new Vector2(Rng.value * randomVel * s, Rng.value * randomVel * s), ForceMode2D.Impulse);
        rb.angularVelocity = Rng.value * angularForce;
    }
}
