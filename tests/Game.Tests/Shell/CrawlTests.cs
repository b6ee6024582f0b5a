using Game.Shell;

namespace Game.Tests.Shell;

/// <summary>
/// Presses every button a player can see, from the hub and one scene further in, and opens whatever panels those
/// buttons show: every scene the game registers must turn up within two scenes of the hub, by the pointer alone.
/// </summary>
[Collection("Game")]
public class CrawlTests
{
    /// <summary>Screens for developers and previews of the art, never meant to be reached in play; and the start-up splash.</summary>
    private static readonly string[] s_notInPlay =
    [
        "Splash", "Gallery", "UiShowcase", "CatGallery", "SaveCheck",
        "RoomArtGame", "RoomArtKitchen", "RoomArtBath", "RoomArtToilet", "RoomArtBed", "RoomArtBedNight", "RoomArtStyles",
        // The naming and account screens come before the hub, on a first launch.
        "SelectCharacter", "Membership",
        // The second spelling of the space shooter's play scene, reached as "DurarOdiGamePlay".
        "DurarOdiGameplay",
        // A bubble-shooter stage is three scenes in: its menu, its map, the stage.
        "BubbleShooterMain",
        // A bubble saga level is entered by a tap on its map and the play menu's button: three scenes in.
        "OtterpopGame",
    ];

    /// <summary>How many presses inside one scene a path may take before a button (panels opened in panels).</summary>
    private const int PanelDepth = 2;

    /// <summary>How many scene changes from the hub are explored.</summary>
    private const int SceneDepth = 2;

    [Fact]
    public void Every_scene_is_reached_by_buttons_within_two_scenes_of_the_hub()
    {
        var found = new Dictionary<string, List<string>>(StringComparer.Ordinal) { [Game.Shell.SceneNames.RoomGame] = [] };
        var queue = new Queue<(List<string> Path, int Depth)>();
        queue.Enqueue(([], 0));
        string[] registered;
        using (var d = GameDriver.AtHub()) registered = d.T.Run(() => d.Host.scenes.Names.ToArray());

        while (queue.Count > 0)
        {
            var (path, depth) = queue.Dequeue();
            foreach (var (scene, to) in Explore(path))
            {
                if (found.ContainsKey(scene)) continue;
                found[scene] = to;
                if (depth + 1 < SceneDepth) queue.Enqueue((to, depth + 1));
            }
        }

        var missing = registered.Where(s => !found.ContainsKey(s) && Array.IndexOf(s_notInPlay, s) < 0).ToList();
        Assert.True(missing.Count == 0, "not reached by buttons from the hub: " + string.Join(", ", missing));
    }

    /// <summary>
    /// From the scene the path leads to, presses each button once (replaying the path when a press changed the
    /// screen), and returns each other scene a press loaded, with the presses that lead there from the hub.
    /// </summary>
    private static List<(string Scene, List<string> Path)> Explore(List<string> toScene)
    {
        var reached = new List<(string, List<string>)>();
        GameDriver? d = null;
        string scene = "";
        List<string>? state = null; // the presses inside the scene the driver is now after
        var todo = new Queue<List<string>>(); // in-scene presses, the last being the button to try
        var seen = new HashSet<string>(StringComparer.Ordinal);

        GameDriver Fresh(List<string> inScene)
        {
            d?.Dispose();
            d = GameDriver.AtHub();
            foreach (var p in toScene.Concat(inScene)) Press(d, p);
            state = inScene;
            return d;
        }

        try
        {
            Fresh([]);
            scene = d!.Scene;
            foreach (var b in Buttons(d)) if (seen.Add(b)) todo.Enqueue([b]);
            while (todo.Count > 0)
            {
                var presses = todo.Dequeue();
                var before = presses.Take(presses.Count - 1).ToList();
                if (state is null || !state.SequenceEqual(before)) Fresh(before);
                if (d!.Scene != scene) { state = null; continue; }
                var shown = Buttons(d);
                if (!shown.Contains(presses[^1])) continue; // covered or gone in this state
                Press(d, presses[^1]);
                if (d.Scene != scene)
                {
                    reached.Add((d.Scene, toScene.Concat(presses).ToList()));
                    state = null;
                    continue;
                }
                if (d.Host.QuitRequested || d.Ads.Showing is not null) { state = null; continue; }
                var after = Buttons(d);
                if (after.SetEquals(shown)) continue;
                state = presses;
                if (presses.Count >= PanelDepth) continue;
                foreach (var b in after) if (seen.Add(b)) todo.Enqueue([.. presses, b]);
            }
        }
        finally
        {
            d?.Dispose();
        }
        return reached;
    }

    private static void Press(GameDriver d, string path)
    {
        var go = d.T.Run(() => Pressable(d).FirstOrDefault(g => PathOf(g) == path));
        if (go is null) return;
        string scene = d.Scene;
        d.T.Tap(d.ScreenPoint(go));
        // Some screens fade out before the next scene loads.
        if (d.T.RunUntil(() => d.Scene != scene, 150)) d.Step(5);
    }

    private static HashSet<string> Buttons(GameDriver d) =>
        d.T.Run(() => Pressable(d).Select(PathOf).ToHashSet(StringComparer.Ordinal));

    /// <summary>The UI buttons that take a press now and the tappable objects of the room.</summary>
    private static IEnumerable<GameObject> Pressable(GameDriver d)
    {
        foreach (var b in GameObject.FindObjectsOfType<Button>())
            if (b.gameObject.activeInHierarchy && b.IsInteractable()) yield return b.gameObject;
        foreach (var b in GameObject.FindObjectsOfType<SpriteButton>())
            if (b.gameObject.activeInHierarchy && b.enabled) yield return b.gameObject;
    }

    private static string PathOf(GameObject go)
    {
        var name = go.name;
        for (var t = go.transform.parent; t is not null; t = t.parent) name = t.gameObject.name + "/" + name;
        return name;
    }
}
