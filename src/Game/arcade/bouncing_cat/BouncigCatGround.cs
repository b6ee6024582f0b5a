using Game.Arcade.Frame;

namespace Game.Arcade.BouncingCat;

/// <summary>A ground: the cat's first touch of each visit counts a bounce and, with no gift out, may put one out.</summary>
public sealed class BouncigCatGround : Behaviour
{
    /// <summary>The ground whose gift is out (the latest to come alive, as gifts clear it).</summary>
    public static BouncigCatGround? instance;

    public Transform? giftPoint;
    public GameObject? coinPrefab;
    public GameObject? diamondPrefab;
    public bool isThereGift;
    public bool isCatTouched;

    protected override void Start() => instance = this;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!collision.gameObject.CompareTag(BouncingGameController.PlayerTag) || isCatTouched) return;
        if (BouncingGameController.instance is { } game) game.bouncingCount++;
        isCatTouched = true;
        if (!isThereGift) CreateGift();
    }

    /// <summary>A coin one time in eight, else a diamond one time in about nine, else nothing.</summary>
    public void CreateGift()
    {
        int a = Rng.Range(0, 8);
        int b = Rng.Range(0, 8);
        if (a != 1 && b != 1) return;
        var template = a == 1 ? coinPrefab : diamondPrefab;
        if (template is null || giftPoint is null) return;
        ArcadePool.Get().Spawn(template, giftPoint);
        isThereGift = true;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
