/*
 * Plays a purchase on the comb shelf from the hub: into the room if one is named, on to its shop,
 * to the grooming tab, and back. The balance is checked both in memory and in the save.
 */
using Game.Content;
using Game.Pet;
using Game.Shell;

namespace Game.Tests.Pet.Items;

/// <summary>The grooming shelves of the game-room and bath pet shops, played from the hub: combs, bought for coins.</summary>
[Collection("Game")]
public class GroomingShelfPlayTests
{
    [Theory]
    [InlineData(null, SceneNames.PetShopRoomGame, SceneNames.RoomGame)]
    [InlineData("Bath Button", SceneNames.PetShopRoomBath, SceneNames.RoomBath)]
    public void The_grooming_shelf_sells_combs_and_the_way_back_leads_to_the_shops_room(string? room, string shop, string back)
    {
        using var d = GameDriver.AtHub(a => a.Get(AssetKeys.Coin).Value = 500);
        // A null room means the shop is opened straight from the hub, whose scene is also where
        // the way back ends.
        if (room is not null) d.Press(room).UntilScene(back).Step(3);
        d.Press("Pet Shop Button").UntilScene(shop).Step(3);
        d.Press("Grooming Tab").Step(2);

        var cells = d.T.Run(() => GameObject.Find("Comb Shelf")!.GetComponentsInChildren<ShopItem>().ToList());
        Assert.NotEmpty(cells);
        Assert.All(cells, c => Assert.IsType<Comb>(c.item));
        Assert.All(cells, c => Assert.NotEqual(FoodArt.PieceStandIn, d.T.Run(() => c.image!.sprite?.name)));

        // The first comb for its price in coins: owned, paid and saved.
        var first = cells.First(c => c.item!.priceUnit == PriceUnit.Coins && !c.item.rewardedAd);
        // Read before the tap; the starting 500 coins must cover it, or the purchase is refused.
        int price = first.item!.price;
        d.T.Tap(d.ScreenPoint(first.buy!.gameObject));
        d.Step(2);
        Assert.Equal(1, first.item.count);
        Assert.Equal(500 - price, d.Value(AssetKeys.Coin));
        // The saved balance is compared as well, so the purchase must have been written without
        // leaving the shop.
        Assert.Equal(500 - price, d.SavedInt(AssetKeys.Coin));

        d.Press("Back Button").UntilScene(back);
        Assert.Empty(d.Errors);
    }
}
