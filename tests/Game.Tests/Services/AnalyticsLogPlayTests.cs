using Game.Tests.Launch;

namespace Game.Tests.Services;

/// <summary>
/// Analytics as a launch meets them: the start-up hears its push registration token, and "analytics.log" is written
/// in the data folder beside the preferences, wherever that folder is.
/// </summary>
[Collection("Game")]
public class AnalyticsLogPlayTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "petgame-analytics-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [Fact]
    public void A_launch_from_the_splash_logs_the_token_it_was_given_and_starts_the_log_in_its_data_folder()
    {
        using var d = GameDriver.FromSplash(dataDir: _dir);
        // The token comes on a worker thread after the dependency check.
        Assert.True(SpinWait.SpinUntil(() => d.T.Run(() => d.Host.log.Contains("Received a push registration token.")), TimeSpan.FromSeconds(30)),
            "no registration token was logged");
        var log = Path.Combine(_dir, "analytics.log");
        Assert.True(File.Exists(log), "no analytics.log in the data folder");
        var lines = File.ReadAllLines(log);
        Assert.Contains(lines, l => l.Contains("\"kind\":\"session\"", StringComparison.Ordinal));
        Assert.Empty(d.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_app_writes_analytics_log_beside_its_preferences(bool dataDirOption)
    {
        var data = dataDirOption ? Path.Combine(_dir, "chosen") : Path.Combine(_dir, "xdg", "petgame");
        var args = new List<string> { "--headless", "--frames", "30" };
        if (dataDirOption) args.AddRange(["--data-dir", data]);
        var run = AppProcess.Run(args, new Dictionary<string, string?> { ["XDG_DATA_HOME"] = Path.Combine(_dir, "xdg") });

        Assert.Equal(0, run.ExitCode);
        Assert.True(File.Exists(Path.Combine(data, "prefs.json")), "no preferences in " + data);
        Assert.True(File.Exists(Path.Combine(data, "analytics.log")), "no analytics.log beside the preferences in " + data);
    }
}
