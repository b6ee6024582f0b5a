/*
 * Shows the play scene's panels and refreshes its labels. Panels change in two ways: OnGameState
 * reacts to the game's state events, and the button methods open or close them directly or pass
 * the request to the game manager. Update reads the level, sound, score, coins, stock and gift
 * time from their owners each frame, so a button need not refresh a label itself. The continue
 * offer is tied to reviveUI: the countdown runs while that panel is active, and closing it is how
 * ReviveBtn and SkipBtn stop it. After a restart the static isRestart flag makes Start leave the
 * panels as they are.
 */
using Game.Shell;
using System.Collections;
using Game.Arcade.SpaceShooter.SundriftGames;
using Game.Core;

namespace Game.Arcade.SpaceShooter;

/// <summary>
/// The play scene's screens: the menu, the heads-up display, the continue offer and its countdown, the game-over
/// parts, the settings and services panels, and the daily coin gift. It follows the game's state changes and
/// holds the buttons' operations.
/// </summary>
public sealed class DurarOdiUIManager : Behaviour
{
    public const string GiftReadyText = "Grab";

    public static DurarOdiUIManager? Instance;

    public GameObject? gameplayUI;
    public Text? scoreTxt, coinsTxt, missileTxt, bombTxt, laserTxt;
    public GameObject? reviveUI;
    public Image? reviveCoverImg;
    public GameObject? gameOverUI;
    public Text? bestScoreTxt;
    public VariableBase? bestScoreTranslationTxt;
    public GameObject? gameName, shareBtn, playBtn, restartBtn, soundOnBtn, soundOffBtn, HomeBtn;
    public RawImage? shareImage;
    public Button? dailyRewardBtn;
    public Text? dailyRewardTxt;
    public Animator? servicesUIAnim, settingUIAnim;
    public string servicesUI_Show = "servicesUI_Show";
    public string servicesUI_Hide = "servicesUI_Hide";
    public string settingUI_Show = "settingUI_Show";
    public string settingUi_Hide = "settingUi_Hide";
    public DurarOdiRewardedCoinsController? rewardCoinsControl;
    public RectTransform? coinImgTrans;
    public GameObject? servicesUI, settingsUI;
    public Button? DoubleCoinBtn;
    public GameObject? levelPassedUI;
    public Text? Leveltxt;
    public int Level = 1;

    private readonly CachedText _score = new(), _best = new(), _coins = new(), _level = new();
    private readonly CachedText _missiles = new(), _bombs = new(), _lasers = new();
    /// <summary>
    /// The whole seconds last written to the gift label. The minimum value stands for none, so the
    /// first countdown frame writes its text.
    /// </summary>
    private long _giftSecondsShown = long.MinValue;
    private Action<DurarOdiGameState>? _onState;
    /// <summary>
    /// Holds the amount for the delayed count-up, since Invoke calls a method by name and passes no
    /// argument.
    /// </summary>
    private int _giftAmount;

    private static DurarOdiGameManager? Game => DurarOdiGameManager.Instance;

