/*
 * Drives a level as a state machine: assigning gameStatus stores the state and at once runs its
 * entry work in Enter, which may assign a further state before it returns. Start publishes the
 * instance and enters Map; PrepareGame resets the per-level values, swaps map for board and reads
 * the level, and SetPreBoosts spends the chosen boosts and leads on to Playing. During play
 * CheckWinLose weighs goal, score and Limit and enters PreWinAnimations or GameOver. The win
 * coroutine turns the unused limit into flowers, sets off the special items, stores stars and
 * score, and enters Win. Score is static, and dragBlocked is both the input lock and the sign that
 * a cascade has settled.
 */
using System.Collections;
using System.Globalization;
using Game.Core;
using Game.Sagas.Common;

namespace Game.Sagas.ChainMatch;

/// <summary>
/// The chain-match saga's game controller in "FizzbloomGame": its game state and the saga's state events, the switch
/// between map and board, a level's preparation, its limit, win and loss, the end-of-level bonus and the saved stars.
/// Its board, input, cascade, goals and rewards live in the partial files beside this one.
/// </summary>
public partial class FizzbloomLevelManager : Behaviour
{
    /// <summary>
    /// Both references are set in Start and cleared in OnDestroy, so code running before Start or
    /// after the controller's end has to expect null.
    /// </summary>
    public static FizzbloomLevelManager? THIS;
    public static FizzbloomLevelManager? Instance;
    /// <summary>
    /// Static, so the value outlives the controller; PrepareGame sets it back to 0 for the next
    /// level.
    /// </summary>
    public static int Score;

    /// <summary>The card shown when the last level of the map is won.</summary>
    public const string CongratulationsPath = "Fizzbloom/Prefabs/Congratulations";

    /// <summary>
    /// These events are static and hold on to their subscribers after the controller is destroyed,
    /// so a subscriber with a shorter life has to remove its own handler.
    /// </summary>
    public static event FizzbloomGameStateEvents? OnMapState;
    public static event FizzbloomGameStateEvents? OnEnterGame;
    public static event FizzbloomGameStateEvents? OnLevelLoaded;
    public static event FizzbloomGameStateEvents? OnMenuPlay;
    public static event FizzbloomGameStateEvents? OnMenuComplete;
    public static event FizzbloomGameStateEvents? OnStartPlay;
    public static event FizzbloomGameStateEvents? OnWin;
    public static event FizzbloomGameStateEvents? OnLose;

    // ---- rewards (see the rewards file) ----
    public int[] stageCompleteDiamondRewards = [5, 0, 15, 0, 25, 30, 35, 0, 45, 50];
    /// <summary>
    /// Read in parallel with stageCompleteDiamondRewards at index level / 50 - 1: level 50 reads
    /// index 0, which gives 5 diamonds and 0 coins. An index past the end of either array pays
    /// nothing from that array.
    /// </summary>
    public int[] stageCompleteCoinRewards = [0, 500, 0, 1000, 0, 1500, 0, 2000, 0, 2500];
    /// <summary>The pet game's coins, diamonds and needs that a level pays into, with the save manager.</summary>
    public PetValues pet = new();
    /// <summary>
    /// Points of score per point of experience and happiness, with whole-number division for those
    /// two: a score of 1240 at rate 50 gives 24, costs 1240 / 500 = 2.48 sleep and treat food, and
    /// 1240 / 2000 = 0.62 cleanliness. A rate of 0 makes all of these amounts 0.
    /// </summary>
    public int scoreConvertRate = 50;
    /// <summary>
    /// Feeds two payouts: the full amount on a first clear that matches the interval, and a
    /// quarter, rounded down, from LevelCompleteCoins, so 100 gives 25.
    /// </summary>
    public int coinRewardForSuccess = 100;
    public int diamondRewardForSuccess = 3;
    /// <summary>
    /// The first-clear reward is paid on levels divisible by this number, so 3 pays on levels 3, 6
    /// and 9. A value of -1 pays on every level that passes the first-clear check, and 0 turns this
    /// reward off.
    /// </summary>
    public int rewardForSuccessInterval = 3;

    // ---- board templates ----
    public GameObject? itemPrefab;
    public GameObject? squarePrefab;
    public Sprite? squareSprite1;
    public Sprite? outline1;
    public Sprite? outline2;
    public Sprite? outline3;
    public GameObject? blockPrefab;
    public GameObject? wireBlockPrefab;
    public GameObject? solidBlockPrefab;
    public GameObject? undesroyableBlockPrefab;
    public GameObject? thrivingBlockPrefab;
    public Transform? GameField;

