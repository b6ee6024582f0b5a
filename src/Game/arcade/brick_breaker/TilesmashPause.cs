/*
 * Stops and restarts play around a panel, switching the time scale and the ball's movement
 * component together. Start resolves the references, pausePanelActive and resume are the two
 * halves of a pause, and retry and home search for the game manager again if Start found none.
 */
namespace Game.Arcade.BrickBreaker;

/// <summary>The pause panel: resume, retry, home and the game's own sound switch. Pausing freezes game time.</summary>
public sealed class TilesmashPause : Behaviour
{
    public GameObject? pausePanel;
    public GameObject? soundManager;
    public GameObject? soundOnButton;
    public GameObject? soundOffButton;
    public GameObject? ball;
    public TilesmashBallMovement? ballMovement;
    public Text? levelLevel;

    private TilesmashGameManager? _gameManager;
    private TilesmashSoundManager? _sound;

    private static bool LevelMode => TilesmashMenuController.isLevelActive == 1;

    protected override void Start()
    {
        // An assigned reference wins, then the component on ball, then a scene search; a missing
        // ball or component gives null and falls through to the next step.
        ballMovement ??= ball?.GetComponent<TilesmashBallMovement>() ?? FindObjectOfType<TilesmashBallMovement>();
        _gameManager = FindObjectOfType<TilesmashGameManager>();
        _sound = soundManager?.GetComponent<TilesmashSoundManager>() ?? FindObjectOfType<TilesmashSoundManager>();
    }

    public void pausePanelActive()
    {
        pausePanel?.SetActive(true);
        // A zero time scale stops only what is measured in scaled time, so the movement component
        // is switched off as well.
        if (ballMovement is not null) ballMovement.enabled = false;
        Time.timeScale = 0f;
        if (LevelMode) levelLevel?.gameObject.SetActive(false);
        else _gameManager?.infiniteLevelText?.gameObject.SetActive(false);
    }

    public void resume()
    {
        pausePanel?.SetActive(false);
        if (ballMovement is not null)
        {
            ballMovement.enabled = true;
            // Only outside is turned into aim; a ball in any other state goes on from where the
            // pause caught it.
            if (ballMovement.currentBallState == BallState.outside) ballMovement.currentBallState = BallState.aim;
        }
        Time.timeScale = 1f;
        if (LevelMode) levelLevel?.gameObject.SetActive(true);
    }

    public void retry() => TilesmashEndGameManager.Retry(_gameManager ?? FindObjectOfType<TilesmashGameManager>());

    /// <summary>Gives the game up and goes back to the level grid, which sets the time scale again.</summary>
    public void home()
    {
        (_gameManager ?? FindObjectOfType<TilesmashGameManager>())?.AddLoseGameEffects();
        SceneManager.LoadScene(TilesmashKeys.LevelsScene);
    }

    public void soundOn() => SetSound(1);

    public void soundOff() => SetSound(0);

    private void SetSound(int on)
    {
        if (_sound is not null) _sound.isSoundActive = on;
        // The button for the opposite switch is shown: on = 1 hides the on button and shows the
        // off button.
        soundOnButton?.SetActive(on == 0);
        soundOffButton?.SetActive(on == 1);
    }
}
