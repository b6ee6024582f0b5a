using Game.Core;
using Game.Pet;

namespace Game.Content;

/// <summary>
/// The room design indices, one per room piece kind: 0 shows the room's default piece, N the N-th catalogue item of
/// the kind. The design stores write them, the rooms' design controllers apply them, the save keeps them. Also the
/// wardrobe's colour on show, which is browsing state and never saved.
/// </summary>
public static class DesignAssets
{
    public const string CatColorTemp = "catColorTemp";

    /// <summary>The game-data keys the design indices add, in kind order.</summary>
    public static readonly string[] SavedKeys = RoomKinds().Select(RoomDesign.IndexName).ToArray();

    public static void Define(AssetRegistry assets)
    {
        foreach (var name in SavedKeys)
            assets.Define<IntVariable>(name, a => a.DefaultValue = 0);
        assets.Define<StringVariable>(CatColorTemp, a => a.DefaultValue = WhiteCatController.DefaultColor);
    }

    private static IEnumerable<ItemType> RoomKinds()
    {
        for (var k = ItemType.RoomGameWall; k <= ItemType.RoomBedBed; k++) yield return k;
    }
}
