using Game.Arcade.Frame;
using Game.Core;
using Game.Shell;

namespace Game.Arcade.ZipZip;

/// <summary>
/// The zip-zip jumper: platforms slide between two walls one above the other; a tap makes the cat jump straight up
/// to land on the next. Each platform the cat's head passes counts a jump. Falling too fast, or into the dead area,
/// ends the round. The frame does the continue (by video or 2 diamonds), replay, home and payout. The controller's
/// first frame runs before the cat's, so the cat reads the restored or zeroed count.
/// </summary>
[ExecutionOrder(-50)]
public sealed class ZipZipGameController : ArcadeGameController<ZipZipGameController>
{
    public const string SceneName = SceneNames.ZipZipGame;
    public const string PlayerTag = "Player";
    public const string HeadTag = "CatHead";
    public const string GroundTag = "Ground";
    public const string WallLeftTag = "WallLeft";
    public const string WallRightTag = "WallRight";
    public const string CountKeyName = "LastGameJumpCount";

    private static readonly ArcadeGameRules s_rules = new()
    {
        SceneName = SceneName,
        RecordKey = "ZipRecord",
        ContinueFlagKey = "ZipZipIsRewarded",
        CountKey = CountKeyName,
        CoinKey = "LastCoinCount",
        DiamondKey = "LastDiamondCount",
        ActionName = SaveActions.ZipZipGameRewards,
        ExperienceDivisor = 10f,
        ContinueHidesFinishPanel = true,
        CountdownClose = CountdownClose.BelowHalfSecond,
        CountdownStopsWhenOver = true,
    };

    private bool _over;

    public override ArcadeGameRules Rules => s_rules;

    public int zipZipIsRewarded => continueFlag;
    public int ZipCoin { get => coinTally; set => coinTally = value; }
    public int ZipDiamond { get => diamondTally; set => diamondTally = value; }
    public int ZipJumpRecord => record;
    public int ZipJump { get => count; set => count = value; }
    public int lastJumpCount => lastCount;

    protected override void Awake()
    {
        base.Awake();
        lastCount = PlayerPrefs.GetInt(CountKeyName);
    }

    /// <summary>
    /// The cat fell too fast or into the dead area. The round ends once per loss: the cat keeps falling, and the
    /// offer that follows is not raised again (nor its sound played) on every frame of the fall.
    /// </summary>
    public void GameOver()
    {
        if (_over) return;
        _over = true;
        AudioManager.Find()?.Play("GameOver");
        ShowLossPanel();
    }

    public void RewardWithDiamond() => ContinueWithDiamonds();

    public void Restart() => Replay();

    public void JumpCounter(int amount) => count += amount;
}
