using Game.Shell;
using System.Globalization;
using Game.Core;
using Game.Sagas.Common;

namespace Game.Sagas.SwapMatch;

/// <summary>
/// The saga's start-up and lives controller: the lives with their refill timer and the catch-up of time spent away,
/// the saga's own gems, the first-start gift, and the map's level click that opens the level card.
/// </summary>
public class WobbletonInitScript : Behaviour
{
    public const string LifesKey = "WobbletonLifes";
    public const string RestLifeTimerKey = "WobbletonRestLifeTimer";
    public const string DateOfExitKey = "WobbletonDateOfExit";
    public const string GemsKey = "WobbletonGems";
    public const string LaunchedKey = "WobbletonLauched";

    public static WobbletonInitScript? Instance;
    public static int Lifes;
    public static float RestLifeTimer;
    public static int Gems;

    public int CapOfLife = 5;
    public float TotalTimeForRestLifeHours;
    public float TotalTimeForRestLifeMin = 15;
    public float TotalTimeForRestLifeSec = 60;
    public int FirstGems = 20;
    public bool losingLifeEveryGame;
    public int ShowRateEvery;
    public string DateOfExit = "";
    /// <summary>Popups that, while shown, keep level picks out.</summary>
    public GameObject?[] blockingPopups = [];
    public int adsEvents;
    public int rewardedGems = 5;
    public string RateURL = "";
    public GameObject? rate;
    public int dailyRewardedFrequency;
    public WobbletonRewardedAdsTime dailyRewardedFrequencyTime = WobbletonRewardedAdsTime.Day;
    public int[] dailyRewardedShown = new int[3];

    public static int lifes
    {
        get => Lifes;
        set => Lifes = value;
    }

    /// <summary>Seconds for one life to come back.</summary>
    public float RefillPeriod => TotalTimeForRestLifeHours * 3600f + TotalTimeForRestLifeMin * 60f + TotalTimeForRestLifeSec;

    protected override void Awake()
    {
        Instance = this;
        RestLifeTimer = PlayerPrefs.GetFloat(RestLifeTimerKey, 0f);
        DateOfExit = PlayerPrefs.GetString(DateOfExitKey, "");
        Gems = PlayerPrefs.GetInt(GemsKey, 0);
        Lifes = PlayerPrefs.GetInt(LifesKey, 0);
        for (int t = 0; t < dailyRewardedShown.Length; t++)
            dailyRewardedShown[t] = PlayerPrefs.GetInt(WobbletonDateTimeManager.Key(((WobbletonRewardedAdsType)t).ToString()), 0);
        if (PlayerPrefs.GetInt(LaunchedKey, 0) == 0)
        {
            Lifes = CapOfLife;
            Gems = FirstGems;
            PlayerPrefs.SetInt(LifesKey, Lifes);
            PlayerPrefs.SetInt(GemsKey, Gems);
            PlayerPrefs.SetInt(LaunchedKey, 1);
            PlayerPrefs.Save();
        }
    }

    protected override void Start()
    {
        // The shared switches, 1 on and 0 off.
        if (WobbletonMusicBase.Instance?.source is { } music) music.volume = PlayerPrefs.GetInt("MusicEnabled", 1);
        if (WobbletonSoundBase.Instance?.source is { } sound) sound.volume = PlayerPrefs.GetInt("SoundEnabled", 1);
    }

    public bool leftControl;

    protected override void Update()
    {
        if (WobbletonLevelManager.THIS is not { debugKeys: true }) return;
        leftControl = Input.GetKey(KeyCode.LeftControl);
        if (!Input.GetKeyUp(KeyCode.U)) return;
        // Every level on the map gets one star, so all of them open.
        Debug.Log("11");
        var levels = GameObject.Find("Levels");
        int count = levels is null ? 0 : levels.transform.childCount;
        for (int level = 1; level < count; level++) SaveLevelStarsCount(level, 1);
        PlayerPrefs.Save();
    }

    public void SaveLevelStarsCount(int level, int starsCount)
    {
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Stars count {0} of level {1} saved.", starsCount, level));
        PlayerPrefs.SetInt(GetLevelKey(level), starsCount);
    }

    public string GetLevelKey(int number) => PreferencesMapProgressManager.StarsKey(MiniGameType.Wobbleton, number);

    protected override void OnEnable() => LevelsMap.LevelSelected += OnLevelClicked;

