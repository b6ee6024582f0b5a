/*
 * Builds the objects that the game copies from, and shares them as one resource. Register stores a
 * factory under ResourcePath; the first Get runs Make, which names the spawn layer, opens a
 * template scope and fills the fields through the small Make methods and Burst. Those lean on two
 * helpers, Picture for the sprite and Kinematic for a body with a trigger collider. Register must
 * therefore run before Get. Callers share the one set, so a change made to a template itself is
 * seen by later users of it.
 */
namespace Game.Arcade.SpaceShooter.Content;

/// <summary>
/// The space shooter's object templates, made once per run the first time a scene asks for them: the alien ball,
/// the bullet, the two effects, the pickups, the three projectiles and the ten ships of the roster.
/// </summary>
public sealed class SpaceShooterTemplates
{
    public const string ResourcePath = "DurarOdi/Templates";

    /// <summary>The physics layer of the objects that keep a spawn spot taken.</summary>
    public const int OverlapLayer = 8;

    /// <summary>
    /// Drawing order, where a higher number is drawn on top. Two values are derived from these:
    /// projectiles use OrderBullet + 1 = 8 and the number on a ball uses OrderBall + 1 = 11, so
    /// keep those slots free when adding a layer.
    /// </summary>
    public const int OrderBackground = -100;
    public const int OrderItem = 5;
    public const int OrderBullet = 7;
    public const int OrderBall = 10;
    public const int OrderShip = 20;
    public const int OrderEffect = 30;

    /// <summary>The ten ships: name, price, level to reach before it is sold, free.</summary>
    public static readonly (string Name, int Price, int LevelLimit, bool Free)[] Ships =
    [
        ("Kitten", 0, 0, true),
        ("Whisker", 300, 2, false),
        ("Paws", 800, 4, false),
        ("Mittens", 1500, 6, false),
        ("Tabby", 2500, 9, false),
        ("Comet", 3500, 12, false),
        ("Nebula", 5000, 15, false),
        ("Pounce", 6500, 19, false),
        ("Stardust", 8000, 24, false),
        ("Purrsuit", 10000, 30, false),
    ];

    /// <summary>
    /// These fields are null only until Make has filled them, which happens before Get hands the
    /// object out.
    /// </summary>
    public DurarOdiBallController Ball = null!;
    public DurarOdiBulletController Bullet = null!;
    public ParticleSystem BallExplode = null!;
    public ParticleSystem BulletExplode = null!;
    public DurarOdiItemController Coin = null!, HiddenGuns = null!, MissileItem = null!, BombItem = null!, LaserItem = null!;
    public DurarOdiBoostUpController Missile = null!, Bomb = null!, Laser = null!;
    /// <summary>
    /// Has the same order as Ships, so an index means the same ship in both arrays.
    /// </summary>
    public GameObject[] Characters = [];

    /// <summary>The templates of the running host.</summary>
    public static SpaceShooterTemplates Get() => Resources.Load<SpaceShooterTemplates>(ResourcePath)!;

    public static void Register(EngineHost host) => host.resources.Register(ResourcePath, () => Make(host));

    /// <summary>
    /// Ties the layer number used here to the name the game manager holds, so that a lookup by that
    /// name finds the layer the balls and coins are put on.
    /// </summary>
    public static void NameLayer() => LayerMask.SetLayerName(OverlapLayer, DurarOdiGameManager.OverlapLayerName);

