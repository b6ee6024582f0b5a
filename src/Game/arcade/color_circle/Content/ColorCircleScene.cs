using Game.Arcade.Frame;
using Game.Arcade.Frame.Content;
using Game.Content;
using Game.Shell;

namespace Game.Arcade.ColorCircle.Content;

/// <summary>
/// The colour-circle scene: the ball floating low in the middle, the first changer and ring above it (each builds the
/// next as the ball passes), an endless starry sky, the climbing camera with the screen's bottom edge riding on it
/// (touching it loses, like any body that is not the ball's colour), and the frame's screen.
/// </summary>
public static class ColorCircleScene
{
    public const string Name = SceneNames.ColorCircle;
    public const string RingTemplate = "CircleRingObject";
    public const string ChangerTemplate = "CircleChangerObject";
    public const string CoinTemplate = "CircleGameCoin";
    public const string DiamondTemplate = "CircleGameDiamond";

    public const float BallStartY = -5f;
    public const float FirstChangerY = -1.5f;
    public const float FirstRingY = 3f;
    /// <summary>Rings and changers stand this far apart.</summary>
    public const float Spacing = 8f;
    public const float JumpForce = 6.5f;

    private const float SkyHeight = 19.2f;
    private const int OrderSky = -100;
    private const int OrderRing = 0;
    private const int OrderGift = 5;
    private const int OrderBall = 10;

    public static void Register(EngineHost host)
    {
        host.resources.Register(CoinTemplate, () => Gift<CircleGameCoin>(host, CoinTemplate, "Coin"));
        host.resources.Register(DiamondTemplate, () => Gift<CircleGameDiamond>(host, DiamondTemplate, "Diamond"));
        host.resources.Register(ChangerTemplate, () => Twins(host, BuildChanger, (a, b) => a.GetComponent<ColorCircleChanger>()!.changerPrefab = b));
        host.resources.Register(RingTemplate, () => Twins(host, BuildRing, (a, b) => a.GetComponentInChildren<CircleCheckPoint>()!.circlePrefab = b));
        host.scenes.Register(Name, Build);
    }

    public static void Build()
    {
        var host = EngineHost.Current;
        var assets = host.assets;
        var cam = SceneSetup.World(Color.Hex(0x2C2A66));

        ArcadeWorld.ScrollingSky(ColorCircleArt.Sky, SkyHeight, OrderSky);

        var game = new GameObject("CircleGameController").AddComponent<CircleGameController>();
        game.pet = AssetKeys.PetValues(assets);
        game.adsManager = assets.Get(AssetKeys.AdsManager);

        var ball = new GameObject("Ball") { tag = CircleGameController.PlayerTag };
        ball.transform.position = new Vector3(0f, BallStartY, 0f);
        var rb = ball.AddComponent<Rigidbody2D>();
        rb.gravityScale = 0f;
        rb.freezeRotation = true;
        ball.AddComponent<CircleCollider2D>().radius = 0.28f;
        var picture = ArcadeWorld.Sprite("Picture", ColorCircleArt.Ball, Vector3.Zero, OrderBall, parent: ball.transform);
        var player = ball.AddComponent<ColorCirclePlayer>();
        player.rb = rb;
        player.sr = picture;
        player.jumpForce = JumpForce;

        cam.gameObject.AddComponent<ColorCircleCamera>().player = ball.transform;
        // The bottom edge of the screen climbs with the camera: a ball that falls off the screen touches it.
        var edge = new GameObject("Bottom Edge");
        edge.transform.SetParent(cam.transform, false);
        edge.transform.localPosition = new Vector3(0f, -SceneSetup.CameraSize - 0.6f, 10f);
        edge.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var edgeBox = edge.AddComponent<BoxCollider2D>();
        edgeBox.size = new Vector2(12f, 0.6f);
        edgeBox.isTrigger = true;

        var changer = host.resources.Load<GameObject>(ChangerTemplate)!;
        var ring = host.resources.Load<GameObject>(RingTemplate)!;
        EngineObject.Instantiate(changer, new Vector3(0f, FirstChangerY, 0f), Quaternion.Identity);
        EngineObject.Instantiate(ring, new Vector3(0f, FirstRingY, 0f), Quaternion.Identity);
        // The rings and changers a climb has at once, and a spare, so climbing makes none of them mid-round.
        var warmUp = new GameObject("Pool Warm-Up").AddComponent<ArcadePoolWarmUp>();
        warmUp.copies.Add((ring, 3));
        warmUp.copies.Add((ring.GetComponentInChildren<CircleCheckPoint>()!.circlePrefab!, 3));
        warmUp.copies.Add((changer, 2));
        warmUp.copies.Add((changer.GetComponent<ColorCircleChanger>()!.changerPrefab!, 2));

        var screen = ArcadeScreens.Build<CircleGameCronometer>(game, "Colourful!", game.RewardWithDiamond, game.Restart);
        screen.Hud.Score.gameObject.AddComponent<ShowCircleJump>();
        screen.Hud.Coins.gameObject.AddComponent<ShowCircleCoin>();
        screen.Hud.Diamonds.gameObject.AddComponent<ShowCircleDiamond>();
        screen.Result.Score.gameObject.AddComponent<ShowCircleJump>();
        screen.Result.Coins.gameObject.AddComponent<ShowCircleCoin>();
        screen.Result.Diamonds.gameObject.AddComponent<ShowCircleDiamond>();
        screen.Result.Record.gameObject.AddComponent<ShowCircleRecord>().best = assets.Get(ArcadeAssets.BestFormat);
    }

