/*
 * Checks what loading a scene prepares, and that later object lookups allocate no memory. The art
 * test defines sprites that start out pending, refers to them from a scene in different ways, and
 * reads IsPending after the load; one sprite is left unreferenced as the control. The lookup test
 * compares the thread's allocated bytes before and after repeated searches. The class joins a
 * shared xUnit collection, whose tests do not run in parallel with one another.
 */
namespace Engine.Tests.Core;

/// <summary>What a scene readies while it loads, so its frames later draw and find without allocating.</summary>
[Collection(AllocationCollection.Name)]
public class SceneArtAndLookupTests
{
    private sealed class Marker : Behaviour;

    /// <summary>Keeps a picture to switch to later, loaded by name as the scene wakes.</summary>
    private sealed class KeepsPicture : Behaviour
    {
        public Sprite? kept;

        protected override void Awake() => kept = Resources.Load<Sprite>("Pictures/Kept");
    }

    /// <summary>
    /// Define does not draw the picture, so the sprite handed back is still pending until something
    /// needs it.
    /// </summary>
    private static Sprite Drawn(SpriteKit kit, string name)
    {
        kit.Define(name, 8, 8, d => d.Rectangle(new Rect(0, 0, 8, 8), VectorPaint.Solid(Color.White)));
        return kit.Find(name)!;
    }

    [Fact]
    public void Loading_a_scene_draws_the_art_of_its_objects_and_of_the_templates_it_spawns_from()
    {
        var kit = new SpriteKit();
        var shown = Drawn(kit, "Shown");
        var spawned = Drawn(kit, "Spawned");
        var unused = Drawn(kit, "Unused");
        var kept = Drawn(kit, "Kept");
        var animated = Drawn(kit, "Animated");
        var switched = Drawn(kit, "Switched");
        GameObject? template = null;
        using var t = Hosts.Bare(("A", () =>
        {
            new GameObject("shown").AddComponent<SpriteRenderer>().sprite = shown;
            new GameObject("keeper").AddComponent<KeepsPicture>();
            var controller = new AnimatorController();
            // The eye's renderer is given no sprite and the clip starts on null, so the key at 0.5
            // is what leads the load to this picture.
            controller.AddState("Blink", new AnimationClip("Blink", 1f).SetSpriteKeys("", (0f, null), (0.5f, animated)));
            var eye = new GameObject("eye");
            eye.AddComponent<SpriteRenderer>();
            eye.AddComponent<Animator>().controller = controller;
            EngineHost.Current.scenes.DrawWithScene(switched);
            // Objects built inside this scope become templates. The sprite sits on a child, so the
            // load has to look below the template's root to find it.
            using (EngineHost.Current.scenes.BuildTemplates())
            {
                template = new GameObject("template");
                new GameObject("part").transform.SetParent(template.transform);
                template.transform.GetChild(0).gameObject.AddComponent<SpriteRenderer>().sprite = spawned;
            }
        }));
        // Must come before the load, because KeepsPicture asks for this name in Awake.
        t.Host.resources.Register("Pictures/Kept", kept);
        Assert.True(spawned.IsPending);
        t.Host.LoadSceneNow("A");

        Assert.False(shown.IsPending);
        Assert.False(spawned.IsPending, "a template's art is drawn with the scene, not at its first copy");
        Assert.False(kept.IsPending, "a picture loaded by name while the scene wakes is drawn with it");
        Assert.False(animated.IsPending, "a picture an animation switches to is drawn before it plays");
        Assert.False(switched.IsPending, "a picture the scene asked to have ready is drawn with it");
        Assert.True(unused.IsPending, "art nothing refers to stays undrawn");
    }

    [Fact]
    public void Finding_objects_by_type_and_by_name_allocates_nothing()
    {
        using var t = Hosts.Bare(("A", () =>
        {
            var root = new GameObject("root");
            new GameObject("child").transform.SetParent(root.transform);
            new GameObject("kept").AddComponent<Marker>();
        }));
        t.Host.LoadSceneNow("A");
        t.Run(() =>
        {
            // Makes one object outlive the scene, so the type lookup below has to reach kept
            // objects too. It runs before the count starts, which keeps its own allocations out.
            EngineObject.DontDestroyOnLoad(GameObject.Find("kept")!);
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 20; i++)
            {
                Assert.NotNull(EngineObject.FindObjectOfType<Marker>());
                Assert.NotNull(GameObject.Find("child"));
                Assert.NotNull(GameObject.Find("root/child"));
            }
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });
    }
}