    /// <summary>
    /// Rows times columns is the length of squaresArray, 8 * 7 = 56 with these defaults; changing
    /// either after PrepareGame has sized the array leaves the two out of step.
    /// </summary>
    public int maxRows = 8;
    public int maxCols = 7;
    public float squareWidth = 1.2f;
    public float squareHeight = 1.2f;
    public Vector2 firstSquarePosition;
    public FizzbloomSquare?[] squaresArray = [];

    public List<FizzbloomItem> destroyAnyway = new();
    public GameObject? popupScore;

    public int scoreForItem = 10;
    public int scoreForBlock = 100;
    public int scoreForWireBlock = 100;
    public int scoreForSolidBlock = 100;
    public int scoreForThrivingBlock = 100;

    public FizzbloomLIMIT limitType;
    /// <summary>
    /// Moves or seconds left, depending on limitType. CheckWinLose treats 0 or less as used up and
    /// sets it to exactly 0.
    /// </summary>
    public int Limit = 30;
    public int currentLevel = 1;
    public int ExtraFailedMoves = 5;
    public int ExtraFailedSecs = 30;
    /// <summary>Diamonds a continue after a loss costs.</summary>
    public int FailedCost = 2;

    public FizzbloomLine? line;
    public bool thrivingBlockDestroyed;
    /// <summary>
    /// Besides locking input, this tells the win sequence when a cascade is over:
    /// PreWinAnimationsCor sets it and then waits for it to turn false, so a path that ends a
    /// cascade without clearing it would hang the win.
    /// </summary>
    public bool dragBlocked;

    /// <summary>
    /// A count above 0 means the boost was chosen for the coming level; SetPreBoosts spends it and
    /// sets the count back to 0 so that it does not carry over.
    /// </summary>
    public int BoostColorfullBomb;
    public int BoostPackage;
    public int BoostStriped;

    /// <summary>
    /// What ActivatedBoost returns while no boost is active, which lets readers of that property
    /// compare types without a null check when this icon is assigned.
    /// </summary>
    public FizzbloomBoostIcon? emptyBoostIcon;
    public FizzbloomBoostIcon? activatedBoost;

    public FizzbloomSquareBlocks[] levelSquaresFile = CreateSquareBlocks(81);
    public int targetBlocks;

    /// <summary>
    /// Start fills both pools in one loop bounded by this array's length, so flowersPool must be at
    /// least as long. Slots stay null when the template is absent.
    /// </summary>
    public GameObject?[] itemExplPool = new GameObject?[20];
    public GameObject?[] flowersPool = new GameObject?[20];

    public int stars;
    /// <summary>
    /// Also the lowest winning score for every target except SCORE: a reached goal with fewer
    /// points than this does not win the level.
    /// </summary>
    public int star1;
    public int star2;
    public int star3;
    public bool showPopupScores = true;
    public GameObject? stripesEffect;
    public GameObject? star1Anim;
    public GameObject? star2Anim;
    public GameObject? star3Anim;
    public Color[] scoresColors = [];
    public Color[] scoresColorsOutline = [];

    public int colorLimit;
    public int[] ingrCountTarget = [];
    public List<FizzbloomCollectedIngredients> ingrTarget = new();
    public FizzbloomCollectItems[] collectItems = new FizzbloomCollectItems[6];
    public Sprite?[] ingrediendSprites = [];
    public GameObject? ingrObject;
    public GameObject? blocksObject;
    public GameObject? scoreTargetObject;
    public GameObject? cageTargetObject;
    public GameObject? bombTargetObject;

    public bool ingredientFly;
    public GameObject?[] gratzWords = new GameObject?[3];
    public GameObject? Level;
    public GameObject? LevelsMap;
    public FizzbloomBoostIcon?[] InGameBoosts = [];
    /// <summary>
    /// Wins since Start, used to space out the rating prompt on the map.
    /// </summary>
    public int passLevelCounter;
    public List<FizzbloomItemsTypes> gatheredTypes = new();

    public FizzbloomTarget target;
    public int TargetCages;
    public int TargetBombs;
    public int cageHP;

    /// <summary>
    /// The bare stored state. Writing here directly skips Enter, so no popup, music, coroutine or
    /// event of the new state would run; change state through the gameStatus property.
    /// </summary>
    public FizzbloomGameState GameStatus;

    public bool itemsHided;
    public int moveID;
    public int lastRandColor;
    public bool onlyFalling;
    public bool levelLoaded;
    public Dictionary<int, FizzbloomItem> countedSquares = new();
    public Sprite? doubleBlock;
    public Sprite? doubleSolidBlock;

