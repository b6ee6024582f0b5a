using Game.Content;
using Game.Content.Ui;
using Game.Sagas.Common;
using Game.Sagas.Common.Content;

namespace Game.Sagas.BubbleShooter.Content;

/// <summary>
/// The bubble saga's two scenes: "OtterpopMap", the riverside level map, and "OtterpopGame", the play field with
/// its river background, the log along the top, the walls, the otter's raft launcher with the lily-pad queue, the
/// swap button and the aim line. The HUD, popups and lives go on top of these: <see cref="BuildGame"/> returns the
/// objects they hang from.
/// </summary>
public static class OtterpopScenes
{
    public const string Map = OtterpopScenesNames.Map;
    public const string Game = OtterpopScenesNames.Game;
    public const int Levels = OtterpopLevelGenerator.Count;

    /// <summary>Where the field's top-left cell starts: row 0 just under the top of a tall phone's view.</summary>
    public static readonly Vector3 FieldOrigin = new(-3.515f, 5.05f, 0f);
    public static readonly Vector3 Catapult = new(0f, -4.75f, 0f);
    public static readonly Vector3 Second = new(-1.55f, -5.35f, 0f);
    public static readonly Vector3 First = new(-2.75f, -5.6f, 0f);
    /// <summary>Where a bubble's centre meets a side wall: the view is 7.7 wide and a bubble 0.67 across.</summary>
    public const float WallX = 3.515f;
    /// <summary>Where rescued cubs fly: the cub counter at the top right.</summary>
    public static readonly Vector3 TargetIcon = new(3.05f, 6.2f, 0f);

    /// <summary>Layer numbers: field bubbles 11, falling bubbles 16, shots 20; cells and walls have names of their own.</summary>
    public const int BallLayer = 11, FallingLayer = 16, NewBallLayer = 20, MeshLayer = 21, BorderLayer = 22;

    public const int OrderBackground = -100, OrderRaft = 5, OrderBubble = 10, OrderShot = 20, OrderDots = 30, OrderTop = 40;

    public static readonly SagaMapStyle MapStyle = new()
    {
        Name = "Otterpop",
        MeadowLight = Color.Hex(0xA9E4D2),
        MeadowDark = Color.Hex(0x8ED3C0),
        Road = Color.Hex(0x8FD0F2),
        RoadEdge = Color.Hex(0x5AA8D8),
        Petals = [Color.Hex(0xFFFFFF), Color.Hex(0xFFE07A), Color.Hex(0xFF9CB0), Color.Hex(0xB6EE8A)],
    };

    /// <summary>Names the saga's layers in this host's physics settings (harmless to repeat).</summary>
    public static void NameLayers()
    {
        LayerMask.SetLayerName(BallLayer, "Ball");
        LayerMask.SetLayerName(FallingLayer, "Falling");
        LayerMask.SetLayerName(NewBallLayer, "NewBall");
        LayerMask.SetLayerName(MeshLayer, "Mesh");
        LayerMask.SetLayerName(BorderLayer, "Border");
    }

    // ---- the map ----

    public static void BuildMap()
    {
        var cam = SceneSetup.World(MapStyle.MeadowDark);
        cam.gameObject.AddComponent<OtterpopCameraSize>();
        SagaMapBuilder.Build(MapStyle, MiniGameType.Otterpop, Levels, cam);
        AddSoundPlayer();
        new GameObject("InitScript").AddComponent<OtterpopInitScript>();
        var screen = UiKit.Screen("Canvas");
        UiKit.BackButton(screen, () => SceneManager.LoadScene(Shell.SceneNames.RoomGame));
    }

    // ---- the play field ----

    /// <summary>The objects of a built play scene that the HUD, popups and tutorial hang from.</summary>
    public sealed record Field(Camera Camera, Otterpopmainscript Controller, OtterpopGameEvent State, RectTransform Screen);

    public static void BuildGame() => BuildField();

