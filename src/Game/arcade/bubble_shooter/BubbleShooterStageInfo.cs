namespace Game.Arcade.BubbleShooter;

/// <summary>
/// One stage button of the map: locked, open or passed with its stars. The button of the stage to play next is
/// scrolled into view and marked.
/// </summary>
public sealed class BubbleShooterStageInfo : Behaviour
{
    public const string TabColor = "BubbleShooter/tab_color";
    public const string TabGray = "BubbleShooter/tab_gray";

    public int maxLevelNumber = BubbleShooterKeys.StageCount;
    public int[] buttonPositionYValues = (int[])BubbleShooterMapLayout.ButtonPositionYValues.Clone();
    public int stageNumber;
    public int numberOfStars;
    public bool isStagePassed;
    public GameObject? star1, star2, star3, number1, number2, number3;
    public Sprite? blueStage, grayStage;
    public bool enteredMap;

    // Loaded as the map loads, so the tabs' pictures are drawn with the map's art.
    protected override void Awake()
    {
        blueStage = Resources.Load<Sprite>(TabColor);
        grayStage = Resources.Load<Sprite>(TabGray);
    }

    protected override void Start()
    {
        int unlocked = PlayerPrefs.GetInt(BubbleShooterKeys.UnlockNextStage);
        if (unlocked == 0)
        {
            unlocked = 1;
            PlayerPrefs.SetInt(BubbleShooterKeys.UnlockNextStage, 1);
            PlayerPrefs.Save();
        }
        numberOfStars = PlayerPrefs.GetInt(BubbleShooterKeys.StarsKey(stageNumber));
        TakeChildren();
        ShowDigits(false);

        if (enteredMap) return;
        enteredMap = true;
        bool isNext = unlocked == stageNumber || (unlocked == maxLevelNumber + 1 && stageNumber == maxLevelNumber);
        if (isNext)
        {
            SetScrollingToLastUnclockedLevel();
            ShowStars(0);
            ShowDigits(true);
            Open(true);
            var marker = GameObject.Find(BubbleShooterKeys.YouPositionOnMap);
            if (marker is not null)
            {
                var (c, _, _) = BubbleShooterMapLayout.Band(Screen.height, Screen.width);
                var raise = new Vector3(0f, c * Screen.height, 0f);
                // A pin beside the buttons in the map's content keeps its place as the content scrolls.
                if (marker.transform is RectTransform pin && transform is RectTransform self && pin.parent == self.parent)
                    pin.anchoredPosition = self.anchoredPosition + new Vector2(raise.X, raise.Y);
                else marker.transform.position = transform.position + raise;
            }
        }
        else if (numberOfStars > 0)
        {
            Open(true);
            ShowDigits(true);
            ShowStars(numberOfStars);
        }
        else if (stageNumber < unlocked)
        {
            Open(true);
            ShowStars(0);
            ShowDigits(true);
        }
        else
        {
            ShowDigits(false);
            Open(false);
            ShowStars(0);
        }
    }

    /// <summary>The digits come first among the children, then the three stars.</summary>
    private void TakeChildren()
    {
        var t = transform;
        int n = t.childCount;
        GameObject? Child(int i) => i < n ? t.GetChild(i).gameObject : null;
        if (n < 5)
        {
            number1 = Child(0);
            (star1, star2, star3) = (Child(1), Child(2), Child(3));
        }
        else if (n == 5)
        {
            (number1, number2) = (Child(0), Child(1));
            (star1, star2, star3) = (Child(2), Child(3), Child(4));
        }
        else
        {
            (number1, number2, number3) = (Child(0), Child(1), Child(2));
            (star1, star2, star3) = (Child(3), Child(4), Child(5));
        }
    }

    private void ShowDigits(bool on)
    {
        number1?.SetActive(on);
        number2?.SetActive(on);
        number3?.SetActive(on);
    }

    private void ShowStars(int count)
    {
        star1?.SetActive(count >= 1);
        star2?.SetActive(count >= 2);
        star3?.SetActive(count >= 3);
    }

    private void Open(bool open)
    {
        var button = GetComponent<Button>();
        if (button is not null) button.interactable = open;
        var image = GetComponent<Image>();
        if (image is not null) image.sprite = open ? blueStage : grayStage;
    }

    /// <summary>Scrolls the map so that this stage's button is in view.</summary>
    public void SetScrollingToLastUnclockedLevel()
    {
        var canvas = GameObject.Find(BubbleShooterKeys.Canvas);
        var content = GameObject.Find(BubbleShooterKeys.Content)?.GetComponent<RectTransform>();
        var scroll = canvas?.GetComponentInChildren<ScrollRect>();
        if (content is null) return;
        scroll?.StopMovement();
        var (_, first, second) = BubbleShooterMapLayout.Band(Screen.height, Screen.width);
        int index = Math.Clamp(stageNumber, 1, buttonPositionYValues.Length) - 1;
        content.anchoredPosition = new Vector2(0f, first - (buttonPositionYValues[index] + second));
    }
}

/// <summary>Where the map's stage buttons lie and how the map scrolls on screens of each shape.</summary>
public static class BubbleShooterMapLayout
{
    // The heights of some stages' buttons; the rest lie evenly between them. Three steps do not rise: the map's path
    // turns back on itself there.
    private static readonly (int Stage, int Y)[] s_anchors =
    [
        (1, -1673), (2, -1608), (3, -1427), (10, 107), (50, 10097), (82, 17760), (83, 17689), (98, 21610), (99, 21610),
        (100, 21896), (150, 34782), (190, 44785), (191, 44753), (199, 46680), (200, 47000),
    ];

    /// <summary>The height of each stage's button in the map's content, index = stage number − 1.</summary>
    public static readonly int[] ButtonPositionYValues = Build();

    private static int[] Build()
    {
        var values = new int[BubbleShooterKeys.StageCount];
        for (int a = 0; a + 1 < s_anchors.Length; a++)
        {
            var (s0, y0) = s_anchors[a];
            var (s1, y1) = s_anchors[a + 1];
            for (int s = s0; s <= s1; s++)
                values[s - 1] = y0 + (int)MathF.Round((y1 - y0) * (float)(s - s0) / (s1 - s0));
        }
        return values;
    }

    private static readonly (float MaxRatio, float Marker, int First, int Second)[] s_bands =
    [
        (1.33f, 0.082f, 24300, 1200), (1.5f, 0.079f, 24200, 1100), (1.6f, 0.076f, 24160, 1060), (1.67f, 0.074f, 24100, 1000),
        (1.78f, 0.071f, 24040, 940), (2.0f, 0.064f, 23920, 820), (2.06f, 0.062f, 23880, 780), (2.17f, 0.059f, 23820, 720),
        (float.PositiveInfinity, 0.056f, 23760, 660),
    ];

    /// <summary>The marker's height over its button (a share of the screen height) and the scroll pair, by the screen's shape.</summary>
    public static (float Marker, int First, int Second) Band(int screenHeight, int screenWidth)
    {
        float r = MathF.Round((float)screenHeight / Math.Max(1, screenWidth), 2, MidpointRounding.AwayFromZero);
        foreach (var b in s_bands)
            if (r <= b.MaxRatio + 1e-4f) return (b.Marker, b.First, b.Second);
        return (0.056f, 23760, 660);
    }
}
