/*
 * Drives a bubble-shooter game from a fixed-step loop. Awake publishes the static instance, then
 * Start picks endless or staged play from the scene's name and loads that mode's saved state. Each
 * FixedUpdate moves the board, settles matches, then tests for a win before a loss. The character
 * and the endless losing line act on the game through the instance: one checks the pause and throw
 * flags and counts throws, the other forces the throw count past its limit. Progress passes
 * between scenes through PlayerPrefs, and the shown numbers are cached so that unchanged texts are
 * not rebuilt.
 */
using Game.Core;
using Game.Services;
using Game.Shell;

namespace Game.Arcade.BubbleShooter;

/// <summary>
/// Runs one game of the bubble shooter, staged or endless: builds the board, hands out throw bubbles, settles and
/// bursts what a throw marks, counts throws and rescued heroes, ends the stage or the endless level, and pays out.
/// </summary>
public sealed partial class BubbleShooterBubblesController : Behaviour
{
    public Vector2 currentNewBallPos = new(-3.787f, -11.905f);
    public int[] stageCompleteDiamondRewards = [5, 0, 15, 0, 25, 30];
    public int[] stageCompleteCoinRewards = [0, 500, 0, 1000, 0, 1500];
    /// <summary>
    /// Zero means no recent pause click. Otherwise the character ignores the pointer until half a
    /// second after this time, then sets it back to zero, so the click on the button does not also
    /// throw a bubble.
    /// </summary>
    public float pauseButtonClickTimer;
    public float loseTimer;
    public bool loseTimerStarted;
    /// <summary>
    /// Win takes a remainder by this, so it must not be zero. With 3, an ad is asked for when the
    /// next stage or level number is 3, 6, 9 and so on.
    /// </summary>
    public int interstitialAdInterval = 3;
    /// <summary>
    /// Null before Awake and after OnDestroy, so readers check it on each use.
    /// </summary>
    public static BubbleShooterBubblesController? instance;
    /// <summary>
    /// Static, so it outlives a scene change; both mode starts set it, or one mode would run with
    /// the other's value.
    /// </summary>
    public static float smoothTime = 0.1f;

    public BubbleShooterLevelData? stageData;
    public int BubbleShooterCoin;
    public int BubbleShooterDiamond;
    public int lastBubbleShooterScore;
    public int scoreConvertRate = 10;
    public int diamondRewardForSuccess = 3;
    public int coinRewardForSuccess = 100;
    /// <summary>
    /// Added to the endless score target at each level won: 1000, then 1200, then 1400.
    /// </summary>
    public int endlessFinishScoreIncrease = 200;
    public int numberOfAddedThrowPoints = 100;
    public int bubbleShooterIsRewarded;
    public bool isRewarded;

    /// <summary>The ten pet values the game pays into, with the save manager.</summary>
    public PetValues values = new();
    public IntVariable? coin => values.coin;
    public IntVariable? diamond => values.diamond;
    public int diamondRewardValue = 2;
    public FloatVariable? experience => values.experience;
    public FloatVariable? happy => values.happy;
    public FloatVariable? sleep => values.sleep;
    public FloatVariable? foodTreat => values.foodTreat;
    public FloatVariable? cleanBubble => values.cleanBubble;
    public FloatVariable? cleanComb => values.cleanComb;
    public FloatVariable? cleanDry => values.cleanDry;
    public FloatVariable? cleanWash => values.cleanWash;
    public AdsManager? adsManager;
    public ActionManager? actionManager => values.actionManager;

    public int currentLevel;
    public int priceForPlus5Moves;
    public float speedThrow;
    public int numberTargets;
    public int numberOfBubbleForThrowing;
    public int scoreForOneDestroyedBubble;

    public AudioClip? click, bubbleDestroy, bubbleTouch, throwBubble;

    public Image? contentProgressBar;
    public Text? levelNumberEndlessText, scoreText, scoreFailedEndless, numberOfTargetsText, numberOfBubblesText,
        scoreTextCompleteLevel, highScoreText, currentLevelText, currenLevelTextFailed;

    /// <summary>The win card's counts of what the win paid.</summary>
    public Text? winCoinsText, winDiamondsText;

    // What this stage's win has paid so far (a cleared stage keeps calling the win, which pays once).
    private int _winCoins, _winDiamonds;

