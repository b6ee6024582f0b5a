using Game.Core;
using Game.Shell;

namespace Game.Content;

/// <summary>
/// The hub, "RoomGame": the game room with the cat, the coin and diamond counters, the five need bars, the room and
/// store buttons, the mini-games panel and the quit panel that the back key offers.
/// </summary>
public static class RoomGameScene
{
    /// <summary>The twelve mini-games of the panel: caption, button colour and the hub's handler.</summary>
    private static readonly (string Caption, string Sprite, Func<ButtonControl, Action> Handler)[] s_games =
    [
        ("Food Slice", "ButtonRectOrange", c => c.FoodNinjaGame),
        ("Falling Stars", "ButtonRectBlue", c => c.FallingStarGame),
        ("Bouncing Cat", "ButtonRectGreen", c => c.BouncingGame),
        ("Colour Circle", "ButtonRect", c => c.ColorCircleGame),
        ("Zip-Zip Jump", "ButtonRectOrange", c => c.ZipZipGame),
        ("Memory Cards", "ButtonRectBlue", c => c.MemoryGame),
        ("Bubble Cat", "ButtonRectGreen", c => c.BubbleCatGame),
        ("Space Shooter", "ButtonRect", c => c.DurarOdiGame),
        ("Tilesmash", "ButtonRectOrange", c => c.TilesmashGame),
        ("Fizzbloom", "ButtonRectBlue", c => c.PlimsyCatGame),
        ("Wobbleton", "ButtonRectGreen", c => c.WobbletonGame),
        ("Otterpop", "ButtonRect", c => c.OtterguardGame),
    ];

    public static void Build()
    {
        var assets = EngineHost.Current.assets;
        SoundKit.AddAudioManager();
        HubUi.EventSystem();
        World();
        new GameObject("Scene Memory").AddComponent<PreviousScene>();
        // The promotion panel, the daily gift, rate-us and the update notice; the panel marks the first run.
        Scenes.Services.HubServicePanels.AddTo();

        var control = new GameObject("ButtonControl").AddComponent<ButtonControl>();

        var hud = HubUi.Canvas("HUD", 0);
        var safe = HubUi.Rect("Safe Area", hud);
        safe.Stretch();
        var top = HubUi.Rect("Top", safe);
        top.Stretch();
        Counters(top, assets);
        var settings = HubUi.IconButton("Settings Button", top, "ButtonRoundBlue", "IconSettings", "", control.LoadSettingsScene);
        settings.GetComponent<RectTransform>()!.At(new Vector2(1f, 1f), new Vector2(-90f, -95f), new Vector2(130f, 130f));
        var petShop = HubUi.IconButton("Pet Shop Button", top, "ButtonRoundOrange", "IconShop", "", control.RoomGamePetshopScene);
        petShop.GetComponent<RectTransform>()!.At(new Vector2(1f, 1f), new Vector2(-235f, -95f), new Vector2(130f, 130f));
        Needs(top, assets);
        Rooms(top, control);
        MainButtons(top, control);
        Scenes.VetCheckUpUi.Build(top, control, assets);
        safe.gameObject.AddComponent<CanvasHelper>();

        var games = GamesPanel(control);
        control.gamesPanel = games;
        var quit = QuitPanel(out var back);
        back.scenePanels = [games, quit];
        back.closeGamePanel = quit;
    }

    private static void World()
    {
        var cam = new GameObject("Main Camera");
        cam.tag = "MainCamera";
        cam.AddComponent<Camera>().backgroundColor = Color.Hex(0xF9CDB4);
        cam.transform.position = new Vector3(0f, 0f, -10f);

        var room = new GameObject("Room").AddComponent<SpriteRenderer>();
        room.sprite = SpriteKit.Get(HubArt.Room);
        room.sortingOrder = -10;

        // Standing on the rug, clear of the room buttons below.
        var cat = CatPrefab.Create(EngineHost.Current.assets, null, new Vector3(0f, -4.75f, 0f), sortingOrder: 5);
        cat.transform.localScale = new Vector3(0.85f, 0.85f, 1f);
    }

    private static void Counters(RectTransform parent, AssetRegistry assets)
    {
        Counter(parent, "Coins", "Coin", assets.Get<IntVariable>("coin"), new Vector2(195f, -95f));
        Counter(parent, "Diamonds", "Diamond", assets.Get<IntVariable>("diamond"), new Vector2(510f, -95f));
    }

    private static void Counter(RectTransform parent, string name, string icon, IntVariable value, Vector2 at)
    {
        var pill = HubUi.Card(name, parent);
        pill.color = HubUi.Cream;
        pill.raycastTarget = false;
        pill.rectTransform.At(new Vector2(0f, 1f), at, new Vector2(290f, 104f));
        HubUi.Picture("Icon", pill.rectTransform, icon, new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(86f, 86f));
        var amount = HubUi.Label("Amount", pill.rectTransform, "0", 50, HubUi.Ink, TextAnchor.MiddleRight);
        amount.rectTransform.Stretch(100f, 0f, 30f, 0f);
        var show = amount.gameObject.AddComponent<ShowVariable>();
        show.text = amount;
        show.variable = value;
    }

