using Game.Content;
using Game.Core;

namespace Game.Tests.Pet;

/// <summary>The shape of a room's play test: from the hub by its button, care that pays, and back, the pay in the save.</summary>
[Collection("Game")]
public class BathTemplateTests
{
    [Fact]
    public void Combing_a_dirty_cat_in_the_bath_pays_ten_coins_into_the_saved_game_and_the_way_back_is_the_hub()
    {
        using var d = GameDriver.AtHub(a =>
        {
            a.Get(AssetKeys.CleanComb).Value = 0f;
            a.Get(AssetKeys.Coin).Value = 40;
        });
        d.Press("Bath Button").UntilScene("RoomBath").Step(2);

        d.Hold("Tarak", "BodyArea", 4.5f).Release("BodyArea");

        Assert.Equal(50, d.Value(AssetKeys.Coin));
        Assert.Equal(50, d.SavedInt(AssetKeys.Coin));
        Assert.Equal(1, d.Saved(SaveActions.CleanCoin));
        d.Press("Back Button").UntilScene("RoomGame");
        Assert.Empty(d.Errors);
    }
}
