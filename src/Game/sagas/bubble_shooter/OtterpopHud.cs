using Game.Shell;
using System.Globalization;

namespace Game.Sagas.BubbleShooter;

/// <summary>
/// A HUD label, showing what its object's name says: "Moves", "Score", "Level", "Target", "Lifes", "Gems",
/// "PriceRefill" or "FailedExtraMoves". Its text is rebuilt only when the number changes.
/// </summary>
public class OtterpopCounter : Behaviour
{
    public static readonly Color AlertColour = Color.Hex(0xE8413C);

    public Text? label;
    public bool dispMsg;
    public string addSomeCubs = "Please add some cubs to the level!";
    /// <summary>Text shown before the number ("Level "); the number and it are read as the caption "Level {0}".</summary>
    public string prefix = "";

    private long _shown = long.MinValue;
    private bool _alerted;
    private float _pulse;

    protected override void Start() => label = GetComponent<Text>();

    protected override void Update()
    {
        if (label is null) return;
        switch (name)
        {
            case "Moves":
                float moves = OtterpopLevelData.LimitAmount;
                Show((long)moves, null);
                if (moves <= 5 && OtterpopGameEvent.GameStatus == OtterpopGameState.Playing && !_alerted)
                {
                    // The red stays for the rest of the level; the alert sounds as the pulse starts.
                    _alerted = true;
                    label.color = AlertColour;
                    _pulse = 0.6f;
                    if (OtterpopSoundBase.Instance is { } s) s.PlaySound(s.alert);
                }
                if (_pulse > 0f)
                {
                    _pulse = Math.Max(0f, _pulse - Time.deltaTime);
                    float k = 1f + 0.25f * MathF.Sin(_pulse / 0.6f * MathF.PI);
                    transform.localScale = new Vector3(k, k, 1f);
                }
                break;
            case "Scores":
            case "Score":
                Show(Otterpopmainscript.score, null);
                break;
            case "Level":
                Show(OtterpopLevelData.OpenLevel(), null);
                break;
            case "Target":
                if (OtterpopLevelData.IsTargetCubs())
                    Show(OtterpopLevelData.GetTargetCount() * 100000L + OtterpopLevelData.GetTotalTargetCount(), "/");
                else dispMsg = true;
                break;
            case "Lifes":
                Show(OtterpopInitScript.Instance?.GetLife() ?? OtterpopInitScript.Lifes, null);
                break;
            case "Gems":
                Show(OtterpopInitScript.Gems, null);
                break;
            case "PriceRefill":
                Show(OtterpopLevelEditorBase.THIS?.CostIfRefillCoin ?? 100, null);
                break;
            case "FailedExtraMoves":
                Show(OtterpopLevelEditorBase.ExtraMoves, "+");
                break;
        }
    }

    // Writes the label when the number behind it changed; "/" shows rescued/total, "+" a plus sign first.
    private void Show(long value, string? form)
    {
        if (value == _shown || label is null) return;
        _shown = value;
        label.text = form switch
        {
            "/" => (value / 100000L).ToString(CultureInfo.InvariantCulture) + "/" + (value % 100000L).ToString(CultureInfo.InvariantCulture),
            "+" => "+" + value.ToString(CultureInfo.InvariantCulture),
            _ => prefix.Length == 0 ? value.ToString(CultureInfo.InvariantCulture) : Captions.FormatOf(prefix + "{0}", value),
        };
    }

    public static string GetPlus(int count) => count <= 0 ? "+" : count.ToString(CultureInfo.InvariantCulture);

    protected override void OnGUI()
    {
        if (!dispMsg) return;
        GUI.Box(new Rect(5, Screen.height / 2 - 5, Screen.width - 10, 30), addSomeCubs);
    }
}

/// <summary>The score bar: filled toward the three-star score, with the first two star marks placed on it.</summary>
public class OtterpopProgressBarScript : Behaviour
{
    public static OtterpopProgressBarScript? Instance;

    public Slider? slider;
    public float maxWidth;

    private int _placedFor;

