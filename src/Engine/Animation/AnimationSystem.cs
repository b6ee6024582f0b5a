/*
 * Drives clip playback once a frame by ticking registered animators first and then animation
 * components, which add and remove themselves as they are enabled and disabled. Both lists
 * tolerate such changes during a tick, provided every walk is bracketed by BeginWalk and EndWalk.
 */
namespace Engine;

/// <summary>Plays every enabled animator and animation component after Update and the routines, before LateUpdate.</summary>
[AutoSystem(50)]
public sealed class AnimationSystem : EngineSystem
{
    private readonly PlayerList<Animator> _animators = new();
    private readonly PlayerList<Animation> _animations = new();

    internal void Add(Animator a) => _animators.Add(a);
    internal void Remove(Animator a) => _animators.Remove(a);
    internal void Add(Animation a) => _animations.Add(a);
    internal void Remove(Animation a) => _animations.Remove(a);

    protected internal override void PostUpdate()
    {
        var time = Host.time;
        float scaled = time.DeltaTime, unscaled = time.UnscaledDeltaTime;

        _animators.BeginWalk();
        for (int i = 0; i < _animators.Count; i++)
        {
            var a = _animators[i];
            if (a is null) continue;
            // Catching per component lets the rest still tick and EndWalk still run; otherwise the
            // list would stay in walking mode with a stale count.
            try { a.Tick(scaled, unscaled); }
            catch (Exception e) { Debug.LogException(e, a); }
        }
        _animators.EndWalk();

        // This walk begins after the animators finish, so an Animation enabled by an animator's
        // tick still plays this frame.
        _animations.BeginWalk();
        for (int i = 0; i < _animations.Count; i++)
        {
            var a = _animations[i];
            if (a is null) continue;
            try { a.Tick(scaled); }
            catch (Exception e) { Debug.LogException(e, a); }
        }
        _animations.EndWalk();
    }
}

/// <summary>
/// A list that may change while it is walked: removals leave a hole that is closed after the walk, and additions
/// wait for the next walk.
/// </summary>
internal sealed class PlayerList<T> where T : class
{
    private readonly List<T?> _items = new();
    private bool _walking;
    private bool _holes;
    private int _walkCount;

    public int Count => _walking ? _walkCount : _items.Count;

    public T? this[int index] => _items[index];

    public void Add(T item)
    {
        if (!_items.Contains(item)) _items.Add(item);
    }

    public void Remove(T item)
    {
        int i = _items.IndexOf(item);
        if (i < 0) return;
        if (_walking)
        {
            // Removing the slot would shift later items and make the walk skip one. An item
            // removed and re-added mid-walk lands beyond the frozen count and waits for the next
            // walk.
            _items[i] = null;
            _holes = true;
        }
        else _items.RemoveAt(i);
    }

    public void BeginWalk()
    {
        _walking = true;
        _walkCount = _items.Count;
    }

    public void EndWalk()
    {
        _walking = false;
        if (!_holes) return;
        _holes = false;
        _items.RemoveAll(static x => x is null);
    }
}
