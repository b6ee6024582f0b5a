/*
 * Runs one turn after another as a state machine on the main ball, stepped once per frame in
 * Update. Aiming ends in ReleaseMouse, which launches the ball and enters fire; the floor
 * controller then sets waittime when the main ball lands and wait when nothing is left in flight.
 * Update takes wait to endShot, and EndTurn moves the bricks, asks for a new row and returns to
 * aim. Start must load the level's health and brick lists first, because the row limit comes from
 * them.
 */
namespace Game.Arcade.BrickBreaker;

/// <summary>The turn's states: aiming, balls in flight, every ball down, the turn's end, and the game over.</summary>
public enum BallState
{
    aim = 0,
    fire = 1,
    /// <summary>
    /// Lasts a single Update: the flying balls are gathered and the state goes on to endShot.
    /// </summary>
    wait = 2,
    endShot = 3,
    /// <summary>
    /// The main ball is down but the turn is still open, as pooled balls may be in flight.
    /// </summary>
    waittime = 4,
    /// <summary>
    /// The aim was given up; only a new press brings it back to aim.
    /// </summary>
    outside = 5,
    endGame = 6,
}

/// <summary>
/// The main ball and the turn: the player holds the pointer where the balls should go and releases to launch; when
/// every ball is down the bricks step down and a new row enters.
/// </summary>
[ExecutionOrder(-40)]
public sealed class TilesmashBallMovement : Behaviour
{
    /// <summary>The speed of every ball at launch and release, in world units per second.</summary>
    public static float constantSpeed = 15f;

    public bool bricksMoveDownAlready;
    /// <summary>
    /// Also written from outside: the floor controller sets waittime and wait, and the continue
    /// offer sets aim.
    /// </summary>
    public BallState currentBallState;
    public Rigidbody2D? ball;
    public GameObject? mainBall;
    public Vector3 mouseStartPosition;
    public Vector2 mouseEndPosition;
    /// <summary>
    /// The direction of the last launch with length 1, not a speed; it keeps its value until the
    /// next release.
    /// </summary>
    public Vector2 tempVelocity;
    public Vector3 ballLaunchPosition;
    public GameObject? arrow;
    public GameObject? ballDown;
    public GameObject? aimPanel;
    public GameObject? firePanel;
    public TilesmashGameManager? gameManager;
    public TilesmashData? data;
    public TilesmashObjectPool? objectPool;
    public TilesmashExtraBallManager? extraBallManager;
    public TilesmashBrickHealthManager? brickHealthManager;
    public TilesmashDragAndDropContoller? dragAndDropContoller;
    public TilesmashBallStopController? ballStopController;
    public GameObject? numberOfBallsText;
    public int lineCount;
    public int lineLimit;

    private static bool LevelMode => TilesmashMenuController.isLevelActive == 1;

    private Vector3 BallPosition => mainBall is not null ? mainBall.transform.position : transform.position;

    protected override void Start()
    {
        // Counting starts at 5, and EndTurn adds a row only while this is below lineLimit. With 12
        // entries in healthArray, seven more rows come in, for counts 5 to 11.
        lineCount = 5;
        gameManager ??= FindObjectOfType<TilesmashGameManager>();
        objectPool ??= FindObjectOfType<TilesmashObjectPool>();
        extraBallManager ??= FindObjectOfType<TilesmashExtraBallManager>();
        brickHealthManager ??= FindObjectOfType<TilesmashBrickHealthManager>();
        dragAndDropContoller ??= FindObjectOfType<TilesmashDragAndDropContoller>();
        ballStopController ??= FindObjectOfType<TilesmashBallStopController>();
        data ??= FindObjectOfType<TilesmashData>();
        // Must come before the Rigidbody2D lookup, which reads from mainBall; without an assigned
        // one, this object is the main ball.
        mainBall ??= gameObject;
        ball ??= mainBall.GetComponent<Rigidbody2D>();

        if (numberOfBallsText is not null)
        {
            numberOfBallsText.SetActive(false);
            numberOfBallsText.transform.position = new Vector3(BallPosition.X - 0.5f, transform.position.Y + 1f, 0f);
        }

        // A static field outlives the scene, so each game sets it again whatever the last one left
        // there.
        constantSpeed = 15f;
        if (arrow is not null) arrow.SetActive(false);
        currentBallState = BallState.aim;
        gameManager?.ballsInScene.Add(gameObject);
        if (data is not null) data.CurrentState = true;
        mainBall.transform.position = new Vector3(0f, -5.62f, 0f);

        int level = PlayerPrefs.GetInt(TilesmashKeys.CurrentLevel);
        if (LevelMode && level < 1)
        {
            // No level has been picked yet (the scene was opened on its own): the first level is played.
            level = 1;
            PlayerPrefs.SetInt(TilesmashKeys.CurrentLevel, level);
        }
        if (gameManager is not null)
        {
            // Both lists have to be filled before the check below and before lineLimit is taken
            // from healthArray.
            gameManager.getHealthData(level);
            gameManager.getBrickData(level);
            if (LevelMode && TilesmashLevelFiles.Problem(level, gameManager.healthArray, gameManager.brickArray) is { } problem)
            {
                // A broken level is never played (and so never won): say why and go back to the level grid.
                Debug.LogError(problem);
                // Emptying the lists makes lineLimit 0 below, so no turn can place a row of the
                // broken level.
                gameManager.healthArray.Clear();
                gameManager.brickArray.Clear();
                SceneManager.LoadScene(TilesmashKeys.LevelsScene);
            }
        }
        // Level mode ends its rows with the health list; the other mode gets a limit so high that
        // rows keep coming.
        lineLimit = LevelMode ? gameManager?.healthArray.Count ?? 0 : 20_000_000;
    }

