/*
 * Covers the level map shared by the sagas: where stars are saved, which levels are locked, what
 * the buttons show, and how clicks, walking and dragging behave. Each test builds its own host and
 * reaches the map through the static LevelsMap._instance once a scene is loaded. Two scenes are
 * used: the saga's own, and a bare map registered here. Saved stars have to be in the preferences
 * before the scene loads when a test expects the buttons to show them.
 */
using Game.Sagas.ChainMatch.Content;
using Game.Sagas.Common;
using Game.Sagas.Common.Content;

namespace Game.Tests.Sagas;

[Collection("Game")]
public class SagaMapTests
{
    private const string OtherScene = "MapPreview";

    /// <summary>
    /// The prefs callback runs while the host is being created, before a test loads a scene, so a
    /// map built later already finds the saved stars.
    /// </summary>
    private static TestHost Host(Action<EngineHost>? prefs = null) => GameTestHost.Create(h =>
    {
        new FizzbloomModule().RegisterScenes(h);
        h.scenes.Register(OtherScene, () =>
        {
            var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
            cam.orthographicSize = 13.6f;
            SagaMapBuilder.Build(FizzbloomScenes.MapStyle, MiniGameType.Fizzbloom, 12, cam);
        });
        prefs?.Invoke(h);
    });

    private static TestHost Map(Action<EngineHost>? prefs = null, string scene = FizzbloomScenes.Game)
    {
        var t = Host(prefs);
        t.Host.LoadSceneNow(scene);
        t.Step(2);
        return t;
    }

    private static Vector2 ScreenOf(TestHost t, string name) => t.Run(() =>
    {
        // WorldToScreenPoint also gives a depth, which is dropped because a tap needs only X and
        // Y. The name may be a path such as LevelsMap/Levels/Level3.
        var p = Camera.main!.WorldToScreenPoint(GameObject.Find(name)!.transform.position);
        return new Vector2(p.X, p.Y);
    });

    /// <summary>
    /// Looks the child up through its parent's transform, which also reaches inactive children, so
    /// a hidden lock gives false and not a missing object. activeInHierarchy also makes it false
    /// when a parent is hidden.
    /// </summary>
    private static bool Shown(TestHost t, string path) => t.Run(() => GameObject.Find("LevelsMap")!.transform.Find(path)!.gameObject.activeInHierarchy);

    /// <summary>
    /// The level is padded to three digits but not cut: 7 becomes 007, while 1000 keeps its four.
    /// The enum value 5 gets a key that starts at Level, with no saga name before it.
    /// </summary>
    [Theory]
    [InlineData(MiniGameType.Fizzbloom, 7, "FizzbloomLevel.007.StarsCount")]
    [InlineData(MiniGameType.Wobbleton, 12, "WobbletonLevel.012.StarsCount")]
    [InlineData(MiniGameType.Otterpop, 1000, "OtterpopLevel.1000.StarsCount")]
    [InlineData((MiniGameType)5, 3, "Level.003.StarsCount")]
    public void Stars_are_kept_under_the_saga_name_and_a_three_digit_level(MiniGameType type, int level, string key)
    {
        using var t = Host();
        t.Run(() => new PreferencesMapProgressManager().SaveLevelStarsCount(type, level, 2));
        // The raw key is read first, because a save and a load that shared the same wrong key
        // would still agree with each other.
        Assert.Equal(2, t.Host.prefs.GetInt(key));
        Assert.Equal(2, t.Run(() => new PreferencesMapProgressManager().LoadLevelStarsCount(type, level)));
    }

    [Fact]
    public void A_level_unlocks_once_the_level_before_has_a_star()
    {
        using var t = Host();
        // With nothing saved, levels 0 and 1 are open and level 2 is locked. One star on level 1
        // opens level 2, but only for the saga whose key holds it, so Wobbleton's level 2 stays
        // locked.
        Assert.False(t.Run(() => LevelsMap.IsLevelLocked(MiniGameType.Fizzbloom, 0)));
        Assert.False(t.Run(() => LevelsMap.IsLevelLocked(MiniGameType.Fizzbloom, 1)));
        Assert.True(t.Run(() => LevelsMap.IsLevelLocked(MiniGameType.Fizzbloom, 2)));
        t.Host.prefs.SetInt("FizzbloomLevel.001.StarsCount", 1);
        Assert.False(t.Run(() => LevelsMap.IsLevelLocked(MiniGameType.Fizzbloom, 2)));
        Assert.True(t.Run(() => LevelsMap.IsLevelLocked(MiniGameType.Wobbleton, 2)));
    }

