using Game.Content;
using Game.Content.Ui;

namespace Game.Arcade.SpaceShooter.Content;

/// <summary>Pieces the space shooter's screens share: the cat pilot, the starry world and small panels.</summary>
public static class SpaceShooterUi
{
    /// <summary>The play area: 27 x 48 world units, 40 screen pixels a unit on the phone screen.</summary>
    public static readonly Vector2 AreaSize = new(27f, 48f);

    public const float CameraSize = 24f;

    /// <summary>The camera over the night sky, fitted to the play area, with drifting star dust.</summary>
    public static Camera World()
    {
        var cam = SceneSetup.World(Color.Hex(0x1B1446));
        cam.orthographicSize = CameraSize;
        var area = new GameObject("GameArea");
        var edge = area.AddComponent<EdgeCollider2D>();
        float hx = AreaSize.X / 2f, hy = AreaSize.Y / 2f;
        edge.points = [new(-hx, -hy), new(-hx, hy), new(hx, hy), new(hx, -hy), new(-hx, -hy)];
        cam.gameObject.AddComponent<DurarOdiCameraController>().gameArea = edge;

        var sky = new GameObject("Space");
        var r = sky.AddComponent<SpriteRenderer>();
        r.sprite = SpriteKit.Get(SpaceShooterArt.Background);
        r.sortingOrder = SpaceShooterTemplates.OrderBackground;

        var dust = new GameObject("Star Dust");
        dust.transform.position = new Vector3(0f, 26f, 0f);
        var ps = dust.AddComponent<ParticleSystem>();
        ps.sprite = SpriteKit.Get(SpaceShooterArt.StarDust);
        ps.rateOverTime = 9f;
        ps.startLifetime = 9f;
        ps.startSpeed = new MinMax(4f, 9f);
        ps.startSize = new MinMax(0.15f, 0.45f);
        ps.shapeRadius = 14f;
        ps.shapeAngle = 0f;
        ps.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        ps.startColor = new MinMaxColor(Color.White.WithAlpha(0.4f), Color.Hex(0xFFE8F4, 0.9f));
        ps.simulationSpace = ParticleSystemSimulationSpace.World;
        ps.maxParticles = 120;
        ps.sortingOrder = SpaceShooterTemplates.OrderBackground + 1;
        return cam;
    }

    /// <summary>
    /// The player's cat in a space helmet, drawn from the cat's own parts in its colour, bobbing gently with its
    /// "catanimation" state. <paramref name="size"/> is the helmet's side in screen pixels.
    /// </summary>
    public static RectTransform CatPilot(Transform parent, string colour, Vector2 anchor, Vector2 position, float size)
    {
        CatArt.RegisterAll(SpriteKit.Shared);
        var root = UiKit.Rect("Cat Pilot", parent).At(anchor, position, new Vector2(size, size));
        var rig = UiKit.Rect("Rig", root);
        rig.Stretch();
        // Design pixels of the cat's 512 space to screen pixels, with the head a little under half the helmet.
        float k = size / 560f;
        var head = CatArt.HeadPivot;
        var centre = new Vector2(256, 262);
        Part(rig, "EarL", CatArt.PartSprite(colour, "Ear"), CatArt.EarPivotLeft, centre, k, false);
        Part(rig, "EarR", CatArt.PartSprite(colour, "Ear"), CatArt.Mirror(CatArt.EarPivotLeft), centre, k, true);
        Part(rig, "Head", CatArt.PartSprite(colour, "Head"), head, centre, k, false);
        Part(rig, "EyeL", "CatEyeOpen", CatArt.EyeLeft, centre, k, false);
        Part(rig, "EyeR", "CatEyeOpen", CatArt.Mirror(CatArt.EyeLeft), centre, k, true);
        Part(rig, "Mouth", "CatMouthClosed", CatArt.MouthPivot, centre, k, false);
        Part(rig, "WhiskerL", "CatWhisker", CatArt.WhiskerLeft, centre, k, false);
        Part(rig, "WhiskerR", "CatWhisker", CatArt.Mirror(CatArt.WhiskerLeft), centre, k, true);
        var helmet = UiKit.Image("Helmet", root, SpaceShooterArt.Helmet, Color.White);
        helmet.raycastTarget = false;
        helmet.rectTransform.Stretch();

        var animator = root.gameObject.AddComponent<Animator>();
        animator.controller = PilotAnimation();
        root.gameObject.AddComponent<DurarOdiCatAnimation>();
        return root;
    }