    public int selectedColor = -1;
    public float offset;

    public GameObject? flower;
    public float extraItemEvery = 6f;

    public int bombsCollect;
    public int bombTimer;
    public int NumIngredients = 4;
    public List<GameObject> listIngredientsGUIObjects = new();
    public FizzbloomBoostIcon? waitingBoost;
    public List<int> bombTimers = new();
    public List<FizzbloomItem> highlightedItems = new();
    public int starsTargetCount;
    public int extraCageAddItem;

    /// <summary>The level's pet payback is paid once per result; a new level start allows it again.</summary>
    public bool resultPaid;

    /// <summary>
    /// The one running clock of a time level, kept so that RestartTimer can stop it before starting
    /// another.
    /// </summary>
    private Coroutine? _timer;
    private static readonly WaitForSeconds s_tenth = new(0.1f);
    private static readonly WaitForFixedUpdate s_step = new();

    /// <summary>
    /// Creates every element, because a new array holds only default values and the level code
    /// expects usable entries.
    /// </summary>
    public static FizzbloomSquareBlocks[] CreateSquareBlocks(int n)
    {
        var a = new FizzbloomSquareBlocks[n];
        for (int i = 0; i < n; i++) a[i] = new FizzbloomSquareBlocks();
        return a;
    }

    public bool DragBlocked
    {
        get => dragBlocked;
        set => dragBlocked = value;
    }

    public int TargetBlocks
    {
        get => targetBlocks;
        set => targetBlocks = value;
    }

    /// <summary>The game state; setting it runs the new state's entry work.</summary>
    public FizzbloomGameState gameStatus
    {
        get => GameStatus;
        set
        {
            // Stored before Enter runs, because the entry work and its listeners read the state
            // and may assign another. When the assignment returns, GameStatus may therefore
            // already differ from value: PrepareBoosts with no boosts chosen ends in Playing.
            GameStatus = value;
            Enter(value);
        }
    }

    protected override void Start()
    {
        ingrCountTarget = new int[NumIngredients];
        if (Level is not null && Level.activeSelf) Level.SetActive(false);
        // The instance is published before the first state is entered, since that assignment runs
        // entry work and map listeners at once.
        THIS = this;
        Instance = this;
        gameStatus = FizzbloomGameState.Map;
        var expl = Resources.Load<GameObject>("Fizzbloom/Prefabs/Effects/ItemExpl");
        for (int i = 0; i < itemExplPool.Length; i++)
        {
            if (expl is not null) itemExplPool[i] = PoolCopy(expl);
            if (flower is not null) flowersPool[i] = PoolCopy(flower);
        }
        passLevelCounter = 0;
    }

    private GameObject PoolCopy(GameObject template)
    {
        var go = Instantiate(template, transform.position, Quaternion.Identity);
        // A pooled copy is hidden by switching off its renderer, not by deactivating the object,
        // so whoever takes one has to make the renderer visible again.
        if (go.GetComponent<SpriteRenderer>() is { } sr) sr.enabled = false;
        return go;
    }

    protected override void OnDestroy()
    {
        // The comparison keeps a controller that is destroyed late from wiping the reference to a
        // newer one.
        if (THIS == this) THIS = null;
        if (Instance == this) Instance = null;
    }

