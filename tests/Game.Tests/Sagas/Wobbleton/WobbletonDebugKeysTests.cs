/*
 * Exercises the developer's keys, which work only while the level manager's debugKeys is on. F2
 * writes the board's colours to a text file and F3 reads that file back onto the board, so the two
 * share one format: numbers separated by spaces, row after row. U works from the map and writes a
 * star for its levels into the preferences.
 */
using System.Globalization;
using Game.Core;
using Game.Sagas.SwapMatch;

namespace Game.Tests.Sagas.Wobbleton;

/// <summary>The developer's keys: off in a player's build; the board dump, its bound, and the one-star key.</summary>
[Collection("Game")]
public class WobbletonDebugKeysTests
{
    private static int[] Colours(GameDriver d) => d.T.Run(() =>
    {
        var l = d.L();
        var c = new int[l.maxCols * l.maxRows];
        // Squares are stored row after row. A missing square or item becomes -9, so gaps compare
        // as values too.
        for (int i = 0; i < c.Length; i++) c[i] = l.squaresArray[i]?.item?.COLOR ?? -9;
        return c;
    });

    [Fact]
    public void F2_writes_the_board_on_one_line_and_F3_brings_its_colours_back_and_the_keys_are_off_by_default()
    {
        using var d = WobbletonPlay.OpenSaga().StartLevel(1);
        // debugKeys has not been set yet, so F2 must write no file and W must leave the game in
        // play.
        d.T.PressKey(KeyCode.F2);
        d.T.PressKey(KeyCode.W);
        Assert.False(d.T.Run(() => File.Exists(WobbletonLevelDebugger.DumpPath)));
        Assert.Equal(WobbletonGameState.Playing, d.T.Run(() => d.L().GameStatus));

        d.T.Run(() => d.L().debugKeys = true);
        var before = Colours(d);
        d.T.PressKey(KeyCode.F2);
        string path = d.T.Run(() => WobbletonLevelDebugger.DumpPath);
        Assert.EndsWith(Path.Combine("Wobbleton", "Resources", "levelstate.txt.txt"), path);
        string text = File.ReadAllText(path);
        Assert.DoesNotContain('\n', text);
        // Seven by seven squares give 49 numbers, each followed by a space, the last one included.
        Assert.Equal(49, text.Count(ch => ch == ' '));
        Assert.Equal(string.Concat(before.Select(c => c.ToString(CultureInfo.InvariantCulture) + " ")), text);

        d.Paint();
        // Makes sure the board really changed, or the comparison after F3 would pass without F3
        // doing anything.
        Assert.NotEqual(before, Colours(d));
        d.T.PressKey(KeyCode.F3);
        Assert.Equal(before, Colours(d));
    }

    [Fact]
    public void A_dump_longer_than_the_array_is_cut_and_a_minus_one_leaves_its_item_alone()
    {
        using var d = WobbletonPlay.OpenSaga().StartLevel(1);
        string path = d.T.Run(() => WobbletonLevelDebugger.DumpPath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "-1 " + string.Concat(Enumerable.Repeat("2 ", 140)));
        var map = d.T.Run(() => WobbletonLevelDebugger.LoadMap(7, 7));
        // The file holds 141 numbers but the array only 99, so the -1 and the first 98 twos are
        // kept and the rest is dropped without an error.
        Assert.Equal(99, map.Length);
        Assert.Equal(-1, map[0]);
        Assert.All(map.Skip(1), v => Assert.Equal(2, v));

        int first = d.Item(0, 0).COLOR;
        d.T.Run(() => d.L().debugKeys = true);
        d.T.PressKey(KeyCode.F3);
        Assert.Equal(first, d.Item(0, 0).COLOR);
        Assert.Equal(2, d.Item(1, 0).COLOR);
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void U_gives_every_level_of_the_map_one_star()
    {
        using var d = WobbletonPlay.OpenSaga();
        d.T.Run(() => d.L().debugKeys = true);
        d.T.PressKey(KeyCode.U);
        Assert.Equal(1, d.Pref("WobbletonLevel.001.StarsCount"));
        Assert.Equal(1, d.Pref("WobbletonLevel.250.StarsCount"));
    }
}