    /// <summary>One cat part placed by its joint: the picture's centre sits where its pivot puts it.</summary>
    private static void Part(RectTransform rig, string name, string sprite, Vector2 joint, Vector2 centre, float k, bool mirror)
    {
        var s = SpriteKit.Get(sprite);
        if (s is null) return;
        var img = UiKit.Image(name, rig, sprite, Color.White);
        img.raycastTarget = false;
        float w = s.rect.width, h = s.rect.height;
        float px = mirror ? 1f - s.pivot.X : s.pivot.X;
        // Joint in design space (y down) to the picture's centre, then relative to the helmet's centre, y up.
        var mid = new Vector2(joint.X + (0.5f - px) * w, joint.Y - (0.5f - s.pivot.Y) * h);
        var at = new Vector2((mid.X - centre.X) * k, (centre.Y - mid.Y) * k);
        img.rectTransform.At(new Vector2(0.5f, 0.5f), at, new Vector2(w * k, h * k));
        if (mirror) img.rectTransform.localScale = new Vector3(-1f, 1f, 1f);
    }

    private static AnimatorController? s_pilot;

    private static AnimatorController PilotAnimation()
    {
        if (s_pilot is not null) return s_pilot;
        var clip = new AnimationClip(DurarOdiCatAnimation.StateName, 4f, loop: true);
        clip.SetCurve("Rig", ClipProperty.RotationZ, Curve((0, -4f), (1, 0f), (2, 4f), (3, 0f), (4, -4f)));
        clip.SetCurve("Rig", ClipProperty.ScaleY, Curve((0, 1f), (1, 1.03f), (2, 1f), (3, 1.03f), (4, 1f)));
        clip.SetCurve("Rig/EyeL", ClipProperty.ScaleY, Curve((0, 1f), (1.6f, 1f), (1.7f, 0.1f), (1.8f, 1f), (4, 1f)));
        clip.SetCurve("Rig/EyeR", ClipProperty.ScaleY, Curve((0, 1f), (1.6f, 1f), (1.7f, 0.1f), (1.8f, 1f), (4, 1f)));
        clip.SetCurve("Rig/EarL", ClipProperty.RotationZ, Curve((0, 0f), (0.3f, 8f), (0.6f, 0f), (4, 0f)));
        clip.SetCurve("Rig/EarR", ClipProperty.RotationZ, Curve((0, 0f), (2.3f, 0f), (2.6f, -8f), (2.9f, 0f), (4, 0f)));
        var c = new AnimatorController("CatPilot");
        c.defaultState = c.AddState(DurarOdiCatAnimation.StateName, clip);
        return s_pilot = c;
    }

    private static AnimationCurve Curve(params (float Time, float Value)[] keys)
    {
        var frames = new Keyframe[keys.Length];
        for (int i = 0; i < keys.Length; i++) frames[i] = new Keyframe(keys[i].Time, keys[i].Value);
        return new AnimationCurve(frames);
    }

    /// <summary>A notice at the middle of the screen, hidden until a screen shows it for a while.</summary>
    public static GameObject Notice(Transform parent, string text, float y)
    {
        var card = UiKit.Card("No Ads Notice", parent);
        card.color = Palette.Cream;
        card.raycastTarget = false;
        card.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(760f, 150f));
        var label = UiKit.Label("Text", card.rectTransform, text, 44, Palette.Ink);
        label.rectTransform.Stretch(30f, 10f, 30f, 10f);
        card.gameObject.SetActive(false);
        return card.gameObject;
    }

    /// <summary>A title in big white outlined letters.</summary>
    public static Text Title(Transform parent, string name, string text, int size, Vector2 anchor, Vector2 at, Vector2 box)
    {
        var t = UiKit.Caption(name, parent, text, size, 30);
        t.rectTransform.At(anchor, at, box);
        return t;
    }
}
