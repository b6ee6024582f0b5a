/*
 * Assembles the ship-shooting scene by code, with Build as the way in. Build prepares the layer,
 * world, services and templates, creates the game manager and the UI manager, then passes them to
 * private builders that each make one part of the screen and store its controls in the managers'
 * fields. The managers must exist before the panels, since button handlers are bound to their
 * instances. Within Menu the play button must be stored before the gift's visibility helper copies
 * it. No state is kept here beyond the anchors: the managers hold the result.
 */
using Game.Content;
using Game.Content.Ui;
using Game.Core;

namespace Game.Arcade.SpaceShooter.Content;

/// <summary>
/// "DurarOdiGamePlay": the night sky with the alien balls, the ship at the bottom, the heads-up display, the menu
/// with the cat pilot, the continue offer, the level-passed card, the pause card and the daily gift.
/// </summary>
public static class DurarOdiGamePlayScene
{
    /// <summary>
    /// Fractions of the parent rectangle, used as anchors; the offsets given with them are measured
    /// from these points, y upward.
    /// </summary>
    private static readonly Vector2 s_top = new(0.5f, 1f), s_middle = new(0.5f, 0.5f), s_bottom = new(0.5f, 0f);

    /// <summary>
    /// The steps lean on earlier ones: the templates must be fetched before Wire copies them, game
    /// must exist before Hud, Revive and LevelPassed, and ui before the panels whose buttons call
    /// it.
    /// </summary>
    public static void Build()
    {
        var assets = EngineHost.Current.assets;
        SpaceShooterTemplates.NameLayer();
        SpaceShooterUi.World();
        SpaceShooterModule.AddServices(assets);
        var t = SpaceShooterTemplates.Get();
        // The aliens and bullets switch looks mid-round: loaded with the scene, their pictures are drawn with it.
        foreach (var look in DurarOdiSpriteManager.Looks) Resources.Load<Sprite>(look);

        var game = new GameObject("DurarOdiGameManager").AddComponent<DurarOdiGameManager>();
        Wire(game, assets, t);
        game.Player = Ship();

        var ui = new GameObject("DurarOdiUIManager").AddComponent<DurarOdiUIManager>();
        ui.bestScoreTranslationTxt = assets.Get<StringVariable>(SpaceShooterModule.BestScoreLabel);
        var safe = UiKit.Screen("Play Screen", 0);
        Hud(safe, ui, game);
        Menu(safe, ui, assets);
        game.LevelClearText = SpaceShooterUi.Title(safe, "Level Clear Text", "Level cleared!", 110, s_middle, new Vector2(0f, 200f), new Vector2(1000f, 180f)).gameObject;
        game.noAdsAvailableText = SpaceShooterUi.Notice(safe, "No video right now, try again soon", -300f);
        // Two empty, inactive rects with no picture or handler; they give the manager objects to
        // switch on and off.
        game.ShareImage = Hidden("ShareImage", safe);
        game.Grab = Hidden("Grab", safe);
        // The numbers given to the overlays order them above the play screen's 0: revive 30, level
        // passed 31, gift count-up 35 and pause 40. A new overlay needs a number that fits this
        // ladder.
        Revive(ui, game);
        LevelPassed(ui, game, assets);
        GiftCountUp(ui);
        // The roles are split: the UI manager answers the two buttons, while the game manager
        // holds the panel's root.
        game.PausePanel = UiKit.PausePanel("Pause Panel", 40, ui.ResumeBtn, ui.QuitBtn).Root;
    }

