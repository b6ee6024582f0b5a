/*
 * Runs the saga's popups from opening to closing and turns their buttons into game states,
 * purchases and rewards. OnEnable prepares the content, Update plays the zoom and then calls
 * OnFinished once, and CloseMenu deactivates the object, which leads to OnDisable. Popups steer
 * the game by setting gameStatus on the level manager. CloseMenu may set that status as well, so
 * whether a caller assigns it before or after closing matters. Spends and rewards change the pet's
 * values and are saved straight away.
 */
using System.Collections;
using Game.Core;
using Game.Sagas.Common;
using Game.Services;
using Game.Shell;

namespace Game.Sagas.ChainMatch;

/// <summary>
/// The popup controller on every chain-match popup; what it does is chosen by the popup's object name ("MenuPlay",
/// "PrePlay", "MenuComplete", "MenuFailed", "MenuPause", ...). It opens with a little zoom whose end calls
/// <see cref="OnFinished"/>, answers the popup's buttons, and closes through <see cref="CloseMenu"/>.
/// </summary>
public class FizzbloomAnimationManager : Behaviour
{
    /// <summary>
    /// Governs only the opening swish; the zoom and the content setup run either way.
    /// </summary>
    public bool PlayOnEnable = true;
    public GameObject? fireworkPrefab;
    public AdsManager? adsManager;
    public PetValues pet = new();
    public int coinRewardValue = 50;
    public int diamondRewardValue = 2;
    public GameObject? noAdsAvailableText;
    public int interstitialAdInterval = 3;
    /// <summary>
    /// Set by Again and GoOnFailed just before they close the failed popup, so that CloseMenu does
    /// not send the player to the map. CloseMenu clears it, so it holds for one close.
    /// </summary>
    public bool keepGaming;
    /// <summary>Seconds the opening zoom takes; the level-start banner stays up a little longer.</summary>
    public float openSeconds = 0.3f;

    /// <summary>
    /// Seconds since the popup opened, or -1 when no opening is running.
    /// </summary>
    private float _opened = -1f;
    /// <summary>
    /// The part that zooms; null means no zoom, though OnFinished still comes after openSeconds.
    /// </summary>
    private Transform? _card;
    /// <summary>
    /// Kept in fields so that OnDisable can destroy them if the popup closes during the show.
    /// </summary>
    private GameObject? _fireworkA;
    private GameObject? _fireworkB;

    private static FizzbloomLevelManager? L => FizzbloomLevelManager.THIS;
    private static FizzbloomSoundBase? Sound => FizzbloomSoundBase.Instance;

    public static bool IsCurrentLevelLockedForReward(int level) => LevelsMap.IsLevelLocked(MiniGameType.Fizzbloom, level);

    protected override void OnEnable()
    {
        if (PlayOnEnable && Sound is { swish.Length: > 0 } s) s.PlaySound(s.swish[0]);
        _card = transform.Find("Image") ?? transform.Find("Card");
        // A card with its own unfolding opens by that alone.
        if (_card?.GetComponent<FizzbloomSettingAnimation>() is not null) _card = null;
        // Restarts the timer even without a card, because OnFinished depends on it.
        _opened = 0f;
        // The object's name must match exactly, so renaming a popup silently drops its setup here
        // and its actions in the other switches.
        switch (name)
        {
            case "MenuPlay":
                // The pre-game boosts are reset as the menu opens, so a choice made during its opening stays.
                transform.Find("Image/Boost1")?.GetComponent<FizzbloomBoostIcon>()?.InitBoost();
                transform.Find("Image/Boost2")?.GetComponent<FizzbloomBoostIcon>()?.InitBoost();
                // LoadLevel has to come first: the goal entries are built from l.target
                // afterwards, and are skipped if loading returns false.
                if (L is { } l && l.LoadLevel() && transform.Find("Image/TargetIngr/TargetIngr")?.gameObject is { } holder)
                    l.CreateCollectableTarget(holder, l.target, true);
                break;
            case "PreFailed":
                if (Sound is { gameOver.Length: > 0 } g) g.PlaySound(g.gameOver[0]);
                break;
            case "Settings":
            case "MenuPause":
                // The off mark shows when the stored value is 0. With nothing stored yet the
                // default of 1 counts as on; Switch writes these values.
                transform.Find("Image/Sound/SoundOff")?.gameObject.SetActive(PlayerPrefs.GetInt("SoundEnabled", 1) == 0);
                transform.Find("Image/Music/MusicOff")?.gameObject.SetActive(PlayerPrefs.GetInt("MusicEnabled", 1) == 0);
                break;
            case "MenuComplete":
                // With an interval of 3 the ad is tried after levels 3, 6, 9 and so on. The check
                // for a positive interval comes first because a remainder by zero would throw.
                if (L is { } lc && interstitialAdInterval > 0 && lc.currentLevel % interstitialAdInterval == 0) adsManager?.ShowInterstitialAdIfLoaded();
                // Stars and score start blank; StarsCor and ScoreCor fill them in once the zoom
                // has ended.
                for (int i = 1; i <= 3; i++) transform.Find("Image/Star" + i + "/Star")?.gameObject.SetActive(false);
                if (transform.Find("Image/Score")?.GetComponent<Text>() is { } score) score.text = "0";
                break;
        }
    }