    [Theory]
    [InlineData(FizzbloomScenes.Game, MiniGameType.Fizzbloom, 400)]
    [InlineData(OtherScene, MiniGameType.Fizzbloom, 10)]
    public void The_map_takes_its_saga_and_level_count_from_the_scene(string scene, MiniGameType type, int count)
    {
        using var t = Host();
        t.Run(() => LevelsMap.gameType = MiniGameType.Fizzbloom);
        t.Host.LoadSceneNow(scene);
        t.Step();
        Assert.Equal(count, t.Run(() => LevelsMap._instance!.Count));
        Assert.Equal(type, t.Run(() => LevelsMap.gameType));
    }

    [Fact]
    public void The_buttons_show_the_saved_stars_and_the_locks()
    {
        using var t = Map(h =>
        {
            h.prefs.SetInt("FizzbloomLevel.001.StarsCount", 3);
            h.prefs.SetInt("FizzbloomLevel.002.StarsCount", 1);
        });
        string[] pictures = ["Star1", "Star2", "Star3", "SolidStars/SolidStars0", "SolidStars/SolidStars1", "SolidStars/SolidStars2", "SolidStars/SolidStars3"];
        // Returns the active flags in the order of the pictures array. The first three names sit
        // under the button's Stars child, while the SolidStars names are already paths from the
        // button itself.
        bool[] Shows(int level) => t.Run(() =>
        {
            var root = GameObject.Find("LevelsMap/Levels/Level" + level)!.transform;
            return pictures.Select(p => (p.StartsWith("Solid") ? root.Find(p) : root.Find("Stars/" + p))!.gameObject.activeSelf).ToArray();
        });
        // The StarN pictures add up, while exactly one SolidStars picture shows, the one numbered
        // by the count. Three stars light Star1 to Star3 and SolidStars3; no stars show
        // SolidStars0 alone.
        Assert.Equal([true, true, true, false, false, false, true], Shows(1));
        Assert.Equal([true, false, false, false, true, false, false], Shows(2));
        Assert.Equal([false, false, false, true, false, false, false], Shows(3));
        // Level 2 has a star, so level 3 is open and the character stands there. Level 3 has none,
        // so level 4 keeps its lock.
        Assert.False(Shown(t, "Levels/Level3/Lock"));
        Assert.True(Shown(t, "Levels/Level4/Lock"));
        Assert.Equal(3, t.Run(() => LevelsMap._instance!.CharacterLevel!.Number));
        Assert.Equal(Enumerable.Range(1, 400), t.Run(() => LevelsMap._instance!.GetMapLevels().Select(l => l.Number).ToArray()));
    }

    [Fact]
    public void A_click_on_a_locked_level_is_refused_and_an_unlocked_one_is_selected()
    {
        // The bare map: in the saga's own scene a click opens the level's play menu over the map.
        using var t = Map(h => h.prefs.SetInt("FizzbloomLevel.001.StarsCount", 2), OtherScene);
        var selected = new List<int>();
        t.Run(() => LevelsMap.LevelSelected += (_, e) => selected.Add(e.Number));

        // Stars on level 1 open level 2 only, so level 3 is still locked: the tap raises no event
        // and leaves one log line.
        t.Tap(ScreenOf(t, "LevelsMap/Levels/Level3"));
        t.Step();
        Assert.Empty(selected);
        Assert.Equal(1, t.CountLog(LogLevel.Info, "Can't go to locked level number 3."));

        // With confirmation on, a click raises LevelSelected but the character stays where it is,
        // even after 30 frames.
        t.Run(() => LevelsMap._instance!.IsConfirmationEnabled = true);
        var before = t.Run(() => LevelsMap._instance!.WaypointsMover!.transform.position);
        t.Tap(ScreenOf(t, "LevelsMap/Levels/Level1"));
        t.Step(30);
        Assert.Equal([1], selected);
        Assert.Equal(before, t.Run(() => LevelsMap._instance!.WaypointsMover!.transform.position));

        // With confirmation off, the same click raises the event a second time and also walks the
        // character to level 1, which is given up to 300 frames.
        t.Run(() => LevelsMap._instance!.IsConfirmationEnabled = false);
        t.Tap(ScreenOf(t, "LevelsMap/Levels/Level1"));
        Assert.True(t.RunUntil(() => LevelsMap._instance!.CharacterLevel!.Number == 1, 300));
        Assert.Equal([1, 1], selected);
        Assert.Empty(t.Errors.Select(e => e.Message));
    }

