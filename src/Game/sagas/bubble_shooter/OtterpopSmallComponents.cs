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

/// <summary>
/// Leaves objects behind when its object goes away in play (not when the level restarts or the game quits); the
/// turn waits for them to go.
/// </summary>
public class OtterpopOnDestroyEvent : Behaviour
{
    public GameObject?[] instantiateObjects = [];
    public bool isQuitting;

    protected override void OnEnable() => OtterpopAnimationManager.OnSceneRestarted += Quitting;

    protected override void OnApplicationQuit() => isQuitting = true;

    private void Quitting() => isQuitting = true;

    protected override void OnDisable()
    {
        if (!isQuitting)
            foreach (var template in instantiateObjects)
                if (template is not null)
                    Instantiate(template, transform.position, transform.rotation).AddComponent<OtterpopWaitForDestroyComponent>();
        OtterpopAnimationManager.OnSceneRestarted -= Quitting;
    }
}

/// <summary>Draws its particle effect in the sorting layer "Kedi" at an order of its own.</summary>
public class OtterpopParticleSorting : Behaviour
{
    public int sortingOrder = 1;

    protected override void Start()
    {
        if (GetComponent<ParticleSystem>() is not { } ps) return;
        ps.sortingLayerName = "Kedi";
        ps.sortingOrder = sortingOrder;
    }
}

/// <summary>A component without behaviour.</summary>
public class OtterpopMoveUp : Behaviour;

/// <summary>A horizontal line across the screen at its object's height, which can close in from both ends.</summary>
public class OtterpopRemainLine : Behaviour
{
    public LineRenderer? line;

    protected override void Start()
    {
        line = GetComponent<LineRenderer>();
        if (Camera.main is { } cam)
        {
            if (cam.orthographicSize == 5f) transform.position = new Vector3(0f, 5.8f, 0f);
            else if (cam.orthographicSize == 6f) transform.position = new Vector3(0f, 6.7f, 0f);
        }
        ResetLine();
    }

    public void UpdateLine(float step)
    {
        float y = transform.position.Y;
        line?.SetPosition(0, new Vector3(-8f + step / 2f, y, 0f));
        line?.SetPosition(1, new Vector3(8f - step / 2f, y, 0f));
    }

    public void ResetLine() => UpdateLine(0f);
}

/// <summary>Removes its decorations when it sits on a bubble of the field (not a shot).</summary>
public class OtterpopDisableOnField : Behaviour
{
    public List<GameObject> objects = new();

    protected override void Start()
    {
        if (transform.parent?.GetComponent<OtterpopBall>() is not { enabled: false }) return;
        foreach (var o in objects)
            if (o != null) Destroy(o);
    }
}

/// <summary>A wait that lasts while any wait-for-destroy marker is in the scene.</summary>
public sealed class OtterpopWaitWhileDestroy
{
    public bool currentDestroyFinished;
    public bool keepWaiting => OtterpopWaitForDestroyComponent.Count > 0;
}
