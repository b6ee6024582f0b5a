using Game.Content;
using Game.Core;
using Game.Pet;
using static Game.Tests.Pet.Design.DesignFixture;

namespace Game.Tests.Pet.Design;

[Collection("Game")]
public class DesignControllerTests
{
    [Theory]
    [InlineData("RoomBath")]
    [InlineData("RoomKitchen")]
    [InlineData("RoomToilet")]
    [InlineData("RoomBed")]
    [InlineData("RoomGame")]
    public void A_room_shows_its_defaults_at_0_and_the_nth_item_with_its_side_pictures_at_n(string scene)
    {
        using var t = Host();
        var design = RoomDesigns.All.Single(d => d.RoomScene == scene);
        t.Host.LoadSceneNow(scene);
        t.Step();
        var room = t.Run(() => EngineObject.FindObjectOfType<RoomDesignController>())!;
        // The renderers run parallel to the design's slots. A slot may have no renderer in the
        // room, and such a slot is skipped.
        for (int i = 0; i < design.Slots.Length; i++)
            if (room.pictures.renderers[i] is { } r) Assert.Equal(RoomArt.Styles(design.Slots[i].Art)[0], r.sprite!.name);

        t.Run(() =>
        {
            foreach (var kind in design.Kinds) t.Host.assets.Get<IntVariable>(RoomDesign.IndexName(kind)).Value = 3;
        });
        t.Host.LoadSceneNow(scene);
        t.Step();
        // Loading the scene again builds a new room, so the controller found earlier must not be
        // reused.
        room = t.Run(() => EngineObject.FindObjectOfType<RoomDesignController>())!;
        var items = t.Host.assets.Get<ItemManager>(ItemAssets.Catalogue);
        for (int i = 0; i < design.Slots.Length; i++)
        {
            var slot = design.Slots[i];
            if (room.pictures.renderers[i] is not { } r) continue;
            // Both checks mean the third item. The styles hold the default at 0, so item 3 is at
            // position 3, while ItemsOf has no entry for the default, so the same item is at
            // position 2.
            if (slot.IsSide) Assert.Equal(RoomArt.Styles(slot.Art)[3], r.sprite!.name);
            else Assert.Same(items.ItemsOf(slot.Kind)[2].image, r.sprite);
        }
    }

    [Fact]
    public void The_bath_foam_follows_the_shampoo_and_the_towel_is_a_bent_sprite()
    {
        using var t = Host();
        var shampoo = t.Asset<IntVariable>("roomBathShampooIndex");
        t.Run(() => shampoo.Value = 2);
        t.Host.LoadSceneNow("RoomBath");
        t.Step();
        var bath = t.Run(() => EngineObject.FindObjectOfType<RoomBathDesignController>())!;
        Assert.Equal("RoomBathFoam2", bath.roomBathFoam!.GetComponent<SpriteRenderer>()!.sprite!.name);
        Assert.IsType<SkinnedSprite>(bath.Renderer("roomBathTowelRenderer"));
    }

    [Fact]
    public void An_index_past_the_kinds_items_shows_the_default()
    {
        using var t = Host();
        var bedIndex = t.Asset<IntVariable>("roomBedBedIndex");
        t.Run(() => bedIndex.Value = 99);
        t.Host.LoadSceneNow("RoomBed");
        t.Step();
        var bed = t.Run(() => EngineObject.FindObjectOfType<RoomBedDesignController>())!;
        // Only the picture falls back; the stored index keeps its 99.
        Assert.Equal(99, bedIndex.Value);
        Assert.Same(bed.DefaultSprite("defaultRoomBedBedRenderer"), bed.Renderer("roomBedBedRenderer")!.sprite);
    }
}

[Collection("Game")]
public class WardrobeTests
{
    [Fact]
    public void A_bought_and_selected_accessory_is_worn_by_the_cat_in_the_room()
    {
        using var t = Open("RoomStore");
        var w = Wardrobe(t);
        t.Run(() => w.coins!.Value = 1000);
        t.Run(w.SelectHat);
        // Product 0 is wearing no hat, which matches an index of 0, so it shows as in use with an
        // empty renderer.
        Assert.Equal("inUse", Shown(w));
        Assert.Null(w.hat!.sprite);
        t.Run(w.NextProduct);
        // Kept in a local because the store's item changes with each product on show, and the same
        // piece is compared again in the next room.
        var party = w.item!;
        Assert.Same(party.image, w.hat.sprite);
        Assert.Equal("coin", Shown(w));
        // Buying only raises the count. The hat is not worn yet, so the button turns from coin to
        // select until SelectItem writes the index.
        t.Run(w.BuyWithCoin);
        Assert.Equal(1, party.count);
        Assert.Equal("select", Shown(w));
        t.Run(w.SelectItem);
        Assert.Equal(1, w.hatIndex!.Value);
        Assert.Equal("inUse", Shown(w));
        Assert.Equal(["BuyItemWithCoins", "SelectItem"], Actions(t));

        t.Run(w.LoadRoomGameScene);
        t.Step(2);
        var cat = t.Run(() => EngineObject.FindObjectOfType<WhiteCatController>())!;
        Assert.Same(party.image, cat.sapkaRenderer!.sprite);
    }

