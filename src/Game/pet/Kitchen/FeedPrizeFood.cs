/*
 * Feeding is decided at the drop, from a flag the trigger callbacks keep: entering a collider
 * tagged CatMouth sets inMouth, leaving it clears it. Start hooks the handlers to the Drag on the
 * same object, and OnDestroy unhooks them. SetFood must have supplied a treat before a drop can
 * feed.
 */
using Game.Core;

namespace Game.Pet;

/// <summary>The treat lying ready: dragged into the cat's mouth it uses one and applies its effects.</summary>
public sealed class FeedPrizeFood : Behaviour
{
    public Food? food;
    public Drag? drag;
    public event Action? onFeed;
    public bool inMouth;
    public ActionManager? actionManager;
    public Animator? catAnimator;

    private SpriteRenderer? _renderer;

    protected override void Awake() => _renderer = GetComponent<SpriteRenderer>();

    protected override void Start()
    {
        drag = GetComponent<Drag>();
        if (drag is null) return;
        drag.onDragStart += OnDragStart;
        drag.onDrag += OnDrag;
        drag.onDrop += OnDrop;
    }

    protected override void OnDestroy()
    {
        if (drag is null) return;
        drag.onDragStart -= OnDragStart;
        drag.onDrag -= OnDrag;
        drag.onDrop -= OnDrop;
    }

    public void SetFood(Food treat)
    {
        food = treat;
        // Covers a call that comes before Awake has fetched the renderer.
        _renderer ??= GetComponent<SpriteRenderer>();
        if (_renderer is not null) _renderer.sprite = treat.image;
    }

    public void OnDragStart()
    {
        catAnimator?.SetBool("FoodOnDrag", true);
        catAnimator?.SetTrigger("FoodOnDragTrigger");
    }

    public void OnDrag() { }

    public void OnDrop()
    {
        if (inMouth && food is not null)
        {
            // Stock and needs change before the save action and onFeed, so listeners see the
            // result: with 3 in stock they read 2.
            food.count -= 1;
            food.Apply();
            actionManager?.SaveAction(SaveActions.FeedTreat, food.name);
            // Cleared by hand because the treat may still overlap the mouth; another drop feeds
            // only after the trigger is entered again.
            inMouth = false;
            onFeed?.Invoke();
            catAnimator?.SetBool("FoodOnDropInMouth", true);
            catAnimator?.SetBool("FoodOnDrop", true);
            catAnimator?.SetBool("FoodOnDrag", false);
            return;
        }
        catAnimator?.SetBool("FoodOnDrop", true);
        catAnimator?.SetBool("FoodOnDrag", false);
        // A miss resets this flag, so a true left by an earlier feeding does not carry over.
        catAnimator?.SetBool("FoodOnDropInMouth", false);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("CatMouth")) return;
        inMouth = true;
        Debug.Log("In Mouth");
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!other.CompareTag("CatMouth")) return;
        inMouth = false;
        Debug.Log("In Mouth");
    }
}
