/*
 * Runs the saga as a state machine. Assigning gameStatus stores the state and calls Enter, whose
 * work may assign the next state before the first assignment returns. A level goes from Map to
 * PrepareGame, which resets the counters and reads the level file, then after a second to
 * WaitForPopup, where InitLevel builds the board. CheckWinLose ends play by choosing PreFailed,
 * PreWinAnimations or Win, and LeaveResult goes back to the map. The level number travels through
 * PlayerPrefs, and Score is static, so it stays readable until the next PrepareGame clears it.
 */
using System.Collections;
using System.Globalization;
using Game.Core;
using Game.Sagas.Common;

namespace Game.Sagas.SwapMatch;

/// <summary>The pictures an item can show, by colour and type; the scene fills it from the saga's art.</summary>
public sealed class WobbletonItemLook
{
    public Sprite?[] items = [];
    public List<StripedItem> stripedItems = new();
    public Sprite?[] packageItems = [];
    public Sprite?[] bombItems = [];
    public Sprite?[] ingredientItems = [];
}

/// <summary>
/// The swap-match saga's controller, on the main camera: the state machine (map, level start, play, win and loss,
/// the closing sequence of a won level), the level file, the board and its cascade, score, goals and rewards.
/// </summary>
public partial class WobbletonLevelManager : Behaviour
{
    /// <summary>
    /// Both statics are set in Start and cleared in OnDestroy, so they are null outside the saga's
    /// scene and users must allow for that.
    /// </summary>
    public static WobbletonLevelManager? THIS;
    public static WobbletonLevelManager? Instance;
    public static int Score;

    /// <summary>
    /// These events are static, so a handler stays attached after its scene is gone unless the
    /// subscriber removes it.
    /// </summary>
    public static event GameStateEvents? OnMapState;
    public static event GameStateEvents? OnEnterGame;
    public static event GameStateEvents? OnLevelLoaded;
    public static event GameStateEvents? OnMenuPlay;
    public static event GameStateEvents? OnMenuComplete;
    public static event GameStateEvents? OnStartPlay;
    public static event GameStateEvents? OnWin;
    public static event GameStateEvents? OnLose;

    public const string OpenLevelKey = "WobbletonOpenLevel";
    public const string OpenLevelTestKey = "WobbletonOpenLevelTest";
    public const string RatedKey = "WobbletonRated";

    public WobbletonGameState GameStatus;
    public int currentLevel = 1;
    public int FailedCost = 2;
    public int ExtraFailedMoves = 5;
    public int ExtraFailedSecs = 30;
    public int passLevelCounter;
    /// <summary>
    /// Writing the field directly skips the floor at 0 that the TargetBlocks property applies.
    /// </summary>
    public int targetBlocks;
    public int stars;
    public int moveID;
    public int latstMatchColor = -1;

    // The level file's values.
    public WobbletonTarget target = WobbletonTarget.SCORE;
    public WobbletonLIMIT limitType = WobbletonLIMIT.MOVES;
    public int Limit = 30;
    public int colorLimit;
    public int star1, star2, star3;
    /// <summary>
    /// This array and the two below run in parallel: index k is one goal, with its count here and
    /// its kind in collectItems or ingrTarget, depending on target.
    /// </summary>
    public int[] ingrCountTarget = new int[2];
    public WobbletonCollectItems[] collectItems = new WobbletonCollectItems[2];
    public WobbletonIngredients[] ingrTarget = new WobbletonIngredients[2];
    public bool levelLoaded;

    // Scene objects.
    public Transform? GameField;
    public GameObject? Level;
    public GameObject? LevelsMap;
    public GameObject? blocksObject, ingrObject, scoreTargetObject;
    public GameObject? star1Anim, star2Anim, star3Anim;
    /// <summary>
    /// Filled once in Start, so explosions can reuse objects instead of creating one each time.
    /// </summary>
    public GameObject?[] itemExplPool = new GameObject?[20];
    public WobbletonCombineManager combineManager = new();
    public Camera? mainCamera;
    public MapCamera? mapCamera;
    public float mapCameraSize = 13.6f;
    public WobbletonSoundBase? sounds;
    public WobbletonMusicBase? music;
    public WobbletonAI? ai;
    public PetValues? pet;
    public Game.Services.AdsManager? adsManager;
    /// <summary>An interstitial may show as every this many levels' win card opens.</summary>
    public int interstitialAdInterval = 3;

