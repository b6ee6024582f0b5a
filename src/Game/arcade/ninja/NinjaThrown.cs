using Game.Arcade.Frame;

namespace Game.Arcade.Ninja;

/// <summary>What every thrown object does on its first frame: a throw along its own up direction and a random spin.</summary>
public abstract class NinjaThrown : Behaviour, IPoolReuse
{
    public Rigidbody2D? rb;
    public float startForce = 20f;
    public float angularForce = 100f;

    protected override void Start() => Throw();

    /// <summary>A reused copy is thrown again from where the spawner put it.</summary>
    public virtual void OnReuse() => Throw();

    private void Throw()
    {
        rb ??= GetComponent<Rigidbody2D>();
        if (rb is null) return;
        var up = transform.up;
        rb.AddForce(new Vector2(up.X, up.Y) * startForce, ForceMode2D.Impulse);
        rb.angularVelocity = Rng.value * angularForce;
    }

    /// <summary>Only the blade slices; every other contact is ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(NinjaGameController.BladeTag)) Sliced();
    }

    protected abstract void Sliced();
}
