namespace Game.Services;

/// <summary>
/// The hub's promotion panel: on its scene's first frame it shows the fetched screenshot once per run, never on the
/// very first launch, and marks the game as entered ("IsEnterPurrkinCat" = 1) for the next launch.
/// </summary>
public class QuorvelTechInterstitialPanelController : Behaviour
{
    public const string FirstRunKey = "IsEnterPurrkinCat";

    public RawImage? appAdImage;
    public GameObject? interstitialPanel;

    protected override void Start()
    {
        // The flag is read before it is written, so the first launch never shows the panel.
        var api = QuorvelTechInterstitialAPI.Instance;
        if (PlayerPrefs.GetInt(FirstRunKey, 0) == 1 && api is not null && QuorvelTechInterstitialAPI.isInterstitialShown == 0)
        {
            ShowInterstitialPanel();
            QuorvelTechInterstitialAPI.isInterstitialShown = 1;
        }
        PlayerPrefs.SetInt(FirstRunKey, 1);
    }

    public void ShowInterstitialPanel()
    {
        var api = QuorvelTechInterstitialAPI.Instance;
        if (api is not null && QuorvelTechInterstitialAPI.isInterstitialAdLoaded)
        {
            if (appAdImage is not null) appAdImage.texture = api.ScreenshotTexture();
            QuorvelTechInterstitialAPI.isInterstitialAdLoaded = false;
            interstitialPanel?.SetActive(true);
            return;
        }
        interstitialPanel?.SetActive(false);
        api?.GetInterstitialAdData();
    }

    public void CloseInterstitialPanel()
    {
        interstitialPanel?.SetActive(false);
        var api = QuorvelTechInterstitialAPI.Instance;
        if (api is not null) StartCoroutine(api.LoadScreenshot("Loading Image...", "Loaded Image"));
        QuorvelTechInterstitialAPI.isInterstitialAdLoaded = false;
    }

    /// <summary>Opens the drawn app's store page, when the list's address for it is one the game may open.</summary>
    public void OnClickDownload()
    {
        var api = QuorvelTechInterstitialAPI.Instance;
        var address = QuorvelTechInterstitialAPI.DrawnStoreAddress();
        if (api is null || !api.IsAllowedAddress(address))
        {
            Debug.LogWarning("The promotion's store address is refused: " + address);
            return;
        }
        Application.OpenURL(address);
    }
}
