/*
 * Steps a state machine whose current state supplies the clip to play. Each Tick first syncs with
 * the controller, then takes at most one transition, then advances the clip through ClipPlayback.
 * Parameters of all types live as floats in one array, indexed in step with the controller's
 * parameter list; setters write it and transition conditions read it. Every state change goes
 * through Enter, which resets the play position and bumps the generation.
 */
namespace Engine;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on its object: keeps the parameter values, plays the current state's clip
/// and moves between states when a transition's conditions hold. Runs after Update each frame, on scaled time unless
/// <see cref="updateMode"/> says otherwise. Enabling it again starts over from the default state and parameters.
/// </summary>
public sealed class Animator : Behaviour, IClipPlayer
{
    public AnimatorController? controller;

    /// <summary>A multiplier on every state's speed.</summary>
    public float speed = 1f;

    public AnimatorUpdateMode updateMode = AnimatorUpdateMode.Normal;

    /// <summary>
    /// The controller that the values and state were built from; a mismatch with the public field
    /// triggers a rebuild.
    /// </summary>
    private AnimatorController? _built;
    private float[] _values = [];
    private AnimatorState? _state;
    private float _time;
    private bool _fresh;
    private int _generation;
    /// <summary>
    /// One binding per clip, made on first play and kept across state changes, so returning to a
    /// state reuses it.
    /// </summary>
    private Dictionary<AnimationClip, ClipBinding>? _bindings;
    private AnimationSystem? _system;

    int IClipPlayer.Generation => _generation;

    protected override void OnEnable()
    {
        Rebuild();
        _system = EngineHost.Current.GetSystem<AnimationSystem>();
        _system?.Add(this);
    }

    protected override void OnDisable()
    {
        _system?.Remove(this);
        _system = null;
    }

    protected internal override void OnCloned(Component template)
    {
        // A binding is constructed for one particular object, so the clone must make its own.
        // Clearing the built controller forces a rebuild before the clone's first use.
        _built = null;
        _values = [];
        _state = null;
        _bindings = null;
        _system = null;
    }

    /// <summary>Back to the default state and the parameters' defaults.</summary>
    private void Rebuild()
    {
        _built = controller;
        var ps = controller?._parameters;
        int n = ps?.Count ?? 0;
        if (_values.Length != n) _values = new float[n];
        for (int i = 0; i < n; i++) _values[i] = ps![i].defaultValue;
        Enter(controller?.defaultState, 0f);
    }

    private void EnsureController()
    {
        if (!ReferenceEquals(_built, controller)) Rebuild();
        else if (controller is not null && _values.Length != controller._parameters.Count)
        {
            // parameters added after start keep the values already set
            var old = _values;
            _values = new float[controller._parameters.Count];
            // Values are matched by index, so they stay with the right parameters only when new
            // ones are appended to the list.
            Array.Copy(old, _values, Math.Min(old.Length, _values.Length));
            for (int i = old.Length; i < _values.Length; i++) _values[i] = controller._parameters[i].defaultValue;
        }
    }

    private void Enter(AnimatorState? state, float normalizedTime)
    {
        _state = state;
        // Turns a fraction of the clip into seconds: 0.5 of a 2-second clip starts at 1. A state
        // without a clip starts at 0.
        _time = normalizedTime * (state?.motion?.length ?? 0f);
        _fresh = true;
        _generation++;
    }

    // ---- parameters ----

    private int Index(string name, AnimatorControllerParameterType type)
    {
        // Syncing first matters for writes too: a value set before a pending rebuild would be
        // reset to its default.
        EnsureController();
        int i = controller?.IndexOf(name) ?? -1;
        if (i < 0 || controller!._parameters[i].type != type)
        {
            Debug.LogWarning($"Animator on {gameObject.name}: no {type} parameter '{name}'.", this);
            return -1;
        }
        return i;
    }

    public void SetTrigger(string name) => Set(name, AnimatorControllerParameterType.Trigger, 1f);

    public void ResetTrigger(string name) => Set(name, AnimatorControllerParameterType.Trigger, 0f);

    public void SetBool(string name, bool value) => Set(name, AnimatorControllerParameterType.Bool, value ? 1f : 0f);

    public bool GetBool(string name) => Get(name, AnimatorControllerParameterType.Bool) != 0f;

    /// <summary>
    /// Stored as a float, so integers are exact only up to 16,777,216 in magnitude.
    /// </summary>
    public void SetInteger(string name, int value) => Set(name, AnimatorControllerParameterType.Int, value);

    public int GetInteger(string name) => (int)Get(name, AnimatorControllerParameterType.Int);

    public void SetFloat(string name, float value) => Set(name, AnimatorControllerParameterType.Float, value);

    public float GetFloat(string name) => Get(name, AnimatorControllerParameterType.Float);

    private void Set(string name, AnimatorControllerParameterType type, float value)
    {
        int i = Index(name, type);
        if (i >= 0) _values[i] = value;
    }

    private float Get(string name, AnimatorControllerParameterType type)
    {
        int i = Index(name, type);
        return i >= 0 ? _values[i] : 0f;
    }

    // ---- playback ----

