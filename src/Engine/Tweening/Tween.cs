namespace Engine;

/// <summary>
/// Tweens of objects over time: moves, scales, turns, shakes, colours and plain values, each with an ease, a delay,
/// loops and a completion call. They run after Update on scaled time unless told to ignore the time scale; a tween
/// whose object is destroyed ends silently.
/// </summary>
public static class Tween
{
    /// <summary>The ease a tween has unless one is set.</summary>
    public const EaseType DefaultEase = EaseType.OutExpo;

    private static TweenSystem System =>
        EngineHost.Current.GetSystem<TweenSystem>() ?? throw new InvalidOperationException("This host runs no tween system.");

    /// <summary>Moves to a world position (a local one with <c>SetLocal</c>).</summary>
    public static TweenHandle MoveTo(GameObject go, Vector3 target, float time) => Vector(go, TweenKind.Move, target, time, false, false);

    /// <summary>Moves to a position in the parent's space.</summary>
    public static TweenHandle MoveLocal(GameObject go, Vector3 target, float time) => Vector(go, TweenKind.Move, target, time, false, true);

    /// <summary>Moves by an offset from where the object is when the tween starts.</summary>
    public static TweenHandle MoveBy(GameObject go, Vector3 delta, float time) => Vector(go, TweenKind.Move, delta, time, true, false);

    public static TweenHandle ScaleTo(GameObject go, Vector3 target, float time) => Vector(go, TweenKind.Scale, target, time, false, false);

    /// <summary>Multiplies the local scale, axis by axis, from what it is when the tween starts.</summary>
    public static TweenHandle ScaleBy(GameObject go, Vector3 factor, float time) => Vector(go, TweenKind.Scale, factor, time, true, false);

    /// <summary>Turns about the view axis to an angle in degrees, the short way round.</summary>
    public static TweenHandle RotateTo(GameObject go, float z, float time) => Vector(go, TweenKind.Rotate, new Vector3(0f, 0f, z), time, false, false);

    /// <summary>Shakes the position by up to the amount on each axis, fading out, then puts it back.</summary>
    public static TweenHandle ShakePosition(GameObject go, Vector3 amount, float time) =>
        Vector(go, TweenKind.Shake, amount, time, false, false).SetEase(EaseType.Linear);

    /// <summary>Tints the first component of the object with a settable <c>color</c>.</summary>
    public static TweenHandle ColorTo(GameObject go, Color target, float time) => Colour(go, target, false, time);

    /// <summary>Fades the alpha of the first component of the object with a settable <c>color</c>.</summary>
    public static TweenHandle FadeTo(GameObject go, float alpha, float time) => Colour(go, new Color(0f, 0f, 0f, alpha), true, time);

    /// <summary>Feeds eased values from one number to another to a callback every frame.</summary>
    public static TweenHandle ValueTo(float from, float to, float time, Action<float> onUpdate)
    {
        var r = System.Rent(TweenKind.Value, null, time);
        r.ValueFrom = from;
        r.ValueTo = to;
        r.OnUpdate = onUpdate;
        return new TweenHandle(r);
    }

    /// <summary>Ends every tween of the object where it stands, without completion calls.</summary>
    public static void Cancel(GameObject go) => System.Cancel(go);

    public static bool IsTweening(GameObject go) => System.IsTweening(go);

    private static TweenHandle Vector(GameObject go, TweenKind kind, Vector3 value, float time, bool relative, bool local)
    {
        ArgumentNullException.ThrowIfNull(go);
        var r = System.Rent(kind, go, time);
        r.To = value;
        r.Relative = relative;
        r.Local = local;
        return new TweenHandle(r);
    }

    private static TweenHandle Colour(GameObject go, Color target, bool fadeOnly, float time)
    {
        ArgumentNullException.ThrowIfNull(go);
        var r = System.Rent(TweenKind.Color, go, time);
        r.ColorComponent = MemberAccess.Find<Color>(go, "color", null, out var access);
        r.ColorAccess = access;
        if (r.ColorComponent is null) Debug.LogWarning($"Colour tween: {go.name} has no component with a colour.", go);
        r.ColorEnd = target;
        r.FadeOnly = fadeOnly;
        return new TweenHandle(r);
    }
}
