using Game.Arcade.Frame;

namespace Game.Arcade.ColorCircle;

/// <summary>
/// The centre of a ring: it may carry a gift, and the ball passing it builds the next ring above. A ring that has
/// gone below the screen goes back to the scene's pool, to come out again as a ring further up, drawn anew.
/// </summary>
public sealed class CircleCheckPoint : Behaviour, IPoolReuse
{
    public GameObject? circlePrefab;
    public bool isEnter;
    public bool createdNewCircle;
    public float createDistance = 8f;
    public Transform? giftPoint;
    public GameObject? coinPrefab;
    public GameObject? diamondPrefab;
    public bool isThereCoin;
    /// <summary>How far below the screen's bottom edge the ring's centre goes before the ring is put away.</summary>
    public float leaveBelow = 3f;

    private GameObject? _coin;
    private GameObject? _diamond;

    protected override void Awake()
    {
        // The ring's own coin and diamond, made with it and shown when drawn: a gift moved from ring to ring would
        // have its shape rebuilt for each new one.
        if (giftPoint is not null)
        {
            if (coinPrefab is not null) _coin = Instantiate(coinPrefab, giftPoint);
            if (diamondPrefab is not null) _diamond = Instantiate(diamondPrefab, giftPoint);
        }
        DrawGift();
    }

    protected override void Start()
    {
        isEnter = false;
        createdNewCircle = false;
    }

    public void OnReuse()
    {
        DrawGift();
        Start();
    }

    private void DrawGift() => isThereCoin = ClimbGift.Draw(_coin, _diamond);

    protected override void Update()
    {
        // The camera never comes down, so a ring under the screen is never seen or reached again.
        var cam = Camera.main;
        if (cam is null) return;
        if (transform.position.Y + leaveBelow < cam.transform.position.Y - cam.orthographicSize)
            ArcadePool.Release(transform.parent is { } ring ? ring.gameObject : gameObject);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(CircleGameController.PlayerTag) && isEnter) return;
        CreateNewCircle();
        isEnter = true;
    }

    public void CreateNewCircle()
    {
        if (createdNewCircle || circlePrefab is null) return;
        var p = transform.position;
        ArcadePool.Get().Spawn(circlePrefab, new Vector3(p.X, p.Y + createDistance, 0f), Quaternion.Identity);
        createdNewCircle = true;
    }
}
