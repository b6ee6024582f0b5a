/*
 * Checks how UnitDictionary turns its serialized rows into a lookup with a default id, and how it
 * writes the lookup back.
 */
using Game.Services;

namespace Game.Tests.Services.Ads;

public class UnitDictionaryTests
{
    [Fact]
    public void Rows_load_later_rows_winning_and_store_back_into_their_first_row_or_a_new_one()
    {
        AdUnit shop = new() { name = "shop" }, bath = new() { name = "bath" }, vet = new() { name = "vet" };
        var table = new UnitDictionary { defaultUnitId = "default" };
        table.units.Add(new UnitIdConfig(shop, "shop-1"));
        // A row without a unit is left out of the lookup but keeps its place in the list.
        table.units.Add(new UnitIdConfig(null, "skipped"));
        table.units.Add(new UnitIdConfig(shop, "shop-2"));
        table.units.Add(new UnitIdConfig(bath, "bath-1"));
        table.OnAfterDeserialize();

        Assert.Equal(2, table.Count);
        Assert.Equal("shop-2", table[shop]);
        Assert.Equal("default", table[vet]);
        Assert.Equal("default", table.GetId(null, testMode: false));

        table[vet] = "vet-1";
        table.Remove(bath);
        table.OnBeforeSerialize();

        // The first shop row takes the winning "shop-2", the removed bath keeps its row, and vet
        // is appended.
        Assert.Equal(["shop-2", "skipped", "shop-2", "bath-1", "vet-1"], table.units.Select(r => r.id));
    }
}
