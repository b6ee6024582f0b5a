/*
 * Starts and stops routines, and schedules delayed calls to methods found by name. A running
 * routine is listed twice: in the behaviour's own _routines, which the stop methods work from, and
 * in the host's routines. Names are resolved by FindMethod, which caches its answer per type and
 * name. Delayed calls become delegates handed to the host's invokes, which also handles cancelling
 * and queries.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

public abstract partial class Behaviour
{
    /// <summary>Starts a routine: it runs at once up to its first wait, then resumes after each frame's Update calls.</summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var co = new Coroutine(this, routine);
        // An owner that is destroyed, detached or inactive gets an error and an already stopped
        // Coroutine, not null. That routine enters neither list and never runs a step here.
        if (_destroyed || _gameObject is null || !_gameObject._activeInHierarchy)
        {
            Debug.LogError($"Coroutine couldn't be started because the game object '{name}' is inactive!");
            co.Stop();
            return co;
        }
        (_routines ??= new List<Coroutine>(2)).Add(co);
        var host = EngineHost.Current;
        host.routines.Add(co);
        // Both lists hold the routine before this step, because the step runs the routine's own
        // code, which may stop routines or start more.
        co.Step(host);
        return co;
    }

    /// <summary>Starts a routine by the name of a parameterless method that returns one.</summary>
    public Coroutine? StartCoroutine(string methodName)
    {
        var mi = FindMethod(GetType(), methodName);
        if (mi is null || !typeof(IEnumerator).IsAssignableFrom(mi.ReturnType))
        {
            Debug.LogError($"Coroutine '{methodName}' couldn't be started: no such routine on {GetType().Name}.");
            return null;
        }
        return StartCoroutine((IEnumerator)mi.Invoke(this, null)!);
    }

    public void StopCoroutine(Coroutine? routine)
    {
        // A routine owned by another behaviour is ignored, so only its owner can stop it this way.
        if (routine is null || routine._owner != this) return;
        routine.Stop();
        _routines?.Remove(routine);
    }

    /// <summary>Stops the routine started from this enumerator.</summary>
    public void StopCoroutine(IEnumerator? routine)
    {
        if (routine is null || _routines is null) return;
        // Runs backwards because StopCoroutine removes the entry from this same list. There is no
        // early exit, so every routine started from the enumerator is stopped.
        for (int i = _routines.Count - 1; i >= 0; i--)
            if (ReferenceEquals(_routines[i].Root, routine)) StopCoroutine(_routines[i]);
    }

    public void StopAllCoroutines()
    {
        if (_routines is null) return;
        for (int i = 0; i < _routines.Count; i++) _routines[i].Stop();
        _routines.Clear();
    }

    /// <summary>
    /// Drops the routine from the list without stopping it; does nothing if no routine was ever
    /// started.
    /// </summary>
    internal void ForgetRoutine(Coroutine co) => _routines?.Remove(co);

    // ---- delayed calls by method name ----

    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> s_methods = new();

    /// <summary>
    /// Climbs from the type towards its bases and looks only at methods declared on each level.
    /// This finds private methods of base classes, which a single GetMethods call on the derived
    /// type leaves out, and lets the most derived method win. Overloads with parameters are passed
    /// over, and a miss is cached as null.
    /// </summary>
    internal static MethodInfo? FindMethod(Type type, string name) =>
        s_methods.GetOrAdd((type, name), static key =>
        {
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            for (var t = key.Item1; t is not null && t != typeof(object); t = t.BaseType)
                foreach (var mi in t.GetMethods(flags))
                    if (mi.Name == key.Item2 && mi.GetParameters().Length == 0) return mi;
            return null;
        });

    /// <summary>Calls a parameterless method by name after a delay in scaled seconds.</summary>
    public void Invoke(string methodName, float time) => Schedule(methodName, time, -1f);

    /// <summary>Calls a parameterless method by name after a delay, then every <paramref name="repeatRate"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float time, float repeatRate)
    {
        // Schedule is given -1 for a call that runs once, so zero and negative rates are refused
        // here.
        if (repeatRate <= 0f)
        {
            Debug.LogError("InvokeRepeating needs a repeat rate above zero.");
            return;
        }
        Schedule(methodName, time, repeatRate);
    }

    private void Schedule(string methodName, float time, float repeat)
    {
        var mi = FindMethod(GetType(), methodName);
        if (mi is null)
        {
            Debug.LogError($"Trying to Invoke method: {GetType().Name}.{methodName} couldn't be called.");
            return;
        }
        // The method must return void: CreateDelegate throws for one that returns a value, such as
        // a method returning an IEnumerator.
        var call = mi.CreateDelegate<Action>(this);
        EngineHost.Current.invokes.Add(this, methodName, call, time, repeat);
    }

    /// <summary>
    /// Cancelling does nothing when there is no host, whereas IsInvoking reads Current. Null takes
    /// the place of a method name, so the request is not limited to one method.
    /// </summary>
    public void CancelInvoke() => EngineHost.CurrentOrNull?.invokes.Cancel(this, null);

    public void CancelInvoke(string methodName) => EngineHost.CurrentOrNull?.invokes.Cancel(this, methodName);

    public bool IsInvoking() => EngineHost.Current.invokes.IsInvoking(this, null);

    public bool IsInvoking(string methodName) => EngineHost.Current.invokes.IsInvoking(this, methodName);
}
