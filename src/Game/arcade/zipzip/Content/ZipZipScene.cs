using Game.Arcade.Frame;
using Game.Arcade.Frame.Content;
using Game.Content;
using Game.Shell;

namespace Game.Arcade.ZipZip.Content;

/// <summary>
/// The zip-zip scene: the meadow the cat starts on, four rocks sliding one above the other (each builds the next as
/// the cat leaves it), the cat with its head and foot sensors, the climbing camera carrying the side walls and the
/// dead area under the screen, an endless sky, and the frame's screen.
/// </summary>
public static class ZipZipScene
{
    public const string Name = SceneNames.ZipZipGame;
    public const string CoinTemplate = "ZipZipCoin";
    public const string DiamondTemplate = "ZipZipDiamond";

    public const float StartY = -7f;
    /// <summary>Rocks stand this far apart; each builds the next four rocks up.</summary>
    public const float Spacing = 3f;
    public const int Rocks = 4;
    public const float RockWidth = 2.6f;
    public const float SurfaceTop = 0.25f;
    /// <summary>The cat leaves the ground at this speed: its feet clear the rock above, and land before falling fast.</summary>
    public const float JumpSpeed = 11.5f;
    /// <summary>The cat falls at twice the world's gravity, for a snappy hop.</summary>
    public const float CatGravity = 2f;
    public const float RockSpeed = 1.6f;

    private static readonly float[] s_firstX = [-2f, 1.6f, -0.6f, 2.4f];

    private const float SkyHeight = 19.2f;
    private const int OrderSky = -100;
    private const int OrderGround = 0;
    private const int OrderGift = 5;
    private const int OrderCat = 10;

    public static void Register(EngineHost host)
    {
        host.resources.Register(CoinTemplate, () => ArcadeWorld.GiftTemplate<ZipZipCoin>(host, CoinTemplate, "Coin", OrderGift, 0.55f, 0.35f));
        host.resources.Register(DiamondTemplate, () => ArcadeWorld.GiftTemplate<ZipZipDiamond>(host, DiamondTemplate, "Diamond", OrderGift, 0.55f, 0.35f));
        host.resources.Register(MoveGround.TemplateResource, () => BuildRock(host));
        host.scenes.Register(Name, Build);
    }

