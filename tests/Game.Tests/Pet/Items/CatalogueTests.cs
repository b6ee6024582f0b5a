/*
 * Checks the catalogue that ItemAssets.Define builds. One test walks the ItemType slots, accounts
 * for the listed items and checks their names, texts and prices. The other applies each treat and
 * compares the hungry sum before and after, then changes stock counts to see which treats are
 * offered.
 */
using Game.Content;
using Game.Core;
using Game.Pet;

namespace Game.Tests.Pet.Items;

[Collection("Game")]
public class CatalogueTests
{
    [Fact]
    public void Every_slot_but_the_cat_colour_has_pieces_and_each_piece_is_only_in_its_own_kind()
    {
        using var t = GameTestHost.Create(h => ItemAssets.Define(h.assets));
        var catalogue = t.Asset<ItemManager>(ItemAssets.Catalogue);
        int total = 0;
        foreach (var type in Enum.GetValues<ItemType>())
        {
            var items = catalogue.ItemsOf(type);
            // The cat colour is a slot without pieces, so it must be empty and is left out of the
            // minimum of three.
            if (type == ItemType.Cat)
            {
                Assert.Empty(items);
                continue;
            }
            Assert.True(items.Count >= 3, $"{type} has {items.Count} items");
            // An item's class must agree with its slot. A plain Item gives an empty string, which
            // equals no slot name and so fails.
            Assert.All(items, i => Assert.Equal(type.ToString(), i.GetType().Name == "Item" ? "" : KindName(i)));
            total += items.Count;
        }
        // Foods and combs are counted beside the slots; an item that none of these lists return
        // makes the sum fall short.
        Assert.Equal(catalogue.list.Count, total + catalogue.Foods.Count + catalogue.Combs.Count);
        Assert.Equal(catalogue.RoomBedBed, catalogue.ItemsOf(ItemType.RoomBedBed));
        // Saved counts find their item by name, so a shared name could hand one item's count to
        // another.
        Assert.Equal(catalogue.list.Count, catalogue.list.Select(i => i.DefaultName).Distinct().Count());
        Assert.Contains(catalogue.list, i => i.rewardedAd);
        Assert.Contains(catalogue.list, i => i.priceUnit == PriceUnit.Diamonds);
        Assert.All(catalogue.list, i =>
        {
            Assert.NotEqual("", i.nameText.english);
            Assert.NotEqual("", i.nameText.turkish);
            Assert.NotEqual("", i.descriptionText.turkish);
            Assert.Equal(i.nameText.english, i.name!.Value);
            Assert.True(i.price > 0);
        });
    }

    private static string KindName(Item item) => item switch
    {
        Glasses => nameof(ItemType.Glasses),
        Collar => nameof(ItemType.Collar),
        Hat => nameof(ItemType.Hat),
        _ => item.GetType().Name,
    };

    [Fact]
    public void Every_treat_raises_needs_and_only_owned_treats_are_offered()
    {
        using var t = GameTestHost.Create(h => ItemAssets.Define(h.assets));
        var catalogue = t.Asset<ItemManager>(ItemAssets.Catalogue);
        var foods = catalogue.Foods;
        Assert.True(foods.Count >= 6);
        var hungry = t.Asset<SumVariable>("hungry");
        foreach (var food in foods)
        {
            // Emptied before each treat, so what the previous one added does not carry over into
            // this comparison.
            t.Run(() => t.Host.assets.Get<DecayingVariable>("foodTreat").Value = 0);
            Assert.NotEmpty(food.effects);
            Assert.All(food.effects, e => Assert.True(e.variable is not null && e.increment > 0));
            float before = t.Run(() => hungry.Value);
            t.Run(food.Apply);
            Assert.True(t.Run(() => hungry.Value) > before, food.DefaultName);
        }

        // Compared in order too: the owned treats keep the order of Foods.
        Assert.Equal(foods.Where(f => f.defaultCount > 0), catalogue.OwnedFoods);
        foreach (var food in foods) food.count = 0;
        Assert.Empty(catalogue.OwnedFoods);
        foods[1].count = 3;
        // A negative count is not ownership, so only foods[1] remains.
        foods[3].count = -1;
        Assert.Equal([foods[1]], catalogue.OwnedFoods);
    }
}
