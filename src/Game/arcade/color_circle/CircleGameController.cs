using Game.Arcade.Frame;
using Game.Core;
using Game.Shell;

namespace Game.Arcade.ColorCircle;

/// <summary>
/// The colour circle: a ball climbs by taps through rotating rings of four colours and may pass only where a ring
/// shows its own colour; colour changers between the rings give it a new colour. Passing a ring's centre counts a
/// jump. The frame does the continue (by video or 2 diamonds), replay, home and payout.
/// </summary>
public sealed class CircleGameController : ArcadeGameController<CircleGameController>
{
    public const string SceneName = SceneNames.ColorCircle;
    public const string PlayerTag = "Player";
    public const string CheckPointTag = "CheckPoint";
    public const string ColorChangerTag = "ColorChanger";
    public const string CoinTag = "Coin";

    /// <summary>The four colours, as the ball's current colour and as the tags of the ring segments.</summary>
    public static readonly string[] ColorNames = ["Mavi", "Sari", "Pembe", "Mor"];

    private static readonly ArcadeGameRules s_rules = new()
    {
        SceneName = SceneName,
        RecordKey = "CircleRecord",
        ContinueFlagKey = "CircleIsRewarded",
        CountKey = "LastGameCircleJumpCount",
        CoinKey = "LastCircleCoinCount",
        DiamondKey = "LastCircleDiamondCount",
        ActionName = SaveActions.CircleGameRewards,
        ExperienceDivisor = 10f,
        ContinueHidesFinishPanel = true,
        CountdownClose = CountdownClose.BelowHalfSecond,
        CountdownStopsWhenOver = true,
    };

    public override ArcadeGameRules Rules => s_rules;

    public int circleIsRewarded => continueFlag;
    public int CircleCoin { get => coinTally; set => coinTally = value; }
    public int CircleDiamond { get => diamondTally; set => diamondTally = value; }
    public int CircleRecord => record;
    public int CircleJump { get => count; set => count = value; }
    public int lastCircleJumpCount => lastCount;

    /// <summary>The ball touched what it may not pass.</summary>
    public void GameOver()
    {
        AudioManager.Find()?.Play("GameOver");
        ShowLossPanel();
    }

    public void RewardWithDiamond() => ContinueWithDiamonds();

    public void Restart() => Replay();

    public void JumpCounter(int amount) => count += amount;
}
