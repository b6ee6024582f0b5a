namespace Game.Pet;

/// <summary>One body part of the cat: takes its picture from the cat's colour set by its <see cref="key"/>.</summary>
public sealed class SpriteSwitcher : Behaviour
{
    public SpriteRenderer? spriteRenderer;
    public string key = "";

    protected override void OnEnable() => spriteRenderer = GetComponent<SpriteRenderer>();

    protected override void Start()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        if (string.IsNullOrEmpty(key)) return;
        var cat = GetComponentInParent<WhiteCatController>();
        if (cat is null || cat.catColors is null) return;
        SwitchSprite(cat.catColors, cat.ColorName);
    }

    public void SwitchSprite(SpriteSetConfig config, string setName)
    {
        if (spriteRenderer is null) return;
        spriteRenderer.sprite = config.GetSprite(setName, key);
    }
}
