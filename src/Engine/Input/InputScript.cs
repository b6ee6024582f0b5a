using System.Globalization;

namespace Engine;

/// <summary>
/// Recorded input to play back, one event a line:
/// <c>&lt;frame&gt; down|move|up &lt;x&gt; &lt;y&gt;</c> (logical pixels, origin bottom left) or
/// <c>&lt;frame&gt; keydown|keyup &lt;KeyCode name&gt;</c>. Blank lines and lines starting with # are skipped.
/// A bad line is logged with its number and left out.
/// </summary>
public sealed class InputScript
{
    private List<(int frame, InputEvent e)> _events = new();
    private readonly List<string> _errors = new();

    public IReadOnlyList<(int frame, InputEvent e)> Events => _events;

    /// <summary>The lines that could not be read, with their line numbers.</summary>
    public IReadOnlyList<string> Errors => _errors;

    public static InputScript Load(string path) => Parse(File.ReadAllText(path), Path.GetFileName(path));

    public static InputScript Parse(string text, string source = "input script")
    {
        var script = new InputScript();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            string? problem = script.ReadLine(line);
            if (problem is null) continue;
            string message = $"{source} line {i + 1}: {problem} (\"{line}\")";
            script._errors.Add(message);
            if (EngineHost.CurrentOrNull is not null) Debug.LogError(message);
        }
        // Frame order; events of one frame stay in the order of the file (the sort is stable).
        script._events = script._events.OrderBy(e => e.frame).ToList();
        return script;
    }

    private string? ReadLine(string line)
    {
        var parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 2) return "expected a frame number and an event";
        if (!int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int frame) || frame < 0)
            return $"\"{parts[0]}\" is not a frame number";
        string kind = parts[1].ToLowerInvariant();
        switch (kind)
        {
            case "down":
            case "move":
            case "up":
                if (parts.Length != 4) return $"\"{kind}\" takes an x and a y";
                if (!float.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out float x) || !float.IsFinite(x))
                    return $"\"{parts[2]}\" is not a number";
                if (!float.TryParse(parts[3], NumberStyles.Float, CultureInfo.InvariantCulture, out float y) || !float.IsFinite(y))
                    return $"\"{parts[3]}\" is not a number";
                var k = kind == "down" ? InputEventKind.PointerDown : kind == "up" ? InputEventKind.PointerUp : InputEventKind.PointerMove;
                Add(frame, new InputEvent(k, new Vector2(x, y)));
                return null;
            case "keydown":
            case "keyup":
                if (parts.Length != 3) return $"\"{kind}\" takes one key name";
                // One key by its name: the enum parser would also take numbers and comma-joined lists of names.
                if (!IsName(parts[2]) || !Enum.TryParse(parts[2], ignoreCase: false, out KeyCode key) || !Enum.IsDefined(key))
                    return $"\"{parts[2]}\" is not a key name";
                Add(frame, new InputEvent(kind == "keydown" ? InputEventKind.KeyDown : InputEventKind.KeyUp, Key: key));
                return null;
            default:
                return $"unknown event \"{parts[1]}\" (down, move, up, keydown or keyup)";
        }
    }

    private void Add(int frame, InputEvent e) => _events.Add((frame, e));

    private static bool IsName(string s)
    {
        if (!char.IsAsciiLetter(s[0])) return false;
        foreach (var c in s)
            if (!char.IsAsciiLetterOrDigit(c)) return false;
        return true;
    }
}

/// <summary>
/// Feeds a script's events to a host, each on its frame: call <see cref="Pump"/> before every frame. Events of frame
/// N are seen by the frame whose <c>Time.frameCount</c> is N; events already due go at once.
/// </summary>
public sealed class InputScriptPlayer(InputScript script)
{
    private int _next;

    public InputScript Script { get; } = script;

    public bool Finished => _next >= Script.Events.Count;

    public void Pump(EngineHost host)
    {
        int upcoming = host.time.FrameCount + 1;
        var events = Script.Events;
        while (_next < events.Count && events[_next].frame <= upcoming)
        {
            host.input.Enqueue(events[_next].e);
            _next++;
        }
    }
}
