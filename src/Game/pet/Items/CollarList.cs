namespace Game.Pet;

/// <summary>A shelf of the catalogue's collars.</summary>
public class CollarList : ItemList
{
    public override IReadOnlyList<Item> GetItems() => itemManager?.Collars ?? [];
}
