/*
 * Builds the play scene's prefabs in code. Register ties each resource path to a factory, and Reg
 * wraps that factory so its objects are created in the template scene. Brick, PowerUp, Beam, Ball
 * and BurstTemplate do the assembling, and Load fetches a finished template by path. Some
 * templates hold others: bricks load the burst and laser power-ups load their beams, so those
 * paths must be registered before such a factory runs.
 */
namespace Game.Arcade.BrickBreaker.Content;

/// <summary>
/// The objects the play scene copies: the five bricks, the four power-ups, the two lasers, the extra ball and the
/// burst a breaking brick leaves. Made once per host in the template scene, loaded as resources by name.
/// </summary>
public static class TilesmashTemplates
{
    public const string SquareBrick = "Tilesmash/Objects/SquareBrick";
    public const string TriangleBrick = "Tilesmash/Objects/TriangleBrick";
    public const string TriangleBrickTers = "Tilesmash/Objects/TriangleBrickTers";
    public const string TriangleBrickDown = "Tilesmash/Objects/TriangleBrickDown";
    public const string TriangleBrickUp = "Tilesmash/Objects/TriangleBrickUp";
    public const string ExtraBallPowerup = "Tilesmash/Objects/ExtraBallPowerup";
    public const string LazerPowerup = "Tilesmash/Objects/LazerPowerup";
    public const string LazerPowerup90 = "Tilesmash/Objects/LazerPowerup90";
    public const string LazerPowerupPlus = "Tilesmash/Objects/LazerPowerupPlus";
    public const string Lazer = "Tilesmash/Objects/Lazer";
    public const string Lazer90 = "Tilesmash/Objects/Lazer90";
    public const string ExtraBall = "Tilesmash/Objects/ExtraBall";
    public const string Burst = "Tilesmash/Objects/Burst";

    /// <summary>
    /// Higher numbers draw in front. From back to front: board, bricks, power-ups, brick numbers,
    /// beams, balls, effects. The text must stay above the brick order or the health number
    /// disappears behind its brick.
    /// </summary>
    public const int OrderBoard = -20;
    public const int OrderBrick = 0;
    public const int OrderText = 5;
    public const int OrderPowerUp = 2;
    public const int OrderBall = 10;
    public const int OrderBeam = 8;
    public const int OrderEffect = 12;

    private static readonly Color s_textColor = Color.White;

    public static void Register(EngineHost host)
    {
        // Only factories are passed here, and they load other templates when they run. That is why
        // a brick can be registered ahead of the burst it needs.
        Reg(host, SquareBrick, () => Brick(TilesmashKeys.SquareBrick, TilesmashArt.Shape.Square, false));
        Reg(host, TriangleBrick, () => Brick(TilesmashKeys.TriangleBrick, TilesmashArt.Shape.T, false));
        // The reversed triangle uses the same T shape as the plain one; only the mirrored flag
        // differs.
        Reg(host, TriangleBrickTers, () => Brick(TilesmashKeys.TriangleBrickTers, TilesmashArt.Shape.T, true));
        Reg(host, TriangleBrickDown, () => Brick(TilesmashKeys.TriangleBrickDown, TilesmashArt.Shape.D, false));
        Reg(host, TriangleBrickUp, () => Brick(TilesmashKeys.TriangleBrickUp, TilesmashArt.Shape.U, false));
        Reg(host, Lazer, () => Beam(TilesmashKeys.Lazer, horizontal: true));
        Reg(host, Lazer90, () => Beam(TilesmashKeys.Lazer90, horizontal: false));
        Reg(host, ExtraBallPowerup, () => PowerUp(TilesmashKeys.ExtraBallPowerup, TilesmashArt.ExtraBallPowerup, go =>
        {
            go.AddComponent<TilesmashAddBall>();
            go.AddComponent<TilesmashDestroyExtraBallPowerup>();
        }));
        Reg(host, LazerPowerup, () => PowerUp(TilesmashKeys.LazerPowerup, TilesmashArt.LazerPowerup, go =>
        {
            var m = go.AddComponent<TilesmashLazerManager>();
            m.lazerPowerup = go;
            m.lazer = Load(host, Lazer);
            go.AddComponent<TilesmashDestroyLazerPowerup>();
        }));
        Reg(host, LazerPowerup90, () => PowerUp(TilesmashKeys.LazerPowerup90, TilesmashArt.LazerPowerup90, go =>
        {
            var m = go.AddComponent<TilesmashLazerManager90>();
            m.lazerPowerup90 = go;
            m.lazer90 = Load(host, Lazer90);
            go.AddComponent<TilesmashDestroyLazerPowerup>();
        }));
        // The plus power-up carries both beams, where the other two laser power-ups carry one
        // each.
        Reg(host, LazerPowerupPlus, () => PowerUp(TilesmashKeys.LazerPowerupPlus, TilesmashArt.LazerPowerupPlus, go =>
        {
            var m = go.AddComponent<TilesmashLazerManagerPlus>();
            m.lazerPowerupPlus = go;
            m.lazer = Load(host, Lazer);
            m.lazer90 = Load(host, Lazer90);
            go.AddComponent<TilesmashDestroyLazerPowerup>();
        }));
        Reg(host, ExtraBall, () => Ball(TilesmashKeys.ExtraBall, TilesmashArt.Ball, "Extra Ball"));
        Reg(host, Burst, BurstTemplate);
    }

