using Game.Core;
using Game.Services;

namespace Game.Sagas.SwapMatch;

/// <summary>
/// The popup controller on the saga's popups; what it does is chosen by the popup's object name ("GemsShop",
/// "LiveShop", "PreFailed", "BoostShop", "Settings", "MenuPause", "MenuPreGameOver", "Rate", ...). It counts a
/// watch button's offer when the popup opens, answers the popup's buttons and closes it.
/// </summary>
public class WobbletonAnimationManager : Behaviour
{
    public const int PreGameOverGems = 12;

    public bool PlayOnEnable = true;
    public AdsManager? adsManager;
    public int coinRewardValue = 50;
    public int diamondRewardValue = 2;
    public GameObject? noAdsAvailableText;
    public int interstitialAdInterval = 3;
    public int levelLimit = 400;
    /// <summary>The popup's watch button ("Image/Video" or "Video" in the editor's naming).</summary>
    public GameObject? watchButton;
    public GameObject? soundOff, musicOff;

    private static WobbletonLevelManager? L => WobbletonLevelManager.THIS;
    private static WobbletonSoundBase? Sound => WobbletonSoundBase.Instance;
    private PetValues? Pet => L?.pet;

    public static bool IsCurrentLevelLockedForReward(int level) => Common.LevelsMap.IsLevelLocked(Common.MiniGameType.Wobbleton, level);

    /// <summary>The kind of offer this popup's watch button makes.</summary>
    public WobbletonRewardedAdsType GetReward() => name switch
    {
        "GemsShop" => WobbletonRewardedAdsType.GetGems,
        "LiveShop" => WobbletonRewardedAdsType.GetLifes,
        _ => WobbletonRewardedAdsType.GetGoOn,
    };

    protected override void OnEnable()
    {
        if (PlayOnEnable) Sound?.Play(WobbletonSoundBase.Swish);
        if (name is "Settings" or "MenuPause")
        {
            soundOff?.SetActive(PlayerPrefs.GetInt("SoundEnabled", 1) == 0);
            musicOff?.SetActive(PlayerPrefs.GetInt("MusicEnabled", 1) == 0);
        }
        // The pause card stops the board and its clock while it shows.
        if (name == "MenuPause" && L is { GameStatus: WobbletonGameState.Playing } paused) paused.gameStatus = WobbletonGameState.Pause;
        if (name == "MenuPlay")
            foreach (var b in GetComponentsInChildren<WobbletonBoostIcon>(true)) b.InitBoost();
        if (watchButton is null) return;
        if (watchButton.GetComponent<WobbletonRewardedButton>() is { typeSet: true } limit) limit.CheckLimit();
        else
        {
            limit = watchButton.AddComponent<WobbletonRewardedButton>();
            limit.type = GetReward();
            limit.SetEnabled();
        }
    }

    protected override void OnDisable()
    {
        watchButton?.SetActive(true);
        noAdsAvailableText?.SetActive(false);
    }

    protected override void Update()
    {
        if (Input.GetKeyUp(KeyCode.Escape) && name is "Settings" or "BoostInfo" or "GemsShop" or "LiveShop" or "BoostShop" or "Reward" or "Tutorial")
        {
            WobbletonLevelManager.escapeClosedPopupFrame = Time.frameCount;
            CloseMenu();
        }
    }

    private static void Click() => Sound?.Play(WobbletonSoundBase.Click);

    public void CloseMenu()
    {
        Click();
        var l = L;
        if (name == "MenuPreGameOver" && l is not null)
        {
            // Declined: the level is lost.
            gameObject.SetActive(false);
            l.gameStatus = WobbletonGameState.GameOver;
            return;
        }
        if (l is { GameStatus: WobbletonGameState.Pause }) l.gameStatus = WobbletonGameState.WaitAfterClose;
        Sound?.Play(WobbletonSoundBase.Swish);
        gameObject.SetActive(false);
    }

    /// <summary>The play button of the last-chance offer: 12 of the saga's gems buy the continue.</summary>
    public void Play()
    {
        Click();
        var l = L;
        if (name != "MenuPreGameOver" || l is null) return;
        if (WobbletonInitScript.Gems < PreGameOverGems)
        {
            BuyGems();
            return;
        }
        WobbletonInitScript.Instance?.SpendGems(PreGameOverGems);
        gameObject.SetActive(false);
        l.GoOnFailed();
    }

