using Game.Shell;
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

    public Outline? limitOutline;
    public static readonly Color Plum = new(148f / 255f, 61f / 255f, 95f / 255f, 1f);
    public static readonly Color Alarm = new(216f / 255f, 0f, 0f, 1f);

    private bool _alarm, _alertPlayed, _timed;
    private float _lastTimeOut = -30f;
    private int _limit = int.MinValue, _score = int.MinValue, _level = int.MinValue, _i1 = int.MinValue, _i2 = int.MinValue, _blocks = int.MinValue, _target = int.MinValue;
    private float _bar = -1f;
    private int _star3 = -1;

    protected override void LateUpdate()
    {
        var l = WobbletonLevelManager.THIS;
        if (l is null) return;
        ShowLimit(l);
        Show(scoreText, WobbletonLevelManager.Score, ref _score);
        Show(ingr1Count, l.ingrCountTarget[0], ref _i1);
        Show(ingr2Count, l.ingrCountTarget[1], ref _i2);
        Show(blocksCount, l.TargetBlocks, ref _blocks);
        Show(scoreTarget, l.star1, ref _target);
        if (levelText is not null && l.currentLevel != _level)
        {
            _level = l.currentLevel;
            levelText.text = Captions.FormatOf("Level {0}", _level);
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

    // Moves as a number, seconds as minutes and seconds; red with a white outline when few are left, and a warning
    // sound: once as the moves drop to five, every thirty seconds while the clock is in its last half minute.
    private void ShowLimit(WobbletonLevelManager l)
    {
        if (limitText is null) return;
        bool timed = l.limitType == WobbletonLIMIT.TIME;
        bool alarm = l.GameStatus == WobbletonGameState.Playing && (timed ? l.Limit <= 30 : l.Limit <= 5);
        if (!timed && !alarm) _alertPlayed = false;
        if (alarm && !timed && !_alertPlayed)
        {
            _alertPlayed = true;
            l.sounds?.Play(WobbletonSoundBase.Alert);
        }
        if (alarm && timed && Time.time > _lastTimeOut + 30f)
        {
            _lastTimeOut = Time.time;
            l.sounds?.Play(WobbletonSoundBase.TimeOut);
        }
        if (l.Limit == _limit && alarm == _alarm && timed == _timed) return;
        _limit = l.Limit;
        _alarm = alarm;
        _timed = timed;
        int v = Math.Max(0, l.Limit);
        limitText.text = timed
            ? string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", v / 60, v % 60)
            : v.ToString(CultureInfo.InvariantCulture);
        float k = timed ? 0.68f : 1f;
        limitText.rectTransform.localScale = new Vector3(k, k, 1f);
        limitText.color = alarm ? Alarm : Color.White;
        if (limitOutline is not null) limitOutline.effectColor = alarm ? Color.White : Plum;
    }

    protected override void OnEnable()
    {
        _alertPlayed = false;
        // The first warning sounds as soon as the clock enters its last half minute.
        _lastTimeOut = -30f;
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
        if (title is not null) title.text = Captions.FormatOf("Level {0}", l.currentLevel);
        if (message is not null) message.text = Goal(l);
        if (score is not null) score.text = WobbletonLevelManager.Score.ToString(CultureInfo.InvariantCulture);
        for (int k = 0; k < 3; k++) stars[k]?.SetActive(shown > k);
    }

    /// <summary>What the level asks, in a line.</summary>
    public static string Goal(WobbletonLevelManager l)
    {
        bool moves = l.limitType == WobbletonLIMIT.MOVES;
        return l.target switch
        {
            WobbletonTarget.COLLECT => Captions.FormatOf(moves ? "Collect the treats in {0} moves!" : "Collect the treats in {0} seconds!", l.Limit),
            WobbletonTarget.INGREDIENT => Captions.FormatOf(moves ? "Bring the toys down in {0} moves!" : "Bring the toys down in {0} seconds!", l.Limit),
            WobbletonTarget.BLOCKS => Captions.FormatOf(moves ? "Clear the frosting in {0} moves!" : "Clear the frosting in {0} seconds!", l.Limit),
            _ => string.Format(CultureInfo.InvariantCulture,
                Captions.Of(moves ? "Score {0} points in {1} moves!" : "Score {0} points in {1} seconds!"), l.star1, l.Limit),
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

/// <summary>The saga's own gems, rebuilt only when the number changes.</summary>
public class WobbletonGemsLabel : Behaviour
{
    public Text? text;
    private int _shown = int.MinValue;

    protected override void Update()
    {
        if (text is null || WobbletonInitScript.Gems == _shown) return;
        _shown = WobbletonInitScript.Gems;
        text.text = _shown.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>Sends the analytics events of a level: entered, won, lost, each with the level number.</summary>
public class WobbletonEventsListener : Behaviour
{
    protected override void OnEnable()
    {
        WobbletonLevelManager.OnEnterGame += EnterGame;
        WobbletonLevelManager.OnWin += Win;
        WobbletonLevelManager.OnLose += Lose;
    }

    protected override void OnDisable()
    {
        WobbletonLevelManager.OnEnterGame -= EnterGame;
        WobbletonLevelManager.OnWin -= Win;
        WobbletonLevelManager.OnLose -= Lose;
    }

    private void EnterGame() => AnalyticsEvent("OnEnterGame", WobbletonLevelManager.THIS?.currentLevel ?? 0);

    private void Win() => AnalyticsEvent("OnWin", WobbletonLevelManager.THIS?.currentLevel ?? 0);

    private void Lose() => AnalyticsEvent("OnLose", WobbletonLevelManager.THIS?.currentLevel ?? 0);

    public void AnalyticsEvent(string name, int level) =>
        Engine.AnalyticsEvent.Custom(name, new Dictionary<string, object> { [name] = level });
}

/// <summary>
/// Fits the camera to the screen: on the map to the map's width, on a level to the board once it holds items,
/// with room for the bars above and below, never closer than 4.
/// </summary>
public class WobbletonAspectCamera : Behaviour
{
    public Sprite? map;
    /// <summary>The map's width in world units.</summary>
    public float mapWidth = 8f;
    public Rect fieldRect;
    public float fieldHeight, fielgWidth, fraq;
    public Camera? cam;

    private static readonly WaitForSeconds s_poll = new(0.1f);

    protected override void OnEnable()
    {
        WobbletonLevelManager.OnMapState += UpdateAspect;
        WobbletonLevelManager.OnEnterGame += UpdateAspect;
    }

    protected override void OnDisable()
    {
        WobbletonLevelManager.OnMapState -= UpdateAspect;
        WobbletonLevelManager.OnEnterGame -= UpdateAspect;
    }

    public void UpdateAspect() => StartCoroutine(UpdateAspectCor());

    private System.Collections.IEnumerator UpdateAspectCor()
    {
        while (WobbletonLevelManager.THIS is null) yield return null;
        var l = WobbletonLevelManager.THIS;
        var camera = cam ?? Camera.main;
        if (camera is null) yield break;
        float w = Math.Max(1, Screen.width), h = Math.Max(1, Screen.height);
        if (l.GameStatus == WobbletonGameState.Map)
        {
            camera.orthographicSize = mapWidth / w * h * 0.5f;
            yield break;
        }
        while (l.liveItems.Count == 0)
        {
            if (l.GameStatus == WobbletonGameState.Map) yield break;
            yield return s_poll;
        }
        float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue, maxY = float.MinValue;
        foreach (var item in l.liveItems)
        {
            if (item == null) continue;
            var p = item.square is { } s ? s.transform.position : item.transform.position;
            minX = Math.Min(minX, p.X);
            maxX = Math.Max(maxX, p.X);
            minY = Math.Min(minY, p.Y);
            maxY = Math.Max(maxY, p.Y);
        }
        fieldHeight = maxY - minY;
        fielgWidth = maxX - minX;
        fieldRect = new Rect(minX, maxY, fielgWidth, fieldHeight);
        fraq = Math.Max(fieldHeight, fielgWidth);
        camera.orthographicSize = Math.Max(4f, Math.Max(fielgWidth * h / w * 0.5f + 1.5f, (fieldHeight + 5f) * 0.5f + 0.5f));
    }
}

/// <summary>The continue offer's texts when it opens: what a continue adds on this level, and its price.</summary>
public class WobbletonPreFailed : Behaviour
{
    public Text? title, message, price;
    public int FailedCost;

    protected override void OnEnable()
    {
        var l = WobbletonLevelManager.THIS;
        if (l is null) return;
        FailedCost = l.FailedCost;
        if (price is not null) price.text = FailedCost.ToString(CultureInfo.InvariantCulture);
        bool timed = l.limitType == WobbletonLIMIT.TIME;
        if (title is not null) title.text = Captions.Of(timed ? "Out of time!" : "Out of moves!");
        if (message is not null)
            message.text = timed
                ? Captions.FormatOf("Keep playing with {0} more seconds?", l.ExtraFailedSecs)
                : Captions.FormatOf("Keep playing with {0} more moves?", l.ExtraFailedMoves);
    }
}
