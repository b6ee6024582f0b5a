namespace Game.Arcade.ColorCircle;

/// <summary>The centre of a ring: it may carry a gift, and the ball passing it builds the next ring above.</summary>
public sealed class CircleCheckPoint : Behaviour
{
    public GameObject? circlePrefab;
    public bool isEnter;
    public bool createdNewCircle;
    public float createDistance = 8f;
    public Transform? giftPoint;
    public GameObject? coinPrefab;
    public GameObject? diamondPrefab;
    public bool isThereCoin;

    protected override void Awake()
    {
        // A coin on one ring in six, else a diamond on one in thirty.
        int a = Rng.Range(0, 6);
        int b = Rng.Range(0, 30);
        if (giftPoint is null) return;
        if (a == 1 && coinPrefab is not null)
        {
            Instantiate(coinPrefab, giftPoint);
            isThereCoin = true;
        }
        else if (b == 1 && diamondPrefab is not null)
        {
            Instantiate(diamondPrefab, giftPoint);
        }
    }

    protected override void Start()
    {
        isEnter = false;
        createdNewCircle = false;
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
        Instantiate(circlePrefab, new Vector3(p.X, p.Y + createDistance, 0f), Quaternion.Identity);
        createdNewCircle = true;
    }
}
