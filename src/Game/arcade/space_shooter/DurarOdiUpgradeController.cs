/*
 * Sells two upgrade tracks, SS and BP, for the selected ship and keeps their labels and buttons in
 * step with the coin balance. Start first lifts that ship's two prices from their level 1 values
 * to match its saved levels. From then on Update reads levels, prices and balance afresh each
 * frame and redraws both tracks, while the Upgrade methods change level, coins and price without
 * touching a label. The price arrays are the state these parts share, so a level bought here must
 * raise its price in the same step.
 */
using Game.Arcade.SpaceShooter.SundriftGames;
using Game.Core;
using Game.Services;

namespace Game.Arcade.SpaceShooter;

/// <summary>
/// The upgrade scene: the selected ship's shooting-speed and bullet-power levels, their prices (50 more a level) and
/// shown powers, bought with coins up to level 5 on each track.
/// </summary>
public sealed class DurarOdiUpgradeController : Behaviour
{
    /// <summary>
    /// Indexed by ship; an entry is the price of going from level 1 to 2 until Start and the
    /// Upgrade methods raise it in place. Ship 1 starts at 250.
    /// </summary>
    public int[] shipSSBaseUpgragePrice = [50, 250, 450, 650, 850, 1050, 1250, 1450, 1650, 1850];
    public int[] shipBSBaseUpgragePrice = [50, 250, 450, 650, 850, 1050, 1250, 1450, 1650, 1850];
    public int[] Damage = [100, 500, 1000, 1500, 2000, 2500, 3000, 3500, 4000, 4500];
    public int[] BSSpeed = [1, 5, 10, 15, 20, 25, 30, 35, 40, 45];
    public int upgradeIncreaseValue = 50;
    /// <summary>
    /// Results of the last Update, which overwrites them each frame.
    /// </summary>
    public int DamagePower, BSPower;

    public Text? SS_LevelTxt, BP_LevelTxt, SSUpgradePriceTxt, BPUpgradePriceTxt, DamagePowerTxt, BSPowerTxt;
    public Button? SS_UpgradeBtn, BP_UpgradeBtn;
    public GameObject? SS_Coin, BP_Coin, noAdsAvailableText;
    public VariableBase? MaximumTxt, LevelTxt, ShootingSpeedTxt, BulletSpeedTxt;

    public AdsManager? adsManager;
    public ActionManager? actionManager;
    public IntVariable? coinCount;
    public int rewardCoinForAd = 100;

    /// <summary>
    /// One cache per label: a CachedText remembers only its last prefix and number, so two labels
    /// sharing one would rebuild their strings every frame.
    /// </summary>
    private readonly CachedText _ssPrice = new(), _bpPrice = new(), _damage = new(), _speed = new(), _ssLevel = new(), _bpLevel = new();

    private static int Ship => DurarOdiDataController.Ship;

    protected override void Start()
    {
        DurarOdiGameManager.isRestart = false;
        noAdsAvailableText?.SetActive(false);
        Application.targetFrameRate = 60;
        int i = Ship;
        // Adds one step per level above 1: ship 0 at level 3 goes from 50 to 150. The loop adds
        // onto the array entry, so a second run on the same array would count the levels twice.
        for (int l = DurarOdiDataController.Get_SS_Level(); l > 1; l--) shipSSBaseUpgragePrice[i] += upgradeIncreaseValue;
        for (int l = DurarOdiDataController.Get_BP_Level(); l > 1; l--) shipBSBaseUpgragePrice[i] += upgradeIncreaseValue;
    }

    /// <summary>The price of the next shooting-speed level of the selected ship.</summary>
    public int SSPrice => shipSSBaseUpgragePrice[Ship];

    public int BPPrice => shipBSBaseUpgragePrice[Ship];

    /// <summary>
    /// Reads as 0 without a coin manager, which leaves both buttons disabled at these prices.
    /// </summary>
    private static int Balance => DurarOdiCoinManager.Instance?.Balance ?? 0;

    protected override void Update()
    {
        int i = Ship;
        int ss = DurarOdiDataController.Get_SS_Level();
        int bp = DurarOdiDataController.Get_BP_Level();
        if (SSUpgradePriceTxt is not null) SSUpgradePriceTxt.text = _ssPrice.Of("", SSPrice);
        if (BPUpgradePriceTxt is not null) BPUpgradePriceTxt.text = _bpPrice.Of("", BPPrice);

        // Level 1 shows the table value and each further level adds 100: ship 1 at level 3 gives
        // 500 + 200 = 700.
        DamagePower = ss > 1 ? Damage[i] + 100 * (ss - 1) : Damage[i];
        if (DamagePowerTxt is not null) DamagePowerTxt.text = _damage.Of(PowerLabel(ShootingSpeedTxt, ss), DamagePower);
        // Here a level adds 1: ship 1 at level 3 gives 5 + 2 = 7.
        BSPower = bp > 1 ? BSSpeed[i] + (bp - 1) : BSSpeed[i];
        if (BSPowerTxt is not null) BSPowerTxt.text = _speed.Of(PowerLabel(BulletSpeedTxt, bp), BSPower);

        ShowTrack(ss, SS_LevelTxt, SSUpgradePriceTxt, SS_Coin, SS_UpgradeBtn, SSPrice, _ssLevel);
        ShowTrack(bp, BP_LevelTxt, BPUpgradePriceTxt, BP_Coin, BP_UpgradeBtn, BPPrice, _bpLevel);
    }

    /// <summary>
    /// CachedText compares its prefix by reference, so these caches must hand back the same string
    /// instance while nothing changes; a label concatenated each frame would defeat it.
    /// </summary>
    private readonly PowerLabelCache _ssLabel = new(), _bpLabel = new();
    /// <summary>
    /// One cache serves both tracks because both take their prefix from LevelTxt.
    /// </summary>
    private readonly SuffixCache _levelLabel = new();

