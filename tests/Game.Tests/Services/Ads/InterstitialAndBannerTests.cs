/*
 * Drives the interstitial and banner calls of an AdsManager through AdsTestHost and judges them by
 * what a.Net recorded. A test builds its own host, makes requests inside a.T.Run, steps LoadFrames
 * frames so that a load can finish, then counts calls by name or looks at what is showing.
 * Returned values matter too: the show methods give null when ads are disabled, so a refusal can
 * be told from a request that is still loading.
 */
using Game.Content;
using Game.Services;

namespace Game.Tests.Services.Ads;

[Collection("Game")]
public class InterstitialAndBannerTests
{
    [Fact]
    public void Interstitials_do_nothing_while_ads_are_disabled()
    {
        using var a = new AdsTestHost(adsEnabled: false);
        a.T.Step(AdsTestHost.LoadFrames);
        // Three rounds, with time for a load after each: had an early request started one, a later
        // round would find it ready and show it.
        for (int i = 0; i < 3; i++)
        {
            Assert.Null(a.T.Run(() => a.Ads.ShowInterstitialAdIfLoaded()));
            a.T.Step(AdsTestHost.LoadFrames);
        }
        Assert.Equal(0, a.Calls("LoadInterstitial"));
        Assert.Null(a.Net.Showing);
    }

    [Fact]
    public void The_first_interstitial_request_only_loads_a_later_one_shows_and_a_close_loads_the_next()
    {
        using var a = new AdsTestHost();
        // Non-null means the request was accepted, although nothing was loaded and so nothing
        // shows yet.
        Assert.NotNull(a.T.Run(() => a.Ads.ShowInterstitialAdIfLoaded()));
        Assert.Null(a.Net.Showing);
        a.T.Step(AdsTestHost.LoadFrames);

        a.T.Run(() => a.Ads.ShowInterstitialAdIfLoaded());
        Assert.Equal(AdFormat.Interstitial, a.Net.Showing?.Format);
        // Showing does not load by itself: the count stays at 1 here and reaches 2 with the close
        // below.
        Assert.Equal(1, a.Calls("LoadInterstitial"));

        a.CloseAd(watched: false);
        Assert.Equal(2, a.Calls("LoadInterstitial"));
    }

    [Fact]
    public void SimpleInterstitial_loads_when_it_becomes_active_but_shows_nothing_while_ads_are_disabled()
    {
        SimpleInterstitial? component = null;
        using var a = new AdsTestHost(adsEnabled: false, buildScene: () =>
        {
            var go = new GameObject("interstitial");
            component = go.AddComponent<SimpleInterstitial>();
            // The scene is built while the host is still being constructed, so "a" is not assigned
            // yet and the manager has to come from the current engine host.
            component.adsManager = EngineHost.Current.assets.Get<AdsManager>(AdAssets.AdsManagerName);
            component.showOnDisable = true;
        });
        a.T.Step(AdsTestHost.LoadFrames);
        // Deactivating is the trigger, because showOnDisable is set. The load has had its frames
        // by now, so the missing show comes from the disabled ads.
        a.T.Run(() => component!.gameObject.SetActive(false));
        Assert.Equal(1, a.Calls("LoadInterstitial"));
        Assert.Equal(0, a.Calls("ShowInterstitial"));
    }

    [Fact]
    public void Test_mode_gives_every_format_the_networks_test_unit_and_an_unknown_placement_the_default()
    {
        using var a = new AdsTestHost();
        var known = new AdUnit { name = "known" };
        var unknown = new AdUnit { name = "unknown" };
        var config = a.Ads.Configuration!;
        config.interstitial.units.Add(new UnitIdConfig(known, "room-interstitial"));
        // Rows added to the list are not looked up until this rebuilds the table from them.
        config.interstitial.OnAfterDeserialize();

        a.T.Run(() =>
        {
            a.Ads.LoadInterstitialAd(known);
            a.Ads.LoadInterstitialAd(unknown);
            // The switch is made midway: the two loads above use configured ids, and everything
            // below uses test ids, even the banner for the "known" placement.
            a.Ads.testMode = true;
            a.Ads.LoadRewardedAd();
            a.Ads.LoadInterstitialAd(new AdUnit());
            a.Ads.ShowBanner(AdPosition.Bottom, known);
        });

        var ids = a.Net.Requests.Select(r => r.Call + " " + r.UnitId).ToArray();
        // The first entry is the start-up request, made before the test body ran. The single
        // ShowBanner call accounts for the last two entries, a load and a show.
        Assert.Equal(
        [
            "LoadRewarded petgame-desktop/rewarded",
            "LoadInterstitial room-interstitial",
            "LoadInterstitial petgame-desktop/interstitial",
            "LoadRewarded " + AdTestIds.Rewarded,
            "LoadInterstitial " + AdTestIds.Interstitial,
            "LoadBanner " + AdTestIds.Banner,
            "ShowBanner " + AdTestIds.Banner,
        ], ids.Where(s => !s.StartsWith("Initialize", StringComparison.Ordinal)));
    }

    [Fact]
    public void Hiding_a_banner_with_ads_disabled_still_makes_and_requests_its_view()
    {
        using var a = new AdsTestHost(adsEnabled: false);
        Assert.Null(a.T.Run(() => a.Ads.ShowBanner(AdPosition.Top)));
        Assert.Equal(0, a.Calls("LoadBanner"));
        // Unlike ShowBanner, hiding does not stop at the disabled switch: it creates the view and
        // sends one load, but the loaded banner stays off screen.
        var view = a.T.Run(() => a.Ads.HideBanner(AdPosition.Top));
        Assert.NotNull(view);
        Assert.Equal(1, a.Calls("LoadBanner"));
        a.T.Step(AdsTestHost.LoadFrames);
        Assert.DoesNotContain(a.Net.Banners, b => b.OnScreen);
    }

    [Fact]
    public void A_placement_used_for_a_standard_and_a_custom_banner_has_one_view_and_PanelBanner_is_300_by_250()
    {
        var unit = new AdUnit { name = "shop" };
        using var a = new AdsTestHost(() =>
        {
            var panel = new GameObject("panel").AddComponent<PanelBanner>();
            panel.adsManager = EngineHost.Current.assets.Get<AdsManager>(AdAssets.AdsManagerName);
        });
        Assert.Contains(a.Net.Requests, r => r.Call == "LoadBanner" && r.Detail == "300x250 Top");

        var standard = a.T.Run(() => a.Ads.ShowBanner(AdPosition.Bottom, unit));
        var custom = a.T.Run(() => a.Ads.ShowCustomBanner(AdPosition.Bottom, 300, 250, unit));
        // The placement decides which view is used, so the second call gets the first view back
        // and its 300 by 250 is ignored; the size stays 320 by 50.
        Assert.Same(standard, custom);
        Assert.Equal(new AdSize(320, 50), custom!.Size);
        a.T.Step(AdsTestHost.LoadFrames);
        Assert.True(a.T.Host.drawList.ContainsText("Test ad"));
    }
}