    /// <summary>
    /// Two copies of a template, each naming the other as the next one to build: a template naming itself would be
    /// pointed at each copy made from it, so every ring would be cloned from the last one, gifts and all.
    /// </summary>
    private static GameObject Twins(EngineHost host, Func<EngineHost, GameObject> build, Action<GameObject, GameObject> link)
    {
        var a = build(host);
        var b = build(host);
        link(a, b);
        link(b, a);
        return a;
    }


    // A ring of four segments, each tagged with its colour, turning about the checkpoint at its centre.
    public static GameObject BuildRing(EngineHost host)
    {
        using (host.scenes.BuildTemplates())
        {
            var go = new GameObject(RingTemplate);
            go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            ArcadeWorld.Sprite("Picture", ColorCircleArt.Ring, Vector3.Zero, OrderRing, parent: go.transform);
            for (int k = 0; k < 4; k++)
            {
                var segment = new GameObject("Segment " + CircleGameController.ColorNames[k]) { tag = CircleGameController.ColorNames[k] };
                segment.transform.SetParent(go.transform, false);
                var poly = segment.AddComponent<PolygonCollider2D>();
                poly.points = ColorCircleArt.Segment(90f * k + 1.5f, 90f * k + 88.5f, ColorCircleArt.OuterRadius, ColorCircleArt.InnerRadius, 4);
                poly.isTrigger = true;
            }
            go.AddComponent<ColorCircleRotator>().rotateSpeed = 100f;

            // The gift waits in the middle of the ring, where the ball passes the checkpoint.
            var centre = new GameObject("Check Point") { tag = CircleGameController.CheckPointTag };
            centre.transform.SetParent(go.transform, false);
            var gift = new GameObject("Gift Point");
            gift.transform.SetParent(centre.transform, false);
            var sensor = centre.AddComponent<CircleCollider2D>();
            sensor.radius = 0.3f;
            sensor.isTrigger = true;
            var check = centre.AddComponent<CircleCheckPoint>();
            check.createDistance = Spacing;
            check.leaveBelow = ColorCircleArt.OuterRadius + 0.5f;
            check.giftPoint = gift.transform;
            check.coinPrefab = host.resources.Load<GameObject>(CoinTemplate);
            check.diamondPrefab = host.resources.Load<GameObject>(DiamondTemplate);
            return go;
        }
    }

    public static GameObject BuildChanger(EngineHost host)
    {
        using (host.scenes.BuildTemplates())
        {
            var go = new GameObject(ChangerTemplate) { tag = CircleGameController.ColorChangerTag };
            ArcadeWorld.Sprite("Picture", ColorCircleArt.Changer, Vector3.Zero, OrderRing, parent: go.transform);
            var c = go.AddComponent<CircleCollider2D>();
            c.radius = 0.45f;
            c.isTrigger = true;
            var changer = go.AddComponent<ColorCircleChanger>();
            changer.createDistance = Spacing;
            go.AddComponent<ColorCircleRotator>().rotateSpeed = -60f;
            return go;
        }
    }

    // Coins and diamonds both carry the "Coin" tag: the ball's colour rule lets that tag through.
    private static GameObject Gift<TGift>(EngineHost host, string name, string sprite) where TGift : CircleGameGift, new() =>
        ArcadeWorld.GiftTemplate<TGift>(host, name, sprite, OrderGift, 0.55f, 0.35f, CircleGameController.CoinTag);
}
