/*
 * Records log messages with a level and the host's frame number. Write builds the entry, stores it
 * under the lock, echoes it if Echo is on and then raises Written. Entries, Contains and Count
 * take the same lock, so they can be called while another thread writes.
 */
namespace Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, int Frame)
{
    public override string ToString() => $"[{Frame}] {Level}: {Message}";
}

/// <summary>The host's log: kept in memory for tests (newest entries, capped) and echoed to the console.</summary>
public sealed class Logger
{
    private const int Capacity = 20_000;
    private readonly List<LogEntry> _entries = new();
    private readonly object _lock = new();
    private readonly EngineHost _host;

    internal Logger(EngineHost host, bool echo)
    {
        _host = host;
        Echo = echo;
    }

    public bool Echo { get; set; }

    public event Action<LogEntry>? Written;

    public void Write(LogLevel level, string message, EngineObject? context = null)
    {
        var entry = new LogEntry(level, context is null ? message : message, _host.time.FrameCount);
        lock (_lock)
        {
            // A full list loses its oldest quarter at once, 5,000 of 20,000, so the costly shift
            // of the remainder comes once per 5,000 writes instead of on each one.
            if (_entries.Count >= Capacity) _entries.RemoveRange(0, Capacity / 4);
            _entries.Add(entry);
        }
        if (Echo)
        {
            var w = level == LogLevel.Info ? Console.Out : Console.Error;
            w.WriteLine(entry.ToString());
        }
        // Raised outside the lock, on the writing thread, so a slow handler does not hold up other
        // writers.
        Written?.Invoke(entry);
    }

    public LogEntry[] Entries
    {
        get
        {
            // Copies the list, so the caller can loop over it while writing goes on.
            lock (_lock) return _entries.ToArray();
        }
    }

    public bool Contains(string text, LogLevel? level = null)
    {
        lock (_lock)
            foreach (var e in _entries)
                if ((level is null || e.Level == level) && e.Message.Contains(text, StringComparison.Ordinal)) return true;
        return false;
    }

    public int Count(LogLevel level)
    {
        int n = 0;
        lock (_lock)
            foreach (var e in _entries)
                if (e.Level == level) n++;
        return n;
    }

    public void Clear()
    {
        lock (_lock) _entries.Clear();
    }
}
