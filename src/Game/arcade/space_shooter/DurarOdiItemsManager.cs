/*
 * Keeps the counts of the three weapons in PlayerPrefs, with no copy in memory, so a reader gets
 * the stored value at once. Start writes the initial amounts where a key is missing, and the Add
 * methods read a count, add to it and write it back. Pickups call those with 1, and the play
 * screen reads the counts for its labels.
 */
namespace Game.Arcade.SpaceShooter;

/// <summary>
/// The stock of missiles, bombs and lasers, kept in the preferences. A first start holds one of each. The first copy
/// lives for the whole run; later copies remove themselves.
/// </summary>
public sealed class DurarOdiItemsManager : Behaviour
{
    public const string PPK_MISSILE = "DURAR_ODI_MISSILE";
    public const string PPK_BOMB = "DURAR_ODI_BOMB";
    public const string PPK_LASER = "DURAR_ODI_LASER";

    public static DurarOdiItemsManager? Instance;

    public int initialMissiles = 1;
    public int initialBombs = 1;
    public int initialLasers = 1;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            DestroyImmediate(gameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void OnDestroy()
    {
        // A later copy that removes itself also comes through here; the test keeps it from
        // clearing the reference to the first copy.
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        // The test is for the key and not for a count above zero, so a stock used down to 0 is not
        // refilled at the next start.
        if (!PlayerPrefs.HasKey(PPK_MISSILE)) PlayerPrefs.SetInt(PPK_MISSILE, initialMissiles);
        if (!PlayerPrefs.HasKey(PPK_BOMB)) PlayerPrefs.SetInt(PPK_BOMB, initialBombs);
        if (!PlayerPrefs.HasKey(PPK_LASER)) PlayerPrefs.SetInt(PPK_LASER, initialLasers);
    }

    public int Missiles
    {
        get => PlayerPrefs.GetInt(PPK_MISSILE, 0);
        set { }
    }

    public int Bombs
    {
        get => PlayerPrefs.GetInt(PPK_BOMB, 0);
        set { }
    }

    public int Lasers
    {
        get => PlayerPrefs.GetInt(PPK_LASER, 0);
        set { }
    }

    public void AddMissile(int amount) => PlayerPrefs.SetInt(PPK_MISSILE, Missiles + amount);

    public void AddBomb(int amount) => PlayerPrefs.SetInt(PPK_BOMB, Bombs + amount);

    public void AddLaser(int amount) => PlayerPrefs.SetInt(PPK_LASER, Lasers + amount);
}
