using System.Collections;
using System.Globalization;
using Game.Core;
using Game.Services;
using Game.Shell;

namespace Game.Arcade.Frame;

/// <summary>
/// The frame every small arcade game plays in: the record and the continue flag in the preferences, the running
/// tallies written to carry-over keys every frame so a reloaded scene can resume them, the continue offer after a lost
/// game (by video or 2 diamonds, once per game), replay, the way home and the payout that turns the tallies into coins,
/// diamonds and need changes for the pet. A game's controller derives from <see cref="ArcadeGameController{TSelf}"/>,
/// gives its <see cref="ArcadeGameRules"/>, and exposes the frame's operations under its own names.
/// </summary>
public abstract class ArcadeGameController : Behaviour
{
    public GameObject? RewardToContinuePanel;
    public GameObject? FinishGamePanel;
    public GameObject? PausePanel;
    /// <summary>The offer's two buttons; nothing reads them.</summary>
    public GameObject? rewardedButton;
    public GameObject? diamondButton;

    /// <summary>This game is a continued one, so the next loss shows the finish panel.</summary>
    public bool isRewarded;

    /// <summary>The ten values the payout changes (coin, diamond, experience, happy, sleep, foodTreat and the four clean parts), with the save manager.</summary>
    public PetValues pet = new();

    /// <summary>The ad layer; the continue offer's rewarded controller holds its own reference.</summary>
    public AdsManager? adsManager;

    /// <summary>The save manager, the one the payout bundle holds.</summary>
    public ActionManager? actionManager
    {
        get => pet.actionManager;
        set => pet.actionManager = value;
    }

    /// <summary>The continue flag as read when the controller came alive.</summary>
    protected int continueFlag;
    protected int count;
    protected int coinTally;
    protected int diamondTally;
    protected int record;
    protected int lastCount;
    protected int lastCoin;
    protected int lastDiamond;

    private bool _leaving;

    /// <summary>The game's scene, keys, payout and the details in which it departs from the others.</summary>
    public abstract ArcadeGameRules Rules { get; }

    /// <summary>What the game counts (sliced foods, stars caught, ...).</summary>
    public int Count => count;
    public int CoinTally => coinTally;
    public int DiamondTally => diamondTally;
    public int Record => record;

    protected override void Awake()
    {
        SetInstance();
        var rules = Rules;
        record = PlayerPrefs.GetInt(rules.RecordKey);
        continueFlag = PlayerPrefs.GetInt(rules.ContinueFlagKey);
    }

    protected abstract void SetInstance();

    protected override void Start()
    {
        ReadyPlayer();
        if (StartResetsTimeScale) Time.timeScale = 1f;
        var rules = Rules;
        switch (continueFlag)
        {
            case 1:
                isRewarded = true;
                RestoreTallies();
                OnGameStarted(continued: true);
                break;
            case 0:
                StartNewGame();
                OnGameStarted(continued: false);
                break;
            case 2 when rules.FlagRule == ContinueFlagRule.TwoIsNextBoard:
                isRewarded = false;
                RestoreTallies();
                OnGameStarted(continued: false);
                break;
            default:
                if (rules.FlagRule == ContinueFlagRule.OneContinuesOtherStarts)
                {
                    StartNewGame();
                    OnGameStarted(continued: false);
                }
                break;
        }
    }

    /// <summary>Whether the first frame sets the time scale to 1.</summary>
    protected virtual bool StartResetsTimeScale => true;

    /// <summary>Readies the game's player on the first frame, before the continue flag is read.</summary>
    protected virtual void ReadyPlayer() { }

    /// <summary>Runs once the first frame has restored or zeroed the tallies.</summary>
    protected virtual void OnGameStarted(bool continued) { }

    private void RestoreTallies()
    {
        var rules = Rules;
        count = PlayerPrefs.GetInt(rules.CountKey);
        coinTally = PlayerPrefs.GetInt(rules.CoinKey);
        diamondTally = PlayerPrefs.GetInt(rules.DiamondKey);
    }

    private void StartNewGame()
    {
        var rules = Rules;
        isRewarded = false;
        PlayerPrefs.SetInt(rules.CountKey, 0);
        PlayerPrefs.SetInt(rules.CoinKey, 0);
        PlayerPrefs.SetInt(rules.DiamondKey, 0);
        count = 0;
        coinTally = 0;
        diamondTally = 0;
    }

    protected override void Update()
    {
        BeforeTallies();
        WriteTallies();
        AfterTallies();
    }

    /// <summary>A game's own per-frame rule that runs before the tallies are written.</summary>
    protected virtual void BeforeTallies() { }

    /// <summary>A game's own per-frame rule that runs after the tallies and the record are written.</summary>
    protected virtual void AfterTallies() { }

    private void WriteTallies()
    {
        var rules = Rules;
        lastCount = count;
        PlayerPrefs.SetInt(rules.CountKey, count);
        lastCoin = coinTally;
        PlayerPrefs.SetInt(rules.CoinKey, coinTally);
        lastDiamond = diamondTally;
        PlayerPrefs.SetInt(rules.DiamondKey, diamondTally);
        if (count > record)
        {
            record = count;
            PlayerPrefs.SetInt(rules.RecordKey, record);
        }
    }

    /// <summary>A lost game: the finish panel once continued, otherwise the continue offer.</summary>
    protected void ShowLossPanel()
    {
        if (isRewarded) FinishGamePanel?.SetActive(true);
        else RewardToContinuePanel?.SetActive(true);
    }

