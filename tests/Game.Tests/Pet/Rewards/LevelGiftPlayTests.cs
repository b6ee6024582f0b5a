using Game.Content;
using Game.Core;

namespace Game.Tests.Pet.Rewards;

/// <summary>A level gained away from the hub pays its gift when the player is next in the hub, and only once.</summary>
[Collection("Game")]
public class LevelGiftPlayTests
{
    private static readonly AssetKey<IntVariable> s_level = new(LevelAssets.Level);

    [Fact]
    public void A_level_gained_in_the_toilet_is_paid_back_in_the_hub_once()
    {
        // An earlier session left the cat 5 experience short of level 2 and in need of the toilet.
        using var d = GameDriver.AtHub(a =>
        {
            a.Get(AssetKeys.Experience).Value = 95f;
            a.Get(AssetKeys.Toilet).Value = 5f;
        });
        Assert.Equal(1, d.Value(s_level));
        Assert.False(d.Shown("Level Up Panel"));

        d.Press("Toilet Button").UntilScene("RoomToilet");
        d.Until(() => d.Value(AssetKeys.Experience) >= 105f, "the toilet visit to pay its experience", 900);
        Assert.Equal(2, d.Value(s_level));
        int coins = d.Value(AssetKeys.Coin), diamonds = d.Value(AssetKeys.Diamond);
        var gift = d.T.Run(() => LevelAssets.Gifts(d.Host.assets))[1];

        d.Press("Back Button").UntilScene("RoomGame").Step(2);
        Assert.True(d.Shown("Level Up Panel"));
        Assert.Equal(coins + gift.giftCoin, d.Value(AssetKeys.Coin));
        Assert.Equal(diamonds + gift.giftDiamond, d.Value(AssetKeys.Diamond));
        Assert.Equal(coins + gift.giftCoin, d.SavedInt(AssetKeys.Coin));
        Assert.Equal(2, d.SavedGame()["levelRewarded"]!.GetValue<int>());

        // Closed, then the hub opened again and the game restarted: nothing more is paid.
        d.Press("Level Up OK Button");
        Assert.False(d.Shown("Level Up Panel"));
        d.Press("Bath Button").UntilScene("RoomBath").Step(5).Press("Back Button").UntilScene("RoomGame").Step(2);
        Assert.False(d.Shown("Level Up Panel"));
        using var again = d.Restart();
        Assert.Equal(coins + gift.giftCoin, again.Value(AssetKeys.Coin));
        Assert.False(again.Shown("Level Up Panel"));
    }
}
