namespace Game.Arcade.ColorCircle;

/// <summary>
/// The ball: it hangs still until the first tap, then every tap throws it up and gravity pulls it back. It may pass
/// ring segments of its own colour only; touching anything else but checkpoints, changers and coins ends the game.
/// </summary>
public sealed class ColorCirclePlayer : Behaviour
{
    public static ColorCirclePlayer? instance;

    public float jumpForce = 10f;
    public Rigidbody2D? rb;
    public SpriteRenderer? sr;
    public Collider2D? playerCollider;
    public string currentColor = "";
    public Color colorMavi = Color.Hex(0x4FA9F0);
    public Color colorSari = Color.Hex(0xFFC93A);
    public Color colorPembe = Color.Hex(0xFF7FA8);
    public Color colorMor = Color.Hex(0xA58BF0);
    public Color colorBeyaz = Color.White;
    public bool isTouched;
    public bool isGameStart;

    protected override void Start()
    {
        instance = this;
        SetRandomColor();
        isTouched = false;
        isGameStart = false;
        playerCollider = GetComponent<Collider2D>();
        if (playerCollider is not null) playerCollider.enabled = true;
        if (sr is not null) sr.color = colorBeyaz;
    }

    protected override void Update()
    {
        if (rb is null) return;
        rb.gravityScale = isGameStart ? 1f : 0f;
        if (Input.GetMouseButtonDown(0))
        {
            rb.velocity = new Vector2(0f, jumpForce);
            isGameStart = true;
        }
    }

    /// <summary>One of the four colours at random (it may be the one the ball has).</summary>
    public void SetRandomColor()
    {
        int k = Rng.Range(0, 4);
        currentColor = CircleGameController.ColorNames[k];
        if (sr is not null) sr.color = Tint(k);
    }

    private Color Tint(int k) => k switch
    {
        0 => colorMavi,
        1 => colorSari,
        2 => colorPembe,
        _ => colorMor,
    };

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var game = CircleGameController.instance;
        bool checkPoint = other.CompareTag(CircleGameController.CheckPointTag);
        if (checkPoint || !isTouched)
        {
            game?.JumpCounter(1);
            isTouched = true;
        }
        if (other.CompareTag(currentColor) || checkPoint || other.CompareTag(CircleGameController.ColorChangerTag) ||
            other.CompareTag(CircleGameController.CoinTag)) return;
        game?.GameOver();
        if (playerCollider is not null) playerCollider.enabled = false;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
