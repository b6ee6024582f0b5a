namespace Game.Arcade.Falling;

/// <summary>Removes its object some seconds after it appeared: the catch and hit effects clear themselves away.</summary>
public sealed class RemoveAfter : Behaviour
{
    public float seconds = 2f;

    protected override void Start() => Destroy(gameObject, seconds);
}
