/*
 * Builds either bubble shooter scene from code in one pass through Build, where the endless flag
 * picks the starting numbers, the random opening board, and a losing line in place of the rescue
 * line and basket. The controller c comes early because later steps store references in it and the
 * interface binds its buttons to its methods. EndlessBoard copies bubble templates, while Walls
 * and Thrower add the side walls, the cat and its aim line. Sprite is the shared helper for
 * placing a picture.
 */
using Game.Content;
using Game.Content.Ui;

namespace Game.Arcade.BubbleShooter.Content;

/// <summary>
/// The two play scenes, staged ("BubbleShooterMain") and endless ("BubbleShooterEndless"): the board between its
/// walls, the thrower cat, the aim line, the top bar and the pause, win and loss panels.
/// </summary>
public static class BubbleShooterPlayScene
{
    /// <summary>Half the height the camera sees: the board, the cat below it and the top bar above.</summary>
    public const float CameraSize = 12.6f;

    /// <summary>
    /// Distance from the centre to the inner face of each side wall, not to the wall's own centre.
    /// The top border and both trigger lines take their widths from it, so changing it resizes them
    /// together.
    /// </summary>
    public const float WallX = 6.6f;
    public const float RescueLineY = -6.4f;
    public const float LosingLineY = -5.2f;

    /// <summary>Diamonds for 100 more throws, or for going on after an endless loss.</summary>
    public const int ContinuePrice = 3;

    public static void BuildMain() => Build(endless: false);

    public static void BuildEndless() => Build(endless: true);

