/*
 * Puts together the page where a player picks a level or switches to endless play. Build lays out
 * the fixed parts, then a masked scroll view with a grid in it, and hands the page controller what
 * it needs to work on that grid: the level count, a button template, the layout group, the scroll
 * view and its content. ShippedLevels supplies the count, and LevelButton supplies one hidden
 * template instead of a button per level.
 */
using Game.Content;
using Game.Content.Ui;

namespace Game.Arcade.BrickBreaker.Content;

/// <summary>
/// The level page: the game's title, the two modes, and a scrolling grid of numbered level buttons, with the way home.
/// </summary>
public static class TilesmashLevelsScene
{
    public static void Build()
    {
        var assets = EngineHost.Current.assets;
        SceneSetup.World(Color.Hex(0xFFCFB5));
        var back = new GameObject("Backdrop").AddComponent<SpriteRenderer>();
        back.sprite = SpriteKit.Get(TilesmashArt.Backdrop);
        back.transform.localScale = new Vector3(1.2f, 1.2f, 1f);

        var safe = UiKit.Screen("Levels Canvas");
        var page = safe.gameObject.AddComponent<TilesmashLevelsPageController>();
        page.adsManager = assets.Get(AssetKeys.AdsManager);
        page.gameLevelsNumber = ShippedLevels();
        var menu = safe.gameObject.AddComponent<TilesmashMenuController>();
        var start = safe.gameObject.AddComponent<TilesmashStartGame>();

        UiKit.IconButton("Home Button", safe, "ButtonRoundBlue", "IconHome", "", page.LoadRoomGame)
            .At(new Vector2(0f, 1f), new Vector2(100f, -100f), new Vector2(140f, 140f));
        UiKit.Counter(safe, "Diamonds", "Diamond", assets.Get(AssetKeys.Diamond), new Vector2(1f, 1f), new Vector2(-170f, -100f));
        UiKit.Picture("Title", safe, TilesmashArt.Title, new Vector2(0.5f, 1f), new Vector2(0f, -300f), new Vector2(900f, 325f));

        // The two modes: the levels (this page) and the endless game.
        UiKit.PillButton("Levels Mode Button", safe, "ButtonRectGreen", "IconGames", "Levels", 48, menu.SelectLevelMode)
            .At(new Vector2(0.5f, 1f), new Vector2(-215f, -540f), new Vector2(400f, 130f));
        UiKit.PillButton("Endless Mode Button", safe, "ButtonRectBlue", TilesmashArt.IconEndless, "Endless", 48, start.start)
            .At(new Vector2(0.5f, 1f), new Vector2(215f, -540f), new Vector2(400f, 130f));

        var card = UiKit.Card("Level Card", safe);
        card.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -1150f), new Vector2(980f, 840f));
        var header = UiKit.Header(card.rectTransform, "Pick a level", Palette.Orange);

        var panel = UiKit.Rect("Scroll", card.rectTransform);
        panel.Stretch(30f, 40f, 30f, 130f);
        var view = UiKit.Rect("Viewport", panel);
        view.Stretch();
        view.gameObject.AddComponent<RectMask2D>();
        // The clear image shows nothing, but it gives the viewport a graphic for drags to land on
        // in the gaps between buttons.
        view.gameObject.AddComponent<Image>().color = Color.Clear;
        var scroll = panel.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = view;
        scroll.horizontal = false;
        scroll.movementType = MovementType.Elastic;

        var grid = UiKit.Rect("Grid", view);
        // Anchored across the top edge with its pivot there too, so the grid grows downwards as
        // rows are added.
        grid.Set(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 100f));
        var g = grid.gameObject.AddComponent<GridLayoutGroup>();
        // The 980 wide card less 30 on each side leaves 920, which fits five columns: 5 x 170 + 4
        // x 10 = 890, while six would need 1070.
        g.cellSize = new Vector2(170f, 190f);
        g.spacing = new Vector2(10f, 26f);
        g.padding = new RectOffset { top = 20, bottom = 40 };
        g.childAlignment = TextAnchor.UpperCenter;
        // Replaces the starting height of 100 with what the rows need. Twelve visible buttons make
        // three rows: 20 + 3 x 190 + 2 x 26 + 40 = 682.
        grid.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        scroll.content = grid;

        page.buttonTemplate = LevelButton(grid);
        page.gridGroup = g;
        page.scrollRect = scroll;
        page.contentPanel = grid;
    }

    /// <summary>How many levels ship with both their files: the grid offers those and no more.</summary>
    public static int ShippedLevels()
    {
        // Counts up from level 1 and stops at the first gap: with levels 1, 2 and 4 present the
        // result is 2, and with no level 1 it is 0.
        int n = 0;
        while (TilesmashLevelsPageController.LevelExists(n + 1)) n++;
        return n;
    }

    private static Button LevelButton(RectTransform grid)
    {
        var img = UiKit.Image("Level Button", grid, TilesmashArt.Blue, Color.White);
        img.preserveAspect = true;
        var b = img.gameObject.AddComponent<Button>();
        b.targetGraphic = img;
        b.pressedScale = 0.92f;
        var rt = img.rectTransform;
        rt.sizeDelta = new Vector2(170f, 190f);
        var number = UiKit.Caption("Number", rt, "1", 70, 30);
        number.rectTransform.Stretch(10f, 20f, 10f, 30f);
        var lockIcon = UiKit.Picture("Lock", rt, "Lock", new Vector2(0.5f, 0.5f), new Vector2(0f, -6f), new Vector2(96f, 96f));
        // The lock is hidden twice, by zero alpha and by being inactive, so showing it takes both
        // changes.
        lockIcon.color = new Color(1f, 1f, 1f, 0f);
        lockIcon.gameObject.SetActive(false);
        var button = img.gameObject.AddComponent<TilesmashLevelButton>();
        button.myIcon = lockIcon;
        button.myText = number;
        // This component and the level button share the same number label, so a change to its text
        // or colour by either shows in both.
        var look = img.gameObject.AddComponent<TilesmashSpriteMaager>();
        look.brickHealthText = number;
        look.rend = img;
        // Left inactive so that the template itself takes no cell in the grid; a copy has to be
        // activated to be seen.
        img.gameObject.SetActive(false);
        return b;
    }
}
