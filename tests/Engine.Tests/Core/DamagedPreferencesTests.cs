/*
 * Runs the preferences store on real files in a temporary directory: files with one bad entry,
 * values JSON cannot hold, and symbolic links waiting at the temporary name. Each test uses two
 * hosts over the same directory: the first is stepped so that its changes reach the disk and is
 * then disposed, and the second reads back what was stored. xUnit creates a new instance for each
 * case, so cases do not share a directory.
 */
using System.Text;

namespace Engine.Tests.Core;

/// <summary>Preferences files damaged entry by entry: the rest applies, the file as it was is kept, the next write works.</summary>
public class DamagedPreferencesTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("prefs-damage-").FullName;

    private string PrefsPath => Path.Combine(_dir, "prefs.json");

    /// <summary>
    /// Puts raw bytes where a mark stands, for content that a string literal cannot hold. The
    /// character index of the mark is used as a byte index, so the text before it must be ASCII.
    /// Only the first occurrence is replaced, and a missing mark makes RemoveRange throw.
    /// </summary>
    private static byte[] Bytes(string ascii, params (string mark, byte[] bytes)[] raw)
    {
        var b = Encoding.UTF8.GetBytes(ascii).ToList();
        foreach (var (mark, bytes) in raw)
        {
            var at = Encoding.UTF8.GetString(b.ToArray()).IndexOf(mark, StringComparison.Ordinal);
            b.RemoveRange(at, mark.Length);
            b.InsertRange(at, bytes);
        }
        return b.ToArray();
    }

    /// <summary>
    /// Each row has one fault beside an intact ok = 3, so exactly one skip is expected. 12345678901
    /// exceeds the int maximum of 2147483647, and 1e39 exceeds the float maximum of about 3.4e38.
    /// The byte 0xC3 opens a two-byte UTF-8 sequence, but a quote follows it. Where ok appears
    /// twice, the whole number read first must win over the later text.
    /// </summary>
    public static TheoryData<string, byte[], string?> Damaged => new()
    {
        // What the file holds, and the key that was damaged (null when the key itself is unreadable).
        { "null where a whole number belongs", """{"ints":{"k":null,"ok":3}}"""u8.ToArray(), "k" },
        { "text where a whole number belongs", """{"ints":{"k":"7","ok":3}}"""u8.ToArray(), "k" },
        { "a fraction where a whole number belongs", """{"ints":{"k":1.5,"ok":3}}"""u8.ToArray(), "k" },
        { "a whole number out of range", """{"ints":{"k":12345678901,"ok":3}}"""u8.ToArray(), "k" },
        { "a float too large for its type", """{"floats":{"k":1e39},"ints":{"ok":3}}"""u8.ToArray(), "k" },
        { "a float that is not a number", """{"floats":{"k":"NaN"},"ints":{"ok":3}}"""u8.ToArray(), "k" },
        { "invalid UTF-8 in a text", Bytes("""{"strings":{"k":"#"},"ints":{"ok":3}}""", ("#", [0xC3])), "k" },
        { "invalid UTF-8 in a key", Bytes("""{"strings":{"#":"x"},"ints":{"ok":3}}""", ("#", [0xC3])), null },
        { "a lone surrogate escape in a text", """{"strings":{"k":"\uD800"},"ints":{"ok":3}}"""u8.ToArray(), "k" },
        { "an object where a text belongs", """{"strings":{"k":{"coin":5}},"ints":{"ok":3}}"""u8.ToArray(), "k" },
        { "a key that appears twice", """{"ints":{"ok":3},"strings":{"ok":"later"}}"""u8.ToArray(), "ok" },
        { "a group that is not an object", """{"strings":[1,2],"ints":{"ok":3}}"""u8.ToArray(), null },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void An_unreadable_entry_is_skipped_the_file_is_kept_aside_and_the_next_write_reads_back(string what, byte[] file, string? damagedKey)
    {
        File.WriteAllBytes(PrefsPath, file);
        using (var t = new TestHost(settings: new TestHostSettings { BareCore = true, DataDir = _dir }))
        {
            Assert.Equal(3, t.Host.prefs.GetInt("ok"));
            var skipped = Assert.Single(t.Host.prefs.Skipped);
            Assert.Equal(damagedKey, skipped.Key);
            Assert.Contains(t.Log, e => e.Level == LogLevel.Warning && e.Message.Contains("skipped", StringComparison.Ordinal));
            var aside = Assert.Single(Directory.GetFiles(_dir, "prefs.json.damaged-*"));
            // The comparison is byte for byte, so the file kept aside must be the raw one, not one
            // written again from the entries that could be read.
            Assert.Equal(file, File.ReadAllBytes(aside));

            // A change is needed to have the main file written again, this time without the
            // damaged entry.
            t.Run(() => PlayerPrefs.SetInt("after", 1));
            t.Step();
            Assert.Empty(t.Errors);
        }
        using var again = new TestHost(settings: new TestHostSettings { BareCore = true, DataDir = _dir });
        // The row's description is the failure message, so a failing case can be told apart.
        Assert.True(again.Host.prefs.GetInt("after") == 1 && again.Host.prefs.GetInt("ok") == 3, what);
        Assert.Empty(again.Host.prefs.Skipped);
        // The rewritten file reads without skips, so the second host must not put another one
        // aside.
        Assert.Single(Directory.GetFiles(_dir, "prefs.json.damaged-*"));
    }

    [Fact]
    public void Values_json_cannot_hold_are_left_out_of_the_file_and_the_rest_is_written()
    {
        using (var t = new TestHost(settings: new TestHostSettings { BareCore = true, DataDir = _dir }))
        {
            t.Run(() =>
            {
                PlayerPrefs.SetFloat("nan", float.NaN);
                PlayerPrefs.SetFloat("inf", float.PositiveInfinity);
                // A high surrogate with no partner has no UTF-8 form; the cat in the next value is
                // a complete pair and must survive.
                PlayerPrefs.SetString("half", "a\uD800b");
                PlayerPrefs.SetString("name", "Tekir \U0001F431");
            });
            t.Step();
            // Four changes within one frame make one write, and each of the three rejected values
            // logs its own error without stopping it.
            Assert.Equal(1, t.Host.prefs.WriteCount);
            Assert.Equal(3, t.Errors.Count());
        }
        using var again = new TestHost(settings: new TestHostSettings { BareCore = true, DataDir = _dir });
        Assert.Equal("Tekir \U0001F431", again.Host.prefs.GetString("name"));
        Assert.False(again.Host.prefs.HasKey("nan") || again.Host.prefs.HasKey("inf") || again.Host.prefs.HasKey("half"));
        Assert.Empty(again.Host.prefs.Skipped);
    }

    [Fact]
    public void A_link_planted_at_the_temporary_name_is_replaced_not_written_through()
    {
        // This directory lies outside _dir, so Dispose does not remove it and the finally block
        // must.
        var outside = Directory.CreateTempSubdirectory("prefs-outside-").FullName;
        try
        {
            var target = Path.Combine(outside, "stolen.json");
            File.WriteAllText(target, "untouched");
            File.CreateSymbolicLink(PrefsPath + ".tmp", target);
            var dangling = Path.Combine(outside, "new.json");

            using (var t = new TestHost(settings: new TestHostSettings { BareCore = true, DataDir = _dir }))
            {
                t.Run(() => PlayerPrefs.SetInt("coins", 5));
                t.Step();
                // The first write must have freed the temporary name, or creating this link would
                // throw. Its target does not exist, so writing through it would create new.json.
                File.CreateSymbolicLink(PrefsPath + ".tmp", dangling);
                t.Run(() => PlayerPrefs.SetInt("coins", 6));
                t.Step();
                Assert.Empty(t.Errors);
            }
            Assert.Equal("untouched", File.ReadAllText(target));
            Assert.False(File.Exists(dangling));
            // Renaming the link into place would leave the preferences file itself a link; it must
            // be a regular file.
            Assert.Null(new FileInfo(PrefsPath).LinkTarget);
            using var again = new TestHost(settings: new TestHostSettings { BareCore = true, DataDir = _dir });
            Assert.Equal(6, again.Host.prefs.GetInt("coins"));
        }
        finally
        {
            Directory.Delete(outside, true);
        }
    }

    public void Dispose() => Directory.Delete(_dir, true);
}
