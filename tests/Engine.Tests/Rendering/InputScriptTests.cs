/*
 * Covers input scripts from text to game: `InputScript.Parse` turns lines of frame number, event
 * and arguments into a frame-ordered event list plus a list of errors, and `InputScriptPlayer`
 * feeds those events to the host through the backend. The parsing tests compare the lists
 * directly. The playback test loads a scene with a recorder behaviour and alternates polling and
 * stepping, so what the game reads from `Input` can be matched to the frame numbers in the script.
 */
namespace Engine.Tests.Rendering;

public class InputScriptTests
{
    [Fact]
    public void Reads_pointer_and_key_events_in_frame_order()
    {
        var script = InputScript.Parse("""
            # a tap and a back press
            3 down 100 200.5
            3 up 100 200.5

            1 move 10 20
            5 keydown Escape
            6 keyup Escape
            """);
        Assert.Empty(script.Errors);
        // The frame 1 move stands after the frame 3 lines in the text but comes first here, while
        // down stays ahead of up within frame 3.
        Assert.Equal(
            [
                (1, new InputEvent(InputEventKind.PointerMove, new Vector2(10, 20))),
                (3, new InputEvent(InputEventKind.PointerDown, new Vector2(100, 200.5f))),
                (3, new InputEvent(InputEventKind.PointerUp, new Vector2(100, 200.5f))),
                (5, new InputEvent(InputEventKind.KeyDown, Key: KeyCode.Escape)),
                (6, new InputEvent(InputEventKind.KeyUp, Key: KeyCode.Escape)),
            ],
            script.Events);
    }

    /// <summary>
    /// "27" and comma-joined names are forms that .NET enum parsing accepts, so the parser has to
    /// turn them away itself; a misspelt name fails either way.
    /// </summary>
    [Theory]
    [InlineData("x down 1 2", "not a frame number")]
    [InlineData("-1 down 1 2", "not a frame number")]
    [InlineData("4 press 1 2", "unknown event")]
    [InlineData("4 down 1", "takes an x and a y")]
    [InlineData("4 move 1 two", "not a number")]
    [InlineData("4 keydown Escpe", "not a key name")]
    [InlineData("4 keydown 27", "not a key name")]
    [InlineData("4 keydown Space,Escape", "not a key name")]
    [InlineData("4 keyup A,B", "not a key name")]
    [InlineData("4", "expected a frame number and an event")]
    public void A_bad_line_is_reported_with_its_number_and_skipped(string bad, string problem)
    {
        using var t = new TestHost();
        var script = t.Run(() => InputScript.Parse("1 down 5 5\n# fine\n" + bad + "\n2 up 5 5", "taps.txt"));
        Assert.Equal(2, script.Events.Count);
        var error = Assert.Single(script.Errors);
        Assert.Contains("taps.txt line 3", error);
        Assert.Contains(problem, error);
        Assert.Contains(t.Log, e => e.Level == LogLevel.Error && e.Message.Contains("line 3"));
    }

    [Fact]
    public void A_long_script_in_any_order_loads_in_frame_order_keeping_the_file_order_within_a_frame()
    {
        // With 5000 possible frames, about 80 lines share a frame, enough for an unstable sort to
        // show. The fixed seed makes a failure repeatable.
        const int lines = 400_000;
        var rng = new System.Random(7);
        var frames = Enumerable.Range(0, lines).Select(_ => rng.Next(0, 5000)).ToArray();
        // The x of each line is its line number, so the order within a frame can be checked.
        var text = string.Join('\n', frames.Select((f, i) => $"{f} move {i} 0"));
        var script = InputScript.Parse(text);
        Assert.Empty(script.Errors);
        Assert.Equal(lines, script.Events.Count);
        for (int i = 1; i < lines; i++)
        {
            var (a, b) = (script.Events[i - 1], script.Events[i]);
            // Strict comparison also catches a duplicated event. Line numbers below 400,000 are
            // exact in a float, so neighbours never compare equal by rounding.
            Assert.True(a.frame < b.frame || (a.frame == b.frame && a.e.Position.X < b.e.Position.X), $"events {i - 1} and {i} are out of order");
        }
    }

    private sealed class PressRecorder : Behaviour
    {
        public readonly List<string> seen = new();

        protected override void Update()
        {
            // The button and key checks hold for the frame of the change, so a press kept down
            // from frame 3 to 5 is recorded once.
            if (Input.GetMouseButtonDown(0)) seen.Add($"down {Time.frameCount} {Input.mousePosition.X} {Input.mousePosition.Y}");
            if (Input.GetMouseButtonUp(0)) seen.Add($"up {Time.frameCount}");
            if (Input.GetKeyDown(KeyCode.Escape)) seen.Add($"back {Time.frameCount}");
        }
    }

    [Fact]
    public void The_player_delivers_each_event_on_its_frame()
    {
        using var t = new TestHost();
        PressRecorder? rec = null;
        t.Host.scenes.Register("S", () => rec = new GameObject("r").AddComponent<PressRecorder>());
        t.Host.LoadSceneNow("S");
        var player = new InputScriptPlayer(InputScript.Parse("3 down 40 50\n5 up 40 50\n7 keydown Escape\n8 keyup Escape"));
        t.Backend.Script = player;
        for (int i = 0; i < 10; i++)
        {
            // Polling comes before the step so that `Update` sees an event in the frame it was
            // scripted for; the other way round, the recorded frames would be late.
            t.Backend.PollEvents(t.Host);
            t.Step();
        }
        Assert.Equal(["down 3 40 50", "up 5", "back 7"], rec!.seen);
        // The key release on frame 8 leaves no record in `seen`, so this is what shows that the
        // script was played to its end.
        Assert.True(player.Finished);
    }
}
