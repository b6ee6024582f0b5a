/*
 * Registers the bouncing cat's templates and scene, and assembles the scene from code. Register
 * has to run first, because Build loads the bomb, coin and diamond by the names registered there.
 * Build then creates the game controller, the two cushions with their sensors, the cat, the bomb
 * launcher and the screen, passing each the references it needs. Positions derive from FloorY and
 * CeilingY, so moving a cushion carries its gift point, sensor and launch limit along with it.
 */
using Game.Arcade.Frame.Content;
using Game.Content;
using Game.Shell;

namespace Game.Arcade.BouncingCat.Content;

/// <summary>
/// The bouncing-cat scene: a floor cushion and a ceiling cushion, the cat running between them in the middle lane,
/// a sensor by each cushion that arms it again, the bomb launcher at the left edge, and the frame's screen.
/// </summary>
public static class BouncingScene
{
    public const string Name = SceneNames.BouncingCat;
    public const string BombTemplate = "BouncingBomb";
    public const string CoinTemplate = "BouncingCoin";
    public const string DiamondTemplate = "BouncingDiamond";

    /// <summary>The floor's top and the ceiling's underside.</summary>
    public const float FloorY = -7f;
    /// <summary>
    /// With the floor at -7 the open space is 12.4 units high, centred on y = -0.8.
    /// </summary>
    public const float CeilingY = 5.4f;
    /// <summary>How far from its cushion a gift floats, in the cat's lane.</summary>
    public const float GiftDistance = 3.6f;
    /// <summary>
    /// Half the cat's collider height; the start position and the picture's offset use it too, so
    /// the three stay in step.
    /// </summary>
    public const float CatHalfHeight = 0.95f;

    private const float CushionHeight = 1.2f;
    /// <summary>
    /// Sorting orders, lowest at the back: background -100, lane -99, cushions 0, gifts 5, cat 10,
    /// bombs 20.
    /// </summary>
    private const int OrderBack = -100;
    private const int OrderGround = 0;
    private const int OrderGift = 5;
    private const int OrderCat = 10;
    private const int OrderBomb = 20;

    public static void Register(EngineHost host)
    {
        // The lambdas put off the building until the registry asks for a template, so nothing is
        // created during registration.
        host.resources.Register(BombTemplate, () => BuildBomb(host));
        host.resources.Register(CoinTemplate, () => ArcadeWorld.GiftTemplate<BouncingCoin>(host, CoinTemplate, "Coin", OrderGift, 0.75f, 0.45f));
        host.resources.Register(DiamondTemplate, () => ArcadeWorld.GiftTemplate<BouncingDiamond>(host, DiamondTemplate, "Diamond", OrderGift, 0.75f, 0.45f));
        host.scenes.Register(Name, Build);
    }

