namespace Game.Sagas.BubbleShooter;

/// <summary>
/// A rescued cub: it squeaks, then floats down under its leaf parachute for 2.1 s to a spot on the river bank, where
/// it drops the parachute and sits with its shadow. Cubs landing further right and lower draw in front.
/// </summary>
public class OtterpopCub : Behaviour
{
    public const float FallSeconds = 2.1f;
    public static readonly Vector3 LandMin = new(0.9f, -3.5f, 0f), LandMax = new(3.08f, -2.7f, 0f);

    public GameObject? shadow, parachute;
    public Animator? anim;
    public Vector3[] randomPos = [];
    public Vector3 targetPos;
    public bool landed;

    private Vector3 _start;
    private float _begun;
    private bool _falling;

    protected override void Start()
    {
        if (OtterpopSoundBase.Instance is { } s)
        {
            s.PlaySound(s.pops);
            s.PlaySoundsRandom(s.baby);
        }
        randomPos = [LandMin, LandMax];
        _start = transform.position;
        targetPos = new Vector3(Rng.Range(LandMin.X, LandMax.X), Rng.Range(LandMin.Y, LandMax.Y), 0f);
        int order = (int)(targetPos.X * 10f + MathF.Abs(targetPos.Y * 10f) + 2f);
        if (transform.childCount > 0)
            foreach (var sr in transform.GetChild(0).GetComponentsInChildren<SpriteRenderer>()) sr.sortingOrder = order + 40;
        _begun = Time.time;
        _falling = true;
    }

    protected override void FixedUpdate()
    {
        if (!_falling) return;
        float u = Math.Clamp((Time.time - _begun) / FallSeconds, 0f, 1f);
        if (landed || u < 1f)
        {
            // The parachute sways a little on the way down.
            transform.position = Vector3.Lerp(_start, targetPos, u);
            transform.localEulerAngles = new Vector3(0f, 0f, 8f * MathF.Sin((Time.time - _begun) * 4f));
            if (u >= 1f) landed = true;
            return;
        }
        landed = true;
        _falling = false;
        anim?.SetTrigger("idle");
        shadow?.SetActive(true);
        parachute?.SetActive(false);
        transform.position = targetPos;
        transform.localRotation = Quaternion.Identity;
    }
}

/// <summary>A trapped cub: now and then it looks about.</summary>
public class Otterpopcub_in_bubble : Behaviour
{
    public Animator? anim;

    protected override void Start() => StartCoroutine(Idle());

    private System.Collections.IEnumerator Idle()
    {
        while (true)
        {
            yield return new WaitForSeconds(Rng.Range(10, 20));
            anim?.SetTrigger("idle");
        }
    }
}

/// <summary>A falling bubble that reaches the river pops there and scores.</summary>
public class OtterpopPot : Behaviour
{
    public int score;
    public GameObject? splashObject;
    public GameObject? label;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.gameObject.name.Contains("ball", StringComparison.Ordinal) || other.GetComponent<OtterpopBall>() is not { falling: true } b) return;
        OtterpopSoundBase.Instance?.PlayLimitSound(OtterpopSoundBase.Instance.bubble_cannon);
        b.PowerUp = OtterpopPowerups.NONE;
        b.destroy(true, null, null);
        if (b.GetComponent<Rigidbody2D>() is { } body) body.isKinematic = true;
    }
}