    /// <summary>
    /// Runs once per assignment, even when the state is unchanged, so assigning Playing twice
    /// starts the tips search twice. A state without a case, such as RegenLevel, has no entry work.
    /// </summary>
    private void Enter(FizzbloomGameState state)
    {
        switch (state)
        {
            case FizzbloomGameState.Map:
                // A one-shot request to skip the map. It is cleared before PrepareGame is entered
                // because a level that fails to load comes straight back to Map; with the flag
                // still set the two states would call each other without end.
                if (PlayerPrefs.GetInt("FizzbloomOpenLevelTest") > 0)
                {
                    PlayerPrefs.SetInt("FizzbloomOpenLevelTest", 0);
                    PlayerPrefs.Save();
                    gameStatus = FizzbloomGameState.PrepareGame;
                }
                else
                {
                    FizzbloomMusicBase.Instance?.PlayTrack(0);
                    EnableMap(true);
                    OnMapState?.Invoke();
                }
                // The prompt comes at multiples of the interval, so an interval of 5 asks after 5
                // and 10 wins until the rated flag is set. An interval of 0 disables it and must
                // be tested before the remainder is taken; the test for wins above 0 stops it on
                // the first map, as 0 % 5 is also 0.
                int every = FizzbloomInitScript.Instance?.ShowRateEvery ?? 0;
                if (passLevelCounter > 0 && every > 0 && passLevelCounter % every == 0 && PlayerPrefs.GetInt("FizzbloomRated", 0) == 0)
                    FizzbloomInitScript.Instance?.ShowRate();
                break;
            case FizzbloomGameState.PrepareGame:
                FizzbloomMusicBase.Instance?.PlayTrack(1);
                PrepareGame();
                break;
            case FizzbloomGameState.PrepareBoosts:
                SetPreBoosts();
                break;
            case FizzbloomGameState.Playing:
                // Undoes the 0 set by Pause; without it game time, and with it the level clock,
                // would stay frozen after resuming.
                Time.timeScale = 1f;
                if (FizzbloomTipsManager.THIS is { } tips) tips.StartCoroutine(tips.CheckPossibleCombines());
                break;
            case FizzbloomGameState.GameOver:
                FizzbloomMusicBase.Instance?.StopMusic();
                if (FizzbloomSoundBase.Instance is { } sound && sound.gameOver.Length > 0) sound.PlaySound(sound.gameOver[0]);
                ShowGlobal("MenuFailed");
                OnLose?.Invoke();
                break;
            case FizzbloomGameState.Pause:
                Time.timeScale = 0f;
                break;
            case FizzbloomGameState.PreWinAnimations:
                FizzbloomMusicBase.Instance?.StopMusic();
                StartCoroutine(PreWinAnimationsCor());
                break;
            case FizzbloomGameState.Win:
                passLevelCounter++;
                OnMenuComplete?.Invoke();
                ShowGlobal("MenuComplete");
                OnWin?.Invoke();
                break;
            case FizzbloomGameState.WaitForPopup:
                // The level is set up before the event is raised, so that listeners find it in
                // place.
                InitLevel();
                OnLevelLoaded?.Invoke();
                if (Camera.main is { } cam) Scale(cam.orthographicSize);
                break;
            case FizzbloomGameState.PreFailed:
                ShowGlobal("PreFailed");
                break;
        }
    }

    /// <summary>Shows a popup under "CanvasGlobal".</summary>
    public static void ShowGlobal(string name)
    {
        var popup = GameObject.Find("CanvasGlobal")?.transform.Find(name);
        popup?.gameObject.SetActive(true);
    }

    public static GameObject? FindGlobal(string name) => GameObject.Find("CanvasGlobal")?.transform.Find(name)?.gameObject;

    /// <summary>
    /// An event can be raised only from inside its declaring class, so these methods are the way
    /// for other classes to fire it.
    /// </summary>
    public static void RaiseMenuPlay() => OnMenuPlay?.Invoke();

    public void MenuPlayEvent() => OnMenuPlay?.Invoke();

    internal static void RaiseStartPlay() => OnStartPlay?.Invoke();

    // ---- map and board ----

    public void EnableMap(bool enable)
    {
        var cam = Camera.main;
        // Rounded to two decimals so that the exact comparisons here and in MapSizeFor can match:
        // 1920 by 1080 is 1.777…, which becomes 1.78. The cast to float prevents a whole-number
        // division that would give 1.
        float aspect = MathF.Round((float)Screen.height / Screen.width * 100f) / 100f;
        var mapCamera = cam?.GetComponent<MapCamera>();
        if (cam is not null)
        {
            if (enable)
            {
                cam.orthographicSize = MapSizeFor(aspect);
                mapCamera?.SetPosition(new Vector2(0f, cam.transform.position.Y));
            }
            else
            {
                if (FizzbloomInitScript.Instance is not null) FizzbloomInitScript.DateOfExit = FizzbloomInitScript.NowText();
                cam.orthographicSize = 10.05f;
                mapCamera?.SetPosition(new Vector2(0f, cam.transform.position.Y));
                if (aspect == 2.06f) cam.orthographicSize = 11.5f;
                else if (aspect == 2.17f) cam.orthographicSize = 12.26f;
            }
        }
        if (mapCamera is not null) mapCamera.enabled = enable;
        if (LevelsMap is not null)
        {
            // Switched to the opposite state first so that the map's enable and disable hooks run
            // even if it was already in the wanted state.
            LevelsMap.SetActive(!enable);
            LevelsMap.SetActive(enable);
            if (enable) LevelsMap.GetComponent<LevelsMap>()?.Reset();
            var t = LevelsMap.transform;
            for (int i = 0; i < t.childCount; i++)
            {
                var child = t.GetChild(i);
                if (child.name == "AvatarManager") continue;
                // The character's own object stays active; its renderer and first child are
                // switched instead, so its components are not shut down with the map.
                if (child.name == "Character")
                {
                    if (child.GetComponent<SpriteRenderer>() is { } sr) sr.enabled = enable;
                    if (child.childCount > 0) child.GetChild(0).gameObject.SetActive(enable);
                    continue;
                }
                child.gameObject.SetActive(enable);
            }
        }
        Level?.SetActive(!enable);
        if (GameField is not null)
        {
            if (enable) GameField.gameObject.SetActive(false);
            else if (cam is not null) cam.transform.position = new Vector3(0f, 0f, -10f);
            // The field is emptied in both directions, so EnableMap(false) has to run before a
            // board is built or it would destroy the new squares. Counting down keeps the
            // remaining indexes valid if a child leaves the list as it is destroyed.
            for (int i = GameField.childCount - 1; i >= 0; i--) Destroy(GameField.GetChild(i).gameObject);
        }
    }

