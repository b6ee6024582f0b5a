namespace Game.Pet;

/// <summary>A comb or brush for the cat's coat, sold on the pet shops' grooming shelves.</summary>
public class Comb : Item;

/// <summary>A shelf of the catalogue's combs.</summary>
public class CombList : ItemList
{
    public override IReadOnlyList<Item> GetItems() => itemManager?.Combs ?? [];
}
