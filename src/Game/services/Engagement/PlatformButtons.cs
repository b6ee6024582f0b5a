namespace Game.Services;

/// <summary>A button that opens the game's store page (this build serves the Android store).</summary>
public class PlatformButtons : Behaviour
{
    public bool isAndroid;
    public string androidLink = "";
    public string iosLink = "";

    protected override void OnEnable() => isAndroid = true;

    public void GoLink() => Application.OpenURL(isAndroid ? androidLink : iosLink);
}
