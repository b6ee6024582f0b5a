/*
 * Starts the app without `--headless` and with the display variables removed or pointing nowhere,
 * then checks its exit code and output. The first test plants a save and requires the failed start
 * to leave its bytes untouched and add no file beside it. The second shows that `--list-scenes`
 * needs no display.
 */
namespace Game.Tests.Launch;

/// <summary>The window build started where there is no display.</summary>
public class NoDisplayTests : IDisposable
{
    /// <summary>
    /// Only a unique name is made here. The first test creates the folder itself, and the scene
    /// listing is given a path that does not exist yet.
    /// </summary>
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "petgame-nodisplay-" + Guid.NewGuid().ToString("N"));

    [Theory]
    [InlineData(null)] // no display at all, as over a remote shell
    [InlineData(":64999")] // a display that is not there
    public void Without_a_display_the_app_says_so_in_one_line_and_exits_1_leaving_the_save_alone(string? display)
    {
        Directory.CreateDirectory(_dataDir);
        var prefs = Path.Combine(_dataDir, "prefs.json");
        // Kept as raw bytes so that the later comparison also catches a save that was rewritten
        // with the same content but other formatting.
        var saved = """{"ints":{"IsEnterPurrkinCat":1},"floats":{},"strings":{"GameSaveData":"{\"coin\":321}"}}"""u8.ToArray();
        File.WriteAllBytes(prefs, saved);

        var run = AppProcess.Run(["--data-dir", _dataDir, "--frames", "30"],
            new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null });

        Assert.Equal(1, run.ExitCode);
        var lines = run.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var line = Assert.Single(lines);
        Assert.Contains("No display found", line);
        Assert.Contains("--headless", line);
        Assert.Equal(saved, File.ReadAllBytes(prefs));
        Assert.Equal([prefs], Directory.GetFiles(_dataDir, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void Without_a_display_the_scenes_are_still_listed()
    {
        var run = AppProcess.Run(["--data-dir", _dataDir, "--list-scenes"],
            new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });

        Assert.Equal(0, run.ExitCode);
        var names = run.Out.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Contains("Splash", names);
        Assert.Contains("RoomGame", names);
    }

    /// <summary>
    /// The folder may be missing after the scene listing, which does not create it in the test, so
    /// that one exception is swallowed; others still fail the test.
    /// </summary>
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
