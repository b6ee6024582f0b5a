/*
 * Checks the easing curves as pure functions of a fraction from 0 to 1. One theory runs the shared
 * end-point rules over the whole enum, and the others pin chosen midpoints, overshoot and
 * clamping.
 */
namespace Engine.Tests.Animation;

public class EaseTests
{
    public static TheoryData<EaseType> AllEases()
    {
        var data = new TheoryData<EaseType>();
        // Reads the enum itself, so a newly added ease is tested without editing this list.
        foreach (var e in Enum.GetValues<EaseType>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_maps_zero_to_zero_and_one_to_one(EaseType ease)
    {
        Assert.Equal(0f, Ease.Evaluate(ease, 0f), 4);
        Assert.Equal(1f, Ease.Evaluate(ease, 1f), 4);
        // just inside the ends the curve is continuous with them (circular eases leave with an infinite slope)
        Assert.InRange(Ease.Evaluate(ease, 1e-4f), -0.02f, 0.02f);
        Assert.InRange(Ease.Evaluate(ease, 1f - 1e-4f), 0.98f, 1.02f);
        Assert.False(float.IsNaN(Ease.Evaluate(ease, 0.5f)));
    }

    /// <summary>
    /// For instance, InCubic gives 0.5 cubed = 0.125, and OutQuad gives 1 - 0.5 squared = 0.75.
    /// </summary>
    [Theory]
    [InlineData(EaseType.InQuad, 0.25f)]
    [InlineData(EaseType.OutQuad, 0.75f)]
    [InlineData(EaseType.InOutQuad, 0.5f)]
    [InlineData(EaseType.InCubic, 0.125f)]
    [InlineData(EaseType.OutBounce, 0.765625f)]
    public void Midpoints_match_the_formulas(EaseType ease, float expected) =>
        Assert.Equal(expected, Ease.Evaluate(ease, 0.5f), 4);

    [Fact]
    public void Back_overshoots_and_values_outside_zero_to_one_clamp()
    {
        Assert.True(Ease.Evaluate(EaseType.InBack, 0.2f) < 0f);
        Assert.True(Ease.Evaluate(EaseType.OutBack, 0.8f) > 1f);
        // The input is clamped, not the result: unclamped, 3 would square to 9, while the back
        // eases above may leave the range.
        Assert.Equal(1f, Ease.Evaluate(EaseType.InQuad, 3f));
        Assert.Equal(0f, Ease.Evaluate(EaseType.OutQuad, -1f));
    }
}
