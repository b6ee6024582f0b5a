namespace Game.Sagas.ChainMatch;

/// <summary>
/// The striped piece's look: two arrows that bob outward and back along the line the stripe will sweep, over a soft
/// glow. The piece turns the whole look a quarter for a sideways stripe.
/// </summary>
public class FizzbloomStripesWrappEffect : Behaviour
{
    public const string ResourcePath = "Fizzbloom/Prefabs/StripeEffect";

    public GameObject? topArrow;
    public GameObject? bottomArrow;
    public GameObject? bombSelection1;
    public SpriteRenderer? itemSprite;
    public float offset = 0.2f;

    protected override void Start()
    {
        Bob(topArrow, offset);
        Bob(bottomArrow, -offset);
        if (bombSelection1 is not null)
        {
            var glow = Instantiate(bombSelection1, transform);
            glow.name = "BombSelection";
            glow.transform.localPosition = Vector3.Zero;
            glow.transform.localScale = new Vector3(2f, 2f, 2f);
        }
        int order = (itemSprite?.sortingOrder ?? 3) - 1;
        foreach (var arrow in new[] { topArrow, bottomArrow })
            if (arrow?.GetComponent<SpriteRenderer>() is { } sr) sr.sortingOrder = order;
    }

    private static void Bob(GameObject? arrow, float by)
    {
        if (arrow is null) return;
        var home = arrow.transform.localPosition;
        Tween.MoveLocal(arrow, home + new Vector3(0f, by, 0f), 1f).SetEase(EaseType.Linear).SetLoops(-1, LoopType.PingPong);
    }
}
