using Game.Arcade.Frame;

namespace Game.Arcade.BrickBreaker;

/// <summary>Tints a brick's picture once the first brick found is nearly broken.</summary>
public sealed class TilesmashBrickColorController : Behaviour
{
    public Color[] gradient = [Color.White, Color.Hex(0xFF9FB8)];
    public SpriteRenderer? renderer;
    private TilesmashBrickHealthManager? _brick;

    protected override void Start()
    {
        renderer = GetComponent<SpriteRenderer>();
        _brick = FindObjectOfType<TilesmashBrickHealthManager>();
    }

    protected override void Update()
    {
        if (_brick is not null && renderer is not null && _brick.brickHealth <= 9) renderer.color = gradient.Length > 0 ? gradient[^1] : Color.White;
    }
}

/// <summary>Picks a blue or a red look from the number written on its label (the level buttons).</summary>
public sealed class TilesmashSpriteMaager : Behaviour
{
    public Image? rend;
    public Sprite? blue;
    public Sprite? red;
    public int brickHealths;
    public Text? brickHealthText;

    protected override void Start()
    {
        blue = Resources.Load<Sprite>("Blue");
        red = Resources.Load<Sprite>("Red");
        rend ??= GetComponent<Image>();
        if (brickHealthText is not null) int.TryParse(brickHealthText.text, out brickHealths);
        if (rend is not null) rend.sprite = brickHealths > 74 ? red : blue;
    }
}

/// <summary>A brick's squash when a ball hits it: the picture swells a little and the outline tightens.</summary>
public sealed class TilesmashScaleManagers : Behaviour
{
    public BoxCollider2D? boxCollider;
    public PolygonCollider2D? polygonCollider;
    public Transform? squareBrick;
    public Transform? triangleBrick;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!TilesmashKeys.IsBall(collision.gameObject.tag)) return;
        TilesmashSquash.Set(squareBrick, 0.7f);
        TilesmashSquash.Set(triangleBrick, 1.4f);
        TilesmashSquash.Set(boxCollider?.transform, 0.65f);
        TilesmashSquash.Set(polygonCollider?.transform, 1.35f);
    }

    protected override void OnCollisionExit2D(Collision2D collision)
    {
        if (!TilesmashKeys.IsBall(collision.gameObject.tag)) return;
        TilesmashSquash.Set(squareBrick, 0.65f);
        TilesmashSquash.Set(triangleBrick, 1.35f);
        TilesmashSquash.Set(boxCollider?.transform, 0.7f);
        TilesmashSquash.Set(polygonCollider?.transform, 1.4f);
    }
}

/// <summary>The squash of a mirrored (reversed) triangle brick.</summary>
public sealed class TilesmashScaleManager2 : Behaviour
{
    public PolygonCollider2D? polygonCollider;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!TilesmashKeys.IsBall(collision.gameObject.tag)) return;
        transform.localScale = new Vector3(-1.4f, 1.4f, 0f);
        if (polygonCollider is not null) polygonCollider.transform.localScale = new Vector3(-1.35f, 1.35f, 0f);
    }

    protected override void OnCollisionExit2D(Collision2D collision)
    {
        if (!TilesmashKeys.IsBall(collision.gameObject.tag)) return;
        transform.localScale = new Vector3(-1.35f, 1.35f, 0f);
        if (polygonCollider is not null) polygonCollider.transform.localScale = new Vector3(-1.4f, 1.4f, 0f);
    }
}

/// <summary>The squash of a triangle brick.</summary>
public sealed class TilesmashScaleManager3 : Behaviour
{
    public PolygonCollider2D? polygonCollider;
    public Transform? triangleBrick;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!TilesmashKeys.IsBall(collision.gameObject.tag)) return;
        TilesmashSquash.Set(triangleBrick, 1.4f);
        TilesmashSquash.Set(polygonCollider?.transform, 1.35f);
    }

    protected override void OnCollisionExit2D(Collision2D collision)
    {
        if (!TilesmashKeys.IsBall(collision.gameObject.tag)) return;
        TilesmashSquash.Set(triangleBrick, 1.35f);
        TilesmashSquash.Set(polygonCollider?.transform, 1.4f);
    }
}

