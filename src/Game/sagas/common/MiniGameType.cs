namespace Game.Sagas.Common;

/// <summary>The three level-map sagas; the numbers are stored, so they never change.</summary>
public enum MiniGameType
{
    Fizzbloom = 0,
    Otterpop = 1,
    Wobbleton = 2,
}

/// <summary>Hosts the saga name table that prefixes every saga's stars keys.</summary>
public class MiniGameEnum : Behaviour
{
    /// <summary>The saga's name, or null for a value outside the three sagas.</summary>
    public static string? GetGameName(MiniGameType type) => type switch
    {
        MiniGameType.Fizzbloom => "Fizzbloom",
        MiniGameType.Otterpop => "Otterpop",
        MiniGameType.Wobbleton => "Wobbleton",
        _ => null,
    };
}
