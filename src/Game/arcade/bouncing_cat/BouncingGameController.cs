using Game.Arcade.Frame;
using Game.Core;
using Game.Shell;

namespace Game.Arcade.BouncingCat;

/// <summary>
/// The bouncing cat: the cat runs up and down between two grounds, a tap turns it, every ground it reaches counts one
/// bounce and may put out a coin or a diamond, and the first bomb that touches it ends the round. The frame does the
/// continue (by video, or for diamonds through the same offer), replay, home and payout.
/// </summary>
public sealed class BouncingGameController : ArcadeGameController<BouncingGameController>
{
    public const string SceneName = SceneNames.BouncingCat;
    public const string PlayerTag = "Player";
    public const string GroundTag = "Ground";

    private static readonly ArcadeGameRules s_rules = new()
    {
        SceneName = SceneName,
        RecordKey = "BouncingRecord",
        ContinueFlagKey = "BouncingCatIsRewarded",
        CountKey = "LastBouncingCount",
        CoinKey = "LastBouncingCoin",
        DiamondKey = "LastBouncingDiamond",
        ActionName = SaveActions.BouncingGameReward,
        HappinessDivisor = 5f,
        FlagRule = ContinueFlagRule.OneContinuesOtherStarts,
        ContinueHidesFinishPanel = false,
        ContinueResetsTimeScale = true,
        HomeResetsTimeScaleFirst = true,
        CountdownClose = CountdownClose.AtOrBelowHalfSecond,
    };

    public override ArcadeGameRules Rules => s_rules;

    public int bouncingCatIsRewarded => continueFlag;
    public int bouncingCoin { get => coinTally; set => coinTally = value; }
    public int bouncingDiamond { get => diamondTally; set => diamondTally = value; }
    public int bouncingCount { get => count; set => count = value; }
    public int lastBouncingCount => lastCount;
    public int bouncingRecord => record;

    /// <summary>A bomb touched the cat. The round ends once: bombs that reach the fallen cat later change nothing.</summary>
    public void BouncingGameOver()
    {
        var cat = BouncingCat.instance;
        if (cat is not null)
        {
            if (cat.isDead) return;
            cat.isDead = true;
        }
        ShowLossPanel();
    }

    public void RestartGame() => Replay();

    public void BouncingCounter(int amount) => count += amount;
}
