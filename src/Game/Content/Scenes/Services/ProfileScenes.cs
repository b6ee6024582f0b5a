using System.Globalization;
using Game.Core;
using Game.Services;
using static Game.Content.Scenes.Services.ServiceUi;

namespace Game.Content.Scenes.Services;

/// <summary>The profile screen and the screens it leads to: leaderboard, achievements, sponsors, the level list.</summary>
public static class ProfileScenes
{
    private static T Asset<T>(string name) where T : DataAsset => EngineHost.Current.assets.Get<T>(name);

    public static void BuildProfile()
    {
        var screen = Screen("Profile Canvas");
        var profile = screen.gameObject.AddComponent<ProfileController>();
        // The profile is reached from the hub; it remembers itself so its sub-screens find their way back.
        new GameObject("Scene Memory").AddComponent<Game.Shell.PreviousScene>();
        TitleBar(screen, "Profile").onClick.AddListener(profile.LoadRoomGameScene);
        HomeButton(screen).onClick.AddListener(profile.LoadRoomGameScene);

        // The pet's card: avatar, name, level, e-mail, rank and renaming.
        var card = Card(screen, "Pet Card", 230f, 560f);
        var disc = At(Sprite(ServiceArt.Disc, card, "Avatar"), -270f, 60f, 320f, 320f);
        disc.gameObject.AddComponent<AvatarCircleColor>();
        var cat = At(Sprite("CatPlaceholder", disc.rectTransform, "Cat"), 0f, 20f, 290f, 290f);
        cat.raycastTarget = false;

        var name = At(Label(card, "", 66, Ink, TextAnchor.MiddleLeft, bold: true, name: "Pet Name"), 160f, 70f, 520f, 90f);
        var showName = name.gameObject.AddComponent<ShowVariable>();
        showName.text = name;
        showName.variable = Asset<StringVariable>("petName");

        var levelRow = At(Sprite("ProgressBarFill", card, "Level Badge"), 30f, 175f, 320f, 74f);
        var levelCaption = Label(levelRow.rectTransform, "Level", 40, White, TextAnchor.MiddleRight, bold: true, name: "Level Caption");
        levelCaption.rectTransform.Stretch(0f, 0f, 160f, 0f);
        var levelText = Label(levelRow.rectTransform, "", 44, White, TextAnchor.MiddleLeft, bold: true, name: "Level");
        levelText.rectTransform.Stretch(175f, 0f, 0f, 0f);
        var showLevel = levelText.gameObject.AddComponent<ShowVariable>();
        showLevel.text = levelText;
        showLevel.variable = Asset<IntVariable>("level");

        var email = At(Label(card, "", 36, Muted, TextAnchor.MiddleLeft, name: "Email"), 160f, 265f, 520f, 54f);
        var showEmail = email.gameObject.AddComponent<ShowUserEmail>();
        showEmail.text = email;
        showEmail.format = Asset<StringVariable>("Services/EmailFormat");
        var rankRow = At(Label(card, "Rank", 36, Muted, TextAnchor.MiddleLeft, name: "Rank Caption"), 160f, 320f, 520f, 54f);
        var rank = At(Label(rankRow.rectTransform, "", 36, Ink, TextAnchor.MiddleLeft, bold: true, name: "Rank"), 40f, 0f, 400f, 54f);
        rank.gameObject.AddComponent<ShowUserRank>().text = rank;

        var rename = At(Button(card, "Rename Button", "", "ButtonRectOrange"), 0f, 410f, 560f, 110f);
        var renameCaption = rename.GetComponentInChildren<Text>()!;
        renameCaption.text = "Rename";
        renameCaption.alignment = TextAnchor.MiddleLeft;
        renameCaption.rectTransform.Stretch(70f, 12f, 200f, 4f);
        At(Sprite("Diamond", rename.transform, "Diamond"), 150f, 18f, 70f, 70f).raycastTarget = false;
        var price = At(Label(rename.transform, "", 48, White, TextAnchor.MiddleLeft, bold: true, name: "Price"), 235f, 20f, 90f, 70f);
        price.gameObject.AddComponent<ShowChangeNamePrize>().text = price;

        // Where the profile leads.
        var menu = Rect("Menu", screen);
        menu.Set(Top, Top, Top, new Vector2(0f, -830f), new Vector2(960f, 640f));
        var grid = menu.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(300f, 300f);
        grid.spacing = new Vector2(30f, 30f);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = 3;
        grid.childAlignment = TextAnchor.UpperCenter;
        Tile(menu, "Leaderboard", ServiceArt.Trophy).onClick.AddListener(profile.LoadLeaderboard);
        Tile(menu, "Achievements", ServiceArt.Medal).onClick.AddListener(profile.LoadAchievementScene);
        Tile(menu, "Levels", "Star").onClick.AddListener(LoadLevelList);
        Tile(menu, "Sponsors", "Heart").onClick.AddListener(profile.LoadSponsorsScene);
        Tile(menu, "Settings", "IconSettings").onClick.AddListener(profile.LoadSetupScene);
        Tile(menu, "Privacy", "Lock").onClick.AddListener(profile.GizlilikSozlesmesi);

        // Social pages and log-out.
        var follow = At(Label(screen, "Follow us", 40, Muted, TextAnchor.MiddleCenter, bold: true, name: "Follow Caption"), 0f, 1500f, 960f, 60f);
        follow.raycastTarget = false;
        At(Button(screen, "Instagram Button", "Instagram", "ButtonRect", 38), -320f, 1570f, 300f, 120f).onClick.AddListener(profile.InstagramFollow);
        At(Button(screen, "Facebook Button", "Facebook", "ButtonRectBlue", 38), 0f, 1570f, 300f, 120f).onClick.AddListener(profile.FacebookFollow);
        At(Button(screen, "Twitter Button", "Twitter", "ButtonRectBlue", 38), 320f, 1570f, 300f, 120f).onClick.AddListener(profile.TwitterFollow);
        At(Button(screen, "Log Out Button", "Log out", "ButtonRectRed", 40), 0f, 1720f, 420f, 120f).onClick.AddListener(profile.OpenLogOutPopUp);

        var (logOut, logOutCard) = Overlay(screen, "Log Out Popup", 520f);
        profile.logOutPopUp = logOut;
        At(Label(logOutCard, "Log out?", 60, Ink, TextAnchor.MiddleCenter, bold: true), 0f, 70f, 800f, 90f);
        At(Label(logOutCard, "Your cat stays on this phone and waits for you.", 40, Muted, TextAnchor.MiddleCenter), 0f, 170f, 760f, 120f);
        At(Button(logOutCard, "Stay Button", "Stay", "ButtonRectGreen"), -200f, 340f, 340f, 120f).onClick.AddListener(profile.CloseLogOutPopUp);
        At(Button(logOutCard, "Confirm Button", "Log out", "ButtonRectRed"), 200f, 340f, 340f, 120f).onClick.AddListener(profile.CloseLogOutPopUp);

        BuildRenamePopup(screen);
    }

