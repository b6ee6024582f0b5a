namespace Game.Sagas.BubbleShooter;

/// <summary>
/// The saga's settings: lives, prices, the extra moves of a continue and the bubble kinds that level files number.
/// One copy lives across scenes; the latest to wake is the one in use.
/// </summary>
public class OtterpopLevelEditorBase : Behaviour
{
    public const string ResourcePath = "Otterpop/LevelEditorBase";

    public static OtterpopLevelEditorBase? THIS;

    public int CapOfLife = 10;
    public float TotalTimeForRestLifeHours;
    public float TotalTimeForRestLifeMin = 15;
    public float TotalTimeForRestLifeSec = 60;
    public int CostIfRefillCoin = 100;
    public int CostIfRefillDiamond = 2;
    public int FirstGems = 20;
    public int FailedCost;
    public int ExtraFailedMoves = 5;
    public int ExtraFailedSecs = 30;
    public List<ItemKind> items = new();
    public Sprite?[] powerupTextures = new Sprite?[4];
    public Sprite?[] powerupTexturesOn = new Sprite?[4];
    public bool showPopupScores;
    /// <summary>The ad entries, each counting how often its game state was entered.</summary>
    public List<OtterpopAdItem> adsEvents = new();

    private static List<ItemKind>? s_standard;

    /// <summary>
    /// The bubble kinds in use: the holder's, or the standard table while no holder exists (checking a level file
    /// must not depend on a scene having made one).
    /// </summary>
    public static List<ItemKind> Items => THIS is { } h ? h.items : s_standard ??= OtterpopItemTable.Create();

    /// <summary>Extra moves of a continue and of the extra-moves boost.</summary>
    public static int ExtraMoves => THIS?.ExtraFailedMoves ?? 5;

    protected override void Awake()
    {
        DontDestroyOnLoad(gameObject);
        THIS = this;
    }

    protected override void OnDestroy()
    {
        if (THIS == this) THIS = null;
    }

    /// <summary>The picture name of every kind, empty where a kind has none.</summary>
    public string[] GetItemsName()
    {
        var names = new string[items.Count];
        for (int i = 0; i < items.Count; i++) names[i] = items[i].sprite?.name ?? "";
        return names;
    }
}
