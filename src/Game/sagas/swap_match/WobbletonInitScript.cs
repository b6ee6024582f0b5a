using System.Globalization;
using Game.Sagas.Common;

namespace Game.Sagas.SwapMatch;

/// <summary>
/// The saga's start-up controller: it listens for level picks on the map, remembers the level and starts it, and
/// keeps the lives, the exit time and the ad-event counter of the state changes.
/// </summary>
public class WobbletonInitScript : Behaviour
{
    public const string LifesKey = "WobbletonLifes";
    public const string DateOfExitKey = "WobbletonDateOfExit";
    public const int CapOfLife = 5;

    public static WobbletonInitScript? Instance;

    public bool losingLifeEveryGame;
    public int ShowRateEvery;
    public string DateOfExit = "";
    /// <summary>The popup that, while shown, keeps level picks out (the settings card).</summary>
    public GameObject? settings;
    public int adsEvents;

    protected override void Awake() => Instance = this;

    protected override void OnEnable() => LevelsMap.LevelSelected += OnLevelClicked;

    protected override void OnDisable() => LevelsMap.LevelSelected -= OnLevelClicked;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        SaveDateOfExit();
    }

    public int Lifes
    {
        get => PlayerPrefs.GetInt(LifesKey, CapOfLife);
        set => PlayerPrefs.SetInt(LifesKey, Math.Clamp(value, 0, CapOfLife));
    }

    public void AddLife(int count) => Lifes += count;

    /// <summary>Counts state changes for the ads between levels.</summary>
    public void CheckAdsEvents(WobbletonGameState state)
    {
        if (state is WobbletonGameState.GameOver or WobbletonGameState.Win) adsEvents++;
    }

    public void ShowRate() { }

    private void SaveDateOfExit()
    {
        DateOfExit = Clock.UtcNow.ToString("o", CultureInfo.InvariantCulture);
        PlayerPrefs.SetString(DateOfExitKey, DateOfExit);
    }

    private void OnLevelClicked(object? sender, LevelReachedEventArgs e)
    {
        var l = WobbletonLevelManager.THIS;
        if (l is null || l.GameStatus != WobbletonGameState.Map) return;
        if (settings is not null && settings.activeSelf) return;
        PlayerPrefs.SetInt(WobbletonLevelManager.OpenLevelKey, e.Number);
        l.MenuPlayEvent();
        l.gameStatus = WobbletonGameState.PrepareGame;
    }
}
