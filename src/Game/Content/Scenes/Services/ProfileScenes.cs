/*
 * Builds the profile screen and the sub-screens reached from its tiles, each by its own public
 * Build method that starts from a fresh UI scene and a canvas. Navigation is left to components on
 * that canvas, mostly ProfileController, whose methods are handed to the title bar, home button
 * and tiles as callbacks. Labels that show live values are created empty and paired with a small
 * component that fills them from a shared asset. The remaining methods draw pieces that several
 * places reuse, such as the leaderboard columns, sponsor cards and menu tiles.
 */
using System.Globalization;
using Game.Core;
using Game.Services;
using static Game.Content.Ui.UiKit;

namespace Game.Content.Scenes.Services;

/// <summary>The profile screen and the screens it leads to: leaderboard, achievements, sponsors, the level list.</summary>
public static class ProfileScenes
{
    /// <summary>
    /// Reaches shared data by asset name, so the labels here and the code that changes the pet's
    /// name or level meet at the same object.
    /// </summary>
    private static T Asset<T>(string name) where T : DataAsset => EngineHost.Current.assets.Get<T>(name);

    public static void BuildProfile()
    {
        SceneSetup.Ui();
        var screen = Screen("Profile Canvas", ServiceArt.Backdrop);
        var profile = screen.gameObject.AddComponent<ProfileController>();
        // The profile is reached from the hub; it remembers itself so its sub-screens find their way back.
        new GameObject("Scene Memory").AddComponent<Game.Shell.PreviousScene>();
        // Back and home lead to the same place on this screen, since the profile is opened from
        // the hub. The sub-screens differ: there, back goes to the screen before and home to the
        // room.
        TitleBar(screen, "Profile", profile.LoadRoomGameScene);
        HomeButton(screen, profile.LoadRoomGameScene);

        // The pet's card: avatar, name, level, e-mail, rank and renaming.
        var card = Card("Pet Card", screen).AtTop(0f, 230f, 960f, 560f).rectTransform;
        var disc = Sprite("Avatar", card, ServiceArt.Disc).AtTop(-270f, 60f, 320f, 320f);
        disc.gameObject.AddComponent<AvatarCircleColor>();
        var cat = Sprite("Cat", disc.rectTransform, "CatPlaceholder").AtTop(0f, 20f, 290f, 290f);
        cat.raycastTarget = false;

        var name = Label("Pet Name", card, "", 66, Palette.Ink, TextAnchor.MiddleLeft).Bold().AtTop(160f, 70f, 520f, 90f);
        // The label stays empty until this component writes the variable into it. It takes string
        // and number variables alike: the name here, the level below.
        var showName = name.gameObject.AddComponent<ShowVariable>();
        showName.text = name;
        showName.variable = Asset<StringVariable>("petName");

        var levelRow = Sprite("Level Badge", card, "ProgressBarFill").AtTop(30f, 175f, 320f, 74f);
        var levelCaption = Label("Level Caption", levelRow.rectTransform, "Level", 40, Palette.White, TextAnchor.MiddleRight).Bold();
        // Splits the 320 wide badge between word and number. The caption ends 160 from the right
        // edge and is aligned towards the number, which starts at 175, so a 15 unit gap stays
        // between them whatever their lengths.
        levelCaption.rectTransform.Stretch(0f, 0f, 160f, 0f);
        var levelText = Label("Level", levelRow.rectTransform, "", 44, Palette.White, TextAnchor.MiddleLeft).Bold();
        levelText.rectTransform.Stretch(175f, 0f, 0f, 0f);
        var showLevel = levelText.gameObject.AddComponent<ShowVariable>();
        showLevel.text = levelText;
        showLevel.variable = Asset<IntVariable>("level");

        var email = Label("Email", card, "", 36, Palette.Muted, TextAnchor.MiddleLeft).AtTop(160f, 265f, 520f, 54f);
        var showEmail = email.gameObject.AddComponent<ShowUserEmail>();
        showEmail.text = email;
        // The address is not joined to a fixed word here; the component gets a caption asset as
        // its format, so the wording can follow the language.
        showEmail.format = LocalizationAssets.Caption(ServiceAssets.EmailFormat);
        var rankRow = Label("Rank Caption", card, "Rank", 36, Palette.Muted, TextAnchor.MiddleLeft).AtTop(160f, 320f, 520f, 54f);
        var rank = Label("Rank", rankRow.rectTransform, "", 36, Palette.Ink, TextAnchor.MiddleLeft).Bold().AtTop(40f, 0f, 400f, 54f);
        rank.gameObject.AddComponent<ShowUserRank>().text = rank;

        // Built ahead of the button, because the button binds a method of the returned controller.
        // That places the popup early among the screen's children, which the last line of this
        // method corrects.
        var change = BuildRenamePopup(screen);
        var rename = Button("Rename Button", card, "ButtonRectOrange", "Rename", 48, change.OpenChangeNamePanel).AtTop(0f, 410f, 560f, 110f);
        // Looked up before the price label is added, so the search can find no text but the
        // button's own caption.
        var renameCaption = rename.GetComponentInChildren<Text>()!;
        renameCaption.alignment = TextAnchor.MiddleLeft;
        // Keeps 200 units free on the right of the 560 wide button, where the diamond and the
        // price are placed.
        renameCaption.rectTransform.Stretch(70f, 12f, 200f, 4f);
        Sprite("Diamond", rename.transform, "Diamond").AtTop(150f, 18f, 70f, 70f).raycastTarget = false;
        var price = Label("Price", rename.transform, "", 48, Palette.White, TextAnchor.MiddleLeft).Bold().AtTop(235f, 20f, 90f, 70f);
        // The price is not written as a number here or in the popup; the same component fills both
        // labels, so they cannot disagree through an edit in this class.
        price.gameObject.AddComponent<ShowChangeNamePrize>().text = price;

        // Where the profile leads.
        var menu = Rect("Menu", screen);
        // Sized to the grid: three tiles of 300 with two gaps of 30 make exactly 960 across, and
        // two rows take 630 of the 640 height. A seventh tile would start a third row and run into
        // the social buttons.
        menu.AtTop(0f, 830f, 960f, 640f);
        var grid = menu.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(300f, 300f);
        grid.spacing = new Vector2(30f, 30f);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = 3;
        grid.childAlignment = TextAnchor.UpperCenter;
        Tile(menu, "Leaderboard", ServiceArt.Trophy).onClick.AddListener(profile.LoadLeaderboard);
        Tile(menu, "Achievements", ServiceArt.Medal).onClick.AddListener(profile.LoadAchievementScene);
        // This tile calls a static method of this class, while the others go through the
        // controller.
        Tile(menu, "Levels", "Star").onClick.AddListener(LoadLevelList);
        Tile(menu, "Sponsors", "Heart").onClick.AddListener(profile.LoadSponsorsScene);
        Tile(menu, "Settings", "IconSettings").onClick.AddListener(profile.LoadSetupScene);
        Tile(menu, "Privacy", "Lock").onClick.AddListener(profile.GizlilikSozlesmesi);

        // Social pages and log-out.
        var follow = Label("Follow Caption", screen, "Follow us", 40, Palette.Muted, TextAnchor.MiddleCenter).Bold().AtTop(0f, 1500f, 960f, 60f);
        follow.raycastTarget = false;
        Button("Instagram Button", screen, "ButtonRect", "Instagram", 38, profile.InstagramFollow).AtTop(-320f, 1570f, 300f, 120f);
        Button("Facebook Button", screen, "ButtonRectBlue", "Facebook", 38, profile.FacebookFollow).AtTop(0f, 1570f, 300f, 120f);
        Button("Twitter Button", screen, "ButtonRectBlue", "Twitter", 38, profile.TwitterFollow).AtTop(320f, 1570f, 300f, 120f);
        Button("Log Out Button", screen, "ButtonRectRed", "Log out", 40, profile.OpenLogOutPopUp).AtTop(0f, 1720f, 420f, 120f);

        // The popup is added after the content it has to cover, as later children are drawn on
        // top.
        var (logOut, logOutCard) = Overlay("Log Out Popup", screen, new Vector2(920f, 520f));
        profile.logOutPopUp = logOut;
        Label("Label", logOutCard, "Log out?", 60, Palette.Ink, TextAnchor.MiddleCenter).Bold().AtTop(0f, 70f, 800f, 90f);
        Label("Label", logOutCard, "Your cat stays on this phone and waits for you.", 40, Palette.Muted, TextAnchor.MiddleCenter).AtTop(0f, 170f, 760f, 120f);
        Button("Stay Button", logOutCard, "ButtonRectGreen", "Stay", 48, profile.CloseLogOutPopUp).AtTop(-200f, 340f, 340f, 120f);
        Button("Confirm Button", logOutCard, "ButtonRectRed", "Log out", 48, profile.CloseLogOutPopUp).AtTop(200f, 340f, 340f, 120f);

        // The rename popup was made before the menu and the buttons below it, which would
        // otherwise be drawn over it when it opens. Keep this after everything else is added.
        change.changeNamePopup!.transform.SetAsLastSibling();
    }

