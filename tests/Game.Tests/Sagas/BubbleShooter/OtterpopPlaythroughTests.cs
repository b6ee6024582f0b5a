using System.Globalization;
using System.Text;
using Game.Sagas.BubbleShooter;
using Game.Sagas.Common;

namespace Game.Tests.Sagas.BubbleShooter;

/// <summary>
/// The whole saga as a player meets it, on a fresh data folder with a fixed seed: the hub's games panel, the map,
/// level 1's play menu, its banner and lesson, shots aimed with the mouse until the cubs are free, the win menu, and
/// the map with level 2 open, then home. With OTTERPOP_RECORD=FILE set, the pointer events are written as an input
/// script for the window (`--scene RoomGame --seed 7 --input FILE`), with the frames worth a screenshot as comments.
/// </summary>
[Collection("Game")]
public class OtterpopPlaythroughTests
{
    private const int Seed = 7;

    private sealed class Recorder(TestHost t) : ScriptRecorder(t)
    {
        /// <summary>Aims at a point of the field with the mouse held down, then lets go.</summary>
        public void Shoot(Vector2 world)
        {
            var p = T.Run(() =>
            {
                var s = Camera.main!.WorldToScreenPoint(new Vector3(world.X, world.Y, 0f));
                return new Vector2(s.X, s.Y);
            });
            Move(p);
            Down(p);
            T.Step();
            Move(p + new Vector2(1f, 0f));
            T.Step();
            Move(p);
            T.Step(2);
            Up(p);
            T.Step();
        }
    }

    private static OtterpopGameState State(TestHost t) => t.Run(() => OtterpopGameEvent.GameStatus);

    /// <summary>
    /// Where to shoot: the field bubble of the launcher's colour in the largest group that a straight line reaches,
    /// nearest the cub when groups tie; with no such bubble, the lowest one in reach.
    /// </summary>
    private static Vector2 Target(TestHost t) => t.Run(() =>
    {
        var launcher = Otterpopmainscript.inst!.boxCatapult!.GetComponent<OtterpopSquare>()!.Busy!;
        var from = new Vector2(launcher.transform.position.X, launcher.transform.position.Y);
        var field = GameObject.Find(OtterpopcreatorBall.BallsName)!.GetComponentsInChildren<OtterpopBall>(false)
            .Where(b => !b.destroyed && !b.falling && b.gameObject.layer == LayerMask.NameToLayer("Ball")).ToArray();
        Vector2 P(OtterpopBall b) => new(b.transform.position.X, b.transform.position.Y);
        var cub = field.FirstOrDefault(b => b.itemKind?.itemType == OtterpopItemTypes.Cub);
        bool Clear(OtterpopBall target)
        {
            var to = P(target);
            foreach (var o in field)
            {
                if (o == target) continue;
                var q = P(o);
                float k = Math.Clamp(Vector2.Dot(q - from, to - from) / (to - from).LengthSquared(), 0f, 1f);
                if (Vector2.Distance(from + (to - from) * k, q) < 0.62f) return false;
            }
            return true;
        }
        int Group(OtterpopBall b)
        {
            var seen = new HashSet<OtterpopBall> { b };
            var queue = new Queue<OtterpopBall>([b]);
            while (queue.Count > 0)
            {
                var x = queue.Dequeue();
                foreach (var n in field)
                    if (n.color == b.color && !seen.Contains(n) && Vector2.Distance(P(n), P(x)) < 0.8f && seen.Add(n)) queue.Enqueue(n);
            }
            return seen.Count;
        }
        var reachable = field.Where(Clear).ToList();
        var best = reachable.Where(b => b.color == launcher.color && b.itemKind?.itemType == OtterpopItemTypes.Simple)
            .OrderByDescending(Group)
            .ThenBy(b => cub is null ? 0f : Vector2.Distance(P(b), P(cub)))
            .FirstOrDefault() ?? reachable.OrderBy(b => b.transform.position.Y).First();
        return P(best) - new Vector2(0f, 0.2f);
    });

    [Fact]
    public void From_the_hub_through_level_1_won_by_shots_to_level_2_open_and_back_home()
    {
        OtterpopLevelFileTests.FreshRun();
        using var t = GameDriver.StartGame("RoomGame", seed: Seed);
        var r = new Recorder(t);
        r.OpenGameFromHub("Otterpop Button");
        t.RunUntil(() => t.ActiveScene == OtterpopPlay.Map);
        t.Step(60);
        r.Mark("map");
        r.Press("LevelsMap/Levels/Level1");
        t.Step(40);
        r.Mark("play menu");
        r.Press(OtterpopPlay.PlayButton);
        t.RunUntil(() => t.ActiveScene == OtterpopPlay.Game);
        t.RunUntil(() => t.Run(() => GameObject.Find(OtterpopPlay.Lesson) is not null), 600);
        t.Step(40);
        r.Mark("lesson");
        r.Press(OtterpopPlay.LessonButton);
        t.Step(30);

        for (int shot = 0; shot < 20 && State(t) == OtterpopGameState.Playing; shot++)
        {
            t.RunUntil(() => State(t) != OtterpopGameState.Playing || t.Run(() => Otterpopmainscript.inst?.boxCatapult?.GetComponent<OtterpopSquare>()?.Busy) is { newBall: true }, 600);
            if (State(t) != OtterpopGameState.Playing) break;
            r.Shoot(Target(t));
            if (shot == 2) r.Mark("HUD");
            t.RunUntil(() => State(t) is not (OtterpopGameState.BlockedGame or OtterpopGameState.Playing)
                || (State(t) == OtterpopGameState.Playing && t.Run(() => Otterpopmainscript.inst?.newBall == null)), 900);
            t.Step(20);
        }
        t.RunUntil(() => t.Run(() => GameObject.Find("CanvasGlobal/MenuComplete") is not null), 1800);
        Assert.True(t.Run(() => GameObject.Find("CanvasGlobal/MenuComplete") is not null), "the win menu after the shots");
        t.Step(150);
        r.Mark("win menu");
        r.Press("CanvasGlobal/MenuComplete/Image/Next Button");
        t.RunUntil(() => t.ActiveScene == OtterpopPlay.Map);
        t.Step(60);
        r.Mark("map with level 2");
        Assert.False(t.Run(() => LevelsMap.IsLevelLocked(MiniGameType.Otterpop, 2)));
        Assert.InRange(t.Run(() => PlayerPrefs.GetInt("OtterpopLevel.001.StarsCount")), 1, 3);
        r.Press("Back Button");
        t.RunUntil(() => t.ActiveScene == "RoomGame");
        Assert.Equal("RoomGame", t.ActiveScene);
        Assert.Empty(t.Errors.Select(e => e.Message));
        r.SaveIfAsked("OTTERPOP_RECORD");
    }
}