    /// <summary>The map's camera size for a screen shape (height over width, two decimals).</summary>
    public static float MapSizeFor(float aspect) => aspect switch
    {
        1.6f => 12.2f,
        1.78f => 13.6f,
        1.5f => 11.2f,
        1.33f => 10.25f,
        1.67f => 12.5f,
        2.06f => 15.75f,
        2.17f => 16.5f,
        _ => 10.25f,
    };

    // ---- a level ----

    private void PrepareGame()
    {
        // The life is paid on entry and handed back if the level cannot be read, or after a win
        // when losingLifeEveryGame is false.
        FizzbloomInitScript.Instance?.SpendLife(1);
        // The state is PrepareGame at this point, so the setter just drops the active boost and
        // unlocks the icons; during Playing the same assignment would also spend the boost.
        ActivatedBoost = null;
        resultPaid = false;
        Score = 0;
        stars = 0;
        moveID = 0;
        selectedColor = -1;
        highlightedItems = new List<FizzbloomItem>();
        destroyAnyway.Clear();
        gatheredTypes.Clear();
        FizzbloomProgressBarScript.Instance?.ResetBar();
        ingrObject?.SetActive(false);
        blocksObject?.SetActive(false);
        scoreTargetObject?.SetActive(false);
        cageTargetObject?.SetActive(false);
        bombTargetObject?.SetActive(false);
        star1Anim?.SetActive(false);
        star2Anim?.SetActive(false);
        star3Anim?.SetActive(false);
        Array.Clear(collectItems);
        targetBlocks = 0;
        TargetCages = 0;
        TargetBombs = 0;
        EnableMap(false);
        if (GameField is not null)
        {
            // The field is moved to the origin before its local position is read, so that the
            // first square does not inherit an offset from an earlier level.
            GameField.position = Vector3.Zero;
            firstSquarePosition = new Vector2(GameField.localPosition.X, GameField.localPosition.Y);
        }
        squaresArray = new FizzbloomSquare?[maxCols * maxRows];
        if (!LoadLevel())
        {
            // A level that cannot be read sends the player back to the map; nothing of the board was built.
            FizzbloomInitScript.Instance?.AddLife(1);
            gameStatus = FizzbloomGameState.Map;
            return;
        }
        // Sized again after LoadLevel, so that the length follows maxCols and maxRows as they
        // stand now and the board starts with empty slots.
        squaresArray = new FizzbloomSquare?[maxCols * maxRows];
        Level?.transform.Find("Canvas/PrePlay")?.gameObject.SetActive(true);
        // The first two in-game boosts are the extra moves and the extra time; a level shows the one for its limit.
        if (InGameBoosts.Length > 0) InGameBoosts[0]?.gameObject.SetActive(limitType == FizzbloomLIMIT.MOVES);
        if (InGameBoosts.Length > 1) InGameBoosts[1]?.gameObject.SetActive(limitType == FizzbloomLIMIT.TIME);
        OnEnterGame?.Invoke();
    }

    private void SetPreBoosts()
    {
        // Tells whether a mix effect was really created; a missing prefab turns it false again so
        // that the level still starts at the end of this method.
        bool bomb = BoostColorfullBomb > 0;
        if (bomb)
        {
            FizzbloomInitScript.Instance?.SpendBoost(FizzbloomBoostType.Colorful_bomb);
            if (Resources.Load<GameObject>("Fizzbloom/Prefabs/Effects/colorful_mix") is { } mix)
                Instantiate(mix, new Vector3(0f, -5f, 0f), Quaternion.Identity);
            else bomb = false;
            BoostColorfullBomb = 0;
        }
        if (BoostStriped > 0)
        {
            FizzbloomInitScript.Instance?.SpendBoost(FizzbloomBoostType.Stripes);
            foreach (var p in GetRandomItems(BoostStriped))
            {
                p.NextType = Rng.Range(0, 2) == 0 ? FizzbloomItemsTypes.VERTICAL_STRIPPED : FizzbloomItemsTypes.HORIZONTAL_STRIPPED;
                p.ChangeType();
            }
            BoostStriped = 0;
            gameStatus = FizzbloomGameState.Playing;
            return;
        }
        // When a mix was created and no stripes were chosen, the state stays PrepareBoosts and
        // play does not begin from here. In the other cases nothing is left to wait for, so play
        // starts at once.
        if (!bomb) gameStatus = FizzbloomGameState.Playing;
    }

