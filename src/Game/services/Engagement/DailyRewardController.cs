/*
 * Runs a timed gift cycle around a saved time stamp. Each frame Update compares the stamp with the
 * current time and brings the button out when the wait is over. The button opens the offer panel,
 * whose watch action shows a rewarded video with PickRandomRewardPackage as its callback. That
 * callback chooses a package index and GiveDailyReward pays it, renews the stamp and opens the
 * finish panel. The active flag pauses the time check from the button's appearance until the
 * payout.
 */
using System.Collections;
using Game.Core;

namespace Game.Services;

/// <summary>
/// The hub's gift button: it comes out once more than the set time (8 h) has passed since the last collected
/// reward; watching a rewarded video then pays one package drawn by weight.
/// </summary>
public class DailyRewardController : Behaviour
{
    public const string SaveName = "DailyRewarded";

    public GameObject? rewardPackageButton;
    public List<DailyRewardPackage> rewardPackages = new();
    public float TimeForDailyRewardHours = 8f;
    public float TimeForDailyRewardMin;
    public float TimeForDailyRewardSec;
    public float TotalTimeForReward;
    public bool dailyRewardButtonIsActive;
    public int rewardedPackageId;
    public AdsManager? adsManager;
    public ActionManager? actionManager;
    public DoubleVariable? dailyRewardTimestamp;
    public GameObject? dailyRewardOfferPanel;
    public GameObject? dailyRewardFinishPanel;
    public Image? dailyRewardOfferPanelImage1;
    public Image? dailyRewardOfferPanelImage2;
    public Image? dailyRewardFinishPanelImage;
    public GameObject? noAdsAvailableText;
    public GameObject? watchAdBtn;
    public List<Sprite?> rewardSprites = new();

    protected override void Start()
    {
        dailyRewardOfferPanel?.SetActive(false);
        dailyRewardFinishPanel?.SetActive(false);
        noAdsAvailableText?.SetActive(false);
        rewardPackageButton?.SetActive(false);
        // The wait is kept in milliseconds, so it has to match the unit of Timestamp.Now: 8 h 0
        // min 0 s gives 28,800 s, stored as 28,800,000.
        TotalTimeForReward = (TimeForDailyRewardSec + TimeForDailyRewardHours * 3600f + TimeForDailyRewardMin * 60f) * 1000f;
        dailyRewardButtonIsActive = false;
    }

    protected override void Update()
    {
        // Without the flag check the button's animation would be started again every frame once
        // the wait is over.
        if (dailyRewardButtonIsActive || dailyRewardTimestamp is null) return;
        if (Timestamp.Now - dailyRewardTimestamp.Value > TotalTimeForReward) ShowDailyRewardPackage();
    }

    public void ShowDailyRewardPackage()
    {
        // Set ahead of the null checks, so a missing button or animator does not make Update call
        // this again each frame.
        dailyRewardButtonIsActive = true;
        if (rewardPackageButton is null) return;
        rewardPackageButton.SetActive(true);
        var animator = rewardPackageButton.GetComponent<Animator>();
        if (animator is null) return;
        animator.Play("ButtonAppear");
        animator.SetBool("isAppeared", true);
    }

    /// <summary>The gift button: shows two package pictures as a teaser (they do not decide the reward).</summary>
    public void ShowDailyRewardOfferPanel()
    {
        int n = rewardPackages.Count;
        if (n > 0)
        {
            int a = Rng.Range(0, n);
            if (dailyRewardOfferPanelImage1 is not null) dailyRewardOfferPanelImage1.sprite = SpriteAt(a);
            // The offset wraps round the package count: with n = 8 and a = 6 the second picture is
            // (6 + 5) % 8 = 3.
            if (dailyRewardOfferPanelImage2 is not null) dailyRewardOfferPanelImage2.sprite = SpriteAt((a + 5) % n);
        }
        dailyRewardOfferPanel?.SetActive(true);
    }

    /// <summary>The offer's watch button.</summary>
    public void LoadRewardedAdToEarnDailyReward()
    {
        if (adsManager is not null && adsManager.IsRewardedVideoReady)
        {
            // Payment hangs on the callback alone; until it runs, the stamp and the button stay as
            // they are.
            adsManager.ShowRewardedAd(PickRandomRewardPackage);
            return;
        }
        StartCoroutine(ShowNoAdsText());
    }

    /// <summary>Draws a package by weight and pays it. With no packages nothing is paid and the stamp stays.</summary>
    public void PickRandomRewardPackage(AdReward reward)
    {
        if (rewardPackages.Count == 0)
        {
            Debug.LogWarning("The daily reward has no packages; nothing is paid.");
            return;
        }
        int total = 0;
        // Negative weights count as zero here and in the loop below; both must clamp alike, or the
        // ranges would not add up to the total.
        foreach (var p in rewardPackages) total += Math.Max(0, p.possibility);
        // When no package has a positive weight the draw is skipped, and the index already held, 0
        // at first, is the one paid.
        if (total > 0)
        {
            int r = Rng.Range(0, total);
            int s = 0;
            for (int j = 0; j < rewardPackages.Count; j++)
            {
                int w = Math.Max(0, rewardPackages[j].possibility);
                // Each package owns the range from s up to, but not including, s + w. Weights 2,
                // 0, 3 give a total of 5: r = 1 picks index 0, r = 2 picks index 2, and the empty
                // range of index 1 never matches.
                if (s <= r && r < s + w)
                {
                    rewardedPackageId = j;
                    break;
                }
                s += w;
            }
        }
        GiveDailyReward();
    }

    public void GiveDailyReward()
    {
        if (rewardedPackageId >= 0 && rewardedPackageId < rewardPackages.Count)
            foreach (var row in rewardPackages[rewardedPackageId].list) row.Give();
        dailyRewardButtonIsActive = false;
        // Renewed together with clearing the flag; with the old stamp Update would bring the
        // button straight back. It also precedes the save call, so the new time is in place by
        // then.
        if (dailyRewardTimestamp is not null) dailyRewardTimestamp.Value = Timestamp.Now;
        actionManager?.SaveAction(SaveName);
        rewardPackageButton?.SetActive(false);
        ShowDailyRewardFinishPanel();
    }

    public void ShowDailyRewardFinishPanel()
    {
        dailyRewardOfferPanel?.SetActive(false);
        if (dailyRewardFinishPanelImage is not null) dailyRewardFinishPanelImage.sprite = SpriteAt(rewardedPackageId);
        dailyRewardFinishPanel?.SetActive(true);
    }

    /// <summary>
    /// Pictures are matched to packages by index, so both lists need the same order; an index
    /// without a picture yields null.
    /// </summary>
    private Sprite? SpriteAt(int i) => i >= 0 && i < rewardSprites.Count ? rewardSprites[i] : null;

    private IEnumerator ShowNoAdsText()
    {
        noAdsAvailableText?.SetActive(true);
        yield return new WaitForSeconds(3f);
        noAdsAvailableText?.SetActive(false);
    }
}
