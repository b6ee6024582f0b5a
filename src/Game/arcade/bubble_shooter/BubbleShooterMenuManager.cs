/*
 * Runs the first screen and sends the player on to the map, to endless play or back to the room.
 * Start silences the room music, sets up the click sound and gives a new player the starting
 * coins. PuzzleBtn and EndlessBtn store the game mode before ChangeLevel starts the fade, and
 * _leaving keeps a second press from starting another one.
 */
using Game.Core;
using Game.Services;
using Game.Shell;

namespace Game.Arcade.BubbleShooter;

/// <summary>The bubble shooter's first screen: staged play on the map, endless play, diamonds for a video, the way home.</summary>
public sealed class BubbleShooterMenuManager : Behaviour
{
    public GameObject? settingsBack;
    public GameObject? settingsPannel;
    public AdsManager? adsManager;
    public ActionManager? actionManager;
    public IntVariable? diamond;
    public int diamondRewardValue = 2;
    public AudioClip? click;
    public AudioSource? sound;

    private bool _leaving;

    protected override void Start()
    {
        BubbleShooterMapManager.StopRoomMusic();
        sound = gameObject.AddComponent<AudioSource>();
        sound.playOnAwake = false;
        sound.mute = !AudioPrefs.SoundEnabled;
        // The flag reads as 0 until it is first written, so the 10 coins are given once. It is
        // saved together with them, and later starts leave the coin count as it stands.
        if (PlayerPrefs.GetInt(BubbleShooterKeys.OpenGameForFirstTime) == 0)
        {
            PlayerPrefs.SetInt(BubbleShooterKeys.AmountOfCoins, 10);
            PlayerPrefs.SetInt(BubbleShooterKeys.OpenGameForFirstTime, 1);
            PlayerPrefs.Save();
        }
    }

    public void PuzzleBtn()
    {
        // Both play buttons write the mode, 0 here and 1 for endless, so a value kept from an
        // earlier visit is replaced before the next scene loads.
        PlayerPrefs.SetInt(BubbleShooterKeys.IsGameModeEndless, 0);
        PlayerPrefs.Save();
        ChangeLevel(BubbleShooterKeys.MapScene);
    }

    public void EndlessBtn()
    {
        PlayerPrefs.SetInt(BubbleShooterKeys.IsGameModeEndless, 1);
        PlayerPrefs.Save();
        ChangeLevel(BubbleShooterKeys.EndlessScene);
    }

    public void ReturnMainGame()
    {
        adsManager?.ShowInterstitialAdIfLoaded();
        SceneManager.LoadScene(SceneNames.RoomGame);
    }

    public void ClickBtn()
    {
        if (click is not null) sound?.PlayOneShot(click);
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
