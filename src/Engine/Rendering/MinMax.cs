namespace Engine;

/// <summary>A value picked at random between two bounds for each particle (equal bounds give a constant).</summary>
public struct MinMax
{
    public float min;
    public float max;

    public MinMax(float constant) { min = constant; max = constant; }

    public MinMax(float min, float max) { this.min = min; this.max = max; }

    public static implicit operator MinMax(float constant) => new(constant);

    public readonly float Pick(System.Random random) =>
        max <= min ? min : min + (max - min) * (float)random.NextDouble();
}

/// <summary>A colour picked at random between two colours for each particle.</summary>
public struct MinMaxColor
{
    public Color min;
    public Color max;

    public MinMaxColor(Color constant) { min = constant; max = constant; }

    public MinMaxColor(Color min, Color max) { this.min = min; this.max = max; }

    public static implicit operator MinMaxColor(Color constant) => new(constant);

    public readonly Color Pick(System.Random random) =>
        min == max ? min : Color.Lerp(min, max, (float)random.NextDouble());
}

/// <summary>A number of particles emitted at once, at a time into each cycle of the system, repeated some times.</summary>
public struct ParticleBurst
{
    public float time;
    public MinMax count;
    public int cycles;
    public float repeatInterval;

    public ParticleBurst(float time, MinMax count, int cycles = 1, float repeatInterval = 0.01f)
    {
        this.time = time;
        this.count = count;
        this.cycles = cycles;
        this.repeatInterval = repeatInterval;
    }
}

public enum ParticleSystemSimulationSpace
{
    Local,
    World,
}
