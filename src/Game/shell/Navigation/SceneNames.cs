/*
 * Holds the scene names as constants, which the navigation code passes to SceneManager.LoadScene,
 * and gathers the hub's reachable scenes in the Hub array. Hub lists rooms, stores and screens by
 * hand but takes the mini-games from MiniGames.All, so a new room must be added to it and a new
 * mini-game needs an entry in that table. The table is itself built from these names; as constants
 * they are compiled into it, so the two classes do not wait on each other's initialisation.
 */
namespace Game.Shell;

/// <summary>The names of the scenes the hub's buttons load.</summary>
public static class SceneNames
{
    public const string RoomGame = "RoomGame";
    public const string RoomBath = "RoomBath";
    public const string RoomKitchen = "RoomKitchen";
    public const string RoomToilet = "RoomToilet";
    public const string RoomBed = "RoomBed";
    /// <summary>
    /// The pet shop values contain a hyphen their identifiers cannot have, so the text cannot be
    /// derived with nameof.
    /// </summary>
    public const string PetShopRoomGame = "PetShop-RoomGame";
    public const string PetShopRoomBath = "PetShop-RoomBath";
    public const string PetShopKitchen = "PetShop-Kitchen";
    public const string RoomStore = "RoomStore";
    public const string RoomGameDesignStore = "RoomGameDesignStore";
    public const string RoomKitchenDesignStore = "RoomKitchenDesignStore";
    public const string RoomBathDesignStore = "RoomBathDesignStore";
    public const string RoomToiletDesignStore = "RoomToiletDesignStore";
    public const string RoomBedDesignStore = "RoomBedDesignStore";
    public const string Profile = "Profile";
    public const string SponsorScene = "SponsorScene";
    public const string LevelList = "LevelList";
    public const string Setup = "Setup";
    public const string ZipZipGame = "ZipZipGame";
    public const string NinjaGame = "NinjaGame";
    public const string BouncingCat = "BouncingCat";
    public const string MemoryGame = "MemoryGame";
    public const string ColorCircle = "ColorCircle";
    public const string FallingGame = "FallingGame";
    public const string BubbleShooterMenu = "BubbleShooterMenu";
    public const string FizzbloomMain = "FizzbloomMain";
    public const string TilesmashLevels = "TilesmashLevels";
    /// <summary>
    /// This spelling is the one in the MiniGames table, and so in Hub; MiniGames.ByScene compares
    /// ordinally and returns null for the lower-case "play" variant.
    /// </summary>
    public const string DurarOdiGamePlay = "DurarOdiGamePlay";
    /// <summary>The space shooter's own screens spell its play scene this way; it is the same scene.</summary>
    public const string DurarOdiGameplay = "DurarOdiGameplay";
    public const string OtterpopMap = "OtterpopMap";
    public const string WobbletonGame = "WobbletonGame";

    /// <summary>Every scene the hub can load, the hub included; the mini-games come from their catalogue.</summary>
    public static readonly string[] Hub =
    [
        RoomGame, RoomBath, RoomKitchen, RoomToilet, RoomBed,
        PetShopRoomGame, PetShopRoomBath, PetShopKitchen, RoomStore,
        RoomGameDesignStore, RoomKitchenDesignStore, RoomBathDesignStore, RoomToiletDesignStore, RoomBedDesignStore,
        Profile, SponsorScene, LevelList, Setup,
        .. MiniGames.All.Select(g => g.Scene),
    ];
}
