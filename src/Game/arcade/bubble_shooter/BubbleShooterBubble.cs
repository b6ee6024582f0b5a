namespace Game.Arcade.BubbleShooter;

/// <summary>
/// One bubble of the board or one of the two throw bubbles. Its object name carries its colour and its role
/// ("_throw", "_nextbubble", "_target"). Each frame a marked bubble marks the touching bubbles of the thrown colour,
/// one ring a frame; contacts stick the thrown bubble and bounce it off the side walls.
/// </summary>
public sealed class BubbleShooterBubble : Behaviour
{
    public const float StageMass = 0.2f;
    public const float StageGravityScale = -0.35f;
    public const float MarkingRadius = 0.88f;
    public const float SettledRadius = 0.82f;

    public Vector3 cBubblePos = new(0f, -9f, 0f);
    public Vector3 nBubblePos = new(-4.5f, -8f, 0f);
    public Vector3 velocity = Vector3.UnitY;
    public float smoothTime;
    public bool firstTimeHero;
    public int nContacs;
    public bool isBubbleChecked;
    public bool isBubbleForThrown;
    public Collider2D?[] contacts = new Collider2D?[10];
    public ContactFilter2D filter;
    public bool isBubbleInstantiated;
    public bool isFirstThrow;
    public bool isFirstBubbleTouchedBorder = true;
    public Vector2 dir;

    private CircleCollider2D? _circle;
    private Rigidbody2D? _body;

    /// <summary>Every live bubble component, so the board's searches walk a list instead of the scene.</summary>
    internal static readonly List<BubbleShooterBubble> Live = new(256);

    public CircleCollider2D? Circle => _circle;
    public Rigidbody2D? Body => _body;

    protected override void Awake()
    {
        _circle = GetComponent<CircleCollider2D>();
        _body = GetComponent<Rigidbody2D>();
        filter = new ContactFilter2D().SetLayerMask(BubbleShooterBubblesController.instance?.maskBubble ?? BubbleShooterKeys.BoardMask);
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    protected override void Update()
    {
        var c = BubbleShooterBubblesController.instance;
        if (c is null) return;

        if (isBubbleForThrown && c.throwNewBubble)
        {
            var next = c.WaitingNext;
            if (next is not null) next.transform.position = Vector3.Lerp(next.transform.position, nBubblePos, 0.1f);
            var current = c.WaitingCurrent;
            if (current is not null) current.transform.position = Vector3.Lerp(current.transform.position, cBubblePos, 0.1f);
        }

        // Only a marked bubble spreads its mark, so the others skip the overlap query.
        if (!name.Contains(BubbleShooterKeys.TargetWord, StringComparison.Ordinal) || _circle is null || !_circle.enabled) return;
        nContacs = _circle.OverlapCollider(filter, contacts!);
        if (nContacs <= 0 || !c.checkNextBubble) return;

        c.checkNextBubble = false;
        var live = Live;
        for (int i = 0; i < live.Count; i++) live[i].SetRadius(MarkingRadius);
        for (int i = 0; i < nContacs; i++)
        {
            var other = contacts[i];
            if (other is null) continue;
            var go = other.gameObject;
            if (!go.name.Contains(c.currentBubble, StringComparison.Ordinal)) continue;
            var bubble = go.GetComponent<BubbleShooterBubble>();
            if (bubble is null || bubble.isBubbleChecked) continue;
            go.name += BubbleShooterKeys.Target;
        }
        isBubbleChecked = true;
        c.checkNextBubble = true;
    }

    /// <summary>Changes the collider's radius only when it differs, since a new radius rebuilds the shape.</summary>
    public void SetRadius(float radius)
    {
        if (_circle is not null && _circle.radius != radius) _circle.radius = radius;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var c = BubbleShooterBubblesController.instance;
        if (c is null) return;
        var other = collision.gameObject;

        // A thrown bubble that meets a hero in flight sticks to it.
        if (isBubbleForThrown && CompareTag(BubbleShooterKeys.BubbleTag) && other.CompareTag(BubbleShooterKeys.HeroTag) &&
            _body is not null && _body.gravityScale == 0f && IsThrown(c))
        {
            c.StickBubble(this, onBoard: false);
            return;
        }

        // A board bubble touched by the thrown bubble holds it.
        if (!isBubbleForThrown && gameObject != c.cBubble && gameObject != c.nBubble &&
            other.CompareTag(BubbleShooterKeys.BubbleTag) && other.name == c.ThrownName)
        {
            var thrown = other.GetComponent<BubbleShooterBubble>();
            if (thrown is not null && thrown.isBubbleForThrown) c.StickBubble(thrown, onBoard: true);
            return;
        }

        if (isBubbleForThrown && other.CompareTag(BubbleShooterKeys.BorderTag)) BounceOffWall(c);
    }

    private bool IsThrown(BubbleShooterBubblesController c) => name == c.ThrownName;

    /// <summary>
    /// The first wall contact of a flight sends the bubble back along the aim mirrored on the wall; later contacts push
    /// it along the remembered direction, whose horizontal part flips each time.
    /// </summary>
    private void BounceOffWall(BubbleShooterBubblesController c)
    {
        if (_body is null || !IsThrown(c)) return;
        var aim = BubbleShooterCharacter.instance?.direction ?? Vector2.UnitY;
        float theta = MathF.Atan2(aim.Y, aim.X) + MathF.PI / 2f;
        float s = MathF.Sin(theta), co = MathF.Cos(theta);
        if (isFirstBubbleTouchedBorder)
        {
            _body.velocity = Vector2.Zero;
            _body.AddForce(new Vector2(-c.speedThrow * s, -c.speedThrow * co));
            dir = new Vector2(s, -co);
            isFirstBubbleTouchedBorder = false;
        }
        else
        {
            _body.AddForce(c.speedThrow * dir);
            dir.X = -dir.X;
        }
    }

    protected override void OnDestroy() => Live.Remove(this);
}
