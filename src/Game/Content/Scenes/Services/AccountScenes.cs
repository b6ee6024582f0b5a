using Game.Core;
using Game.Services;
using static Game.Content.Scenes.Services.ServiceUi;

namespace Game.Content.Scenes.Services;

/// <summary>The account screen ("Membership") and the first naming of the pet ("SelectCharacter").</summary>
public static class AccountScenes
{
    public const string AccountScene = "Membership";

    private static T Asset<T>(string name) where T : DataAsset => EngineHost.Current.assets.Get<T>(name);

    public static void BuildSelectCharacter()
    {
        var screen = Screen("Select Character Canvas");
        At(Label(screen, "Meet your cat!", 76, Ink, TextAnchor.MiddleCenter, bold: true), 0f, 120f, 960f, 110f);
        var naming = NamingCard(screen, 260f);
        naming.transform.SetAsLastSibling();
    }

    public static void BuildAccount()
    {
        var screen = Screen("Account Canvas");
        var holder = new GameObject("Membership");
        holder.SetActive(false);
        var m = holder.AddComponent<MembershipController>();
        m.actionManager = Asset<ActionManager>("ActionManager");
        m.petName = Asset<StringVariable>("petName");
        m.unknownError = Asset<StringVariable>("Services/UnknownError");
        m.invalidInput = Asset<StringVariable>("Services/InvalidInput");
        m.emailExists = Asset<StringVariable>("Services/EmailExists");
        m.passwordOrEmailIncorrect = Asset<StringVariable>("Services/PasswordOrEmailIncorrect");
        m.incorrectEmailFormat = Asset<StringVariable>("Services/IncorrectEmailFormat");

        // Character and name: what the screen opens on.
        var characters = Rect("Select Character Buttons", screen);
        characters.Stretch();
        At(Label(characters, "Meet your cat!", 76, Ink, TextAnchor.MiddleCenter, bold: true), 0f, 120f, 960f, 110f);
        m.selectCharacterButtons = characters.gameObject;
        var naming = NamingCard(screen, 260f);
        m.selectPetNamePanel = naming;
        var login = At(Label(naming.transform, "Already have an account?", 38, Muted, TextAnchor.MiddleCenter), 0f, 1500f, 900f, 60f);
        login.raycastTarget = false;
        At(Button(naming.transform, "Log In Link", "Log in", "ButtonRectBlue", 42), 0f, 1575f, 380f, 110f).onClick.AddListener(m.GirisYapPanel);

        // Log-in choice.
        var (choice, choiceCard) = Overlay(screen, "Log In Panel", 760f);
        m.girisYapPanel = choice;
        Heading(choiceCard, "Welcome back");
        At(Label(choiceCard, "Keep your cat safe on every phone.", 40, Muted, TextAnchor.MiddleCenter), 0f, 170f, 800f, 70f);
        At(Button(choiceCard, "Email Log In Button", "Log in with e-mail", "ButtonRectGreen", 44), 0f, 290f, 640f, 130f).onClick.AddListener(m.EpostaGiris);
        At(Button(choiceCard, "Sign Up Button", "Create an account", "ButtonRectOrange", 44), 0f, 450f, 640f, 130f).onClick.AddListener(m.UyeOlPanel);
        At(Button(choiceCard, "Guest Button", "Play as guest", "ButtonRectBlue", 40), 0f, 600f, 480f, 110f).onClick.AddListener(m.CharacterSelect);
        CloseButton(choiceCard).onClick.AddListener(m.CharacterSelect);
        choice.AddComponent<GoogleLogin>().membershipController = m;
        choice.AddComponent<FacebookHandler>().membershipController = m;
        choice.AddComponent<PurrkinApi>().membershipController = m;

        // Log-in with e-mail.
        var (email, emailCard) = Overlay(screen, "Email Log In Panel", 900f);
        m.epostaGirisYapPanel = email;
        Heading(emailCard, "Log in");
        m.girisYapEmail = At(Field(emailCard, "Email Field", "E-mail address"), 0f, 190f, 760f, 120f);
        m.girisYapParola = At(Field(emailCard, "Password Field", "Password", password: true), 0f, 340f, 760f, 120f);
        m.girisYapHata = ErrorText(emailCard, 480f);
        m.girisYapButon = At(Button(emailCard, "Log In Button", "Log in", "ButtonRectGreen"), 0f, 560f, 520f, 130f);
        m.girisYapButon.onClick.AddListener(m.GirisYap);
        At(Button(emailCard, "Forgot Button", "Forgot password?", "ButtonRectBlue", 38), 0f, 730f, 480f, 100f).onClick.AddListener(m.ForgotPassWordPanel);
        CloseButton(emailCard).onClick.AddListener(m.CharacterSelect);

        // Sign-up.
        var (signUp, signUpCard) = Overlay(screen, "Sign Up Panel", 800f);
        m.uyeOlPanel = signUp;
        Heading(signUpCard, "Create an account");
        m.uyeOlEmail = At(Field(signUpCard, "Email Field", "E-mail address"), 0f, 190f, 760f, 120f);
        m.uyeOlParola = At(Field(signUpCard, "Password Field", "Password", password: true), 0f, 340f, 760f, 120f);
        m.uyeOlHata = ErrorText(signUpCard, 480f);
        m.uyeOlButon = At(Button(signUpCard, "Sign Up Button", "Sign up", "ButtonRectOrange"), 0f, 570f, 520f, 130f);
        m.uyeOlButon.onClick.AddListener(m.UyeOl);
        CloseButton(signUpCard).onClick.AddListener(m.CharacterSelect);

        // Forgotten password, and the notice that a link was sent.
        var (forgot, forgotCard) = Overlay(screen, "Forgot Password Panel", 660f);
        m.forgotPasswordPanel = forgot;
        Heading(forgotCard, "Forgot password");
        At(Label(forgotCard, "We will send a reset link to your e-mail.", 38, Muted, TextAnchor.MiddleCenter), 0f, 170f, 800f, 60f);
        m.forgotPasswordEmail = At(Field(forgotCard, "Email Field", "E-mail address"), 0f, 260f, 760f, 120f);
        At(Button(forgotCard, "Send Button", "Send link", "ButtonRectGreen"), 0f, 440f, 480f, 130f).onClick.AddListener(m.SendPasswordChangeLink);
        CloseButton(forgotCard).onClick.AddListener(m.EpostaGiris);
        var (sent, sentCard) = Overlay(screen, "Sent Password Mail", 460f);
        m.sentPasswordChangeMail = sent;
        Heading(sentCard, "Check your mail");
        At(Button(sentCard, "Ok Button", "OK", "ButtonRectGreen"), 0f, 280f, 360f, 120f).onClick.AddListener(m.EpostaGiris);

        // Welcome after a log-in.
        var (welcome, welcomeCard) = Overlay(screen, "Welcome Panel", 640f);
        m.karsilamaPanel = welcome;
        Heading(welcomeCard, "Welcome!");
        At(Sprite("CatPlaceholder", welcomeCard, "Cat"), 0f, 150f, 260f, 260f);
        At(Button(welcomeCard, "Continue Button", "Continue", "ButtonRectGreen"), 0f, 460f, 480f, 130f).onClick.AddListener(m.RedirectAfterLoginOrRegister);

        holder.SetActive(true);
    }