    /// <summary>
    /// Jumps to a state. With no time given, a state that is already playing carries on and another starts from its
    /// beginning; with a time, the state starts there (0..1 of its clip).
    /// </summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = float.NegativeInfinity)
    {
        // Without this, a state chosen just after the controller was swapped would be looked up in
        // a list, then replaced by the default state at the next Tick's rebuild.
        EnsureController();
        var s = controller?.FindState(stateName);
        if (s is null)
        {
            Debug.LogWarning($"Animator on {gameObject.name}: no state '{stateName}'.", this);
            return;
        }
        if (float.IsNegativeInfinity(normalizedTime))
        {
            if (ReferenceEquals(s, _state)) return;
            normalizedTime = 0f;
        }
        Enter(s, normalizedTime);
    }

    /// <summary>
    /// Only a float argument selects this overload; Play("Run", 1) passes 1 as the layer, and
    /// Play("Run", 1f) as the time.
    /// </summary>
    public void Play(string stateName, float normalizedTime) => Play(stateName, 0, normalizedTime);

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer)
    {
        float length = _state?.motion?.length ?? 0f;
        float normalized = length > 0f ? _time / length : 0f;
        return new AnimatorStateInfo(_state, normalized, length, _state?.speed ?? 1f);
    }

    /// <summary>One frame: take a transition whose conditions hold, then play the current state forward.</summary>
    internal void Tick(float scaledDelta, float unscaledDelta)
    {
        EnsureController();
        if (_state is null) return;
        // Exit times are judged on the position left by the previous Tick. The state entered here
        // already advances this frame.
        var next = FindTransition();
        if (next is not null) Enter(next, 0f);

        var clip = _state.motion;
        if (clip is null) return;
        _bindings ??= new Dictionary<AnimationClip, ClipBinding>();
        if (!_bindings.TryGetValue(clip, out var binding))
        {
            binding = new ClipBinding(clip, gameObject);
            _bindings[clip] = binding;
        }
        // The two speeds multiply, so 2 and 0.5 cancel out. A speed of 0 freezes the clip, yet
        // transitions are still checked above.
        float dt = (updateMode == AnimatorUpdateMode.UnscaledTime ? unscaledDelta : scaledDelta) * speed * _state.speed;
        // The end flag is dropped because a finished clip does not leave its state; only a
        // transition, Play or a rebuild does.
        ClipPlayback.Advance(binding, gameObject, ref _time, ref _fresh, dt, this, out _);
    }

    private AnimatorState? FindTransition()
    {
        // Not null here: after the sync in Tick, a current state exists only when there is a
        // controller.
        var c = controller!;
        var any = c._anyState;
        for (int i = 0; i < any.Count; i++)
        {
            var t = any[i];
            // Otherwise a bool that stays true would re-enter the same state every frame and hold
            // its clip at the start.
            if (!t.canTransitionToSelf && ReferenceEquals(t.destination, _state)) continue;
            if (CanFire(t)) return Take(t);
        }
        // Reached only when no any-state transition fired; within each list the earliest match
        // wins.
        var own = _state!._transitions;
        for (int i = 0; i < own.Count; i++)
            if (CanFire(own[i])) return Take(own[i]);
        return null;
    }

    private bool CanFire(AnimatorTransition t)
    {
        if (t.hasExitTime)
        {
            float length = _state!.motion?.length ?? 0f;
            // With 1.5 seconds played of a 2-second clip this is 0.75, so an exit time of 0.9
            // waits until 1.8 seconds. A state with no length counts as finished, at 1, and passes
            // exit times up to 1.
            float normalized = length > 0f ? _time / length : 1f;
            if (normalized < t.exitTime) return false;
        }
        else if (t._conditions.Count == 0) return false; // never leave at once with nothing to wait for
        var conds = t._conditions;
        // All conditions must hold together. An empty list passes, so a transition with an exit
        // time can fire on time alone.
        for (int i = 0; i < conds.Count; i++)
            if (!Holds(conds[i])) return false;
        return true;
    }

    private bool Holds(in AnimatorCondition c)
    {
        int i = controller!.IndexOf(c.parameter);
        // An unknown parameter fails the condition silently, even for IfNot, so the transition
        // cannot fire.
        if (i < 0) return false;
        float v = _values[i];
        return c.mode switch
        {
            AnimatorConditionMode.If => v != 0f,
            AnimatorConditionMode.IfNot => v == 0f,
            AnimatorConditionMode.Greater => v > c.threshold,
            AnimatorConditionMode.Less => v < c.threshold,
            AnimatorConditionMode.Equals => v == c.threshold,
            AnimatorConditionMode.NotEqual => v != c.threshold,
            _ => false,
        };
    }

    /// <summary>Triggers read by the transition that fires are used up by it.</summary>
    private AnimatorState Take(AnimatorTransition t)
    {
        var ps = controller!._parameters;
        var conds = t._conditions;
        for (int i = 0; i < conds.Count; i++)
        {
            int p = controller.IndexOf(conds[i].parameter);
            // Only a firing transition clears triggers, and only those it names; one that no fired
            // transition reads stays set until ResetTrigger or a rebuild.
            if (p >= 0 && ps[p].type == AnimatorControllerParameterType.Trigger) _values[p] = 0f;
        }
        return t.destination;
    }
}
