using Game.Arcade.BrickBreaker;
using Game.Arcade.BrickBreaker.Content;
using Game.Shell;

namespace Game.Tests.Arcade.BrickBreaker;

/// <summary>Getting into the brick breaker as a player does, and a few looks at its play scene.</summary>
internal static class TilesmashPlay
{
    public static GameDriver ToLevels(Action<AssetRegistry>? before = null)
    {
        // The game's number statics hold for a whole run; each test is a run of its own.
        TilesmashMenuController.isLevelActive = 1;
        TilesmashGameManager.currentLevel = 1;
        TilesmashGameManager.infiniteLevel = 1;
        TilesmashExtraBallManager.infiniteBall = 1;
        var d = GameDriver.AtHub(before);
        d.Press("Games Button").Step(2);
        d.Press(MiniGames.ButtonName(MiniGames.ByScene(SceneNames.TilesmashLevels)!)).UntilScene(TilesmashKeys.LevelsScene).Step(2);
        return d;
    }

    /// <summary>From the hub to the play scene of a level, through the level grid.</summary>
    public static GameDriver ToLevel(int level, Action<AssetRegistry>? before = null, int maxLevel = 0)
    {
        var d = ToLevels(before);
        if (maxLevel > 0)
        {
            // The grid reads the highest open level when it opens; open it again with the new value.
            d.T.Run(() => PlayerPrefs.SetInt(TilesmashKeys.MaxLevel, maxLevel));
            d.Press("Levels Mode Button").UntilScene(TilesmashKeys.LevelsScene).Step(2);
        }
        d.Press("Level " + level).UntilScene(TilesmashKeys.GameScene).Step(3);
        return d;
    }

    public static TilesmashBallMovement Ball(this GameDriver d) => d.Component<TilesmashBallMovement>("Main Ball");

    public static TilesmashGameManager Manager(this GameDriver d) => d.Component<TilesmashGameManager>("Game Manager");

    public static BallState State(this GameDriver d) => d.T.Run(() => d.Ball().currentBallState);

    /// <summary>Holds the pointer at a world point above the ball for a few frames and lets go there: one launch.</summary>
    public static GameDriver Shoot(this GameDriver d, Vector2 at)
    {
        var p = d.ScreenPoint(new Vector3(at.X, at.Y, 0f));
        d.T.PointerMove(p);
        d.T.PointerDown(p);
        d.T.Step(3);
        d.T.PointerUp(p);
        d.T.Step();
        return d;
    }

    /// <summary>Every brick still on the field.</summary>
    public static List<TilesmashBrickHealthManager> Bricks(this GameDriver d) => d.T.Run(() =>
    {
        var list = new List<TilesmashBrickHealthManager>();
        foreach (var o in d.Manager().bricksInScene)
            if (o && o.activeInHierarchy && o.GetComponent<TilesmashBrickHealthManager>() is { } b) list.Add(b);
        return list;
    });

    public static int Stock(this GameDriver d, string key) => d.Pref(key);

    public static Vector2 FieldHalf => new(TilesmashField.HalfWidth, 0f);
}
