/*
 * Plays the pet shop scenes with real taps and checks balances, stock, the saved game and
 * navigation. Shop starts a host through Configure and loads one shop; Cell finds the card of an
 * item, TapBuy presses its buy button, and SavedItem reads back what was stored. The restart test
 * runs two hosts on one data folder, while the others start from a new game.
 */
using System.Text.Json.Nodes;
using Game.Content;
using Game.Content.Scenes;
using Game.Core;
using Game.Pet;

namespace Game.Tests.Pet.Items;

[Collection("Game")]
public class PetShopTests
{
    private const string TreatGrid = "Canvas/Body/Treat Shelf/Viewport/Grid";

    /// <summary>
    /// Pass a dataDir when a later host must find the same saved game.
    /// </summary>
    private static TestHost Shop(string scene, string? dataDir = null)
    {
        var t = GameTestHost.Create(Configure, dataDir: dataDir);
        t.Host.LoadSceneNow(scene);
        t.Step(2);
        return t;
    }

    /// <summary>
    /// Shared by first start and restart, so both hosts have the same assets and scenes. The rooms
    /// are bare objects: the tests only need a scene of that name to arrive in.
    /// </summary>
    private static void Configure(EngineHost h)
    {
        ArtKit.Install(h);
        AlertTemplate.Register(h);
        ItemAssets.Define(h.assets);
        FoodArt.Install();
        PetShopScenes.Register(h);
        foreach (var room in new[] { "RoomGame", "RoomBath", "RoomKitchen" })
            h.scenes.Register(room, () => new GameObject(room));
    }

    /// <summary>
    /// Looks at the grid's direct children and compares items by reference, so the item must come
    /// from the same host. Throws when no card shows it, which names the missing item in the test's
    /// failure.
    /// </summary>
    private static ShopItem Cell(TestHost t, string grid, Item item) => t.Run(() =>
    {
        var g = GameObject.Find(grid)!.transform;
        for (int i = 0; i < g.childCount; i++)
            if (g.GetChild(i).GetComponent<ShopItem>() is { } cell && cell.item == item) return cell;
        throw new InvalidOperationException($"no cell shows {item.DefaultName}");
    });

    private static void TapBuy(TestHost t, ShopItem cell)
    {
        // Cards below the fold are scrolled into view first, as a player would.
        t.Run(() =>
        {
            // A button centred less than 100 pixels above the bottom edge is scrolled for;
            // position 0 is the end of the list.
            if (RectTransformUtility.ScreenRect(cell.buy!.GetComponent<RectTransform>()!).center.Y < 100f)
                cell.GetComponentInParent<ScrollRect>()!.verticalNormalizedPosition = 0f;
        });
        t.Step(2);
        // Read again after the steps, because scrolling moves the card and the earlier centre
        // would miss the button.
        var centre = t.Run(() => RectTransformUtility.ScreenRect(cell.buy!.GetComponent<RectTransform>()!).center);
        t.Tap(centre);
        t.Step();
    }

    /// <summary>
    /// Gives null both when nothing has been saved yet and when the save has no entry of that name.
    /// </summary>
    private static JsonNode? SavedItem(TestHost t, string defaultName)
    {
        var text = t.Run(() => PlayerPrefs.GetString(ActionManager.SaveKey, ""));
        if (text.Length == 0) return null;
        var items = JsonNode.Parse(text)![ItemAssets.Catalogue]!.AsArray();
        return items.FirstOrDefault(e => (string?)e!["name"] == defaultName);
    }

    [Theory]
    [InlineData("Item.FoodFish", "coin")]
    [InlineData("Item.FoodCake", "diamond")]
    public void Buying_with_exactly_the_price_leaves_nothing_and_saves_the_new_count(string itemName, string balanceName)
    {
        using var t = Shop(PetShopScenes.Kitchen);
        var item = t.Host.assets.Get<Item>(itemName);
        var balance = t.Host.assets.Get<IntVariable>(balanceName);
        // Set to the exact price, so the purchase tests the boundary: a balance equal to the price
        // is enough.
        t.Run(() => balance.Value = item.price);
        var cell = Cell(t, TreatGrid, item);
        int stock = item.count;

        TapBuy(t, cell);

        Assert.Equal(0, balance.Value);
        Assert.Equal(stock + 1, item.count);
        // The card must show the new count at once, without the shop being reloaded.
        Assert.Equal((stock + 1).ToString(), cell.count!.text);
        Assert.Equal(stock + 1, (int)SavedItem(t, item.DefaultName)!["count"]!);
        Assert.Null(t.Run(() => EngineObject.FindObjectOfType<Game.Shell.Alert>()));

        // A second purchase is refused at 0 and changes nothing.
        TapBuy(t, cell);
        Assert.Equal(stock + 1, item.count);
        Assert.Equal(0, balance.Value);
    }

