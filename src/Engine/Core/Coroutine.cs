using System.Collections;

namespace Engine;

/// <summary>Base of the things a routine can wait on.</summary>
public abstract class YieldInstruction;

/// <summary>Waits for this many seconds of scaled game time.</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits for this many seconds of real time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}

/// <summary>Resumes at the end of the frame, after drawing.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction;

/// <summary>Resumes after the next fixed step.</summary>
public sealed class WaitForFixedUpdate : YieldInstruction;

/// <summary>Resumes on the first frame on which the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Resumes on the first frame on which the condition no longer holds.</summary>
public sealed class WaitWhile(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>A wait whose end the subclass decides, checked once a frame.</summary>
public abstract class CustomYieldInstruction : YieldInstruction
{
    public abstract bool keepWaiting { get; }
}

internal enum WaitKind : byte
{
    NextFrame,
    Seconds,
    RealSeconds,
    EndOfFrame,
    FixedStep,
    Until,
    While,
    Routine,
    Operation,
    Custom,
}

/// <summary>
/// A running routine: a stack of enumerators (a nested routine is pushed, not started apart) and what it waits on.
/// It belongs to its behaviour and stops when that behaviour's object is deactivated or destroyed.
/// </summary>
public sealed class Coroutine : YieldInstruction
{
    private IEnumerator[] _stack = new IEnumerator[2];
    private int _depth;
    internal readonly Behaviour _owner;
    internal WaitKind _wait;
    internal double _resumeAt;
    internal object? _waitOn;
    internal int _lastStepFrame = -1;

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        _owner = owner;
        _stack[0] = routine;
        _depth = 1;
    }

    public bool IsDone { get; private set; }

    internal IEnumerator Root => _stack[0];

    internal void Stop()
    {
        IsDone = true;
        _waitOn = null;
        for (int i = 0; i < _depth; i++) _stack[i] = null!;
        _depth = 0;
    }

    /// <summary>Whether the current wait is over; does not step the routine.</summary>
    internal bool Ready(EngineHost host)
    {
        switch (_wait)
        {
            case WaitKind.NextFrame:
                return true;
            case WaitKind.Seconds:
                return host.time.ScaledTime >= _resumeAt;
            case WaitKind.RealSeconds:
                return host.time.RealTime >= _resumeAt;
            case WaitKind.Until:
                return ((Func<bool>)_waitOn!)();
            case WaitKind.While:
                return !((Func<bool>)_waitOn!)();
            case WaitKind.Routine:
                return ((Coroutine)_waitOn!).IsDone;
            case WaitKind.Operation:
                return ((AsyncOperation)_waitOn!).isDone;
            case WaitKind.Custom:
                return !((CustomYieldInstruction)_waitOn!).keepWaiting;
            default:
                return false; // end-of-frame and fixed-step waits are resumed by their own phase
        }
    }

    /// <summary>Runs the routine up to its next wait. Exceptions end the routine and are logged.</summary>
    internal void Step(EngineHost host)
    {
        _lastStepFrame = host.time.FrameCount;
        while (_depth > 0 && !IsDone)
        {
            var top = _stack[_depth - 1];
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                Debug.LogException(e, _owner);
                Stop();
                return;
            }
            if (IsDone) return;
            if (!more)
            {
                _stack[--_depth] = null!;
                if (_depth == 0) { Stop(); return; }
                continue;
            }
            if (SetWait(host, top.Current)) return;
        }
    }

    /// <summary>Records what the routine now waits on; false when it should keep running at once (a nested routine).</summary>
    private bool SetWait(EngineHost host, object? current)
    {
        _waitOn = null;
        switch (current)
        {
            case null:
                _wait = WaitKind.NextFrame;
                return true;
            case WaitForSeconds w:
                _wait = WaitKind.Seconds;
                _resumeAt = host.time.ScaledTime + w.Seconds;
                return true;
            case WaitForSecondsRealtime r:
                _wait = WaitKind.RealSeconds;
                _resumeAt = host.time.RealTime + r.Seconds;
                return true;
            case WaitForEndOfFrame:
                _wait = WaitKind.EndOfFrame;
                return true;
            case WaitForFixedUpdate:
                _wait = WaitKind.FixedStep;
                return true;
            case WaitUntil u:
                _wait = WaitKind.Until;
                _waitOn = u.Condition;
                return true;
            case WaitWhile w:
                _wait = WaitKind.While;
                _waitOn = w.Condition;
                return true;
            case Coroutine other:
                _wait = WaitKind.Routine;
                _waitOn = other;
                return true;
            case AsyncOperation op:
                _wait = WaitKind.Operation;
                _waitOn = op;
                return true;
            case CustomYieldInstruction c:
                _wait = WaitKind.Custom;
                _waitOn = c;
                return true;
            case IEnumerator nested:
                if (_depth == _stack.Length) Array.Resize(ref _stack, _depth * 2);
                _stack[_depth++] = nested;
                return false;
            default:
                _wait = WaitKind.NextFrame; // any other value waits one frame
                return true;
        }
    }
}
