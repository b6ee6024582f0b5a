namespace Game.Arcade.SpaceShooter;

/// <summary>
/// A numbered alien ball: it falls, counts hits once it is on screen, shrinks with each hit, and explodes on its
/// last one; one that gets past the ship ends the run. Its steps run after the manager's, once a frame.
/// </summary>
[ExecutionOrder(100)]
public sealed class DurarOdiBallController : Behaviour
{
    public const string Tag = "Ball";

    public int number = 1;
    public float fallingSpeed;
    public bool IsVisible;
    public TextMesh? numberText;
    public SpriteRenderer? spRender;
    public float scaleDownFactor;

    private int _label;
    private bool _falling;
    private bool _firstStep;
    private bool _lost;

    /// <summary>The number the ball shows: the hits still needed.</summary>
    public int Label => _label;

    public bool IsFalling => _falling;

    /// <summary>Whether hits count now: the ball is falling and has entered the screen.</summary>
    public bool TakesHits => _falling && IsVisible && gameObject.activeInHierarchy;

    private static DurarOdiGameManager? Game => DurarOdiGameManager.Instance;

    private void SetLabel(int value)
    {
        _label = value;
        if (numberText is not null) numberText.text = NumberText.Of(value);
    }

    /// <summary>Releases a placed ball.</summary>
    public void MoveBall()
    {
        spRender ??= GetComponent<SpriteRenderer>();
        float min = Game?.minBallScale ?? 0.3f;
        scaleDownFactor = number > 1 ? (transform.localScale.X - min) / (number - 1) : 0f;
        SetLabel(number);
        IsVisible = false;
        _lost = false;
        _firstStep = true;
        _falling = true;
    }

    protected override void Update()
    {
        if (!_falling) return;
        var game = Game;
        if (game is null) return;
        if (_lost)
        {
            // Past the ship a frame ago: the run ends now.
            DisableObject();
            game.GameOver();
            return;
        }
        if (_firstStep)
        {
            _firstStep = false;
            Fall();
            return;
        }
        if (game.GameState != DurarOdiGameState.Playing)
        {
            DisableObject();
            return;
        }
        if (number <= 0) DisableObject();
        var pos = transform.position;
        float height = spRender is null ? 0f : spRender.bounds.size.Y;
        if (!IsVisible && pos.Y - height * 0.5f < game.ViewMax.Y) IsVisible = true;
        float bottom = DurarOdiPlayerController.Instance is { } ship ? ship.limitBottom : -20f;
        if (pos.Y + height < bottom)
        {
            _lost = true;
            return;
        }
        if (gameObject.activeSelf) Fall();
    }

    private void Fall() => transform.position -= new Vector3(0f, fallingSpeed * Time.deltaTime, 0f);

    /// <summary>A projectile tagged "Destroy" touched the ball: it explodes at once and may drop a pickup, no point.</summary>
    public void TakeDestroyHit()
    {
        if (!TakesHits) return;
        var at = transform.position;
        DisableObject();
        Game?.CreateBoostUp(at);
    }

    /// <summary>The hit rule for a bullet: shrink, count down and score a point, or explode on the last one.</summary>
    public void TakeBulletHit()
    {
        if (!IsVisible) return;
        if (_label != 1)
        {
            float min = Game?.minBallScale ?? 0.3f;
            var s = transform.localScale;
            float x = MathF.Max(min, s.X - scaleDownFactor);
            float y = MathF.Max(min, s.Y - scaleDownFactor);
            transform.localScale = new Vector3(x, y, s.Z);
            SetLabel(_label - 1);
            SundriftGames.DurarOdiScoreManager.Instance?.AddScore(1);
        }
        else
        {
            var at = transform.position;
            DisableObject();
            Game?.CreateBoostUp(at);
        }
    }

    /// <summary>Explodes the ball and puts it back in its pool.</summary>
    public void DisableObject()
    {
        var game = Game;
        if (game is not null)
        {
            game.PlayLimited(SundriftGames.DurarOdiSoundManager.Instance?.ballExplore);
            game.PlayBallExplode(transform.position);
        }
        _falling = false;
        _lost = false;
        gameObject.SetActive(false);
        IsVisible = false;
    }
}
