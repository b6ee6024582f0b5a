namespace Engine;

public enum AnimatorControllerParameterType
{
    Float,
    Int,
    Bool,
    Trigger,
}

public enum AnimatorConditionMode
{
    /// <summary>A trigger is set, or a bool is true.</summary>
    If,
    /// <summary>A bool is false.</summary>
    IfNot,
    Greater,
    Less,
    Equals,
    NotEqual,
}

/// <summary>A named value of a controller with its default; every animator keeps its own current values.</summary>
public sealed class AnimatorControllerParameter(string name, AnimatorControllerParameterType type, float defaultValue)
{
    public string name { get; } = name;
    public AnimatorControllerParameterType type { get; } = type;
    /// <summary>The default as a number: bools and triggers are 0 or 1.</summary>
    public float defaultValue { get; } = defaultValue;
}

public readonly record struct AnimatorCondition(AnimatorConditionMode mode, string parameter, float threshold);

/// <summary>A move to another state when every condition holds, and (with an exit time) once the state has played that far.</summary>
public sealed class AnimatorTransition(AnimatorState destination)
{
    internal readonly List<AnimatorCondition> _conditions = new();

    public AnimatorState destination { get; } = destination;

    public bool hasExitTime;

    /// <summary>Normalised time of the source state from which the transition may fire (1 = the end of one play).</summary>
    public float exitTime = 1f;

    /// <summary>Kept for the editor's data; the move itself is a snap.</summary>
    public float duration;

    /// <summary>Whether an any-state transition may fire while its destination is already playing.</summary>
    public bool canTransitionToSelf = true;

    public IReadOnlyList<AnimatorCondition> conditions => _conditions;

    public AnimatorTransition AddCondition(AnimatorConditionMode mode, float threshold, string parameter)
    {
        _conditions.Add(new AnimatorCondition(mode, parameter, threshold));
        return this;
    }

    public AnimatorTransition WhenTrigger(string parameter) => AddCondition(AnimatorConditionMode.If, 0f, parameter);

    public AnimatorTransition WhenBool(string parameter, bool value) =>
        AddCondition(value ? AnimatorConditionMode.If : AnimatorConditionMode.IfNot, 0f, parameter);

    public AnimatorTransition When(string parameter, AnimatorConditionMode mode, float threshold) => AddCondition(mode, threshold, parameter);

    public AnimatorTransition ExitTime(float normalizedTime)
    {
        hasExitTime = true;
        exitTime = normalizedTime;
        return this;
    }
}

public sealed class AnimatorState(string name, AnimationClip? clip, float speed)
{
    internal readonly List<AnimatorTransition> _transitions = new();

    public string name { get; } = name;
    public AnimationClip? motion = clip;
    public float speed = speed;

    public IReadOnlyList<AnimatorTransition> transitions => _transitions;

    public AnimatorTransition AddTransition(AnimatorState destination, bool hasExitTime = false, float exitTime = 1f)
    {
        var t = new AnimatorTransition(destination) { hasExitTime = hasExitTime, exitTime = exitTime };
        _transitions.Add(t);
        return t;
    }
}

/// <summary>A state machine built in code: states with clips, parameters with defaults, and transitions between them.</summary>
public sealed class AnimatorController(string name = "Controller")
{
    internal readonly List<AnimatorState> _states = new();
    internal readonly List<AnimatorControllerParameter> _parameters = new();
    internal readonly List<AnimatorTransition> _anyState = new();
    internal readonly Dictionary<string, int> _parameterIndex = new(StringComparer.Ordinal);

    public string name = name;

    /// <summary>The state an animator starts in; the first state added unless set.</summary>
    public AnimatorState? defaultState;

    public IReadOnlyList<AnimatorState> states => _states;
    public IReadOnlyList<AnimatorControllerParameter> parameters => _parameters;
    public IReadOnlyList<AnimatorTransition> anyStateTransitions => _anyState;

    public AnimatorState AddState(string stateName, AnimationClip? clip = null, float speed = 1f)
    {
        var s = new AnimatorState(stateName, clip, speed);
        _states.Add(s);
        defaultState ??= s;
        return s;
    }

    public AnimatorState? FindState(string stateName)
    {
        foreach (var s in _states)
            if (s.name == stateName) return s;
        return null;
    }

    public AnimatorControllerParameter AddParameter(string parameterName, AnimatorControllerParameterType type, float defaultValue = 0f)
    {
        if (_parameterIndex.ContainsKey(parameterName))
            throw new ArgumentException($"The controller {name} already has a parameter {parameterName}.", nameof(parameterName));
        var p = new AnimatorControllerParameter(parameterName, type, defaultValue);
        _parameterIndex[parameterName] = _parameters.Count;
        _parameters.Add(p);
        return p;
    }

    public AnimatorController AddTrigger(string parameterName)
    {
        AddParameter(parameterName, AnimatorControllerParameterType.Trigger);
        return this;
    }

    public AnimatorController AddBool(string parameterName, bool defaultValue = false)
    {
        AddParameter(parameterName, AnimatorControllerParameterType.Bool, defaultValue ? 1f : 0f);
        return this;
    }

    public AnimatorController AddInt(string parameterName, int defaultValue = 0)
    {
        AddParameter(parameterName, AnimatorControllerParameterType.Int, defaultValue);
        return this;
    }

    public AnimatorController AddFloat(string parameterName, float defaultValue = 0f)
    {
        AddParameter(parameterName, AnimatorControllerParameterType.Float, defaultValue);
        return this;
    }

    /// <summary>A transition that may fire from whatever state is playing.</summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState destination)
    {
        var t = new AnimatorTransition(destination);
        _anyState.Add(t);
        return t;
    }

    internal int IndexOf(string parameterName) => _parameterIndex.TryGetValue(parameterName, out int i) ? i : -1;
}
