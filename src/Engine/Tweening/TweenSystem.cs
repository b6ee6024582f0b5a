/*
 * Advances the host's tweens in PostUpdate and recycles their records. Rent takes a record from
 * the pool, or makes one, and lists it as active; Step then counts down its delay, captures start
 * values once, moves time on and writes the result through Apply. Ending a tween only clears its
 * Alive flag, and the sweep at the end of PostUpdate returns the record to the pool. List
 * positions therefore hold steady while callbacks create or cancel tweens in mid-pass.
 */
namespace Engine;

/// <summary>Runs the host's tweens after Update and the routines; finished records go back to a pool.</summary>
[AutoSystem(60)]
public sealed class TweenSystem : EngineSystem
{
    private readonly List<TweenRecord> _active = new(32);
    private readonly Stack<TweenRecord> _free = new(32);
    private int _nextId;

    /// <summary>
    /// Sets only the common fields; the caller fills in the rest right after. A negative duration
    /// counts as 0.
    /// </summary>
    internal TweenRecord Rent(TweenKind kind, GameObject? target, float duration)
    {
        var r = _free.Count > 0 ? _free.Pop() : new TweenRecord();
        r.Reset(++_nextId);
        r.Kind = kind;
        r.Target = target;
        r.Duration = MathF.Max(0f, duration);
        _active.Add(r);
        return r;
    }

    internal void Cancel(GameObject go)
    {
        foreach (var r in _active)
            if (r.Alive && ReferenceEquals(r.Target, go)) r.Alive = false;
    }

    internal bool IsTweening(GameObject go)
    {
        foreach (var r in _active)
            if (r.Alive && ReferenceEquals(r.Target, go)) return true;
        return false;
    }

