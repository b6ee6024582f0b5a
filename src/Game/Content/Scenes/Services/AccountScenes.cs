/*
 * Builds two screens that share one naming card: the first meeting with the cat, where its colour
 * is picked, and the account screen with its log-in, sign-up and password panels. The account
 * screen is a set of overlays laid on one canvas, all handed to a single MembershipController
 * whose methods the buttons call to move between them. That controller therefore has to exist
 * before any panel is built. NamingCard wires its own EditName component, so naming works the same
 * on both screens, and both write to the shared petName asset.
 */
using Game.Core;
using Game.Services;
using static Game.Content.Ui.UiKit;

namespace Game.Content.Scenes.Services;

/// <summary>The account screen ("Membership") and the first naming of the pet ("SelectCharacter").</summary>
public static class AccountScenes
{
    public const string AccountScene = "Membership";

    /// <summary>
    /// Finds a data asset by its name in the running engine's store, on every call. The name is a
    /// plain string the compiler cannot check, so it must match the asset's registered name
    /// exactly.
    /// </summary>
    private static T Asset<T>(string name) where T : DataAsset => EngineHost.Current.assets.Get<T>(name);

    /// <summary>
    /// The first launch: the cat itself, whose colour a swipe (or the arrows beside it) changes, and its name field.
    /// </summary>
    public static void BuildSelectCharacter()
    {
        SceneSetup.World(Color.Hex(0xFCE8F0));
        var assets = EngineHost.Current.assets;
        var cat = CatPrefab.Create(assets, null, new Vector3(0f, 0.2f, 0f));
        cat.transform.localScale = new Vector3(1.25f, 1.25f, 1f);

        var screen = Screen("Select Character Canvas");
        Label("Label", screen, "Meet your cat!", 76, Palette.Ink, TextAnchor.MiddleCenter).Bold().AtTop(0f, 120f, 960f, 110f);
        Label("Hint", screen, "Swipe to choose its colour", 40, Palette.Muted, TextAnchor.MiddleCenter).AtTop(0f, 215f, 960f, 60f).raycastTarget = false;
        var picker = screen.gameObject.AddComponent<Game.Pet.CharacterSelection>();
        picker.petColor = assets.Get(AssetKeys.CatColor);
        // Colours go in by palette name and in palette order, so a palette added to
        // CatArt.Palettes becomes selectable here without further work.
        foreach (var p in CatArt.Palettes) picker.colors.Add(p.Name);
        var swipe = screen.gameObject.AddComponent<Game.Shell.Swipe>();
        // The picker knows swipes just through the ISwipeFlags interface; this wrapper joins it to
        // the shell's Swipe component on the same screen.
        picker.swipeControls = new SwipeFlags(swipe);
        var left = IconButton("Previous Colour Button", screen, "ButtonRoundBlue", "IconPlay", "", picker.ToggleLeft).AtTop(-420f, 760f, 130f, 130f);
        // Both arrows use the same right-pointing picture; a negative x scale mirrors this one to
        // point left. The lookup depends on IconButton naming its picture child "Icon".
        left.transform.Find("Icon")!.localScale = new Vector3(-1f, 1f, 1f);
        IconButton("Next Colour Button", screen, "ButtonRoundBlue", "IconPlay", "", picker.ToggleRight).AtTop(420f, 760f, 130f, 130f);
        // No placeholder picture is wanted, because the real cat already stands in the world
        // behind this canvas. With y at 380 the card's top lies at 380 + 680 = 1060.
        var naming = NamingCard(screen, 380f, placeholder: false);
        naming.transform.SetAsLastSibling();
        // A name to start from; the player may type another.
        naming.GetComponentInChildren<InputField>()!.text = SuggestedName;
    }

    /// <summary>The name the naming field offers on a first launch.</summary>
    public const string SuggestedName = "Mochi";

    /// <summary>The screen's swipe helper as the colour picker reads it.</summary>
    private sealed class SwipeFlags(Game.Shell.Swipe swipe) : Game.Pet.ISwipeFlags
    {
        /// <summary>
        /// Both flags are read from the Swipe component at the moment of asking and nothing is
        /// stored, so the picker sees the current state and not the one at build time.
        /// </summary>
        public bool SwipeLeft => swipe.SwipeLeft;
        public bool SwipeRight => swipe.SwipeRight;
    }

