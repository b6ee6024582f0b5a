/*
 * Checks that a text label in the world is placed so that the point named by its anchor falls on
 * the object's position on screen. Each case builds a scene with one label, steps the host so that
 * a frame is drawn, then finds the text in the draw list and reads its bounds.
 */
namespace Engine.Tests.Art;

public class TextMeshTests
{
    [Theory]
    [InlineData(TextAnchor.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.LowerRight, 1f, 1f)]
    public void WorldTextIsDrawnAtItsObjectByItsAnchor(TextAnchor anchor, float fx, float fy)
    {
        using var t = new TestHost();
        t.Host.scenes.Register("S", () =>
        {
            Rendering.RenderFixture.MakeCamera();
            var go = new GameObject("label");
            go.transform.position = new Vector3(1f, 2f, 0f);
            var mesh = go.AddComponent<TextMesh>();
            mesh.text = "Meow";
            mesh.fontSize = 10;
            mesh.characterSize = 0.5f;
            mesh.anchor = anchor;
        });
        t.Host.LoadSceneNow("S");
        t.Step(2);

        var item = Assert.Single(t.Host.drawList.Drawn.ToArray(), d => d.Text == "Meow");
        Assert.True(item.IsText);
        // 1 unit is 100 px from the screen centre (540, 960), y up in the world and down on screen.
        var anchorPoint = new Vector2(item.Bounds.x + item.Bounds.width * fx, item.Bounds.y + item.Bounds.height * fy);
        // World (1, 2) maps to x = 540 + 100 = 640 and y = 960 - 200 = 760, whichever anchor is
        // used.
        Assert.Equal(640f, anchorPoint.X, 2);
        Assert.Equal(760f, anchorPoint.Y, 2);
        Assert.Equal(Font.Default.MeasureWidth("Meow", 50f), item.Bounds.width, 2);
    }
}
