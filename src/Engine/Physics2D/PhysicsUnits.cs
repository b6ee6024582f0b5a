using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine;

/// <summary>The one place where world units meet the simulation's metres (one unit is one metre).</summary>
internal static class PhysicsUnits
{
    public const float MetresPerUnit = 1f;

    public static AVec ToAether(Vector2 v) => new(v.X * MetresPerUnit, v.Y * MetresPerUnit);

    public static Vector2 ToWorld(AVec v) => new(v.X / MetresPerUnit, v.Y / MetresPerUnit);

    public static float LengthToAether(float units) => units * MetresPerUnit;

    public static float LengthToWorld(float metres) => metres / MetresPerUnit;

    public const float Rad2Deg = 180f / MathF.PI;
    public const float Deg2Rad = MathF.PI / 180f;
}
