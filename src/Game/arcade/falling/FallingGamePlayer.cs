namespace Game.Arcade.Falling;

/// <summary>The cat: every physics step it closes part of the gap to the handle's x, keeping its own height.</summary>
public sealed class FallingGamePlayer : Behaviour
{
    /// <summary>The position to take.</summary>
    public Vector3 position;
    /// <summary>The drag handle.</summary>
    public Transform? target;

    // Until the first physics step the cat stays where the scene put it.
    protected override void Awake() => position = transform.position;

    protected override void FixedUpdate()
    {
        if (target is null) return;
        var at = transform.position;
        float x = Mathf.SmoothStep(at.X, target.position.X, 0.2f);
        position = new Vector3(x, at.Y, 0f);
    }

    protected override void Update() => transform.position = position;
}
