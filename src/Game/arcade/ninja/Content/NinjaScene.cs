/*
 * Puts the food-slicing game together in two stages. Register gives the engine host a builder for
 * the thrown objects, the trail, the blast and the scene itself; Build then loads those templates
 * by name, so Register must have run first. Build makes the controller early, because the blade,
 * hearts and badges are stored on it and the screen calls its methods, then adds the throwers,
 * which share one array of throw points, and the screen last. The template builders work inside a
 * BuildTemplates scope and hand the halves, juice or blast to the component that uses them.
 */
using Game.Arcade.Frame.Content;
using Game.Content;
using Game.Content.Ui;
using Game.Shell;

namespace Game.Arcade.Ninja.Content;

/// <summary>
/// The food-slicing scene: the kitchen backdrop, throwers along the bottom edge that toss treats, gifts and bombs up
/// into the screen, the blade under the pointer, and the frame's screen with the hearts and combo badges.
/// </summary>
public static class NinjaScene
{
    public const string Name = SceneNames.NinjaGame;

    /// <summary>
    /// Only a prefix: the food's index is appended, giving "NinjaFood0" to "NinjaFood4". The number
    /// is a position in NinjaArt.Foods.
    /// </summary>
    public const string FoodTemplate = "NinjaFood";
    public const string CoinTemplate = "NinjaCoin";
    public const string DiamondTemplate = "NinjaDiamond";
    public const string BombTemplate = "NinjaBombObject";
    public const string TrailTemplate = "NinjaBladeTrail";
    public const string BlastTemplate = "NinjaBlast";

    // Thrown objects fly a little floaty, so a mouse can follow them.
    private const float Gravity = 0.75f;
    /// <summary>
    /// Higher orders are drawn in front. Cut halves (5) fall behind whole objects (10), bombs and
    /// their sparks take 11 and 12, and then come juice, the trail and the blast, whose burst uses
    /// 61. Keep the gaps when adding a layer, as some builders add 1 or 2.
    /// </summary>
    private const int OrderBackground = -100;
    private const int OrderThrown = 10;
    private const int OrderHalves = 5;
    private const int OrderJuice = 20;
    private const int OrderTrail = 40;
    private const int OrderBlast = 60;

    /// <summary>Throwers along the bottom, each turned so its throws rise toward the middle of the screen.</summary>
    private static readonly (float X, float Angle)[] s_points =
        [(-4f, -13f), (-3f, -9f), (-2f, -6f), (-1f, -3f), (0f, 0f), (1f, 3f), (2f, 6f), (3f, 9f), (4f, 13f), (-0.5f, 6f), (0.5f, -6f)];

    public static void Register(EngineHost host)
    {
        for (int i = 0; i < NinjaArt.Foods.Length; i++)
        {
            // The builder runs later, and a for loop has a single variable shared by its lambdas.
            // Without this copy they would all see the final value, 5, which is past the end of
            // Foods.
            int index = i;
            host.resources.Register(FoodTemplate + i, () => BuildFood(host, index));
        }
        // A coin gift is worth 5 and a diamond gift 1; the flag decides which of the two it counts
        // as.
        host.resources.Register(CoinTemplate, () => BuildGift(host, CoinTemplate, "Coin", 0xFFD54A, 5, coin: true));
        host.resources.Register(DiamondTemplate, () => BuildGift(host, DiamondTemplate, "Diamond", 0x7FE0FF, 1, coin: false));
        host.resources.Register(BombTemplate, () => BuildBomb(host));
        host.resources.Register(TrailTemplate, () => BuildTrail(host));
        host.resources.Register(BlastTemplate, () => BuildBlast(host));
        host.scenes.Register(Name, Build);
    }

