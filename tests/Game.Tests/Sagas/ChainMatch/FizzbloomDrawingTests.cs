/*
 * Checks line drawing by looking at the quad it puts in the draw list. LineProbe calls one of the
 * eight DrawLine forms in its OnGUI and then draws a marker; Draw hosts the probe in a small
 * scene, steps two frames and returns the line's bounds, texture and colour together with the
 * marker and the probe. It relies on the line and the marker being the last two items in the list,
 * in that order, so nothing may be drawn after them.
 */
using Game.Sagas.ChainMatch;

namespace Game.Tests.Sagas.ChainMatch;

[Collection("Game")]
public class FizzbloomDrawingTests
{
    /// <summary>Draws one line in its OnGUI with the form picked by <see cref="form"/>.</summary>
    private sealed class LineProbe : Behaviour
    {
        /// <summary>
        /// Forms 0 to 3 take a Rect and 4 to 7 take two points. Within each four, the odd numbers
        /// add a colour and the upper two a width, so form 3 is Rect, colour and width.
        /// </summary>
        public int form;
        public Vector2 a, b;
        public Color colour;
        public float width;
        public Color guiColour = Color.White;
        /// <summary>
        /// Read back after the line is drawn, so that a test can tell whether DrawLine put the GUI
        /// colour back.
        /// </summary>
        public Color colourAfter;

        protected override void OnGUI()
        {
            // Set before the line, as the forms without a colour of their own draw in this one.
            GUI.color = guiColour;
            // Width and height carry the step from a to b, and go negative when b lies to the left
            // of a or above it.
            var rect = new Rect(a.X, a.Y, b.X - a.X, b.Y - a.Y);
            switch (form)
            {
                case 0: FizzbloomDrawing.DrawLine(rect); break;
                case 1: FizzbloomDrawing.DrawLine(rect, colour); break;
                case 2: FizzbloomDrawing.DrawLine(rect, width); break;
                case 3: FizzbloomDrawing.DrawLine(rect, colour, width); break;
                case 4: FizzbloomDrawing.DrawLine(a, b); break;
                case 5: FizzbloomDrawing.DrawLine(a, b, colour); break;
                case 6: FizzbloomDrawing.DrawLine(a, b, width); break;
                case 7: FizzbloomDrawing.DrawLine(a, b, colour, width); break;
            }
            colourAfter = GUI.color;
            // Drawn after the line: the matrix must be back to the identity.
            GUI.DrawTexture(new Rect(10, 10, 20, 20), 0);
        }
    }

    private static (Rect line, DrawCommand marker, LineProbe probe, int texture, Color colour) Draw(int form, Vector2 a, Vector2 b, float width)
    {
        using var t = new TestHost();
        LineProbe? probe = null;
        t.Host.scenes.Register("S", () =>
        {
            probe = new GameObject("line").AddComponent<LineProbe>();
            probe.form = form;
            probe.a = a;
            probe.b = b;
            probe.width = width;
            // Opaque red for the line against half-clear blue for the GUI, so the two cannot be
            // confused in the result.
            probe.colour = new Color(1f, 0f, 0f, 1f);
            probe.guiColour = new Color(0f, 0f, 1f, 0.5f);
        });
        t.Host.LoadSceneNow("S");
        t.Step(2);
        var items = t.Host.drawList.Items.ToArray();
        var q = items[^2];
        // A turned quad has its corners in another order, so the bounds are taken over all four
        // instead of reading P0 as the top left.
        float minX = Min(q.P0.X, q.P1.X, q.P2.X, q.P3.X), maxX = Max(q.P0.X, q.P1.X, q.P2.X, q.P3.X);
        float minY = Min(q.P0.Y, q.P1.Y, q.P2.Y, q.P3.Y), maxY = Max(q.P0.Y, q.P1.Y, q.P2.Y, q.P3.Y);
        return (new Rect(minX, minY, maxX - minX, maxY - minY), items[^1], probe!, q.Texture, q.Color);
    }

    private static float Min(params float[] v) => v.Min();
    private static float Max(params float[] v) => v.Max();

