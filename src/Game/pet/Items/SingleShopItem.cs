namespace Game.Pet;

/// <summary>A cell that sells one piece (an accessory or a room piece).</summary>
public class SingleShopItem : ShopItem;