    public static Field BuildField()
    {
        NameLayers();
        var cam = SceneSetup.World(Color.Hex(0x9FD8F2));
        cam.gameObject.AddComponent<OtterpopCameraSize>();
        var back = new GameObject("Background").AddComponent<SpriteRenderer>();
        back.sprite = SpriteKit.Get(OtterpopArt.Background);
        back.sortingOrder = OrderBackground;
        back.gameObject.AddComponent<OtterpopBackground>();
        AddSoundPlayer();

        var state = new GameObject("GameEvent").AddComponent<OtterpopGameEvent>();

        // The field: cells under "-Meshes", bubbles under "-Ball" inside it, so the bubbles scroll with their cells;
        // the log along the top is the field's top border and scrolls with it.
        var meshes = new GameObject(OtterpopcreatorBall.MeshesName);
        meshes.transform.position = FieldOrigin;
        var balls = new GameObject(OtterpopcreatorBall.BallsName);
        balls.transform.SetParent(meshes.transform, false);
        var top = new GameObject(OtterpopcreatorBall.TopBorderName) { layer = BorderLayer };
        top.transform.SetParent(meshes.transform, false);
        top.transform.localPosition = new Vector3(3.515f, 0.45f, 0f);
        top.AddComponent<BoxCollider2D>().size = new Vector2(7.9f, 0.4f);
        var log = top.AddComponent<SpriteRenderer>();
        log.sprite = SpriteKit.Get(OtterpopArt.TopLog);
        log.sortingOrder = OrderTop;
        Wall("LeftBorder", -WallX);
        Wall("RightBorder", WallX);

        var creatorObject = new GameObject("Creator");
        creatorObject.transform.position = FieldOrigin;
        var creator = creatorObject.AddComponent<OtterpopcreatorBall>();
        creator.cellTemplate = CellTemplate();
        creator.ball_hd = creator.ball_ld = BallTemplate();

        var controller = cam.gameObject.AddComponent<Otterpopmainscript>();
        controller.TopBorder = top;
        controller.Balls = balls;
        controller.creatorBall = creator;
        controller.leftBorder = -WallX;
        controller.rightBorder = WallX;
        controller.topBorder = FieldOrigin.Y;
        controller.bottomBorder = Catapult.Y;
        controller.gameOverBorder = Catapult.Y;
        controller.cubTemplate = CubTemplate();
        controller.fireEffect = EffectTemplate("Fire", OtterpopArt.Flame, grow: false);
        controller.leafEffect = EffectTemplate("Leaf", OtterpopArt.Leaf, grow: true);
        controller.waterEffect = EffectTemplate("Water", OtterpopArt.Wave, grow: false);

        // The cub counter the freed cubs fly to, and the river that catches falling bubbles.
        Picture(OtterpopBall.TargetIconName, null, OtterpopArt.TargetIcon, TargetIcon, OrderTop + 2);
        var river = new GameObject("Pot");
        river.transform.position = new Vector3(0f, -3.6f, 0f);
        var water = river.AddComponent<BoxCollider2D>();
        water.size = new Vector2(9f, 0.4f);
        water.isTrigger = true;
        river.AddComponent<OtterpopPot>();

        // The launcher: the otter's raft with the bubble in its paws, and the lily pads of the coming shots.
        var raft = new GameObject("Raft").AddComponent<SpriteRenderer>();
        raft.sprite = SpriteKit.Get(OtterpopArt.Raft);
        raft.sortingOrder = OrderRaft;
        raft.transform.position = Catapult + new Vector3(0f, -0.1f, 0f);
        controller.boxCatapult = Slot(OtterpopSquare.Catapult, Catapult, null);
        var aim = Picture("AimBoost", controller.boxCatapult.transform, OtterpopArt.AimBoost, Vector3.Zero, OrderShot - 1);
        aim.SetActive(false);
        controller.boxCatapult.GetComponent<OtterpopSquare>()!.aim_boost_effect = aim;
        controller.boxSecond = Slot(OtterpopSquare.Second, Second, OtterpopArt.LilyPad);
        controller.boxFirst = Slot(OtterpopSquare.First, First, OtterpopArt.LilyPad);
        // The third slot's wheel shows the first time the extra-balls boost fills it.
        var wheel = Picture("Wheel", controller.boxFirst.transform, OtterpopArt.Wheel, Vector3.Zero, OrderRaft + 1);
        wheel.transform.SetAsFirstSibling();
        wheel.SetActive(false);
        foreach (var slot in new[] { controller.boxCatapult, controller.boxSecond, controller.boxFirst })
        {
            var sq = slot.GetComponent<OtterpopSquare>()!;
            sq.boxFirst = controller.boxFirst;
            sq.boxSecond = controller.boxSecond;
        }

        // Tapping the second bubble (or the arrows beside it) swaps the next two shots.
        var change = new GameObject("Change");
        change.transform.position = Second;
        change.AddComponent<CircleCollider2D>().radius = 0.6f;
        change.AddComponent<OtterpopButtonMy>();
        Picture("Arrows", change.transform, OtterpopArt.Swap, new Vector3(0.75f, 0.45f, 0f), OrderShot + 1).transform.localScale = new Vector3(0.7f, 0.7f, 1f);

        var line = new GameObject("AimLine").AddComponent<OtterpopDrawLine>();
        line.dotSprite = SpriteKit.Get(OtterpopArt.Dot);
        line.glowSprite = SpriteKit.Get(OtterpopArt.DotGlow);
        // The aim line's dots show only while aiming, and the pop burst is copied only at the first pop: both are
        // drawn now, with the scene, so the first aim and the first pop draw no pictures.
        if (line.dotSprite is { } dot && line.glowSprite is { } glow) SpriteKit.Prepare([dot, glow]);
        Resources.Load<GameObject>(OtterpopBall.BurstResource);

        var screen = UiKit.Screen("Canvas");
        UiKit.BackButton(screen, () => SceneManager.LoadScene(Map));
        return new Field(cam, controller, state, screen);
    }