    protected override void Awake()
    {
        // The newer screen manager takes over. Instance is set after the removal because the old
        // copy's OnDestroy clears it.
        if (Instance != null && Instance != this) DestroyImmediate(Instance.gameObject);
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void OnEnable()
    {
        _onState ??= OnGameState;
        DurarOdiGameManager.GameStateChanged += _onState;
    }

    protected override void OnDisable()
    {
        if (_onState is not null) DurarOdiGameManager.GameStateChanged -= _onState;
    }

    private void OnGameState(DurarOdiGameState state)
    {
        switch (state)
        {
            case DurarOdiGameState.Playing:
                gameplayUI?.SetActive(true);
                gameOverUI?.SetActive(false);
                reviveUI?.SetActive(false);
                rewardCoinsControl?.gameObject.SetActive(false);
                break;
            case DurarOdiGameState.Revive:
                // The panel is opened before the countdown starts, because the countdown gives up
                // as soon as it finds the panel closed.
                reviveUI?.SetActive(true);
                StartCoroutine(ReviveCountdown());
                break;
            case DurarOdiGameState.GameOver:
                // The switch to the game-over parts comes half a second of game time after the
                // state change.
                Invoke(nameof(ShowGameOverUI), 0.5f);
                break;
        }
    }

    /// <summary>
    /// Sets the parts inside the game-over view and hides the heads-up display, but does not open
    /// gameOverUI; SkipBtn or the end of the countdown does that.
    /// </summary>
    public void ShowGameOverUI()
    {
        gameplayUI?.SetActive(false);
        rewardCoinsControl?.gameObject.SetActive(false);
        if (bestScoreTxt is not null) bestScoreTxt.gameObject.SetActive(true);
        gameName?.SetActive(false);
        shareImage?.gameObject.SetActive(false);
        playBtn?.SetActive(false);
        restartBtn?.SetActive(true);
        dailyRewardBtn?.gameObject.SetActive(false);
        shareBtn?.SetActive(false);
    }

    protected override void Start()
    {
        ShowLevel();
        // After a restart only the level is shown here. The hiding below is for a fresh entry,
        // where the start menu comes first.
        if (DurarOdiGameManager.isRestart) return;
        gameplayUI?.SetActive(false);
        reviveUI?.SetActive(false);
        rewardCoinsControl?.gameObject.SetActive(false);
        shareImage?.gameObject.SetActive(false);
        bestScoreTxt?.gameObject.SetActive(false);
        restartBtn?.SetActive(false);
        dailyRewardBtn?.gameObject.SetActive(false);
        shareBtn?.SetActive(false);
    }

    private void ShowLevel()
    {
        if (Leveltxt is not null) Leveltxt.text = _level.Of("", Level);
    }

    protected override void Update()
    {
        // The stored level replaces the field's value each frame and reads 0 when nothing has been
        // saved.
        Level = PlayerPrefs.GetInt(DurarOdiGameManager.LevelKey, 0);
        ShowLevel();

        // Without a sound manager the saved sound setting decides, so one of the two sound buttons
        // still shows.
        bool muted = DurarOdiSoundManager.Instance is { } sounds ? sounds.IsMuted() : !Shell.AudioPrefs.SoundEnabled;
        soundOnBtn?.SetActive(!muted);
        soundOffBtn?.SetActive(muted);

        var scores = DurarOdiScoreManager.Instance;
        if (scoreTxt is not null) scoreTxt.text = _score.Of(scores?.Score ?? 0, Game?.ScoreLimit ?? 0, "/");
        if (bestScoreTxt is not null) bestScoreTxt.text = _best.Of(LabelOf(bestScoreTranslationTxt), scores?.BestScore ?? 0);
        if (coinsTxt is not null) coinsTxt.text = _coins.Of("", DurarOdiCoinManager.Instance?.Balance ?? 0);
        if (DurarOdiItemsManager.Instance is { } stock)
        {
            if (missileTxt is not null) missileTxt.text = _missiles.Of("", stock.Missiles);
            if (bombTxt is not null) bombTxt.text = _bombs.Of("", stock.Bombs);
            if (laserTxt is not null) laserTxt.text = _lasers.Of("", stock.Lasers);
        }
        ShowGift();
    }

    /// <summary>A label asset's text; empty when there is none.</summary>
    public static string LabelOf(VariableBase? label) => label?.Get() as string ?? "";

    private void ShowGift()
    {
        if (dailyRewardBtn is null && dailyRewardTxt is null) return;
        var gifts = DurarOdiDailyRewardManager.Instance;
        if (gifts is null) return;
        // Once the button has set the next gift time, this test turns false and a later frame
        // brings back the countdown without further calls.
        if (gifts.CanRewardNow())
        {
            if (dailyRewardTxt is not null) dailyRewardTxt.text = Captions.Of(GiftReadyText);
            if (dailyRewardBtn is not null) dailyRewardBtn.interactable = true;
            // Forgetting the shown second makes the next countdown write its first text, even if
            // it starts on a number shown before.
            _giftSecondsShown = long.MinValue;
            return;
        }
        var left = gifts.TimeUntilNextReward;
        long seconds = (long)left.TotalSeconds;
        // The text is rebuilt only when the whole second changes: 59.8 and 59.2 seconds both count
        // as 59.
        if (seconds != _giftSecondsShown && dailyRewardTxt is not null)
        {
            _giftSecondsShown = seconds;
            // Hours come from the total and do not wrap at a day, so 26 hours and 5 minutes show
            // as 26:5:0.
            dailyRewardTxt.text = GiftCountdownText(left);
        }
        if (dailyRewardBtn is not null) dailyRewardBtn.interactable = false;
    }

    /// <summary>Hours, minutes and seconds left, each without leading zeros: 2:5:3.</summary>
    public static string GiftCountdownText(TimeSpan left) =>
        NumberText.Of((int)left.TotalHours) + ":" + NumberText.Of(left.Minutes) + ":" + NumberText.Of(left.Seconds);

    /// <summary>The continue offer runs out over the manager's countdown time; when it does, the loss is paid once.</summary>
    private IEnumerator ReviveCountdown()
    {
        float t = 0f;
        while (Game is { } g && t < g.reviveCountDownTime)
        {
            // A closed panel means the offer was answered by a button, so the countdown leaves
            // without ending the game.
            if (reviveUI is null || !reviveUI.activeSelf) yield break;
            t += Time.deltaTime;
            // The cover shrinks from full to empty: 2 seconds into a countdown of 5 leaves 0.6.
            if (reviveCoverImg is not null) reviveCoverImg.fillAmount = 1f - t / g.reviveCountDownTime;
            yield return null;
        }
        var game = Game;
        if (game is null) yield break;
        // The panel is looked at once more, since a button may have closed it after the last pass.
        // SkipBtn charges the loss itself, and with wasOpen false it is not charged a second time.
        bool wasOpen = reviveUI is not null && reviveUI.activeSelf;
        if (wasOpen) game.AddLoseGameEffects();
        game.GameOver();
        if (wasOpen)
        {
            reviveUI?.SetActive(false);
            gameOverUI?.SetActive(true);
        }
        servicesUI?.SetActive(true);
        HomeBtn?.SetActive(true);
    }

    // ---- buttons ----

    public void PauseBtn() => Game?.Pause();

    public void ResumeBtn() => Game?.Resume();

    public void QuitBtn() => Game?.QuitGame();

    public void PlayButtonSound()
    {
        if (DurarOdiSoundManager.Instance is { } s) s.PlaySound(s.button, true, 1f);
    }

    /// <summary>
    /// Weapons start at the ship's place, or at the world origin when there is no ship.
    /// </summary>
    private Vector3 ShipPosition => DurarOdiPlayerController.Instance is { } ship ? ship.transform.position : Vector3.Zero;

    public void MissileBtn() => Game?.CreateMissile(ShipPosition);

    public void BombBtn() => Game?.CreateBomb(ShipPosition);

    public void LaserBtn() => Game?.CreateLaser(ShipPosition);

    public void ToggleSound() => DurarOdiSoundManager.Instance?.ToggleMute();

    public void PlayBtn()
    {
        // A time scale of zero would stay in force after a pause, so game time is set running
        // again before play starts.
        Time.timeScale = 1f;
        playBtn?.SetActive(false);
        gameOverUI?.SetActive(false);
        gameplayUI?.SetActive(true);
        if (Game is { } g)
        {
            g.PlayingGame();
            // Both parts of the play timer start from zero after PlayingGame has been called.
            g.timerSecond = 0f;
            g.timerMinute = 0f;
        }
    }

    public void RestartBtn(float delay)
    {
        // The scene reloads itself by name. The coins of this run and the score are cleared here,
        // while the level stays in the preferences.
        Game?.LoadScene(SceneManager.GetActiveScene().name, delay);
        if (DurarOdiCoinManager.Instance is { } coins) coins.CoinCollected = 0;
        DurarOdiScoreManager.Instance?.Reset();
        // The flag is static, so it outlives the reload and the new scene's Start can see it.
        DurarOdiGameManager.isRestart = true;
        Time.timeScale = 1f;
    }

    /// <summary>The restart button as the scene binds it, with the editor's delay.</summary>
    public void RestartBtn() => RestartBtn(0.3f);

    public void SettingBtn()
    {
        // The two panels swap: settings slide in as services go out, and BackBtn plays the
        // opposite pair.
        settingUIAnim?.Play(settingUI_Show);
        servicesUIAnim?.Play(servicesUI_Hide);
    }

    public void BackBtn()
    {
        settingUIAnim?.Play(settingUi_Hide);
        servicesUIAnim?.Play(servicesUI_Show);
    }

    /// <summary>
    /// The daily gift: the next gift time is set, the drawn coins are credited at once (whatever the state, with one
    /// save), and the count-up shows them half a second later.
    /// </summary>
    public void DailyRewardBtn()
    {
        var gifts = DurarOdiDailyRewardManager.Instance;
        if (gifts is null) return;
        gifts.ResetNextRewardTime();
        int coins = gifts.GetRandomReward();
        DurarOdiCoinManager.Instance?.AddGiftCoins(coins);
        StartReward(0.5f, coins);
        // The delayed count-up runs on game time, so with the time scale at zero it would not
        // begin.
        Time.timeScale = 1f;
    }

    public void StartReward(float delay, int coins)
    {
        _giftAmount = coins;
        // A waiting count-up is dropped first, so two calls within the delay give one count-up,
        // with the later amount.
        CancelInvoke(nameof(StartGiftCountUp));
        Invoke(nameof(StartGiftCountUp), delay);
    }

    private void StartGiftCountUp()
    {
        // Without the count-up object nothing is shown, but the coins have already been credited
        // by DailyRewardBtn.
        if (rewardCoinsControl is null) return;
        rewardCoinsControl.gameObject.SetActive(true);
        rewardCoinsControl.StartReward(_giftAmount);
    }

    /// <summary>
    /// Closing the panel is the signal: the running countdown finds it inactive on its next pass
    /// and stops.
    /// </summary>
    public void ReviveBtn() => reviveUI?.SetActive(false);

    public void SkipBtn()
    {
        var game = Game;
        game?.GameOver();
        gameOverUI?.SetActive(true);
        settingsUI?.SetActive(true);
        servicesUI?.SetActive(true);
        // Closing the offer stops the countdown, so the loss charged below is not charged there as
        // well.
        reviveUI?.SetActive(false);
        HomeBtn?.SetActive(true);
        game?.AddLoseGameEffects();
    }

    public void UpgradeBtn() => Game?.LoadScene(DurarOdiScenes.Upgrade, 0.5f);

    public void CharacterBtn() => Game?.LoadScene(DurarOdiScenes.Character, 0.5f);

    /// <summary>The coin counter's icon as a world point: where taken coins fly.</summary>
    public Vector2 GetCoinImgWorldPos()
    {
        var cam = Camera.main;
        // With no icon or camera the world origin is returned, and a taken coin then flies there.
        if (coinImgTrans is null || cam is null) return Vector2.Zero;
        // The icon's position is used as a screen point, as it is on a canvas drawn straight over
        // the screen, and the camera turns it into a world point.
        var screen = coinImgTrans.position;
        var w = cam.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, 0f));
        return new Vector2(w.X, w.Y);
    }
}
