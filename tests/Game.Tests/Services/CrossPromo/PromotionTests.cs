/*
 * Checks when the promotion panel may appear and which addresses the game refuses to fetch or
 * open. Launch starts a host on the shared _data folder, runs the fetcher's scene and then the
 * hub. Tests that need the panel launch twice, because the first launch never shows it and only
 * leaves a preference behind. Statics are reset at each launch, so the data folder is what carries
 * over. The fields for transport, panel, image and controller refer to the latest launch, or to
 * the latest hub scene within it.
 */
using Game.Services;
using SkiaSharp;

namespace Game.Tests.Services.CrossPromo;

/// <summary>
/// The promotion list and its screenshot served from a fixture folder under the loopback address, a start-up scene
/// with the fetcher and a hub scene with the panel, over several launches on one data folder.
/// </summary>
[Collection("Game")]
public sealed class PromotionTests : IDisposable
{
    private const string ListUrl = "http://127.0.0.1/ads/purrkingamesinter.txt";
    private const string ShotUrl = "http://127.0.0.1/ads/shot.png";
    private const string StoreUrl = "https://play.google.com/store/apps/details?id=com.example.bubbles";

    private readonly string _web = Path.Combine(Path.GetTempPath(), "petgame-promo-web-" + Guid.NewGuid().ToString("N"));
    private readonly string _data = Path.Combine(Path.GetTempPath(), "petgame-promo-data-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Null after a launch without network. Each launch with network makes a new one, so its
    /// request list covers that launch alone.
    /// </summary>
    private FixtureTransport? _transport;
    private GameObject? _panel;
    private RawImage? _image;
    private QuorvelTechInterstitialPanelController? _controller;

    public PromotionTests()
    {
        Directory.CreateDirectory(Path.Combine(_web, "127.0.0.1", "ads"));
        File.WriteAllBytes(Path.Combine(_web, "127.0.0.1", "ads", "shot.png"), Png(6, 4));
        // The unknown "extra" field checks that the reader tolerates fields it does not use. In
        // this kind of string double braces insert a value and single braces are plain JSON.
        List($$"""{"QuorvelAdInfo":[{"appScreenShotUrl":"{{ShotUrl}}","appPlayStoreURL":"{{StoreUrl}}","appAppStoreURL":"","extra":1}]}""");
    }

    public void Dispose()
    {
        foreach (var dir in new[] { _web, _data })
            if (Directory.Exists(dir)) Directory.Delete(dir, true);
    }

    /// <summary>
    /// Replaces the served list, so a test has to call it before the launch that should read it.
    /// </summary>
    private void List(string json) => File.WriteAllText(Path.Combine(_web, "127.0.0.1", "ads", "purrkingamesinter.txt"), json);

    private static byte[] Png(int w, int h)
    {
        using var bitmap = new SKBitmap(w, h);
        // The same colour as 0x28C878, since 40, 200 and 120 are 28, C8 and 78 in hexadecimal; the
        // panel test compares a pixel with it.
        bitmap.Erase(new SKColor(40, 200, 120));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>One launch: the start-up scene with the fetcher, then (once the picture had its chance) the hub.</summary>
    private TestHost Launch(bool network = true, bool widen = true, bool waitForPicture = true)
    {
        // Keeping the data folder after disposal lets the next launch read the preferences.
        // Resetting the statics makes that launch start like a new process, with no picture loaded
        // and none shown.
        var t = new TestHost(settings: new TestHostSettings
        {
            DataDir = _data,
            KeepDataDir = true,
            ResetStaticsOf = [typeof(QuorvelTechInterstitialAPI).Assembly],
            Configure = h =>
            {
                _transport = network ? new FixtureTransport(_web) : null;
                h.http = _transport;
            },
        });
        t.Host.scenes.Register("Start", () =>
        {
            var api = QuorvelTechInterstitialAPI.Create(ListUrl);
            // Set straight after creation, which is early enough for the first fetch to obey it.
            api.allowLoopbackHttp = widen;
        });
        t.Host.scenes.Register("Hub", () =>
        {
            var holder = new GameObject("Promotion");
            // The holder stays inactive until the panel and image are assigned. Activated earlier,
            // the controller could start with these fields still null.
            holder.SetActive(false);
            _panel = new GameObject("Interstitial Panel");
            _panel.SetActive(false);
            _image = _panel.AddComponent<RawImage>();
            _controller = holder.AddComponent<QuorvelTechInterstitialPanelController>();
            _controller.interstitialPanel = _panel;
            _controller.appAdImage = _image;
            holder.SetActive(true);
        });
        t.Host.LoadSceneNow("Start");
        // The result is ignored on purpose: where no picture can arrive, the wait runs out and the
        // hub is entered all the same.
        if (waitForPicture) t.RunUntil(() => QuorvelTechInterstitialAPI.isInterstitialAdLoaded, 20);
        else t.Step();
        t.Host.LoadSceneNow("Hub");
        t.Step(2);
        return t;
    }

    private static string[] Opened(TestHost t) => ((RecordingUrlOpener)t.Host.GetSystem<SystemServices>()!.UrlOpener).Opened;

    [Fact]
    public void The_panel_never_shows_on_the_first_launch_and_shows_once_on_a_later_one()
    {
        using (var first = Launch())
        {
            Assert.True(QuorvelTechInterstitialAPI.isInterstitialAdLoaded); // arrived, but this is the first launch
            Assert.False(_panel!.activeSelf);
            // This stored mark is what tells the next launch that it is no longer the first.
            Assert.Equal(1, first.Run(() => PlayerPrefs.GetInt("IsEnterPurrkinCat", 0)));
        }

        using var later = Launch();
        Assert.True(_panel!.activeSelf);
        var picture = TextureStore.Get(_image!.texture);
        Assert.Equal((6, 4), (picture.Width, picture.Height));
        Assert.Equal(Color.Hex(0x28C878).ToString(), picture.GetPixel(2, 2).ToString());

        later.Run(_controller!.OnClickDownload);
        Assert.Equal([StoreUrl], Opened(later));

        // Entering the hub again in the same run shows nothing.
        later.Host.LoadSceneNow("Hub");
        later.Step(2);
        // Loading the hub ran its builder again, so this is the new panel and not the one checked
        // above.
        Assert.False(_panel.activeSelf);
        Assert.Empty(later.Errors);
    }

    [Fact]
    public void A_picture_not_yet_arrived_uses_up_the_run_and_fetches_the_list_again()
    {
        using (Launch()) { }
        _transport = null;
        using var t = Launch(waitForPicture: false);
        Assert.False(_panel!.activeSelf);
        // The run counts as used although nothing was displayed, so a picture arriving later does
        // not bring up the panel.
        Assert.Equal(1, QuorvelTechInterstitialAPI.isInterstitialShown);
        t.Step(3);
        // One request comes from the start-up scene, the other from the hub that found no picture.
        Assert.Equal(2, _transport!.Requests.Count(u => u.AbsoluteUri == ListUrl));
    }

    [Fact]
    public void Closing_the_panel_loads_a_fresh_picture()
    {
        using (Launch()) { }
        using var t = Launch();
        Assert.True(_panel!.activeSelf);
        t.Run(_controller!.CloseInterstitialPanel);
        Assert.False(_panel.activeSelf);
        // Closing clears the flag at once. It turns true again a few frames later, when the second
        // request for the screenshot has been answered.
        Assert.False(QuorvelTechInterstitialAPI.isInterstitialAdLoaded);
        t.Step(2);
        Assert.True(QuorvelTechInterstitialAPI.isInterstitialAdLoaded);
        Assert.Equal(2, _transport!.Requests.Count(u => u.AbsoluteUri == ShotUrl));
    }

    /// <summary>
    /// The rows cover a scheme that is no web address, plain http to a host that is allowed over
    /// https, and https to a host that is not allowed.
    /// </summary>
    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("http://play.google.com/store/apps/details?id=x")]
    [InlineData("https://elsewhere.example/app")]
    public void A_store_link_the_game_may_not_open_is_never_drawn_nor_opened(string link)
    {
        List($$"""{"QuorvelAdInfo":[{"appScreenShotUrl":"{{ShotUrl}}","appPlayStoreURL":"{{link}}"}]}""");
        using (Launch()) { }
        using var t = Launch();
        Assert.False(_panel!.activeSelf);
        // An entry with a refused store link is dropped before its picture is requested, even
        // though the picture's own address is allowed.
        Assert.DoesNotContain(_transport!.Requests, u => u.AbsoluteUri == ShotUrl);

        // Even a list entry forced into the draw is not opened.
        QuorvelTechInterstitialAPI.interstitialAdId = 0;
        t.Run(_controller!.OnClickDownload);
        Assert.Empty(Opened(t));
    }

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("http://cdn.example/shot.png")]
    [InlineData("file:///etc/passwd")]
    public void A_screenshot_address_off_the_allowed_hosts_is_not_fetched(string shot)
    {
        List($$"""{"QuorvelAdInfo":[{"appScreenShotUrl":"{{shot}}","appPlayStoreURL":"{{StoreUrl}}"}]}""");
        using (Launch()) { }
        using var t = Launch();
        Assert.False(_panel!.activeSelf);
        // The list itself is still fetched; the refused address never reaches the transport.
        Assert.All(_transport!.Requests, u => Assert.Equal(ListUrl, u.AbsoluteUri));
    }

