/*
 * Regenerates each numbered level text and compares it with the file in the source tree, then runs
 * the level checker, which must report no problems. Both the generator and the checker run inside
 * the test host.
 */
using Game.Sagas.Common;
using Game.Sagas.SwapMatch;

namespace Game.Tests.Sagas.Wobbleton;

[Collection("Game")]
public class WobbletonLevelFileTests
{
    private static string SourceLevels()
    {
        // Climbs from the test binaries until a folder holds PetGame.slnx, so the source tree is
        // read and written, not the build output. Without such a parent, dir ends as null and the
        // return below throws.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "PetGame.slnx"))) dir = dir.Parent;
        return Path.Combine(dir!.FullName, "src", "Game", "Data", "Resources", "Wobbleton", "Levels");
    }

    /// <summary>
    /// The shipped levels are the generator's output. With WOBBLETON_WRITE_LEVELS=1 the test writes them afresh.
    /// </summary>
    [Fact]
    public void The_shipped_levels_are_the_generators_and_all_pass_the_checker()
    {
        using var t = GameTestHost.Create();
        var folder = SourceLevels();
        bool write = Environment.GetEnvironmentVariable("WOBBLETON_WRITE_LEVELS") == "1";
        if (write) Directory.CreateDirectory(folder);
        for (int n = 1; n <= WobbletonLevelGenerator.Count; n++)
        {
            string text = t.Run(() => WobbletonLevelGenerator.Generate(n));
            string path = Path.Combine(folder, n + ".txt");
            if (write) File.WriteAllText(path, text);
            Assert.Equal(text, File.ReadAllText(path));
        }
        var problems = t.Run(() => LevelFileCheck.CheckResources(WobbletonLevelFormat.Grammar, WobbletonLevelFormat.Folder, WobbletonLevelGenerator.Count));
        Assert.Empty(problems);
    }
}
