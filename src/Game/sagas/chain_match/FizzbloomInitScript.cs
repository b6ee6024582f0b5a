/*
 * Keeps the player's lives, refill timer and boost stock in PlayerPrefs and reacts to clicks on
 * the level map. Awake loads the stored values into static fields, fills the lives on a first run,
 * applies the sound switches and closes the popups. OnEnable and OnDisable attach and detach the
 * map handler, and OnDisable, a pause and quitting write the lives and the exit time back. A map
 * click stores the level number, has the level manager load it and opens the play menu. The class
 * loads and stores RestLifeTimer but does not count it down.
 */
using System.Globalization;
using Game.Sagas.Common;
using Game.Shell;

namespace Game.Sagas.ChainMatch;

/// <summary>
/// The saga's start-up and lives: lives with a refill timer kept across runs of the app, a map click opening the
/// level's play menu, the sound and music switches applied at start, all popups closed, and the boost stock.
/// </summary>
public class FizzbloomInitScript : Behaviour
{
    public const string LifesKey = "FizzbloomLifes";
    public const string RestLifeTimerKey = "FizzbloomRestLifeTimer";
    public const string DateOfExitKey = "FizzbloomDateOfExit";
    public const string LauchedKey = "FizzbloomLauched";
    public const string OpenLevelKey = "FizzbloomOpenLevel";

    public static FizzbloomInitScript? Instance;
    /// <summary>
    /// Static, like Lifes, so the values are reachable without an instance; Awake overwrites them
    /// from the preferences.
    /// </summary>
    public static float RestLifeTimer;
    public static string DateOfExit = "";
    public static int Lifes;
    public static int Gems;
    public static Sprite? profilePic;

    public static int lifes
    {
        get => Lifes;
        set => Lifes = value;
    }

    public List<FizzbloomCollectedIngredients> collectedIngredients = new();
    public int CapOfLife = 5;
    public float TotalTimeForRestLifeHours;
    public float TotalTimeForRestLifeMin = 15f;
    public float TotalTimeForRestLifeSec = 60f;
    public int ShowRateEvery;
    public string RateURL = "";
    public GameObject? rate;
    public bool losingLifeEveryGame;

    /// <summary>
    /// Seconds for one refill, adding up the three parts. The defaults give 0 * 3600 + 15 * 60 + 60
    /// = 960.
    /// </summary>
    public float RefillPeriod => TotalTimeForRestLifeHours * 3600f + TotalTimeForRestLifeMin * 60f + TotalTimeForRestLifeSec;

    /// <summary>Now, as stored: UTC in the invariant round-trip form.</summary>
    public static string NowText() => SagaDates.Now();

    /// <summary>A stored exit time; an unreadable one counts as now (and says so).</summary>
    public static DateTime ParseDate(string text) => SagaDates.Read(text, "saved exit time");

    protected override void Awake()
    {
        Application.targetFrameRate = 60;
        Instance = this;
        RestLifeTimer = PlayerPrefs.GetFloat(RestLifeTimerKey);
        DateOfExit = PlayerPrefs.GetString(DateOfExitKey);
        Gems = 50000;
        Lifes = PlayerPrefs.GetInt(LifesKey);
        // The first run is known by the launch flag being 0. Lives would otherwise start at the
        // stored default of 0, so they are set to the cap before the flag is written.
        if (PlayerPrefs.GetInt(LauchedKey) == 0)
        {
            Lifes = CapOfLife;
            PlayerPrefs.SetInt(LifesKey, Lifes);
            // Reduces the switch to exactly 0 or 1: a missing value or 1 becomes 1, anything else
            // 0. That matters because the number is used as a volume further down.
            PlayerPrefs.SetInt("SoundEnabled", PlayerPrefs.GetInt("SoundEnabled", 1) == 1 ? 1 : 0);
            PlayerPrefs.SetInt("MusicEnabled", PlayerPrefs.GetInt("MusicEnabled", 1) == 1 ? 1 : 0);
            PlayerPrefs.SetInt(LauchedKey, 1);
            PlayerPrefs.Save();
        }
        try
        {
            FindObjectOfType<AudioManager>()?.Stop(AudioManager.RoomMusic);
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException)
        {
            // The room's music is the room's business; a missing player changes nothing here.
        }
        var global = GameObject.Find("CanvasGlobal")?.transform;
        rate = global?.Find("Rate")?.gameObject;
        rate?.SetActive(false);
        // The switch doubles as the volume: 1 is full, 0 is mute.
        if (GameObject.Find("Music")?.GetComponent<AudioSource>() is { } music) music.volume = PlayerPrefs.GetInt("MusicEnabled", 1);
        if (FizzbloomSoundBase.Instance?.audioSource is { } sound) sound.volume = PlayerPrefs.GetInt("SoundEnabled", 1);
        // Direct children are switched off, while the canvas object itself is left as it is.
        if (global is not null)
            for (int i = 0; i < global.childCount; i++) global.GetChild(i).gameObject.SetActive(false);
    }

