using System.Collections;
using System.Globalization;
using Game.Core;

namespace Game.Pet;

/// <summary>
/// The game room's panels and potions. The mini-games are refused while the cat is tired, hungry or needs the
/// toilet (any of them at 20 or less): the low-energy panel offers the super potion instead. The happy potion fills
/// happiness; both come from a rewarded video.
/// </summary>
public sealed class RoomGameController : Behaviour
{
    /// <summary>A need at or below this keeps the cat from the mini-games.</summary>
    public const float LowEnergy = 20f;

    /// <summary>Diamonds that buy the super potion without a video.</summary>
    public const int SuperPotionDiamonds = 2;

    public GameObject? happyPotionPanel;
    public GameObject? miniGamesPanel;
    public Button? rewardWithAdsButton;
    public Button? rewardWithDiamondButton;
    public GameObject? lowEnergyPanel;
    public FloatVariable? happyVariable;
    public FloatVariable? sleepVariable;
    public FloatVariable? toiletVariable;
    public FloatVariable? foodVariable;
    public FloatVariable? cleanVariable;
    public FloatVariable? cleanBubbleVariable;
    public FloatVariable? cleanCombVariable;
    public FloatVariable? cleanDryVariable;
    public FloatVariable? cleanWashVariable;
    public IntVariable? diamond;
    public Services.AdsManager? adsManager;
    public ActionManager? actionManager;
    /// <summary>"No video right now", shown for a moment when a watch button finds no video.</summary>
    public GameObject? noAdsAvailableText;

    private Action? _rewarded;
    private Action? _rewardedPotion;

    public void OpenMiniGamesPanel()
    {
        if (IsLow(sleepVariable) || IsLow(toiletVariable) || IsLow(foodVariable)) lowEnergyPanel?.SetActive(true);
        else miniGamesPanel?.SetActive(true);
    }

    private static bool IsLow(FloatVariable? need) => need is not null && need.Value <= LowEnergy;

    public void CloseMiniGamesPanel() => miniGamesPanel?.SetActive(false);

    public void CloseLowEnergyPanel() => lowEnergyPanel?.SetActive(false);

    public void OpenHappyPotionPanel() => happyPotionPanel?.SetActive(true);

    public void CloseHappyPotionPanel() => happyPotionPanel?.SetActive(false);

    /// <summary>The offers show their videos themselves.</summary>
    public void LoadAd()
    {
    }

    /// <summary>The low-energy panel's watch button: the super potion for a video.</summary>
    public void WatchForSuperPotion() => Watch(_rewarded ??= Rewarded);

    /// <summary>The happy-potion panel's watch button.</summary>
    public void WatchForHappyPotion() => Watch(_rewardedPotion ??= RewardedPotion);

    /// <summary>The low-energy panel's diamond button: the super potion for diamonds.</summary>
    public void BuySuperPotion()
    {
        if (diamond is null) return;
        if (diamond.Value < SuperPotionDiamonds)
        {
            ShopMessages.NotEnough("Not enough diamonds", "You need " + SuperPotionDiamonds.ToString(CultureInfo.InvariantCulture) + " diamonds.", "OK");
            return;
        }
        diamond.Value -= SuperPotionDiamonds;
        Rewarded();
    }

    private void Watch(Action reward)
    {
        if (adsManager != null && adsManager.IsRewardedVideoReady)
        {
            // The reward belongs to the component whose method it is, and is dropped if that is gone.
            adsManager.ShowRewardedAd(_ => reward(), owner: reward.Target as EngineObject ?? this);
            return;
        }
        if (noAdsAvailableText is null) return;
        noAdsAvailableText.SetActive(true);
        StartCoroutine(HideNoAds());
    }

    private IEnumerator HideNoAds()
    {
        yield return new WaitForSeconds(3f);
        noAdsAvailableText?.SetActive(false);
    }

    /// <summary>The happy potion: happiness full.</summary>
    public void RewardedPotion()
    {
        PlayerPrefs.SetString("HappyPotionTime", Clock.LocalNow.ToString(CultureInfo.InvariantCulture));
        happyPotionPanel?.SetActive(false);
        Add(happyVariable, 100f, 100f);
        actionManager?.SaveAction(SaveActions.HappinessPotionAds);
    }

    /// <summary>The super potion: a quarter more of every need and of every clean part, then on to the mini-games.</summary>
    public void Rewarded()
    {
        PlayerPrefs.SetString("SuperPotionTime", Clock.LocalNow.ToString(CultureInfo.InvariantCulture));
        lowEnergyPanel?.SetActive(false);
        miniGamesPanel?.SetActive(true);
        Add(happyVariable, 25f, 100f);
        Add(sleepVariable, 25f, 100f);
        Add(toiletVariable, 25f, 100f);
        Add(foodVariable, 25f, 100f);
        Add(cleanBubbleVariable, 6.25f, 25f);
        Add(cleanCombVariable, 6.25f, 25f);
        Add(cleanDryVariable, 6.25f, 25f);
        Add(cleanWashVariable, 6.25f, 25f);
        actionManager?.SaveAction(SaveActions.FillSleepAds);
    }

    private static void Add(FloatVariable? need, float amount, float max)
    {
        if (need is null) return;
        // Food is a total of two parts: the gain goes to them, the filling meal first.
        if (need is SumVariable sum)
        {
            float left = Mathf.Clamp(sum.Value + amount, 0f, max) - sum.Value;
            foreach (var part in sum.variables)
            {
                if (left <= 0f) break;
                float room = part is DecayingVariable d ? d.max.Value - part.Value : left;
                float add = Math.Min(left, Math.Max(0f, room));
                part.Value += add;
                left -= add;
            }
            return;
        }
        need.Value = Mathf.Clamp(need.Value + amount, 0f, max);
    }
}
