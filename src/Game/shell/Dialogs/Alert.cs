namespace Game.Shell;

/// <summary>
/// The game's modal message box: a header, a message, a main button and an optional second button. Each
/// <see cref="Show"/> makes a new copy of the "AlertCanvas" template; a copy closes itself when a button is pressed.
/// Its full-screen backdrop takes every press, so the UI behind it cannot be used while it is open.
/// </summary>
public class Alert : Behaviour
{
    public const string TemplateName = "AlertCanvas";

    public Text? headerText;
    public Text? contentText;
    public Text? buttonText;
    public Text? secondaryButtonText;
    public EngineEvent onCloseClick = new();
    public EngineEvent onSecondaryClick = new();

    /// <summary>Opens a new dialog in the current scene.</summary>
    public static Alert Show(string header, string content, string button, string? secondaryButton = null,
        Action? onClose = null, Action? onSecondary = null)
    {
        var template = Resources.Load<GameObject>(TemplateName)
            ?? throw new InvalidOperationException("The dialog template \"" + TemplateName + "\" is not among the resources.");
        var alert = Instantiate(template).GetComponent<Alert>()!;
        alert.Init(header, content, button, secondaryButton, onClose, onSecondary);
        return alert;
    }

    /// <summary>
    /// Opens a one-button dialog where the template is loaded; a screen opened on its own, without the dialogs, only
    /// logs the message.
    /// </summary>
    public static void ShowOrLog(string header, string content, string button)
    {
        if (Resources.Load<GameObject>(TemplateName) is not null) Show(header, content, button);
        else Debug.Log("Message: " + header + " - " + content);
    }

    public void Init(string header, string content, string button, string? secondaryButton = null,
        Action? onClose = null, Action? onSecondary = null)
    {
        headerText!.text = header;
        contentText!.text = content;
        buttonText!.text = button;
        if (!string.IsNullOrEmpty(secondaryButton))
        {
            secondaryButtonText!.text = secondaryButton;
            secondaryButtonText.transform.parent!.gameObject.SetActive(true);
        }
        if (onSecondary is not null) onSecondaryClick.AddListener(onSecondary);
        if (onClose is not null) onCloseClick.AddListener(onClose);
    }

    /// <summary>The main button: runs its callbacks, then closes the dialog.</summary>
    public void OnClose()
    {
        if (onCloseClick.listenerCount > 0) onCloseClick.Invoke();
        Destroy(gameObject);
    }

    public void OnSecondary()
    {
        if (onSecondaryClick.listenerCount > 0) onSecondaryClick.Invoke();
        Destroy(gameObject);
    }
}
