namespace Game.Arcade.SpaceShooter;

/// <summary>
/// A launched missile, bomb or laser. It rises until it leaves the top of the view; the missile and laser destroy
/// every ball they touch, the bomb spins and fires bullets in seven directions at the ship's fire interval.
/// </summary>
[ExecutionOrder(100)]
public sealed class DurarOdiBoostUpController : Behaviour
{
    /// <summary>The tag that makes a ball explode at once.</summary>
    public const string DestroyTag = "Destroy";

    public DurarOdiBoostUpType boostUpType = DurarOdiBoostUpType.BOMB;
    public SpriteRenderer? spRender;
    public List<Vector2> listDirection = new();

    private bool _flying;
    private bool _firstStep;
    private bool _volley;
    private double _nextVolley;

    public bool IsFlying => _flying;

    public void MoveUp()
    {
        _flying = true;
        _firstStep = true;
        _volley = false;
        if (boostUpType != DurarOdiBoostUpType.BOMB) return;
        spRender ??= GetComponent<SpriteRenderer>();
        if (listDirection.Count == 0)
        {
            listDirection.Add(new Vector2(0f, 1f));
            listDirection.Add(new Vector2(-1f, 0f));
            listDirection.Add(new Vector2(1f, 0f));
            listDirection.Add(new Vector2(-1f, 1f));
            listDirection.Add(new Vector2(1f, 1f));
            listDirection.Add(new Vector2(-1f, -1f));
            listDirection.Add(new Vector2(1f, -1f));
        }
        _volley = true;
        _nextVolley = Time.timeAsDouble;
    }

    protected override void Update()
    {
        if (!_flying) return;
        var game = DurarOdiGameManager.Instance;
        if (game is null) return;
        if (!_firstStep && (game.GameState == DurarOdiGameState.Revive || game.ViewportOf(transform.position).Y >= 1.1f))
        {
            _flying = false;
            _volley = false;
            gameObject.SetActive(false);
            return;
        }
        _firstStep = false;
        DestroyTouchedBalls();
        transform.position += new Vector3(0f, game.SpeedOf(boostUpType) * Time.deltaTime, 0f);
        if (boostUpType != DurarOdiBoostUpType.BOMB) return;
        transform.Rotate(0f, 0f, 150f * Time.deltaTime, Space.World);
        if (_volley && Time.timeAsDouble >= _nextVolley)
        {
            var at = transform.position;
            for (int i = 0; i < listDirection.Count; i++) game.FireBullet(at, listDirection[i]);
            _nextVolley = Time.timeAsDouble + DurarOdiDataController.GetShootingWaitTime();
        }
    }

    private Collider2D? _collider;

    /// <summary>Every ball on screen the projectile overlaps explodes; the projectile flies on.</summary>
    private void DestroyTouchedBalls()
    {
        if (!gameObject.CompareTag(DestroyTag)) return;
        _collider ??= GetComponent<Collider2D>();
        if (_collider is null) return;
        int n = Contacts.Overlapping(_collider);
        for (int i = 0; i < n; i++)
        {
            var other = Contacts.Found[i];
            if (other.CompareTag(DurarOdiBallController.Tag)) other.GetComponent<DurarOdiBallController>()?.TakeDestroyHit();
        }
    }

    protected override void OnDisable()
    {
        _flying = false;
        _volley = false;
    }
}
