/*
 * Runs the rounds of the play scene. Start calls PrepareGame, which goes straight on to
 * PlayingGame if isRestart is set. Update advances the clock and compares the score with the
 * level's limit; reaching it calls FinisGameFunction, which moves the level on and starts the
 * coroutine that shows the results and pays the rewards. A loss passes through GameOver into
 * Revive, from where a continue leads back to PlayingGame with the score kept. Score, coins,
 * sounds and interface are reached through other singletons, which may be null, and the level is
 * held both in the interface and in the preferences.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using Game.Arcade.SpaceShooter.SundriftGames;
using Game.Core;
using Game.Services;

namespace Game.Arcade.SpaceShooter;

/// <summary>
/// The heart of the play scene: the state machine, the level and its score limit, the clear sequence and its
/// rewards, the continue, the exits, the play clock and the payout to the pet. The board, the pools and the pickups
/// are in the other parts of this class.
/// </summary>
public sealed partial class DurarOdiGameManager : Behaviour
{
    public const string LevelKey = "DurarOdiSetLevel";

    public static DurarOdiGameManager? Instance;

    /// <summary>
    /// Static, so handlers outlive the scene and keep their targets alive until they are removed.
    /// </summary>
    public static event Action<DurarOdiGameState>? GameStateChanged;

    // The flag outlives the scene but belongs to the running game, so each host starts with it clear.
    private static readonly ConditionalWeakTable<EngineHost, StrongBox<bool>> s_restart = new();

    /// <summary>Once set, a play scene that starts skips its menu and plays at once.</summary>
    public static bool isRestart
    {
        // Reading does not create an entry; a host without one counts as false.
        get => s_restart.TryGetValue(EngineHost.Current, out var box) && box.Value;
        set => s_restart.GetOrCreateValue(EngineHost.Current).Value = value;
    }

    public AdsManager? adsManager;
    public ActionManager? actionManager;
    public IntVariable? diamondCount;
    public IntVariable? coinCount;
    public int diamondRewardForSuccess = 3;
    public int coinRewardForSuccess = 100;
    public int coinCostToRevive = 100;
    public int rewardForSuccessInterval = 3;
    public int[] interstitialAdInterval = [3, 2, 1];
    public GameObject? noAdsAvailableText;
    public FloatVariable? experience, happy, sleep, foodTreat, cleanBubble, cleanComb, cleanDry, cleanWash;
    public float reviveCountDownTime = 4f;
    public GameObject? Player;
    public int ScoreLimit;
    public GameObject? LevelClearText;
    public Text? timerSecondText, timerMinuteText;
    public float timerSecond, timerMinute;
    public bool isGame;
    public GameObject? LevelPassedUI;
    public Text? LevelNumberTxt, PassScore, PassCoin, PassMinute, PassSecond, CoinCollected;
    public bool isClear;
    public GameObject? ShareImage, Grab;
    public GameObject? PausePanel;
    public DurarOdiGameState gameState = DurarOdiGameState.GameOver;

    private readonly GameTimeWait _clearWait = new();
    private readonly CachedText _levelText = new();
    /// <summary>
    /// The values last written to the clock texts. The clock is never negative, so -1 forces the
    /// first write.
    /// </summary>
    private int _shownSecond = -1, _shownMinute = -1;
    private object[]? _payoutArgs;

    public DurarOdiGameState GameState
    {
        get => gameState;
        set
        {
            // Setting the current state again raises no event. The field is written before the
            // event, so a handler that reads GameState sees the new value; writing to the field
            // directly would bypass the handlers.
            if (gameState == value) return;
            gameState = value;
            GameStateChanged?.Invoke(value);
        }
    }

    private static DurarOdiUIManager? UI => DurarOdiUIManager.Instance;
    private static DurarOdiScoreManager? ScoreManager => DurarOdiScoreManager.Instance;
    private static DurarOdiSoundManager? Sounds => DurarOdiSoundManager.Instance;
    private int Score => ScoreManager is { } s ? s.Score : 0;
    /// <summary>
    /// The interface's level comes first; the preference, raised to at least 1, serves only when
    /// there is no interface.
    /// </summary>
    private int Level => UI is { } ui ? ui.Level : Math.Max(1, PlayerPrefs.GetInt(LevelKey, 0));

    protected override void Awake()
    {
        // The newcomer wins. The old object is destroyed before Instance is assigned, because its
        // OnDestroy still finds itself there and clears the field.
        if (Instance != null && Instance != this) DestroyImmediate(Instance.gameObject);
        Instance = this;
    }

    protected override void OnDestroy()
    {
        // An instance that has already been replaced must not clear its successor's entry.
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        Application.targetFrameRate = 60;
        // The score has to be cleared before the first Update, which would otherwise compare an
        // old score with the limit.
        ScoreManager?.Reset();
        GameState = DurarOdiGameState.Prepare;
        PrepareGame();
        LevelClearText?.SetActive(false);
        isClear = false;
    }

    public void PrepareGame()
    {
        GameState = DurarOdiGameState.Prepare;
        currentBallFallingSpeed = originalBallFallingSpeed;
        ComputeSpawnLine();
        LevelPassedUI?.SetActive(false);
        PausePanel?.SetActive(false);
        CreateProjectiles();
        // Comes last because play needs the spawn line and the projectiles made above.
        if (isRestart) PlayingGame();
    }

    public void PlayingGame()
    {
        // A cleared level lifts the ship off the screen, so each start of play, a continue
        // included, puts it back.
        if (Player != null) Player.transform.position = new Vector3(0f, -20f, 0f);
        GameState = DurarOdiGameState.Playing;
        StartSpawner();
    }

    protected override void Update()
    {
        // Update still runs while the time scale is 0, so the open pause panel has to be checked
        // to silence the shots.
        if (gameState == DurarOdiGameState.Playing && (PausePanel == null || !PausePanel.activeSelf))
            Sounds?.PlaySound(Sounds.BulletSound, true, 1f);
        // LevelPassed and Revive therefore last only until the next Update; code that needs to
        // notice them should listen to GameStateChanged.
        if (gameState != DurarOdiGameState.Playing && gameState != DurarOdiGameState.GameOver)
            GameState = DurarOdiGameState.Prepare;
        // A stored 0 stands for no level yet and becomes 1.
        if (PlayerPrefs.GetInt(LevelKey, 0) == 0) PlayerPrefs.SetInt(LevelKey, 1);
        if (UI is { } ui && ui.Level <= 0) ui.Level = 1;
        // The speed is taken from the level in each frame, so a new level needs no further call to
        // take effect.
        LevelController();
        if (gameState == DurarOdiGameState.Playing)
        {
            isGame = true;
            if (isGame) AdvanceClock();
        }

        int score = Score;
        if (PlayerPrefs.GetInt(LevelKey, 0) < 2)
        {
            ScoreLimit = 500;
            // isClear keeps the sequence from starting again while the score stays above the
            // limit. Once Next has stored level 2, later frames take the other branch, which
            // raises the ship.
            if (!isClear && score >= 500) FinisGameFunction();
        }
        else
        {
            // Level 2 needs 600 points and level 10 needs 1400.
            ScoreLimit = Level * 100 + 400;
            if (isClear) RaisePlayer();
            else if (score >= ScoreLimit)
            {
                FinisGameFunction();
                RaisePlayer();
            }
        }
        ShowLevel();
    }

    /// <summary>
    /// Moves by one unit per call, whatever the length of the frame: about 60 units a second at the
    /// target rate.
    /// </summary>
    private void RaisePlayer()
    {
        if (Player != null) Player.transform.position += new Vector3(0f, 1f, 0f);
    }

    private void ShowLevel()
    {
        if (UI is { Leveltxt: { } text }) text.text = _levelText.Of("", PlayerPrefs.GetInt(LevelKey, 0));
    }

    private void AdvanceClock()
    {
        timerSecond += Time.deltaTime;
        timerSecond += 0.001f;
        ShowClockPart(timerSecondText, (int)timerSecond, ref _shownSecond);
        // Sixty seconds become a minute; minutes are not carried any further.
        if (timerSecond >= 60f)
        {
            timerMinute += 1f;
            timerSecond = 0f;
        }
        ShowClockPart(timerMinuteText, (int)timerMinute, ref _shownMinute);
    }

    private static void ShowClockPart(Text? text, int value, ref int shown)
    {
        // Returning on an unchanged value means the text is built about once a second, not in each
        // frame. With no text the shown value stays untouched, so a text assigned later is still
        // filled.
        if (text is null || value == shown) return;
        shown = value;
        text.text = NumberText.TwoDigits(value);
    }

    // ---- the clear ----

    public void FinisGameFunction()
    {
        // Advances the level first, so the whole clear sequence works with the level being
        // entered, not the one just finished.
        Next();
        isClear = true;
        LevelClearText?.SetActive(true);
        if (DurarOdiPlayerController.Instance is { } ship) ship.gunCount = 10;
        StartCoroutine(ClearSequence());
    }

    private void Next()
    {
        // Without an interface the level does not advance.
        if (UI is not { } ui) return;
        ui.Level += 1;
        PlayerPrefs.SetInt(LevelKey, ui.Level);
        ShowLevel();
    }

    private IEnumerator ClearSequence()
    {
        yield return _clearWait.For(2f);
        LevelPassed();
        PassedPanel();
        AddSuccesses();
        // The raised time scale stays in force until NextLevel or another exit sets it back to 1.
        Time.timeScale = 100f;
        LevelClearText?.SetActive(false);
        int level = Level;
        // The level is the one being entered: with an interval of 3, finishing level 2 pays. If
        // either the diamond or the coin variable is missing, neither reward is given.
        if (rewardForSuccessInterval != 0 && level % rewardForSuccessInterval == 0 && diamondCount is not null && coinCount is not null)
        {
            diamondCount.Value += diamondRewardForSuccess;
            coinCount.Value += coinRewardForSuccess;
            actionManager?.SaveAction(SaveActions.EarnCoinByCompleteNewLevelDurarOdi, new object[] { coinCount, diamondCount });
        }
        if (WantsInterstitial(level, interstitialAdInterval)) adsManager?.ShowInterstitialAdIfLoaded();
    }

    /// <summary>Whether clearing into level L asks for an interstitial: by the first interval to 49, the second to 99, the third after.</summary>
    public static bool WantsInterstitial(int level, int[] intervals)
    {
        int band = level <= 49 ? 0 : level <= 99 ? 1 : 2;
        // A list too short for the band, or an interval of 0, means no ad. With 3, 2, 1 level 48
        // asks for one, 50 does too, 51 does not, and from 100 on each level does.
        if (band >= intervals.Length) return false;
        int every = intervals[band];
        return every != 0 && level % every == 0;
    }

    private void LevelPassed()
    {
        GameState = DurarOdiGameState.LevelPassed;
        if (UI is { } ui)
        {
            ui.gameOverUI?.SetActive(false);
            ui.gameplayUI?.SetActive(false);
            ui.reviveUI?.SetActive(false);
            ui.levelPassedUI?.SetActive(true);
        }
        LevelPassedUI?.SetActive(true);
        // Next has already stored the following level, so one is taken off to show the level just
        // finished.
        if (LevelNumberTxt is not null) LevelNumberTxt.text = NumberText.Of(PlayerPrefs.GetInt(LevelKey, 0) - 1);
        timerSecond = 0f;
        timerMinute = 0f;
    }

    private void PassedPanel()
    {
        if (PassScore is not null) PassScore.text = NumberText.Of(Score);
        if (PassCoin is not null) PassCoin.text = NumberText.Of(DurarOdiCoinManager.Instance is { } c ? c.Balance : 0);
        if (CoinCollected is not null) CoinCollected.text = NumberText.Of(DurarOdiCoinManager.Instance is { } k ? k.CoinCollected : 0);
        // LevelPassed has zeroed the timers but not their texts, so the texts still hold the
        // finished round's time.
        if (PassMinute is not null) PassMinute.text = timerMinuteText?.text ?? "00";
        if (PassSecond is not null) PassSecond.text = timerSecondText?.text ?? "00";
    }

    // ---- the payout to the pet ----

    /// <summary>The divisor of the payout at level L: (L mod 10) × 10 + 10.</summary>
    public static int PayoutDivisor(int level) => level % 10 * 10 + 10;

    public void AddSuccesses()
    {
        int s = Score;
        // For levels from 1 up the divisor runs from 10 to 100, so it is never 0. Level 3 gives 40
        // and level 10 gives 10 again.
        int d = PayoutDivisor(Level);
        // Whole-number division drops the remainder: 630 points at divisor 40 add 15, not 15.75.
        Add(experience, s / d);
        Add(happy, s / d);
        TakeNeeds(s, d);
        actionManager?.SaveAction(SaveActions.DurarOdiWinGameEffects, PayoutArgs());
    }

    public void AddLoseGameEffects()
    {
        int s = Score;
        int d = PayoutDivisor(Level);
        Add(experience, s / d);
        // A loss gives about a fifth of the happiness of a win, and the cast keeps the fraction:
        // 310 points at divisor 30 add 10 experience but about 2.07 here.
        Add(happy, (float)s / (5 * d));
        TakeNeeds(s, d);
        actionManager?.SaveAction(SaveActions.DurarOdiLoseGameEffects, PayoutArgs());
    }

    /// <summary>Play tires the cat, makes it hungry and dirty: sleep and food by S / 10d, each clean part by S / 40d.</summary>
    private void TakeNeeds(int s, int d)
    {
        // The cast applies before the division, so small scores still count: 600 points at divisor
        // 40 take 1.5 from sleep and food and 0.375 from each clean part.
        Add(sleep, -(float)s / (10 * d));
        Add(foodTreat, -(float)s / (10 * d));
        Add(cleanBubble, -(float)s / (40 * d));
        Add(cleanComb, -(float)s / (40 * d));
        Add(cleanDry, -(float)s / (40 * d));
        Add(cleanWash, -(float)s / (40 * d));
    }

    private static void Add(FloatVariable? v, float amount)
    {
        if (v is not null) v.Value += amount;
    }

    /// <summary>
    /// Built once and reused. The entries are the variables themselves, not their numbers, so later
    /// payouts see current values. They carry no names, so their order matters to whoever reads
    /// them.
    /// </summary>
    private object[] PayoutArgs() =>
        _payoutArgs ??= [experience!, happy!, sleep!, foodTreat!, cleanBubble!, cleanComb!, cleanDry!, cleanWash!];

    // ---- losing and continuing ----

    public void GameOver()
    {
        // A hit during the clear sequence must not turn a won level into a loss.
        if (isClear) return;
        GameState = DurarOdiGameState.GameOver;
        isRestart = true;
        Sounds?.PlaySound(Sounds.gameOver, true, 1f);
        // GameOver is only passed through: listeners hear it and then Revive within the same call,
        // and Revive is the state left behind.
        Revive();
    }

    public void Revive()
    {
        GameState = DurarOdiGameState.Revive;
        Sounds?.PlaySound(Sounds.gameOver, true, 1f);
    }

    /// <summary>
    /// Also the callback for a watched ad; the reward's content is not read. The score is not
    /// reset, so play goes on from where it stopped.
    /// </summary>
    public void SetContinueGame(AdReward reward)
    {
        if (UI is { } ui)
        {
            ui.gameOverUI?.SetActive(false);
            ui.gameplayUI?.SetActive(true);
            ui.reviveUI?.SetActive(false);
            ui.restartBtn?.SetActive(false);
        }
        // Passing through Revive makes the switch to Playing a real change, so its event is raised
        // even if the state was already Playing.
        Revive();
        PlayingGame();
    }

    public void LoadRewardedAdToRevive()
    {
        if (adsManager is { IsRewardedVideoReady: true })
        {
            adsManager.ShowRewardedAd(SetContinueGame);
            return;
        }
        // With no ad ready the loss is announced again and the notice is shown; the player can
        // still pay with coins.
        GameOver();
        ShowNoAds();
    }

    /// <summary>A continue for coins; the coins go through the coin manager, which saves the spend at once.</summary>
    public void PayCoinToRevive()
    {
        // Having exactly the cost is enough; with less, nothing changes.
        if (coinCount is null || coinCount.Value < coinCostToRevive) return;
        // Only one of the two branches charges the coins, so the cost is taken once.
        if (DurarOdiCoinManager.Instance is { } coins) coins.RemoveCoins(coinCostToRevive);
        else
        {
            coinCount.Value -= coinCostToRevive;
            actionManager?.SaveAction(SaveActions.DurarOdiCoinsSpent, coinCostToRevive);
        }
        SetContinueGame(default);
    }

    public void LoadRewardedAdTo2XCoin()
    {
        if (adsManager is { IsRewardedVideoReady: true })
        {
            adsManager.ShowRewardedAd(Add2XCoinReward);
            return;
        }
        ShowNoAds();
    }

    public void Add2XCoinReward(AdReward reward)
    {
        // Disabled so that the bonus cannot be claimed again for the same round.
        if (UI is { DoubleCoinBtn: { } button }) button.interactable = false;
        int collected = DurarOdiCoinManager.Instance is { } c ? c.CoinCollected : 0;
        // Adds as many coins as the round collected: 30 collected add 30 to the balance.
        if (coinCount is not null) coinCount.Value += collected;
        actionManager?.SaveAction(SaveActions.DurarOdi2xReward, collected);
        if (PassCoin is not null && coinCount is not null) PassCoin.text = NumberText.Of(coinCount.Value);
    }

    private void ShowNoAds()
    {
        if (noAdsAvailableText is null) return;
        noAdsAvailableText.SetActive(true);
        // Drops a pending hide, so a repeated request shows the notice for its full 3 seconds.
        CancelInvoke(nameof(HideNoAds));
        Invoke(nameof(HideNoAds), 3f);
    }

    /// <summary>
    /// Invoked by name, so it has to stay free of parameters.
    /// </summary>
    private void HideNoAds() => noAdsAvailableText?.SetActive(false);

    // ---- exits ----

    public void NextLevel()
    {
        isClear = false;
        if (UI is { } ui)
        {
            ui.gameOverUI?.SetActive(false);
            ui.reviveUI?.SetActive(false);
            ui.levelPassedUI?.SetActive(false);
            ui.restartBtn?.SetActive(false);
            ui.gameplayUI?.SetActive(true);
            ui.HomeBtn?.SetActive(true);
            ui.playBtn?.SetActive(true);
            if (ui.shareImage is not null) ui.shareImage.enabled = false;
        }
        LevelPassedUI?.SetActive(false);
        ShareImage?.SetActive(false);
        Grab?.SetActive(false);
        isRestart = true;
        // Must happen before the next Update: with isClear already false, the old score could meet
        // the new limit and clear the level at once.
        ScoreManager?.Reset();
        Time.timeScale = 1f;
        PlayingGame();
    }

    public void QuitGame()
    {
        GameState = DurarOdiGameState.Prepare;
        if (UI is { } ui)
        {
            ui.gameplayUI?.SetActive(false);
            ui.gameOverUI?.SetActive(true);
            ui.playBtn?.SetActive(true);
        }
        PausePanel?.SetActive(false);
        ShareImage?.SetActive(false);
        Grab?.SetActive(false);
        ScoreManager?.Reset();
        isRestart = true;
        Time.timeScale = 1f;
    }

    /// <summary>
    /// Returns to the menu within the same scene. It goes further than QuitGame by also clearing
    /// isClear and the collected coins.
    /// </summary>
    public void BackHome()
    {
        GameState = DurarOdiGameState.Prepare;
        if (UI is { } ui)
        {
            ui.gameOverUI?.SetActive(true);
            ui.playBtn?.SetActive(true);
            ui.HomeBtn?.SetActive(true);
            ui.servicesUI?.SetActive(true);
            ui.gameplayUI?.SetActive(false);
            ui.reviveUI?.SetActive(false);
            ui.levelPassedUI?.SetActive(false);
            ui.restartBtn?.SetActive(false);
            if (ui.bestScoreTxt is not null) ui.bestScoreTxt.enabled = false;
        }
        LevelPassedUI?.SetActive(false);
        ShareImage?.SetActive(false);
        Grab?.SetActive(false);
        isClear = false;
        ScoreManager?.Reset();
        if (DurarOdiCoinManager.Instance is { } coins) coins.CoinCollected = 0;
        Time.timeScale = 1f;
        isRestart = true;
    }

    public void LoadMainGame()
    {
        // The time scale is global and outlasts the scene, so it is restored before the room
        // loads.
        Time.timeScale = 1f;
        if (DurarOdiCoinManager.Instance is { } coins) coins.CoinCollected = 0;
        adsManager?.ShowInterstitialAdIfLoaded();
        SceneManager.LoadScene(Shell.SceneNames.RoomGame);
    }

    /// <summary>
    /// The state stays Playing; the zero time scale and the open panel together make the pause.
    /// </summary>
    public void Pause()
    {
        PausePanel?.SetActive(true);
        Time.timeScale = 0f;
    }

    public void Resume()
    {
        PausePanel?.SetActive(false);
        // Goes to normal speed, not to whatever scale was in force before the pause.
        Time.timeScale = 1f;
    }

    public void LoadScene(string sceneName, float delay) => StartCoroutine(LoadSceneAfter(sceneName, delay));

    private static IEnumerator LoadSceneAfter(string sceneName, float delay)
    {
        // This wait follows the time scale, so it does not elapse during a pause. A delay of 0 or
        // less loads the scene within the call itself.
        if (delay > 0f) yield return new WaitForSeconds(delay);
        SceneManager.LoadScene(sceneName);
    }
}
