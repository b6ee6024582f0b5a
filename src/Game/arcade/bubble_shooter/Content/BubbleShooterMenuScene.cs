/*
 * Builds the menu scene and connects its buttons to a BubbleShooterMenuManager. Build creates the
 * manager first, then the background, and puts everything else inside a safe area that fits the
 * screen's usable part. MenuButton and Settings are helpers that add the play buttons and the
 * settings dialog, and Row makes one switch for that dialog. Button actions go to the manager,
 * except opening and closing the settings, which switch the dialog's root on and off directly.
 */
using Game.Content;
using Game.Content.Ui;

namespace Game.Arcade.BubbleShooter.Content;

/// <summary>The bubble shooter's menu: its title and cat, staged or endless play, diamonds for a video, the way home.</summary>
public static class BubbleShooterMenuScene
{
    public const string StagesButton = "Stages Button";
    public const string EndlessButton = "Endless Button";
    public const string HomeButton = "Home Button";
    public const string DiamondsButton = "Diamonds Button";
    public const string SettingsButton = "Settings Button";

    public static void Build()
    {
        var assets = EngineHost.Current.assets;
        var cam = SceneSetup.World(Color.Hex(0xD8E8FF));
        cam.gameObject.AddComponent<BubbleShooterFading>().fadeOutTexture = SpriteKit.Get(BubbleShooterArt.Fade);

        var manager = new GameObject("Menu Manager").AddComponent<BubbleShooterMenuManager>();
        manager.adsManager = assets.Get(AssetKeys.AdsManager);
        manager.actionManager = assets.Get(AssetKeys.ActionManager);
        manager.diamond = assets.Get(AssetKeys.Diamond);
        manager.click = BubbleShooterSounds.Clip(BubbleShooterSounds.Click);

        var canvas = UiKit.Canvas("Canvas", 0);
        var bg = UiKit.Image("Background", canvas, BubbleShooterArt.Background, Color.White);
        // The backdrop takes no pointer input, so it cannot catch presses.
        bg.raycastTarget = false;
        bg.rectTransform.Stretch();
        var safe = UiKit.Rect("Safe Area", canvas);
        safe.Stretch();
        safe.gameObject.AddComponent<SafeAreaFitter>();

        UiKit.Picture("Title", safe, BubbleShooterArt.Title, new Vector2(0.5f, 1f), new Vector2(0f, -380f), new Vector2(900f, 330f));
        // The cat with a ring of bubbles round it.
        UiKit.Picture("Cat", safe, BubbleShooterArt.Cat, new Vector2(0.5f, 0.5f), new Vector2(0f, 130f), new Vector2(440f, 414f));
        var colours = BubbleShooterArt.Colours;
        for (int i = 0; i < colours.Length; i++)
        {
            // Spreads the bubbles evenly from 18 to 162 degrees, an arc over the cat from right to
            // left. The first lies at about (314, 243) and the last mirrors it at (-314, 243). At
            // least two colours are needed, since one would divide zero by zero and give no valid
            // position.
            float a = MathF.PI * (0.1f + 0.8f * i / (colours.Length - 1));
            var at = new Vector2(MathF.Cos(a) * 330f, 150f + MathF.Sin(a) * 300f);
            UiKit.Picture("Bubble " + colours[i], safe, BubbleShooterArt.Bubble(colours[i]), new Vector2(0.5f, 0.5f), at, new Vector2(130f, 130f));
        }

        // The two buttons are 160 high and 180 apart, which leaves a gap of 20 between them.
        MenuButton(safe, StagesButton, "ButtonRectGreen", "Stages", -300f, manager.PuzzleBtn, manager);
        MenuButton(safe, EndlessButton, "ButtonRectOrange", "Endless", -480f, manager.EndlessBtn, manager);

        var home = UiKit.BackButton(safe, manager.ReturnMainGame, HomeButton);
        home.onClick.AddListener(manager.ClickBtn);
        UiKit.Counter(safe, "Diamonds", "Diamond", assets.Get(AssetKeys.Diamond), new Vector2(1f, 1f), new Vector2(-280f, -100f));
        var more = UiKit.IconButton(DiamondsButton, safe, "ButtonRoundGreen", "IconPlay", "", manager.BuyDiamonds)
            .At(new Vector2(1f, 1f), new Vector2(-75f, -100f), new Vector2(110f, 110f));
        // The kit's icon is sized for its larger round buttons; on this small one it keeps inside the ring.
        more.transform.Find("Icon")!.GetComponent<RectTransform>()!.sizeDelta = new Vector2(70f, 70f);
        more.onClick.AddListener(manager.ClickBtn);
        Settings(safe, manager);

        // The amount is fixed text and is not read from the manager, so it must be changed by hand
        // if the reward for BuyDiamonds changes.
        var hint = UiKit.Label("Diamonds Hint", safe, "+2", 34, Palette.White);
        hint.rectTransform.At(new Vector2(1f, 1f), new Vector2(-75f, -180f), new Vector2(120f, 44f));
        hint.gameObject.AddComponent<Outline>().effectColor = Palette.CaptionOutline;
    }

