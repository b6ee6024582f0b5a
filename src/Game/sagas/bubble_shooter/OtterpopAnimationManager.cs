/*
 * Drives a saga popup from opening to closing. OnEnable starts a clock, Update zooms the card
 * until the clock runs out, and OnFinished then tells whichever menu component sits on the same
 * object. Buttons call the public methods, which change the shared OtterpopGameEvent.GameStatus,
 * spend or add to the pet's currencies, open other menus or load a scene. Where currency is spent
 * or earned, the value changes first and the save follows.
 */
using System.Collections;
using System.Globalization;
using Game.Core;
using Game.Services;
using Game.Shell;

namespace Game.Sagas.BubbleShooter;

/// <summary>
/// Raised just before a level is restarted or left for the map, ahead of the scene load.
/// </summary>
public delegate void SceneRestarted();

/// <summary>
/// The popup component on every saga popup; what its buttons do is chosen by the popup's object name ("MenuPlay",
/// "MenuComplete", "MenuGameOver", "PreFailedBanner", "PlayMain", ...). It opens with a short zoom whose end calls
/// <see cref="OnFinished"/>, and closes through <see cref="CloseMenu"/>.
/// </summary>
public class OtterpopAnimationManager : Behaviour
{
    /// <summary>
    /// Being static, it outlives scenes and keeps its listeners, so a listener must unsubscribe
    /// when it goes away.
    /// </summary>
    public static event SceneRestarted? OnSceneRestarted;

    /// <summary>
    /// Governs only the opening swish; the zoom and OnFinished run either way.
    /// </summary>
    public bool PlayOnEnable = true;
    public bool WaitForPickupFriends;
    public AdsManager? adsManager;
    public PetValues pet = new();
    public int coinRewardValue;
    public int diamondRewardValue;
    public GameObject? noAdsAvailableText;
    public int interstitialAdInterval = 3;
    public bool WaitForAksFriends;
    /// <summary>Seconds from opening to the end of the show animation.</summary>
    public float openSeconds = 0.3f;

    /// <summary>
    /// Seconds since opening, or -1 when no opening is under way.
    /// </summary>
    private float _opened = -1f;
    /// <summary>
    /// The child named "Image". Without one there is no zoom, but the clock still runs and
    /// OnFinished is still called.
    /// </summary>
    private Transform? _card;

    private static OtterpopSoundBase? Sound => OtterpopSoundBase.Instance;

