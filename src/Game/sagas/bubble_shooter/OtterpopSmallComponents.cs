namespace Game.Sagas.BubbleShooter;

/// <summary>Destroys its object a while after it becomes active.</summary>
public class OtterpopAutoDestroy : Behaviour
{
    public float sec = 1f;

    protected override void OnEnable() => Destroy(gameObject, sec);

    public void Hide() => gameObject.SetActive(false);
}

/// <summary>Spins its object about the viewing axis.</summary>
public class OtterpopRotMy : Behaviour
{
    public float speed = 500f;

    protected override void Update() => transform.Rotate(0f, 0f, Time.deltaTime * speed);
}

/// <summary>Animation hooks that play the sound player's clips.</summary>
public class OtterpopSoundParticle : Behaviour
{
    public void Stop()
    {
        if (OtterpopSoundBase.Instance is { swish.Length: > 0 } s) s.PlaySound(s.swish[0]);
    }

    public void Hit() => OtterpopSoundBase.Instance?.PlaySound(OtterpopSoundBase.Instance.hit);
}

/// <summary>A marker that does nothing.</summary>
public class OtterpopdisableOnStart : Behaviour;

/// <summary>
/// The level's background: a new picture every few levels (levels 1–20 the first, 21–40 the second, …); past the
/// last picture the scene's own stays.
/// </summary>
public class OtterpopBackground : Behaviour
{
    public Sprite?[] pictures = [];
    public int changeBackgoundEveryLevels = 20;

    protected override void OnEnable()
    {
        if (Otterpopmainscript.Instance is not { } c || changeBackgoundEveryLevels <= 0) return;
        int i = (int)((float)c.currentLevel / changeBackgoundEveryLevels - 0.01f);
        if (i >= pictures.Length) return;
        i = Math.Max(0, i);
        if (GetComponent<Image>() is { } image) image.sprite = pictures[i];
        else if (GetComponent<SpriteRenderer>() is { } sr) sr.sprite = pictures[i];
    }
}

/// <summary>Filters for lists that may hold missing entries.</summary>
public static class OtterpopLinqUtils
{
    /// <summary>The elements that are there (a destroyed engine object counts as missing).</summary>
    public static IEnumerable<T> WhereNotNull<T>(IEnumerable<T?> sequence)
    {
        foreach (var e in sequence)
            if (!IsNull(e)) yield return e!;
    }

    /// <summary>Whether every element is missing; true for an empty sequence.</summary>
    public static bool AllNull<T>(IEnumerable<T?> sequence)
    {
        foreach (var e in sequence)
            if (!IsNull(e)) return false;
        return true;
    }

    private static bool IsNull<T>(T? e) => e is null || (e is EngineObject o && o == null);
}

/// <summary>
/// A pressable scene object: "Change" swaps the next two shots while playing. A press over the on-screen controls is
/// logged and left alone.
/// </summary>
public class OtterpopButtonMy : Behaviour
{
    public bool touchBegin;

    protected override void OnMouseDown()
    {
        if (EventSystem.current?.IsPointerOverGameObject() == true)
        {
            Debug.Log("Press over the controls, not on " + gameObject.name + ".");
            return;
        }
        if (gameObject.name == "Change" && OtterpopGameEvent.GameStatus == OtterpopGameState.Playing)
            Otterpopmainscript.Instance?.ChangeBoost();
    }
}

/// <summary>A pop's ring: it swells and fades out.</summary>
public class OtterpopBurst : Behaviour
{
    public float seconds = 0.3f;
    private float _begun;
    private SpriteRenderer? _ring;

    protected override void Start()
    {
        _begun = Time.time;
        _ring = GetComponent<SpriteRenderer>();
    }

    protected override void Update()
    {
        float u = Math.Clamp((Time.time - _begun) / seconds, 0f, 1f);
        transform.localScale = new Vector3(0.5f + 0.6f * u, 0.5f + 0.6f * u, 1f);
        if (_ring is not null) _ring.color = Color.White.WithAlpha(1f - u);
    }
}
