namespace Game.Sagas.BubbleShooter;

/// <summary>A bubble's companion that carries its cell's row shift once the field binds them.</summary>
public class Otterpopbouncer : Behaviour
{
    public float offset;
}
