using Game.Core;

namespace Game.Pet;

/// <summary>
/// Dresses a room from its design indices each time it becomes active: every piece shows its default sprite for
/// index 0, else the picture of the N-th catalogue item of its kind; side pictures show the N-th element of their
/// sprite arrays. It does not follow later changes: the indices change only in the design stores, which are scenes of
/// their own, so a room is dressed afresh after every visit to its store.
/// </summary>
public abstract class RoomDesignController : Behaviour
{
    public ItemManager? itemManager;

    /// <summary>The room's pictures in the design's order (see <see cref="RoomDesign.Slots"/>).</summary>
    public RoomPictures pictures = new();

    /// <summary>The design indices, one per kind in kind order.</summary>
    public IntVariable?[] indices = [];

    public abstract RoomDesign Design { get; }

    protected override void OnEnable() => Dress();

    /// <summary>Puts the saved design on every picture of the room.</summary>
    public virtual void Dress()
    {
        if (pictures.renderers.Length != Design.Slots.Length) return;
        pictures.DressAll(Design, indices, itemManager, store: false);
    }

    /// <summary>A picture's renderer by the name the room's design gives it ("roomBathWallRenderer").</summary>
    public SpriteRenderer? Renderer(string name) => pictures.renderers[pictures.Slot(Design, name)];

    /// <summary>A picture's default sprite by its name ("defaultRoomBathWall").</summary>
    public Sprite? DefaultSprite(string name) => pictures.defaults[pictures.Slot(Design, name)];

    /// <summary>A side picture's sprite array by its name ("roomBathTowelSprites").</summary>
    public Sprite?[]? SideSprites(string name) => pictures.sideSprites[pictures.Slot(Design, name)];

    /// <summary>A kind's design index by its name ("roomBathWallIndex").</summary>
    public IntVariable? Index(string name)
    {
        for (int i = 0; i < Design.Kinds.Length; i++)
            if (RoomDesign.IndexName(Design.Kinds[i]) == name) return i < indices.Length ? indices[i] : null;
        throw new ArgumentException($"{Design.Room} has no index named {name}", nameof(name));
    }

    /// <summary>
    /// Adds the controller to a room: wires the pictures found under <paramref name="roomRoot"/> by their room-art
    /// names ("RoomBathWall", "RoomBathTowel", ...), creating the missing ones where the room art places them, and
    /// dresses the room at once.
    /// </summary>
    protected static T Attach<T>(GameObject roomRoot, AssetRegistry assets) where T : RoomDesignController, new()
    {
        var c = roomRoot.AddComponent<T>();
        c.itemManager = RoomDesignWiring.Catalogue(assets);
        c.indices = RoomDesignWiring.Indices(c.Design, assets);
        c.pictures = RoomDesignWiring.Pictures(c.Design, roomRoot.transform, store: false);
        c.Dress();
        return c;
    }
}

/// <summary>The game room's design controller (the hub, "RoomGame").</summary>
public sealed class RoomGameDesignController : RoomDesignController
{
    public override RoomDesign Design => RoomDesigns.Game;

    public static RoomGameDesignController AddTo(GameObject roomRoot, AssetRegistry? assets = null) =>
        Attach<RoomGameDesignController>(roomRoot, assets ?? EngineHost.Current.assets);
}

/// <summary>The kitchen's design controller; the food bowl's front follows the bowl.</summary>
public sealed class RoomKitchenDesignController : RoomDesignController
{
    public override RoomDesign Design => RoomDesigns.Kitchen;

    public static RoomKitchenDesignController AddTo(GameObject roomRoot, AssetRegistry? assets = null) =>
        Attach<RoomKitchenDesignController>(roomRoot, assets ?? EngineHost.Current.assets);
}

/// <summary>
/// The bath's design controller; the towel on the rack is a bone-bent sprite whose source sprite is swapped, and the
/// bath's foam object takes the picture that goes with the chosen shampoo.
/// </summary>
public sealed class RoomBathDesignController : RoomDesignController
{
    /// <summary>The bath's foam object; its sprite renderer shows the foam of the chosen shampoo.</summary>
    public GameObject? roomBathFoam;

    public override RoomDesign Design => RoomDesigns.Bath;

    public override void Dress()
    {
        int foam = RoomDesigns.Bath.SlotNamed("roomBathFoam");
        if (foam < pictures.renderers.Length && roomBathFoam is not null)
            pictures.renderers[foam] = roomBathFoam.GetComponent<SpriteRenderer>();
        base.Dress();
    }

    /// <summary>
    /// Adds the controller to the bath; <paramref name="foam"/> is the bath's foam object (by default a child named
    /// "RoomBathFoam" or "BathKopuk" under the room, when there is one).
    /// </summary>
    public static RoomBathDesignController AddTo(GameObject roomRoot, GameObject? foam = null, AssetRegistry? assets = null)
    {
        var c = Attach<RoomBathDesignController>(roomRoot, assets ?? EngineHost.Current.assets);
        c.roomBathFoam = foam ?? RoomDesignWiring.FindChild(roomRoot.transform, "RoomBathFoam")?.gameObject
            ?? RoomDesignWiring.FindChild(roomRoot.transform, "BathKopuk")?.gameObject;
        c.Dress();
        return c;
    }
}

/// <summary>The toilet's design controller; its pictures are the wall, the floor, the box's back and its front.</summary>
public sealed class RoomToiletDesignController : RoomDesignController
{
    public override RoomDesign Design => RoomDesigns.Toilet;

    public static RoomToiletDesignController AddTo(GameObject roomRoot, AssetRegistry? assets = null) =>
        Attach<RoomToiletDesignController>(roomRoot, assets ?? EngineHost.Current.assets);
}

/// <summary>The bedroom's design controller.</summary>
public sealed class RoomBedDesignController : RoomDesignController
{
    public override RoomDesign Design => RoomDesigns.Bed;

    public static RoomBedDesignController AddTo(GameObject roomRoot, AssetRegistry? assets = null) =>
        Attach<RoomBedDesignController>(roomRoot, assets ?? EngineHost.Current.assets);
}
