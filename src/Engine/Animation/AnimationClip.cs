namespace Engine;

/// <summary>
/// Keyed tracks over time for an object and its children, built in code. Each track names a child path under the
/// animated object ("" for the object itself, "a/b" for a grandchild) and what it drives there. Sprite and active
/// tracks change in steps; curves are smooth. Events call methods by name at given times.
/// </summary>
public sealed class AnimationClip
{
    internal readonly List<CurveTrack> _curves = new();
    internal readonly List<StepTrack<Sprite?>> _sprites = new();
    internal readonly List<StepTrack<bool>> _actives = new();
    internal readonly List<AnimationEvent> _events = new();
    private float _length = -1f;

    public AnimationClip(string name, float length = -1f, bool loop = false)
    {
        this.name = name;
        _length = length;
        isLooping = loop;
    }

    public string name;

    public bool isLooping;

    /// <summary>The clip's length in seconds: as set, or else the time of its last key or event.</summary>
    public float length
    {
        get
        {
            if (_length >= 0f) return _length;
            float end = 0f;
            foreach (var c in _curves) end = MathF.Max(end, c.Curve.EndTime);
            foreach (var s in _sprites) end = MathF.Max(end, s.EndTime);
            foreach (var a in _actives) end = MathF.Max(end, a.EndTime);
            foreach (var e in _events) end = MathF.Max(end, e.time);
            return end;
        }
        set => _length = value;
    }

    public IReadOnlyList<AnimationEvent> events => _events;

    /// <summary>A transform channel, or a colour channel of the first component with a settable <c>color</c>
    /// (of the named component type, when given).</summary>
    public AnimationClip SetCurve(string path, ClipProperty property, AnimationCurve curve, string? componentType = null)
    {
        _curves.Add(new CurveTrack(path ?? "", property, null, componentType, curve));
        return this;
    }

    /// <summary>A float property or field, by name, of the first component that has one (of the named type, when given).</summary>
    public AnimationClip SetFloatCurve(string path, string member, AnimationCurve curve, string? componentType = null)
    {
        _curves.Add(new CurveTrack(path ?? "", null, member, componentType, curve));
        return this;
    }

    /// <summary>Swaps the <c>sprite</c> of the first component that has one, at each key's time.</summary>
    public AnimationClip SetSpriteKeys(string path, params (float time, Sprite? sprite)[] keys)
    {
        _sprites.Add(new StepTrack<Sprite?>(path ?? "", keys));
        return this;
    }

    /// <summary>Switches an object on or off at each key's time.</summary>
    public AnimationClip SetActiveKeys(string path, params (float time, bool active)[] keys)
    {
        _actives.Add(new StepTrack<bool>(path ?? "", keys));
        return this;
    }

    public AnimationClip AddEvent(float time, string functionName, object? parameter = null) =>
        AddEvent(new AnimationEvent { time = time, functionName = functionName, parameter = parameter });

    public AnimationClip AddEvent(AnimationEvent e)
    {
        int i = _events.Count;
        while (i > 0 && _events[i - 1].time > e.time) i--;
        _events.Insert(i, e);
        return this;
    }

    public override string ToString() => name;
}

internal sealed class CurveTrack(string path, ClipProperty? property, string? member, string? componentType, AnimationCurve curve)
{
    public readonly string Path = path;
    public readonly ClipProperty? Property = property;
    public readonly string? Member = member;
    public readonly string? ComponentType = componentType;
    public readonly AnimationCurve Curve = curve;
}

/// <summary>Values that hold from their key's time until the next key.</summary>
internal sealed class StepTrack<T>
{
    public readonly string Path;
    public readonly float[] Times;
    public readonly T[] Values;

    public StepTrack(string path, (float time, T value)[] keys)
    {
        Path = path;
        var sorted = ((float time, T value)[])keys.Clone();
        Array.Sort(sorted, static (a, b) => a.time.CompareTo(b.time));
        Times = new float[sorted.Length];
        Values = new T[sorted.Length];
        for (int i = 0; i < sorted.Length; i++)
        {
            Times[i] = sorted[i].time;
            Values[i] = sorted[i].value;
        }
    }

    public float EndTime => Times.Length == 0 ? 0f : Times[^1];

    /// <summary>The index of the key in force at a time (the first key before it starts).</summary>
    public int IndexAt(float time)
    {
        int i = 0;
        while (i + 1 < Times.Length && Times[i + 1] <= time) i++;
        return i;
    }
}
