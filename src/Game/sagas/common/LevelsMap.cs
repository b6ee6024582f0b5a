/*
 * Keeps a saga map's buttons in step with the stars in the progress store and moves the character
 * to the level that is picked. A click enters through the static OnLevelSelected, which raises
 * LevelSelected and, unless confirmation is on, teleports or walks the character; arrival loads
 * the level's scene, if it names one, and raises LevelReached. Finishing a level enters through
 * CompleteLevel, which saves the stars and then refreshes the buttons' locks. The statics reach
 * the live map through _instance, while gameType, the store and the event handlers outlive it.
 */
using System.Globalization;

namespace Game.Sagas.Common;

/// <summary>
/// The saga level map: its level buttons along a path, the character standing on the last unlocked level, the stars
/// and locks read from the progress store, and the event raised when the player picks an unlocked level.
/// </summary>
public class LevelsMap : Behaviour
{
    public static MiniGameType gameType = MiniGameType.Fizzbloom;
    public static LevelsMap? _instance;
    public static IMapProgressManager _mapProgressManager = new PreferencesMapProgressManager();

    /// <summary>
    /// Static events hold on to their handlers after the map is destroyed, so a subscriber has to
    /// remove itself, as MapSelectionLog does in OnDisable.
    /// </summary>
    public static event EventHandler<LevelReachedEventArgs>? LevelSelected;
    public static event EventHandler<LevelReachedEventArgs>? LevelReached;

    public bool IsGenerated;
    public MapLevel? MapLevelPrefab;
    public Transform? CharacterPrefab;
    public int Count = 10;
    public WaypointsMover? WaypointsMover;
    public MapLevel? CharacterLevel;
    public TranslationType TranslationType = TranslationType.Walk;
    public bool StarsEnabled = true;
    public StarsType StarsType = StarsType.Separated;
    public bool ScrollingEnabled = true;
    public MapCamera? MapCamera;
    public bool IsClickEnabled = true;
    public bool IsConfirmationEnabled;
    public List<MapLevel> MapLevels = new();

    /// <summary>The saga a scene of that name belongs to, with its level count; none for any other scene.</summary>
    public static (MiniGameType type, int count)? SagaOfScene(string sceneName) => sceneName switch
    {
        "FizzbloomGame" => (MiniGameType.Fizzbloom, 400),
        "OtterpopMap" => (MiniGameType.Otterpop, 500),
        "WobbletonGame" => (MiniGameType.Wobbleton, 500),
        _ => null,
    };

    protected override void Awake()
    {
        _instance = this;
        UpdateGameType();
    }

    protected override void OnEnable()
    {
        // With IsGenerated false, enabling the map reads no stars and places no character; that
        // waits for a call to Reset.
        if (!IsGenerated) return;
        UpdateGameType();
        Reset();
    }

    protected override void OnDestroy()
    {
        // If another map has woken since, _instance already points to it and must stay.
        if (_instance == this) _instance = null;
    }

    private void UpdateGameType()
    {
        // In a scene outside the table both values stay as they are; gameType is static, so it can
        // still name the saga of an earlier map.
        if (SagaOfScene(SceneManager.GetActiveScene().name) is not { } saga) return;
        gameType = saga.type;
        Count = saga.count;
    }

    // ---- statics the sagas use ----

    /// <summary>A level is locked until the level before it has at least one star; levels below 2 never are.</summary>
    public static bool IsLevelLocked(MiniGameType gameType, int number) =>
        number >= 2 && _mapProgressManager.LoadLevelStarsCount(gameType, number - 1) == 0;

    public static void OnLevelSelected(MiniGameType gameType, int number)
    {
        if (LevelSelected is not null && !IsLevelLocked(gameType, number))
            LevelSelected.Invoke(_instance, new LevelReachedEventArgs(number));
        // A locked number also gets this far, and GoToLevel refuses it with a log line. With
        // confirmation on, the character stays put until other code calls GoToLevel.
        if (_instance is not null && !_instance.IsConfirmationEnabled) GoToLevel(number);
    }