    /// <summary>
    /// Returns the controller and not the popup, because the caller needs its open method for the
    /// button and can reach the popup through the controller's field.
    /// </summary>
    private static ChangeName BuildRenamePopup(RectTransform screen)
    {
        var (popup, card) = Overlay("Change Name Popup", screen, new Vector2(920f, 680f));
        // On the screen, not the hidden popup, so the price labels find it from the first frame.
        var change = screen.gameObject.AddComponent<ChangeName>();
        change.changeNamePopup = popup;
        change.petName = Asset<StringVariable>("petName");
        change.diamond = Asset<IntVariable>("diamond");
        change.actionManager = Asset<ActionManager>("ActionManager");
        // Three of the messages are string assets found by a name that LocalizationAssets derives
        // from a key; the last comes ready from Caption. Use the same route as its neighbours for
        // a new message, depending on the field's type.
        change.error = Asset<StringVariable>(LocalizationAssets.TextAsset("Oops"));
        change.notEnoughDiamond = Asset<StringVariable>(LocalizationAssets.TextAsset("NotEnoughDiamonds"));
        change.ok = Asset<StringVariable>(LocalizationAssets.TextAsset("Ok"));
        change.petNameChanged = LocalizationAssets.Caption(ServiceAssets.PetNameChanged);
        Label("Label", card, "Rename your cat", 58, Palette.Ink, TextAnchor.MiddleCenter).Bold().AtTop(0f, 70f, 760f, 90f);
        var field = Field("Name Field", card, "New name...").AtTop(0f, 200f, 760f, 120f);
        // Has to match the limit of 14 on the first naming card in AccountScenes.
        field.characterLimit = 14;
        change.IsimText = field;
        change.nameInputField = field.textComponent;
        // Cost, diamond and price form one line, with positions counted from the card's middle.
        // The text ends at -110 + 200 = 90, the diamond covers 115 to 185 and the price starts at
        // 200.
        var cost = Label("Cost", card, "Renaming costs", 40, Palette.Muted, TextAnchor.MiddleRight).AtTop(-110f, 360f, 400f, 70f);
        cost.raycastTarget = false;
        Sprite("Diamond", card, "Diamond").AtTop(150f, 360f, 70f, 70f).raycastTarget = false;
        var price = Label("Price", card, "", 44, Palette.Ink, TextAnchor.MiddleLeft).Bold().AtTop(250f, 360f, 100f, 70f);
        price.gameObject.AddComponent<ShowChangeNamePrize>().text = price;
        Button("Save Button", card, "ButtonRectGreen", "Save", 48, change.SavePetName).AtTop(0f, 480f, 420f, 130f);
        // Hides the popup and does nothing more: the name is not saved, and this handler does not
        // clear what was typed.
        CloseButton(card, () => popup.SetActive(false));
        return change;
    }

