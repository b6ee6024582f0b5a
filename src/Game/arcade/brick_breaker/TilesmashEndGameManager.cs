namespace Game.Arcade.BrickBreaker;

/// <summary>
/// The bottom line and the game's end: a brick that reaches the line loses the game (with a continue offer in level
/// mode), and a level whose rows are all placed and whose bricks are all broken is won.
/// </summary>
public sealed class TilesmashEndGameManager : Behaviour
{
    /// <summary>The level has been won.</summary>
    public static bool isWin;

    public GameObject? levelTxtObj;
    public GameObject? endGamePanel;
    public GameObject? winPanel;
    public Text? winText;
    /// <summary>The win card's counts of what the win paid.</summary>
    public Text? winCoinsText, winDiamondsText;
    public GameObject? endGameBanner;
    public GameObject? continuePanel;
    public Image? timerPanel;
    public GameObject? halfButton, extraButton, destroyButton, moveButton, wallButton;
    public GameObject? pauseButton;
    public GameObject? pause;
    public TilesmashSoundManager? sound;
    public TilesmashGameManager? gameManager;
    public TilesmashBallMovement? ball;
    public TilesmashBallMovement? ballMovement;
    public bool isContinuePanelActive;
    public float timer;

    /// <summary>Raised once when the level is won, after its payouts (the win panel's next button reads it).</summary>
    public bool lastLevelWon;

    private static bool LevelMode => TilesmashMenuController.isLevelActive == 1;

    protected override void Start()
    {
        timer = 10f;
        ballMovement ??= FindObjectOfType<TilesmashBallMovement>();
        ball ??= ballMovement;
        sound ??= FindObjectOfType<TilesmashSoundManager>();
        gameManager ??= FindObjectOfType<TilesmashGameManager>();
        isContinuePanelActive = false;
        endGamePanel?.SetActive(false);
        winPanel?.SetActive(false);
    }

    protected override void Update()
    {
        if (isContinuePanelActive)
        {
            timer -= Time.deltaTime;
            if (timerPanel is not null) timerPanel.fillAmount -= 0.002f;
            if (timer <= 0f)
            {
                continuePanel?.SetActive(false);
                isContinuePanelActive = false;
                // The loss panel's own buttons live in its banner, so they come back when the offer runs out.
                endGameBanner?.SetActive(true);
            }
        }
        if (LevelMode && IsWon()) Win();
    }

    private bool IsWon()
    {
        if (ballMovement is null || gameManager is null || isWin) return false;
        if (ballMovement.lineCount < ballMovement.lineLimit) return false;
        var s = ballMovement.currentBallState;
        if (s != BallState.endShot && s != BallState.aim) return false;
        return BricksLeft(gameManager.bricksInScene) == 0;
    }

    /// <summary>The bricks still on the field; power-ups, collected or not, stay in the list and do not count.</summary>
    public static int BricksLeft(List<GameObject> field)
    {
        int n = 0;
        for (int i = 0; i < field.Count; i++)
            if (field[i] && TilesmashKeys.IsBrick(field[i].tag)) n++;
        return n;
    }

    private void Win()
    {
        isWin = true;
        if (ballMovement is not null) ballMovement.currentBallState = BallState.endGame;
        RunWin();
        if (sound?.ballHit is { } hit) hit.enabled = false;
        if (gameManager?.levelText is { } label) label.enabled = false;
        halfButton?.SetActive(false);
        extraButton?.SetActive(false);
        destroyButton?.SetActive(false);
        pause?.SetActive(false);
    }

