using System.Globalization;

namespace Game.Sagas.SwapMatch;

/// <summary>
/// The board screen's top bar: moves or seconds left, the score with its star bar, and the goal counts. Each text
/// is rebuilt only when its number changes.
/// </summary>
public class WobbletonHud : Behaviour
{
    public Text? limitText, scoreText, levelText, ingr1Count, ingr2Count, blocksCount, scoreTarget;
    public Image? limitIcon;
    public Sprite? movesSprite, timeSprite;
    public RectTransform? barFill;
    public RectTransform?[] starMarks = new RectTransform?[3];
    public float barWidth = 480f;

    private int _limit = int.MinValue, _score = int.MinValue, _level = int.MinValue, _i1 = int.MinValue, _i2 = int.MinValue, _blocks = int.MinValue, _target = int.MinValue;
    private float _bar = -1f;
    private int _star3 = -1;

    protected override void LateUpdate()
    {
        var l = WobbletonLevelManager.THIS;
        if (l is null) return;
        Show(limitText, l.Limit, ref _limit);
        Show(scoreText, WobbletonLevelManager.Score, ref _score);
        Show(ingr1Count, l.ingrCountTarget[0], ref _i1);
        Show(ingr2Count, l.ingrCountTarget[1], ref _i2);
        Show(blocksCount, l.TargetBlocks, ref _blocks);
        Show(scoreTarget, l.star1, ref _target);
        if (levelText is not null && l.currentLevel != _level)
        {
            _level = l.currentLevel;
            levelText.text = "Level " + _level.ToString(CultureInfo.InvariantCulture);
            if (limitIcon is not null) limitIcon.sprite = l.limitType == WobbletonLIMIT.TIME ? timeSprite : movesSprite;
        }
        if (barFill is not null && l.barValue != _bar)
        {
            _bar = l.barValue;
            barFill.sizeDelta = new Vector2(barWidth * _bar, barFill.sizeDelta.Y);
        }
        if (l.star3 != _star3 && l.star3 > 0)
        {
            _star3 = l.star3;
            int[] thresholds = [l.star1, l.star2, l.star3];
            for (int k = 0; k < 3; k++)
                if (starMarks[k] is { } m)
                    m.anchoredPosition = new Vector2(barWidth * Math.Min(1f, thresholds[k] / (float)l.star3) - barWidth / 2f, m.anchoredPosition.Y);
        }
    }

    private static void Show(Text? text, int value, ref int shown)
    {
        if (text is null || value == shown) return;
        shown = value;
        text.text = value.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>Fills a popup's texts from the level when it opens: the level, its goal, the score and the stars.</summary>
public class WobbletonPopupTexts : Behaviour
{
    public Text? title, message, score;
    public GameObject?[] stars = new GameObject?[3];
    /// <summary>Show the stars the level has earned before (the level card) rather than this play's.</summary>
    public bool storedStars;

    protected override void OnEnable()
    {
        var l = WobbletonLevelManager.THIS;
        if (l is null) return;
        int shown = storedStars
            ? PlayerPrefs.GetInt(Game.Sagas.Common.PreferencesMapProgressManager.StarsKey(Game.Sagas.Common.MiniGameType.Wobbleton, l.currentLevel), 0)
            : l.stars;
        if (title is not null) title.text = "Level " + l.currentLevel.ToString(CultureInfo.InvariantCulture);
        if (message is not null) message.text = Goal(l);
        if (score is not null) score.text = WobbletonLevelManager.Score.ToString(CultureInfo.InvariantCulture);
        for (int k = 0; k < 3; k++) stars[k]?.SetActive(shown > k);
    }

    /// <summary>What the level asks, in a line.</summary>
    public static string Goal(WobbletonLevelManager l)
    {
        string limit = l.limitType == WobbletonLIMIT.MOVES
            ? l.Limit.ToString(CultureInfo.InvariantCulture) + " moves"
            : l.Limit.ToString(CultureInfo.InvariantCulture) + " seconds";
        return l.target switch
        {
            WobbletonTarget.COLLECT => $"Collect the treats in {limit}!",
            WobbletonTarget.INGREDIENT => $"Bring the toys down in {limit}!",
            WobbletonTarget.BLOCKS => $"Clear the frosting in {limit}!",
            _ => $"Score {l.star1.ToString(CultureInfo.InvariantCulture)} points in {limit}!",
        };
    }
}

/// <summary>A cheer or banner that shows itself for a moment and hides again.</summary>
public class WobbletonCheer : Behaviour
{
    public float length = 1.2f;
    private float _shownAt;

    protected override void OnEnable() => _shownAt = Time.time;

    protected override void Update()
    {
        float t = Time.time - _shownAt;
        float k = t < 0.2f ? Mathf.Lerp(0.4f, 1.1f, t / 0.2f) : 1f;
        transform.localScale = new Vector3(k, k, 1f);
        if (t >= length) gameObject.SetActive(false);
    }
}
