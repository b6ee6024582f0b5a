namespace Game.Pet;

// The kitchen's pieces, one kind per design-store tab.

public class RoomKitchenWall : Item;

public class RoomKitchenWindow : Item;

public class RoomKitchenCupboard : Item;

public class RoomKitchenFridge : Item;

public class RoomKitchenTable : Item;

public class RoomKitchenFoodBowl : Item;
