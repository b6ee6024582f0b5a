namespace Game.Pet;

// The game room's pieces, one kind per design-store tab.

public class RoomGameWall : Item;

public class RoomGameWindow : Item;

public class RoomGameLeftObject : Item;

public class RoomGameRightObject : Item;

public class RoomGameFloor : Item;

public class RoomGameCarpet : Item;

public class RoomGameWaterBowl : Item;
