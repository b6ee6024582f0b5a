using Game.Core;

namespace Game.Pet;

/// <summary>
/// The bubble over the cat that names its most pressing need. A need exactly at its threshold counts as low enough to
/// keep the bubble up, but not to pick an icon, so the bubble holds its state until some need falls strictly below.
/// </summary>
public sealed class SpeechBubbleController : Behaviour
{
    public const float CleanThreshold = 40f;
    public const float NeedThreshold = 10f;

    public GameObject? speechBubblePanel;
    public SpriteRenderer? speechBubbleImage;
    public Sprite? cleanSprite;
    public Sprite? sleepSprite;
    public Sprite? happySprite;
    public Sprite? hungrySprite;
    public Sprite? tolietSprite;
    public FloatVariable? cleanCat;
    public FloatVariable? sleepVariable;
    public FloatVariable? happyVariable;
    public FloatVariable? hungryVariable;
    public FloatVariable? toiletVariable;

    protected override void Start() => speechBubblePanel?.SetActive(false);

    protected override void Update()
    {
        float toilet = Read(toiletVariable), hungry = Read(hungryVariable), clean = Read(cleanCat);
        float sleep = Read(sleepVariable), happy = Read(happyVariable);
        bool any = toilet <= NeedThreshold || hungry <= NeedThreshold || clean <= CleanThreshold
            || sleep <= NeedThreshold || happy <= NeedThreshold;
        if (!any)
        {
            speechBubblePanel?.SetActive(false);
            return;
        }

        Sprite? icon;
        if (toilet < NeedThreshold) icon = tolietSprite;
        else if (hungry < NeedThreshold) icon = hungrySprite;
        else if (clean < CleanThreshold) icon = cleanSprite;
        else if (sleep < NeedThreshold) icon = sleepSprite;
        else if (happy < NeedThreshold) icon = happySprite;
        else return; // only at a threshold: keep what shows

        if (speechBubbleImage is not null) speechBubbleImage.sprite = icon;
        speechBubblePanel?.SetActive(true);
    }

    /// <summary>A need that is not wired reads as full, so it never raises the bubble.</summary>
    private static float Read(FloatVariable? need) => need?.Value ?? float.PositiveInfinity;
}
