/*
 * Plays the earn panels as a player would: press a "+", wait until a video is ready, press the
 * earn button and finish the video. Each test notes the balance first and compares the difference,
 * so the starting amounts do not matter. Payout, saving and closing of the panel are checked
 * together.
 */
using Game.Content;
using Game.Shell;

namespace Game.Tests.Services.Ads;

/// <summary>The "+" beside the coin and diamond counters, played from the hub: a watched video pays, a skipped one does not.</summary>
[Collection("Game")]
public class EarnPanelPlayTests
{
    /// <summary>
    /// The saved balance is checked as well as the live one, so the payout must have been written
    /// by the time the video is finished.
    /// </summary>
    [Fact]
    public void The_hubs_diamond_plus_opens_the_offer_and_a_watched_video_pays_two_diamonds()
    {
        using var d = GameDriver.AtHub();
        int before = d.Value(AssetKeys.Diamond);
        d.Press("Diamonds Plus");
        Assert.True(d.Shown("Get Diamonds Panel"));
        d.UntilVideoReady().Press("Earn Diamonds Button").FinishVideo();

        Assert.Equal(before + 2, d.Value(AssetKeys.Diamond));
        Assert.Equal(before + 2, d.SavedInt(AssetKeys.Diamond));
        Assert.False(d.Shown("Get Diamonds Panel"));
        Assert.Empty(d.Errors);
    }

    /// <summary>
    /// A panel that closes itself must not leave its "+" believing that it is still open, or the
    /// next press would only close it. The balance stays at 50 above the start, since the skipped
    /// second video adds nothing.
    /// </summary>
    [Fact]
    public void The_coin_plus_opens_again_after_its_panel_paid_and_closed_itself()
    {
        using var d = GameDriver.AtHub();
        int before = d.Value(AssetKeys.Coin);
        d.Press("Coins Plus");
        d.UntilVideoReady().Press("Earn Coins Button").FinishVideo();
        Assert.Equal(before + 50, d.Value(AssetKeys.Coin));
        Assert.False(d.Shown("Get Coins Panel"));

        // One press opens it again; a skipped video pays nothing and leaves it open.
        d.Press("Coins Plus");
        Assert.True(d.Shown("Get Coins Panel"));
        d.UntilVideoReady().Press("Earn Coins Button").FinishVideo(watched: false);
        Assert.Equal(before + 50, d.Value(AssetKeys.Coin));
        Assert.True(d.Shown("Get Coins Panel"));
        d.Press("Close Button");
        Assert.False(d.Shown("Get Coins Panel"));
    }

    /// <summary>
    /// Each button leads from the hub to another screen, where the same object names must work and
    /// pay the same two diamonds.
    /// </summary>
    [Theory]
    [InlineData("Pet Shop Button")]
    [InlineData("Decorate Button")]
    [InlineData("Store Button")]
    public void Shops_and_stores_have_the_same_offers(string from)
    {
        using var d = GameDriver.AtHub();
        d.Press(from).Step(3);
        int before = d.Value(AssetKeys.Diamond);
        d.Press("Diamonds Plus");
        d.UntilVideoReady().Press("Earn Diamonds Button").FinishVideo();
        Assert.Equal(before + 2, d.Value(AssetKeys.Diamond));
    }

    /// <summary>
    /// The treat shop is reached through the kitchen, and its offer sits in "Coin PopUp", not in
    /// "Get Coins Panel", but pays the same 50 coins.
    /// </summary>
    [Fact]
    public void The_treat_shops_pop_up_offers_the_video_it_describes()
    {
        using var d = GameDriver.AtHub();
        d.Press("Kitchen Button").Step(3).Press("Treat Shop Button").Step(3);
        Assert.Equal(SceneNames.PetShopKitchen, d.Scene);
        int before = d.Value(AssetKeys.Coin);
        d.Press("Coins Plus");
        Assert.True(d.Shown("Coin PopUp"));
        d.UntilVideoReady().Press("Earn Coins Button").FinishVideo();
        Assert.Equal(before + 50, d.Value(AssetKeys.Coin));
        Assert.False(d.Shown("Coin PopUp"));
    }

    /// <summary>
    /// A bare ButtonControl is added to the Setup scene, so the call finds no diamond panel to open
    /// and must return without logging an error.
    /// </summary>
    [Fact]
    public void Opening_the_diamond_panel_on_a_screen_without_one_does_not_throw()
    {
        using var d = GameDriver.InScene(SceneNames.Setup);
        d.T.Run(() => new GameObject("Buttons").AddComponent<ButtonControl>().BuyDiamondPanel());
        Assert.Empty(d.Errors);
    }
}
