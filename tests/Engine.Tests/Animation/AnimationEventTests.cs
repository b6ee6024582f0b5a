/*
 * Checks that animation clip events call private methods by name on a behaviour of the animated
 * object. Make builds a one-object scene in a test host, loads it and hands back the listener,
 * whose calls list records the order of the events. Each test then steps the host by a number of
 * frames, 60 to the second, and compares the list with the events whose times have been passed.
 */
namespace Engine.Tests.Animation;

public class AnimationEventTests
{
    private sealed class Listener : Behaviour
    {
        public readonly List<string> calls = new();
        public Engine.Animation? animation;

        private void Footstep() => calls.Add("Footstep");

        private void Land(int strength) => calls.Add($"Land {strength}");

        private void Say(string text) => calls.Add($"Say {text}");

        /// <summary>Called from a clip event: switches the animation to another clip.</summary>
        private void StartBlink()
        {
            calls.Add("StartBlink");
            animation!.Play("blink");
        }
    }

    private static (TestHost t, GameObject go, Listener listener) Make(Action<GameObject> build)
    {
        var t = new TestHost(settings: new TestHostSettings());
        GameObject? go = null;
        t.Host.scenes.Register("S", () =>
        {
            go = new GameObject("cat");
            // The listener goes on before build runs, because one test's build callback looks it
            // up to store the animation in it.
            go.AddComponent<Listener>();
            build(go);
        });
        // Loading runs the registered callback, which fills go; the non-null return below relies
        // on that.
        t.Host.LoadSceneNow("S");
        return (t, go!, go!.GetComponent<Listener>()!);
    }

    [Fact]
    public void Animator_clip_events_call_methods_by_name_with_their_argument_once_per_pass()
    {
        var clip = new AnimationClip("walk", 1f, loop: true)
            .AddEvent(0f, "Footstep")
            .AddEvent(0.5f, "Land", 3)
            .AddEvent(0.75f, "Say", "miau");
        var controller = new AnimatorController();
        controller.AddState("Walk", clip);
        var (t, _, listener) = Make(go => go.AddComponent<Animator>().controller = controller);
        using var _ = t;

        // 25 frames are about 0.42 s, so only the event at 0 is due; the next 10 reach 0.58 s and
        // pass the one at 0.5.
        t.Step(25);
        Assert.Equal(["Footstep"], listener.calls);
        t.Step(10);
        Assert.Equal(["Footstep", "Land 3"], listener.calls);
        t.Step(30); // through the loop's end into the second pass
        Assert.Equal(["Footstep", "Land 3", "Say miau", "Footstep"], listener.calls);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void An_event_handler_that_starts_another_clip_takes_over_the_animation()
    {
        var look = new AnimationClip("look", 2f).AddEvent(1f, "StartBlink").AddEvent(1.5f, "Footstep");
        var blink = new AnimationClip("blink", 0.5f).AddEvent(0.25f, "Say", "blink");
        var (t, go, listener) = Make(go =>
        {
            var a = go.AddComponent<Engine.Animation>();
            a.playAutomatically = false;
            a.AddClip(look, "look");
            a.AddClip(blink, "blink");
            go.GetComponent<Listener>()!.animation = a;
        });
        using var _ = t;
        var anim = go.GetComponent<Engine.Animation>()!;
        Assert.False(anim.isPlaying);
        anim.Play("look");
        // 61 frames go just past 1 s, where the handler itself calls Play while look is still
        // running.
        t.Step(61);
        Assert.Equal(["StartBlink"], listener.calls);
        Assert.True(anim.IsPlaying("blink"));

        t.Step(60);
        // look's later event never fires; blink ran to its end and stopped
        Assert.Equal(["StartBlink", "Say blink"], listener.calls);
        Assert.False(anim.isPlaying);
    }

    [Fact]
    public void Per_clip_speed_and_play_automatically_with_the_default_clip()
    {
        var pulse = new AnimationClip("pulse", 1f)
            .SetCurve("", ClipProperty.ScaleX, AnimationCurve.Linear(0f, 1f, 1f, 2f))
            .AddEvent(1f, "Footstep");
        var (t, go, listener) = Make(go =>
        {
            var a = go.AddComponent<Engine.Animation>();
            a.clip = pulse;
            // The clip was only assigned, not added with AddClip, yet it can be looked up by its
            // own name.
            a["pulse"]!.speed = 2f;
        });
        using var _ = t;
        var anim = go.GetComponent<Engine.Animation>()!;
        Assert.True(anim.IsPlaying("pulse"));
        // 15 frames are 0.25 s; at double speed that is 0.5 s of the clip, halfway from scale 1 to
        // 2.
        t.Step(15);
        Assert.Equal(1.5f, go.transform.localScale.X, 2);
        // 31 frames at double speed pass the 1 s end: the event placed exactly there still fires,
        // and the scale keeps its last value.
        t.Step(16);
        Assert.Equal(["Footstep"], listener.calls);
        Assert.Equal(2f, go.transform.localScale.X, 3);
        Assert.False(anim.isPlaying);

        anim.Stop();
        Assert.False(anim.Play("missing"));
    }
}
