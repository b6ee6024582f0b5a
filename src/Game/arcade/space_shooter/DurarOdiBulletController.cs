using Game.Arcade.SpaceShooter.SundriftGames;

namespace Game.Arcade.SpaceShooter;

/// <summary>A bullet: it flies in a straight line until it leaves the view or hits a ball.</summary>
[ExecutionOrder(100)]
public sealed class DurarOdiBulletController : Behaviour
{
    public const string Tag = "Bullet";

    public Vector2 movingDirection;
    public float movingSpeed;

    private bool _flying;
    private bool _firstStep;

    public bool IsFlying => _flying && gameObject.activeInHierarchy;

    public void StartFlight()
    {
        _flying = true;
        _firstStep = true;
    }

    protected override void Update()
    {
        if (!_flying) return;
        if (!_firstStep && DurarOdiGameManager.Instance is { } game)
        {
            var v = game.ViewportOf(transform.position);
            if (v.X < -0.1f || v.X > 1.1f || v.Y < -0.1f || v.Y > 1.1f)
            {
                Stop();
                return;
            }
        }
        _firstStep = false;
        if (HitSomething()) return;
        // Not normalised: a longer direction flies faster.
        var step = movingDirection * (movingSpeed * Time.deltaTime);
        transform.position += new Vector3(step.X, step.Y, 0f);
    }

    /// <summary>The bullet's size for its contact test, in world units.</summary>
    public float radius = 0.22f;

    /// <summary>
    /// The contact test, made by the bullet itself each step: the first ball it overlaps that takes hits gets the
    /// hit, and the bullet is spent on it. A bullet needs no body of its own for this, so a pooled bullet switched
    /// on again costs nothing.
    /// </summary>
    private bool HitSomething()
    {
        var p = transform.position;
        int n = Contacts.Around(new Vector2(p.X, p.Y), radius);
        for (int i = 0; i < n; i++)
        {
            var other = Contacts.Found[i];
            if (!other.CompareTag(DurarOdiBallController.Tag)) continue;
            var ball = other.GetComponent<DurarOdiBallController>();
            if (ball is null || !ball.TakesHits) continue;
            HitBall(ball);
            ball.TakeBulletHit();
            return true;
        }
        return false;
    }

    /// <summary>This bullet's half of a hit: the impact sound and spark where it met the ball, then it is spent.</summary>
    public void HitBall(DurarOdiBallController ball)
    {
        var sounds = DurarOdiSoundManager.Instance;
        sounds?.PlaySound(sounds.bulletExplore, true, 1f);
        var here = transform.position;
        var centre = ball.transform.position;
        var box = ball.GetComponent<Collider2D>()?.bounds ?? new Bounds(centre, Vector3.Zero);
        var impact = box.ClosestPoint(here);
        var d = new Vector2(centre.X - here.X, centre.Y - here.Y);
        var direction = d.LengthSquared() > 1e-10f ? Vector2.Normalize(d) : Vector2.UnitY;
        DurarOdiGameManager.Instance?.PlayBulletExplore(new Vector3(impact.X, impact.Y, 0f), direction);
        Stop();
    }

    private void Stop()
    {
        _flying = false;
        gameObject.SetActive(false);
    }
}