    public LayerMask maskBubble = BubbleShooterKeys.BoardMask;
    public GameObject? pauseBackground;
    public BubbleShooterPanel? pausePannel;
    public GameObject? completeLevelBackground;
    public BubbleShooterPanel? completeLevelPannel;
    public GameObject? levelFailedBackground;
    public BubbleShooterPanel? youLosePannel;
    public BubbleShooterPanel? failedPanel;
    public BubbleShooterPanel? star1, star2, star3;
    public GameObject? topBorder;
    public GameObject[] bubblesClone = [];

    public int score;
    public int numberTargetsSaved;
    /// <summary>
    /// Also serves as the losing signal in endless play: the border sets it to 10000 to push it
    /// past the limit.
    /// </summary>
    public int numberOfBubbleThrown;
    /// <summary>
    /// A colour name; the object names of the waiting and flying bubbles are built from it, so
    /// changing it also changes which object WaitingCurrent accepts.
    /// </summary>
    public string currentBubble = "";
    public string nextBubble = "";
    public bool checkNextBubble = true;
    /// <summary>
    /// The character's permission to throw. It clears this on release, so a second bubble cannot
    /// leave until the flag is set again.
    /// </summary>
    public bool throwNewBubble;
    public bool generateNewBubble;
    public bool isFirstThrow;
    public bool checkBubble;
    public int nAchievedStars, star1Score, star2Score, star3Score, nMatchedBubble;
    public float timer;
    public bool pause;
    public Vector3 iVectorStage, tVectorStage;
    /// <summary>
    /// Stops the endless board's movement, new rows and score saving. Win sets it as well as the
    /// losing line, so it means the level is over, not that it was lost.
    /// </summary>
    public bool endlessGameOver;
    public GameObject[] colliders = [];
    public GameObject? cBubble, nBubble;
    public GameObject[] bubbles = [];
    public float timeStars, timeStar1, timeStar2, timeStar3;
    /// <summary>
    /// lComplete and isNextStageUnlooked are one-time latches for Win: the first fixes the star
    /// times, the second guards the staged payout and unlock.
    /// </summary>
    public bool lComplete, isNextStageUnlooked, isAdsShowed, check;
    public int levelNumberEndless, scoreEndlessForNextLevel;
    public int layer = BubbleShooterKeys.ThrowLayer;
    public AudioSource? sounds;

    private bool _endless;
    private GameObject? _stage, _bubblesRoot, _heroesRoot, _stageBuilder, _basket;
    private Animator? _cat;

    // Texts built once per change, never per frame.
    private readonly CachedNumbers _targetsText = new();
    private readonly CachedNumbers _throwsText = new();
    /// <summary>
    /// Placeholders that are not the same object as any colour string, so the first read builds the
    /// names even while the colours are still empty.
    /// </summary>
    private string _namesFor = "\0", _nextFor = "\0";
    private string _currentThrowName = "", _nextWaitingName = "", _thrownName = "";

    /// <summary>Whether this is the endless scene (decided on the first frame from the scene's name).</summary>
    public bool IsEndless => _endless;

    /// <summary>The name of the waiting current bubble: its colour and "_throw".</summary>
    public string CurrentThrowName { get { RefreshNames(); return _currentThrowName; } }

    /// <summary>The name of the waiting next bubble: its colour and "_nextbubble".</summary>
    public string NextWaitingName { get { RefreshNames(); return _nextWaitingName; } }

    /// <summary>The name of the bubble in flight: the current colour and "_target".</summary>
    public string ThrownName { get { RefreshNames(); return _thrownName; } }

    /// <summary>
    /// The waiting current bubble: the object named as <see cref="CurrentThrowName"/>, which is always the one the
    /// controller handed out (the pair is kept here, so the frame loop does not search the scene for it).
    /// </summary>
    public GameObject? WaitingCurrent => cBubble is { activeInHierarchy: true } b && b.name == CurrentThrowName ? b : null;

    /// <summary>The waiting next bubble, named as <see cref="NextWaitingName"/>.</summary>
    public GameObject? WaitingNext => nBubble is { activeInHierarchy: true } b && b.name == NextWaitingName ? b : null;

