using Game.Core;
using Game.Shell;

namespace Game.Pet;

/// <summary>
/// The bowl of standard food and its draggable portion. The bowl state says what shows: 4 the closed box, 3..1 that
/// many portions, 0 an empty bowl. A portion dropped in the cat's mouth feeds it; dropped elsewhere it goes back.
/// The refill button shows once the bowl is empty and its interval since the last refill has passed.
/// </summary>
public sealed class FeedStandardFood : Behaviour
{
    /// <summary>What one portion adds to the standard food.</summary>
    public const float Portion = 16.666666f;

    public Drag? drag;
    public event Action? onFeed;
    public bool inMouth;
    public SpriteButton? box;
    public SpriteRenderer? top, middle, bottom;
    public SpriteButton? button;
    public FloatVariable? foodStandard;
    public GameObject? vetFoodButton;
    public bool dragging;
    public IntVariable? state;
    public DoubleVariable? standardFoodTimestamp;
    public double interval;
    public ActionManager? actionManager;
    public Animator? catAnimator;

    private SpriteRenderer? _own;

    protected override void Start()
    {
        drag = GetComponent<Drag>();
        _own = GetComponent<SpriteRenderer>();
        if (drag is not null)
        {
            drag.onDragStart += OnDragStart;
            drag.onDrag += OnDrag;
            drag.onDrop += OnDrop;
        }
        box?.onClick.AddListener(OpenBox);
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (drag is null) return;
        drag.onDragStart -= OnDragStart;
        drag.onDrag -= OnDrag;
        drag.onDrop -= OnDrop;
    }

    protected override void Update() => Refresh();

    /// <summary>Shows the box, the portions, the refill button and the dragged portion as the bowl state says.</summary>
    public void Refresh()
    {
        int s = state?.Value ?? 0;
        Show(box?.gameObject, s == 4);
        Show(bottom, s is >= 1 and <= 3);
        Show(middle, s is 2 or 3);
        Show(top, s == 3);
        Show(button?.gameObject, s == 0 && !dragging && RefillDue());
        bool canDrag = s != 0 || dragging;
        if (drag is not null && drag.enabled != canDrag) drag.enabled = canDrag;
        Show(_own, dragging);
    }

    /// <summary>Whether strictly more than the interval has passed since the last refill.</summary>
    public bool RefillDue() => Timestamp.Now - (standardFoodTimestamp?.Value ?? 0d) > interval * 1000d;

    /// <summary>The food box's click: it opens into a full bowl.</summary>
    public void OpenBox()
    {
        if (state is not null) state.Value -= 1;
        actionManager?.SaveAction(SaveActions.PutInStandardFood);
        AudioManager.Find()?.Play("StandartFoodBox");
        Refresh();
    }

    public void OnDragStart()
    {
        if (state is not null) state.Value -= 1;
        dragging = true;
        catAnimator?.SetBool("FoodOnDrag", true);
        catAnimator?.SetTrigger("FoodOnDragTrigger");
        Refresh();
    }

    public void OnDrag() { }

    public void OnDrop()
    {
        dragging = false;
        if (inMouth)
        {
            if (foodStandard is not null) foodStandard.Value += Portion;
            actionManager?.SaveAction(SaveActions.FeedStandardFood);
            onFeed?.Invoke();
            catAnimator?.SetBool("FoodOnDropInMouth", true);
            catAnimator?.SetBool("FoodOnDrop", true);
            catAnimator?.SetBool("FoodOnDrag", false);
        }
        else
        {
            if (state is not null) state.Value += 1;
            catAnimator?.SetBool("FoodOnDrop", true);
            catAnimator?.SetBool("FoodOnDrag", false);
            catAnimator?.SetBool("FoodOnDropInMouth", false);
        }
        // Back in the bowl, the portion is away from the mouth until it is carried there again.
        inMouth = false;
        Refresh();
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

    internal static void Show(GameObject? go, bool on)
    {
        if (go is not null && go.activeSelf != on) go.SetActive(on);
    }

    internal static void Show(Renderer? r, bool on)
    {
        if (r is not null && r.enabled != on) r.enabled = on;
    }
}
