using System.Collections;

namespace Game.Sagas.BubbleShooter;

/// <summary>
/// A powerup lamp: each popped bubble of its colour fills it by a fifteenth; once full, a tap gives the launcher's
/// bubble the lamp's powerup and empties it. A level whose powerup list leaves the lamp out hides it.
/// </summary>
public class OtterpopLamp : Behaviour
{
    public const float Step = 0.06666667f;

    public Image? fillRect;
    public OtterpopItemColor colorLamp;
    public GameObject? light;
    public OtterpopPowerups powerup;
    public Animator? anim;
    public GameObject? lightningEffect;
    public OtterpopBall? ball;
    public OtterpopItemColor clickedLampColor;

    private float Fill01 => fillRect?.fillAmount ?? 0f;

    protected override void Start()
    {
        if (fillRect is not null) fillRect.fillAmount = 0f;
        light?.SetActive(false);
        lightningEffect?.SetActive(false);
        if (colorLamp == 0) Debug.LogError("lamp's color not defined");
    }

    protected override void OnEnable() => OtterpopBall.OnBallDestroyed += Fill;

    protected override void OnDisable() => OtterpopBall.OnBallDestroyed -= Fill;

    protected override void Update()
    {
        int i = (int)powerup - 1;
        if (i >= 0 && i < OtterpopLevelData.powerups.Length && OtterpopLevelData.powerups[i] == 0)
        {
            gameObject.SetActive(false);
            return;
        }
        if (Fill01 >= 1f && Rng.Range(0, 100) == 1) anim?.SetTrigger("Play");
    }

    /// <summary>One popped bubble: its colour charges the lamp while a level is being played.</summary>
    public void Fill(OtterpopItemColor colour)
    {
        if (fillRect is null || colour != colorLamp || colorLamp == 0 || fillRect.fillAmount >= 1f) return;
        if (OtterpopGameEvent.GameStatus is not (OtterpopGameState.BlockedGame or OtterpopGameState.Playing)) return;
        // Fifteen steps of a fifteenth land a hair above 1; the picture holds the full mark.
        fillRect.fillAmount = Math.Min(1f, fillRect.fillAmount + Step);
        if (fillRect.fillAmount >= 0.99999f) fillRect.fillAmount = 1f;
        if (fillRect.fillAmount < 1f) return;
        if (OtterpopSoundBase.Instance is { } s) s.PlaySound(s.powerup_fill);
        anim?.SetTrigger("Play");
        light?.SetActive(true);
    }

    /// <summary>The tap: a full lamp powers up the launcher's bubble, unless it already carries a powerup.</summary>
    public void OnClick()
    {
        ball = GameObject.Find(OtterpopSquare.Catapult)?.GetComponent<OtterpopSquare>()?.Busy;
        clickedLampColor = colorLamp;
        if (ball is null || Fill01 < 1f || OtterpopGameEvent.GameStatus != OtterpopGameState.Playing) return;
        if (ball.power != OtterpopPowerups.NONE || Otterpopmainscript.Instance?.lauchingBall is { colorBoost: true }) return;
        light?.SetActive(false);
        if (OtterpopSoundBase.Instance is { } s) s.PlaySoundsRandom(s.powerup_click);
        lightningEffect?.SetActive(true);
        StartCoroutine(FlyToTarget());
        ApplyPower();
    }

    public void ApplyPower()
    {
        if (ball is null || Fill01 < 1f || colorLamp != clickedLampColor) return;
        Otterpopmainscript.Instance?.SetPower(powerup);
        if (fillRect is not null) fillRect.fillAmount = 0f;
    }

    public IEnumerator FlyToTarget()
    {
        yield return new WaitForSeconds(1.5f);
        if (fillRect is not null) fillRect.transform.localPosition = Vector3.Zero;
    }
}

/// <summary>The lightning from a lamp to the launcher; it turns toward the launcher and hides once its sparks end.</summary>
public class OtterpopLightContainerLamp : Behaviour
{
    public Transform? catapult;
    public ParticleSystem? ps;

    protected override void Start()
    {
        catapult = GameObject.Find(OtterpopSquare.Catapult)?.transform;
        ps = GetComponentInChildren<ParticleSystem>();
    }

    protected override void Update()
    {
        if (catapult is not null)
        {
            var d = catapult.position - transform.position;
            transform.eulerAngles = new Vector3(0f, 0f, MathF.Atan2(d.Y, d.X) * 180f / MathF.PI);
        }
        if (ps is not null && !ps.isPlaying) gameObject.SetActive(false);
    }
}