    /// <summary>
    /// Compares references, not text: strings cannot change in place, so the same reference means
    /// the names still fit. An equal colour in a new string object just costs one rebuild.
    /// </summary>
    private void RefreshNames()
    {
        if (!ReferenceEquals(_namesFor, currentBubble))
        {
            _namesFor = currentBubble;
            _currentThrowName = currentBubble + BubbleShooterKeys.Throw;
            _thrownName = currentBubble + BubbleShooterKeys.Target;
        }
        if (!ReferenceEquals(_nextFor, nextBubble))
        {
            _nextFor = nextBubble;
            _nextWaitingName = nextBubble + BubbleShooterKeys.NextBubble;
        }
    }

    protected override void Awake()
    {
        StopRoomMusic();
        instance = this;
        // The Live collection is static and would otherwise still hold bubbles of the previous
        // scene.
        BubbleShooterBubble.Live.Clear();
        foreach (var go in GameObject.FindGameObjectsWithTag(BubbleShooterKeys.BubbleColliderTag)) Destroy(go);
        isFirstThrow = true;
        if (topBorder is not null) topBorder.SetActive(true);
        // Read here because StartEndless, which runs later from Start, branches on it to tell a
        // continue from a new run.
        bubbleShooterIsRewarded = PlayerPrefs.GetInt(BubbleShooterKeys.IsRewarded);
        lastBubbleShooterScore = PlayerPrefs.GetInt(BubbleShooterKeys.LastScore);
    }

    protected override void OnDestroy()
    {
        // Clears the reference if it is still this object, so a controller that has already
        // replaced it stays published.
        if (instance == this) instance = null;
    }

    private static void StopRoomMusic()
    {
        // A failure in the music is logged and swallowed, so it cannot keep the game from
        // starting.
        try
        {
            AudioManager.Find()?.Stop(AudioManager.RoomMusic);
        }
        catch (Exception e)
        {
            Debug.Log("The room music could not be stopped: " + e.Message);
        }
    }

    protected override void Start()
    {
        // Repeats the call from Awake, which catches room music started between the two.
        StopRoomMusic();
        sounds = GetComponent<AudioSource>() ?? gameObject.AddComponent<AudioSource>();
        // These lookups come before the mode start, since StartEndless reads the bubbles' height
        // from them. A missing object leaves null.
        _stage = GameObject.Find(BubbleShooterKeys.Stage);
        _bubblesRoot = GameObject.Find(BubbleShooterKeys.Bubbles);
        _heroesRoot = GameObject.Find(BubbleShooterKeys.Heroes);
        _stageBuilder = GameObject.Find(BubbleShooterKeys.StageBuilderController);
        _basket = GameObject.Find(BubbleShooterKeys.RescueBasket);
        _cat = GameObject.Find(BubbleShooterKeys.Cat)?.GetComponent<Animator>();

        // A scene with any name other than the main scene's counts as endless.
        _endless = SceneManager.GetActiveScene().name != BubbleShooterKeys.MainScene;
        PlayerPrefs.SetInt(BubbleShooterKeys.IsGameModeEndless, _endless ? 1 : 0);
        PlayerPrefs.Save();

        // Comes before the texts below, so that a continued endless game shows its restored score
        // at once.
        if (_endless) StartEndless();
        else StartStaged();

        throwNewBubble = true;
        generateNewBubble = true;
        ShowTargets();
        SetText(scoreText, score);
        ShowThrows();

        bool music = AudioPrefs.MusicEnabled;
        // This source also plays the effects, so turning music off silences PlaySound too.
        sounds.mute = !music;
        var backgroundMusic = GameObject.Find(BubbleShooterKeys.BackgroundMusic)?.GetComponent<AudioSource>();
        if (backgroundMusic is not null) backgroundMusic.mute = !music;
    }