    protected override void OnDisable()
    {
        _opened = -1f;
        // A popup closed mid-show takes its fireworks with it.
        if (_fireworkA) Destroy(_fireworkA!);
        if (_fireworkB) Destroy(_fireworkB!);
        _fireworkA = _fireworkB = null;
        // Shows the video button again for the next opening, in case it was hidden while the popup
        // was open.
        transform.Find("Image/Video")?.gameObject.SetActive(true);
    }

    protected override void Update()
    {
        if (_opened >= 0f)
        {
            // Unscaled time lets the popup open even while the game's time is stopped.
            _opened += Time.unscaledDeltaTime;
            // The zoom takes 0.3 seconds whatever openSeconds is. With openSeconds at 1 the card
            // is full size at 0.3 and OnFinished follows at 1.
            float t = Math.Clamp(_opened / 0.3f, 0f, 1f);
            // Only the height changes, from 0.6 to 1; OutBack runs slightly past the full size
            // before settling.
            if (_card is not null) _card.localScale = new Vector3(1f, 0.6f + 0.4f * Ease.Evaluate(EaseType.OutBack, t), 1f);
            if (_opened >= openSeconds)
            {
                // Cleared before the call so that OnFinished runs once per opening, and so that a
                // reopening started inside it keeps its new timer.
                _opened = -1f;
                OnFinished();
            }
        }
    }

    /// <summary>True for the popups the back key closes (the level manager closes only the topmost one).</summary>
    public static bool ClosesOnBack(string popup) =>
        popup is "MenuPlay" or "Settings" or "BoostInfo" or "GemsShop" or "LiveShop" or "BoostShop" or "Reward";

    /// <summary>The end of the opening animation.</summary>
    public void OnFinished()
    {
        var l = L;
        switch (name)
        {
            case "MenuComplete":
                StartCoroutine(StarsCor());
                StartCoroutine(ScoreCor());
                break;
            case "MenuPause":
                // Pauses only a game that is being played, so opening this popup does not
                // overwrite another state.
                if (l is { GameStatus: FizzbloomGameState.Playing }) l.gameStatus = FizzbloomGameState.Pause;
                break;
            case "MenuFailed":
                // Ends the game only when moves or time have run out, and does not assign the
                // state again if it is already GameOver.
                if (l is { Limit: <= 0 } && l.GameStatus != FizzbloomGameState.GameOver) l.gameStatus = FizzbloomGameState.GameOver;
                break;
            case "PrePlay":
                // CloseMenu can turn a paused state into WaitAfterClose, so WaitForPopup is set
                // after it.
                CloseMenu();
                if (l is not null) l.gameStatus = FizzbloomGameState.WaitForPopup;
                break;
        }
        // Banners are hidden directly instead of through CloseMenu, so they leave without a click
        // or a swish.
        if (name.Contains("gratzWord", StringComparison.Ordinal) || name is "NoMoreMatches" or "CompleteLabel") gameObject.SetActive(false);
    }

    private IEnumerator StarsCor()
    {
        var l = L;
        if (l is null) yield break;
        var half = new WaitForSeconds(0.5f);
        // Stars light half a second apart: three appear at 0, 0.5 and 1 second, and the fireworks
        // start at 1.5. With no stars the fireworks start at once.
        for (int i = 1; i <= l.stars; i++)
        {
            transform.Find("Image/Star" + i + "/Star")?.gameObject.SetActive(true);
            if (Sound is { } s && s.star.Length >= i) s.PlaySound(s.star[i - 1]);
            yield return half;
        }
        StartCoroutine(FireworksCor());
    }

