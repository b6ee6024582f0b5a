/*
 * Checks LevelFileCheck with a small grammar built here instead of a saga's own. Keyed lines store
 * their numbers in a state which the row rule and the end rule read back, so a SIZE line has to
 * come before the rows. One test passes text in directly; the other writes files to a temporary
 * folder and deletes it afterwards.
 */
using Game.Sagas.Common;

namespace Game.Tests.Sagas;

public class LevelFileCheckTests
{
    // A small format of its own: a SIZE line before rows of two-digit cells.
    private static readonly LevelGrammar s_format = new LevelGrammar()
        .Key("SIZE ", "SIZE", LevelGrammar.Numbers(2, 1, 9))
        .Key("LIMIT", "LIMIT", LevelGrammar.Numbers(2, 0, 99))
        .Otherwise((line, state) =>
        {
            if (!state.Has("SIZE")) return "a grid row before SIZE";
            var cells = line.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (cells.Length != state.Get("SIZE")) return $"{cells.Length} cells, SIZE says {state.Get("SIZE")}";
            // Only the first two characters are tested, so a longer cell passes. Null accepts the
            // row, and a string becomes the problem's message.
            return cells.Any(c => c.Length < 2 || !char.IsAsciiDigit(c[0]) || !char.IsAsciiDigit(c[1])) ? "a cell is not two digits" : null;
        })
        .AtEnd(s => s.Rows == s.Get("SIZE", 1) ? null : $"{s.Rows} rows, SIZE says {s.Get("SIZE", 1)}");

    [Fact]
    public void A_good_file_passes_and_a_broken_one_is_reported_line_by_line()
    {
        Assert.Empty(LevelFileCheck.CheckText(s_format, "good", "SIZE 2/2\r\nLIMIT 0/20\r\n10 11\r\n12 10\r\n"));

        var problems = LevelFileCheck.CheckText(s_format, "bad", "10 10\nSIZE 2/x\nSIZE 2/4\nLIMIT 0/20/4\n10 1a\n10\n");
        Assert.Equal([1, 2, 4, 5, 6, 0], problems.Select(p => p.Line));
        Assert.All(problems, p => Assert.Equal("bad", p.File));
        Assert.Contains("\"x\"", problems[1].Message);
        Assert.Equal("bad:5: a cell is not two digits", problems[3].ToString());
    }

    [Fact]
    public void A_folder_is_checked_file_by_file()
    {
        var dir = Directory.CreateTempSubdirectory("levels").FullName;
        try
        {
            File.WriteAllText(Path.Combine(dir, "1.txt"), "SIZE 1/1\n10\n");
            File.WriteAllText(Path.Combine(dir, "2.txt"), "SIZE 1/1\n");
            var problems = LevelFileCheck.CheckFolder(s_format, dir);
            Assert.Equal(["2.txt: 0 rows, SIZE says 1"], problems.Select(p => p.ToString()));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
