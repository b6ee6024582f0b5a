namespace Game.Pet;

/// <summary>A shelf of the catalogue's treats.</summary>
public class FoodList : ItemList
{
    public override IReadOnlyList<Item> GetItems() => itemManager?.Foods ?? [];
}
