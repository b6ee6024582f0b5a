/*
 * Runs soaping on two clocks. Update, once per frame while started is set, raises
 * statusCleanBubble and checks the payment; OnDrag, called by Drag, lays foam and adds to
 * sabunlamaSuresi only where a sampled point lies on a body part. OnDrop clears that timer, so
 * payment needs one long drag. The blobs laid carry RelativeKopuk, and Update shows the particle
 * object while one of them can be found.
 */
using Game.Core;

namespace Game.Pet;

/// <summary>
/// The soap: dragged over the cat it lays foam blobs on the body parts under it, and while started it fills the
/// soaped part of cleanliness. A long enough soaping on a dirty arrival pays the care reward once.
/// </summary>
public sealed class Sabunla : Behaviour
{
    public const string FoamName = "BathKopuk(Clone)";
    public const string ArrivalKey = "SceneEnableBubble";

    public GameObject? kopuk;
    public GameObject? sabunKopuguParticle;
    public GameObject? sabunKopugu;
    public GameObject? sabunGolge;
    public bool kopukVarMi;
    public float sabunlamaSuresi;
    public bool done;
    /// <summary>
    /// True before the first drag, so Update fills from the first frame until a drop clears it.
    /// </summary>
    public bool started = true;
    public float fillTime = 10f;
    public float sceneEnableBubble;
    public bool isItAwarded;
    public FloatVariable? statusCleanBubble;
    public FloatVariable? experience;
    public ActionManager? actionManager;
    public BoolVariable? isSleeping;

    private Drag? _drag;
    private Collider2D? _collider;

    protected override void OnEnable()
    {
        sceneEnableBubble = BathCare.Arrive(ArrivalKey, statusCleanBubble);
        isItAwarded = false;
    }

    protected override void Start()
    {
        _drag = GetComponent<Drag>();
        _collider = GetComponent<Collider2D>();
        if (_drag is null) return;
        _drag.onDrag += OnDrag;
        _drag.onDragStart += OnDragStart;
        _drag.onDrop += OnDrop;
    }

    protected override void OnDestroy()
    {
        if (_drag is null) return;
        _drag.onDrag -= OnDrag;
        _drag.onDragStart -= OnDragStart;
        _drag.onDrop -= OnDrop;
    }

    protected override void Update()
    {
        if (!started) return;
        if (statusCleanBubble is not null) statusCleanBubble.Value += BathCare.Fill(Time.deltaTime, fillTime);
        // isItAwarded lasts until the next OnEnable while done lasts only until the drop, which
        // limits payment to one per enabling.
        if (sceneEnableBubble <= BathCare.LowOnArrival && !isItAwarded && !done && sabunlamaSuresi > BathCare.CareSeconds)
        {
            BathCare.Pay(experience);
            done = true;
            isItAwarded = true;
            Debug.Log("sabun tamamlandı");
        }
        // Handing back the last blob lets FindLive skip the search by name while that blob is
        // still active.
        sabunKopugu = RelativeKopuk.FindLive(sabunKopugu);
        kopukVarMi = sabunKopugu is not null;
        if (sabunKopuguParticle is not null && sabunKopuguParticle.activeSelf != kopukVarMi) sabunKopuguParticle.SetActive(kopukVarMi);
    }

    public void OnDragStart()
    {
        if (BathCare.Sleeping(isSleeping)) return;
        BathCare.Play("Bubbles");
        started = true;
        BathCare.Save(actionManager, SaveActions.CleanBubbleStart);
    }

    /// <summary>Lays foam at one random point of the soap on every "Player" body part under it.</summary>
    public void OnDrag()
    {
        if (sabunGolge is not null) sabunGolge.SetActive(false);
        if (_collider is null) return;
        var b = _collider.bounds;
        var point = new Vector2(Rng.Range(b.min.X, b.max.X), Rng.Range(b.min.Y, b.max.Y));
        // Bounds are an upright box around the soap, so a random point can miss a round or tilted
        // shape; such a call lays no foam and adds no time.
        if (!_collider.OverlapPoint(point))
        {
            kopukVarMi = false;
            return;
        }
        var under = Physics2D.OverlapPointAll(point, Physics2D.AllLayers);
        foreach (var c in under)
        {
            if (!c.CompareTag("Player") || kopuk is null) continue;
            var blob = Instantiate(kopuk, new Vector3(point, 0f), Quaternion.Identity);
            var stick = blob.GetComponent<RelativeKopuk>();
            if (stick is not null)
            {
                stick.parent = c.gameObject;
                // Kept in the part's local space because RelativeKopuk turns it back with
                // TransformPoint in its Update, which holds the blob on a moving part.
                stick.relativePosition = c.transform.InverseTransformPoint(new Vector3(point, 0f));
            }
            // Added per body part: with a 0.02 s frame and two tagged parts under the point, the
            // timer grows by 0.04.
            sabunlamaSuresi += Time.deltaTime;
        }
    }

    public void OnDrop()
    {
        BathCare.Stop("Bubbles");
        sabunlamaSuresi = 0f;
        done = false;
        started = false;
        if (sabunGolge is not null) sabunGolge.SetActive(true);
        BathCare.Save(actionManager, SaveActions.CleanBubble);
    }
}
