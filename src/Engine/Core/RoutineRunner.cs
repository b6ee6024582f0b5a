/*
 * Keeps a host's coroutines in one list and steps them in the order they were added. ResumeFrame
 * handles the waits that are polled each frame, while ResumeKind steps those parked on one given
 * kind of wait. Stopped routines are skipped until Compact drops them.
 */
namespace Engine;

/// <summary>All running routines of a host, resumed in start order. Finished routines are compacted out in place.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Coroutine> _list = new(64);

    public int Count => _list.Count;

    public void Add(Coroutine co) => _list.Add(co);

    /// <summary>The after-Update pass: resumes every routine whose wait is over, at most once per frame.</summary>
    public void ResumeFrame(EngineHost host)
    {
        int frame = host.time.FrameCount;
        // The count is taken up front, so routines started during this pass wait for a later one.
        int n = _list.Count;
        for (int i = 0; i < n; i++)
        {
            var co = _list[i];
            if (co.IsDone || co._lastStepFrame == frame) continue;
            if (co._wait is WaitKind.EndOfFrame or WaitKind.FixedStep) continue;
            bool ready;
            try
            {
                ready = co.Ready(host);
            }
            catch (Exception e)
            {
                // A wait that throws ends only its own routine.
                Debug.LogException(e, co._owner);
                co.Stop();
                continue;
            }
            if (ready) co.Step(host);
        }
        Compact();
    }

    public void ResumeKind(EngineHost host, WaitKind kind)
    {
        int n = _list.Count;
        for (int i = 0; i < n; i++)
        {
            var co = _list[i];
            if (!co.IsDone && co._wait == kind) co.Step(host);
        }
    }

    internal void Compact()
    {
        // With A, finished B and C, the list becomes A, C, C and the last slot is cut.
        int w = 0;
        for (int r = 0; r < _list.Count; r++)
        {
            var co = _list[r];
            if (co.IsDone)
            {
                co._owner.ForgetRoutine(co);
                continue;
            }
            _list[w++] = co;
        }
        if (w < _list.Count) _list.RemoveRange(w, _list.Count - w);
    }

    public void Clear() => _list.Clear();
}
