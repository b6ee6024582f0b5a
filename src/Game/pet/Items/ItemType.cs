namespace Game.Pet;

/// <summary>
/// The kind of an item and the slot of a store: the three accessories, the wardrobe's cat-colour slot, then the 29 room
/// pieces in room order. Stores, room controllers and the wardrobe keep these values in their <c>itemType</c> field.
/// </summary>
public enum ItemType
{
    Glasses = 0,
    Collar = 1,
    Hat = 2,
    Cat = 3,
    RoomGameWall = 4,
    RoomGameWindow = 5,
    RoomGameLeftObject = 6,
    RoomGameRightObject = 7,
    RoomGameFloor = 8,
    RoomGameCarpet = 9,
    RoomGameWaterBowl = 10,
    RoomKitchenWall = 11,
    RoomKitchenWindow = 12,
    RoomKitchenCupboard = 13,
    RoomKitchenFridge = 14,
    RoomKitchenTable = 15,
    RoomKitchenFoodBowl = 16,
    RoomBathWall = 17,
    RoomBathTowelRack = 18,
    RoomBathFloor = 19,
    RoomBathMachine = 20,
    RoomBathCarpet = 21,
    RoomBathShampoo = 22,
    RoomBathSponge = 23,
    RoomToiletWall = 24,
    RoomToiletFloor = 25,
    RoomToiletBox = 26,
    RoomBedWall = 27,
    RoomBedFloor = 28,
    RoomBedWallDecoration = 29,
    RoomBedShelf = 30,
    RoomBedCommode = 31,
    RoomBedBed = 32,
}
