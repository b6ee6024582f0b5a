namespace Game.Arcade.BrickBreaker;

/// <summary>How many balls a turn fires, and their release one by one from the launch point along the aim.</summary>
[ExecutionOrder(-10)]
public sealed class TilesmashExtraBallManager : Behaviour
{
    /// <summary>Extra balls a turn fires in level mode, after the main ball.</summary>
    public static int numberOfExtraBalls;

    /// <summary>Extra balls still to be released this turn.</summary>
    public static int numberOfBallstoFire;

    /// <summary>Balls a turn fires in infinite mode, the main ball included.</summary>
    public static int infiniteBall = 1;

    public float ballWaitTime = 0.04f;
    public float ballWaitTimeSeconds;
    public TilesmashBallMovement? ballController;
    public TilesmashGameManager? gameManager;
    public TilesmashLevelController? levelController;
    public TilesmashData? data;
    public TilesmashObjectPool? objectPool;
    public TextMesh? numberOfBallsText;
    public GameObject? balldown;

    private int _shownCount = int.MinValue;

    private static bool LevelMode => TilesmashMenuController.isLevelActive == 1;

    /// <summary>Extra balls a turn of this level fires: the count grows with the level in steps of fifty.</summary>
    public static int ExtraBallsForLevel(int level) => level switch
    {
        <= 50 => 49,
        <= 100 => 59,
        <= 150 => 74,
        <= 200 => 99,
        <= 250 => 124,
        <= 300 => 149,
        _ => -1,
    };

    protected override void Start()
    {
        Time.timeScale = 1.1f;
        ballController ??= FindObjectOfType<TilesmashBallMovement>();
        gameManager ??= FindObjectOfType<TilesmashGameManager>();
        levelController ??= FindObjectOfType<TilesmashLevelController>();
        data ??= FindObjectOfType<TilesmashData>();
        objectPool ??= FindObjectOfType<TilesmashObjectPool>();
        ballWaitTimeSeconds = ballWaitTime;
        if (LevelMode)
        {
            int extra = ExtraBallsForLevel(PlayerPrefs.GetInt(TilesmashKeys.CurrentLevel));
            // Above the table the game manager's counts (the level number) stand.
            if (extra >= 0) numberOfExtraBalls = numberOfBallstoFire = extra;
        }
        else
        {
            numberOfExtraBalls = numberOfBallstoFire = infiniteBall - 1;
        }
    }

    protected override void Update()
    {
        if (balldown is not null) balldown.SetActive(true);
        int count = LevelMode ? numberOfExtraBalls + 1 : infiniteBall;
        if (numberOfBallsText is not null && count != _shownCount)
        {
            _shownCount = count;
            numberOfBallsText.text = TilesmashNumbers.Times(count);
        }
        if (ballController is null) return;
        var state = ballController.currentBallState;
        if ((state == BallState.fire || state == BallState.wait || state == BallState.waittime) && numberOfBallstoFire > 0)
        {
            ballWaitTimeSeconds -= Time.deltaTime;
            if (ballWaitTimeSeconds <= 0f)
            {
                Release();
                ballWaitTimeSeconds = ballWaitTime;
            }
        }
        if (state == BallState.endShot)
        {
            if (gameManager?.x2Image is { } badge) badge.SetActive(false);
            Time.timeScale = 1f;
            if (LevelMode) numberOfBallstoFire = numberOfExtraBalls;
            else numberOfBallstoFire = numberOfExtraBalls = infiniteBall - 1;
        }
    }

    private void Release()
    {
        var ball = objectPool?.GetPooledObject(TilesmashKeys.ExtraBall);
        if (ball is null || ballController is null) return;
        if (ball.GetComponent<TilesmashData>() is { } flag) flag.CurrentState = true;
        ball.transform.position = ballController.ballLaunchPosition + new Vector3(0f, 0.01f, 0f);
        ball.SetActive(true);
        gameManager?.ballsInScene.Add(ball);
        if (ball.GetComponent<Rigidbody2D>() is { } body) body.velocity = ballController.tempVelocity * TilesmashBallMovement.constantSpeed;
        numberOfBallstoFire--;
        if (numberOfBallstoFire == 0)
        {
            if (gameManager?.x2Image is { } badge) badge.SetActive(true);
            Time.timeScale = 1.8f;
        }
    }
}