    public FizzbloomBoostIcon? ActivatedBoost
    {
        get => activatedBoost ?? emptyBoostIcon;
        set
        {
            if (value is null)
            {
                // Clearing an active boost during play counts as using it and spends one; in any
                // other state it is dropped without cost.
                if (activatedBoost is not null && GameStatus == FizzbloomGameState.Playing)
                    FizzbloomInitScript.Instance?.SpendBoost(activatedBoost.type);
                activatedBoost = null;
                UnLockBoosts();
                return;
            }
            // Set before LockBoosts, which skips the active icon while locking the others.
            activatedBoost = value;
            LockBoosts();
            if (value.type is FizzbloomBoostType.ExtraMoves or FizzbloomBoostType.ExtraTime)
            {
                // The amount follows the level's limit, not the boost's type: 30 seconds on a time
                // level, 5 moves otherwise.
                Limit += limitType == FizzbloomLIMIT.TIME ? 30 : 5;
                // These boosts need no target on the board, so they are used up immediately: the
                // nested assignment spends the boost if the level is in play and unlocks the other
                // icons.
                ActivatedBoost = null;
            }
        }
    }

    public void LockBoosts()
    {
        foreach (var b in InGameBoosts)
            if (b is not null && b != activatedBoost) b.LockBoost();
    }

    public void UnLockBoosts()
    {
        foreach (var b in InGameBoosts) b?.UnLockBoost();
    }

    // ---- the limit ----

    public void RestartTimer()
    {
        // Does nothing on a move level. Stopping the old clock first matters because two running
        // together would take two seconds per second.
        if (limitType != FizzbloomLIMIT.TIME) return;
        if (_timer is not null) StopCoroutine(_timer);
        _timer = StartCoroutine(TimeTick());
    }

    /// <summary>
    /// The clock of a time level: a second goes each second of game time the board is in play and uncovered. The
    /// pause stops game time; a shop or any other popup over the board stops the clock here.
    /// </summary>
    private IEnumerator TimeTick()
    {
        // Starts full, so the first second is taken as soon as the board is in play: a limit of 60
        // drops to 59 right away.
        float run = 1f;
        while (true)
        {
            if (GameStatus == FizzbloomGameState.Playing && run >= 1f)
            {
                // Subtracting instead of zeroing keeps the fraction, so 1.02 carries 0.02 into the
                // next second. At most one second is taken per frame; a longer delay is worked off
                // over the following frames.
                run -= 1f;
                Limit--;
                CheckWinLose();
            }
            // The clock ends for good here, so time added after the limit has run out does not
            // count down until RestartTimer is called. Other states, such as RegenLevel, merely
            // hold it.
            if (GameStatus is FizzbloomGameState.Map or FizzbloomGameState.GameOver || Limit <= 0) yield break;
            yield return null;
            if (GameStatus == FizzbloomGameState.Playing && !PopupOver()) run += Time.deltaTime;
        }
    }

    public void RechargeBombs() => StartCoroutine(InitBombs());

    /// <summary>
    /// The counters run in different directions: blocks, cages and ingredients count down to 0,
    /// while bombs count up to bombsCollect. Any other target is a matter of score alone.
    /// </summary>
    public bool IsGoalReached() => target switch
    {
        FizzbloomTarget.BLOCKS => targetBlocks <= 0,
        FizzbloomTarget.CAGES => TargetCages <= 0,
        FizzbloomTarget.BOMBS => TargetBombs >= bombsCollect,
        FizzbloomTarget.COLLECT or FizzbloomTarget.ITEMS => GetRestIngredients() <= 0,
        _ => Score >= GetScoresOfTargetStars(),
    };

