namespace Engine;

public sealed partial class EngineHost
{
    // Behaviours per frame call, in execution order then creation order. Additions wait for the commit point at the
    // start of the next frame; destroyed entries are skipped and compacted out there.
    private readonly List<Behaviour> _update = new(256);
    private readonly List<Behaviour> _late = new(64);
    private readonly List<Behaviour> _fixed = new(64);
    private readonly List<Behaviour> _gui = new(32);
    private readonly List<Behaviour> _appEvents = new(32);
    private readonly List<Behaviour> _pendingRegister = new(64);
    private readonly List<Behaviour> _startQueue = new(64);
    private readonly List<EngineObject> _destroyQueue = new(16);
    private readonly List<(EngineObject obj, double due)> _delayedDestroy = new();
    private bool _needsCompact;

    /// <summary>Called just before each behaviour's OnGUI, so the GUI pass can reset its per-behaviour state.</summary>
    internal Action<Behaviour>? guiStarting;

    private static readonly Comparison<Behaviour> s_byOrder = static (a, b) =>
    {
        int c = a.ExecutionOrder.CompareTo(b.ExecutionOrder);
        return c != 0 ? c : a._instanceId.CompareTo(b._instanceId);
    };

    private static readonly Comparer<Behaviour> s_comparer = Comparer<Behaviour>.Create(s_byOrder);

    internal void Register(Behaviour b)
    {
        if (b._registered) return;
        b._registered = true;
        _pendingRegister.Add(b);
    }

    internal void QueueStart(Behaviour b)
    {
        b._startQueued = true;
        _startQueue.Add(b);
    }

    public int BehaviourCount => _update.Count;

    /// <summary>Runs one frame: input, start calls, fixed steps, Update, routines, LateUpdate, drawing, end of frame.</summary>
    public void Step(double realDeltaSeconds)
    {
        if (_disposed) throw new ObjectDisposedException(nameof(EngineHost));
        using var scope = Enter();
        time.BeginFrame(realDeltaSeconds);
        input.BeginFrame();
        scenes.AdvanceAsync();
        PollRequests();

        Commit();
        RunStarts();
        for (int i = 0; i < _systems.Count; i++) _systems[i].EarlyUpdate();

        RunFixedSteps();

        for (int i = 0; i < _systems.Count; i++) _systems[i].PreUpdate();
        RunList(_update, HookMask.Update);
        routines.ResumeFrame(this);
        invokes.Run();
        for (int i = 0; i < _systems.Count; i++) _systems[i].PostUpdate();
        RunList(_late, HookMask.LateUpdate);
        for (int i = 0; i < _systems.Count; i++) _systems[i].PostLateUpdate();

        drawList.Clear();
        for (int i = 0; i < _systems.Count; i++) _systems[i].Render(drawList);
        RunList(_gui, HookMask.OnGUI);

        routines.ResumeKind(this, WaitKind.EndOfFrame);
        EndOfFrame();
    }

    private void RunFixedSteps()
    {
        float dt = time.FixedDeltaTime;
        int steps = 0;
        while (time.FixedAccumulator >= dt && steps < time.MaxFixedStepsPerFrame)
        {
            time.FixedAccumulator -= dt;
            time.FixedTime += dt;
            time.InFixedStep = true;
            RunList(_fixed, HookMask.FixedUpdate);
            for (int i = 0; i < _systems.Count; i++) _systems[i].FixedStep(dt);
            time.InFixedStep = false;
            routines.ResumeKind(this, WaitKind.FixedStep);
            steps++;
        }
        // A frame that needed more steps than the cap drops the backlog instead of carrying it forward.
        if (steps == time.MaxFixedStepsPerFrame && time.FixedAccumulator >= dt) time.FixedAccumulator %= dt;
    }

    private void RunList(List<Behaviour> list, HookMask hook)
    {
        int n = list.Count;
        for (int i = 0; i < n; i++)
        {
            var b = list[i];
            if (!b._isOn || !b._started) continue;
            try
            {
                switch (hook)
                {
                    case HookMask.Update: b.CallUpdate(); break;
                    case HookMask.LateUpdate: b.CallLateUpdate(); break;
                    case HookMask.FixedUpdate: b.CallFixedUpdate(); break;
                    case HookMask.OnGUI: guiStarting?.Invoke(b); b.CallOnGUI(); break;
                }
            }
            catch (Exception e)
            {
                Debug.LogException(e, b);
            }
        }
    }

    /// <summary>The commit point: new behaviours join the frame lists, destroyed ones leave them.</summary>
    private void Commit()
    {
        if (_needsCompact)
        {
            Compact(_update); Compact(_late); Compact(_fixed); Compact(_gui); Compact(_appEvents);
            _needsCompact = false;
        }
        if (_pendingRegister.Count == 0) return;
        foreach (var b in _pendingRegister)
        {
            if (b._destroyed) continue;
            var hooks = b.Hooks;
            if ((hooks & HookMask.Update) != 0) Insert(_update, b);
            if ((hooks & HookMask.LateUpdate) != 0) Insert(_late, b);
            if ((hooks & HookMask.FixedUpdate) != 0) Insert(_fixed, b);
            if ((hooks & HookMask.OnGUI) != 0) Insert(_gui, b);
            if ((hooks & (HookMask.Pause | HookMask.Focus | HookMask.Quit)) != 0) Insert(_appEvents, b);
        }
        _pendingRegister.Clear();
    }

