namespace Game.Arcade.BrickBreaker;

/// <summary>The mode menu; it owns the mode flag, which keeps its value for the whole run.</summary>
public sealed class TilesmashMenuController : Behaviour
{
    /// <summary>1 level mode, 0 infinite mode.</summary>
    public static int isLevelActive = 1;

    public TilesmashBallMovement? ballMovement;

    protected override void Start() => ballMovement = FindObjectOfType<TilesmashBallMovement>();

    public void SelectLevelMode()
    {
        isLevelActive = 1;
        SceneManager.LoadScene(TilesmashKeys.LevelsScene);
        Time.timeScale = 1f;
    }

    public void SelectInfiniteMode()
    {
        isLevelActive = 0;
        SceneManager.LoadScene(TilesmashKeys.GameScene);
        Time.timeScale = 1f;
    }

    public void RateUs() { }

    public void MoreGames() { }
}
