using Game.Shell;

namespace Game.Arcade.BouncingCat;

/// <summary>
/// The cat: it runs straight up or down at its speed, a tap turns it, and a ground it runs into turns it back. Each
/// turn mirrors the picture upside down, so the cat lands on its feet on the floor and on the ceiling alike.
/// </summary>
public sealed class BouncingCat : Behaviour
{
    public static BouncingCat? instance;

    public bool facingUp = true;
    public float speed = 9f;
    public Vector3 direction = new(0f, 1f, 0f);
    public bool isDead;

    protected override void Start()
    {
        instance = this;
        direction = new Vector3(0f, 1f, 0f);
        isDead = false;
    }

    protected override void Update()
    {
        if (isDead) return;
        if (Input.GetMouseButtonDown(0)) ChangeDirection();
        transform.Translate(direction * (speed * Time.deltaTime), Space.Self);
    }

    public void ChangeDirection()
    {
        direction = direction.Y < 0f ? new Vector3(0f, 1f, 0f) : new Vector3(0f, -1f, 0f);
        Flip();
    }

    public void Flip()
    {
        facingUp = !facingUp;
        var s = transform.localScale;
        transform.localScale = new Vector3(s.X, -s.Y, s.Z);
    }

    protected override void OnCollisionStay2D(Collision2D collision)
    {
        // A ground turns the cat while the cat runs into it; once turned, the last moment of overlap turns it no more.
        if (!isDead && collision.gameObject.CompareTag(BouncingGameController.GroundTag) && HeadsInto(collision.collider)) ChangeDirection();
        AudioManager.Find()?.Play("Jump");
    }

    private bool HeadsInto(Collider2D ground)
    {
        float groundY = ground.bounds.center.Y;
        return direction.Y > 0f ? groundY > transform.position.Y : groundY < transform.position.Y;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
