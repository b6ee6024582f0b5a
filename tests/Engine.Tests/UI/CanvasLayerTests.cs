/*
 * Checks that sorting layers order canvases and sprites together, by building one scene with two
 * sprites and a camera-space canvas and reading back the order of drawn names.
 */
using Engine.Tests.Rendering;

namespace Engine.Tests.UI;

public class CanvasLayerTests
{
    [Fact]
    public void A_camera_space_canvas_draws_between_the_sprites_of_lower_and_higher_sorting_layers()
    {
        // The layer added later ranks higher, which the assertion below confirms before the scene
        // relies on it.
        int back = SortingLayers.Add("CanvasTestBack");
        int front = SortingLayers.Add("CanvasTestFront");
        Assert.True(front > back);
        using var t = RenderFixture.HostWith(() =>
        {
            RenderFixture.AddSprite("behind", Vector3.Zero).sortingLayerName = "CanvasTestBack";
            RenderFixture.AddSprite("over", Vector3.Zero).sortingLayerName = "CanvasTestFront";
            var canvas = UiFixture.Canvas(name: "Hud");
            var c = canvas.GetComponent<Canvas>()!;
            c.renderMode = RenderMode.ScreenSpaceCamera;
            c.sortingLayerName = "CanvasTestFront";
            // The canvas shares the front layer with the sprite "over", so the negative order is
            // what puts it underneath.
            c.sortingOrder = -1;
            var label = UiFixture.Rect("Label", canvas, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 100));
            label.gameObject.AddComponent<Text>().text = "between";
        });
        t.Step(2);
        var drawn = RenderFixture.DrawnNames(t);
        int behind = drawn.IndexOf("behind"), between = drawn.IndexOf("between"), over = drawn.IndexOf("over");
        // IndexOf gives -1 for a missing name; asking for behind >= 0 and a rising order rules
        // that out for all three.
        Assert.True(behind >= 0 && between > behind && over > between, string.Join(", ", drawn));
    }
}
