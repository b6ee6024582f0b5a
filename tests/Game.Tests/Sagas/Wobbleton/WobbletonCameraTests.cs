using Game.Sagas.SwapMatch;

namespace Game.Tests.Sagas.Wobbleton;

/// <summary>The camera fitting: the whole board stays on screen between the top bar and the boost bar.</summary>
[Collection("Game")]
public class WobbletonCameraTests
{
    private static string Level(int size) =>
        $"MODE 0\nSIZE {size}/{size}\nLIMIT 0/20\nCOLOR LIMIT 5\nSTARS 100/200/300\nCOLLECT COUNT 0/0\nCOLLECT ITEMS 0/0\n"
        + string.Concat(Enumerable.Repeat(string.Join(" ", Enumerable.Repeat("10", size)) + "\n", size));

    [Theory]
    [InlineData(5)]
    [InlineData(9)]
    public void The_board_is_fitted_between_the_bars(int size)
    {
        using var d = WobbletonPlay.OpenSaga(files: host => host.LevelFile(1, Level(size))).StartLevel(1).Step(30);
        float bottom = d.T.Run(() => RectTransformUtility.ScreenRect((RectTransform)GameObject.Find("Boost Bar")!.transform).yMax);
        float top = d.T.Run(() => RectTransformUtility.ScreenRect((RectTransform)GameObject.Find("Top Bar")!.transform).yMin);
        foreach (var (c, r) in new[] { (0, 0), (size - 1, 0), (0, size - 1), (size - 1, size - 1) })
        {
            var p = d.ScreenPoint(d.Square(c, r).gameObject);
            // The corner cells' middles keep at least half a cell from the screen's edges.
            Assert.InRange(p.X, 80f, 1000f);
            Assert.InRange(p.Y, bottom + 40f, top - 40f);
        }
        Assert.True(d.T.Run(() => Camera.main!.orthographicSize) >= 4f);
    }
}