    [Theory]
    [InlineData("Item.FoodFish", "coin", ItemAssets.NotEnoughCoin)]
    [InlineData("Item.FoodCake", "diamond", ItemAssets.NotEnoughDiamond)]
    public void Buying_with_less_than_the_price_shows_the_not_enough_message_and_changes_nothing(string itemName, string balanceName, string message)
    {
        using var t = Shop(PetShopScenes.Kitchen);
        var item = t.Host.assets.Get<Item>(itemName);
        var balance = t.Host.assets.Get<IntVariable>(balanceName);
        // One short of the price, the smallest shortage that must be refused.
        t.Run(() => balance.Value = item.price - 1);
        int stock = item.count;

        TapBuy(t, Cell(t, TreatGrid, item));

        var box = t.Run(() => EngineObject.FindObjectOfType<Game.Shell.Alert>());
        Assert.NotNull(box);
        Assert.Equal(message, box.contentText!.text);
        Assert.Equal(ItemAssets.Error, box.headerText!.text);
        Assert.Equal(item.price - 1, balance.Value);
        Assert.Equal(stock, item.count);
        // The refused purchase must not have written an entry for the item either.
        Assert.Null(SavedItem(t, item.DefaultName));

        // Its button closes it.
        var ok = t.Run(() => RectTransformUtility.ScreenRect(box.buttonText!.transform.parent!.GetComponent<RectTransform>()!).center);
        // The button is found as the parent of its label, and its centre is tapped.
        t.Tap(ok);
        t.Step();
        Assert.Null(t.Run(() => EngineObject.FindObjectOfType<Game.Shell.Alert>()));
    }

    [Fact]
    public void A_watched_video_gives_a_video_item_without_touching_the_balance()
    {
        using var t = Shop(PetShopScenes.Kitchen);
        var cookie = t.Host.assets.Get<Item>("Item.FoodCookie");
        var cell = Cell(t, TreatGrid, cookie);
        Assert.True(cookie.rewardedAd);
        // The watch button stays disabled until a video has loaded.
        Assert.False(cell.watch!.interactable);

        t.UntilVideoReady();
        t.Step();
        Assert.True(cell.watch.interactable);
        t.Tap(t.Run(() => RectTransformUtility.ScreenRect(cell.watch.GetComponent<RectTransform>()!).center));
        t.Step();
        // The item is given for a video watched to its end, so the count is checked only after
        // this.
        Assert.True(t.FinishVideo());

        Assert.Equal(1, cookie.count);
        // 100 is the balance a new game starts with; the test never sets it, so an unchanged 100
        // means nothing was charged.
        Assert.Equal(100, t.Host.assets.Get<IntVariable>("coin").Value);
        Assert.Equal(1, (int)SavedItem(t, cookie.DefaultName)!["count"]!);
    }

