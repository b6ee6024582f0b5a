/*
 * Follows Wobbleton's boosts from purchase to use. Stock lives in the preferences under the saga
 * name plus the boost's enum name, and the tests set it before opening the saga and read it back
 * to see what was spent. Boosts picked on the level card change items when play starts. Those
 * under the board either work at once or are armed first and fired by a tap or a swap, and stock
 * goes down only when they take effect.
 */
using Game.Content;
using Game.Core;
using Game.Sagas.SwapMatch;

namespace Game.Tests.Sagas.Wobbleton;

/// <summary>The boosts: bought in the shop, chosen on the level card, armed under the board and fired on it.</summary>
[Collection("Game")]
public class WobbletonBoostTests
{
    /// <summary>
    /// Reads the level manager through its static THIS, inside the host's own Run, so the saga has
    /// to be open first.
    /// </summary>
    private static T Run<T>(GameDriver d, Func<WobbletonLevelManager, T> f) => d.T.Run(() => f(WobbletonLevelManager.THIS!));

    /// <summary>
    /// Writes the preference directly, without the shop. The key is built from the enum member's
    /// name, so renaming a member would lose its saved stock. It is called from OpenSaga's setup or
    /// inside d.T.Run, where PlayerPrefs belongs to the test's host.
    /// </summary>
    private static void Stock(WobbletonBoostType type, int count) => PlayerPrefs.SetInt("Wobbleton" + type, count);

    /// <summary>
    /// Items being destroyed can still be in liveItems, so they are left out along with the empty
    /// entries.
    /// </summary>
    private static int Count(GameDriver d, WobbletonItemsTypes type) =>
        Run(d, l => l.liveItems.Count(i => i != null && !i.destroying && i.currentType == type));

    private static GameDriver OpenCard(GameDriver d, int level = 1)
    {
        d.T.Run(() => Game.Sagas.Common.LevelsMap.GoToLevel(level));
        d.Step(2).Press("Level" + level);
        return d.Until(() => d.Shown("MenuPlay"), "the level card").Step(2);
    }

    [Fact]
    public void A_boost_pack_bought_with_diamonds_replaces_the_stock_is_saved_at_once_and_outlives_a_reload_and_a_restart()
    {
        using var d = WobbletonPlay.OpenSaga(a =>
        {
            a.Get(AssetKeys.Diamond).Value = 20;
            Stock(WobbletonBoostType.Packages, 0);
        });
        // With no packages in stock, pressing the boost on the card opens the shop instead of
        // choosing it.
        OpenCard(d).Press("Boost1").Step(2);
        Assert.True(d.Shown("BoostShop"));
        // Pack size and price are read from the shop card, so the test still holds when they are
        // changed. The count is written with a leading x, which is trimmed before parsing.
        string count = d.T.Run(() => d.L().Popup("BoostShop")!.transform.Find("Card/BuyBoost2/Count")!.gameObject.GetComponent<Text>()!.text);
        int price = int.Parse(d.T.Run(() => d.L().Popup("BoostShop")!.transform.Find("Card/BuyBoost2/Price")!.gameObject.GetComponent<Text>()!.text));
        int pack = int.Parse(count.TrimStart('x'));
        d.Press("BuyBoost2").Step(2);
        Assert.False(d.Shown("BoostShop"));
        Assert.Equal(pack, d.Pref("WobbletonPackages"));
        Assert.Equal(20 - price, d.Value(AssetKeys.Diamond));
        Assert.Equal(1, d.Saved(SaveActions.WobbletonPurchase));

        // Losing and regaining focus must not bring the spent diamonds back.
        d.Host.SetFocus(false);
        d.Step();
        d.Host.SetFocus(true);
        d.Step(2);
        Assert.Equal(20 - price, d.Value(AssetKeys.Diamond));

        // A pack bought while some are left replaces them; too few diamonds opens the gem shop instead.
        d.T.Run(() => Stock(WobbletonBoostType.Packages, 2));
        d.T.Run(() => d.L().Popup("BoostShop")!.GetComponent<WobbletonBoostShop>()!.SetBoost(WobbletonBoostType.Packages));
        d.Step(2).Press("BuyBoost1").Step(2);
        Assert.Equal(int.Parse(d.T.Run(() => d.L().Popup("BoostShop")!.transform.Find("Card/BuyBoost1/Count")!.gameObject.GetComponent<Text>()!.text).TrimStart('x')), d.Pref("WobbletonPackages"));
        d.T.Run(() => d.Host.assets.Get(AssetKeys.Diamond).Value = 0);
        d.T.Run(() => d.L().Popup("BoostShop")!.GetComponent<WobbletonBoostShop>()!.SetBoost(WobbletonBoostType.Bomb));
        d.Step(2).Press("BuyBoost1").Step(2);
        Assert.True(d.Shown("GemsShop"));
        // The refused purchase leaves the bomb stock at zero: the pack is granted only when it is
        // paid for.
        Assert.Equal(0, d.Pref("WobbletonBomb"));

        int stock = d.Pref("WobbletonPackages");
        using var again = d.Restart(Game.Shell.SceneNames.WobbletonGame);
        Assert.Equal(stock, again.Pref("WobbletonPackages"));
    }

