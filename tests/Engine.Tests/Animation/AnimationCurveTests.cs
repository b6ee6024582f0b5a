/*
 * Checks how AnimationCurve evaluates between, on and outside its keys, and how it keeps those
 * keys ordered. Each test builds its own curve, so they share no state and can run in any order.
 */
namespace Engine.Tests.Animation;

public class AnimationCurveTests
{
    [Fact]
    public void Helpers_pass_through_their_end_points_with_the_expected_shape()
    {
        var linear = AnimationCurve.Linear(0f, 0f, 2f, 10f);
        Assert.Equal(5f, linear.Evaluate(1f), 4);
        Assert.Equal(2.5f, linear.Evaluate(0.5f), 4);

        // The flat-ended cubic 3t² - 2t³ gives 0.028 at 0.1 and 0.972 at 0.9, within both bounds
        // below.
        var ease = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        Assert.Equal(0.5f, ease.Evaluate(0.5f), 4);
        Assert.True(ease.Evaluate(0.1f) < 0.1f, "an ease-in starts slower than a line");
        Assert.True(ease.Evaluate(0.9f) > 0.9f, "an ease-out ends slower than a line");

        var constant = AnimationCurve.Constant(0f, 3f, 7f);
        Assert.Equal(7f, constant.Evaluate(1.7f));
    }

    [Fact]
    public void Hermite_segment_follows_its_tangents_and_an_infinite_tangent_steps()
    {
        // value 0 at t=0 with slope 4, value 0 at t=1 with slope 0: h10(0.5) * 4 = 0.125 * 4
        var curve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 4f), new Keyframe(1f, 0f, 0f, 0f));
        Assert.Equal(0.5f, curve.Evaluate(0.5f), 4);

        // The infinite outgoing tangent holds the first key's value 1 right up to the second key's
        // time, where 5 takes over.
        var step = new AnimationCurve(new Keyframe(0f, 1f, 0f, float.PositiveInfinity), new Keyframe(1f, 5f));
        Assert.Equal(1f, step.Evaluate(0.99f));
        Assert.Equal(5f, step.Evaluate(1f));
    }

    [Fact]
    public void Keys_stay_in_time_order_and_a_key_at_the_same_time_is_replaced()
    {
        var curve = new AnimationCurve(new Keyframe(2f, 20f), new Keyframe(0f, 0f));
        // The keys were given out of order; the new one lands between times 0 and 2, hence index
        // 1.
        Assert.Equal(1, curve.AddKey(1f, 10f));
        curve.AddKey(1f, 11f);
        Assert.Equal(3, curve.length);
        Assert.Equal([0f, 1f, 2f], curve.keys.Select(k => k.time));
        Assert.Equal(11f, curve.Evaluate(1f));
    }

    [Theory]
    [InlineData(WrapMode.Clamp, 2.5f, 2f)]
    [InlineData(WrapMode.Clamp, -1f, 0f)]
    [InlineData(WrapMode.Loop, 2.5f, 0.5f)]
    [InlineData(WrapMode.Loop, -0.5f, 1.5f)]
    [InlineData(WrapMode.PingPong, 2.5f, 1.5f)]
    [InlineData(WrapMode.PingPong, 4.5f, 0.5f)]
    public void Wrap_modes_continue_past_the_keys(WrapMode mode, float time, float expected)
    {
        // On this line value equals time, so each expected value is the wrapped time itself: Loop
        // takes -0.5 to 1.5, and PingPong takes 2.5 to 4 - 2.5 = 1.5.
        var curve = AnimationCurve.Linear(0f, 0f, 2f, 2f);
        curve.preWrapMode = mode;
        curve.postWrapMode = mode;
        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    [Fact]
    public void Empty_and_single_key_curves_evaluate_without_failing()
    {
        Assert.Equal(0f, new AnimationCurve().Evaluate(3f));
        Assert.Equal(4f, new AnimationCurve(new Keyframe(1f, 4f)).Evaluate(-10f));
    }
}
