/*
 * Raises one of two walls when the booster takes effect and lowers it once the ball's shot has
 * ended. CreateWall goes in through the inherited Purchase, Effect picks the side from the ball's
 * x and sets that side's flag, and Update uses the flags to lock the button until the ball reports
 * endShot.
 */
namespace Game.Arcade.BrickBreaker;

/// <summary>The wall booster: a metal wall on the far side of the ball for the rest of the turn.</summary>
public sealed class TilesmashMetalWall : TilesmashBooster
{
    public GameObject? rightWall;
    public GameObject? leftWall;
    public Button? metalWallButton;
    public bool rightWallControl;
    public bool leftWallControl;

    private TilesmashBallMovement? _ball;

    protected override string StockKey => TilesmashKeys.WallCount;

    protected override ref int Stock(TilesmashDataManager data) => ref data.wallCount;

    protected override bool StockPurchaseClearsPanel => false;

    protected override void Start() => _ball = FindObjectOfType<TilesmashBallMovement>();

    public void CreateWall() => Purchase();

    protected override void Effect(bool fromStock)
    {
        _ball ??= FindObjectOfType<TilesmashBallMovement>();
        float x = _ball is not null ? _ball.transform.position.X : 0f;
        // Both bounds are exclusive: x = -2 raises the right wall, while x = -3.84, x = 1 or the 0
        // used when no ball is found raises the left one.
        if (x > -3.84f && x < -0.14f)
        {
            if (rightWall is not null) rightWall.SetActive(true);
            rightWallControl = true;
        }
        else
        {
            if (leftWall is not null) leftWall.SetActive(true);
            leftWallControl = true;
        }
    }

    protected override void Update()
    {
        if (!rightWallControl && !leftWallControl) return;
        if (metalWallButton is not null) metalWallButton.interactable = false;
        // Without a ball, or in any state but endShot, the wall stays up and the button stays
        // locked.
        if (_ball is null || _ball.currentBallState != BallState.endShot) return;
        if (metalWallButton is not null) metalWallButton.interactable = true;
        if (rightWallControl)
        {
            if (rightWall is not null) rightWall.SetActive(false);
            rightWallControl = false;
        }
        else
        {
            if (leftWall is not null) leftWall.SetActive(false);
            leftWallControl = false;
        }
    }
}
