/*
 * Checks how ItemManager turns saved name and count pairs back into item counts. Most tests build
 * a small catalogue with Make and Catalogue, feed it saved JSON through Deserialize and compare
 * Counts in list order. An entry goes first to an unrestored item of its name, then to the item at
 * its own position if that is still free; otherwise it is skipped with a warning.
 */
using System.Text.Json.Nodes;
using Game.Content;
using Game.Core;
using Game.Pet;

namespace Game.Tests.Pet.Items;

[Collection("Game")]
public class ItemRestoreTests
{
    /// <summary>
    /// The count given here is what the item keeps when its saved entry is skipped, so a non-zero
    /// one shows that a bad entry did not reset it.
    /// </summary>
    private static T Make<T>(string english, int count = 0) where T : Item, new()
    {
        var item = DataAsset.CreateInstance<T>();
        item.nameText = new ItemText(english, english + " (tr)");
        item.count = count;
        return item;
    }

    private static ItemManager Catalogue(params Item[] items)
    {
        var m = DataAsset.CreateInstance<ItemManager>();
        // The warnings carry this name, and the tests count log lines by it.
        m.name = "ItemManager";
        m.list.AddRange(items);
        return m;
    }

    private static int[] Counts(ItemManager m) => m.list.Select(i => i.count).ToArray();

    [Fact]
    public void A_reordered_and_grown_catalogue_restores_each_count_to_the_item_of_its_name()
    {
        using var t = GameTestHost.Create();
        var saved = t.Run(() => Catalogue(Make<Hat>("Crown", 1), Make<Food>("Fish", 4), Make<Collar>("Bell", 2)).Serialize());

        var next = Catalogue(Make<Collar>("Bell"), Make<Food>("Milk"), Make<Hat>("Crown"), Make<Food>("Fish"));
        t.Run(() => next.Deserialize(saved));

        // Bell, Crown and Fish get 2, 1 and 4 by name although their positions moved; Milk is not
        // in the save and stays at 0.
        Assert.Equal([2, 0, 1, 4], Counts(next));
        Assert.Equal(0, t.CountLog(LogLevel.Warning, "ItemManager"));
    }

    [Fact]
    public void Repeated_names_fill_the_first_unrestored_item_in_order_and_a_nameless_state_falls_back_to_its_position()
    {
        using var t = GameTestHost.Create();
        var saved = JsonNode.Parse("""
            [{"name":"Bow","count":1},{"name":"Bow","count":2},{"count":7},{"name":"Renamed","count":9},{"name":"Bow","count":3}]
            """);
        var next = Catalogue(Make<Hat>("Bow"), Make<Hat>("Bow"), Make<Food>("Fish"), Make<Food>("Milk"), Make<Hat>("Cap"));

        // The first two Bows fill places 0 and 1, the nameless 7 goes to Fish at place 2, and
        // Renamed, an unknown name, to Milk at place 3.
        t.Run(() => next.Deserialize(saved));

        // The third "Bow" finds no free item of its name, and its position is taken by no one: "Cap" takes it.
        Assert.Equal([1, 2, 7, 9, 3], Counts(next));
    }

    [Fact]
    public void A_damaged_entry_is_skipped_with_a_warning_and_every_other_entry_still_restores()
    {
        using var t = GameTestHost.Create();
        var saved = JsonNode.Parse("""
            [{"name":"Fish","count":3},"garbage",{"name":"Milk"},{"name":"Cake","count":"lots"},{"name":"Bell","count":1.5},null,{"name":"Crown","count":2}]
            """);
        var next = Catalogue(Make<Food>("Fish"), Make<Food>("Milk", 5), Make<Food>("Cake", 6), Make<Collar>("Bell"), Make<Hat>("Crown"));

        t.Run(() => next.Deserialize(saved));

        // Milk and Cake keep their 5 and 6, and Bell stays 0 because 1.5 is not a whole count.
        Assert.Equal([3, 5, 6, 0, 2], Counts(next));
        // One warning for each bad entry: the bare string, the missing count, the text count, the
        // fraction and the null.
        Assert.Equal(5, t.CountLog(LogLevel.Warning, "ItemManager["));
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void A_state_whose_name_is_gone_and_whose_place_is_taken_is_skipped()
    {
        using var t = GameTestHost.Create();
        var saved = JsonNode.Parse("""[{"name":"Fish","count":1},{"name":"Removed","count":8}]""");
        var next = Catalogue(Make<Food>("Milk"), Make<Food>("Fish"));

        t.Run(() => next.Deserialize(saved));

        // Fish takes its 1 by name at place 1, which is also the place of Removed. Milk is free
        // but matches neither name nor position, so it stays 0.
        Assert.Equal([0, 1], Counts(next));
        Assert.Equal(1, t.CountLog(LogLevel.Warning, "\"Removed\""));
    }

    [Fact]
    public void The_saved_game_keeps_the_other_keys_when_the_catalogue_entry_is_damaged()
    {
        using var t = GameTestHost.Create(h => ItemAssets.Define(h.assets));
        var data = t.Asset<DictionaryVariable>(CoreAssets.GameData);
        var fish = t.Host.assets.Get<Item>("Item.FoodFish");
        // The damaged entry comes first under the same name, so it must not use the item up: the
        // second entry still brings its 4.
        t.Run(() => data.Deserialize(JsonNode.Parse("""{"coin":42,"ItemManager":[{"name":"Fresh Fish","count":"x"},{"name":"Fresh Fish","count":4}]}""")));

        Assert.Equal(42, t.Host.assets.Get<IntVariable>("coin").Value);
        Assert.Equal(4, fish.count);
    }

    [Fact]
    public void The_save_writes_the_default_language_name_whatever_the_shown_text()
    {
        using var t = GameTestHost.Create();
        var cake = Make<Food>("Birthday Cake", 2);
        cake.name = new StringVariable { DefaultValue = "Doğum Günü Pastası" };
        t.Run(() => t.Host.assets.Activate(cake.name));

        // The name comes from nameText's English, not from the shown name variable; a save made in
        // one language can thus be restored in another.
        Assert.Equal("""{"name":"Birthday Cake","count":2}""", t.Run(() => JSONSerializer.ToCompactText(cake.Serialize())));
    }
}