    /// <summary>The popups and banners by name ("MenuComplete", "MenuFailed", "PreFailed", "PrePlay", ...).</summary>
    public readonly Dictionary<string, GameObject> popups = new(StringComparer.Ordinal);

    private WobbletonGameState _entering;
    private Coroutine? _clock;
    /// <summary>
    /// Set by LeaveResult and cleared by PrepareGame, so the pet is paid once for each level
    /// played.
    /// </summary>
    private bool _paidThisResult;
    /// <summary>
    /// Set by GiveUp and cleared by PrepareGame, which limits the last-chance offer to once a
    /// level.
    /// </summary>
    private bool _lastChanceOffered;

    /// <summary>
    /// Shared wait objects, so the coroutines don't allocate a new one at each pause.
    /// </summary>
    private static readonly WaitForSeconds s_wait01 = new(0.1f);
    private static readonly WaitForSeconds s_wait02 = new(0.2f);
    private static readonly WaitForSeconds s_wait03 = new(0.3f);
    private static readonly WaitForSeconds s_wait05 = new(0.5f);
    private static readonly WaitForSeconds s_wait1 = new(1f);
    private static readonly WaitForSeconds s_wait3 = new(3f);
    private static readonly WaitForFixedUpdate s_step = new();

    public int TargetBlocks
    {
        get => targetBlocks;
        set => targetBlocks = value < 0 ? 0 : value;
    }

    /// <summary>The state; entering one does its work (show the map, prepare a level, open a result, ...).</summary>
    public WobbletonGameState gameStatus
    {
        get => GameStatus;
        set
        {
            // The field is stored before Enter runs, because entry work can assign gameStatus
            // again and that inner value must be the one that lasts. Assigning the current state
            // again repeats its entry work.
            GameStatus = value;
            WobbletonInitScript.Instance?.CheckAdsEvents(value);
            Enter(value);
        }
    }

    protected override void Start()
    {
        combineManager = new WobbletonCombineManager();
        THIS = this;
        Instance = this;
        try { Game.Shell.AudioManager.Find()?.Stop(Game.Shell.AudioManager.RoomMusic); }
        catch (Exception) { /* the room's music may already be gone */ }
        // The pool, the static references and the zero counter must be ready before the last line,
        // since entering Map does its work at once.
        for (int i = 0; i < itemExplPool.Length; i++) itemExplPool[i] = MakeExplosion(i);
        passLevelCounter = 0;
        gameStatus = WobbletonGameState.Map;
    }

    protected override void OnDestroy()
    {
        // Cleared only if it still points here, so a manager that has already taken over keeps its
        // reference.
        if (THIS == this) THIS = null;
        if (Instance == this) Instance = null;
    }

    private void Enter(WobbletonGameState state)
    {
        _entering = state;
        switch (state)
        {
            case WobbletonGameState.Map: MapEntry(); break;
            case WobbletonGameState.PrepareGame:
                // Counts level starts, not wins; MapEntry uses it to space out the rating prompt.
                passLevelCounter++;
                music?.PlayClip(1);
                PrepareGame();
                break;
            case WobbletonGameState.Playing:
                // Undoes the zero time scale of Pause, without which scaled waits and movement
                // would stay frozen.
                Time.timeScale = 1f;
                StartHintSearch();
                break;
            case WobbletonGameState.GameOver:
                ShowPopup("MenuFailed");
                OnLose?.Invoke();
                break;
            case WobbletonGameState.Pause:
                Time.timeScale = 0f;
                break;
            case WobbletonGameState.PreWinAnimations:
                StartCoroutine(PreWinAnimationsCor());
                break;
            case WobbletonGameState.Win: WinEntry(); break;
            case WobbletonGameState.WaitForPopup:
                InitLevel();
                OnLevelLoaded?.Invoke();
                break;
            case WobbletonGameState.PreFailed:
                ShowPopup("PreFailed");
                break;
        }
    }