    /// <summary>The cat and its name field; the start button names the pet and opens the hub.</summary>
    private static GameObject NamingCard(RectTransform screen, float y)
    {
        var panel = Rect("Select Pet Name Panel", screen);
        panel.Stretch();
        var glow = At(Sprite(ServiceArt.Disc, panel, "Glow"), 0f, y, 620f, 620f);
        glow.color = new Color(1f, 1f, 1f, 0.7f);
        glow.raycastTarget = false;
        At(Sprite("CatPlaceholder", panel, "Cat"), 0f, y + 20f, 600f, 600f).raycastTarget = false;

        var card = Card(panel, "Name Card", y + 680f, 480f);
        At(Label(card, "What is your cat's name?", 48, Ink, TextAnchor.MiddleCenter, bold: true), 0f, 50f, 880f, 80f);
        var field = At(Field(card, "Name Field", "Type a name..."), 0f, 150f, 760f, 120f);
        field.characterLimit = 14;
        var edit = card.gameObject.AddComponent<EditName>();
        edit.IsimText = field;
        edit.nameInputField = field.textComponent;
        edit.petName = Asset<StringVariable>("petName");
        edit.actionManager = Asset<ActionManager>("ActionManager");
        At(Button(card, "Start Button", "Let's go!", "ButtonRectGreen", 52), 0f, 310f, 520f, 140f).onClick.AddListener(edit.SavePetName);
        return panel.gameObject;
    }

    private static void Heading(RectTransform card, string text) =>
        At(Label(card, text, 60, Ink, TextAnchor.MiddleCenter, bold: true, name: "Heading"), 0f, 70f, 700f, 90f);

    private static Text ErrorText(RectTransform card, float y)
    {
        var t = At(Label(card, "", 36, Color.Hex(0xE0485A), TextAnchor.MiddleCenter, name: "Error"), 0f, y, 760f, 60f);
        return t;
    }
}
