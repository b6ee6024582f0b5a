namespace Game.Arcade.BrickBreaker;

/// <summary>The aiming arrow: touching the ground holders at the floor turns it back towards straight up.</summary>
public sealed class TilesmashArrowController : Behaviour
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(TilesmashKeys.GroundHolder)) return;
        float z = transform.rotation.Z;
        transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -(z * z) * MathF.PI / 180f);
    }
}
