/*
 * Switches the host's focus and pause state by hand and checks that a live behaviour hears each
 * change once, and that disposing the host sends quit before its objects are destroyed. The
 * listener logs every call to one list, so a single comparison covers both the calls and their
 * order.
 */
namespace Engine.Tests.Core;

public class AppEventTests
{
    private sealed class Listener : Behaviour
    {
        public readonly List<string> Seen = new();
        protected override void OnApplicationFocus(bool focused) => Seen.Add($"focus {focused}");
        protected override void OnApplicationPause(bool paused) => Seen.Add($"pause {paused}");
        protected override void OnApplicationQuit() => Seen.Add("quit");
        protected override void OnDestroy() => Seen.Add("destroy");
    }

    [Fact]
    public void Window_focus_and_minimise_reach_live_behaviours_and_quit_comes_before_teardown()
    {
        var t = Hosts.Bare(("S", () => new GameObject("l").AddComponent<Listener>()));
        t.Host.LoadSceneNow("S");
        var l = t.Run(() => EngineObject.FindObjectOfType<Listener>()!);
        t.Host.SetFocus(false);
        t.Host.SetFocus(false); // no edge, no call
        t.Host.SetFocus(true);
        t.Host.SetPaused(true);
        t.Host.SetPaused(false);
        t.Dispose();
        // The destroyed listener is still referenced here, so its list can be read after the host
        // is gone.
        Assert.Equal(["focus False", "focus True", "pause True", "pause False", "quit", "destroy"], l.Seen);
    }
}
