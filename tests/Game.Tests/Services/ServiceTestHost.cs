using Game.Content;

namespace Game.Tests.Services;

/// <summary>Game test hosts with the services' value assets and texts defined too.</summary>
public static class ServiceTestHost
{
    public static TestHost Create() => GameTestHost.Create(h => ServiceAssets.Define(h.assets));
}
