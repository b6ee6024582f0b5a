namespace Game.Arcade.BrickBreaker;

/// <summary>The horizontal laser power-up: every ball through it fires a laser across the field.</summary>
public sealed class TilesmashLazerManager : Behaviour
{
    public List<GameObject> LazerInScene = new();
    public GameObject? lazerPowerup;
    public GameObject? lazer;
    public TilesmashGameManager? gameManager;

    protected override void Start() => gameManager ??= FindObjectOfType<TilesmashGameManager>();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (TilesmashKeys.IsBall(other.tag)) TilesmashLazers.Fire(lazer, transform, LazerInScene);
    }
}

/// <summary>The vertical laser power-up.</summary>
public sealed class TilesmashLazerManager90 : Behaviour
{
    public List<GameObject> LazerInScene = new();
    public GameObject? lazerPowerup90;
    public GameObject? lazer90;
    public TilesmashGameManager? gameManager;

    protected override void Start() => gameManager ??= FindObjectOfType<TilesmashGameManager>();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (TilesmashKeys.IsBall(other.tag)) TilesmashLazers.Fire(lazer90, transform, LazerInScene);
    }
}

/// <summary>The laser power-up of both directions: a vertical and then a horizontal laser.</summary>
public sealed class TilesmashLazerManagerPlus : Behaviour
{
    public List<GameObject> LazerInScene = new();
    public GameObject? lazerPowerupPlus;
    public GameObject? lazer90;
    public GameObject? lazer;
    public TilesmashGameManager? gameManager;

    protected override void Start() => gameManager ??= FindObjectOfType<TilesmashGameManager>();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!TilesmashKeys.IsBall(other.tag)) return;
        TilesmashLazers.Fire(lazer90, transform, LazerInScene);
        TilesmashLazers.Fire(lazer, transform, LazerInScene);
    }
}

internal static class TilesmashLazers
{
    public static void Fire(GameObject? template, Transform at, List<GameObject> fired)
    {
        if (template is null) return;
        var beam = EngineObject.Instantiate(template, at.position, Quaternion.Identity);
        beam.SetActive(true);
        // Lasers end themselves; the list keeps only the ones still shining.
        fired.RemoveAll(static o => !o);
        fired.Add(beam);
    }
}

/// <summary>A laser power-up that fired this turn leaves the field when the turn ends.</summary>
public sealed class TilesmashDestroyLazerPowerup : Behaviour
{
    public bool active;
    private TilesmashBallMovement? _ball;

    protected override void Start() => _ball = FindObjectOfType<TilesmashBallMovement>();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (TilesmashKeys.IsBall(other.tag)) active = true;
    }

    protected override void Update()
    {
        _ball ??= FindObjectOfType<TilesmashBallMovement>();
        if (_ball is not null && _ball.currentBallState == BallState.endShot && active)
        {
            gameObject.SetActive(false);
            active = false;
        }
    }
}

/// <summary>A laser beam: it shines for a moment and is gone; every brick it touched loses a point.</summary>
public sealed class TilesmashDestroyLazer : Behaviour
{
    protected override void Update()
    {
        if (!IsInvoking("dGame")) Invoke("dGame", 0.02f);
    }

    public void dGame() => Destroy(gameObject);
}
