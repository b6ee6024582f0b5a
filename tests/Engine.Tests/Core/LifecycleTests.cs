/*
 * Pins down the order in which the engine calls lifecycle hooks. In the table-driven test a script
 * takes a bare host through some frames while Probe behaviours write "id.Hook" entries to a shared
 * journal, which must then equal the expected list exactly, so an extra call fails as surely as a
 * missing one. Two further tests cover waking inside Instantiate and execution order. Make and Add
 * create the probes for the table.
 */
namespace Engine.Tests.Core;

public class LifecycleTests
{
    /// <summary>
    /// Each row is a title, a script and the expected journal. The script starts with an empty
    /// scene already loaded. Entries without a hook name, such as "--" or "made b", are written by
    /// the script itself to show where a hook fell relative to its statements.
    /// </summary>
    public static TheoryData<string, Action<TestHost, List<string>>, string[]> Cases => new()
    {
        {
            "add to an active object, then frames",
            (t, j) => { t.Run(() => Make(j, "a")); t.Step(2); },
            ["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate", "a.Update", "a.LateUpdate"]
        },
        {
            "inactive object wakes on first activation",
            (t, j) => {
                Probe? p = null;
                // The object is inactive before the probe is added, so nothing may be logged ahead
                // of the "--" mark.
                t.Run(() => { var go = new GameObject("x"); go.SetActive(false); p = Add(go, j, "a"); });
                t.Step();
                j.Add("--");
                t.Run(() => p!.gameObject.SetActive(true));
                t.Step();
            },
            ["--", "a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate"]
        },
        {
            "disable and enable the behaviour",
            (t, j) => {
                var p = t.Run(() => Make(j, "a"));
                t.Step();
                t.Run(() => p.enabled = false);
                t.Step();
                // Enabling again brings only OnEnable; Awake and Start are not repeated.
                t.Run(() => p.enabled = true);
                t.Step();
            },
            ["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnEnable", "a.Update", "a.LateUpdate"]
        },
        {
            "destroy runs at the end of the frame: OnDisable then OnDestroy",
            (t, j) => {
                var p = t.Run(() => Make(j, "a"));
                t.Step();
                // Destroy only schedules the removal: the rest of this hook and the frame's
                // LateUpdate still run. The last step then shows that no call follows OnDestroy.
                p.OnUpdateHook = x => { EngineObject.Destroy(x.gameObject); x.Journal.Add("after Destroy"); };
                t.Step();
                t.Step();
            },
            ["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate", "a.Update", "after Destroy", "a.LateUpdate", "a.OnDisable", "a.OnDestroy"]
        },
        {
            "deactivating a parent disables its children's behaviours",
            (t, j) => {
                GameObject? parent = null;
                t.Run(() => {
                    parent = new GameObject("p");
                    Add(parent, j, "p");
                    var child = new GameObject("c");
                    child.transform.SetParent(parent.transform);
                    Add(child, j, "c");
                });
                // No frame has run yet, so neither probe has started, and the step after this adds
                // nothing to the journal.
                t.Run(() => parent!.SetActive(false));
                t.Step();
            },
            ["p.Awake", "p.OnEnable", "c.Awake", "c.OnEnable", "p.OnDisable", "c.OnDisable"]
        },
        {
            "scene switch: old objects get OnDisable and OnDestroy, new ones wake after the builder",
            (t, j) => {
                t.Host.scenes.Register("One", () => Make(j, "one"));
                t.Host.scenes.Register("Two", () => { Make(j, "two"); j.Add("built"); });
                t.Host.LoadSceneNow("One");
                t.Step();
                // LoadScene returns at once and the old scene still gets one full frame before it
                // is torn down. "built" comes before two.Awake because objects made in a builder
                // wake only after it returns.
                t.Run(() => { SceneManager.LoadScene("Two"); j.Add("after LoadScene"); });
                t.Step();
                t.Step();
            },
            ["one.Awake", "one.OnEnable", "one.Start", "one.Update", "one.LateUpdate", "after LoadScene",
             "one.Update", "one.LateUpdate", "one.OnDisable", "one.OnDestroy", "built", "two.Awake", "two.OnEnable",
             "two.Start", "two.Update", "two.LateUpdate"]
        },
        {
            "an object made during Update wakes at once and starts next frame",
            (t, j) => {
                var p = t.Run(() => Make(j, "a"));
                t.Step();
                // The hook clears itself first, or every later frame would make another b.
                p.OnUpdateHook = x => { x.OnUpdateHook = null; Make(j, "b"); j.Add("made b"); };
                t.Step();
                // Waiting Start calls run before the frame's updates, so b.Start comes ahead of
                // a.Update.
                t.Step();
            },
            ["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate",
             "a.Update", "b.Awake", "b.OnEnable", "made b", "a.LateUpdate",
             "b.Start", "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate"]
        },
        {
            "made and destroyed within one frame: no Start, no Update",
            (t, j) => {
                var a = t.Run(() => Make(j, "a"));
                t.Step();
                a.OnUpdateHook = x => { x.OnUpdateHook = null; EngineObject.Destroy(Make(j, "b").gameObject); };
                t.Step();
                t.Step();
            },
            ["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate",
             "a.Update", "b.Awake", "b.OnEnable", "a.LateUpdate", "b.OnDisable", "b.OnDestroy",
             "a.Update", "a.LateUpdate"]
        },
        {
            "DestroyImmediate: null at once and no later call",
            (t, j) => {
                var p = t.Run(() => Make(j, "a"));
                // The variable still holds a reference, so "null" depends on the engine's own ==
                // treating a destroyed object as null.
                t.Run(() => { EngineObject.DestroyImmediate(p.gameObject); j.Add(p == null ? "null" : "alive"); });
                t.Step();
            },
            ["a.Awake", "a.OnEnable", "a.OnDisable", "a.OnDestroy", "null"]
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Hooks_run_in_order(string name, Action<TestHost, List<string>> script, string[] expected)
    {
        _ = name;
        using var t = Hosts.Bare(("Empty", () => { }));
        t.Host.LoadSceneNow("Empty");
        var journal = new List<string>();
        script(t, journal);
        Assert.Equal(expected, journal);
    }

    [Fact]
    public void Awake_of_an_instantiated_object_runs_before_Instantiate_returns()
    {
        using var t = Hosts.Bare(("S", () => { }));
        t.Host.LoadSceneNow("S");
        var journal = new List<string>();
        GameObject? template = null;
        t.Run(() =>
        {
            using (t.Host.scenes.BuildTemplates())
            {
                template = new GameObject("T");
                var p = template.AddComponent<Probe>();
                // Set directly, without the detour that Add takes, because a template does not
                // wake when a component is added.
                p.Journal = journal;
                p.Id = "t";
            }
        });
        Assert.Empty(journal); // templates never wake
        t.Run(() =>
        {
            var copy = EngineObject.Instantiate(template!);
            var probe = copy.GetComponent<Probe>()!;
            // The copy's list is its own (lists are copied with the template), and already holds its wake-up calls.
            Assert.Equal(["t.Awake", "t.OnEnable"], probe.Journal);
            Assert.Equal("T(Clone)", copy.name);
            Assert.NotSame(template!.GetComponent<Probe>(), probe);
            Assert.Same(copy, probe.gameObject);
        });
        // Still empty, because the copy wrote its wake-up calls to its own list.
        Assert.Empty(journal);
    }

    [Fact]
    public void Execution_order_decides_who_updates_first()
    {
        using var t = Hosts.Bare(("S", () => { }));
        t.Host.LoadSceneNow("S");
        var j = new List<string>();
        t.Run(() =>
        {
            var go = new GameObject("x");
            var late = go.AddComponent<Probe>();
            late.Journal = j; late.Id = "plain";
            var early = go.AddComponent<EarlyProbe>();
            early.Journal = j; early.Id = "early";
        });
        t.Step();
        // First frames follow the order too, though the plain one came alive first.
        Assert.Equal(["early.Start", "plain.Start"], j.Where(c => c.EndsWith(".Start", StringComparison.Ordinal)));
        // Clearing drops the first frame's entries, so the second frame can be compared whole:
        // both Update calls come before either LateUpdate.
        j.Clear();
        t.Step();
        Assert.Equal(["early.Update", "plain.Update", "early.LateUpdate", "plain.LateUpdate"], j);
    }

    /// <summary>
    /// The lower number puts this probe ahead of a plain Probe, which has no order of its own.
    /// </summary>
    [ExecutionOrder(-100)]
    private sealed class EarlyProbe : Probe;

    internal static Probe Make(List<string> journal, string id) => Add(new GameObject(id), journal, id);

    /// <summary>
    /// An object that was inactive stays so, and its probe wakes on the first activation. Use an
    /// object without other live probes: switching it off and on would add their OnDisable and
    /// OnEnable to the journal.
    /// </summary>
    internal static Probe Add(GameObject go, List<string> journal, string id)
    {
        // Fields must be set before Awake runs, so wire them through a template-free path: add inactive, then activate.
        bool wasActive = go.activeSelf;
        go.SetActive(false);
        var p = go.AddComponent<Probe>();
        p.Journal = journal;
        p.Id = id;
        if (wasActive) go.SetActive(true);
        return p;
    }
}
