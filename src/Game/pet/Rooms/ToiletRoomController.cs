using System.Collections;
using Game.Core;

namespace Game.Pet;

/// <summary>
/// A visit to the toilet: 5 s after arriving awake the toilet need is full, and a cat that arrived in real need (10 or
/// less) earns 10 coins and 10 experience once per visit.
/// </summary>
public sealed class ToiletRoomController : Behaviour
{
    public const float VisitSeconds = 5f;

    public float waitTime = VisitSeconds;
    public ParticleSystem? heartParticle;
    public FloatVariable? toiletStatus;
    public ActionManager? actionManager;
    public Animator? catAnimator;
    public FloatVariable? experience;
    public float sceneEnableToilet;
    public bool isItAwarded;
    public Animator? coinAnimator;
    public IntVariable? coin;
    public BoolVariable? isSleeping;
    /// <summary>The litter tray: dirty on a needy arrival, clean once the visit is done.</summary>
    public SpriteRenderer? litter;
    public Sprite? litterClean;
    public Sprite? litterDirty;
    /// <summary>Shown for a moment when the visit pays its coins.</summary>
    public GameObject? coinPopup;

    protected override void OnEnable()
    {
        PlayerPrefs.SetFloat("SceneEnableToilet", toiletStatus?.Value ?? 0f);
        sceneEnableToilet = PlayerPrefs.GetFloat("SceneEnableToilet");
        isItAwarded = false;
        if (litter is not null) litter.sprite = sceneEnableToilet < 50f ? litterDirty : litterClean;
    }

    protected override void Start()
    {
        if (isSleeping is null || !isSleeping.Value) StartCoroutine(Visit());
    }

    private IEnumerator Visit()
    {
        yield return new WaitForSeconds(VisitSeconds);
        if (toiletStatus is not null) toiletStatus.Value = 100f;
        actionManager?.SaveAction(SaveActions.ToiletStatus);
        heartParticle?.Play();
        if (litter is not null) litter.sprite = litterClean;
        if (sceneEnableToilet <= 10f && !isItAwarded)
        {
            coinAnimator?.SetTrigger("WinCoin");
            if (coin is not null) coin.Value += 10;
            if (experience is not null) experience.Value += 10f;
            isItAwarded = true;
            actionManager?.SaveAction(SaveActions.ToiletAwards);
            if (coinPopup is not null)
            {
                coinPopup.SetActive(true);
                yield return new WaitForSeconds(2f);
                coinPopup.SetActive(false);
            }
        }
    }
}
