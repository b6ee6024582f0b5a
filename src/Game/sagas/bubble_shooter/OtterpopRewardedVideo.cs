namespace Game.Sagas.BubbleShooter;

/// <summary>The kinds of full-screen ad an ad entry may name.</summary>
public enum OtterpopAdType
{
    Interstitial = 0,
    Video = 1,
    RewardedVideo = 2,
}

public enum OtterpopRewardedAdsType
{
    GetLifes = 0,
    GetGems = 1,
    GetGoOn = 2,
}

/// <summary>An event that carries the reward amount of a watched video.</summary>
public class OtterpopVideoWatchedEvent
{
    private event Action<int>? _listeners;

    public void AddListener(Action<int> listener) => _listeners += listener;

    public void RemoveListener(Action<int> listener) => _listeners -= listener;

    public void Invoke(int amount) => _listeners?.Invoke(amount);
}

/// <summary>One ad entry of the settings: a game state and how often entering it was counted.</summary>
[Serializable]
public class OtterpopAdItem
{
    public OtterpopGameState gameEvent;
    public OtterpopAdType adType;
    public int callsTreshold;
    public int calls;
}

/// <summary>
/// The second video button of the shops. No video reaches it, so it always shows itself disabled; its reward
/// actions run only when a scene wires them.
/// </summary>
public class OtterpopRewardedVideo : Behaviour
{
    public OtterpopVideoWatchedEvent videoWatchedEvent = new();
    public string rewardedVideoZone = "";

    protected override void OnEnable() => SetActiveButton(false);

    public void SetActiveButton(bool active)
    {
        foreach (var image in GetComponentsInChildren<Image>(true)) image.enabled = active;
        foreach (var text in GetComponentsInChildren<Text>(true)) text.enabled = active;
        if (GetComponent<Button>() is { } button) button.interactable = active;
    }

    public bool GetRewardedAdsReady() => false;

    public void GetCoins(int addCoins)
    {
        var menus = OtterpopMenuManager.Instance;
        menus?.RewardPopup?.GetComponent<OtterpopRewardIcon>()?.SetIconSprite(0);
        menus?.RewardPopup?.SetActive(true);
        OtterpopInitScript.Instance?.AddGems(addCoins);
        menus?.MenuCurrencyShop?.GetComponent<OtterpopAnimationManager>()?.CloseMenu();
    }

    public void GetLifes()
    {
        var menus = OtterpopMenuManager.Instance;
        menus?.RewardPopup?.GetComponent<OtterpopRewardIcon>()?.SetIconSprite(1);
        menus?.RewardPopup?.SetActive(true);
        OtterpopInitScript.Instance?.RestoreLifes();
        menus?.MenuLifeShop?.GetComponent<OtterpopAnimationManager>()?.CloseMenu();
    }

    public void ContinuePlay() => OtterpopMenuManager.Instance?.PreFailedBanner?.GetComponent<OtterpopAnimationManager>()?.GoOnFailed();

    public void ShowRewardedAds() { }

    public void CheckRewardedAds() => videoWatchedEvent.Invoke(1);

    public void OnVideoLoaded() => Debug.Log("Video loaded");

    public void OnVideoFailed() => Debug.Log("Video failed");

    public void OnVideoShown() => Debug.Log("Video shown");

    public void OnVideoClosed() => Debug.Log("Video closed");

    public void OnVideoFinished(double amount, string name)
    {
        CheckRewardedAds();
        Debug.Log("Reward: " + amount + " " + name);
    }
}

/// <summary>The reward popup's picture and text: entry 0 gems, entry 1 lives.</summary>
public class OtterpopRewardIcon : Behaviour
{
    public Sprite?[] sprites = new Sprite?[2];
    public string[] strings = ["Gems!", "Lives refilled!"];
    public Image? icon;
    public Text? text;

    public void SetIconSprite(int i)
    {
        if (icon is not null && i < sprites.Length && sprites[i] is { } s) icon.sprite = s;
        if (text is not null && i < strings.Length) text.text = strings[i];
    }
}

/// <summary>Counts, per ad entry of the settings, how often its game state was entered; it lives across scenes.</summary>
public class OtterpopAdsEvents : Behaviour
{
    public static OtterpopAdsEvents? THIS;

    public string nonRewardedVideoZone = "";
    public OtterpopRewardedAdsType currentReward;
    public bool gameQuit;

    protected override void Awake()
    {
        if (THIS is not null && THIS != this)
        {
            Destroy(gameObject);
            return;
        }
        THIS = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void OnEnable() => OtterpopGameEvent.OnStatus += CheckAdsEvents;

    protected override void OnDisable() => OtterpopGameEvent.OnStatus -= CheckAdsEvents;

    protected override void OnDestroy()
    {
        if (THIS == this) THIS = null;
    }

    protected override void OnApplicationQuit() => gameQuit = true;

    public void CheckAdsEvents(OtterpopGameState state)
    {
        if (OtterpopLevelEditorBase.THIS is not { } settings) return;
        foreach (var item in settings.adsEvents)
            if (item.gameEvent == state) item.calls++;
    }
}