    private static void Insert(List<Behaviour> list, Behaviour b)
    {
        if (list.Count == 0 || s_byOrder(list[^1], b) < 0)
        {
            list.Add(b);
            return;
        }
        int i = list.BinarySearch(b, s_comparer);
        list.Insert(i < 0 ? ~i : i, b);
    }

    private static void Compact(List<Behaviour> list)
    {
        int w = 0;
        for (int r = 0; r < list.Count; r++)
            if (!list[r]._destroyed) list[w++] = list[r];
        if (w < list.Count) list.RemoveRange(w, list.Count - w);
    }

    private void RunStarts()
    {
        int n = _startQueue.Count;
        if (n == 0) return;
        SortStartsByOrder(n);
        for (int i = 0; i < n; i++)
        {
            var b = _startQueue[i];
            b._startQueued = false;
            if (b._destroyed || b._started || !b._isOn) continue;
            b._started = true;
            Lifecycle.Guard(b, static x => x.CallStart());
        }
        _startQueue.RemoveRange(0, n);
    }

    // First frames run in execution order too, and in queue order among equals: a stable insertion sort, which costs
    // one pass when (as usual) every behaviour has the same order.
    private void SortStartsByOrder(int n)
    {
        for (int i = 1; i < n; i++)
        {
            var b = _startQueue[i];
            int order = b.ExecutionOrder;
            int j = i - 1;
            while (j >= 0 && _startQueue[j].ExecutionOrder > order)
            {
                _startQueue[j + 1] = _startQueue[j];
                j--;
            }
            _startQueue[j + 1] = b;
        }
    }

    private void PollRequests()
    {
        for (int i = _requests.Count - 1; i >= 0; i--)
            if (_requests[i].Poll()) _requests.RemoveAt(i);
    }

    // ---- destruction ----

    internal void Destroy(EngineObject obj, float delay)
    {
        if (delay > 0f) _delayedDestroy.Add((obj, time.ScaledTime + delay));
        else if (!_destroyQueue.Contains(obj)) _destroyQueue.Add(obj);
    }

    internal void DestroyNow(EngineObject obj)
    {
        switch (obj)
        {
            case GameObject go: Lifecycle.DestroyObject(go); break;
            case Component c: Lifecycle.DestroyComponent(c); break;
            default: obj._destroyed = true; break;
        }
        _needsCompact = true;
    }

    private void EndOfFrame()
    {
        for (int i = 0; i < _systems.Count; i++) _systems[i].EndOfFrame();
        if (_delayedDestroy.Count > 0)
        {
            for (int i = _delayedDestroy.Count - 1; i >= 0; i--)
            {
                if (_delayedDestroy[i].due > time.ScaledTime) continue;
                _destroyQueue.Add(_delayedDestroy[i].obj);
                _delayedDestroy.RemoveAt(i);
            }
        }
        // Destruction may queue more (OnDestroy destroying something else); those go in the same pass.
        for (int i = 0; i < _destroyQueue.Count; i++) DestroyNow(_destroyQueue[i]);
        _destroyQueue.Clear();
        scenes.ApplyPendingSwitch();
        // The frame is over only once what it saved is on disk, so a kill after it loses nothing.
        prefs.Flush();
        prefs.WaitForWrite();
    }

    // ---- window events ----

    /// <summary>The window gained or lost focus: OnApplicationFocus on every live behaviour.</summary>
    public void SetFocus(bool focused)
    {
        if (IsFocused == focused) return;
        IsFocused = focused;
        using var scope = Enter();
        if (!focused) input.Reset();
        foreach (var s in _systems) s.FocusChanged(focused);
        SendAppEvent(HookMask.Focus, focused);
    }

    /// <summary>The window was minimised or restored: OnApplicationPause on every live behaviour.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        using var scope = Enter();
        foreach (var s in _systems) s.PauseChanged(paused);
        SendAppEvent(HookMask.Pause, paused);
    }

    private void SendAppEvent(HookMask hook, bool value)
    {
        Commit();
        var snapshot = _appEvents.ToArray();
        foreach (var b in snapshot)
        {
            if (!b._isOn || (b.Hooks & hook) == 0) continue;
            try
            {
                if (hook == HookMask.Focus) b.CallOnApplicationFocus(value);
                else if (hook == HookMask.Pause) b.CallOnApplicationPause(value);
                else b.CallOnApplicationQuit();
            }
            catch (Exception e)
            {
                Debug.LogException(e, b);
            }
        }
    }

    /// <summary>The end of the run: OnApplicationQuit, every object torn down, every asset deactivated, preferences written.</summary>
    public void Shutdown()
    {
        if (_shutDown) return;
        _shutDown = true;
        using var scope = Enter();
        SendAppEvent(HookMask.Quit, true);
        scenes.UnloadAll();
        assets.DeactivateAll();
        foreach (var s in _systems) s.Shutdown();
        prefs.Flush();
        prefs.WaitForWrite();
    }
}
