/*
 * Feeds pointer moves to a Swipe component frame by frame and reads its flags after each Step. The
 * flags describe the current frame, so they have to be read before the next one.
 */
using Game.Shell;

namespace Game.Tests.Shell;

[Collection("Game")]
public class SwipeTests
{
    /// <summary>
    /// The limit applies to the length of the drag, not to each axis: 100 by 100 is about 141
    /// pixels long, so it counts although neither side exceeds 125.
    /// </summary>
    [Theory]
    [InlineData(125, 0, "")]
    [InlineData(126, 0, "right")]
    [InlineData(-126, 0, "left")]
    [InlineData(0, 125, "")]
    [InlineData(0, 126, "up")]
    [InlineData(0, -126, "down")]
    [InlineData(100, -100, "down")] // equal sides count as up or down
    public void A_drag_longer_than_125_pixels_is_one_swipe_in_its_main_direction(float dx, float dy, string expected)
    {
        using var t = ShellTestHost.Create();
        Swipe swipe = null!;
        t.Load("S", () => swipe = new GameObject("swipe").AddComponent<Swipe>());
        var from = new Vector2(500, 900);
        t.PointerMove(from);
        t.PointerDown(from);
        t.Step();
        Assert.True(swipe.Tap);
        t.PointerMove(from + new Vector2(dx, dy));
        t.Step();
        string seen = swipe.SwipeLeft ? "left" : swipe.SwipeRight ? "right" : swipe.SwipeUp ? "up" : swipe.SwipeDown ? "down" : "";
        Assert.Equal(expected, seen);
        Assert.Equal(expected == "", swipe.isDraging);
        // A swipe ends its drag, so moving on gives no second one; a drag short of a swipe goes on and swipes later.
        t.PointerMove(from + new Vector2(dx, dy) * 3);
        // The pointer is now three times as far from the start: a drag that stopped at 125 reaches
        // 375 and swipes, while one that swiped at 126 has ended and must stay silent.
        t.Step();
        bool again = swipe.SwipeLeft || swipe.SwipeRight || swipe.SwipeUp || swipe.SwipeDown;
        Assert.Equal(expected == "", again);
    }

    [Fact]
    public void Releasing_ends_the_drag()
    {
        using var t = ShellTestHost.Create();
        Swipe swipe = null!;
        t.Load("S", () => swipe = new GameObject("swipe").AddComponent<Swipe>());
        // Only 50 pixels, too short for a swipe, so it must be the release that ends the drag and
        // resets the start point.
        t.Drag(new Vector2(100, 100), new Vector2(150, 100), steps: 2);
        Assert.False(swipe.isDraging);
        Assert.Equal(Vector2.Zero, swipe.startTouch);
    }
}