    public static void Build()
    {
        var host = EngineHost.Current;
        var assets = host.assets;
        SceneSetup.World(Color.Hex(0xFFD3B0));
        ArcadeWorld.Sprite("Background", NinjaArt.Background, Vector3.Zero, OrderBackground);

        // Made before the rest because the blade, the screen's callbacks, the hearts and the
        // badges all need this instance.
        var game = new GameObject("NinjaGameController").AddComponent<NinjaGameController>();
        game.pet = AssetKeys.PetValues(assets);
        game.adsManager = assets.Get(AssetKeys.AdsManager);

        var blade = new GameObject("Blade") { tag = NinjaGameController.BladeTag };
        // The blade starts far below the throw points at y = -11.2, out of the way until it is
        // moved.
        blade.transform.position = new Vector3(0f, -20f, 0f);
        var bladeBody = blade.AddComponent<Rigidbody2D>();
        // A kinematic body is moved by code and ignores gravity, so the blade does not fall away
        // from the pointer.
        bladeBody.bodyType = RigidbodyType2D.Kinematic;
        var edge = blade.AddComponent<CircleCollider2D>();
        edge.radius = 0.3f;
        edge.isTrigger = true;
        // The edge starts switched off, so the blade touches nothing until its collider is
        // enabled.
        edge.enabled = false;
        var cutter = blade.AddComponent<NinjaBlade>();
        cutter.bladeTrailPrefab = host.resources.Load<GameObject>(TrailTemplate);
        game.blade = blade;

        // The food, bomb and gift throwers receive this same array, so a change to one entry
        // affects all three.
        var points = new Transform[s_points.Length];
        for (int i = 0; i < s_points.Length; i++)
        {
            var p = new GameObject("Throw Point " + i);
            p.transform.position = new Vector3(s_points[i].X, -11.2f, 0f);
            // The table holds degrees and the quaternion takes radians. A positive angle turns
            // counterclockwise: the point at x = 4 with 13 degrees has its up direction leaning
            // left, at about (-0.22, 0.97), and a negative angle leans right.
            p.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, s_points[i].Angle * MathF.PI / 180f);
            points[i] = p.transform;
        }
        var foods = new GameObject("NinjaFoodCreator").AddComponent<NinjaFoodCreator>();
        foods.createPoints = points;
        foods.foodPrefab = new GameObject[NinjaArt.Foods.Length];
        // The array follows the order of NinjaArt.Foods, with the same names Register used. The
        // exclamation mark only quiets the compiler; it does not check that a template was found.
        for (int i = 0; i < foods.foodPrefab.Length; i++) foods.foodPrefab[i] = host.resources.Load<GameObject>(FoodTemplate + i)!;
        var bombs = new GameObject("NinjaBombCreator").AddComponent<NinjaBombCreator>();
        bombs.createPoints = points;
        bombs.bombPrefab = host.resources.Load<GameObject>(BombTemplate);
        var gifts = new GameObject("NinjaCoinCreator").AddComponent<NinjaCoinCreator>();
        gifts.createPoints = points;
        gifts.coinPrefab = host.resources.Load<GameObject>(CoinTemplate);
        gifts.diamondPrefab = host.resources.Load<GameObject>(DiamondTemplate);