    /// <summary>
    /// Creates the controller first and the panels after it, since each button binds one of its
    /// methods. As a panel is made, its root object goes into the controller's matching field,
    /// which is how the controller can show one and hide another. A panel added here needs both
    /// halves: a field for its root and a button that leads to it.
    /// </summary>
    public static void BuildAccount()
    {
        SceneSetup.Ui();
        var screen = Screen("Account Canvas", ServiceArt.Backdrop);
        var holder = new GameObject("Membership");
        // The holder is inactive while its controller's fields are being filled, so the controller
        // does not start running with half of its references missing. It is switched on in the
        // last statement of this method.
        holder.SetActive(false);
        var m = holder.AddComponent<MembershipController>();
        m.actionManager = Asset<ActionManager>("ActionManager");
        m.petName = Asset<StringVariable>("petName");
        m.unknownError = LocalizationAssets.Caption(ServiceAssets.UnknownError);
        m.invalidInput = LocalizationAssets.Caption(ServiceAssets.InvalidInput);
        m.emailExists = LocalizationAssets.Caption(ServiceAssets.EmailExists);
        m.passwordOrEmailIncorrect = LocalizationAssets.Caption(ServiceAssets.PasswordOrEmailIncorrect);
        m.incorrectEmailFormat = LocalizationAssets.Caption(ServiceAssets.IncorrectEmailFormat);

        // Character and name: what the screen opens on.
        var characters = Rect("Select Character Buttons", screen);
        characters.Stretch();
        Label("Label", characters, "Meet your cat!", 76, Palette.Ink, TextAnchor.MiddleCenter).Bold().AtTop(0f, 120f, 960f, 110f);
        m.selectCharacterButtons = characters.gameObject;
        var naming = NamingCard(screen, 260f);
        m.selectPetNamePanel = naming;
        // This line and the log-in button hang on the naming panel, so they appear and vanish with
        // it. The card ends at 260 + 680 + 480 = 1420, which leaves room for them from 1500 down.
        var login = Label("Label", naming.transform, "Already have an account?", 38, Palette.Muted, TextAnchor.MiddleCenter).AtTop(0f, 1500f, 900f, 60f);
        login.raycastTarget = false;
        Button("Log In Link", naming.transform, "ButtonRectBlue", "Log in", 42, m.GirisYapPanel).AtTop(0f, 1575f, 380f, 110f);

        // Log-in choice.
        var (choice, choiceCard) = Overlay("Log In Panel", screen, new Vector2(920f, 760f));
        m.girisYapPanel = choice;
        Heading(choiceCard, "Welcome back");
        Label("Label", choiceCard, "Keep your cat safe on every phone.", 40, Palette.Muted, TextAnchor.MiddleCenter).AtTop(0f, 170f, 800f, 70f);
        Button("Email Log In Button", choiceCard, "ButtonRectGreen", "Log in with e-mail", 44, m.EpostaGiris).AtTop(0f, 290f, 640f, 130f);
        Button("Sign Up Button", choiceCard, "ButtonRectOrange", "Create an account", 44, m.UyeOlPanel).AtTop(0f, 450f, 640f, 130f);
        Button("Guest Button", choiceCard, "ButtonRectBlue", "Play as guest", 40, m.CharacterSelect).AtTop(0f, 600f, 480f, 110f);
        CloseButton(choiceCard, m.CharacterSelect);
        // The three log-in helpers sit on the choice panel itself, so they are active only while
        // it is. Each gets the same controller to work with.
        choice.AddComponent<GoogleLogin>().membershipController = m;
        choice.AddComponent<FacebookHandler>().membershipController = m;
        choice.AddComponent<PurrkinApi>().membershipController = m;

        // Log-in with e-mail.
        var (email, emailCard) = Overlay("Email Log In Panel", screen, new Vector2(920f, 900f));
        m.epostaGirisYapPanel = email;
        Heading(emailCard, "Log in");
        m.girisYapEmail = Field("Email Field", emailCard, "E-mail address").AtTop(0f, 190f, 760f, 120f);
        m.girisYapParola = Field("Password Field", emailCard, "Password", password: true).AtTop(0f, 340f, 760f, 120f);
        // The error line takes the gap between the password field, which ends at 340 + 120 = 460,
        // and the button at 560. It fills 480 to 540.
        m.girisYapHata = ErrorText(emailCard, 480f);
        m.girisYapButon = Button("Log In Button", emailCard, "ButtonRectGreen", "Log in", 48, m.GirisYap).AtTop(0f, 560f, 520f, 130f);
        Button("Forgot Button", emailCard, "ButtonRectBlue", "Forgot password?", 38, m.ForgotPassWordPanel).AtTop(0f, 730f, 480f, 100f);
        CloseButton(emailCard, m.CharacterSelect);

        // Sign-up.
        var (signUp, signUpCard) = Overlay("Sign Up Panel", screen, new Vector2(920f, 800f));
        m.uyeOlPanel = signUp;
        Heading(signUpCard, "Create an account");
        m.uyeOlEmail = Field("Email Field", signUpCard, "E-mail address").AtTop(0f, 190f, 760f, 120f);
        m.uyeOlParola = Field("Password Field", signUpCard, "Password", password: true).AtTop(0f, 340f, 760f, 120f);
        m.uyeOlHata = ErrorText(signUpCard, 480f);
        m.uyeOlButon = Button("Sign Up Button", signUpCard, "ButtonRectOrange", "Sign up", 48, m.UyeOl).AtTop(0f, 570f, 520f, 130f);
        CloseButton(signUpCard, m.CharacterSelect);

        // Forgotten password, and the notice that a link was sent.
        var (forgot, forgotCard) = Overlay("Forgot Password Panel", screen, new Vector2(920f, 660f));
        m.forgotPasswordPanel = forgot;
        Heading(forgotCard, "Forgot password");
        Label("Label", forgotCard, "We will send a reset link to your e-mail.", 38, Palette.Muted, TextAnchor.MiddleCenter).AtTop(0f, 170f, 800f, 60f);
        m.forgotPasswordEmail = Field("Email Field", forgotCard, "E-mail address").AtTop(0f, 260f, 760f, 120f);
        Button("Send Button", forgotCard, "ButtonRectGreen", "Send link", 48, m.SendPasswordChangeLink).AtTop(0f, 440f, 480f, 130f);
        // Goes back to the e-mail log-in, where the "Forgot password?" button is, instead of to
        // the naming card as the other close buttons do.
        CloseButton(forgotCard, m.EpostaGiris);
        var (sent, sentCard) = Overlay("Sent Password Mail", screen, new Vector2(920f, 460f));
        m.sentPasswordChangeMail = sent;
        Heading(sentCard, "Check your mail");
        Button("Ok Button", sentCard, "ButtonRectGreen", "OK", 48, m.EpostaGiris).AtTop(0f, 280f, 360f, 120f);

        // Welcome after a log-in.
        var (welcome, welcomeCard) = Overlay("Welcome Panel", screen, new Vector2(920f, 640f));
        m.karsilamaPanel = welcome;
        Heading(welcomeCard, "Welcome!");
        Sprite("Cat", welcomeCard, "CatPlaceholder").AtTop(0f, 150f, 260f, 260f);
        Button("Continue Button", welcomeCard, "ButtonRectGreen", "Continue", 48, m.RedirectAfterLoginOrRegister).AtTop(0f, 460f, 480f, 130f);

        // Must stay last: every field the controller needs has been assigned by now.
        holder.SetActive(true);
    }

