/*
 * Checks the lesson shown on level one: when it appears, where its hand points, what ends it, and
 * its text in another language. The first test opens the saga directly, while the second enters
 * from the hub so the language is changed before the saga's scene loads.
 */
using System.Text.Json.Nodes;
using Game.Content;
using Game.Core;
using Game.Sagas.SwapMatch;
using Game.Shell;
using Game.Tests.Save;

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
        // Allows one unit plus 0.01 of slack around a point half a unit right of the tip item and
        // one below it: for a tip at (2, 3) that point is (2.5, 2).
        Assert.True(Vector2.Distance(new Vector2(tip.X + 0.5f, tip.Y - 1f), new Vector2(hand.X, hand.Y)) <= 1.01f);

        d.T.Tap(d.ScreenPoint(d.Square(0, 0).gameObject));
        d.Step(2);
        Assert.False(d.Shown("Tutorial"));

        // Returns to the map by setting the state, without reloading the scene, so what the scene
        // remembers about the lesson survives.
        d.T.Run(() => WobbletonLevelManager.THIS!.gameStatus = WobbletonGameState.Map);
        d.StartLevel(1).StepSeconds(3f);
        Assert.False(d.Shown("Tutorial"));
        Assert.Empty(d.Errors);
    }
    [Fact]
    public void The_paws_hint_is_in_the_players_language()
    {
        // Takes the expected text from the shipped translation file, so rewording it there does
        // not break the test.
        var shipped = JsonNode.Parse(File.ReadAllText(Path.Combine(SplashHost.ShippedData, "Localization", "Turkish.json")))!;
        string turkish = (string)shipped["RNiwP7dc"]!["translation"]!;
        using var d = GameDriver.AtHub();
        d.T.Run(() => LocalizationManager.instance!.ChangeLanguage(d.T.Get<Language>(LocalizationAssets.Turkish)));
        d.Press("Games Button").Step(2);
        d.Press(MiniGames.ButtonName(MiniGames.ByScene(SceneNames.WobbletonGame)!)).UntilScene(SceneNames.WobbletonGame).Step(3);
        d.Until(() => WobbletonLevelManager.THIS?.GameStatus == WobbletonGameState.Map, "the map");
        d.StartLevel(1);
        d.Until(() => d.Shown("Tutorial"), "the lesson", 300);
        Assert.Equal(turkish, d.T.Run(() => GameObject.Find("Tutorial")!.transform.Find("Text")!.GetComponent<TextMesh>()!.text));
    }
}
