/*
 * Holds the state of one tween as plain fields that TweenSystem reads and writes. A record moves
 * between use and pool: Reset gives it a new id and default options when rented, Tween and
 * TweenHandle fill in the details, and Release drops its references when the system sweeps it out.
 */
namespace Engine;

internal enum TweenKind
{
    Move,
    Scale,
    Rotate,
    Shake,
    Color,
    Value,
}

/// <summary>One running tween. Records are pooled by the tween system; a handle knows its record by id.</summary>
internal sealed class TweenRecord
{
    /// <summary>
    /// New on each Reset, so a handle kept from an earlier use no longer matches and does nothing.
    /// </summary>
    public int Id;
    public bool Alive;
    public TweenKind Kind;
    public GameObject? Target;
    public bool Local;
    public bool Relative;

    public float Duration;
    public float Delay;
    public float Elapsed;
    public bool Started;
    public bool Forward;
    public EaseType Ease;
    /// <summary>
    /// Plays left, counting the current one; -1 repeats for ever.
    /// </summary>
    public int Loops;
    public LoopType LoopType;
    public bool IgnoreTimeScale;
    public Action? OnComplete;

    // Move, Scale, Shake: vectors; Rotate: Euler angles
    public Vector3 From;
    /// <summary>
    /// The target as given, or with Relative an offset (Move) or a factor (Scale), which Capture
    /// turns into End. For a shake it is the largest offset.
    /// </summary>
    public Vector3 To;
    public Vector3 Start;
    public Vector3 End;

    public Component? ColorComponent;
    public MemberAccessor<Color>? ColorAccess;
    public Color ColorStart;
    public Color ColorEnd;
    public bool FadeOnly;

    public float ValueFrom;
    public float ValueTo;
    public Action<float>? OnUpdate;

    public void Reset(int id)
    {
        Id = id;
        Alive = true;
        Target = null;
        Local = Relative = Started = IgnoreTimeScale = FadeOnly = false;
        Forward = true;
        Duration = Delay = Elapsed = 0f;
        Ease = Tween.DefaultEase;
        Loops = 1;
        LoopType = LoopType.Restart;
        OnComplete = null;
        OnUpdate = null;
        ColorComponent = null;
        ColorAccess = null;
        From = To = Start = End = default;
        ColorStart = ColorEnd = default;
        ValueFrom = ValueTo = 0f;
    }

    /// <summary>Drops references so a pooled record keeps nothing alive.</summary>
    public void Release()
    {
        Alive = false;
        Target = null;
        OnComplete = null;
        OnUpdate = null;
        ColorComponent = null;
        ColorAccess = null;
    }
}