    /// <summary>Two fireworks hop about the screen ten times, then go.</summary>
    private IEnumerator FireworksCor()
    {
        if (fireworkPrefab is null) yield break;
        // The fields let OnDisable find the objects, while the locals keep this coroutine on its
        // own pair after the fields are cleared.
        var a = _fireworkA = Instantiate(fireworkPrefab, RandomPoint(), Quaternion.Identity);
        var b = _fireworkB = Instantiate(fireworkPrefab, RandomPoint(), Quaternion.Identity);
        var half = new WaitForSeconds(0.5f);
        yield return half;
        for (int i = 0; i < 10; i++)
        {
            Burst(a);
            yield return half;
            Burst(b);
            // The wait after the last burst is skipped because the delayed Destroy below already
            // leaves it time to play. The show lasts about ten seconds.
            if (i < 9) yield return half;
        }
        Destroy(a, 1f);
        Destroy(b, 1f);
    }

    private static Vector3 RandomPoint()
    {
        // A point within 10 units of the world's origin, not of the popup.
        var p = Rng.insideUnitCircle * 10f;
        return new Vector3(p.X, p.Y, 0f);
    }

    private static void Burst(GameObject firework)
    {
        // Tests for a destroyed object too, since the reference can outlive the firework.
        if (!firework) return;
        firework.transform.position = RandomPoint();
        if (firework.GetComponent<ParticleSystem>() is { } ps)
        {
            // Stopping first makes the system start again even if the previous burst is still
            // running.
            ps.Stop();
            ps.Play();
        }
    }

    private IEnumerator ScoreCor()
    {
        var text = transform.Find("Image/Score")?.GetComponent<Text>();
        if (text is null) yield break;
        int target = FizzbloomLevelManager.Score;
        for (int shown = 0; ; shown += 500)
        {
            // Counts up by 500 a frame and ends on the exact score. For 1200 it shows 0, 500 and
            // then 1200, because 1000 + 500 would pass the target; a score under 500 appears at
            // once.
            if (shown + 500 > target)
            {
                text.text = FizzbloomText.Number(target);
                yield break;
            }
            text.text = shown.ToString(System.Globalization.CultureInfo.InvariantCulture);
            yield return null;
        }
    }

    private static void Click()
    {
        if (Sound is { } s) s.PlaySound(s.click);
    }

    // ---- buttons ----

    public void Play()
    {
        Click();
        var l = L;
        if (l is null) return;
        switch (name)
        {
            case "MenuPlay":
                // Without a life the shop is offered and this popup stays open behind it.
                if (FizzbloomInitScript.Lifes < 1) BuyLifeShop();
                else
                {
                    l.gameStatus = FizzbloomGameState.PrepareGame;
                    CloseMenu();
                }
                break;
            case "MenuPause":
                // Closing a paused game's popup can set WaitAfterClose, so Playing is assigned
                // afterwards to win.
                CloseMenu();
                l.gameStatus = FizzbloomGameState.Playing;
                break;
            case "MenuFailed":
                l.gameStatus = FizzbloomGameState.Map;
                break;
        }
    }

    public void CloseMenu()
    {
        Click();
        var l = L;
        switch (name)
        {
            case "MenuComplete":
                if (l is not null)
                {
                    l.gameStatus = FizzbloomGameState.Map;
                    int open = PlayerPrefs.GetInt(FizzbloomInitScript.OpenLevelKey);
                    var map = LevelsMap._instance;
                    // Tells whether the map has a level after the stored one. With 20 levels, a
                    // stored 20 gives 20 < 21 and shows the card, while a stored 19 gives 20 < 20
                    // and leads on to the next play menu.
                    if (map is not null && map.GetMapLevels().Count < open + 1)
                    {
                        if (Resources.Load<GameObject>(FizzbloomLevelManager.CongratulationsPath) is { } c && GameObject.Find("CanvasGlobal") is { } global)
                        {
                            var go = Instantiate(c, global.transform);
                            go.name = "Congratulations";
                            go.transform.localPosition = Vector3.Zero;
                            go.transform.localScale = Vector3.One;
                        }
                    }
                    else
                    {
                        // Stored before "MenuPlay" is shown, because that popup loads a level as
                        // it opens.
                        PlayerPrefs.SetInt(FizzbloomInitScript.OpenLevelKey, l.currentLevel + 1);
                        FizzbloomLevelManager.ShowGlobal("MenuPlay");
                    }
                }
                break;
            case "MenuFailed":
                // Leaving the failed popup means going to the map, unless the player chose to
                // retry or continue.
                if (!keepGaming && l is not null) l.gameStatus = FizzbloomGameState.Map;
                keepGaming = false;
                break;
        }
        // Acts only if the state is still Pause at this point. Callers that need another state
        // either set it before closing, as BackToMap does, or after, as Play does for the pause
        // popup.
        if (SceneManager.GetActiveScene().name == "FizzbloomGame" && l is { GameStatus: FizzbloomGameState.Pause }) l.gameStatus = FizzbloomGameState.WaitAfterClose;
        // Removes the goal entries OnEnable created, so they do not pile up at the next opening.
        // Going backwards keeps the remaining indexes valid.
        if (name == "MenuPlay" && transform.Find("Image/TargetIngr/TargetIngr") is { } holder)
            for (int i = holder.childCount - 1; i >= 0; i--) Destroy(holder.GetChild(i).gameObject);
        if (Sound is { swish.Length: > 1 } s) s.PlaySound(s.swish[1]);
        gameObject.SetActive(false);
    }

