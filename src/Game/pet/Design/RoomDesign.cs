namespace Game.Pet;

/// <summary>How a side picture is drawn: a plain sprite renderer, a bone-bent towel, or the bath's foam object.</summary>
public enum SideLook
{
    Sprite,
    Skinned,
    Foam,
}

/// <summary>
/// A second picture that goes with a piece kind (the towel on the rack, the bowl's front, the litter box's back, the
/// bath's foam): it shows its default for index 0 and element N - 1 of its sprite array for index N.
/// </summary>
public sealed record DesignSide(string SpritesName, string FlagName, SideLook Look, bool InStore = true);

/// <summary>
/// One picture of a room's design: the room art it is drawn from, the names its renderer and default sprite go by,
/// and the piece kind whose index it follows. A side picture carries <see cref="Side"/>.
/// </summary>
public sealed record DesignSlot(string Art, string RendererName, string DefaultName, ItemType Kind, DesignSide? Side = null)
{
    public bool IsSide => Side is not null;
}

/// <summary>
/// What one room's design store and design controller are made of: the piece kinds in kind order, every picture in
/// the order the controller dresses them (side pictures at their place), the tab the store highlights on its first
/// frame, and the room and store scenes.
/// </summary>
public sealed record RoomDesign(string Room, string RoomScene, string StoreScene, ItemType[] Kinds, DesignSlot[] Slots, ItemType FirstTab)
{
    /// <summary>The kind an <c>itemType</c> outside the room's kinds is served as.</summary>
    public ItemType LastKind => Kinds[^1];

    /// <summary>The position of a kind in kind order; a kind of another room counts as the last kind.</summary>
    public int KindSlot(ItemType kind)
    {
        int i = Array.IndexOf(Kinds, kind);
        return i < 0 ? Kinds.Length - 1 : i;
    }

    public bool HasKind(ItemType kind) => Array.IndexOf(Kinds, kind) >= 0;

    /// <summary>The picture that shows a kind's item (not its side picture).</summary>
    public int PieceSlot(ItemType kind)
    {
        for (int i = 0; i < Slots.Length; i++)
            if (!Slots[i].IsSide && Slots[i].Kind == kind) return i;
        return -1;
    }

    public int SlotNamed(string rendererOrDefaultName)
    {
        for (int i = 0; i < Slots.Length; i++)
            if (Slots[i].RendererName == rendererOrDefaultName || Slots[i].DefaultName == rendererOrDefaultName ||
                Slots[i].Side?.SpritesName == rendererOrDefaultName) return i;
        return -1;
    }

    /// <summary>The index asset's name of a kind: "roomBathWallIndex" for RoomBathWall.</summary>
    public static string IndexName(ItemType kind) => Lower(kind) + "Index";

    /// <summary>The tab highlight's name of a kind: "roomBathWallShadow" for RoomBathWall.</summary>
    public static string ShadowName(ItemType kind) => Lower(kind) + "Shadow";

    private static string Lower(ItemType kind)
    {
        var name = kind.ToString();
        return char.ToLowerInvariant(name[0]) + name[1..];
    }
}

/// <summary>The five rooms' designs.</summary>
public static class RoomDesigns
{
    public static readonly RoomDesign Game = new("Game", "RoomGame", "RoomGameDesignStore",
        [ItemType.RoomGameWall, ItemType.RoomGameWindow, ItemType.RoomGameLeftObject, ItemType.RoomGameRightObject,
         ItemType.RoomGameFloor, ItemType.RoomGameCarpet, ItemType.RoomGameWaterBowl],
        [
            Piece(ItemType.RoomGameWall), Piece(ItemType.RoomGameWindow), Piece(ItemType.RoomGameLeftObject),
            Piece(ItemType.RoomGameRightObject), Piece(ItemType.RoomGameFloor), Piece(ItemType.RoomGameCarpet),
            Piece(ItemType.RoomGameWaterBowl),
        ],
        ItemType.RoomGameWaterBowl);

