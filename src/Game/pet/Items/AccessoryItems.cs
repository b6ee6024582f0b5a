namespace Game.Pet;

// The cat's accessories; the wardrobe places them and the cat wears them.

public class Glasses : Item;

public class Collar : Item;

public class Hat : Item;