    public void PlayTutorial()
    {
        Click();
        if (L is { } l) l.gameStatus = FizzbloomGameState.Playing;
    }

    public void BackToMap()
    {
        // Restores normal speed before leaving, in case the game's time was stopped.
        Time.timeScale = 1f;
        L?.AddSuccesses();
        if (L is { } l) l.gameStatus = FizzbloomGameState.GameOver;
        CloseMenu();
    }

    public void Next()
    {
        L?.AddSuccesses();
        Click();
        CloseMenu();
    }

    public void Again()
    {
        L?.AddSuccesses();
        // With no lives left the life shop opens instead, and this popup stays open so the player
        // can try again.
        if (FizzbloomInitScript.Lifes <= 0)
        {
            BuyLifeShop();
            return;
        }
        Click();
        if (L is { } l) l.gameStatus = FizzbloomGameState.PrepareGame;
        // Without this, closing the failed popup would replace PrepareGame with Map.
        keepGaming = true;
        CloseMenu();
    }

    public void GoOnFailed()
    {
        var l = L;
        if (l is null) return;
        // Limit counts moves or seconds depending on limitType, so the matching bonus is added. It
        // is raised before play resumes, as a limit of 0 or less means the game is lost.
        l.Limit += l.limitType == FizzbloomLIMIT.MOVES ? l.ExtraFailedMoves : l.ExtraFailedSecs;
        if (l.target == FizzbloomTarget.BOMBS) l.RechargeBombs();
        keepGaming = true;
        FizzbloomMusicBase.Instance?.PlayTrack(1);
        CloseMenu();
        // Comes after CloseMenu so that nothing done while closing overrides the resumed state;
        // the timer is restarted last.
        l.gameStatus = FizzbloomGameState.Playing;
        l.RestartTimer();
    }

    public void BuyFailed(GameObject? button)
    {
        var l = L;
        if (l is null || pet.diamond is null) return;
        // A balance equal to the cost is enough. The spend is saved before play resumes, and a
        // shortfall opens the gem shop with this popup still open.
        if (pet.diamond.Value >= l.FailedCost)
        {
            pet.diamond.Value -= l.FailedCost;
            pet.Save(SaveActions.FizzbloomPurchase, "continue");
            GoOnFailed();
        }
        else FizzbloomLevelManager.ShowGlobal("GemsShop");
    }

    public void BuyFailedWithRewardedVideo()
    {
        // Play resumes only through the reward callback; without a ready ad a notice shows for
        // three seconds.
        if (adsManager is not null && adsManager.IsRewardedVideoReady) adsManager.ShowRewardedAd(_ => GoOnFailed(), owner: this);
        else ShowNoAds();
    }

    private void ShowNoAds()
    {
        if (noAdsAvailableText is null) return;
        noAdsAvailableText.SetActive(true);
        Invoke(nameof(HideNoAds), 3f);
    }

    private void HideNoAds() => noAdsAvailableText?.SetActive(false);

    public void BuyLifeShop()
    {
        Click();
        // The shop opens only below the life cap, and is told how many lives are missing: a cap of
        // 5 with 3 lives gives 2.
        if (FizzbloomInitScript.Instance is { } init && FizzbloomInitScript.Lifes < init.CapOfLife)
        {
            init.GetLife();
            FizzbloomLevelManager.ShowGlobal("LiveShop");
            FizzbloomLifeShop.Instance?.UpdateTexts(init.CapOfLife - FizzbloomInitScript.Lifes);
        }
    }

