using Game.Content;

namespace Game.Tests.Services;

/// <summary>Game test hosts with every data asset defined (the services' values, texts and the ad layer among them).</summary>
public static class ServiceTestHost
{
    public static TestHost Create() => GameTestHost.Create();
}
