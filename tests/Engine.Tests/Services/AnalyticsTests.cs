/*
 * Checks the analytics service from start-up to its log on disk. A TestHost supplies the service
 * and its data folder; the test initializes it, logs through three routes (a direct event, a
 * custom event and a delivered push message), then parses analytics.log line by line as JSON.
 * Results that come by callback are caught in TaskCompletionSources, so the test waits for them
 * instead of sleeping.
 */
using System.Text.Json.Nodes;

namespace Engine.Tests.Services;

public class AnalyticsTests
{
    [Fact]
    public async Task Events_and_custom_events_are_json_lines_and_start_up_continues_off_the_main_thread()
    {
        using var t = new TestHost();
        var service = t.Host.GetSystem<AnalyticsService>()!;
        int mainThread = Environment.CurrentManagedThreadId;
        var init = new TaskCompletionSource<(InitResult result, int thread)>();
        var token = new TaskCompletionSource<string>();
        // Subscribed before Initialize, so a token raised during start-up cannot be missed.
        service.Analytics.TokenReceived += tk => token.TrySetResult(tk);
        service.Analytics.Initialize(r => init.TrySetResult((r, Environment.CurrentManagedThreadId)));
        // Spin rather than await, so the continuation cannot borrow this thread.
        Assert.True(SpinWait.SpinUntil(() => init.Task.IsCompleted, 5000));
        var (result, thread) = await init.Task;
        Assert.True(result.Success);
        Assert.NotEqual(mainThread, thread);
        Assert.StartsWith("local-", await token.Task);

        service.Analytics.LogEvent("level_end", ("level", 3), ("score", 1.5), ("name", "a\"b"), ("none", null));
        // The long 12 goes in boxed as an object and has to come back as a plain JSON number.
        t.Run(() => AnalyticsEvent.Custom("shop_open", new Dictionary<string, object> { ["coins"] = 12L }));
        var pushed = new TaskCompletionSource<PushMessage>();
        service.Analytics.MessageReceived += m => pushed.TrySetResult(m);
        await service.Local.DeliverMessage(new PushMessage("Hi", "Your cat misses you", new Dictionary<string, string> { ["room"] = "kitchen" }));
        Assert.Equal("Hi", (await pushed.Task).Title);

        // Read while the host is still open, so the lines must already be on disk and the file
        // must allow a second reader.
        var all = File.ReadAllLines(Path.Combine(t.DataDir, "analytics.log")).Select(l => JsonNode.Parse(l)!).ToArray();
        // The service's own lines: the session's start first, and the token's issue without its value.
        Assert.Equal(("session", "start"), ((string)all[0]["kind"]!, (string)all[0]["name"]!));
        // Single also fails if the token is logged twice or not at all.
        var tokenLine = all.Single(l => (string)l["name"]! == "token");
        Assert.DoesNotContain("local-", tokenLine.ToJsonString());
        // What stays is the test's own three entries, in the order they were made.
        var lines = all.Where(l => (string)l["kind"]! != "session" && (string)l["name"]! != "token").ToArray();
        Assert.Equal(["level_end", "shop_open", "Hi"], lines.Select(l => (string)l["name"]!));
        Assert.Equal(3, (int)lines[0]["params"]!["level"]!);
        Assert.Equal("a\"b", (string)lines[0]["params"]!["name"]!);
        Assert.Null(lines[0]["params"]!["none"]);
        Assert.Equal("custom", (string)lines[1]["kind"]!);
        Assert.Equal(12, (long)lines[1]["params"]!["coins"]!);
        Assert.Equal("kitchen", (string)lines[2]["params"]!["room"]!);
    }
}