    private void StartEndless()
    {
        if (bubbleShooterIsRewarded == 0)
        {
            isRewarded = false;
            PlayerPrefs.SetInt(BubbleShooterKeys.LastScore, 0);
        }
        else
        {
            // A continue is used up at once: the reloaded scene takes the score and clears the flag.
            isRewarded = true;
            score = lastBubbleShooterScore = PlayerPrefs.GetInt(BubbleShooterKeys.LastScore);
            PlayerPrefs.SetInt(BubbleShooterKeys.IsRewarded, 0);
            PlayerPrefs.SetInt(BubbleShooterKeys.LastScore, 0);
        }
        PlayerPrefs.Save();
        float bubblesHeight = _bubblesRoot is null ? 0f : _bubblesRoot.transform.localPosition.Y;
        // The target lies 100 units below the bubbles' starting local height: a height of 4 gives
        // -96.
        tVectorStage = new Vector3(0f, bubblesHeight - 100f, 0f);
        smoothTime = 0.000025f;
        levelNumberEndless = PlayerPrefs.GetInt(BubbleShooterKeys.LevelNumberEndless);
        // GetInt gives 0 for a key not yet saved, so a first endless game begins at level 1 and,
        // below, with a target of 1000.
        if (levelNumberEndless == 0) levelNumberEndless = 1;
        scoreEndlessForNextLevel = PlayerPrefs.GetInt(BubbleShooterKeys.ScoreNumberEndless);
        if (scoreEndlessForNextLevel == 0) scoreEndlessForNextLevel = 1000;
        if (levelNumberEndlessText is not null) levelNumberEndlessText.text = levelNumberEndless.ToString();
    }

    private void StartStaged()
    {
        smoothTime = 0.1f;
        int stage = ClampStage(PlayerPrefs.GetInt(BubbleShooterKeys.CurrentStage));
        stageData = Resources.Load<BubbleShooterLevelData>(BubbleShooterKeys.StageResourcePrefix + stage);
        if (stageData is null)
        {
            Debug.LogError("Bubble shooter stage " + stage + " has no stage asset.");
            return;
        }
        CreateLevel();
        // Measured after CreateLevel, since it needs the board to be in place.
        float highest = FindTheHighestBubble();
        var top = GameObject.Find(BubbleShooterKeys.TopBorderStaged);
        // A tall board pushes the top border up: a highest bubble at 9 puts it at 10.75, while 7.5
        // or lower leaves it where the scene has it.
        if (highest > 7.5f && top is not null)
            top.transform.position = new Vector3(top.transform.position.X, highest + 1.75f, 0f);
    }

    /// <summary>A stage key outside the stages that exist (none chosen yet, or damaged) plays the nearest one.</summary>
    public static int ClampStage(int stage) => Math.Clamp(stage, 1, BubbleShooterKeys.StageCount);

    /// <summary>
    /// The order matters: matches settle before the win test, and the win test precedes both loss
    /// tests, so a target rescued by the last throw can still count.
    /// </summary>
    protected override void FixedUpdate()
    {
        if (_endless && !endlessGameOver)
        {
            // Saved at each step until the level ends, so that the last score is on record if the
            // scene is reloaded for a continue.
            lastBubbleShooterScore = score;
            PlayerPrefs.SetInt(BubbleShooterKeys.LastScore, score);
            PlayerPrefs.Save();
            star1Score = star2Score = star3Score = 0;
            MoveAllBubblesUpOrDown();
            AddEndlessRows();
        }
        if (!_endless) MoveAllBubblesUpOrDown();

        // Endless fills toward the level's target: 500 of 1000 is half. Staged fills toward 1.2
        // times the third star's score, so with 1000 for that star, 600 points is half and the
        // star itself falls at about 83 percent. A star score of zero shows an empty bar instead
        // of dividing by zero.
        if (contentProgressBar is not null)
            contentProgressBar.fillAmount = _endless
                ? (float)score / scoreEndlessForNextLevel
                : star3Score <= 0 ? 0f : (float)score / (star3Score * 1.2f);

        if (generateNewBubble) CheckIfMatchedBubbleWasDestroyed();

        // In staged play this stays true once the targets are saved, so Win runs again at each
        // step. In endless play Win raises the target: 1050 points against 1000 meets 1200 next
        // and stops there.
        if (numberTargetsSaved >= numberTargets || (_endless && score >= scoreEndlessForNextLevel)) Win();

        // The flag keeps later steps from restarting the clock. Pausing here blocks further throws
        // while the last bubble is still in flight.
        if (numberOfBubbleThrown >= numberOfBubbleForThrowing && !loseTimerStarted)
        {
            loseTimer = Time.time;
            loseTimerStarted = true;
            pause = true;
        }

        // The staged loss waits four seconds after the limit is reached, leaving the last bubble
        // time to land and rescue the remaining targets.
        if (!_endless && loseTimerStarted && Time.time >= loseTimer + 4f &&
            numberOfBubbleThrown >= numberOfBubbleForThrowing && numberTargetsSaved < numberTargets)
        {
            loseTimer = 0f;
            loseTimerStarted = false;
            pause = true;
            youLosePannel?.SetBool("youlose", true);
            levelFailedBackground?.SetActive(true);
            _cat?.SetBool("sad", true);
        }

        // Endless play has no such wait: the panel comes up in the same step that finds the count
        // at its limit.
        if (_endless && numberOfBubbleThrown >= numberOfBubbleForThrowing)
        {
            pause = true;
            SetText(currenLevelTextFailed, levelNumberEndless);
            SetText(scoreFailedEndless, score);
            youLosePannel?.SetBool("youlose", true);
            levelFailedBackground?.SetActive(true);
        }

        if (lComplete) ShowStars();
    }