    /// <summary>
    /// Fills the manager's fields from the registry and the templates and sets the round's tuning;
    /// it creates no scene object. In the number table the rows adjoin from 0.3 up to 1.01, so a
    /// size between them finds a row, and 1.01 as an exclusive top lets a full size of 1 in. The
    /// last two rows overlap: a size of 0.98 fits both 8 to 21 and 25 to 35, while 0.9 fits just
    /// the first. Row order settles such a tie, so keep the 25 row last.
    /// </summary>
    private static void Wire(DurarOdiGameManager game, AssetRegistry assets, SpaceShooterTemplates t)
    {
        game.adsManager = assets.Get(AssetKeys.AdsManager);
        game.actionManager = assets.Get(AssetKeys.ActionManager);
        game.diamondCount = assets.Get(AssetKeys.Diamond);
        game.coinCount = assets.Get(AssetKeys.Coin);
        game.experience = assets.Get(AssetKeys.Experience);
        game.happy = assets.Get(AssetKeys.Happy);
        game.sleep = assets.Get(AssetKeys.Sleep);
        game.foodTreat = assets.Get(AssetKeys.FoodTreat);
        game.cleanBubble = assets.Get(AssetKeys.CleanBubble);
        game.cleanComb = assets.Get(AssetKeys.CleanComb);
        game.cleanDry = assets.Get(AssetKeys.CleanDry);
        game.cleanWash = assets.Get(AssetKeys.CleanWash);
        // These are templates to spawn copies from, not objects taking part in the round.
        game.ballPrefab = t.Ball;
        game.bulletPrefab = t.Bullet;
        game.ballExplodeParticlePrefab = t.BallExplode;
        game.bulletExplodePrefab = t.BulletExplode;
        game.coinPrefab = t.Coin;
        game.hiddenGunsItemPrefab = t.HiddenGuns;
        game.missileItemPrefab = t.MissileItem;
        game.bombItemPrefab = t.BombItem;
        game.laserItemPrefab = t.LaserItem;
        game.missilePrefab = t.Missile;
        game.bombPrefab = t.Bomb;
        game.laserPrefab = t.Laser;
        // One shot ball in twenty-five drops a missile, bomb or laser for the stock.
        game.boostUpFrequency = 0.04f;
        // Small aliens are quick to shoot down, big ones take a while.
        // A later row wins, so the biggest few are the fierce ones above 30.
        game.ballNumberConfig =
        [
            new BallNumberConfig(0.3f, 0.5f, 1, 4),
            new BallNumberConfig(0.5f, 0.7f, 2, 7),
            new BallNumberConfig(0.7f, 0.88f, 4, 12),
            new BallNumberConfig(0.88f, 1.01f, 8, 22),
            new BallNumberConfig(0.97f, 1.01f, 25, 36),
        ];
        game.ballColors =
        [
            Color.Hex(0xFFB8D6), Color.Hex(0xB9E8FF), Color.Hex(0xC6F5C8), Color.Hex(0xFFE7A3), Color.Hex(0xE0CCFF), Color.Hex(0xFFC9AE),
        ];
    }

    /// <summary>
    /// Makes the player's ship near the bottom of the board, with its three guns as children so
    /// that they move with it.
    /// </summary>
    private static GameObject Ship()
    {
        var go = new GameObject("Player") { tag = DurarOdiPlayerController.Tag };
        go.transform.position = new Vector3(0f, -20f, 0f);
        var look = go.AddComponent<SpriteRenderer>();
        // The picture and the collider outline below both come from ship 0. Change the two
        // together, or hits no longer follow the shape on screen.
        look.sprite = SpriteKit.Get(SpaceShooterArt.ShipSprite(0));
        look.sortingOrder = SpaceShooterTemplates.OrderShip;
        // A kinematic body is moved by code; forces and gravity do not push it.
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var outline = go.AddComponent<PolygonCollider2D>();
        // As a trigger the outline reports overlaps without shoving the balls it meets.
        outline.isTrigger = true;
        outline.points = SpaceShooterArt.ShipOutline(0);
        var ship = go.AddComponent<DurarOdiPlayerController>();
        // The side guns mirror each other, 1.7 out from the middle and tilted 6 degrees outward. A
        // positive angle turns anticlockwise, so the left gun's +6 points its up direction at
        // about (-0.10, 0.99), up and slightly left.
        ship.centerGun = Gun(go, "CenterGun", new Vector3(0f, 2.1f, 0f), 0f);
        ship.leftGun = Gun(go, "LeftGun", new Vector3(-1.7f, 0.4f, 0f), 6f);
        ship.rightGun = Gun(go, "RightGun", new Vector3(1.7f, 0.4f, 0f), -6f);
        return go;
    }

