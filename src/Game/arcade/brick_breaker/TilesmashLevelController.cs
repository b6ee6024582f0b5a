namespace Game.Arcade.BrickBreaker;

/// <summary>The level number of the play scene: read from the preferences into the win's counter.</summary>
[ExecutionOrder(-30)]
public sealed class TilesmashLevelController : Behaviour
{
    public int level;
    public Text? levelText;

    protected override void Start()
    {
        level = TilesmashGameManager.currentLevel;
        level = PlayerPrefs.GetInt(TilesmashKeys.CurrentLevel);
        if (levelText is not null) levelText.text = TilesmashNumbers.Text(level);
        TilesmashGameManager.currentLevel = level;
    }
}

/// <summary>Finds the game manager; it does nothing else.</summary>
public sealed class TilesmashLevel : Behaviour
{
    public TilesmashGameManager? gameManager;

    protected override void Start() => gameManager = FindObjectOfType<TilesmashGameManager>();
}
