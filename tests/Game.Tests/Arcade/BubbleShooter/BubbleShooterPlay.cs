using Game.Arcade.BubbleShooter;
using Game.Arcade.BubbleShooter.Content;
using Game.Shell;

namespace Game.Tests.Arcade.BubbleShooter;

/// <summary>Plays the bubble shooter from the game room: into its menu, onto the map, into a stage, and throws.</summary>
internal static class BubbleShooterPlay
{
    /// <summary>The hub, then the game room's Bubble Cat button, to the bubble shooter's menu.</summary>
    public static GameDriver ToMenu(Action<GameDriver>? before = null)
    {
        var d = GameDriver.AtHub();
        before?.Invoke(d);
        d.Press("Games Button").Press(MiniGames.ButtonName(MiniGames.ByScene(SceneNames.BubbleShooterMenu)!));
        d.UntilScene(BubbleShooterKeys.MenuScene).Step(2);
        return d;
    }

    /// <summary>From the menu onto the map, a tap on the stage's button, and Play.</summary>
    public static GameDriver ToStage(int stage, Action<GameDriver>? before = null)
    {
        var d = ToMenu(before);
        Unlock(d, stage);
        d.Press(BubbleShooterMenuScene.StagesButton).UntilScene(BubbleShooterKeys.MapScene).Step(2);
        PlayFromMap(d, stage);
        return d;
    }

    public static void Unlock(GameDriver d, int stage) => d.T.Run(() =>
    {
        if (PlayerPrefs.GetInt(BubbleShooterKeys.UnlockNextStage) < stage) PlayerPrefs.SetInt(BubbleShooterKeys.UnlockNextStage, stage);
    });

    public static void PlayFromMap(GameDriver d, int stage)
    {
        d.Press(BubbleShooterMapScene.StageButtonName(stage)).Step(2);
        d.Press(BubbleShooterMapScene.PlayButton).UntilScene(BubbleShooterKeys.MainScene);
        WaitReady(d);
    }

    public static BubbleShooterBubblesController Controller(GameDriver d) =>
        d.T.Run(() => BubbleShooterBubblesController.instance) ?? throw new InvalidOperationException("no bubble shooter in " + d.Scene);

    /// <summary>Steps until a throw bubble waits in the cat's paws and can be thrown.</summary>
    public static void WaitReady(GameDriver d) =>
        d.Until(() => d.T.Run(() =>
        {
            var c = BubbleShooterBubblesController.instance;
            if (c is null || !c.throwNewBubble || c.generateNewBubble || c.pause) return false;
            var b = GameObject.Find(c.CurrentThrowName);
            return b is not null && Vector3.Distance(b.transform.position, new Vector3(0f, -9f, 0f)) < 0.05f;
        }), "a throw bubble ready", 900);

    /// <summary>Gives the cat a bubble of this colour to throw, as if it had come that way.</summary>
    public static void HoldColour(GameDriver d, BubbleShooterLevelData.typeBubble colour) => d.T.Run(() =>
    {
        var c = BubbleShooterBubblesController.instance!;
        var template = BubbleShooterBubbleControllerBase.instance!.bubbles[BubbleShooterLevelData.BubbleTemplateIndex(colour)];
        c.currentBubble = template.name + "(Clone)";
        c.cBubble!.name = c.CurrentThrowName;
    });

    /// <summary>Presses over a world point of the board, holds a frame, and lets go there: one throw.</summary>
    public static void ThrowAt(GameDriver d, Vector2 world)
    {
        var p = d.ScreenPoint(new Vector3(world, 0f));
        d.T.PointerMove(p);
        d.T.PointerDown(p);
        d.T.Step();
        d.T.PointerUp(p);
        d.T.Step();
    }

    /// <summary>Steps until the thrown bubble has landed and settled (a burst or not) and the next pair is handed out.</summary>
    public static void Settle(GameDriver d) =>
        d.Until(() => d.T.Run(() =>
        {
            var c = BubbleShooterBubblesController.instance!;
            return c.throwNewBubble && !c.generateNewBubble && GameObject.Find(c.CurrentThrowName) is not null;
        }), "the throw to land and settle", 900);

    /// <summary>
    /// Clears a stage the way a player would: for each hero, a bubble of its hold-ups' colour thrown at them, until
    /// every hero is saved and the stage shows its win.
    /// </summary>
    public static void ClearStage(GameDriver d, int stage)
    {
        var data = BubbleShooterStages.Generate(stage);
        foreach (var hero in data.heroesInfo)
        {
            WaitReady(d);
            var hold = HoldUps(data, hero);
            HoldColour(d, hold[0].bubbleType);
            ThrowAt(d, new Vector2(hold[0].position.X, hold[0].position.Y));
            Settle(d);
        }
        d.Until(() => d.T.Run(() => Controller(d).numberTargetsSaved >= data.targetsNumber), "every hero saved", 900);
        d.StepSeconds(1.5f);
    }

    /// <summary>The two bubbles under a hero that hold it up.</summary>
    public static BubbleInfo[] HoldUps(BubbleShooterLevelData data, HeroInfo hero) =>
        data.bubblesInfo.Where(b => MathF.Abs(b.position.Y - (hero.position.Y - RowTemplate.RowHeight)) < 0.05f &&
                                    MathF.Abs(MathF.Abs(b.position.X - hero.position.X) - RowTemplate.Diameter / 2f) < 0.05f).ToArray();
}