    [Fact]
    public void Plain_http_on_the_loopback_address_is_refused_unless_the_setting_widens_it()
    {
        using (Launch(widen: false)) { }
        using var t = Launch(widen: false);
        // The refusal comes before the network is used, so not even the list is requested.
        Assert.Empty(_transport!.Requests);
        Assert.False(_panel!.activeSelf);
        Assert.Empty(t.Errors);
    }

    /// <summary>
    /// The rows are text that does not parse, JSON of the wrong shape, an empty list, and an entry
    /// with a picture but no store page.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("{\"QuorvelAdInfo\":[]}")]
    [InlineData("{\"QuorvelAdInfo\":[{\"appScreenShotUrl\":\"http://127.0.0.1/ads/shot.png\"}]}")] // no store page
    public void A_list_that_cannot_be_read_or_offers_nothing_shows_nothing(string body)
    {
        List(body);
        using (Launch()) { }
        using var t = Launch();
        Assert.False(_panel!.activeSelf);
        // A bad list must not raise an error, since it comes from outside the game.
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void Oversized_lists_and_pictures_and_undecodable_pictures_are_not_loaded()
    {
        using (var t = Launch())
        {
            var api = QuorvelTechInterstitialAPI.Instance!;
            // Ten bytes is less than the list, so the fetch stops there. The flag is cleared by
            // hand because the launch had already loaded a picture.
            api.maxListBytes = 10;
            QuorvelTechInterstitialAPI.isInterstitialAdLoaded = false;
            t.Run(api.GetInterstitialAdData);
            t.Step(3);
            Assert.False(QuorvelTechInterstitialAPI.isInterstitialAdLoaded);

            // With the list limit restored the fetch gets as far as the picture, which then
            // exceeds its own limit of 10 bytes.
            api.maxListBytes = QuorvelTechInterstitialAPI.DefaultMaxListBytes;
            api.maxImageBytes = 10;
            t.Run(api.GetInterstitialAdData);
            t.Step(3);
            Assert.False(QuorvelTechInterstitialAPI.isInterstitialAdLoaded);

            // Both limits are back to normal, so decoding is the one step left that can fail.
            api.maxImageBytes = QuorvelTechInterstitialAPI.DefaultMaxImageBytes;
            File.WriteAllText(Path.Combine(_web, "127.0.0.1", "ads", "shot.png"), "not a picture");
            t.Run(api.GetInterstitialAdData);
            t.Step(3);
            Assert.False(QuorvelTechInterstitialAPI.isInterstitialAdLoaded);
        }
    }

    [Fact]
    public void The_first_fetcher_is_kept_and_later_copies_remove_themselves()
    {
        using var t = Launch();
        var first = QuorvelTechInterstitialAPI.Instance;
        // Runs the start-up scene's builder again, which creates a second fetcher while the first
        // one is still alive.
        t.Host.LoadSceneNow("Start");
        t.Step(3);
        Assert.Same(first, QuorvelTechInterstitialAPI.Instance);
        Assert.Single(t.Run(() => EngineObject.FindObjectsOfType<QuorvelTechInterstitialAPI>()));
        // The copy removed itself without fetching, so the list was requested once in the whole
        // run.
        Assert.Equal(1, _transport!.Requests.Count(u => u.AbsoluteUri == ListUrl));
    }

    [Fact]
    public void With_no_network_the_fetch_fails_cleanly_and_the_panel_never_shows()
    {
        using (Launch(network: false)) { }
        using var t = Launch(network: false);
        Assert.False(_panel!.activeSelf);
        Assert.Empty(t.Errors);
        // A missing transport is reported as a warning with code 0, not as an error.
        Assert.True(t.CountLog(LogLevel.Warning, "Error code: 0") >= 1);
    }
}
