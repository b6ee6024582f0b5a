/*
 * Builds the falling-stars level from code. Register gives the host a recipe for each template and
 * for the scene, and has to run before Build, which loads the templates by name. Build then sets
 * up the camera, the backdrop, the controller, the drag handle, the cat, the droppers and the
 * screen, and wires them together: the cat follows the handle, the controller holds the cat's
 * collider, and the creator holds the templates it drops. The Build methods for star, gift and
 * enemy start from the common body made by Falling and load the burst shown on a catch.
 */
using Game.Arcade.Frame.Content;
using Game.Content;
using Game.Shell;

namespace Game.Arcade.Falling.Content;

/// <summary>
/// The falling-stars scene: a night sky over the rooftops, the player's own cat walking the ridge of the nearest
/// roof, the handle the player drags under it, the droppers above the top edge, and the frame's screen.
/// </summary>
public static class FallingScene
{
    public const string Name = SceneNames.FallingGame;

    public const string StarTemplate = "FallingStarObject";
    public const string CoinTemplate = "FallingCoin";
    public const string DiamondTemplate = "FallingDiamond";
    /// <summary>
    /// Only a prefix: the index in s_enemies is added to it, giving FallingEnemy0 to FallingEnemy2.
    /// </summary>
    public const string EnemyTemplate = "FallingEnemy";
    public const string SparkleTemplate = "FallingSparkles";
    public const string SplashTemplate = "FallingSplashes";

    /// <summary>Where the camera rests: the handle's line a little above the bottom edge.</summary>
    public const float CameraY = -3.6f;
    /// <summary>The roof ridge the cat walks on.</summary>
    public const float RidgeY = -11.3f;

    private const float Gravity = 0.3f;
    /// <summary>
    /// Lower orders lie behind higher ones. The glow under the cat takes OrderCat − 1, which puts
    /// it over falling things and under the cat.
    /// </summary>
    private const int OrderSky = -100;
    private const int OrderRoofs = -50;
    private const int OrderFalling = 10;
    private const int OrderCat = 20;
    private const int OrderEffects = 40;

    /// <summary>
    /// The position in this array is the enemy's identity: it picks the picture, completes the
    /// template's name and fills the same slot of the creator's enemyPrefab. A new entry needs only
    /// a picture defined under its name.
    /// </summary>
    private static readonly string[] s_enemies = [FallingArt.Cucumber, FallingArt.WaterDrop, FallingArt.Cloud];

    public static void Register(EngineHost host)
    {
        // The star, gift and enemy builders load these two bursts by name, so both must be
        // registered by the time one of those builders runs.
        host.resources.Register(SparkleTemplate, () => BuildBurst(host, SparkleTemplate, FallingArt.Sparkle, 0xFFF3A0, 0xFFC93A, 18));
        host.resources.Register(SplashTemplate, () => BuildBurst(host, SplashTemplate, FallingArt.Splash, 0xBFE8FF, 0xFFFFFF, 22));
        host.resources.Register(StarTemplate, () => BuildStar(host));
        host.resources.Register(CoinTemplate, () => BuildGift(host, CoinTemplate, "Coin", 5, coin: true));
        host.resources.Register(DiamondTemplate, () => BuildGift(host, DiamondTemplate, "Diamond", 1, coin: false));
        for (int i = 0; i < s_enemies.Length; i++)
        {
            // The lambda needs its own copy. A for loop has a single i, which stands at 3 once the
            // loop ends, and a recipe run after that would index past the end of s_enemies.
            int index = i;
            host.resources.Register(EnemyTemplate + i, () => BuildEnemy(host, index));
        }
        host.scenes.Register(Name, Build);
    }

