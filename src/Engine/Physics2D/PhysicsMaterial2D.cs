namespace Engine;

/// <summary>Surface of a collider: friction and bounciness (0 keeps nothing of the impact speed, 1 keeps all of it).</summary>
public sealed class PhysicsMaterial2D : DataAsset
{
    public float friction = 0.4f;
    public float bounciness;

    public PhysicsMaterial2D() { }

    public PhysicsMaterial2D(string name) => this.name = name;
}
