/*
 * Exercises the animator's state machine: triggers, bools, number conditions, exit times, time
 * scaling, disabling and copying. MakeCat builds a two-state controller, lets the test add
 * parameters and transitions through a callback, and only then loads a scene with an animator
 * using it. Tests change parameters, step the host at 60 frames a second and read the current
 * state. Idle moves only X and Jump only Y, so the position also shows which clip has been
 * playing.
 */
namespace Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>Idle (looping 1 s) and Jump (0.5 s); Jump goes back to Idle at its end.</summary>
    private static (TestHost t, Animator anim) MakeCat(Action<AnimatorController, AnimatorState, AnimatorState> wire)
    {
        var idle = new AnimationClip("idle", 1f, loop: true).SetCurve("", ClipProperty.PositionX, AnimationCurve.Linear(0f, 0f, 1f, 1f));
        var jump = new AnimationClip("jump", 0.5f).SetCurve("", ClipProperty.PositionY, AnimationCurve.Linear(0f, 0f, 0.5f, 5f));
        var controller = new AnimatorController("cat");
        var idleState = controller.AddState("Idle", idle);
        var jumpState = controller.AddState("Jump", jump);
        // Both states exist by now, so the callback can link them in either direction, and its
        // parameters are in place before the animator receives the controller.
        wire(controller, idleState, jumpState);

        var t = new TestHost(settings: new TestHostSettings());
        Animator? anim = null;
        t.Host.scenes.Register("S", () =>
        {
            var go = new GameObject("cat");
            anim = go.AddComponent<Animator>();
            anim.controller = controller;
        });
        t.Host.LoadSceneNow("S");
        return (t, anim!);
    }

    [Fact]
    public void A_trigger_moves_at_once_and_is_used_up_by_the_transition()
    {
        var (t, anim) = MakeCat((c, idle, jump) =>
        {
            c.AddTrigger("Jump");
            // The any-state transition also applies while Jump plays; with canTransitionToSelf
            // off, it cannot restart Jump from within itself.
            c.AddAnyStateTransition(jump).WhenTrigger("Jump").canTransitionToSelf = false;
            // Exit time is a fraction of the clip, so 1 means the end of Jump, 0.5 s after it
            // starts.
            jump.AddTransition(idle, hasExitTime: true, exitTime: 1f);
        });
        using var _ = t;
        t.Step(3);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Idle"));

        anim.SetTrigger("Jump");
        t.Step();
        var info = anim.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("Jump"));
        Assert.Equal(0.5f, info.length);

        // the trigger was consumed, so after the jump ends the cat stays idle
        t.Step(40);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        // A trigger left set would send the cat into Jump again during these frames, so Idle is
        // checked a second time.
        t.Step(40);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void A_trigger_that_no_transition_reads_stays_set_until_reset()
    {
        var (t, anim) = MakeCat((c, idle, jump) =>
        {
            c.AddTrigger("Jump").AddBool("Ready");
            // Both conditions must hold together. While Ready is false the transition is not
            // taken, and so the trigger is not used up.
            idle.AddTransition(jump).WhenTrigger("Jump").WhenBool("Ready", true);
        });
        using var _ = t;
        anim.SetTrigger("Jump");
        t.Step(5);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        anim.SetBool("Ready", true);
        t.Step();
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Jump"));

        // Ready is still true here, so clearing the trigger is all that keeps the next frames from
        // entering Jump.
        anim.Play("Idle");
        anim.SetTrigger("Jump");
        anim.ResetTrigger("Jump");
        t.Step(3);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void A_bool_without_exit_time_moves_at_once_and_with_exit_time_waits_for_the_end()
    {
        var (t, anim) = MakeCat((c, idle, jump) =>
        {
            c.AddBool("Up");
            idle.AddTransition(jump).WhenBool("Up", true);
            // This transition needs both the end of the clip and Up being false, so clearing Up
            // early does not cut the jump short.
            jump.AddTransition(idle, hasExitTime: true, exitTime: 1f).WhenBool("Up", false);
        });
        using var _ = t;
        t.Step();
        anim.SetBool("Up", true);
        Assert.True(anim.GetBool("Up"));
        t.Step();
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Jump"));

        anim.SetBool("Up", false);
        // 10 frames give 0.167 / 0.5 = 0.33 of the clip; the range checked below leaves room for a
        // frame's difference.
        t.Step(10); // 1/6 s into a 0.5 s clip
        var info = anim.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("Jump"));
        Assert.InRange(info.normalizedTime, 0.3f, 0.4f);

        // In total 35 frames, about 0.58 s, have now passed since the jump was seen, beyond its
        // 0.5 s length.
        t.Step(25);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    [Theory]
    [InlineData(AnimatorConditionMode.Greater, 3f, 4, true)]
    [InlineData(AnimatorConditionMode.Greater, 3f, 3, false)]
    [InlineData(AnimatorConditionMode.Less, 3f, 2, true)]
    [InlineData(AnimatorConditionMode.Less, 3f, 3, false)]
    [InlineData(AnimatorConditionMode.Equals, 10f, 10, true)]
    [InlineData(AnimatorConditionMode.Equals, 10f, 9, false)]
    [InlineData(AnimatorConditionMode.NotEqual, 10f, 9, true)]
    public void Int_and_float_conditions_compare_with_their_threshold(AnimatorConditionMode mode, float threshold, int value, bool moves)
    {
        var (t, anim) = MakeCat((c, idle, jump) =>
        {
            c.AddInt("color").AddFloat("speed");
            // Each row is tested twice: as an int on the way from Idle to Jump, then as a float on
            // the way back. The threshold is a float in both cases.
            idle.AddTransition(jump).When("color", mode, threshold);
            jump.AddTransition(idle).When("speed", mode, threshold);
        });
        using var _ = t;
        anim.SetInteger("color", value);
        t.Step();
        Assert.Equal(moves, anim.GetCurrentAnimatorStateInfo(0).IsName("Jump"));
        Assert.Equal(value, anim.GetInteger("color"));

        // Sets the starting state directly, so the float half does not depend on whether the int
        // condition moved.
        anim.Play("Jump");
        anim.SetFloat("speed", value);
        // Just one frame: in rows that move, color still meets its condition, so a further frame
        // could lead from Idle back to Jump.
        t.Step();
        Assert.Equal(moves, anim.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        Assert.Equal(value, anim.GetFloat("speed"));
    }

    [Fact]
    public void Clips_drive_the_transform_and_play_on_scaled_or_unscaled_time()
    {
        var (t, anim) = MakeCat((_, _, _) => { });
        using var _ = t;
        t.Step(30);
        Assert.Equal(0.5f, anim.transform.localPosition.X, 2);

        // The second argument is a starting point as a fraction of the clip: 0.5 is 0.25 s into
        // Jump, where Y is 2.5. With the time scale at 0, the next 10 frames leave it there.
        anim.Play("Jump", 0.5f);
        t.Run(() => Time.timeScale = 0f);
        t.Step(10);
        Assert.Equal(2.5f, anim.transform.localPosition.Y, 2);
        Assert.Equal(0.5f, anim.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);

        // The time scale is still 0, so any progress from here on comes from unscaled time.
        anim.updateMode = AnimatorUpdateMode.UnscaledTime;
        anim.speed = 2f;
        t.Step(6); // 0.1 s at double speed: 0.2 s more of the 0.5 s clip
        Assert.Equal(0.9f, anim.GetCurrentAnimatorStateInfo(0).normalizedTime, 2);
        Assert.Equal(4.5f, anim.transform.localPosition.Y, 1);
    }

    [Fact]
    public void Play_with_no_time_keeps_a_playing_state_going()
    {
        var (t, anim) = MakeCat((_, _, _) => { });
        using var _ = t;
        for (int i = 0; i < 30; i++)
        {
            // If Play restarted the state, its time would stay near 0; after 30 frames it has
            // instead reached about half of the 1 s clip.
            anim.Play("Idle");
            t.Step();
        }
        Assert.InRange(anim.GetCurrentAnimatorStateInfo(0).normalizedTime, 0.45f, 0.55f);
    }

    [Fact]
    public void A_disabled_animator_stands_still_and_starts_over_when_enabled()
    {
        var (t, anim) = MakeCat((c, _, _) => c.AddBool("Up", defaultValue: true));
        using var _ = t;
        anim.Play("Jump");
        // Moves the bool away from its default of true, so that the check at the end can tell a
        // reset from a value that was kept.
        anim.SetBool("Up", false);
        t.Step(6);
        anim.enabled = false;
        float y = anim.transform.localPosition.Y;
        t.Step(6);
        Assert.Equal(y, anim.transform.localPosition.Y);

        // The return to the first state and to default parameters is visible at once, with no
        // frame stepped in between.
        anim.enabled = true;
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        Assert.True(anim.GetBool("Up"));
    }

    [Fact]
    public void A_copy_of_an_animated_object_plays_on_its_own()
    {
        var (t, anim) = MakeCat((c, _, _) => c.AddBool("Up"));
        using var _ = t;
        t.Step(30);
        var copy = t.Run(() => EngineObject.Instantiate(anim.gameObject));
        var copyAnim = copy.GetComponent<Animator>()!;
        // Idle has no Y track, so this 7 must survive the copy's own playback.
        copy.transform.localPosition = new Vector3(0f, 7f, 0f);
        copyAnim.SetBool("Up", true);
        // The copy starts from the beginning and reaches 12 / 60 = 0.2, while the source goes on
        // from 0.5 to 42 / 60 = 0.7.
        t.Step(12);
        Assert.Equal(0.2f, copy.transform.localPosition.X, 2);
        Assert.Equal(7f, copy.transform.localPosition.Y);
        Assert.Equal(0.7f, anim.transform.localPosition.X, 2);
        Assert.False(anim.GetBool("Up"));
    }
}
