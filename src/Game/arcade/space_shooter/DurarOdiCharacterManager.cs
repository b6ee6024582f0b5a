namespace Game.Arcade.SpaceShooter;

/// <summary>
/// The roster of ships and which one is selected. The first copy lives for the whole run, with its ship templates
/// under it; later copies remove themselves.
/// </summary>
public sealed class DurarOdiCharacterManager : Behaviour
{
    public static string Selected_Character_Key = "DURAR_ODI_SUNDRIFT_CURRENT_CHARACTER";

    private static DurarOdiCharacterManager? s_instance;

    public static DurarOdiCharacterManager? Instance => s_instance;

    /// <summary>The ship templates in roster order; each carries its info, a sprite renderer and a polygon collider.</summary>
    public GameObject[] characters = [];

    protected override void Awake()
    {
        if (s_instance != null && s_instance != this)
        {
            DestroyImmediate(gameObject);
            return;
        }
        s_instance = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void OnDestroy()
    {
        if (s_instance == this) s_instance = null;
    }

    public int SelectedIndex
    {
        get => PlayerPrefs.GetInt(Selected_Character_Key, 0);
        set
        {
            PlayerPrefs.SetInt(Selected_Character_Key, value);
            PlayerPrefs.Save();
        }
    }

    /// <summary>The selected ship's index, clamped to the roster for display.</summary>
    public int SelectedIndexClamped => characters.Length == 0 ? 0 : Math.Clamp(SelectedIndex, 0, characters.Length - 1);
}
