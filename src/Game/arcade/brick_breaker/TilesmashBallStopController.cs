/*
 * Ends a turn from the floor's side, by catching balls in OnCollisionEnter2D and moving the shared
 * state in TilesmashBallMovement forward. The main ball's landing sets waittime; once no pooled
 * ball is in flight as well, the state becomes wait and the ball movement finishes the turn.
 * BallDown goes straight to wait.
 */
namespace Game.Arcade.BrickBreaker;

/// <summary>The floor: it collects the balls, counts them, and ends the turn when the last one is down.</summary>
public sealed class TilesmashBallStopController : Behaviour
{
    public TextMesh? numberOfBallsText;
    public GameObject? ballCountText;
    public int ballCount;
    public Rigidbody2D? ball;
    public GameObject? mainBall;
    public TilesmashBallMovement? ballMovement;
    public TilesmashGameManager? gameManager;
    public TilesmashExtraBallManager? extraBallManager;
    public TilesmashData? data;
    public TilesmashObjectPool? objectPool;

    private TextMesh? _countLabel;
    /// <summary>
    /// The count last written to the label, so the text is rebuilt only on a change; the start
    /// value matches no real count and forces the first write.
    /// </summary>
    private int _shownCount = int.MinValue;

    protected override void Start()
    {
        ballMovement ??= FindObjectOfType<TilesmashBallMovement>();
        gameManager ??= FindObjectOfType<TilesmashGameManager>();
        extraBallManager ??= FindObjectOfType<TilesmashExtraBallManager>();
        objectPool ??= FindObjectOfType<TilesmashObjectPool>();
        mainBall ??= ballMovement?.gameObject;
        ball ??= mainBall?.GetComponent<Rigidbody2D>();
        data ??= mainBall?.GetComponent<TilesmashData>();
        // The search includes inactive children, since the label can be hidden at this point.
        _countLabel = ballCountText?.GetComponentInChildren<TextMesh>(true);
    }

    protected override void Update()
    {
        if (ballMovement is null || _countLabel is null) return;
        var s = ballMovement.currentBallState;
        if ((s == BallState.fire || s == BallState.waittime) && ballCount != _shownCount)
        {
            _shownCount = ballCount;
            _countLabel.text = TilesmashNumbers.Times(ballCount);
        }
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.gameObject;
        if (other.CompareTag(TilesmashKeys.Ball))
        {
            if (ballMovement is not null) ballMovement.currentBallState = BallState.waittime;
            if (ball is not null)
            {
                ball.velocity = Vector2.Zero;
                // The ball keeps the x where it landed, so the next shot starts from there.
                var p = ball.transform.position;
                ball.transform.position = new Vector3(p.X, -5.68f, 0f);
            }
            ballCount++;
        }
        else if (other.CompareTag(TilesmashKeys.ExtraBall))
        {
            if (other.GetComponent<Rigidbody2D>() is { } body) body.velocity = Vector2.Zero;
            gameManager?.ballsInScene.Remove(other);
            // Cleared before AnyInFlight is asked below, so the ball just caught no longer counts
            // as flying.
            if (other.GetComponent<TilesmashData>() is { } flag) flag.CurrentState = false;
            other.SetActive(false);
            other.transform.position = new Vector3(0f, 5.68f, 90f);
            ballCount++;
        }
        else
        {
            return;
        }

        if (TilesmashExtraBallManager.numberOfExtraBalls < 0 || ballMovement is null) return;
        if (objectPool is not null && objectPool.AnyInFlight()) return;
        // Whichever ball is last ends the turn. If the pooled balls land first the state is still
        // fire and the turn stays open; the main ball then sets waittime and passes this test in
        // the same call.
        if (ballMovement.currentBallState != BallState.waittime) return;
        if (data is not null) data.CurrentState = false;
        ballMovement.currentBallState = BallState.wait;
        if (ballMovement.numberOfBallsText is { } label) label.SetActive(true);
        if (ballMovement.aimPanel is { } aim) aim.SetActive(false);
        if (ballMovement.firePanel is { } fire) fire.SetActive(true);
    }

    /// <summary>The recall button: every ball is called down and the turn ends.</summary>
    public void BallDown()
    {
        if (ballMovement is null) return;
        if (ballMovement.firePanel is { } fire) fire.SetActive(true);
        if (ballMovement.aimPanel is { } aim) aim.SetActive(false);
        if (ball is not null)
        {
            var p = ball.transform.position;
            ball.transform.position = new Vector3(p.X, -5.62f, p.Z);
            ball.velocity = Vector2.Zero;
        }
        // Only the main ball is moved here; the wait step of the ball movement brings down the
        // pooled ones.
        ballMovement.currentBallState = BallState.wait;
    }
}
