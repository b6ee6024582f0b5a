/*
 * Turns linear progress into eased progress, with Evaluate as the entry that picks a formula by
 * EaseType. Many Out and InOut curves are built from another form by mirroring: a curve run
 * backwards and subtracted from 1 swaps ease-in and ease-out, and two half-size copies joined at
 * 0.5 make an ease-in-out. It is pure arithmetic with no stored state.
 */
namespace Engine;

/// <summary>Easing functions: progress 0..1 in, eased progress out (0 maps to 0 and 1 to 1; Back and Elastic overshoot between).</summary>
public static class Ease
{
    private const float BackOvershoot = 1.70158f;
    private const float HalfPi = MathF.PI / 2f;

    public static float Evaluate(EaseType type, float t)
    {
        // Pins both ends exactly, since some formulas only come close: InExpo at 0 would give
        // 2^-10, about 0.001.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        return type switch
        {
            EaseType.Linear => t,
            EaseType.InQuad => t * t,
            EaseType.OutQuad => Out(t, 2),
            EaseType.InOutQuad => InOut(t, 2),
            EaseType.InCubic => t * t * t,
            EaseType.OutCubic => Out(t, 3),
            EaseType.InOutCubic => InOut(t, 3),
            EaseType.InQuart => Pow(t, 4),
            EaseType.OutQuart => Out(t, 4),
            EaseType.InOutQuart => InOut(t, 4),
            EaseType.InQuint => Pow(t, 5),
            EaseType.OutQuint => Out(t, 5),
            EaseType.InOutQuint => InOut(t, 5),
            EaseType.InSine => 1f - MathF.Cos(t * HalfPi),
            EaseType.OutSine => MathF.Sin(t * HalfPi),
            EaseType.InOutSine => 0.5f * (1f - MathF.Cos(MathF.PI * t)),
            EaseType.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
            EaseType.OutExpo => 1f - MathF.Pow(2f, -10f * t),
            EaseType.InOutExpo => t < 0.5f ? 0.5f * MathF.Pow(2f, 20f * t - 10f) : 1f - 0.5f * MathF.Pow(2f, -20f * t + 10f),
            EaseType.InCirc => 1f - MathF.Sqrt(1f - t * t),
            EaseType.OutCirc => MathF.Sqrt(1f - (t - 1f) * (t - 1f)),
            EaseType.InOutCirc => t < 0.5f
                ? 0.5f * (1f - MathF.Sqrt(1f - 4f * t * t))
                : 0.5f * (MathF.Sqrt(1f - (2f * t - 2f) * (2f * t - 2f)) + 1f),
            EaseType.InBack => InBack(t),
            EaseType.OutBack => 1f - InBack(1f - t),
            EaseType.InOutBack => t < 0.5f ? 0.5f * InBackWith(2f * t, BackOvershoot * 1.525f) : 1f - 0.5f * InBackWith(2f - 2f * t, BackOvershoot * 1.525f),
            EaseType.InElastic => 1f - OutElastic(1f - t),
            EaseType.OutElastic => OutElastic(t),
            EaseType.InOutElastic => t < 0.5f ? 0.5f * (1f - OutElastic(1f - 2f * t)) : 0.5f + 0.5f * OutElastic(2f * t - 1f),
            EaseType.InBounce => 1f - OutBounce(1f - t),
            EaseType.OutBounce => OutBounce(t),
            EaseType.InOutBounce => t < 0.5f ? 0.5f * (1f - OutBounce(1f - 2f * t)) : 0.5f + 0.5f * OutBounce(2f * t - 1f),
            _ => t,
        };
    }

    private static float Pow(float t, int n)
    {
        float r = t;
        for (int i = 1; i < n; i++) r *= t;
        return r;
    }

    private static float Out(float t, int n) => 1f - Pow(1f - t, n);

    /// <summary>
    /// With n = 2, t = 0.25 gives 0.5 * 0.25 = 0.125 and t = 0.75 gives 0.875.
    /// </summary>
    private static float InOut(float t, int n) => t < 0.5f ? 0.5f * Pow(2f * t, n) : 1f - 0.5f * Pow(2f - 2f * t, n);

    private static float InBack(float t) => InBackWith(t, BackOvershoot);

    /// <summary>
    /// Negative while t is below s / (s + 1), so the curve first pulls back; for BackOvershoot that
    /// lasts until about 0.63. At t = 1 it gives 1 whatever s is, so the halves of InOutBack still
    /// join.
    /// </summary>
    private static float InBackWith(float t, float s) => t * t * ((s + 1f) * t - s);

    private static float OutElastic(float t)
    {
        if (t <= 0f) return 0f;
        // Without this the formula would end at about 1.0005 instead of 1.
        if (t >= 1f) return 1f;
        const float period = 0.3f;
        return MathF.Pow(2f, -10f * t) * MathF.Sin((t - period / 4f) * (2f * MathF.PI) / period) + 1f;
    }

    private static float OutBounce(float t)
    {
        // Four parabolas of equal steepness, shifted so that neighbours meet at 1. k is 2.75
        // squared, so the first reaches 1 at t = 1 / 2.75; t = 0.5 falls in the second and gives
        // about 0.016 + 0.75 = 0.766.
        const float k = 7.5625f;
        if (t < 1f / 2.75f) return k * t * t;
        if (t < 2f / 2.75f) { t -= 1.5f / 2.75f; return k * t * t + 0.75f; }
        if (t < 2.5f / 2.75f) { t -= 2.25f / 2.75f; return k * t * t + 0.9375f; }
        t -= 2.625f / 2.75f;
        return k * t * t + 0.984375f;
    }
}