    public static void BuildLeaderboard()
    {
        SceneSetup.Ui();
        var screen = Screen("Leaderboard Canvas", ServiceArt.Backdrop);
        // Serves here for navigation alone; the ranking is handled by LeaderBoard and
        // ShowUserRank.
        var profile = screen.gameObject.AddComponent<ProfileController>();
        TitleBar(screen, "Leaderboard", profile.LoadProfileScene);
        HomeButton(screen, profile.LoadRoomGameScene);

        var mine = Card("My Rank", screen).AtTop(0f, 230f, 960f, 240f).rectTransform;
        Sprite("Trophy", mine, ServiceArt.Trophy).AtTop(-350f, 30f, 180f, 180f);
        Label("Label", mine, "Your rank", 44, Palette.Muted, TextAnchor.MiddleLeft).AtTop(80f, 40f, 560f, 70f);
        var rank = Label("Rank", mine, "", 80, Palette.Ink, TextAnchor.MiddleLeft).Bold().AtTop(80f, 110f, 560f, 100f);
        rank.gameObject.AddComponent<ShowUserRank>().text = rank;

        var board = Card("Board", screen).AtTop(0f, 510f, 960f, 1340f).rectTransform;
        var head = Sprite("Columns", board, "PanelHeader").AtTop(0f, 30f, 900f, 110f);
        // The header and the row template both take their columns from this one method and are
        // equally wide, which keeps the headings above their values.
        Columns(head.rectTransform, "#", "Name", "Level", "XP", Palette.White, 40, bold: true);

        // What comes back is the content that grows with its rows. The visible window is its
        // parent, so that is what gets placed, 20 units below the header, which ends at 30 + 110 =
        // 140.
        var content = ScrollView("Rows", board);
        ((RectTransform)content.parent!).AtTop(0f, 160f, 900f, 1150f);
        var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.spacing = 14f;
        column.childControlWidth = true;
        // Lets the layout set the row height from each row's LayoutElement. With 110 per row and
        // 14 between, rows follow each other every 124 units.
        column.childControlHeight = true;
        column.childForceExpandWidth = true;

        // The row template waits, hidden, outside the list.
        var template = Sprite("Row Template", board, ServiceArt.Field);
        template.gameObject.AddComponent<LayoutElement>().preferredHeight = 110f;
        var row = template.gameObject.AddComponent<LeaderBoardUser>();
        (row.rank, row.petName, row.level, row.experience) = Columns(template.rectTransform, "", "", "", "", Palette.Ink, 42, bold: false);
        template.gameObject.SetActive(false);

        var list = content.gameObject.AddComponent<LeaderBoard>();
        // The list component sits on the content and receives the finished template, whose four
        // labels are already linked through LeaderBoardUser.
        list.user = row;
        var empty = Label("Empty Note", board, "No more scores yet. Play to climb the board!", 38, Palette.Muted, TextAnchor.MiddleCenter).AtTop(0f, 1250f, 860f, 60f);
        empty.resizeTextForBestFit = true;
        empty.resizeTextMinSize = 24;
        empty.resizeTextMaxSize = 38;
        empty.raycastTarget = false;
    }

