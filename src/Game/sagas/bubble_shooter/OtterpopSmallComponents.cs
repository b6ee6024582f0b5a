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

/// <summary>
/// The flame of a fire shot, two levels below its bubble: it keeps its distance from the bubble and swings about it
/// as the flight turns.
/// </summary>
public class Otterpopfire : Behaviour
{
    public OtterpopBall? ball;
    public Vector3 previousPos;

    protected override void Start() => ball = transform.parent?.parent?.GetComponent<OtterpopBall>();

    protected override void Update()
    {
        if (ball is null || ball == null || !ball.setTarget) return;
        var v = ball.velocity;
        var p = transform.position;
        var a = new Vector3(v.X - p.X, v.Y - p.Y, -p.Z);
        var b = new Vector3(0f, 2f, 0f);
        float lengths = a.Length() * b.Length();
        float angle = (lengths < 1e-15f ? 0f : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f)) * 180f / MathF.PI) - 180f;
        if (Vector3.Cross(a, b).Z < 0f) angle = -angle;
        transform.eulerAngles = new Vector3(0f, 0f, angle);
        float d = Vector3.Distance(ball.transform.position, p);
        float t = (angle - 90f) * MathF.PI / 180f;
        transform.position = ball.transform.position + new Vector3(d * MathF.Cos(t), d * MathF.Sin(t), 0f);
    }
}

/// <summary>An object that flies in an arc to a fixed point and counts toward the level's target.</summary>
public class OtterpopSmoothMove : Behaviour
{
    public Vector3 targetPos;
    private Vector3 _from;
    private float _begun, _speed;
    private bool _moving;

    protected override void Start()
    {
        if (GameObject.Find(OtterpopcreatorBall.MeshesName) is { } meshes && transform.parent is { } parent) parent.SetParent(meshes.transform, true);
        OtterpopLevelData.AddTargetCount(1);
        if (OtterpopGameEvent.GameStatus != OtterpopGameState.Playing) return;
        if (GetComponent<SpriteRenderer>() is { } sr) sr.sortingLayerName = "UI layer";
        _from = transform.position;
        _begun = Time.time;
        _speed = Rng.Range(0.4f, 0.6f);
        _moving = true;
    }

    protected override void LateUpdate()
    {
        if (!_moving) return;
        float progress = (Time.time - _begun) * _speed;
        float u = Math.Clamp(progress / 0.5f, 0f, 1f);
        float x = _from.X + (targetPos.X - _from.X) * u * u * (3f - 2f * u);
        float y = progress < 0.2f
            ? _from.Y - 4f * Smooth(progress / 0.2f)
            : _from.Y - 4f + (targetPos.Y - _from.Y + 4f) * Smooth(Math.Clamp((progress - 0.2f) / 0.3f, 0f, 1f));
        transform.position = new Vector3(x, y, 0f);
        if (progress >= 1f) Destroy(gameObject);
    }

    private static float Smooth(float u) => u * u * (3f - 2f * u);
}