    [Fact]
    public void The_character_walks_waypoint_by_waypoint_both_ways()
    {
        using var t = Map();
        var map = t.Run(() => LevelsMap._instance!);
        var mover = map.WaypointsMover!;
        var points = t.Run(() => mover.Path!.Waypoints.Select(w => w.position).ToArray());
        t.Run(() => mover.Path!.IsCurved = false);

        List<int> Walk(int from, int to)
        {
            var visited = new List<int>();
            int finished = 0;
            t.Run(() => mover.Move(mover.Path!.Waypoints[from - 1], mover.Path!.Waypoints[to - 1], () => finished++));
            // A second Move while the first is under way has to be ignored. Its callback would add
            // 100, so a final count of 1 shows that only the first walk finished, and finished
            // once.
            t.Run(() => mover.Move(mover.Path!.Waypoints[0], mover.Path!.Waypoints[9], () => finished += 100));
            for (int frame = 0; frame < 600 && finished == 0; frame++)
            {
                t.Step();
                var p = t.Run(() => mover.transform.position);
                // Only a frame in which the mover stands exactly on a waypoint counts. IndexOf
                // gives -1 between waypoints, which becomes 0 here, and the waypoint at index 2
                // becomes number 3.
                int at = Array.IndexOf(points, p) + 1;
                if (at > 0 && (visited.Count == 0 || visited[^1] != at)) visited.Add(at);
            }
            Assert.Equal(1, finished);
            return visited;
        }

        // The starting waypoint is missing from the lists because the position is first read after
        // a step, when the mover has already left it.
        Assert.Equal([3, 4, 5], Walk(2, 5));
        Assert.Equal([4, 3, 2], Walk(5, 2));
    }

    [Fact]
    public void A_view_larger_than_the_bounds_puts_its_far_edge_on_the_bounds_far_edge()
    {
        using var t = Map();
        var camera = t.Run(() => LevelsMap._instance!.MapCamera!);
        t.Run(() => camera.Bounds = Bounds.MinMax(new Vector3(-2f, -3f, 0f), new Vector3(2f, 3f, 0f)));
        // The view is 27.2 high and 15.3 wide, while the bounds are only 6 by 4, so it cannot fit
        // inside. The centre therefore lands at X 2 - 7.65 = -5.65 and Y 3 - 13.6 = -10.6,
        // whatever position was asked for.
        float h = 2f * 13.6f, w = h * 1080f / 1920f;
        foreach (var asked in new[] { new Vector2(-50f, -50f), Vector2.Zero, new Vector2(40f, 70f) })
        {
            t.Run(() => camera.SetPosition(asked));
            var p = t.Run(() => camera.transform.position);
            Assert.Equal(2f, p.X + w / 2f, 3);
            Assert.Equal(3f, p.Y + h / 2f, 3);
        }
    }

    [Fact]
    public void Dragging_the_map_scrolls_it_and_stays_inside_the_map()
    {
        using var t = Map();
        float start = t.Run(() => Camera.main!.transform.position.Y);
        t.Drag(new Vector2(540f, 1400f), new Vector2(540f, 400f), steps: 20);
        t.Step(30);
        float after = t.Run(() => Camera.main!.transform.position.Y);
        Assert.True(after > start + 5f, $"the view moved from {start} to {after}");
        // The way back is 1600 pixels against 1000 on the way out, so without a lower limit the
        // view would end below its start. The 120 frames let the movement settle before the
        // comparison.
        t.Drag(new Vector2(540f, 200f), new Vector2(540f, 1800f), steps: 5);
        t.Step(120);
        Assert.Equal(start, t.Run(() => Camera.main!.transform.position.Y), 2);
    }
}
