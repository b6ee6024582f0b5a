namespace Game.Pet;

/// <summary>A shelf of the catalogue's items of one kind (the bath's shampoos, the game room's scratching posts).</summary>
public class KindList : ItemList
{
    public ItemType itemType;

    public override IReadOnlyList<Item> GetItems() => itemManager?.ItemsOf(itemType) ?? [];
}
