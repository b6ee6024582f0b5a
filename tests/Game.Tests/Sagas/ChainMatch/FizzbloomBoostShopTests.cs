/*
 * Follows boosts from purchase to use: the menus, the shop, the stock held in preferences and the
 * diamonds in the save. Some tests walk from the hub to the map with ToMap and open a level
 * through its play menu; the others start one directly with Level, where the stock can be preset.
 * UntilPlaying has to come before any work on the board. A boost's stock lies under a key made of
 * Fizzbloom and the boost's name, and it is compared with what was bought and used.
 */
using Game.Content;
using Game.Core;
using Game.Sagas.ChainMatch;
using Game.Shell;

namespace Game.Tests.Sagas.ChainMatch;

/// <summary>The boost buttons of the play menu and the board, the boost shop, and what a purchase leaves saved.</summary>
[Collection("Game")]
public class FizzbloomBoostShopTests
{
    /// <summary>
    /// Both paths end in a slash, as the tests append the name of a button or of one of its
    /// children.
    /// </summary>
    private const string Menu = "CanvasGlobal/MenuPlay/Image/";
    private const string Bar = "Level/Canvas/Safe Area/Boosts/";

    private static void ToMap(GameDriver d)
    {
        // Each press needs the screen that the one before it opens, so the order is fixed and the
        // scene changes are waited for. The driver must stand at the hub when this is called.
        d.Press("Games Button").Step();
        d.Press(MiniGames.ButtonName(MiniGames.ByScene(SceneNames.FizzbloomMain)!)).UntilScene(SceneNames.FizzbloomMain).Step(2);
        d.Press("Play Button").UntilScene("FizzbloomGame").Step(3);
    }

    /// <summary>
    /// The prefs action runs in the same set-up callback that picks the level, so a stock set there
    /// is in place before the level starts.
    /// </summary>
    private static GameDriver Level(int level, Action? prefs = null) =>
        GameDriver.InScene("FizzbloomGame", _ =>
        {
            PlayerPrefs.SetInt("FizzbloomOpenLevel", level);
            PlayerPrefs.SetInt("FizzbloomOpenLevelTest", 1);
            prefs?.Invoke();
        });

    private static void UntilPlaying(GameDriver d)
    {
        d.Until(() => FizzbloomLevelManager.THIS is { GameStatus: FizzbloomGameState.Playing }, "play", 900);
        FizzbloomBoard.Settle(d.T);
    }

    /// <summary>
    /// Both directions count, so the result does not hang on which one a piece was given.
    /// </summary>
    private static int Striped(GameDriver d) => d.T.Run(() =>
        FizzbloomLevelManager.THIS!.GetItems().Count(p => p.currentType is FizzbloomItemsTypes.VERTICAL_STRIPPED or FizzbloomItemsTypes.HORIZONTAL_STRIPPED));

