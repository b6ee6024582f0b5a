/*
 * Guards the rule that a feature folder's C# files declare the namespace their path spells. The
 * test climbs from the test binaries to the repository root, walks the listed folders under
 * src/Game, builds a namespace from each file's folder and compares it with the one read from the
 * source text. Mismatches are collected and reported together, so one run shows the full list.
 */
using System.Text.RegularExpressions;

namespace Game.Tests.Architecture;

/// <summary>
/// Namespaces follow folders in the game's feature folders: `src/Game/arcade/bubble_shooter/Content/X.cs` is in
/// `Game.Arcade.BubbleShooter.Content`. Folder names keep the game's lower-case layout, so the check compares
/// case-insensitively with underscores dropped (the analyzer's own rule wants the folder spelled as written).
/// </summary>
public partial class NamespaceTests
{
    private static readonly string[] s_followFolders = ["arcade", "sagas", "Content/Ui"];

    /// <summary>
    /// Matches only the file-scoped form that ends in a semicolon; a namespace with a braced body
    /// finds no match and is reported as "(none)".
    /// </summary>
    [GeneratedRegex(@"^namespace\s+([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex FileNamespace();

    [Fact]
    public void Every_file_of_the_feature_folders_is_in_the_namespace_its_folder_names()
    {
        string game = Path.Combine(RepositoryRoot(), "src", "Game");
        var wrong = new List<string>();
        foreach (var top in s_followFolders)
        {
            string dir = Path.Combine(game, top);
            // A listed folder that does not exist is passed over, so renaming one without updating
            // the list silently drops it from the check.
            if (!Directory.Exists(dir)) continue;
            foreach (var file in Directory.EnumerateFiles(dir, "*.cs", SearchOption.AllDirectories))
            {
                string relative = Path.GetRelativePath(game, Path.GetDirectoryName(file)!);
                if (relative.Split(Path.DirectorySeparatorChar).Any(p => p is "bin" or "obj")) continue;
                // The folder arcade/bubble_shooter/Content gives
                // "Game.arcade.bubble_shooter.Content", which equals
                // Game.Arcade.BubbleShooter.Content once underscores and case are ignored.
                string expected = "Game." + relative.Replace(Path.DirectorySeparatorChar, '.');
                var m = FileNamespace().Match(File.ReadAllText(file));
                string actual = m.Success ? m.Groups[1].Value : "(none)";
                if (!string.Equals(Squash(expected), Squash(actual), StringComparison.OrdinalIgnoreCase))
                    wrong.Add($"{Path.GetRelativePath(game, file)}: {actual}, expected {expected}");
            }
        }
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }

    private static string Squash(string ns) => ns.Replace("_", "", StringComparison.Ordinal);

    private static string RepositoryRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d is not null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "PetGame.slnx"))) return d.FullName;
        throw new InvalidOperationException("The repository root (PetGame.slnx) is not above " + AppContext.BaseDirectory);
    }
}