    private static GameObject Gun(GameObject ship, string name, Vector3 at, float degrees)
    {
        var go = new GameObject(name);
        // With false the gun keeps its local values instead of being adjusted to hold its place in
        // the world; the lines below then place and turn it relative to the ship.
        go.transform.SetParent(ship.transform, false);
        go.transform.localPosition = at;
        // CreateFromAxisAngle takes radians, so 6 degrees becomes about 0.105. Turning about Z
        // keeps the gun flat in the 2D plane.
        go.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = SpriteKit.Get(SpaceShooterArt.Gun);
        // One step below the ship's order, so the hull covers the base of each gun.
        r.sortingOrder = SpaceShooterTemplates.OrderShip - 1;
        return go;
    }

    /// <summary>
    /// Makes a bare rect and switches it off at once; the caller keeps the returned reference to
    /// turn it on later.
    /// </summary>
    private static GameObject Hidden(string name, Transform parent)
    {
        var go = UiKit.Rect(name, parent).gameObject;
        go.SetActive(false);
        return go;
    }

    // ---- the heads-up display ----

    private static void Hud(RectTransform safe, DurarOdiUIManager ui, DurarOdiGameManager game)
    {
        // The display hangs under one stretched rect, so gameplayUI shows or hides it as a whole.
        var hud = UiKit.Rect("Gameplay UI", safe);
        hud.Stretch();
        ui.gameplayUI = hud.gameObject;

        ui.coinsTxt = UiKit.CounterPill(hud, "Coins", "Coin", new Vector2(0f, 1f), new Vector2(165f, -80f), 270f);
        // The lookup goes by name: "Coins" is the pill made just above and "Icon" its child. If
        // either is renamed, coinImgTrans silently becomes null, because the cast with "as" does
        // not throw.
        ui.coinImgTrans = hud.Find("Coins/Icon") as RectTransform;

        var scoreCard = UiKit.Card("Score Card", hud);
        scoreCard.color = Palette.Cream;
        // The card is decoration, so touches pass through it to the play area; the level pill and
        // the clock do the same.
        scoreCard.raycastTarget = false;
        scoreCard.rectTransform.At(s_top, new Vector2(0f, -95f), new Vector2(380f, 150f));
        ui.scoreTxt = UiKit.Label("Score", scoreCard.rectTransform, "0/500", 72, Color.Hex(Palette.HotPink));
        // The score text gets longer as the numbers grow. Best fit shrinks it from 72 down to 36
        // to stay inside the card, which leaves 348 by 130 after the insets.
        ui.scoreTxt.resizeTextForBestFit = true;
        ui.scoreTxt.resizeTextMinSize = 36;
        ui.scoreTxt.resizeTextMaxSize = 72;
        ui.scoreTxt.rectTransform.Stretch(16f, 10f, 16f, 10f);

        var levelPill = UiKit.Card("Level Pill", hud);
        levelPill.color = Color.Hex(Palette.Purple);
        levelPill.raycastTarget = false;
        levelPill.rectTransform.At(s_top, new Vector2(-80f, -225f), new Vector2(220f, 80f));
        // The caption and the number split the 220 wide pill at 130: the caption runs from 14 to
        // 130 and the number from 130 to 208. Move both insets together.
        UiKit.Caption("Caption", levelPill.rectTransform, "LEVEL", 34).rectTransform.Stretch(14f, 8f, 90f, 8f);
        ui.Leveltxt = UiKit.Caption("Level", levelPill.rectTransform, "1", 46);
        ui.Leveltxt.rectTransform.Stretch(130f, 4f, 12f, 4f);

        var clock = UiKit.Card("Clock", hud);
        clock.color = Palette.Cream;
        clock.raycastTarget = false;
        clock.rectTransform.At(s_top, new Vector2(120f, -225f), new Vector2(170f, 80f));
        // Minutes and seconds are separate texts around a fixed colon, so the manager can write
        // each alone. In the 170 wide clock the minutes end at 78 and the seconds start at 92,
        // each 7 from the middle at 85; the facing alignments keep the digits against the colon
        // whatever their width.
        game.timerMinuteText = UiKit.Label("Minutes", clock.rectTransform, "00", 40, Palette.Ink, TextAnchor.MiddleRight);
        game.timerMinuteText.rectTransform.Stretch(10f, 0f, 92f, 0f);
        UiKit.Label("Colon", clock.rectTransform, ":", 40, Palette.Ink).rectTransform.Stretch(70f, 0f, 70f, 4f);
        game.timerSecondText = UiKit.Label("Seconds", clock.rectTransform, "00", 40, Palette.Ink, TextAnchor.MiddleLeft);
        game.timerSecondText.rectTransform.Stretch(92f, 0f, 10f, 0f);

        UiKit.IconButton("Pause Button", hud, "ButtonRoundBlue", "IconPause", "", ui.PauseBtn)
            .At(new Vector2(1f, 1f), new Vector2(-95f, -95f), new Vector2(130f, 130f));

        // The launch buttons stand 160 apart and are 140 high, which leaves 20 between neighbours.
        ui.missileTxt = Launcher(hud, "Missile Button", SpaceShooterArt.PickupMissile, 520f, ui.MissileBtn);
        ui.bombTxt = Launcher(hud, "Bomb Button", SpaceShooterArt.PickupBomb, 360f, ui.BombBtn);
        ui.laserTxt = Launcher(hud, "Laser Button", SpaceShooterArt.PickupLaser, 200f, ui.LaserBtn);
    }

