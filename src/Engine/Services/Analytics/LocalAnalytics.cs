using System.Text.Json;

namespace Engine;

/// <summary>
/// Analytics that stay on this machine: each event is one JSON line in "analytics.log" in the host's data folder.
/// Push messages come from <see cref="DeliverMessage"/> (tests, or the command line).
/// </summary>
public sealed class LocalAnalytics : IAnalytics
{
    private readonly object _lock = new();
    private readonly IWallClock _clock;
    private readonly string _token;
    private readonly Logger _log;

    public LocalAnalytics(EngineHost host)
    {
        _clock = host.clock;
        _log = host.log;
        LogPath = Path.Combine(host.paths.DataDir, "analytics.log");
        _token = "local-" + host.random.Next().ToString("x8", System.Globalization.CultureInfo.InvariantCulture);
    }

    public string LogPath { get; }

    public bool IsInitialized { get; private set; }

    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    /// <summary>
    /// Starts the session (its first line in the log) and, on a worker thread, finishes the check and then issues the
    /// push registration token, so handlers the check's continuation subscribes hear it. The token's value stays out
    /// of the log.
    /// </summary>
    public void Initialize(Action<InitResult>? continuation)
    {
        IsInitialized = true;
        Note("session", "start");
        Task.Run(() =>
        {
            continuation?.Invoke(new InitResult(true));
            Note("push", "token");
            TokenReceived?.Invoke(_token);
        });
    }

    public void LogEvent(string name, params (string key, object? value)[] parameters)
    {
        Write("event", name, w =>
        {
            foreach (var (key, value) in parameters) WriteValue(w, key, value);
        });
    }

    /// <summary>Writes one of the engine's custom analytics events to the same log.</summary>
    public void LogCustom(string name, IEnumerable<KeyValuePair<string, object>>? data)
    {
        Write("custom", name, w =>
        {
            if (data is null) return;
            foreach (var (key, value) in data) WriteValue(w, key, value);
        });
    }

    /// <summary>Delivers a push message as the push service would: logged, then raised on a worker thread.</summary>
    public Task DeliverMessage(PushMessage message)
    {
        Write("push", message.Title ?? "", w =>
        {
            foreach (var (key, value) in message.Data) w.WriteString(key, value);
        });
        var handler = MessageReceived;
        return Task.Run(() => handler?.Invoke(message));
    }

    // A line of the service's own; a log that cannot be written costs the line, never the start-up.
    private void Note(string kind, string name)
    {
        try
        {
            Write(kind, name, static _ => { });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Write(LogLevel.Warning, "Analytics: " + LogPath + " cannot be written: " + e.Message);
        }
    }

    private void Write(string kind, string name, Action<Utf8JsonWriter> parameters)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteNumber("time", _clock.UtcMilliseconds);
            w.WriteString("kind", kind);
            w.WriteString("name", name);
            w.WriteStartObject("params");
            parameters(w);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        lock (_lock)
        {
            using var file = new FileStream(LogPath, FileMode.Append, FileAccess.Write, FileShare.Read);
            buffer.WriteTo(file);
        }
    }

    private static void WriteValue(Utf8JsonWriter w, string key, object? value)
    {
        switch (value)
        {
            case null: w.WriteNull(key); break;
            case string s: w.WriteString(key, s); break;
            case bool b: w.WriteBoolean(key, b); break;
            case int i: w.WriteNumber(key, i); break;
            case long l: w.WriteNumber(key, l); break;
            case float f when float.IsFinite(f): w.WriteNumber(key, f); break;
            case double d when double.IsFinite(d): w.WriteNumber(key, d); break;
            case decimal m: w.WriteNumber(key, m); break;
            default: w.WriteString(key, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)); break;
        }
    }
}
