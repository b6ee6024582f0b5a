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
