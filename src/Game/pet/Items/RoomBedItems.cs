namespace Game.Pet;

// The bedroom's pieces, one kind per design-store tab.

public class RoomBedWall : Item;

public class RoomBedFloor : Item;

public class RoomBedWallDecoration : Item;

public class RoomBedShelf : Item;

public class RoomBedCommode : Item;

public class RoomBedBed : Item;