    /// <summary>A launch button at the right edge with its stock in a badge.</summary>
    private static Text Launcher(RectTransform hud, string name, string icon, float y, Action onClick)
    {
        // The picture is the button's own sprite, so the label is empty and its size 0.
        var b = UiKit.Button(name, hud, icon, "", 0, onClick).At(new Vector2(1f, 0f), new Vector2(-90f, y), new Vector2(140f, 140f));
        var badge = UiKit.Image("Badge", b.transform, "ButtonRoundRed", Color.White);
        // A press on the badge should land on the button beneath it.
        badge.raycastTarget = false;
        badge.rectTransform.At(new Vector2(0f, 0f), new Vector2(18f, 22f), new Vector2(66f, 66f));
        var count = UiKit.Caption("Count", badge.rectTransform, "0", 36, 18);
        count.rectTransform.Stretch(4f, 4f, 4f, 4f);
        return count;
    }

    // ---- the menu and the game-over parts ----

    private static void Menu(RectTransform safe, DurarOdiUIManager ui, AssetRegistry assets)
    {
        // Despite its name, gameOverUI is the root of the opening menu as well: the game's name
        // and the play button hang here next to the game-over group, and hiding it hides both
        // views.
        var menu = UiKit.Rect("Game Over UI", safe);
        menu.Stretch();
        ui.gameOverUI = menu.gameObject;

        // Read once for both pilots below; an empty or null value falls back to "Beyaz".
        var colour = assets.Get(AssetKeys.CatColor).Value;
        var title = UiKit.Rect("Game Name", menu).At(s_top, new Vector2(0f, -360f), new Vector2(1000f, 520f));
        ui.gameName = title.gameObject;
        SpaceShooterUi.CatPilot(title, string.IsNullOrEmpty(colour) ? "Beyaz" : colour, s_top, new Vector2(0f, -170f), 340f);
        SpaceShooterUi.Title(title, "Title", "Space Paws", 120, s_bottom, new Vector2(0f, 80f), new Vector2(980f, 150f));

        ui.bestScoreTxt = UiKit.Caption("Best Score", menu, "", 64);
        ui.bestScoreTxt.rectTransform.At(s_middle, new Vector2(0f, 230f), new Vector2(800f, 100f));

        ui.playBtn = UiKit.PillButton("Play Button", menu, "ButtonRectGreen", "IconPlay", "Play", 64, ui.PlayBtn)
            .At(s_middle, new Vector2(0f, 60f), new Vector2(520f, 170f)).gameObject;
        // The game-over view: the pilot, the title and the way to fly again, shown and hidden as one.
        var over = UiKit.Rect("Game Over Group", menu);
        // The group uses the same places as the opening view: its title matches the game's name
        // and its button matches the play button. One view must be hidden while the other shows,
        // or they overlap.
        over.Stretch();
        // The field holds the whole group rather than the button, so switching restartBtn also
        // switches the title and the pilot.
        ui.restartBtn = over.gameObject;
        var overTitle = UiKit.Rect("Game Over Title", over).At(s_top, new Vector2(0f, -360f), new Vector2(1000f, 520f));
        SpaceShooterUi.CatPilot(overTitle, string.IsNullOrEmpty(colour) ? "Beyaz" : colour, s_top, new Vector2(0f, -170f), 340f);
        SpaceShooterUi.Title(overTitle, "Title", "Game over!", 120, s_bottom, new Vector2(0f, 80f), new Vector2(980f, 150f));
        UiKit.PillButton("Restart Button", over, "ButtonRectGreen", "IconReplay", "Again", 64, ui.RestartBtn)
            .At(s_middle, new Vector2(0f, 60f), new Vector2(520f, 170f));

        var gift = UiKit.PillButton("Daily Gift Button", menu, "ButtonRectOrange", "Coin", "Grab", 52, ui.DailyRewardBtn)
            .At(s_middle, new Vector2(0f, -120f), new Vector2(440f, 130f));
        ui.dailyRewardBtn = gift;
        // The button's own label doubles as the gift's text. The lookup needs a child called
        // "Label"; the "!" adds no check, so a missing child throws here while the scene is built.
        ui.dailyRewardTxt = gift.transform.Find("Label")!.GetComponent<Text>();
        // The helper sits on the menu rather than on the gift, since a behaviour on an inactive
        // object gets no updates. It copies ui.playBtn, so this must stay after the play button is
        // stored.
        var giftShow = menu.gameObject.AddComponent<DurarOdiGiftButtonVisibility>();
        giftShow.gift = gift.gameObject;
        giftShow.menu = menu.gameObject;
        giftShow.playButton = ui.playBtn;

        ui.shareBtn = Hidden("Share Button", menu);
        var share = UiKit.Rect("Share Image", menu).gameObject.AddComponent<RawImage>();
        share.gameObject.SetActive(false);
        ui.shareImage = share;

        // Menu is not handed the game manager, so the handler looks it up at the press; without an
        // instance the press does nothing.
        ui.HomeBtn = UiKit.IconButton("Home Button", menu, "ButtonRoundOrange", "IconHome", "", () => DurarOdiGameManager.Instance?.LoadMainGame())
            .At(new Vector2(0f, 1f), new Vector2(100f, -100f), new Vector2(140f, 140f)).gameObject;

        // The services row (ships, upgrades, settings) and the settings row that takes its place.
        var services = UiKit.Rect("Services UI", menu).At(s_bottom, new Vector2(0f, 300f), new Vector2(900f, 220f));
        ui.servicesUI = services.gameObject;
        RowButton(services, "Ships Button", "ButtonRoundBlue", SpaceShooterArt.ShipSprite(0), "Ships", -300f, ui.CharacterBtn);
        RowButton(services, "Upgrades Button", "ButtonRoundGreen", SpaceShooterArt.PickupGuns, "Upgrades", 0f, ui.UpgradeBtn);
        RowButton(services, "Settings Button", "ButtonRound", "IconSettings", "Settings", 300f, ui.SettingBtn);
        // This row starts shown and the settings row below starts hidden. Both animators get their
        // clip names from the UI manager's own strings, so it can play the states by the same
        // names.
        ui.servicesUIAnim = PopAnimator(services.gameObject, ui.servicesUI_Show, ui.servicesUI_Hide, shown: true);

        // The settings row pops in above the services row, so its hidden buttons never sit on the ships button.
        var settings = UiKit.Rect("Settings UI", menu).At(s_bottom, new Vector2(0f, 540f), new Vector2(900f, 220f));
        ui.settingsUI = settings.gameObject;
        // The sound on and off buttons share one place and one handler; the UI manager holds both
        // objects so that it can show the one that fits the setting.
        ui.soundOnBtn = RowButton(settings, "Sound On Button", "ButtonRoundGreen", "IconSound", "Sound on", -150f, ui.ToggleSound);
        ui.soundOffBtn = RowButton(settings, "Sound Off Button", "ButtonRoundRed", "IconSound", "Sound off", -150f, ui.ToggleSound);
        RowButton(settings, "Settings Back Button", "ButtonRoundBlue", "IconBack", "Back", 150f, ui.BackBtn);
        ui.settingUIAnim = PopAnimator(settings.gameObject, ui.settingUI_Show, ui.settingUi_Hide, shown: false);

        // These four buttons are not made by RowButton, so their click sound is added here as a
        // further listener. The names are paths below the menu, with a slash stepping into a
        // child, and must match the names given above: a wrong one fails with a null reference
        // during the build. The loop has to follow the creation of all four.
        foreach (var b in new[] { "Play Button", "Game Over Group/Restart Button", "Daily Gift Button", "Home Button" })
            menu.Find(b)!.GetComponent<Button>()!.onClick.AddListener(ui.PlayButtonSound);
    }

