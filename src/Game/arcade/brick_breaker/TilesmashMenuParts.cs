namespace Game.Arcade.BrickBreaker;

/// <summary>A start button of the endless mode: it opens the endless mode's page.</summary>
public sealed class TilesmashStartGame : Behaviour
{
    public void start() => SceneManager.LoadScene(TilesmashKeys.InfiniteScene);
}

/// <summary>A speed label of the menu; it has no behaviour.</summary>
public sealed class TilesmashNext : Behaviour
{
    public Text? speedtext;
    public float speed;

    public void next() { }
}

/// <summary>A timer label of the menu; it has no behaviour.</summary>
public sealed class TilesmashTimer : Behaviour
{
}

/// <summary>A power-up counter of the menu; it has no behaviour.</summary>
public sealed class TilesmashPowerUpsCount : Behaviour
{
}

/// <summary>An empty class the game's data names.</summary>
public sealed class TilesmashLevelData
{
}
