using Game.Core;

namespace Game.Pet;

/// <summary>
/// Outside the bedroom a sleeping cat is away in its bed: the room shows its Z's instead of the cat, its mouth and its
/// shadow.
/// </summary>
public sealed class SleepController : Behaviour
{
    public BoolVariable? isSleeping;
    public GameObject? cat;
    public GameObject? sleepZParticles;
    public GameObject? catMouth;
    public GameObject? catShadow;

    private Action? _onChange;

    protected override void OnEnable()
    {
        _onChange ??= OnChange;
        if (isSleeping is not null) isSleeping.OnChange += _onChange;
        OnChange();
    }

    protected override void OnDisable()
    {
        if (isSleeping is not null && _onChange is not null) isSleeping.OnChange -= _onChange;
    }

    public void OnChange()
    {
        if (cat is null) cat = FindObjectOfType<WhiteCatController>()?.gameObject;
        if (sleepZParticles is null) sleepZParticles = GameObject.Find("SleepZParticleSystem");
        bool awake = isSleeping is null || !isSleeping.Value;
        cat?.SetActive(awake);
        catMouth?.SetActive(awake);
        catShadow?.SetActive(awake);
        sleepZParticles?.SetActive(!awake);
    }
}
