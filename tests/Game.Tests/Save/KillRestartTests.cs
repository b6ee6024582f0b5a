using System.Diagnostics;
using System.Text.Json.Nodes;
using Game.Core;

namespace Game.Tests.Save;

/// <summary>Runs the app itself as a child process on one data folder, kills it right after a save and starts it again.</summary>
[Collection("Game")]
public class KillRestartTests : IDisposable
{
    private static readonly TimeSpan s_limit = TimeSpan.FromSeconds(90);

    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "petgame-kill-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void A_process_killed_right_after_a_save_action_keeps_that_save_for_the_next_launch()
    {
        // First launch: through the splash and the naming screen (its start button tapped) to the hub, which marks
        // the game as entered.
        Directory.CreateDirectory(_dataDir);
        var naming = Path.Combine(_dataDir, "name.txt");
        File.WriteAllText(naming, "250 move 540 480\n250 down 540 480\n252 up 540 480\n");
        Run("--frames", "320", "--input", naming);
        Assert.Equal(1, Prefs()["ints"]![ActionManager.FirstRunKey]!.GetValue<int>());
        Assert.Equal(100, SavedCoins());

        // Collect a coin and save, then kill the process while it keeps running.
        using (var app = Start("--scene", "SaveCheck"))
        {
            try
            {
                var deadline = Stopwatch.StartNew();
                while (SavedCoins() != 101)
                {
                    Assert.True(deadline.Elapsed < s_limit, "the save never reached the disk");
                    Assert.False(app.WaitForExit(20), "the app ended by itself");
                }
                app.Kill(entireProcessTree: true);
                app.WaitForExit();
            }
            finally
            {
                if (!app.HasExited) app.Kill(entireProcessTree: true);
            }
        }
        Assert.Equal(101, SavedCoins());

        // A normal launch through the splash loads the save instead of starting a new game ...
        Run("--frames", "300");
        Assert.Equal(101, SavedCoins());
        // ... and the game it loaded holds the coin: one more makes 102.
        Run("--scene", "SaveCheck", "--frames", "3");
        Assert.Equal(102, SavedCoins());
    }

    private void Run(params string[] args)
    {
        using var app = Start(args);
        try
        {
            Assert.True(app.WaitForExit((int)s_limit.TotalMilliseconds), "the app did not finish");
            Assert.True(app.ExitCode == 0, $"the app failed: {app.StandardError.ReadToEnd()}");
        }
        finally
        {
            if (!app.HasExited) app.Kill(entireProcessTree: true);
        }
    }

    private Process Start(params string[] args)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = false,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(AppPath());
        foreach (var a in new[] { "--headless", "--data-dir", _dataDir, "--fail-on-error" }) info.ArgumentList.Add(a);
        foreach (var a in args) info.ArgumentList.Add(a);
        return Process.Start(info) ?? throw new InvalidOperationException("the app could not be started");
    }

    private JsonObject Prefs()
    {
        var path = Path.Combine(_dataDir, "prefs.json");
        try
        {
            return File.Exists(path) ? (JsonObject)JsonNode.Parse(File.ReadAllText(path))! : new JsonObject();
        }
        catch (IOException)
        {
            // Caught between the write of the temporary file and its rename; the next look finds it.
            return new JsonObject();
        }
    }

    private int? SavedCoins()
    {
        var save = Prefs()["strings"]?[ActionManager.SaveKey]?.GetValue<string>();
        return string.IsNullOrEmpty(save) ? null : JsonNode.Parse(save)!["coin"]!.GetValue<int>();
    }

    /// <summary>The app built beside these tests, in the same configuration.</summary>
    private static string AppPath()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var config = here.Parent!.Name; // bin/<config>/net10.0
        var root = here;
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "PetGame.slnx"))) root = root.Parent;
        Assert.NotNull(root);
        var app = Path.Combine(root.FullName, "src", "App", "bin", config, "net10.0", "PetGame.dll");
        Assert.True(File.Exists(app), $"the app is not built at {app}");
        return app;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(_dataDir, true);
        }
        catch (DirectoryNotFoundException)
        {
        }
    }
}
