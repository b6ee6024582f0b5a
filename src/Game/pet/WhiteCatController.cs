using Game.Core;

namespace Game.Pet;

/// <summary>
/// The cat on screen: skins every body part in the chosen colour, dresses it in the worn accessories, shows the dirt,
/// wet and fluffy overlays, and tells its animator when a need runs low. Reads the game state; writes none of it.
/// </summary>
public sealed class WhiteCatController : Behaviour
{
    public const string DefaultColor = "Beyaz";

    /// <summary>The cat that became active last; the bath tools reach it through here.</summary>
    public static WhiteCatController? instance;

    /// <summary>Plays and stops named sounds for the animation-called operations; set by the audio layer.</summary>
    public static Action<string>? playSound;
    public static Action<string>? stopSound;

    public Animator? animator;
    public DirtyCat[] dirtyCat = [];
    public WetCat[] wetCat = [];
    public SwelledCat[] swelledCat = [];
    public bool isCatDirty;
    public bool isCatWet;
    public bool isCatSwelled;
    public GameObject? biyikSol;
    public GameObject? biyikSag;

    /// <summary>The accessories' pictures in catalogue order, per kind: index N shows the N-th.</summary>
    public List<Sprite?> collarImages = new();
    public List<Sprite?> glassesImages = new();
    public List<Sprite?> hatImages = new();

    public SpriteRenderer? tasmaRenderer;
    public IntVariable? tasmaIndex;
    public SpriteRenderer? gozlukRenderer;
    public IntVariable? gozlukIndex;
    public SpriteRenderer? sapkaRenderer;
    public IntVariable? sapkaIndex;
    public FloatVariable? cleanDry;
    public FloatVariable? cleanWash;
    public FloatVariable? cleanComb;
    public FloatVariable? cleanBubble;
    public FloatVariable? cleanCat;
    public FloatVariable? sleepVariable;
    public FloatVariable? happyVariable;
    public FloatVariable? hungryVariable;
    public FloatVariable? toiletVariable;
    public float min;
    public float max = 1f;
    public float duration = 6f;
    public float startTime;
    public StringVariable? catColor;
    public SpriteSetConfig? catColors;

    private readonly List<SpriteSwitcher> _parts = new();
    private Action? _colorChanged;

    /// <summary>The colour the cat wears: <see cref="catColor"/>, or white when it is empty.</summary>
    public string ColorName
    {
        get
        {
            string? c = catColor?.Value;
            return string.IsNullOrEmpty(c) ? DefaultColor : c;
        }
    }

    protected override void OnEnable()
    {
        instance = this;
        animator = GetComponent<Animator>();
        startTime = Time.time;
        Dress(tasmaRenderer, tasmaIndex, collarImages);
        Dress(gozlukRenderer, gozlukIndex, glassesImages);
        Dress(sapkaRenderer, sapkaIndex, hatImages);
        if (catColor is not null) catColor.OnChange += _colorChanged ??= CatColorChanged;
        CatColorChanged();
    }

    protected override void OnDisable()
    {
        if (catColor is not null && _colorChanged is not null) catColor.OnChange -= _colorChanged;
    }

    protected override void OnCloned(Component template) => _colorChanged = null;

    /// <summary>Index 0 wears nothing; an index past the list (a damaged save) wears nothing too.</summary>
    private static void Dress(SpriteRenderer? renderer, IntVariable? index, List<Sprite?> images)
    {
        if (renderer is null) return;
        int i = index?.Value ?? 0;
        renderer.sprite = i >= 1 && i <= images.Count ? images[i - 1] : null;
    }

    /// <summary>Re-skins every body part (found among the cat's descendants) in the current colour.</summary>
    public void CatColorChanged()
    {
        if (catColors is null) return;
        _parts.Clear();
        CollectParts(transform, _parts);
        string colour = ColorName;
        foreach (var part in _parts) part.SwitchSprite(catColors, colour);
    }

    private static void CollectParts(Transform t, List<SpriteSwitcher> into)
    {
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            var s = child.gameObject.GetComponent<SpriteSwitcher>();
            if (s is not null) into.Add(s);
            CollectParts(child, into);
        }
    }

    protected override void Update()
    {
        foreach (var d in dirtyCat) d.dirtyObjects?.SetActive(isCatDirty);

        float alpha = FadeAlpha();
        foreach (var w in wetCat)
        {
            if (isCatWet)
            {
                ShowFaded(w.wetObjects, alpha);
                biyikSol?.SetActive(false);
                biyikSag?.SetActive(false);
            }
            else
            {
                w.wetObjects?.SetActive(false);
                biyikSol?.SetActive(true);
                biyikSag?.SetActive(true);
            }
        }

        foreach (var s in swelledCat)
        {
            if (isCatSwelled) ShowFaded(s.swelledObjects, alpha);
            else s.swelledObjects?.SetActive(false);
        }

        animator?.SetBool("IsCatUnhappy", IsUnhappy);
        isCatDirty = AtMost(cleanCat, 40f);
    }

    /// <summary>Whether the cat shows its unhappy pose: any need at 10 or less.</summary>
    public bool IsUnhappy => AtMost(sleepVariable, 10f) || AtMost(happyVariable, 10f) || AtMost(hungryVariable, 10f)
        || AtMost(cleanCat, 10f) || AtMost(toiletVariable, 10f);

    private static bool AtMost(FloatVariable? need, float limit) => need is not null && need.Value <= limit;

    /// <summary>The overlays fade in over <see cref="duration"/> seconds from the moment the cat became active.</summary>
    private float FadeAlpha()
    {
        float t = duration > 0f ? Mathf.Clamp01((Time.time - startTime) / duration) : 1f;
        float eased = t * t * (3f - 2f * t);
        return min + (max - min) * eased;
    }

    private static void ShowFaded(GameObject? overlay, float alpha)
    {
        if (overlay is null) return;
        overlay.SetActive(true);
        var r = overlay.GetComponent<SpriteRenderer>();
        if (r is not null) r.color = new Color(1f, 1f, 1f, alpha);
    }

    public void GetWet() => isCatWet = true;

    public void GetDry() => isCatWet = false;

    // Called by the cat's animations and by buttons. "FoodOnDrag" and "FoodOnDrop" are booleans of the
    // cat's controller (the kitchen holds them while food is carried), so these set them rather than firing triggers.
    public void FoodOnDrag() => animator?.SetBool("FoodOnDrag", true);

    public void FoodOnDrop() => animator?.SetBool("FoodOnDrop", true);

    public void FoodOnDropInMouth() => animator?.SetBool("FoodOnDropInMouth", true);

    public void MeowThree() => playSound?.Invoke("CatMeows3");

    public void CatSnoring() => playSound?.Invoke("CatSleeping");

    public void CatSnoringStop() => stopSound?.Invoke("CatSleeping");

    public void CatGetSleep() => playSound?.Invoke("CatSleeping");

    public void EatingSound() => playSound?.Invoke("Eating");
}
