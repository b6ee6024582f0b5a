/*
 * Moves a content rect under a viewport by changing its anchored position, from drags, from code,
 * and from inertia or a spring after release. ContentBounds measures the content in the viewport's
 * space, and Offset turns that into the correction that closes a gap at an edge. OnDrag places the
 * content directly while LateUpdate only samples its speed; once the drag ends, LateUpdate takes
 * over the motion. The paths end in SetContent, which holds locked axes still and raises
 * onValueChanged only on a real change.
 */
namespace Engine;

public enum MovementType
{
    Unrestricted,
    Elastic,
    Clamped,
}

/// <summary>
/// Drags a content rect inside a viewport rect. Content larger than the viewport scrolls; at the ends it either
/// stops (clamped) or stretches and springs back (elastic). Released content keeps moving and slows down (inertia).
/// Positions are normalised from 0 (left, bottom) to 1 (right, top).
/// </summary>
public sealed class ScrollRect : UIBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private Vector2 _pointerStart;
    /// <summary>
    /// The content's anchored position at the start of the drag; with _pointerStart, in the
    /// viewport's local space, it fixes the whole drag.
    /// </summary>
    private Vector2 _contentStart;
    private Vector2 _prevPosition;
    private bool _dragging;
    /// <summary>
    /// The spring's speed between frames, kept apart from velocity because LateUpdate zeroes
    /// velocity on an axis that is springing back.
    /// </summary>
    private Vector2 _springVelocity;

    public RectTransform? content;
    public RectTransform? viewport;
    public bool horizontal = true;
    public bool vertical = true;
    public MovementType movementType = MovementType.Elastic;
    /// <summary>
    /// Smoothing time of the spring in seconds; smaller values pull back faster.
    /// </summary>
    public float elasticity = 0.1f;
    public bool inertia = true;
    /// <summary>
    /// Share of the speed left after one second: at 0.135, 1000 units per second falls to 135.
    /// </summary>
    public float decelerationRate = 0.135f;
    public Vector2 velocity;
    public EngineEvent<Vector2> onValueChanged = new();

    private RectTransform View => viewport ?? rectTransform;

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        // The axes are set one after the other, so listeners may be called twice, the first time
        // with only x moved.
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float horizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float verticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    public void StopMovement()
    {
        velocity = Vector2.Zero;
        _springVelocity = Vector2.Zero;
    }

    /// <summary>Content bounds in the viewport's space, widened to the viewport where the content is smaller.</summary>
    private (Vector2 Min, Vector2 Max) ContentBounds(Vector2 delta)
    {
        var view = View;
        var c = content!;
        var r = c.rect;
        // Takes content space to world space and then into the viewport's space, so scales and
        // parents between the two are accounted for.
        var m = c.localToWorldMatrix * view.worldToLocalMatrix;
        var a = Vector3.Transform(new Vector3(r.xMin, r.yMin, 0f), m);
        var b = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0f), m);
        var min = new Vector2(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y)) + delta;
        var max = new Vector2(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)) + delta;
        var vr = view.rect;
        var pv = c.pivot;
        var excess = vr.size - (max - min);
        // The missing size is split by the content's pivot, which decides where small content
        // rests. Content 200 wide in a view of 300 with pivot x 0 gains 100 on the right only, so
        // it settles at the left edge.
        if (excess.X > 0f) { min.X -= excess.X * pv.X; max.X += excess.X * (1f - pv.X); }
        if (excess.Y > 0f) { min.Y -= excess.Y * pv.Y; max.Y += excess.Y * (1f - pv.Y); }
        return (min, max);
    }

    /// <summary>How far the content, moved by a delta, would have to move back to sit inside the viewport.</summary>
    private Vector2 Offset(Vector2 delta)
    {
        if (content is null || movementType == MovementType.Unrestricted) return Vector2.Zero;
        var (min, max) = ContentBounds(delta);
        var vr = View.rect;
        var off = Vector2.Zero;
        if (horizontal)
        {
            // A gap at the left gives a negative offset: with the view starting at -150 and the
            // content at -130, it must move by -20. The widened bounds are at least as large as
            // the view, so one correction per axis is enough.
            if (min.X > vr.xMin) off.X = vr.xMin - min.X;
            else if (max.X < vr.xMax) off.X = vr.xMax - max.X;
        }
        if (vertical)
        {
            if (min.Y > vr.yMin) off.Y = vr.yMin - min.Y;
            else if (max.Y < vr.yMax) off.Y = vr.yMax - max.Y;
        }
        return off;
    }

    private float GetNormalized(int axis)
    {
        if (content is null) return 0f;
        var (min, max) = ContentBounds(Vector2.Zero);
        var vr = View.rect;
        float cs = axis == 0 ? max.X - min.X : max.Y - min.Y;
        float vs = axis == 0 ? vr.width : vr.height;
        float vmin = axis == 0 ? vr.xMin : vr.yMin, cmin = axis == 0 ? min.X : min.Y;
        if (cs <= vs + 0.001f) return (vmin > cmin ? 1f : 0f);
        // With content 1000 and a view of 400 there are 600 to scroll; content starting 150 below
        // the view's start gives 0.25. The result is not clamped, so content pulled past an end
        // reads below 0 or above 1.
        return (vmin - cmin) / (cs - vs);
    }

    private void SetNormalized(int axis, float value)
    {
        if (content is null) return;
        var (min, max) = ContentBounds(Vector2.Zero);
        var vr = View.rect;
        float cs = axis == 0 ? max.X - min.X : max.Y - min.Y;
        float vs = axis == 0 ? vr.width : vr.height;
        float vmin = axis == 0 ? vr.xMin : vr.yMin, cmin = axis == 0 ? min.X : min.Y;
        // The inverse of GetNormalized. Content that fits has no range, so any value leads to the
        // same place. Velocity is untouched; call StopMovement as well if a running fling should
        // not carry on from here.
        float wantMin = vmin - value * (cs - vs);
        float d = wantMin - cmin;
        if (MathF.Abs(d) < 0.001f) return;
        var p = content.anchoredPosition;
        if (axis == 0) p.X += d; else p.Y += d;
        SetContent(p);
    }

    private void SetContent(Vector2 p)
    {
        if (!horizontal) p.X = content!.anchoredPosition.X;
        if (!vertical) p.Y = content!.anchoredPosition.Y;
        if (p == content!.anchoredPosition) return;
        content.anchoredPosition = p;
        onValueChanged.Invoke(normalizedPosition);
    }

    private Vector2 LocalPointer(PointerEventData e)
    {
        RectTransformUtility.ScreenPointToLocalPointInRectangle(View, e.position, out var l);
        return l;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (content is null) return;
        StopMovement();
        _dragging = true;
        _pointerStart = LocalPointer(eventData);
        _contentStart = content.anchoredPosition;
        // Makes the first speed sample start from rest instead of from an older position.
        _prevPosition = _contentStart;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || content is null) return;
        // Measured from the start of the drag, not added up per event, so errors do not accumulate
        // and the content returns exactly when the pointer does.
        var pos = _contentStart + (LocalPointer(eventData) - _pointerStart);
        // Bounds are measured at the content's current place, so the proposed move is passed as a
        // difference.
        var off = Offset(pos - content.anchoredPosition);
        pos += off;
        if (movementType == MovementType.Elastic)
        {
            var vr = View.rect;
            // The full correction has just put the content at its end; this gives part of the pull
            // back. In a view of 400, pulling 100 too far shows about 48, and the overshoot stays
            // below the view's size however far the pull.
            if (off.X != 0f) pos.X -= RubberDelta(off.X, vr.width);
            if (off.Y != 0f) pos.Y -= RubberDelta(off.Y, vr.height);
        }
        SetContent(pos);
    }

    /// <summary>
    /// Leaves velocity as last sampled, which is what LateUpdate continues as a fling.
    /// </summary>
    public void OnEndDrag(PointerEventData eventData) => _dragging = false;

    /// <summary>How far content pulled past an end follows the finger: less and less the further it is pulled.</summary>
    private static float RubberDelta(float over, float viewSize) =>
        (1f - 1f / (MathF.Abs(over) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(over);

    protected override void LateUpdate()
    {
        if (content is null) return;
        // Unscaled time keeps scrolling alive while the game's time scale is 0. A zero step must
        // return early because the speed sample divides by it.
        float dt = Time.unscaledDeltaTime;
        if (dt <= 0f) return;
        var pos = content.anchoredPosition;
        if (_dragging)
        {
            // Blends towards the latest speed to smooth out jitter, about a sixth of the way per
            // frame at 60 frames per second. The cap at 1 prevents overshoot in long frames.
            if (inertia) velocity = Vector2.Lerp(velocity, (pos - _prevPosition) / dt, MathF.Min(1f, dt * 10f));
            _prevPosition = pos;
            return;
        }
        var off = Offset(Vector2.Zero);
        if (off == Vector2.Zero && velocity == Vector2.Zero) return;
        for (int axis = 0; axis < 2; axis++)
        {
            float o = axis == 0 ? off.X : off.Y;
            float v = axis == 0 ? velocity.X : velocity.Y;
            float p = axis == 0 ? pos.X : pos.Y;
            if (movementType == MovementType.Elastic && o != 0f)
            {
                float sv = axis == 0 ? _springVelocity.X : _springVelocity.Y;
                p = SpringTo(p, p + o, ref sv, elasticity, dt);
                // The spring only approaches its target, so the last half unit is jumped; the
                // offset is then zero and the motion can stop.
                if (MathF.Abs(p - (axis == 0 ? pos.X : pos.Y) - o) < 0.5f) p = (axis == 0 ? pos.X : pos.Y) + o;
                v = 0f;
                if (axis == 0) _springVelocity.X = sv; else _springVelocity.Y = sv;
            }
            else if (inertia)
            {
                // The power of dt makes the slowdown independent of frame rate: half a second at
                // 0.135 leaves about 37 percent, in one step or many. Speeds under 1 become 0 so
                // that the fling ends.
                v *= MathF.Pow(decelerationRate, dt);
                if (MathF.Abs(v) < 1f) v = 0f;
                p += v * dt;
            }
            else v = 0f;
            if (axis == 0) { pos.X = p; velocity.X = v; } else { pos.Y = p; velocity.Y = v; }
        }
        if (movementType == MovementType.Clamped)
        {
            // Tests the proposed position before it is applied, so clamped content is not shown
            // past its end. Speed is dropped only on the axis that hit.
            var clamp = Offset(pos - content.anchoredPosition);
            pos += clamp;
            if (clamp.X != 0f) velocity.X = 0f;
            if (clamp.Y != 0f) velocity.Y = 0f;
        }
        SetContent(pos);
    }

    /// <summary>A critically damped spring: reaches the target in about <paramref name="smoothTime"/> seconds without overshoot.</summary>
    private static float SpringTo(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        // Keeps the division below valid when elasticity is 0.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        // A polynomial approximation of e to the power -x that stays stable for large steps. From
        // 20 towards 0 at rest, with smoothTime 0.1 and dt 0.02, x is 0.4 and this is about 0.67;
        // the step returns about 18.8 and leaves a velocity near -107 for the next frame.
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        return target + (change + temp) * exp;
    }
}
