using Engine.Tests.Services;
using Game.Services;

namespace Game.Tests.Services.CrossPromo;

/// <summary>
/// The promotion fetcher against a real server on 127.0.0.1 through the game's network client: an oversized list is
/// dropped while it downloads, and a redirect to a host off the allow-list is not followed.
/// </summary>
[Collection("Game")]
public sealed class PromotionDownloadLimitTests
{
    private static TestHost Start(string listUrl)
    {
        var t = new TestHost(settings: new TestHostSettings
        {
            ResetStaticsOf = [typeof(QuorvelTechInterstitialAPI).Assembly],
            // The game's own network client, which tests otherwise leave out.
            Configure = h => h.http = new HttpClientTransport(),
        });
        t.Host.scenes.Register("Start", () => QuorvelTechInterstitialAPI.Create(listUrl).allowLoopbackHttp = true);
        t.Host.LoadSceneNow("Start");
        return t;
    }

    /// <summary>Runs frames until the condition holds; the download itself runs on the network's worker threads.</summary>
    private static bool Until(TestHost t, Func<bool> condition) =>
        SpinWait.SpinUntil(() =>
        {
            t.Step();
            return condition();
        }, TimeSpan.FromSeconds(20));

    private static bool Warned(TestHost t, string text) =>
        t.Host.log.Entries.Any(e => e.Level == LogLevel.Warning && e.Message.Contains(text, StringComparison.Ordinal));

    [Fact]
    public void A_list_past_its_size_cap_is_dropped_while_it_downloads()
    {
        const long huge = 256L * 1024 * 1024;
        using var server = new LocalHttpServer().Stream("/ads/list.txt", huge, announceLength: false);
        using var t = Start(server.Url("/ads/list.txt"));

        string tooLarge = HttpLimits.TooLarge(QuorvelTechInterstitialAPI.DefaultMaxListBytes);
        Assert.True(Until(t, () => Warned(t, tooLarge)), "the oversized list was not refused");
        Assert.True(server.StreamEnded.Wait(TimeSpan.FromSeconds(20)), "the server is still writing");
        Assert.True(server.Written < huge / 4, $"the server wrote {server.Written} bytes");
        Assert.False(QuorvelTechInterstitialAPI.isInterstitialAdLoaded);
        Assert.Empty(QuorvelTechInterstitialAPI.interstitialAdInfo.QuorvelAdInfo);
    }

    [Theory]
    [InlineData("https://elsewhere.example/ads/list.txt", false)]
    [InlineData("/ads/real.txt", true)]
    public void The_list_follows_a_redirect_only_to_an_allowed_host(string target, bool followed)
    {
        using var server = new LocalHttpServer()
            .Redirect("/ads/list.txt", target)
            .Text("/ads/real.txt", """{"QuorvelAdInfo":[{"appScreenShotUrl":"","appPlayStoreURL":"","appAppStoreURL":""}]}""");
        using var t = Start(server.Url("/ads/list.txt"));

        if (followed)
        {
            Assert.True(Until(t, () => QuorvelTechInterstitialAPI.interstitialAdInfo.QuorvelAdInfo.Count == 1), "the redirected list never arrived");
        }
        else
        {
            Assert.True(Until(t, () => Warned(t, "A redirect to elsewhere.example is not allowed.")), "the redirect was not refused");
            Assert.Empty(QuorvelTechInterstitialAPI.interstitialAdInfo.QuorvelAdInfo);
        }
    }
}
