using System.Globalization;
using Game.Core;

namespace Game.Pet;

/// <summary>
/// The hub's level-up panel: when the level rises above the highest level already rewarded it shows the panel, pays
/// the gifts of every level above it up to the level reached (coins, diamonds and need effects) and saves. Levels
/// gained away from the hub (the bath, the toilet, a mini-game) are paid as soon as the hub opens. A level reached
/// again, or a drop, shows and pays nothing, so a reload that loses unsaved experience cannot pay a gift twice.
/// </summary>
public sealed class LevelUpPanelController : Behaviour
{
    public static LevelUpPanelController? instance;

    public GameObject? levelUpPanel;
    public Text? diamondText;
    public Text? coinText;
    public Text? vitaminText;
    public IntVariable? coin;
    public IntVariable? diamond;
    public IntVariable? level;
    /// <summary>The coins of the last gift paid.</summary>
    public int giftCoin = 200;
    /// <summary>The diamonds of the last gift paid.</summary>
    public int giftDiamond = 10;
    /// <summary>Entry i is the gift for reaching level i + 1; a level past the end pays the last entry.</summary>
    public List<LevelUpInfo> levelUpInfo = new();
    public ActionManager? actionManager;
    /// <summary>The highest level whose gift has been paid, kept in the save; 0 when the save predates it.</summary>
    public IntVariable? levelRewarded;

    private Action? _open;
    private bool _started;

    protected override void Start()
    {
        instance = this;
        _open = OpenLevelUpPanel;
        // A save from before the rewarded level was kept: the levels reached so far count as rewarded.
        if (levelRewarded is not null && level is not null && levelRewarded.Value <= 0) levelRewarded.Value = level.Value;
        _started = true;
        Subscribe();
        // Levels gained while the hub was not open are paid now.
        if (levelRewarded is not null) OpenLevelUpPanel();
    }

    protected override void OnEnable()
    {
        if (_started) Subscribe();
    }

    protected override void OnDisable()
    {
        if (level is not null && _open is not null) level.OnChange -= _open;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private void Subscribe()
    {
        if (level is null || _open is null) return;
        level.OnChange -= _open;
        level.OnChange += _open;
    }

    public void OpenLevelUpPanel()
    {
        if (level is null) return;
        int n = level.Value;
        if (levelRewarded is not null && n <= levelRewarded.Value) return;
        Debug.Log("level up");
        levelUpPanel?.SetActive(true);
        // Every level not yet rewarded pays its own gift once; the panel shows their sum.
        int from = levelRewarded is null ? n : levelRewarded.Value + 1;
        int coins = 0, diamonds = 0;
        for (int l = from; l <= n; l++)
        {
            CalculateToCoinLevelUp(l);
            coins += giftCoin;
            diamonds += giftDiamond;
        }
        giftCoin = coins;
        giftDiamond = diamonds;
        if (levelRewarded is not null) levelRewarded.Value = n;
        if (coin is not null) coin.Value += giftCoin;
        if (diamond is not null) diamond.Value += giftDiamond;
        actionManager?.SaveAction(SaveActions.LevelUp, n);
        if (coinText is not null) coinText.text = "+" + giftCoin.ToString(CultureInfo.InvariantCulture);
        if (diamondText is not null) diamondText.text = "+" + giftDiamond.ToString(CultureInfo.InvariantCulture);
        Shell.AudioManager.Find()?.Play("LevelUp");
    }

    /// <summary>Takes the gift of level n (the last entry past the table's end) and applies its effects.</summary>
    public void CalculateToCoinLevelUp(int n)
    {
        if (levelUpInfo.Count == 0) return;
        var gift = levelUpInfo[Math.Clamp(n - 1, 0, levelUpInfo.Count - 1)];
        giftCoin = gift.giftCoin;
        giftDiamond = gift.giftDiamond;
        foreach (var effect in gift.effects) effect.Apply();
    }

    public void CloseLevelUpPanel() => levelUpPanel?.SetActive(false);
}