    /// <summary>
    /// Written to be called repeatedly: the latches guard the staged payout, the unlock and the
    /// star times, while the panels and texts are simply set again to the same state.
    /// </summary>
    private void Win()
    {
        endlessGameOver = true;
        youLosePannel?.SetBool("youlose", false);
        levelFailedBackground?.SetActive(false);
        completeLevelBackground?.SetActive(true);
        completeLevelPannel?.SetBool("complete", true);
        _cat?.SetBool("sad", false);
        SetText(scoreTextCompleteLevel, score);
        // The payout is measured as the change in balance, whichever reward method paid it: 500
        // coins before and 600 after add 100 to the card, and a later call that pays nothing adds
        // 0.
        int coinsBefore = coin?.Value ?? 0, diamondsBefore = diamond?.Value ?? 0;

        if (_endless)
        {
            if (currentLevel % 3 == 0) DiamondAndCoinReward();
            if (currentLevel % 50 == 0) StageCompleteReward(currentLevel);
            SetText(currentLevelText, levelNumberEndless);
            // Raised and saved at the win, so the next load of the scene starts at the new level
            // and target.
            scoreEndlessForNextLevel += endlessFinishScoreIncrease;
            levelNumberEndless++;
            PlayerPrefs.SetInt(BubbleShooterKeys.ScoreNumberEndless, scoreEndlessForNextLevel);
            PlayerPrefs.SetInt(BubbleShooterKeys.LevelNumberEndless, levelNumberEndless);
            PlayerPrefs.Save();
            AddLevelCompleteCoin();
            if (levelNumberEndless % interstitialAdInterval == 0) adsManager?.ShowInterstitialAdIfLoaded();
        }
        else
        {
            SetText(currentLevelText, currentLevel);
            if (!isNextStageUnlooked)
            {
                // Stages from 10 up pay this on a replay too, once per scene load. The rewards
                // further down need a stage not cleared before.
                if (currentLevel > 9) AddLevelCompleteCoin();
                int next = currentLevel + 1;
                if (next % interstitialAdInterval == 0) adsManager?.ShowInterstitialAdIfLoaded();
                // The saved number is the furthest stage unlocked. Replaying stage 4 with 9 saved
                // gives 5, which is lower, so nothing is paid and the record is not pulled back.
                if (PlayerPrefs.GetInt(BubbleShooterKeys.UnlockNextStage) < next)
                {
                    // Judged by the stage being unlocked, not the one cleared: clearing stage 2 or
                    // 5 pays here, and clearing 49 pays the reward below.
                    if (next % 3 == 0) DiamondAndCoinReward();
                    if (next % 50 == 0) StageCompleteReward(next);
                    PlayerPrefs.SetInt(BubbleShooterKeys.UnlockNextStage, next);
                    PlayerPrefs.Save();
                }
                isNextStageUnlooked = true;
            }
        }
        _winCoins += (coin?.Value ?? 0) - coinsBefore;
        _winDiamonds += (diamond?.Value ?? 0) - diamondsBefore;
        SetText(winCoinsText, _winCoins);
        SetText(winDiamondsText, _winDiamonds);

        // Fixed at the first call; setting them again at each step would push the stars forever
        // into the future. They are due 0.4, 0.8 and 1.2 seconds after the win.
        if (!lComplete)
        {
            lComplete = true;
            timeStars = Time.time + 0.4f;
            timeStar2 = Time.time + 0.8f;
            timeStar3 = Time.time + 1.2f;
        }

        // One record for each mode, so the staged best spans all stages.
        string bestKey = _endless ? BubbleShooterKeys.BestScoreEndless : BubbleShooterKeys.BestScore;
        int best = PlayerPrefs.GetInt(bestKey);
        if (score < best) SetText(highScoreText, best);
        else
        {
            SetText(highScoreText, score);
            PlayerPrefs.SetInt(bestKey, score);
            PlayerPrefs.Save();
        }
        pause = true;
    }