    public static void Build()
    {
        var host = EngineHost.Current;
        var assets = host.assets;
        SceneSetup.World(Color.Hex(0xB9CCFF));
        ArcadeWorld.Sprite("Background", BouncingArt.Background, Vector3.Zero, OrderBack);
        var lane = ArcadeWorld.Sprite("Lane", BouncingArt.Lane, new Vector3(0f, (FloorY + CeilingY) / 2f, 0f), OrderBack + 1);
        // 5.12 is the lane picture's height in units (256 pixels at 50 per unit), so the y scale
        // is 12.4 / 5.12, about 2.42.
        lane.transform.localScale = new Vector3(2f, (CeilingY - FloorY) / 5.12f, 1f);

        // Created ahead of the screen, which takes the controller and its RestartGame method as
        // arguments.
        var game = new GameObject("BouncingGameController").AddComponent<BouncingGameController>();
        game.pet = AssetKeys.PetValues(assets);
        game.adsManager = assets.Get(AssetKeys.AdsManager);

        var coin = host.resources.Load<GameObject>(CoinTemplate);
        var diamond = host.resources.Load<GameObject>(DiamondTemplate);
        // The collider's centre sits half a cushion beyond the surface: -7 - 0.6 = -7.6 puts its
        // top at -7. The gift point is at -3.4, and the ceiling's at 1.8.
        var floor = Ground("Floor", FloorY - CushionHeight / 2f, FloorY + GiftDistance, false, coin, diamond);
        var ceiling = Ground("Ceiling", CeilingY + CushionHeight / 2f, CeilingY - GiftDistance, true, coin, diamond);
        // The sensor is one unit high, so it spans -6.9 to -5.9, just above the floor's surface;
        // the ceiling's spans 4.3 to 5.3.
        CheckPoint("Floor Check Point", FloorY + 0.6f, floor);
        CheckPoint("Ceiling Check Point", CeilingY - 0.6f, ceiling);

        var player = new GameObject("Cat Player") { tag = BouncingGameController.PlayerTag };
        // The cat starts at y = -6, which leaves its box 0.05 above the floor instead of touching
        // it.
        player.transform.position = new Vector3(0f, FloorY + CatHalfHeight + 0.05f, 0f);
        var body = player.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        var box = player.AddComponent<BoxCollider2D>();
        box.size = new Vector2(1.3f, CatHalfHeight * 2f);
        player.AddComponent<BouncingCat>().speed = 9f;
        var cat = CatPrefab.Create(assets, player.transform, new Vector3(0f, -CatHalfHeight - 0.08f, 0f), OrderCat);
        cat.transform.localScale = new Vector3(0.42f, 0.42f, 1f);

        var creator = new GameObject("BouncingBombCreator").AddComponent<BouncingBombCreator>();
        creator.bombPrefab = host.resources.Load<GameObject>(BombTemplate);
        creator.positionPoint = -6.5f;
        // The limits are -6.4 and 4.8; a bomb of radius 0.4 centred on either still clears the
        // cushion by 0.2.
        creator.minY = FloorY + 0.6f;
        creator.maxY = CeilingY - 0.6f;

        var screen = ArcadeScreens.Build<BouncingCronometer>(game, "Boing boing!", null, game.RestartGame);
        // The HUD and the result panel get the same reader components, so both show the
        // controller's own fields and no score is copied between them.
        screen.Hud.Score.gameObject.AddComponent<ShowBouncingCount>();
        screen.Hud.Coins.gameObject.AddComponent<ShowBouncingCoin>();
        screen.Hud.Diamonds.gameObject.AddComponent<ShowBouncingDiamond>();
        screen.Result.Score.gameObject.AddComponent<ShowBouncingCount>();
        screen.Result.Coins.gameObject.AddComponent<ShowBouncingCoin>();
        screen.Result.Diamonds.gameObject.AddComponent<ShowBouncingDiamond>();
        screen.Result.Record.gameObject.AddComponent<ShowBouncingRecord>().best = assets.Get(ArcadeAssets.BestFormat);
    }

    private static BouncigCatGround Ground(string name, float y, float giftY, bool upsideDown, GameObject? coin, GameObject? diamond)
    {
        var go = new GameObject(name) { tag = BouncingGameController.GroundTag };
        go.transform.position = new Vector3(0f, y, 0f);
        go.AddComponent<BoxCollider2D>().size = new Vector2(11.2f, CushionHeight);
        var picture = ArcadeWorld.Sprite("Cushion", BouncingArt.Cushion, Vector3.Zero, OrderGround, parent: go.transform);
        picture.flipY = upsideDown;
        var point = new GameObject("Gift Point");
        point.transform.SetParent(go.transform, false);
        // Set after parenting and in world space, so giftY is a world height and not an offset
        // from the cushion.
        point.transform.position = new Vector3(0f, giftY, 0f);
        var ground = go.AddComponent<BouncigCatGround>();
        ground.giftPoint = point.transform;
        ground.coinPrefab = coin;
        ground.diamondPrefab = diamond;
        return ground;
    }

    private static void CheckPoint(string name, float y, BouncigCatGround ground)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(0f, y, 0f);
        var c = go.AddComponent<BoxCollider2D>();
        c.size = new Vector2(3f, 1f);
        // A trigger reports the cat without blocking it, whereas the cushion's collider is solid.
        c.isTrigger = true;
        go.AddComponent<BouncingCheckPoint>().ground = ground;
    }


    public static GameObject BuildBomb(EngineHost host)
    {
        // The scope covers the whole construction, picture child included, and closes on return or
        // on an exception.
        using (host.scenes.BuildTemplates())
        {
            var go = new GameObject(BombTemplate);
            // The small shift right and up makes up for the bomb's body being drawn left of and
            // below the picture's middle, bringing it nearer the collider's centre.
            ArcadeWorld.Sprite("Picture", BouncingArt.Bomb, new Vector3(0.04f, 0.1f, 0f), OrderBomb, parent: go.transform);
            var rb = go.AddComponent<Rigidbody2D>();
            rb.bodyType = RigidbodyType2D.Kinematic;
            var c = go.AddComponent<CircleCollider2D>();
            c.radius = 0.4f;
            c.isTrigger = true;
            go.AddComponent<BouncingBomb>().rb = rb;
            return go;
        }
    }
}
