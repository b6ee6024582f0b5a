/*
 * Checks which targets a clip's tracks can drive and what happens when a target is absent. Each
 * test builds a clip with several tracks, plays it through an animator on the root object, steps
 * the host at 60 frames a second and compares the values with the curves at that time. Problems
 * with a track are expected as warnings in the host's log, while the other tracks keep playing.
 */
namespace Engine.Tests.Animation;

public class ClipTrackTests
{
    /// <summary>Stands in for any renderer or UI graphic: a colour, a sprite and a float the clips can drive.</summary>
    private sealed class Tinted : Behaviour
    {
        public Color color { get; set; } = Color.White;
        public Sprite? sprite { get; set; }
        /// <summary>
        /// A plain field, unlike the two properties above; the float track reaches it by its name
        /// and the component's type name.
        /// </summary>
        public float fillAmount = 0f;
    }

    private static Sprite MakeSprite(string name) => Sprite.Create(name, new PixelImage(2, 2));

    [Fact]
    public void Tracks_drive_children_by_path_colour_float_sprite_and_active_flag()
    {
        var a = MakeSprite("a");
        var b = MakeSprite("b");
        // Paths start at the animator's own object: an empty path is that object itself, and a
        // slash steps down to a child, so body/tail/tip is three levels below the root.
        var clip = new AnimationClip("all", 1f)
            .SetCurve("body", ClipProperty.ColorA, AnimationCurve.Linear(0f, 1f, 1f, 0f))
            .SetCurve("body/tail", ClipProperty.RotationZ, AnimationCurve.Linear(0f, 0f, 1f, 90f))
            .SetCurve("", ClipProperty.RotationY, AnimationCurve.Constant(0f, 1f, 180f))
            .SetFloatCurve("body", "fillAmount", AnimationCurve.Linear(0f, 0f, 1f, 1f), componentType: "Tinted")
            .SetSpriteKeys("body", (0f, a), (0.5f, b))
            .SetActiveKeys("body/tail/tip", (0f, true), (0.75f, false));
        var controller = new AnimatorController();
        controller.AddState("All", clip);

        using var t = new TestHost(settings: new TestHostSettings());
        Tinted? body = null;
        GameObject? root = null, tail = null, tip = null;
        t.Host.scenes.Register("S", () =>
        {
            root = new GameObject("cat");
            var bodyGo = new GameObject("body");
            bodyGo.transform.SetParent(root.transform, false);
            body = bodyGo.AddComponent<Tinted>();
            tail = new GameObject("tail");
            tail.transform.SetParent(bodyGo.transform, false);
            tip = new GameObject("tip");
            tip.transform.SetParent(tail.transform, false);
            root.AddComponent<Animator>().controller = controller;
        });
        t.Host.LoadSceneNow("S");

        // 24 frames are 0.4 s, before the second sprite key at 0.5.
        t.Step(24);
        Assert.Same(a, body!.sprite);
        // At 36 frames, 0.6 s, alpha is 1 - 0.6 = 0.4, the fill is 0.6 and the tail is at 0.6 * 90
        // = 54 degrees. Sprite and active keys step rather than blend: b has replaced a, and tip
        // stays active until 0.75.
        t.Step(12);
        Assert.Equal(0.4f, body.color.a, 2);
        Assert.Equal(1f, body.color.r);
        Assert.Equal(0.6f, body.fillAmount, 2);
        Assert.Same(b, body.sprite);
        Assert.Equal(54f, tail!.transform.localEulerAngles.Z, 1);
        Assert.Equal(180f, root!.transform.localEulerAngles.Y, 1);
        Assert.True(tip!.activeSelf);

        // 48 frames are 0.8 s, past the key that switches tip off.
        t.Step(12);
        Assert.False(tip.activeSelf);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void A_missing_child_or_component_is_reported_and_the_rest_still_plays()
    {
        // The first track names a child that does not exist and the second wants a colour on an
        // object without one; only the third can play.
        var clip = new AnimationClip("partial", 1f)
            .SetCurve("nobody", ClipProperty.PositionX, AnimationCurve.Linear(0f, 0f, 1f, 1f))
            .SetCurve("", ClipProperty.ColorA, AnimationCurve.Linear(0f, 0f, 1f, 1f))
            .SetCurve("", ClipProperty.PositionY, AnimationCurve.Linear(0f, 0f, 1f, 2f));
        var controller = new AnimatorController();
        controller.AddState("P", clip);
        using var t = new TestHost(settings: new TestHostSettings());
        GameObject? go = null;
        t.Host.scenes.Register("S", () =>
        {
            go = new GameObject("cat");
            go.AddComponent<Animator>().controller = controller;
        });
        t.Host.LoadSceneNow("S");
        t.Step(30);
        // Halfway through the clip Y is 0.5 * 2 = 1, so neither failing track stopped it.
        Assert.Equal(1f, go!.transform.localPosition.Y, 2);
        Assert.Contains(t.Log, e => e.Level == LogLevel.Warning && e.Message.Contains("nobody"));
        Assert.Contains(t.Log, e => e.Level == LogLevel.Warning && e.Message.Contains("colour"));
    }
}