    [Fact]
    public void A_bought_item_is_still_owned_after_a_restart()
    {
        // A unique folder keeps this save apart from other runs.
        var dir = Path.Combine(Path.GetTempPath(), "items-restart-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var t = Shop(PetShopScenes.Kitchen, dir))
            {
                var fish = t.Host.assets.Get<Item>("Item.FoodFish");
                // From an empty stock, so the restored count differs from the catalogue's starting stock.
                t.Run(() => fish.count = 0);
                TapBuy(t, Cell(t, TreatGrid, fish));
                Assert.Equal(1, fish.count);
                // Ends the first run before the second host opens the same folder.
                t.Restart().Dispose();
            }

            using var again = GameTestHost.Create(Configure, dataDir: dir);
            // The splash's load of the saved game, as start-up does it.
            var data = again.Asset<DictionaryVariable>(CoreAssets.GameData);
            // Must come before the shop loads, so that its cards are built from restored counts.
            // With no save, "{}" restores nothing and the checks below fail.
            again.Run(() => data.Deserialize(JsonNode.Parse(PlayerPrefs.GetString(ActionManager.SaveKey, "{}"))));
            again.Host.LoadSceneNow(PetShopScenes.Kitchen);
            again.Step(2);

            var restored = again.Host.assets.Get<Item>("Item.FoodFish");
            Assert.Equal(1, restored.count);
            // The price came off the starting 100 coins and was saved together with the count.
            Assert.Equal(100 - restored.price, again.Host.assets.Get<IntVariable>("coin").Value);
            Assert.Equal("1", Cell(again, TreatGrid, restored).count!.text);
        }
        finally
        {
            // A folder still in use may refuse deletion; an exception thrown from here would hide
            // the test's own failure.
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    [Theory]
    [InlineData(PetShopScenes.RoomBath, "Shampoo", "RoomBath")]
    [InlineData(PetShopScenes.RoomGame, "Scratching Post", "RoomGame")]
    public void A_shop_opens_on_its_first_shelf_switches_to_combs_and_leads_back_to_its_room(string scene, string firstTitle, string room)
    {
        using var t = Shop(scene);
        // Whichever shop component exists tells which scene is open, and gives its first panel and
        // its comb panel.
        var (first, comb) = t.Run(() => EngineObject.FindObjectOfType<PetshopRoomBath>() is { } bath
            ? (bath.sampuanPanel!, bath.tarakPanel!)
            : (EngineObject.FindObjectOfType<PetshopRoomGame>()!.tirmalamaPanel!, EngineObject.FindObjectOfType<PetshopRoomGame>()!.tarakPanel!));
        Assert.True(t.Host.drawList.ContainsText(firstTitle));
        Assert.True(first.activeSelf);
        Assert.False(comb.activeSelf);
        Assert.Equal(3, t.Run(() => first.GetComponentInChildren<ItemList>()!.transform.childCount));

        // Switching tabs must swap the panels: combs on, first shelf off.
        t.Tap(t.Run(() => RectTransformUtility.ScreenRect(GameObject.Find("Canvas/Body/Tabs/Grooming Tab")!.GetComponent<RectTransform>()!).center));
        t.Step();
        Assert.True(t.Host.drawList.ContainsText("Grooming Comb"));
        Assert.True(comb.activeSelf);
        Assert.False(first.activeSelf);

        t.Tap(t.Run(() => RectTransformUtility.ScreenRect(GameObject.Find("Canvas/Top Bar/Back Button")!.GetComponent<RectTransform>()!).center));
        t.Step(2);
        Assert.Equal(room, t.ActiveScene);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void The_kitchen_shop_lists_every_treat_opens_its_pop_ups_and_leads_back_to_the_kitchen()
    {
        using var t = Shop(PetShopScenes.Kitchen);
        var foods = t.Host.assets.Get<ItemManager>(ItemAssets.Catalogue).Foods;
        // One card for each treat, owned or not, since Foods is compared and not OwnedFoods.
        Assert.Equal(foods.Count, t.Run(() => GameObject.Find(TreatGrid)!.transform.childCount));
        foreach (var food in foods) Assert.True(t.Host.drawList.ContainsText(food.DefaultName), food.DefaultName);

        var shop = t.Run(() => EngineObject.FindObjectOfType<PetshopRoomKitchen>())!;
        Assert.False(shop.buyCoinPopUp!.activeSelf);
        // The plus beside the diamonds opens the diamond pop-up, which is then closed by calling
        // the shop's method directly.
        t.Tap(t.Run(() => RectTransformUtility.ScreenRect(GameObject.Find("Canvas/Top Bar/Diamonds/Diamonds Plus")!.GetComponent<RectTransform>()!).center));
        t.Step();
        Assert.True(shop.buyDiamonPopUp!.activeSelf);
        t.Run(shop.CloseDiamondPopUp);
        Assert.False(shop.buyDiamonPopUp.activeSelf);

        // Called directly, not tapped; the scene change needs the following steps to take effect.
        t.Run(shop.LoadKitchenScene);
        t.Step(2);
        Assert.Equal("RoomKitchen", t.ActiveScene);
    }
}