    /// <summary>How many tweens wait or run.</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            foreach (var r in _active)
                if (r.Alive) n++;
            return n;
        }
    }

    protected internal override void PostUpdate()
    {
        var time = Host.time;
        int count = _active.Count; // tweens made by callbacks start next frame
        for (int i = 0; i < count; i++)
        {
            var r = _active[i];
            if (!r.Alive) continue;
            // A callback or setter that throws ends only its own tween; the others still run this
            // frame.
            try
            {
                Step(r, r.IgnoreTimeScale ? time.UnscaledDeltaTime : time.DeltaTime);
            }
            catch (Exception e)
            {
                r.Alive = false;
                Debug.LogException(e);
            }
        }
        // Closes the gaps in place and keeps the order; w never passes i, so no unread entry is
        // overwritten. The loop takes the full count so that tweens added during the pass are
        // kept.
        int w = 0;
        for (int i = 0; i < _active.Count; i++)
        {
            var r = _active[i];
            if (r.Alive) _active[w++] = r;
            else
            {
                r.Release();
                _free.Push(r);
            }
        }
        _active.RemoveRange(w, _active.Count - w);
    }

    protected internal override void Shutdown() => _active.Clear();

    private void Step(TweenRecord r, float dt)
    {
        if (r.Target is not null && r.Target._destroyed)
        {
            r.Alive = false;
            return;
        }
        if (r.Delay > 0f)
        {
            r.Delay -= dt;
            if (r.Delay > 0f) return;
            // Time left over from the wait goes to the tween: a delay of 0.1 and a frame of 0.25
            // leave 0.15 to play.
            dt = -r.Delay;
            r.Delay = 0f;
        }
        // Happens once, so a relative tween that loops repeats from the same start instead of
        // drifting.
        if (!r.Started)
        {
            Capture(r);
            r.Started = true;
        }
        r.Elapsed += dt;
        // One long frame may finish several plays. With Duration 0.5, Elapsed 1.2 and Loops 3, two
        // plays end, Loops drops to 1 and Elapsed to 0.2, so p is 0.4. A zero duration ends on the
        // first pass whatever its loops, since subtracting 0 would never leave the loop.
        while (r.Duration <= 0f || r.Elapsed >= r.Duration)
        {
            Apply(r, r.Forward ? 1f : 0f, true);
            if (r.Loops == 1 || r.Duration <= 0f)
            {
                // Cleared before the call, so the callback already sees this tween as ended.
                r.Alive = false;
                r.OnComplete?.Invoke();
                return;
            }
            if (r.Loops > 1) r.Loops--;
            r.Elapsed -= r.Duration;
            if (r.LoopType == LoopType.PingPong) r.Forward = !r.Forward;
        }
        float p = r.Elapsed / r.Duration;
        Apply(r, r.Forward ? p : 1f - p, false);
    }

    /// <summary>Start values are read when the tween starts (after its delay), so chained tweens follow each other.</summary>
    private static void Capture(TweenRecord r)
    {
        var t = r.Target?.transform;
        switch (r.Kind)
        {
            case TweenKind.Move:
                r.Start = r.Local ? t!.localPosition : t!.position;
                r.End = r.Relative ? r.Start + r.To : r.To;
                break;
            case TweenKind.Scale:
                r.Start = t!.localScale;
                r.End = r.Relative ? r.Start * r.To : r.To;
                break;
            case TweenKind.Rotate:
                r.Start = r.Local ? t!.localEulerAngles : t!.eulerAngles;
                // From 350 to 10 degrees the difference is 20, so End.Z becomes 370 and the turn
                // does not run back through 180.
                r.End = r.Start with { Z = r.Start.Z + Mathf.DeltaAngle(r.Start.Z, r.To.Z) };
                break;
            case TweenKind.Shake:
                r.Start = r.Local ? t!.localPosition : t!.position;
                break;
            case TweenKind.Color:
                if (r.ColorComponent is not null && !r.ColorComponent._destroyed)
                {
                    r.ColorStart = r.ColorAccess!.Get(r.ColorComponent);
                    // A fade's ColorEnd holds only a wanted alpha, so the other channels come from
                    // the start colour.
                    if (r.FadeOnly) r.ColorEnd = r.ColorStart with { a = r.ColorEnd.a };
                }
                break;
        }
    }

    private void Apply(TweenRecord r, float p, bool atEnd)
    {
        // Back and Elastic can take e outside 0..1, so the values below may pass Start or End on
        // the way.
        float e = r.Kind == TweenKind.Shake ? p : Ease.Evaluate(r.Ease, p);
        var t = r.Target?.transform;
        switch (r.Kind)
        {
            case TweenKind.Move:
                SetPosition(r, t!, r.Start + (r.End - r.Start) * e);
                break;
            case TweenKind.Scale:
                t!.localScale = r.Start + (r.End - r.Start) * e;
                break;
            case TweenKind.Rotate:
                var angles = r.Start + (r.End - r.Start) * e;
                if (r.Local) t!.localEulerAngles = angles;
                else t!.eulerAngles = angles;
                break;
            case TweenKind.Shake:
                if (atEnd || r.Elapsed >= r.Duration)
                {
                    SetPosition(r, t!, r.Start);
                    break;
                }
                // A quarter of the way through, an amount of 4 fades to 3, so that axis lands
                // between -3 and 3 around Start.
                float fade = 1f - r.Elapsed / r.Duration;
                var a = r.To * fade;
                SetPosition(r, t!, r.Start + new Vector3(Random(a.X), Random(a.Y), Random(a.Z)));
                break;
            case TweenKind.Color:
                // Without a live component nothing is written, but the tween still runs its time
                // and completes.
                if (r.ColorComponent is null || r.ColorComponent._destroyed) break;
                var c0 = r.ColorStart;
                var c1 = r.ColorEnd;
                r.ColorAccess!.Set(r.ColorComponent, new Color(
                    c0.r + (c1.r - c0.r) * e, c0.g + (c1.g - c0.g) * e, c0.b + (c1.b - c0.b) * e, c0.a + (c1.a - c0.a) * e));
                break;
            case TweenKind.Value:
                r.OnUpdate?.Invoke(r.ValueFrom + (r.ValueTo - r.ValueFrom) * e);
                break;
        }
    }

    private static void SetPosition(TweenRecord r, Transform t, Vector3 p)
    {
        if (r.Local) t.localPosition = p;
        else t.position = p;
    }

    /// <summary>
    /// Stretches 0..1 to -1..1 times the amount; an axis with amount 0 draws no random number.
    /// </summary>
    private float Random(float amount) => amount == 0f ? 0f : (Host.random.NextSingle() * 2f - 1f) * amount;
}
