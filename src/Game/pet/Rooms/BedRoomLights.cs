using System.Collections;
using Game.Core;
using Game.Shell;

namespace Game.Pet;

/// <summary>
/// The bedroom's light switch. Switching off puts the cat to sleep: the room goes dark, the Z's float up and the cat
/// snores. While it sleeps its sleep need rises, and on arrival it catches up for the time the player was away.
/// </summary>
public sealed class BedRoomLights : Behaviour
{
    public SpriteButton? button;
    public GameObject? darkShadow;
    public GameObject? zParticleSystem;
    public GameObject? shadow;
    public bool roomLights = true;
    public FloatVariable? statusSleep;
    public Animator? catAnimator;
    public ActionManager? actionManager;
    public BoolVariable? isSleeping;
    /// <summary>When the cat last went to sleep or was last caught up, in milliseconds of <see cref="Timestamp.Now"/>.</summary>
    public DoubleVariable? sleepStartTimestamp;
    /// <summary>Sleep gained per millisecond away.</summary>
    public float sleepIncrease = 0.1f;
    /// <summary>Sleep gained per second in the room.</summary>
    public float updateSleepIncrease = 0.1f;
    /// <summary>The bedside lamp, lit or dark with the room.</summary>
    public SpriteRenderer? lamp;
    public Sprite? lampOn;
    public Sprite? lampOff;

    private Action? _onClick;
    private Action? _onChange;
    private bool _started;

    protected override void Start()
    {
        button ??= GetComponent<SpriteButton>();
        _onClick = OnClick;
        _onChange = OnChange;
        button?.onClick.AddListener(_onClick);
        _started = true;
        Subscribe();
        OnChange();
        if (isSleeping is not null && isSleeping.Value && statusSleep is not null && sleepStartTimestamp is not null)
        {
            var now = Timestamp.Now;
            // A clock set back counts as no time away rather than as lost sleep.
            var away = (float)Math.Max(0, now - sleepStartTimestamp.Value);
            statusSleep.Value = Mathf.Clamp(statusSleep.Value + sleepIncrease * away, 0f, 100f);
            sleepStartTimestamp.Value = now;
            actionManager?.SaveAction(SaveActions.Sleep);
        }
    }

    protected override void OnEnable()
    {
        if (_started) Subscribe();
    }

    protected override void OnDisable()
    {
        if (isSleeping is not null && _onChange is not null) isSleeping.OnChange -= _onChange;
    }

    private void Subscribe()
    {
        if (isSleeping is null || _onChange is null) return;
        isSleeping.OnChange -= _onChange;
        isSleeping.OnChange += _onChange;
    }

    protected override void Update()
    {
        if (isSleeping is null || !isSleeping.Value || statusSleep is null) return;
        statusSleep.Value = Mathf.Clamp(statusSleep.Value + Time.deltaTime * updateSleepIncrease, 0f, 100f);
    }

    /// <summary>The switch: the stamp is written before the change, so the "Sleep" save that the change makes carries it.</summary>
    public void OnClick()
    {
        AudioManager.Find()?.Play("Click");
        if (isSleeping is null) return;
        if (!isSleeping.Value && sleepStartTimestamp is not null) sleepStartTimestamp.Value = Timestamp.Now;
        isSleeping.Value = !isSleeping.Value;
    }

    public void OnChange()
    {
        bool asleep = isSleeping is not null && isSleeping.Value;
        darkShadow?.SetActive(asleep);
        roomLights = !asleep;
        catAnimator?.SetBool("Light", !asleep);
        if (lamp is not null) lamp.sprite = asleep ? lampOff : lampOn;
        zParticleSystem?.SetActive(asleep);
        shadow?.SetActive(!asleep);
        if (asleep)
        {
            actionManager?.SaveAction(SaveActions.Sleep);
            StartCoroutine(GetSnoring());
        }
        else
        {
            actionManager?.SaveAction(SaveActions.WakeUp);
            AudioManager.Find()?.Stop("CatSleeping");
        }
    }

    /// <summary>Snores 2.5 s after the lights go out.</summary>
    public IEnumerator GetSnoring()
    {
        yield return new WaitForSeconds(2.5f);
        AudioManager.Find()?.Play("CatSleeping");
    }
}
