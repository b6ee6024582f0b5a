/*
 * Takes the input script out of README.md, parses it and plays it against a fresh splash start, so
 * the documented example cannot drift from the game. ScriptLine picks the event lines,
 * InputScriptPlayer feeds them to the host frame by frame, and CardShown watches the notice that
 * the tap has to close.
 */
using System.Text.RegularExpressions;
using Game.Tests.Save;

namespace Game.Tests.Launch;

/// <summary>The README's example input script, played on a first launch from the splash.</summary>
[Collection("Game")]
public partial class ReadmeInputExampleTests
{
    /// <summary>
    /// Matches a four-space indented line with a frame number and an event name, such as "    12
    /// move 5 5"; prose and shell examples are passed over.
    /// </summary>
    [GeneratedRegex(@"^    \d+ (move|down|up|keydown|keyup) ", RegexOptions.Multiline)]
    private static partial Regex ScriptLine();

    [Fact]
    public void The_readme_script_taps_the_button_it_names()
    {
        var readme = File.ReadAllText(Path.Combine(AppProcess.RepositoryRoot(), "README.md"));
        var lines = readme.Split('\n').Where(l => ScriptLine().IsMatch(l)).ToArray();
        Assert.Equal(6, lines.Length);
        var script = InputScript.Parse(string.Join('\n', lines), "README");
        Assert.Empty(script.Errors);

        using var t = SplashHost.Start();
        var player = new InputScriptPlayer(script);
        bool cardShown = false;
        // Ends once the script is played out and the card is hidden, with 600 frames as the bound
        // if the card never closes.
        for (int frame = 0; frame < 600 && !(player.Finished && !CardShown(t)); frame++)
        {
            // Events are pumped before the step so that the step handles them in the same frame.
            player.Pump(t.Host);
            t.Step();
            // Remembers that the card was seen; without it, a card that never opened would pass as
            // one that was closed.
            cardShown |= CardShown(t);
        }
        Assert.True(cardShown, "the what's-new card never showed");
        Assert.True(player.Finished && t.ActiveScene == "RoomGame" && !CardShown(t), "the tap did not close the card over the game room");
    }

    private static bool CardShown(TestHost t) =>
        t.Run(() => GameObject.Find("Update Info Panel")) is { activeInHierarchy: true };
}
