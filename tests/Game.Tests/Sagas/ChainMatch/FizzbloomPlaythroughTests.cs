using System.Globalization;
using System.Text;
using Game.Sagas.ChainMatch;

namespace Game.Tests.Sagas.ChainMatch;

/// <summary>
/// The whole saga as a player meets it, on a fresh data folder with a fixed seed: the hub's notice, the games panel,
/// the start screen, the map, level 1 with its tutorial hand won by chains, the win popup, level 2's play menu and
/// the way home. With FIZZBLOOM_RECORD=FILE set, the presses are written as an input script for the window
/// (`--scene RoomGame --seed 7 --input FILE`), so the same play can be watched and screenshotted.
/// </summary>
[Collection("Game")]
public class FizzbloomPlaythroughTests
{
    private const int Seed = 7;

    private sealed class Recorder(TestHost t) : ScriptRecorder(t)
    {
        public void Drag(IReadOnlyList<FizzbloomItem> chain)
        {
            var points = chain.Select(p => FizzbloomBoard.Screen(T, p)).ToList();
            Move(points[0]);
            T.Step();
            Down(points[0]);
            T.Step();
            for (int i = 1; i < points.Count; i++)
            {
                Move(Vector2.Lerp(points[i - 1], points[i], 0.5f));
                T.Step();
                Move(points[i]);
                T.Step(2);
            }
            Up(points[^1]);
            T.Step();
        }
    }

    [Fact]
    public void From_the_hub_through_level_1_to_level_2s_menu_and_back_home()
    {
        using var t = GameDriver.StartGame("RoomGame", seed: Seed);
        var r = new Recorder(t);
        r.OpenGameFromHub("Fizzbloom Button");
        t.RunUntil(() => t.ActiveScene == "FizzbloomMain");
        t.Step(40);
        r.Press("Play Button");
        t.RunUntil(() => t.ActiveScene == "FizzbloomGame");
        t.Step(60);
        r.Press("LevelsMap/Levels/Level1");
        t.Step(40);
        r.Press("CanvasGlobal/MenuPlay/Image/Play Button");
        t.RunUntil(() => FizzbloomLevelManager.THIS!.GameStatus == FizzbloomGameState.Playing, 900);
        t.Step(150);
        Assert.True(t.Run(() => GameObject.Find("Level/Tutorial") is not null), "the tutorial hand shows on level 1");
        for (int move = 0; move < 40 && FizzbloomBoard.State(t) == FizzbloomGameState.Playing; move++)
        {
            var chain = FizzbloomBoard.LongestChain(t);
            Assert.True(chain.Count >= 3);
            r.Drag(chain);
            FizzbloomBoard.Settle(t);
            t.Step(40);
        }
        t.RunUntil(() => FizzbloomLevelManager.THIS!.GameStatus == FizzbloomGameState.Win, 3000);
        Assert.Equal(FizzbloomGameState.Win, FizzbloomBoard.State(t));
        t.Step(150);
        r.Press("CanvasGlobal/MenuComplete/Image/Next Button");
        t.Step(60);
        Assert.True(t.Run(() => GameObject.Find("CanvasGlobal/MenuPlay") is not null), "level 2's play menu");
        Assert.Equal(2, t.Run(() => PlayerPrefs.GetInt("FizzbloomOpenLevel")));
        Assert.InRange(t.Run(() => PlayerPrefs.GetInt("FizzbloomLevel.001.StarsCount")), 1, 3);
        // The boost shop, from the play menu's empty stripes boost, and closed again.
        r.Press("CanvasGlobal/MenuPlay/Image/Boost1");
        t.Step(40);
        Assert.True(t.Run(() => GameObject.Find("CanvasGlobal/BoostShop") is not null), "the boost shop opens");
        r.Press("CanvasGlobal/BoostShop/Image/Close Button");
        t.Step(30);
        r.Press("CanvasGlobal/MenuPlay/Image/Close Button");
        t.Step(60);
        r.Press("MapCanvas/Safe Area/Back Button");
        t.RunUntil(() => t.ActiveScene == "RoomGame");
        Assert.Equal("RoomGame", t.ActiveScene);
        Assert.Empty(t.Errors.Select(e => e.Message));
        r.SaveIfAsked("FIZZBLOOM_RECORD");
    }
}
