/*
 * Checks the saga's level texts in two ways: the shipped files against the generator and the
 * checker, and short hand-written texts against the parser and the checker. Parse puts a text
 * through ProcessGameDataFromString on a real component, which then holds the values the
 * assertions read. Those values stay on the component, so parsing a second text into it shows what
 * a level inherits from the one before. With its environment variable set, the first test rewrites
 * the source files instead of comparing them.
 */
using Game.Sagas.ChainMatch;
using Game.Sagas.ChainMatch.Content;
using Game.Sagas.Common;

namespace Game.Tests.Sagas.ChainMatch;

[Collection("Game")]
public class FizzbloomLevelFileTests
{
    /// <summary>
    /// CallerFilePath is filled in at compile time with this source file's own path, so call this
    /// without an argument. Four steps up from its folder lead to the root that holds src, so
    /// moving the file to another depth breaks the path.
    /// </summary>
    private static string SourceLevels([System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../../../src/Game/Data/Resources/Fizzbloom/Levels"));

    /// <summary>
    /// The shipped files are exactly what the generator makes. Run with FIZZBLOOM_WRITE_LEVELS=1 to write them anew
    /// into the source tree after changing the generator.
    /// </summary>
    [Fact]
    public void The_shipped_level_files_are_the_generators()
    {
        using var t = GameTestHost.Create();
        string dir = SourceLevels();
        bool write = Environment.GetEnvironmentVariable("FIZZBLOOM_WRITE_LEVELS") == "1";
        if (write) Directory.CreateDirectory(dir);
        var different = new List<int>();
        for (int n = 1; n <= FizzbloomLevelGenerator.Count; n++)
        {
            string made = t.Run(() => FizzbloomLevelGenerator.Generate(n));
            string file = Path.Combine(dir, n + ".txt");
            // A missing file counts as different. In writing mode nothing is added to the list, so
            // the test passes.
            if (write) File.WriteAllText(file, made);
            else if (!File.Exists(file) || File.ReadAllText(file) != made) different.Add(n);
        }
        Assert.Empty(different);
    }

    [Fact]
    public void All_400_files_pass_the_checker_and_parse_to_what_they_state()
    {
        using var t = GameTestHost.Create();
        Assert.Empty(t.Run(() => LevelFileCheck.CheckResources(FizzbloomLevelFormat.Shipped, FizzbloomLevelManager.LevelsFolder, 400)));
        var seen = new HashSet<FizzbloomTarget>();
        var limits = new HashSet<FizzbloomLIMIT>();
        for (int n = 1; n <= 400; n++)
        {
            string text = t.Run(() => Resources.Load<TextAsset>(FizzbloomLevelManager.LevelsFolder + "/" + n)!.text);
            var l = Parse(t, text);
            var lines = text.Split('\n');
            // The positions are fixed: SIZE is the second line and STARS the fifth, so reordering
            // the generator's output fails here.
            Assert.Equal("SIZE " + l.maxCols + "/" + l.maxRows, lines[1]);
            Assert.Equal("STARS " + l.star1 + "/" + l.star2 + "/" + l.star3, lines[4]);
            Assert.True(l.star1 > 0 && l.star3 > 0 && l.colorLimit <= 6);
            Assert.Equal(l.maxCols * l.maxRows, l.levelSquaresFile.Length);
            seen.Add(l.target);
            limits.Add(l.limitType);
        }
        Assert.Equal(6, seen.Count);
        Assert.Equal(2, limits.Count);
    }

    private static FizzbloomLevelManager Parse(TestHost t, string text, FizzbloomLevelManager? into = null) => t.Run(() =>
    {
        var l = into ?? new GameObject("L").AddComponent<FizzbloomLevelManager>();
        l.ProcessGameDataFromString(text);
        return l;
    });

    [Fact]
    public void Floor_blocks_and_cages_are_counted_and_missing_keys_keep_the_last_level()
    {
        using var t = GameTestHost.Create();
        var l = Parse(t, "MODE 4\nSIZE 3/2\nLIMIT 0/20\nCOLOR LIMIT 4\nSTARS 10/20/30\nCAGE 5\nBOMBS 2/9\nGETSTARS 2\n23 60 10\n00 13 11\n");
        Assert.Equal(3, t.Run(() => l.targetBlocks)); // 1 for the floor block, 2 for the double
        Assert.Equal(2, t.Run(() => l.TargetCages));
        // Cells lie row by row, so index 3 is row 1, column 0 (1 * 3 + 0), the 00. The two cages
        // are 23 and 13, with second digit 3.
        Assert.Equal(FizzbloomSquareTypes.NONE, t.Run(() => l.levelSquaresFile[3].block));
        Assert.Equal(FizzbloomSquareTypes.WIREBLOCK, t.Run(() => l.levelSquaresFile[0].obstacle));
        Assert.Equal(1, t.CountLog(LogLevel.Info, "load bomb"));

        // Parsed into the same component without CAGE, BOMBS, GETSTARS and COLOR LIMIT, so 5, 2/9,
        // 2 and 4 must remain from the first text.
        Parse(t, "MODE 0\nSIZE 2/1\nLIMIT 1/60\nSTARS 1/2/3\n11 11\n", l);
        Assert.Equal((5, 2, 9, 2, 4), t.Run(() => (l.cageHP, l.bombsCollect, l.bombTimer, l.starsTargetCount, l.colorLimit)));
        Assert.Equal(FizzbloomLIMIT.TIME, t.Run(() => l.limitType));
    }

    [Fact]
    public void A_mode_after_the_collect_counts_reads_them_as_fresh_records()
    {
        using var t = GameTestHost.Create();
        var l = Parse(t, "COLLECT COUNT 5/3\nMODE 1\nSIZE 1/1\n11\n");
        Assert.Equal([5, 3], t.Run(() => l.ingrTarget.Select(r => r.count).ToArray()));
        Assert.All(t.Run(() => l.ingrTarget.ToArray()), r => Assert.Equal("", r.name));
    }

    [Fact]
    public void A_broken_file_is_reported_by_the_checker_line_by_line()
    {
        var problems = LevelFileCheck.CheckText(FizzbloomLevelFormat.Readable, "bad", "MODE 0\nSIZE 2/2\nLIMIT 0/x\n11 1a\n11 11 11\n11\n11\n");
        // Lines count from 1: the x is on 3, the 1a on 4, three cells on 5 where SIZE says two,
        // and a lone cell on 6 and on 7.
        Assert.Equal([3, 4, 5, 6, 7], problems.Select(p => p.Line));
    }
}