    private void RunWin()
    {
        int won = PlayerPrefs.GetInt(TilesmashKeys.CurrentLevel);
        var gm = gameManager!;
        if (gm.interstitialAdInterval > 0 && won % gm.interstitialAdInterval == 0) gm.adsManager?.ShowInterstitialAdIfLoaded();
        winPanel?.SetActive(true);
        if (winText is not null) winText.text = TilesmashNumbers.Text(won);
        destroyButton?.SetActive(false);
        halfButton?.SetActive(false);
        wallButton?.SetActive(false);
        extraButton?.SetActive(false);
        moveButton?.SetActive(false);
        pauseButton?.SetActive(false);
        levelTxtObj?.SetActive(false);

        TilesmashGameManager.currentLevel++;
        int coinsBefore = gm.coinCount?.Value ?? 0, diamondsBefore = gm.diamondCount?.Value ?? 0;
        gm.AddSuccesses();
        gm.AddLevelCompleteCoin();
        int reached = TilesmashGameManager.currentLevel;
        if (PlayerPrefs.GetInt(TilesmashKeys.MaxLevel) < reached)
        {
            PlayerPrefs.SetInt(TilesmashKeys.MaxLevel, reached);
            if (gm.rewardForSuccessInterval > 0 && reached % gm.rewardForSuccessInterval == 1) gm.DiamondAndCoinRewardForSuccess();
        }
        // The card shows what this win paid.
        if (winCoinsText is not null) winCoinsText.text = TilesmashNumbers.Text((gm.coinCount?.Value ?? 0) - coinsBefore);
        if (winDiamondsText is not null) winDiamondsText.text = TilesmashNumbers.Text((gm.diamondCount?.Value ?? 0) - diamondsBefore);
        PlayerPrefs.SetInt(TilesmashKeys.CurrentLevel, reached);
        PlayerPrefs.Save();
        lastLevelWon = true;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        string tag = other.tag;
        if (TilesmashKeys.IsBrick(tag)) Lose();
        else if (TilesmashKeys.IsPowerUp(tag)) other.gameObject.SetActive(false);
    }

    private void Lose()
    {
        if (isWin) return;
        endGamePanel?.SetActive(true);
        if (sound?.ballHit is { } hit) hit.enabled = false;
        if (ballMovement is not null)
        {
            ballMovement.currentBallState = BallState.endGame;
            ballMovement.aimPanel?.SetActive(false);
            ballMovement.firePanel?.SetActive(false);
        }
        halfButton?.SetActive(false);
        extraButton?.SetActive(false);
        destroyButton?.SetActive(false);
        pause?.SetActive(false);
        if (LevelMode && !isContinuePanelActive && timer > 0f)
        {
            endGameBanner?.SetActive(false);
            continuePanel?.SetActive(true);
            isContinuePanelActive = true;
        }
    }

    /// <summary>Retry after a loss: the effects of a game given up, then the same level (or a fresh infinite game).</summary>
    public void retry() => Retry(gameManager ?? FindObjectOfType<TilesmashGameManager>());

    internal static void Retry(TilesmashGameManager? gameManager)
    {
        gameManager?.AddLoseGameEffects();
        if (LevelMode)
        {
            SceneManager.LoadScene(TilesmashKeys.GameScene);
            Time.timeScale = 1f;
            return;
        }
        TilesmashGameManager.infiniteLevel = 1;
        SceneManager.LoadScene(TilesmashKeys.GameScene);
        Time.timeScale = 1f;
        TilesmashExtraBallManager.infiniteBall = 1;
        if (gameManager?.extraBallManager?.numberOfBallsText is { } label) label.text = "1";
    }

    public void quit() => SceneManager.LoadScene(TilesmashKeys.LevelsScene);

    /// <summary>The win panel's next button: the next level, or the level grid after the last level shipped.</summary>
    public void winButton()
    {
        int next = PlayerPrefs.GetInt(TilesmashKeys.CurrentLevel);
        if (TilesmashLevelsPageController.LevelExists(next)) SceneManager.LoadScene(TilesmashKeys.GameScene);
        else SceneManager.LoadScene(TilesmashKeys.LevelsScene);
        Time.timeScale = 1f;
        if (gameManager?.levelText is { } label) label.enabled = true;
    }

    public void levelsecim()
    {
        SceneManager.LoadScene(TilesmashKeys.LevelsScene);
        if (gameManager?.levelText is { } label) label.enabled = true;
    }

    public void continuePanelClose()
    {
        endGameBanner?.SetActive(true);
        continuePanel?.SetActive(false);
    }

    public void muteController()
    {
        if (sound?.ballHit is { } hit) hit.enabled = false;
    }
}
