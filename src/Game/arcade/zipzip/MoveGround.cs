using Game.Arcade.Frame;
using Game.Shell;

namespace Game.Arcade.ZipZip;

/// <summary>
/// A platform sliding between the walls. Once the cat has stood on it and left it far enough behind, it builds the
/// next platform high above and goes. Its surface only holds the cat from above: while the cat's feet are below the
/// top, the surface lets it through, so a jump from the platform below lands on it. A platform that goes goes back
/// to the scene's pool, to come out again as a platform further up, its gift drawn anew.
/// </summary>
public sealed class MoveGround : Behaviour, IPoolReuse
{
    public const string TemplateResource = "Objects/RockPrefab";

    public Rigidbody2D? groundRb;
    public SpriteRenderer? render;
    public float smoothSpeed = 2.5f;
    public bool right;
    public GameObject? cat;
    public bool isCatEnter;
    public float distance;
    public float destroyDistance = 2.5f;
    public float plusDistance;
    public GameObject? ground;
    public bool createdNewGround;
    public float createDistance = 12f;
    public Transform? giftPoint;
    public GameObject? coinPrefab;
    public GameObject? diamondPrefab;
    public bool isThereCoin;
    /// <summary>The surface the cat stands on, and the height of its top above the platform's middle.</summary>
    public Collider2D? surface;
    public float surfaceTop = 0.25f;

    private Rigidbody2D? _catBody;

    private GameObject? _coin;
    private GameObject? _diamond;

    protected override void Awake()
    {
        // The platform's own coin and diamond, made with it and shown when drawn: a gift moved from platform to
        // platform would have its shape rebuilt for each new one.
        if (giftPoint is not null)
        {
            if (coinPrefab is not null) _coin = Instantiate(coinPrefab, giftPoint);
            if (diamondPrefab is not null) _diamond = Instantiate(diamondPrefab, giftPoint);
        }
        DrawGift();
    }

    private void DrawGift() => isThereCoin = ClimbGift.Draw(_coin, _diamond);

    protected override void Start()
    {
        groundRb ??= GetComponent<Rigidbody2D>();
        right = true;
        // The cat and the template are the scene's own: a platform back from the pool already has them.
        if (cat is null)
        {
            cat = GameObject.FindWithTag(ZipZipGameController.PlayerTag);
            _catBody = cat?.GetComponent<Rigidbody2D>();
        }
        ground ??= Resources.Load<GameObject>(TemplateResource);
        Time.timeScale = 1f;
    }

    public void OnReuse()
    {
        // As a new platform: not yet stood on, nothing built, its surface solid and its gift drawn anew.
        isCatEnter = false;
        createdNewGround = false;
        distance = 0f;
        plusDistance = 0f;
        if (surface is not null) surface.enabled = true;
        DrawGift();
        Start();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(ZipZipGameController.WallRightTag)) right = false;
        else if (other.CompareTag(ZipZipGameController.WallLeftTag)) right = true;
        else if (other.CompareTag(ZipZipGameController.PlayerTag)) isCatEnter = true;
    }

    protected override void Update()
    {
        if (cat is not null)
        {
            var c = cat.transform.position;
            var p = transform.position;
            distance = Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(c.X, c.Y));
            plusDistance = c.Y - p.Y;
            // The cat's feet are at its origin: the surface holds them only from above, once the jump has topped out.
            bool hold = c.Y >= p.Y + surfaceTop - 0.1f && (_catBody is null || _catBody.velocity.Y <= 0.5f);
            if (surface is not null && surface.enabled != hold) surface.enabled = hold;
        }
        DestroyGround();
        if (groundRb is not null) groundRb.velocity = new Vector2(right ? smoothSpeed : -smoothSpeed, 0f);
    }

    public void DestroyGround()
    {
        if (distance < destroyDistance || !isCatEnter || createdNewGround || plusDistance < 0f || ground is null) return;
        var p = transform.position;
        ArcadePool.Get().Spawn(ground, new Vector3(p.X, p.Y + createDistance, 0f), Quaternion.Identity);
        createdNewGround = true;
        ArcadePool.ReleaseAfter(gameObject, 0.2f);
    }
}
