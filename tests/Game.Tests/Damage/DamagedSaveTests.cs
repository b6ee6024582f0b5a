/*
 * Plays the game on a preferences file written beforehand and checks which save survives. A test
 * puts prefs.json into its own data folder, starts the splash on that folder, runs to the hub and
 * reads the coins: 321 means the old save was loaded, 100 means a new game began. It then looks
 * for copies kept aside, and ends with SaveAndReadBack, which proves that saving still works after
 * the damage. The file must be in place before the host starts.
 */
using System.Text;
using System.Text.Json.Nodes;
using Game.Core;
using Game.Tests.Save;

namespace Game.Tests.Damage;

/// <summary>
/// Preferences whose first-run flag or saved game is damaged, played from the splash: the game reaches the hub, a
/// save is never replaced by a new game without a copy, and the next save reads back.
/// </summary>
[Collection("Game")]
public class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each data row gets its own folder, and
    /// Dispose removes it again.
    /// </summary>
    private readonly string _dataDir = Directory.CreateTempSubdirectory("petgame-damage-").FullName;

    /// <summary>The shipped new game with 321 coins: a save a returning player could hold.</summary>
    private static string SaveText()
    {
        var save = JsonNode.Parse(File.ReadAllText(Path.Combine(SplashHost.ShippedData, "defaults.json")))!;
        // The amount has to differ from the shipped 100, or a save that was loaded could not be
        // told from a new game.
        save["coin"] = 321;
        return save.ToJsonString();
    }

    /// <summary>
    /// The preferences hold the save as a JSON text inside JSON, so the save is serialized a second
    /// time, which adds the outer quotes and escapes the inner ones.
    /// </summary>
    private static string Quoted(string text) => JsonValue.Create(text)!.ToJsonString();

    /// <summary>
    /// SAVE stands unquoted and is swapped for the quoted save before the file is written; until
    /// then a row is not valid JSON. The swap is case-sensitive, so the key GameSaveData is left
    /// untouched.
    /// </summary>
    public static TheoryData<string, string> DoubtfulFlags => new()
    {
        { "missing", """{"strings":{"GameSaveData":SAVE}}""" },
        { "two", """{"ints":{"IsEnterPurrkinCat":2},"strings":{"GameSaveData":SAVE}}""" },
        { "minus one", """{"ints":{"IsEnterPurrkinCat":-1},"strings":{"GameSaveData":SAVE}}""" },
        { "a fraction", """{"floats":{"IsEnterPurrkinCat":1.5},"strings":{"GameSaveData":SAVE}}""" },
        { "a text", """{"strings":{"IsEnterPurrkinCat":"1","GameSaveData":SAVE}}""" },
    };

    [Theory]
    [MemberData(nameof(DoubtfulFlags))]
    public void A_doubtful_first_run_flag_keeps_an_existing_save(string flag, string prefs)
    {
        using var t = Start(prefs.Replace("SAVE", Quoted(SaveText()), StringComparison.Ordinal));
        t.RunToHub();
        Assert.True(321 == Coins(t), $"flag {flag}: the save was replaced");
        // A doubtful flag alone does not count as damage, so no copy may be set aside anywhere
        // under the data folder.
        Assert.Empty(Directory.GetFiles(_dataDir, "*.damaged-*", SearchOption.AllDirectories));
        SaveAndReadBack(t, 321);
    }

    public static TheoryData<string, string, string> WrongSaveEntries => new()
    {
        // The preferences, and the save entry as it stands in them, to be found kept aside byte for byte.
        { "an object", """{"ints":{"IsEnterPurrkinCat":1},"strings":{"GameSaveData":{"coin":321}}}""", """{"coin":321}""" },
        { "a number", """{"ints":{"IsEnterPurrkinCat":1},"strings":{"GameSaveData":321}}""", "321" },
        { "null", """{"ints":{"IsEnterPurrkinCat":1},"strings":{"GameSaveData":null}}""", "null" },
        { "a number in the whole-number group", """{"ints":{"IsEnterPurrkinCat":1,"GameSaveData":321}}""", "321" },
        { "hidden by a second entry", """{"ints":{"IsEnterPurrkinCat":1,"GameSaveData":5},"strings":{"GameSaveData":SAVE}}""", "SAVE" },
        { "hidden, on a first launch", """{"ints":{"GameSaveData":5},"strings":{"GameSaveData":SAVE}}""", "SAVE" },
    };

    [Theory]
    [MemberData(nameof(WrongSaveEntries))]
    public void A_save_entry_of_the_wrong_type_is_kept_aside_and_logged_before_a_new_game(string what, string prefs, string entry)
    {
        // The same quoted text goes into the file and into the expected entry, so the comparison
        // below covers its escaping as well.
        var save = Quoted(SaveText());
        using var t = Start(prefs.Replace("SAVE", save, StringComparison.Ordinal));
        t.RunToHub();

        // Every entry under the save's key that was not a text is kept, the hidden save among them.
        var kept = Directory.GetFiles(Path.Combine(_dataDir, "files"), "GameSaveData.damaged-*.json").Select(f => File.ReadAllText(f, Encoding.UTF8));
        Assert.Contains(entry.Replace("SAVE", save, StringComparison.Ordinal), kept);
        Assert.True(t.CountLog(LogLevel.Error, "kept as") >= 1, what);
        Assert.Equal(100, Coins(t)); // the shipped new game
        SaveAndReadBack(t, 100);
    }

    public static TheoryData<string, string, byte[]> DamagedEntries => new()
    {
        // The group, and the entry put into it as raw bytes, beside a sound save.
        { "ints", """{"ints":{"k":null}}""", "\"k\":null"u8.ToArray() },
        { "ints", """{"ints":{"k":"x"}}""", "\"k\":\"x\""u8.ToArray() },
        { "strings", """{"strings":{"k":"\uD800"}}""", "\"k\":\"\\uD800\""u8.ToArray() },
        { "strings", """{"strings":{"k":"\xC3"}}""", [(byte)'"', (byte)'k', (byte)'"', (byte)':', (byte)'"', 0xC3, (byte)'"'] },
    };

    [Theory]
    [MemberData(nameof(DamagedEntries))]
    public void A_damaged_preference_entry_keeps_the_save_and_the_file_as_it_was(string group, string what, byte[] entry)
    {
        var save = "\"GameSaveData\":" + Quoted(SaveText());
        // The damaged entry comes first in its group, so reading has to get past it to reach the
        // flag or the save. For ints the result is
        // {"ints":{"k":null,"IsEnterPurrkinCat":1},"strings":{...}}; for strings the save shares
        // the group with the damage.
        var rest = group == "ints"
            ? ",\"IsEnterPurrkinCat\":1},\"strings\":{" + save + "}}"
            : "," + save + "},\"ints\":{\"IsEnterPurrkinCat\":1}}";
        var head = Encoding.UTF8.GetBytes("{\"" + group + "\":{");
        var tail = Encoding.UTF8.GetBytes(rest);
        byte[] prefs = [.. head, .. entry, .. tail];
        // Written as bytes and not through Start, since passing the broken byte through a string
        // would change it.
        File.WriteAllBytes(Path.Combine(_dataDir, "prefs.json"), prefs);
        using var t = SplashHost.Start(dataDir: _dataDir);
        t.RunToHub();
        Assert.True(321 == Coins(t), what);
        // Exactly one copy may exist, and it must equal the input byte for byte, so the copy
        // cannot be a repaired or re-encoded version.
        var aside = Assert.Single(Directory.GetFiles(_dataDir, "prefs.json.damaged-*"));
        Assert.Equal(prefs, File.ReadAllBytes(aside));
        SaveAndReadBack(t, 321);
    }

    [Fact]
    public void A_link_planted_at_the_temporary_name_never_sends_the_save_outside_the_data_folder()
    {
        var outside = Directory.CreateTempSubdirectory("petgame-outside-").FullName;
        try
        {
            var target = Path.Combine(outside, "elsewhere.json");
            // The link points to a file that does not exist yet, so a write that followed it would
            // create that file, which is what the File.Exists check detects.
            File.CreateSymbolicLink(Path.Combine(_dataDir, "prefs.json.tmp"), target);
            using var t = Start("""{"ints":{"IsEnterPurrkinCat":1},"strings":{"GameSaveData":SAVE}}""".Replace("SAVE", Quoted(SaveText()), StringComparison.Ordinal));
            t.RunToHub();
            SaveAndReadBack(t, 321);
            Assert.False(File.Exists(target));
            // LinkTarget is null for an ordinary file. Renaming the planted link into place would
            // leave prefs.json itself as a link, even with nothing written outside.
            Assert.Null(new FileInfo(Path.Combine(_dataDir, "prefs.json")).LinkTarget);
        }
        finally
        {
            Directory.Delete(outside, true);
        }
    }

    private TestHost Start(string prefs)
    {
        File.WriteAllText(Path.Combine(_dataDir, "prefs.json"), prefs);
        return SplashHost.Start(dataDir: _dataDir);
    }

    private static int Coins(TestHost t) => t.Run(() => t.Get<IntVariable>("coin").Value);

    /// <summary>One more coin saved by an action reaches the file on disk.</summary>
    private void SaveAndReadBack(TestHost t, int coins)
    {
        t.Run(() =>
        {
            // Adding a coin makes the expected number differ from what was loaded, so a file that
            // was never rewritten fails: 321 must become 322 on disk.
            t.Get<IntVariable>("coin").Value = coins + 1;
            t.Get<ActionManager>("ActionManager").SaveAction(SaveActions.CollectedCoin);
        });
        var file = JsonNode.Parse(File.ReadAllText(Path.Combine(_dataDir, "prefs.json")))!;
        // Two parses are needed, one for the preferences and one for the save text inside them;
        // GetValue throws if the entry is no longer a text.
        var saved = JsonNode.Parse(file["strings"]![ActionManager.SaveKey]!.GetValue<string>())!;
        Assert.Equal(coins + 1, saved["coin"]!.GetValue<int>());
    }

    public void Dispose() => Directory.Delete(_dataDir, true);
}
