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
                    Assert.Equal(0f, PlayerPrefs.GetFloat("coins"));
                    Assert.Equal("fallback", PlayerPrefs.GetString("coins", "fallback"));
                });
                t.Step(); // written at the end of the frame
                Assert.True(File.Exists(Path.Combine(dir, "prefs.json")));
            }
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
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void Writing_an_equal_value_is_no_change_and_no_write()
    {
        using var t = new TestHost(settings: new TestHostSettings { BareCore = true });
        t.Run(() => PlayerPrefs.SetInt("k", 1));
        t.Step();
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
            File.WriteAllText(Path.Combine(dir, "prefs.json"), "{ \"ints\": { \"coins\": 5 ");
            using var t = new TestHost(settings: new TestHostSettings { BareCore = true, DataDir = dir });
            Assert.Equal(0, t.Run(() => PlayerPrefs.GetInt("coins")));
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
        Assert.Null(paths.ResolveAppData("../etc/passwd"));
        Assert.Null(paths.ResolveAppData("/etc/passwd"));
        Assert.NotNull(paths.ResolveAppData("Resources/levels/1.txt"));
    }
}
