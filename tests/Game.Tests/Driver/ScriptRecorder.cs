using System.Globalization;
using System.Text;

namespace Game.Tests;

/// <summary>
/// Pointer input for a headless playthrough that also writes what it does as an `--input` script, so the same play
/// can be replayed in the window and screenshotted. A saga's test derives its own gestures (a drag, a shot) from
/// <see cref="Move"/>, <see cref="Down"/> and <see cref="Up"/>.
/// </summary>
public class ScriptRecorder(TestHost t)
{
    protected readonly TestHost T = t;

    /// <summary>The script so far, one event a line; marks are comment lines.</summary>
    public readonly StringBuilder Script = new();

    /// <summary>Named moments of the play and the frame each was reached at (where to take a screenshot).</summary>
    public readonly List<(string what, int frame)> Marks = new();

    /// <summary>The frame the next event reaches the game in a replay (frame 1 is the first).</summary>
    protected int Frame => T.Host.time.FrameCount + 1;

    private void Log(string kind, Vector2 p) =>
        Script.Append(CultureInfo.InvariantCulture, $"{Frame} {kind} {(int)MathF.Round(p.X)} {(int)MathF.Round(p.Y)}\n");

    public void Mark(string what)
    {
        Marks.Add((what, Frame));
        Script.Append(CultureInfo.InvariantCulture, $"# {Frame} {what}\n");
    }

    public void Move(Vector2 p) { Log("move", p); T.PointerMove(p); }

    public void Down(Vector2 p) { Log("down", p); T.PointerDown(p); }

    public void Up(Vector2 p) { Log("up", p); T.PointerUp(p); }

    public void Tap(Vector2 p)
    {
        Move(p);
        Down(p);
        T.Step();
        Up(p);
        T.Step();
    }

    /// <summary>Taps the centre of the named object: a UI element's rectangle, or a world object under the camera.</summary>
    public void Press(string name) => Tap(Screen(name));

    public Vector2 Screen(string name) => T.Run(() =>
    {
        var go = GameObject.Find(name) ?? throw new InvalidOperationException(name + " is not on screen");
        if (go.transform is RectTransform rt) return RectTransformUtility.ScreenRect(rt).center;
        var s = Camera.main!.WorldToScreenPoint(go.transform.position);
        return new Vector2(s.X, s.Y);
    });

    /// <summary>
    /// From the hub as it opens: the notice it may show is closed, the games panel opened and the game's button
    /// pressed.
    /// </summary>
    public void OpenGameFromHub(string gameButton)
    {
        T.Step(30);
        if (T.Run(() => GameObject.Find("Ok Button")) is not null) Press("Ok Button");
        T.Step(20);
        Press("Games Button");
        T.Step(20);
        Press(gameButton);
    }

    /// <summary>With <paramref name="variable"/> naming a file, writes the script there and the marks beside it.</summary>
    public void SaveIfAsked(string variable)
    {
        if (Environment.GetEnvironmentVariable(variable) is not { Length: > 0 } file) return;
        File.WriteAllText(file, Script.ToString());
        if (Marks.Count > 0)
            File.WriteAllText(file + ".marks", string.Join("\n", Marks.Select(m => m.what + " " + m.frame.ToString(CultureInfo.InvariantCulture))));
    }
}