    // ---- map ----

    private void MapEntry()
    {
        // A positive test key skips the map and opens the level named by OpenLevelKey straight
        // away.
        if (PlayerPrefs.GetInt(OpenLevelTestKey, 0) > 0)
        {
            gameStatus = WobbletonGameState.PrepareGame;
            PlayerPrefs.SetInt(OpenLevelTestKey, 0);
            PlayerPrefs.Save();
            return;
        }
        music?.PlayClip(0);
        EnableMap(true);
        OnMapState?.Invoke();
        var init = WobbletonInitScript.Instance;
        // The counter is 0 on the first visit to the map and 0 % n is 0, so without the first test
        // the prompt would show before any level was played. The ShowRateEvery test prevents a
        // modulo by zero.
        if (passLevelCounter > 0 && init is not null && init.ShowRateEvery > 0 && passLevelCounter % init.ShowRateEvery == 0
            && PlayerPrefs.GetInt(RatedKey, 0) == 0)
            init.ShowRate();
    }

    public void EnableMap(bool enable)
    {
        var cam = mainCamera ?? Camera.main;
        if (cam is not null) cam.orthographicSize = 5.3f;
        // Height over width, rounded to two decimals so that the exact comparisons below can
        // match: 1080 by 2220 gives 2.0556, which becomes 2.06. Other shapes keep the size of 6.5.
        float aspect = MathF.Round(Screen.height / (float)Math.Max(1, Screen.width), 2);
        if (enable)
        {
            // The shared map is drawn at its own scale; it keeps the size it was built for.
            if (cam is not null) cam.orthographicSize = mapCameraSize;
            if (mapCamera is not null && cam is not null) mapCamera.SetPosition(new Vector2(0f, cam.transform.position.Y));
        }
        else
        {
            if (WobbletonInitScript.Instance is { } init) init.DateOfExit = Clock.UtcNow.ToString("o", CultureInfo.InvariantCulture);
            latstMatchColor = -1;
            if (cam is not null)
            {
                cam.orthographicSize = 6.5f;
                if (aspect == 2.06f) cam.orthographicSize = 7.6f;
                else if (aspect == 2.17f) cam.orthographicSize = 8.1f;
            }
        }
        if (mapCamera is not null) mapCamera.enabled = enable;
        if (LevelsMap is not null)
        {
            // Passing through the opposite state first makes the map really switch on again even
            // if it was already active, so its components' enable work runs on each return.
            LevelsMap.SetActive(!enable);
            LevelsMap.SetActive(enable);
        }
        Level?.SetActive(!enable);
        // The map may have been scrolled by moving the camera, so play puts it back over the
        // board's centre.
        if (enable) GameField?.gameObject.SetActive(false);
        else if (cam is not null) cam.transform.position = new Vector3(0f, 0f, -10f);
        // Runs in both directions: the old board is destroyed on leaving a level and again before
        // a new one is built. liveItems is emptied with it, so it doesn't keep destroyed items.
        if (GameField is not null)
            for (int i = GameField.childCount - 1; i >= 0; i--) Destroy(GameField.GetChild(i).gameObject);
        liveItems.Clear();
    }

    public void MenuPlayEvent() => OnMenuPlay?.Invoke();

    internal static void RaiseStartPlay() => OnStartPlay?.Invoke();

    // ---- a level ----