    private static void AddSoundPlayer()
    {
        var go = new GameObject("SoundBase");
        go.AddComponent<AudioSource>().playOnAwake = false;
        OtterpopSounds.Fill(go.AddComponent<OtterpopSoundBase>());
    }

    private static void Wall(string name, float x)
    {
        var go = new GameObject(name) { layer = BorderLayer };
        go.transform.position = new Vector3(x + MathF.Sign(x) * 0.25f, 0f, 0f);
        go.AddComponent<BoxCollider2D>().size = new Vector2(0.5f, 40f);
    }

    private static GameObject Slot(string name, Vector3 at, string? pad)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        go.AddComponent<OtterpopSquare>();
        if (pad is not null) Picture("Pad", go.transform, pad, new Vector3(0f, -0.22f, 0f), OrderRaft);
        return go;
    }

    private static GameObject Picture(string name, Transform? parent, string sprite, Vector3 at, int order)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = SpriteKit.Get(sprite);
        sr.sortingOrder = order;
        return go;
    }

    // ---- templates ----

    private static GameObject CellTemplate()
    {
        using (EngineHost.Current.scenes.BuildTemplates())
        {
            var cell = new GameObject("Mesh") { tag = "Mesh", layer = MeshLayer };
            var box = cell.AddComponent<BoxCollider2D>();
            box.size = Vector2.One;
            box.isTrigger = true;
            cell.AddComponent<OtterpopSquare>();
            return cell;
        }
    }

    private static GameObject BallTemplate()
    {
        using (EngineHost.Current.scenes.BuildTemplates())
        {
            var ball = new GameObject("ball") { tag = "Ball", layer = BallLayer };
            var sr = ball.AddComponent<SpriteRenderer>();
            sr.sortingOrder = OrderBubble;
            ball.AddComponent<CircleCollider2D>().radius = OtterpopBall.Radius;
            ball.AddComponent<OtterpopBall>();
            ball.AddComponent<Otterpopbouncer>();
            ball.AddComponent<OtterpopColorManager>();
            return ball;
        }
    }

    private static GameObject CubTemplate()
    {
        using (EngineHost.Current.scenes.BuildTemplates())
        {
            var cub = new GameObject("Cub");
            var body = new GameObject("Body");
            body.transform.SetParent(cub.transform, false);
            var sr = body.AddComponent<SpriteRenderer>();
            sr.sprite = SpriteKit.Get(OtterpopArt.Cub);
            sr.sortingOrder = OrderTop + 5;
            var chute = Picture("Parachute", body.transform, OtterpopArt.Parachute, new Vector3(0f, 0.3f, 0f), OrderTop + 4);
            var shadow = Picture("Shadow", cub.transform, OtterpopArt.Shadow, new Vector3(0f, -0.33f, 0f), OrderTop + 3);
            shadow.SetActive(false);
            var c = cub.AddComponent<OtterpopCub>();
            c.parachute = chute;
            c.shadow = shadow;
            return cub;
        }
    }

    // A flame, leaf or wave over a cell; a leaf grows in and tells the grow effect when it has.
    private static GameObject EffectTemplate(string name, string sprite, bool grow)
    {
        using (EngineHost.Current.scenes.BuildTemplates())
        {
            var go = new GameObject(name);
            var sr = go.AddComponent<SpriteRenderer>();
            sr.sprite = SpriteKit.Get(sprite);
            sr.sortingOrder = OrderShot + 10;
            var spin = go.AddComponent<OtterpopGrowIn>();
            if (grow) go.AddComponent<OtterpopBeginLeafAnimation>();
            else spin.spin = 0f;
            return go;
        }
    }

    /// <summary>The flame that trails a fire shot; bubbles of the field drop it.</summary>
    public static GameObject FireTrail()
    {
        using (EngineHost.Current.scenes.BuildTemplates())
        {
            var root = new GameObject("FireTrail");
            var pivot = new GameObject("Pivot");
            pivot.transform.SetParent(root.transform, false);
            var flame = Picture("Flame", pivot.transform, OtterpopArt.Flame, new Vector3(0f, -0.42f, 0f), OrderShot + 1);
            flame.transform.localScale = new Vector3(0.7f, 0.7f, 1f);
            flame.AddComponent<Otterpopfire>();
            root.AddComponent<OtterpopDisableOnField>().objects.Add(pivot);
            return root;
        }
    }

    /// <summary>The pop burst: a ring and a spray of droplets in the bubble's colour, gone in half a second.</summary>
    public static GameObject BurstTemplate()
    {
        using (EngineHost.Current.scenes.BuildTemplates())
        {
            var go = new GameObject("BubbleExplosion");
            var ring = go.AddComponent<SpriteRenderer>();
            ring.sprite = SpriteKit.Get(OtterpopArt.Burst);
            ring.sortingOrder = OrderShot + 15;
            go.AddComponent<OtterpopBurst>();
            var ps = go.AddComponent<ParticleSystem>();
            ps.sprite = SpriteKit.Get(OtterpopArt.Droplet);
            ps.loop = false;
            ps.duration = 0.3f;
            ps.startLifetime = 0.45f;
            ps.startSpeed = new MinMax(2f, 4f);
            ps.startSize = new MinMax(0.12f, 0.22f);
            ps.gravityModifier = 0.6f;
            ps.rateOverTime = 0f;
            ps.bursts = [new ParticleBurst(0f, 10)];
            ps.shapeRadius = 0.2f;
            ps.sortingOrder = OrderShot + 16;
            go.AddComponent<OtterpopAutoDestroy>().sec = 0.6f;
            return go;
        }
    }
    /// <summary>The pictures of the item table's kinds, in its numbering.</summary>
    public static void DressItems(List<ItemKind> items)
    {
        for (int n = 0; n < items.Count; n++)
        {
            var k = items[n];
            k.sprite = SpriteKit.Get(k.itemType switch
            {
                OtterpopItemTypes.Cub => OtterpopArt.CubBubble(k.color),
                OtterpopItemTypes.Extra => OtterpopArt.Power(k.powerUp),
                OtterpopItemTypes.Breakable => OtterpopArt.Ice(OtterpopItemTable.Count - 1 - n + 1),
                _ when k.color == OtterpopItemColor.Unbreakable => OtterpopArt.Stone,
                _ when k.color == OtterpopItemColor.random => OtterpopArt.Random,
                _ => OtterpopArt.Bubble(k.color),
            });
        }
    }
}
