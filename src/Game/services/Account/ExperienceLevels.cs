namespace Game.Services;

/// <summary>
/// The level an experience amount gives, as the pet's level does: level n runs up to 100 × F(n + 1) experience, F the
/// Fibonacci numbers (so 99.9 is level 1, 100 level 2, 500 level 5). Used for other players' rows, which carry only
/// their experience.
/// </summary>
public static class ExperienceLevels
{
    /// <summary>Far beyond any reachable experience; keeps the Fibonacci numbers inside 64 bits.</summary>
    public const int MaxLevel = 90;

    public static int LevelOf(double experience)
    {
        if (!(experience >= 100)) return 1; // negative, below 100, or not a number
        long previous = 1, current = 1; // F(n), F(n + 1) for n = 1
        int n = 1;
        while (experience >= 100.0 * current && n < MaxLevel)
        {
            (previous, current) = (current, previous + current);
            n++;
        }
        return n;
    }
}
