/*
 * Moves the player through the account panels by activating one and hiding others, and decides
 * when to leave for the room scene. Enabling and starting share one path: load initial data if no
 * save exists, then show character selection. RedirectAfterLoginOrRegister has the same save check
 * but ends in Redirect, which chooses between selection and the room by the pet's name. The two
 * form handlers share CheckForm, which reports through the button and error text they pass in. A
 * smaller switcher class at the end keeps its three panels exclusive by comparison instead of by
 * lists.
 */
using Game.Core;

namespace Game.Services;

/// <summary>
/// The account screen: character and pet-name selection, and sign-up, log-in and forgotten-password forms that check
/// only the form of the e-mail address and send nothing. Opening it starts a new game only when no saved game exists.
/// </summary>
public class MembershipController : Behaviour
{
    public const string DefaultPetName = "Purrkin";

    public GameObject? uyeOlPanel;
    public GameObject? girisYapPanel;
    public GameObject? epostaGirisYapPanel;
    public GameObject? karsilamaPanel;
    public GameObject? forgotPasswordPanel;
    public GameObject? sentPasswordChangeMail;
    public InputField? forgotPasswordEmail;
    public InputField? uyeOlEmail;
    public InputField? uyeOlParola;
    public InputField? girisYapEmail;
    public InputField? girisYapParola;
    public Button? uyeOlButon;
    public Button? girisYapButon;
    public Text? uyeOlHata;
    public Text? girisYapHata;
    public StringVariable? unknownError;
    public StringVariable? invalidInput;
    public StringVariable? emailExists;
    public StringVariable? passwordOrEmailIncorrect;
    public StringVariable? incorrectEmailFormat;
    public GameObject? selectPetNamePanel;
    public GameObject? selectCharacterButtons;
    public Button? skipButton;
    public ActionManager? actionManager;
    public StringVariable? petName;

    /// <summary>The game's privacy-policy page.</summary>
    public string privacyPolicyLink = ServiceLinks.PrivacyPolicy;

    /// <summary>
    /// Runs at every enabling, and Start repeats the work the first time, so the shared method has
    /// to tolerate repeated calls. Re-enabling the screen brings character selection back.
    /// </summary>
    protected override void OnEnable() => StartNewGameIfNone();

    protected override void Start() => StartNewGameIfNone();

    private void StartNewGameIfNone()
    {
        // No callback is needed here, because the selection view opens next whatever the load
        // does; without an action manager the load is skipped.
        if (actionManager is not null && !actionManager.HasSavedGame) actionManager.LoadInitialData(null);
        CharacterSelect();
    }

    public void CharacterSelect()
    {
        // No other panel method in this class switches these two objects off again.
        selectCharacterButtons?.SetActive(true);
        selectPetNamePanel?.SetActive(true);
        Hide(girisYapPanel, uyeOlPanel, karsilamaPanel, epostaGirisYapPanel);
    }

    public void UyeOlPanel()
    {
        uyeOlPanel?.SetActive(true);
        Hide(girisYapPanel, karsilamaPanel, forgotPasswordPanel, epostaGirisYapPanel, sentPasswordChangeMail);
    }

    public void GirisYapPanel()
    {
        girisYapPanel?.SetActive(true);
        Hide(uyeOlPanel, karsilamaPanel, forgotPasswordPanel, epostaGirisYapPanel, sentPasswordChangeMail);
    }

    public void KarsilamaPanel()
    {
        karsilamaPanel?.SetActive(true);
        Hide(uyeOlPanel, girisYapPanel, forgotPasswordPanel, epostaGirisYapPanel, sentPasswordChangeMail);
    }

    public void ForgotPassWordPanel()
    {
        forgotPasswordPanel?.SetActive(true);
        Hide(uyeOlPanel, girisYapPanel, karsilamaPanel, epostaGirisYapPanel);
    }

    public void EpostaGiris()
    {
        epostaGirisYapPanel?.SetActive(true);
        Hide(uyeOlPanel, karsilamaPanel, forgotPasswordPanel, girisYapPanel);
    }

    /// <summary>Sign-up: checks the address's form; nothing is sent.</summary>
    public void UyeOl() => CheckForm(uyeOlEmail, uyeOlButon, uyeOlHata);

    /// <summary>Log-in: checks the address's form; nothing is sent.</summary>
    public void GirisYap() => CheckForm(girisYapEmail, girisYapButon, girisYapHata);

    /// <summary>Reads the address; no reset link is sent and the screen does not change.</summary>
    public void SendPasswordChangeLink() => _ = forgotPasswordEmail?.text;

    public void RedirectAfterLoginOrRegister()
    {
        // Redirect goes in as the callback, leaving its timing to the loader, because it depends
        // on the pet name; calling it directly after the load could read the name too early. With
        // a save, or no action manager, it runs at once.
        if (actionManager is not null && !actionManager.HasSavedGame) actionManager.LoadInitialData(Redirect);
        else Redirect();
    }

    private void Redirect()
    {
        // Null, "", "Purrkin" and "PURRKIN" all lead to character selection, while "Milo" loads
        // RoomGame.
        var name = petName?.Value;
        // The defaults name the cat with the game's name; that still counts as not named.
        if (string.IsNullOrEmpty(name) || string.Equals(name, DefaultPetName, StringComparison.OrdinalIgnoreCase)) CharacterSelect();
        else SceneManager.LoadScene("RoomGame");
    }

    public void MainScene() => SceneManager.LoadScene("RoomGame");

    public void GoToPrivacyPolicy() => Application.OpenURL(privacyPolicyLink);

    public void AnonymousLogin() { }

    public void Logout() { }

    /// <summary>
    /// A failing address writes the message and returns with the button untouched; a passing one
    /// disables the button and clears any earlier message. An unassigned field passes null to the
    /// check, and unassigned button or text objects are skipped.
    /// </summary>
    private void CheckForm(InputField? email, Button? button, Text? error)
    {
        if (!EmailCheck.IsValid(email?.text))
        {
            if (error is not null) error.text = incorrectEmailFormat?.Value ?? "";
            return;
        }
        if (button is not null) button.interactable = false;
        if (error is not null) error.text = "";
    }

    /// <summary>
    /// Unassigned entries are skipped. Callers activate their own panel first, so that panel must
    /// not be in the list, or it would be switched off again.
    /// </summary>
    private static void Hide(params GameObject?[] objects)
    {
        foreach (var go in objects) go?.SetActive(false);
    }
}

/// <summary>The simpler account panel switcher.</summary>
public class Membership : Behaviour
{
    public GameObject? uyeOlPanel;
    public GameObject? girisYapPanel;
    public GameObject? karsilamaPanel;

    public void UyeOlPanel() => Show(uyeOlPanel);

    public void GirisYapPanel() => Show(girisYapPanel);

    public void KarsilamaPanel() => Show(karsilamaPanel);

    public void MainScene() => SceneManager.LoadScene("RoomGame");

    /// <summary>
    /// Selection is a scene of its own here, whereas MembershipController.CharacterSelect only
    /// switches objects within the current scene.
    /// </summary>
    public void CharacterSelect() => SceneManager.LoadScene("SelectCharacter");

    /// <summary>
    /// Each panel becomes active exactly when it is the one passed in: showing girisYapPanel turns
    /// the other two off. Passing an unassigned panel therefore hides all the assigned ones.
    /// </summary>
    private void Show(GameObject? shown)
    {
        uyeOlPanel?.SetActive(uyeOlPanel == shown);
        girisYapPanel?.SetActive(girisYapPanel == shown);
        karsilamaPanel?.SetActive(karsilamaPanel == shown);
    }
}