    private static void Build(bool endless)
    {
        BubbleShooterKeys.NameLayers();
        var assets = EngineHost.Current.assets;
        var cam = SceneSetup.World(Color.Hex(0xD8E8FF));
        cam.orthographicSize = CameraSize;
        var fading = cam.gameObject.AddComponent<BubbleShooterFading>();
        fading.fadeOutTexture = SpriteKit.Get(BubbleShooterArt.Fade);
        cam.gameObject.AddComponent<BubbleShooterCameraController>();

        // The controller comes first, so it is awake before any bubble of the scene.
        var controllerGo = new GameObject(BubbleShooterKeys.StageBuilderController);
        var c = controllerGo.AddComponent<BubbleShooterBubblesController>();
        controllerGo.AddComponent<BubbleShooterStageBuilderController>();
        controllerGo.AddComponent<AudioSource>().playOnAwake = false;
        c.values = AssetKeys.PetValues(assets);
        c.adsManager = assets.Get(AssetKeys.AdsManager);
        c.speedThrow = 250f;
        c.scoreForOneDestroyedBubble = 10;
        // The continue card gets the same constant, so the price it shows matches the one held
        // here. The field's name speaks of 5 moves, but the staged card offers 100 throws.
        c.priceForPlus5Moves = ContinuePrice;
        c.maskBubble = BubbleShooterKeys.BoardMask;
        c.click = BubbleShooterSounds.Clip(BubbleShooterSounds.Click);
        c.bubbleDestroy = BubbleShooterSounds.Clip(BubbleShooterSounds.BubbleDestroy);
        c.bubbleTouch = BubbleShooterSounds.Clip(BubbleShooterSounds.BubbleTouch);
        c.throwBubble = BubbleShooterSounds.Clip(BubbleShooterSounds.ThrowBubble);
        if (endless)
        {
            // Endless play keeps its own numbers: one level tag for its rewards, no heroes to count, a long supply.
            c.currentLevel = 1;
            c.numberTargets = 100000;
            c.numberOfBubbleForThrowing = 150;
        }

        var editor = new GameObject(BubbleShooterKeys.LevelEditor).AddComponent<BubbleShooterBubbleControllerBase>();
        editor.stageController = controllerGo;
        // The arrays must be registered before the scene is built: the exclamation mark only
        // quiets the compiler's null check, and EndlessBoard indexes editor.bubbles directly.
        editor.bubbles = EngineHost.Current.resources.Load<GameObject[]>(BubbleShooterTemplates.BubblesResource)!;
        editor.heroes = EngineHost.Current.resources.Load<GameObject[]>(BubbleShooterTemplates.HeroesResource)!;
        if (endless) c.bubblesClone = EngineHost.Current.resources.Load<GameObject[]>(BubbleShooterTemplates.RowsResource)!;

        var music = new GameObject(BubbleShooterKeys.BackgroundMusic).AddComponent<AudioSource>();
        music.clip = BubbleShooterSounds.Clip(BubbleShooterSounds.Music);
        music.loop = true;
        music.volume = 0.45f;
        music.playOnAwake = true;

        Sprite("Background", BubbleShooterArt.Background, Vector2.Zero, -100);

        var stage = new GameObject(BubbleShooterKeys.Stage);
        // The border's centre is 1.75 above the first row in both modes: 9.28 + 1.75 = 11.03 for
        // stages, 9.68 + 1.75 = 11.43 for endless. With a box 1.86 high, its lower edge lies 0.82
        // above that row's centres.
        var top = Sprite(endless ? BubbleShooterKeys.TopBorderEndless : BubbleShooterKeys.TopBorderStaged, BubbleShooterArt.TopBorder,
            new Vector2(0f, endless ? EndlessTopRowY + 1.75f : BubbleShooterStages.TopRowY + 1.75f), 30, stage.transform);
        top.gameObject.tag = BubbleShooterKeys.TopBorderTag;
        top.gameObject.layer = BubbleShooterKeys.TopBorderLayer;
        // One unit wider than the field, 14.2 in all, so the box runs 0.5 past each wall's inner
        // face and closes the upper corners.
        top.gameObject.AddComponent<BoxCollider2D>().size = new Vector2(2f * WallX + 1f, 1.86f);
        top.gameObject.AddComponent<BubbleShooterBorder>();
        c.topBorder = top.gameObject;
        // Both holders sit at the origin, so a child's local position is also its board position.
        // Build itself fills only this one, and only for endless play.
        var bubbles = new GameObject(BubbleShooterKeys.Bubbles);
        bubbles.transform.SetParent(stage.transform, false);
        var heroes = new GameObject(BubbleShooterKeys.Heroes);
        heroes.transform.SetParent(stage.transform, false);
        if (endless) EndlessBoard(editor.bubbles, bubbles.transform);

        Walls();
        if (endless)
        {
            var line = Sprite("Losing Line", BubbleShooterArt.LosingLine, new Vector2(0f, LosingLineY), 6);
            var box = line.gameObject.AddComponent<BoxCollider2D>();
            box.size = new Vector2(2f * WallX, 0.3f);
            box.isTrigger = true;
            line.gameObject.AddComponent<BubbleShooterEndlessBorder>();
        }
        else
        {
            var rescue = Sprite(BubbleShooterKeys.BottomBorder, BubbleShooterArt.RescueLine, new Vector2(0f, RescueLineY), 6);
            rescue.gameObject.tag = BubbleShooterKeys.BottomBorderTag;
            var box = rescue.gameObject.AddComponent<BoxCollider2D>();
            box.size = new Vector2(2f * WallX, 0.4f);
            box.isTrigger = true;
            rescue.gameObject.AddComponent<BubbleShooterBorder>();
            Sprite(BubbleShooterKeys.RescueBasket, BubbleShooterArt.Basket, new Vector2(4.3f, -CameraSize), 42);
        }

        Thrower();

        var ui = BubbleShooterPlayUi.Build(c, endless);
        _ = ui;
    }

    /// <summary>The endless board's first rows sit a little higher than a stage's, so new rows wait until it creeps.</summary>
    public const float EndlessTopRowY = BubbleShooterStages.TopRowY + 0.4f;

    private static void EndlessBoard(GameObject[] templates, Transform parent)
    {
        for (int row = 0; row < 6; row++)
        {
            bool full = row % 2 == 0;
            int count = full ? RowTemplate.FullRow : RowTemplate.FullRow - 1;
            int colour = Rng.Range(0, templates.Length);
            for (int i = 0; i < count; i++)
            {
                // The last colour carries on unless this 55 per cent draw replaces it, which gives
                // runs of one colour along a row. A redraw can land on the same colour: with six
                // templates it really changes about 0.55 * 5 / 6 = 46 per cent of the time.
                if (Rng.value < 0.55f) colour = Rng.Range(0, templates.Length);
                var template = templates[colour];
                var b = EngineObject.Instantiate(template, new Vector3(RowTemplate.X(i, full), EndlessTopRowY - row * RowTemplate.RowHeight, 0f), Quaternion.Identity, parent);
                b.name = template.name + "(Clone)";
            }
        }
    }