    /// <summary>The cat and its name field; the start button names the pet and opens the hub.</summary>
    private static GameObject NamingCard(RectTransform screen, float y, bool placeholder = true)
    {
        // The panel covers the whole screen and is what the method returns, so hiding it takes the
        // picture, the card and anything the caller adds to it along.
        var panel = Rect("Select Pet Name Panel", screen);
        panel.Stretch();
        if (placeholder)
        {
            var glow = Sprite("Glow", panel, ServiceArt.Disc).AtTop(0f, y, 620f, 620f);
            glow.color = new Color(1f, 1f, 1f, 0.7f);
            // Decoration must not catch touches; otherwise the glow and the cat would block
            // whatever lies beneath them.
            glow.raycastTarget = false;
            Sprite("Cat", panel, "CatPlaceholder").AtTop(0f, y + 20f, 600f, 600f).raycastTarget = false;
        }

        var card = Card("Name Card", panel).AtTop(0f, y + 680f, 960f, 480f).rectTransform;
        Label("Label", card, "What is your cat's name?", 48, Palette.Ink, TextAnchor.MiddleCenter).Bold().AtTop(0f, 50f, 880f, 80f);
        var field = Field("Name Field", card, "Type a name...").AtTop(0f, 150f, 760f, 120f);
        // The rename popup in ProfileScenes sets the same limit of 14. Change both together, or a
        // name accepted on one screen could not be typed on the other.
        field.characterLimit = 14;
        var edit = card.gameObject.AddComponent<EditName>();
        edit.IsimText = field;
        edit.nameInputField = field.textComponent;
        edit.petName = Asset<StringVariable>("petName");
        edit.actionManager = Asset<ActionManager>("ActionManager");
        // The button calls EditName directly, so this card does not depend on which screen hosts
        // it.
        Button("Start Button", card, "ButtonRectGreen", "Let's go!", 52, edit.SavePetName).AtTop(0f, 310f, 520f, 140f);
        return panel.gameObject;
    }

    private static void Heading(RectTransform card, string text) =>
        Label("Heading", card, text, 60, Palette.Ink, TextAnchor.MiddleCenter).Bold().AtTop(0f, 70f, 700f, 90f);

    /// <summary>
    /// Starts out empty and therefore invisible; the caller keeps the returned label so that the
    /// controller can write a message into it.
    /// </summary>
    private static Text ErrorText(RectTransform card, float y)
    {
        var t = Label("Error", card, "", 36, Palette.Warning, TextAnchor.MiddleCenter).AtTop(0f, y, 760f, 60f);
        return t;
    }
}