    public void PrepareGame()
    {
        ActivatedBoost = null;
        // The resets come before LoadLevel because a level file need not name each goal, and
        // counts from the last level would otherwise remain.
        Score = 0;
        stars = 0;
        moveID = 0;
        _paidThisResult = false;
        _lastChanceOffered = false;
        blocksObject?.SetActive(false);
        ingrObject?.SetActive(false);
        scoreTargetObject?.SetActive(false);
        star1Anim?.SetActive(false);
        star2Anim?.SetActive(false);
        star3Anim?.SetActive(false);
        for (int k = 0; k < 2; k++)
        {
            collectItems[k] = WobbletonCollectItems.None;
            ingrTarget[k] = WobbletonIngredients.None;
            ingrCountTarget[k] = 0;
        }
        targetBlocks = 0;
        HideAllPopups();
        // Must come before the board is built, since it destroys the children of GameField.
        EnableMap(false);
        if (GameField is not null)
        {
            GameField.localPosition = Vector3.Zero;
            firstSquarePosition = Vector2.Zero;
        }
        if (!LoadLevel())
        {
            // A level that can't be read leads back to the map, with no banner shown and no
            // coroutine started.
            gameStatus = WobbletonGameState.Map;
            return;
        }
        squaresArray = new WobbletonSquare?[maxCols * maxRows];
        foreach (var cell in levelSquaresFile)
        {
            // A double block needs two hits' worth of the goal: 3 single and 2 double blocks make
            // 7.
            if (cell.block == WobbletonSquareTypes.BLOCK) targetBlocks += 1;
            else if (cell.block == WobbletonSquareTypes.DOUBLEBLOCK) targetBlocks += 2;
        }
        ShowPopup("PrePlay");
        StartCoroutine(PrePlayCor());
        bool moves = limitType == WobbletonLIMIT.MOVES;
        // The first boost is offered in levels limited by moves, the second in timed ones.
        InGameBoosts[0]?.gameObject.SetActive(moves);
        InGameBoosts[1]?.gameObject.SetActive(!moves);
        OnEnterGame?.Invoke();
    }

    // The level-start banner closes itself after a second and the board is built.
    private IEnumerator PrePlayCor()
    {
        yield return s_wait1;
        HidePopup("PrePlay");
        // If the state changed during that second, for example by going back to the map, no board
        // is built.
        if (GameStatus == WobbletonGameState.PrepareGame) gameStatus = WobbletonGameState.WaitForPopup;
    }

    public void InitLevel()
    {
        GenerateLevel();
        GenerateOutline();
        ReGenLevel();
        if (limitType == WobbletonLIMIT.TIME)
        {
            // An old clock ends itself only when it wakes and finds the state Map. A new level
            // started within that second would leave two clocks running and take off two seconds
            // at a time.
            if (_clock is not null) StopCoroutine(_clock);
            _clock = StartCoroutine(TimeTick());
        }
        InitTargets();
        GameField?.gameObject.SetActive(true);
    }

    /// <summary>Reads the open level's file; false (with the reason logged) when it is missing or broken.</summary>
    public bool LoadLevel()
    {
        int level = PlayerPrefs.GetInt(OpenLevelKey, 0);
        if (level == 0) level = 1;
        // Set even if the load then fails, so currentLevel names the level that was tried.
        currentLevel = level;
        return LoadDataFromLocal(level);
    }

    public bool LoadDataFromLocal(int level)
    {
        levelLoaded = false;
        string name = WobbletonLevelFormat.Folder + "/" + level.ToString(CultureInfo.InvariantCulture);
        var asset = Resources.Load<TextAsset>(name);
        if (asset is null)
        {
            Debug.LogError($"Wobbleton level {level} can't be played: its file \"{name}\" is missing.");
            return false;
        }
        // The text is checked before parsing because the parser indexes and converts without tests
        // of its own. Returning here leaves the previous level's values in place and levelLoaded
        // false.
        var problems = WobbletonLevelFormat.Check(name, asset.text);
        if (problems.Count > 0)
        {
            Debug.LogError($"Wobbleton level {level} can't be played: {problems[0]}");
            return false;
        }
        ProcessGameDataFromString(asset.text);
        return true;
    }