    private static void Walls()
    {
        // One material serves both walls. Without friction a bubble glancing off keeps its speed
        // along the wall, and the material adds no rebound of its own.
        var material = new PhysicsMaterial2D("BubbleShooterWall") { friction = 0f, bounciness = 0f };
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The centre sits 0.7 outside WallX, half the 1.4 box width set below, so the inner
            // face falls on 6.6. The scale stretches only the height; an x scale other than 1
            // would shift that face.
            var wall = Sprite(side < 0 ? "Wall Left" : "Wall Right", BubbleShooterArt.Wall, new Vector2(side * (WallX + 0.7f), 0f), 5);
            wall.transform.localScale = new Vector3(1f, 2.2f, 1f);
            wall.gameObject.tag = BubbleShooterKeys.BorderTag;
            wall.gameObject.layer = BubbleShooterKeys.SideWallLayer;
            var box = wall.gameObject.AddComponent<BoxCollider2D>();
            box.size = new Vector2(1.4f, 24f);
            box.sharedMaterial = material;
        }
    }

    private static void Thrower()
    {
        var cat = Sprite(BubbleShooterKeys.Cat, BubbleShooterArt.Cat, new Vector2(0f, -CameraSize - 0.1f), 15);
        cat.transform.localScale = new Vector3(0.95f, 0.95f, 1f);
        var controller = new AnimatorController("BubbleShooterCat");
        controller.AddBool("sad");
        controller.AddBool("throwBubble");
        var idle = controller.AddState("Idle", new AnimationClip("Idle", 2f, loop: true)
            .SetSpriteKeys("", (0f, SpriteKit.Get(BubbleShooterArt.Cat)))
            .SetCurve("", ClipProperty.ScaleY, new AnimationCurve(new Keyframe(0f, 0.95f), new Keyframe(1f, 0.98f), new Keyframe(2f, 0.95f))));
        var sad = controller.AddState("Sad", new AnimationClip("Sad", 1f, loop: true)
            .SetSpriteKeys("", (0f, SpriteKit.Get(BubbleShooterArt.CatSad)))
            .SetCurve("", ClipProperty.ScaleY, AnimationCurve.Constant(0f, 1f, 0.92f)));
        // This clip does not loop. It squashes the cat to 0.86, stretches it to 1.04 and ends at
        // 0.95, the height where Idle begins, so the return shows no jump.
        var toss = controller.AddState("Throw", new AnimationClip("Throw", 0.2f)
            .SetSpriteKeys("", (0f, SpriteKit.Get(BubbleShooterArt.Cat)))
            .SetCurve("", ClipProperty.ScaleY, new AnimationCurve(new Keyframe(0f, 0.86f), new Keyframe(0.1f, 1.04f), new Keyframe(0.2f, 0.95f))));
        // Sad and Throw are each reached only from Idle, so the cat passes through Idle between
        // them. Both parameters are plain bools, not triggers: a state holds until its bool is set
        // false again.
        idle.AddTransition(sad).WhenBool("sad", true);
        sad.AddTransition(idle).WhenBool("sad", false);
        idle.AddTransition(toss).WhenBool("throwBubble", true);
        toss.AddTransition(idle).WhenBool("throwBubble", false);
        cat.gameObject.AddComponent<Animator>().controller = controller;
        var thrower = cat.gameObject.AddComponent<BubbleShooterCharacter>();
        thrower.layer = 1 << BubbleShooterKeys.SideWallLayer;
        // Both fields are bit masks. A layer constant is an index and must be shifted into its
        // bit, while BoardMask is already a mask and is combined as it stands.
        thrower.layer2 = BubbleShooterKeys.BoardMask | (1 << BubbleShooterKeys.TopBorderLayer);

        var lineGo = new GameObject(BubbleShooterKeys.LineTrajectory);
        var line = lineGo.AddComponent<LineRenderer>();
        line.startWidth = 0.2f;
        line.endWidth = 0.08f;
        line.startColor = Color.Hex(0xFFFFFF, 0.95f);
        line.endColor = Color.Hex(0xFF8FB8, 0.5f);
        line.sortingOrder = 16;
        line.enabled = false;
    }

    public static SpriteRenderer Sprite(string name, string sprite, Vector2 at, int order, Transform? parent = null)
    {
        var go = new GameObject(name);
        // The position is set after parenting, so it is read relative to the parent; with no
        // parent it is a world position.
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(at, 0f);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = SpriteKit.Get(sprite);
        r.sortingOrder = order;
        return r;
    }
}
