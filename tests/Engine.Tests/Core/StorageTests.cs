/*
 * Checks that stored preferences survive a restart, skip needless writes and cope with a damaged
 * file, and that app data paths stay inside their folder. A restart is played out by disposing one
 * TestHost and opening another on the same data folder. Values are set in memory and reach
 * prefs.json when a frame is stepped, so a test has to step before it looks at the file or at
 * WriteCount.
 */
namespace Engine.Tests.Core;

public class StorageTests
{
    [Fact]
    public void Preferences_keep_their_type_and_survive_a_restart()
    {
        var dir = Path.Combine(Path.GetTempPath(), "prefs-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var t = new TestHost(settings: new TestHostSettings { BareCore = true, DataDir = dir }))
            {
                t.Run(() =>
                {
                    PlayerPrefs.SetInt("coins", 42);
                    PlayerPrefs.SetFloat("volume", 0.1f);
                    PlayerPrefs.SetString("name", "Mırnav çiçek");
                    // Reading a key as another type does not convert it: the stored 42 comes back
                    // as the float default 0, and as the given fallback for a string.
                    Assert.Equal(0f, PlayerPrefs.GetFloat("coins"));
                    Assert.Equal("fallback", PlayerPrefs.GetString("coins", "fallback"));
                });
                t.Step(); // written at the end of the frame
                Assert.True(File.Exists(Path.Combine(dir, "prefs.json")));
            }
            // The first host is disposed by now, so these values can come from nowhere but the
            // file.
            using var again = new TestHost(settings: new TestHostSettings { BareCore = true, DataDir = dir });
            again.Run(() =>
            {
                Assert.Equal(42, PlayerPrefs.GetInt("coins"));
                Assert.Equal(0.1f, PlayerPrefs.GetFloat("volume"));
                Assert.Equal("Mırnav çiçek", PlayerPrefs.GetString("name"));
            });
        }
        finally
        {
            // The second host is declared inside the try block, so it is disposed before its
            // folder is deleted here.
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void A_text_set_from_its_utf8_bytes_is_written_and_read_as_the_same_text_set_as_a_string()
    {
        // Mixes characters that JSON must escape (quotes, a backslash, newlines, a tab) with
        // letters outside ASCII and one outside the 16-bit range, so a difference between the two
        // write paths would show.
        const string text = "{\n  \"name\": \"Mırnav \\ \"çiçek\" \U0001F431\",\n  \"tab\": \"\t\"\n}";
        var asText = Path.Combine(Path.GetTempPath(), "prefs-" + Guid.NewGuid().ToString("N"));
        var asBytes = Path.Combine(Path.GetTempPath(), "prefs-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var t = new TestHost(settings: new TestHostSettings { BareCore = true, DataDir = asText }))
            {
                t.Run(() => PlayerPrefs.SetString("save", text));
                t.Step();
            }
            using (var t = new TestHost(settings: new TestHostSettings { BareCore = true, DataDir = asBytes }))
            {
                t.Host.prefs.SetStringUtf8("save", System.Text.Encoding.UTF8.GetBytes(text));
                // Read back before any step, so the bytes must be readable as text without a trip
                // through the file.
                Assert.Equal(text, t.Host.prefs.GetString("save"));
                t.Step();
                int writes = t.Host.prefs.WriteCount;
                // The same bytes again are no change.
                t.Host.prefs.SetStringUtf8("save", System.Text.Encoding.UTF8.GetBytes(text));
                t.Step();
                Assert.Equal(writes, t.Host.prefs.WriteCount);
            }
            // Compares the raw files, so even a different but equivalent escape would fail.
            Assert.Equal(File.ReadAllBytes(Path.Combine(asText, "prefs.json")), File.ReadAllBytes(Path.Combine(asBytes, "prefs.json")));
            using var again = new TestHost(settings: new TestHostSettings { BareCore = true, DataDir = asBytes });
            Assert.Equal(text, again.Host.prefs.GetString("save"));
        }
        finally
        {
            Directory.Delete(asText, true);
            Directory.Delete(asBytes, true);
        }
    }

    [Fact]
    public void Writing_an_equal_value_is_no_change_and_no_write()
    {
        using var t = new TestHost(settings: new TestHostSettings { BareCore = true });
        t.Run(() => PlayerPrefs.SetInt("k", 1));
        t.Step();
        // The first set has been written by now, so this count is the baseline that ten equal sets
        // must not raise.
        int writes = t.Host.prefs.WriteCount;
        for (int i = 0; i < 10; i++)
        {
            t.Run(() => PlayerPrefs.SetInt("k", 1));
            t.Step();
        }
        Assert.Equal(writes, t.Host.prefs.WriteCount);
    }

    [Fact]
    public void A_damaged_preferences_file_is_kept_aside_and_play_starts_empty()
    {
        var dir = Path.Combine(Path.GetTempPath(), "prefs-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            // The JSON is cut off before its closing braces, as if a write had stopped halfway.
            // The 5 in it must not be read.
            File.WriteAllText(Path.Combine(dir, "prefs.json"), "{ \"ints\": { \"coins\": 5 ");
            using var t = new TestHost(settings: new TestHostSettings { BareCore = true, DataDir = dir });
            Assert.Equal(0, t.Run(() => PlayerPrefs.GetInt("coins")));
            // The name ends in a varying part, hence the pattern; exactly one such file may exist.
            var aside = Directory.GetFiles(dir, "prefs.json.damaged-*");
            Assert.Single(aside);
            Assert.Equal("{ \"ints\": { \"coins\": 5 ", File.ReadAllText(aside[0]));
            Assert.Contains(t.Log, e => e.Level == LogLevel.Error && e.Message.Contains("kept as", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void App_data_paths_cannot_leave_their_folder()
    {
        var paths = new HostPaths(Path.GetTempPath(), Path.Combine(Path.GetTempPath(), "appdata"));
        // One path climbs out with dots and the other is rooted; both resolve to null, while a
        // plain relative path is accepted.
        Assert.Null(paths.ResolveAppData("../etc/passwd"));
        Assert.Null(paths.ResolveAppData("/etc/passwd"));
        Assert.NotNull(paths.ResolveAppData("Resources/levels/1.txt"));
    }
}