    /// <summary>
    /// Divides a row into rank, name, level and experience, and returns the labels in that order.
    /// The caller unpacks them by position, and since all four have the same type, a swapped pair
    /// would compile and show values in the wrong column.
    /// </summary>
    private static (Text, Text, Text, Text) Columns(RectTransform row, string a, string b, string c, string d, Color color, int size, bool bold)
    {
        Text Col(string text, float x0, float x1, TextAnchor align, string name)
        {
            var t = Label(name, row, text, size, color, align);
            if (bold) t.Bold();
            // A heading longer in another language shrinks to its column.
            t.resizeTextForBestFit = true;
            t.resizeTextMinSize = 20;
            t.resizeTextMaxSize = size;
            // The anchors are fractions of the row's width, so columns scale with it, and 16 units
            // are taken off for spacing. In a 900 wide row the rank column runs from 0 to 126 and
            // leaves 110 for text.
            t.rectTransform.Set(new Vector2(x0, 0f), new Vector2(x1, 1f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(-16f, 0f));
            return t;
        }
        // Each column begins where the one before it ends: 0, 0.14, 0.6, 0.78. The last stops at
        // 0.98, leaving a narrow margin on the right. Moving a boundary means changing two
        // numbers.
        return (Col(a, 0f, 0.14f, TextAnchor.MiddleCenter, "Rank"), Col(b, 0.14f, 0.6f, TextAnchor.MiddleLeft, "Pet Name"),
            Col(c, 0.6f, 0.78f, TextAnchor.MiddleCenter, "Level"), Col(d, 0.78f, 0.98f, TextAnchor.MiddleCenter, "Experience"));
    }

    /// <summary>
    /// Title, description and picture name for each card, shown in this order. The title is also
    /// used as the card's object name, so keep titles distinct.
    /// </summary>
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
        SceneSetup.Ui();
        var screen = Screen("Achievements Canvas", ServiceArt.Backdrop);
        var profile = screen.gameObject.AddComponent<ProfileController>();
        TitleBar(screen, "Achievements", profile.LoadProfileScene);
        HomeButton(screen, profile.LoadRoomGameScene);
        for (int i = 0; i < s_achievements.Length; i++)
        {
            var (title, note, icon) = s_achievements[i];
            // Cards are 240 high and start every 270, which leaves gaps of 30. The first is at
            // 230, the sixth at 230 + 5 * 270 = 1580, ending at 1820. There is no scrolling here,
            // so a longer table needs another layout.
            var card = Card(title, screen).AtTop(0f, 230f + i * 270f, 960f, 240f).rectTransform;
            var badge = Sprite("Badge", card, ServiceArt.Disc).AtTop(-340f, 30f, 180f, 180f);
            badge.color = Color.Hex(0xEDE4F5);
            // White at 45 percent opacity keeps the picture's own colours and only fades it.
            Sprite("Icon", badge.rectTransform, icon).AtTop(0f, 30f, 120f, 120f).color = new Color(1f, 1f, 1f, 0.45f);
            Label("Label", card, title, 50, Palette.Ink, TextAnchor.MiddleLeft).Bold().AtTop(90f, 50f, 560f, 70f);
            Label("Label", card, note, 38, Palette.Muted, TextAnchor.MiddleLeft).AtTop(90f, 125f, 560f, 60f);
            Sprite("Lock", card, "Lock").AtTop(380f, 70f, 100f, 100f);
        }
    }