    private static void Reg(EngineHost host, string path, Func<GameObject> make) =>
        host.resources.Register(path, () =>
        {
            // The scope has to cover the whole make call, since objects are created throughout it,
            // and using closes it even if make throws. A factory that loads another template can
            // open this scope again inside itself.
            using (host.scenes.BuildTemplates()) return make();
        });

    /// <summary>
    /// The exclamation mark only quiets the compiler and checks nothing at run time, so the path
    /// has to be one that was registered.
    /// </summary>
    public static GameObject Load(EngineHost host, string path) => host.resources.Load<GameObject>(path)!;

    /// <summary>The balls' surface: they keep all their speed and slide off without spin.</summary>
    private static PhysicsMaterial2D? s_bouncy;

    /// <summary>
    /// Created on first use and then shared by every ball, so changing its values changes the
    /// bounce of them all.
    /// </summary>
    public static PhysicsMaterial2D Bouncy => s_bouncy ??= new PhysicsMaterial2D("TilesmashBall") { bounciness = 1f, friction = 0f };

    /// <summary>A ball: a small, bouncy, spinless body that never tunnels, on the ball layer that ignores itself.</summary>
    public static GameObject Ball(string tag, string sprite, string name)
    {
        var go = new GameObject(name) { tag = tag, layer = TilesmashField.BallLayer };
        var body = go.AddComponent<Rigidbody2D>();
        body.gravityScale = 0f;
        body.drag = 0f;
        body.angularDrag = 0f;
        body.freezeRotation = true;
        body.collisionDetectionMode = CollisionDetectionMode2D.Continuous;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = TilesmashField.BallRadius;
        circle.sharedMaterial = Bouncy;
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = SpriteKit.Get(sprite);
        r.sortingOrder = OrderBall;
        go.AddComponent<TilesmashData>();
        return go;
    }

    /// <summary>
    /// The root carries the body, health and movement, while the picture sits on a child so that it
    /// can be scaled without resizing the root. The collider is on the root for squares and plain
    /// triangles, and on the child for the mirrored one.
    /// </summary>
    private static GameObject Brick(string tag, TilesmashArt.Shape shape, bool mirrored)
    {
        var go = new GameObject(tag) { tag = tag, layer = TilesmashField.BrickLayer };
        // Kinematic, so a ball bounces off without pushing the brick, and only scripts move it.
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        float h = TilesmashField.BrickSize / 2f;
        // The child repeats the tag and layer because the mirrored triangle's collider lives on
        // it, and collision code that reads the collider's own tag or layer must still see a
        // brick.
        var visual = new GameObject("Visual") { tag = tag, layer = TilesmashField.BrickLayer };
        visual.transform.SetParent(go.transform, false);
        var r = visual.AddComponent<SpriteRenderer>();
        r.sortingOrder = OrderBrick;
        string first = shape switch { TilesmashArt.Shape.T => "1T", TilesmashArt.Shape.D => "1D", TilesmashArt.Shape.U => "1U", _ => "1" };
        r.sprite = SpriteKit.Get(TilesmashArt.Folder + first);

        Vector2 textAt = Vector2.Zero;
        if (shape == TilesmashArt.Shape.Square)
        {
            // The box is on the root, so the 0.65 scale below shrinks the picture and leaves the
            // hit area at full brick size.
            go.AddComponent<BoxCollider2D>().size = new Vector2(TilesmashField.BrickSize, TilesmashField.BrickSize);
            visual.transform.localScale = new Vector3(0.65f, 0.65f, 0f);
            go.AddComponent<TilesmashScaleManagers>().squareBrick = visual.transform;
        }
        else if (!mirrored)
        {
            // The square corner: T bottom left, D top right, U top left.
            Vector2[] pts = shape switch
            {
                TilesmashArt.Shape.T => [new(-h, -h), new(h, -h), new(-h, h)],
                TilesmashArt.Shape.D => [new(h, h), new(-h, h), new(h, -h)],
                _ => [new(-h, h), new(-h, -h), new(h, h)],
            };
            go.AddComponent<PolygonCollider2D>().points = pts;
            visual.transform.localScale = new Vector3(1.35f, 1.35f, 0f);
            go.AddComponent<TilesmashScaleManager3>().triangleBrick = visual.transform;
            // The centroid puts the number inside the filled half. For T the corners average to
            // (-h/3, -h/3), for D to (h/3, h/3) and for U to (-h/3, h/3).
            textAt = (pts[0] + pts[1] + pts[2]) / 3f;
        }
        else
        {
            // The reversed triangle is the triangle mirrored: its outline lives on the mirrored picture's object.
            float s = h / 1.35f;
            // The points are divided by 1.35 because the object's scale multiplies them back. With
            // x also flipped, (-s, -s) lands on (h, -h), (s, -s) on (-h, -h) and (-s, s) on (h,
            // h), so the square corner is at the bottom right. The divisor and the scale must
            // change together.
            visual.AddComponent<PolygonCollider2D>().points = [new(-s, -s), new(s, -s), new(-s, s)];
            visual.transform.localScale = new Vector3(-1.35f, 1.35f, 0f);
            // This one sits on the picture itself, unlike the other two scale managers, which sit
            // on the root and are given the picture's transform.
            visual.AddComponent<TilesmashScaleManager2>();
            // The centroid of the mirrored outline in the root's units, (h/3, -h/3).
            textAt = new Vector2(h, -h) / 3f;
        }

        var text = new GameObject("Health");
        // Parented to the root and not to the picture, so the label is neither scaled nor mirrored
        // with it.
        text.transform.SetParent(go.transform, false);
        text.transform.localPosition = new Vector3(textAt.X, textAt.Y, 0f);
        var label = text.AddComponent<TextMesh>();
        label.characterSize = shape == TilesmashArt.Shape.Square ? 0.36f : 0.3f;
        label.fontSize = 10;
        label.bold = true;
        label.color = s_textColor;
        label.sortingOrder = OrderText;

        var health = go.AddComponent<TilesmashBrickHealthManager>();
        health.brickHealthText = label;
        // Brick is not given a host, so the burst comes from the current one, which has to be set
        // by the time this factory runs.
        health.brickDestroyParticle = Load(EngineHost.Current, Burst);
        go.AddComponent<TilesmashBrickMovementControllers>();
        return go;
    }

