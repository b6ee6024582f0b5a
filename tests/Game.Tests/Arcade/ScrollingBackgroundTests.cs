/*
 * Drives a real ScrollingBackground from the camera's height and checks where its layers end up.
 * Strip builds a host with layers stacked 20 units apart; each test then moves the camera, steps
 * one frame, and reads the moved layer and the downIndex and upIndex pair. The second move in a
 * test starts from the layout the first one left, so the steps cannot be reordered.
 */
using Game.Arcade.Frame;

namespace Game.Tests.Arcade;

/// <summary>The endless background moves its farthest layer to the end the camera heads for.</summary>
[Collection("Game")]
public class ScrollingBackgroundTests
{
    /// <summary>
    /// The caller owns the returned host and must dispose it. With three layers the heights are 0,
    /// 20 and 40.
    /// </summary>
    private static (TestHost t, Camera cam, ScrollingBackground strip, Transform[] layers) Strip(int layers, float cameraY)
    {
        var t = new TestHost();
        Camera cam = null!;
        ScrollingBackground strip = null!;
        var made = new Transform[layers];
        t.Run(() =>
        {
            cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
            cam.transform.position = new Vector3(0f, cameraY, -10f);
            strip = new GameObject("Background").AddComponent<ScrollingBackground>();
            strip.backgroundSize = 20f;
            strip.scrolling = true;
            for (int i = 0; i < layers; i++)
            {
                made[i] = new GameObject("Layer " + i).transform;
                made[i].SetParent(strip.transform, false);
                made[i].position = new Vector3(0f, i * 20f, 0f);
            }
        });
        t.Step(2);
        return (t, cam, strip, made);
    }

    [Fact]
    public void Climbing_past_the_top_layer_moves_the_bottom_one_above_it_and_the_indices_wrap()
    {
        var (t, cam, strip, layers) = Strip(3, 20f);
        using var _ = t;
        // Layer 0 goes one backgroundSize above the top layer: 40 + 20 = 60. Layer 1 is then the
        // lowest.
        t.Run(() => cam.transform.position = new Vector3(0f, 35f, -10f));
        t.Step();
        Assert.Equal(60f, t.Run(() => layers[0].position.Y), 3);
        Assert.Equal((1, 0), (strip.downIndex, strip.upIndex));
        t.Run(() => cam.transform.position = new Vector3(0f, 55f, -10f));
        t.Step();
        Assert.Equal(80f, t.Run(() => layers[1].position.Y), 3);
        Assert.Equal((2, 1), (strip.downIndex, strip.upIndex));
    }

    [Fact]
    public void With_one_layer_every_scroll_moves_that_layer_and_both_indices_stay_zero()
    {
        var (t, cam, strip, layers) = Strip(1, 0f);
        using var _ = t;
        t.Run(() => cam.transform.position = new Vector3(0f, 15f, -10f));
        t.Step();
        Assert.Equal(20f, t.Run(() => layers[0].position.Y), 3);
        Assert.Equal((0, 0), (strip.downIndex, strip.upIndex));
        // The lone layer is both ends, so it goes back down by its own size: 20 - 20 = 0.
        t.Run(() => cam.transform.position = new Vector3(0f, -15f, -10f));
        t.Step();
        Assert.Equal(0f, t.Run(() => layers[0].position.Y), 3);
        Assert.Equal((0, 0), (strip.downIndex, strip.upIndex));
    }
}
