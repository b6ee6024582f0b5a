/*
 * Forwards clock reads and writes to the current host's time state, looked up at each access.
 * During a fixed step, deltaTime and time switch to the fixed clock, so the same game code works
 * in both kinds of update.
 */
namespace Engine;

/// <summary>Game time of the running host.</summary>
public static class Time
{
    private static TimeState S => EngineHost.Current.time;

    public static float deltaTime => S.InFixedStep ? S.FixedDeltaTime : S.DeltaTime;
    public static float unscaledDeltaTime => S.UnscaledDeltaTime;
    public static float time => (float)(S.InFixedStep ? S.FixedTime : S.ScaledTime);
    /// <summary>
    /// Stays on the scaled clock even in a fixed step, unlike time.
    /// </summary>
    public static double timeAsDouble => S.ScaledTime;
    public static float unscaledTime => (float)S.UnscaledTime;
    public static float realtimeSinceStartup => (float)S.RealTime;
    public static double realtimeSinceStartupAsDouble => S.RealTime;
    public static float fixedTime => (float)S.FixedTime;
    public static int frameCount => S.FrameCount;
    public static float smoothDeltaTime => S.DeltaTime;

    public static float timeScale
    {
        get => S.TimeScale;
        set => S.TimeScale = value < 0f ? 0f : value;
    }

    public static float fixedDeltaTime
    {
        get => S.FixedDeltaTime;
        // Smaller values, zero and negatives included, become 0.0001.
        set => S.FixedDeltaTime = value > 0.0001f ? value : 0.0001f;
    }

    public static float maximumDeltaTime
    {
        get => S.MaximumDeltaTime;
        set => S.MaximumDeltaTime = value;
    }
}