    protected override void OnDisable()
    {
        LevelsMap.LevelSelected -= OnLevelClicked;
        SaveOnLeaving(true);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) SaveOnLeaving(false);
    }

    protected override void OnApplicationQuit() => SaveOnLeaving(false);

    private void SaveOnLeaving(bool always)
    {
        if (always || RestLifeTimer > 0f) PlayerPrefs.SetFloat(RestLifeTimerKey, RestLifeTimer);
        PlayerPrefs.SetInt(LifesKey, Lifes);
        DateOfExit = Now();
        PlayerPrefs.SetString(DateOfExitKey, DateOfExit);
        PlayerPrefs.Save();
    }

    /// <summary>Now as stored: UTC in the invariant round-trip form.</summary>
    public static string Now() => SagaDates.Now();

    /// <summary>A stored date; one that does not read back counts as now, and says so in the log.</summary>
    public static DateTime ReadDate(string text) => SagaDates.Read(text, "stored Wobbleton date");

    public int GetLife()
    {
        if (Lifes > CapOfLife)
        {
            Lifes = CapOfLife;
            PlayerPrefs.SetInt(LifesKey, Lifes);
        }
        return Lifes;
    }

    public void AddLife(int count)
    {
        Lifes = Math.Min(CapOfLife, Lifes + count);
        PlayerPrefs.SetInt(LifesKey, Lifes);
        PlayerPrefs.Save();
    }

    public void SpendLife(int count)
    {
        if (Lifes <= 0) return;
        Lifes -= count;
        PlayerPrefs.SetInt(LifesKey, Lifes);
        PlayerPrefs.Save();
    }

    public void RestoreLifes()
    {
        Lifes = CapOfLife;
        PlayerPrefs.SetInt(LifesKey, Lifes);
        PlayerPrefs.Save();
    }

    public void AddGems(int count) => SetGems(Gems + count);

    public void SetGems(int count)
    {
        Gems = count;
        PlayerPrefs.SetInt(GemsKey, Gems);
        PlayerPrefs.Save();
    }

    public void SpendGems(int count)
    {
        WobbletonLevelManager.THIS?.sounds?.Play(WobbletonSoundBase.Cash);
        SetGems(Gems - count);
    }

    /// <summary>A bought pack replaces the boost's stock.</summary>
    public void BuyBoost(WobbletonBoostType type, int price, int count)
    {
        PlayerPrefs.SetInt(WobbletonBoostIcon.StockKey(type), count);
        PlayerPrefs.Save();
    }

    public void SpendBoost(WobbletonBoostType type)
    {
        string key = WobbletonBoostIcon.StockKey(type);
        PlayerPrefs.SetInt(key, PlayerPrefs.GetInt(key, 0) - 1);
        PlayerPrefs.Save();
    }

    /// <summary>
    /// Whether a watch button of this kind has been offered as often as its period allows; when not, the offer is
    /// counted, and the count's last offer starts the period (the time then replaces the count under the same key).
    /// </summary>
    public bool RewardedReachedLimit(WobbletonRewardedAdsType type)
    {
        string name = type.ToString();
        string key = WobbletonDateTimeManager.Key(name);
        int t = (int)type;
        if (dailyRewardedShown.Length <= t) Array.Resize(ref dailyRewardedShown, 3);
        int count = dailyRewardedShown[t] = PlayerPrefs.GetInt(key, 0);
        if (!WobbletonDateTimeManager.IsPeriodPassed(name)) return true;
        if (dailyRewardedFrequency > 0 && count >= dailyRewardedFrequency) return true;
        count += 1;
        dailyRewardedShown[t] = count;
        PlayerPrefs.SetInt(key, count);
        if (count >= dailyRewardedFrequency) WobbletonDateTimeManager.SetDateTimeNow(name);
        PlayerPrefs.Save();
        return false;
    }

    public void CheckAdsEvents(WobbletonGameState state)
    {
        if (state is WobbletonGameState.GameOver or WobbletonGameState.Win) adsEvents++;
    }

    public void ShowRate() => rate?.SetActive(true);

    /// <summary>
    /// Starts the level in "WobbletonOpenLevel" with one life; with none left the life shop opens instead.
    /// True when the level started.
    /// </summary>
    public bool PlayWithLife()
    {
        var l = WobbletonLevelManager.THIS;
        if (l is null) return false;
        if (Lifes <= 0)
        {
            if (Lifes < CapOfLife) l.ShowPopup("LiveShop");
            return false;
        }
        SpendLife(1);
        l.gameStatus = WobbletonGameState.PrepareGame;
        return true;
    }

    /// <summary>Buys one life for coins or, failing that, diamonds; the purchase is saved at once.</summary>
    public bool BuyLife(bool withCoins, PetValues pet)
    {
        if (Lifes >= CapOfLife) return false;
        var wallet = withCoins ? pet.coin! : pet.diamond!;
        int price = withCoins ? 100 : 2;
        if (wallet.Value < price) return false;
        wallet.Value -= price;
        AddLife(1);
        pet.Save(SaveActions.WobbletonPurchase, withCoins ? "LifeForCoins" : "LifeForDiamonds");
        return true;
    }

    private void OnLevelClicked(object? sender, LevelReachedEventArgs e)
    {
        var l = WobbletonLevelManager.THIS;
        if (l is null || l.GameStatus != WobbletonGameState.Map) return;
        if (l.PopupShown("MenuPlay") || l.PopupShown("LiveShop") || l.PopupShown("Settings")) return;
        foreach (var p in blockingPopups)
            if (p is not null && p.activeSelf) return;
        PlayerPrefs.SetInt(WobbletonLevelManager.OpenLevelKey, e.Number);
        PlayerPrefs.Save();
        l.MenuPlayEvent();
        if (!l.LoadLevel()) return;
        l.ShowPopup("MenuPlay");
    }
}