    private static void Needs(RectTransform parent, AssetRegistry assets)
    {
        var card = HubUi.Card("Needs", parent);
        card.color = HubUi.Cream.WithAlpha(0.92f);
        card.raycastTarget = false;
        card.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -258f), new Vector2(1020f, 150f));
        (string Icon, string Need, uint Color)[] needs =
        [
            (HubArt.Fish, "hungry", 0xFFA53A), (HubArt.Moon, "sleep", 0x8F76D6), ("Heart", "happy", 0xFF6F9C),
            (HubArt.Drop, "cleanCat", 0x4FA9F0), (HubArt.Paw, "toilet", 0x6CCB5F),
        ];
        for (int i = 0; i < needs.Length; i++)
        {
            var (icon, need, color) = needs[i];
            float x = -408f + i * 204f;
            HubUi.Picture(need + " Icon", card.rectTransform, icon, new Vector2(0.5f, 0.5f), new Vector2(x, 28f), new Vector2(70f, 70f));
            var back = HubUi.Image(need + " Bar", card.rectTransform, "ProgressBarBack", Color.White);
            back.raycastTarget = false;
            back.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(x, -38f), new Vector2(170f, 40f));
            var fill = HubUi.Image("Fill", back.rectTransform, HubArt.BarFill, Color.Hex(color));
            fill.raycastTarget = false;
            fill.type = ImageType.Filled;
            fill.fillMethod = FillMethod.Horizontal;
            fill.rectTransform.Stretch(6f, 6f, 6f, 6f);
            var bind = fill.gameObject.AddComponent<FloatToImageFill>();
            bind.image = fill;
            bind.variable = assets.Get<FloatVariable>(need);
        }
    }

    private static void Rooms(RectTransform parent, ButtonControl control)
    {
        (string Name, string Sprite, string Icon, Action Go)[] rooms =
        [
            ("Kitchen", "ButtonRoundOrange", HubArt.Fish, control.RoomKitchenScene),
            ("Bath", "ButtonRoundBlue", HubArt.Tub, control.RoomBathScene),
            ("Bedroom", "ButtonRound", HubArt.Moon, control.RoomBedScene),
            ("Toilet", "ButtonRoundGreen", HubArt.Paw, control.RoomToiletScene),
        ];
        for (int i = 0; i < rooms.Length; i++)
        {
            var (name, sprite, icon, go) = rooms[i];
            var b = HubUi.IconButton(name + " Button", parent, sprite, icon, name, go);
            b.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0f), new Vector2(-390f + i * 260f, 350f), new Vector2(150f, 150f));
        }
    }

    private static void MainButtons(RectTransform parent, ButtonControl control)
    {
        var shop = HubUi.Button("Store Button", parent, "ButtonRectBlue", "Store", 50, control.LoadStoreScene);
        shop.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0f), new Vector2(-345f, 115f), new Vector2(310f, 130f));
        var play = HubUi.Button("Games Button", parent, "ButtonRectGreen", "Play", 58, control.OpenGamePanel);
        play.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0f), new Vector2(0f, 115f), new Vector2(330f, 140f));
        var decorate = HubUi.Button("Decorate Button", parent, "ButtonRectOrange", "Decorate", 50, control.LoadRoomGameDesignStoreScene);
        decorate.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0f), new Vector2(345f, 115f), new Vector2(310f, 130f));
    }

    private static GameObject GamesPanel(ButtonControl control)
    {
        var canvas = HubUi.Canvas("Games Panel", 10);
        HubUi.Backdrop(canvas);
        var card = HubUi.Card("Card", canvas);
        card.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), new Vector2(980f, 1090f));
        var header = HubUi.Image("Header", card.rectTransform, "PanelHeader", Color.Hex(0xFF8FB8));
        header.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, 0f), new Vector2(600f, 130f));
        var title = HubUi.Label("Title", header.rectTransform, "Mini-games", 58, Color.White);
        title.rectTransform.Stretch(20f, 10f, 20f, 10f);
        title.gameObject.AddComponent<Outline>().effectColor = Color.Hex(0x3D3552, 0.8f);
        var close = HubUi.IconButton("Close Button", card.rectTransform, "ButtonRoundRed", "CloseCross", "", control.CloseGamePanel);
        close.GetComponent<RectTransform>()!.At(new Vector2(1f, 1f), new Vector2(-30f, -30f), new Vector2(110f, 110f));

        for (int i = 0; i < s_games.Length; i++)
        {
            var (caption, sprite, handler) = s_games[i];
            int col = i % 3, row = i / 3;
            var b = HubUi.Button(caption.Replace(" ", "", StringComparison.Ordinal) + " Button", card.rectTransform, sprite, caption, 38, handler(control));
            b.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 1f), new Vector2(-310f + col * 310f, -225f - row * 225f), new Vector2(290f, 185f));
        }
        canvas.gameObject.SetActive(false);
        return canvas.gameObject;
    }

    private static GameObject QuitPanel(out PhoneBackButtonController back)
    {
        var canvas = HubUi.Canvas("Quit Panel", 20);
        back = new GameObject("Back Key").AddComponent<PhoneBackButtonController>();
        HubUi.Backdrop(canvas);
        var card = HubUi.Card("Card", canvas);
        card.rectTransform.At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(820f, 420f));
        var text = HubUi.Label("Question", card.rectTransform, "Leave the game?", 56, HubUi.Ink);
        text.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -120f), new Vector2(740f, 120f));
        var panel = canvas.gameObject;
        var stay = HubUi.Button("Stay Button", card.rectTransform, "ButtonRectGreen", "Stay", 48, () => panel.SetActive(false));
        stay.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0f), new Vector2(-185f, 110f), new Vector2(320f, 130f));
        var quit = HubUi.Button("Quit Button", card.rectTransform, "ButtonRectRed", "Quit", 48, back.CloseGame);
        quit.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0f), new Vector2(185f, 110f), new Vector2(320f, 130f));
        panel.SetActive(false);
        return panel;
    }
}
