/*
 * Draws the HUD of a running level: the score bar with its star marks, the goal entries, and the
 * numbers and captions. A counter polls FizzbloomLevelManager.THIS in Update, picks its value by
 * the name of its object, and writes the text again when a key made from the shown values changes.
 * When a goal is met, the counter calls Done on the goal entry of its parent object, which swaps
 * the count for a tick. The bar does not poll: it changes when UpdateDisplay is called, and its
 * marks are placed when it is enabled.
 */
using Game.Shell;
using System.Globalization;

namespace Game.Sagas.ChainMatch;

/// <summary>The score bar: it empties toward the top star's score, with the marks of the three stars along it.</summary>
public class FizzbloomProgressBarScript : Behaviour
{
    public static FizzbloomProgressBarScript? Instance;

    public Image? slider;
    public float maxWidth = 1f;
    public GameObject?[] stars = new GameObject?[3];

    protected override void OnEnable()
    {
        // The slider has to be fetched before UpdateDisplay runs, because that method returns at
        // once while slider is null and the bar would keep its old fill.
        Instance = this;
        slider = GetComponent<Image>();
        maxWidth = 1f;
        UpdateDisplay(0f);
        PrepareStars();
    }

    public void UpdateDisplay(float x)
    {
        if (slider is null) return;
        // The fill is what remains, not what is reached: x = 0 gives a full bar, x = 0.25 gives
        // 0.75, and x of 1 or more is held at 0.
        slider.fillAmount = MathF.Max(0f, maxWidth - maxWidth * x);
    }

    public void ResetBar() => UpdateDisplay(0f);

    public void PrepareStars()
    {
        var l = FizzbloomLevelManager.THIS;
        if (l is null) return;
        int[] scores = [l.star1, l.star2];
        // Two marks are moved along the bar; the third keeps the place it was given, as it stands
        // for the full score.
        for (int i = 0; i < 2; i++)
        {
            if (stars[i]?.GetComponent<RectTransform>() is not { } rt) continue;
            // Whole percent of the top star's score, with 0 when that score is zero so nothing is
            // divided by it. With star1 = 300 and star3 = 1000, p is 30 and the mark lands at 30 *
            // 5.32 - 266 = -106.4; p from 0 to 100 spans -266 to 266.
            int p = l.star3 == 0 ? 0 : 100 * scores[i] / l.star3;
            rt.anchoredPosition = new Vector2(p * 5.32f - 266f, rt.anchoredPosition.Y);
        }
        // The first child of a mark is switched off, so the bar starts with no star lit.
        foreach (var s in stars)
            if (s is not null && s.transform.childCount > 0) s.transform.GetChild(0).gameObject.SetActive(false);
    }
}

/// <summary>One goal entry: a picture, its count, and the tick when it is done.</summary>
public class FizzbloomTargetGUI : Behaviour
{
    public Sprite? star;
    public Sprite? bomb;
    public GameObject? bigBack;
    public GameObject? small;
    public GameObject? check;
    public GameObject? text;
    public GameObject? textForMenu;
    public Image? image;

    protected override void OnEnable() => Reset();

    public void SetSprite(Sprite? sprite)
    {
        // A null sprite leaves the present picture in place instead of blanking the entry.
        if (image is not null && sprite is not null) image.sprite = sprite;
    }

    public void Reset()
    {
        text?.SetActive(true);
        check?.SetActive(false);
    }

    public void Done()
    {
        text?.SetActive(false);
        check?.SetActive(true);
    }

    /// <summary>
    /// Switches between two layouts: with show true the large back and the menu's count appear and
    /// the normal count hides, with false the reverse. The small picture is hidden in both.
    /// </summary>
    public void SetBack(bool show)
    {
        bigBack?.SetActive(show);
        small?.SetActive(false);
        text?.SetActive(!show);
        textForMenu?.SetActive(show);
    }
}

/// <summary>
/// A number or caption of the HUD and the popups, chosen by its object's name ("Score", "Limit", "CountIngr", ...).
/// The text is rebuilt only when what it shows changes.
/// </summary>
public class FizzbloomCounter_ : Behaviour
{
    public static readonly Color LimitColour = new(0.8392157f, 0f, 0.76862746f, 1f);

    public int ingrTrackNumber;
    public Text? txt;
    public float lastTime;
    public bool alert;
    public int totalCount;
    public FizzbloomTargetGUI? parentGUI;

    /// <summary>
    /// Key of the value last drawn. The extreme start value differs from ordinary keys, so the
    /// first comparison leads to a draw.
    /// </summary>
    private long _shown = long.MinValue;
    private int _bestLevel = int.MinValue;
    private string? _bestKey;

    protected override void Start()
    {
        txt = GetComponent<Text>();
        parentGUI = transform.parent?.GetComponent<FizzbloomTargetGUI>();
    }

    protected override void OnEnable()
    {
        lastTime = 0f;
        alert = false;
        // Forgetting the key makes a counter that is shown again redraw, even if its number is the
        // same as before.
        _shown = long.MinValue;
    }

    /// <summary>True when the shown value changed since the last frame (the caller then rebuilds the text).</summary>
    private bool Changed(long key)
    {
        // Without a text the key is not recorded, so the value still counts as new once the text
        // is found.
        if (key == _shown || txt is null) return false;
        _shown = key;
        return true;
    }