    protected override void OnEnable() => LevelsMap.LevelSelected += OnLevelClicked;

    protected override void OnDisable()
    {
        // Must mirror OnEnable: a handler left attached would go on answering map clicks after the
        // object is disabled, and enabling it again would attach a second one, opening the level
        // twice.
        LevelsMap.LevelSelected -= OnLevelClicked;
        PlayerPrefs.SetFloat(RestLifeTimerKey, RestLifeTimer);
        PlayerPrefs.SetInt(LifesKey, Lifes);
        PlayerPrefs.SetString(DateOfExitKey, NowText());
        PlayerPrefs.Save();
    }

    protected override void OnDestroy()
    {
        // Cleared only while it still points here, so a newer instance that has already registered
        // itself is not wiped out.
        if (Instance == this) Instance = null;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) SaveLives();
    }

    protected override void OnApplicationQuit() => SaveLives();

    protected override void OnApplicationFocus(bool focused)
    {
        // Gaining and losing focus both restart the clip from its beginning; a source without a
        // clip is left alone.
        if (FizzbloomMusicBase.Instance?.GetComponent<AudioSource>() is { clip: not null } music)
        {
            music.Stop();
            music.Play();
        }
    }

    private void SaveLives()
    {
        // A timer at zero or below is not written here, so the earlier stored value stays;
        // OnDisable writes it whatever its value.
        if (RestLifeTimer > 0f) PlayerPrefs.SetFloat(RestLifeTimerKey, RestLifeTimer);
        PlayerPrefs.SetInt(LifesKey, Lifes);
        PlayerPrefs.SetString(DateOfExitKey, NowText());
        PlayerPrefs.Save();
    }

    public int GetLife()
    {
        // Reading also repairs: lives above the cap are cut to it and saved before they are
        // returned.
        if (Lifes > CapOfLife)
        {
            Lifes = CapOfLife;
            PlayerPrefs.SetInt(LifesKey, Lifes);
            PlayerPrefs.Save();
        }
        return Lifes;
    }

    public void AddLife(int count)
    {
        // Lives stop at the cap: with 4 of 5, adding 3 gives 5.
        Lifes = Math.Min(Lifes + count, CapOfLife);
        PlayerPrefs.SetInt(LifesKey, Lifes);
        PlayerPrefs.Save();
    }

    public void SpendLife(int count)
    {
        // With no lives left nothing is taken and nothing is written.
        if (Lifes <= 0) return;
        Lifes -= count;
        PlayerPrefs.SetInt(LifesKey, Lifes);
        PlayerPrefs.Save();
    }

    public void OnLevelClicked(object? sender, LevelReachedEventArgs args)
    {
        // A click that landed on the interface belongs to that interface, not to the map beneath
        // it.
        if (EventSystem.current is { } events && events.IsPointerOverGameObject()) return;
        // While one of these popups is open, map clicks are ignored, so the open level cannot
        // change behind it.
        foreach (var name in new[] { "MenuPlay", "GemsShop", "LiveShop" })
            if (FizzbloomLevelManager.FindGlobal(name) is { activeSelf: true }) return;
        // Stored before the menu opens, because the "Level" and "BestScore" counters read this key
        // to know which level they describe.
        PlayerPrefs.SetInt(OpenLevelKey, args.Number);
        PlayerPrefs.Save();
        var l = FizzbloomLevelManager.THIS;
        l?.MenuPlayEvent();
        l?.LoadLevel();
        FizzbloomLevelManager.ShowGlobal("MenuPlay");
    }

    public void ShowRate() => rate?.SetActive(false);

    public void SaveLevelStarsCount(int level, int starsCount)
    {
        // The given count replaces the stored one without a comparison, and Save is not called
        // here.
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Stars count {0} of level {1} saved.", starsCount, level));
        PlayerPrefs.SetInt(PreferencesMapProgressManager.StarsKey(MiniGameType.Fizzbloom, level), starsCount);
    }

    public void BuyBoost(FizzbloomBoostType boostType, int price, int count)
    {
        PlayerPrefs.SetInt("Fizzbloom" + boostType, count);
        PlayerPrefs.Save();
    }

    public void SpendBoost(FizzbloomBoostType boostType)
    {
        // The stock is stored under "Fizzbloom" plus the text of the boost type, so renaming a
        // type would lose touch with the amounts already saved.
        PlayerPrefs.SetInt("Fizzbloom" + boostType, PlayerPrefs.GetInt("Fizzbloom" + boostType) - 1);
        PlayerPrefs.Save();
    }

    protected override void Update()
    {
        if (!Input.GetKeyUp(KeyCode.U)) return;
        // Releasing U writes one star for levels from 1 upward, using the children of the map's
        // "Levels" object for the range; without that object nothing happens.
        var levels = GameObject.Find("LevelsMap")?.transform.Find("Levels");
        if (levels is null) return;
        for (int level = 1; level < levels.childCount; level++) SaveLevelStarsCount(level, 1);
    }
}
