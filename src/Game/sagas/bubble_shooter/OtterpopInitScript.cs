using Game.Sagas.Common;

namespace Game.Sagas.BubbleShooter;

/// <summary>
/// The saga's start-up: makes the settings holder while none exists, and, while active on the map, opens the level
/// a player clicks.
/// </summary>
public class OtterpopInitScript : Behaviour
{
    public static OtterpopInitScript? Instance;

    /// <summary>A boost was switched on for the coming shot; every launch clears it.</summary>
    public bool BoostActivated;

    protected override void Awake()
    {
        Instance = this;
        if (OtterpopLevelEditorBase.THIS is null && Resources.Load<GameObject>(OtterpopLevelEditorBase.ResourcePath) is { } template)
            Instantiate(template).name = "LevelEditorBase";
    }

    protected override void OnEnable() => LevelsMap.LevelSelected += OnLevelClicked;

    protected override void OnDisable() => LevelsMap.LevelSelected -= OnLevelClicked;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Stores the chosen level and opens it; its target is read first for the play menu to come.</summary>
    public void OnLevelClicked(object? sender, LevelReachedEventArgs args)
    {
        PlayerPrefs.SetInt(OtterpopLevelData.OpenLevelKey, args.Number);
        PlayerPrefs.Save();
        if (OtterpopLevelData.GetTargetOnLevel(args.Number) != OtterpopTargetType.RescuePets) return;
        SceneManager.LoadScene(OtterpopScenesNames.Game);
    }
}
