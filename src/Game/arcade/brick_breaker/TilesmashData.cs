namespace Game.Arcade.BrickBreaker;

/// <summary>Carried by every ball: set while the ball is in flight.</summary>
public sealed class TilesmashData : Behaviour
{
    public bool CurrentState;
}