    /// <summary>
    /// Places a captioned round button in a row, x measured from the row's middle, and returns its
    /// object so that the caller can show or hide it.
    /// </summary>
    private static GameObject RowButton(RectTransform row, string name, string sprite, string icon, string caption, float x, Action onClick)
    {
        var b = UiKit.IconButton(name, row, sprite, icon, caption, onClick).At(s_middle, new Vector2(x, 20f), new Vector2(170f, 170f));
        // Added next to the button's own action, not in its place. The manager is looked up at
        // each press, and a missing one just means no sound.
        b.onClick.AddListener(() => DurarOdiUIManager.Instance?.PlayButtonSound());
        return b.gameObject;
    }

    /// <summary>A panel that pops in and out by its two clips; the hidden one starts shrunk to nothing.</summary>
    private static Animator PopAnimator(GameObject panel, string show, string hide, bool shown)
    {
        var c = new AnimatorController(panel.name);
        // Each state carries the name of its clip, so a caller that plays a state needs the same
        // string that was passed in here.
        var showState = c.AddState(show, Scale(show, 0f, 1f));
        var hideState = c.AddState(hide, Scale(hide, 1f, 0f));
        // The animator enters its default state without being told to, so a row that starts shown
        // opens by growing from 0 to 1, while a hidden one rests on the clip that ends at 0.
        c.defaultState = shown ? showState : hideState;
        var animator = panel.AddComponent<Animator>();
        animator.controller = c;
        // Unscaled time lets the rows pop even while the game's time scale is 0.
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        // Z stays 1 because the clips drive X and Y alone; a zero there would never be restored by
        // them.
        if (!shown) panel.transform.localScale = new Vector3(0f, 0f, 1f);
        return animator;
    }

