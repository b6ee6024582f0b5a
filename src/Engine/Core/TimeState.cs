namespace Engine;

/// <summary>The host's clock for game time: frame deltas, scaled and unscaled time, and the fixed step.</summary>
public sealed class TimeState
{
    public float DeltaTime;
    public float UnscaledDeltaTime;
    public double ScaledTime;
    public double UnscaledTime;
    public double RealTime;
    public float TimeScale = 1f;
    public float FixedDeltaTime = 0.02f;
    public float MaximumDeltaTime = 1f / 3f;
    /// <summary>At most this many fixed steps run in one frame, so a large time scale slows down rather than spirals.</summary>
    public int MaxFixedStepsPerFrame = 8;
    public int FrameCount;
    public int TargetFrameRate = 60;
    public bool InFixedStep;
    internal double FixedAccumulator;
    public double FixedTime;

    internal void BeginFrame(double realDelta)
    {
        RealTime += realDelta;
        float unscaled = (float)Math.Min(realDelta, MaximumDeltaTime);
        UnscaledDeltaTime = unscaled;
        UnscaledTime += unscaled;
        DeltaTime = unscaled * TimeScale;
        ScaledTime += DeltaTime;
        FrameCount++;
        FixedAccumulator += DeltaTime;
    }
}
