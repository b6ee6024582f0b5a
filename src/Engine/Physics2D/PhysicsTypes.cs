namespace Engine;

public enum RigidbodyType2D
{
    Dynamic,
    Kinematic,
    Static,
}

public enum ForceMode2D
{
    Force,
    Impulse,
}

[Flags]
public enum RigidbodyConstraints2D
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezePosition = FreezePositionX | FreezePositionY,
    FreezeRotation = 4,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>
/// How a body's pairs are swept between steps. A continuous dynamic body is swept against everything it meets, so it
/// cannot pass through a thin wall in one step; a continuous kinematic or static body has every dynamic body that
/// meets it swept. Pairs with no continuous side move in plain steps, which costs the simulation nothing extra.
/// </summary>
public enum CollisionDetectionMode2D
{
    Discrete,
    Continuous,
}

/// <summary>Kept for the game's wiring; bodies are drawn where the last step left them.</summary>
public enum RigidbodyInterpolation2D
{
    None,
    Interpolate,
    Extrapolate,
}
