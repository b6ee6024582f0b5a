/*
 * Turns drag events into rinse sessions. A drag move sets started, after which Update raises the
 * wash value, counts the seconds and keeps the cat wet; a drop ends the session and zeroes the
 * count. Update also decides the reward, from the value taken in OnEnable, the seconds counted and
 * whether any foam is still found.
 */
using Game.Core;

namespace Game.Pet;

/// <summary>
/// The shower head: while dragged its spray runs, bursting the foam it hits, and it fills the rinsed part and keeps
/// the cat wet. It pays the care reward only once no foam is left on the cat.
/// </summary>
public sealed class DusBasligiDrag : Behaviour
{
    public const string ArrivalKey = "SceneEnableWash";

    public ParticleSystem? particle;
    public Drag? drag;
    public GameObject? sabunKopugu;
    public float durulamaSuresi;
    public FloatVariable? experience;
    public FloatVariable? statusCleanWash;
    public ActionManager? actionManager;
    public FloatVariable? statusCleanBubble;
    public float sceneEnableWash;
    public bool isItAwarded;
    public BoolVariable? isSleeping;
    public Animator? catAnimator;
    public bool done;
    public bool started;
    public float fillTime = 10f;

    protected override void OnEnable()
    {
        // Kept apart from the live wash value, which climbs during rinsing, so filling the part
        // past the limit does not cost the player the reward.
        sceneEnableWash = BathCare.Arrive(ArrivalKey, statusCleanWash);
        isItAwarded = false;
    }

    protected override void Start()
    {
        particle ??= GetComponentInChildren<ParticleSystem>();
        drag ??= GetComponent<Drag>();
        if (drag is not null)
        {
            drag.onDragStart += OnDragStart;
            drag.onDrop += OnDrop;
            drag.onDrag += OnDrag;
        }
        particle?.Stop();
        started = false;
    }

    protected override void OnDestroy()
    {
        if (drag is null) return;
        drag.onDragStart -= OnDragStart;
        drag.onDrop -= OnDrop;
        drag.onDrag -= OnDrag;
    }

    protected override void Update()
    {
        // Runs before the started check, so the foam reference stays current even while the shower
        // is idle.
        sabunKopugu = RelativeKopuk.FindLive(sabunKopugu);
        if (!started) return;
        if (statusCleanWash is not null) statusCleanWash.Value += BathCare.Fill(Time.deltaTime, fillTime);
        durulamaSuresi += Time.deltaTime;
        BathCare.CatLooks(wet: true, fluffy: false);
        // The seconds must come from one unbroken drag, since a drop zeroes them. Leftover foam
        // only delays the reward: the count keeps running, and payment follows once the last blob
        // is gone.
        if (sceneEnableWash <= BathCare.LowOnArrival && !isItAwarded && !done && durulamaSuresi > BathCare.CareSeconds && sabunKopugu is null)
        {
            BathCare.Pay(experience);
            done = true;
            isItAwarded = true;
            Debug.Log("durulama tamamlandı");
        }
    }

    public void OnDragStart()
    {
        if (BathCare.Sleeping(isSleeping)) return;
        BathCare.Play("ShowerLoop");
        catAnimator?.SetBool("DusBasligiOnDragStart", true);
        catAnimator?.SetTrigger("DusBasligiOnDragStartTrigger");
        particle?.Play();
        BathCare.Save(actionManager, SaveActions.CleanWashStart);
    }

    public void OnDrag()
    {
        if (!BathCare.Sleeping(isSleeping)) started = true;
    }

    public void OnDrop()
    {
        // There is no sleep check here, so a session that began before the cat fell asleep is
        // still shut down.
        particle?.Stop();
        durulamaSuresi = 0f;
        started = false;
        catAnimator?.SetBool("DusBasligiOnDragStart", false);
        BathCare.Save(actionManager, SaveActions.CleanWash);
        BathCare.Stop("ShowerLoop");
        // Clearing this does not allow a second payment, because isItAwarded holds until the next
        // OnEnable.
        done = false;
    }
}