    [Fact]
    public void A_boost_bought_in_the_shop_is_kept_with_the_diamonds_spent_after_a_restart_and_striped_pieces_start_the_level()
    {
        // Both drivers use this folder, so the second starts from what the first one saved.
        string dir = Directory.CreateTempSubdirectory("fizzboost").FullName;
        try
        {
            using (var d = GameDriver.AtHub(a => a.Get(AssetKeys.Diamond).Value = 10, dir))
            {
                ToMap(d);
                // The long step lets the play menu finish opening before its buttons are pressed.
                d.Press("LevelsMap/Levels/Level1").Step(40);
                d.Press(Menu + "Info Button").Step(3);
                Assert.True(d.Shown("CanvasGlobal/BoostInfo"));
                d.Press("CanvasGlobal/BoostInfo/Image/Close Button").Step(3);
                Assert.False(d.Shown("CanvasGlobal/BoostInfo"));
                Assert.True(d.Shown("CanvasGlobal/MenuPlay"));

                // No stripes in stock: the button wears a plus and opens the shop for that boost.
                Assert.True(d.Shown(Menu + "Boost1/Indicator/Plus"));
                d.Press(Menu + "Boost1").Step(3);
                Assert.True(d.Shown("CanvasGlobal/BoostShop"));
                Assert.Contains("striped", d.T.Run(() => GameObject.Find("CanvasGlobal/BoostShop/Image/Description")!.GetComponent<Text>()!.text));
                Assert.Equal("x3", d.T.Run(() => GameObject.Find("CanvasGlobal/BoostShop/Image/BuyBoost1/Count")!.GetComponent<Text>()!.text));
                // The first offer gives 3 boosts for 3 diamonds: 10 - 3 = 7 are left, and the
                // stock goes from 0 to 3.
                d.Press("CanvasGlobal/BoostShop/Image/BuyBoost1").Step(3);
                Assert.False(d.Shown("CanvasGlobal/BoostShop"));
                Assert.Equal(7, d.Value(AssetKeys.Diamond));
                Assert.Equal(3, d.Pref("FizzbloomStripes"));
                // The save must hold exactly one purchase, and its diamonds must already match the
                // live ones while the game is still running.
                Assert.Equal(1, d.Saved(SaveActions.FizzbloomPurchase));
                Assert.Equal(7, d.SavedInt(AssetKeys.Diamond));
                Assert.Equal("3", d.T.Run(() => GameObject.Find(Menu + "Boost1/Indicator/Count/Count")!.GetComponent<Text>()!.text));

                // A reload of the saved game on focus keeps the spend.
                d.Host.SetFocus(false);
                d.Step();
                d.Host.SetFocus(true);
                d.Step(2);
                Assert.Equal(7, d.Value(AssetKeys.Diamond));
            }

            // The first driver is disposed by now, and no set-up is passed, so the 7 diamonds can
            // only come from the save.
            using var again = GameDriver.AtHub(null, dir);
            Assert.Equal(7, again.Value(AssetKeys.Diamond));
            ToMap(again);
            again.Press("LevelsMap/Levels/Level1").Step(40);
            again.Press(Menu + "Boost1").Step(2);
            Assert.True(again.Shown(Menu + "Boost1/Indicator/Count/Check"), "the chosen boost is ticked");
            // A ticked pre-game boost stays chosen when pressed again.
            again.Press(Menu + "Boost1").Step(2);
            // One boost stands for two striped pieces. The second press leaves the figure at 2
            // instead of clearing it or adding two more.
            Assert.Equal(2, again.T.Run(() => FizzbloomLevelManager.THIS!.BoostStriped));
            again.Press(Menu + "Play Button").Step();
            UntilPlaying(again);
            // One boost is spent for the two pieces: 3 - 1 = 2.
            Assert.Equal(2, again.Pref("FizzbloomStripes"));
            // The extra second lets the chosen pieces turn striped before they are counted.
            again.StepSeconds(1f);
            Assert.Equal(2, Striped(again));
            // Each striped piece carries its moving arrows and its glow.
            var look = again.T.Run(() =>
            {
                var p = FizzbloomLevelManager.THIS!.GetItems().First(i => i.IsExtraItem());
                var fx = p.GetComponentInChildren<FizzbloomStripesWrappEffect>()!;
                return (fx.transform.Find("BombSelection") is not null, fx.topArrow!.transform.localPosition.Y);
            });
            Assert.True(look.Item1);
            // The arrow has to be off 0.5, compared to three decimals, to count as moving.
            Assert.NotEqual(0.5f, look.Item2, 3);
            Assert.Empty(again.Errors.Select(e => e.Message));
        }
        finally
        {
            // The second driver is disposed on leaving the try block, before this runs, so it is
            // done with the folder by the time the folder and its contents are deleted.
            Directory.Delete(dir, true);
        }
    }

