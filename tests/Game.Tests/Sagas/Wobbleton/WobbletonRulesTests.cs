/*
 * Checks the level manager's decisions by setting its fields on a started level and calling the
 * rule directly, instead of playing up to each case. Run reads a value and Do makes a change, both
 * inside the host. WinNow builds on Do to force a win for a chosen level number, which the reward
 * tests repeat on one board. Those tests also count save actions, so a payment made twice or not
 * saved would show.
 */
using Game.Content;
using Game.Core;
using Game.Sagas.SwapMatch;

namespace Game.Tests.Sagas.Wobbleton;

/// <summary>The level controller's rules on a live board: colours, picks, win and loss, stars, rewards and payback.</summary>
[Collection("Game")]
public class WobbletonRulesTests
{
    private static T Run<T>(GameDriver d, Func<WobbletonLevelManager, T> f) => d.T.Run(() => f(WobbletonLevelManager.THIS!));

    private static void Do(GameDriver d, Action<WobbletonLevelManager> f) => d.T.Run(() => f(WobbletonLevelManager.THIS!));

    [Fact]
    public void A_new_colour_avoids_its_left_right_and_lower_neighbours_from_column_two()
    {
        using var d = WobbletonPlay.OpenSaga().StartLevel(1);
        d.Paint();
        var colours = Run(d, l =>
        {
            // Five colours are 0 to 4. The left, right and lower neighbours take 0, 1 and 2, which
            // leaves 3 and 4 for the square at (3,3).
            l.colorLimit = 5;
            l.GetSquare(2, 3)!.item!.SetColor(0);
            l.GetSquare(4, 3)!.item!.SetColor(1);
            l.GetSquare(3, 4)!.item!.SetColor(2);
            var item = l.GetSquare(3, 3)!.item!;
            var seen = new HashSet<int>();
            // Two hundred draws make it all but certain that both remaining colours turn up and
            // that a forbidden one would be seen.
            for (int i = 0; i < 200; i++)
            {
                item.GenColor(-1, false);
                seen.Add(item.COLOR);
            }
            return seen.OrderBy(c => c).ToArray();
        });
        Assert.Equal([3, 4], colours);
    }

    [Fact]
    public void Random_items_are_only_plain_ones_and_none_to_pick_leaves_the_state()
    {
        using var d = WobbletonPlay.OpenSaga().StartLevel(1);
        Do(d, l =>
        {
            // Leaves the first three items plain, so a request for five can find no more than
            // three different ones.
            foreach (var i in l.liveItems.Skip(3)) i.currentType = i.debugType = WobbletonItemsTypes.PACKAGE;
        });
        Assert.Equal(3, Run(d, l => l.GetRandomItems(5).Distinct().Count()));
        Do(d, l =>
        {
            foreach (var i in l.liveItems) i.currentType = i.debugType = WobbletonItemsTypes.PACKAGE;
        });
        Assert.Empty(Run(d, l => l.GetRandomItems(5)));
        Assert.Equal(WobbletonGameState.Playing, Run(d, l => l.GameStatus));
    }

    /// <summary>
    /// The columns are goal, level, limit left, score and expected state, with the first star at
    /// 500. On level 7 with moves left, 500 wins and 499 plays on. The same win goes through
    /// PreWinAnimations on level 12, or when the limit is 0. A score goal plays on while moves
    /// remain, even at 9999.
    /// </summary>
    [Theory]
    [InlineData(WobbletonTarget.SCORE, 7, 5, 9999, WobbletonGameState.Playing)]
    [InlineData(WobbletonTarget.BLOCKS, 7, 5, 500, WobbletonGameState.Win)]
    [InlineData(WobbletonTarget.BLOCKS, 7, 5, 499, WobbletonGameState.Playing)]
    [InlineData(WobbletonTarget.BLOCKS, 12, 5, 500, WobbletonGameState.PreWinAnimations)]
    [InlineData(WobbletonTarget.BLOCKS, 7, 0, 500, WobbletonGameState.PreWinAnimations)]
    [InlineData(WobbletonTarget.SCORE, 7, 0, 499, WobbletonGameState.PreFailed)]
    [InlineData(WobbletonTarget.COLLECT, 7, 0, 9999, WobbletonGameState.PreFailed)]
    public void The_level_ends_by_its_goal_or_its_limit(WobbletonTarget target, int level, int limit, int score, WobbletonGameState expected)
    {
        using var d = WobbletonPlay.OpenSaga().StartLevel(1);
        Do(d, l =>
        {
            l.target = target;
            l.currentLevel = level;
            l.Limit = limit;
            l.star1 = 500;
            // The collect goal still lacks three items, so its row fails at limit 0 however high
            // the score is.
            l.ingrCountTarget[0] = target == WobbletonTarget.COLLECT ? 3 : 0;
            WobbletonLevelManager.Score = score;
            l.CheckWinLose();
        });
        Assert.Equal(expected, Run(d, l => l.GameStatus));
    }

    [Fact]
    public void Stars_never_go_down()
    {
        using var d = WobbletonPlay.OpenSaga().StartLevel(1);
        Do(d, l => l.PopupScore(l.star2, Vector3.Zero, 0));
        Assert.Equal(2, Run(d, l => l.stars));
        Do(d, l =>
        {
            // A score of zero would earn no star if counted afresh, so the two that remain show
            // that CheckStars keeps the higher number.
            WobbletonLevelManager.Score = 0;
            l.CheckStars();
        });
        Assert.Equal(2, Run(d, l => l.stars));
    }

