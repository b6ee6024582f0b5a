namespace Engine;

/// <summary>
/// Shared body of the wired events: an ordered list of listeners, safe against listeners that add or remove
/// themselves while it runs, and against a listener that throws (it is logged and the rest still run).
/// </summary>
public abstract class EngineEventBase<TDelegate> : ICloneRemappable where TDelegate : Delegate
{
    private TDelegate[] _listeners = [];
    private int _count;
    private int _invoking;
    private bool _copyOnWrite;

    public int listenerCount => _count;

    public void AddListener(TDelegate listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        Detach();
        if (_count == _listeners.Length) Array.Resize(ref _listeners, Math.Max(4, _count * 2));
        _listeners[_count++] = listener;
    }

    /// <summary>Removes the last matching listener (same target and method), as delegate removal does.</summary>
    public void RemoveListener(TDelegate listener)
    {
        for (int i = _count - 1; i >= 0; i--)
        {
            if (!_listeners[i].Equals(listener)) continue;
            Detach();
            Array.Copy(_listeners, i + 1, _listeners, i, _count - i - 1);
            _listeners[--_count] = null!;
            return;
        }
    }

    public void RemoveAllListeners()
    {
        Detach();
        Array.Clear(_listeners, 0, _count);
        _count = 0;
    }

    /// <summary>While an invocation walks the array, a change works on a fresh copy so the walk is undisturbed.</summary>
    private void Detach()
    {
        if (!_copyOnWrite) return;
        _listeners = (TDelegate[])_listeners.Clone();
        _copyOnWrite = false;
    }

    protected void InvokeEach<TArg>(TArg arg, Action<TDelegate, TArg> call)
    {
        var snapshot = _listeners;
        int n = _count;
        _invoking++;
        _copyOnWrite = true;
        try
        {
            for (int i = 0; i < n; i++)
            {
                try
                {
                    call(snapshot[i], arg);
                }
                catch (Exception e)
                {
                    Debug.LogException(e);
                }
            }
        }
        finally
        {
            if (--_invoking == 0) _copyOnWrite = false;
        }
    }

    protected abstract EngineEventBase<TDelegate> MakeEmpty();

    /// <summary>For a copied template: listeners whose target lies in the copied tree are bound to the copy.</summary>
    public object CloneRemapped(Func<object?, object?> remap)
    {
        var copy = MakeEmpty();
        for (int i = 0; i < _count; i++)
        {
            var d = _listeners[i];
            var target = d.Target;
            if (target is EngineObject && remap(target) is { } mapped && !ReferenceEquals(mapped, target))
                copy.AddListener((TDelegate)Delegate.CreateDelegate(typeof(TDelegate), mapped, d.Method));
            else
                copy.AddListener(d);
        }
        return copy;
    }
}

/// <summary>A wired event with no argument (button clicks, animation events).</summary>
public class EngineEvent : EngineEventBase<Action>
{
    private static readonly Action<Action, int> s_call = static (a, _) => a();

    public void Invoke() => InvokeEach(0, s_call);

    protected override EngineEventBase<Action> MakeEmpty() => new EngineEvent();
}

/// <summary>A wired event with one argument (a toggle's state, a slider's value, a field's text).</summary>
public class EngineEvent<T> : EngineEventBase<Action<T>>
{
    private static readonly Action<Action<T>, T> s_call = static (a, v) => a(v);

    public void Invoke(T value) => InvokeEach(value, s_call);

    protected override EngineEventBase<Action<T>> MakeEmpty() => new EngineEvent<T>();
}