    private static GameObject PowerUp(string tag, string sprite, Action<GameObject> add)
    {
        var go = new GameObject(tag) { tag = tag, layer = TilesmashField.PowerUpLayer };
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var c = go.AddComponent<CircleCollider2D>();
        c.radius = 0.3f;
        // As a trigger it lets balls fly straight through and only reports the contact, which
        // handlers such as TilesmashAddBall act on.
        c.isTrigger = true;
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = SpriteKit.Get(sprite);
        r.sortingOrder = OrderPowerUp;
        // The same movement component as on the bricks.
        go.AddComponent<TilesmashBrickMovementControllers>();
        // Runs last, so the callback finds the body, collider and renderer already in place.
        add(go);
        return go;
    }

    private static GameObject Beam(string tag, bool horizontal)
    {
        var go = new GameObject(tag) { tag = tag, layer = TilesmashField.LazerLayer };
        // Long enough to cross the whole field from any column or row.
        var size = horizontal ? new Vector2(16f, 0.16f) : new Vector2(0.16f, 24f);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        box.isTrigger = true;
        var look = new GameObject("Beam");
        look.transform.SetParent(go.transform, false);
        // Only the picture is turned. The root keeps its rotation, because the vertical collider
        // already has its width and height swapped.
        if (!horizontal) look.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        // The scale works along the picture's own x axis, before the turn, so x is the beam's
        // length either way: 6.25 for the horizontal beam and 9.375 for the vertical.
        look.transform.localScale = new Vector3((horizontal ? 16f : 24f) / 2.56f, 0.6f, 1f);
        var r = look.AddComponent<SpriteRenderer>();
        r.sprite = SpriteKit.Get(TilesmashArt.Beam);
        r.sortingOrder = OrderBeam;
        go.AddComponent<TilesmashDestroyLazer>();
        if (horizontal) go.AddComponent<TilesmashLazerPosition>();
        return go;
    }

    private static GameObject BurstTemplate()
    {
        var go = new GameObject("Brick Burst");
        var ps = go.AddComponent<ParticleSystem>();
        ps.loop = false;
        ps.duration = 0.3f;
        ps.startLifetime = new MinMax(0.25f, 0.45f);
        ps.startSpeed = new MinMax(1.5f, 3.5f);
        ps.startSize = new MinMax(0.12f, 0.26f);
        ps.startColor = new MinMaxColor(Color.Hex(0xFFE27A), Color.Hex(0xFF8FC8));
        // With no steady emission, all particles come from the single burst of 12 at time zero.
        ps.rateOverTime = 0f;
        ps.bursts = [new ParticleBurst(0f, new MinMax(12f))];
        ps.shapeAngle = 180f;
        ps.shapeRadius = 0.3f;
        ps.colorOverLifetimeEnabled = true;
        ps.colorOverLifetimeStart = Color.White;
        ps.colorOverLifetimeEnd = Color.White.WithAlpha(0f);
        ps.sprite = SpriteKit.Get(TilesmashArt.Spark);
        ps.sortingOrder = OrderEffect;
        // Slightly more than the longest particle life of 0.45 seconds, so the last spark can fade
        // out within it.
        go.AddComponent<TilesmashParticleLifeManager>().lifeTime = 0.5f;
        return go;
    }
}
