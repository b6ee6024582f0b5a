/*
 * Holds the strings by which the brick breaker's classes find the same saved numbers, level files,
 * scenes and objects. Trigger handlers pass a collider's tag to the tests at the end to tell
 * bricks, balls and power-ups apart, and the game manager uses the brick and power-up tags to ask
 * the pool for copies.
 */
namespace Game.Arcade.BrickBreaker;

/// <summary>The brick breaker's preference keys, tags and resource names, written once.</summary>
public static class TilesmashKeys
{
    /// <summary>
    /// The spelling is part of the saved data: with a changed key, players' stored values would no
    /// longer be found.
    /// </summary>
    public const string CurrentLevel = "TilesmashcurrentLevell";
    public const string MaxLevel = "TilesmashmaxLevell";

    public const string WallCount = "TilesmashwallCount";
    public const string MoveCount = "TilesmashmoveCount";
    public const string HalfCount = "TilesmashhalfCount";
    public const string ExtraBallCount = "TilesmashextraBallCount";
    public const string DestroyCount = "TilesmashdestroyCount";

    /// <summary>
    /// The level number is appended directly, here and to HealthPrefix, and a level needs both
    /// files.
    /// </summary>
    public const string BrickMapPrefix = "Tilesmash/BrickMaps/level";
    public const string HealthPrefix = "Tilesmash/BrickHealth/health";

    /// <summary>
    /// Both modes play in this scene; the menu's mode flag tells them apart.
    /// </summary>
    public const string GameScene = "TilesmashGame";
    public const string LevelsScene = "TilesmashLevels";
    public const string InfiniteScene = "TilesmashInfinite";
    public const string RoomGame = "RoomGame";

    public const string Ball = "Ball";
    public const string ExtraBall = "Extra Ball";
    public const string Lazer = "Lazer";
    public const string Lazer90 = "Lazer90";

    public const string SquareBrick = "Square Brick";
    public const string TriangleBrick = "Triangle Brick";
    public const string TriangleBrickTers = "Triangle Brick Ters";
    public const string TriangleBrickDown = "Triangle Brick Down";
    public const string TriangleBrickUp = "Triangle Brick Up";

    public const string ExtraBallPowerup = "Extra Ball Powerup";
    public const string LazerPowerup = "Lazer Powerup";
    public const string LazerPowerup90 = "Lazer Powerup90";
    public const string LazerPowerupPlus = "Lazer Powerup Plus";
    public const string GroundHolder = "Ground Holder";

    /// <summary>One of the five brick tags.</summary>
    public static bool IsBrick(string tag) =>
        tag == SquareBrick || tag == TriangleBrick || tag == TriangleBrickTers || tag == TriangleBrickDown || tag == TriangleBrickUp;

    /// <summary>
    /// Laser tags do not count, so a beam cannot set off a laser power-up.
    /// </summary>
    public static bool IsBall(string tag) => tag == Ball || tag == ExtraBall;

    /// <summary>
    /// Compares whole strings, case included, so a new power-up tag must be added here as well as
    /// in PowerUpTag.
    /// </summary>
    public static bool IsPowerUp(string tag) =>
        tag == ExtraBallPowerup || tag == LazerPowerup || tag == LazerPowerup90 || tag == LazerPowerupPlus;
}
