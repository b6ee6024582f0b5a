/*
 * Builds the play scene in one pass: Build creates the game objects, adds their behaviour
 * components and fills in the references between them, while the private helpers each make one
 * piece and return what later steps need. The only state held here is a background colour; the
 * running game lives in the components. Because fields are assigned after a component is added, no
 * component can read them while it is being added. Order matters throughout: the manager and pool
 * come before the floor and ball, the arrow before the booster row, the boosters before the offer
 * panel, and the end-game and continue components before the panels whose buttons call them.
 * Positions and sizes derive from TilesmashField, so art and colliders move together when a
 * measure there changes.
 */
using Game.Content;
using Game.Content.Ui;
using Game.Core;
using Game.Shell;

namespace Game.Arcade.BrickBreaker.Content;

/// <summary>
/// The play scene: the walled board with its bricks, the ball on the floor and the aiming arrow, the top bar (level,
/// diamonds, pause), the five boosters under the board, and the win, loss, continue, pause and offer panels.
/// </summary>
public static class TilesmashGameScene
{
    private static readonly Color s_background = Color.Hex(0xFFCFB5);

    /// <summary>
    /// Runs top to bottom, each block using locals set by the ones above it. Moving a block up can
    /// hand a null or unset field to a helper that copies it, such as ball.arrow in BoosterRow.
    /// </summary>
    public static void Build()
    {
        var host = EngineHost.Current;
        var assets = host.assets;
        SceneSetup.World(s_background);
        TilesmashField.SetLayerMatrix();
        var pet = AssetKeys.PetValues(assets);
        var ads = assets.Get(AssetKeys.AdsManager);
        var diamond = assets.Get(AssetKeys.Diamond);

        Scenery();
        var area = GameArea();
        // The fitter receives the area's collider rather than numbers, so the collider's outline
        // is the one place that defines what must stay in view.
        var camFit = new GameObject("Camera Fitter").AddComponent<TilesmashCameraScrpit>();
        camFit.gameArea = area;

        // ---- the pool, the manager and the level number ----
        var pool = new GameObject("Object Pool").AddComponent<TilesmashObjectPool>();
        // Amounts are per template. The 72 squares equal nine full rows of eight, against 40
        // points in the opening grid, and each triangle shape gets 24, or three full rows.
        PoolItem(pool, host, TilesmashTemplates.SquareBrick, 72);
        PoolItem(pool, host, TilesmashTemplates.TriangleBrick, 24);
        PoolItem(pool, host, TilesmashTemplates.TriangleBrickTers, 24);
        PoolItem(pool, host, TilesmashTemplates.TriangleBrickDown, 24);
        PoolItem(pool, host, TilesmashTemplates.TriangleBrickUp, 24);
        PoolItem(pool, host, TilesmashTemplates.ExtraBallPowerup, 12);
        PoolItem(pool, host, TilesmashTemplates.LazerPowerup, 24);
        PoolItem(pool, host, TilesmashTemplates.LazerPowerup90, 12);
        PoolItem(pool, host, TilesmashTemplates.LazerPowerupPlus, 12);
        // Extra balls are the largest group, and this template goes only to the pool; the manager
        // is given no field for it below.
        PoolItem(pool, host, TilesmashTemplates.ExtraBall, 200);

        var manager = new GameObject("Game Manager").AddComponent<TilesmashGameManager>();
        manager.adsManager = ads;
        manager.petValues = pet;
        // Eight points for a new row and forty for the opening grid. The manager's arrays keep the
        // order TilesmashField builds them in, which for the opening grid is the map's token
        // order.
        manager.spawnPoints = TilesmashField.TopRowPoints();
        manager.spawnPointsStart = TilesmashField.OpeningPoints();
        // Each template here is also registered with the pool above under the same key. A new
        // brick or power-up needs both entries: one so the manager can name it, one so the pool
        // holds copies.
        manager.squareBrick = TilesmashTemplates.Load(host, TilesmashTemplates.SquareBrick);
        manager.triangleBrick = TilesmashTemplates.Load(host, TilesmashTemplates.TriangleBrick);
        manager.triangleBrickTers = TilesmashTemplates.Load(host, TilesmashTemplates.TriangleBrickTers);
        manager.triangleBrickDown = TilesmashTemplates.Load(host, TilesmashTemplates.TriangleBrickDown);
        manager.triangleBrickUp = TilesmashTemplates.Load(host, TilesmashTemplates.TriangleBrickUp);
        manager.extraBallPowerup = TilesmashTemplates.Load(host, TilesmashTemplates.ExtraBallPowerup);
        manager.lazerPowerUp = TilesmashTemplates.Load(host, TilesmashTemplates.LazerPowerup);
        manager.lazerPowerUp90 = TilesmashTemplates.Load(host, TilesmashTemplates.LazerPowerup90);
        manager.lazerPowerUpPlus = TilesmashTemplates.Load(host, TilesmashTemplates.LazerPowerupPlus);
        manager.objectPool = pool;
        new GameObject("Level").AddComponent<TilesmashLevel>();

        var sound = Sounds();

        // ---- the field: walls, floor, bottom line, corners ----
        Walls();
        var floor = Floor();
        var endLine = BottomLine();

        // ---- the balls and the aim ----
        var main = TilesmashTemplates.Ball(TilesmashKeys.Ball, TilesmashArt.MainBall, "Main Ball");
        // With a radius of 0.1 the ball's lowest point is at -5.72, which is 0.06 above the
        // floor's surface at -5.78, so it starts clear of the floor collider.
        main.transform.position = new Vector3(0f, -5.62f, 0f);
        var ballMovement = main.AddComponent<TilesmashBallMovement>();
        // The ball template has to carry a Rigidbody2D and a TilesmashData already, since both are
        // fetched from it here and not added.
        ballMovement.ball = main.GetComponent<Rigidbody2D>();
        ballMovement.mainBall = main;
        ballMovement.gameManager = manager;
        ballMovement.objectPool = pool;
        // The ball's movement and the floor's stop controller hold each other, so both must exist
        // before either can be wired; that is why the floor is built first and completed here.
        ballMovement.ballStopController = floor;
        floor.ballMovement = ballMovement;
        floor.mainBall = main;
        floor.ball = ballMovement.ball;
        floor.gameManager = manager;
        floor.objectPool = pool;
        // One TilesmashData instance, the one on the main ball, is shared by the floor, the ball
        // movement and the extra ball manager, so a change made through one is seen by the others.
        floor.data = main.GetComponent<TilesmashData>();
        ballMovement.data = floor.data;
        manager.ballMovement = ballMovement;

        // Set before BoosterRow runs, because that method copies ball.arrow into the move booster
        // and its drag component.
        ballMovement.arrow = Arrow();
        var count = WorldLabel("Ball Count", new Vector3(-0.5f, -4.62f, 0f), 0.34f, Color.White);
        // The movement gets the label's game object, so it can show or hide it, while the extra
        // ball manager below gets the TextMesh itself and can write the number.
        ballMovement.numberOfBallsText = count.gameObject;
        var landed = WorldLabel("Landed Count", new Vector3(3.3f, -5.45f, 0f), 0.3f, Color.Hex(0xFFE2EE));
        floor.ballCountText = landed.gameObject;
        // Hidden at the start; the floor's controller holds the object and can switch it on.
        landed.gameObject.SetActive(false);

        var extraBalls = new GameObject("Extra Ball Manager").AddComponent<TilesmashExtraBallManager>();
        extraBalls.ballController = ballMovement;
        extraBalls.gameManager = manager;
        extraBalls.objectPool = pool;
        extraBalls.data = floor.data;
        extraBalls.numberOfBallsText = count;
        ballMovement.extraBallManager = extraBalls;
        floor.extraBallManager = extraBalls;
        manager.extraBallManager = extraBalls;
        // Made before the top bar, which gives this controller the level label to write to.
        var levelController = new GameObject("Level Controller").AddComponent<TilesmashLevelController>();
        extraBalls.levelController = levelController;

        // ---- the screen: top bar, booster row, panels ----
        var safe = UiKit.Screen("Game Canvas", 5);
        var hud = TopBar(safe, manager, levelController, diamond);
        var booster = BoosterRow(safe, host, pet, diamond, ballMovement, extraBalls, pool, manager);

        // While aiming: a hint; while the balls fly: the recall and the diamonds-only +8.
        var firePanel = UiKit.Rect("Fire Panel", safe);
        firePanel.At(new Vector2(0.5f, 0f), new Vector2(0f, 245f), new Vector2(900f, 60f));
        var hint = UiKit.Label("Aim Hint", firePanel, "Hold where the balls should fly, then let go", 34, Palette.White);
        hint.rectTransform.Stretch();
        // Light words with a dark edge read on the wooden rail they sit on.
        hint.gameObject.AddComponent<Outline>().effectColor = Palette.CaptionOutline;
        // Left active here while the aim panel below is switched off, so the scene opens in the
        // aiming state.
        ballMovement.firePanel = firePanel.gameObject;

        var aimPanel = UiKit.Rect("Aim Panel", safe);
        aimPanel.Stretch();
        var recall = UiKit.IconButton("Recall Button", aimPanel, "ButtonRoundGreen", TilesmashArt.IconRecall, "", floor.BallDown)
            .At(new Vector2(1f, 1f), new Vector2(-370f, -110f), new Vector2(120f, 120f));
        // The recall button's object goes to both the ball movement and the extra ball manager, so
        // either can switch it. A replacement button has to be assigned to both.
        ballMovement.ballDown = recall.gameObject;
        extraBalls.balldown = recall.gameObject;
        // The component sits on the aim panel itself, which is inactive outside flight, so it is
        // active only while that panel is shown.
        var more = aimPanel.gameObject.AddComponent<TilesmashExtra8Ball>();
        more.diamond = diamond;
        more.actionManager = pet.actionManager;
        more.objectPool = pool;
        var moreButton = UiKit.IconButton("More Balls Button", aimPanel, "ButtonRoundBlue", TilesmashArt.IconExtra, "", more.extraEightBall)
            .At(new Vector2(0f, 1f), new Vector2(355f, -100f), new Vector2(120f, 120f));
        // The price is display text only. It is not read from the component, so a change to what
        // extraEightBall charges needs a matching change here.
        PriceTag(moreButton.GetComponent<RectTransform>()!, "2");
        // Switched off only after its buttons and component are in place; the ball movement holds
        // the panel and controls it from then on.
        aimPanel.gameObject.SetActive(false);
        ballMovement.aimPanel = aimPanel.gameObject;

        var notice = Notice(safe);
        manager.noAdsAvailableText = notice;

        // Needs the booster row first, because the panel's close button is bound to the extra ball
        // booster's Exit.
        var offer = OfferPanel(manager, booster.extra);
        manager.adPanel = offer;
        // This completes the boosters' shared wiring. It cannot happen in BoosterRow's loop, as
        // the offer panel depends on a booster and so does not exist there yet.
        foreach (var b in booster.all) b.adPanel = offer;

        var badge = UiKit.Picture("Speed Badge", safe, TilesmashArt.IconExtra, new Vector2(0f, 0f), new Vector2(90f, 320f), new Vector2(90f, 90f));
        var x2 = UiKit.Caption("x2", badge.rectTransform, "x2", 40);
        x2.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, -10f), new Vector2(120f, 50f));
        // The badge's object is handed over with its caption as a child, so showing or hiding one
        // does the same to the other.
        manager.x2Image = badge.gameObject;

        // Added to the bottom line's own object so that trigger contacts of the line's collider
        // reach this component. It comes this late because it needs the top bar and the booster
        // buttons.
        var end = endLine.AddComponent<TilesmashEndGameManager>();
        end.sound = sound;
        end.gameManager = manager;
        end.ball = ballMovement;
        end.ballMovement = ballMovement;
        end.levelTxtObj = hud.levelBadge;
        // Both fields take the same object, as ball and ballMovement do above; the component has
        // two names for each, and all four must be set.
        end.pauseButton = hud.pauseButton;
        end.pause = hud.pauseButton;
        end.halfButton = booster.halfButton;
        end.extraButton = booster.extraButton;
        end.destroyButton = booster.destroyButton;
        end.moveButton = booster.moveButton;
        end.wallButton = booster.wallButton;

        // Filled after the end-game manager because the button references below are copied from
        // it; done earlier, they would be copied as null.
        var clearing = Clearing(host);
        clearing.endGameManager = end;
        clearing.ballMovement = ballMovement;
        clearing.dragAndDropContoller = booster.move;
        clearing.adPanel = offer;
        clearing.halfButton = end.halfButton;
        clearing.extraButton = end.extraButton;
        clearing.destroyButton = end.destroyButton;
        clearing.moveButton = end.moveButton;
        clearing.adsManager = ads;
        clearing.noAdsAvailableText = notice;
        clearing.diamondCount = diamond;
        clearing.actionManager = pet.actionManager;

        // The panel helpers write their results back into the end-game manager, so they return
        // nothing. LossPanels also needs the continue component, since its buttons call it.
        WinPanel(end);
        LossPanels(end, clearing);
        PausePanel(hud, ballMovement, manager, sound);
        new GameObject("Menu").AddComponent<TilesmashMenuController>();
    }

    /// <summary>
    /// Appends one entry to the pool's list, pairing a template with the number of copies wanted.
    /// It must run while Build does, as the entry is only data until the pool reads it.
    /// </summary>
    private static void PoolItem(TilesmashObjectPool pool, EngineHost host, string template, int amount) =>
        pool.itemsToPool.Add(new ObjectPoolItem { amountPool = amount, objectToPool = TilesmashTemplates.Load(host, template) });

    /// <summary>
    /// Makes a sprite with no parent, placed in world space. Callers that parent it pass
    /// Vector3.Zero and then SetParent with false, which keeps the local values and so centres the
    /// picture on its parent.
    /// </summary>
    private static SpriteRenderer Sprite(string name, string sprite, Vector3 at, Vector3 scale, int order)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        go.transform.localScale = scale;
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = SpriteKit.Get(sprite);
        r.sortingOrder = order;
        return r;
    }

    private static void Scenery()
    {
        // Ten sorting steps below the board, so the backdrop stays behind it and leaves room for
        // layers between.
        Sprite("Backdrop", TilesmashArt.Backdrop, Vector3.Zero, new Vector3(1.2f, 1.2f, 1f), TilesmashTemplates.OrderBoard - 10);
        // The height is 6.45 + 5.78 = 12.23. Dividing a wanted length by 2.56 gives the sprite's
        // scale: the width of 7.92 becomes about 3.09 and the height about 4.78.
        float h = TilesmashField.Ceiling - TilesmashField.FloorTop;
        Sprite("Board", TilesmashArt.Board, new Vector3(0f, (TilesmashField.Ceiling + TilesmashField.FloorTop) / 2f, 0f),
            new Vector3(2f * TilesmashField.HalfWidth / 2.56f, h / 2.56f, 1f), TilesmashTemplates.OrderBoard);
    }

    private static Collider2D GameArea()
    {
        var go = new GameObject("Game Area") { layer = TilesmashField.AreaLayer };
        var edge = go.AddComponent<EdgeCollider2D>();
        float x = TilesmashField.AreaHalfWidth, y = TilesmashField.AreaHalfHeight;
        // An edge collider is an open line, so the first corner is repeated as a fifth point to
        // close the rectangle.
        edge.points = [new(-x, -y), new(x, -y), new(x, y), new(-x, y), new(-x, -y)];
        // Its layer meets no other in the matrix, and as a trigger it would not push anything
        // either; the collider serves as a measure for the camera.
        edge.isTrigger = true;
        go.AddComponent<TilesmashEdgeCol>();
        return edge;
    }

    /// <summary>
    /// Builds both side walls, the ceiling, a trigger in each top corner and the two ground
    /// holders. The walls and ceiling stay on layer 0, which the matrix lets meet balls, bricks and
    /// power-ups.
    /// </summary>
    private static void Walls()
    {
        float w = TilesmashField.HalfWidth, top = TilesmashField.Ceiling, floor = TilesmashField.FloorTop;
        float height = top - floor;
        foreach (var side in new[] { -1f, 1f })
        {
            var wall = new GameObject(side < 0 ? "Left Wall" : "Right Wall");
            // The centre is moved out by half the 0.4 thickness, so the inner face lies exactly at
            // 3.96. The added 0.2 and 0.8 in height make the wall run from -5.98 to 7.05, past the
            // floor's surface and the ceiling, leaving no gap at the corners.
            wall.transform.position = new Vector3(side * (w + 0.2f), (top + floor) / 2f + 0.2f, 0f);
            wall.AddComponent<BoxCollider2D>().size = new Vector2(0.4f, height + 0.8f);
            var r = Sprite("Look", TilesmashArt.SideWall, Vector3.Zero, new Vector3(0.4f / 0.48f, (height + 0.8f) / 2.56f, 1f), TilesmashTemplates.OrderBoard + 1);
            r.transform.SetParent(wall.transform, false);
            // The same picture serves both sides; mirroring it makes the two walls symmetrical.
            if (side > 0) r.flipX = true;

            var den = new GameObject("Den") { layer = 0 };
            // The box is 0.3 wide and its centre is 0.15 in from both faces, so it fills the top
            // corner exactly: x from 3.66 to 3.96 and y from 6.15 to 6.45 on the right.
            den.transform.position = new Vector3(side * (w - 0.15f), top - 0.15f, 0f);
            var box = den.AddComponent<BoxCollider2D>();
            box.size = new Vector2(0.3f, 0.3f);
            box.isTrigger = true;
            den.AddComponent<TilesmashDen>();

            var holder = new GameObject("Ground Holder") { tag = TilesmashKeys.GroundHolder, layer = TilesmashField.AimLayer };
            // The holder starts at 5.16 - 0.8 = 4.36, the outer face of the wall, so it lies
            // wholly outside the field. Its layer meets only itself, which leaves the arrow's tip
            // as the thing that can touch it.
            holder.transform.position = new Vector3(side * (w + 1.2f), floor + 1f, 0f);
            var hb = holder.AddComponent<BoxCollider2D>();
            hb.size = new Vector2(1.6f, 2.4f);
            hb.isTrigger = true;
        }
        var ceiling = new GameObject("Ceiling");
        // Half the thickness above the line, so the underside is at 6.45. The width of 8.72
        // reaches the outer faces of both side walls and closes the corners.
        ceiling.transform.position = new Vector3(0f, top + 0.2f, 0f);
        ceiling.AddComponent<BoxCollider2D>().size = new Vector2(2f * w + 0.8f, 0.4f);
        var roof = Sprite("Look", TilesmashArt.SideWall, Vector3.Zero, new Vector3(0.4f / 0.48f, (2f * w + 0.8f) / 2.56f, 1f), TilesmashTemplates.OrderBoard + 1);
        roof.transform.SetParent(ceiling.transform, false);
        // The wall picture is upright, so it is scaled with its length along y and then turned a
        // quarter to lie flat. The floor and the metal plates use the same trick.
        roof.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
    }

    /// <summary>
    /// Returns the stop controller instead of the object, because Build still has to fill its
    /// fields once the ball exists.
    /// </summary>
    private static TilesmashBallStopController Floor()
    {
        var go = new GameObject("Floor") { tag = "Ground" };
        // The box is 0.5 thick and sits 0.25 below FloorTop, so its upper face is at -5.78, the
        // height the ball's start position relies on.
        go.transform.position = new Vector3(0f, TilesmashField.FloorTop - 0.25f, 0f);
        go.AddComponent<BoxCollider2D>().size = new Vector2(2f * TilesmashField.HalfWidth + 0.8f, 0.5f);
        var look = Sprite("Look", TilesmashArt.SideWall, Vector3.Zero, new Vector3(0.5f / 0.48f, (2f * TilesmashField.HalfWidth + 0.8f) / 2.56f, 1f), TilesmashTemplates.OrderBoard + 2);
        look.transform.SetParent(go.transform, false);
        look.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        go.AddComponent<TilesmashControl>();
        return go.AddComponent<TilesmashBallStopController>();
    }

    private static GameObject BottomLine()
    {
        var go = new GameObject("Bottom Line") { layer = TilesmashField.ZoneLayer };
        go.transform.position = new Vector3(0f, TilesmashField.BottomLine, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        // Slightly narrower than the field so it does not touch the walls. It covers y from -4.91
        // to -4.99: a brick centred at -4.4 ends at -4.88 and stays clear, while one row lower, at
        // -5.4, its top and bottom edges lie on either side of the line.
        box.size = new Vector2(2f * TilesmashField.HalfWidth - 0.1f, 0.08f);
        box.isTrigger = true;
        // A row of little paw dots marks the line no brick may cross.
        for (int i = 0; i < 16; i++)
        {
            // Sixteen marks from -3.7 in steps of 0.493 end at about 3.7, so the row is centred.
            // They are separate objects, not children, and do not follow if the line is moved.
            var dot = Sprite("Mark", TilesmashArt.Spark, new Vector3(-3.7f + i * 0.493f, TilesmashField.BottomLine, 0f),
                new Vector3(0.18f, 0.18f, 1f), TilesmashTemplates.OrderBoard + 3);
            dot.color = Color.Hex(0xFF8FB8, 0.7f);
        }
        return go;
    }

    private static GameObject Arrow()
    {
        var go = new GameObject("Arrow") { layer = TilesmashField.AimLayer };
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = SpriteKit.Get(TilesmashArt.Arrow);
        r.sortingOrder = TilesmashTemplates.OrderBall - 1;
        // The ground holders have no body, so the arrow's own is what makes trigger contacts
        // between them possible. Kinematic keeps gravity and collisions from moving it.
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var tip = go.AddComponent<CircleCollider2D>();
        tip.radius = 0.1f;
        // The trigger sits 3 units along the arrow's local y axis, so it swings with the arrow's
        // rotation and reports where the far end is, not the pivot.
        tip.offset = new Vector2(0f, 3f);
        tip.isTrigger = true;
        go.AddComponent<TilesmashArrowController>();
        // Starts hidden, after its parts are attached; the ball movement receives the object and
        // can show it.
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// Makes text that lives in the world, not on the canvas, so it shares the field's coordinates.
    /// The size argument sets characterSize while fontSize stays fixed, so labels differ only by
    /// that scale.
    /// </summary>
    private static TextMesh WorldLabel(string name, Vector3 at, float size, Color color)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var t = go.AddComponent<TextMesh>();
        t.characterSize = size;
        t.fontSize = 10;
        t.bold = true;
        t.color = color;
        t.sortingOrder = TilesmashTemplates.OrderEffect;
        return t;
    }

    private static TilesmashSoundManager Sounds()
    {
        var go = new GameObject("Sound Manager");
        var sound = go.AddComponent<TilesmashSoundManager>();
        // Adds one audio source per clip to the same object, so sounds can overlap and each keeps
        // its own clip and loop setting.
        AudioSource Source(string clip, bool loop)
        {
            var s = go.AddComponent<AudioSource>();
            s.clip = TilesmashSounds.Clip(clip);
            s.loop = loop;
            // Tied to looping: the music is marked to start by itself, while the effects wait to
            // be played.
            s.playOnAwake = loop;
            return s;
        }
        sound.ballHit = Source(TilesmashSounds.BallHit, false);
        sound.backgorundMusic = Source(TilesmashSounds.Music, true);
        sound.BombSound = Source(TilesmashSounds.Bomb, false);
        sound.PowerUp = Source(TilesmashSounds.PowerUp, false);
        // Starts the scene with sound active, which matches the pause panel, where the button
        // captioned "Sound on" is the visible one.
        sound.isSoundActive = 1;
        // A second component that gets the very same audio sources, not copies, so both act on one
        // set of players. A new clip has to be assigned to each.
        var declared = go.AddComponent<TilesmashSound>();
        declared.ballHit = sound.ballHit;
        declared.backgorundMusic = sound.backgorundMusic;
        declared.BombSound = sound.BombSound;
        declared.PowerUp = sound.PowerUp;
        return sound;
    }

    /// <summary>
    /// Carries the top bar's pieces back to Build: the badge and pause button go to the end-game
    /// manager, the rest to PausePanel, which finishes wiring the two pause components.
    /// </summary>
    private sealed record Hud(GameObject levelBadge, GameObject pauseButton, Text levelText, TilesmashPause pause, TilesmashpauseContinue small);

    /// <summary>
    /// Besides building the bar, this fills the level labels of the manager and the level
    /// controller, so both must exist before the call.
    /// </summary>
    private static Hud TopBar(RectTransform safe, TilesmashGameManager manager, TilesmashLevelController levelController, IntVariable diamond)
    {
        var bar = UiKit.Rect("Top Bar", safe);
        bar.Stretch();
        var amount = UiKit.CounterPill(bar, "Diamonds", "Diamond", new Vector2(0f, 1f), new Vector2(145f, -110f), 250f);
        // Ties the number to the diamond variable, so this method has no need to set the text
        // itself.
        var show = amount.gameObject.AddComponent<ShowVariable>();
        show.text = amount;
        show.variable = diamond;

        var badge = UiKit.Picture("Level Badge", bar, TilesmashArt.Blue, new Vector2(0.5f, 1f), new Vector2(0f, -115f), new Vector2(190f, 190f));
        // The level number in level mode, the turn in the endless game; each carries its own caption.
        var level = UiKit.Caption("Level Text", badge.rectTransform, "1", 72, 30);
        level.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(0f, -18f), new Vector2(170f, 90f));
        UiKit.Caption("Caption", level.rectTransform, "LEVEL", 30).rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(0f, 58f), new Vector2(170f, 44f));
        var infinite = UiKit.Caption("Infinite Level Text", badge.rectTransform, "1", 72, 30);
        infinite.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(0f, -18f), new Vector2(170f, 90f));
        UiKit.Caption("Caption", infinite.rectTransform, "TURN", 30).rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(0f, 58f), new Vector2(170f, 44f));
        // Both numbers lie at the same spot on the badge, so only one may show. The level number
        // is the default, and since each caption is a child of its number, switching one object
        // switches both.
        infinite.gameObject.SetActive(false);
        manager.levelText = level;
        manager.infiniteLevelText = infinite;
        levelController.levelText = level;

        var pause = bar.gameObject.AddComponent<TilesmashPause>();
        // Two components share the work of pausing. Their remaining fields are set in PausePanel,
        // so the bar is not complete until that has run.
        var small = bar.gameObject.AddComponent<TilesmashpauseContinue>();
        var pauseButton = UiKit.IconButton("Pause Button", bar, "ButtonRoundBlue", TilesmashArt.IconPause, "", () =>
        {
            pause.pausePanelActive();
            small.pause();
        }).At(new Vector2(1f, 1f), new Vector2(-95f, -110f), new Vector2(130f, 130f));
        small.pauseButton = pauseButton.gameObject;

        // Lives on the bar, like the pause components, and needs the manager before its button can
        // be pressed.
        var lasers = bar.gameObject.AddComponent<TilesmashRandomLazer>();
        lasers.gameManager = manager;
        UiKit.IconButton("Laser Button", bar, "ButtonRoundOrange", TilesmashArt.IconLazer, "", lasers.buttonPressed)
            .At(new Vector2(1f, 1f), new Vector2(-240f, -110f), new Vector2(110f, 110f));
        return new Hud(badge.gameObject, pauseButton.gameObject, level, pause, small);
    }

    /// <summary>
    /// Everything the row made that Build must pass on. The array allows shared fields to be set in
    /// a loop, the typed members give access to single boosters, and the button objects go to the
    /// end-game and continue components.
    /// </summary>
    private sealed record Boosters(TilesmashBooster[] all, TilesmashMetalWall wall, TilesmashDragAndDropContoller move, TilesmashHalf half,
        TilesmashAddExtraBall extra, TilesmashDestroy destroy, GameObject wallButton, GameObject moveButton, GameObject halfButton,
        GameObject extraButton, GameObject destroyButton);

    /// <summary>
    /// Expects ball.arrow and ball.ballStopController to be set already, since their values are
    /// copied here. It also writes back to the ball by giving it the move booster's controller.
    /// </summary>
    private static Boosters BoosterRow(RectTransform safe, EngineHost host, PetValues pet, IntVariable diamond, TilesmashBallMovement ball,
        TilesmashExtraBallManager extraBalls, TilesmashObjectPool pool, TilesmashGameManager manager)
    {
        var row = UiKit.Rect("Booster Row", safe);
        row.At(new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(1080f, 180f));
        var data = row.gameObject.AddComponent<TilesmashDataManager>();
        row.gameObject.AddComponent<TilesmashPowerUpsCount>();

        var wallGo = new GameObject("Wall Booster");
        var wall = wallGo.AddComponent<TilesmashMetalWall>();
        // The plates start inactive and are held by the booster, which can turn both on together.
        wall.rightWall = MetalPlate("Right Metal Wall", 1f);
        wall.leftWall = MetalPlate("Left Metal Wall", -1f);

        var moveGo = new GameObject("Move Booster");
        var move = moveGo.AddComponent<TilesmashDragAndDropContoller>();
        move.ballMovement = ball;
        move.arrow = ball.arrow;
        var drag = ball.gameObject.AddComponent<TilesmashDragandDrop>();
        // Sits on the main ball but starts disabled, so its per-frame work does not run until
        // something enables it; the move controller is given the component below.
        drag.enabled = false;
        drag.ball = ball.gameObject;
        drag.dragAndDropContoller = move;
        drag.arrow = ball.arrow;
        drag.ballmovement = ball;
        drag.extraBallManager = extraBalls;
        drag.ballStopController = ball.ballStopController;
        // The controller and the drag component point at each other, and the ball at the
        // controller, so all three can reach the move in progress.
        move.dragandDrop = drag;
        ball.dragAndDropContoller = move;

        var halfGo = new GameObject("Half Booster") { layer = TilesmashField.PickerLayer };
        // The nine child colliders attach to this body, so their trigger contacts are reported to
        // the component on this object as well, and one script can serve all areas.
        halfGo.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Static;
        var half = halfGo.AddComponent<TilesmashHalf>();
        var areas = new BoxCollider2D[9];
        // The grid of areas starts just above the bottom line, from -4.85 up to 6.45. That is 11.3
        // high, so each of the nine cells is about 3.77 high and 2.64 wide.
        float fieldTop = TilesmashField.Ceiling, fieldBottom = TilesmashField.BottomLine + 0.1f;
        float cellW = 2f * TilesmashField.HalfWidth / 3f, cellH = (fieldTop - fieldBottom) / 3f;
        for (int i = 0; i < 9; i++)
        {
            // The index runs left to right, then upwards: i % 3 is the column and i / 3 the row.
            // For i = 5 that is column 2, row 1, giving x = -3.96 + 2.64 * 2.5 = 2.64 and y of
            // about 0.8.
            float cx = -TilesmashField.HalfWidth + cellW * (i % 3 + 0.5f), cy = fieldBottom + cellH * (i / 3 + 0.5f);
            // Each area is 0.06 smaller than its cell, which leaves a thin gap so neighbouring
            // areas do not overlap.
            areas[i] = Area(halfGo.transform, "Half Area " + i, new Vector3(cx, cy, 0f), new Vector2(cellW - 0.06f, cellH - 0.06f), TilesmashField.PickerLayer, Color.Hex(0x8FC6FF, 0.22f));
        }
        (half.boxColider, half.boxColider1, half.boxColider2, half.boxColider3, half.boxColider4) = (areas[0], areas[1], areas[2], areas[3], areas[4]);
        (half.boxColider5, half.boxColider6, half.boxColider7, half.boxColider8) = (areas[5], areas[6], areas[7], areas[8]);

        var extraGo = new GameObject("Extra Booster");
        var extra = extraGo.AddComponent<TilesmashAddExtraBall>();
        extra.objectPool = pool;

        var destroyGo = new GameObject("Destroy Booster") { layer = TilesmashField.PickerLayer };
        destroyGo.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Static;
        var destroy = destroyGo.AddComponent<TilesmashDestroy>();
        // Covers one row of bricks. Its centre is -4.4 and it spans -4.85 to -3.95, which takes in
        // the row centred at -4.4 but stops short of the one above, whose lower edge is at -3.88.
        destroy.boxColider = Area(destroyGo.transform, "Destroy Area", new Vector3(0f, TilesmashField.BottomLine + 0.55f, 0f),
            new Vector2(2f * TilesmashField.HalfWidth - 0.1f, 0.9f), TilesmashField.PickerLayer, Color.Hex(0xFF7A7A, 0.28f));

        TilesmashBooster[] all = [wall, move, half, extra, destroy];
        foreach (var b in all)
        {
            // Fields every booster has in common. The offer panel is the one shared field still
            // missing when this method returns; Build sets it.
            b.diamond = diamond;
            b.actionManager = pet.actionManager;
        }

        // These two variables are reused for all five buttons. Each call overwrites them, so their
        // values must be stored in the data manager before the next button is made.
        Text label;
        GameObject dia;
        var wallButton = BoosterButton(row, "Wall Button", TilesmashArt.IconWall, 0, wall.CreateWall, out label, out dia);
        data.wallCountText = label; data.wallDia = dia;
        wall.metalWallButton = wallButton;
        var moveButton = BoosterButton(row, "Move Button", TilesmashArt.IconMove, 1, move.Active, out label, out dia);
        data.moveCountText = label; data.moveDia = dia;
        var halfButton = BoosterButton(row, "Half Button", TilesmashArt.IconHalf, 2, half.activeCollider, out label, out dia);
        data.halfCountText = label; data.halfDia = dia;
        var extraButton = BoosterButton(row, "Extra Button", TilesmashArt.IconExtra, 3, extra.ExtraEightBall, out label, out dia);
        data.extraBallCountText = label; data.extraDia = dia;
        var destroyButton = BoosterButton(row, "Destroy Button", TilesmashArt.IconDestroy, 4, destroy.activeCollider, out label, out dia);
        data.destroyCountText = label; data.destroyDia = dia;
        (move.b1, move.b2, move.b3, move.b4, move.b5) = (wallButton, moveButton, halfButton, extraButton, destroyButton);
        (drag.button1, drag.button2, drag.button3, drag.button4, drag.button5) =
            (wallButton.gameObject, moveButton.gameObject, halfButton.gameObject, extraButton.gameObject, destroyButton.gameObject);
        // The drag component is given the destroy area's collider, the same instance the destroy
        // booster uses, so that booster has to be built first.
        drag.boxCollider = destroy.boxColider;

        // The move's hint, with the two nudge buttons.
        var hint = UiKit.Card("Drag Hint", safe);
        hint.color = Palette.Cream;
        // Has the same anchor and offset as the booster row, so the hint appears in the row's
        // place when it is shown.
        hint.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(900f, 150f));
        var text = UiKit.Label("Drag Text", hint.rectTransform, "Drag the ball along the floor", 40, Palette.Ink);
        text.rectTransform.Stretch(130f, 0f, 130f, 0f);
        UiKit.IconButton("Left Button", hint.rectTransform, "ButtonRoundBlue", "IconBack", "", drag.Left)
            .At(new Vector2(0f, 0.5f), new Vector2(70f, 0f), new Vector2(110f, 110f));
        var right = UiKit.IconButton("Right Button", hint.rectTransform, "ButtonRoundBlue", "IconBack", "", drag.Right)
            .At(new Vector2(1f, 0.5f), new Vector2(-70f, 0f), new Vector2(110f, 110f));
        // Uses the same back arrow picture as the left button; the negative x scale mirrors it to
        // point right.
        right.transform.localScale = new Vector3(-1f, 1f, 1f);
        hint.gameObject.SetActive(false);
        drag.dragText = hint.gameObject;

        return new Boosters(all, wall, move, half, extra, destroy, wallButton.gameObject, moveButton.gameObject, halfButton.gameObject,
            extraButton.gameObject, destroyButton.gameObject);
    }

    /// <summary>
    /// Builds one button with a small pill under it that holds a diamond icon and an amount. Both
    /// are returned through out parameters, so the data manager can switch the icon and write the
    /// count.
    /// </summary>
    private static Button BoosterButton(RectTransform row, string name, string icon, int slot, Action onClick, out Text count, out GameObject diamondIcon)
    {
        // Slots are 216 apart and start at -432, so slot 2 lands on 0 and slot 4 on 432: five
        // buttons centred on the row. A sixth would need a new start value.
        var b = UiKit.IconButton(name, row, "ButtonRoundOrange", icon, "", onClick)
            .At(new Vector2(0.5f, 0.5f), new Vector2(-432f + 216f * slot, 10f), new Vector2(150f, 150f));
        var rt = b.GetComponent<RectTransform>()!;
        var pill = UiKit.Card("Count", rt);
        pill.color = Palette.Cream;
        // The pill overlaps the button, so it must not catch taps meant for it.
        pill.raycastTarget = false;
        pill.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, -18f), new Vector2(120f, 52f));
        diamondIcon = UiKit.Picture("Diamond", pill.rectTransform, "Diamond", new Vector2(0f, 0.5f), new Vector2(22f, 0f), new Vector2(40f, 40f)).gameObject;
        count = UiKit.Label("Amount", pill.rectTransform, "2x", 34, Palette.Ink, TextAnchor.MiddleRight);
        count.rectTransform.Stretch(36f, 0f, 14f, 0f);
        return b;
    }

    /// <summary>
    /// Similar to the pill of a booster button, but fixed: nothing is returned, so the amount shown
    /// stays as given.
    /// </summary>
    private static void PriceTag(RectTransform button, string price)
    {
        var pill = UiKit.Card("Price", button);
        pill.color = Palette.Cream;
        pill.raycastTarget = false;
        pill.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, -8f), new Vector2(100f, 46f));
        UiKit.Picture("Diamond", pill.rectTransform, "Diamond", new Vector2(0f, 0.5f), new Vector2(22f, 0f), new Vector2(36f, 36f));
        UiKit.Label("Amount", pill.rectTransform, price, 30, Palette.Ink, TextAnchor.MiddleRight).rectTransform.Stretch(36f, 0f, 16f, 0f);
    }

    /// <summary>
    /// Makes one half of the metal floor. A side of 1 gives the right plate and -1 the left; the
    /// sign mirrors the position, and the size is the same for both.
    /// </summary>
    private static GameObject MetalPlate(string name, float side)
    {
        var go = new GameObject(name);
        // For the right plate x is 1.98 + 0.05 = 2.03. With a width of 3.86 it runs from 0.1 to
        // the wall at 3.96, so the pair leaves a 0.2 wide opening in the middle, where the ball
        // starts.
        go.transform.position = new Vector3(side * TilesmashField.HalfWidth / 2f + side * 0.05f, TilesmashField.FloorTop + 0.32f, 0f);
        go.AddComponent<BoxCollider2D>().size = new Vector2(TilesmashField.HalfWidth - 0.1f, 0.14f);
        var look = Sprite("Look", TilesmashArt.MetalWall, Vector3.Zero, new Vector3(0.3f, (TilesmashField.HalfWidth - 0.1f) / 2.56f, 1f), TilesmashTemplates.OrderBall - 2);
        look.transform.SetParent(go.transform, false);
        look.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// Makes a tinted trigger box as a child of the given parent. The collider and the picture take
    /// the same size, so what the player sees is what is tested.
    /// </summary>
    private static BoxCollider2D Area(Transform parent, string name, Vector3 at, Vector2 size, int layer, Color tint)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.SetParent(parent, false);
        // Set after parenting, and as a world position, so callers can pass field coordinates
        // whatever the parent's own place is.
        go.transform.position = at;
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        box.isTrigger = true;
        var look = Sprite("Look", TilesmashArt.Zone, Vector3.Zero, new Vector3(size.X, size.Y, 1f), TilesmashTemplates.OrderEffect - 1);
        look.color = tint;
        look.transform.SetParent(go.transform, false);
        return box;
    }

    /// <summary>
    /// Builds the continue component with its four areas only; Build and LossPanels then connect it
    /// to the rest of the scene.
    /// </summary>
    private static TilesmashContinue Clearing(EngineHost host)
    {
        var go = new GameObject("Continue") { layer = TilesmashField.ZoneLayer };
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Static;
        var c = go.AddComponent<TilesmashContinue>();
        // Four areas over the lowest two rows, where the brick that crossed the line stands.
        float w = TilesmashField.HalfWidth;
        // The areas are 2.45 high. They take in the rows centred at -4.4 and -5.4 and stop below
        // the next row, whose lower edge is at -3.88; raising the top past that would make it
        // touch a third row.
        const float top = -3.95f, bottom = -6.4f;
        // A quarter of the field is 1.98 wide, or two brick columns. Taking off 0.04 leaves a gap
        // between neighbours; the first area, centred at -2.97, covers columns 0 and 1 at -3.465
        // and -2.475.
        var size = new Vector2(w / 2f - 0.04f, top - bottom);
        var tint = Color.Hex(0xFFFFFF, 0.2f);
        c.collider1 = Area(go.transform, "Clearing 1", new Vector3(-w * 0.75f, (top + bottom) / 2f, 0f), size, TilesmashField.ZoneLayer, tint);
        c.collider2 = Area(go.transform, "Clearing 2", new Vector3(-w * 0.25f, (top + bottom) / 2f, 0f), size, TilesmashField.ZoneLayer, tint);
        c.collider3 = Area(go.transform, "Clearing 3", new Vector3(w * 0.25f, (top + bottom) / 2f, 0f), size, TilesmashField.ZoneLayer, tint);
        c.collider4 = Area(go.transform, "Clearing 4", new Vector3(w * 0.75f, (top + bottom) / 2f, 0f), size, TilesmashField.ZoneLayer, tint);
        return c;
    }

    /// <summary>
    /// One notice is shared: Build gives the same object to the manager and to the continue
    /// component, which both deal with video rewards.
    /// </summary>
    private static GameObject Notice(RectTransform safe)
    {
        var card = UiKit.Card("No Video Notice", safe);
        card.color = Palette.Cream;
        card.raycastTarget = false;
        card.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(0f, 420f), new Vector2(760f, 130f));
        UiKit.Label("Text", card.rectTransform, "No video right now. Try again soon!", 40, Palette.Ink).rectTransform.Stretch(20f, 0f, 20f, 0f);
        // Hidden until one of its holders activates it.
        card.gameObject.SetActive(false);
        return card.gameObject;
    }

    /// <summary>
    /// The returned object is the whole panel from the out parameter, not the card inside it, so
    /// toggling it takes everything on the panel along.
    /// </summary>
    private static GameObject OfferPanel(TilesmashGameManager manager, TilesmashAddExtraBall extra)
    {
        var card = UiKit.Dialog("Offer Panel", 30, "Need diamonds?", Palette.Blue, new Vector2(820f, 760f), extra.Exit, out var panel);
        UiKit.Line(card, "Watch a short video and get 2 diamonds for your boosters.", -230f);
        UiKit.Picture("Diamond", card, "Diamond", new Vector2(0.5f, 1f), new Vector2(0f, -400f), new Vector2(140f, 140f));
        UiKit.PillButton("Watch Button", card, "ButtonRectGreen", "IconPlay", "Watch", 50, manager.LoadRewardedAdToEarnDiamond)
            .At(new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(420f, 130f));
        return panel;
    }

    private static void WinPanel(TilesmashEndGameManager end)
    {
        // No close handler is passed, so the Next and Levels buttons are the ways out that this
        // method provides. The same holds for the loss and pause panels, each with its own
        // buttons.
        var card = UiKit.Dialog("Win Panel", 20, "Level cleared!", Palette.Green, new Vector2(860f, 980f), null, out var panel);
        UiKit.Picture("Badge", card, TilesmashArt.Blue, new Vector2(0.5f, 1f), new Vector2(0f, -330f), new Vector2(260f, 260f));
        // The "1" is only a first value; the label is handed to the end-game manager as winText so
        // it can be replaced.
        var number = UiKit.Caption("Win Text", card, "1", 110, 40);
        number.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -350f), new Vector2(240f, 140f));
        // Each entry is an x offset, a y offset from the card's top, and a size, so stars can be
        // added or moved without touching the loop.
        foreach (var (x, y, s) in new[] { (-250f, -240f, 90f), (250f, -250f, 80f), (-210f, -440f, 60f), (220f, -450f, 70f) })
            UiKit.Picture("Star", card, "Star", new Vector2(0.5f, 1f), new Vector2(x, y), new Vector2(s, s));
        UiKit.Line(card, "Your cat is proud of you!", -560f);
        // What the win paid, between the line and the buttons.
        end.winCoinsText = UiKit.CounterPill(card, "Coins Won", "Coin", new Vector2(0.5f, 1f), new Vector2(-180f, -690f), 300f);
        end.winDiamondsText = UiKit.CounterPill(card, "Diamonds Won", "Diamond", new Vector2(0.5f, 1f), new Vector2(180f, -690f), 300f);
        var next = UiKit.PillButton("Next Button", card, "ButtonRectGreen", "IconPlay", "Next", 50, end.winButton)
            .At(new Vector2(0.5f, 0f), new Vector2(190f, 120f), new Vector2(340f, 140f));
        // Added to the button itself, alongside the winButton handler already bound to it.
        next.gameObject.AddComponent<TilesmashNext>();
        UiKit.PillButton("Levels Button", card, "ButtonRectOrange", "IconGames", "Levels", 50, end.levelsecim)
            .At(new Vector2(0.5f, 0f), new Vector2(-190f, 120f), new Vector2(340f, 140f));
        end.winPanel = panel;
        end.winText = number;
    }

    /// <summary>
    /// Builds two panels: the final loss panel and the offer to continue. It reads the revive cost
    /// from the continue component now, so a later change to that value does not pass through this
    /// call again.
    /// </summary>
    private static void LossPanels(TilesmashEndGameManager end, TilesmashContinue clearing)
    {
        var card = UiKit.Dialog("Loss Panel", 20, "Oh no!", Palette.Red, new Vector2(860f, 820f), null, out var panel);
        UiKit.Picture("Cat", card, "CatPlaceholder", new Vector2(0.5f, 1f), new Vector2(0f, -330f), new Vector2(260f, 260f));
        UiKit.Line(card, "A brick reached the line.", -500f);
        // An invisible full-size holder for the two buttons, so the end-game manager can show or
        // hide both at once without touching the rest of the card.
        var banner = UiKit.Rect("Banner", card);
        banner.Stretch();
        UiKit.PillButton("Retry Button", banner, "ButtonRectGreen", "IconReplay", "Retry", 50, end.retry)
            .At(new Vector2(0.5f, 0f), new Vector2(190f, 120f), new Vector2(340f, 140f));
        UiKit.PillButton("Quit Button", banner, "ButtonRectOrange", "IconGames", "Levels", 50, end.quit)
            .At(new Vector2(0.5f, 0f), new Vector2(-190f, 120f), new Vector2(340f, 140f));
        end.endGamePanel = panel;
        end.endGameBanner = banner.gameObject;

        var offer = UiKit.ContinuePanel("Continue Panel", 25, null, clearing.PayDiamondToContinue, end.continuePanelClose, clearing.reviveDiamondCost);
        // Clears the number and starts the ring full, so no leftover value from the shared panel
        // is seen before the timer takes over.
        offer.Countdown.text = "";
        offer.CountdownFill.fillAmount = 1f;
        // A smaller ring, so the video offer fits under it.
        ((RectTransform)offer.CountdownFill.transform.parent!).At(new Vector2(0.5f, 1f), new Vector2(0f, -390f), new Vector2(200f, 200f));
        // The shared panel's message is looked up by name; if no such child or no Text on it is
        // found, the step is skipped and the panel keeps its own wording.
        if (offer.Card.Find("Message")?.GetComponent<Text>() is { } message)
        {
            const string words = "Clear the lowest rows and play on!";
            // Bound to its caption, so the offer shows it in the player's language.
            if (Captions.Current?.Find(words) is { } caption) message.Localized(caption);
            else message.text = words;
        }
        UiKit.PillButton("Video Button", offer.Card, "ButtonRectGreen", "IconPlay", "Watch", 50, clearing.LoadRewardedAdToContinue)
            .At(new Vector2(0.5f, 0f), new Vector2(0f, 400f), new Vector2(460f, 130f));
        end.continuePanel = offer.Root;
        // The end-game manager gets the ring's image, and the timer component sits on that same
        // image's object, so both refer to one countdown.
        end.timerPanel = offer.CountdownFill;
        offer.CountdownFill.gameObject.AddComponent<TilesmashTimer>();
    }

    /// <summary>
    /// Fills the pause components that TopBar created, so it must run after it. Until then their
    /// panel and button fields are unset.
    /// </summary>
    private static void PausePanel(Hud hud, TilesmashBallMovement ball, TilesmashGameManager manager, TilesmashSoundManager sound)
    {
        var pause = hud.pause;
        var small = hud.small;
        var card = UiKit.Dialog("Pause Panel", 20, "Paused", Palette.Blue, new Vector2(780f, 960f), null, out var panel);
        // Resuming has to go through both components, just as the pause button in the top bar
        // calls both; leaving one out would undo only half of the pause.
        var resume = UiKit.PillButton("Resume Button", card, "ButtonRectGreen", "IconPlay", "Resume", 50, () =>
        {
            pause.resume();
            small.resume();
        }).At(new Vector2(0.5f, 1f), new Vector2(0f, -250f), new Vector2(440f, 140f));
        var retry = UiKit.PillButton("Retry Button", card, "ButtonRect", "IconReplay", "Retry", 50, pause.retry)
            .At(new Vector2(0.5f, 1f), new Vector2(0f, -420f), new Vector2(440f, 140f));
        UiKit.PillButton("Home Button", card, "ButtonRectOrange", "IconHome", "Levels", 50, pause.home)
            .At(new Vector2(0.5f, 1f), new Vector2(0f, -590f), new Vector2(440f, 140f));
        // The two sound buttons share one place, and each caption names the present state while
        // its handler switches to the other: "Sound off" calls soundOn.
        var on = UiKit.PillButton("Sound On Button", card, "ButtonRectBlue", "IconSound", "Sound off", 44, pause.soundOn)
            .At(new Vector2(0.5f, 1f), new Vector2(0f, -760f), new Vector2(440f, 140f));
        var off = UiKit.PillButton("Sound Off Button", card, "ButtonRectBlue", "IconSound", "Sound on", 44, pause.soundOff)
            .At(new Vector2(0.5f, 1f), new Vector2(0f, -760f), new Vector2(440f, 140f));
        // Sound starts active, so the button that turns it on is hidden first. Only one of the
        // pair should be active at a time.
        on.gameObject.SetActive(false);
        pause.pausePanel = panel;
        // Takes the sound manager's object rather than the component, which gives access to all
        // the audio sources on it as well.
        pause.soundManager = sound.gameObject;
        pause.soundOnButton = on.gameObject;
        pause.soundOffButton = off.gameObject;
        pause.ball = ball.gameObject;
        pause.ballMovement = ball;
        pause.levelLevel = hud.levelText;
        // Both components hold the same panel, so a change to which object is the panel has to be
        // made in both.
        small.panel = panel;
        small.resumeButton = resume.gameObject;
        small.restartButton = retry.gameObject;
    }
}
