using System.Globalization;
using Game.Sagas.Common;
using Game.Shell;

namespace Game.Sagas.BubbleShooter;

/// <summary>
/// The saga's start-up and lives: makes the settings holder while none exists, keeps the lives, their refill timer,
/// the time of leaving and the saga's gems in the preferences, grants the first lives and gems, and opens the play
/// menu of a level chosen on the map.
/// </summary>
public class OtterpopInitScript : Behaviour
{
    public const string LifesKey = "OtterpopLifes";
    public const string GemsKey = "OtterpopGems";
    public const string LauchedKey = "OtterpopLauched";
    public const string RestLifeTimerKey = "OtterpopRestLifeTimer";
    public const string DateOfExitKey = "OtterpopDateOfExit";

    public static OtterpopInitScript? Instance;
    public static int Lifes;
    public static int CapOfLife = 5;
    public static int Gems;
    public static float RestLifeTimer;
    public static string DateOfExit = "";
    public static int openLevel;
    public static bool sound, music, FirstTime, boostPurchased;
    public static string timeForReps = "";

    public float TotalTimeForRestLifeHours;
    public float TotalTimeForRestLifeMin = 15f;
    public float TotalTimeForRestLifeSec = 60f;
    public bool BoostActivated;
    public List<MapLevel> MapLevels = new();

    /// <summary>Seconds from one life to the next.</summary>
    public float RefillPeriod => TotalTimeForRestLifeSec + TotalTimeForRestLifeHours * 3600f + TotalTimeForRestLifeMin * 60f;

    /// <summary>Now, as stored: UTC in the invariant round-trip form.</summary>
    public static string NowText() => SagaDates.Now();

    /// <summary>A stored time of leaving; one that cannot be read counts as now, and says so.</summary>
    public static DateTime ParseDate(string text) => SagaDates.Read(text, "saved time of leaving");

    protected override void Awake()
    {
        Instance = this;
        if (OtterpopLevelEditorBase.THIS is null && Resources.Load<GameObject>(OtterpopLevelEditorBase.ResourcePath) is { } template)
            Instantiate(template).name = "LevelEditorBase";
        RestLifeTimer = PlayerPrefs.GetFloat(RestLifeTimerKey);
        DateOfExit = PlayerPrefs.GetString(DateOfExitKey);
        Gems = PlayerPrefs.GetInt(GemsKey);
        Lifes = PlayerPrefs.GetInt(LifesKey);
        var settings = OtterpopLevelEditorBase.THIS;
        int firstGems = 20;
        if (settings is not null)
        {
            CapOfLife = settings.CapOfLife;
            TotalTimeForRestLifeHours = settings.TotalTimeForRestLifeHours;
            TotalTimeForRestLifeMin = settings.TotalTimeForRestLifeMin;
            TotalTimeForRestLifeSec = settings.TotalTimeForRestLifeSec;
            firstGems = settings.FirstGems;
        }
        if (PlayerPrefs.GetInt(LauchedKey) == 0)
        {
            Lifes = CapOfLife;
            Gems = firstGems;
            PlayerPrefs.SetInt(GemsKey, Gems);
            PlayerPrefs.SetInt(LifesKey, Lifes);
            PlayerPrefs.SetInt(LauchedKey, 1);
            PlayerPrefs.Save();
        }
        if (GameObject.Find("Music")?.GetComponent<AudioSource>() is { } m) m.volume = AudioPrefs.MusicEnabled ? 1f : 0f;
        if (OtterpopSoundBase.Instance?.audioSource is { } s) s.volume = AudioPrefs.SoundEnabled ? 1f : 0f;
    }

    protected override void Start() => Application.targetFrameRate = 60;

    protected override void OnEnable() => LevelsMap.LevelSelected += OnLevelClicked;

    protected override void OnDisable()
    {
        LevelsMap.LevelSelected -= OnLevelClicked;
        PlayerPrefs.SetFloat(RestLifeTimerKey, RestLifeTimer);
        PlayerPrefs.SetInt(LifesKey, Lifes);
        // Leaving a level for the map is not leaving the game: the refill goes on counting from the last exit.
        if (SceneManager.GetActiveScene().name != OtterpopScenesNames.Game)
        {
            DateOfExit = NowText();
            PlayerPrefs.SetString(DateOfExitKey, DateOfExit);
        }
        PlayerPrefs.SetInt(GemsKey, Gems);
        PlayerPrefs.Save();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) return;
        if (RestLifeTimer > 0f) PlayerPrefs.SetFloat(RestLifeTimerKey, RestLifeTimer);
        PlayerPrefs.SetInt(LifesKey, Lifes);
        DateOfExit = NowText();
        PlayerPrefs.SetString(DateOfExitKey, DateOfExit);
        PlayerPrefs.SetInt(GemsKey, Gems);
        PlayerPrefs.Save();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (GameObject.Find("Music")?.GetComponent<AudioSource>() is { clip: not null } m) m.Play();
    }

    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.Escape) || OtterpopMenuManager.Instance is not { } menus) return;
        menus.ShowConfirmation(yes =>
        {
            if (!yes) return;
            if (SceneManager.GetActiveScene().name == OtterpopScenesNames.Game) SceneManager.LoadScene(OtterpopScenesNames.Map);
            else Application.Quit();
        });
    }

    // ---- lives and gems ----

    public void AddLife(int count)
    {
        Lifes = Math.Min(Lifes + count, CapOfLife);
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

    /// <summary>The lives, cut to the cap first when a lowered cap left more stored.</summary>
    public int GetLife()
    {
        if (Lifes > CapOfLife)
        {
            Lifes = CapOfLife;
            PlayerPrefs.SetInt(LifesKey, Lifes);
            PlayerPrefs.Save();
        }
        return Lifes;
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
        if (OtterpopSoundBase.Instance is { } s) s.PlaySound(s.coins);
        SetGems(Gems - count);
    }

    // ---- the map ----

    /// <summary>A level chosen on the map: stored, its target read, and its play menu opened.</summary>
    public void OnLevelClicked(object? sender, LevelReachedEventArgs args)
    {
        if (EventSystem.current is { } events && events.IsPointerOverGameObject()) return;
        if (OtterpopMenuManager.Instance is { } m
            && (m.MenuPlay is { activeSelf: true } || m.MenuCurrencyShop is { activeSelf: true } || m.MenuLifeShop is { activeSelf: true }))
            return;
        PlayerPrefs.SetInt(OtterpopLevelData.OpenLevelKey, args.Number);
        PlayerPrefs.Save();
        openLevel = args.Number;
        OtterpopLevelData.GetTargetOnLevel(args.Number);
        OtterpopGameEvent.GameStatus = OtterpopGameState.PlayMenu;
    }

    /// <summary>The map's level buttons, ordered by number, found once.</summary>
    public List<MapLevel> GetMapLevels()
    {
        if (MapLevels.Count == 0)
        {
            MapLevels.AddRange(FindObjectsOfType<MapLevel>());
            MapLevels.Sort((a, b) => a.Number.CompareTo(b.Number));
        }
        return MapLevels;
    }

    /// <summary>The level being played, or on the map the highest one open.</summary>
    public int GetLatestReachedLevel()
    {
        if (SceneManager.GetActiveScene().name != OtterpopScenesNames.Map) return Otterpopmainscript.Instance?.currentLevel ?? 0;
        int best = 0;
        foreach (var l in GetMapLevels())
            if (!l.IsLocked && l.Number > best) best = l.Number;
        return best;
    }
}
