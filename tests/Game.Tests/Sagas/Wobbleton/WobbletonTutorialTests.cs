using Game.Sagas.SwapMatch;

namespace Game.Tests.Sagas.Wobbleton;

[Collection("Game")]
public class WobbletonTutorialTests
{
    [Fact]
    public void Level_one_shows_the_paw_on_the_first_move_until_the_first_touch_and_not_again_in_this_scene()
    {
        using var d = WobbletonPlay.OpenSaga().StartLevel(1);
        d.Until(() => d.Shown("Tutorial"), "the lesson", 300);
        var lifted = d.T.Run(() => WobbletonAI.THIS!.nextMoveItems.Select(i => i.sprRenderer!.sortingOrder).ToArray());
        Assert.All(lifted, o => Assert.Equal(WobbletonLevelManager.OrderItem + WobbletonTutorialManager.Lift, o));
        var tip = d.T.Run(() => WobbletonAI.THIS!.tipItem!.transform.position);
        var hand = d.T.Run(() => GameObject.Find("Hand")!.transform.position);
        Assert.True(Vector2.Distance(new Vector2(tip.X + 0.5f, tip.Y - 1f), new Vector2(hand.X, hand.Y)) <= 1.01f);

        d.T.Tap(d.ScreenPoint(d.Square(0, 0).gameObject));
        d.Step(2);
        Assert.False(d.Shown("Tutorial"));

        d.T.Run(() => WobbletonLevelManager.THIS!.gameStatus = WobbletonGameState.Map);
        d.StartLevel(1).StepSeconds(3f);
        Assert.False(d.Shown("Tutorial"));
        Assert.Empty(d.Errors);
    }
}