    /// <summary>Buys one life with the price on the pressed button; the spend is saved at once.</summary>
    public void BuyLife(GameObject button)
    {
        Click();
        // The price is read from the button's own text. A missing or unreadable one becomes the
        // largest int, so the purchase ends in the gem shop rather than costing nothing.
        int price = int.TryParse(button.transform.Find("Price")?.GetComponent<Text>()?.text, out var p) ? p : int.MaxValue;
        // The button's name picks the currency, and any other name falls through to the gem shop.
        if (button.name == "BuyLifeCoin" && pet.coin is { } coin && coin.Value >= price) coin.Value -= price;
        else if (button.name == "BuyLifeDiamond" && pet.diamond is { } diamond && diamond.Value >= price) diamond.Value -= price;
        else
        {
            FizzbloomLevelManager.ShowGlobal("GemsShop");
            return;
        }
        pet.Save(SaveActions.FizzbloomPurchase, "life");
        FizzbloomInitScript.Instance?.AddLife(1);
        CloseMenu();
    }

    public void BuyGems()
    {
        Click();
        FizzbloomLevelManager.ShowGlobal("GemsShop");
    }

    public void BuyCoins()
    {
        if (adsManager is not null && adsManager.IsRewardedVideoReady) adsManager.ShowRewardedAd(_ => RewardedCoins(), owner: this);
        else ShowNoAds();
    }

    public void BuyDiamonds()
    {
        if (adsManager is not null && adsManager.IsRewardedVideoReady) adsManager.ShowRewardedAd(_ => RewardedDiamonds(), owner: this);
        else ShowNoAds();
    }

    public void RewardedCoins()
    {
        // Does nothing when no coin value is attached; otherwise the reward is added and saved in
        // one go.
        if (pet.coin is null) return;
        pet.coin.Value += coinRewardValue;
        pet.Save(SaveActions.EarnCoinByAds, coinRewardValue);
    }

    public void RewardedDiamonds()
    {
        if (pet.diamond is null) return;
        pet.diamond.Value += diamondRewardValue;
        pet.Save(SaveActions.EarnDiamondByAds, diamondRewardValue);
    }

    /// <summary>
    /// Buys a pack of a boost with diamonds: the stock becomes the pack's count. The spend is saved at once, so a
    /// reload of the saved game cannot give the diamonds back.
    /// </summary>
    public void BuyBoost(FizzbloomBoostType boostType, int price, int count)
    {
        Click();
        // A missing diamond value is handled like too small a balance: the gem shop opens and
        // nothing is spent.
        if (pet.diamond is not { } diamond || diamond.Value < price)
        {
            BuyGems();
            return;
        }
        if (Sound is { } s) s.PlaySound(s.cash);
        // Diamonds are taken and saved before the boost is handed over, and the popup closes last.
        diamond.Value -= price;
        pet.Save(SaveActions.FizzbloomPurchase, boostType.ToString());
        FizzbloomInitScript.Instance?.BuyBoost(boostType, price, count);
        CloseMenu();
    }

    public void ShowInfo() => FizzbloomLevelManager.ShowGlobal("BoostInfo");

    public void BackToMainGame()
    {
        adsManager?.ShowInterstitialAdIfLoaded();
        SceneManager.LoadScene(SceneNames.RoomGame);
    }

    public void PlaySoundButton() => Click();

    /// <summary>The sound switch: its off mark shows while the saga's sounds are silent.</summary>
    public void SoundOff(GameObject off) => Switch(off, FizzbloomSoundBase.Instance?.audioSource, "SoundEnabled");

    public void MusicOff(GameObject off) => Switch(off, GameObject.Find("Music")?.GetComponent<AudioSource>(), "MusicEnabled");

    private static void Switch(GameObject off, AudioSource? source, string key)
    {
        // A visible off mark means the sound is silent now, so the press sets volume 1, hides the
        // mark and stores 1; the next press does the reverse.
        float volume = off.activeSelf ? 1f : 0f;
        // The choice is stored even when there is no audio source, and OnEnable reads it back to
        // set the marks.
        if (source is not null) source.volume = volume;
        off.SetActive(volume == 0f);
        PlayerPrefs.SetInt(key, (int)volume);
        PlayerPrefs.Save();
    }
}
