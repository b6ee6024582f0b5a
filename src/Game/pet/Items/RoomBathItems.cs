namespace Game.Pet;

// The bath's pieces, one kind per design-store tab.

public class RoomBathWall : Item;

public class RoomBathTowelRack : Item;

public class RoomBathFloor : Item;

public class RoomBathMachine : Item;

public class RoomBathCarpet : Item;

public class RoomBathShampoo : Item;

public class RoomBathSponge : Item;
