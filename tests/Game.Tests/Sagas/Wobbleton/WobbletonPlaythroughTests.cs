/*
 * Plays the saga from the hub to a won first level and back, using pointer input alone to act on
 * the game. Recorder sends each press and drag to the host and can save them as a script. On every
 * turn BestSwap reads the board and picks a swap, Recorder drags it, and Settle waits until the
 * board rests or the level leaves play. The waits between steps are part of the recorded timing,
 * so changing them changes the script.
 */
using System.Globalization;
using System.Text;
using Game.Sagas.Common;
using Game.Sagas.SwapMatch;
using Game.Shell;

namespace Game.Tests.Sagas.Wobbleton;

/// <summary>
/// The saga as a player meets it, on a fresh data folder with a fixed seed: the hub, the games panel, the map, level 1
/// with its paw, swaps to the win, the win card, the map with level 2 open and the way home. With WOBBLETON_RECORD=FILE
/// set, the pointer events are written as an input script for the window (`--scene RoomGame --seed 11 --input FILE`),
/// so the same play can be watched and screenshotted.
/// </summary>
[Collection("Game")]
public class WobbletonPlaythroughTests
{
    /// <summary>
    /// The same seed as in the command line above; a recording replayed with another seed would
    /// meet a different board.
    /// </summary>
    private const int Seed = 11;

    private sealed class Recorder(TestHost t) : ScriptRecorder(t)
    {
        /// <summary>
        /// Steps a frame after every event, so that the press, the six moves and the release arrive
        /// one by one. The third move, at 3/6, lies halfway between the squares.
        /// </summary>
        public void Drag(Vector2 from, Vector2 to)
        {
            Move(from);
            T.Step();
            Down(from);
            T.Step();
            for (int k = 1; k <= 6; k++)
            {
                Move(Vector2.Lerp(from, to, k / 6f));
                T.Step();
            }
            Up(to);
            T.Step();
        }
    }

    private static Vector2 Screen(TestHost t, WobbletonSquare s) => t.Run(() =>
    {
        var p = Camera.main!.WorldToScreenPoint(s.transform.position);
        return new Vector2(p.X, p.Y);
    });

    // The swap that makes the longest run on the board as it lies, by the items' colours.
    private static (WobbletonSquare from, WobbletonSquare to)? BestSwap(TestHost t) => t.Run<(WobbletonSquare, WobbletonSquare)?>(() =>
    {
        var l = WobbletonLevelManager.THIS!;
        // Gives -1 for a missing square, an empty one or a special item, which keeps them out of
        // both runs and swaps.
        int Colour(int c, int r) => l.GetSquare(c, r)?.item is { currentType: WobbletonItemsTypes.NONE } i ? i.COLOR : -1;
        int Run(int[,] g, int c, int r)
        {
            int colour = g[c, r];
            if (colour < 0) return 0;
            int h = 1, v = 1;
            for (int x = c - 1; x >= 0 && g[x, r] == colour; x--) h++;
            for (int x = c + 1; x < l.maxCols && g[x, r] == colour; x++) h++;
            for (int y = r - 1; y >= 0 && g[c, y] == colour; y--) v++;
            for (int y = r + 1; y < l.maxRows && g[c, y] == colour; y++) v++;
            // The cell counts itself in both directions, and lines shorter than three count as
            // nothing: three across and two down give 3, two and two give 0.
            return Math.Max(h >= 3 ? h : 0, v >= 3 ? v : 0);
        }
        var grid = new int[l.maxCols, l.maxRows];
        for (int c = 0; c < l.maxCols; c++)
            for (int r = 0; r < l.maxRows; r++) grid[c, r] = Colour(c, r);
        (WobbletonSquare, WobbletonSquare)? best = null;
        int bestRun = 0;
        for (int c = 0; c < l.maxCols; c++)
            for (int r = 0; r < l.maxRows; r++)
                foreach (var (dc, dr) in new[] { (1, 0), (0, 1) })
                {
                    // Looking right and down is enough to cover each neighbouring pair once, since
                    // a swap gives the same board from either side.
                    int c2 = c + dc, r2 = r + dr;
                    if (c2 >= l.maxCols || r2 >= l.maxRows || grid[c, r] < 0 || grid[c2, r2] < 0) continue;
                    (grid[c, r], grid[c2, r2]) = (grid[c2, r2], grid[c, r]);
                    // The swap is tried on the copied colours and undone on the next line, so the
                    // live board never changes. Both ends are measured, because either item may
                    // complete a run.
                    int run = Math.Max(Run(grid, c, r), Run(grid, c2, r2));
                    (grid[c, r], grid[c2, r2]) = (grid[c2, r2], grid[c, r]);
                    // Ties keep the first swap found, so the choice is repeatable. A board with no
                    // run to make leaves best as null.
                    if (run > bestRun)
                    {
                        bestRun = run;
                        best = (l.GetSquare(c, r)!, l.GetSquare(c2, r2)!);
                    }
                }
        return best;
    });

