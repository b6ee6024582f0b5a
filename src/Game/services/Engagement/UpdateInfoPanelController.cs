namespace Game.Services;

/// <summary>The what's-new panel: shown on at most <see cref="panelShowLimit"/> launches of each app version.</summary>
public class UpdateInfoPanelController : Behaviour
{
    public const string CountKeyPrefix = "UpdateInfoShowCount";

    /// <summary>The first one that came alive; it lives for the run.</summary>
    public static UpdateInfoPanelController? instance;

    public GameObject? updateInfoPanel;
    public int panelShowLimit = 3;

    protected override void Awake()
    {
        if (instance is not null) return;
        instance = this;
        DontDestroyOnLoad(gameObject);
        updateInfoPanel?.SetActive(false);
        var key = CountKeyPrefix + Application.version;
        int count = PlayerPrefs.GetInt(key, 0);
        if (count >= panelShowLimit) return;
        updateInfoPanel?.SetActive(true);
        PlayerPrefs.SetInt(key, count + 1);
    }

    public void CloseUpdateInfoPanel() => updateInfoPanel?.SetActive(false);
}
