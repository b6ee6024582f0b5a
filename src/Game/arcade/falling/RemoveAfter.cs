using Game.Arcade.Frame;

namespace Game.Arcade.Falling;

/// <summary>Removes its object some seconds after it appeared: the catch and hit effects clear themselves away.</summary>
public sealed class RemoveAfter : Behaviour, IPoolReuse
{
    public float seconds = 2f;

    // A pooled copy goes back to its pool; anything else is destroyed.
    protected override void Start() => ArcadePool.ReleaseAfter(gameObject, seconds);

    public void OnReuse() => ArcadePool.ReleaseAfter(gameObject, seconds);
}
