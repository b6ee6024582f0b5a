/*
 * Runs the built app headless through AppProcess with bad command-line input and checks how it
 * ends. An unusable option value has to stop the run with status 2 and a single error line, while
 * one bad line inside a readable script is only reported and the run still ends with 0. Each case
 * works in its own temporary folder, since xUnit makes a new instance per case and Dispose deletes
 * the folder.
 */
namespace Game.Tests.Launch;

/// <summary>Command-line input the app cannot use ends the run with one line and status 2, before anything is played.</summary>
public class CommandLineTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("petgame-cli-").FullName;

    [Theory]
    [InlineData("--clock-offset", "NaN", "--clock-offset")]
    [InlineData("--clock-offset", "Infinity", "--clock-offset")]
    [InlineData("--clock-offset", "1e300", "--clock-offset")]
    [InlineData("--clock-offset", "-900000", "--clock-offset")]
    [InlineData("--clock-offset", "soon", "--clock-offset")]
    [InlineData("--input", "MISSING", "could not be read")]
    [InlineData("--input", "FOLDER", "could not be read")]
    public void Unusable_input_exits_2_with_one_line(string option, string value, string message)
    {
        // Attribute arguments must be constants, so the paths are put in here: one names a file
        // that does not exist, the other a folder that cannot be read as a file. Values such as
        // "1e300" pass through unchanged.
        value = value.Replace("MISSING", Path.Combine(_dir, "no-such-script.txt"), StringComparison.Ordinal)
            .Replace("FOLDER", _dir, StringComparison.Ordinal);
        var data = Path.Combine(_dir, "data");
        var run = AppProcess.Run(["--headless", "--frames", "2", "--data-dir", data, option, value]);
        Assert.Equal(2, run.ExitCode);
        var line = Assert.Single(run.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(message, line);
        Assert.False(Directory.Exists(data), "the run got as far as the data folder");
    }

    [Fact]
    public void A_bad_script_line_is_reported_once_and_the_rest_plays()
    {
        var script = Path.Combine(_dir, "taps.txt");
        File.WriteAllText(script, "1 move 10 10\n2 keydown Space,Escape\n3 keyup Space\n");
        var run = AppProcess.Run(["--headless", "--frames", "5", "--data-dir", Path.Combine(_dir, "data"), "--input", script]);
        Assert.Equal(0, run.ExitCode);
        // The report may come on either stream, so both are searched together.
        var reports = (run.Out + run.Error).Split('\n').Where(l => l.Contains("taps.txt line 2", StringComparison.Ordinal));
        Assert.Single(reports);
    }

    public void Dispose() => Directory.Delete(_dir, true);
}
