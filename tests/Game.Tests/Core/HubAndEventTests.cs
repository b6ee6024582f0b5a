/*
 * Exercises the SOHelper hub, which passes frame, pause and focus signals to code outside scenes,
 * along with time stamps and game events. The tests subscribe to the hub's static events, drive a
 * test host through frames, focus changes and scene loads, then compare what was called and in
 * which order. The hub is made on demand and outlives a scene change, so subscriptions have to
 * keep working afterwards.
 */
using Game.Core;

namespace Game.Tests.Core;

[Collection("Game")]
public class HubAndEventTests
{
    [Fact]
    public void The_hub_is_made_once_on_first_use_and_kept_across_scenes()
    {
        using var t = GameTestHost.Create();
        t.Host.scenes.Register("A", () => new GameObject("a"));
        t.Host.scenes.Register("B", () => new GameObject("b"));
        t.Host.LoadSceneNow("A");
        int frames = 0;
        t.Run(() =>
        {
            // Two subscriptions and a direct read each touch the hub, yet only one may exist at
            // the end.
            SOHelper.OnUpdate += () => frames++;
            SOHelper.OnAppFocus += () => { };
            _ = SOHelper.instance;
        });
        t.Host.LoadSceneNow("B");
        t.Step(2);
        Assert.Single(t.Run(() => EngineObject.FindObjectsOfType<SOHelper>()));
        Assert.Equal("SOHelper", t.Run(() => SOHelper.instance.gameObject.name));
        // Only the two stepped frames count, although scene B was loaded after the subscription.
        Assert.Equal(2, frames);
    }

    [Fact]
    public void A_need_reached_by_a_scene_makes_the_hub_and_refreshes_every_frame()
    {
        using var t = GameTestHost.Create();
        var happy = t.Host.assets.Get<DecayingVariable>("happy");
        // The need is merely referenced by the scene's component; loading the scene is what
        // activates it and brings the hub into being.
        t.Host.scenes.Register("S", () => new GameObject("holder").AddComponent<LoadSO>().dataAsset = happy);
        t.Host.LoadSceneNow("S");
        Assert.True(happy.IsActive);
        int changes = 0;
        happy.OnChange += () => changes++;
        t.Step(5);
        Assert.Equal(5, changes);
    }

    [Fact]
    public void Focus_loss_and_pause_raise_OnAppPause_and_show_the_paused_label_until_focus_returns()
    {
        using var t = GameTestHost.Create();
        var calls = new List<string>();
        t.Run(() =>
        {
            SOHelper.OnAppPause += () => calls.Add("pause");
            SOHelper.OnAppFocus += () => calls.Add("focus");
        });
        t.Step();
        t.Host.SetFocus(false);
        t.Step();
        Assert.True(SOHelper.isPaused);
        Assert.True(t.Host.drawList.ContainsText("Game paused"));
        t.Host.SetPaused(true);
        t.Host.SetPaused(false);
        t.Host.SetFocus(true);
        t.Step();
        Assert.False(SOHelper.isPaused);
        Assert.False(t.Host.drawList.ContainsText("Game paused"));
        // Focus loss and pause each raise the pause event, and resume and focus return each raise
        // the focus event. The signals are not merged, so a listener has to cope with two pauses
        // in a row.
        Assert.Equal(["pause", "pause", "focus", "focus"], calls);
    }

    [Fact]
    public void Timestamps_are_whole_utc_milliseconds_whatever_the_local_offset()
    {
        var clock = new TestClock(localOffset: TimeSpan.FromHours(3));
        using var t = GameTestHost.Create(clock: clock);
        var now = t.Run(() => Timestamp.Now);
        Assert.Equal(clock.UtcMilliseconds, now);
        Assert.Equal(now, t.Run(() => Timestamp.Now));
        clock.Offset = TimeSpan.FromHours(-5); // a time-zone change moves nothing
        Assert.Equal(now, t.Run(() => Timestamp.Now));
        clock.AdvanceMilliseconds(1.5);
        // The clock now stands on half a millisecond, so equality with the floor shows that the
        // fraction is dropped.
        Assert.Equal(Math.Floor(t.Run(() => Timestamp.Now)), t.Run(() => Timestamp.Now));
    }

    [Fact]
    public void An_event_calls_listeners_last_registered_first_even_when_one_unregisters_meanwhile()
    {
        using var t = GameTestHost.Create(h => h.assets.Define<GameEvent>("ping"));
        var ping = t.Host.assets.Get<GameEvent>("ping");
        var calls = new List<string>();
        GameEventListener? first = null, second = null, third = null;
        t.Host.scenes.Register("S", () =>
        {
            first = Listener("first");
            second = Listener("second");
            third = Listener("third");
        });
        t.Host.LoadSceneNow("S");
        // This second response removes the listener while the event is still being raised. Going
        // from last to first, the removal does not shift the entries yet to be called, so "first"
        // is still reached.
        second!.Response.Add(() => ping.UnregisterListener(second));
        t.Run(ping.Raise);
        Assert.Equal(["third", "second", "first"], calls);
        calls.Clear();
        // Already registered, so this must not add a second entry; otherwise "first" would appear
        // twice below.
        t.Run(() => ping.RegisterListener(first!));
        t.Run(ping.Raise);
        Assert.Equal(["third", "first"], calls);
        t.Run(() => third!.gameObject.SetActive(false));
        calls.Clear();
        t.Run(ping.Raise);
        // Deactivating its object took "third" off the event.
        Assert.Equal(["first"], calls);

        GameEventListener Listener(string name)
        {
            var l = new GameObject(name).AddComponent<GameEventListener>();
            l.Event = ping;
            l.Response.Add(() => calls.Add(name));
            return l;
        }
    }
}