    /// <summary>
    /// Goes back to Playing first, so that it can be called again on a level already won. No blocks
    /// are left to clear and the score equals the first star, so CheckWinLose finds the goal met. A
    /// limit of 0 makes it a win on the last move.
    /// </summary>
    private static void WinNow(GameDriver d, int level, int limit = 5) => Do(d, l =>
    {
        l.gameStatus = WobbletonGameState.Playing;
        l.target = WobbletonTarget.BLOCKS;
        l.targetBlocks = 0;
        l.currentLevel = level;
        l.Limit = limit;
        l.stars = 1;
        WobbletonLevelManager.Score = l.star1;
        l.CheckWinLose();
    });


    [Fact]
    public void A_first_clear_pays_by_the_level_and_a_replay_or_a_last_move_win_pays_nothing()
    {
        using var d = WobbletonPlay.OpenSaga(a =>
        {
            a.Get(AssetKeys.Coin).Value = 0;
            a.Get(AssetKeys.Diamond).Value = 0;
        }).StartLevel(1);
        WinNow(d, 3);
        Assert.Equal((100, 3), (d.Value(AssetKeys.Coin), d.Value(AssetKeys.Diamond)));
        Assert.Equal(1, d.Saved(SaveActions.WobbetonSuccessCoin));
        Assert.Equal(100, d.SavedInt(AssetKeys.Coin));
        d.Step(2).Press("Map Button").Step(2);
        d.Until(() => WobbletonLevelManager.THIS!.GameStatus == WobbletonGameState.Map, "the map");
        // Starting level 1 merely provides a live board; WinNow then sets the number to 3, which
        // makes this a replay of a cleared level.
        d.StartLevel(1);
        WinNow(d, 3);
        Assert.Equal((100, 3), (d.Value(AssetKeys.Coin), d.Value(AssetKeys.Diamond)));

        // Level 50 adds 5 diamonds and no coins, taking the diamonds from 3 to 8. Level 100 below
        // adds nothing, although it too is cleared for the first time.
        WinNow(d, 50);
        Assert.Equal((100, 8), (d.Value(AssetKeys.Coin), d.Value(AssetKeys.Diamond)));
        WinNow(d, 100);
        Assert.Equal((100, 8), (d.Value(AssetKeys.Coin), d.Value(AssetKeys.Diamond)));
        // Level 6 has not been cleared before, so it is the spent limit that withholds the reward.
        WinNow(d, 6, 0);
        Assert.Equal((100, 8), (d.Value(AssetKeys.Coin), d.Value(AssetKeys.Diamond)));
        // The two saves belong to levels 3 and 50; the wins that paid nothing saved nothing under
        // this action.
        Assert.Equal(2, d.Saved(SaveActions.WobbetonSuccessCoin));
    }

    [Fact]
    public void Leaving_a_won_level_pays_the_score_back_to_the_pet_once_and_opens_the_next_level()
    {
        using var d = WobbletonPlay.OpenSaga(a =>
        {
            a.Get(AssetKeys.Experience).Value = 10f;
            a.Get(AssetKeys.Sleep).Value = 50f;
            a.Get(AssetKeys.CleanWash).Value = 50f;
        }).StartLevel(1);
        WinNow(d, 1);
        // Replaces the score after the win but before leaving, so the payback can be worked out
        // from a known number.
        Do(d, _ => WobbletonLevelManager.Score = 1234);
        Assert.True(d.Shown("MenuComplete"), d.T.Run(() => WobbletonLevelManager.THIS!.GameStatus.ToString()));
        Assert.Equal(1, d.T.Host.prefs.GetInt("WobbletonLevel.001.StarsCount"));
        // Taken after the win, so that the differences below measure what leaving the level does
        // and not what happened during play.
        var (xp, sleep, wash) = (d.Value(AssetKeys.Experience), d.Value(AssetKeys.Sleep), d.Value(AssetKeys.CleanWash));
        d.Step(2).Press("Map Button").Step(2);
        d.Until(() => WobbletonLevelManager.THIS!.GameStatus == WobbletonGameState.Map, "the map");
        // For a score of 1234 the experience gained is 1234 / 50 = 24.68 with the fraction
        // dropped. Sleep loses 1234 / 500 = 2.468 and washing 1234 / 2000 = 0.617, both compared
        // to two places.
        Assert.Equal(xp + 24f, d.Value(AssetKeys.Experience), 3);
        Assert.Equal(sleep - 2.468f, d.Value(AssetKeys.Sleep), 2);
        Assert.Equal(wash - 0.617f, d.Value(AssetKeys.CleanWash), 2);
        Assert.Equal(1, d.Saved(SaveActions.WobbletonCatEffects));
        Assert.False(d.T.Run(() => Game.Sagas.Common.LevelsMap.IsLevelLocked(Game.Sagas.Common.MiniGameType.Wobbleton, 2)));
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void The_first_sound_bank_and_music_player_stay_and_later_copies_go()
    {
        using var d = WobbletonPlay.OpenSaga();
        var first = d.T.Run(() => WobbletonSoundBase.Instance);
        var second = d.T.Run(() => new GameObject("Another").AddComponent<WobbletonSoundBase>());
        d.T.Run(() => new GameObject("Another Music").AddComponent<WobbletonMusicBase>());
        // Gives the duplicates time to be removed before they are looked up by name.
        d.Step(2);
        Assert.Same(first, d.T.Run(() => WobbletonSoundBase.Instance));
        Assert.Null(d.T.Run(() => GameObject.Find("Another")));
        Assert.Null(d.T.Run(() => GameObject.Find("Another Music")));
    }
}
