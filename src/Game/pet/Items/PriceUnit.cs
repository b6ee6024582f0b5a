namespace Game.Pet;

/// <summary>What an item's price is counted in.</summary>
public enum PriceUnit
{
    Coins = 0,
    Diamonds = 1,
}
