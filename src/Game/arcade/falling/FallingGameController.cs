using Game.Arcade.Frame;
using Game.Core;
using Game.Shell;

namespace Game.Arcade.Falling;

/// <summary>
/// Falling stars: the cat, dragged left and right at the bottom, catches stars, coins and diamonds and must dodge the
/// falling enemies; the first enemy it touches ends the round. The frame does the continue, replay, home and payout.
/// </summary>
public sealed class FallingGameController : ArcadeGameController<FallingGameController>
{
    public const string SceneName = "FallingGame";
    public const string PlayerTag = "Player";

    private static readonly ArcadeGameRules s_rules = new()
    {
        SceneName = SceneName,
        RecordKey = "FallingRecord",
        ContinueFlagKey = "FallingIsRewarded",
        CountKey = "LastFallingCount",
        CoinKey = "LastFallingCoinCount",
        DiamondKey = "LastFallingDiamondCount",
        ActionName = SaveActions.FallingGameRewards,
        ExperienceDivisor = 10f,
        ContinueHidesFinishPanel = true,
        CountdownClose = CountdownClose.BelowHalfSecond,
        CountdownStopsWhenOver = true,
    };

    /// <summary>Set by game over, cleared by a continued game's first frame.</summary>
    public bool isGameOver;
    /// <summary>The cat's collider: off after game over, so nothing more is caught or hit.</summary>
    public Collider2D? playerCol2D;

    public override ArcadeGameRules Rules => s_rules;

    public int fallingIsRewarded => continueFlag;
    public int fallingCoin { get => coinTally; set => coinTally = value; }
    public int fallingDiamond { get => diamondTally; set => diamondTally = value; }
    public int fallingRecord => record;
    public int fallingCount { get => count; set => count = value; }
    public int lastFallingCount => lastCount;

    protected override void Awake()
    {
        base.Awake();
        lastCount = PlayerPrefs.GetInt(s_rules.CountKey);
    }

    protected override void ReadyPlayer()
    {
        if (playerCol2D is not null) playerCol2D.enabled = true;
    }

    protected override void OnGameStarted(bool continued)
    {
        if (continued) isGameOver = false;
    }

    /// <summary>The cat touched an enemy.</summary>
    public void GameOver()
    {
        if (playerCol2D is not null) playerCol2D.enabled = false;
        AudioManager.Find()?.Play("GameOver");
        isGameOver = true;
        ShowLossPanel();
    }

    public void RewardWithDiamond() => ContinueWithDiamonds();

    public void Restart() => Replay();

    public void FallingCounter(int amount) => count += amount;
}