    public static void Build()
    {
        var host = EngineHost.Current;
        var assets = host.assets;
        var cam = SceneSetup.World(Color.Hex(0x2A2560));
        cam.transform.position = new Vector3(0f, CameraY, -10f);
        var follow = cam.gameObject.AddComponent<FallowCamera>();
        // Both limits share the same y, so the camera keeps its height and has only 0.4 of
        // sideways play each way.
        follow.minXAndY = new Vector2(-0.4f, CameraY);
        follow.maxXAndY = new Vector2(0.4f, CameraY);
        follow.xMargin = 0.5f;
        follow.xSmooth = 2f;

        ArcadeWorld.Sprite("Sky", FallingArt.Sky, new Vector3(0f, CameraY, 0f), OrderSky, 1.15f);
        ArcadeWorld.Sprite("Roofs", FallingArt.Roofs, new Vector3(0f, CameraY - 9.9f, 0f), OrderRoofs, 1.15f);

        var game = new GameObject("FallingGameController").AddComponent<FallingGameController>();
        game.pet = AssetKeys.PetValues(assets);
        game.adsManager = assets.Get(AssetKeys.AdsManager);

        // The handle: an invisible strip under the cat with a soft glow, on the line the drag keeps it to.
        var handle = new GameObject("Cat Handle");
        handle.transform.position = new Vector3(0f, FallingDragControl.LineY, 0f);
        var grip = handle.AddComponent<BoxCollider2D>();
        // FallingDragControl tests a press at the pointer's x on the handle's own line, so the
        // width decides what counts as a grab: 1.3 to either side. The height plays no part in
        // that test.
        grip.size = new Vector2(2.6f, 3.4f);
        grip.isTrigger = true;
        // Added after the box, because its Awake looks for a collider on this object and without
        // one no press would start a drag.
        handle.AddComponent<FallingDragControl>();
        // As the handle's child the glow moves with the finger at once, while the cat lags behind.
        // The local y works out at −1.15, which is −11.15 in the world, just above RidgeY.
        ArcadeWorld.Sprite("Glow", FallingArt.Cushion, new Vector3(0f, RidgeY - FallingDragControl.LineY + 0.15f, 0f), OrderCat - 1, 1f, handle.transform);

        var player = new GameObject("Cat Player") { tag = FallingGameController.PlayerTag };
        // Set before FallingGamePlayer is added: its Awake copies this position and its Update
        // writes the copy back, so a later change here could be undone.
        player.transform.position = new Vector3(0f, RidgeY, 0f);
        var body = player.AddComponent<Rigidbody2D>();
        // Kinematic, so gravity leaves the cat on the ridge and FallingGamePlayer alone moves it.
        body.bodyType = RigidbodyType2D.Kinematic;
        var catch_ = player.AddComponent<BoxCollider2D>();
        catch_.size = new Vector2(1.4f, 1.9f);
        // The player's origin is at the cat's feet, so the box is lifted to cover 0.1 to 2.0 above
        // the ridge.
        catch_.offset = new Vector2(0f, 1.05f);
        player.AddComponent<FallingGamePlayer>().target = handle.transform;
        var cat = CatPrefab.Create(assets, player.transform, Vector3.Zero, OrderCat);
        cat.transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        // Here the cat is only its picture: the rooms' touch areas must not catch or be taken for the player.
        foreach (var area in cat.GetComponentsInChildren<Collider2D>(true))
        {
            area.enabled = false;
            // FallingObject recognises the cat by tag alone, so a part still tagged as the player
            // could set off a catch. The catching box is on the parent object and keeps its tag.
            area.gameObject.tag = "Untagged";
        }
        // The controller turns this collider off at game over and on again in ReadyPlayer, so it
        // must be the catching box and not one of the picture's.
        game.playerCol2D = catch_;

        var points = new Transform[9];
        for (int i = 0; i < points.Length; i++)
        {
            var p = new GameObject("Drop Point " + i);
            // Nine points from x −4.4 to 4.4 at height 7.4. The outer two lie beyond the handle's
            // reach of 4, but the cat's box extends 0.7 to each side and still gets to them.
            p.transform.position = new Vector3(-4.4f + i * 1.1f, CameraY + 11f, 0f);
            points[i] = p.transform;
        }
        var creator = new GameObject("FallingCreator").AddComponent<FallingCreator>();
        creator.createPoints = points;
        // Tuned for a finger or a mouse: enemies a little sparser and stars a little richer than the defaults.
        creator.minDelay = 0.5f;
        creator.maxDelay = 1.3f;
        creator.minStarDelay = 1.2f;
        creator.maxStarDelay = 3f;
        // The creator skips a null template, so if one failed to load, that kind would simply not
        // fall. The gift delays are not set here and stay at the creator's 5 to 10 seconds.
        creator.fallingStar = host.resources.Load<GameObject>(StarTemplate);
        creator.fallingCoin = host.resources.Load<GameObject>(CoinTemplate);
        creator.fallinDiamond = host.resources.Load<GameObject>(DiamondTemplate);
        creator.enemyPrefab = new GameObject[s_enemies.Length];
        for (int i = 0; i < s_enemies.Length; i++) creator.enemyPrefab[i] = host.resources.Load<GameObject>(EnemyTemplate + i)!;

        var screen = ArcadeScreens.Build<FallingCronometer>(game, "Starry night!", game.RewardWithDiamond, game.Restart);
        screen.Hud.Score.gameObject.AddComponent<ShowFallingCount>();
        screen.Hud.Coins.gameObject.AddComponent<ShowFallingCoin>();
        screen.Hud.Diamonds.gameObject.AddComponent<ShowFallingDiamond>();
        // The result panel gets the same counter components as the running display, so a change to
        // one of them shows in both places.
        screen.Result.Score.gameObject.AddComponent<ShowFallingCount>();
        screen.Result.Coins.gameObject.AddComponent<ShowFallingCoin>();
        screen.Result.Diamonds.gameObject.AddComponent<ShowFallingDiamond>();
        screen.Result.Record.gameObject.AddComponent<ShowFallingRecord>().best = assets.Get(ArcadeAssets.BestFormat);
    }