    private static SpaceShooterTemplates Make(EngineHost host)
    {
        NameLayer();
        var t = new SpaceShooterTemplates();
        // The template objects must be created inside this scope. It closes before the set is
        // returned, and also if a step throws.
        using (host.scenes.BuildTemplates())
        {
            t.Ball = MakeBall();
            t.Bullet = MakeBullet();
            t.BallExplode = Burst("BallExplode", 26, 0.6f, new MinMax(4f, 11f), new MinMax(0.5f, 1.3f), 0.9f);
            t.BulletExplode = Burst("BulletExplode", 6, 0.25f, new MinMax(2f, 6f), new MinMax(0.25f, 0.55f), 0.1f);
            // The coin is the one pickup that takes up a spawn spot. Its collider radius is set
            // before scaling: 0.6 at scale 1.6 comes to 0.96, close to the 1 of the others.
            t.Coin = MakeItem("Coin", DurarOdiItemType.COIN, "Coin", 1.6f, 0.6f, true);
            t.HiddenGuns = MakeItem("HiddenGunsItem", DurarOdiItemType.HIDDEN_GUNS, SpaceShooterArt.PickupGuns, 1f, 1f, false);
            t.MissileItem = MakeItem("MissileItem", DurarOdiItemType.MISSILE, SpaceShooterArt.PickupMissile, 1f, 1f, false);
            t.BombItem = MakeItem("BombItem", DurarOdiItemType.BOMB, SpaceShooterArt.PickupBomb, 1f, 1f, false);
            t.LaserItem = MakeItem("LaserItem", DurarOdiItemType.LASER, SpaceShooterArt.PickupLaser, 1f, 1f, false);
            t.Missile = MakeProjectile("Missile", DurarOdiBoostUpType.MISSILE, SpaceShooterArt.Missile, new Vector2(1.2f, 3f));
            // A zero box asks MakeProjectile for a round collider instead of a rectangle.
            t.Bomb = MakeProjectile("Bomb", DurarOdiBoostUpType.BOMB, SpaceShooterArt.Bomb, Vector2.Zero);
            t.Laser = MakeProjectile("Laser", DurarOdiBoostUpType.LASER, SpaceShooterArt.Laser, new Vector2(1.1f, 9.6f));
            t.Characters = new GameObject[Ships.Length];
            for (int i = 0; i < Ships.Length; i++) t.Characters[i] = MakeShip(i);
        }
        return t;
    }

    /// <summary>
    /// A kinematic body is moved by code and not by forces, and a trigger reports overlaps without
    /// pushing anything. The collider is returned because its size depends on its type and is left
    /// to the caller.
    /// </summary>
    private static T Kinematic<T>(GameObject go) where T : Collider2D, new()
    {
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var c = go.AddComponent<T>();
        c.isTrigger = true;
        return c;
    }

    private static SpriteRenderer Picture(GameObject go, string sprite, int order)
    {
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = SpriteKit.Get(sprite);
        r.sortingOrder = order;
        return r;
    }

    private static DurarOdiBallController MakeBall()
    {
        var go = new GameObject("Ball") { tag = DurarOdiBallController.Tag, layer = OverlapLayer };
        var look = Picture(go, DurarOdiSpriteManager.Alien4, OrderBall);
        Kinematic<CircleCollider2D>(go).radius = SpaceShooterArt.AlienRadius;
        var label = new GameObject("Number");
        // Passing false keeps the label's local values, so the offset set next is measured from
        // the ball and the number travels with it.
        label.transform.SetParent(go.transform, false);
        label.transform.localPosition = new Vector3(0f, -1.3f, 0f);
        var text = label.AddComponent<TextMesh>();
        text.characterSize = 2.3f;
        text.bold = true;
        text.color = Color.Hex(0x3B2E4A);
        text.sortingOrder = OrderBall + 1;
        text.text = "1";
        var ball = go.AddComponent<DurarOdiBallController>();
        ball.numberText = text;
        ball.spRender = look;
        var sprites = go.AddComponent<DurarOdiSpriteManager>();
        sprites.rend = look;
        // Only the ball links its sprite manager to a controller; MakeBullet sets the renderer
        // alone.
        sprites.ballController = ball;
        return ball;
    }

    private static DurarOdiBulletController MakeBullet()
    {
        var go = new GameObject("Bullet") { tag = DurarOdiBulletController.Tag };
        var look = Picture(go, DurarOdiSpriteManager.Bullet1, OrderBullet);
        // No body: the bullet tests its own contacts (see its controller).
        var bullet = go.AddComponent<DurarOdiBulletController>();
        // The contact tests of the controller use this radius, as there is no collider to hold
        // one.
        bullet.radius = 0.22f;
        go.AddComponent<DurarOdiSpriteManager>().rend = look;
        return bullet;
    }