    public static void BuildSponsors()
    {
        SceneSetup.Ui();
        var screen = Screen("Sponsors Canvas", ServiceArt.Backdrop);
        var sponsors = screen.gameObject.AddComponent<Sponsors>();
        // Back asks for the previous scene instead of naming the profile, so this screen can be
        // opened from elsewhere and still return correctly.
        TitleBar(screen, "Sponsors", sponsors.LoadPreviousScene);
        HomeButton(screen, sponsors.LoadRoomGameScene);
        SponsorCard(screen, 230f, "Made with love by", "Purrkin Games", "Visit our site", "ButtonRectOrange", "Heart", sponsors.GoQuorvelTech);
        SponsorCard(screen, 760f, "Supported by", "Sablotte", "Visit Sablotte", "ButtonRectBlue", "Star", sponsors.GoSablotte);
        SponsorCard(screen, 1290f, "With thanks to", "Velmoran", "Follow Velmoran", "ButtonRect", "Diamond", sponsors.GoVelmoran);
    }

    /// <summary>
    /// All the texts are plain strings, so their order matters: the words on the button come before
    /// its background sprite, and the logo picture is last. The three cards stand 530 apart, their
    /// height of 480 plus 50.
    /// </summary>
    private static void SponsorCard(RectTransform screen, float y, string caption, string name, string button, string sprite, string icon, Action open)
    {
        var card = Card(name + " Card", screen).AtTop(0f, y, 960f, 480f).rectTransform;
        Sprite("Logo", card, icon).AtTop(0f, 40f, 150f, 150f);
        Label("Label", card, caption, 40, Palette.Muted, TextAnchor.MiddleCenter).AtTop(0f, 200f, 860f, 60f);
        Label("Label", card, name, 66, Palette.Ink, TextAnchor.MiddleCenter).Bold().AtTop(0f, 255f, 860f, 90f);
        Button(name + " Button", card, sprite, button, 44, open).AtTop(0f, 355f, 500f, 110f);
    }

    /// <summary>
    /// The grid holds exactly this many: 18 cells in three columns make six rows, 6 * 210 + 5 * 30
    /// = 1410 of the 1440 available. A nineteenth would need a seventh row and 1650.
    /// </summary>
    public const int LevelCount = 18;

