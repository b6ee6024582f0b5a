/*
 * Builds the map scene's objects in code and wires them to one BubbleShooterMapManager. Build
 * creates the manager first, because the stage buttons, the top bar and the play panel all bind
 * its methods as click handlers. It then fills a tall scrolling content with tiles, paw prints,
 * stage buttons and the marker, and last adds the top bar and play panel outside the scroll.
 * TopBar and PlayPanel also write to the manager's fields, handing it the texts, stars and panel
 * they make. Heights come from BubbleShooterMapLayout and sideways positions from
 * BubbleShooterArt.PathX.
 */
using Game.Content;
using Game.Content.Ui;

namespace Game.Arcade.BubbleShooter.Content;

/// <summary>
/// The map of the 200 stages: a long meadow with a winding path, a stage button at each bend, the marker on the next
/// stage, the top bar (the way back, the map's coins, diamonds) and the play panel.
/// </summary>
public static class BubbleShooterMapScene
{
    /// <summary>
    /// These are the object names of the buttons, so code that looks a button up by name should use
    /// the constants.
    /// </summary>
    public const string BackButton = "BackBtn";
    public const string PlayButton = "Play Button";
    public const string CloseButton = "Close Play Button";

    /// <summary>A button at height Y of the map lies this far below the content's centre.</summary>
    public const float ContentCentre = 23300f;
    /// <summary>
    /// Centred on ContentCentre, this covers map heights from 23300 - 25750 = -2450 up to 49050. A
    /// stage placed outside that range would lie beyond the scrollable area.
    /// </summary>
    public const float ContentHeight = 51500f;
    public const float TileHeight = 1920f;

    /// <summary>
    /// Stage 12 becomes "Stage 12"; StageButton names its object through this method, so lookups
    /// that use it stay in step.
    /// </summary>
    public static string StageButtonName(int stage) => "Stage " + stage;

