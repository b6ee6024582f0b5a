/*
 * Keeps delayed calls in a list and makes the due ones each time Run is called. Cancelled and
 * finished entries are only marked dead, then removed by Compact once no pass is under way, so
 * indices stay valid while callbacks add or cancel calls.
 */
namespace Engine;

/// <summary>Delayed and repeating calls by method name, on scaled time.</summary>
internal sealed class InvokeQueue
{
    private struct Entry
    {
        public Behaviour Owner;
        public string Name;
        public Action Call;
        public double Due;
        /// <summary>
        /// Interval in scaled seconds; zero or less means the call is made once.
        /// </summary>
        public float Repeat;
        public bool Dead;
    }

    private readonly List<Entry> _entries = new(16);
    private readonly TimeState _time;
    private bool _running;

    public InvokeQueue(TimeState time) => _time = time;

    public void Add(Behaviour owner, string name, Action call, float delay, float repeat) =>
        _entries.Add(new Entry { Owner = owner, Name = name, Call = call, Due = _time.ScaledTime + MathF.Max(0f, delay), Repeat = repeat });

    public void Cancel(Behaviour owner, string? name)
    {
        // Entry is a struct, so the span is needed to set Dead in place; the list indexer returns
        // a copy.
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_entries);
        for (int i = 0; i < span.Length; i++)
            if (ReferenceEquals(span[i].Owner, owner) && (name is null || span[i].Name == name)) span[i].Dead = true;
        if (!_running) Compact();
    }

    public bool IsInvoking(Behaviour owner, string? name)
    {
        foreach (var e in _entries)
            if (!e.Dead && ReferenceEquals(e.Owner, owner) && (name is null || e.Name == name)) return true;
        return false;
    }

    public void Run()
    {
        _running = true;
        double now = _time.ScaledTime;
        // Calls added by callbacks lie beyond this count and wait for the next Run, even with zero
        // delay.
        int n = _entries.Count;
        for (int i = 0; i < n; i++)
        {
            var e = _entries[i];
            if (e.Dead || e.Due > now) continue;
            if (e.Owner._destroyed) { MarkDead(i); continue; }
            if (e.Repeat > 0f)
            {
                // Advances from the due time, not from now, so repeats do not drift. Due 1.0 with
                // repeat 0.5 becomes 1.5 even at 2.2, and each Run makes at most one call per
                // entry. Storing it before the call lets the callback cancel itself.
                e.Due += e.Repeat;
                _entries[i] = e;
            }
            else MarkDead(i);
            try
            {
                e.Call();
            }
            catch (Exception ex)
            {
                Debug.LogException(ex, e.Owner);
            }
        }
        _running = false;
        Compact();
    }

    private void MarkDead(int i)
    {
        var e = _entries[i];
        e.Dead = true;
        _entries[i] = e;
    }

    private void Compact()
    {
        // Slides live entries down over dead ones, keeping their order.
        int w = 0;
        for (int r = 0; r < _entries.Count; r++)
            if (!_entries[r].Dead) _entries[w++] = _entries[r];
        if (w < _entries.Count) _entries.RemoveRange(w, _entries.Count - w);
    }

    public void Clear() => _entries.Clear();
}
