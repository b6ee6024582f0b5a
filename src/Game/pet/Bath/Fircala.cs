/*
 * Turns contact between a dragged comb and the cat into cleanliness, animation and a one-time
 * payment. Start subscribes to the Drag events; OnDragStart sets started unless the cat sleeps,
 * and without that flag the trigger callbacks and OnDrop do nothing. While it is set, FixedUpdate
 * numbers the physics steps and OnTriggerStay2D adds at most one fill per step, timing the combing
 * in fircalamaSuresi. OnDrop saves and clears the timer and flags, so the next drag starts from
 * zero.
 */
using Game.Core;

namespace Game.Pet;

/// <summary>
/// The comb: turned over while dragged, it fills the combed part every physics step it touches the cat, and the cat
/// purrs once the combing has gone on for a while.
/// </summary>
public sealed class Fircala : Behaviour
{
    public const string ArrivalKey = "SceneEnableComb";
    public const string SpriteUp = "Objects/BanyoFircaDuz";
    public const string SpriteOver = "Objects/BanyoFircaTers";

    public Drag? drag;
    public SpriteRenderer? spriteRenderer;
    public Animator? catAnimator;
    public FloatVariable? statusCleanComb;
    public FloatVariable? experience;
    public ActionManager? actionManager;
    public FloatVariable? statusCleanDry;
    public float sceneEnableComb;
    public bool isItAwarded;
    public BoolVariable? isSleeping;
    public float fircalamaSuresi;
    public bool done;
    public bool started;
    public float fillTime = 10f;

    private Sprite? _up;
    private Sprite? _over;
    private int _step;
    /// <summary>
    /// Starts at -1 while _step starts at 0, so a contact before the first counted step still
    /// fills.
    /// </summary>
    private int _filledStep = -1;

    protected override void OnEnable()
    {
        // Taken once per enabling, so the payment test does not see the level that combing has
        // raised since.
        sceneEnableComb = BathCare.Arrive(ArrivalKey, statusCleanComb);
        isItAwarded = false;
    }

    protected override void Start()
    {
        drag ??= GetComponent<Drag>();
        spriteRenderer ??= GetComponent<SpriteRenderer>();
        _up = Resources.Load<Sprite>(SpriteUp);
        _over = Resources.Load<Sprite>(SpriteOver);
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

    protected override void FixedUpdate() => _step++;

    protected override void OnTriggerStay2D(Collider2D other)
    {
        // Several tagged colliders can report in one physics step: at step 7 the first stores 7 in
        // _filledStep and fills, the second finds 7 == 7 and leaves, and FixedUpdate's 8 opens the
        // next fill.
        if (!started || !other.CompareTag("Player") || _filledStep == _step) return;
        _filledStep = _step;
        float dt = Time.fixedDeltaTime;
        if (statusCleanComb is not null) statusCleanComb.Value += BathCare.Fill(dt, fillTime);
        fircalamaSuresi += dt;
        BathCare.CatLooks(wet: false, fluffy: false);
        if (fircalamaSuresi > BathCare.CareSeconds) catAnimator?.SetBool("HavluEnterCat", true);
        // isItAwarded is cleared only in OnEnable, while OnDrop clears done, so a second long
        // combing in the same visit pays nothing.
        if (sceneEnableComb <= BathCare.LowOnArrival && !isItAwarded && !done && fircalamaSuresi > BathCare.CareSeconds)
        {
            BathCare.Pay(experience);
            done = true;
            isItAwarded = true;
            fircalamaSuresi = 0f;
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (started && other.CompareTag("Player")) catAnimator?.SetBool("HavluEnterCat", false);
    }

    public void OnDragStart()
    {
        if (BathCare.Sleeping(isSleeping)) return;
        BathCare.Play("CatPurr");
        catAnimator?.SetBool("HavluOnDragStart", true);
        catAnimator?.SetTrigger("HavluOnDragStartTrigger");
        started = true;
        BathCare.Save(actionManager, SaveActions.CleanCombStart);
    }

    public void OnDrag()
    {
        if (spriteRenderer is not null && spriteRenderer.sprite != _over) spriteRenderer.sprite = _over;
    }

    public void OnDrop()
    {
        if (!started) return;
        if (spriteRenderer is not null) spriteRenderer.sprite = _up;
        catAnimator?.SetBool("HavluEnterCat", false);
        catAnimator?.SetBool("HavluOnDragStart", false);
        BathCare.Stop("CatPurr");
        BathCare.Save(actionManager, SaveActions.CleanComb);
        fircalamaSuresi = 0f;
        done = false;
        started = false;
    }
}
