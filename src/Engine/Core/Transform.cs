/*
 * Stores placement relative to the parent and derives world values from it on demand. A setter
 * marks the transform and its whole subtree dirty, and the next world read recomputes it, pulling
 * in dirty ancestors by recursion. Vectors are rows here, so a local matrix stands to the left of
 * its parent's. SetParent keeps the parent link, the child lists, the scene's root list and the
 * active state in step, so links should be changed through it.
 */
namespace Engine;

/// <summary>
/// Position, rotation and scale relative to a parent, with the world matrix cached until something above changes.
/// Rotation is a quaternion; Euler angles are degrees applied about z, then x, then y.
/// </summary>
public class Transform : Component
{
    internal Transform? _parent;
    /// <summary>
    /// List order is sibling order.
    /// </summary>
    internal List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private Quaternion _worldRotation = Quaternion.Identity;
    private bool _dirty = true;

    /// <summary>Whether the last SetParent kept the world placement (UI rects then keep their place on screen).</summary>
    internal bool _reparentKeptWorld;

    /// <summary>Bumped whenever this transform or one above it moves; renderers and bodies compare it to skip work.</summary>
    public int version { get; private set; }

    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t._parent is not null) t = t._parent;
            return t;
        }
    }

    public int childCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    public Vector3 localPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    public Quaternion localRotation
    {
        get => _localRotation;
        set { _localRotation = value; MarkDirty(); }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    /// <summary>
    /// Angles pass through the quaternion, so a read can differ from what was set: x = 100 comes
    /// back as roughly (80, 180, 180), the same rotation.
    /// </summary>
    public Vector3 localEulerAngles
    {
        get => MathUtil.ToEuler(_localRotation);
        set => localRotation = MathUtil.FromEuler(value);
    }

    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            if (_dirty) Recompute();
            return _localToWorld;
        }
    }

    /// <summary>
    /// Inverted anew at each read and not cached, so keep the result when converting many points.
    /// </summary>
    public Matrix4x4 worldToLocalMatrix
    {
        get
        {
            Matrix4x4.Invert(localToWorldMatrix, out var inv);
            return inv;
        }
    }

    public Vector3 position
    {
        get
        {
            var m = localToWorldMatrix;
            return new Vector3(m.M41, m.M42, m.M43);
        }
        // Under an unrotated parent at (10, 0, 0) with scale 2, world (14, 0, 0) is stored as
        // local (2, 0, 0).
        set => localPosition = _parent is null ? value : Vector3.Transform(value, _parent.worldToLocalMatrix);
    }

    public Quaternion rotation
    {
        get
        {
            if (_dirty) Recompute();
            return _worldRotation;
        }
        // World rotation is local followed by parent, so the parent's inverse is applied after the
        // value to get local back.
        set => localRotation = _parent is null ? value : Quaternion.Normalize(Quaternion.Concatenate(value, Quaternion.Inverse(_parent.rotation)));
    }

    public Vector3 eulerAngles
    {
        get => MathUtil.ToEuler(rotation);
        set => rotation = MathUtil.FromEuler(value);
    }

    /// <summary>The world scale, ignoring any skew from rotated parents.</summary>
    public Vector3 lossyScale
    {
        get
        {
            var s = _localScale;
            for (var p = _parent; p is not null; p = p._parent) s *= p._localScale;
            return s;
        }
    }

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);
    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);

    /// <summary>
    /// Points take the whole matrix, directions the rotation only, vectors rotation and scale
    /// without the offset. At (5, 0, 0) with scale 2 and no rotation, (1, 0, 0) becomes (7, 0, 0),
    /// (1, 0, 0) and (2, 0, 0).
    /// </summary>
    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, localToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 p) => Vector3.Transform(p, worldToLocalMatrix);
    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, rotation);
    public Vector3 InverseTransformDirection(Vector3 d) => Vector3.Transform(d, Quaternion.Inverse(rotation));
    public Vector3 TransformVector(Vector3 v) => Vector3.TransformNormal(v, localToWorldMatrix);

    /// <summary>
    /// In Self space the delta is rotated but not scaled, so its length is in world units whatever
    /// the scale.
    /// </summary>
    public void Translate(Vector3 delta, Space space = Space.Self)
    {
        if (space == Space.World) position += delta;
        else position += TransformDirection(delta);
    }

    public void Translate(float x, float y, float z = 0f, Space space = Space.Self) => Translate(new Vector3(x, y, z), space);

    public void Rotate(Vector3 eulerDegrees, Space space = Space.Self)
    {
        var q = MathUtil.FromEuler(eulerDegrees);
        // Concatenate applies its first argument first: turning before the existing rotation turns
        // about the object's own axes, turning after it about the world's.
        if (space == Space.Self) localRotation = Quaternion.Normalize(Quaternion.Concatenate(q, _localRotation));
        else rotation = Quaternion.Normalize(Quaternion.Concatenate(rotation, q));
    }

    public void Rotate(float x, float y, float z, Space space = Space.Self) => Rotate(new Vector3(x, y, z), space);

    public void SetPositionAndRotation(Vector3 p, Quaternion r)
    {
        position = p;
        rotation = r;
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == _parent) return;
        // Runs before anything changes, so a refused move leaves the hierarchy intact. The walk
        // starts at newParent itself, which also catches parenting to oneself.
        for (var p = newParent; p is not null; p = p._parent)
            if (p == this) throw new InvalidOperationException($"Cannot parent {name} under its own child.");

        // These must be read while the old parent is still linked, because they are computed
        // through it.
        var worldPos = position;
        var worldRot = rotation;
        var worldScale = lossyScale;
        var go = gameObject;

        if (_parent is not null) _parent._children.Remove(this);
        else go._scene?.RemoveRoot(go);

        _parent = newParent;
        if (newParent is not null)
        {
            newParent._children.Add(this);
            // Only the scene references of the subtree change here; the root list was already
            // handled above.
            if (go._scene != newParent.gameObject._scene) Scene.MoveTree(go, newParent.gameObject._scene);
        }
        else
        {
            (go._scene ?? EngineHost.Current.scenes.CreationTarget).AddRootObject(go);
        }

        // Fields are written directly so that the single MarkDirty below covers all three. It is
        // needed without this branch too, since the ancestors have changed.
        if (worldPositionStays)
        {
            _localPosition = newParent is null ? worldPos : Vector3.Transform(worldPos, newParent.worldToLocalMatrix);
            _localRotation = newParent is null ? worldRot : Quaternion.Normalize(Quaternion.Concatenate(worldRot, Quaternion.Inverse(newParent.rotation)));
            var ps = newParent?.lossyScale ?? Vector3.One;
            _localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
        }
        MarkDirty();
        // Set before the hook runs, so an override can read it.
        _reparentKeptWorld = worldPositionStays;
        OnParentChanged();

        // An object is active in the hierarchy only if it and its parent are, so moving an active
        // one under an inactive parent switches it off. This comes last, when links and placement
        // are settled.
        bool parentActive = newParent is null || newParent.gameObject._activeInHierarchy;
        bool now = go._activeSelf && parentActive;
        if (now != go._activeInHierarchy) Lifecycle.SetHierarchyActive(go, now);
    }

    /// <summary>
    /// A zero parent scale can't be divided out; the world scale is then kept as the local one
    /// instead of becoming infinite.
    /// </summary>
    private static float Div(float a, float b) => b == 0f ? a : a / b;

    /// <summary>Hook for specialised transforms (UI rects) to recompute layout when moved under another parent.</summary>
    protected virtual void OnParentChanged() { }

    public int GetSiblingIndex()
    {
        if (_parent is not null) return _parent._children.IndexOf(this);
        return gameObject._scene?._roots.IndexOf(gameObject) ?? 0;
    }

    public void SetSiblingIndex(int index)
    {
        if (_parent is null)
        {
            gameObject._scene?.SetRootIndex(gameObject, index);
            return;
        }
        var list = _parent._children;
        list.Remove(this);
        // The index counts the list without this item: moving A to 1 in A, B, C gives B, A, C.
        // Clamping is what lets SetAsLastSibling pass int.MaxValue.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        OnParentChanged();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>A descendant by a path of child names separated by '/'; inactive children are found too.</summary>
    public Transform? Find(string path) => Find(path.AsSpan());

    // Walks the path's parts in place, so a lookup by path makes no strings.
    internal Transform? Find(ReadOnlySpan<char> path)
    {
        Transform? current = this;
        foreach (var range in path.Split('/'))
        {
            var part = path[range];
            // Empty parts are skipped, so "a//b" equals "a/b" and an empty path returns this
            // transform.
            if (part.Length == 0) continue;
            Transform? next = null;
            foreach (var c in current!._children)
            {
                // The first child with the name wins and the search doesn't back up: a later
                // twin's children are not tried.
                if (c.gameObject.name.AsSpan().SequenceEqual(part)) { next = c; break; }
            }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    public Transform? FindChild(string path) => Find(path);

    /// <summary>
    /// Starts at this transform, so it is also true for itself.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t._parent)
            if (t == other) return true;
        return false;
    }

    /// <summary>
    /// SetParent removes the child from the list, which ends the loop. Going from the back,
    /// children A, B join the scene's roots as B, A.
    /// </summary>
    public void DetachChildren()
    {
        while (_children.Count > 0) _children[^1].SetParent(null);
    }

    /// <summary>
    /// Reads the live list lazily; removing the current child while iterating makes the walk skip
    /// the next.
    /// </summary>
    public IEnumerable<Transform> Children()
    {
        for (int i = 0; i < _children.Count; i++) yield return _children[i];
    }

    /// <summary>
    /// Doesn't mark anything dirty, so a transform whose matrix is already computed needs MarkDirty
    /// afterwards.
    /// </summary>
    internal void CopyPlacementFrom(Transform other)
    {
        _localPosition = other._localPosition;
        _localRotation = other._localRotation;
        _localScale = other._localScale;
    }

    internal void MarkDirty()
    {
        _dirty = true;
        version++;
        // Goes down even through children already dirty, because their version must rise with each
        // change.
        for (int i = 0; i < _children.Count; i++) _children[i].MarkDirty();
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);
        if (_parent is null)
        {
            _localToWorld = local;
            _worldRotation = _localRotation;
        }
        else
        {
            _localToWorld = local * _parent.localToWorldMatrix;
            // Rotation is tracked apart from the matrix, where scale is mixed in.
            _worldRotation = Quaternion.Concatenate(_localRotation, _parent.rotation);
        }
        _dirty = false;
    }

    internal override void ResetCloneState()
    {
        base.ResetCloneState();
        // A new list, since clearing in place would also empty it for any transform sharing it.
        _children = new List<Transform>();
        _parent = null;
        _dirty = true;
    }
}

/// <summary>
/// Picks the axes for Translate and Rotate: after a 90 degree turn about z, moving by (1, 0, 0)
/// goes along world y in Self and world x in World.
/// </summary>
public enum Space
{
    World,
    Self,
}
