/*
 * Resolves a clip's tracks against a root object up front, then applies them for any given time.
 * The constructor walks the clip's curve, sprite and active tracks, finds each target by child
 * path and member, and files it in one of five lists. Sample then goes through those lists without
 * any lookup by name, reading the curves and writing the results to the targets. Channels of one
 * transform or one colour are grouped, so a vector or colour is read once, changed and written
 * back once per sample.
 */
namespace Engine;

/// <summary>
/// A clip bound to one animated object: every track's target object, component and member found once, so sampling
/// the clip each frame only evaluates curves and writes values. Targets that are missing are reported once and skipped.
/// </summary>
internal sealed class ClipBinding
{
    /// <summary>
    /// One entry per transform, however many tracks drive it. Curves is indexed by the numeric
    /// value of ClipProperty, so the enum's order and this slot order must change together.
    /// </summary>
    private sealed class TransformTarget(Transform transform)
    {
        public readonly Transform Transform = transform;
        // position x y z, scale x y z, rotation y z
        public readonly AnimationCurve?[] Curves = new AnimationCurve?[8];
        /// <summary>
        /// Set while binding when a group has at least one curve. A group left false is neither
        /// read nor written, so other code can drive it.
        /// </summary>
        public bool AnyPosition, AnyScale, AnyRotation;
    }

    /// <summary>
    /// One entry per component, with slots in the order r, g, b, a; a null slot means that channel
    /// is not animated.
    /// </summary>
    private sealed class ColorTarget(Component component, MemberAccessor<Color> accessor)
    {
        public readonly Component Component = component;
        public readonly MemberAccessor<Color> Accessor = accessor;
        public readonly AnimationCurve?[] Curves = new AnimationCurve?[4];
    }

    private readonly record struct FloatTarget(Component Component, MemberAccessor<float> Accessor, AnimationCurve Curve);

    private readonly record struct SpriteTarget(Component Component, MemberAccessor<Sprite?> Accessor, StepTrack<Sprite?> Track);

    private readonly record struct ActiveTarget(GameObject Object, StepTrack<bool> Track);

    private readonly List<TransformTarget> _transforms = new();
    private readonly List<ColorTarget> _colors = new();
    private readonly List<FloatTarget> _floats = new();
    private readonly List<SpriteTarget> _sprites = new();
    private readonly List<ActiveTarget> _actives = new();

    public readonly AnimationClip Clip;

    /// <summary>
    /// Targets are looked up only here, so children or components added to the hierarchy later are
    /// not picked up by this binding.
    /// </summary>
    public ClipBinding(AnimationClip clip, GameObject root)
    {
        Clip = clip;
        foreach (var track in clip._curves)
        {
            var go = Resolve(root, track.Path, clip);
            if (go is null) continue;
            // A named member takes precedence over a property, and a track with neither is passed
            // over silently.
            if (track.Member is { } member)
            {
                var c = MemberAccess.Find<float>(go, member, track.ComponentType, out var acc);
                if (c is null) Missing(clip, go, $"a float '{member}'");
                else _floats.Add(new FloatTarget(c, acc!, track.Curve));
            }
            else if (track.Property is { } p && p >= ClipProperty.ColorR)
            {
                var c = MemberAccess.Find<Color>(go, "color", track.ComponentType, out var acc);
                if (c is null)
                {
                    Missing(clip, go, "a colour");
                    continue;
                }
                ColorTarget? target = null;
                foreach (var t in _colors)
                    if (ReferenceEquals(t.Component, c)) target = t;
                if (target is null) _colors.Add(target = new ColorTarget(c, acc!));
                // Colour channels are the last four enum values, so subtracting ColorR gives the
                // slot: ColorB is 10, ColorR is 8, slot 2. A second track for the same channel
                // replaces the first.
                target.Curves[p - ClipProperty.ColorR] = track.Curve;
            }
            else if (track.Property is { } tp)
            {
                TransformTarget? target = null;
                foreach (var t in _transforms)
                    if (ReferenceEquals(t.Transform, go.transform)) target = t;
                if (target is null) _transforms.Add(target = new TransformTarget(go.transform));
                target.Curves[(int)tp] = track.Curve;
                // Relies on the enum running position, scale, rotation: ScaleX (3) is past
                // PositionZ (2) but within ScaleZ (5), so it marks scale.
                if (tp <= ClipProperty.PositionZ) target.AnyPosition = true;
                else if (tp <= ClipProperty.ScaleZ) target.AnyScale = true;
                else target.AnyRotation = true;
            }
        }
        foreach (var track in clip._sprites)
        {
            var go = Resolve(root, track.Path, clip);
            // A track without keys has no value to give, so it is dropped here and Sample can
            // index Values without checking.
            if (go is null || track.Times.Length == 0) continue;
            var c = MemberAccess.Find<Sprite?>(go, "sprite", null, out var acc);
            if (c is null) Missing(clip, go, "a sprite");
            else _sprites.Add(new SpriteTarget(c, acc!, track));
        }
        foreach (var track in clip._actives)
        {
            var go = Resolve(root, track.Path, clip);
            if (go is not null && track.Times.Length > 0) _actives.Add(new ActiveTarget(go, track));
        }
    }

