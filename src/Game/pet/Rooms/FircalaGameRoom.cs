/*
 * Raises happiness along two paths that meet in Fill. Petting by hand is polled in Update, which
 * tests whether the held pointer is over the cat. Brushing comes through the drag events, which
 * handle the sprite, sound and saves, while the trigger callbacks add the happiness as long as the
 * brush touches the cat. Releasing the pointer ends either one in Update, where the sounds and
 * particles stop.
 */
using Game.Core;
using Game.Shell;

namespace Game.Pet;

/// <summary>
/// The game room's brush, and petting by hand: holding a finger on the cat, or rubbing the brush over it, makes it
/// purr and fills happiness (10 per second with the default fill time).
/// </summary>
public sealed class FircalaGameRoom : Behaviour
{
    public const string BrushUpright = "Objects/GameRoomFircaDuz";
    public const string BrushTurned = "Objects/GameRoomFircaTers";

    public Drag? drag;
    public SpriteRenderer? spriteRenderer;
    public Animator? catAnimator;
    public ParticleSystem? particle;
    public AudioManager? audioManager;
    public FloatVariable? statusHappy;
    public ActionManager? actionManager;
    /// <summary>Seconds of petting from empty to full happiness.</summary>
    public float fillTime = 10f;
    public bool pettingStarted;

    private Sprite? _upright;
    private Sprite? _turned;

    // Loaded while the room loads, so the turned brush is drawn with the room's art and not at the first rub.
    protected override void Awake()
    {
        _upright = Resources.Load<Sprite>(BrushUpright);
        _turned = Resources.Load<Sprite>(BrushTurned);
    }

    protected override void Start()
    {
        drag ??= GetComponent<Drag>();
        spriteRenderer ??= GetComponent<SpriteRenderer>();
        audioManager = AudioManager.Find();
        if (drag is not null)
        {
            drag.onDragStart += OnDragStart;
            drag.onDrag += OnDrag;
            drag.onDrop += OnDrop;
        }
    }

    protected override void OnDestroy()
    {
        // Start put the component it found into the field, so these handlers come off the same
        // object they were added to.
        if (drag is null) return;
        drag.onDragStart -= OnDragStart;
        drag.onDrag -= OnDrag;
        drag.onDrop -= OnDrop;
    }

    protected override void Update()
    {
        // A dragged brush shuts this path out, so brushing is counted by the trigger callback
        // alone and not twice.
        if ((drag is null || !drag.dragging) && Input.GetMouseButton(0) && PointerOnCat())
        {
            // One-off effects run once per press: sliding off the cat and back does not restart
            // them, because only a release clears the flag.
            if (!pettingStarted)
            {
                actionManager?.SaveAction(SaveActions.GameRoomPetStart);
                catAnimator?.SetTrigger("HavluOnDragStartTrigger");
                particle?.Play();
                audioManager?.Play("CatPurr");
                pettingStarted = true;
            }
            catAnimator?.SetBool("HavluOnDragStart", true);
            Fill(Time.deltaTime);
            catAnimator?.SetBool("HavluEnterCat", true);
        }

        // Runs on a release anywhere, brush drags included. OnDrop leaves the brushing sound
        // playing, so it is stopped here.
        if (Input.GetMouseButtonUp(0))
        {
            catAnimator?.SetBool("HavluOnDragStart", false);
            actionManager?.SaveAction(SaveActions.GameRoomPet);
            pettingStarted = false;
            particle?.Stop();
            audioManager?.Stop("Fircalama");
            audioManager?.Stop("CatPurr");
        }
    }

    private static bool PointerOnCat()
    {
        var cam = Camera.main;
        if (cam is null) return false;
        var world = cam.ScreenToWorldPoint(Input.mousePosition);
        var hit = Physics2D.OverlapPoint(new Vector2(world.X, world.Y));
        return hit is not null && hit.CompareTag("Player");
    }

    private void Fill(float seconds)
    {
        // With fillTime 10, a step of 0.02 s adds 0.02 × 100 / 10 = 0.2. As the divisor, fillTime
        // must stay above zero.
        if (statusHappy is not null) statusHappy.Value += seconds * 100f / fillTime;
    }

    public void OnDragStart()
    {
        actionManager?.SaveAction(SaveActions.GameRoomPetStart);
        catAnimator?.SetTrigger("HavluOnDragStartTrigger");
        audioManager?.Play("Fircalama");
    }

    public void OnDrag()
    {
        // A sprite that failed to load leaves the current picture in place.
        if (spriteRenderer is not null && _turned is not null) spriteRenderer.sprite = _turned;
        catAnimator?.SetBool("HavluOnDragStart", true);
    }

    public void OnDrop()
    {
        if (spriteRenderer is not null && _upright is not null) spriteRenderer.sprite = _upright;
        catAnimator?.SetBool("HavluOnDragStart", false);
        actionManager?.SaveAction(SaveActions.GameRoomPet);
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!other.CompareTag("Player")) return;
        // This callback comes once per physics step, not per frame, so the fixed step is the time
        // to count.
        Fill(Time.fixedDeltaTime);
        catAnimator?.SetBool("HavluEnterCat", true);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.CompareTag("Player")) catAnimator?.SetBool("HavluEnterCat", false);
    }
}