    /// <summary>Reads a level's text: keyword lines set the goal, limit, colours, stars and goals; other lines are grid rows.</summary>
    public void ProcessGameDataFromString(string mapText)
    {
        var lines = mapText.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        int row = 0;
        foreach (var raw in lines)
        {
            string line = raw.TrimEnd('\r');
            if (line.Trim().Length == 0) continue;
            // Order matters in the file: MODE must precede COLLECT ITEMS, which uses target to
            // choose its array, and SIZE must precede the grid rows, which need maxCols and the
            // cell array.
            if (line.StartsWith("MODE", StringComparison.Ordinal)) target = (WobbletonTarget)One(line, "MODE");
            else if (line.StartsWith("SIZE ", StringComparison.Ordinal))
            {
                var v = Many(line, "SIZE");
                maxCols = v[0];
                maxRows = v[1];
                squaresArray = new WobbletonSquare?[maxCols * maxRows];
                levelSquaresFile = new WobbletonSquareBlocks[maxCols * maxRows];
                for (int i = 0; i < levelSquaresFile.Length; i++) levelSquaresFile[i] = new WobbletonSquareBlocks();
            }
            else if (line.StartsWith("LIMIT", StringComparison.Ordinal))
            {
                // The values are split at the slash: "LIMIT 0/30" gives limit type 0 and a Limit
                // of 30.
                var v = Many(line, "LIMIT");
                limitType = (WobbletonLIMIT)v[0];
                Limit = v[1];
            }
            else if (line.StartsWith("COLOR LIMIT ", StringComparison.Ordinal)) colorLimit = One(line, "COLOR LIMIT");
            else if (line.StartsWith("STARS", StringComparison.Ordinal))
            {
                var v = Many(line, "STARS");
                star1 = v[0];
                star2 = v[1];
                star3 = v[2];
            }
            else if (line.StartsWith("COLLECT COUNT ", StringComparison.Ordinal))
            {
                var v = Many(line, "COLLECT COUNT");
                for (int i = 0; i < v.Length && i < 2; i++) ingrCountTarget[i] = v[i];
            }
            else if (line.StartsWith("COLLECT ITEMS ", StringComparison.Ordinal))
            {
                var v = Many(line, "COLLECT ITEMS");
                for (int i = 0; i < v.Length && i < 2; i++)
                {
                    if (target == WobbletonTarget.COLLECT) collectItems[i] = (WobbletonCollectItems)v[i];
                    else if (target == WobbletonTarget.INGREDIENT) ingrTarget[i] = (WobbletonIngredients)v[i];
                }
            }
            else
            {
                var tokens = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                for (int j = 0; j < tokens.Length && j < maxCols; j++)
                {
                    // Cells are stored row by row: with 9 columns, column 3 of row 2 is 3 + 2 * 9
                    // = 21. Surplus rows and columns are dropped, and a token shorter than two
                    // characters leaves its cell at the default.
                    int index = j + row * maxCols;
                    if (index >= levelSquaresFile.Length || tokens[j].Length < 2) continue;
                    // Each token holds two digits, the block and then the obstacle, so "21" is
                    // block 2 with obstacle 1.
                    levelSquaresFile[index].block = (WobbletonSquareTypes)(tokens[j][0] - '0');
                    levelSquaresFile[index].obstacle = (WobbletonSquareTypes)(tokens[j][1] - '0');
                }
                row++;
            }
        }
        levelLoaded = true;
    }

