namespace Game.Arcade.BrickBreaker;

/// <summary>Marks the floor's control object; nothing reads its flag.</summary>
public sealed class TilesmashControl : Behaviour
{
    public bool ballStopControll;
}

/// <summary>Marks the field's edge collider.</summary>
public sealed class TilesmashEdgeCol : Behaviour
{
}
