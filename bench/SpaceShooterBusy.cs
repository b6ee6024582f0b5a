using System.Diagnostics;
using System.Globalization;
using Engine;
using Game.Arcade.SpaceShooter;

namespace Bench;

/// <summary>
/// The space shooter at its busiest: a board full of aliens that do not die, the fastest ship with three guns at
/// its top fire rate, and a bomb volley in the air the whole time. Prints frame time and bytes per frame.
/// </summary>
public static class SpaceShooterBusy
{
    public static int Run(string[] args)
    {
        int frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 600;
        using var t = new TestHost(new Game.PetGame(), DurarOdiScenes.GamePlay, new TestHostSettings
        {
            ResetStaticsOf = [typeof(Game.PetGame).Assembly],
            Configure = h =>
            {
                // The last ship at the top shooting-speed level: a volley every 0.02 s.
                h.prefs.SetInt(DurarOdiCharacterManager.Selected_Character_Key, 9);
                h.prefs.SetInt(DurarOdiDataController.SS_Level_PPK + "9", 5);
                h.prefs.SetInt(DurarOdiDataController.BP_Level_PPK + "9", 5);
                h.prefs.SetInt(DurarOdiItemsManager.PPK_BOMB, 100_000);
            },
        });
        t.Step(5);
        t.Run(() => DurarOdiUIManager.Instance!.PlayBtn());
        t.Step(2);
        t.Run(Fill);
        // Until the pools hold all the bullets and sparks a volley needs.
        for (int i = 0; i < 600; i++)
        {
            t.Run(KeepBusy);
            t.Step();
        }
        var times = new double[frames];
        long bytes = 0;
        int bullets = 0;
        for (int i = 0; i < frames; i++)
        {
            t.Run(KeepBusy);
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            t.Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            bullets = Math.Max(bullets, t.Run(() => DurarOdiGameManager.Instance!.listBulletControl.FindAll(b => b.gameObject.activeSelf).Count));
        }
        Array.Sort(times);
        int balls = t.Run(() => DurarOdiGameManager.Instance!.listBallControl.FindAll(b => b.gameObject.activeSelf).Count);
        Console.WriteLine(FormattableString.Invariant(
            $"space shooter, full board ({balls} aliens, up to {bullets} bullets) under a bomb volley every 0.02 s: median {times[frames / 2]:0.000} ms, p99 {times[(int)(frames * 0.99)]:0.000} ms, {bytes / (double)frames:0.0} bytes/frame over {frames} frames"));
        return 0;
    }

    private static readonly DurarOdiBallController?[] s_board = new DurarOdiBallController?[30];

    /// <summary>
    /// Aliens in rows over the upper screen, each showing a number no volley gets through; one the bomb clears is
    /// put back at once, so the board stays full.
    /// </summary>
    private static void Fill()
    {
        var game = DurarOdiGameManager.Instance!;
        for (int row = 0; row < 5; row++)
            for (int col = 0; col < 6; col++)
            {
                ref var slot = ref s_board[row * 6 + col];
                if (slot is not null && slot.gameObject.activeSelf) continue;
                var ball = game.GetBallControl();
                slot = ball;
                ball.transform.position = new Vector3(-5f + col * 3.3f + (row % 2) * 0.8f, 2f + row * 4.2f, 0f);
                float s = 0.45f + 0.05f * ((row + col) % 4);
                ball.transform.localScale = new Vector3(s, s, 1f);
                ball.number = 3999;
                ball.fallingSpeed = 0f;
                ball.gameObject.SetActive(true);
                ball.MoveBall();
            }
    }

    /// <summary>Three guns always, and a new bomb whenever the last one has left the screen.</summary>
    private static void KeepBusy()
    {
        // Kept under the level's limit, so the round never ends.
        Game.Arcade.SpaceShooter.SundriftGames.DurarOdiScoreManager.Instance!.Score = 1;
        Fill();
        var ship = DurarOdiPlayerController.Instance!;
        // At the left edge: the bomb rises clear of the board and its volley sweeps across it.
        ship.transform.position = new Vector3(-11f, -20f, 0f);
        ship.gunCount = 3;
        DurarOdiGameManager.Instance!.CreateBomb(ship.transform.position);
    }
}