    /// <summary>
    /// An empty path means the root itself. A missing child logs a warning and gives null, which
    /// makes the caller skip that track.
    /// </summary>
    private static GameObject? Resolve(GameObject root, string path, AnimationClip clip)
    {
        if (path.Length == 0) return root;
        var t = root.transform.Find(path);
        if (t is null) Debug.LogWarning($"Clip {clip.name}: no child '{path}' under {root.name}.", root);
        return t?.gameObject;
    }

    private static void Missing(AnimationClip clip, GameObject go, string what) =>
        Debug.LogWarning($"Clip {clip.name}: {go.name} has no component with {what} to animate.", go);

    /// <summary>Writes every track's value at a time of the clip (already wrapped into 0..length).</summary>
    public void Sample(float time)
    {
        // Active tracks are applied last, so an object switched on in this sample already has its
        // other values for this time.
        for (int i = 0; i < _transforms.Count; i++) SampleTransform(_transforms[i], time);
        for (int i = 0; i < _colors.Count; i++)
        {
            var t = _colors[i];
            if (t.Component._destroyed) continue;
            // The current colour is the starting point, so a clip with only an alpha curve leaves
            // red, green and blue as they are.
            var c = t.Accessor.Get(t.Component);
            var k = t.Curves;
            if (k[0] is { } r) c.r = r.Evaluate(time);
            if (k[1] is { } g) c.g = g.Evaluate(time);
            if (k[2] is { } b) c.b = b.Evaluate(time);
            if (k[3] is { } a) c.a = a.Evaluate(time);
            t.Accessor.Set(t.Component, c);
        }
        for (int i = 0; i < _floats.Count; i++)
        {
            var f = _floats[i];
            if (!f.Component._destroyed) f.Accessor.Set(f.Component, f.Curve.Evaluate(time));
        }
        for (int i = 0; i < _sprites.Count; i++)
        {
            var s = _sprites[i];
            if (s.Component._destroyed) continue;
            var sprite = s.Track.Values[s.Track.IndexAt(time)];
            // Sprites hold between keys, so the setter is called only when the reference differs
            // from what the component shows now.
            if (!ReferenceEquals(s.Accessor.Get(s.Component), sprite)) s.Accessor.Set(s.Component, sprite);
        }
        for (int i = 0; i < _actives.Count; i++)
        {
            var a = _actives[i];
            if (a.Object._destroyed) continue;
            bool on = a.Track.Values[a.Track.IndexAt(time)];
            if (a.Object.activeSelf != on) a.Object.SetActive(on);
        }
    }

    /// <summary>
    /// Each group starts from the transform's present value, so axes without a curve keep it.
    /// </summary>
    private static void SampleTransform(TransformTarget t, float time)
    {
        var tr = t.Transform;
        if (tr._destroyed) return;
        var k = t.Curves;
        if (t.AnyPosition)
        {
            var p = tr.localPosition;
            if (k[0] is { } x) p.X = x.Evaluate(time);
            if (k[1] is { } y) p.Y = y.Evaluate(time);
            if (k[2] is { } z) p.Z = z.Evaluate(time);
            tr.localPosition = p;
        }
        if (t.AnyScale)
        {
            var s = tr.localScale;
            if (k[3] is { } x) s.X = x.Evaluate(time);
            if (k[4] is { } y) s.Y = y.Evaluate(time);
            if (k[5] is { } z) s.Z = z.Evaluate(time);
            tr.localScale = s;
        }
        if (t.AnyRotation)
        {
            // No curve slot exists for X, so its angle is written back as it was read.
            var e = tr.localEulerAngles;
            if (k[6] is { } y) e.Y = y.Evaluate(time);
            if (k[7] is { } z) e.Z = z.Evaluate(time);
            tr.localEulerAngles = e;
        }
    }
}