/// <summary>Shrinks itself a little when a ball leaves it.</summary>
public sealed class TilesmashTest : Behaviour
{
    protected override void OnCollisionExit2D(Collision2D collision)
    {
        if (!TilesmashKeys.IsBall(collision.gameObject.tag)) return;
        transform.localScale = new Vector3(0.9f, 0.9f, transform.localScale.Z);
    }
}

internal static class TilesmashSquash
{
    public static void Set(Transform? t, float s)
    {
        if (t is not null) t.localScale = new Vector3(s, s, 0f);
    }
}

/// <summary>Puts a laser's mark at the field's right side when a brick enters it.</summary>
public sealed class TilesmashLazerPosition : Behaviour
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        string t = other.tag;
        if (t != TilesmashKeys.SquareBrick && t != TilesmashKeys.TriangleBrick && t != TilesmashKeys.TriangleBrickTers &&
            t != TilesmashKeys.TriangleBrickDown) return;
        transform.position = new Vector3(1f, transform.position.Y, 0f);
    }
}

/// <summary>Puts a short-lived effect (a brick's burst) back in its pool after its life time.</summary>
public sealed class TilesmashParticleLifeManager : Behaviour, IPoolReuse
{
    public float lifeTime = 0.6f;
    public float lifeTimeSeconds;

    protected override void Start() => lifeTimeSeconds = lifeTime;

    /// <summary>A reused puff lives its whole time again.</summary>
    public void OnReuse() => lifeTimeSeconds = lifeTime;

    protected override void Update()
    {
        lifeTimeSeconds -= Time.deltaTime;
        // Back to its pool (a copy that did not come from one is destroyed), not just hidden for good.
        if (lifeTimeSeconds <= 0f) ArcadePool.Release(gameObject);
    }
}

/// <summary>A score label.</summary>
public sealed class TilesmashScoreManager : Behaviour
{
    public Text? scoreNumber;
    public int score;
    private int _shown = int.MinValue;

    public void IncreaseScore() => score++;

    protected override void Update()
    {
        if (scoreNumber is null || score == _shown) return;
        _shown = score;
        scoreNumber.text = TilesmashNumbers.Text(score);
    }
}

/// <summary>The game's four sound sources and its own sound switch, which lives in the scene only.</summary>
public sealed class TilesmashSoundManager : Behaviour
{
    public AudioSource? ballHit;
    public AudioSource? backgorundMusic;
    public AudioSource? BombSound;
    public AudioSource? PowerUp;
    public int isSoundActive = 1;
}

/// <summary>The four sources, declared for the data that names them.</summary>
public sealed class TilesmashSound : Behaviour
{
    public AudioSource? ballHit;
    public AudioSource? backgorundMusic;
    public AudioSource? BombSound;
    public AudioSource? PowerUp;
}

/// <summary>A button that scatters laser power-ups over the opening grid.</summary>
public sealed class TilesmashRandomLazer : Behaviour
{
    public bool lazerButtonActive;
    public TilesmashGameManager? gameManager;
    public TilesmashObjectPool? objectPool;

    protected override void Start()
    {
        gameManager ??= FindObjectOfType<TilesmashGameManager>();
        objectPool ??= FindObjectOfType<TilesmashObjectPool>();
    }

    public void buttonPressed()
    {
        lazerButtonActive = true;
        if (gameManager is null || objectPool is null) return;
        foreach (var point in gameManager.spawnPointsStart)
        {
            if (Rng.Range(0, 3) != 1 || gameManager.brickToCreate != 0) continue;
            for (int i = 0; i < 5; i++)
            {
                var p = objectPool.GetPooledObject(TilesmashKeys.LazerPowerup);
                if (p is null) continue;
                gameManager.bricksInScene.Add(p);
                p.transform.position = point;
                p.transform.rotation = Quaternion.Identity;
                p.SetActive(true);
            }
        }
    }
}