    public static void GoToLevel(int number)
    {
        if (_instance is null) return;
        switch (_instance.TranslationType)
        {
            case TranslationType.Teleportation:
                _instance.TeleportToLevelInternal(number, false);
                break;
            case TranslationType.Walk:
                _instance.WalkToLevelInternal(number);
                break;
        }
    }

    public static bool IsStarsEnabled() => _instance is not null && _instance.StarsEnabled;

    public static bool GetIsClickEnabled() => _instance is not null && _instance.IsClickEnabled;

    public static bool GetIsConfirmationEnabled() => _instance is not null && _instance.IsConfirmationEnabled;

    /// <summary>
    /// The buttons keep showing the old store's stars and locks until Reset or a successful
    /// CompleteLevel reads the new one.
    /// </summary>
    public static void OverrideMapProgressManager(IMapProgressManager manager) => _mapProgressManager = manager;

    public static void CompleteLevel(int number) => CompleteLevelInternal(gameType, number, 1);

    public static void CompleteLevel(int number, int starsCount) => CompleteLevelInternal(gameType, number, starsCount);

    public static void ClearAllProgress() => _instance?.ClearAllProgressInternal();

    // ---- the live map ----

    /// <summary>The scene's level buttons by number, found once per map lifetime.</summary>
    public List<MapLevel> GetMapLevels()
    {
        // An empty list triggers the scan, so a list already filled is returned in its own order,
        // and a scan that found nothing is repeated on the next call. Buttons inactive at the
        // scan, or added after it, stay out.
        if (MapLevels.Count == 0)
        {
            var found = FindObjectsOfType<MapLevel>();
            var ordered = new List<MapLevel>(found.Length);
            foreach (var level in found)
                if (level.gameObject.activeInHierarchy) ordered.Add(level);
            // List.Sort is not stable; equal numbers keep their scene order through the index.
            var indexed = new List<(MapLevel level, int index)>(ordered.Count);
            for (int i = 0; i < ordered.Count; i++) indexed.Add((ordered[i], i));
            indexed.Sort(static (a, b) => a.level.Number != b.level.Number ? a.level.Number.CompareTo(b.level.Number) : a.index.CompareTo(b.index));
            foreach (var (level, _) in indexed) MapLevels.Add(level);
        }
        return MapLevels;
    }

    /// <summary>
    /// The order matters: placing the character reads the IsLocked flags that the first step
    /// writes, and the camera then goes to where the second step put the character.
    /// </summary>
    public void Reset()
    {
        UpdateMapLevels(gameType);
        PlaceCharacterToLastUnlockedLevel();
        SetCameraToCharacter();
    }

    public MapLevel? GetLevel(int number)
    {
        foreach (var level in GetMapLevels())
            if (level.Number == number) return level;
        return null;
    }

    public void SetStarsEnabled(bool enabled)
    {
        StarsEnabled = enabled;
        RefreshStars();
    }

    public void SetStarsType(StarsType type)
    {
        StarsType = type;
        RefreshStars();
    }

    private void RefreshStars()
    {
        foreach (var level in GetMapLevels())
        {
            level.UpdateStars(level.StarsCount);
            level.UpdateStarsType(StarsType);
        }
    }

    /// <summary>
    /// Goes by the buttons' IsLocked flags as last updated, and gives 0 when no button is unlocked.
    /// </summary>
    public int GetLastestReachedLevel()
    {
        int last = 0;
        foreach (var level in GetMapLevels())
            if (!level.IsLocked && level.Number > last) last = level.Number;
        return last;
    }

    private void UpdateMapLevels(MiniGameType type)
    {
        foreach (var level in GetMapLevels())
        {
            int stars = _mapProgressManager.LoadLevelStarsCount(type, level.Number);
            level.UpdateState(stars, IsLevelLocked(type, level.Number));
        }
    }

