namespace Engine;

/// <summary>Random numbers from the running host's generator, seeded by the host so that runs repeat.</summary>
public static class Rng
{
    private static System.Random R => EngineHost.Current.random;

    /// <summary>An integer from min (included) to max (excluded); min when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : R.Next(minInclusive, maxExclusive);

    /// <summary>A float from min to max, both included.</summary>
    public static float Range(float minInclusive, float maxInclusive)
    {
        if (maxInclusive <= minInclusive) return minInclusive;
        // NextDouble never returns 1; scale so that the upper bound can be drawn.
        double t = R.Next(0, 16_777_217) / 16_777_216.0;
        return (float)(minInclusive + (maxInclusive - minInclusive) * t);
    }

    /// <summary>A float from 0 to 1, both included.</summary>
    public static float value => Range(0f, 1f);

    public static Vector2 insideUnitCircle
    {
        get
        {
            double a = R.NextDouble() * Math.PI * 2.0;
            double r = Math.Sqrt(R.NextDouble());
            return new Vector2((float)(Math.Cos(a) * r), (float)(Math.Sin(a) * r));
        }
    }

    public static Vector3 insideUnitSphere
    {
        get
        {
            while (true)
            {
                var v = new Vector3((float)(R.NextDouble() * 2 - 1), (float)(R.NextDouble() * 2 - 1), (float)(R.NextDouble() * 2 - 1));
                if (v.LengthSquared() <= 1f) return v;
            }
        }
    }

    public static Vector2 onUnitCircle
    {
        get
        {
            double a = R.NextDouble() * Math.PI * 2.0;
            return new Vector2((float)Math.Cos(a), (float)Math.Sin(a));
        }
    }

    public static Quaternion rotation => MathUtil.FromEuler(0f, 0f, Range(0f, 360f));

    /// <summary>Restarts the generator, as a game that wants a fixed sequence would.</summary>
    public static void InitState(int seed) => EngineHost.Current.random = new System.Random(seed);
}
