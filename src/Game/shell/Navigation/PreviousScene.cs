namespace Game.Shell;

/// <summary>
/// Remembers the scene the player came from, for screens with a way back (profile, sponsors). Leaving a scene that
/// holds one records that scene's name in the preference "PreviousScene".
/// </summary>
public class PreviousScene : Behaviour
{
    public const string PrefKey = "PreviousScene";

    /// <summary>The last one that came alive.</summary>
    public static PreviousScene? instance;

    public string sceneName = "";

    protected override void Awake()
    {
        instance = this;
        sceneName = PlayerPrefs.GetString(PrefKey, "");
    }

    protected override void OnDisable()
    {
        sceneName = SceneManager.GetActiveScene().name;
        PlayerPrefs.SetString(PrefKey, sceneName);
    }
}