    public static void BuildLevelList()
    {
        SceneSetup.Ui();
        var screen = Screen("Level List Canvas", ServiceArt.Backdrop);
        // Gets the pet's level as a shared asset, so marking the current tile is left to this
        // component; the loop below draws every tile alike.
        var panel = screen.gameObject.AddComponent<LevelListPanel>();
        panel.level = Asset<IntVariable>("level");
        var profile = screen.gameObject.AddComponent<ProfileController>();
        TitleBar(screen, "Levels", profile.LoadProfileScene);
        HomeButton(screen, panel.LoadRoomGame);

        var card = Card("Levels Card", screen).AtTop(0f, 230f, 960f, 1600f).rectTransform;
        Label("Label", card, "Care and play to earn experience.", 38, Palette.Muted, TextAnchor.MiddleCenter).AtTop(0f, 40f, 860f, 60f);
        var gridRect = Rect("Level Grid", card);
        gridRect.AtTop(0f, 130f, 880f, 1440f);
        var grid = gridRect.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(270f, 210f);
        grid.spacing = new Vector2(35f, 30f);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = 3;
        grid.childAlignment = TextAnchor.UpperCenter;
        // The thresholds follow the Fibonacci numbers times 100. low is the experience shown on
        // the tile being drawn, while f1 and f2 hold the two latest numbers of the series. Levels
        // 1 to 6 show 0, 100, 200, 300, 500 and 800, and level 18 shows 258,400.
        long low = 0, f1 = 1, f2 = 1;
        for (int n = 1; n <= LevelCount; n++)
        {
            // Cells are named from "Level1" to "Level18", without padding, in the order the grid
            // places them.
            var cell = Sprite("Level" + n.ToString(CultureInfo.InvariantCulture), gridRect, ServiceArt.Field);
            // The tile's own picture shows only as a rim round an untinted face, so the pet's level is marked by a
            // coloured ring instead of a whole tile in the marking colour.
            var face = Sprite("Face", cell.rectTransform, ServiceArt.Field);
            face.raycastTarget = false;
            // The 9 units left free on each side are the rim through which the cell's own colour
            // shows.
            face.rectTransform.Stretch(9f, 9f, 9f, 9f);
            var caption = FormatLabel("Label", cell.rectTransform, "Level {0}", n, 44, Palette.Ink).Bold();
            caption.rectTransform.Stretch(10f, 90f, 10f, 20f);
            // Uses low before it is moved on, so the tile shows the experience at which its level
            // begins. The invariant culture always groups thousands with a comma.
            var xp = FormatLabel("Label", cell.rectTransform, "{0} XP", low.ToString("N0", CultureInfo.InvariantCulture), 34, Palette.Muted);
            xp.rectTransform.Stretch(10f, 30f, 10f, 110f);
            // Prepares the next tile. After level 4, f2 is 5, so level 5 starts at 500. The pair
            // below must be advanced after this line; done before it, every threshold from level 2
            // on would come out one step too high.
            low = 100 * f2;
            (f1, f2) = (f2, f1 + f2);
        }
    }

    /// <summary>
    /// Makes a menu tile and returns its button, leaving the click handler to the caller. No size
    /// is set here: the grid's cell size decides it, so the offsets inside assume a 300 by 300
    /// tile.
    /// </summary>
    private static Button Tile(RectTransform parent, string caption, string icon)
    {
        var img = Card(caption + " Tile", parent);
        var b = img.gameObject.AddComponent<Button>();
        b.targetGraphic = img;
        b.pressedScale = 0.95f;
        // Takes no touches, so a press on the picture lands on the tile behind it.
        Sprite("Icon", img.rectTransform, icon).AtTop(0f, 40f, 150f, 150f).raycastTarget = false;
        var label = Label("Label", img.rectTransform, caption, 38, Palette.Ink, TextAnchor.MiddleCenter).Bold().AtTop(0f, 205f, 270f, 60f);
        // Long captions and translations shrink to the 270 wide box, from size 38 down to 24 at
        // the least.
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = 24;
        label.resizeTextMaxSize = 38;
        return b;
    }

    /// <summary>
    /// The scene name is a plain string and must match the name under which the level list is
    /// registered.
    /// </summary>
    private static void LoadLevelList() => SceneManager.LoadScene("LevelList");
}