    protected override void Update()
    {
        var pos = BallPosition;
        if (arrow is not null) arrow.transform.position = new Vector3(pos.X, pos.Y, 0f);
        if (numberOfBallsText is not null)
            numberOfBallsText.transform.position = new Vector3(pos.X - 0.5f, transform.position.Y + 1f, 0f);

        // Read once, so the limit check and the aiming in this frame work from the same point.
        var pointer = PointerWorld();
        if (currentBallState != BallState.fire && currentBallState != BallState.waittime)
        {
            // A pointer lower than -4.8 gives up the aim before Aim runs, so letting go down there
            // launches nothing.
            if (pointer.Y < -4.8f && currentBallState == BallState.aim)
            {
                if (arrow is not null) arrow.SetActive(false);
                StopBall();
                currentBallState = BallState.outside;
            }
        }

        // Looks at the last launch, not the current drag. A downward direction is replaced and the
        // start height put back to 4.93, which lies inside the limits tested in the other branch.
        if (tempVelocity.Y < 0f)
        {
            tempVelocity.Y = 1f;
            mouseStartPosition.Y = 4.93f;
            mouseEndPosition.Y = -5.67f;
        }
        else
        {
            if (mouseStartPosition.Y < -5f) Cancel();
            if (mouseStartPosition.Y > 5f && currentBallState == BallState.aim) Cancel();
        }

        switch (currentBallState)
        {
            case BallState.aim:
                if (ballStopController is not null) ballStopController.ballCount = 0;
                if (numberOfBallsText is not null) numberOfBallsText.SetActive(true);
                if (aimPanel is not null) aimPanel.SetActive(false);
                if (firePanel is not null) firePanel.SetActive(true);
                Aim(pointer);
                if (ballDown is not null) ballDown.SetActive(false);
                break;
            case BallState.fire:
                // Arms EndTurn for this shot; without it the flag from the previous turn would
                // make EndTurn return at once.
                bricksMoveDownAlready = false;
                if (data is not null) data.CurrentState = true;
                if (numberOfBallsText is not null) numberOfBallsText.SetActive(false);
                if (ballStopController?.ballCountText is { } count) count.SetActive(true);
                if (aimPanel is not null) aimPanel.SetActive(true);
                if (firePanel is not null) firePanel.SetActive(false);
                break;
            case BallState.wait:
                if (ballStopController is not null)
                {
                    if (ballStopController.ballCountText is { } shown) shown.SetActive(false);
                    ballStopController.ballCount = 0;
                }
                // Set before the balls are gathered; EndTurn therefore runs in the next Update,
                // not in this one.
                currentBallState = BallState.endShot;
                GatherFlyingBalls(pos);
                break;
            case BallState.endShot:
                EndTurn();
                break;
            case BallState.waittime:
                if (ballStopController?.ballCountText is { } landed) landed.SetActive(true);
                break;
            case BallState.outside:
                // The press returns the state to aim, yet the arrow is hidden again just below;
                // the drag in the next frame shows it.
                if (Input.GetMouseButtonDown(0)) MouseClicked();
                if (arrow is not null) arrow.SetActive(false);
                break;
            case BallState.endGame:
                // Repeated each frame, so a step asked of a brick before it was carried out is
                // withdrawn.
                if (gameManager is not null)
                    foreach (var o in gameManager.bricksInScene)
                        if (o.GetComponent<TilesmashBrickMovementControllers>() is { } m) m.currentState = BrickState.stop;
                if (ballDown is not null) ballDown.SetActive(false);
                break;
        }
    }

    private void Cancel()
    {
        StopBall();
        currentBallState = BallState.outside;
    }

