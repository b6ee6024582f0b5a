namespace Game.Pet;

/// <summary>
/// A shop shelf: on its first frame it clears its children and makes one cell per item from the cell template, each
/// cell filled from its item.
/// </summary>
public class ItemList : Behaviour
{
    /// <summary>The cell template: an object that carries a <see cref="ShopItem"/>.</summary>
    public GameObject? cell;

    public ItemManager? itemManager;

    /// <summary>The items to show; the base shows none.</summary>
    public virtual IReadOnlyList<Item> GetItems() => [];

    protected override void Start()
    {
        while (transform.childCount > 0) DestroyImmediate(transform.GetChild(0).gameObject);
        Build();
    }

    /// <summary>Drops surplus cells from the front, makes missing ones at the end, and fills cell i from item i.</summary>
    public void Build()
    {
        var items = GetItems();
        while (transform.childCount > items.Count) DestroyImmediate(transform.GetChild(0).gameObject);
        for (int i = 1; i <= items.Count; i++)
        {
            if (transform.childCount < i)
            {
                if (cell is null) return;
                Instantiate(cell, transform).SetActive(true);
            }
            var shopItem = transform.GetChild(i - 1).GetComponent<ShopItem>();
            if (shopItem is null) continue;
            shopItem.item = items[i - 1];
            shopItem.Init();
        }
    }
}
