/*
 * Checks tweens on a game object: completion callbacks, delays, loops, cancelling, destruction and
 * the different kinds of value. Make loads a scene with one object carrying a Target, which counts
 * completions and offers a colour to fade. Tests start tweens, step the host at 60 frames a second
 * and look just before and just after the expected end.
 */
namespace Engine.Tests.Animation;

public class TweenTests
{
    private sealed class Target : Behaviour
    {
        public int done;
        public Color color { get; set; } = Color.White;

        /// <summary>
        /// Called by name through OnComplete, so renaming it breaks the completion test without a
        /// compile error.
        /// </summary>
        private void Arrived() => done++;
    }

    private static (TestHost t, GameObject go, Target target) Make()
    {
        var t = new TestHost(settings: new TestHostSettings());
        GameObject? go = null;
        t.Host.scenes.Register("S", () =>
        {
            go = new GameObject("coin");
            go.AddComponent<Target>();
        });
        t.Host.LoadSceneNow("S");
        return (t, go!, go!.GetComponent<Target>()!);
    }

    [Theory]
    [InlineData(0f, true, true)]
    [InlineData(0f, false, false)]
    [InlineData(1f, false, true)]
    [InlineData(1f, true, true)]
    public void Completion_by_method_name_follows_the_time_scale_unless_told_to_ignore_it(float timeScale, bool ignore, bool completes)
    {
        var (t, go, target) = Make();
        using var _ = t;
        t.Run(() => Time.timeScale = timeScale);
        Tween.MoveTo(go, new Vector3(3f, 0f, 0f), 0.5f)
            .SetIgnoreTimeScale(ignore)
            .OnComplete(go, "Arrived");
        // 29 frames are 0.48 s, just short of the 0.5 s duration; 3 more take it to 0.53 s.
        t.Step(29);
        Assert.Equal(0, target.done);
        t.Step(3);
        Assert.Equal(completes ? 1 : 0, target.done);
        // With time stopped and not ignored, the tween is neither finished nor dropped: it still
        // counts as running.
        Assert.Equal(!completes, Tween.IsTweening(go));
        if (completes) Assert.Equal(new Vector3(3f, 0f, 0f), go.transform.position);
        // One more second shows that a finished tween does not report completion twice and that a
        // stopped one still waits.
        t.Step(60);
        Assert.Equal(completes ? 1 : 0, target.done);
    }

    [Fact]
    public void Eased_moves_start_after_their_delay_from_where_the_object_then_is()
    {
        var (t, go, _) = Make();
        using var _ = t;
        bool done = false;
        Tween.MoveBy(go, new Vector3(0f, 2f, 0f), 1f).SetEase(EaseType.Linear).SetDelay(0.5f).OnComplete(() => done = true);
        // Moved after the tween was created but during its delay, so the start point must be read
        // when the delay ends: the move goes from (1, 0, 0) to (1, 2, 0).
        go.transform.position = new Vector3(1f, 0f, 0f);
        t.Step(28);
        Assert.Equal(new Vector3(1f, 0f, 0f), go.transform.position);
        // 60 frames are 1 s: 0.5 s of delay and half of the 1 s move, hence Y near 1.
        t.Step(32);
        Assert.Equal(1f, go.transform.position.Y, 1);
        Assert.False(done);
        t.Step(32);
        Assert.True(done);
        Assert.Equal(new Vector3(1f, 2f, 0f), go.transform.position);
    }

    [Fact]
    public void Ping_pong_loops_end_back_at_the_start_and_infinite_loops_never_complete()
    {
        var (t, go, _) = Make();
        using var _ = t;
        go.transform.localScale = Vector3.One;
        int completions = 0;
        // Two loops are one pass out and one back, 0.5 s in all, and completion is reported once
        // for the pair.
        Tween.ScaleTo(go, new Vector3(2f, 2f, 2f), 0.25f).SetLoops(2, LoopType.PingPong).OnComplete(() => completions++);
        t.Step(15);
        Assert.True(go.transform.localScale.X > 1.2f);
        t.Step(20);
        Assert.Equal(1, completions);
        Assert.Equal(Vector3.One, go.transform.localScale);

        // A loop count of -1 repeats without end; 300 frames are 5 s, or 20 passes, with no
        // completion.
        Tween.RotateTo(go, 90f, 0.25f).SetLoops(-1).OnComplete(() => completions++);
        t.Step(300);
        Assert.Equal(1, completions);
        Assert.True(Tween.IsTweening(go));
        Tween.Cancel(go);
        t.Step();
        Assert.False(Tween.IsTweening(go));
    }

    [Fact]
    public void A_destroyed_object_ends_its_tweens_silently()
    {
        var (t, go, target) = Make();
        using var _ = t;
        bool done = false;
        Tween.MoveTo(go, Vector3.One, 0.5f).OnComplete(() => done = true);
        t.Step(5);
        t.Run(() => EngineObject.Destroy(go));
        t.Step(60);
        Assert.False(done);
        // The tween must have left the system, not merely gone quiet.
        Assert.Equal(0, t.Host.GetSystem<TweenSystem>()!.ActiveCount);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void Colour_fade_shake_and_value_tweens()
    {
        var (t, go, target) = Make();
        using var _ = t;
        go.transform.position = new Vector3(5f, 5f, 0f);
        Tween.FadeTo(go, 0f, 0.5f).SetEase(EaseType.Linear);
        Tween.ShakePosition(go, new Vector3(0.3f, 0.3f, 0f), 0.5f);
        var seen = new List<float>();
        Tween.ValueTo(10f, 20f, 0.5f, seen.Add).SetEase(EaseType.InQuad);

        t.Step(15);
        Assert.Equal(0.5f, target.color.a, 1);
        Assert.Equal(1f, target.color.r);
        var offset = go.transform.position - new Vector3(5f, 5f, 0f);
        Assert.InRange(MathF.Abs(offset.X), 0f, 0.3f);
        // The strength has no Z part, so the shake must not move the object in depth.
        Assert.Equal(0f, offset.Z);

        t.Step(20);
        Assert.Equal(0f, target.color.a);
        // When the shake ends, the object is back exactly where it started.
        Assert.Equal(new Vector3(5f, 5f, 0f), go.transform.position);
        Assert.Equal(20f, seen[^1]);
        // At half time the quadratic ease gives 10 + 10 * 0.25 = 12.5, where a straight line would
        // give 15.
        Assert.True(seen[seen.Count / 2] < 15f, "an ease-in is below the line at half time");
    }
}