    private static void BuildRenamePopup(RectTransform screen)
    {
        var (popup, card) = Overlay(screen, "Change Name Popup", 680f);
        // On the screen, not the hidden popup, so the price labels find it from the first frame.
        var change = screen.gameObject.AddComponent<ChangeName>();
        change.changeNamePopup = popup;
        change.petName = Asset<StringVariable>("petName");
        change.diamond = Asset<IntVariable>("diamond");
        change.actionManager = Asset<ActionManager>("ActionManager");
        change.error = Asset<StringVariable>(LocalizationAssets.TextAsset("Oops"));
        change.notEnoughDiamond = Asset<StringVariable>(LocalizationAssets.TextAsset("NotEnoughDiamonds"));
        change.ok = Asset<StringVariable>(LocalizationAssets.TextAsset("Ok"));
        change.petNameChanged = Asset<StringVariable>("Services/PetNameChanged");
        At(Label(card, "Rename your cat", 58, Ink, TextAnchor.MiddleCenter, bold: true), 0f, 70f, 760f, 90f);
        var field = At(Field(card, "Name Field", "New name..."), 0f, 200f, 760f, 120f);
        field.characterLimit = 14;
        change.IsimText = field;
        change.nameInputField = field.textComponent;
        var cost = At(Label(card, "Renaming costs", 40, Muted, TextAnchor.MiddleRight, name: "Cost"), -110f, 360f, 400f, 70f);
        cost.raycastTarget = false;
        At(Sprite("Diamond", card, "Diamond"), 150f, 360f, 70f, 70f).raycastTarget = false;
        var price = At(Label(card, "", 44, Ink, TextAnchor.MiddleLeft, bold: true, name: "Price"), 250f, 360f, 100f, 70f);
        price.gameObject.AddComponent<ShowChangeNamePrize>().text = price;
        At(Button(card, "Save Button", "Save", "ButtonRectGreen"), 0f, 480f, 420f, 130f).onClick.AddListener(change.SavePetName);
        CloseButton(card).onClick.AddListener(() => popup.SetActive(false));
    }

