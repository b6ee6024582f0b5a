/*
 * Checks that the camera's two mappings, screen to world and world to screen, undo each other,
 * that they agree with where sprites land in the draw list, and which camera `Camera.main`
 * returns. The tests build a headless host and load a scene that creates the objects. Camera calls
 * then go through `t.Run`, so the scene must be loaded before the captured camera variables are
 * used.
 */
namespace Engine.Tests.Rendering;

public class CameraTests
{
    [Theory]
    [InlineData(1080, 1920, 0f, 0f)]
    [InlineData(1080, 1920, 3.5f, -2f)]
    [InlineData(720, 1280, 1f, 1f)]
    [InlineData(1920, 1080, -4f, 2.5f)]
    public void Screen_and_world_points_round_trip_and_one_unit_is_a_tenth_of_the_half_height(int w, int h, float camX, float camY)
    {
        using var t = new TestHost();
        Camera? cam = null;
        t.Host.scenes.Register("S", () => cam = RenderFixture.MakeCamera(new Vector3(camX, camY, -10f)));
        t.Host.LoadSceneNow("S");
        t.Host.screen.SetSize(w, h);
        t.Run(() =>
        {
            // Screen z is the distance in front of the camera. The camera stands at z = -10, so
            // depth 10 lands on the world plane z = 0.
            var centre = cam!.ScreenToWorldPoint(new Vector3(w / 2f, h / 2f, 10f));
            Assert.Equal(camX, centre.X, 4);
            Assert.Equal(camY, centre.Y, 4);
            Assert.Equal(0f, centre.Z, 4);

            // The view is 19.2 units high whatever the screen: 100 pixels per unit at height 1920,
            // about 66.7 at 1280.
            float ppu = h / 19.2f;
            var up = cam.WorldToScreenPoint(new Vector3(camX + 1f, camY + 2f, 0f));
            Assert.Equal(w / 2f + ppu, up.X, 3);
            Assert.Equal(h / 2f + 2f * ppu, up.Y, 3); // y grows upwards on screen as in the world
            Assert.Equal(10f, up.Z, 4);

            foreach (var p in new[] { new Vector3(0, 0, 0), new Vector3(w, h, 5), new Vector3(123.5f, 987.25f, 1) })
            {
                var back = cam.WorldToScreenPoint(cam.ScreenToWorldPoint(p));
                Assert.Equal(p.X, back.X, 2);
                Assert.Equal(p.Y, back.Y, 2);
                Assert.Equal(p.Z, back.Z, 3);
            }
        });
    }

    [Fact]
    public void A_drawn_sprite_sits_where_the_camera_says_with_the_draw_list_y_pointing_down()
    {
        using var t = RenderFixture.HostWith(() => RenderFixture.AddSprite("s", new Vector3(2f, 3f, 0f)));
        t.Host.screen.SetSize(720, 1280);
        t.Step();
        var screen = t.Run(() => Camera.main!.WorldToScreenPoint(new Vector3(2f, 3f, 0f)));
        var b = t.Host.drawList.Drawn[0].Bounds;
        Assert.Equal(screen.X, b.center.X, 2);
        // Screen y runs up and draw list y runs down, so one is subtracted from the height: 640 +
        // 3 * 66.67 = 840 on screen is 440 in the list.
        Assert.Equal(1280f - screen.Y, b.center.Y, 2);
        Assert.Equal(1280f / 19.2f, b.width, 2);
    }

    [Fact]
    public void The_main_camera_is_the_tagged_one_else_the_first_enabled()
    {
        using var t = new TestHost();
        Camera? plain = null, tagged = null;
        t.Host.scenes.Register("S", () =>
        {
            // Made first and left untagged, so a lookup going by creation order alone would
            // wrongly return this one.
            plain = new GameObject("plain").AddComponent<Camera>();
            tagged = RenderFixture.MakeCamera();
        });
        t.Host.LoadSceneNow("S");
        t.Run(() =>
        {
            Assert.Same(tagged, Camera.main);
            tagged!.enabled = false;
            Assert.Same(plain, Camera.main);
            plain!.gameObject.SetActive(false);
            Assert.Null(Camera.main);
        });
    }
}