    public static void Build()
    {
        var assets = EngineHost.Current.assets;
        var cam = SceneSetup.World(Color.Hex(0xB5E6A0));
        cam.gameObject.AddComponent<BubbleShooterFading>().fadeOutTexture = SpriteKit.Get(BubbleShooterArt.Fade);

        var music = new GameObject(BubbleShooterKeys.BackgroundMusic).AddComponent<AudioSource>();
        music.clip = BubbleShooterSounds.Clip(BubbleShooterSounds.Music);
        music.loop = true;
        music.volume = 0.45f;

        var manager = new GameObject("Map Manager").AddComponent<BubbleShooterMapManager>();
        // This source has no clip of its own, and playOnAwake is off so that it does not start
        // with the scene.
        manager.gameObject.AddComponent<AudioSource>().playOnAwake = false;
        manager.adsManager = assets.Get(AssetKeys.AdsManager);
        manager.actionManager = assets.Get(AssetKeys.ActionManager);
        manager.diamond = assets.Get(AssetKeys.Diamond);
        manager.click = BubbleShooterSounds.Clip(BubbleShooterSounds.Click);
        new GameObject("Map Editor").AddComponent<BubbleShooterMapEditorBase>();

        var canvas = UiKit.Canvas(BubbleShooterKeys.Canvas, 0);
        var viewport = UiKit.Rect("Viewport", canvas);
        viewport.Stretch();
        var content = UiKit.Rect(BubbleShooterKeys.Content, viewport);
        // Anchoring at the centre makes every child offset relative to the middle of the content,
        // which is why each map height below has ContentCentre subtracted.
        content.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1080f, ContentHeight));
        var scroll = viewport.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.viewport = viewport;
        scroll.horizontal = false;
        scroll.movementType = MovementType.Clamped;
        // The viewport takes the drags that scroll the map.
        var catcher = viewport.gameObject.AddComponent<Image>();
        catcher.color = Color.Hex(0xB5E6A0);

        // Tile k spans heights k * 1920 to (k + 1) * 1920, so -2 to 25 covers -3840 to 49920, a
        // little more than the content at both ends. A change to ContentHeight or TileHeight needs
        // this range checked again.
        for (int k = -2; k <= 25; k++)
        {
            var tile = UiKit.Image("Map Tile " + k, content, BubbleShooterArt.MapTile, Color.White);
            // Tiles ignore the pointer, which leaves presses on open ground to the viewport's
            // image.
            tile.raycastTarget = false;
            tile.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(0f, k * TileHeight + TileHeight / 2f - ContentCentre), new Vector2(1080f, TileHeight));
        }

        // The list is zero-based while stages count from 1, so stage n reads layout[n - 1]; it
        // needs an entry for each of the StageCount stages.
        var layout = BubbleShooterMapLayout.ButtonPositionYValues;
        // Paw prints lead from each stage to the next.
        for (int n = 1; n < BubbleShooterKeys.StageCount; n++)
        {
            var from = new Vector2(BubbleShooterArt.PathX(n), layout[n - 1] - ContentCentre);
            var to = new Vector2(BubbleShooterArt.PathX(n + 1), layout[n] - ContentCentre);
            // Stages closer than 200 units get no prints, as there is little room between two
            // buttons 170 wide.
            if (Vector2.Distance(from, to) < 200f) continue;
            // Dividing by 3 puts the two prints at one third and two thirds of the way, clear of
            // both ends.
            for (int k = 1; k <= 2; k++)
            {
                var paw = UiKit.Picture("Paw " + n + "." + k, content, BubbleShooterArt.Paw, new Vector2(0.5f, 0.5f), Vector2.Lerp(from, to, k / 3f), new Vector2(48f, 42f));
                paw.color = Color.Hex(0xFFFFFF, 0.8f);
            }
        }
        for (int n = 1; n <= BubbleShooterKeys.StageCount; n++) StageButton(content, manager, n, layout[n - 1]);

        // The marker is only created here, at the content's centre; no stage position is chosen
        // for it in this method.
        var marker = UiKit.Picture(BubbleShooterKeys.YouPositionOnMap, content, BubbleShooterArt.Marker, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120f, 141f));
        marker.gameObject.AddComponent<BubbleShooterBob>();

        TopBar(canvas, manager, assets);
        PlayPanel(manager);
    }

    /// <summary>
    /// Makes one stage button, with n counting from 1 and y as the raw map height. Pressing it
    /// passes the stage number to the manager's PlayPannel, which is how the shared panel learns
    /// its stage.
    /// </summary>
    private static void StageButton(RectTransform content, BubbleShooterMapManager manager, int n, int y)
    {
        var img = UiKit.Image(StageButtonName(n), content, BubbleShooterArt.TabGray, Color.White);
        img.preserveAspect = true;
        img.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(BubbleShooterArt.PathX(n), y - ContentCentre), new Vector2(170f, 170f));
        var button = img.gameObject.AddComponent<Button>();
        button.targetGraphic = img;
        button.pressedScale = 0.92f;
        var colors = button.colors;
        // A white disabled tint leaves the sprite's own colours unchanged when the button is not
        // interactable. The colours are copied out, changed and assigned back as a whole.
        colors.disabledColor = Color.White;
        button.colors = colors;
        int stage = n;
        button.onClick.AddListener(() => manager.PlayPannel(stage));
        button.onClick.AddListener(manager.ClickBtn);

        // Children in the order the button reads them: the digits, then the three stars.
        string digits = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        float width = 44f;
        for (int i = 0; i < digits.Length; i++)
        {
            // Centres the row of digits on the button: one digit sits at 0, two at -22 and 22,
            // three at -44, 0 and 44.
            float x = (i - (digits.Length - 1) / 2f) * width;
            UiKit.Picture("Digit " + (i + 1), img.rectTransform, BubbleShooterArt.Digit(digits[i] - '0'), new Vector2(0.5f, 0.5f), new Vector2(x, 4f), new Vector2(54f, 74f));
        }
        for (int s = 0; s < 3; s++)
        {
            // The stars stand 46 apart along the bottom edge, with the middle one 8 units lower
            // than its neighbours.
            UiKit.Picture("Star " + (s + 1), img.rectTransform, "Star", new Vector2(0.5f, 0f), new Vector2((s - 1) * 46f, s == 1 ? -6f : 2f), new Vector2(54f, 54f));
        }
        // Added after the digits and stars so that the children it reads already exist.
        var info = img.gameObject.AddComponent<BubbleShooterStageInfo>();
        info.stageNumber = n;
    }

    private static void TopBar(RectTransform canvas, BubbleShooterMapManager manager, AssetRegistry assets)
    {
        var safe = UiKit.Rect("Safe Area", canvas);
        safe.Stretch();
        safe.gameObject.AddComponent<SafeAreaFitter>();
        var back = UiKit.BackButton(safe, manager.BackBtn, BackButton);
        back.onClick.AddListener(manager.ClickBtn);
        // The manager keeps this text so that it can show the map's coins; the diamond counter is
        // instead given the diamond asset directly.
        manager.coinsText = UiKit.CounterPill(safe, "Map Coins", "Coin", new Vector2(0.5f, 1f), new Vector2(-60f, -100f), 240f);
        UiKit.Counter(safe, "Diamonds", "Diamond", assets.Get(AssetKeys.Diamond), new Vector2(1f, 1f), new Vector2(-280f, -100f));
        var more = UiKit.IconButton("Diamonds Button", safe, "ButtonRoundGreen", "IconPlay", "", manager.BuyDiamonds)
            .At(new Vector2(1f, 1f), new Vector2(-75f, -100f), new Vector2(110f, 110f));
        // The kit's icon is sized for its larger round buttons; on this small one it keeps inside the ring.
        more.transform.Find("Icon")!.GetComponent<RectTransform>()!.sizeDelta = new Vector2(70f, 70f);
        more.onClick.AddListener(manager.ClickBtn);
    }

    /// <summary>
    /// Builds the single dialog shared by all stages. The "1" is a starting text, and the manager
    /// receives the number label and stars so that it can change them for the chosen stage.
    /// </summary>
    private static void PlayPanel(BubbleShooterMapManager manager)
    {
        var card = UiKit.Dialog("Play Pannel", 50, "Stage", Palette.Blue, new Vector2(800f, 900f), manager.PlayPannelClose, out var root);
        var number = UiKit.Label("Stage Number", card, "1", 150, Color.Hex(Palette.Blue));
        number.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -240f), new Vector2(600f, 180f));
        number.gameObject.AddComponent<Outline>().effectColor = Color.Hex(0xFFFFFF, 0.9f);
        manager.playLevelText = number;
        var stars = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            var slot = UiKit.Picture("Star Slot " + (i + 1), card, "Star", new Vector2(0.5f, 1f), new Vector2((i - 1) * 180f, i == 1 ? -470f : -450f), new Vector2(150f, 150f));
            // The faint slot stays behind as an empty place when its star is hidden, because only
            // the star on top is handed to the manager.
            slot.color = Color.Hex(0x8A7A86, 0.3f);
            var star = UiKit.Picture("Star " + (i + 1), slot.rectTransform, "Star", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150f, 150f));
            stars[i] = star.gameObject;
        }
        (manager.star1, manager.star2, manager.star3) = (stars[0], stars[1], stars[2]);
        var play = UiKit.PillButton(PlayButton, card, "ButtonRectGreen", "IconPlay", "Play", 60, manager.OpenStage)
            .At(new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(460f, 150f));
        play.onClick.AddListener(manager.ClickBtn);
        // The dialog makes its close button under the name "Close Button", so it has to be found
        // by that name before it is renamed.
        card.Find("Close Button")!.name = CloseButton;
        manager.playBack = root;

        // The panel component sits on an object of its own and points at the card, so it does not
        // depend on the card being active.
        var holder = new GameObject("Play Flag");
        var panel = holder.AddComponent<BubbleShooterPanel>();
        panel.flag = "play";
        panel.target = card.gameObject;
        panel.pop = card;
        manager.playPannel = panel;
    }
}