    [Fact]
    public void Chosen_pre_level_boosts_land_in_order_packages_then_the_colour_bomb_then_stripes_and_each_spends_one()
    {
        using var d = WobbletonPlay.OpenSaga(_ =>
        {
            Stock(WobbletonBoostType.Packages, 2);
            Stock(WobbletonBoostType.Colorful_bomb, 2);
            Stock(WobbletonBoostType.Stripes, 2);
        }, host => host.LevelFile(2, "MODE 0\nSIZE 3/3\nLIMIT 0/20\nCOLOR LIMIT 4\nSTARS 100/200/300\nCOLLECT COUNT 0/0\nCOLLECT ITEMS 0/0\n10 10 10\n10 10 10\n10 10 10\n"));
        // A star on level 1 unlocks level 2, the level whose file is replaced by the three by
        // three board.
        d.T.Run(() => PlayerPrefs.SetInt("WobbletonLevel.001.StarsCount", 1));
        OpenCard(d, 2);
        // A second press on a chosen boost takes it back.
        d.Press("Boost3").Step();
        // The field holds how many items the boost will change, not how many boosts are chosen, so
        // one press gives 5.
        Assert.Equal(5, Run(d, l => l.BoostStriped));
        d.Press("Boost3").Step();
        Assert.Equal(0, Run(d, l => l.BoostStriped));
        d.Press("Boost1").Press("Boost2").Press("Boost3").Step();
        d.Press("Play Button").UntilResting().Step(30);
        // Nine items: five become gifts, one the colour bomb, and the three left are striped.
        Assert.Equal(5, Count(d, WobbletonItemsTypes.PACKAGE));
        Assert.Equal(1, Count(d, WobbletonItemsTypes.BOMB));
        // Stripes ask for five items but only 9 - 5 - 1 = 3 are left. Had they gone first, the
        // packages would have been the ones to run short.
        Assert.Equal(3, Count(d, WobbletonItemsTypes.VERTICAL_STRIPPED) + Count(d, WobbletonItemsTypes.HORIZONTAL_STRIPPED));
        Assert.Equal((1, 1, 1), (d.Pref("WobbletonPackages"), d.Pref("WobbletonColorful_bomb"), d.Pref("WobbletonStripes")));
        // The counts return to zero once used, so the same boosts are not applied again.
        Assert.Equal((0, 0, 0), Run(d, l => (l.BoostPackage, l.BoostColorfullBomb, l.BoostStriped)));
    }

    [Fact]
    public void Extra_moves_add_five_at_once_and_are_spent()
    {
        using var d = WobbletonPlay.OpenSaga(_ => Stock(WobbletonBoostType.ExtraMoves, 2)).StartLevel(1);
        int before = Run(d, l => l.Limit);
        d.Press("Boost ExtraMoves").Step(2);
        Assert.Equal(before + 5, Run(d, l => l.Limit));
        Assert.Equal(1, d.Pref("WobbletonExtraMoves"));
        // No tap on the board is needed: the boost works on the press and disarms itself.
        Assert.Equal(WobbletonBoostType.None, Run(d, l => l.ActivatedBoostType));
    }