    public void BuyGems()
    {
        Click();
        L?.ShowPopup("GemsShop");
    }

    /// <summary>Opens the list of slides.</summary>
    public void Info()
    {
        L?.ShowPopup("Tutorial");
        CloseMenu();
    }

    // ---- videos ----

    private bool VideoReady => adsManager is not null && adsManager.IsRewardedVideoReady;

    public void BuyDiamonds()
    {
        if (VideoReady) adsManager!.ShowRewardedAd(_ => RewardedDiamonds(), owner: this);
        else ShowNoAds();
    }

    public void BuyCoins()
    {
        if (VideoReady) adsManager!.ShowRewardedAd(_ => RewardedCoins(), owner: this);
        else ShowNoAds();
    }

    private void RewardedDiamonds()
    {
        if (Pet?.diamond is not { } diamond) return;
        diamond.Value += diamondRewardValue;
        Pet.Save(SaveActions.EarnDiamondByAds, diamondRewardValue);
    }

    private void RewardedCoins()
    {
        if (Pet?.coin is not { } coin) return;
        coin.Value += coinRewardValue;
        Pet.Save(SaveActions.EarnCoinByAds, coinRewardValue);
    }

    /// <summary>The life shop's watch button: a life for a video.</summary>
    public void ShowAds()
    {
        if (name == "LiveShop" && VideoReady) adsManager!.ShowRewardedAd(_ => WobbletonInitScript.Instance?.AddLife(1), owner: L);
        CloseMenu();
    }

    /// <summary>The continue offer's watch button: the continue for a video.</summary>
    public void BuyFailedWithRewardedVideo()
    {
        if (VideoReady) adsManager!.ShowRewardedAd(_ => L?.GoOnFailed(), owner: L);
        else ShowNoAds();
    }

    private void ShowNoAds()
    {
        if (noAdsAvailableText is null) return;
        noAdsAvailableText.SetActive(true);
        Invoke(nameof(HideNoAds), 3f);
    }

    private void HideNoAds() => noAdsAvailableText?.SetActive(false);

    // ---- buying ----

    /// <summary>A pack of a boost for diamonds; it replaces the stock, and the purchase is saved at once.</summary>
    public void BuyBoost(WobbletonBoostType type, int price, int count)
    {
        Click();
        var pet = Pet;
        if (pet?.diamond is not { } diamond || diamond.Value < price)
        {
            BuyGems();
            return;
        }
        diamond.Value -= price;
        WobbletonInitScript.Instance?.BuyBoost(type, price, count);
        pet.Save(SaveActions.WobbletonPurchase, type + " x" + count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        CloseMenu();
    }

    /// <summary>The rate button: opens the store page; the first press pays its diamonds, saved at once.</summary>
    public void GoRate()
    {
        var init = WobbletonInitScript.Instance;
        if (init is not null && init.RateURL.Length > 0) Application.OpenURL(init.RateURL);
        if (PlayerPrefs.GetInt(WobbletonLevelManager.RatedKey, 0) == 0 && Pet?.diamond is { } diamond)
        {
            int reward = init?.rewardedGems ?? 5;
            diamond.Value += reward;
            PlayerPrefs.SetInt(WobbletonLevelManager.RatedKey, 1);
            Pet.Save(SaveActions.WobbletonRateReward, reward);
        }
        PlayerPrefs.Save();
        CloseMenu();
    }

    // ---- switches ----

    public void SoundOff(GameObject off) => Switch(off, "SoundEnabled", Sound?.source);

    public void MusicOff(GameObject off) => Switch(off, "MusicEnabled", WobbletonMusicBase.Instance?.source);

    private static void Switch(GameObject off, string key, AudioSource? source)
    {
        bool nowOn = off.activeSelf;
        off.SetActive(!nowOn);
        int volume = nowOn ? 1 : 0;
        if (source is not null)
        {
            source.volume = volume;
            if (key == "MusicEnabled")
            {
                if (nowOn && !source.isPlaying && source.clip is not null) source.Play();
                else if (!nowOn) source.Stop();
            }
        }
        PlayerPrefs.SetInt(key, volume);
        PlayerPrefs.Save();
    }
}