    public static void Build()
    {
        var host = EngineHost.Current;
        var assets = host.assets;
        var cam = SceneSetup.World(Color.Hex(0x8FD3FF));

        ArcadeWorld.ScrollingSky(ZipZipArt.Sky, SkyHeight, OrderSky);

        var game = new GameObject("ZipZipGameController").AddComponent<ZipZipGameController>();
        game.pet = AssetKeys.PetValues(assets);
        game.adsManager = assets.Get(AssetKeys.AdsManager);

        // The start meadow, with its sensor.
        var meadow = new GameObject("Start Ground");
        meadow.transform.position = new Vector3(0f, StartY, 0f);
        ArcadeWorld.Sprite("Picture", ZipZipArt.Meadow, Vector3.Zero, OrderGround, parent: meadow.transform);
        var meadowSurface = new GameObject("Surface") { tag = ZipZipGameController.GroundTag };
        meadowSurface.transform.SetParent(meadow.transform, false);
        meadowSurface.transform.localPosition = new Vector3(0f, -1f, 0f);
        meadowSurface.AddComponent<BoxCollider2D>().size = new Vector2(11.2f, 2f);
        var startPoint = new GameObject("Start Point");
        startPoint.transform.SetParent(meadow.transform, false);
        startPoint.transform.localPosition = new Vector3(0f, 0.2f, 0f);
        var startSensor = startPoint.AddComponent<BoxCollider2D>();
        startSensor.size = new Vector2(11f, 0.4f);
        startSensor.isTrigger = true;
        startPoint.AddComponent<ZipStartPoint>();

        var rock = host.resources.Load<GameObject>(MoveGround.TemplateResource)!;
        for (int i = 0; i < Rocks; i++)
            EngineObject.Instantiate(rock, new Vector3(s_firstX[i], StartY + Spacing * (i + 1), 0f), Quaternion.Identity);
        // The rocks a climb has at once, the one going and a spare, so climbing makes none mid-round.
        var warmUp = new GameObject("Pool Warm-Up").AddComponent<ArcadePoolWarmUp>();
        warmUp.copies.Add((rock, Rocks + 2));

        var start = new GameObject("Start Position").transform;
        start.position = new Vector3(0f, StartY, 0f);
        var resume = new GameObject("Continue Position").transform;
        resume.position = new Vector3(s_firstX[0], StartY + Spacing + SurfaceTop + 0.3f, 0f);

        var cat = BuildCat(assets);
        cat.startGround = meadow;
        cat.startPosition = start;
        cat.continuePosition = resume;
        cat.groundPrefab = rock;

        var follow = cam.gameObject.AddComponent<ZipZipCamera>();
        follow.target = cat.transform;
        Wall(cam.transform, "Wall Left", ZipZipGameController.WallLeftTag, -5.6f);
        Wall(cam.transform, "Wall Right", ZipZipGameController.WallRightTag, 5.6f);
        var dead = new GameObject("Dead Area");
        dead.transform.SetParent(cam.transform, false);
        dead.transform.localPosition = new Vector3(0f, -SceneSetup.CameraSize - 1.5f, 10f);
        dead.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var deadBox = dead.AddComponent<BoxCollider2D>();
        deadBox.size = new Vector2(12f, 1f);
        deadBox.isTrigger = true;
        dead.AddComponent<DeadArea>();

        var screen = ArcadeScreens.Build<ZipZipCronometer>(game, "Zip-zip hooray!", game.RewardWithDiamond, game.Restart);
        screen.Hud.Score.gameObject.AddComponent<ShowJump>();
        screen.Hud.Coins.gameObject.AddComponent<ShowZipCoin>();
        screen.Hud.Diamonds.gameObject.AddComponent<ShowZipDiamond>();
        screen.Result.Score.gameObject.AddComponent<ShowJump>();
        screen.Result.Coins.gameObject.AddComponent<ShowZipCoin>();
        screen.Result.Diamonds.gameObject.AddComponent<ShowZipDiamond>();
        screen.Result.Record.gameObject.AddComponent<ShowJumpRecord>().best = assets.Get(ArcadeAssets.BestFormat);
    }

    // The cat with its feet at its origin: its body, the head that counts and collects, the foot sensor, and the
    // pose object its own animator squashes and tilts.
    private static ZipZipCat BuildCat(AssetRegistry assets)
    {
        var player = new GameObject("Cat Player") { tag = ZipZipGameController.PlayerTag };
        player.transform.position = new Vector3(0f, StartY, 0f);
        var rb = player.AddComponent<Rigidbody2D>();
        rb.freezeRotation = true;
        rb.mass = 1f;
        rb.gravityScale = CatGravity;
        var body = player.AddComponent<BoxCollider2D>();
        body.size = new Vector2(1.0f, 1.4f);
        body.offset = new Vector2(0f, 0.72f);

        var head = new GameObject("Head") { tag = ZipZipGameController.HeadTag };
        head.transform.SetParent(player.transform, false);
        head.transform.localPosition = new Vector3(0f, 1.45f, 0f);
        var headBox = head.AddComponent<BoxCollider2D>();
        headBox.size = new Vector2(0.8f, 0.3f);
        headBox.isTrigger = true;

        var pose = new GameObject("Pose");
        pose.transform.SetParent(player.transform, false);
        var animator = pose.AddComponent<Animator>();
        animator.controller = ZipZipCatAnimations.Build();
        var look = CatPrefab.Create(assets, pose.transform, Vector3.Zero, OrderCat);
        look.transform.localScale = new Vector3(0.34f, 0.34f, 1f);
        // Here the cat is only its picture: the rooms' touch areas must not be taken for the player, and under the
        // squashing pose they would be reshaped every frame of a jump.
        foreach (var area in look.GetComponentsInChildren<Collider2D>(true))
        {
            area.enabled = false;
            area.gameObject.tag = "Untagged";
        }

        var cat = player.AddComponent<ZipZipCat>();
        cat.rb = rb;
        cat.animator = animator;
        cat.jumpDistance = 2f;
        cat.jumpPower = JumpSpeed / cat.jumpDistance;

        var feet = new GameObject("Feet");
        feet.transform.SetParent(player.transform, false);
        var feetBox = feet.AddComponent<BoxCollider2D>();
        feetBox.size = new Vector2(0.7f, 0.16f);
        feetBox.isTrigger = true;
        var grounded = feet.AddComponent<ZipIsGrounded>();
        grounded.zipZipCat = cat;
        grounded.catAnimator = animator;
        return cat;
    }