    [Theory]
    [InlineData(WobbletonLIMIT.MOVES, WobbletonBoostType.ExtraTime, 5)]
    [InlineData(WobbletonLIMIT.TIME, WobbletonBoostType.ExtraMoves, 30)]
    public void The_extra_boost_adds_by_the_levels_limit_not_by_its_name(WobbletonLIMIT limit, WobbletonBoostType boost, int added)
    {
        using var d = WobbletonPlay.OpenSaga(_ => Stock(boost, 1)).StartLevel(1);
        int before = d.T.Run(() =>
        {
            var l = d.L();
            l.limitType = limit;
            int was = l.Limit;
            // Assigning ActivatedBoost is what applies the boost, so the old limit is read before
            // it. The limit type decides the amount: a moves level gains 5 even from ExtraTime,
            // and a timed level gains 30 even from ExtraMoves.
            l.ActivatedBoost = l.InGameBoosts.First(b => b!.type == boost);
            return was;
        });
        Assert.Equal(before + added, Run(d, l => l.Limit));
        Assert.Equal(0, d.Pref("Wobbleton" + boost));
    }

    [Fact]
    public void The_armed_bomb_locks_the_others_pops_the_tapped_item_and_is_spent_but_taken_back_it_costs_nothing()
    {
        using var d = WobbletonPlay.OpenSaga(_ =>
        {
            Stock(WobbletonBoostType.Bomb, 2);
            Stock(WobbletonBoostType.Hand, 1);
        }).StartLevel(1);
        d.Press("Boost Bomb").Step();
        Assert.Equal(WobbletonBoostType.Bomb, Run(d, l => l.ActivatedBoostType));
        Assert.True(Run(d, l => l.InGameBoosts.Single(b => b!.type == WobbletonBoostType.Hand)!.IsLocked()));
        // A second press disarms the bomb and unlocks the other boosts. The stock is still 2
        // because it is spent on firing, not on arming.
        d.Press("Boost Bomb").Step();
        Assert.Equal(WobbletonBoostType.None, Run(d, l => l.ActivatedBoostType));
        Assert.False(Run(d, l => l.InGameBoosts.Single(b => b!.type == WobbletonBoostType.Hand)!.IsLocked()));
        Assert.Equal(2, d.Pref("WobbletonBomb"));

        // One move left open on the top row, so the board is not dealt again for want of moves.
        d.Paint("00.0");
        int moves = Run(d, l => l.Limit);
        var target = d.Item(3, 3);
        d.Press("Boost Bomb").Step();
        var at = d.ScreenPoint(d.Square(3, 3).gameObject);
        d.T.Tap(at);
        d.Step(90).UntilResting();
        // The item is fetched before the shot, since another may fill its square afterwards. A
        // popped item is either gone or marked as being destroyed.
        Assert.True(target == null || target.destroying);
        Assert.Equal(1, d.Pref("WobbletonBomb"));
        Assert.Equal(moves, Run(d, l => l.Limit));
        Assert.Equal(WobbletonBoostType.None, Run(d, l => l.ActivatedBoostType));
    }

    [Fact]
    public void The_paint_recolours_the_three_by_three_and_the_hand_lets_a_swap_without_a_run_stand_for_free()
    {
        using var d = WobbletonPlay.OpenSaga(_ =>
        {
            Stock(WobbletonBoostType.Random_color, 1);
            Stock(WobbletonBoostType.Hand, 1);
        }).StartLevel(1);
        d.Paint("00.0");
        // k % 3 gives the column and k / 3 the row, so k runs from square (2, 2) to (4, 4), with
        // the tapped square (3, 3) in the middle.
        var around = Enumerable.Range(0, 9).Select(k => d.Item(2 + k % 3, 2 + k / 3)).ToArray();
        d.Press("Boost Random_color").Step();
        d.T.Tap(d.ScreenPoint(d.Square(3, 3).gameObject));
        d.Step(90).UntilResting();
        Assert.All(around, i => Assert.True(i == null || i.destroying || i.COLOR < 100));
        Assert.Equal(0, d.Pref("WobbletonRandom_color"));
        Assert.DoesNotContain(d.T.Run(() => d.L().liveItems), i => i != null && i.currentType == WobbletonItemsTypes.INGREDIENT);

        d.Paint("00.0");
        int moves = Run(d, l => l.Limit);
        var a = d.Item(5, 5);
        var b = d.Item(6, 5);
        d.Press("Boost Hand").Step();
        d.Swap(5, 5, 6, 5).Step(20).UntilResting();
        // Comparing references shows that these very items traded places and stayed, where a swap
        // without a run would otherwise go back. The unchanged limit shows that no move was
        // charged.
        Assert.Same(a, d.Item(6, 5));
        Assert.Same(b, d.Item(5, 5));
        Assert.Equal(moves, Run(d, l => l.Limit));
        Assert.Equal(0, d.Pref("WobbletonHand"));
    }
}