/// <summary>
/// The lives label of the map: the count, and the time to the next life (or "Full"); it runs the refill timer and
/// catches up the time spent away when it comes back with lives missing. Texts change only when a number does.
/// </summary>
public class WobbletonLIFESAddCounter : Behaviour
{
    public string fullTxt = "Full";
    public Text? text;
    public Text? countText;
    public float TotalTimeForRestLife = 900f;
    public bool startTimer;
    private int _shownSeconds = -2, _shownLifes = -1;

    protected override void Start()
    {
        if (WobbletonInitScript.Instance is { } init) TotalTimeForRestLife = init.RefillPeriod;
    }

    protected override void OnEnable() => startTimer = false;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && WobbletonInitScript.Instance is { } init) init.DateOfExit = WobbletonInitScript.Now();
        else startTimer = false;
    }

    protected override void Update()
    {
        var init = WobbletonInitScript.Instance;
        if (init is null) return;
        if (startTimer) TimeCount(Time.deltaTime);
        else if (WobbletonInitScript.Lifes < init.CapOfLife && CheckPassedTime())
        {
            startTimer = true;
            TimeCount(Time.deltaTime);
        }
        ShowTexts(init);
    }

    public bool CheckPassedTime()
    {
        var init = WobbletonInitScript.Instance!;
        if (string.IsNullOrEmpty(init.DateOfExit)) init.DateOfExit = WobbletonInitScript.Now();
        double elapsed = (Clock.UtcNow - WobbletonInitScript.ReadDate(init.DateOfExit)).TotalSeconds;
        // A clock set back makes a negative gap: no time has passed.
        if (elapsed < 0) elapsed = 0;
        if (elapsed > TotalTimeForRestLife * (init.CapOfLife - WobbletonInitScript.Lifes))
        {
            init.RestoreLifes();
            WobbletonInitScript.RestLifeTimer = 0f;
            return false;
        }
        TimeCount((float)elapsed);
        return true;
    }

    public void TimeCount(float tick)
    {
        var init = WobbletonInitScript.Instance!;
        if (WobbletonInitScript.RestLifeTimer <= 0f) WobbletonInitScript.RestLifeTimer = TotalTimeForRestLife;
        WobbletonInitScript.RestLifeTimer -= tick;
        if (WobbletonInitScript.RestLifeTimer <= 1f && WobbletonInitScript.Lifes < init.CapOfLife)
        {
            init.AddLife(1);
            WobbletonInitScript.RestLifeTimer = TotalTimeForRestLife;
        }
    }

    private void ShowTexts(WobbletonInitScript init)
    {
        int lifes = WobbletonInitScript.Lifes;
        if (countText is not null && lifes != _shownLifes)
        {
            _shownLifes = lifes;
            countText.text = lifes.ToString(CultureInfo.InvariantCulture);
        }
        if (text is null) return;
        int seconds = lifes >= init.CapOfLife ? -1 : (int)WobbletonInitScript.RestLifeTimer;
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        if (seconds < 0) text.text = "   " + Captions.Of(fullTxt);
        else if (init.TotalTimeForRestLifeHours > 0)
            text.text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", seconds / 3600, seconds / 60 % 60, seconds % 60);
        else text.text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", seconds / 60, seconds % 60);
    }
}