    /// <summary>
    /// Runs at each step after a win, and each star needs both its time and its score. With star
    /// scores of 300, 600 and 900, a score of 700 shows one star at 0.4 seconds, a second at 0.8,
    /// and stays at two. Endless play asks for the time alone.
    /// </summary>
    private void ShowStars()
    {
        float now = Time.time;
        if (_endless)
        {
            if (now >= timeStars) star1?.SetBool("star1", true);
            if (now >= timeStar2) star2?.SetBool("star2", true);
            if (now >= timeStar3) star3?.SetBool("star3", true);
            return;
        }
        string key = stageData is null ? BubbleShooterKeys.StarsKey(currentLevel) : StarsKeyOf(stageData);
        int stars = 0;
        if (now >= timeStars && score >= star1Score)
        {
            star1?.SetBool("star1", true);
            stars = 1;
        }
        if (now >= timeStar2 && score >= star2Score)
        {
            star2?.SetBool("star2", true);
            stars = 2;
        }
        if (now >= timeStar3 && score >= star3Score)
        {
            star3?.SetBool("star3", true);
            stars = 3;
        }
        // Set once with the stars reached: set 1, 2, then 3 in turn, the key changed every frame and the
        // preferences file was written every frame while the panel showed.
        if (stars > 0) PlayerPrefs.SetInt(key, stars);
    }

    /// <summary>
    /// The key and the stage data it was built for, kept together so that the repeated star update
    /// does not join strings each time.
    /// </summary>
    private string? _starsKey;
    private BubbleShooterLevelData? _starsKeyFor;

    private string StarsKeyOf(BubbleShooterLevelData data)
    {
        if (_starsKeyFor != data || _starsKey is null)
        {
            _starsKeyFor = data;
            _starsKey = BubbleShooterKeys.StarsPrefix + data.stageName;
        }
        return _starsKey;
    }

    private void ShowTargets()
    {
        if (numberOfTargetsText is not null) numberOfTargetsText.text = _targetsText.Get(numberTargetsSaved, numberTargets);
    }

    private void ShowThrows()
    {
        if (numberOfBubblesText is not null) numberOfBubblesText.text = _throwsText.Get(numberOfBubbleThrown, numberOfBubbleForThrowing);
    }

    /// <summary>Counts a throw and shows thrown "/" allowed.</summary>
    public void CountThrow()
    {
        // Counted at release, not at landing, so the limit can be reached with a bubble still in
        // the air.
        numberOfBubbleThrown++;
        ShowThrows();
    }

    /// <summary>
    /// The last number written to each text through SetText. A text changed by other means would
    /// not be noticed here, and writing the same number again would be skipped.
    /// </summary>
    private readonly Dictionary<Text, int> _shown = new();

    /// <summary>Shows a number, building its text only when it differs from what the text shows.</summary>
    private void SetText(Text? text, int value)
    {
        if (text is null) return;
        if (_shown.TryGetValue(text, out int shown) && shown == value) return;
        _shown[text] = value;
        text.text = value.ToString();
    }

    /// <summary>
    /// Silent until Start has set the source, and for a missing clip. One-shot clips can overlap,
    /// so a burst does not cut off a throw.
    /// </summary>
    public void PlaySound(AudioClip? clip)
    {
        if (clip is not null && sounds is not null) sounds.PlayOneShot(clip);
    }
}

/// <summary>"a/b" for two numbers, rebuilt only when either changes.</summary>
internal sealed class CachedNumbers
{
    /// <summary>
    /// Starting values no count is expected to have, so the first Get builds its text even for 0
    /// and 0.
    /// </summary>
    private int _a = int.MinValue, _b = int.MinValue;
    private string _text = "";

    /// <summary>
    /// Get(3, 10) gives "3/10", and repeating it returns the same string object without a new
    /// allocation.
    /// </summary>
    public string Get(int a, int b)
    {
        if (a != _a || b != _b)
        {
            _a = a;
            _b = b;
            _text = a + "/" + b;
        }
        return _text;
    }
}
