using Game.Arcade.SpaceShooter;
using Game.Arcade.SpaceShooter.SundriftGames;
using Game.Content;
using Game.Shell;

namespace Game.Tests.Arcade.SpaceShooter;

/// <summary>Gets a player into the space shooter the way a player does, and reaches into its board for fixtures.</summary>
internal static class SpaceShooterDriver
{
    /// <summary>From the hub, through the games panel, to the space shooter's menu.</summary>
    public static GameDriver ToMenu(Action<AssetRegistry>? before = null, TestClock? clock = null)
    {
        var d = GameDriver.AtHub(before, clock: clock);
        d.Press("Games Button").Step();
        d.Press(MiniGames.ButtonName(MiniGames.ByScene(SceneNames.DurarOdiGamePlay)!)).UntilScene(SceneNames.DurarOdiGamePlay);
        // The menu's buttons pop in.
        d.StepSeconds(0.5f);
        return d;
    }

    /// <summary>From the hub to a game being played.</summary>
    public static GameDriver ToPlay(Action<AssetRegistry>? before = null, TestClock? clock = null)
    {
        var d = ToMenu(before, clock);
        d.Press("Play Button").Step();
        Assert.Equal(DurarOdiGameState.Playing, d.State());
        return d;
    }

    public static DurarOdiGameManager Game(this GameDriver d) => d.T.Run(() => DurarOdiGameManager.Instance)!;

    public static DurarOdiGameState State(this GameDriver d) => d.T.Run(() => DurarOdiGameManager.Instance!.GameState);

    public static int Score(this GameDriver d) => d.T.Run(() => DurarOdiScoreManager.Instance!.Score);

    public static void SetScore(this GameDriver d, int score) => d.T.Run(() => DurarOdiScoreManager.Instance!.Score = score);

    /// <summary>Stops the ship's own fire, so only the test's bullets hit.</summary>
    public static void Disarm(this GameDriver d) => d.T.Run(() => DurarOdiPlayerController.Instance!.PlayerDie());

    /// <summary>A ball from the pool, on screen at a place, showing a number, falling at nearly nothing.</summary>
    public static DurarOdiBallController PlaceBall(this GameDriver d, Vector3 at, int number, float size = 1f) => d.T.Run(() =>
    {
        var game = DurarOdiGameManager.Instance!;
        var ball = game.GetBallControl();
        ball.transform.position = at;
        ball.transform.localScale = new Vector3(size, size, 1f);
        ball.number = number;
        ball.fallingSpeed = 0.001f;
        ball.gameObject.SetActive(true);
        ball.MoveBall();
        return ball;
    });
}