    /// <summary>The settings cover and card: the music and sound switches, opened by the gear at the top.</summary>
    private static void Settings(RectTransform safe, BubbleShooterMenuManager manager)
    {
        // The close handler captures this variable before Dialog has filled it in. The first value
        // only satisfies the compiler; the handler reads the variable when it is pressed, by which
        // time it holds the dialog's root.
        GameObject root = null!;
        var card = UiKit.Dialog("Settings Pannel", 40, "Settings", Palette.Blue, new Vector2(820f, 640f), () => root.SetActive(false), out root);
        // The manager gets both the root, which holds the whole dialog, and the card inside it.
        manager.settingsBack = root;
        manager.settingsPannel = card.gameObject;
        // Row only lays out the switch; the component added here ties it to music or sound.
        Row(card, "Music", "IconMusic", -220f).gameObject.AddComponent<Shell.MusicToggle>();
        Row(card, "Sound", "IconSound", -420f).gameObject.AddComponent<Shell.SoundToggle>();
        var open = UiKit.IconButton(SettingsButton, safe, "ButtonRoundOrange", "IconSettings", "", () => root.SetActive(true))
            .At(new Vector2(0f, 1f), new Vector2(260f, -100f), new Vector2(120f, 120f));
        open.onClick.AddListener(manager.ClickBtn);
    }

    /// <summary>
    /// Builds one captioned switch, with y measured from the card's top edge, and returns the
    /// toggle so that the caller can attach its behaviour to the same object.
    /// </summary>
    private static Toggle Row(RectTransform card, string caption, string icon, float y)
    {
        var toggle = UiKit.ToggleRow(caption + " Row", card, caption, 56, true)
            .At(new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(700f, 150f));
        var row = toggle.GetComponent<RectTransform>()!;
        // Insets the caption within the row so that it keeps clear of the icon placed at the left
        // edge.
        row.Find("Label")!.GetComponent<RectTransform>()!.Stretch(160f, 0f, 200f, 0f);
        UiKit.Picture("Icon", row, icon, new Vector2(0f, 0.5f), new Vector2(65f, 0f), new Vector2(90f, 90f));
        return toggle;
    }

    /// <summary>
    /// Adds a large centred button that runs onClick and also the manager's ClickBtn, so callers
    /// pass only the button's own action. A negative y puts it below the middle of the screen.
    /// </summary>
    private static void MenuButton(RectTransform parent, string name, string sprite, string caption, float y, Action onClick, BubbleShooterMenuManager manager)
    {
        var b = UiKit.Button(name, parent, sprite, caption, 64, onClick).At(new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(560f, 160f));
        b.onClick.AddListener(manager.ClickBtn);
    }
}
