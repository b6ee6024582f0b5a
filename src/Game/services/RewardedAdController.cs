using Game.Core;

namespace Game.Services;

/// <summary>
/// A rewarded offer on a screen: a watch button while a video is ready, otherwise, where allowed, a buy button that
/// takes <see cref="price"/> diamonds, otherwise a no-ads message. Either way <see cref="onReward"/> reaches the
/// screen's own reward handler, after the offer's save action.
/// </summary>
public sealed class RewardedAdController : Behaviour
{
    public AdsManager? adsManager;
    public IntVariable? diamonds;
    public ActionManager? actionManager;
    public Button? watchButton;
    public Button? buyButton;
    public GameObject? noAdsMessage;
    public bool buyWithDiamond;
    public int price = 2;
    /// <summary>Names the offer in the save actions.</summary>
    public string actionName = "";
    /// <summary>Whether <see cref="onNoAds"/> has been raised since this component last became active.</summary>
    public bool onNoAdsDone;
    public EngineEvent onReward = new();
    public EngineEvent onNoAds = new();

    private Action? _onWatch;
    private Action? _onBuy;
    private AdsManager.RewardDelegate? _onAdReward;

    public bool adReady => adsManager is not null && adsManager.IsRewardedVideoReady;

    protected override void Awake()
    {
        _onWatch = OnWatch;
        _onBuy = OnBuy;
        _onAdReward = OnAdReward;
    }

    protected override void OnEnable()
    {
        watchButton?.onClick.AddListener(_onWatch!);
        buyButton?.onClick.AddListener(_onBuy!);
        onNoAdsDone = false;
        if (!adReady) adsManager?.LoadRewardedAd();
        Refresh();
    }

    protected override void Update() => Refresh();

    protected override void OnDisable()
    {
        watchButton?.onClick.RemoveListener(_onWatch!);
        buyButton?.onClick.RemoveListener(_onBuy!);
    }

    public void OnWatch()
    {
        if (!adReady)
        {
            Refresh();
            return;
        }
        adsManager!.ShowRewardedAd(_onAdReward!);
    }

    /// <summary>The video shown for this offer was watched to the end.</summary>
    public void OnAdReward(AdReward reward)
    {
        actionManager?.SaveAction(SaveActions.RewardedAd, actionName);
        onReward.Invoke();
    }

    public void OnBuy()
    {
        if (diamonds is null || diamonds.Value < price)
        {
            Refresh();
            return;
        }
        diamonds.Value -= price;
        actionManager?.SaveAction(SaveActions.BuyWithDiamond, actionName);
        onReward.Invoke();
    }

    private void Refresh()
    {
        bool ready = adReady;
        bool affordable = buyWithDiamond && diamonds is not null && diamonds.Value >= price;
        if (watchButton != null) watchButton.gameObject.SetActive(ready);
        if (buyButton != null) buyButton.gameObject.SetActive(!ready && affordable);
        if (noAdsMessage != null) noAdsMessage.SetActive(!ready && !affordable);
        if (!ready && !affordable && !onNoAdsDone && onNoAds.listenerCount > 0)
        {
            Debug.Log("OnNoAds");
            onNoAds.Invoke();
            onNoAdsDone = true;
        }
    }
}
