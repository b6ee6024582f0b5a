/*
 * Plays the room design stores through their public operations and checks the way from a product
 * on show to an owned piece, a placed piece and a dressed room. Product 0 is the default look and
 * product p is items[p - 1]; the kind's index variable holds the product that is placed, while an
 * item's count tells whether it is owned. The theories run over DesignFixture.Stores and the other
 * tests use one store each. Each test opens its own host and reads the outcome from the variables,
 * the visible buttons and the recorded actions.
 */
using Game.Content;
using Game.Core;
using Game.Pet;
using static Game.Tests.Pet.Design.DesignFixture;

namespace Game.Tests.Pet.Design;

[Collection("Game")]
public class DesignStoreTests
{
    /// <summary>
    /// Pairs each store scene with a video missing and a video ready: five stores give ten cases.
    /// </summary>
    public static TheoryData<string, bool> StoresWithVideo()
    {
        var data = new TheoryData<string, bool>();
        foreach (var (scene, _) in Stores)
        {
            data.Add(scene, false);
            data.Add(scene, true);
        }
        return data;
    }

    public static TheoryData<string> StoreScenes()
    {
        var data = new TheoryData<string>();
        foreach (var (scene, _) in Stores) data.Add(scene);
        return data;
    }

    [Theory]
    [MemberData(nameof(StoresWithVideo))]
    public void Every_product_of_every_kind_shows_exactly_the_button_its_state_calls_for(string scene, bool videoReady)
    {
        using var t = Open(scene);
        // Only the constructor's effect is wanted: it waits until a video is ready, or has the
        // network refuse one.
        _ = new Videos(t, videoReady);
        var store = Store(t);
        var items = t.Host.assets.Get<ItemManager>(ItemAssets.Catalogue);
        // One owned piece per kind, so every state turns up: placed default, owned, unowned coin, diamond and video items.
        t.Run(() =>
        {
            foreach (var kind in store.Design.Kinds) items.ItemsOf(kind)[0].count = 1;
        });
        foreach (var kind in store.Design.Kinds)
        {
            // The operation is looked up by name, so each kind in a store's design needs a public
            // Select method without parameters; a kind lacking one fails here.
            Call(t, store, "Select" + kind);
            Assert.Equal(0, store.selectedProduct);
            for (int p = 0; p < store.itemsCount; p++)
            {
                var item = store.item;
                // The order of the cases is the rule. Ownership comes before any way of paying,
                // and a ready video comes before the price, so the same video item shows coin or
                // diamond when no video can be had.
                string expected = p == 0 ? "inUse"
                    : item!.count > 0 ? "select"
                    : item.rewardedAd && videoReady ? "video"
                    : item.priceUnit == PriceUnit.Diamonds ? "diamond" : "coin";
                Assert.Equal(expected, Shown(store));
                // The price text is compared even when its button is hidden: in the select and
                // video cases it is read from the coin label. The default has no item and so no
                // price.
                if (item is not null) Assert.Equal(item.price.ToString(), (expected == "diamond" ? store.diamond : store.coin)!.text);
                t.Run(store.NextProduct);
            }
            // The loop took itemsCount steps, one for the default and one for each item, so the
            // last step must have wrapped around to 0.
            Assert.Equal(0, store.selectedProduct);
        }
    }

    [Theory]
    [MemberData(nameof(StoreScenes))]
    public void Next_and_previous_wrap_around_the_default_and_the_kinds_items(string scene)
    {
        using var t = Open(scene);
        var store = Store(t);
        int n = store.items.Count;
        Assert.True(n >= 3);
        t.Run(store.PreviousProduct);
        // With n items the products run from 0 to n, so one step back from the default lands on n,
        // whose item is at n - 1.
        Assert.Equal(n, store.selectedProduct);
        Assert.Same(store.items[n - 1].image, store.spriteRenderer!.sprite);
        t.Run(store.NextProduct);
        Assert.Equal(0, store.selectedProduct);
        // The default has no item to take a picture from, so the expected sprite is found through
        // the slot that the current kind dresses.
        Assert.Same(store.DefaultSprite(store.Design.Slots[store.Design.PieceSlot(store.itemType)].DefaultName), store.spriteRenderer!.sprite);
    }