    /// <summary>
    /// Makes a quarter-second clip that plays once. X and Y share one curve, so the panel keeps its
    /// proportions while it grows or shrinks.
    /// </summary>
    private static AnimationClip Scale(string name, float from, float to)
    {
        var clip = new AnimationClip(name, 0.25f, loop: false);
        var curve = new AnimationCurve(new Keyframe(0f, from), new Keyframe(0.25f, to));
        // The empty path means the object that carries the animator, not one of its children.
        clip.SetCurve("", ClipProperty.ScaleX, curve);
        clip.SetCurve("", ClipProperty.ScaleY, curve);
        return clip;
    }

    // ---- the continue offer ----

    private static void Revive(DurarOdiUIManager ui, DurarOdiGameManager game)
    {
        // Dialog returns the card that the contents go into, and the out value is the panel to
        // show and hide.
        var card = UiKit.Dialog("Revive UI", 30, "Continue?", Palette.Orange, new Vector2(880f, 1000f), null, out var panel);
        ui.reviveUI = panel;
        UiKit.Line(card, "Your ship was hit! Fly on with your score?", -200f);
        var ringBack = UiKit.Image("Countdown Back", card, "ButtonRound", Color.Hex(0xFFE3EE));
        ringBack.raycastTarget = false;
        ringBack.rectTransform.At(s_top, new Vector2(0f, -430f), new Vector2(240f, 240f));
        var ring = UiKit.Image("Countdown Fill", ringBack.rectTransform, "ButtonRoundOrange", Color.White);
        ring.raycastTarget = false;
        // fillMethod takes effect on a Filled image. The UI manager can then sweep the ring
        // through fillAmount, 1 being full and 0 empty, and the pale disc behind shows where it
        // has gone.
        ring.type = ImageType.Filled;
        ring.fillMethod = FillMethod.Radial360;
        ring.rectTransform.Stretch();
        ui.reviveCoverImg = ring;
        UiKit.Picture("Ship", ringBack.rectTransform, SpaceShooterArt.ShipSprite(0), s_middle, Vector2.Zero, new Vector2(110f, 110f));

        // Both ways to continue go to the game manager, while the refusal goes to the UI manager.
        UiKit.PillButton("Watch Button", card, "ButtonRectGreen", "IconPlay", "Watch", 52, game.LoadRewardedAdToRevive)
            .At(s_bottom, new Vector2(-200f, 270f), new Vector2(360f, 130f));
        // The price is written once, as the scene is built, so a later change of coinCostToRevive
        // would not reach this label. The invariant culture keeps its form the same whatever the
        // device's language.
        UiKit.PillButton("Coins Revive Button", card, "ButtonRectBlue", "Coin",
            game.coinCostToRevive.ToString(System.Globalization.CultureInfo.InvariantCulture), 52, game.PayCoinToRevive)
            .At(s_bottom, new Vector2(200f, 270f), new Vector2(360f, 130f));
        UiKit.Button("Skip Button", card, "ButtonRectRed", "No thanks", 44, ui.SkipBtn)
            .At(s_bottom, new Vector2(0f, 100f), new Vector2(380f, 110f));
    }