    private static WobbletonGameState State(TestHost t) => t.Run(() => WobbletonLevelManager.THIS!.GameStatus);

    /// <summary>
    /// Leaving Playing also ends the wait, as a won level need not come back to a board that
    /// accepts drags.
    /// </summary>
    private static void Settle(TestHost t) =>
        t.RunUntil(() => WobbletonLevelManager.THIS is { } l && (l.GameStatus != WobbletonGameState.Playing
            || (!l.DragBlocked && l.IsAllItemsFallDown() && l.IsAllDestoyFinished())), 1200);

    [Fact]
    public void From_the_hub_through_level_1_to_the_map_with_level_2_open_and_back_home()
    {
        using var t = GameDriver.StartGame(SceneNames.RoomGame, seed: Seed);
        var r = new Recorder(t);
        r.OpenGameFromHub(MiniGames.ButtonName(MiniGames.ByScene(SceneNames.WobbletonGame)!));
        t.RunUntil(() => t.ActiveScene == SceneNames.WobbletonGame);
        t.Step(60);
        r.Mark("map");
        r.Press("Level1");
        t.Step(40);
        r.Press("Play Button");
        t.RunUntil(() => State(t) == WobbletonGameState.Playing, 900);
        Settle(t);
        t.Step(120);
        r.Mark("tutorial");
        Assert.True(t.Run(() => EngineObject.FindObjectOfType<WobbletonTutorialManager>()!.tutorial!.activeInHierarchy), "the paw shows on level 1");
        for (int move = 0; move < 30 && State(t) == WobbletonGameState.Playing; move++)
        {
            var swap = BestSwap(t);
            Assert.NotNull(swap);
            r.Drag(Screen(t, swap.Value.from), Screen(t, swap.Value.to));
            // Lets the swap begin first; a board still at rest would end Settle at once.
            t.Step(10);
            Settle(t);
            t.Step(20);
            if (move == 2) r.Mark("hud");
        }
        // The last swap may lead to closing animations before Win, hence the longer wait.
        t.RunUntil(() => State(t) == WobbletonGameState.Win, 3000);
        Assert.Equal(WobbletonGameState.Win, State(t));
        t.Step(90);
        r.Mark("win");
        r.Press("Map Button");
        t.Step(60);
        r.Mark("map2");
        Assert.Equal(WobbletonGameState.Map, State(t));
        Assert.InRange(t.Run(() => PlayerPrefs.GetInt("WobbletonLevel.001.StarsCount")), 1, 3);
        Assert.False(t.Run(() => LevelsMap.IsLevelLocked(MiniGameType.Wobbleton, 2)));
        r.Press("Home Button");
        t.RunUntil(() => t.ActiveScene == SceneNames.RoomGame);
        Assert.Equal(SceneNames.RoomGame, t.ActiveScene);
        Assert.Empty(t.Errors.Select(e => e.Message));
        // The level was entered and won, each sent to analytics with its number.
        string analytics = File.ReadAllText(Path.Combine(t.Host.paths.DataDir, "analytics.log"));
        Assert.Contains("\"name\":\"OnEnterGame\",\"params\":{\"OnEnterGame\":1}", analytics);
        Assert.Contains("\"name\":\"OnWin\",\"params\":{\"OnWin\":1}", analytics);
        // Comes after the assertions, so a failed playthrough writes no script.
        r.SaveIfAsked("WOBBLETON_RECORD");
    }
}
