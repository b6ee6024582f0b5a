namespace Game.Arcade.BrickBreaker;

public enum BrickState
{
    stop = 0,
    move = 1,
}

/// <summary>Steps a brick or power-up one row down, once, when the turn's end asks it to.</summary>
public sealed class TilesmashBrickMovementControllers : Behaviour
{
    public BrickState currentState;
    public bool hasMoved;

    protected override void Start() => Reset();

    protected override void OnEnable() => Reset();

    private void Reset()
    {
        currentState = BrickState.stop;
        hasMoved = false;
    }

    protected override void Update()
    {
        if (currentState == BrickState.move && !hasMoved)
        {
            var p = transform.position;
            transform.position = new Vector3(p.X, p.Y - 1f, 0f);
            currentState = BrickState.stop;
            hasMoved = true;
        }
        else if (currentState == BrickState.stop)
        {
            hasMoved = false;
        }
    }
}

/// <summary>An older form of the step-down states, kept for the data that names it.</summary>
public sealed class TilesmashBrickMovementController
{
    public enum BrickState
    {
        stop = 0,
        move = 1,
    }
}
