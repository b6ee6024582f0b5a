namespace Game.Sagas.BubbleShooter;

/// <summary>The states of a level and of the map, in the order they are numbered.</summary>
public enum OtterpopGameState
{
    Loading = 0,
    Map = 1,
    PlayMenu = 2,
    Playing = 3,
    Highscore = 4,
    OutOfMoves = 5,
    GameOver = 6,
    PreFailed = 7,
    Pause = 8,
    WinProccess = 9,
    WinBanner = 10,
    WinMenu = 11,
    WaitForPopup = 12,
    WaitAfterClose = 13,
    BlockedGame = 14,
    Tutorial = 15,
    PrePlayBanner = 16,
    WaitForTarget2 = 17,
}

public delegate void OnStatusChanged(OtterpopGameState status);

/// <summary>
/// The game-state holder of the scene: every other component reads the state through it and asks it for changes;
/// each change is announced. The end-of-level sequences come with the results.
/// </summary>
public class OtterpopGameEvent : Behaviour
{
    public static OtterpopGameEvent? Instance;
    public static event OnStatusChanged? OnStatus;

    public OtterpopGameState gameStatus = OtterpopGameState.Loading;
    public OtterpopGameState oldStatus = OtterpopGameState.Loading;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Seconds the level-start banner stays before play begins.</summary>
    public const float BannerSeconds = 1f;

    // Stand-in for the level-start banner: play begins a second after it would show.
    private System.Collections.IEnumerator BannerThenPlay()
    {
        yield return new WaitForSeconds(BannerSeconds);
        if (gameStatus == OtterpopGameState.PrePlayBanner) GameStatus = OtterpopGameState.Playing;
    }

    /// <summary>The state of the scene's holder; Loading while there is none.</summary>
    public static OtterpopGameState GameStatus
    {
        get => Instance?.gameStatus ?? OtterpopGameState.Loading;
        set
        {
            if (Instance is not { } h) return;
            h.oldStatus = h.gameStatus;
            // The tutorial state is never kept: play goes on at once.
            h.gameStatus = value == OtterpopGameState.Tutorial ? OtterpopGameState.Playing : value;
            if (value is OtterpopGameState.GameOver or OtterpopGameState.WinProccess) OtterpopBoostVariables.ResetBoosts();
            if (h.gameStatus == OtterpopGameState.PrePlayBanner) h.StartCoroutine(h.BannerThenPlay());
            OnStatus?.Invoke(h.gameStatus);
        }
    }
}