    // A line from a to b of width w covers, for a horizontal line, x from a.x to b.x and the w rows centred half a
    // pixel below a.y; turned onto a vertical line, it spans a.y to b.y and is w wide, mirrored about a.
    [Theory]
    [InlineData(4, 100, 100, 300, 100, 1, 100, 300, 100, 101)]
    [InlineData(6, 100, 100, 300, 100, 4, 100, 300, 98.5, 102.5)]
    [InlineData(7, 100, 100, 300, 100, 4, 100, 300, 98.5, 102.5)]
    [InlineData(6, 100, 100, 100, 300, 4, 97.5, 101.5, 100, 300)]
    [InlineData(6, 100, 300, 100, 100, 4, 98.5, 102.5, 100, 300)]
    [InlineData(6, 300, 100, 100, 100, 4, 100, 300, 97.5, 101.5)]
    [InlineData(0, 100, 100, 300, 100, 1, 100, 300, 100, 101)]
    [InlineData(2, 100, 100, 100, 300, 4, 97.5, 101.5, 100, 300)]
    [InlineData(3, 100, 100, 300, 100, 4, 100, 300, 98.5, 102.5)]
    public void A_line_is_drawn_from_its_first_point_to_its_second_at_its_width(int form, float ax, float ay, float bx, float by,
        float width, float minX, float maxX, float minY, float maxY)
    {
        // For width 4 at y = 100 the centre is 100.5, and 2 either side gives 98.5 to 102.5. The
        // half pixel turns with the line: drawn downwards at x = 100 the centre is 99.5 and the
        // span 97.5 to 101.5; drawn upwards they are 100.5 and 98.5 to 102.5. Forms 0 and 4 take
        // no width and come out 1 thick.
        var (line, marker, _, texture, _) = Draw(form, new Vector2(ax, ay), new Vector2(bx, by), width);
        Assert.Equal(minX, line.x, 2);
        Assert.Equal(maxX, line.x + line.width, 2);
        Assert.Equal(minY, line.y, 2);
        Assert.Equal(maxY, line.y + line.height, 2);
        Assert.Equal(FizzbloomDrawing.lineTex, texture);
        Assert.NotEqual(0, texture);
        // The marker's corners must be those of its own rectangle, 10 and 10 + 20 = 30; a matrix
        // left turned or shifted by the line would move them.
        Assert.Equal(new Vector2(10, 10), marker.P0);
        Assert.Equal(new Vector2(30, 30), marker.P2);
    }

    [Fact]
    public void A_diagonal_line_reaches_its_end_point()
    {
        // The line's axis (half a pixel below a at the start) must pass next to b: a 3-4-5 line 50 long.
        var (line, _, _, _, _) = Draw(4, new Vector2(100, 100), new Vector2(130, 140), 1);
        // The direction is (0.6, 0.8), so half a pixel sideways is (-0.4, 0.3), and the corners
        // come to (100, 100), (99.2, 100.6), (130, 140) and (129.2, 140.6). The bounds, 99.2 to
        // 130 and 100 to 140.6, lie inside the ranges with some room.
        Assert.InRange(line.x + line.width, 129f, 131f);
        Assert.InRange(line.y + line.height, 140f, 141.5f);
        Assert.InRange(line.x, 98.5f, 100.5f);
        Assert.InRange(line.y, 99.5f, 101f);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void A_line_uses_its_colour_or_else_the_GUI_colour_and_gives_the_GUI_colour_back(int form, bool ownColour)
    {
        var (_, _, probe, _, colour) = Draw(form, new Vector2(100, 100), new Vector2(300, 100), 2);
        // The odd forms pass red and must show it; the even ones fall back on the blue GUI colour,
        // half alpha included.
        var expected = ownColour ? new Color(1f, 0f, 0f, 1f) : new Color(0f, 0f, 1f, 0.5f);
        Assert.Equal(expected, colour);
        Assert.Equal(new Color(0f, 0f, 1f, 0.5f), probe.colourAfter);
    }
}
