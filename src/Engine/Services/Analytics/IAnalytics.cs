namespace Engine;

/// <summary>A push message as it arrives: title, body and the sender's key-value data.</summary>
public sealed record PushMessage(string? Title, string? Body, IReadOnlyDictionary<string, string> Data);

/// <summary>
/// Analytics and push messages. The continuation of <see cref="Initialize"/> and the push notifications arrive on a
/// worker thread; handlers hand them to the main loop themselves.
/// </summary>
public interface IAnalytics
{
    void Initialize(Action<InitResult>? continuation);

    bool IsInitialized { get; }

    void LogEvent(string name, params (string key, object? value)[] parameters);

    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;
}