    /// <summary>The countdown ran out: the offer gives way to the finish panel.</summary>
    public void CloseRewardOffer()
    {
        RewardToContinuePanel?.SetActive(false);
        FinishGamePanel?.SetActive(true);
    }

    /// <summary>Continue after a watched video: the scene reloads with the tallies kept and the game counted as continued.</summary>
    public void Rewarded()
    {
        if (_leaving) return;
        if (Rules.ContinueResetsTimeScale) Time.timeScale = 1f;
        BeforeVideoContinue();
        Continue();
    }

    /// <summary>Continue for 2 diamonds, when the balance holds them; the spend is saved at once.</summary>
    protected void ContinueWithDiamonds()
    {
        var diamond = pet.diamond;
        if (_leaving || diamond is null || diamond.Value < 2) return;
        RewardToContinuePanel?.SetActive(false);
        if (Rules.ContinueHidesFinishPanel) FinishGamePanel?.SetActive(false);
        diamond.Value -= 2;
        // Saved here, not by a later payout, so a reload of the save cannot hand the diamonds back.
        actionManager?.SaveAction(SaveActions.BuyWithDiamond, Rules.SceneName);
        AfterDiamondSpend();
        Continue();
    }

    /// <summary>A game's own steps of the video continue, before the flag is set and the scene reloads.</summary>
    protected virtual void BeforeVideoContinue()
    {
        RewardToContinuePanel?.SetActive(false);
        if (Rules.ContinueHidesFinishPanel) FinishGamePanel?.SetActive(false);
    }

    /// <summary>A game's own steps of the diamond continue, after the spend.</summary>
    protected virtual void AfterDiamondSpend() { }

    private void Continue()
    {
        isRewarded = true;
        PlayerPrefs.SetInt(Rules.ContinueFlagKey, 1);
        SceneManager.LoadScene(Rules.SceneName);
    }

    /// <summary>Replay: pays out, then reloads the scene for a new game after a short wait.</summary>
    protected void Replay()
    {
        if (_leaving) return;
        _leaving = true;
        StartCoroutine(ReplayAfterWait());
        AddSuccesses();
        PausePanel?.SetActive(false);
        Time.timeScale = 1f;
        isRewarded = false;
        PlayerPrefs.SetInt(Rules.ContinueFlagKey, 0);
    }

    private IEnumerator ReplayAfterWait()
    {
        yield return new WaitForSeconds(Rules.ReplayWait);
        BeforeReplayLoad();
        SceneManager.LoadScene(Rules.SceneName);
    }

    /// <summary>A game's own step just before the replay reloads the scene.</summary>
    protected virtual void BeforeReplayLoad() { }

    /// <summary>Home: pays out, then after a short wait clears the carry-over keys and the flag and loads the hub.</summary>
    public void ReturnMainGame()
    {
        if (_leaving) return;
        _leaving = true;
        if (Rules.HomeResetsTimeScaleFirst) Time.timeScale = 1f;
        AddSuccesses();
        StartCoroutine(HomeAfterWait());
        Time.timeScale = 1f;
    }

    private IEnumerator HomeAfterWait()
    {
        yield return new WaitForSeconds(Rules.HomeWait);
        var rules = Rules;
        PlayerPrefs.SetInt(rules.CountKey, 0);
        PlayerPrefs.SetInt(rules.CoinKey, 0);
        PlayerPrefs.SetInt(rules.DiamondKey, 0);
        PlayerPrefs.SetInt(rules.ContinueFlagKey, 0);
        isRewarded = false;
        count = 0;
        coinTally = 0;
        diamondTally = 0;
        OnHomeWaitOver();
        Time.timeScale = 1f;
        SceneManager.LoadScene(SceneNames.RoomGame);
    }

    /// <summary>A game's own step after the home wait, before the hub loads.</summary>
    protected virtual void OnHomeWaitOver() { }

    public void PauseGame()
    {
        Time.timeScale = 0f;
        PausePanel?.SetActive(true);
        OnPaused(true);
    }

    public void ContinueGame()
    {
        Time.timeScale = 1f;
        PausePanel?.SetActive(false);
        OnPaused(false);
    }

    /// <summary>A game's own step when it is paused or resumed.</summary>
    protected virtual void OnPaused(bool paused) { }

    /// <summary>
    /// The payout: the tallies go to the coins and diamonds, the count raises experience and happiness and costs sleep,
    /// treats and each clean part; the ten values are saved under the game's action.
    /// </summary>
    public void AddSuccesses()
    {
        var rules = Rules;
        var p = pet;
        float n = count;
        p.coin!.Value += coinTally;
        p.diamond!.Value += diamondTally;
        p.experience!.Value += n / rules.ExperienceDivisor;
        p.happy!.Value += n / rules.HappinessDivisor;
        p.sleep!.Value += n / -10f;
        p.foodTreat!.Value += n / -10f;
        p.Soil(n / 40f);
        p.Save(rules.ActionName);
        Debug.Log(coinTally.ToString(CultureInfo.InvariantCulture) + "Coin" + diamondTally.ToString(CultureInfo.InvariantCulture) +
                  "Elmas" + count.ToString(CultureInfo.InvariantCulture) + "Exp");
    }
}

/// <summary>The frame with the game's own singleton: <c>instance</c> is the controller of the running scene.</summary>
public abstract class ArcadeGameController<TSelf> : ArcadeGameController where TSelf : ArcadeGameController<TSelf>
{
    /// <summary>The controller of the running scene, set when it comes alive (the latest one wins).</summary>
    public static TSelf? instance;

    protected sealed override void SetInstance() => instance = (TSelf)this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
