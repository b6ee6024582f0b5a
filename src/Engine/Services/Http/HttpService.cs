namespace Engine;

/// <summary>Gives every host the network client for its URL loader, unless a test or platform set one first.</summary>
[AutoSystem(32)]
public sealed class HttpService : EngineSystem
{
    protected internal override void Initialize() => Host.http ??= new HttpClientTransport();
}