    private void PlaceCharacterToLastUnlockedLevel()
    {
        int target = int.MinValue;
        foreach (var level in GetMapLevels())
            if (!level.IsLocked && level.Number > target) target = level.Number;
        // With no unlocked level the character stays where it is.
        if (target != int.MinValue) TeleportToLevelInternal(target, true);
    }

    /// <summary>
    /// A quiet jump skips RaiseLevelReached; otherwise placing the character when the map opens
    /// could load a level's scene at once. A level without a PathPivot still becomes
    /// CharacterLevel, though nothing moves.
    /// </summary>
    private void TeleportToLevelInternal(int number, bool isQuietly)
    {
        var level = GetLevel(number);
        if (level is null || level.IsLocked)
        {
            Debug.Log(string.Format(CultureInfo.InvariantCulture, "Can't jump to locked level number {0}.", number));
            return;
        }
        if (WaypointsMover is not null && level.PathPivot is not null) WaypointsMover.transform.position = level.PathPivot.position;
        CharacterLevel = level;
        if (!isQuietly) RaiseLevelReached(number);
    }

    private void WalkToLevelInternal(int number)
    {
        var level = GetLevel(number);
        if (level is null || level.IsLocked)
        {
            Debug.Log(string.Format(CultureInfo.InvariantCulture, "Can't go to locked level number {0}.", number));
            return;
        }
        if (WaypointsMover is null || level.PathPivot is null) return;
        // With no CharacterLevel yet, the walk starts at its own goal, so Move calls back before
        // it returns. While another walk is under way, Move drops the request along with its
        // callback.
        var from = CharacterLevel?.PathPivot ?? level.PathPivot;
        WaypointsMover.Move(from, level.PathPivot, () =>
        {
            // LevelReached handlers run before CharacterLevel changes here, whereas a teleport
            // changes it first.
            RaiseLevelReached(number);
            CharacterLevel = level;
        });
    }

    /// <summary>
    /// The scene load is asked for before the event goes out; a level with an empty SceneName only
    /// raises the event.
    /// </summary>
    private void RaiseLevelReached(int number)
    {
        var level = GetLevel(number);
        if (level is not null && !string.IsNullOrEmpty(level.SceneName)) SceneManager.LoadScene(level.SceneName);
        LevelReached?.Invoke(this, new LevelReachedEventArgs(number));
    }

    private void SetCameraToCharacter()
    {
        var camera = MapCamera ?? FindObjectOfType<MapCamera>();
        if (camera is null || WaypointsMover is null) return;
        var p = WaypointsMover.transform.position;
        // SetPosition holds the view inside the camera's Bounds, so near the map's edge the
        // character is off centre.
        camera.SetPosition(new Vector2(p.X, p.Y));
    }

    private static void CompleteLevelInternal(MiniGameType type, int number, int starsCount)
    {
        if (IsLevelLocked(type, number))
        {
            Debug.Log(string.Format(CultureInfo.InvariantCulture, "Can't complete locked level {0}.", number));
            return;
        }
        if (starsCount < 1 || starsCount > 3)
        {
            Debug.Log(string.Format(CultureInfo.InvariantCulture, "Can't complete level {0}. Invalid stars count {1}.", number, starsCount));
            return;
        }
        int saved = _mapProgressManager.LoadLevelStarsCount(type, number);
        // The better result is kept: finishing with 1 star after a saved 3 stores 3 again. A first
        // result unlocks number + 1, which the refresh below then shows.
        _mapProgressManager.SaveLevelStarsCount(type, number, Math.Max(starsCount, saved));
        _instance?.UpdateMapLevels(type);
    }

    private void ClearAllProgressInternal()
    {
        // Only numbers that have a button are cleared. With buttons 1 to 400, Reset then finds
        // just level 1 unlocked and puts the character there.
        foreach (var level in GetMapLevels()) _mapProgressManager.ClearLevelProgress(gameType, level.Number);
        Reset();
    }
}
