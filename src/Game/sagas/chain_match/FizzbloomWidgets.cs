namespace Game.Sagas.ChainMatch;

/// <summary>The board's backdrop: one garden picture per 20 levels (levels 1 to 20 the first).</summary>
public class FizzbloomBackground : Behaviour
{
    public Sprite?[] pictures = [];

    protected override void OnEnable()
    {
        if (FizzbloomLevelManager.THIS is not { } l || pictures.Length == 0) return;
        int k = Math.Max(0, (int)(l.currentLevel / 20f - 0.01f));
        // Past the last picture the gardens come round again.
        var picture = pictures[k % pictures.Length];
        if (picture is null) return;
        if (GetComponent<SpriteRenderer>() is { } sr) sr.sprite = picture;
        else if (GetComponent<Image>() is { } img) img.sprite = picture;
    }
}

/// <summary>A panel's opening: it unfolds from a flat line to its full height in half a second.</summary>
public class FizzbloomSettingAnimation : Behaviour
{
    protected override void OnEnable()
    {
        transform.localScale = new Vector3(1f, 0f, 1f);
        Tween.ScaleTo(gameObject, Vector3.One, 0.5f).SetEase(EaseType.InOutExpo).SetIgnoreTimeScale(true);
    }
}

/// <summary>The best score of the level chosen on the map, in the play menu's slot.</summary>
public class FizzbloomOfflineleadboard : Behaviour
{
    public Text? label;

    protected override void OnEnable()
    {
        label = transform.Find("Score")?.GetComponent<Text>() ?? transform.Find("Slot/Score")?.GetComponent<Text>();
        if (label is null) return;
        int open = PlayerPrefs.GetInt(FizzbloomInitScript.OpenLevelKey);
        label.text = FizzbloomText.Number(PlayerPrefs.GetInt("FizzbloomScore" + FizzbloomText.Number(open)));
    }

    protected override void OnDisable()
    {
        if (label is not null) label.text = "";
    }
}

/// <summary>The card shown once the last level of the map is won; its button takes the player back to the map.</summary>
public class FizzbloomCongratulations : Behaviour
{
    protected override void Start()
    {
        if (transform.Find("Image/Map Button")?.GetComponent<Button>() is { } button) button.onClick.AddListener(Close);
    }

    public void Close()
    {
        if (FizzbloomSoundBase.Instance is { } s) s.PlaySound(s.click);
        Destroy(gameObject);
    }
}
