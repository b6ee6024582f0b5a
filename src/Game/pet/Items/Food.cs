namespace Game.Pet;

/// <summary>A treat: its count is the stock, and feeding one applies its effects.</summary>
public class Food : Item;