    public static readonly RoomDesign Kitchen = new("Kitchen", "RoomKitchen", "RoomKitchenDesignStore",
        [ItemType.RoomKitchenWall, ItemType.RoomKitchenWindow, ItemType.RoomKitchenCupboard, ItemType.RoomKitchenFridge,
         ItemType.RoomKitchenTable, ItemType.RoomKitchenFoodBowl],
        [
            Piece(ItemType.RoomKitchenWall), Piece(ItemType.RoomKitchenWindow), Piece(ItemType.RoomKitchenCupboard),
            Piece(ItemType.RoomKitchenFridge), Piece(ItemType.RoomKitchenTable), Piece(ItemType.RoomKitchenFoodBowl),
            new("RoomKitchenFoodBowlFront", "roomKitchenFoodBowlFrontRenderer", "defaultRoomKitchenFoodBowlFront", ItemType.RoomKitchenFoodBowl,
                new DesignSide("roomKitchenFoodBowlFrontSprites", "isFoodBowl", SideLook.Sprite)),
        ],
        ItemType.RoomKitchenFoodBowl);

    public static readonly RoomDesign Bath = new("Bath", "RoomBath", "RoomBathDesignStore",
        [ItemType.RoomBathWall, ItemType.RoomBathTowelRack, ItemType.RoomBathFloor, ItemType.RoomBathMachine,
         ItemType.RoomBathCarpet, ItemType.RoomBathShampoo, ItemType.RoomBathSponge],
        [
            Piece(ItemType.RoomBathWall), Piece(ItemType.RoomBathTowelRack),
            new("RoomBathTowel", "roomBathTowelRenderer", "defaultRoomBathTowel", ItemType.RoomBathTowelRack,
                new DesignSide("roomBathTowelSprites", "isTowelRack", SideLook.Skinned)),
            Piece(ItemType.RoomBathFloor), Piece(ItemType.RoomBathMachine), Piece(ItemType.RoomBathCarpet),
            Piece(ItemType.RoomBathShampoo), Piece(ItemType.RoomBathSponge),
            // The soap foam takes the colour of the chosen shampoo; the store's preview has no foam.
            new("RoomBathFoam", "roomBathFoam", "defaultRoomBathFoam", ItemType.RoomBathShampoo,
                new DesignSide("roomBathFoamSprites", "", SideLook.Foam, InStore: false)),
        ],
        ItemType.RoomBathSponge);

    public static readonly RoomDesign Toilet = new("Toilet", "RoomToilet", "RoomToiletDesignStore",
        [ItemType.RoomToiletWall, ItemType.RoomToiletFloor, ItemType.RoomToiletBox],
        [
            Piece(ItemType.RoomToiletWall), Piece(ItemType.RoomToiletFloor),
            new("RoomToiletBoxBack", "roomToiletBoxBackRenderer", "defaultRoomToiletBoxBack", ItemType.RoomToiletBox,
                new DesignSide("roomToiletBoxBackSprites", "isToiletBox", SideLook.Sprite)),
            // The litter box's item picture is its front.
            new("RoomToiletBox", "roomToiletBoxFrontRenderer", "defaultRoomToiletBoxFront", ItemType.RoomToiletBox),
        ],
        ItemType.RoomToiletBox);

    public static readonly RoomDesign Bed = new("Bed", "RoomBed", "RoomBedDesignStore",
        [ItemType.RoomBedWall, ItemType.RoomBedFloor, ItemType.RoomBedWallDecoration, ItemType.RoomBedShelf,
         ItemType.RoomBedCommode, ItemType.RoomBedBed],
        [
            BedPiece(ItemType.RoomBedWall), BedPiece(ItemType.RoomBedFloor), BedPiece(ItemType.RoomBedWallDecoration),
            BedPiece(ItemType.RoomBedShelf), BedPiece(ItemType.RoomBedCommode), BedPiece(ItemType.RoomBedBed),
        ],
        ItemType.RoomBedCommode);

    public static readonly RoomDesign[] All = [Game, Kitchen, Bath, Toilet, Bed];

    private static DesignSlot Piece(ItemType kind)
    {
        var name = kind.ToString();
        return new DesignSlot(name, char.ToLowerInvariant(name[0]) + name[1..] + "Renderer", "default" + name, kind);
    }

    /// <summary>The bedroom's default sprites are named after its renderers.</summary>
    private static DesignSlot BedPiece(ItemType kind) => Piece(kind) with { DefaultName = "default" + kind + "Renderer" };
}