    /// <summary>
    /// Acts only during Playing. Since every verdict leaves that state, repeated calls from the
    /// clock or a cascade cannot pay the first-clear rewards twice for one result.
    /// </summary>
    public void CheckWinLose()
    {
        if (GameStatus != FizzbloomGameState.Playing) return;
        bool goal = IsGoalReached();
        // With moves or time left, only a win can end the level. If the blocks are gone at 900
        // points and star1 is 1000, play goes on; the same position with a limit of 0 is a loss.
        if (Limit > 0)
        {
            if (goal && (Score >= star1 || target == FizzbloomTarget.SCORE))
            {
                FirstClearRewards();
                gameStatus = FizzbloomGameState.PreWinAnimations;
            }
            return;
        }
        Limit = 0;
        if (!goal || (Score < star1 && target != FizzbloomTarget.SCORE))
        {
            gameStatus = FizzbloomGameState.GameOver;
            return;
        }
        FirstClearRewards();
        gameStatus = FizzbloomGameState.PreWinAnimations;
    }

    /// <summary>
    /// The state stays PreWinAnimations throughout, so CheckWinLose ignores the points and matches
    /// of the bonus. Stars and score are read at the end so that the bonus counts towards them.
    /// </summary>
    private IEnumerator PreWinAnimationsCor()
    {
        if (FizzbloomInitScript.Instance is { losingLifeEveryGame: false } init) init.AddLife(1);
        var sound = FizzbloomSoundBase.Instance;
        if (sound is not null && sound.complete.Length > 1) sound.PlaySound(sound.complete[1]);
        var banner = GameObject.Find("Level/Canvas")?.transform.Find("PreCompleteBanner")?.gameObject;
        banner?.SetActive(true);
        yield return new WaitForSeconds(3f);
        banner?.SetActive(false);
        // Flowers start from the limit display: its screen position turned into a world point if
        // it is a UI element, else its own position, else a fixed point near the top.
        var limitAt = GameObject.Find("Limit")?.transform.position ?? new Vector3(0f, 8f, 0f);
        if (GameObject.Find("Limit") is { } limitObject && limitObject.GetComponent<RectTransform>() is { } rt)
            limitAt = UiToWorld(rt);
        yield return new WaitForSeconds(1f);
        // Worked out once before the loop, because the loop lowers Limit. With 12 moves left, 8
        // flowers fly and the counter falls to 4 before it is set to 0; a time level gets 3
        // whatever is left.
        int flowers = limitType == FizzbloomLIMIT.TIME ? 3 : Math.Clamp(Limit, 0, 8);
        var half = new WaitForSeconds(0.5f);
        for (int i = 1; i <= flowers; i++)
        {
            if (limitType == FizzbloomLIMIT.MOVES) Limit--;
            if (GetFlowerFromPool() is { } f && f.GetComponent<FizzbloomFlower>() is { } fl)
            {
                if (f.GetComponent<SpriteRenderer>() is { } sr) sr.sortingLayerName = "Kedi";
                fl.StartFly(limitAt, true);
            }
            yield return half;
        }
        Limit = 0;
        var wait = new WaitForSeconds(0.3f);
        while (CheckFlowerStillFly()) yield return wait;
        var second = new WaitForSeconds(1f);
        // Sets off one special item per pass and searches again from the start, since a cascade
        // can use up or create others. The loop ends when no item has a type other than NONE,
        // leaving out those already being destroyed.
        while (true)
        {
            FizzbloomItem? special = null;
            foreach (var p in GetItems())
                if (p.currentType != FizzbloomItemsTypes.NONE && !p.destroying) { special = p; break; }
            if (special is null)
            {
                yield return second;
                break;
            }
            special.DestroyItem(false, "", false, true);
            // Set before the matches are looked for, so that the wait at the end of this pass
            // cannot slip through before the cascade has begun.
            dragBlocked = true;
            yield return s_tenth;
            FindMatches();
            yield return second;
            while (dragBlocked) yield return s_step;
        }
        var fifth = new WaitForSeconds(0.2f);
        while (dragBlocked) yield return fifth;
        string starsKey = PreferencesMapProgressManager.StarsKey(MiniGameType.Fizzbloom, currentLevel);
        // Only a better result is written, so replaying a 3-star level for 2 stars keeps 3. Stars
        // and score are compared separately and may come from different attempts; a missing entry
        // reads as 0.
        if (PlayerPrefs.GetInt(starsKey) < stars) PlayerPrefs.SetInt(starsKey, stars);
        string scoreKey = "FizzbloomScore" + currentLevel.ToString(CultureInfo.InvariantCulture);
        if (PlayerPrefs.GetInt(scoreKey) < Score) PlayerPrefs.SetInt(scoreKey, Score);
        // Written before the map is switched off and on below, because that is when it reads the
        // stars again.
        PlayerPrefs.Save();
        if (LevelsMap is not null)
        {
            // The map re-reads its stars now; its refresh centres the camera on the map, so the board's view is kept.
            var cam = Camera.main;
            var keep = cam?.transform.position ?? Vector3.Zero;
            float size = cam?.orthographicSize ?? 0f;
            LevelsMap.SetActive(false);
            LevelsMap.SetActive(true);
            if (cam is not null)
            {
                cam.transform.position = keep;
                cam.orthographicSize = size;
            }
        }
        if (currentLevel > 9) LevelCompleteCoins();
        gameStatus = FizzbloomGameState.Win;
    }

