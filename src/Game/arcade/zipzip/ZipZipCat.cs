/*
 * Turns taps into jumps and a fast fall into a lost round. Start picks the starting place from the
 * stored jump count, so the controller must have restored or zeroed that count first. Each Update
 * then polls the tap, sets the body's constraints and feeds the animator. Grounding is not worked
 * out here: the foot and start sensors write isGrounded from their trigger events.
 */
using Game.Shell;

namespace Game.Arcade.ZipZip;

/// <summary>
/// The cat: standing on a platform it rides along; a tap jumps it straight up (it cannot drift in the air); falling
/// fast means it missed, and the round is lost. It starts on the start platform, or above the first moving one in a
/// continued game, one jump lower.
/// </summary>
public sealed class ZipZipCat : Behaviour
{
    public const string JumpTrigger = "WhiteCatJump";
    public const string FallBool = "WhiteCatFall";
    public const string GroundBool = "IsWhiteCatGround";

    public static ZipZipCat? instance;

    public Rigidbody2D? rb;
    public Animator? animator;
    public float jumpPower = 4.2f;
    public float jumpDistance = 2f;
    public Vector2 jump;
    public bool canJump = true;
    public float deadSpeed = -5f;
    public float verticalSpeed;
    public bool isGrounded;
    public GameObject? startGround;
    public Transform? startPosition;
    public Transform? continuePosition;
    public GameObject? groundPrefab;
    public int lastJumpCount;

    protected override void Start()
    {
        instance = this;
        rb ??= GetComponent<Rigidbody2D>();
        animator ??= GetComponentInChildren<Animator>();
        jump = new Vector2(0f, jumpDistance);
        isGrounded = true;
        lastJumpCount = PlayerPrefs.GetInt(ZipZipGameController.CountKeyName);
        if (lastJumpCount != 0)
        {
            if (continuePosition is not null) MoveTo(continuePosition.position);
            // Update copies the lowered count into lastJumpCount, so a stored 7 plays on from 6.
            if (ZipZipGameController.instance is { } game) game.ZipJump--;
            startGround?.SetActive(false);
        }
        else
        {
            if (startPosition is not null) MoveTo(startPosition.position);
            startGround?.SetActive(true);
        }
    }

    private void MoveTo(Vector3 p)
    {
        transform.position = p;
        // The body is moved along with the transform so that both agree on the place at once.
        if (rb is not null) rb.position = new Vector2(p.X, p.Y);
    }

    protected override void Update()
    {
        var game = ZipZipGameController.instance;
        if (game is not null) lastJumpCount = game.ZipJump;
        if (rb is null) return;
        if (Input.GetMouseButtonDown(0) && isGrounded && canJump)
        {
            // The impulse is the product of both fields: the scene's 5.75 × 2 gives 11.5, which at
            // mass 1 adds 11.5 to the upward speed.
            rb.AddForce(new Vector2(jumpPower * 0f, jumpPower * jumpDistance), ForceMode2D.Impulse);
            animator?.SetTrigger(JumpTrigger);
            AudioManager.Find()?.Play("Jump");
        }
        // Sideways movement is free only while grounded, so a sliding platform can carry the cat.
        rb.constraints = isGrounded
            ? RigidbodyConstraints2D.FreezeRotation
            : RigidbodyConstraints2D.FreezeRotation | RigidbodyConstraints2D.FreezePositionX;
        verticalSpeed = rb.velocity.Y;
        // This holds on every frame of a fast fall; GameOver ignores the repeats.
        if (verticalSpeed <= deadSpeed) CatDead();
        animator?.SetBool(FallBool, verticalSpeed < 0f);
    }

    public void CatDead() => ZipZipGameController.instance?.GameOver();

    protected override void OnDestroy()
    {
        // A cat destroyed after another has taken over must not clear the newer reference.
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