    // ---- the level-passed card ----

    private static void LevelPassed(DurarOdiUIManager ui, DurarOdiGameManager game, AssetRegistry assets)
    {
        var card = UiKit.Dialog("Level Passed UI", 31, "Level cleared!", Palette.Pink, new Vector2(900f, 1280f), null, out var panel);
        // Both managers get the same panel, so either of them can show or hide it.
        ui.levelPassedUI = panel;
        game.LevelPassedUI = panel;
        var colour = assets.Get(AssetKeys.CatColor).Value;
        SpaceShooterUi.CatPilot(card, string.IsNullOrEmpty(colour) ? "Beyaz" : colour, s_top, new Vector2(-250f, -250f), 230f);

        UiKit.Label("Level Caption", card, "LEVEL", 40, Palette.Muted).rectTransform.At(s_top, new Vector2(110f, -190f), new Vector2(300f, 60f));
        game.LevelNumberTxt = UiKit.Label("Level Number", card, "1", 120, Color.Hex(Palette.HotPink));
        game.LevelNumberTxt.rectTransform.At(s_top, new Vector2(110f, -290f), new Vector2(300f, 140f));

        // Row returns the value text alone, which is what the game manager writes to. The rows
        // step down by 110 and are 90 high, leaving 20 between them; the time row at -800
        // continues the step.
        game.PassScore = Row(card, "Score", "Star", -470f);
        game.CoinCollected = Row(card, "Coins Collected", "Coin", -580f);
        game.PassCoin = Row(card, "Coin Balance", "Coin", -690f);
        // Built by hand rather than with Row, since it needs two values around a colon.
        var time = UiKit.Rect("Time", card).At(s_top, new Vector2(0f, -800f), new Vector2(700f, 90f));
        UiKit.Picture("Icon", time, "IconClock", new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(76f, 76f));
        UiKit.Label("Name", time, "Time", 44, Palette.Muted, TextAnchor.MiddleLeft).rectTransform.Stretch(110f, 0f, 300f, 0f);
        game.PassMinute = UiKit.Label("Minutes", time, "00", 48, Palette.Ink, TextAnchor.MiddleRight);
        // In the 700 wide row the minutes span 380 to 530, the colon 530 to 550 and the seconds
        // 550 to 640. The three insets depend on each other and on the row's width.
        game.PassMinute.rectTransform.Stretch(380f, 0f, 170f, 0f);
        UiKit.Label("Colon", time, ":", 48, Palette.Ink).rectTransform.Stretch(530f, 0f, 150f, 0f);
        game.PassSecond = UiKit.Label("Seconds", time, "00", 48, Palette.Ink, TextAnchor.MiddleLeft);
        // As close after the colon as the minutes are before it.
        game.PassSecond.rectTransform.Stretch(550f, 0f, 60f, 0f);

        ui.DoubleCoinBtn = UiKit.PillButton("Double Coins Button", card, "ButtonRectBlue", "IconPlay", "2x coins", 46, game.LoadRewardedAdTo2XCoin)
            .At(s_bottom, new Vector2(0f, 300f), new Vector2(460f, 130f));
        // The two lower buttons stand 400 apart and are 360 wide, so 40 is left between them.
        UiKit.PillButton("Next Level Button", card, "ButtonRectGreen", "IconPlay", "Next", 52, game.NextLevel)
            .At(s_bottom, new Vector2(200f, 120f), new Vector2(360f, 140f));
        UiKit.PillButton("Menu Button", card, "ButtonRectOrange", "IconHome", "Menu", 52, game.BackHome)
            .At(s_bottom, new Vector2(-200f, 120f), new Vector2(360f, 140f));
    }

