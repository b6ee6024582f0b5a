using Game.Sagas.SwapMatch;

namespace Game.Tests.Sagas.Wobbleton;

[Collection("Game")]
public class WobbletonBoardTests
{
    [Fact]
    public void Level_one_is_reached_from_the_hub_and_its_board_is_dealt_without_a_run()
    {
        using var d = WobbletonPlay.OpenSaga();
        d.StartLevel(1);
        var l = d.L();
        Assert.Equal(1, d.T.Run(() => l.currentLevel));
        Assert.Equal((7, 7), d.T.Run(() => (l.maxCols, l.maxRows)));
        Assert.Empty(d.T.Run(() => l.GetMatches(WobbletonFindSeparating.NONE, 3)));
        Assert.Equal("30", d.T.Run(() => GameObject.Find("Limit")!.GetComponent<Text>()!.text));
        Assert.Empty(d.Errors);
    }
}