    private void Aim(Vector3 pointer)
    {
        if (Input.GetMouseButtonDown(0)) MouseClicked();
        if (Input.GetMouseButton(0))
        {
            if (mouseStartPosition.Y < -5.7f || (mouseStartPosition.Y > 5f && currentBallState == BallState.aim))
            {
                Cancel();
            }
            else
            {
                MouseDragged(pointer);
                if (currentBallState == BallState.aim)
                {
                    // From here the start height is fixed, wherever the press was. The drag above
                    // may have used the press's own height, so the arrow is turned again below
                    // with 4.93.
                    mouseStartPosition.Y = 4.93f;
                    mouseEndPosition.Y = -5.67f;
                }
            }
            // Holding the pointer while a booster's offer panel is up gives up the aim instead of
            // turning the arrow.
            if (dragAndDropContoller is not null && dragAndDropContoller.adPanelSet == 1) Cancel();
            else if (currentBallState == BallState.aim) MouseDragged(pointer);
            if (mouseStartPosition.Y < mouseEndPosition.Y && currentBallState == BallState.aim) MouseDragged(pointer);
        }
        if (Input.GetMouseButtonUp(0) && currentBallState == BallState.aim) ReleaseMouse(pointer);
    }

    /// <summary>Every pooled ball still flying is brought down beside the main ball, so the turn can end.</summary>
    private void GatherFlyingBalls(Vector3 pos)
    {
        if (objectPool is null) return;
        var flags = objectPool.flags;
        // CurrentState marks a ball in flight; balls already collected by the floor have it
        // cleared and stay where they were parked.
        for (int i = 0; i < flags.Count; i++)
            if (flags[i] is { CurrentState: true } f)
                f.transform.position = new Vector3(pos.X, -5.73f, pos.Z);
    }

    private void EndTurn()
    {
        // One step per shot: fire clears this flag and the end of this method sets it.
        if (bricksMoveDownAlready) return;
        // Has to precede PlaceBricks: outside level mode an enabled brick takes this number as its
        // health. If it goes from 7 to 8 here, the bricks enabled for the new row start with 8.
        TilesmashGameManager.infiniteLevel++;
        // The bricks are only told to move; each steps down one unit in its own Update. Asking
        // before the new row is placed keeps the request to those already on the field.
        if (gameManager is not null)
            foreach (var o in gameManager.bricksInScene)
                if (o.GetComponent<TilesmashBrickMovementControllers>() is { } m) m.currentState = BrickState.move;
        currentBallState = BallState.aim;
        if (lineCount < lineLimit)
        {
            gameManager?.PlaceBricks();
            lineCount++;
        }
        bricksMoveDownAlready = true;
    }

    public void MouseClicked()
    {
        if (arrow is not null) arrow.SetActive(true);
        mouseStartPosition = PointerWorld();
        if (currentBallState == BallState.outside) currentBallState = BallState.aim;
    }

    public void MouseDragged() => MouseDragged(PointerWorld());

    private void MouseDragged(Vector3 p)
    {
        if (arrow is not null) arrow.SetActive(true);
        var pos = BallPosition;
        float dx = p.X - pos.X;
        // With the start height at 4.93, this is the pointer's height above y = -4.93. The floor
        // of 0.2 keeps the divisor positive, so the arrow stays above the horizontal.
        float dy = MathF.Max(p.Y + mouseStartPosition.Y, 0.2f);
        if (arrow is not null)
        {
            // For a ball at x 0 and a pointer at (2, 0), dx is 2 and dy 4.93, giving about -22
            // degrees: a tilt to the right.
            arrow.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.Atan(dx / dy));
            arrow.transform.position = pos;
        }
    }

    public void ReleaseMouse() => ReleaseMouse(PointerWorld());

    private void ReleaseMouse(Vector3 p)
    {
        if (arrow is not null) arrow.SetActive(false);
        mouseEndPosition = new Vector2(p.X, p.Y);
        var pos = BallPosition;
        // The same offsets as for the arrow but without the 0.2 minimum. A pointer at (2, 0) with
        // the ball at x 0 gives (2, 4.93), and a launch velocity of about (5.6, 13.9) at speed 15.
        var dir = new Vector2(p.X - pos.X, p.Y + mouseStartPosition.Y);
        // Normalizing a zero vector would divide by zero, so that case becomes a zero velocity.
        tempVelocity = dir.LengthSquared() > 0f ? Vector2.Normalize(dir) : Vector2.Zero;
        var velocity = tempVelocity * constantSpeed;
        if (ball is not null) ball.velocity = velocity;
        // A release without direction leaves the state at aim, and the player can try again.
        if (velocity.LengthSquared() >= 1e-10f)
        {
            ballLaunchPosition = pos;
            currentBallState = BallState.fire;
        }
    }

    private void StopBall()
    {
        if (ball is not null) ball.velocity = Vector2.Zero;
    }

    private static Vector3 PointerWorld()
    {
        var cam = Camera.main;
        var m = Input.mousePosition;
        // Without a main camera the result is in screen pixels, not world units.
        return cam is null ? m : cam.ScreenToWorldPoint(m);
    }
}