    /// <summary>
    /// Picks the cache by which label object was passed, so the two power labels do not evict each
    /// other.
    /// </summary>
    private string PowerLabel(VariableBase? label, int level) =>
        (ReferenceEquals(label, ShootingSpeedTxt) ? _ssLabel : _bpLabel).Of(DurarOdiUIManager.LabelOf(label), level > 1);

    /// <summary>A power's label with its colon and spacing, rebuilt only when the label or the spacing changes.</summary>
    private sealed class PowerLabelCache
    {
        private string? _label;
        private bool _short;
        private string _text = "";

        public string Of(string label, bool aboveOne)
        {
            if (ReferenceEquals(label, _label) && aboveOne == _short) return _text;
            _label = label;
            _short = aboveOne;
            // Three spaces follow the colon above level 1 and four otherwise.
            _text = label + (aboveOne ? ":   " : ":    ");
            return _text;
        }
    }

    /// <summary>A label followed by ": ", rebuilt only when the label changes.</summary>
    private sealed class SuffixCache
    {
        private string? _label;
        private string _text = "";

        public string Of(string label)
        {
            if (ReferenceEquals(label, _label)) return _text;
            _label = label;
            _text = label + ": ";
            return _text;
        }
    }

    private void ShowTrack(int level, Text? levelText, Text? priceText, GameObject? coin, Button? button, int price, CachedText cache)
    {
        // Both tracks are measured against the same limit, Max_SS_Level.
        bool atMax = level >= (int)DurarOdiDataController.Max_SS_Level;
        if (atMax)
        {
            if (levelText is not null) levelText.text = DurarOdiUIManager.LabelOf(MaximumTxt);
            if (priceText is not null) priceText.enabled = false;
            coin?.SetActive(false);
        }
        else
        {
            if (levelText is not null) levelText.text = cache.Of(_levelLabel.Of(DurarOdiUIManager.LabelOf(LevelTxt)), level);
            // Undoes the hiding done at the limit, so the track shows correctly again if its level
            // reads lower.
            if (priceText is not null) priceText.enabled = true;
            coin?.SetActive(true);
        }
        // Decided anew each frame, so this overrides whatever Buy last set on the button.
        if (button is not null) button.interactable = !atMax && Balance >= price;
    }

    public void Upgrade_SS()
    {
        if (Buy(SS_UpgradeBtn, SSPrice, DurarOdiDataController.Get_SS_Level()) is false) return;
        // Taken before the price is raised below, since SSPrice reads the array live; read
        // afterwards it would charge 50 too much.
        int price = SSPrice;
        DurarOdiDataController.Increase_SS_Level(1);
        DurarOdiCoinManager.Instance?.RemoveCoins(price);
        // Keeps the array in line with the new level, as Start would compute it on the next visit.
        shipSSBaseUpgragePrice[Ship] += upgradeIncreaseValue;
    }

    public void Upgrade_BP()
    {
        // Same order as Upgrade_SS: check, read the price, raise the level, pay, then raise the
        // price.
        if (Buy(BP_UpgradeBtn, BPPrice, DurarOdiDataController.Get_BP_Level()) is false) return;
        int price = BPPrice;
        DurarOdiDataController.Increase_BP_Level(1);
        DurarOdiCoinManager.Instance?.RemoveCoins(price);
        shipBSBaseUpgragePrice[Ship] += upgradeIncreaseValue;
    }

    /// <summary>Whether a level can be bought now; it plays the unlock sound when it can.</summary>
    private bool Buy(Button? button, int price, int level)
    {
        // Coins are checked before the level, so a refusal for lack of coins also disables the
        // button at once.
        if (Balance < price)
        {
            if (button is not null) button.interactable = false;
            return false;
        }
        if (button is not null) button.interactable = true;
        // Level 4 is the last one that can be bought from, which makes 5 the top. ShowTrack
        // handles the button at the limit.
        if (level > 4) return false;
        // The sound manager counts and releases the playing copy itself, so leaving the scene
        // mid-sound does not block later plays.
        if (DurarOdiSoundManager.Instance is { } s) StartCoroutine(s.CRPlaySound(s.unlock, true, 1f));
        return true;
    }

    public void BackBtn()
    {
        if (DurarOdiSoundManager.Instance is { } s) s.PlaySound(s.button, true, 1f);
        SceneManager.LoadScene(DurarOdiScenes.Gameplay);
        // The time scale outlives a scene change, so it is set back to normal speed for the
        // gameplay scene.
        Time.timeScale = 1f;
    }

    public void LoadRewardAdToEarnCoin()
    {
        if (adsManager is { IsRewardedVideoReady: true })
        {
            adsManager.ShowRewardedAd(AdRewardCoinsForAd);
            return;
        }
        if (noAdsAvailableText is null) return;
        noAdsAvailableText.SetActive(true);
        // Restarts the three seconds on a repeated press: presses at 0 s and 2 s hide the notice
        // at 5 s, not 3 s.
        CancelInvoke(nameof(HideNoAds));
        Invoke(nameof(HideNoAds), 3f);
    }

    private void HideNoAds() => noAdsAvailableText?.SetActive(false);

    /// <summary>
    /// Passed to the ad manager as the reward callback. The amount comes from rewardCoinForAd, not
    /// from the argument, and the coins are added directly, so CoinsUpdated is not raised.
    /// </summary>
    public void AdRewardCoinsForAd(AdReward reward)
    {
        if (coinCount is not null) coinCount.Value += rewardCoinForAd;
        actionManager?.SaveAction(SaveActions.DurarOdiRewardedAdCoin);
    }
}
