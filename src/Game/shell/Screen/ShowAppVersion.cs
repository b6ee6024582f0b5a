/*
 * Fills the label once in Start and again on each language change while enabled; OnEnable and
 * OnDisable pair the subscription through one stored delegate.
 */
namespace Game.Shell;

/// <summary>Shows "Version " and the app's version on its label, in the player's language.</summary>
public class ShowAppVersion : Behaviour
{
    public Text? text;

    private Action? _refresh;

    protected override void OnEnable()
    {
        _refresh ??= Refresh;
        Captions.OnLanguageChange(_refresh, subscribe: true);
    }

    protected override void OnDisable()
    {
        if (_refresh is not null) Captions.OnLanguageChange(_refresh, subscribe: false);
    }

    protected override void Start()
    {
        text = GetComponent<Text>();
        Refresh();
    }

    private void Refresh()
    {
        // A language change can arrive before Start has found the label.
        if (text is not null) text.text = Captions.FormatOf("Version {0}", Application.version);
    }
}
