/*
 * Runs AnalyticsStartup in a scene and checks that it initialises analytics, logs its eight
 * numbered lines once each, and logs a push message delivered afterwards.
 */
using Game.Services;

namespace Game.Tests.Services;

[Collection("Game")]
public class AnalyticsStartupTests
{
    [Fact]
    public async Task Start_up_switches_analytics_on_subscribes_and_logs_push_messages_from_the_worker_thread()
    {
        using var t = ServiceTestHost.Create();
        t.Host.scenes.Register("Hub", () => AnalyticsStartup.AddTo(new GameObject("Analytics")));
        t.Host.LoadSceneNow("Hub");
        t.Step();
        var service = t.Host.GetSystem<AnalyticsService>()!;
        Assert.True(service.Analytics.IsInitialized);

        // The check's continuation runs on a worker thread: the subscriptions come when it has run.
        Assert.True(t.RunUntil(() => t.Host.log.Contains("Analytics start-up 8"), 100_000));
        for (int line = 1; line <= 8; line++) Assert.Equal(1, t.CountLog(LogLevel.Info, "Analytics start-up " + line));

        await service.Local.DeliverMessage(new PushMessage("Hi", "Come back", new Dictionary<string, string> { ["from"] = "makers" }));
        Assert.Equal(1, t.CountLog(LogLevel.Info, "Received a new message from: makers"));
        Assert.Empty(t.Errors);
    }
}