    [Theory]
    [InlineData(2, "ExtraMoves", "ExtraTime", 5)]
    [InlineData(8, "ExtraTime", "ExtraMoves", 30)]
    public void The_level_shows_the_extra_boost_for_its_limit_and_a_press_adds_moves_or_seconds(int level, string shown, string hidden, int added)
    {
        // The same word serves as the button's name and, after Fizzbloom, as the key of its stock.
        // Level 2 counts moves and level 8 counts seconds.
        using var d = Level(level, () => PlayerPrefs.SetInt("Fizzbloom" + shown, 2));
        UntilPlaying(d);
        Assert.True(d.Shown(Bar + shown));
        Assert.False(d.Shown(Bar + hidden));
        // The gain is measured against this reading: exactly 5 for moves, and 29 or 30 for
        // seconds.
        int limit = d.T.Run(() => FizzbloomLevelManager.THIS!.Limit);
        d.Press(Bar + shown);
        int now = d.T.Run(() => FizzbloomLevelManager.THIS!.Limit);
        // A time level's clock may tick once meanwhile.
        Assert.InRange(now - limit, added == 30 ? added - 1 : added, added);
        // This boost is spent by the press itself, with no tap on the board: 2 - 1 = 1.
        Assert.Equal(1, d.Pref("Fizzbloom" + shown));
    }

    [Fact]
    public void The_bomb_is_armed_and_disarmed_by_its_button_and_bursts_around_the_tapped_piece()
    {
        // One bomb is enough for all three presses, since arming and disarming cost nothing, and
        // its single use leaves the empty stock that the shop part at the end needs.
        using var d = Level(2, () => PlayerPrefs.SetInt("FizzbloomBomb", 1));
        UntilPlaying(d);

        // Armed, the bomb dims the others; pressed again it is put away unspent.
        d.Press(Bar + "Bomb").Step(2);
        // The shovel's hidden indicator is taken as the sign that the button is dimmed.
        Assert.False(d.Shown(Bar + "Shovel/Indicator"));
        d.Press(Bar + "Bomb").Step(2);
        Assert.True(d.Shown(Bar + "Shovel/Indicator"));
        Assert.Equal(1, d.Pref("FizzbloomBomb"));
        Assert.Null(d.T.Run(() => FizzbloomLevelManager.THIS!.activatedBoost));

        d.Press(Bar + "Bomb").Step(2);
        // Taken before the tap, for comparison with the piece that fills the cell later.
        var middle = FizzbloomBoard.Piece(d.T, 3, 4)!;
        int moves = d.T.Run(() => FizzbloomLevelManager.THIS!.Limit);
        var at = FizzbloomBoard.Screen(d.T, middle);
        d.T.PointerMove(at);
        d.T.PointerDown(at);
        d.Step();
        d.T.PointerUp(at);
        d.StepSeconds(2f);
        FizzbloomBoard.Settle(d.T);
        // The burst costs the one bomb in stock, but no move.
        Assert.Equal(0, d.Pref("FizzbloomBomb"));
        Assert.Equal(moves, d.T.Run(() => FizzbloomLevelManager.THIS!.Limit));
        // The 3 x 3 went: nine pieces' points, and a new piece sits where the tapped one was.
        Assert.True(d.T.Run(() => FizzbloomLevelManager.Score) >= 90);
        Assert.NotSame(middle, FizzbloomBoard.Piece(d.T, 3, 4));

        // With none left and no diamonds, the shop's offer sends the player to the free gifts and takes nothing.
        d.Set(AssetKeys.Diamond, 0);
        d.Press(Bar + "Bomb").Step(3);
        Assert.True(d.Shown("CanvasGlobal/BoostShop"));
        d.Press("CanvasGlobal/BoostShop/Image/BuyBoost2").Step(3);
        Assert.True(d.Shown("CanvasGlobal/GemsShop"));
        Assert.Equal(0, d.Pref("FizzbloomBomb"));
        // An offer that cannot be paid must leave no purchase in the save.
        Assert.Equal(0, d.Saved(SaveActions.FizzbloomPurchase));
    }

