/*
 * Covers scene changes and object lookups: loading in the background, keeping objects across
 * loads, unknown names, the active scene during teardown, and inactive objects. The tests register
 * small scenes by name, load the first one directly and request later ones through SceneManager. A
 * requested change is carried out while the host steps, so the tests step before they look at the
 * active scene.
 */
namespace Engine.Tests.Core;

public class SceneTests
{
    private sealed class Marker : Behaviour;

    [Fact]
    public void Async_load_reports_progress_and_holds_activation_until_allowed()
    {
        using var t = Hosts.Bare(("A", () => new GameObject("a")), ("B", () => new GameObject("b")));
        t.Host.LoadSceneNow("A");
        var op = t.Run(() => SceneManager.LoadSceneAsync("B"));
        // Set before the first step, so the load cannot activate while its progress is being
        // sampled.
        op.allowSceneActivation = false;
        var seen = new List<float>();
        for (int i = 0; i < 6; i++)
        {
            t.Step();
            seen.Add(op.progress);
        }
        Assert.Equal("A", t.ActiveScene);
        Assert.False(op.isDone);
        // A held load stops at 0.9; the last tenth comes with activation, when progress becomes 1.
        Assert.Equal(0.9f, seen[^1], 3);
        // Pairs each sample with the one after it, so a single drop in progress fails the test.
        Assert.True(seen.Zip(seen.Skip(1)).All(p => p.First <= p.Second));

        op.allowSceneActivation = true;
        t.Step();
        Assert.Equal("B", t.ActiveScene);
        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
    }

    [Fact]
    public void DontDestroyOnLoad_keeps_an_object_across_two_loads()
    {
        using var t = Hosts.Bare(("A", () => new GameObject("keep").AddComponent<Marker>()), ("B", () => { }), ("C", () => { }));
        t.Host.LoadSceneNow("A");
        var kept = t.Run(() => EngineObject.FindObjectOfType<Marker>()!);
        t.Run(() => EngineObject.DontDestroyOnLoad(kept.gameObject));
        t.Run(() => SceneManager.LoadScene("B"));
        t.Step();
        t.Run(() => SceneManager.LoadScene("C"));
        t.Step();
        Assert.Equal("C", t.ActiveScene);
        Assert.True(kept != null);
        // Scenes B and C create nothing, so a Marker found here has to be the one kept from A.
        Assert.Same(kept, t.Run(() => EngineObject.FindObjectOfType<Marker>()));
    }

    [Fact]
    public void Unknown_scene_is_logged_and_the_current_scene_stays()
    {
        using var t = Hosts.Bare(("A", () => new GameObject("a")));
        t.Host.LoadSceneNow("A");
        t.Run(() => SceneManager.LoadScene("Nowhere"));
        t.Step();
        Assert.Equal("A", t.ActiveScene);
        Assert.Contains(t.Log, e => e.Level == LogLevel.Error && e.Message.Contains("Nowhere", StringComparison.Ordinal));
    }

    [Fact]
    public void Active_scene_is_still_the_old_one_while_its_objects_are_disabled()
    {
        string? seen = null;
        using var t = Hosts.Bare(("A", () => new GameObject("a").AddComponent<SceneWatcher>().Seen = s => seen = s), ("B", () => { }));
        t.Host.LoadSceneNow("A");
        t.Run(() => SceneManager.LoadScene("B"));
        t.Step();
        // OnDisable runs during the change to B, and the name it reads at that moment must still
        // be A.
        Assert.Equal("A", seen);
    }

    private sealed class SceneWatcher : Behaviour
    {
        public Action<string>? Seen;
        protected override void OnDisable() => Seen?.Invoke(SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void Lookups_skip_inactive_objects_but_child_paths_find_them()
    {
        using var t = Hosts.Bare(("A", () =>
        {
            var root = new GameObject("Root");
            var child = new GameObject("Hidden") { tag = "Player" };
            child.transform.SetParent(root.transform);
            child.AddComponent<Marker>();
            // Deactivated last, once tag, parent and Marker are in place, so the inactive state is
            // what hides the child from the first three lookups below.
            child.SetActive(false);
        }));
        t.Host.LoadSceneNow("A");
        t.Run(() =>
        {
            Assert.Null(GameObject.Find("Hidden"));
            Assert.Null(GameObject.FindWithTag("Player"));
            Assert.Null(EngineObject.FindObjectOfType<Marker>());
            // A path search from the parent's transform does reach inactive children, unlike
            // GameObject.Find.
            Assert.NotNull(GameObject.Find("Root")!.transform.Find("Hidden"));
            Assert.NotNull(EngineObject.FindObjectOfType<Marker>(includeInactive: true));
        });
    }
}
