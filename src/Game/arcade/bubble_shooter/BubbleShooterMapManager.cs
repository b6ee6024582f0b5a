/*
 * Runs the stage map, from a tap on a stage to the fade into play. PlayPannel remembers the tapped
 * stage in playLevel and shows its saved stars; OpenStage later stores that number under
 * CurrentStage, so PlayPannel has to run first. Update keeps the coin text in step with the saved
 * amount. OpenStage and BackBtn both leave through ChangeLevel, whose _leaving flag lets a single
 * fade start.
 */
using Game.Core;
using Game.Services;
using Game.Shell;

namespace Game.Arcade.BubbleShooter;

/// <summary>The map of the 200 stages: a tap on a stage opens its play panel with its stars; playing loads the stage.</summary>
public sealed class BubbleShooterMapManager : Behaviour
{
    public int playLevel;
    public Text? playLevelText;
    public Text? coinsText;
    public GameObject? playBack;
    public BubbleShooterPanel? playPannel;
    public LayerMask maskStage;
    public GameObject? star1, star2, star3;
    public AdsManager? adsManager;
    public ActionManager? actionManager;
    public IntVariable? diamond;
    public int diamondRewardValue = 2;
    public AudioClip? click;
    public int nAchievedStars;
    public AudioSource? sounds;

    private bool _leaving;
    /// <summary>
    /// Starts far below any real coin count, so the first Update writes the text even when the
    /// saved amount is 0.
    /// </summary>
    private int _coinsShown = int.MinValue;

    internal static void StopRoomMusic()
    {
        // A failure is logged and swallowed here, so the rest of the calling Start still runs; the
        // menu's Start relies on this too.
        try
        {
            AudioManager.Find()?.Stop(AudioManager.RoomMusic);
        }
        catch (Exception e)
        {
            Debug.Log("The room music could not be stopped: " + e.Message);
        }
    }

    protected override void Start()
    {
        StopRoomMusic();
        sounds = GetComponent<AudioSource>() ?? gameObject.AddComponent<AudioSource>();
        bool music = AudioPrefs.MusicEnabled;
        sounds.mute = !music;
        var backgroundMusic = GameObject.Find(BubbleShooterKeys.BackgroundMusic)?.GetComponent<AudioSource>();
        if (backgroundMusic is not null) backgroundMusic.mute = !music;
    }

    protected override void Update()
    {
        int coins = PlayerPrefs.GetInt(BubbleShooterKeys.AmountOfCoins);
        if (coins == _coinsShown || coinsText is null) return;
        _coinsShown = coins;
        coinsText.text = coins.ToString();
    }

    public void PlayPannel(int stageNumber)
    {
        playPannel?.gameObject.SetActive(true);
        playBack?.SetActive(true);
        playPannel?.SetBool("play", true);
        playLevel = stageNumber;
        if (playLevelText is not null) playLevelText.text = stageNumber.ToString();
        // A stage with no saved stars reads as 0, which hides all three; a value of 2 shows the
        // first and second.
        nAchievedStars = PlayerPrefs.GetInt(BubbleShooterKeys.StarsKey(stageNumber));
        star1?.SetActive(nAchievedStars >= 1);
        star2?.SetActive(nAchievedStars >= 2);
        star3?.SetActive(nAchievedStars >= 3);
    }

    public void PlayPannelClose()
    {
        playBack?.SetActive(false);
        playPannel?.SetBool("play", false);
    }

    public void OpenStage()
    {
        if (_leaving) return;
        PlayerPrefs.SetInt(BubbleShooterKeys.CurrentStage, playLevel);
        PlayerPrefs.Save();
        ChangeLevel(BubbleShooterKeys.MainScene);
    }

    public void BackBtn()
    {
        // Checked here as well as in ChangeLevel because the ad call comes first: without it, a
        // second press during the fade would ask for another ad.
        if (_leaving) return;
        adsManager?.ShowInterstitialAdIfLoaded();
        ChangeLevel(SceneNames.RoomGame);
    }

    public void ClickBtn()
    {
        if (click is not null) sounds?.PlayOneShot(click);
    }

    public void BuyDiamonds()
    {
        if (adsManager is null || !adsManager.IsRewardedVideoReady) return;
        adsManager.ShowRewardedAd(RewardedDiamonds, owner: this);
    }

    public void RewardedDiamonds(AdReward reward)
    {
        if (diamond is not null) diamond.Value += diamondRewardValue;
        actionManager?.SaveAction(SaveActions.EarnDiamondByAds, diamondRewardValue);
    }

    /// <summary>Fades out and loads a scene; a second press while the fade runs does nothing.</summary>
    public void ChangeLevel(string levelName)
    {
        if (_leaving) return;
        _leaving = true;
        StartCoroutine(BubbleShooterFading.FadeAndLoad(levelName));
    }
}