    private static int One(string line, string keyword) =>
        int.Parse(line.Replace(keyword, "", StringComparison.Ordinal).Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    private static int[] Many(string line, string keyword)
    {
        var pieces = line.Replace(keyword, "", StringComparison.Ordinal).Trim().Split('/', StringSplitOptions.RemoveEmptyEntries);
        var v = new int[pieces.Length];
        // The number style accepts a sign but no spaces, hence the Trim; anything else that isn't
        // a number throws.
        for (int i = 0; i < pieces.Length; i++) v[i] = int.Parse(pieces[i].Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        return v;
    }

    // ---- win and loss ----

    public void CheckWinLose()
    {
        var l = THIS ?? this;
        // Score levels have no goal to miss here; they are decided by star1 alone once the limit
        // is used up.
        bool goalUnmet = l.target switch
        {
            WobbletonTarget.BLOCKS => l.targetBlocks > 0,
            WobbletonTarget.COLLECT or WobbletonTarget.INGREDIENT => l.ingrCountTarget[0] > 0 || l.ingrCountTarget[1] > 0,
            _ => false,
        };
        if (Limit <= 0)
        {
            // The clock can take Limit below 0 while items fall, and GoOnFailed adds to it, so it
            // is put back to 0 to give a continue its full value.
            Limit = 0;
            if (goalUnmet || Score < star1) gameStatus = WobbletonGameState.PreFailed;
            else if ((int)target is >= 0 and <= 3) gameStatus = WobbletonGameState.PreWinAnimations;
            return;
        }
        // A score level plays on until its limit runs out. The others end early, as soon as the
        // goal is met and the score reaches star1.
        if (target == WobbletonTarget.SCORE || goalUnmet || Score < star1) return;
        // A next level that is still locked marks a first clear. This is asked before the state
        // changes, because entering Win stores the level's stars. Level 51 pays the interval
        // reward, level 50 the stage reward.
        if (levelCountLimit >= currentLevel + 1 && Common.LevelsMap.IsLevelLocked(MiniGameType.Wobbleton, currentLevel + 1))
        {
            if (currentLevel % rewardForSuccessInterval == 0) DiamondAndCoinReward();
            if (currentLevel % 50 == 0) StageCompleteReward();
        }
        // When won with moves or time left, levels 1 to 10 go straight to the result and skip the
        // closing sequence.
        gameStatus = currentLevel <= 10 ? WobbletonGameState.Win : WobbletonGameState.PreWinAnimations;
    }

    public IEnumerator TimeTick()
    {
        while (true)
        {
            if (GameStatus == WobbletonGameState.Map) yield break;
            var l = THIS;
            if (GameStatus == WobbletonGameState.Playing && l is not null && l.limitType == WobbletonLIMIT.TIME)
            {
                // Time is taken off only during play, but the result waits until the items have
                // come to rest, so a running cascade can still reach the goal.
                Limit -= 1;
                if (IsAllItemsFallDown()) CheckWinLose();
            }
            yield return s_wait1;
        }
    }

    /// <summary>The closing sequence of a won level: moves left become stripes that fire, then the banner.</summary>
    public IEnumerator PreWinAnimationsCor()
    {
        ShowPopup("CompleteLabel");
        yield return s_wait1;
        // With 20 moves left at most 15 items are changed, and Limit drops by one for each. A
        // timed level asks for 8 and leaves its seconds alone.
        int n = Math.Clamp(limitType == WobbletonLIMIT.MOVES ? Limit : 8, 0, 15);
        foreach (var item in GetRandomItems(n))
        {
            if (limitType == WobbletonLIMIT.MOVES) Limit -= 1;
            item.nextType = Rng.Range(0, 2) == 0 ? WobbletonItemsTypes.VERTICAL_STRIPPED : WobbletonItemsTypes.HORIZONTAL_STRIPPED;
            item.ChangeType();
            yield return s_wait05;
        }
        yield return s_wait03;
        while (true)
        {
            // The list is fetched anew each round because one explosion can set off or create
            // other special items. Only the first is fired, and the loop waits for DragBlocked to
            // clear before the next.
            var extras = GetAllExtaItems();
            if (extras.Count == 0 || GameStatus == WobbletonGameState.Win)
            {
                yield return s_wait1;
                break;
            }
            extras[0].DestroyItem();
            DragBlocked = true;
            yield return s_wait01;
            FindMatches();
            yield return s_wait1;
            while (DragBlocked) yield return s_step;
        }
        while (DragBlocked || GetMatches(WobbletonFindSeparating.NONE, 3).Count > 0) yield return s_wait02;
        // By this point the board has settled with no match left, so the score and stars are final
        // before the result is stored.
        HidePopup("CompleteLabel");
        sounds?.Play(WobbletonSoundBase.Complete0);
        ShowPopup("PreCompleteBanner");
        yield return s_wait3;
        HidePopup("PreCompleteBanner");
        // Levels up to 9 earn no coins here.
        if (currentLevel > 9) AddLevelCompleteCoin();
        gameStatus = WobbletonGameState.Win;
    }

    private void WinEntry()
    {
        var init = WobbletonInitScript.Instance;
        // Gives back the life the level cost, in the setting where only a loss costs one.
        if (init is not null && !init.losingLifeEveryGame) init.AddLife(1);
        // These handlers run before the stars and best score are stored; those of OnWin run after.
        OnMenuComplete?.Invoke();
        string starsKey = PreferencesMapProgressManager.StarsKey(MiniGameType.Wobbleton, currentLevel);
        // Only a better result is stored: replaying a 3-star level with 1 star leaves 3.
        if (PlayerPrefs.GetInt(starsKey, 0) < stars) PlayerPrefs.SetInt(starsKey, stars);
        string scoreKey = "WobbletonScore" + currentLevel.ToString(CultureInfo.InvariantCulture);
        if (PlayerPrefs.GetInt(scoreKey, 0) < Score) PlayerPrefs.SetInt(scoreKey, Score);
        // An interval of 0 or less turns these ads off and keeps the modulo from dividing by zero.
        if (interstitialAdInterval > 0 && currentLevel % interstitialAdInterval == 0) adsManager?.ShowInterstitialAdIfLoaded();
        ShowPopup("MenuComplete");
        sounds?.Play(WobbletonSoundBase.Complete1);
        OnWin?.Invoke();
    }

    // ---- popups ----

    public void ShowPopup(string name)
    {
        // A name that isn't registered is ignored, so a scene may leave out a popup.
        if (popups.TryGetValue(name, out var p)) p.SetActive(true);
    }

    public void HidePopup(string name)
    {
        if (popups.TryGetValue(name, out var p)) p.SetActive(false);
    }

    public GameObject? Popup(string name) => popups.TryGetValue(name, out var p) ? p : null;

    /// <summary>The frame in which the back key closed a popup, so the same press does not also leave the map.</summary>
    public static int escapeClosedPopupFrame = -1;

    public bool AnyPopupShown()
    {
        foreach (var p in popups.Values)
            if (p.activeSelf) return true;
        return false;
    }

    public bool PopupShown(string name) => popups.TryGetValue(name, out var p) && p.activeSelf;

    private void HideAllPopups()
    {
        foreach (var p in popups.Values) p.SetActive(false);
    }

    public int levelLimit = 400;

    /// <summary>
    /// Leaves a result: <paramref name="how"/> 0 for the map, 1 for the next level's card, 2 to play the level again
    /// with a new life. The pet is paid back once per result.
    /// </summary>
    public void LeaveResult(int how)
    {
        if (!_paidThisResult)
        {
            _paidThisResult = true;
            // Reads Score, so it has to run before another PrepareGame sets it to 0.
            AddSuccesses();
        }
        HideAllPopups();
        Time.timeScale = 1f;
        gameStatus = WobbletonGameState.Map;
        if (how == 1)
        {
            // At levelLimit the stored number doesn't advance, so the same level's card comes up
            // again.
            if (currentLevel < levelLimit) PlayerPrefs.SetInt(OpenLevelKey, currentLevel + 1);
            // LoadLevel moves currentLevel to the next level and fills in its goals for the card.
            // The card stays closed if the file can't be read or the map has fewer levels than
            // that.
            if (LoadLevel() && LevelsMap?.GetComponent<Common.LevelsMap>() is { } map && map.GetMapLevels().Count >= currentLevel)
                ShowPopup("MenuPlay");
        }
        else if (how == 2) WobbletonInitScript.Instance?.PlayWithLife();
    }

    /// <summary>A continue bought on the out-of-moves offer for diamonds, saved at once; refused once play went on.</summary>
    public bool BuyContinue()
    {
        // The state test also stops a second press: the first one puts the state back to Playing,
        // so the price is taken once.
        if (GameStatus != WobbletonGameState.PreFailed || pet?.diamond is not { } diamond) return false;
        if (diamond.Value < FailedCost)
        {
            ShowPopup("GemsShop");
            return false;
        }
        diamond.Value -= FailedCost;
        // Saved before play resumes, so the payment is recorded even if the level is then
        // abandoned.
        pet.Save(SaveActions.WobbletonPurchase, "Continue");
        GoOnFailed();
        return true;
    }

    /// <summary>More moves or seconds, and play goes on.</summary>
    public void GoOnFailed()
    {
        if (GameStatus is not (WobbletonGameState.PreFailed or WobbletonGameState.WaitAfterClose)) return;
        // Limit is 0 after a failure, so play resumes with 5 moves or 30 seconds.
        Limit += limitType == WobbletonLIMIT.MOVES ? ExtraFailedMoves : ExtraFailedSecs;
        HidePopup("PreFailed");
        HidePopup("MenuPreGameOver");
        gameStatus = WobbletonGameState.Playing;
    }

    /// <summary>
    /// The continue declined: once a level the last-chance offer for the saga's gems follows, then the level is lost.
    /// </summary>
    public void GiveUp()
    {
        HidePopup("PreFailed");
        if (!_lastChanceOffered && Popup("MenuPreGameOver") is { } lastChance)
        {
            _lastChanceOffered = true;
            // Writes the field, not the property, so no entry work or ad check runs. GoOnFailed
            // accepts this state, and a second GiveUp goes on to GameOver.
            GameStatus = WobbletonGameState.WaitAfterClose;
            lastChance.SetActive(true);
            return;
        }
        gameStatus = WobbletonGameState.GameOver;
    }

    // ---- keys ----

    protected override void Update()
    {
        HandleTouches();
        if (Input.GetKeyUp(KeyCode.Escape))
        {
            // On the map the back key leaves the saga, unless it is closing a popup.
            if (GameStatus == WobbletonGameState.Map && !AnyPopupShown() && escapeClosedPopupFrame != Time.frameCount) BackToMainGame();
            else if (GameStatus == WobbletonGameState.Playing) ShowPopup("MenuPause");
        }
        if (!debugKeys) return;
        // The keys from here on work in whatever state the saga is in, W included, which starts
        // the winning sequence even from the map.
        if (Input.GetKeyDown(KeyCode.Space)) StartCoroutine(NoMatchesCor());
        if (Input.GetKeyDown(KeyCode.W)) gameStatus = WobbletonGameState.PreWinAnimations;
        if (Input.GetKeyDown(KeyCode.L)) Limit = 1;
        if (Input.GetKeyDown(KeyCode.F2)) SaveBoard();
        if (Input.GetKeyDown(KeyCode.F3)) LoadBoard();
    }

    /// <summary>The test keys (shuffle, win, last move, board dump): a developer's build only.</summary>
    public bool debugKeys = SagaBuild.Developer;

    /// <summary>The board's colours to the dump: an item's colour, −1 where there is no cell, 0 for an empty one.</summary>
    public void SaveBoard()
    {
        var map = new int[WobbletonLevelDebugger.Entries];
        int n = Math.Min(map.Length, maxCols * maxRows);
        for (int i = 0; i < n; i++)
        {
            var s = i < squaresArray.Length ? squaresArray[i] : null;
            // An empty cell and an item of colour 0 are both written as 0, so the dump can't tell
            // them apart.
            map[i] = s is null ? -1 : s.item?.COLOR ?? 0;
        }
        WobbletonLevelDebugger.SaveMap(map, maxCols, maxRows);
    }

    /// <summary>The dump back onto the board: each item whose entry is 0 or more takes that colour.</summary>
    public void LoadBoard()
    {
        var map = WobbletonLevelDebugger.LoadMap(maxCols, maxRows);
        // The smallest of the three sizes bounds the loop, so a dump of another size can't run
        // past the board.
        int n = Math.Min(map.Length, Math.Min(squaresArray.Length, maxCols * maxRows));
        for (int i = 0; i < n; i++)
            if (map[i] >= 0 && squaresArray[i]?.item is { } item) item.SetColor(map[i]);
    }

    /// <summary>Back to the game room.</summary>
    public void BackToMainGame()
    {
        // The time scale is global and would carry over into the next scene if the saga was left
        // while paused.
        Time.timeScale = 1f;
        adsManager?.ShowInterstitialAdIfLoaded();
        SceneManager.LoadScene(Game.Shell.SceneNames.RoomGame);
    }
}