    private static void Wall(Transform cam, string name, string tag, float x)
    {
        var wall = new GameObject(name) { tag = tag };
        wall.transform.SetParent(cam, false);
        wall.transform.localPosition = new Vector3(x, 0f, 10f);
        wall.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var box = wall.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.4f, 24f);
        box.isTrigger = true;
        var post = ArcadeWorld.Sprite("Post", ZipZipArt.Post, new Vector3(x < 0 ? 0.05f : -0.05f, 0f, 0f), OrderGround + 1, parent: wall.transform);
        post.transform.localScale = new Vector3(1f, 4f, 1f);
    }


    /// <summary>A sliding rock: its surface (tagged "Ground"), the sensor that meets walls and the cat, its jump counter and a gift point.</summary>
    public static GameObject BuildRock(EngineHost host)
    {
        using (host.scenes.BuildTemplates())
        {
            var go = new GameObject("RockPrefab");
            var rb = go.AddComponent<Rigidbody2D>();
            rb.bodyType = RigidbodyType2D.Kinematic;
            var zone = go.AddComponent<BoxCollider2D>();
            zone.size = new Vector2(RockWidth, 2f);
            zone.offset = new Vector2(0f, 0.8f);
            zone.isTrigger = true;
            var picture = ArcadeWorld.Sprite("Picture", ZipZipArt.Rock, new Vector3(0f, SurfaceTop, 0f), OrderGround, parent: go.transform);

            var surface = new GameObject("Surface") { tag = ZipZipGameController.GroundTag };
            surface.transform.SetParent(go.transform, false);
            var surfaceBox = surface.AddComponent<BoxCollider2D>();
            surfaceBox.size = new Vector2(RockWidth, SurfaceTop * 2f);

            var counter = new GameObject("Jump Counter");
            counter.transform.SetParent(go.transform, false);
            var counterBox = counter.AddComponent<BoxCollider2D>();
            counterBox.size = new Vector2(RockWidth - 0.2f, 0.3f);
            counterBox.isTrigger = true;
            counter.AddComponent<ZipJumpCounter>();

            var gift = new GameObject("Gift Point");
            gift.transform.SetParent(go.transform, false);
            gift.transform.localPosition = new Vector3(0f, 1.35f, 0f);

            var move = go.AddComponent<MoveGround>();
            move.groundRb = rb;
            move.render = picture;
            move.smoothSpeed = RockSpeed;
            move.destroyDistance = 2.5f;
            move.createDistance = Spacing * Rocks;
            move.giftPoint = gift.transform;
            move.coinPrefab = host.resources.Load<GameObject>(CoinTemplate);
            move.diamondPrefab = host.resources.Load<GameObject>(DiamondTemplate);
            move.surface = surfaceBox;
            move.surfaceTop = SurfaceTop;
            return go;
        }
    }
}
