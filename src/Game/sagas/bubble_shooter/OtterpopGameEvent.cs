using Game.Core;
using Game.Services;
using Game.Sagas.Common;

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

public delegate void GameStateEvents();

public delegate void AfterTurn();

/// <summary>
/// The game-state holder of the scene: every other component reads the state through it and asks it for changes.
/// It does the work tied to entering a state, announces each change, runs the win and lose sequences and pays the
/// level's result back to the pet.
/// </summary>
public partial class OtterpopGameEvent : Behaviour
{
    public static OtterpopGameEvent? Instance;
    public static event OnStatusChanged? OnStatus;
    public static event GameStateEvents? OnMapState;
    public static event GameStateEvents? OnEnterGame;
    public static event AfterTurn? OnNextTurn;

    /// <summary>Whether the developer keys (W win, L lose, M one move left) answer.</summary>
    public static bool DeveloperKeys = SagaBuild.Developer;

    public int[] stageCompleteDiamondRewards = [5, 0, 15, 0, 25, 30, 35, 0, 45, 50];
    public int[] stageCompleteCoinRewards = [0, 500, 0, 1000, 0, 1500, 0, 2000, 0, 2500];
    public PetValues pet = new();
    public int scoreConvertRate = 50;
    public AdsManager? adsManager;
    public int interstitialAdInterval = 3;
    public int coinRewardForSuccess = 100;
    public int diamondRewardForSuccess = 3;
    public int rewardForSuccessInterval = 3;
    public OtterpopGameState gameStatus = OtterpopGameState.Loading;
    public bool winStarted;
    public OtterpopGameState oldStatus = OtterpopGameState.Loading;

    protected override void Awake()
    {
        // The first holder of a scene keeps the role.
        if (Instance is { } other && other != this && other.gameObject.scene == gameObject.scene)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
    }

    protected override void OnEnable() => SceneManager.sceneLoaded += SceneLoaded;

    protected override void OnDisable() => SceneManager.sceneLoaded -= SceneLoaded;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private void SceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (scene.name == OtterpopScenesNames.Map) GameStatus = OtterpopGameState.Map;
        else if (scene.name == OtterpopScenesNames.Game) OnEnterGame?.Invoke();
    }

    /// <summary>The state of the scene's holder; Loading while there is none. Writing it runs the entry work.</summary>
    public static OtterpopGameState GameStatus
    {
        get => Instance?.gameStatus ?? OtterpopGameState.Loading;
        set => Instance?.ChangeState(value);
    }

    private void ChangeState(OtterpopGameState v)
    {
        if (v != gameStatus)
        {
            oldStatus = gameStatus;
            switch (v)
            {
                case OtterpopGameState.Map:
                    MapEntered();
                    break;
                case OtterpopGameState.OutOfMoves:
                    StartCoroutine(LoseAction());
                    break;
                case OtterpopGameState.GameOver:
                    OtterpopBoostVariables.ResetBoosts();
                    break;
                case OtterpopGameState.WinProccess:
                    OtterpopBoostVariables.ResetBoosts();
                    if (!winStarted) StartCoroutine(WinAction());
                    break;
                case OtterpopGameState.Tutorial:
                    // The tutorial state is never kept: play goes on at once, level 1 with its lesson open.
                    gameStatus = OtterpopGameState.Playing;
                    if (Otterpopmainscript.Instance is { currentLevel: 1 }) ShowTutorial();
                    v = OtterpopGameState.Playing;
                    break;
            }
            Debug.Log(s_stateNames[(int)v]);
            OnStatus?.Invoke(v);
            if (v == OtterpopGameState.Playing && oldStatus == OtterpopGameState.BlockedGame)
            {
                OnNextTurn?.Invoke();
                gameStatus = OtterpopGameState.Playing;
                return;
            }
        }
        if (v == OtterpopGameState.WaitAfterClose) StartCoroutine(WaitAfterClose());
        gameStatus = v;
    }

    // The names written to the log, made once.
    private static readonly string[] s_stateNames = Enum.GetNames<OtterpopGameState>();

    /// <summary>Back on the map after a win: the won flag is consumed, and a cleared last level congratulates.</summary>
    private static void MapEntered()
    {
        if (PlayerPrefs.GetInt(WonKey) == 1)
        {
            PlayerPrefs.SetInt(WonKey, 0);
            PlayerPrefs.Save();
            var map = Sagas.Common.LevelsMap._instance;
            if (map is not null && map.Count < PlayerPrefs.GetInt(OtterpopLevelData.OpenLevelKey) + 1)
                OtterpopMenuManager.Instance?.CongratulationsMenu?.SetActive(true);
        }
        OnMapState?.Invoke();
    }

    /// <summary>Opens the lesson of the level.</summary>
    public void ShowTutorial() => OtterpopMenuManager.Instance?.ShowTutorial();

    /// <summary>Opens the panel that leads into the lesson; left to scene wiring.</summary>
    public void ShowPreTutorial() => CanvasChild("SafeArea/PreTutorial")?.SetActive(true);

    public void NextTurn() => OnNextTurn?.Invoke();

    /// <summary>A child of the scene's "Canvas", or null.</summary>
    public static GameObject? CanvasChild(string path) => GameObject.Find("Canvas")?.transform.Find(path)?.gameObject;

    protected override void Update()
    {
        if (!DeveloperKeys) return;
        if (Input.GetKey(KeyCode.W)) GameStatus = OtterpopGameState.WinProccess;
        if (Input.GetKey(KeyCode.L))
        {
            OtterpopLevelData.LimitAmount = 0;
            GameStatus = OtterpopGameState.OutOfMoves;
        }
        if (Input.GetKey(KeyCode.M)) OtterpopLevelData.LimitAmount = 1;
    }
}
