namespace Game.Pet;

/// <summary>A cell that sells treats by the piece: each purchase adds one to the stock.</summary>
public class FoodShopItem : ShopItem
{
    public override bool many => true;
}