    private static void Click()
    {
        if (Sound is { } s) s.PlaySound(s.click);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable && Sound is { swish.Length: > 0 } s) s.PlaySound(s.swish[0]);
        _card = transform.Find("Image");
        _opened = 0f;
    }

    protected override void OnDisable() => _opened = -1f;

    protected override void Update()
    {
        if (_opened < 0f) return;
        // Unscaled time lets the popup open even when the game's time scale is zero.
        _opened += Time.unscaledDeltaTime;
        // The zoom takes a fixed 0.3 seconds whatever openSeconds says. With openSeconds at 1 the
        // card rests from 0.3 on and OnFinished comes at 1; a value below 0.3 would stop the zoom
        // partway.
        float t = Math.Clamp(_opened / 0.3f, 0f, 1f);
        // Grows from 0.7 to 1, and OutBack overshoots a little above 1 before settling.
        if (_card is not null) _card.localScale = new Vector3(0.7f + 0.3f * Ease.Evaluate(EaseType.OutBack, t), 0.7f + 0.3f * Ease.Evaluate(EaseType.OutBack, t), 1f);
        if (_opened < openSeconds) return;
        // Cleared before the call, so OnFinished comes once for each opening.
        _opened = -1f;
        OnFinished();
    }

    /// <summary>The end of the show animation.</summary>
    public void OnFinished()
    {
        GetComponent<OtterpopMenuComplete>()?.OnAnimationFinished();
        GetComponent<OtterpopMenuPlay>()?.ShowStars();
        GetComponent<OtterpopPreTutorial>()?.Stop();
    }

    public void PlaySoundButton() => Click();

    public IEnumerator Close()
    {
        yield return new WaitForSeconds(0.5f);
    }

    public void CloseMenu()
    {
        transform.parent?.GetComponent<OtterpopMenuManager>()?.OnCloseMenuEvent();
        Click();
        // Closing this banner means declining to continue. The paths that do continue therefore
        // hide the object themselves and do not come through here.
        if (name == "PreFailedBanner") OtterpopGameEvent.GameStatus = OtterpopGameState.GameOver;
        // GoToMap does not end this method; the status check, the sound and the hiding still
        // follow.
        if (name is "MenuComplete" or "MenuGameOver") GoToMap();
        // Only a paused level is sent on towards play. The GameOver set above for the failed
        // banner does not match, so it stands.
        if (SceneManager.GetActiveScene().name == OtterpopScenesNames.Game && OtterpopGameEvent.GameStatus == OtterpopGameState.Pause)
            OtterpopGameEvent.GameStatus = OtterpopGameState.WaitAfterClose;
        if (Sound is { swish.Length: > 1 } s) s.PlaySound(s.swish[1]);
        gameObject.SetActive(false);
    }

    public void GoToMap()
    {
        Click();
        OtterpopMenuManager.Instance?.Loading?.SetActive(true);
        OnSceneRestarted?.Invoke();
        SceneManager.LoadScene(OtterpopScenesNames.Map);
    }

    public void Pause() => OtterpopGameEvent.GameStatus = OtterpopGameState.Pause;

    public void ShowMenu(GameObject menu) => menu.SetActive(true);

    public void ShowLoading(GameObject loading) => loading.SetActive(true);

    /// <summary>Leaving a level still being played: the boosts, the payback and a life go with it.</summary>
    public void LoseLifeAndGoMap()
    {
        OtterpopBoostVariables.ResetBoosts();
        OtterpopGameEvent.Instance?.AddSuccesses();
        OtterpopInitScript.Instance?.SpendLife(1);
        GoToMap();
    }

    /// <summary>The popup's main button.</summary>
    public void Play()
    {
        Click();
        switch (name)
        {
            case "PreFailedBanner":
                // With no level editor object the cost is 0.
                int cost = OtterpopLevelEditorBase.THIS?.FailedCost ?? 0;
                // A missing diamond value counts as too few. The shop opens and the banner stays
                // up, so the player can try again after buying.
                if (pet.diamond is not { } diamond || diamond.Value < cost)
                {
                    BuyGems();
                    return;
                }
                diamond.Value -= cost;
                // The continue is saved with the spend, so a reload cannot hand it back for free.
                if (pet.actionManager is not null) pet.Save(SaveActions.OtterpopPurchase, "continue");
                OtterpopLevelData.LimitAmount += OtterpopLevelEditorBase.ExtraMoves;
                OtterpopGameEvent.GameStatus = OtterpopGameState.WaitAfterClose;
                // Hidden directly, because CloseMenu would turn this banner's status into
                // GameOver.
                gameObject.SetActive(false);
                break;
            case "MenuGameOver":
            case "PlayMain":
                GoToMap();
                break;
            case "MenuPlay":
                // Lives are only checked here; this method does not spend one.
                if (OtterpopInitScript.Lifes <= 0)
                {
                    BuyLifeShop();
                    return;
                }
                OtterpopMenuManager.Instance?.Loading?.SetActive(true);
                SceneManager.LoadScene(OtterpopScenesNames.Game);
                break;
        }
    }

    public void BuyGems()
    {
        Click();
        OtterpopMenuManager.Instance?.ShowCurrencyShop();
    }

    public void BuyLifeShop()
    {
        Click();
        // With lives already at the cap the button only clicks.
        if (OtterpopInitScript.Lifes < OtterpopInitScript.CapOfLife) OtterpopMenuManager.Instance?.ShowLifeShop();
    }

    public void RestartLevel()
    {
        if (OtterpopInitScript.Lifes <= 0)
        {
            BuyLifeShop();
            return;
        }
        OnSceneRestarted?.Invoke();
        SceneManager.LoadScene(SceneManager.GetActiveScene().name);
    }

    public void PlayTutorial() => OtterpopGameEvent.GameStatus = OtterpopGameState.Playing;

    /// <summary>A free continue: the extra moves, and play resumes a second later.</summary>
    public void GoOnFailed()
    {
        // Grants the same moves as the paid continue in Play, without touching diamonds.
        // RewardedGoOnFailed leads here after a video.
        OtterpopLevelData.LimitAmount += OtterpopLevelEditorBase.ExtraMoves;
        OtterpopGameEvent.GameStatus = OtterpopGameState.WaitAfterClose;
        gameObject.SetActive(false);
    }

    public void Next()
    {
        OtterpopGameEvent.Instance?.AddSuccesses();
        Click();
        // On "MenuComplete" this also leads to the map, through CloseMenu.
        CloseMenu();
    }

    /// <summary>A life for the price on the pressed button; the spend is saved with it.</summary>
    public void BuyLife(GameObject button)
    {
        Click();
        // A purchase needs a known button name, a currency value, a readable price and enough to
        // pay it; an exact amount is enough. If any of these fails, nothing is taken and the
        // currency shop opens.
        if (button.name == "BuyLifeCoin" && pet.coin is { } coin && Price(button, "PriceRefill") is { } p && coin.Value >= p)
            coin.Value -= p;
        else if (button.name == "BuyLifeDiamond" && pet.diamond is { } diamond && Price(button, "PriceRefillDiamond") is { } d && diamond.Value >= d)
            diamond.Value -= d;
        else
        {
            OtterpopMenuManager.Instance?.ShowCurrencyShop();
            return;
        }
        if (pet.actionManager is not null) pet.Save(SaveActions.OtterpopPurchase, "life");
        OtterpopInitScript.Instance?.AddLife(1);
        CloseMenu();
    }

    /// <summary>
    /// The label's text is the price itself, so it must be a plain whole number: "120" gives 120,
    /// while "1,200" or a missing child gives null and BuyLife refuses the sale.
    /// </summary>
    private static int? Price(GameObject button, string child) =>
        int.TryParse(button.transform.Find(child)?.GetComponent<Text>()?.text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int p) ? p : null;

    public void ShowAds()
    {
        // The failed banner is left open, since closing it would end the game.
        if (name != "PreFailedBanner") CloseMenu();
    }

    public void ShowGameOver()
    {
        if (Sound is { } s) s.PlaySound(s.gameOver);
        OtterpopGameEvent.CanvasChild("SafeArea/MenuGameOver")?.SetActive(true);
        gameObject.SetActive(false);
    }

    public void ShowSettings(GameObject menuSettings)
    {
        Click();
        menuSettings.SetActive(!menuSettings.activeSelf);
    }

    /// <summary>The sound switch; <paramref name="off"/> is the mark shown while the sound is off.</summary>
    public void SoundOff(GameObject off)
    {
        // The mark is visible while the sound is off, so its state before the press is the new
        // setting: visible means switch on.
        bool on = off.activeSelf;
        if (Sound?.audioSource is { } source) source.volume = on ? 1f : 0f;
        OtterpopInitScript.sound = on;
        off.SetActive(!on);
        AudioPrefs.SetSoundEnabled(on);
        PlayerPrefs.Save();
        Sound?.ApplySoundSwitch();
    }

    /// <summary>The music switch, kept in the same whole-number form the pet game's switch writes.</summary>
    public void MusicOff(GameObject off)
    {
        bool on = off.activeSelf;
        // The setting is stored below even when the scene has no object named "Music".
        if (GameObject.Find("Music")?.GetComponent<AudioSource>() is { } music) music.volume = on ? 1f : 0f;
        OtterpopInitScript.music = on;
        off.SetActive(!on);
        AudioPrefs.SetMusicEnabled(on);
        PlayerPrefs.Save();
    }

    public void Info() { }

    public void Quit()
    {
        if (SceneManager.GetActiveScene().name != OtterpopScenesNames.Game)
        {
            Application.Quit();
            return;
        }
        // Quitting a level from here gives a life, where LoseLifeAndGoMap takes one.
        OtterpopInitScript.Instance?.AddLife(1);
        GoToMap();
    }

    // ---- rewarded videos ----

    public void BuyFailedWithRewardedVideo() => ShowVideo(RewardedGoOnFailed);

    public void BuyCoins() => ShowVideo(RewardedCoins);

    public void BuyDiamonds() => ShowVideo(RewardedDiamonds);

    private void ShowVideo(AdsManager.RewardDelegate onReward)
    {
        // The reward method is passed to the ads manager and not called here. With no manager or
        // no video ready, the notice shows for three seconds instead.
        if (adsManager is not null && adsManager.IsRewardedVideoReady) adsManager.ShowRewardedAd(onReward, owner: this);
        else if (noAdsAvailableText is not null)
        {
            noAdsAvailableText.SetActive(true);
            StartCoroutine(CloseNoAdsText());
        }
    }

    public void RewardedGoOnFailed(AdReward reward) => GoOnFailed();

    public void RewardedCoins(AdReward reward)
    {
        if (pet.coin is null) return;
        // The amount comes from this popup's own field, not from the reward argument, and the same
        // number goes into the save.
        pet.coin.Value += coinRewardValue;
        pet.Save(SaveActions.EarnCoinByAds, coinRewardValue);
    }

    public void RewardedDiamonds(AdReward reward)
    {
        if (pet.diamond is null) return;
        pet.diamond.Value += diamondRewardValue;
        pet.Save(SaveActions.EarnDiamondByAds, diamondRewardValue);
    }

    public IEnumerator CloseNoAdsText()
    {
        yield return new WaitForSeconds(3f);
        noAdsAvailableText?.SetActive(false);
    }
}