    protected override void Start()
    {
        Instance = this;
        slider = GetComponent<Slider>();
        maxWidth = slider?.value ?? 1f;
        UpdateDisplay(0f);
        PrepareStars();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Places the marks of the first two stars where their scores sit on the bar.</summary>
    public void PrepareStars()
    {
        if (transform is not RectTransform rt || OtterpopLevelData.star3 <= 0) return;
        float w = rt.rect.width;
        Place("Star1", OtterpopLevelData.star1);
        Place("Star2", OtterpopLevelData.star2);

        void Place(string child, int stars)
        {
            if (transform.Find(child) is not { } mark) return;
            int p = stars * 100 / OtterpopLevelData.star3;
            float x = w * p / 100f - w / 2f;
            if (mark is RectTransform m) m.anchoredPosition = new Vector2(x, m.anchoredPosition.Y);
            else mark.localPosition = new Vector3(x, mark.localPosition.Y, 0f);
        }
    }

    public void UpdateDisplay(float x)
    {
        if (slider is null) return;
        // The marks go where the level's thresholds put them, once the level has been read.
        if (_placedFor != OtterpopLevelData.star3)
        {
            _placedFor = OtterpopLevelData.star3;
            PrepareStars();
        }
        float v = Math.Min(maxWidth * x, maxWidth);
        if (slider.value != v) slider.value = v;
    }

    public void AddValue(float x) => UpdateDisplay((slider?.value ?? 0f) / maxWidth + x);

    public bool IsFull()
    {
        if (slider is null || slider.value < maxWidth) return false;
        slider.value = 0f;
        return true;
    }

    public void ResetBar() => UpdateDisplay(0f);
}

/// <summary>The picture of the level's target, shown a frame after the icon appears.</summary>
public class OtterpopTargetIcon : Behaviour
{
    public Sprite?[] targets = new Sprite?[3];

    private int _wait = -1;

    protected override void OnEnable() => _wait = 1;

    protected override void Update()
    {
        if (_wait < 0 || _wait-- > 0) return;
        int i = (int)OtterpopLevelData.GetTarget();
        if (GetComponent<Image>() is { } image && i < targets.Length && targets[i] is { } sprite) image.sprite = sprite;
    }
}

/// <summary>A map level button of the saga's own: locked until the level before it scored, then its number and stars.</summary>
public class OtterpopLevel : Behaviour
{
    public int number;
    public Text? label;
    public GameObject? lockimage;

    protected override void Start()
    {
        if (PlayerPrefs.GetInt(OtterpopGameEvent.ScoreKey(number - 1)) > 0)
        {
            lockimage?.SetActive(false);
            if (label is not null) label.text = number.ToString(CultureInfo.InvariantCulture);
        }
        int stars = PlayerPrefs.GetInt(OtterpopGameEvent.StarsKey(number));
        for (int i = 1; i <= stars; i++) transform.Find("Star" + i)?.gameObject.SetActive(true);
    }

    public void StartLevel() => OtterpopInitScript.Instance?.OnLevelClicked(this, new Sagas.Common.LevelReachedEventArgs(number));
}

/// <summary>A map button's number, read from the button's name ("Level12" shows 12).</summary>
public class OtterpopMapLevelNumber : Behaviour
{
    protected override void Start()
    {
        var button = transform.parent?.parent;
        if (button is null || !button.name.StartsWith("Level", StringComparison.Ordinal)) return;
        if (!int.TryParse(button.name.AsSpan(5), NumberStyles.None, CultureInfo.InvariantCulture, out int n)) return;
        string text = n.ToString(CultureInfo.InvariantCulture);
        if (GetComponent<Text>() is { } label) label.text = text;
        else if (GetComponent<TextMesh>() is { } mesh) mesh.text = text;
    }
}

/// <summary>The best score of the level chosen on the map.</summary>
public class OtterpopOfflineleadboard : Behaviour
{
    public Text? label;

    protected override void OnEnable()
    {
        label ??= transform.Find("Slot/Score")?.GetComponent<Text>();
        if (label is not null) label.text = PlayerPrefs.GetInt(OtterpopGameEvent.ScoreKey(OtterpopLevelData.OpenLevel())).ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnDisable()
    {
        if (label is not null) label.text = "";
    }
}

/// <summary>The banner of a big pop: one of its pictures, for two seconds.</summary>
public class OtterpopPerfect : Behaviour
{
    public Sprite?[] images = [];

    /// <summary>The word of each picture, shown in the player's language on <see cref="word"/>.</summary>
    public string[] words = [];

    public Text? word;