    /// <summary>
    /// The name serves both as the object's name and as the caption on screen, so changing it
    /// changes what the player reads.
    /// </summary>
    private static Text Row(RectTransform card, string name, string icon, float y)
    {
        var row = UiKit.Rect(name, card).At(s_top, new Vector2(0f, y), new Vector2(700f, 90f));
        UiKit.Picture("Icon", row, icon, new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(76f, 76f));
        UiKit.Label("Name", row, name, 44, Palette.Muted, TextAnchor.MiddleLeft).rectTransform.Stretch(110f, 0f, 250f, 0f);
        var value = UiKit.Label("Value", row, "0", 52, Palette.Ink, TextAnchor.MiddleRight);
        // The value spans 400 to 660 of the row and the caption 110 to 450. They share 50 units,
        // and their opposite alignments keep short texts apart.
        value.rectTransform.Stretch(400f, 0f, 40f, 0f);
        return value;
    }

    // ---- the daily gift's count-up ----

    private static void GiftCountUp(DurarOdiUIManager ui)
    {
        var canvas = UiKit.Canvas("Gift Count Up", 35);
        UiKit.Backdrop(canvas);
        // The order of creation is the order of drawing: backdrop, sunburst, then card. The burst
        // is 1300 wide and the card 760, so 270 of the rays shows on each side.
        var burst = UiKit.Image("Sunburst", canvas, SpaceShooterArt.Sunburst, Color.White);
        burst.raycastTarget = false;
        burst.rectTransform.At(s_middle, new Vector2(0f, 0f), new Vector2(1300f, 1300f));
        var card = UiKit.Card("Card", canvas);
        card.rectTransform.At(s_middle, Vector2.Zero, new Vector2(760f, 760f));
        UiKit.Header(card.rectTransform, "Daily gift!", Palette.Gold);
        UiKit.Picture("Coin", card.rectTransform, "Coin", s_middle, new Vector2(0f, 70f), new Vector2(280f, 280f));
        var count = UiKit.Label("Count", card.rectTransform, "0", 140, Color.Hex(Palette.HotPink));
        count.rectTransform.At(s_middle, new Vector2(0f, -200f), new Vector2(600f, 170f));
        // The UI manager is given this controller rather than the canvas, and the controller holds
        // the burst and the number it counts up.
        var control = canvas.gameObject.AddComponent<DurarOdiRewardedCoinsController>();
        control.sunbrust = burst.gameObject;
        control.coinTxt = count;
        ui.rewardCoinsControl = control;
    }
}