        // The screen needs the controller for its reward and restart callbacks. It must also exist
        // before the three calls below, which attach to its labels and its safe area.
        var screen = ArcadeScreens.Build<NinjaCronometer>(game, "Nicely sliced!", game.RewardWithDiamond, game.RestartGame);
        Counters(screen, assets);
        Hearts(screen.Safe, game);
        Combos(screen.Safe, game);
    }

    private static void Counters(ArcadeScreen screen, AssetRegistry assets)
    {
        // The same counter components go on the playing display and on the result panel, so both
        // show their numbers through the same code.
        screen.Hud.Score.gameObject.AddComponent<ShowSlicedFood>();
        screen.Hud.Coins.gameObject.AddComponent<ShowNinjaCoin>();
        screen.Hud.Diamonds.gameObject.AddComponent<ShowNinjaDiamond>();
        screen.Result.Score.gameObject.AddComponent<ShowSlicedFood>();
        screen.Result.Coins.gameObject.AddComponent<ShowNinjaCoin>();
        screen.Result.Diamonds.gameObject.AddComponent<ShowNinjaDiamond>();
        screen.Result.Record.gameObject.AddComponent<ShowSlicedRecord>().best = assets.Get(ArcadeAssets.BestFormat);
    }

    // Three lives under the pause button; an empty heart stays behind each one a bomb takes.
    private static void Hearts(RectTransform safe, NinjaGameController game)
    {
        var hearts = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            // Offsets run from the top right corner. For i = 0, 1, 2 the x values are -279, -187
            // and -95, so the hearts are made from left to right, 92 apart.
            var at = new Vector2(-95f - (2 - i) * 92f, -230f);
            // The empty slot is added before the full heart at the same place, so it lies
            // underneath and appears once the heart is hidden. Neither picture takes pointer
            // input, so a swipe over them is not caught.
            UiKit.Picture("Heart Slot " + (i + 1), safe, NinjaArt.HeartEmpty, new Vector2(1f, 1f), at, new Vector2(84f, 84f)).raycastTarget = false;
            var heart = UiKit.Picture("Heart " + (i + 1), safe, "Heart", new Vector2(1f, 1f), at, new Vector2(84f, 84f));
            heart.raycastTarget = false;
            hearts[i] = heart.gameObject;
        }
        // The numbering runs against the building order: heart1 is the rightmost heart and heart3
        // the leftmost.
        game.heart1 = hearts[2];
        game.heart2 = hearts[1];
        game.heart3 = hearts[0];
    }

    private static void Combos(RectTransform safe, NinjaGameController game)
    {
        // Makes one badge. All three share the same position, so two shown together would cover
        // each other.
        GameObject Badge(string name, string sprite)
        {
            var badge = UiKit.Picture(name, safe, sprite, new Vector2(0.5f, 1f), new Vector2(0f, -470f), new Vector2(560f, 240f));
            badge.raycastTarget = false;
            badge.gameObject.AddComponent<ComboBadge>();
            // Badges wait inactive. Activating one runs ComboBadge.OnEnable, which restarts the
            // pop from a scale of 0.3, so a badge must be switched off before it can pop again.
            badge.gameObject.SetActive(false);
            return badge.gameObject;
        }
        game.comboThree = Badge("Combo Three", NinjaArt.ComboThree);
        game.comboFour = Badge("Combo Four", NinjaArt.ComboFour);
        game.comboFive = Badge("Combo Five", NinjaArt.ComboFive);
    }


    /// <summary>
    /// Gives food, gifts and bombs the same light gravity. The sliced halves set up their own
    /// bodies and do not come through here.
    /// </summary>
    private static Rigidbody2D Body(GameObject go, float mass)
    {
        var rb = go.AddComponent<Rigidbody2D>();
        rb.gravityScale = Gravity;
        rb.mass = mass;
        return rb;
    }

    /// <summary>
    /// A trigger reports overlaps without pushing back, so thrown objects pass through one another
    /// and the blade does not knock them aside.
    /// </summary>
    private static void Trigger(GameObject go, float radius)
    {
        var c = go.AddComponent<CircleCollider2D>();
        c.radius = radius;
        c.isTrigger = true;
    }

    /// <summary>
    /// The index selects from both Foods and Juices, so the two arrays must keep the same length
    /// and order.
    /// </summary>
    public static GameObject BuildFood(EngineHost host, int index)
    {
        // The scope covers the halves and juice made further down as well, and ends when the
        // method returns.
        using (host.scenes.BuildTemplates())
        {
            string food = NinjaArt.Foods[index];
            var go = new GameObject(FoodTemplate + index) { tag = NinjaGameController.FruitTag };
            go.transform.localScale = new Vector3(0.8f, 0.8f, 1f);
            ArcadeWorld.Sprite("Picture", food, Vector3.Zero, OrderThrown, 1f, go.transform);
            var rb = Body(go, 1.45f);
            Trigger(go, 0.75f);
            var thrown = go.AddComponent<NinjaFood>();
            thrown.rb = rb;
            // The scale repeats the 0.8 set on the root above; if they differ, the food changes
            // size at the moment it is cut.
            thrown.foodSlicedPrefab = Halves(food, 0.8f);
            thrown.foodParticlePrefab = Juice(NinjaArt.Juices[index], 16);
            return go;
        }
    }

    public static GameObject BuildGift(EngineHost host, string name, string sprite, uint sparkle, int value, bool coin)
    {
        using (host.scenes.BuildTemplates())
        {
            var go = new GameObject(name);
            ArcadeWorld.Sprite("Picture", sprite, Vector3.Zero, OrderThrown, 1.05f, go.transform);
            var rb = Body(go, 1.45f);
            Trigger(go, 0.6f);
            var gift = go.AddComponent<NinjaGift>();
            gift.rb = rb;
            gift.giftValue = value;
            gift.isCoin = coin;
            // Derived from the one argument, so a gift is a coin or a diamond and cannot be both.
            gift.isDiamond = !coin;
            // Here the root keeps its normal size and the picture carries the 1.05, so the halves
            // are given that same figure.
            gift.foodSlicedPrefab = Halves(sprite, 1.05f);
            gift.foodParticlePrefab = Juice(sparkle, 20, NinjaArt.Spark);
            return go;
        }
    }

    public static GameObject BuildBomb(EngineHost host)
    {
        using (host.scenes.BuildTemplates())
        {
            var go = new GameObject(BombTemplate);
            ArcadeWorld.Sprite("Picture", NinjaArt.Bomb, Vector3.Zero, OrderThrown + 1, 0.85f, go.transform);
            var fuse = new GameObject("Fuse Sparks");
            fuse.transform.SetParent(go.transform, false);
            // Up and to the right of the body, where DrawBomb paints the lit end of the fuse.
            // Moving the fuse in the picture means moving this too.
            fuse.transform.localPosition = new Vector3(0.66f, 0.54f, 0f);
            var sparks = fuse.AddComponent<ParticleSystem>();
            sparks.sprite = SpriteKit.Get(NinjaArt.Spark);
            sparks.startLifetime = new MinMax(0.15f, 0.35f);
            sparks.startSpeed = new MinMax(0.8f, 2f);
            sparks.startSize = new MinMax(0.1f, 0.22f);
            sparks.startColor = new MinMaxColor(Color.Hex(0xFFF3A0), Color.Hex(0xFF9A3A));
            // Forty sparks a second living at most 0.35 seconds makes about 14 alive at once, well
            // under the limit of 24.
            sparks.rateOverTime = 40f;
            sparks.maxParticles = 24;
            sparks.shapeAngle = 70f;
            // In world space the sparks stay where they were emitted, so a flying bomb leaves them
            // behind.
            sparks.simulationSpace = ParticleSystemSimulationSpace.World;
            sparks.sortingOrder = OrderThrown + 2;
            var rb = Body(go, 1.1f);
            Trigger(go, 0.6f);
            var bomb = go.AddComponent<NinjaBomb>();
            bomb.rb = rb;
            // Loaded by name, so the blast must be registered by the time a bomb is built.
            bomb.bombExplosion = host.resources.Load<GameObject>(BlastTemplate);
            return go;
        }
    }

    // The two halves of a sliced picture, each flung its own way by its own body.
    private static GameObject Halves(string sprite, float scale)
    {
        var root = new GameObject("Halves");
        root.AddComponent<NinjaFailledObject>();
        foreach (var (side, dx) in new[] { (NinjaArt.LeftHalf(sprite), -0.08f), (NinjaArt.RightHalf(sprite), 0.08f) })
        {
            var half = new GameObject(side);
            half.transform.SetParent(root.transform, false);
            // Starting 0.08 to either side opens a gap of 0.16 between the halves, so the cut
            // shows at once.
            half.transform.localPosition = new Vector3(dx, 0f, 0f);
            half.transform.localScale = new Vector3(scale, scale, 1f);
            var r = half.AddComponent<SpriteRenderer>();
            // The names come from the same helpers NinjaArt.DefineHalves uses, so a new sliceable
            // picture needs its halves defined there first.
            r.sprite = SpriteKit.Get(side);
            r.sortingOrder = OrderHalves;
            var rb = half.AddComponent<Rigidbody2D>();
            // Nearly twice the 0.75 of whole objects, so the pieces drop away faster.
            rb.gravityScale = 1.4f;
            rb.mass = 4f;
            half.AddComponent<NinjaSlicedFood>().rb = rb;
        }
        return root;
    }

    private static GameObject Juice(uint color, int count, string sprite = NinjaArt.Drop)
    {
        var go = new GameObject("Juice");
        var fx = go.AddComponent<ParticleSystem>();
        fx.sprite = SpriteKit.Get(sprite);
        fx.loop = false;
        fx.duration = 1f;
        // There is no steady flow: one burst at time zero releases everything, and the particle
        // limit equals the burst size so none are held back.
        fx.rateOverTime = 0f;
        fx.bursts = [new ParticleBurst(0f, count)];
        fx.maxParticles = count;
        fx.startLifetime = new MinMax(0.4f, 0.8f);
        fx.startSpeed = new MinMax(2f, 6f);
        fx.startSize = new MinMax(0.12f, 0.3f);
        // Particles vary from the plain colour to one halfway to white. This tints the drop and
        // spark pictures, which are drawn in white.
        fx.startColor = new MinMaxColor(Color.Hex(color), Color.Lerp(Color.Hex(color), Color.White, 0.5f));
        fx.gravityModifier = 1.2f;
        fx.shapeAngle = 180f;
        fx.shapeRadius = 0.2f;
        fx.simulationSpace = ParticleSystemSimulationSpace.World;
        fx.colorOverLifetimeEnabled = true;
        fx.colorOverLifetimeStart = Color.White;
        // Fading to clear white changes only the opacity, so the juice keeps its colour as it
        // disappears.
        fx.colorOverLifetimeEnd = Color.White.WithAlpha(0f);
        fx.sortingOrder = OrderJuice;
        return go;
    }

    public static GameObject BuildTrail(EngineHost host)
    {
        using (host.scenes.BuildTemplates())
        {
            var go = new GameObject(TrailTemplate);
            var line = go.AddComponent<LineRenderer>();
            line.positionCount = 0;
            // BladeTrail puts the newest point first, so the start of the line is the end at the
            // blade: wide and white there, thin and fully transparent at the oldest point.
            line.startWidth = 0.32f;
            line.endWidth = 0.02f;
            line.startColor = Color.White;
            line.endColor = Color.Hex(0x9FE3FF, 0f);
            line.sortingOrder = OrderTrail;
            go.AddComponent<BladeTrail>().line = line;
            return go;
        }
    }

    // The blast is a screen-wide effect: a white flash over the whole kitchen and the burst in the middle.
    public static GameObject BuildBlast(EngineHost host)
    {
        using (host.scenes.BuildTemplates())
        {
            var go = new GameObject(BlastTemplate);
            var flash = ArcadeWorld.Sprite("Flash", NinjaArt.Flash, Vector3.Zero, OrderBlast, 1f, go.transform);
            // The flash picture is 32 pixels, or 0.32 units, across. Dividing by that gives a size
            // of 12 by 21 units, slightly more than the backdrop's 10.8 by 19.2, so no edge shows.
            flash.transform.localScale = new Vector3(12f / 0.32f, 21f / 0.32f, 1f);
            flash.color = Color.White.WithAlpha(0.85f);
            // One order above the flash, so the burst stays visible in front of the white.
            var boom = ArcadeWorld.Sprite("Boom", NinjaArt.Boom, new Vector3(0f, 1.5f, 0f), OrderBlast + 1, 1f, go.transform);
            var blast = go.AddComponent<NinjaBlast>();
            blast.flash = flash;
            blast.boom = boom;
            return go;
        }
    }
}
