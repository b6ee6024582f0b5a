using Game.Arcade.Frame;

namespace Game.Arcade.ZipZip;

/// <summary>The cat's foot sensor: standing on a platform's surface grounds the cat.</summary>
public sealed class ZipIsGrounded : Behaviour
{
    public ZipZipCat? zipZipCat;
    public Animator? catAnimator;

    protected override void Start() => catAnimator ??= zipZipCat?.animator ?? zipZipCat?.GetComponentInChildren<Animator>();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(ZipZipGameController.GroundTag)) return;
        if (zipZipCat is not null) zipZipCat.isGrounded = true;
        catAnimator?.SetBool(ZipZipCat.GroundBool, true);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!other.CompareTag(ZipZipGameController.GroundTag)) return;
        if (zipZipCat is not null) zipZipCat.isGrounded = false;
        catAnimator?.SetBool(ZipZipCat.GroundBool, false);
    }
}

/// <summary>A sensor on the start platform: the cat standing there is grounded.</summary>
public sealed class ZipStartPoint : Behaviour
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(ZipZipGameController.PlayerTag) && ZipZipCat.instance is { } cat) cat.isGrounded = true;
    }
}

/// <summary>A platform's counter: the cat's head passing it the first time counts one jump.</summary>
public sealed class ZipJumpCounter : Behaviour, IPoolReuse
{
    public bool isEnter;

    public void OnReuse() => isEnter = false;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (isEnter || !other.CompareTag(ZipZipGameController.HeadTag)) return;
        isEnter = true;
        if (ZipZipGameController.instance is { } game) game.ZipJump++;
    }
}

/// <summary>Below the play area: a cat falling into it has lost.</summary>
public sealed class DeadArea : Behaviour
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(ZipZipGameController.PlayerTag)) ZipZipGameController.instance?.GameOver();
    }
}

/// <summary>The camera climbs smoothly after the cat and never comes down.</summary>
public sealed class ZipZipCamera : Behaviour
{
    public Transform? target;
    /// <summary>How far below the camera's middle the cat is kept.</summary>
    public float offset = 3.5f;
    public float smooth = 4f;

    protected override void LateUpdate()
    {
        if (target is null) return;
        var p = transform.position;
        float wanted = target.position.Y + offset;
        if (wanted <= p.Y) return;
        float y = p.Y + (wanted - p.Y) * Mathf.Clamp01(smooth * Time.deltaTime);
        transform.position = new Vector3(p.X, y, p.Z);
    }
}
