using System.Text.Json.Nodes;
using Game.Core;

namespace Game.Pet;

/// <summary>
/// The item catalogue: every item of the game in catalogue order, and one getter per kind. Saved as the list of the
/// items' states; restored by the saved name, so a reordered or grown catalogue keeps every player's items.
/// </summary>
public class ItemManager : GenericListVariable<Item>
{
    public List<Collar> Collars => Of<Collar>();

    public List<Hat> Hats => Of<Hat>();

    public List<Glasses> Glasses => Of<Glasses>();

    public List<Food> Foods => Of<Food>();

    /// <summary>The combs and brushes of the grooming shelves.</summary>
    public List<Comb> Combs => Of<Comb>();

    /// <summary>The treats in stock, in catalogue order.</summary>
    public List<Food> OwnedFoods
    {
        get
        {
            var owned = new List<Food>();
            foreach (var item in list)
                if (item is Food food && food.count > 0) owned.Add(food);
            return owned;
        }
    }

    public List<RoomGameWall> RoomGameWall => Of<RoomGameWall>();
    public List<RoomGameWindow> RoomGameWindow => Of<RoomGameWindow>();
    public List<RoomGameLeftObject> RoomGameLeftObject => Of<RoomGameLeftObject>();
    public List<RoomGameRightObject> RoomGameRightObject => Of<RoomGameRightObject>();
    public List<RoomGameFloor> RoomGameFloor => Of<RoomGameFloor>();
    public List<RoomGameCarpet> RoomGameCarpet => Of<RoomGameCarpet>();
    public List<RoomGameWaterBowl> RoomGameWaterBowl => Of<RoomGameWaterBowl>();
    public List<RoomKitchenWall> RoomKitchenWall => Of<RoomKitchenWall>();
    public List<RoomKitchenWindow> RoomKitchenWindow => Of<RoomKitchenWindow>();
    public List<RoomKitchenCupboard> RoomKitchenCupboard => Of<RoomKitchenCupboard>();
    public List<RoomKitchenFridge> RoomKitchenFridge => Of<RoomKitchenFridge>();
    public List<RoomKitchenTable> RoomKitchenTable => Of<RoomKitchenTable>();
    public List<RoomKitchenFoodBowl> RoomKitchenFoodBowl => Of<RoomKitchenFoodBowl>();
    public List<RoomBathWall> RoomBathWall => Of<RoomBathWall>();
    public List<RoomBathTowelRack> RoomBathTowelRack => Of<RoomBathTowelRack>();
    public List<RoomBathFloor> RoomBathFloor => Of<RoomBathFloor>();
    public List<RoomBathMachine> RoomBathMachine => Of<RoomBathMachine>();
    public List<RoomBathCarpet> RoomBathCarpet => Of<RoomBathCarpet>();
    public List<RoomBathShampoo> RoomBathShampoo => Of<RoomBathShampoo>();
    public List<RoomBathSponge> RoomBathSponge => Of<RoomBathSponge>();
    public List<RoomToiletWall> RoomToiletWall => Of<RoomToiletWall>();
    public List<RoomToiletFloor> RoomToiletFloor => Of<RoomToiletFloor>();
    public List<RoomToiletBox> RoomToiletBox => Of<RoomToiletBox>();
    public List<RoomBedWall> RoomBedWall => Of<RoomBedWall>();
    public List<RoomBedFloor> RoomBedFloor => Of<RoomBedFloor>();
    public List<RoomBedWallDecoration> RoomBedWallDecoration => Of<RoomBedWallDecoration>();
    public List<RoomBedShelf> RoomBedShelf => Of<RoomBedShelf>();
    public List<RoomBedCommode> RoomBedCommode => Of<RoomBedCommode>();
    public List<RoomBedBed> RoomBedBed => Of<RoomBedBed>();

    /// <summary>The items of one store slot, in catalogue order; none for the cat-colour slot.</summary>
    public List<Item> ItemsOf(ItemType type)
    {
        var kind = KindClass(type);
        var items = new List<Item>();
        if (kind is null) return items;
        foreach (var item in list)
            if (kind.IsInstanceOfType(item)) items.Add(item);
        return items;
    }

    /// <summary>The item class of a slot (the slot's name is the class's name), or null for the cat-colour slot.</summary>
    public static Type? KindClass(ItemType type) => type switch
    {
        ItemType.Cat => null,
        ItemType.Glasses => typeof(Glasses),
        ItemType.Collar => typeof(Collar),
        ItemType.Hat => typeof(Hat),
        _ => typeof(Item).Assembly.GetType("Game.Pet." + type),
    };

    private List<T> Of<T>() where T : Item
    {
        var items = new List<T>();
        foreach (var item in list)
            if (item is T t) items.Add(t);
        return items;
    }

    /// <summary>
    /// Each saved state goes to the first item not yet restored whose default-language name it carries. A state whose
    /// name no such item has (a renamed item, or a save without names) goes to the item at its own position if that
    /// item is still free. A state that cannot be read is skipped with a warning; the rest still apply.
    /// </summary>
    public override void Deserialize(JsonNode? input)
    {
        if (input is not JsonArray array) throw new FormatException($"{base.name} must be a JSON list, not a {JsonValues.KindOf(input)}");
        var restored = new bool[list.Count];
        var unmatched = new List<int>();
        for (int i = 0; i < array.Count; i++)
        {
            var state = array[i];
            int saved;
            try
            {
                saved = Item.ReadCount(state);
            }
            catch (FormatException e)
            {
                Debug.LogWarning($"{base.name}[{i}]: skipped, {e.Message}");
                CountSkipped();
                continue;
            }
            int target = FirstFree(Item.ReadName(state), restored);
            if (target < 0)
            {
                unmatched.Add(i);
                continue;
            }
            list[target].count = saved;
            restored[target] = true;
        }
        foreach (int i in unmatched)
        {
            if (i < list.Count && !restored[i])
            {
                list[i].count = Item.ReadCount(array[i]);
                restored[i] = true;
                continue;
            }
            Debug.LogWarning($"{base.name}[{i}]: no item named \"{Item.ReadName(array[i])}\" is left to restore; skipped.");
            CountSkipped();
        }
    }

    private int FirstFree(string? savedName, bool[] restored)
    {
        if (savedName is null) return -1;
        for (int j = 0; j < list.Count; j++)
            if (!restored[j] && list[j].DefaultName == savedName) return j;
        return -1;
    }

    protected internal override bool AppliesAtomically => true;
}