    /// <summary>
    /// Makes the part common to things that fall; the caller adds the FallingObject that reacts to
    /// the cat. The collider is a trigger, so touching raises OnTriggerEnter2D instead of a bump.
    /// The scale goes to the picture alone, so radius is in world units and must be retuned by hand
    /// when scale changes.
    /// </summary>
    private static GameObject Falling(string name, string sprite, float scale, float radius)
    {
        var go = new GameObject(name);
        ArcadeWorld.Sprite("Picture", sprite, Vector3.Zero, OrderFalling, scale, go.transform);
        var rb = go.AddComponent<Rigidbody2D>();
        rb.gravityScale = Gravity;
        var c = go.AddComponent<CircleCollider2D>();
        c.radius = radius;
        c.isTrigger = true;
        return go;
    }

    public static GameObject BuildStar(EngineHost host)
    {
        using (host.scenes.BuildTemplates())
        {
            var go = Falling(StarTemplate, FallingArt.Star, 0.85f, 0.6f);
            var star = go.AddComponent<FallingStar>();
            star.rb = go.GetComponent<Rigidbody2D>();
            // Loading the burst here can run BuildBurst, which opens its own BuildTemplates scope
            // inside this one.
            star.enemyParticle = host.resources.Load<GameObject>(SparkleTemplate);
            return go;
        }
    }

    public static GameObject BuildGift(EngineHost host, string name, string sprite, int value, bool coin)
    {
        using (host.scenes.BuildTemplates())
        {
            var go = Falling(name, sprite, 0.9f, 0.5f);
            var gift = go.AddComponent<FallingGift>();
            gift.rb = go.GetComponent<Rigidbody2D>();
            gift.giftValue = value;
            gift.isCoin = coin;
            // Taken from the same flag as isCoin, so exactly one of the two is set and the value
            // lands in one tally: 5 on coins or 1 on diamonds.
            gift.isDiamond = !coin;
            gift.gitfParticlePrefab = host.resources.Load<GameObject>(SparkleTemplate);
            return go;
        }
    }

    public static GameObject BuildEnemy(EngineHost host, int index)
    {
        using (host.scenes.BuildTemplates())
        {
            var go = Falling(EnemyTemplate + index, s_enemies[index], 0.8f, 0.5f);
            var enemy = go.AddComponent<FallingEnemy>();
            enemy.rb = go.GetComponent<Rigidbody2D>();
            // The spin is a random share of this, from 0 to 60, against up to 150 for stars and
            // 100 for gifts, so enemies tend to turn more slowly.
            enemy.angularForce = 60f;
            enemy.enemyParticle = host.resources.Load<GameObject>(SplashTemplate);
            return go;
        }
    }

    // A one-shot burst of small pictures that fade as they fly; it removes itself once done.
    public static GameObject BuildBurst(EngineHost host, string name, string sprite, uint from, uint to, int count)
    {
        using (host.scenes.BuildTemplates())
        {
            var go = new GameObject(name);
            var fx = go.AddComponent<ParticleSystem>();
            fx.sprite = SpriteKit.Get(sprite);
            fx.loop = false;
            fx.duration = 1f;
            fx.rateOverTime = 0f;
            // The whole count is released at time 0 with no steady flow after it, and maxParticles
            // equals the count so that none is held back.
            fx.bursts = [new ParticleBurst(0f, count)];
            fx.maxParticles = count;
            fx.startLifetime = new MinMax(0.4f, 0.9f);
            fx.startSpeed = new MinMax(1.5f, 4.5f);
            fx.startSize = new MinMax(0.15f, 0.4f);
            fx.startColor = new MinMaxColor(Color.Hex(from), Color.Hex(to));
            fx.gravityModifier = 0.4f;
            fx.shapeAngle = 180f;
            // In world space the pieces fly on from where they were released, whatever the object
            // itself does.
            fx.simulationSpace = ParticleSystemSimulationSpace.World;
            fx.colorOverLifetimeEnabled = true;
            // White fading to clear white leaves the start colour's hue alone and lowers only its
            // opacity.
            fx.colorOverLifetimeStart = Color.White;
            fx.colorOverLifetimeEnd = Color.White.WithAlpha(0f);
            fx.sortingOrder = OrderEffects;
            // Stars and enemies spawn their burst without a lifetime, so this is what ends it. Two
            // seconds outlasts the longest piece, which lives 0.9; a longer startLifetime would
            // need a longer wait here.
            go.AddComponent<RemoveAfter>().seconds = 2f;
            return go;
        }
    }
}