    private static ParticleSystem Burst(string name, int count, float life, MinMax speed, MinMax size, float radius)
    {
        var go = new GameObject(name);
        var ps = go.AddComponent<ParticleSystem>();
        ps.sprite = SpriteKit.Get(SpaceShooterArt.Spark);
        ps.loop = false;
        ps.playOnAwake = false;
        ps.duration = 0.1f;
        // With no steady rate and no loop, the particles all come from the single burst at time 0.
        ps.rateOverTime = 0f;
        ps.bursts = [new ParticleBurst(0f, count)];
        ps.startLifetime = life;
        ps.startSpeed = speed;
        ps.startSize = size;
        ps.shapeRadius = radius;
        // The spread is chosen by the template's name, so renaming "BulletExplode" in Make would
        // silently turn its 40 into 180.
        ps.shapeAngle = name == "BulletExplode" ? 40f : 180f;
        ps.startColor = new MinMaxColor(Color.Hex(0xFFF3B0), Color.Hex(0xFFB6D9));
        ps.colorOverLifetimeEnabled = true;
        ps.colorOverLifetimeEnd = Color.White.WithAlpha(0f);
        // In world space, particles already in flight do not follow the object when it is moved.
        ps.simulationSpace = ParticleSystemSimulationSpace.World;
        // Leaves room for two bursts at once, for example 52 particles for a count of 26, so a
        // replay need not wait for the first to fade.
        ps.maxParticles = count * 2;
        ps.sortingOrder = OrderEffect;
        go.AddComponent<DurarOdiTimedOff>();
        return ps;
    }

    private static DurarOdiItemController MakeItem(string name, DurarOdiItemType type, string sprite, float scale, float radius, bool blocksSpawns)
    {
        var go = new GameObject(name) { tag = DurarOdiItemController.Tag };
        // Pickups that skip this stay on the default layer and do not hold a spawn spot.
        if (blocksSpawns) go.layer = OverlapLayer;
        go.transform.localScale = new Vector3(scale, scale, 1f);
        var look = Picture(go, sprite, OrderItem);
        Kinematic<CircleCollider2D>(go).radius = radius;
        var item = go.AddComponent<DurarOdiItemController>();
        item.itemType = type;
        item.spRender = look;
        return item;
    }

    private static DurarOdiBoostUpController MakeProjectile(string name, DurarOdiBoostUpType type, string sprite, Vector2 box)
    {
        var go = new GameObject(name) { tag = DurarOdiBoostUpController.DestroyTag };
        var look = Picture(go, sprite, OrderBullet + 1);
        if (box == Vector2.Zero) Kinematic<CircleCollider2D>(go).radius = 1.1f;
        else Kinematic<BoxCollider2D>(go).size = box;
        var p = go.AddComponent<DurarOdiBoostUpController>();
        p.boostUpType = type;
        p.spRender = look;
        return p;
    }

    /// <summary>
    /// The index i selects the row in Ships, the sprite, the outline and both entries of the data
    /// controller, so a new ship needs its entry in each of them at the same position.
    /// </summary>
    private static GameObject MakeShip(int i)
    {
        var (name, price, levelLimit, free) = Ships[i];
        var go = new GameObject("Ship " + name);
        Picture(go, SpaceShooterArt.ShipSprite(i), OrderShip);
        // The collider follows the ship's drawn outline, and no body is added here, unlike the
        // objects that go through Kinematic.
        var outline = go.AddComponent<PolygonCollider2D>();
        outline.points = SpaceShooterArt.ShipOutline(i);
        outline.isTrigger = true;
        var info = go.AddComponent<DurarOdiCharacterInfo>();
        info.characterSequenceNumber = i;
        info.characterName = name;
        info.characterPrice = price;
        info.isFree = free;
        info.LevelLimit = levelLimit;
        // The table holds the time between shots, so its inverse is the rate. An entry of 0.2
        // would give 5 shots per second. MathF.Round takes exact halves to the even number, so 0.4
        // would give 2.5 and be stored as 2.
        float shotsPerSecond = 1f / DurarOdiDataController.shipMinSS[i];
        info.CharacterSSPower = (int)MathF.Round(shotsPerSecond);
        info.CharacterBSPower = (int)MathF.Round(DurarOdiDataController.shipMinBS[i]);
        return go;
    }
}
