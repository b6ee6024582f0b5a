using System.Collections;
using Game.Arcade.Frame;
using Game.Core;
using Game.Shell;

namespace Game.Arcade.Ninja;

/// <summary>
/// The food-slicing game: foods, gifts and bombs fly up, the blade slices them, three, four or five foods in one swipe
/// pay a combo bonus, and the third bomb hit ends the round. The frame does the continue, replay, home and payout.
/// </summary>
public sealed class NinjaGameController : ArcadeGameController<NinjaGameController>
{
    public const string SceneName = "NinjaGame";
    public const string BladeTag = "NinjaBlade";
    public const string FruitTag = "Fruit";

    private static readonly ArcadeGameRules s_rules = new()
    {
        SceneName = SceneName,
        RecordKey = "NinjaRecord",
        ContinueFlagKey = "NinjaIsRewarded",
        CountKey = "LastSlicedFood",
        CoinKey = "LastNinjaCoin",
        DiamondKey = "LastNinjaDiamond",
        ActionName = SaveActions.NinjaGameReward,
        ContinueHidesFinishPanel = false,
        CountdownClose = CountdownClose.AtOrBelowHalfSecond,
    };

    public GameObject? heart1;
    public GameObject? heart2;
    public GameObject? heart3;
    public GameObject? comboThree;
    public GameObject? comboFour;
    public GameObject? comboFive;
    /// <summary>A combo picture is showing; no other combo fires until it hides.</summary>
    public bool isCombo;
    public GameObject? blade;
    /// <summary>Bomb hits (the name is the game's own).</summary>
    public int failedFood;

    public override ArcadeGameRules Rules => s_rules;

    public int ninjaIsRewarded => continueFlag;
    public int ninjaCoin { get => coinTally; set => coinTally = value; }
    public int ninjaDiamond { get => diamondTally; set => diamondTally = value; }
    public int lastNinjaCoin => lastCoin;
    public int lastNinjaDiamond => lastDiamond;
    public int slicedFood { get => count; set => count = value; }
    public int lastSlicedFood => lastCount;
    public int slicedRecord => record;

    protected override void ReadyPlayer() => blade?.SetActive(true);

    // Hits are counted per contact, so two bombs in one swipe can jump a step: each heart and the loss go by reaching it.
    protected override void AfterTallies()
    {
        if (failedFood >= 1 && heart1) Destroy(heart1);
        if (failedFood >= 2 && heart2) Destroy(heart2);
        if (failedFood >= 3) NinjaGameOver();
    }

    /// <summary>The third bomb hit: the blade goes, and the offer (or, once continued, the finish panel) shows.</summary>
    public void NinjaGameOver()
    {
        failedFood = 2;
        blade?.SetActive(false);
        ShowLossPanel();
    }

    protected override void BeforeVideoContinue()
    {
        failedFood = 0;
        base.BeforeVideoContinue();
        blade?.SetActive(false);
    }

    protected override void AfterDiamondSpend() => blade?.SetActive(true);

    public void RewardWithDiamond() => ContinueWithDiamonds();

    public void RestartGame() => Replay();

    protected override void BeforeReplayLoad() => blade?.SetActive(true);

    protected override void OnHomeWaitOver() => failedFood = 0;

    protected override void OnPaused(bool paused) => blade?.SetActive(!paused);

    /// <summary>An ad button's hook; it does nothing.</summary>
    public void LoadAd() { }

    public void SliceCounter(int amount) => count += amount;

    public void FailedFood(int amount) => failedFood += amount;

    public void ComboThree() => Combo(comboThree, 10, "Combo3");

    public void ComboFour()
    {
        if (isCombo) return;
        comboThree?.SetActive(false);
        Combo(comboFour, 15, "Combo4");
    }

    public void ComboFive()
    {
        if (isCombo) return;
        comboThree?.SetActive(false);
        comboFour?.SetActive(false);
        Combo(comboFive, 25, "Combo5");
    }

    private void Combo(GameObject? picture, int bonus, string logLine)
    {
        if (isCombo) return;
        Debug.Log(logLine);
        isCombo = true;
        picture?.SetActive(true);
        count += bonus;
        AudioManager.Find()?.Play("WinningCoins");
        StartCoroutine(HideCombo(picture));
    }

    private IEnumerator HideCombo(GameObject? picture)
    {
        yield return new WaitForSeconds(3f);
        picture?.SetActive(false);
        isCombo = false;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A bomb's fuse loops until a bomb is sliced; it must not follow the player out of the game.
        AudioManager.Find()?.Stop("BombStick");
    }
}
