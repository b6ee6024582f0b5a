using System.Collections;

namespace Game.Sagas.BubbleShooter;

/// <summary>
/// The play controller of a level: its score and stars, reached by the rest of the saga through <see cref="inst"/>.
/// </summary>
public partial class Otterpopmainscript : Behaviour
{
    public static Otterpopmainscript? inst;

    public int currentLevel;
    public OtterpopBall? lauchingBall;
    public GameObject? TopBorder;
    public bool block;
    public bool noSound;
    public bool[] touchTheBorder = new bool[3];
    public OtterpopBall?[] BallOnLine = new OtterpopBall?[3];
    public OtterpopSquare?[] reverseMesh = new OtterpopSquare?[3];
    public Vector2[] collidingPoints = new Vector2[3];
    public int stars;
    public GameObject? Balls;
    public OtterpopcreatorBall? creatorBall;
    public GameObject? boxCatapult, boxFirst, boxSecond;
    public float bottomBorder, topBorder, leftBorder, rightBorder, gameOverBorder;
    public float lowerLineAngle = -2.5f;
    public bool gameOver, isPaused;
    public float dropDownTime;
    public GameObject? checkBall;
    public OtterpopBall? latestLaunchedBall;
    public GameObject? cubTemplate, fireEffect, popupScore, perfect, arrows;
    public GameObject?[] starsObject = new GameObject?[3];
    private int _comboCount;
    public static int score;
    public static bool StopControl;
    public static readonly Dictionary<int, OtterpopItemColor> colorsDict = new();

    public static Otterpopmainscript? Instance
    {
        get => inst;
        set => inst = value;
    }

    public static int Score
    {
        get => score;
        set => score = value;
    }

    public OtterpopBall? ballOnLine
    {
        get => BallOnLine[0];
        set => BallOnLine[0] = value;
    }

    protected override void Awake()
    {
        if (inst is not null && inst != this)
        {
            Destroy(gameObject);
            return;
        }
        inst = this;
        BallOnLine = new OtterpopBall?[3];
        touchTheBorder = new bool[3];
        // The play scene also starts on its own, without the map before it.
        if (OtterpopInitScript.Instance is null) gameObject.AddComponent<OtterpopInitScript>();
        currentLevel = OtterpopLevelData.OpenLevel();
        StopControl = false;
        // An absent sound switch reads as on, as everywhere in the game.
        noSound = !Shell.AudioPrefs.SoundEnabled;
        OtterpopSoundBase.Instance?.ApplySoundSwitch();
        TopBorder ??= GameObject.Find(OtterpopcreatorBall.TopBorderName);
        creatorBall ??= GameObject.Find("Creator")?.GetComponent<OtterpopcreatorBall>();
        StartCoroutine(Arrows());
    }

    protected override void Start()
    {
        score = 0;
        OtterpopGameEvent.GameStatus = OtterpopGameState.WaitForPopup;
        OtterpopBall.OnBallDestroyed += BlockGame;
        PlayerPrefs.SetInt(WonKey, 0);
        PlayerPrefs.Save();
    }

    protected override void OnDestroy()
    {
        OtterpopBall.OnBallDestroyed -= BlockGame;
        if (inst == this) inst = null;
    }

    public const string WonKey = "OtterpopWon";

    /// <summary>Matches in a row; each new count plays a rising chime, a long run an extra one.</summary>
    public int ComboCount
    {
        get => _comboCount;
        set
        {
            _comboCount = value;
            if (value < 1 || OtterpopSoundBase.Instance is not { } s || s.combo.Length == 0) return;
            s.PlaySound(s.combo[Math.Min(value - 1, Math.Min(4, s.combo.Length - 1))]);
            if (value >= 6 && s.combo.Length > 3) s.PlaySound(s.combo[3]);
        }
    }

    // The hint arrows show while the player aims.
    private IEnumerator Arrows()
    {
        var wait = new WaitForSeconds(1f);
        while (true)
        {
            yield return wait;
            if (arrows is not null && OtterpopGameEvent.GameStatus == OtterpopGameState.Playing) arrows.SetActive(true);
        }
    }

    /// <summary>A new shot at that point: a random colour of the field.</summary>
    public OtterpopBall? createFirstBall(float x, float y, float z) =>
        creatorBall?.createBall(x, y, z, OtterpopItemColor.random, true, 1, null);

    /// <summary>Gives the launcher's bubble a powerup.</summary>
    public void SetPower(OtterpopPowerups powerup) => lauchingBall?.SetPower(powerup);

    public static bool IsCurrentLevelLockedForReward(int level) => Sagas.Common.LevelsMap.IsLevelLocked(Sagas.Common.MiniGameType.Otterpop, level);

    /// <summary>
    /// Swaps the launcher's bubble with the next one: refused while the launcher holds a powerup, with one move or
    /// fewer left, or while a swap still runs.
    /// </summary>
    public void ChangeBoost()
    {
        if (boxCatapult?.GetComponent<OtterpopSquare>() is not { } cat || boxSecond?.GetComponent<OtterpopSquare>() is not { } second) return;
        if (cat.Busy is not { } first || second.Busy is not { } next) return;
        if (first.PowerUp != OtterpopPowerups.NONE || OtterpopLevelData.LimitAmount <= 1 || OtterpopSquare.waitForAnim) return;
        cat.aim_boost_effect?.SetActive(false);
        if (OtterpopSoundBase.Instance is { swish.Length: > 0 } s) s.PlaySound(s.swish[0]);
        OtterpopSquare.waitForAnim = true;
        var a = first.GetComponent<SpriteRenderer>();
        var b = next.GetComponent<SpriteRenderer>();
        if (a is not null && b is not null) (a.sortingOrder, b.sortingOrder) = (b.sortingOrder, a.sortingOrder);
        first.newBall = false;
        var bouncer = next.GetComponent<Otterpopbouncer>();
        Tween.MoveTo(next.gameObject, boxCatapult.transform.position, 0.3f).SetEase(EaseType.Linear).OnComplete(() => bouncer?.newBall());
        Tween.MoveTo(first.gameObject, boxSecond.transform.position, 0.3f).SetEase(EaseType.Linear);
        second.Busy = first;
        cat.Busy = next;
    }

    /// <summary>Raises the stars to what the score has reached against the level's thresholds; they never go down.</summary>
    public void UpdateStars()
    {
        if (score >= OtterpopLevelData.star1 && stars <= 0) stars = 1;
        if (score >= OtterpopLevelData.star2 && stars <= 1) stars = 2;
        if (score >= OtterpopLevelData.star3 && stars <= 2) stars = 3;
    }
}
