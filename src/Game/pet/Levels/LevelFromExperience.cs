using System.Text.Json.Nodes;
using Game.Core;

namespace Game.Pet;

/// <summary>
/// The pet's level, derived from its experience: level n covers experience from 100 × F(n) (0 for level 1) up to, not
/// including, 100 × F(n + 1), F being the Fibonacci numbers 1, 1, 2, 3, 5, ... Every read recomputes and stores it; a
/// change of the experience raises this asset's own change only when the level moved.
/// </summary>
public class LevelFromExperience : IntVariable
{
    /// <summary>The highest level computed; past it the thresholds no longer fit a 64-bit integer.</summary>
    public const int MaxLevel = 90;

    public FloatVariable? experience;

    private Action? _update;
    private FloatVariable? _followed;

    /// <summary>The level of an amount of experience; negative (or not a number) is level 1.</summary>
    public static int LevelOf(float experience)
    {
        if (float.IsNaN(experience)) return 1;
        int n = 1;
        long next = 1, current = 1; // F(n + 1), F(n)
        while (n < MaxLevel && experience >= 100f * next)
        {
            (current, next) = (next, current + next);
            n++;
        }
        return n;
    }

    /// <summary>The first experience of level n: 0 for level 1, else 100 × F(n).</summary>
    public static float LowOf(int level) => level <= 1 ? 0f : 100f * Fibonacci(level);

    /// <summary>The experience where level n ends: 100 × F(n + 1).</summary>
    public static float HighOf(int level) => 100f * Fibonacci(Math.Max(1, level) + 1);

    private static long Fibonacci(int n)
    {
        long a = 1, b = 1;
        for (int i = 2; i < n && i <= MaxLevel + 1; i++) (a, b) = (b, a + b);
        return n <= 2 ? 1 : b;
    }

    protected override int Read()
    {
        currentValue = LevelOf(experience?.Value ?? 0f);
        return currentValue;
    }

    /// <summary>Follows the experience: raises this asset's change only when the level differs from the stored one.</summary>
    public void UpdateValue()
    {
        int before = currentValue;
        int now = LevelOf(experience?.Value ?? 0f);
        currentValue = now;
        if (now != before) RaiseOnChange();
    }

    /// <summary>The level is derived: a saved level must be a number, but the experience decides the value.</summary>
    public override void Deserialize(JsonNode? input)
    {
        _ = ValueConversion.To<int>(input);
        deserialized = true;
    }

    public override void Activate()
    {
        base.Activate();
        _update ??= UpdateValue;
        _followed = experience;
        if (_followed is not null) _followed.OnChange += _update;
        currentValue = LevelOf(experience?.Value ?? 0f);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        if (_followed is not null) _followed.OnChange -= _update;
        _followed = null;
    }
}