    /// <summary>
    /// Packs two numbers into one key, a in the upper half and b in the lower. The uint cast stops
    /// a negative b from spreading its sign bits over a. Pair(1, 90) is 4294967386.
    /// </summary>
    private static long Pair(int a, int b) => ((long)a << 32) | (uint)b;

    protected override void Update()
    {
        var l = FizzbloomLevelManager.THIS;
        txt ??= GetComponent<Text>();
        if (l is null || txt is null) return;
        switch (name)
        {
            case "Score":
                if (Changed(FizzbloomLevelManager.Score)) txt!.text = FizzbloomText.Number(FizzbloomLevelManager.Score);
                break;
            case "Limit":
                LimitRow(l);
                break;
            case "TargetBlocks":
                // targetBlocks counts down, so the progress is the difference: 20 in total with 5
                // left shows "15/20".
                Progress(totalCount - l.targetBlocks, l.targetBlocks <= 0);
                break;
            case "TargetCages":
                Progress(totalCount - l.TargetCages, l.TargetCages <= 0);
                break;
            case "TargetBombs":
                // This one counts up, so it is shown as it is and is done on reaching the total.
                Progress(l.TargetBombs, l.TargetBombs >= totalCount);
                break;
            case "CountIngr":
                // An index past the end of the goal list counts as nothing left, which also marks
                // the entry as done.
                int left = ingrTrackNumber < l.ingrTarget.Count ? l.ingrTarget[ingrTrackNumber].count : 0;
                Progress(totalCount - left, left <= 0);
                break;
            case "CountStar":
                // At least one star is asked for, so a target of 0 is not reported as done at zero
                // stars.
                int want = Math.Max(1, l.starsTargetCount);
                if (Changed(Pair(l.stars, want))) txt!.text = l.stars.ToString(CultureInfo.InvariantCulture) + "/" + want.ToString(CultureInfo.InvariantCulture);
                if (l.stars >= want) parentGUI?.Done();
                break;
            case "CountIngrForMenu":
                int total = l.target == FizzbloomTarget.BOMBS ? l.bombsCollect : totalCount;
                if (Changed(total)) txt!.text = FizzbloomText.Number(total);
                break;
            case "LabelKeepPlay":
                bool timed = l.limitType == FizzbloomLIMIT.TIME;
                int extra = timed ? l.ExtraFailedSecs : l.ExtraFailedMoves;
                // The mode is part of the key, so going from moves to time redraws even when the
                // extra amount is equal.
                if (Changed(Pair(timed ? 1 : 0, extra))) txt!.text = string.Format(CultureInfo.InvariantCulture, Captions.Of(timed ? "+{0} s  for  {1}" : "+{0}  for  {1}"), extra, l.FailedCost);
                break;
            case "Lifes":
                int lives = FizzbloomInitScript.Instance?.GetLife() ?? FizzbloomInitScript.Lifes;
                if (Changed(lives)) txt!.text = FizzbloomText.Number(lives);
                break;
            case "Level":
                int level = Math.Max(1, PlayerPrefs.GetInt(FizzbloomInitScript.OpenLevelKey));
                if (Changed(level)) txt!.text = Captions.FormatOf("Level {0}", level);
                break;
            case "BestScore":
                int open = PlayerPrefs.GetInt(FizzbloomInitScript.OpenLevelKey);
                // The preference key is built again only when the open level changes, which spares
                // a new string in each frame.
                if (open != _bestLevel || _bestKey is null)
                {
                    _bestLevel = open;
                    _bestKey = "FizzbloomScore" + FizzbloomText.Number(open);
                }
                int best = PlayerPrefs.GetInt(_bestKey);
                if (Changed(best)) txt!.text = Captions.FormatOf("Best {0}", best);
                break;
        }
    }

    private void Progress(int done, bool finished)
    {
        // The key keeps the raw number while the text stops at 0.
        if (Changed(Pair(done, totalCount))) txt!.text = Math.Max(0, done).ToString(CultureInfo.InvariantCulture) + "/" + totalCount.ToString(CultureInfo.InvariantCulture);
        if (finished) parentGUI?.Done();
    }

    private void LimitRow(FizzbloomLevelManager l)
    {
        var sound = FizzbloomSoundBase.Instance;
        if (l.limitType == FizzbloomLIMIT.TIME)
        {
            int limit = Math.Max(0, l.Limit);
            // Minutes and seconds from whole seconds: 95 becomes "01:35".
            if (Changed(Pair(1, limit))) txt!.text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", limit / 60, limit % 60);
            bool low = l.Limit <= 30 && l.GameStatus == FizzbloomGameState.Playing;
            txt!.color = low ? Color.Hex(0xF0585A) : LimitColour;
            // At most one warning in 30 seconds while time is low; lastTime is what spaces them.
            if (low && Time.time > lastTime + 30f)
            {
                lastTime = Time.time;
                sound?.PlaySound(sound.timeOut);
            }
        }
        else
        {
            if (Changed(Pair(0, l.Limit))) txt!.text = FizzbloomText.Number(Math.Max(0, l.Limit));
            if (l.Limit < 6)
            {
                txt!.color = Color.Hex(0xF0585A);
                // The flag lets the alert sound once per drop below 6 moves. Getting back to 6 or
                // more clears it, and so does enabling the counter again.
                if (!alert)
                {
                    alert = true;
                    sound?.PlaySound(sound.alert);
                }
            }
            else
            {
                alert = false;
                txt!.color = LimitColour;
            }
        }
    }
}
