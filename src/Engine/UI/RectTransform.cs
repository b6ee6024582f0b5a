namespace Engine;

/// <summary>
/// A transform for UI: a rectangle placed relative to its parent's rectangle by anchors (fractions of the parent),
/// a pivot (fraction of itself), an anchored position (pivot from the anchors' reference point) and a size delta
/// (size beyond the distance between the anchors). Under a parent that is not a rect, the anchored position is the
/// local position and the size delta is the size. Units are the canvas's: screen pixels at scale 1.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);
    private Rect _rect = new(-50f, -50f, 100f, 100f);
    internal bool _placed;

    public Vector2 anchorMin { get => _anchorMin; set { _anchorMin = value; Reposition(); } }

    public Vector2 anchorMax { get => _anchorMax; set { _anchorMax = value; Reposition(); } }

    public Vector2 pivot { get => _pivot; set { _pivot = value; Reposition(); } }

    public Vector2 anchoredPosition { get => _anchoredPosition; set { _anchoredPosition = value; Reposition(); } }

    public Vector2 sizeDelta { get => _sizeDelta; set { _sizeDelta = value; Reposition(); } }

    /// <summary>The rectangle in local space: its origin is the pivot.</summary>
    public Rect rect
    {
        get
        {
            if (!_placed) Reposition();
            return _rect;
        }
    }

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var delta = value - offsetMin;
            _sizeDelta -= delta;
            _anchoredPosition += delta * (Vector2.One - _pivot);
            Reposition();
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var delta = value - offsetMax;
            _sizeDelta += delta;
            _anchoredPosition += delta * _pivot;
            Reposition();
        }
    }

    /// <summary>Sets every placement value at once (what scene builders mostly do).</summary>
    public void Set(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        _anchorMin = anchorMin;
        _anchorMax = anchorMax;
        _pivot = pivot;
        _anchoredPosition = anchoredPosition;
        _sizeDelta = sizeDelta;
        Reposition();
    }

    /// <summary>Stretches over the whole parent, inset by the given margins (left, bottom, right, top).</summary>
    public void Stretch(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f) =>
        Set(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2((left - right) * 0.5f, (bottom - top) * 0.5f), new Vector2(-left - right, -bottom - top));

    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parentSize = ParentSize();
        int i = (int)axis;
        var s = _sizeDelta;
        float span = parentSize[i] * (_anchorMax[i] - _anchorMin[i]);
        if (i == 0) s.X = size - span; else s.Y = size - span;
        sizeDelta = s;
    }

    /// <summary>The four corners in world space: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        if (corners is null || corners.Length < 4) throw new ArgumentException("Four corners are needed.", nameof(corners));
        GetLocalCorners(corners);
        var m = localToWorldMatrix;
        for (int i = 0; i < 4; i++) corners[i] = Vector3.Transform(corners[i], m);
    }

    public void GetLocalCorners(Vector3[] corners)
    {
        var r = rect;
        corners[0] = new Vector3(r.xMin, r.yMin, 0f);
        corners[1] = new Vector3(r.xMin, r.yMax, 0f);
        corners[2] = new Vector3(r.xMax, r.yMax, 0f);
        corners[3] = new Vector3(r.xMax, r.yMin, 0f);
    }

    private Vector2 ParentSize() => _parent is RectTransform p ? p.rect.size : Vector2.Zero;

    /// <summary>
    /// Recomputes this rect and its local position from the parent, then its children's. Calls
    /// <c>OnRectTransformDimensionsChange</c> on the object's behaviours when the size changed.
    /// </summary>
    internal void Reposition()
    {
        Vector2 size, pivotPos;
        if (_parent is RectTransform p)
        {
            var pr = p.rect;
            var aMin = pr.min + pr.size * _anchorMin;
            var aMax = pr.min + pr.size * _anchorMax;
            size = aMax - aMin + _sizeDelta;
            pivotPos = aMin + (aMax - aMin) * _pivot + _anchoredPosition;
        }
        else
        {
            size = _sizeDelta;
            pivotPos = _anchoredPosition;
        }
        var newRect = new Rect(-_pivot * size, size);
        bool resized = _placed && newRect.size != _rect.size;
        _rect = newRect;
        _placed = true;
        var lp = localPosition;
        if (lp.X != pivotPos.X || lp.Y != pivotPos.Y) localPosition = new Vector3(pivotPos, lp.Z);
        for (int i = 0; i < _children.Count; i++)
            if (_children[i] is RectTransform c) c.Reposition();
        if (resized && _gameObject is { } go && go.IsLive)
            go.SendMessage("OnRectTransformDimensionsChange", null, SendMessageOptions.DontRequireReceiver);
    }

    /// <summary>
    /// Under a new parent a rect either keeps its anchored values (SetParent with worldPositionStays false) or keeps its
    /// place and size on screen, its anchored values worked out again from where it now is.
    /// </summary>
    protected override void OnParentChanged()
    {
        bool keepWorld = _reparentKeptWorld && _placed;
        _reparentKeptWorld = false;
        if (keepWorld && _parent is RectTransform p)
        {
            var pr = p.rect;
            var aMin = pr.min + pr.size * _anchorMin;
            var aMax = pr.min + pr.size * _anchorMax;
            var lp = localPosition;
            _anchoredPosition = new Vector2(lp.X, lp.Y) - (aMin + (aMax - aMin) * _pivot);
            _sizeDelta = _rect.size - (aMax - aMin);
        }
        else if (keepWorld)
        {
            var lp = localPosition;
            _anchoredPosition = new Vector2(lp.X, lp.Y);
            _sizeDelta = _rect.size;
        }
        Reposition();
    }

    internal override void ResetCloneState()
    {
        base.ResetCloneState();
        _placed = false;
    }
}

public enum Axis
{
    Horizontal,
    Vertical,
}
