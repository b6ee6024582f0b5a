using System.Text;
using Game.Sagas.BubbleShooter;

namespace Game.Tests.Sagas.BubbleShooter;

/// <summary>Plays the saga the way a player does: from its map, a click on a level, then aiming with the mouse.</summary>
public static class OtterpopPlay
{
    public const string Map = "OtterpopMap";
    public const string Game = "OtterpopGame";

    /// <summary>
    /// Starts on the map and clicks level 1, which holds <paramref name="text"/> when one is given (the shipped file
    /// otherwise); returns once its first shot sits in the launcher.
    /// </summary>
    public static GameDriver Open(string? text = null, int seed = 5)
    {
        OtterpopLevelFileTests.FreshRun();
        var d = GameDriver.InScene(Map);
        d.T.Run(() => Rng.InitState(seed));
        if (text is not null)
            d.T.Run(() => d.Host.resources.Register(OtterpopLevelData.LevelsFolder + "/1", new TextAsset("level", Encoding.UTF8.GetBytes(text))));
        d.Press("LevelsMap/Levels/Level1").StepSeconds(0.5f);
        d.Press(PlayButton).UntilScene(Game);
        Ready(d);
        // Level 1 opens with its lesson over the field.
        if (d.Shown(Lesson)) d.StepSeconds(0.5f).Press(LessonButton).Step(2);
        return d;
    }

    public const string PlayButton = "CanvasGlobal/MenuPlay/Image/Play Button";
    public const string Lesson = "CanvasGlobal/MenuTutorial";
    public const string LessonButton = "CanvasGlobal/MenuTutorial/Image/Got It Button";

    /// <summary>Steps until play runs and the launcher's bubble may be fired.</summary>
    public static GameDriver Ready(GameDriver d) =>
        d.Until(() => d.T.Run(() => OtterpopGameEvent.GameStatus == OtterpopGameState.Playing && Launcher(d) is { newBall: true }), "a shot ready to fire", 900);

    public static OtterpopBall? Launcher(GameDriver d) =>
        d.T.Run(() => Otterpopmainscript.inst?.boxCatapult?.GetComponent<OtterpopSquare>()?.Busy);

    /// <summary>Field bubbles (settled, not popping or falling), with their cell.</summary>
    public static OtterpopBall[] Field(GameDriver d) => d.T.Run(() =>
        GameObject.Find(OtterpopcreatorBall.BallsName)!.GetComponentsInChildren<OtterpopBall>(false)
            .Where(b => !b.destroyed && !b.falling && b.gameObject.layer == LayerMask.NameToLayer("Ball")).ToArray());

    /// <summary>Presses the mouse over a world point, moves it there and lets go: one aimed shot.</summary>
    public static GameDriver Shoot(GameDriver d, Vector2 world)
    {
        var p = d.ScreenPoint(new Vector3(world.X, world.Y, 0f));
        d.T.PointerDown(p);
        d.Step();
        d.T.PointerMove(p + new Vector2(1f, 0f));
        d.Step();
        d.T.PointerMove(p);
        d.Step(2);
        d.T.PointerUp(p);
        d.Step();
        return d;
    }

    /// <summary>Steps until the shot's turn is over and the next one waits in the launcher.</summary>
    public static GameDriver Settle(GameDriver d, int maxFrames = 900) =>
        d.Until(() => d.T.Run(() => OtterpopGameEvent.GameStatus != OtterpopGameState.BlockedGame && Otterpopmainscript.inst?.newBall == null
            && Launcher(d) is { newBall: true }), "the turn to end", maxFrames);

    /// <summary>A level file of one row-major grid of kind numbers, 30 moves and low star thresholds.</summary>
    public static string Level(string grid, int moves = 30, int stars1 = 10) =>
        "MODE 2\nSIZE 11/" + grid.Trim('\n').Split('\n').Length + "\nLIMIT 0/" + moves + "\nCOLOR LIMIT 3\nSTARS " + stars1 + "/" + stars1 * 2 + "/" + stars1 * 3 + "\nPOWERUPS 0/0/0/0\n" + grid;
}
