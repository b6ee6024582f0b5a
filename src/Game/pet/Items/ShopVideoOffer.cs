using Game.Core;

namespace Game.Pet;

/// <summary>
/// A shop cell's offer of its item for a rewarded video: the watch button shows on video items, usable while a video is
/// ready; a watched video saves "RewardedAd" and raises <see cref="onReward"/>. The cell switches it on only for items
/// sold for a video.
/// </summary>
public sealed class ShopVideoOffer : Behaviour
{
    public Button? watchButton;
    public Services.AdsManager? adsManager;
    public ActionManager? actionManager;
    public string actionName = "";
    public EngineEvent onReward = new();

    private Services.AdsManager.RewardDelegate? _rewarded;

    private bool VideoReady => adsManager != null && adsManager.IsRewardedVideoReady;

    protected override void OnEnable()
    {
        watchButton?.onClick.AddListener(OnWatch);
        Refresh();
    }

    protected override void OnDisable() => watchButton?.onClick.RemoveListener(OnWatch);

    protected override void Update() => Refresh();

    public void OnWatch()
    {
        if (!VideoReady) return;
        _rewarded ??= _ => OnAdReward();
        adsManager!.ShowRewardedAd(_rewarded, owner: this);
    }

    public void OnAdReward()
    {
        actionManager?.SaveAction("RewardedAd", actionName);
        onReward.Invoke();
    }

    private void Refresh()
    {
        if (watchButton is null) return;
        if (!watchButton.gameObject.activeSelf) watchButton.gameObject.SetActive(true);
        bool ready = VideoReady;
        if (watchButton.interactable != ready) watchButton.interactable = ready;
    }
}
