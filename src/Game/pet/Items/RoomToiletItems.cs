namespace Game.Pet;

// The toilet's pieces, one kind per design-store tab.

public class RoomToiletWall : Item;

public class RoomToiletFloor : Item;

public class RoomToiletBox : Item;
