namespace Game.Shell;

/// <summary>Shows "Version " and the app's version on its label.</summary>
public class ShowAppVersion : Behaviour
{
    public Text? text;

    protected override void Start()
    {
        text = GetComponent<Text>();
        if (text is not null) text.text = "Version " + Application.version;
    }
}
