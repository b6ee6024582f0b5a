/*
 * Raises statusCleanDry while a picked-up towel overlaps a collider tagged Player, and pays once
 * for a long enough drying. Start connects the handlers to Drag and OnDestroy removes them.
 * OnStartDrag opens a session by setting started unless the cat sleeps; OnTriggerStay2D then fills
 * and times the drying; OnDrop saves and resets the session.
 */
using Game.Core;

namespace Game.Pet;

/// <summary>
/// The towel: once picked up it fills the dried part every physics step it touches the cat, and the cat turns
/// fluffy. It shares the shower's arrival key, each reading back the value it has just written.
/// </summary>
public sealed class HavluDrag : Behaviour
{
    public const string ArrivalKey = "SceneEnableWash";

    public Drag? drag;
    public float kurulamaSuresi;
    public Collider2D? col;
    public Animator? catAnimator;
    public FloatVariable? statusCleanDry;
    public FloatVariable? experience;
    public ActionManager? actionManager;
    public FloatVariable? statusCleanWash;
    public float sceneEnableDry;
    public bool isItAwarded;
    public BoolVariable? isSleeping;
    public bool done;
    public bool started;
    public float fillTime = 10f;

    private int _step;
    private int _filledStep = -1;

    protected override void OnEnable()
    {
        sceneEnableDry = BathCare.Arrive(ArrivalKey, statusCleanDry);
        isItAwarded = false;
    }

    protected override void Start()
    {
        drag ??= GetComponent<Drag>();
        if (drag is null) return;
        drag.onDragStart += OnStartDrag;
        drag.onDrag += OnDrag;
        drag.onDrop += OnDrop;
    }

    protected override void OnDestroy()
    {
        if (drag is null) return;
        drag.onDragStart -= OnStartDrag;
        drag.onDrag -= OnDrag;
        drag.onDrop -= OnDrop;
    }

    /// <summary>
    /// Only numbers the steps; OnTriggerStay2D compares the number with _filledStep to tell a new
    /// step from a second collider in the same one.
    /// </summary>
    protected override void FixedUpdate() => _step++;

    protected override void OnTriggerStay2D(Collider2D other)
    {
        // Two body parts under the towel are still one step of drying.
        if (!started || !other.CompareTag("Player") || _filledStep == _step) return;
        _filledStep = _step;
        float dt = Time.fixedDeltaTime;
        if (statusCleanDry is not null) statusCleanDry.Value += BathCare.Fill(dt, fillTime);
        kurulamaSuresi += dt;
        BathCare.CatLooks(wet: false, fluffy: true);
        // A cat that arrived above LowOnArrival earns nothing. CareSeconds must be passed within
        // one drag, since OnDrop zeroes kurulamaSuresi: two shorter drags do not add up, but
        // lifting the towel off the cat mid-drag only pauses the timer.
        if (sceneEnableDry <= BathCare.LowOnArrival && !isItAwarded && !done && kurulamaSuresi > BathCare.CareSeconds)
        {
            BathCare.Pay(experience);
            done = true;
            isItAwarded = true;
            kurulamaSuresi = 0f;
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (started && other.CompareTag("Player")) catAnimator?.SetBool("HavluEnterCat", false);
    }

    public void OnStartDrag()
    {
        if (BathCare.Sleeping(isSleeping)) return;
        BathCare.Play("Dry");
        started = true;
        catAnimator?.SetBool("HavluOnDragStart", true);
        BathCare.Save(actionManager, SaveActions.CleanDryStart);
    }

    public void OnDrag() { }

    public void OnDrop()
    {
        // Stands before the started test, so the sound is stopped even when the drag began on a
        // sleeping cat; saving and resetting need an open session.
        BathCare.Stop("Dry");
        if (!started) return;
        BathCare.Save(actionManager, SaveActions.CleanDry);
        catAnimator?.SetBool("HavluOnDragStart", false);
        kurulamaSuresi = 0f;
        done = false;
        started = false;
    }
}
