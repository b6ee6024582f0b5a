/*
 * Plays the saga through its real buttons and board, starting at the hub. ToMap has to run before
 * OpenLevel, which presses a level on the map, waits until the board has slid in and lets it
 * settle, so that the test gets a board at rest. One test then wins level 1 and checks lives,
 * stars, saves and rewards; the other measures where the board's frame lies on the screen.
 */
using Game.Content;
using Game.Core;
using Game.Sagas.ChainMatch;
using Game.Shell;

namespace Game.Tests.Sagas.ChainMatch;

[Collection("Game")]
public class FizzbloomPlayTests
{
    /// <summary>From the hub to the saga's map: Games, Fizzbloom, then Play on the start screen.</summary>
    private static GameDriver ToMap(GameDriver d)
    {
        d.Press("Games Button").Step();
        d.Press(MiniGames.ButtonName(MiniGames.ByScene(SceneNames.FizzbloomMain)!)).UntilScene(SceneNames.FizzbloomMain).Step(2);
        d.Press("Play Button").UntilScene("FizzbloomGame").Step(3);
        return d;
    }

    private static void OpenLevel(GameDriver d, int level)
    {
        d.Press("LevelsMap/Levels/Level" + level).Step(3);
        Assert.True(d.Shown("CanvasGlobal/MenuPlay"), "the play menu opens");
        d.Press("CanvasGlobal/MenuPlay/Image/Play Button").Step();
        // The Play button does not start play at once. Without this wait a test would drag or
        // measure while the board is still sliding in.
        d.Until(() => FizzbloomLevelManager.THIS!.GameStatus == FizzbloomGameState.Playing, "the board slid in", 600);
        FizzbloomBoard.Settle(d.T);
    }

    [Fact]
    public void A_player_reaches_the_saga_from_the_hub_wins_level_1_with_the_mouse_and_the_pet_is_paid_back()
    {
        using var d = GameDriver.AtHub();
        // Read before the saga opens, so the checks at the end compare against the hub's values.
        int coins = d.Value(AssetKeys.Coin);
        float happy = d.Value(AssetKeys.Happy);
        ToMap(d);
        Assert.Equal(5, d.Pref("FizzbloomLifes"));
        OpenLevel(d, 1);
        // Starting the level takes a life, 5 to 4; the win further down returns it.
        Assert.Equal(4, d.Pref("FizzbloomLifes"));

        int moves = FizzbloomBoard.PlayOut(d.T);
        d.Until(() => FizzbloomLevelManager.THIS!.GameStatus == FizzbloomGameState.Win, "the win", 3000);
        Assert.InRange(moves, 1, 30);
        Assert.True(d.Shown("CanvasGlobal/MenuComplete"));
        Assert.InRange(d.Pref("FizzbloomLevel.001.StarsCount"), 1, 3);
        Assert.True(d.Pref("FizzbloomScore1") > 0);
        Assert.Equal(5, d.Pref("FizzbloomLifes")); // a won level gives its life back

        d.StepSeconds(2f).Press("CanvasGlobal/MenuComplete/Image/Next Button").Step(3);
        Assert.Equal(2, d.Pref("FizzbloomOpenLevel"));
        Assert.True(d.Shown("CanvasGlobal/MenuPlay"), "level 2's play menu");
        Assert.Equal(1, d.Saved(SaveActions.FizzbloomCatEffects));
        Assert.True(d.Value(AssetKeys.Happy) > happy);
        Assert.Equal(coins, d.Value(AssetKeys.Coin)); // level 1 pays no first-clear coins
        Assert.Empty(d.T.Errors.Select(e => e.Message));
    }
    [Fact]
    public void The_boards_frame_stays_on_screen_once_the_board_has_slid_in()
    {
        using var d = GameDriver.AtHub();
        ToMap(d);
        OpenLevel(d, 1);
        var (left, right, pieces) = d.T.Run(() =>
        {
            var cam = Camera.main!;
            // The extremes start swapped, so the first outline sprite sets both. With no such
            // sprite they would stay far out of range, so the count is asserted first to give a
            // clear message.
            float lo = float.MaxValue, hi = float.MinValue;
            int n = 0;
            foreach (var sr in FizzbloomLevelManager.THIS!.GameField!.GetComponentsInChildren<SpriteRenderer>())
            {
                if (sr.gameObject.name != "outline") continue;
                var b = sr.bounds;
                lo = MathF.Min(lo, cam.WorldToScreenPoint(b.min).X);
                hi = MathF.Max(hi, cam.WorldToScreenPoint(b.max).X);
                n++;
            }
            return (lo, hi, n);
        });
        Assert.True(pieces > 0, "the board has a frame");
        Assert.InRange(left, 0f, 1080f);
        Assert.InRange(right, 0f, 1080f);
    }
}