    public static void BuildLeaderboard()
    {
        var screen = Screen("Leaderboard Canvas");
        var profile = screen.gameObject.AddComponent<ProfileController>();
        TitleBar(screen, "Leaderboard").onClick.AddListener(profile.LoadProfileScene);
        HomeButton(screen).onClick.AddListener(profile.LoadRoomGameScene);

        var mine = Card(screen, "My Rank", 230f, 240f);
        At(Sprite(ServiceArt.Trophy, mine, "Trophy"), -350f, 30f, 180f, 180f);
        At(Label(mine, "Your rank", 44, Muted, TextAnchor.MiddleLeft), 80f, 40f, 560f, 70f);
        var rank = At(Label(mine, "", 80, Ink, TextAnchor.MiddleLeft, bold: true, name: "Rank"), 80f, 110f, 560f, 100f);
        rank.gameObject.AddComponent<ShowUserRank>().text = rank;

        var board = Card(screen, "Board", 510f, 1340f);
        var head = At(Sprite("PanelHeader", board, "Columns"), 0f, 30f, 900f, 110f);
        Columns(head.rectTransform, "#", "Name", "Level", "XP", White, 40, bold: true);

        var view = Rect("Viewport", board);
        view.Set(Top, Top, Top, new Vector2(0f, -160f), new Vector2(900f, 1150f));
        view.gameObject.AddComponent<RectMask2D>();
        view.gameObject.AddComponent<Image>().color = Color.Clear;
        var scroll = board.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = view;
        scroll.horizontal = false;
        var content = Rect("Rows", view);
        content.Set(new Vector2(0f, 1f), Vector2.One, Top, Vector2.Zero, new Vector2(0f, 0f));
        var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.spacing = 14f;
        column.childControlWidth = true;
        column.childControlHeight = true;
        column.childForceExpandWidth = true;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        scroll.content = content;

        // The row template waits, hidden, outside the list.
        var template = Sprite(ServiceArt.Field, board, "Row Template");
        template.gameObject.AddComponent<LayoutElement>().preferredHeight = 110f;
        var row = template.gameObject.AddComponent<LeaderBoardUser>();
        (row.rank, row.petName, row.level, row.experience) = Columns(template.rectTransform, "", "", "", "", Ink, 42, bold: false);
        template.gameObject.SetActive(false);

        var list = content.gameObject.AddComponent<LeaderBoard>();
        list.user = row;
        var empty = At(Label(board, "No more scores yet. Play to climb the board!", 38, Muted, TextAnchor.MiddleCenter, name: "Empty Note"), 0f, 1250f, 860f, 60f);
        empty.raycastTarget = false;
    }

    private static (Text, Text, Text, Text) Columns(RectTransform row, string a, string b, string c, string d, Color color, int size, bool bold)
    {
        Text Col(string text, float x0, float x1, TextAnchor align, string name)
        {
            var t = Label(row, text, size, color, align, bold, name);
            t.rectTransform.Set(new Vector2(x0, 0f), new Vector2(x1, 1f), Middle, Vector2.Zero, new Vector2(-16f, 0f));
            return t;
        }
        return (Col(a, 0f, 0.14f, TextAnchor.MiddleCenter, "Rank"), Col(b, 0.14f, 0.6f, TextAnchor.MiddleLeft, "Pet Name"),
            Col(c, 0.6f, 0.78f, TextAnchor.MiddleCenter, "Level"), Col(d, 0.78f, 0.98f, TextAnchor.MiddleCenter, "Experience"));
    }

    private static readonly (string Title, string Note, string Icon)[] s_achievements =
    [
        ("First Friend", "Adopt and name your cat", "Heart"),
        ("Squeaky Clean", "Give 10 baths", "Star"),
        ("Gourmet", "Serve 50 meals", "Coin"),
        ("Night Owl", "Let your cat sleep 20 times", "Star"),
        ("Arcade Star", "Win 25 mini-games", ServiceArt.Trophy),
        ("Collector", "Buy 10 items", "Diamond"),
    ];

    public static void BuildAchievements()
    {
        var screen = Screen("Achievements Canvas");
        var profile = screen.gameObject.AddComponent<ProfileController>();
        TitleBar(screen, "Achievements").onClick.AddListener(profile.LoadProfileScene);
        HomeButton(screen).onClick.AddListener(profile.LoadRoomGameScene);
        for (int i = 0; i < s_achievements.Length; i++)
        {
            var (title, note, icon) = s_achievements[i];
            var card = Card(screen, title, 230f + i * 270f, 240f);
            var badge = At(Sprite(ServiceArt.Disc, card, "Badge"), -340f, 30f, 180f, 180f);
            badge.color = Color.Hex(0xEDE4F5);
            At(Sprite(icon, badge.rectTransform, "Icon"), 0f, 30f, 120f, 120f).color = new Color(1f, 1f, 1f, 0.45f);
            At(Label(card, title, 50, Ink, TextAnchor.MiddleLeft, bold: true), 90f, 50f, 560f, 70f);
            At(Label(card, note, 38, Muted, TextAnchor.MiddleLeft), 90f, 125f, 560f, 60f);
            At(Sprite("Lock", card, "Lock"), 380f, 70f, 100f, 100f);
        }
    }