    /// <summary>The world point over a HUD element, where effects leave from.</summary>
    private static Vector3 UiToWorld(RectTransform rt)
    {
        var screen = RectTransformUtility.ScreenRect(rt).center;
        var cam = Camera.main;
        return cam is null ? Vector3.Zero : cam.ScreenToWorldPoint(new Vector3(screen, 0f));
    }

    // ---- no chain left ----

    public void NoMatches()
    {
        if (GameStatus != FizzbloomGameState.Playing) return;
        StartCoroutine(NoMatchesCor());
    }

    private IEnumerator NoMatchesCor()
    {
        var sound = FizzbloomSoundBase.Instance;
        sound?.PlaySound(sound.noMatch);
        GameObject.Find("Level/Canvas")?.transform.Find("NoMoreMatches")?.gameObject.SetActive(true);
        // Leaving Playing before the wait holds the clock, makes CheckWinLose and further
        // NoMatches calls do nothing, and tells ReGenLevel to remove the items smoothly.
        gameStatus = FizzbloomGameState.RegenLevel;
        yield return new WaitForSeconds(1f);
        ReGenLevel();
    }

    public void ReGenLevel()
    {
        itemsHided = false;
        DragBlocked = true;
        // Called during Playing, this removes nothing and just fills and recharges the board; in
        // any other state the old items go first.
        if (GameStatus != FizzbloomGameState.Playing)
        {
            foreach (var p in GetItems())
            {
                // Ingredients survive a reshuffle because they belong to the level's goal.
                if (p.currentType == FizzbloomItemsTypes.INGREDIENT) continue;
                if (GameStatus == FizzbloomGameState.RegenLevel) StartCoroutine(p.SmoothDestroyCor());
                else p.DestroyItem();
            }
        }
        GenerateNewItems(false);
        StartCoroutine(InitBombs());
        // Input is released before Playing is entered, whose entry work starts a new search for
        // possible chains on the refilled board.
        DragBlocked = false;
        gameStatus = FizzbloomGameState.Playing;
        OnLevelLoaded?.Invoke();
    }

    // ---- every frame ----

    /// <summary>The test keys (Space shuffles, W wins, L leaves one move): a developer's build only.</summary>
    public bool debugKeys = SagaBuild.Developer;

    protected override void Update()
    {
        if (debugKeys && GameStatus == FizzbloomGameState.Playing)
        {
            if (Input.GetKeyDown(KeyCode.Space)) NoMatches();
            // Goes straight to the win sequence without CheckWinLose, so a win by this key pays no
            // first-clear rewards.
            if (Input.GetKeyDown(KeyCode.W)) gameStatus = FizzbloomGameState.PreWinAnimations;
            if (Input.GetKeyDown(KeyCode.L)) Limit = 1;
        }
        if (Input.GetKeyUp(KeyCode.Escape)) Back();
        ChainInput();
    }

    /// <summary>
    /// The back key: closes only the topmost open popup (if it is one the key may close); with none open it pauses
    /// the level in play, or leaves from the map.
    /// </summary>
    private void Back()
    {
        var top = TopPopup();
        if (top is not null)
        {
            if (FizzbloomAnimationManager.ClosesOnBack(top.name)) top.GetComponent<FizzbloomAnimationManager>()?.CloseMenu();
            // A popup that may not be closed still uses up the key, so nothing beneath it closes
            // and the level is not paused.
            return;
        }
        if (GameStatus == FizzbloomGameState.Map) Application.Quit();
        else if (GameStatus == FizzbloomGameState.Playing) ShowGlobal("MenuPause");
    }

    /// <summary>The open popup drawn last (on top), or null.</summary>
    private static GameObject? TopPopup()
    {
        var global = GameObject.Find("CanvasGlobal")?.transform;
        if (global is null) return null;
        for (int i = global.childCount - 1; i >= 0; i--)
            if (global.GetChild(i).gameObject.activeSelf) return global.GetChild(i).gameObject;
        return null;
    }
}