    [Fact]
    public void The_board_takes_no_chain_through_the_boost_shop_opened_over_it()
    {
        using var d = Level(2);
        UntilPlaying(d);
        int moves = d.T.Run(() => FizzbloomLevelManager.THIS!.Limit);
        // With no shovel in stock the press opens the shop instead of arming the boost, and the
        // board stays in play beneath it.
        d.Press(Bar + "Shovel").Step(3);
        Assert.True(d.Shown("CanvasGlobal/BoostShop"));
        FizzbloomBoard.Drag(d.T, FizzbloomBoard.LongestChain(d.T));
        FizzbloomBoard.Settle(d.T);
        Assert.Equal(moves, d.T.Run(() => FizzbloomLevelManager.THIS!.Limit));
        Assert.Equal(0, d.T.Run(() => FizzbloomLevelManager.Score));
        d.Press("CanvasGlobal/BoostShop/Image/Close Button").Step(3);
        // This second drag is the control: it costs a move, which shows that the first one failed
        // because of the shop and not for want of a chain.
        FizzbloomBoard.Drag(d.T, FizzbloomBoard.LongestChain(d.T));
        FizzbloomBoard.Settle(d.T);
        Assert.Equal(moves - 1, d.T.Run(() => FizzbloomLevelManager.THIS!.Limit));
    }
    [Fact]
    public void On_a_time_level_the_clock_stands_still_under_the_shop_and_one_back_press_closes_only_the_shop()
    {
        using var d = Level(8);
        UntilPlaying(d);
        d.Press(Bar + "Shovel").Step(3);
        Assert.True(d.Shown("CanvasGlobal/BoostShop"));
        int seconds = d.T.Run(() => FizzbloomLevelManager.THIS!.Limit);
        // Four seconds would span several ticks, so an unchanged limit means that the clock is
        // held.
        d.StepSeconds(4f);
        Assert.Equal(seconds, d.T.Run(() => FizzbloomLevelManager.THIS!.Limit));

        // The shop alone must take the key. Were it passed on, the pause menu would open as well
        // and the state would leave Playing.
        d.T.PressKey(KeyCode.Escape);
        d.Step(30);
        Assert.False(d.Shown("CanvasGlobal/BoostShop"));
        Assert.False(d.Shown("CanvasGlobal/MenuPause"));
        Assert.Equal(FizzbloomGameState.Playing, FizzbloomBoard.State(d.T));

        // Uncovered, the clock runs again, a second a second.
        d.StepSeconds(3f);
        // Three seconds should cost 3, with one either way allowed for where the ticks fall.
        Assert.InRange(seconds - d.T.Run(() => FizzbloomLevelManager.THIS!.Limit), 2, 4);
        // With nothing open the same key pauses.
        d.T.PressKey(KeyCode.Escape);
        d.Step(30);
        Assert.Equal(FizzbloomGameState.Pause, FizzbloomBoard.State(d.T));
    }

    [Fact]
    public void A_pre_game_boost_chosen_while_the_play_menu_opens_stays_chosen()
    {
        using var d = GameDriver.AtHub(null);
        // The stock is set before the map and its menu open, so the button ticks the boost instead
        // of leading to the shop.
        d.T.Run(() => PlayerPrefs.SetInt("FizzbloomStripes", 2));
        ToMap(d);
        // Only three steps pass, so the menu is shown but still opening when the boost is pressed.
        // The 40 steps after the press let it finish, which is when a late reset would wipe the
        // choice.
        d.Press("LevelsMap/Levels/Level1").Step(3);
        Assert.True(d.Shown("CanvasGlobal/MenuPlay"));
        d.Press(Menu + "Boost1").Step(40);
        Assert.True(d.Shown(Menu + "Boost1/Indicator/Count/Check"));
        Assert.Equal(2, d.T.Run(() => FizzbloomLevelManager.THIS!.BoostStriped));
        d.Press(Menu + "Play Button").Step();
        UntilPlaying(d);
        // Starting the level spends one boost, 2 - 1 = 1, so the early choice was really used.
        Assert.Equal(1, d.Pref("FizzbloomStripes"));
    }
}