    [Theory]
    [MemberData(nameof(StoreScenes))]
    public void First_frame_highlights_the_stores_first_tab_and_asks_for_a_video(string scene)
    {
        using var t = Host();
        t.Host.LoadSceneNow(scene);
        // Taken after the load and before the first frame, so that only requests made during the
        // two frames are counted.
        int before = RewardedLoads(t);
        t.Step(2);
        int loads = RewardedLoads(t) - before;
        var store = Store(t);
        Assert.Equal(1, loads);
        var on = store.shadows.Where(s => s!.activeSelf).ToList();
        Assert.Single(on);
        Assert.Same(store.Shadow(RoomDesign.ShadowName(store.Design.FirstTab)), on[0]);
    }

    /// <summary>
    /// Gives a running total for the host, so a caller has to subtract an earlier reading.
    /// </summary>
    private static int RewardedLoads(TestHost t) => t.Ads().Requests.Count(r => r.Call == "LoadRewarded");

    [Fact]
    public void Buying_makes_a_piece_owned_selecting_places_it_and_the_room_shows_it_after_a_restart()
    {
        // The restarted game must find the first one's save, so both share this folder; the GUID
        // keeps separate runs apart.
        var dir = Path.Combine(Path.GetTempPath(), "design-restart-" + Guid.NewGuid().ToString("N"));
        try
        {
            Item wall;
            using (var t = Open("RoomBathDesignStore", dir))
            {
                var store = (RoomBathDesignStore)Store(t);
                var coins = t.Host.assets.Get<IntVariable>("coin");
                t.Run(() => coins.Value = 1000);
                t.Run(store.SelectRoomBathWall);
                t.Run(store.NextProduct);
                wall = store.item!;
                Assert.False(wall.rewardedAd);
                Assert.Equal("coin", Shown(store));

                t.Run(store.BuyWithCoin);
                Assert.Equal(1, wall.count);
                Assert.Equal(1000 - wall.price, coins.Value);
                // The wall is paid for but not placed: its index stays 0 until SelectItem, which
                // is why the button says select.
                Assert.Equal(0, store.Index("roomBathWallIndex")!.Value);
                Assert.Equal("select", Shown(store));

                t.Run(store.SelectItem);
                Assert.Equal(1, store.Index("roomBathWallIndex")!.Value);
                Assert.Equal("inUse", Shown(store));
                Assert.Same(wall.image, store.Renderer("roomBathWallRenderer")!.sprite);
                Assert.Equal(["BuyItemWithCoins", "SelectItem"], Actions(t));

                t.Run(store.LoadRoomBathScene);
                t.Step(2);
                Assert.Equal("RoomBath", t.ActiveScene);
                var room = t.Run(() => EngineObject.FindObjectOfType<RoomBathDesignController>())!;
                Assert.Same(wall.image, room.Renderer("roomBathWallRenderer")!.sprite);

                using var again = Restart(t);
                again.Host.LoadSceneNow("RoomBath");
                again.Step(2);
                var restored = again.Run(() => EngineObject.FindObjectOfType<RoomBathDesignController>())!;
                // The wall held above belongs to the first host, so the restarted room is checked
                // by the sprite's name and the count through the new host's own assets.
                Assert.Equal("RoomBathWall1", restored.Renderer("roomBathWallRenderer")!.sprite!.name);
                Assert.Equal(1, again.Host.assets.Get<Item>("Item.RoomBathWall1").count);

                // Back in the store, the placed wall shows as in use and the default can be put back.
                again.Host.LoadSceneNow("RoomBathDesignStore");
                again.Step(2);
                var s2 = (RoomBathDesignStore)Store(again);
                again.Run(s2.SelectRoomBathWall);
                Assert.Equal(1, s2.selectedProduct);
                Assert.Equal("inUse", Shown(s2));
                again.Run(s2.PreviousProduct);
                Assert.Equal("select", Shown(s2));
            }
        }
        finally
        {
            // Runs after the hosts are disposed. A folder that cannot be deleted is left behind,
            // so that cleaning up does not decide the test's result.
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_piece_bought_with_coins_is_placed_at_once_and_owned(bool placeAnotherAfter)
    {
        using var t = Open("RoomBathDesignStore");
        var store = (RoomBathDesignStore)Store(t);
        t.Run(() => t.Host.assets.Get<IntVariable>("coin").Value = 1000);
        t.Run(store.SelectRoomBathTowelRack);
        // Two steps from the default lead to product 2, a video piece. The test makes no video
        // ready, so the piece is offered for coins.
        t.Run(store.NextProduct);
        t.Run(store.NextProduct);
        var rack = store.item!;
        Assert.True(rack.rewardedAd);
        Assert.Equal("coin", Shown(store));

        t.Run(store.BuyWithCoin);
        // Unlike an ordinary piece, this one needs no SelectItem: the purchase writes the index
        // too, and leaves an ads action before the coins action.
        Assert.Equal(2, store.Index("roomBathTowelRackIndex")!.Value);
        Assert.Equal(1, rack.count);
        Assert.Equal("inUse", Shown(store));
        Assert.Equal(["BuyItemWithAds", "BuyItemWithCoins"], Actions(t));
        // The towel on the rack follows the rack on show.
        Assert.Same(store.SideSprites("roomBathTowelSprites")![1], store.Renderer("roomBathTowelRenderer")!.sprite);

        if (!placeAnotherAfter) return;
        // Places product 1 and comes back, so the rack is no longer in use and its button depends
        // on its count. With a count of 1 it offers select; if it had only been placed, it would
        // have to be paid for again.
        t.Run(store.PreviousProduct);
        t.Run(store.SelectItem);
        t.Run(store.NextProduct);
        Assert.Equal("select", Shown(store));
    }

    [Fact]
    public void A_video_reward_places_the_piece_asked_for_and_is_dropped_once_the_store_is_gone()
    {
        using var t = Open("RoomKitchenDesignStore");
        var videos = new Videos(t);
        var store = (RoomKitchenDesignStore)Store(t);
        t.Run(store.SelectRoomKitchenFridge);
        t.Run(store.NextProduct);
        t.Run(store.NextProduct);
        Assert.True(store.item!.rewardedAd);
        // Remembered because a reward only places the piece: the count must be the same
        // afterwards, unlike a purchase with coins.
        int before = store.item.count;
        Assert.Equal("video", Shown(store));
        t.Run(store.WatchAd);

        // The player browses on while the video plays.
        t.Run(store.SelectRoomKitchenWall);
        t.Run(store.NextProduct);
        videos.Finish();
        // The reward goes to the fridge that was on show when the video started, not to the wall
        // on show when it ended.
        Assert.Equal(2, store.Index("roomKitchenFridgeIndex")!.Value);
        Assert.Equal(0, store.Index("roomKitchenWallIndex")!.Value);
        Assert.Equal(before, t.Host.assets.Get<Item>("Item.RoomKitchenFridge2").count);
        Assert.Equal(["BuyItemWithAds"], Actions(t));

        // This second video is for the wall. The store's scene is left before it ends, so the
        // wall's index stays 0 and no second action is recorded.
        t.Run(store.WatchAd);
        t.Run(store.LoadRoomKitchenScene);
        t.Step(2);
        videos.Finish();
        Assert.Equal(0, t.Host.assets.Get<IntVariable>("roomKitchenWallIndex").Value);
        Assert.Single(Actions(t));
    }

    [Fact]
    public void Not_enough_coins_shows_the_message_and_changes_nothing()
    {
        using var t = Open("RoomToiletDesignStore");
        var store = (RoomToiletDesignStore)Store(t);
        t.Run(() => t.Host.assets.Get<IntVariable>("coin").Value = 10);
        t.Run(store.SelectRoomToiletFloor);
        t.Run(store.NextProduct);
        t.Run(store.BuyWithCoin);
        Assert.NotNull(t.Run(() => EngineObject.FindObjectOfType<Game.Shell.Alert>()));
        Assert.Equal(10, t.Host.assets.Get<IntVariable>("coin").Value);
        Assert.Equal(0, store.item!.count);
        Assert.Empty(Actions(t));
    }

    [Fact]
    public void A_kind_of_another_room_is_served_as_the_last_kind_without_a_default_picture()
    {
        using var t = Open("RoomToiletDesignStore");
        var store = Store(t);
        // Sets the kind directly, as the toilet's design has no slot for glasses. The renderer and
        // the index fall back to the toilet box, the default sprite is null, and the count is that
        // of the boxes plus one for the default.
        t.Run(() => store.itemType = ItemType.Glasses);
        Assert.Same(store.Renderer("roomToiletBoxFrontRenderer"), store.spriteRenderer);
        Assert.Same(store.Index("roomToiletBoxIndex"), store.index);
        Assert.Null(store.sprite);
        Assert.Equal(t.Host.assets.Get<ItemManager>(ItemAssets.Catalogue).RoomToiletBox.Count + 1, store.itemsCount);
    }
}