    public static void BuildSponsors()
    {
        var screen = Screen("Sponsors Canvas");
        var sponsors = screen.gameObject.AddComponent<Sponsors>();
        TitleBar(screen, "Sponsors").onClick.AddListener(sponsors.LoadPreviousScene);
        HomeButton(screen).onClick.AddListener(sponsors.LoadRoomGameScene);
        SponsorCard(screen, 230f, "Made with love by", "Purrkin Games", "Visit our site", "ButtonRectOrange", "Heart", sponsors.GoQuorvelTech);
        SponsorCard(screen, 760f, "Supported by", "Sablotte", "Visit Sablotte", "ButtonRectBlue", "Star", sponsors.GoSablotte);
        SponsorCard(screen, 1290f, "With thanks to", "Velmoran", "Follow Velmoran", "ButtonRect", "Diamond", sponsors.GoVelmoran);
    }

    private static void SponsorCard(RectTransform screen, float y, string caption, string name, string button, string sprite, string icon, Action open)
    {
        var card = Card(screen, name + " Card", y, 480f);
        At(Sprite(icon, card, "Logo"), 0f, 40f, 150f, 150f);
        At(Label(card, caption, 40, Muted, TextAnchor.MiddleCenter), 0f, 200f, 860f, 60f);
        At(Label(card, name, 66, Ink, TextAnchor.MiddleCenter, bold: true), 0f, 255f, 860f, 90f);
        At(Button(card, name + " Button", button, sprite, 44), 0f, 355f, 500f, 110f).onClick.AddListener(open);
    }

    public const int LevelCount = 18;

    public static void BuildLevelList()
    {
        var screen = Screen("Level List Canvas");
        var panel = screen.gameObject.AddComponent<LevelListPanel>();
        panel.level = Asset<IntVariable>("level");
        var profile = screen.gameObject.AddComponent<ProfileController>();
        TitleBar(screen, "Levels").onClick.AddListener(profile.LoadProfileScene);
        HomeButton(screen).onClick.AddListener(panel.LoadRoomGame);

        var card = Card(screen, "Levels Card", 230f, 1600f);
        At(Label(card, "Care and play to earn experience.", 38, Muted, TextAnchor.MiddleCenter), 0f, 40f, 860f, 60f);
        var gridRect = Rect("Level Grid", card);
        gridRect.Set(Top, Top, Top, new Vector2(0f, -130f), new Vector2(880f, 1440f));
        var grid = gridRect.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(270f, 210f);
        grid.spacing = new Vector2(35f, 30f);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = 3;
        grid.childAlignment = TextAnchor.UpperCenter;
        long low = 0, f1 = 1, f2 = 1;
        for (int n = 1; n <= LevelCount; n++)
        {
            var cell = Sprite(ServiceArt.Field, gridRect, "Level" + n.ToString(CultureInfo.InvariantCulture));
            var caption = Label(cell.rectTransform, "Level " + n.ToString(CultureInfo.InvariantCulture), 44, Ink, TextAnchor.MiddleCenter, bold: true);
            caption.rectTransform.Stretch(10f, 90f, 10f, 20f);
            var xp = Label(cell.rectTransform, low.ToString("N0", CultureInfo.InvariantCulture) + " XP", 34, Muted, TextAnchor.MiddleCenter);
            xp.rectTransform.Stretch(10f, 30f, 10f, 110f);
            low = 100 * f2;
            (f1, f2) = (f2, f1 + f2);
        }
    }

    private static Button HomeButton(RectTransform screen)
    {
        var home = RoundButton(screen, "Home Button", "ButtonRoundGreen", "IconHome", 150f);
        home.rectTransform.Set(Vector2.One, Vector2.One, Vector2.One, new Vector2(-30f, -35f), new Vector2(150f, 150f));
        return home;
    }

    private static Button Tile(RectTransform parent, string caption, string icon)
    {
        var img = Sprite(ServiceArt.Card, parent, caption + " Tile");
        var b = img.gameObject.AddComponent<Button>();
        b.targetGraphic = img;
        b.pressedScale = 0.95f;
        At(Sprite(icon, img.rectTransform, "Icon"), 0f, 40f, 150f, 150f).raycastTarget = false;
        var label = At(Label(img.rectTransform, caption, 38, Ink, TextAnchor.MiddleCenter, bold: true), 0f, 205f, 270f, 60f);
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = 24;
        label.resizeTextMaxSize = 38;
        return b;
    }

    private static void LoadLevelList() => SceneManager.LoadScene("LevelList");
}
