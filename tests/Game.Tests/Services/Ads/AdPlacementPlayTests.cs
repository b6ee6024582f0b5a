using Game.Content;
using Game.Shell;

namespace Game.Tests.Services.Ads;

/// <summary>Where the game shows banners and interstitials, played from the hub, and that the ads flag switches them off.</summary>
[Collection("Game")]
public class AdPlacementPlayTests
{
    private static bool BannerOnScreen(GameDriver d, int width) =>
        d.T.Run(() => d.Ads.Banners.Any(b => b.OnScreen && b.Size.Width == width));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_quit_question_and_the_pet_shop_show_banners_only_while_ads_are_enabled(bool enabled)
    {
        using var d = GameDriver.AtHub(a => a.Get(AssetKeys.IsAdsEnabled).Value = enabled);
        d.Ads.Fill = FillMode.AlwaysFill;
        d.T.PressKey(KeyCode.Escape);
        Assert.True(d.Shown("Quit Panel"));
        Assert.Equal(enabled, d.T.RunUntil(() => BannerOnScreen(d, 300), 60));
        d.Press("Stay Button").Step(2);
        Assert.False(BannerOnScreen(d, 300));

        d.Press("Pet Shop Button").UntilScene(SceneNames.PetShopRoomGame);
        Assert.Equal(enabled, d.T.RunUntil(() => d.T.Run(() => d.Ads.Banners.Any(b => b.OnScreen)), 60));
    }

    [Fact]
    public void Coming_back_from_a_mini_game_shows_an_interstitial_once_one_has_loaded()
    {
        using var d = GameDriver.AtHub(a => a.Get(AssetKeys.IsAdsEnabled).Value = true);
        d.Ads.Fill = FillMode.AlwaysFill;
        var game = MiniGames.ByScene(SceneNames.OtterpopMap)!;

        void PlayAndReturn()
        {
            d.Press("Games Button").Press(MiniGames.ButtonName(game)).UntilScene(game.Scene).Step(5);
            d.Press("Back Button").UntilScene(SceneNames.RoomGame);
        }

        // The first return only starts loading; the next shows the loaded one.
        PlayAndReturn();
        d.StepSeconds(1f);
        PlayAndReturn();
        d.Until(() => d.Ads.Showing is { Format: AdFormat.Interstitial }, "an interstitial on the way back", 60);

        // Rooms do not show one.
        d.Ads.Close();
        d.Step(2).Press("Bath Button").UntilScene(SceneNames.RoomBath).Step(5).Press("Back Button").UntilScene(SceneNames.RoomGame).Step(5);
        Assert.Null(d.Ads.Showing);
    }
}

/// <summary>The design stores and the wardrobe show a banner along the bottom, under their tabs and buttons.</summary>
[Collection("Game")]
public class StoreBannerPlayTests
{
    [Theory]
    [InlineData(null, "Decorate Button", SceneNames.RoomGameDesignStore)]
    [InlineData(null, "Store Button", SceneNames.RoomStore)]
    [InlineData("Bath Button", "Decorate Button", SceneNames.RoomBathDesignStore)]
    [InlineData("Kitchen Button", "Decorate Button", SceneNames.RoomKitchenDesignStore)]
    [InlineData("Toilet Button", "Decorate Button", SceneNames.RoomToiletDesignStore)]
    [InlineData("Bedroom Button", "Decorate Button", SceneNames.RoomBedDesignStore)]
    public void A_store_shows_its_banner_below_its_tabs_and_buttons(string? room, string storeButton, string store)
    {
        using var d = GameDriver.AtHub(a => a.Get(AssetKeys.IsAdsEnabled).Value = true);
        d.Ads.Fill = FillMode.AlwaysFill;
        if (room is not null) d.Press(room).Until(() => d.Scene != SceneNames.RoomGame, "the room").Step(3);
        d.Press(storeButton).UntilScene(store).Step(3);

        Assert.True(d.T.RunUntil(() => d.T.Run(() => d.Ads.Banners.Any(b => b.OnScreen && b.Position == AdPosition.Bottom)), 60), "no banner");
        // A standard banner spans the screen's width and is a sixth as tall as it is wide (50 of 320 at 360 wide).
        float bannerTop = AdSize.Banner.Height * (1080f / 360f);
        foreach (var above in new[] { "Tabs", "In Use Marker" })
        {
            var rt = (RectTransform)d.Find(above).transform;
            float bottom = d.T.Run(() => RectTransformUtility.ScreenRect(rt).yMin);
            Assert.True(bottom >= bannerTop, $"{above} reaches down to {bottom}, under the banner's top at {bannerTop}");
        }
        Assert.Empty(d.Errors);
    }
}
