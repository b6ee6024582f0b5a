using Game.Content;

namespace Game.Tests.Services;

/// <summary>Game test hosts with the services' value assets, texts and the ad layer defined too.</summary>
public static class ServiceTestHost
{
    public static TestHost Create() => GameTestHost.Create(h =>
    {
        AdAssets.Define(h.assets);
        ServiceAssets.Define(h.assets);
    });
}
