/*
 * Feeds the promotion list reader damaged or hostile text and checks both the parsed result and
 * the log. Two tests call Parse directly inside a host; the third serves a list from a local
 * folder through FixtureTransport and lets a scene download it, because the logging under test
 * happens on that path.
 */
using Game.Services;

namespace Game.Tests.Damage;

/// <summary>The downloaded promotion list is the server's text: it is never echoed, and text it cannot hold is skipped.</summary>
[Collection("Game")]
public sealed class PromotionListTextTests : IDisposable
{
    private const string ListUrl = "http://127.0.0.1/ads/list.txt";
    private const string Good = """{"appScreenShotUrl":"http://127.0.0.1/ads/shot.png","appPlayStoreURL":"https://play.google.com/store/apps/details?id=a","appAppStoreURL":""}""";

    private readonly string _web = Directory.CreateTempSubdirectory("petgame-promo-text-").FullName;

    [Fact]
    public void An_entry_with_half_a_surrogate_pair_is_skipped_with_a_warning_and_the_rest_is_read()
    {
        using var t = new TestHost();
        var list = t.Run(() => QuorvelTechInterstitialObjects.Parse(
            $$"""{"QuorvelAdInfo":[{"appScreenShotUrl":"\ud800"},{{Good}}]}"""));
        Assert.NotNull(list);
        var entry = Assert.Single(list.QuorvelAdInfo);
        Assert.Equal("http://127.0.0.1/ads/shot.png", entry.appScreenShotUrl);
        Assert.Contains(t.Log, e => e.Level == LogLevel.Warning && e.Message.Contains("Entry 0", StringComparison.Ordinal));
    }

    [Fact]
    public void A_list_that_repeats_a_member_name_is_unreadable_not_a_crash()
    {
        using var t = new TestHost();
        Assert.Null(t.Run(() => QuorvelTechInterstitialObjects.Parse($$"""{"QuorvelAdInfo":[],"QuorvelAdInfo":[{{Good}}]}""")));
    }

    [Fact]
    public void The_log_tells_the_list_size_and_entry_count_never_its_text()
    {
        // The folders mirror the host and path of ListUrl, which is how the transport finds the
        // file.
        Directory.CreateDirectory(Path.Combine(_web, "127.0.0.1", "ads"));
        var body = $$"""{"QuorvelAdInfo":[{{Good}}],"note":"\u001b[2J\u001b]0;owned\u0007"}""";
        File.WriteAllText(Path.Combine(_web, "127.0.0.1", "ads", "list.txt"), body);
        using var t = new TestHost(settings: new TestHostSettings
        {
            ResetStaticsOf = [typeof(QuorvelTechInterstitialAPI).Assembly],
            Configure = h => h.http = new FixtureTransport(_web),
        });
        // Loopback HTTP is allowed as the object is created, before a frame has run, because
        // ListUrl is a plain HTTP loopback address.
        t.Host.scenes.Register("Start", () => QuorvelTechInterstitialAPI.Create(ListUrl).allowLoopbackHttp = true);
        t.Host.LoadSceneNow("Start");
        Assert.True(t.RunUntil(() => t.Log.Any(e => e.Message.StartsWith("API RESPONSE", StringComparison.Ordinal)), 60));
        var line = t.Log.First(e => e.Message.StartsWith("API RESPONSE", StringComparison.Ordinal)).Message;
        Assert.Contains($"{System.Text.Encoding.UTF8.GetByteCount(body)} bytes, entries: 1", line);
        // Decoded text would show the real escape character, and raw text would still show the
        // word "owned", so the two checks catch an echo in either form.
        Assert.DoesNotContain(t.Log, e => e.Message.Contains('\u001b') || e.Message.Contains("owned", StringComparison.Ordinal));
    }

    public void Dispose() => Directory.Delete(_web, true);
}
