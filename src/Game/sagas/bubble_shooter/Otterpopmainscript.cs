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
        currentLevel = OtterpopLevelData.OpenLevel();
        StopControl = false;
        // An absent sound switch reads as on, as everywhere in the game.
        noSound = !Shell.AudioPrefs.SoundEnabled;
        OtterpopSoundBase.Instance?.ApplySoundSwitch();
        TopBorder ??= GameObject.Find(OtterpopcreatorBall.TopBorderName);
    }

    protected override void Start() => score = 0;

    protected override void OnDestroy()
    {
        if (inst == this) inst = null;
    }

    /// <summary>Raises the stars to what the score has reached against the level's thresholds; they never go down.</summary>
    public void UpdateStars()
    {
        if (score >= OtterpopLevelData.star1 && stars <= 0) stars = 1;
        if (score >= OtterpopLevelData.star2 && stars <= 1) stars = 2;
        if (score >= OtterpopLevelData.star3 && stars <= 2) stars = 3;
    }
}
