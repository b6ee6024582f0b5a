/*
 * Checks the immediate-mode GUI through behaviours whose OnGUI issues the controls. Each test
 * loads a scene with such behaviours, steps the host and then inspects either a click counter or
 * the host's draw list, which holds quads in Items and texts with their bounds in Drawn. Positions
 * are in GUI coordinates on a 1080 by 1920 screen, so pointer input has to be flipped first. The
 * second test class covers automatic layout.
 */
namespace Engine.Tests.Art;

public class GuiTests
{
    private sealed class ButtonProbe : Behaviour
    {
        public int clicks;

        protected override void OnGUI()
        {
            if (GUI.Button(new Rect(100, 100, 200, 100), "Go")) clicks++;
        }
    }

    private sealed class Layer : Behaviour
    {
        public int guiDepth;
        public string label = "";
        public float alpha = 1f;

        protected override void OnGUI()
        {
            // Set from within OnGUI, so the depth for this behaviour's drawing is known only once
            // it has run.
            GUI.depth = guiDepth;
            GUI.color = new Color(1, 1, 1, alpha);
            GUI.DrawTexture(new Rect(0, 0, Screen.width, Screen.height), 0);
            GUI.Label(new Rect(10, 10, 400, 60), label);
        }
    }

    // Input comes with the origin at the bottom left; the GUI's is at the top left.
    private static Vector2 At(float x, float y) => new(x, 1920 - y);

    private static (TestHost, ButtonProbe) HostWithButton()
    {
        var t = new TestHost();
        ButtonProbe? probe = null;
        t.Host.scenes.Register("S", () => probe = new GameObject("b").AddComponent<ButtonProbe>());
        t.Host.LoadSceneNow("S");
        // One frame runs OnGUI before any pointer input arrives.
        t.Step();
        return (t, probe!);
    }

    /// <summary>
    /// The button covers x 100 to 300 and y 100 to 200: (150, 150) and (250, 180) are on it, (500,
    /// 500) is not. The rows are a click, a press dragged off, and a release dragged on.
    /// </summary>
    [Theory]
    [InlineData(150, 150, 250, 180, 1)]
    [InlineData(150, 150, 500, 500, 0)]
    [InlineData(500, 500, 150, 150, 0)]
    public void ButtonClicksOnlyWhenPressedAndReleasedOverIt(float downX, float downY, float upX, float upY, int clicks)
    {
        var (t, probe) = HostWithButton();
        using (t)
        {
            t.PointerMove(At(downX, downY));
            t.PointerDown(At(downX, downY));
            t.Step();
            Assert.Equal(0, probe.clicks);
            t.PointerMove(At(upX, upY));
            t.PointerUp(At(upX, upY));
            t.Step();
            Assert.Equal(clicks, probe.clicks);
            // Further frames without input must not count the same click again.
            t.Step(3);
            Assert.Equal(clicks, probe.clicks);
        }
    }

    [Fact]
    public void LowerDepthDrawsOnTopWhateverTheCallOrder()
    {
        using var t = new TestHost();
        t.Host.scenes.Register("S", () =>
        {
            // Keeps depth 0, between back at 5 and overlay at -10. Creation order is front, back,
            // overlay, so sorting by depth has to swap the first two.
            new GameObject("front").AddComponent<Layer>().label = "Front";
            var back = new GameObject("back").AddComponent<Layer>();
            back.label = "Back";
            back.guiDepth = 5;
            var overlay = new GameObject("overlay").AddComponent<Layer>();
            overlay.label = "Fade";
            overlay.guiDepth = -10;
            overlay.alpha = 0.5f;
        });
        t.Host.LoadSceneNow("S");
        t.Step(2);

        var drawn = t.Host.drawList.Drawn;
        Assert.Equal(["Back", "Front", "Fade"], drawn.ToArray().Select(d => d.Text));
        // The last full-screen quad is the half-transparent overlay, over everything else.
        var items = t.Host.drawList.Items;
        int lastFull = -1;
        // P2 is the corner opposite the origin, so this picks out full-screen quads, and the last
        // match is the one drawn on top.
        for (int i = 0; i < items.Length; i++)
            if (items[i].Texture == 0 && items[i].P2 == new Vector2(1080, 1920)) lastFull = i;
        Assert.Equal(0.5f, items[lastFull].Color.a);
        // One quad for each layer, although two frames were stepped: the list holds a single
        // frame's drawing.
        Assert.Equal(3, items.ToArray().Count(c => c.Texture == 0 && c.P2 == new Vector2(1080, 1920)));
    }

    [Fact]
    public void MatrixScalesWhatIsDrawnAboutThePivot()
    {
        using var t = new TestHost();
        t.Host.scenes.Register("S", () => new GameObject("m").AddComponent<Scaled>());
        t.Host.LoadSceneNow("S");
        t.Step(2);
        var quad = t.Host.drawList.Items[0];
        // Each coordinate is scaled about 100: 100 + (75 - 100) * 2 = 50 and 100 + (175 - 100) * 2
        // = 250.
        Assert.Equal(new Vector2(50, 50), quad.P0);
        Assert.Equal(new Vector2(250, 250), quad.P2);
    }

    private sealed class Scaled : Behaviour
    {
        protected override void OnGUI()
        {
            GUIUtility.ScaleAroundPivot(new Vector2(2, 2), new Vector2(100, 100));
            GUI.DrawTexture(new Rect(75, 75, 100, 100), 0);
        }
    }
}

/// <summary>
/// Controls here are given no rectangles; their places follow from the area and the order of the
/// calls.
/// </summary>
public class GuiLayoutTests
{
    private sealed class Stack : Behaviour
    {
        protected override void OnGUI()
        {
            GUILayout.BeginArea(new Rect(100, 200, 400, 800));
            GUILayout.BeginVertical();
            GUILayout.Label("First");
            GUILayout.Space(50);
            GUILayout.Button("Second");
            GUILayout.Box("Third");
            GUILayout.EndVertical();
            GUILayout.EndArea();
        }
    }

    [Fact]
    public void ControlsStackDownTheAreaAtItsWidth()
    {
        using var t = new TestHost();
        t.Host.scenes.Register("S", () => new GameObject("s").AddComponent<Stack>());
        t.Host.LoadSceneNow("S");
        t.Step(2);

        var d = t.Host.drawList.Drawn.ToArray();
        Assert.Equal(["First", "Second", "Third"], d.Select(x => x.Text));
        // Controls fill the area's full width from its left edge, with no inset.
        Assert.All(d, x => Assert.Equal(100f, x.Bounds.x));
        Assert.All(d, x => Assert.Equal(400f, x.Bounds.width));
        Assert.Equal(200f, d[0].Bounds.y);
        // Compared with at least, not equality, so margins between controls may add to the 50
        // units of space.
        Assert.True(d[1].Bounds.y >= d[0].Bounds.yMax + 50f);
        Assert.True(d[2].Bounds.y >= d[1].Bounds.yMax);
    }
}
