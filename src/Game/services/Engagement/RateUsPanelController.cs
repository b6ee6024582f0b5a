/*
 * Keeps a saved time stamp and, once a full period has passed since it, offers the player the
 * tasks still open. Start works out the period and begins the first wait, Update renews the stamp
 * and opens the panel, and the two Go methods pay, record the task as done and open a link. While
 * the panel is open the time check rests, until CloseRateUsPanel clears the flag.
 */
using Game.Core;

namespace Game.Services;

/// <summary>
/// Every set period (8 h) asks the player to rate the game and to follow it, each for a diamond reward, until both
/// are done. The stamp and its save are renewed every period whether the panel shows or not.
/// </summary>
public class RateUsPanelController : Behaviour
{
    public GameObject? rateUsPanel;
    public GameObject? followUsObject;
    public GameObject? rateUsObject;
    public Sprite? playStoreIcon;
    public Sprite? appStoreIcon;
    public Image? marketIcon;
    public string appStoreLink = "";
    public string playStoreLink = "";
    public string instagramLink = "";
    public int rewardForRate;
    public int rewardForFollow;
    public Text? rateRewardTxt;
    public Text? followRewardTxt;
    public IntVariable? diamond;
    public BoolVariable? isGameRated;
    public BoolVariable? isGameFollowInstagram;
    public DoubleVariable? rateUsTimestamp;
    public ActionManager? actionManager;
    public float TimeForDailyRateHours = 8f;
    public float TimeForDailyRateMin;
    public float TimeForDailyRateSec;
    public float TotalTimeForRate;
    public bool isRateUsPanelActive;

    protected override void Start()
    {
        // In milliseconds like the stamp: 8 h 30 min gives 30,600 s, stored as 30,600,000.
        TotalTimeForRate = (TimeForDailyRateSec + TimeForDailyRateHours * 3600f + TimeForDailyRateMin * 60f) * 1000f;
        rateUsPanel?.SetActive(false);
        // A stamp of zero or less counts as not set; starting it now puts the first request a
        // whole period away instead of on the first frame.
        if (rateUsTimestamp is not null && rateUsTimestamp.Value <= 0)
        {
            rateUsTimestamp.Value = Timestamp.Now;
            actionManager?.SaveAction("RateUs");
        }
    }

    protected override void Update()
    {
        if (isRateUsPanelActive || rateUsTimestamp is null) return;
        double now = Timestamp.Now;
        if (now - rateUsTimestamp.Value <= TotalTimeForRate) return;
        // Renewed before the early return below; otherwise, with both tasks done, the check would
        // pass and save on every frame.
        rateUsTimestamp.Value = now;
        actionManager?.SaveAction("RateUs");
        // A missing variable counts as not done, so its row stays on offer.
        bool rated = isGameRated is not null && isGameRated.Value;
        bool followed = isGameFollowInstagram is not null && isGameFollowInstagram.Value;
        if (rated && followed) return;
        rateUsPanel?.SetActive(true);
        isRateUsPanelActive = true;
        if (rated) rateUsObject?.SetActive(false);
        if (followed) followUsObject?.SetActive(false);
        if (marketIcon is not null) marketIcon.sprite = playStoreIcon;
    }

    public void GoRateOnAppMarket()
    {
        if (diamond is not null) diamond.Value += rewardForRate;
        if (isGameRated is not null) isGameRated.Value = true;
        // Hiding the row after payment keeps a second press from paying the reward again while the
        // panel stays open.
        rateUsObject?.SetActive(false);
        actionManager?.SaveAction("GameRatedOnMarket");
        Application.OpenURL(playStoreLink);
    }

    public void GoFollowOnInstagram()
    {
        if (diamond is not null) diamond.Value += rewardForFollow;
        if (isGameFollowInstagram is not null) isGameFollowInstagram.Value = true;
        followUsObject?.SetActive(false);
        actionManager?.SaveAction("GameFollowedOnInstagram");
        Application.OpenURL(instagramLink);
    }

    public void CloseRateUsPanel()
    {
        // Lets Update check the time again; the period runs from the panel's opening, not from
        // this call.
        isRateUsPanelActive = false;
        rateUsPanel?.SetActive(false);
    }
}