    [Fact]
    public void Browsing_puts_the_saved_look_back_and_product_0_takes_an_accessory_off()
    {
        using var t = Open("RoomStore");
        var w = Wardrobe(t);
        var collars = t.Host.assets.Get<ItemManager>(ItemAssets.Catalogue).Collars;
        // Sets up an owned and worn collar directly, without the shop, so that there is a saved
        // look to return to.
        t.Run(() => { collars[0].count = 1; w.collarIndex!.Value = 1; });
        t.Run(w.SelectHat);
        Assert.Same(collars[0].image, w.collar!.sprite);
        t.Run(w.NextProduct);
        Assert.NotNull(w.hat!.sprite);
        // Changing the kind drops the hat that was only tried on, as its index is still 0, and
        // opens the collars at the worn product 1.
        t.Run(w.SelectCollar);
        Assert.Null(w.hat.sprite);
        Assert.Equal(1, w.selectedProduct);
        t.Run(w.PreviousProduct);
        // The preview shows no collar, but the index is still 1, so product 0 offers select and
        // not in use.
        Assert.Null(w.collar.sprite);
        Assert.Equal("select", Shown(w));
        t.Run(w.SelectItem);
        Assert.Equal(0, w.collarIndex!.Value);
    }

    [Fact]
    public void A_colour_change_costs_the_price_every_time_and_the_worn_colour_shows_in_use()
    {
        using var t = Open("RoomStore");
        var w = Wardrobe(t);
        t.Run(() => { w.catColor!.Value = ""; w.diamonds!.Value = 1000; });
        t.Run(w.SelectCat);
        Assert.Equal("Beyaz", w.catColors!.spriteSets[w.selectedProduct].name);
        Assert.Equal("inUse", Shown(w));
        Assert.True(w.catPrice > 0);

        // Colours have no empty product: the product number is itself the position in spriteSets.
        // Going back from 0 therefore wraps to Count - 1, whereas accessories have one product
        // more than items.
        t.Run(w.PreviousProduct);
        var last = w.catColors.spriteSets[^1].name;
        Assert.Equal(w.catColors.spriteSets.Count - 1, w.selectedProduct);
        // Browsing writes only the temporary colour; catColor changes once the price is paid.
        Assert.Equal(last, w.catColorTemp!.Value);
        Assert.Equal("diamond", Shown(w));
        Assert.Equal(w.catPrice.ToString(), w.diamond!.text);
        // A balance equal to the price is enough and leaves 0, which also makes the next purchase
        // fail with an alert.
        t.Run(() => w.diamonds!.Value = w.catPrice);
        t.Run(w.BuyWithDiamond);
        Assert.Equal(0, w.diamonds!.Value);
        Assert.Equal(last, w.catColor!.Value);
        Assert.Equal("inUse", Shown(w));

        t.Run(w.NextProduct);
        Assert.Equal(0, w.selectedProduct);
        t.Run(w.BuyWithDiamond);
        Assert.NotNull(t.Run(() => EngineObject.FindObjectOfType<Game.Shell.Alert>()));
        Assert.Equal(last, w.catColor.Value);
        // The refused purchase records no action, so only the paid one is in the list.
        Assert.Equal(["BuyCatWithDiamonds"], Actions(t));
    }

    [Fact]
    public void A_negative_colour_price_is_refused_and_logged_instead_of_paying_out()
    {
        using var t = Open("RoomStore");
        var w = Wardrobe(t);
        // Subtracting a price of -500 from 5 diamonds would leave 505, so a balance that stays at
        // 5 proves the refusal.
        t.Run(() => { w.catPrice = -500; w.diamonds!.Value = 5; });
        t.Run(w.SelectCat);
        t.Run(w.NextProduct);
        t.Run(w.BuyWithDiamond);
        Assert.Equal(5, w.diamonds!.Value);
        Assert.Equal("Beyaz", w.catColor!.Value);
        Assert.Equal(1, t.CountLog(LogLevel.Warning, "negative price"));
        Assert.Empty(Actions(t));
    }

    [Fact]
    public void A_video_accessory_is_owned_after_its_video_and_a_late_reward_is_dropped()
    {
        using var t = Open("RoomStore");
        var videos = new Videos(t);
        var w = Wardrobe(t);
        t.Run(w.SelectCollar);
        t.Run(w.NextProduct);
        t.Run(w.NextProduct);
        var blue = w.item!;
        Assert.True(blue.rewardedAd);
        t.Run(w.SelectItem); // re-draw with the video now ready
        // Sets the worn collar to none, so that product 2 cannot show as in use; the step forward
        // and back then draws it again.
        t.Run(() => w.collarIndex!.Value = 0);
        t.Run(w.NextProduct);
        t.Run(w.PreviousProduct);
        Assert.Equal("video", Shown(w));
        t.Run(w.WatchAd);
        // Another collar is on show when the video ends, yet the reward must go to the one it was
        // started for.
        t.Run(w.NextProduct);
        videos.Finish();
        Assert.Equal(1, blue.count);
        t.Run(w.PreviousProduct);
        Assert.Equal("select", Shown(w));

        t.Run(w.NextProduct);
        var pink = w.item!;
        t.Run(w.WatchAd);
        // Leaving the scene takes the store away before the video ends, so the reward has no taker
        // and the collar stays unowned.
        t.Run(w.LoadRoomGameScene);
        t.Step(2);
        videos.Finish();
        Assert.Equal(0, pink.count);
    }
}