    protected override void OnEnable()
    {
        if (images.Length > 0 && GetComponent<Image>() is { } image)
        {
            int k = Rng.Range(0, images.Length);
            if (images[k] is { } s)
            {
                image.sprite = s;
                image.SetNativeSize();
            }
            if (word is not null && k < words.Length) word.text = Captions.Of(words[k]);
        }
        Invoke(nameof(Hide), 2f);
    }

    public void Hide() => gameObject.SetActive(false);
}

/// <summary>The otter at the launcher: it idles while play goes on, cheers a win and droops at a loss.</summary>
public class OtterpopCharAnim : Behaviour
{
    public Animator? anim;

    protected override void Awake() => anim ??= GetComponent<Animator>();

    protected override void OnEnable()
    {
        OtterpopGameEvent.OnStatus += OnStatus;
        OtterpopBall.OnThrew += OnThrew;
    }

    protected override void OnDisable()
    {
        OtterpopGameEvent.OnStatus -= OnStatus;
        OtterpopBall.OnThrew -= OnThrew;
    }

    public void OnThrew() => anim?.SetTrigger("Throw");

    private void OnStatus(OtterpopGameState state)
    {
        if (anim is null) return;
        switch (state)
        {
            case OtterpopGameState.Playing:
                if (!anim.GetBool("Idle")) anim.SetBool("Idle", true);
                break;
            case OtterpopGameState.OutOfMoves:
                anim.SetBool("Idle", false);
                anim.SetTrigger("Lose");
                break;
            case OtterpopGameState.WinBanner:
                anim.SetTrigger("Win");
                break;
        }
    }

    public void Idle() { }
}

/// <summary>The lesson of a level: one page of the thirteen, or straight on to play where the level has none.</summary>
public class OtterpopTutorial : Behaviour
{
    public Text? label;
    public Image? picture;
    public Sprite?[] pictures = new Sprite?[13];
    public string[] labels = new string[13];

    /// <summary>The page of a level, or -1: levels 1 to 8, then 11, 15, 17, 26 and 41.</summary>
    public static int PageOf(int level) => level switch
    {
        >= 1 and < 9 => level - 1,
        11 => 8,
        15 => 9,
        17 => 10,
        26 => 11,
        41 => 12,
        _ => -1,
    };

    protected override void OnEnable()
    {
        int i = PageOf(Otterpopmainscript.Instance?.currentLevel ?? OtterpopLevelData.OpenLevel());
        if (i < 0 || i >= labels.Length)
        {
            OtterpopGameEvent.GameStatus = OtterpopGameState.Playing;
            gameObject.SetActive(false);
            return;
        }
        if (label is not null) label.text = Captions.Of(labels[i]);
        if (picture is not null && i < pictures.Length && pictures[i] is { } s) picture.sprite = s;
    }
}

/// <summary>The panel that leads into a level's lesson; its end asks for the tutorial state.</summary>
public class OtterpopPreTutorial : Behaviour
{
    public Sprite?[] pictures = [];
    public Image? image;

    protected override void OnEnable()
    {
        if (OtterpopSoundBase.Instance is { swish.Length: > 0 } s) s.PlaySound(s.swish[0]);
    }

    public void Stop()
    {
        if (OtterpopSoundBase.Instance is { swish.Length: > 1 } s) s.PlaySound(s.swish[1]);
        OtterpopGameEvent.GameStatus = OtterpopGameState.Tutorial;
        gameObject.SetActive(false);
    }
}

/// <summary>The player's picture.</summary>
public class OtterpopPlayerAvatar : Behaviour
{
    public Image? image;
    public Sprite? profilePic;

    protected override void Start()
    {
        if (image is null) return;
        image.enabled = false;
        image.sprite = profilePic;
        image.enabled = true;
    }
}

/// <summary>Counts the levels played in a run; one copy lives across scenes.</summary>
public class OtterpopLevelCounter : Behaviour
{
    public static OtterpopLevelCounter? THIS;
    public int levelsCounted;

    protected override void Start()
    {
        if (THIS is not null && THIS != this)
        {
            Destroy(gameObject);
            return;
        }
        THIS = this;
        DontDestroyOnLoad(gameObject);
    }
}

/// <summary>A slot of the best-score board.</summary>
public class OtterpopSlot : Behaviour
{
    public int id;
}

/// <summary>The map's greeting card.</summary>
public class OtterpopGreetings : Behaviour;
